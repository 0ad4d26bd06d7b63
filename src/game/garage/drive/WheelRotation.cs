using Korvell.Platform.Vehicles;

namespace Korvell.Game.Garage;

/// <summary>Spins and steers a garage car's visible wheel while the car drives, and leaves it straight when it parks.</summary>
public sealed class WheelRotation : Behaviour
{
    private const float FullTurn = 360;

    /// <summary>How far the wheel has rolled, in degrees.</summary>
    private float rotX;

    public required Body rigi { get; init; }
    public required Wheel wheelCol { get; init; }
    public required BrakesRotation brakesRotation { get; init; }

    private float wheelLength => MathF.Tau * wheelCol.Radius;

    protected override void OnEnable() => brakesRotation.Enabled = true;

    protected override void OnFrame() => RotateWheelsBySpeed();

    protected override void OnDisable()
    {
        brakesRotation.Enabled = false;
        FollowHub();
    }

    private void RotateWheelsBySpeed()
    {
        float rolled = Vector3.Dot(rigi.Velocity, rigi.Owner.Forward) * Time.Delta;
        rotX = (rotX + FullTurn * rolled / wheelLength) % FullTurn;
        FollowHub();
    }

    private void FollowHub()
    {
        Owner.LocalPosition = wheelCol.SprungCentre;
        Owner.LocalRotation = Rotations.Euler(rotX, wheelCol.SteerAngle, 0);
    }
}
