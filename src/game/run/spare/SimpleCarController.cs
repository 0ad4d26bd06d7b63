/*
 * Drives two wheels from the device's tilt and a gas slider: each physics step copies both inputs
 * into fields, then sets steering angle and motor torque from them.
 */
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run.Spare;

/// <summary>The plainest car: tilt steers the front wheels and a slider drives them.</summary>
public sealed class SimpleCarController : Behaviour
{
    private float accelValue;
    private float m_horizontalInput;
    private float m_verticalInput;

    public required Slider gasSlider { get; init; }
    public required Wheel frontDriverW { get; init; }
    public required Wheel frontPassengerW { get; init; }
    public float maxSteerAngle { get; init; } = 30;
    public float motorForce { get; init; } = 50;

    public void GetInput()
    {
        m_horizontalInput = Engine.Input.Tilt.X;
        m_verticalInput = accelValue;
    }

    public void Steer() => frontDriverW.SteerAngle = frontPassengerW.SteerAngle = maxSteerAngle * m_horizontalInput;

    public void Accelerate() => frontDriverW.MotorTorque = frontPassengerW.MotorTorque = motorForce * m_verticalInput;

    public void CheckGasValue() => accelValue = gasSlider.Value;

    /// <summary>
    /// The slider is read here on a change, not in the physics step, so accelValue stays 0 until
    /// the first change.
    /// </summary>
    protected override void OnCreate() => gasSlider.Changed += _ => CheckGasValue();

    protected override void OnPhysicsStep()
    {
        // Must come first, or steering and torque would use the previous step's input.
        GetInput();
        Steer();
        Accelerate();
    }
}
