using Korvell.Game.Run;
using Korvell.Game.Themes;

namespace Korvell.Game.Settings.Views;

/// <summary>Lays a hidden handle over each part of the HUD that the layout editor can move or resize.</summary>
public static class HudHandles
{
    public static void Add(PlayerSensorHolder hud)
    {
        var controls = hud.Controls;
        Cover(controls._arrowsRT, options => options.ChangeTurningSize(TurningSizeStep.ArrowsLarger));
        Cover(controls._wheelRT, options => options.ChangeTurningSize(TurningSizeStep.WheelLarger));
        Cover(controls._accelButtonRT, options => options.ChangeAccelButtSize(true));
        Cover(controls._accelSliderRT, options => options.ChangeAccelSliderSize(true));
        Cover(controls._brakeButtonRT, options => options.ChangeBrakesButtSize(true));
        Cover(controls._firstModRT, options => options.ChangeFirstModSize(true));
        Cover(controls._secondModRT, options => options.ChangeSecondsModSize(true));
        Cover(controls._changeCamRT, options => options.ChangeChangeCamSize(true));
        Cover(controls._restoreRT, options => options.ChangeRestoreSize(true));
        Cover(controls._settingsRT, options => options.ChangeSettingsSize(true));
        Cover(hud.Speedometer.Rect, options => options.ChangeSpeedometerSize(true), canMove: false);
        foreach (var panel in hud.Speedometer.Panels.Where(panel => panel.Owner.Children.Count > 0))
            Cover(panel, options => options.ChangeStatsSize(true), canMove: false);
    }

    private static void Cover(UiRect control, Action<GameOptions> resize, bool canMove = true)
    {
        var colour = canMove ? Palette.Accent : Palette.Info;
        control.With(Theme.Box(colour.WithAlpha(0.16f), 18).Bordered(colour, 3).Named("Handle").Stretch().Hidden()
            .Also(new DragElement { rectTrans = control, Resize = resize, canMove = canMove }));
    }
}
