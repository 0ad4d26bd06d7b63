namespace Korvell.Platform.Vehicles;

/// <summary>Makes a vehicle heard: engine, gearbox, turbo, tyres, wind and crashes. It belongs on the body's object.</summary>
public sealed class VehicleSounds : Behaviour, IContactListener
{
    private const float LoudestWindKmh = 300;
    private const float PressureToRelease = 0.4f;
    private const float QuietestImpact = 1.5f;
    private const float SecondsBetweenImpacts = 0.12f;

    /// <summary>Each crash sound with the closing speed, in m/s, at which it is at its loudest.</summary>
    private readonly (float Speed, Sound Sound)[] impacts =
        [(7, Car("ImpactLight")), (20, Car("ImpactMedium")), (40, Car("ImpactHeavy"))];

    private readonly Sound starter = Car("Starter");
    private readonly Sound gearShift = Car("GearShift");
    private readonly Sound turboRelease = Car("TurboRelease");
    private readonly SoundSource machinery = new() { Group = SoundGroup.Engine };
    private readonly SoundSource crashes = new();
    private readonly SoundSource turbo = Looping("TurboWhistle", SoundGroup.Engine);
    private readonly SoundSource road = Looping("RoadNoise", SoundGroup.Engine);
    private readonly SoundSource skid = Looping("TyreSkid", SoundGroup.Misc);
    private (bool Running, int Gear, float Throttle) before;
    private double nextImpact;

    public required Vehicle Vehicle { get; init; }

    public required EngineSound EngineSound { get; init; }

    public void OnContact(in Contact contact)
    {
        if (contact.Impact < QuietestImpact || Time.RealNow < nextImpact)
            return;

        int kind = 0;
        while (kind < impacts.Length - 1 && contact.Impact > impacts[kind].Speed)
            kind++;

        nextImpact = Time.RealNow + SecondsBetweenImpacts;
        crashes.PlayOnce(impacts[kind].Sound, MathF.Sqrt(Blend.Share(0, impacts[kind].Speed, contact.Impact)));
    }

    protected override void OnCreate() => Owner.With(machinery, crashes, turbo, road, skid);

    protected override void OnFrame()
    {
        var drive = Vehicle.Drivetrain;
        (EngineSound.Rpm, EngineSound.Load) = (drive.Rpm, drive.Throttle);
        if (EngineSound.Audibility > 0)
            SoundChanges(drive);

        float scrub = 0;
        foreach (var wheel in Vehicle.Wheels)
            scrub = Math.Max(scrub, wheel.Skid);

        float pace = Blend.Share(0, LoudestWindKmh, Vehicle.Body.Speed);
        Sustain(road, volume: pace, pitch: 0.7f + pace);
        Sustain(skid, volume: scrub, pitch: 0.85f + 0.25f * scrub);
        Sustain(turbo, volume: drive.TurboPressure * drive.Throttle,
            pitch: 0.5f + drive.TurboPressure * drive.Rpm / Drivetrain.RedLineRpm);
    }

    private static Sound Car(string name) => Sound.Load($"Audio/Car/{name}");

    private static SoundSource Looping(string name, SoundGroup group) => new() { Clip = Car(name), Loop = true, Group = group };

    private static void Sustain(SoundSource source, float volume, float pitch)
    {
        source.Volume = volume * EngineSound.Audibility;
        source.Pitch = pitch * EngineSound.TimePitch;
        if (source.Volume > 0 && !source.IsPlaying)
            source.Play();
    }

    private void SoundChanges(Drivetrain drive)
    {
        if (drive.IsRunning && !before.Running)
            machinery.PlayOnce(starter);
        if (drive.Gear != before.Gear)
            machinery.PlayOnce(gearShift);
        if (drive.Throttle == 0 && before.Throttle > 0 && drive.TurboPressure > PressureToRelease)
            machinery.PlayOnce(turboRelease, drive.TurboPressure);

        before = (drive.IsRunning, drive.Gear, drive.Throttle);
    }
}
