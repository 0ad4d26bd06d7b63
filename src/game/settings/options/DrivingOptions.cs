using Korvell.Game.Core;

namespace Korvell.Game.Settings;

/// <summary>The table of the options for steering and gas. The car reads them from the store when the menu closes.</summary>
public sealed class DrivingOptions(HudLayout hud)
{
    public Choice Turning { get; } = Choice.Among(
        "Settings_Steering", ControlKeys.Turning.AsNumber(), ["ACCELEROMETER", "ARROWS", "WHEEL"], atOnce: method =>
        {
            hud.Arrows.Show(method == (int)TurningMethod.Arrows);
            hud.Wheel.Show(method == (int)TurningMethod.Wheel);
        });

    public Choice Gas { get; } = Choice.Among(
        "Settings_Gas", ControlKeys.Gas.AsNumber(), ["CONSTANT", "BUTTON", "SLIDER"], atOnce: mode =>
        {
            hud.GasButton.Show(((GasMode)mode).HasButton());
            hud.GasSlider.Show(mode == (int)GasMode.Slider);
        });

    public Choice TiltSensitivity { get; } = Sensitivity(ControlKeys.TiltSensitivity);
    public Choice ArrowsSensitivity { get; } = Sensitivity(ControlKeys.ArrowsSensitivity);
    public Choice WheelSensitivity { get; } = Sensitivity(ControlKeys.WheelSensitivity);
    public Choice TiltDeadZone { get; } = DeadZone(ControlKeys.TiltDeadZone);
    public Choice WheelDeadZone { get; } = DeadZone(ControlKeys.WheelDeadZone);

    private static Choice Sensitivity(StoreKey<int> key) =>
        new("Settings_Sensitivity", key, ControlKeys.LeastSensitivity, ControlKeys.MostSensitivity)
        {
            Shown = value => $"{value}",
        };

    private static Choice DeadZone(StoreKey<int> key) =>
        new("Settings_DeadZone", key, 0, ControlKeys.MostDeadZoneDegrees)
        {
            Shown = degrees => degrees + LocalizationManager.Text("Degrees"),
        };
}
