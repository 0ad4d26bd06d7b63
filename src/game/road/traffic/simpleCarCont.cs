using Korvell.Platform.Vehicles;

namespace Korvell.Game.Road;

/// <summary>A traffic car: it holds its lane at a speed drawn for the trip, and brakes for whatever is just ahead.</summary>
public sealed partial class simpleCarCont : Behaviour
{
    private const float SteerDistance = 15;
    private const float FullLock = 50;
    private const float MaxTorque = 1400;
    private const float MaxBrakeTorque = 2200;
    private const float AntiRoll = 1000;
    private const float RayHeight = 0.6f;
    private const float FollowingGap = 6;

    private static readonly LayerSet Obstacles = LayerSet.Of(Core.Layers.Traffic, Core.Layers.PlayerCar);

    private float tripSpeed;
    private float laneX;
    private bool isBraking;

    public required Body rb { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required Wheel[] Wheels { get; init; }

    public required TrafficLamps Lamps { get; init; }

    public required float minTopSpeed { get; init; }

    public required float maxTopSpeed { get; init; }

    /// <summary>The box around the car, in its own space.</summary>
    public required Bounds Outline { get; init; }

    /// <summary>The present speed limit in km/h: the trip's own, or that of a slower car ahead.</summary>
    public float topSpeed { get; private set; }

    public float currentSpeed => rb.Speed;

    public bool IsOncoming { get; private set; }

    protected override void OnFrame()
    {
        float distanceToPlayer = Vector3.Distance(playerCamera.Position, Owner.Position);
        if (IsLost(distanceToPlayer))
        {
            ReturnToPool();
            return;
        }

        LookAhead();
        Lamps.Shine(distanceToPlayer, isBraking);
    }

    protected override void OnPhysicsStep()
    {
        var toLane = new Vector3(laneX - rb.Position.X, 0, IsOncoming ? -SteerDistance : SteerDistance);
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = rb.Rotation.TurnBack(Vector3.Normalize(toLane)).X * FullLock;

        bool isDazed = Time.Now < dazedUntil;
        float motor = currentSpeed < topSpeed && !(isDazed && IsOncoming) ? MaxTorque / Wheels.Length : 0;
        float brake = isBraking && !isDazed ? MaxBrakeTorque : 0;
        foreach (var wheel in Wheels)
            (wheel.MotorTorque, wheel.BrakeTorque, wheel.Grip) = (motor, brake, isDazed ? DazedGrip : Grip);
        Wheel.ResistRoll(Wheels[0], Wheels[1], AntiRoll);
        Wheel.ResistRoll(Wheels[2], Wheels[3], AntiRoll);
    }

    private void LookAhead()
    {
        var eye = rb.Position + Vector3.UnitY * RayHeight;
        if (!Engine.Physics.CastRay(eye, Owner.Forward, Outline.Max.Z + FollowingGap, Obstacles, out var hit))
        {
            (isBraking, topSpeed) = (false, tripSpeed);
            return;
        }

        var ahead = hit.Solid.Body?.Owner.Get<simpleCarCont>();
        isBraking = ahead is null || currentSpeed >= ahead.currentSpeed - 1;
        if (isBraking && ahead is not null)
            topSpeed = MathF.Min(topSpeed, ahead.topSpeed);
    }
}
