/*
 * Gives the letters of one font weight in two forms: advance widths, which TextBlock adds up to
 * break lines, and sprites, which Rasterise draws in white and hands to the cache. Both ways make
 * a short-lived SKFont from the same lazily loaded face, so a font file is opened at its first
 * use, and a missing one throws there.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvell.Platform.Ui;

/// <summary>
/// One rasterising of a letter. <paramref name="Shift"/> is the part of a pixel by which it stands to the right.
/// </summary>
internal readonly record struct GlyphKey(Typeface Face, char Letter, float PixelSize, float Shift, bool Halo);

/// <summary>One weight of the game's type. Lengths are given for a size of 1.</summary>
public sealed class Typeface
{
    public const float LineHeight = 1.2f;
    public const float CapHeight = 0.71f;

    /// <summary>
    /// Widths are measured once at this size and divided by it, so that one stored number per
    /// letter serves for text of any size.
    /// </summary>
    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface> face;
    private readonly ConcurrentDictionary<char, float> advances = new();

    private Typeface(string weight) => face = new Lazy<SKTypeface>(() =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf"))
        ?? throw new FileNotFoundException($"The typeface Roboto {weight} is missing."));

    public static Typeface Regular { get; } = new("Regular");

    public static Typeface Medium { get; } = new("Medium");

    public static Typeface Bold { get; } = new("Bold");

    public static Typeface BoldItalic { get; } = new("BoldItalic");

    public static Typeface BlackItalic { get; } = new("BlackItalic");

    public bool Has(char letter)
    {
        using var font = Font(MeasuringSize);
        return font.ContainsGlyph(letter);
    }

    internal float Advance(char letter) => advances.GetOrAdd(letter, static (letter, self) => self.Measure(letter), this);

    internal Sprite Rasterise(GlyphKey key, SpriteCache cache)
    {
        string text = key.Letter.ToString();
        // Used both as blur and as stroke width, and growing with the letter: at 40 pixels it is
        // 0.6 + 40 * 0.05 = 2.6.
        float blur = key.Halo ? 0.6f + key.PixelSize * 0.05f : 0;
        using var font = Font(key.PixelSize);
        using var halo = key.Halo ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = halo };
        paint.Style = key.Halo ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = blur;
        font.MeasureText(text, out var ink);
        // The ink is measured without stroke, blur or Shift, so the box is widened to hold them:
        // with a blur of 2.6, by 9.8 pixels at each side and 8.8 above and below.
        ink.Inflate(2 + 3 * blur, 1 + 3 * blur);
        var box = SKRectI.Ceiling(ink, outwards: true);
        // Skia's y runs downwards, hence the negated bottom. The font and paint are disposed on
        // return, so the callback must have run by then.
        return cache.Add(box.Width, box.Height, new Vector2(box.Left, -box.Bottom),
            canvas => canvas.DrawText(text, key.Shift - box.Left, -box.Top, SKTextAlign.Left, font, paint));
    }

    private float Measure(char letter)
    {
        using var font = Font(MeasuringSize);
        return font.MeasureText(letter.ToString()) / MeasuringSize;
    }

    private SKFont Font(float size) => new(face.Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };
}
