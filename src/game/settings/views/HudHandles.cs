/*
 * Gives the HUD's layout editor its grips: Add pairs each control with the function a tap on it
 * calls, and Cover lays a hidden box over it, with a DragElement that acts on the control below.
 * Nothing here shows the boxes. The HUD passed in must already have its controls and speedometer
 * built.
 */
using Korvell.Game.Run;
using Korvell.Game.Themes;
using static Korvell.Game.Settings.DragElement.WhatFunctionCall;

namespace Korvell.Game.Settings.Views;

/// <summary>Lays a hidden handle over each part of the HUD that the layout editor can move or resize.</summary>
internal static class HudHandles
{
    public static void Add(PlayerSensorHolder hud)
    {
        var controls = hud.Controls;
        Cover(controls._arrowsRT, ChangeTurningSizeArrow);
        Cover(controls._wheelRT, ChangeTurningSizeWheel);
        Cover(controls._accelButtonRT, ChangeAccelButtSize);
        Cover(controls._accelSliderRT, ChangeAccelSliderSize);
        Cover(controls._brakeButtonRT, ChangeBrakesButtSize);
        Cover(controls._firstModRT, ChangeFirstModSize);
        Cover(controls._secondModRT, ChangeSecondsModSize);
        Cover(controls._changeCamRT, ChangeChangeCamSize);
        Cover(controls._restoreRT, ChangeRestoreSize);
        Cover(controls._settingsRT, ChangeSettingsSize);
        // The speedometer and its panels can be tapped but not moved, and a panel without children
        // gets no handle.
        Cover(hud.Speedometer.Rect, ChangeSpeedometerSize, canMove: false);
        foreach (var panel in hud.Speedometer.Panels.Where(panel => panel.Owner.Children.Count > 0))
            Cover(panel, ChangeStatsSize, canMove: false);
    }

    private static void Cover(UiRect control, DragElement.WhatFunctionCall onTap, bool canMove = true)
    {
        var colour = canMove ? Palette.Accent : Palette.Info;
        control.With(Theme.Box(colour.WithAlpha(0.22f), 18).Bordered(colour, 4).Named("Handle").Stretch().Hidden()
            .Also(new DragElement { rectTrans = control, enum_whatToCall = onTap, canMove = canMove }));
        // A part that cannot be moved needs no guard against leaving the screen.
        if (canMove)
            control.Also(new StaysOnScreen());
    }
}
