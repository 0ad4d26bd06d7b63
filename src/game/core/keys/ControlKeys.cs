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

/// <summary>What each gas mode is called, wherever it is named.</summary>
public static class GasModes
{
    /// <summary>The names of the modes, in their order: constant gas, which has no control on the screen, the pedal, the slider.</summary>
    public static IReadOnlyList<string> NameKeys { get; } = ["CONSTANT", "BUTTON", "SLIDER"];

    public static string NameKey(this GasMode mode) => NameKeys[(int)mode];
}

/// <summary>The driving settings. One that is stored outside its range reads as its default.</summary>
public static class ControlKeys
{
    public const int LeastSensitivity = 1;
    public const int MostSensitivity = 10;
    public const int MostDeadZoneDegrees = 10;

    public static readonly StoreKey<TurningMethod> Turning =
        StoreKey.Setting("TurningMethodInt", TurningMethod.Tilt).Within(TurningMethod.Tilt, TurningMethod.Wheel);

    /// <summary>A new player gets the button, which W and ↑ hold: on the desktop no finger rests on a slider.</summary>
    public static readonly StoreKey<GasMode> Gas =
        StoreKey.Setting("AccelerateInt", GasMode.Button).Within(GasMode.Constant, GasMode.Slider);

    public static readonly StoreKey<int> TiltSensitivity = Sensitivity("AccelerometerSensInt", 6);
    public static readonly StoreKey<int> ArrowsSensitivity = Sensitivity("ArrowsSensInt", 5);
    public static readonly StoreKey<int> WheelSensitivity = Sensitivity("WheelSensInt", 5);
    public static readonly StoreKey<int> TiltDeadZone = DeadZone("AccelDeadzoneInt", 3);
    public static readonly StoreKey<int> WheelDeadZone = DeadZone("WheelDeadzoneInt", 3);

    private static StoreKey<int> Sensitivity(string name, int fallback) =>
        StoreKey.Setting(name, fallback).Within(LeastSensitivity, MostSensitivity);

    private static StoreKey<int> DeadZone(string name, int fallback) =>
        StoreKey.Setting(name, fallback).Within(0, MostDeadZoneDegrees);
}
