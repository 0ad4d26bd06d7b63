namespace Korvell.Platform.Vehicles;

/// <summary>
/// A ray, a spring and a tyre under the nearest body. Its object stands at the wheel's centre with the car at rest.
/// Every force follows the body's current mass, so a car made heavier drives as before.
/// </summary>
public sealed partial class Wheel : Behaviour
{
    private const float WheelsPerCar = 4;
    private const float RestingTravel = 0.5f;
    private const float SpringRate = 130;
    private const float DamperRate = 12;
    private const float GreatestLoad = 5 * PhysicsWorld.Gravity;

    private Body body = null!;
    private Vector3 restingArm;
    private float builtMass;

    public float Radius { get; init; } = 0.32f;

    /// <summary>How far the spring moves, half of it each way from rest.</summary>
    public float SuspensionDistance { get; init; } = 0.2f;

    /// <summary>
    /// The visible wheel, a sibling or child that is bounced, steered and spun to match. Its axle is its x axis.
    /// </summary>
    public SceneObject? Model { get; init; }

    /// <summary>In newton metres; negative reverses. It wakes a sleeping car.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>What the tyre stands on, if anything.</summary>
    public RayHit? Ground { get; private set; }

    /// <summary>From 0, fully compressed, to 1, hanging free.</summary>
    public float Travel { get; private set; } = RestingTravel;

    /// <summary>Where the spring holds the wheel's centre now, in the space of its object's parent.</summary>
    public Vector3 SprungCentre => Owner.LocalPosition + Vector3.UnitY * Rise;

    private float Rise => (RestingTravel - Travel) * SuspensionDistance;

    /// <summary>Where the simulation has the wheel's resting centre.</summary>
    public Vector3 Position => body.Position + body.Rotation.Turn(restingArm + body.CentreOfMass);

    /// <summary>An anti-roll bar: pushes the body back towards level by the difference of two wheels' travel.</summary>
    public static void ResistRoll(Wheel left, Wheel right, float stiffness)
    {
        float force = (left.Travel - right.Travel) * stiffness;
        left.Lift(-force);
        right.Lift(force);
    }

    protected override void OnCreate()
    {
        body = Owner.GetAbove<Body>() ?? throw new InvalidOperationException($"The wheel {Owner.Name} is on no body.");
        builtMass = body.Mass;
        RememberModel();
    }

    protected override void OnEnable() => restingArm = body.SpaceOf(Owner).Translation;

    protected override void OnPhysicsStep()
    {
        if (MotorTorque != 0)
            body.Wake();
        Skid = 0;
        if (body.IsAwake)
            CarryBody();
        else
            rollingSpeed = 0;
    }

    private void CarryBody()
    {
        var up = body.Rotation.Turn(Vector3.UnitY);
        var arm = body.Rotation.Turn(restingArm);

        // The ray starts a radius above the centre, so that it still finds the road after a hard landing.
        float restingDistance = 2 * Radius;
        var from = (Vector3)body.Rigid!.Position + arm + up * Radius;
        if (!Engine.Physics.FindGround(from, -up, restingDistance + SuspensionDistance / 2, out var hit))
        {
            Ground = null;
            Travel = 1;
            return;
        }

        float compression = restingDistance - hit.Distance;
        Ground = hit;
        Travel = MathF.Max(0, RestingTravel - compression / SuspensionDistance);
        float rising = Vector3.Dot(VelocityAt(arm), hit.Normal);
        float load = Math.Clamp(PhysicsWorld.Gravity + SpringRate * compression - DamperRate * rising, 0, GreatestLoad);
        body.Bear(hit.Normal * (load * body.Mass / WheelsPerCar), arm);
        GripRoad(arm, up, hit, load);
    }

    private Vector3 VelocityAt(Vector3 arm) => body.Velocity + Vector3.Cross(body.AngularVelocity, arm);

    private void Lift(float force)
    {
        if (Ground is not null && body.IsAwake)
            body.Bear(body.Rotation.Turn(Vector3.UnitY) * force, body.Rotation.Turn(restingArm));
    }
}
