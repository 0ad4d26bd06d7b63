namespace Korvell.Game.Settings;

/// <summary>Brings a control that the player has moved back into the window when the window changes its shape.</summary>
public sealed class StaysOnScreen : UiBehaviour
{
    private Vector2 windowSize;

    protected override void OnCreate() => windowSize = Engine.Display.Size;

    protected override void OnLateFrame()
    {
        if (windowSize == Engine.Display.Size)
            return;

        windowSize = Engine.Display.Size;
        Rect.KeepOnScreen();
    }
}
