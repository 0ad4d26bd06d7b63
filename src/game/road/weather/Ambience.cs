namespace Korvell.Game.Road;

/// <summary>
/// A sound of a map's surroundings, such as its streets, birds or wind, or a passing train. Like the cars, it stops with time.
/// </summary>
public sealed class Ambience(SoundSource source) : Behaviour
{
    protected override void OnLateFrame()
    {
        source.Volume = Mixer.IsHalted(Time.Scale) ? 0 : 1;
        if (!source.IsPlaying)
            source.Play();
    }
}
