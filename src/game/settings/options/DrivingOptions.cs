/*
 * Defines the gas and steering choices and the rows that tune each steering method. Choosing a
 * mode shows the matching control of the HudLayout passed in and hides the others, both when the
 * player steps and when the stored value is loaded. Showing does nothing to a control without a
 * rectangle, so the layout must be bound before these options load.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Settings;

/// <summary>The table of the options for steering and gas. The car reads them from the store when the menu closes.</summary>
public sealed class DrivingOptions
{
    public DrivingOptions(HudLayout hud)
    {
        // The mode is both the index of the name and the number compared with GasMode, so the
        // names must keep the order of that enum. A mode that is neither button nor slider hides
        // both.
        Gas = Choice.Among(
            "Settings_Gas", ControlKeys.Gas.AsNumber(), [.. GasModes.NameKeys], atOnce: mode =>
            {
                hud.GasButton.Show(mode == (int)GasMode.Button);
                hud.GasSlider.Show(mode == (int)GasMode.Slider);
            }).On(SettingsTab.Controls, LoadGroup.Gas, "Gas");
        // The same number picks the name and is compared with TurningMethod, so their orders must
        // agree. Tilt matches neither comparison, which hides both arrows and wheel.
        Turning = Choice.Among(
            "Settings_Steering", ControlKeys.Turning.AsNumber(), ["ACCELEROMETER", "ARROWS", "WHEEL"], atOnce: method =>
            {
                hud.Arrows.Show(method == (int)TurningMethod.Arrows);
                hud.Wheel.Show(method == (int)TurningMethod.Wheel);
            }).On(SettingsTab.Controls, LoadGroup.Steering, "Wheel");

        // Only the chosen steering method's rows are shown.
        TiltSensitivity = Sensitivity(ControlKeys.TiltSensitivity, While(TurningMethod.Tilt));
        TiltDeadZone = DeadZone(ControlKeys.TiltDeadZone, While(TurningMethod.Tilt));
        ArrowsSensitivity = Sensitivity(ControlKeys.ArrowsSensitivity, While(TurningMethod.Arrows));
        WheelSensitivity = Sensitivity(ControlKeys.WheelSensitivity, While(TurningMethod.Wheel));
        WheelDeadZone = DeadZone(ControlKeys.WheelDeadZone, While(TurningMethod.Wheel));
    }

    public Choice Gas { get; }
    public Choice Turning { get; }
    public Choice TiltSensitivity { get; }
    public Choice TiltDeadZone { get; }
    public Choice ArrowsSensitivity { get; }
    public Choice WheelSensitivity { get; }
    public Choice WheelDeadZone { get; }

    /// <summary>
    /// Returns a test that reads Turning each time it is called, so the rows follow a change of
    /// method without being declared again.
    /// </summary>
    private Func<bool> While(TurningMethod method) => () => Turning.Value == (int)method;

    /// <summary>
    /// Wraps is left off, so stepping stops at the least and the most value.
    /// </summary>
    private static Choice Sensitivity(StoreKey<int> key, Func<bool> shownWhile) =>
        new Choice("Settings_Sensitivity", key, ControlKeys.LeastSensitivity, ControlKeys.MostSensitivity)
        {
            Shown = value => $"{value}",
        }.On(SettingsTab.Controls, LoadGroup.Sensitivity, "Sliders", shownWhile: shownWhile);

    /// <summary>
    /// Runs from 0 degrees up to the limit and stops at both ends; the unit comes from the language
    /// files.
    /// </summary>
    private static Choice DeadZone(StoreKey<int> key, Func<bool> shownWhile) =>
        new Choice("Settings_DeadZone", key, 0, ControlKeys.MostDeadZoneDegrees)
        {
            Shown = degrees => degrees + LocalizationManager.Text("Degrees"),
        }.On(SettingsTab.Controls, LoadGroup.DeadZone, "Tilt", shownWhile: shownWhile);
}
