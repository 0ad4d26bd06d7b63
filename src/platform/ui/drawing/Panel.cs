namespace Korvell.Platform.Ui;

/// <summary>A plain shape, sharp at any size: rounded or slanted, flat or shaded, with a border and a glow if wanted.</summary>
public sealed class Panel : Fillable
{
    private const int MostCornerPoints = 13;

    /// <summary>The colour at the bottom, or at the right when <see cref="ShadesAcross"/>; none for a flat colour.</summary>
    public Colour? EndColour { get; set; }

    public bool ShadesAcross { get; set; }

    public float Radius { get; set; }

    /// <summary>How far the sides lean to the right for each unit of height.</summary>
    public float Slant { get; set; }

    public float BorderWidth { get; set; }

    public Colour BorderColour { get; set; } = Colour.White;

    /// <summary>The reach of a soft edge around the shape: a glow, or a shadow when it is dark.</summary>
    public float GlowSize { get; set; }

    public Colour GlowColour { get; set; }

    internal override void Draw(Painter painter, Area area)
    {
        var shape = Filled(area);
        if (shape.IsEmpty)
            return;

        float edge = painter.PixelSize / 2;
        float corner = Math.Min(Radius, Math.Min(shape.Size.X, shape.Size.Y) / 2) + GlowSize;
        int count = 4 * Math.Min(1 + painter.StepsAlong(corner, degrees: 90), MostCornerPoints);
        Span<ColouredPoint> inner = stackalloc ColouredPoint[count];
        Span<ColouredPoint> outer = stackalloc ColouredPoint[count];

        if (GlowSize > 0)
        {
            var faint = GlowColour with { A = GlowColour.A * 0.3f };
            painter.Band(Outline(inner, shape, 0, GlowColour), Outline(outer, shape, -GlowSize * 0.4f, faint));
            painter.Band(outer, Outline(inner, shape, -GlowSize, default));
        }

        Outline(inner, shape, BorderWidth + edge, Colour);
        Shade(inner, area);
        painter.Convex(inner);
        if (BorderWidth > 0)
        {
            float width = Math.Max(BorderWidth - edge, edge);
            painter.Band(inner, Outline(outer, shape, width, BorderColour));
            painter.Band(outer, Outline(inner, shape, edge, BorderColour));
        }

        painter.Band(inner, Outline(outer, shape, -edge, default));
    }

    private Span<ColouredPoint> Outline(Span<ColouredPoint> points, Area shape, float inset, Colour colour)
    {
        float lean = Math.Min(Math.Abs(Slant) * shape.Size.Y, Rect.Extent.X) / 2;
        var half = Vector2.Max(shape.Size / 2 - new Vector2(inset + lean, inset), Vector2.Zero);
        float radius = Math.Clamp(Radius - inset, 0, Math.Min(half.X, half.Y));
        int perCorner = points.Length / 4;
        for (int i = 0; i < points.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, perCorner);
            var (sin, cos) = MathF.SinCos((corner + (perCorner > 1 ? step / (perCorner - 1f) : 0.5f)) * MathF.PI / 2);
            var towards = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var offset = towards * (half - new Vector2(radius)) + new Vector2(cos, sin) * radius;
            points[i] = new ColouredPoint(shape.Centre + offset + new Vector2(offset.Y * Slant, 0), colour);
        }

        return points;
    }

    private void Shade(Span<ColouredPoint> points, Area area)
    {
        if (EndColour is not { } end)
            return;

        foreach (ref var point in points)
        {
            var along = (point.Position - area.Min) / area.Size;
            point = point with { Colour = Colour.Lerp(Colour, end, ShadesAcross ? along.X : 1 - along.Y) };
        }
    }
}
