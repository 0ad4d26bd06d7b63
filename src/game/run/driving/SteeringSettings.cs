using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>The chosen way of steering, and the arithmetic from a control's position to the speed of the target point.</summary>
public readonly record struct SteeringSettings(TurningMethod turningMethodInt, int rotateSensibility, int rotateDeadzone)
{
    private const float DegreesPerTilt = 90;
    private const float WheelDeadZoneScale = 50;
    private const float SensitivityForFullInput = 2.5f;
    private const float ArrowsFullSensitivity = 10;
    private const float DirectTiltSpeed = 20;
    private const float TiltInputSpeed = 5;
    private const float ControlInputSpeed = 2;

    private float DeadTilt => rotateDeadzone / DegreesPerTilt;

    public static SteeringSettings Load() => ControlKeys.Turning.Value switch
    {
        TurningMethod.Arrows => new(TurningMethod.Arrows, ControlKeys.ArrowsSensitivity.Value, 0),
        TurningMethod.Wheel => new(TurningMethod.Wheel, ControlKeys.WheelSensitivity.Value, ControlKeys.WheelDeadZone.Value),
        _ => new(TurningMethod.Tilt, ControlKeys.TiltSensitivity.Value, ControlKeys.TiltDeadZone.Value),
    };

    /// <summary>Starts from 0 at the edge of the dead zone.</summary>
    public float InputOfTilt(float tilt) =>
        (tilt - Math.Clamp(tilt, -DeadTilt, DeadTilt)) * rotateSensibility / SensitivityForFullInput;

    public float InputOfArrows(float direction) => Math.Clamp(direction * rotateSensibility / ArrowsFullSensitivity, -1, 1);

    /// <summary>The wheel's angle is anticlockwise, so a negative one steers right.</summary>
    public float InputOfWheel(float degrees)
    {
        float turn = MathF.Sin(float.DegreesToRadians(degrees / 2));
        bool isDead = MathF.Abs(turn * WheelDeadZoneScale) < rotateDeadzone;
        return isDead ? 0 : -turn * rotateSensibility / SensitivityForFullInput;
    }

    /// <summary>How fast the target point moves to the right, in metres a second. Tilt also acts on it directly.</summary>
    public float TargetSpeed(float input, float tilt) => turningMethodInt == TurningMethod.Tilt
        ? tilt * DirectTiltSpeed + input * rotateSensibility * TiltInputSpeed
        : input * rotateSensibility * ControlInputSpeed;

    /// <summary>The tilt that moves the target point at a given speed.</summary>
    public float TiltFor(float targetSpeed)
    {
        float withinDeadZone = Math.Clamp(targetSpeed / DirectTiltSpeed, -DeadTilt, DeadTilt);
        float speedPerTiltBeyond = TargetSpeed(rotateSensibility / SensitivityForFullInput, tilt: 1);
        return withinDeadZone + (targetSpeed - withinDeadZone * DirectTiltSpeed) / speedPerTiltBeyond;
    }
}
