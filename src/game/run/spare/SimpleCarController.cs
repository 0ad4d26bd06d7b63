using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run.Spare;

/// <summary>The plainest car: tilt steers the front wheels and a slider drives them.</summary>
public sealed class SimpleCarController : Behaviour
{
    private float accelValue;
    private Vector2 input;

    public required Slider gasSlider { get; init; }
    public required Wheel frontDriverW { get; init; }
    public required Wheel frontPassengerW { get; init; }
    public float maxSteerAngle { get; init; } = 30;
    public float motorForce { get; init; } = 50;

    public void GetInput() => input = new(Engine.Input.Tilt.X, accelValue);

    public void Steer() => frontDriverW.SteerAngle = frontPassengerW.SteerAngle = maxSteerAngle * input.X;

    public void Accelerate() => frontDriverW.MotorTorque = frontPassengerW.MotorTorque = motorForce * input.Y;

    public void CheckGasValue() => accelValue = gasSlider.Value;

    protected override void OnCreate() => gasSlider.Changed += _ => CheckGasValue();

    protected override void OnPhysicsStep()
    {
        GetInput();
        Steer();
        Accelerate();
    }
}
