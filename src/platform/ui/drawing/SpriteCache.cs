/*
 * Keeps finished images of glyphs and artwork by key, packed into sheets that sprites point to. A
 * lookup that misses paints through Add, which puts small images on the current shared sheet and
 * gives larger ones a sheet of their own. Images are not dropped singly: when the sheets outgrow
 * the budget, Tidy clears them all. Tidy must also run before the first small image is added,
 * because it makes the shared sheet.
 */
using SkiaSharp;

namespace Korvell.Platform.Ui;

/// <summary>Rasterises glyphs and artwork at the pixel size they are shown at, once each.</summary>
public sealed class SpriteCache : IDisposable
{
    private const int SheetSize = 1024;
    private const int LargestShared = 384;
    private const int LargestArtwork = 4096;

    private readonly Dictionary<GlyphKey, Sprite> glyphs = [];
    private readonly Dictionary<(Artwork, int, int), Sprite> artworks = [];
    private readonly List<SpriteSheet> sheets = [];
    private SpriteSheet? shared;
    /// <summary>
    /// Counts the whole area of the sheets made since the last clearing, however little of them is
    /// used.
    /// </summary>
    private long pixels;

    /// <summary>A white spot, with which small plain shapes join the batch of the texts around them.</summary>
    internal Sprite White { get; private set; }

    /// <summary>Six shared sheets and four backgrounds; beyond it the cache starts afresh.</summary>
    private static long PixelBudget =>
        6L * SheetSize * SheetSize + 4L * Engine.Current.Display.Width * Engine.Current.Display.Height;

    public void Dispose()
    {
        sheets.ForEach(sheet => sheet.Dispose());
        sheets.Clear();
        glyphs.Clear();
        artworks.Clear();
        shared = null;
        pixels = 0;
    }

    /// <summary>Called between drawings, when no batch refers to a sheet.</summary>
    internal void Tidy()
    {
        // The budget is checked only here, so a single painting may overshoot it. Clearing leaves
        // White on a disposed sheet until the new shared sheet below replaces it.
        if (pixels > PixelBudget)
            Dispose();

        shared ??= NewSharedSheet();
    }

    internal Sprite Of(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var sprite))
            glyphs[key] = sprite = key.Face.Rasterise(key, this);

        return sprite;
    }

    internal Sprite Of(Artwork artwork, Vector2 size)
    {
        // Sizes are rounded to whole pixels, so widths of 31.6 and 32.4 share one image 32 wide.
        // Zero becomes 1, and anything above the limit is rasterised at the limit.
        var key = (artwork, Whole(size.X), Whole(size.Y));
        if (!artworks.TryGetValue(key, out var sprite))
            artworks[key] = sprite = Rasterise(artwork, key.Item2, key.Item3);

        return sprite;

        static int Whole(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestArtwork);
    }

    internal Sprite Add(int width, int height, Vector2 offset, Action<SKCanvas> paint)
    {
        if (Math.Max(width, height) > LargestShared)
            return NewSheet(width, height).Add(width, height, offset, paint)!.Value;

        // Null means that the sheet has no room left. Its successor takes over as the shared one,
        // while the full sheet stays in the list because cached sprites still point to it.
        return shared!.Add(width, height, offset, paint) ?? (shared = NewSharedSheet()).Add(width, height, offset, paint)!.Value;
    }

    private Sprite Rasterise(Artwork artwork, int width, int height) =>
        Add(width, height, default, canvas => artwork.Draw(canvas, new Vector2(width, height)));

    private SpriteSheet NewSharedSheet()
    {
        var sheet = NewSheet(SheetSize, SheetSize);
        // Each shared sheet gets its own white spot, so plain shapes drawn from now on use the
        // same surface as newly added images.
        White = sheet.Add(4, 4, default, canvas => canvas.DrawColor(SKColors.White))!.Value;
        return sheet;
    }

    private SpriteSheet NewSheet(int width, int height)
    {
        pixels += width * height;
        sheets.Add(new SpriteSheet(width, height));
        return sheets[^1];
    }
}
