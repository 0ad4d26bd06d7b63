using SkiaSharp;

namespace Korvell.Platform.Ui;

/// <summary>Premultiplied pixels, top row first, that glyphs and artwork are packed into shelf by shelf.</summary>
public sealed class SpriteSheet(int width, int height) : IDisposable
{
    private const int Gap = 2;

    private readonly SKBitmap bitmap = Blank(width, height);
    private (int X, int Y, int Height) shelf;
    private (int From, int To) changedRows = (0, height);

    public int Width => width;

    public int Height => height;

    public bool IsDisposed { get; private set; }

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The rows painted since the last call, which the renderer has to upload.</summary>
    public (int From, int To) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = (height, 0);
        return rows;
    }

    public void Dispose()
    {
        IsDisposed = true;
        bitmap.Dispose();
    }

    /// <summary>Paints into a free place of the given size; none when the sheet is full.</summary>
    internal Sprite? Add(int across, int down, Vector2 offset, Action<SKCanvas> paint)
    {
        var place = shelf.X + across > width ? (X: 0, Y: shelf.Y + shelf.Height + Gap, Height: 0) : shelf;
        if (place.Y + down > height)
            return null;

        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(place.X, place.Y);
        canvas.ClipRect(new SKRect(0, 0, across, down));
        paint(canvas);

        shelf = (place.X + across + Gap, place.Y, Math.Max(place.Height, down));
        changedRows = (Math.Min(changedRows.From, place.Y), Math.Max(changedRows.To, place.Y + down));
        var texel = Vector2.One / new Vector2(width, height);
        var uv = new Area(new Vector2(place.X, place.Y + down) * texel, new Vector2(place.X + across, place.Y) * texel);
        return new Sprite(new Surface(this, null), uv, new Area(offset, offset + new Vector2(across, down)));
    }

    private static SKBitmap Blank(int width, int height)
    {
        var blank = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        blank.Erase(SKColors.Transparent);
        return blank;
    }
}

/// <summary>A part of a surface. For a glyph, <paramref name="Pixels"/> is where it lies from the pen's position.</summary>
internal readonly record struct Sprite(Surface Surface, Area Uv, Area Pixels);
