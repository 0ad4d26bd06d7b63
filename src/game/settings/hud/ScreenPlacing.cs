namespace Korvell.Game.Settings;

/// <summary>Moves a control about without letting any of it leave the screen.</summary>
internal static class ScreenPlacing
{
    public static void CentreOn(this UiRect control, Vector2 pixel)
    {
        var area = control.ScreenArea;
        var centre = Vector2.Min(Vector2.Max(pixel, area.Size / 2), Engine.Current.Display.Size - area.Size / 2);
        control.ScreenPosition += centre - area.Centre;
    }

    public static void KeepOnScreen(this UiRect control) => control.CentreOn(control.ScreenArea.Centre);
}
