namespace Korvell.Platform.Ui;

internal readonly record struct ColouredPoint(Vector2 Position, Colour Colour);

/// <summary>Turns laid-out rectangles into a <see cref="UiDrawList"/>. Graphics draw through it in their own units.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>From this many pixels on, a batch of its own costs less than sampling a texture for a plain shape.</summary>
    private const float LargeShape = 12_000;
    private const float DisabledOpacity = 0.5f;

    /// <summary>How many pixels a straight step may stray from its curve.</summary>
    private const float CurveTolerance = 0.3f;

    private readonly UiDrawList list = new();
    private Matrix3x2 transform;
    private Inherited state;
    private bool large;

    internal SpriteCache Sprites { get; } = new();

    /// <summary>The length of one pixel in the units of the graphic being drawn.</summary>
    internal float PixelSize { get; private set; }

    /// <summary>Pixels per unit to rasterise at. It moves in steps, so that a pulsing element does not fill the cache.</summary>
    internal float Density { get; private set; }

    /// <summary>Whether a rasterised pixel lands on exactly one pixel of the screen.</summary>
    internal bool IsPixelExact { get; private set; }

    public void Dispose() => Sprites.Dispose();

    public UiDrawList PaintScreen(UiSystem ui) => Paint(ui.LayOutForDrawing(), Canvas.ScaleFor(ui.ScreenSize), zoom: 1);

    /// <summary>Paints a canvas of the world in its own units, fine enough for the pixels that one unit covers.</summary>
    public UiDrawList PaintWorld(UiSystem ui, Canvas canvas, float pixelsPerUnit) =>
        Paint(ui.LayOut(canvas), canvasScale: 1, Math.Clamp(pixelsPerUnit * 1.3f, 0.125f, 4));

    internal Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, transform);

    /// <summary>The fewest straight steps in which a curve still looks round.</summary>
    internal int StepsAlong(float radius, float degrees) =>
        (int)MathF.Ceiling(float.DegreesToRadians(degrees) * MathF.Sqrt(radius / PixelSize / (8 * CurveTolerance)));

    internal void Convex(ReadOnlySpan<ColouredPoint> points)
    {
        Span<UiVertex> polygon = stackalloc UiVertex[points.Length];
        uint seen = 0u;
        for (int i = 0; i < points.Length; i++)
        {
            polygon[i] = new UiVertex(ToScreen(points[i].Position), Sprites.White.Uv.Centre, Pack(points[i].Colour));
            seen |= polygon[i].Colour;
        }

        if (seen != 0)
            list.Add(large ? default : Sprites.White.Surface, state.Clip, polygon);
    }

    internal void Box(Area area, Colour colour) => Convex(
    [
        new(area.Min, colour), new(area.At(Anchor.BottomRight), colour),
        new(area.Max, colour), new(area.At(Anchor.TopLeft), colour),
    ]);

    /// <summary>Fills the strip between two lines of equally many points.</summary>
    internal void Band(ReadOnlySpan<ColouredPoint> one, ReadOnlySpan<ColouredPoint> other, bool closed = true)
    {
        for (int i = closed ? 0 : 1; i < one.Length; i++)
        {
            int before = (i == 0 ? one.Length : i) - 1;
            Convex([one[before], one[i], other[i], other[before]]);
        }
    }

    /// <summary>Draws a part of a sprite that, shown in full, would cover <paramref name="whole"/>.</summary>
    internal void Sprite(Sprite sprite, Area whole, Area shown, Colour colour)
    {
        ReadOnlySpan<Vector2> part = [shown.Min, shown.At(Anchor.BottomRight), shown.Max, shown.At(Anchor.TopLeft)];
        var corner = ToScreen(whole.Min);
        var snap = IsPixelExact ? Vector2.Round(corner) - corner : default;
        uint packed = Pack(colour);
        Span<UiVertex> polygon = stackalloc UiVertex[part.Length];
        for (int i = 0; i < part.Length; i++)
            polygon[i] = new UiVertex(ToScreen(part[i]) + snap, sprite.Uv.At((part[i] - whole.Min) / whole.Size), packed);

        list.Add(sprite.Surface, state.Clip, polygon);
    }

    private UiDrawList Paint(List<UiRect> rects, float canvasScale, float zoom)
    {
        list.Clear();
        Sprites.Tidy();
        foreach (var rect in rects)
        {
            if (rect.State.Opacity > 0 && rect.Owner.Get<Graphic>() is { Enabled: true } graphic
                && !rect.Bounds.Shrunk(-1).Intersect(rect.State.Clip).IsEmpty)
            {
                Begin(rect, canvasScale, zoom);
                graphic.Draw(this, Area.Of(rect.Extent));
            }
        }

        return list;
    }

    private void Begin(UiRect rect, float canvasScale, float zoom)
    {
        transform = rect.ToScreen;
        state = rect.State;
        float scale = Math.Max(Math.Max(transform.X.Length(), transform.Y.Length()) * zoom, 0.01f);
        PixelSize = 1 / scale;
        Density = canvasScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / canvasScale) * 4 - 0.3f) / 4);
        IsPixelExact = zoom == 1 && Math.Abs(transform.M11 - Density) + Math.Abs(transform.M22 - Density) < 1e-4f;
        large = rect.Extent.X * rect.Extent.Y * scale * scale > LargeShape;
    }

    private uint Pack(Colour colour)
    {
        var rgb = new Vector3(colour.R, colour.G, colour.B);
        float alpha = Math.Clamp(colour.A, 0, 1) * state.Opacity;
        if (state.Greyed)
        {
            rgb = Vector3.Lerp(rgb, new Vector3((rgb.X + rgb.Y + rgb.Z) / 3), 0.85f);
            alpha *= DisabledOpacity;
        }

        rgb = Vector3.Lerp(rgb, state.Light > 0 ? Vector3.One : Vector3.Zero, Math.Abs(state.Light));
        var bytes = new Vector4(Vector3.Clamp(rgb, Vector3.Zero, Vector3.One), 1) * alpha * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
