using Korvell.Game.Core;
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Road;

/// <summary>A traffic car: it holds its lane at a speed drawn for the trip, and brakes for whatever is just ahead.</summary>
public sealed partial class simpleCarCont : Behaviour
{
    private const float SteerDistance = 15;
    private const float FullLock = 50;

    /// <summary>A car ahead has to be faster by this many km/h to count as pulling away.</summary>
    private const float PullingAway = 1;

    private static readonly LayerSet layerMask = LayerSet.Of(Layers.Traffic, Layers.PlayerCar);

    private float m_topSpeed;
    private Vector3 driveToPoint;
    private float nextPointOffset;

    public required Body rb { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required Wheel[] Wheels { get; init; }

    public required TrafficLamps Lamps { get; init; }

    /// <summary>The box around the car, in its own space.</summary>
    public required Bounds Outline { get; init; }

    public required float minTopSpeed { get; init; }
    public required float maxTopSpeed { get; init; }

    /// <summary>How far ahead of its origin the car looks.</summary>
    public required float rayDistance { get; init; }

    public Vector3 rayOffset { get; init; } = new(0, 0.6f, 0);

    /// <summary>For the whole car, whereas <see cref="maxBrakeTorque"/> is for each wheel.</summary>
    public float maxTorque { get; init; } = 1400;

    public float maxBrakeTorque { get; init; } = 2200;

    /// <summary>The stiffness of the anti-roll bars.</summary>
    public float wheelDownForce { get; init; } = 1000;

    /// <summary>The present speed limit in km/h: the trip's own, or that of a slower car ahead.</summary>
    public float topSpeed { get; private set; }

    public float currentSpeed => rb.Speed;

    public bool Brake { get; private set; }

    public bool IsOncoming => nextPointOffset < 0;

    protected override void OnFrame()
    {
        float distanceToPlayer = Vector3.Distance(playerCamera.Position, Owner.Position);
        if (IsLost(distanceToPlayer))
        {
            ReturnToPool();
            return;
        }

        LookAhead();
        Lamps.Shine(distanceToPlayer, Brake);
    }

    protected override void OnPhysicsStep()
    {
        Steer();
        Drive();
        Wheel.ResistRoll(Wheels[0], Wheels[1], wheelDownForce);
        Wheel.ResistRoll(Wheels[2], Wheels[3], wheelDownForce);
    }

    private void Steer()
    {
        driveToPoint.Z = rb.Position.Z + nextPointOffset;
        var towards = rb.Rotation.TurnBack(Vector3.Normalize(driveToPoint - rb.Position));
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = towards.X * FullLock;
    }

    private void Drive()
    {
        // An oncoming car that has been hit must not go on pushing against the player.
        bool pulls = currentSpeed < topSpeed && !(IsDazed && IsOncoming);
        foreach (var wheel in Wheels)
        {
            wheel.MotorTorque = pulls ? maxTorque / Wheels.Length : 0;
            wheel.BrakeTorque = Brake && !IsDazed ? maxBrakeTorque : 0;
            wheel.Grip = IsDazed ? DazedGrip : Grip;
        }
    }

    private void LookAhead()
    {
        if (!Engine.Physics.CastRay(rb.Position + rayOffset, Owner.Forward, rayDistance, layerMask, out var hit))
        {
            Brake = false;
            topSpeed = m_topSpeed;
            return;
        }

        var ahead = hit.Solid.Body?.Owner.Get<simpleCarCont>();
        Brake = ahead is null || currentSpeed >= ahead.currentSpeed - PullingAway;
        if (Brake && ahead is not null)
            topSpeed = MathF.Min(topSpeed, ahead.topSpeed);
    }
}
