using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Platform.Vehicles;

/// <summary>The note of a car's engine, heard while this is enabled and game time runs.</summary>
public sealed class EngineSound(EngineVoice voice) : Behaviour
{
    private const float FarVolume = 0.6f;

    /// <summary>An engine that catches overshoots its idle by this share, and settles within about this many seconds.</summary>
    private static readonly (float Overshoot, float Seconds) Catch = (0.9f, 0.45f);

    private readonly EngineNote note = new(voice);
    private readonly SoundSource source = new() { Group = SoundGroup.Engine, Loop = true, Volume = 0 };
    private double catchesAt = double.NegativeInfinity;

    /// <param name="roughness">From 0, smooth, to 1, burbling.</param>
    public EngineSound(int cylinders = 4, float roughness = 0.4f)
        : this(new EngineVoice(cylinders, roughness))
    {
    }

    public EngineVoice Voice => voice;

    /// <summary>The drivetrain's revs, which the voice turns into the engine's own.</summary>
    public float Rpm { get; set; } = 900;

    /// <summary>From 0, coasting, to 1, full gas.</summary>
    public float Load { get; set; }

    public bool CameraNear { get; set; } = true;

    /// <summary>What the note is multiplied by, from 0 to 1: less while something louder must be heard.</summary>
    public float Ducking { get; set; } = 1;

    /// <summary>What a running car's sounds are multiplied by: they all fall silent in a pause.</summary>
    internal static float Audibility => Mixer.IsHalted(Time.Scale) ? 0 : 1;

    /// <summary>Keeps the note silent while the starter turns the engine over, and lets it catch with a flare of revs.</summary>
    public void Crank(float seconds) => catchesAt = Time.RealNow + seconds;

    protected override void OnCreate() => Owner.Add(source).Clip = note;

    protected override void OnDisable() => source.Stop();

    protected override void OnLateFrame()
    {
        float sinceCatching = (float)(Time.RealNow - catchesAt);
        bool cranking = sinceCatching < 0;
        float flare = cranking ? 0 : Catch.Overshoot * MathF.Exp(-sinceCatching / Catch.Seconds);
        note.Rpm = Rpm * voice.RevScale + flare * Drivetrain.IdleRpm * voice.RevScale;
        note.Throttle = Math.Max(Load, flare);

        float running = cranking ? 0 : Blend.Share(0, Drivetrain.IdleRpm / 2, Rpm);
        source.Volume = Audibility * (CameraNear ? 1 : FarVolume) * running * Ducking;
        if (!source.IsPlaying)
            source.Play();
    }
}
