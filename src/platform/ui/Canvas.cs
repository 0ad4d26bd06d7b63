namespace Korvell.Platform.Ui;

/// <summary>
/// The root of a tree of rectangles. On the screen it is never smaller than 1920 by 1080 units: it grows taller or wider
/// with the window. In the world it is a picture of its rectangle's size, one unit to the object's local unit, read from -z.
/// </summary>
public sealed class Canvas : UiBehaviour
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Canvases with a higher order are drawn later and get the pointer first.</summary>
    public int SortOrder { get; init; }

    public bool InWorld { get; init; }

    public float PixelsPerUnit => InWorld ? 1 : ScaleFor(Engine.Display.Size);

    public static float ScaleFor(Vector2 screen) =>
        Math.Max(Math.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y), 0.01f);

    protected override void OnEnable() => Engine.Ui.Add(this);

    protected override void OnDisable() => Engine.Ui.Remove(this);
}
