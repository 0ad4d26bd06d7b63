namespace Korvell.Game.Core;

/// <summary>How the player steers. On the desktop the steering keys supply the tilt.</summary>
public enum TurningMethod
{
    Tilt,
    Arrows,
    Wheel,
}

/// <summary>How the player gives gas.</summary>
public enum GasMode
{
    Constant,
    Button,
    Slider,
}

/// <summary>The driving settings. Sensitivities run from 1 to 10 and dead zones from 0 to 10 degrees.</summary>
public static class ControlKeys
{
    public static readonly StoreKey<TurningMethod> Turning = StoreKey.Setting("TurningMethodInt", TurningMethod.Tilt);
    public static readonly StoreKey<GasMode> Gas = StoreKey.Setting("AccelerateInt", GasMode.Slider);
    public static readonly StoreKey<int> TiltSensitivity = StoreKey.Setting("AccelerometerSensInt", 6);
    public static readonly StoreKey<int> ArrowsSensitivity = StoreKey.Setting("ArrowsSensInt", 5);
    public static readonly StoreKey<int> WheelSensitivity = StoreKey.Setting("WheelSensInt", 5);
    public static readonly StoreKey<int> TiltDeadZone = StoreKey.Setting("AccelDeadzoneInt", 3);
    public static readonly StoreKey<int> WheelDeadZone = StoreKey.Setting("WheelDeadzoneInt", 3);
}
