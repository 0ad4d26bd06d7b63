namespace Korvell.Platform.Ui;

/// <summary>Shows vector artwork, rasterised at the size it is drawn at, or a texture. Its colour tints it.</summary>
public sealed class Picture : Fillable
{
    public Artwork? Artwork { get; set; }

    /// <summary>Shown when there is no artwork, stretched over the rectangle.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How artwork keeps its proportions; none stretches it.</summary>
    public AspectMode? Fit { get; set; } = AspectMode.FitInside;

    internal override void Draw(Painter painter, Area area)
    {
        var whole = Artwork is not null && Fit is { } mode
            ? Area.Around(area.Centre, AspectFitter.Fit(area.Size, Artwork.Size.X / Artwork.Size.Y, mode))
            : area;
        if (whole.IsEmpty || Fill == 0 || (Artwork is null && Texture is null))
        {
            return;
        }

        var sprite = Artwork is not null
            ? painter.Sprites.Of(Artwork, whole.Size * painter.Density)
            : new Sprite(new Surface(null, Texture), new Area(Anchor.TopLeft, Anchor.BottomRight), default);
        if (FillFrom == FillFrom.Clockwise && Fill < 1)
        {
            DrawWedge(painter, sprite, whole);
        }
        else
        {
            painter.Sprite(sprite, whole, Filled(whole).Intersect(area), Colour);
        }
    }

    /// <summary>Draws eighth by eighth, so that each triangle's far side lies on one side of the rectangle.</summary>
    private void DrawWedge(Painter painter, Sprite sprite, Area whole)
    {
        for (var from = 0f; from < Fill; from += 0.125f)
        {
            painter.Sprite(sprite, whole, [whole.Centre, OnEdge(from), OnEdge(Math.Min(from + 0.125f, Fill))], Colour);
        }

        Vector2 OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return whole.Centre + new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) * whole.Size / 2;
        }
    }
}
