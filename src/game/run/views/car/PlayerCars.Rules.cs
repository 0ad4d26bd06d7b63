/*
 * Adds to a car the parts that the rules of a run act on. AddRules hangs them on the root and ties
 * them together through playerSensors, which receives the sensors, the breakable lamps, the smoke
 * and the ModEffects. Build calls it last of the steps that need the steering, because slowMotion
 * must already carry its Control.
 */
using Korvell.Game.Models.Cars;
using Korvell.Game.Models.Effects;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Run.Views;

// What the run's rules need on a car: near-miss rays, breakable lamps, smoke and the mods.
internal static partial class PlayerCars
{
    private const float NearMissHeight = 0.6f;
    private const float LampTriggerRadius = 0.55f;

    private static void AddRules(CarModel model, Chassis chassis, SlowMotionSteering slowMotion, StatsForVehicle stats)
    {
        var root = model.Root;
        var sparks = root.Child("Sparks").Add(new ParticleEmitter { Style = ParticleStyle.Sparks });
        root.Add(new CrashSparks { Sparks = sparks, Body = chassis.Body });
        // The initialiser runs first, so the sounds, lamps, smoke and effects join the car before
        // playerSensors does.
        root.Add(new playerSensors(stats)
        {
            m_SimpleMove = slowMotion.Control,
            audioSource = root.Add(new SoundSource { Group = SoundGroup.Misc }),
            rightSensor = FlankSensor(model, model.Box.Max.X),
            leftSensor = FlankSensor(model, model.Box.Min.X),
            m_disableLight = [.. model.HeadLamps.Concat(model.TailLamps).Select(MakeBreakable)],
            Smoke = AddSmoke(model),
            timeCylinderPrefab = () => TimeBeacon.Build().With(new TimeCylider()),
            Effects = root.Add(new ModEffects
            {
                Control = slowMotion.Control,
                SlowMotionSteering = slowMotion,
                meshCol = chassis.Shell.Owner,
                Looks = ModLooksView.Add(model),
            }),
        });
    }

    /// <summary>
    /// Taking off the ride height turns a height above the road into one in the model's space: with
    /// a ride height of 0.25 the sensor sits at 0.35.
    /// </summary>
    private static NearMissSensor FlankSensor(CarModel model, float x) =>
        new(new Vector3(x, NearMissHeight - model.RideHeight, model.Box.Centre.Z));

    private static DisableLight MakeBreakable(SceneObject lamp) =>
        lamp.Add(new DisableLight { Trigger = lamp.Add(Solid.Sphere(LampTriggerRadius).AsTrigger()) });

    private static DamageSmoke AddSmoke(CarModel model)
    {
        // Plumes, fire and the trailing smoke all belong to this one object, so activating it
        // shows them together.
        var smoke = model.Root.Child("Smoke", model.Bonnet);
        smoke.Active = false;

        // A plume down each flank: both show from behind the car, and leave the road ahead in sight.
        foreach (float side in (float[])[-1, 1])
            smoke.Child("Plume", new(0.45f * side, 0, 0)).Add(new ParticleEmitter { Style = DamageLooks.Plume(side), Rate = 38 });

        // On the root, not on the smoke, so that it stays active while the smoke is off.
        return model.Root.Add(new DamageSmoke
        {
            worldSpaceSmokeParticle = smoke.Add(new ParticleEmitter { Style = ParticleStyle.Smoke }),
            fireParticles = smoke.Child("Fire").Add(new ParticleEmitter { Style = DamageLooks.Flames, Rate = 90 }),
        });
    }
}
