using Korvell.Game.Core;
using Korvell.Game.Run.Views;
using Korvell.Game.Themes;
using static Korvell.Game.Settings.Views.OptionRows;

namespace Korvell.Game.Settings.Views;

/// <summary>What stands on each page of the settings menu.</summary>
internal static class SettingsPages
{
    private const float RowGap = 10;
    private const float NarrowPage = 1040;
    private const float VolumeSlider = 480;
    private const float ShadowSlider = 280;

    public static Behaviour Game(GameOptions options) => Narrow(
        Stepper(options.General.Language, options.ChangeLanguage, "Language"),
        Stepper(options.General.Units, options.ChangeUnits, "Speed"),
        Theme.Space(Theme.Gap),
        Theme.Row(Theme.Margin, UnitsPreview(options.General.Units), KeysHelp(options, "Settings_ControlsHint").Grow()));

    public static Behaviour Sound(GameOptions options) => Narrow(
        Slider(options.Sound.Master, options.Volumen, VolumeSlider, "Sound"),
        Slider(options.Sound.Music, options.ChangeMusicVolume, VolumeSlider, "Music"),
        Slider(options.Sound.Engines, options.ChangeEngineVolume, VolumeSlider, "Engine"),
        Slider(options.Sound.Menus, options.ChangeMenuVolume, VolumeSlider, "Mouse"),
        Slider(options.Sound.Others, options.ChangeMiscVolume, VolumeSlider, "Effects"),
        Switch(options.Sound.SilentPause, options.PauseSound, "Mute"));

    public static Behaviour Graphics(GameOptions options) => SideBySide(
        Rows(
            Stepper(options.Graphics.Resolution, options.ChangeResolution),
            Stepper(options.Graphics.FrameRate, options.ChangeFramerate),
            Stepper(options.Graphics.VerticalSync, options.VSyncCount),
            Stepper(options.Graphics.Textures, options.TextureQuality),
            Stepper(options.Graphics.AntiAliasing, options.ChangeAntiAliasing),
            Stepper(options.Graphics.Shadows, options.ChangeShadows),
            Stepper(options.Graphics.Cascades, options.ShadowCascades)),
        Rows(
            Slider(options.Graphics.ShadowDistance, options.ShadowDistance, ShadowSlider),
            Switch(options.Graphics.Lookup, options.ChangeLUT),
            Switch(options.Graphics.Curves, options.ChangeColorCorrection),
            Switch(options.Graphics.Bloom, options.ChangeBloom),
            Switch(options.Graphics.Vignette, options.ChangeVIgniette),
            Switch(options.Graphics.Wind, options.ChangeWind),
            Switch(options.General.ShowFrameRate, _ => options.ShowFPS())));

    public static Behaviour Controls(GameOptions options)
    {
        var driving = options.Driving;

        // In the order of the turning methods; only the chosen one's is shown.
        ColumnLayout[] turningMethodPanels =
        [
            Rows(Stepper(driving.TiltSensitivity, options.ChangeAccelSens, "Sliders"),
                Stepper(driving.TiltDeadZone, options.ChangeAccelDeadzone, "Tilt")),
            Rows(Stepper(driving.ArrowsSensitivity, options.ChangeArrowSens, "Sliders")),
            Rows(Stepper(driving.WheelSensitivity, options.ChangeWheelSens, "Sliders"),
                Stepper(driving.WheelDeadZone, options.ChangeWheelDeadzone, "Tilt")),
        ];

        return Narrow(
        [
            Stepper(driving.Gas, options.ChangeAccelerateMethod, "Gas"),
            Stepper(driving.Turning, options.ChaneTurningMethod, "Wheel"),
            .. turningMethodPanels,
            KeysHelp(options, "Settings_KeysHint"),
        ]).Also(new Follower(() =>
        {
            for (int method = 0; method < turningMethodPanels.Length; method++)
                turningMethodPanels[method].Visible = method == driving.Turning.Value;
        }));
    }

    public static Behaviour Hud(GameOptions options) => Rows(
        SideBySide(
            Rows(
                Stepper(options.Panels.Stats, options.ChangeStatsSize),
                Stepper(options.Panels.Speedometer, options.ChangeSpeedometerSize),
                Stepper(options.Hud.Arrows,
                    up => options.ChangeTurningSize(up ? TurningSizeStep.ArrowsLarger : TurningSizeStep.ArrowsSmaller)),
                Stepper(options.Hud.Wheel,
                    up => options.ChangeTurningSize(up ? TurningSizeStep.WheelLarger : TurningSizeStep.WheelSmaller)),
                Stepper(options.Hud.GasButton, options.ChangeAccelButtSize),
                Stepper(options.Hud.GasSlider, options.ChangeAccelSliderSize)),
            Rows(
                Stepper(options.Hud.Brake, options.ChangeBrakesButtSize),
                Stepper(options.Hud.FirstMod, options.ChangeFirstModSize),
                Stepper(options.Hud.SecondMod, options.ChangeSecondsModSize),
                Stepper(options.Hud.Camera, options.ChangeChangeCamSize),
                Stepper(options.Hud.Restore, options.ChangeRestoreSize),
                Stepper(options.Hud.Settings, options.ChangeSettingsSize))),
        Theme.Row(0, Theme.Button("EditLayout", "OPT_45", options.AllowScroll, "Move")));

    private static Behaviour UnitsPreview(Choice units) =>
        SpeedometerView.Preview().Out(out var dial).Also(new Follower(() => dial.PreviewsMetric = units.IsOn));

    private static ColumnLayout Rows(params Behaviour[] rows) => Theme.Column(RowGap, rows).Aligned(Anchor.Top);

    private static ColumnLayout Narrow(params Behaviour[] rows) => Rows(rows).Sized(NarrowPage, 0).At(Anchor.Top);

    private static RowLayout SideBySide(ColumnLayout left, ColumnLayout right) => Theme.Row(Theme.Gap, left.Grow(), right.Grow());

    private static ColumnLayout KeysHelp(GameOptions options, string hintKey) => Theme.Column(RowGap,
        Theme.Paragraph(hintKey, 26).Tinted(Palette.Muted).Sized(0, 130),
        Theme.Row(0, Theme.Button("Keys", "Settings_Keys", () => options.ShowTutorial(TutorialPanel.Controls), "Keyboard")));
}
