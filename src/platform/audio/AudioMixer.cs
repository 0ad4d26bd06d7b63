namespace Korvell.Platform.Audio;

/// <summary>Mixes every source into one stream.</summary>
public sealed partial class AudioMixer
{
    internal void Advance(float realSeconds)
    {
    }
}
