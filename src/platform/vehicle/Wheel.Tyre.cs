namespace Korvell.Platform.Vehicles;

public sealed partial class Wheel
{
    private const float RollingDrag = 0.15f;

    /// <summary>The largest share of a slide that one step may take out; more would overshoot and shudder.</summary>
    private const float GreatestCorrection = 0.6f;

    /// <summary>
    /// How far below the centre of mass tyres pull: enough for the body to lean and dive, too little to tip it.
    /// </summary>
    private const float LeanLever = 0.1f;
    private const float SkidStartsAtSlide = 2.4f;
    private const float SkidStartsAtPull = 9;

    private float rollingSpeed;

    /// <summary>The friction coefficient. Arcade cars have about 3, with more at the rear so that they never spin.</summary>
    public float Grip { get; set; } = 3;

    /// <summary>The rate, per second, at which a sideways slide dies away while the tyre holds.</summary>
    public float Stiffness { get; set; } = 40;

    /// <summary>The tyre drives and brakes, but lets the car be moved sideways.</summary>
    public bool SlidesFreely { get; set; }

    /// <summary>How hard the tyre scrubs, from 0 to 1: the measure of its marks, smoke and squeal.</summary>
    public float Skid { get; private set; }

    private void GripRoad(Vector3 arm, Vector3 up, in RayHit ground, float load)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SteerAngle));
        var axle = body.Rotation.Turn(new Vector3(cos, 0, -sin));
        var ahead = Vector3.Cross(axle, ground.Normal);
        var sideways = Vector3.Cross(ground.Normal, ahead);
        var lever = arm - up * (restingArm.Y + LeanLever);
        var velocity = VelocityAt(lever);
        float slide = SlidesFreely ? 0 : Vector3.Dot(velocity, sideways);
        rollingSpeed = Vector3.Dot(velocity, ahead);

        // All of these are accelerations of this wheel's share of the car.
        float quickest = GreatestCorrection / Time.PhysicsStep;
        float perTorque = WheelsPerCar / (Radius * builtMass);
        float drive = MotorTorque * perTorque;
        float brake = BrakeTorque * perTorque + RollingDrag;
        float limit = Grip * load;
        float pull = Math.Clamp(drive + Math.Clamp(-rollingSpeed * quickest - drive, -brake, brake), -limit, limit);
        float hold = Math.Clamp(-slide * MathF.Min(Stiffness, quickest), -limit, limit);
        body.Bear((ahead * pull + sideways * hold) * (body.Mass / WheelsPerCar), lever);

        // Tyres spin only off the line, and lock only at speed.
        bool isScrubbing = pull < 0 ? rollingSpeed > 8 : rollingSpeed < 12;
        float scrub = isScrubbing ? (MathF.Abs(pull) - SkidStartsAtPull) / 8 : 0;
        Skid = Math.Clamp(MathF.Max(scrub, (MathF.Abs(slide) - SkidStartsAtSlide) / 3), 0, 1);
    }
}
