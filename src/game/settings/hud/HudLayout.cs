using Korvell.Game.Run;

namespace Korvell.Game.Settings;

/// <summary>The table of the run's on-screen controls: their keys, size steps and default places.</summary>
public sealed class HudLayout
{
    private static readonly float[] FiveSizes = [100, 150, 200, 250, 300];
    private static readonly float[] ThreeSizes = [100, 150, 200];

    public HudLayout()
    {
        FirstMod = new("Settings_FirstMod", HudKeys.Of("FirstMod"), FiveSizes, 150)
        {
            DefaultPosition = () => new(-FirstMod!.Size, 2 * FirstMod.Size),
        };
        SecondMod = new("Settings_SecondMod", HudKeys.Of("SecondMod"), FiveSizes, 150)
        {
            DefaultPosition = () => new(-SecondMod!.Size, (2 * FirstMod.Size) + SecondMod.Size),
        };
        Camera = new("Settings_CameraButton", HudKeys.Of("ChangeCam"), ThreeSizes, 150)
        {
            DefaultPosition = () => new(-Camera!.Size, -3 * Camera.Size),
        };
        Settings = new("Settings_PauseButton", HudKeys.Of("SettingsCam"), ThreeSizes, 150)
        {
            DefaultPosition = () => new(-Camera.Size, 10),
        };
    }

    public HudControl Arrows { get; } = new("Settings_Arrows", HudKeys.Of("TurningMethods", " 0"), FiveSizes, 150)
    {
        DefaultPosition = () => new(100, 100),
        Proportions = new(2, 1),
    };

    public HudControl Wheel { get; } = new("Settings_Wheel", HudKeys.Of("TurningMethods", " 1"), [200, 250, 300, 350, 400], 250)
    {
        DefaultPosition = () => new(100, 100),
    };

    public HudControl GasButton { get; } = new("Settings_GasButton", HudKeys.Of("AccelButt"), FiveSizes, 150)
    {
        DefaultPosition = () => new(200, 200),
        Proportions = new(1, 2),
    };

    public HudControl GasSlider { get; } = new(
        "Settings_GasSlider",
        HudKeys.Of("AccelSlider") with { X = "AccwlSliderPosX", Y = "AccwlSliderPosY" },
        sizes: [1, 1.25f, 1.5f, 1.75f, 2],
        defaultSize: 1)
    {
        DefaultPosition = () => new(0, 30),
        Proportions = null,
    };

    public HudControl Brake { get; } =
        new("Settings_Brake", HudKeys.Of("BrakesButt") with { Step = "BrakesSizeInt" }, FiveSizes, 150)
        {
            DefaultPosition = () => new(300, 20),
        };

    public HudControl Restore { get; } = new("Settings_RestoreButton", HudKeys.Of("RestoreCam"), ThreeSizes, 150)
    {
        DefaultPosition = () => Vector2.Zero,
    };

    public HudControl FirstMod { get; }
    public HudControl SecondMod { get; }
    public HudControl Camera { get; }
    public HudControl Settings { get; }

    public void Bind(HudControls controls)
    {
        (Arrows.Rect, Wheel.Rect) = (controls._arrowsRT, controls._wheelRT);
        (GasButton.Rect, GasSlider.Rect, Brake.Rect) =
            (controls._accelButtonRT, controls._accelSliderRT, controls._brakeButtonRT);
        (FirstMod.Rect, SecondMod.Rect) = (controls._firstModRT, controls._secondModRT);
        (Camera.Rect, Restore.Rect, Settings.Rect) = (controls._changeCamRT, controls._restoreRT, controls._settingsRT);
    }
}
