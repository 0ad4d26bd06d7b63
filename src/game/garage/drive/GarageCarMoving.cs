using Korvell.Platform.Vehicles;

namespace Korvell.Game.Garage;

/// <summary>
/// Drives a car between its bay and the workshop, by steering at the vertices of a route one after another.
/// Being enabled means driving. It works in physics steps, so a car parks in the same spot at any frame rate.
/// </summary>
public sealed partial class GarageCarMoving : Behaviour
{
    public const float maxBrakeTorque = 2200;

    private const float AntiRoll = 100000;
    private const float FullLock = 50;
    private const float SteeringRate = 2.5f;
    private const float StartDelay = 0.2f;

    private static readonly Curve soundToPitchCurve = new((0, 1), (0.2f, 1.9f), (0.6f, 3.2f), (1, 4));

    private Vector3 currentTarget;
    private int currentPoint;
    private float Brake;

    /// <summary>In km/h. Above it the car coasts.</summary>
    private float topSpeed;

    public required Body rigi { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required IReadOnlyList<Wheel> wheels { get; init; }

    public required EngineSound m_engineSound { get; init; }
    public required GarageRoutes routes { get; init; }

    /// <summary>Shared by the four wheels.</summary>
    public float maxTorque { get; init; } = 200;

    /// <summary>True towards the garage, false towards the workshop.</summary>
    public bool goToGarageOrWorkshop { get; set; }

    public bool forwardOrBackward { get; set; } = true;

    private float curSpeed => rigi.Speed;
    private float distan => Vector3.Distance(rigi.Position, currentTarget);

    protected override void OnEnable()
    {
        (Brake, topSpeed, currentPoint) = (0, 0, 0);
        currentTarget = Owner.Position + Owner.Forward;
        rigi.IsKinematic = false;
        m_engineSound.Enabled = true;
        Run(goToGarageOrWorkshop ? ToGarage() : ToWorkshop(), Segment.PhysicsStep);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        rigi.IsKinematic = true;
        m_engineSound.Enabled = false;
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.SteerAngle) = (0, 0);
    }

    protected override void OnPhysicsStep()
    {
        var relativeVector = rigi.Rotation.TurnBack(currentTarget - rigi.Position);
        float newSteer = FullLock * relativeVector.X / relativeVector.Length();
        wheels[0].SteerAngle = wheels[1].SteerAngle = Blend.Lerp(wheels[0].SteerAngle, newSteer, Time.Delta * SteeringRate);

        float throttle = curSpeed >= topSpeed ? 0 : forwardOrBackward ? 1 : -1;
        for (int i = 0; i < wheels.Count; i++)
            (wheels[i].MotorTorque, wheels[i].BrakeTorque) = (throttle * maxTorque / wheels.Count, Brake * maxBrakeTorque);
        Wheel.ResistRoll(wheels[0], wheels[1], AntiRoll);
        m_engineSound.Rpm = soundToPitchCurve.At(curSpeed / 50) * 1000;
    }
}
