namespace Korvell.Game.Road;

/// <summary>The sound of a map's surroundings: streets, trees and birds, or the desert's wind. Like the cars, it stops with time.</summary>
public sealed class Ambience(SoundSource source) : Behaviour
{
    protected override void OnLateFrame()
    {
        source.Volume = Mixer.IsHalted(Time.Scale) ? 0 : 1;
        if (!source.IsPlaying)
            source.Play();
    }
}
