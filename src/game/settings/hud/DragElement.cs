/*
 * Turns touches on a control's handle into edits of the HUD layout. SettingsMenu shows or hides
 * the handles through EnableDisableGrageElemet when the edit mode starts or ends. A press notes
 * the time, dragging moves rectTrans with the finger, and a release soon enough after the press
 * calls the one size method of GameOptions that enum_whatToCall selects. Nothing is written to the
 * store here.
 */
namespace Korvell.Game.Settings;

/// <summary>
/// A handle that covers a HUD control while the layout is edited: dragging it moves the control, a short tap resizes it.
/// </summary>
public sealed class DragElement : Control, IDragListener
{
    private const float LongestTap = 0.2f;

    /// <summary>In canvas units; a mouse that merely trembles in a click does not move the control.</summary>
    private const float LeastDrag = 12;

    /// <summary>
    /// Real time of the last press, which still runs while the run beneath the menu is paused.
    /// </summary>
    private double timerEnter;
    private bool isDragging;

    /// <summary>The size that a tap steps.</summary>
    public enum WhatFunctionCall
    {
        ChangeStatsSize,
        ChangeSpeedometerSize,
        ChangeAccelButtSize,
        ChangeAccelSliderSize,
        ChangeBrakesButtSize,
        ChangeFirstModSize,
        ChangeSecondsModSize,
        ChangeChangeCamSize,
        ChangeRestoreSize,
        ChangeSettingsSize,
        ChangeTurningSizeWheel,
        ChangeTurningSizeArrow,
    }

    public required UiRect rectTrans { get; init; }
    public required WhatFunctionCall enum_whatToCall { get; init; }
    /// <summary>
    /// When false, dragging leaves the control where it is, but a tap still resizes it.
    /// </summary>
    public bool canMove { get; init; } = true;

    public static void EnableDisableGrageElemet(bool enabled)
    {
        foreach (var element in Engine.Scenes.FindAll<DragElement>())
            element.Visible = enabled;
    }

    public void OnDrag(Finger finger)
    {
        // Finger positions are in pixels, so the threshold is scaled: at a canvas scale of 2 the
        // finger must travel more than 24 pixels. Once passed it stays passed until OnDragEnd, so
        // the control keeps following even when the finger returns to its start.
        isDragging |= Vector2.Distance(finger.Position, finger.Start) > LeastDrag * Canvas.ScaleFor(Engine.Display.Size);
        if (canMove && isDragging)
            rectTrans.CentreOn(finger.Position);
    }

    public void OnDragEnd(Finger finger) => isDragging = false;

    protected override void OnHeld(Finger finger) => timerEnter = Time.RealNow;

    protected override void OnLetGo(Finger finger, bool clicked)
    {
        if (Owner.IsLive && Time.RealNow - timerEnter <= LongestTap)
            SizeHandler(GameOptions.Instance)(true);
    }

    /// <summary>
    /// The two turning arms ignore the flag, as TurningSizeStep already holds the direction. Of the
    /// named values only ChangeTurningSizeArrow reaches the last arm; a new value without its own
    /// arm would resize the arrows.
    /// </summary>
    private Action<bool> SizeHandler(GameOptions options) => enum_whatToCall switch
    {
        WhatFunctionCall.ChangeStatsSize => options.ChangeStatsSize,
        WhatFunctionCall.ChangeSpeedometerSize => options.ChangeSpeedometerSize,
        WhatFunctionCall.ChangeAccelButtSize => options.ChangeAccelButtSize,
        WhatFunctionCall.ChangeAccelSliderSize => options.ChangeAccelSliderSize,
        WhatFunctionCall.ChangeBrakesButtSize => options.ChangeBrakesButtSize,
        WhatFunctionCall.ChangeFirstModSize => options.ChangeFirstModSize,
        WhatFunctionCall.ChangeSecondsModSize => options.ChangeSecondsModSize,
        WhatFunctionCall.ChangeChangeCamSize => options.ChangeChangeCamSize,
        WhatFunctionCall.ChangeRestoreSize => options.ChangeRestoreSize,
        WhatFunctionCall.ChangeSettingsSize => options.ChangeSettingsSize,
        WhatFunctionCall.ChangeTurningSizeWheel => _ => options.ChangeTurningSize(TurningSizeStep.WheelLarger),
        _ => _ => options.ChangeTurningSize(TurningSizeStep.ArrowsLarger),
    };
}
