/*
 * Builds a HudControl for each control that the player can move in a run, and Bind then hands each
 * one its rectangle on screen. HudControl.Load asks for the default position using the size just
 * loaded, and two of the defaults also read another control's size, so those pairs share a load
 * group. Until Bind has run, loading sets only the step and the size, and saving stores nothing.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Settings;

/// <summary>The table of the run's on-screen controls: their keys, size steps and default places.</summary>
public sealed class HudLayout
{
    /// <summary>
    /// Stands second in both FiveSizes and ThreeSizes, so the default step is 1: "Small" among five
    /// names, "Medium" among three.
    /// </summary>
    private const float UsualSize = 150;

    /// <summary>
    /// HudControl takes the first and last entries of such a table as the bounds of a stored size,
    /// so the entries must ascend. Three entries get the three names and any other count gets the
    /// five, so a table needs three or five.
    /// </summary>
    private static readonly float[] FiveSizes = [100, 150, 200, 250, 300];
    private static readonly float[] ThreeSizes = [100, 150, 200];
    private static readonly float[] WheelSizes = [200, 250, 300, 350, 400];
    /// <summary>
    /// Factors for the control's scale, not lengths as in the other tables.
    /// </summary>
    private static readonly float[] SliderScales = [1, 1.25f, 1.5f, 1.75f, 2];

    public HudLayout()
    {
        // Twice as wide as high: size 150 gives 300 by 150.
        Arrows = new HudControl("Settings_Arrows", HudKeys.Arrows, FiveSizes, UsualSize)
        {
            DefaultPosition = _ => new(100, 100),
            Proportions = new(2, 1),
        }.On(SettingsTab.Hud, LoadGroup.Steering);
        Wheel = new HudControl("Settings_Wheel", HudKeys.Wheel, WheelSizes, defaultSize: 250)
        {
            DefaultPosition = _ => new(100, 100),
        }.On(SettingsTab.Hud, LoadGroup.Steering);
        // Twice as high as wide: size 150 gives 150 by 300.
        GasButton = new HudControl("Settings_GasButton", HudKeys.GasButton, FiveSizes, UsualSize)
        {
            DefaultPosition = _ => new(200, 200),
            Proportions = new(1, 2),
        }.On(SettingsTab.Hud, LoadGroup.Gas);
        // With no proportions the size is applied as the scale, so the slider keeps its own width
        // and height.
        GasSlider = new HudControl("Settings_GasSlider", HudKeys.GasSlider, SliderScales, defaultSize: 1)
        {
            DefaultPosition = _ => new(0, 30),
            Proportions = null,
        }.On(SettingsTab.Hud, LoadGroup.Gas);
        Brake = Square("Settings_Brake", HudKeys.Brake, FiveSizes, _ => new(300, 20))
            .On(SettingsTab.Hud, LoadGroup.Pedals, right: true);
        // At size 150 the default place is (-150, 300), so it shifts with the size.
        FirstMod = Square("Settings_FirstMod", HudKeys.FirstMod, FiveSizes, size => new(-size, 2 * size))
            .On(SettingsTab.Hud, LoadGroup.Pedals, right: true);
        // Reads FirstMod's size when asked, not when built: with both at 150 the place is (-150,
        // 450). FirstMod should have its stored size by then, or the default is worked out from
        // the wrong one.
        SecondMod =
            Square("Settings_SecondMod", HudKeys.SecondMod, FiveSizes, size => new(-size, 2 * FirstMod.Size + size))
            .On(SettingsTab.Hud, LoadGroup.Pedals, right: true);
        Camera = Square("Settings_CameraButton", HudKeys.Camera, ThreeSizes, size => new(-size, -3 * size))
            .On(SettingsTab.Hud, LoadGroup.CornerButtons, right: true);
        Restore = Square("Settings_RestoreButton", HudKeys.Restore, ThreeSizes, _ => Vector2.Zero)
            .On(SettingsTab.Hud, LoadGroup.CornerButtons, right: true);
        // Depends on the camera button's size, not its own: a camera size of 150 gives (-150, 10).
        Settings = Square("Settings_PauseButton", HudKeys.Pause, ThreeSizes, _ => new(-Camera.Size, 10))
            .On(SettingsTab.Hud, LoadGroup.CornerButtons, right: true);
    }

    public HudControl Arrows { get; }
    public HudControl Wheel { get; }
    public HudControl GasButton { get; }
    public HudControl GasSlider { get; }
    public HudControl Brake { get; }
    public HudControl FirstMod { get; }
    public HudControl SecondMod { get; }
    public HudControl Camera { get; }
    public HudControl Restore { get; }
    public HudControl Settings { get; }

    /// <summary>
    /// Only hands over the rectangles; size and position change at the next Load or Step.
    /// HudControl treats a destroyed rectangle as none, so the controls of a new run must be bound
    /// again.
    /// </summary>
    public void Bind(HudControls controls)
    {
        Arrows.Rect = controls._arrowsRT;
        Wheel.Rect = controls._wheelRT;
        GasButton.Rect = controls._accelButtonRT;
        GasSlider.Rect = controls._accelSliderRT;
        Brake.Rect = controls._brakeButtonRT;
        FirstMod.Rect = controls._firstModRT;
        SecondMod.Rect = controls._secondModRT;
        Camera.Rect = controls._changeCamRT;
        Restore.Rect = controls._restoreRT;
        Settings.Rect = controls._settingsRT;
    }

    /// <summary>
    /// Leaves Proportions at one by one, so width and height both equal the size. The table passed
    /// in should contain UsualSize, as otherwise the default step falls back to 0.
    /// </summary>
    private static HudControl Square(string label, HudKeys keys, float[] sizes, Func<float, Vector2> defaultPosition) =>
        new(label, keys, sizes, UsualSize) { DefaultPosition = defaultPosition };
}
