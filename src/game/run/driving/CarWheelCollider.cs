using Korvell.Game.Core;
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run;

/// <summary>
/// Steers a front wheel of the player's car at a point ahead, which the player's input moves sideways.
/// Let go, the point stays put, so the car moves over to its line and runs straight along it.
/// </summary>
public sealed class CarWheelCollider : Behaviour
{
    private const float NearestTarget = 10;
    private const float FurthestTarget = 30;
    private const float FullLock = 50;
    private const float SteeringResponse = 100;

    /// <summary>Without a limit, steering into a wall would send the point far beyond it and pin the car there.</summary>
    private const float WidestLead = 6;

    public required Wheel Wheel { get; init; }

    public required simpleMove Control { get; init; }

    /// <summary>The target point in the world. Its x is the line that the player has chosen.</summary>
    public Vector3 pos { get; private set; }

    public float steerDistance => Math.Clamp(Control.curSpeed * FurthestTarget / Control.topSpeed, NearestTarget, FurthestTarget);

    /// <summary>How far to the right of the wheel the point lies.</summary>
    public float Lead => pos.X - Wheel.Position.X;

    /// <summary>Puts the point dead ahead, so that the car goes straight on from where it is.</summary>
    public void AimStraight()
    {
        pos = Wheel.Position + Vector3.UnitZ * steerDistance;
        Wheel.SteerAngle = 0;
    }

    protected override void OnCreate() => Owner.Layer = Layers.PlayerWheels;

    protected override void OnStart()
    {
        Control.Owner.Require<playerSensors>().AddWheelCol(Owner);
        AimStraight();
    }

    protected override void OnPhysicsStep()
    {
        if (!Control.rigi.IsAwake)
            return;

        // The wheel faces the point where the last step left it.
        float newSteer = Control.rigi.Rotation.TurnBack(Vector3.Normalize(pos - Wheel.Position)).X * FullLock;
        Wheel.SteerAngle = Blend.Lerp(Wheel.SteerAngle, newSteer, Time.Delta * SteeringResponse);

        float moved = Control.Steering.TargetSpeed(Control.vehicleControler.Steer, Engine.Input.Tilt.X) * Time.Delta;
        pos = Wheel.Position + new Vector3(Math.Clamp(Lead + moved, -WidestLead, WidestLead), 0, steerDistance);
    }
}
