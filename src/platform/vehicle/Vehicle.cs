namespace Korvell.Platform.Vehicles;

/// <summary>Turns gas, brake, steering and boost into the torques and angles of a car's wheels, every physics step.</summary>
public sealed class Vehicle : Behaviour
{
    private const float FullLock = 32;
    private const float HighSpeedLock = 5;
    private const float EngineBraking = 1.6f;

    /// <summary>Like the engine's pull, braking grows with the root of its torque.</summary>
    private const float StopPerRootTorque = 0.26f;

    private float builtMass;

    public required Body Body { get; init; }

    /// <summary>All of them drive and brake.</summary>
    public required Wheel[] Wheels { get; init; }

    /// <summary>Those that follow <see cref="Steer"/>. None, for a car whose wheels are steered by other means.</summary>
    public Wheel[] SteeredWheels { get; init; } = [];

    public Drivetrain Drivetrain { get; } = new();

    /// <summary>The visible damage, for a car that shows any.</summary>
    public Bodywork? Bodywork { get; init; }

    /// <summary>From 0 to 1, as are <see cref="Brake"/> and <see cref="Boost"/>.</summary>
    public float Gas { get; set; }

    public float Brake { get; set; }

    public float Boost { get; set; }

    /// <summary>Positive to the right; 1 is full lock.</summary>
    public float Steer { get; set; }

    public float BrakeTorque { get; set; } = 2500;

    protected override void OnCreate() => builtMass = Body.Mass;

    protected override void OnPhysicsStep()
    {
        float speed = Body.Speed;
        float gas = Gas * (1 - Brake);
        float drive = Drivetrain.Step(speed, gas, Boost, Time.PhysicsStep);

        // The engine holds the car back only with the gas right off, so that any opening of it keeps some speed.
        float stop = Brake * StopPerRootTorque * MathF.Sqrt(BrakeTorque) + (gas > 0 ? 0 : EngineBraking);
        foreach (var wheel in Wheels)
        {
            float torquePerAcceleration = builtMass * wheel.Radius / Wheels.Length;
            (wheel.MotorTorque, wheel.BrakeTorque) = (drive * torquePerAcceleration, stop * torquePerAcceleration);
        }

        float steeringLock = float.Lerp(FullLock, HighSpeedLock, MathF.Min(1, speed / Drivetrain.TopSpeed));
        foreach (var wheel in SteeredWheels)
            wheel.SteerAngle = Math.Clamp(Steer, -1, 1) * steeringLock;
    }
}
