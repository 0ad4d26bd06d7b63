namespace Korvell.Platform.Ui;

/// <summary>The canvases of all loaded scenes: what they show, and what lies under a point of the screen.</summary>
public sealed partial class UiSystem
{
    /// <summary>Where a finger would try to touch a rectangle that is partly covered, as fractions of its size.</summary>
    private static readonly Vector2[] TouchSpots =
        [Anchor.Centre, new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    private readonly List<UiRect> shown = [];
    private readonly List<UiRect> shownInWorld = [];
    private readonly List<Canvas> canvases = [];

    /// <summary>The running canvases, lowest first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal Vector2 ScreenSize => Engine.Current.Display.Size;

    /// <summary>Whether a finger at this pixel would land on the UI rather than on the world behind it.</summary>
    public bool Covers(Vector2 pixel) => RectAt(pixel) is not null;

    public UiRect? RectAt(Vector2 pixel)
    {
        LayOut();
        return Hit(pixel);
    }

    /// <summary>
    /// A pixel at which a finger would land on the rectangle; none when it is hidden, covered or off the screen.
    /// </summary>
    public Vector2? TouchPoint(UiRect rect)
    {
        LayOut();
        return Reach(rect);
    }

    /// <summary>Every rectangle of the screen's canvases that is switched on, in drawing order.</summary>
    public IReadOnlyList<UiRect> Shown() => [.. LayOut()];

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal List<UiRect> LayOut()
    {
        shown.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.InWorld)
                canvas.Rect.Collect(null, shown);
        }

        return shown;
    }

    internal List<UiRect> LayOut(Canvas inWorld)
    {
        shownInWorld.Clear();
        inWorld.Rect.Collect(null, shownInWorld);
        return shownInWorld;
    }

    internal List<UiRect> LayOutForDrawing()
    {
        // Panels come and go under a resting pointer, so what it is over is looked up for every picture.
        LayOut();
        Hovered = Hit(Engine.Current.Input.Pointer)?.Owner.GetAbove<Control>();
        return shown;
    }

    private UiRect? Hit(Vector2 pixel)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is { CatchesPointer: true, State.Touchable: true } rect && rect.State.Clip.Contains(pixel)
                && rect.Covers(pixel))
            {
                return rect;
            }
        }

        return null;
    }

    private Vector2? Reach(UiRect rect)
    {
        var visible = rect.Bounds.Intersect(rect.State.Clip);
        foreach (var spot in TouchSpots)
        {
            if (!visible.IsEmpty && Hit(visible.At(spot)) is { } hit && Gesture.Reaches(hit, rect))
                return visible.At(spot);
        }

        return null;
    }
}
