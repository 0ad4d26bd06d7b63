namespace Korvell.Game.Themes;

/// <summary>Which canvas lies over which, lowest first. Add a little to tell two of one kind apart.</summary>
public static class CanvasOrder
{
    public const int Hud = 100;
    public const int Screen = 200;
    public const int Header = 300;
    public const int Hint = 350;
    public const int Overlay = 400;
    public const int Help = 500;
    public const int Tutorial = 700;
    public const int Settings = 750;
    public const int Loading = 800;
    public const int Service = 900;
}
