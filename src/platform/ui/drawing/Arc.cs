namespace Korvell.Platform.Ui;

/// <summary>A ring, or a part of one, that fills clockwise: the track or the reading of a round gauge.</summary>
public sealed class Arc : Fillable
{
    /// <summary>Degrees clockwise from twelve o'clock.</summary>
    public float StartAngle { get; set; }

    public float Sweep { get; set; } = 360;

    /// <summary>The ring's width as a share of its radius; 1 makes a pie.</summary>
    public float Thickness { get; set; } = 0.15f;

    /// <summary>The colour reached at the full sweep; none for a flat colour.</summary>
    public Colour? EndColour { get; set; }

    internal override void Draw(Painter painter, Area area)
    {
        float radius = Math.Min(area.Size.X, area.Size.Y) / 2;
        float hole = radius * (1 - Thickness);
        float edge = painter.PixelSize / 2;
        int steps = painter.StepsAlong(radius, Math.Abs(Sweep) * Fill);
        Span<ColouredPoint> before = stackalloc ColouredPoint[4];
        Span<ColouredPoint> spoke = stackalloc ColouredPoint[4];
        for (int step = 0; step <= steps && steps > 0; step++)
        {
            float along = Fill * step / steps;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StartAngle + Sweep * along));
            var outwards = new Vector2(sin, cos);
            var colour = Colour.Lerp(Colour, EndColour ?? Colour, along);
            spoke[0] = new ColouredPoint(area.Centre + outwards * Math.Max(hole - edge, 0), default);
            spoke[1] = new ColouredPoint(area.Centre + outwards * (hole + edge), colour);
            spoke[2] = new ColouredPoint(area.Centre + outwards * (radius - edge), colour);
            spoke[3] = new ColouredPoint(area.Centre + outwards * (radius + edge), default);
            if (step > 0)
                painter.Band(before, spoke, closed: false);

            spoke.CopyTo(before);
        }
    }
}
