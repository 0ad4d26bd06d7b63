using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Models.Cars;
using Korvell.Game.Road.Spare;
using Korvell.Game.VehicleTables;
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run.Views;

/// <summary>The eight cars as a run drives them: a model with its chassis, steering, lamps, effects and rules.</summary>
internal static partial class PlayerCars
{
    private static readonly float[] Masses = [1250, 1500, 1450, 1200, 1650, 1800, 1400, 1500];

    /// <summary>The rear tyres hold harder and bite sooner than the front ones, so that steering never spins a car.</summary>
    private static readonly (float Grip, float Stiffness) FrontTyre = (2.8f, 35), RearTyre = (3.6f, 55);

    public static void Register(ResourceLibrary resources)
    {
        foreach (var (car, spawn) in CarSpawn.All.Index())
            resources.Register(spawn.Path, () => Build(car));
    }

    private static SceneObject Build(int car)
    {
        var model = CarModels.Player(car);
        var root = model.Root;
        root.Layer = Layers.PlayerCar;
        root.Tag = playerSensors.PlayerTag;
        StoredPaint.Load(car).ApplyTo(model.Paint);
        PlateView.AddToRun(model);

        var chassis = new Chassis(model, Masses[car], CarSpawn.All[car].WeightShift);
        chassis.Shell.Owner.Tag = playerSensors.PlayerTag;
        foreach (var (index, wheel) in chassis.Wheels.Index())
        {
            (wheel.Grip, wheel.Stiffness) = index < 2 ? FrontTyre : RearTyre;
            wheel.Owner.Add(new TyreSmoke(wheel, chassis.Body));
        }

        // Behaviours take their steps in this order: the hand tilts, the controls read it, the vehicle and wheels obey.
        var vehicle =
            new Vehicle { Body = chassis.Body, Wheels = chassis.Wheels, Bodywork = new() { Panels = [model.Body, model.Trim] } };
        var stats = CarTables.Of(car);
        var control = new simpleMove { vehicleControler = vehicle, Stats = stats, carLights = [.. AddLamps(model)] };
        CarWheelCollider[] steered =
            [.. chassis.Wheels[..2].Select(wheel => wheel.Owner.Add(new CarWheelCollider { Wheel = wheel, Control = control }))];
        var slowMotion = new SlowMotionSteering { Control = control, SteeredWheels = steered, Enabled = false };
        var engineSound = GameSounds.EngineOf(car);
        root.With(new KeyboardTilt { Control = control, Wheel = steered[0] }, control, slowMotion, vehicle);
        AddRules(model, chassis, slowMotion, stats);
        return root.With(vehicle.Bodywork, new Stabiliser { Body = chassis.Body }, new SkidMarks(chassis.Wheels), new PoolRoad(),
            engineSound, new VehicleSounds
            {
                Vehicle = vehicle,
                EngineSound = engineSound,
                Wetness = GameSounds.WetnessIn(RunKeys.Weather.Value),
            });
    }
}
