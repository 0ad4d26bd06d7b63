/*
 * Assembles the run's 40 traffic cars and returns the inventory of idle ones. Add creates the
 * roots, the inventory and the earshot that the cars share, then calls Build once per id. Build
 * dresses a car model with a chassis, paint, sound, sensor, horn and lamps, and connects them in a
 * simpleCarCont. From then on that class moves the car between inventory and road, so cars are
 * reused rather than built during the run.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Cars;

namespace Korvell.Game.Road.Views;

/// <summary>Builds all the traffic cars of a run, once, into their pool.</summary>
internal static class TrafficFleet
{
    /// <summary>
    /// Also the size given to Earshot. The ids run from 0 to 39 and are the cars' keys in the
    /// inventory, so they must stay unique.
    /// </summary>
    private const int Size = 40;
    /// <summary>
    /// Added to the front of the car's box, so the ray looks 6 beyond the bumper however long the
    /// car is.
    /// </summary>
    private const float FollowingGap = 6;

    /// <summary>Anything longer than this is a lorry or a bus: heavier and slower.</summary>
    private const float LongestCar = 5.5f;

    /// <summary>
    /// A car counts as in view until it is this far past the camera, so that it can still be hit or narrowly missed.
    /// </summary>
    private static readonly Vector3 ViewMargin = new(0, 0, 8);

    public static Inventory Add(Scene scene, SceneObject camera)
    {
        var idle = scene.Add("Idle traffic");
        var pool = new CarMoving(idle, scene.Add("Traffic"), idle.Add(new Inventory()));
        var earshot = new Earshot(Size);
        for (int id = 0; id < Size; id++)
            Build(id, pool, camera, earshot).SetParent(idle);
        return pool.myInstantiator;
    }

    private static SceneObject Build(int id, CarMoving pool, SceneObject camera, Earshot earshot)
    {
        // Deals the kinds out in turn, so they are spread evenly over the fleet.
        int kind = id % CarModels.TrafficKinds;
        var model = CarModels.Traffic(kind);
        var root = model.Root;
        // Runs before the lamps' glares are added and so covers just the model's own parts. The
        // ray in LookAhead finds other cars by this layer.
        foreach (var part in root.Tree())
            part.Layer = Layers.Traffic;

        // Decides mass, sound and speed range together. A length of exactly 5.5 still counts as a
        // car.
        bool isHeavy = model.Box.Size.Z > LongestCar;
        // Comes before the sound and the controller, which must both use its body.
        var chassis = new Chassis(model, mass: isHeavy ? 1700 : 950);
        root.Add(new SimpleNPCMoving { newMaterial = CarModels.TrafficPaints(kind), rendi = [model.Body] });
        root.Add(new TrafficSound(id, earshot, isHeavy) { Body = chassis.Body });
        // The sensor, horn and lamps join the root while this initialiser runs, so they are in
        // place before the controller, which subscribes to the sensor in OnCreate.
        return root.With(new simpleCarCont
        {
            instanceId = id,
            Pool = pool,
            playerCamera = camera,
            rb = chassis.Body,
            Wheels = chassis.Wheels,
            minTopSpeed = isHeavy ? 32 : 38,
            maxTopSpeed = isHeavy ? 42 : 54,
            Outline = model.Box,
            rayDistance = model.Box.Max.Z + FollowingGap,
            View = root.Add(new ViewSensor(Bounds.Around(model.Box.Centre, model.Box.Size + ViewMargin))),
            Horn =
                root.Add(new PlayHornNPC
                {
                    audioSource = root.Add(new SoundSource { Range = 80, HasDoppler = true }),
                    carHorns = GameSounds.Horns,
                }),
            Lamps = root.Add(new TrafficLamps
            {
                frontLightlens = [.. model.HeadLamps.Select(AddHeadlight)],
                rearLightlens =
                    [.. model.TailLamps.Select(lamp => AddGlare(lamp, CarModel.TailLampLight, size: 0.7f, heading: 180))],
            }),
        });
    }

    private static Flare AddHeadlight(SceneObject lamp)
    {
        var glare = AddGlare(lamp, CarModel.HeadLampLight, size: 1.5f, heading: 0);
        // Hangs on the glare's object, not on the lamp, so the light on the road goes with the
        // glare if that is switched off.
        glare.Owner.Child("Pool", new(0, 0, 5.5f)).Add(new LightPool { Size = new(3, 12), Brightness = 0.2f });
        return glare;
    }

    private static Flare AddGlare(SceneObject lamp, Colour colour, float size, float heading)
    {
        var glare = lamp.Child("Glare").With(Solid.Sphere(0.2f).AsTrigger(), new DisableLightsNPC());
        // The flare is directional, so the heading matters: 0 shines ahead, 180 turns the tail
        // lamps backwards.
        glare.Rotation = Rotations.Euler(0, heading, 0);
        return glare.Add(new Flare { Colour = colour, Size = size, Directional = true });
    }
}
