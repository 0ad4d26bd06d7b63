/*
 * Turns the state of a vehicle into sound once a frame. OnFrame reads the drivetrain, body and
 * wheels, hands revs, load and ducking to EngineSound, and sets the volume and pitch of the
 * looping sources. Single sounds come from SoundChanges, which compares the drivetrain with the
 * last heard frame, and from OnContact. A crash turns down the engine, road and tyres through the
 * factor from Stunning, but not the turbo or the scrape.
 */
using Korvell.Platform.Audio.Synthesis;

namespace Korvell.Platform.Vehicles;

/// <summary>
/// Makes a vehicle heard: engine, gearbox, turbo, road and wind, tyres, crashes and scrapes. It belongs on the body's object.
/// </summary>
public sealed partial class VehicleSounds : Behaviour, IContactListener
{
    private const float PressureToRelease = 0.4f;
    private const float CrankSeconds = 0.38f;
    /// <summary>
    /// At full cornering the engine is heard 5 per cent lower: 6000 revs sound as 5700.
    /// </summary>
    private const float LabouringRevs = 0.05f;

    private readonly Sound starter = Car("Starter");
    private readonly Sound gearShift = Car("GearShift");
    private readonly Sound turboRelease = Car("TurboRelease");
    private readonly RoadRush rush = new();
    private readonly SoundSource machinery = new() { Group = SoundGroup.Engine };
    private readonly SoundSource turbo = Looping("TurboWhistle", SoundGroup.Engine);
    private readonly SoundSource road = new() { Loop = true, Group = SoundGroup.Misc };
    private readonly SoundSource squeal = Looping("TyreSkid", SoundGroup.Misc);
    /// <summary>
    /// Starts as a stopped engine in gear 0, so a car that is created running plays its starter in
    /// the first audible frame.
    /// </summary>
    private (bool Running, int Gear, float Throttle) before;

    public required Vehicle Vehicle { get; init; }

    public required EngineSound EngineSound { get; init; }

    /// <summary>From 0, a dry road, to 1, a flooded one: how much the tyres hiss with spray.</summary>
    public float Wetness { get; init; }

    protected override void OnCreate()
    {
        road.Clip = rush;
        Owner.With(machinery, crashes, scrape, turbo, road, squeal);
    }

    protected override void OnFrame()
    {
        var drive = Vehicle.Drivetrain;
        // Comes before the revs are set, because it also updates cornering, which they use. It
        // takes the slowing from the speed at its last call, so it must run just once a frame.
        float tyres = Squeal();
        float stunning = EngineSound.Ducking = Stunning();

        // A hard turn scrubs speed off the tyres, and the engine is heard to labour against it.
        (EngineSound.Rpm, EngineSound.Load) = (drive.Rpm * (1 - LabouringRevs * cornering), Math.Max(drive.Throttle, Vehicle.Boost));
        // While sound is halted the old state is kept, so a change made meanwhile is heard
        // afterwards.
        if (EngineSound.Audibility > 0)
            SoundChanges(drive);

        (rush.Speed, rush.Wetness) = (Vehicle.Body.Velocity.Length(), Wetness);
        Sustain(road, volume: stunning, pitch: 1);
        Sustain(squeal, volume: tyres * stunning, pitch: 0.85f + 0.25f * tyres);
        // The gas is a factor of the volume, so the whistle stops when the driver lifts off,
        // though pressure remains. At full pressure and 3500 revs the pitch is 0.5 + 0.5 = 1.
        Sustain(turbo, volume: drive.TurboPressure * drive.Throttle,
            pitch: 0.5f + drive.TurboPressure * drive.Rpm / Drivetrain.RedLineRpm);
        Scrape();
    }

    private static Sound Car(string name) => Sound.Load($"Audio/Car/{name}");

    private static SoundSource Looping(string name, SoundGroup group) => new() { Clip = Car(name), Loop = true, Group = group };

    private static void Sustain(SoundSource source, float volume, float pitch)
    {
        source.Volume = volume * EngineSound.Audibility;
        source.Pitch = pitch;
        // A source starts once it can be heard; later silence only sets its volume to 0 and does
        // not stop it.
        if (source.Volume > 0 && !source.IsPlaying)
            source.Play();
    }

    private void SoundChanges(Drivetrain drive)
    {
        if (drive.IsRunning && !before.Running)
        {
            machinery.PlayOnce(starter);
            EngineSound.Crank(CrankSeconds);
        }

        if (drive.Gear != before.Gear)
            machinery.PlayOnce(gearShift);
        // Throttle also drops to 0 in a change up without boost, so the turbo sighs there too, if
        // its pressure is above 0.4.
        if (drive.Throttle == 0 && before.Throttle > 0 && drive.TurboPressure > PressureToRelease)
            machinery.PlayOnce(turboRelease, drive.TurboPressure);

        before = (drive.IsRunning, drive.Gear, drive.Throttle);
    }
}
