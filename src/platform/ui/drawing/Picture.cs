namespace Korvell.Platform.Ui;

/// <summary>How a drawing of other proportions is put into a rectangle.</summary>
public enum Framing
{
    Inside,
    Cover,
}

/// <summary>Shows vector artwork, rasterised at the size it is drawn at, or a texture. Its colour tints it.</summary>
public sealed class Picture : Fillable
{
    public Artwork? Artwork { get; set; }

    /// <summary>Shown when there is no artwork, stretched over the rectangle.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How artwork keeps its proportions; none stretches it.</summary>
    public Framing? Fit { get; set; } = Framing.Inside;

    internal override void Draw(Painter painter, Area area)
    {
        var whole = Artwork is not null && Fit is { } framing ? Framed(Artwork.Size, area, framing) : area;
        if (whole.IsEmpty || Fill == 0 || (Artwork is null && Texture is null))
            return;

        var sprite = Artwork is not null
            ? painter.Sprites.Of(Artwork, whole.Size * painter.Density)
            : new Sprite(new Surface(null, Texture), new Area(Anchor.TopLeft, Anchor.BottomRight), default);
        painter.Sprite(sprite, whole, Filled(whole).Intersect(area), Colour);
    }

    private static Area Framed(Vector2 size, Area area, Framing framing)
    {
        var room = area.Size / size;
        float scale = framing == Framing.Inside ? Math.Min(room.X, room.Y) : Math.Max(room.X, room.Y);
        return Area.Around(area.Centre, size * scale);
    }
}
