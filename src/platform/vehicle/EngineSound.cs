using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Platform.Vehicles;

/// <summary>The note of a car's engine, heard while this is enabled and game time runs.</summary>
/// <param name="roughness">From 0, smooth, to 1, burbling.</param>
public sealed class EngineSound(int cylinders = 4, float roughness = 0.4f) : Behaviour
{
    private const float FarVolume = 0.6f;

    /// <summary>At this time scale and below, the game counts as standing still.</summary>
    private const float HaltedScale = 0.02f;

    private readonly EngineNote note = new(cylinders, roughness);
    private readonly SoundSource source = new() { Group = SoundGroup.Engine, Loop = true, Volume = 0 };

    public float Rpm { get => note.Rpm; set => note.Rpm = value; }

    /// <summary>From 0, coasting, to 1, full gas.</summary>
    public float Load { get => note.Throttle; set => note.Throttle = value; }

    public bool CameraNear { get; set; } = true;

    /// <summary>What a running car's sounds are multiplied by: they all fall silent in a pause.</summary>
    internal static float Audibility => Time.Scale > HaltedScale ? 1 : 0;

    /// <summary>Slow motion deepens a car's sounds, by less than it slows them, or they would sink out of hearing.</summary>
    internal static float TimePitch => MathF.Sqrt(Math.Clamp(Time.Scale, 0.25f, 1));

    protected override void OnCreate() => Owner.Add(source).Clip = note;

    protected override void OnDisable() => source.Stop();

    protected override void OnLateFrame()
    {
        source.Volume = Audibility * (CameraNear ? 1 : FarVolume) * Blend.Share(0, Drivetrain.IdleRpm / 2, Rpm);
        source.Pitch = TimePitch;
        if (!source.IsPlaying)
            source.Play();
    }
}
