/*
 * Builds each garage car: its model, the record of its poses, its stored paint and the parts that
 * let it drive. Add sets all of this up while the car is inactive, and only then puts it in the
 * scene and in both lists. AddDrive leaves the body kinematic and the drive components disabled,
 * so the car stays parked until other code wakes them.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Garage.Views;

/// <summary>
/// The eight cars as the garage keeps them: in their stored paint, parked in their bays, and able to drive themselves.
/// </summary>
internal sealed class GarageCars
{
    private const float Mass = 1200;

    /// <summary>
    /// In m/s². Torques follow the size of the wheels, so that every car handles alike and one set of routes suits all.
    /// </summary>
    private const float Acceleration = 2.6f;

    /// <summary>
    /// Both lists fill in call order, so a position equals a car's number only if Add is called for
    /// 0, 1, 2 and so on.
    /// </summary>
    public List<CarModel> Models { get; } = [];
    public List<CarInfo> Records { get; } = [];

    public void Add(Scene scene, int car)
    {
        var model = CarModels.Player(car);
        var lift = Vector3.UnitY * model.RideHeight;
        var record = new CarInfo
        {
            car = model.Root,
            carMaterial = model.Paint,
            startGaragePos = GarageLayout.Bay(car) + lift,
            startGarageRot = new(0, GarageLayout.BayYaw, 0),
            workshopPos = GarageLayout.WorkshopCentre + lift,
            workshopRot = new(0, GarageLayout.WorkshopYaw, 0),
        };
        model.Root.Layer = Layers.PlayerCar;
        model.Root.Active = false;
        model.Root.SetPose(record.startGaragePos, Rotations.Euler(record.startGarageRot));
        StoredPaint.Load(car).ApplyTo(model.Paint);
        AddDrive(model, car);
        scene.Add(model.Root);
        Models.Add(model);
        Records.Add(record);
    }

    private static void AddDrive(CarModel model, int car)
    {
        var chassis = new Chassis(model, Mass, turnsWheels: false);
        chassis.Body.IsKinematic = true;
        var engineSound = model.Root.Add(GameSounds.EngineOf(car));
        engineSound.Enabled = false;
        // The torque per wheel that gives 1 m/s²: the wheels' forces, torque / radius, must add up
        // to Mass. Four wheels of radius 0.3 give 1200 / 13.33 = 90, and maxTorque, summed over
        // the wheels, is then 2.6 * 90 * 4 = 936.
        float unitTorque = Mass / chassis.Wheels.Sum(wheel => 1 / wheel.Radius);
        model.Root.Add(new GarageCarMoving
        {
            rigi = chassis.Body,
            Wheels = chassis.Wheels,
            wheelGameobject = [.. chassis.Wheels.Select(AddVisibleWheel)],
            m_engineSound = engineSound,
            Routes = new(car, model.RideHeight, unitTorque / GarageCarMoving.maxBrakeTorque),
            maxTorque = Acceleration * unitTorque * chassis.Wheels.Length,
            Enabled = false,
        });

        WheelRotation AddVisibleWheel(Wheel wheel, int index)
        {
            // The calliper hangs on the car's root, not on the wheel's object, so it does not spin
            // with the wheel. The index pairs a physics wheel with a drawn one, so chassis.Wheels
            // and model.Wheels must share one order.
            var calliper = model.Root.Child("Calliper", model.Wheels[index].Centre).With(CarModels.Calliper(car, index));
            return model.Wheels[index].Object.Add(new WheelRotation
            {
                rigi = chassis.Body,
                wheelCol = wheel,
                brakesRotation = calliper.Add(new BrakesRotation { wheel = wheel, Enabled = false }),
                Enabled = false,
            });
        }
    }
}
