namespace Korvell.Game.Core;

/// <summary>
/// The names under which each on-screen control of a run keeps its size step, size and position, and the keys of the
/// HUD's read-outs, which are resized but not moved.
/// </summary>
public sealed record HudKeys(string Step, string Size, string X, string Y)
{
    /// <summary>
    /// How far from its anchor a control may be placed, in the HUD's units: further than any window reaches. A position
    /// beyond it reads as missing, and so as the control's default place.
    /// </summary>
    private const float Farthest = 10_000;

    public static readonly HudKeys Arrows = Of("TurningMethods", " 0");
    public static readonly HudKeys Wheel = Of("TurningMethods", " 1");
    public static readonly HudKeys GasButton = Of("AccelButt");
    public static readonly HudKeys GasSlider = Of("AccelSlider") with { X = "AccwlSliderPosX", Y = "AccwlSliderPosY" };
    public static readonly HudKeys Brake = Of("BrakesButt") with { Step = "BrakesSizeInt" };
    public static readonly HudKeys FirstMod = Of("FirstMod");
    public static readonly HudKeys SecondMod = Of("SecondMod");
    public static readonly HudKeys Camera = Of("ChangeCam");
    public static readonly HudKeys Restore = Of("RestoreCam");
    public static readonly HudKeys Pause = Of("SettingsCam");

    public static readonly StoreKey<int> StatsStep = StoreKey.Setting("StatsSizeInt", 1);
    public static readonly StoreKey<int> SpeedometerStep = StoreKey.Setting("SpeedometerSizeInt", 1);
    public static readonly StoreKey<float> SpeedometerScale = StoreKey.Setting("SpeedometerSizeX", 1f);

    // A control's defaults hang on the screen and on the other controls, so each reader gives its own.
    public StoreKey<int> StepKey(int fallback) => StoreKey.Setting(Step, fallback);

    public StoreKey<float> SizeKey(float fallback) => StoreKey.Setting(Size, fallback);

    public StoreKey<float> XKey(float fallback) => StoreKey.Setting(X, fallback).Within(-Farthest, Farthest);

    public StoreKey<float> YKey(float fallback) => StoreKey.Setting(Y, fallback).Within(-Farthest, Farthest);

    private static HudKeys Of(string prefix, string suffix = "") =>
        new($"{prefix}SizeInt{suffix}", $"{prefix}Size{suffix}", $"{prefix}PosX{suffix}", $"{prefix}PosY{suffix}");
}
