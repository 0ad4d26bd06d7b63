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

    /// <summary>The speed, in km/h, at which <see cref="soundToPitchCurve"/> ends.</summary>
    private const float FullPitchSpeed = 50;

    private static readonly Curve soundToPitchCurve = new((0, 1000), (0.2f, 1900), (0.6f, 3200), (1, 4000));

    private Vector3 currentTarget;

    /// <summary>The throttle: 1 ahead, −1 in reverse, 0 to coast.</summary>
    private float Forward;

    private float Brake;

    /// <summary>In km/h. Above it the car coasts.</summary>
    private float topSpeed;

    public required Body rigi { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required IReadOnlyList<Wheel> Wheels { get; init; }

    /// <summary>The wheels as they are seen.</summary>
    public required IReadOnlyList<WheelRotation> wheelGameobject { get; init; }

    public required EngineSound m_engineSound { get; init; }

    /// <summary>Shared by the four wheels.</summary>
    public float maxTorque { get; init; } = 200;

    /// <summary>True towards the garage, false towards the workshop.</summary>
    public bool goToGarageOrWorkshop { get; set; }

    public bool forwardOrBackward { get; set; } = true;

    private Wheel colFrontLeft => Wheels[0];
    private Wheel colFrontRight => Wheels[1];
    private float curSpeed => rigi.Speed;

    protected override void OnEnable()
    {
        Brake = topSpeed = 0;
        currentPoint = 0;
        currentTarget = Owner.Position + Owner.Forward;
        SetDriving(true);
        Run(goToGarageOrWorkshop ? ToGarage() : ToWorkshop(), Segment.PhysicsStep);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        colFrontLeft.SteerAngle = colFrontRight.SteerAngle = 0;
        foreach (var wheel in Wheels)
            wheel.MotorTorque = 0;
        SetDriving(false);
    }

    protected override void OnPhysicsStep()
    {
        GetSpeed();
        Physhi();
        RollOver();
        AudioPitch();
    }

    private void SetDriving(bool driving)
    {
        rigi.IsKinematic = !driving;
        m_engineSound.Enabled = m_engineSound.CameraNear = driving;
        foreach (var wheel in wheelGameobject)
            wheel.Enabled = driving;
    }

    /// <summary>Steers at the target, and keeps the throttle open up to the top speed.</summary>
    private void GetSpeed()
    {
        var relativeVector = rigi.Rotation.TurnBack(currentTarget - rigi.Position);
        float newSteer = FullLock * relativeVector.X / relativeVector.Length();
        float lerped = Blend.Lerp(colFrontLeft.SteerAngle, newSteer, Time.Delta * SteeringRate);
        colFrontLeft.SteerAngle = colFrontRight.SteerAngle = lerped;

        float gear = forwardOrBackward ? 1 : -1;
        Forward = curSpeed < topSpeed ? gear : 0;
    }

    /// <summary>Hands the throttle and the brake to the wheels.</summary>
    private void Physhi()
    {
        for (int i = 0; i < Wheels.Count; i++)
        {
            Wheels[i].MotorTorque = Forward * maxTorque / Wheels.Count;
            Wheels[i].BrakeTorque = Brake * maxBrakeTorque;
        }
    }

    private void RollOver() => Wheel.ResistRoll(colFrontLeft, colFrontRight, AntiRoll);

    private void AudioPitch() => m_engineSound.Rpm = soundToPitchCurve.At(curSpeed / FullPitchSpeed);
}
