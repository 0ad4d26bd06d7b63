namespace Korvell.Platform.Vehicles;

// The grip of the tyre: drive, braking and sideways hold.
public sealed partial class Wheel
{
    private const float RollingDrag = 0.15f;

    /// <summary>The largest share of a slide that one step may take out; more would overshoot and shudder.</summary>
    private const float GreatestCorrection = 0.6f;

    /// <summary>
    /// How far below the centre of mass tyres pull: enough for the body to lean and dive, too little to tip it.
    /// </summary>
    private const float LeanLever = 0.1f;

    /// <summary>Tyres spin only off the line, and lock only at speed. In m/s.</summary>
    private const float SpinsBelow = 12;
    private const float LocksAbove = 8;

    /// <summary>From the first trace of a skid to a full one: the sideways slide in m/s, and the pull in m/s².</summary>
    private static readonly (float Starts, float Full) SkiddingSlide = (2.4f, 5.4f), SkiddingPull = (9, 17);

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
        Skid = SkidOf(pull, slide);
    }

    private float SkidOf(float pull, float slide)
    {
        bool spinsOrLocks = pull < 0 ? rollingSpeed > LocksAbove : rollingSpeed < SpinsBelow;
        float along = spinsOrLocks ? Blend.Share(SkiddingPull.Starts, SkiddingPull.Full, MathF.Abs(pull)) : 0;
        return MathF.Max(along, Blend.Share(SkiddingSlide.Starts, SkiddingSlide.Full, MathF.Abs(slide)));
    }
}
