namespace Korvell.Platform.Audio.Synthesis;

/// <summary>A four-stroke engine that runs for as long as it is played, at whatever revs and load it is given.</summary>
public sealed class EngineNote(EngineVoice voice) : Sound
{
    public EngineNote(int cylinders, float roughness)
        : this(new EngineVoice(cylinders, roughness))
    {
    }

    public EngineVoice Voice => voice;

    public float Rpm { get; set; } = 900;

    /// <summary>From 0, coasting, to 1, full gas.</summary>
    public float Throttle { get; set; }

    public override float Length => float.PositiveInfinity;

    public override ISampleStream Perform(bool loop) => new Exhaust(this);
}
