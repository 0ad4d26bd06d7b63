/*
 * Draws the fitted text letter by letter, with the halo as a full pass of its own beneath it.
 * DrawLines steps down the baselines and moves a pen along each line in canvas units. DrawLetter
 * converts to pixels to choose a glyph, then back to units to place it.
 */
namespace Korvell.Platform.Ui;

// Turns the lines into glyphs on the screen.
public sealed partial class Label
{
    /// <summary>Glyphs are rasterised at this many offsets within a pixel, which keeps small type evenly spaced.</summary>
    private const int ShiftSteps = 3;
    /// <summary>
    /// Compared with the size in pixels, after Density; larger glyphs keep their fractional
    /// position.
    /// </summary>
    private const float LargestShiftedSize = 36;
    private const float HaloOpacity = 0.6f;

    internal override void Draw(Painter painter, Area area)
    {
        if (Alpha <= 0)
            return;

        if (Halo)
            DrawLines(painter, area, halo: true);

        DrawLines(painter, area, halo: false);
    }

    private void DrawLines(Painter painter, Area area, bool halo)
    {
        float size = FittedSize(area.Size);
        // Ink also breaks the block for this size, so it must run before the lines are read. The
        // halo sits 4% of the size lower.
        float baseline = Ink(area.Size).Max.Y - (Typeface.CapHeight + (halo ? 0.04f : 0)) * size;
        foreach (var line in block.Lines)
        {
            var pen = new Vector2((area.Size.X - line.Width * size) * Align.X, baseline);
            for (int i = line.Start; i < Math.Min(line.End, TypedLength); i++)
            {
                var letter = block.Letters[i];
                if (!char.IsWhiteSpace(letter.Value))
                {
                    // The label's Alpha replaces that of a letter's own colour.
                    var colour = halo ? new Colour(0, 0, 0, Alpha * HaloOpacity) : (letter.Colour ?? Colour) with { A = Alpha };
                    DrawLetter(painter, letter.Value, pen, size, colour, halo);
                }

                pen.X += letter.Advance * size;
            }

            baseline -= Typeface.LineHeight * size;
        }
    }

    private void DrawLetter(Painter painter, char letter, Vector2 pen, float size, Colour colour, bool halo)
    {
        float pixelSize = size * painter.Density;
        float shift = 0f;
        if (painter.IsPixelExact && pixelSize <= LargestShiftedSize && !halo)
        {
            // At x = 10.4, stepped is 31, wholePixel 10 and shift 1/3: the pen moves back 0.4
            // pixels and the glyph itself carries the shift.
            float x = painter.ToScreen(pen).X;
            float stepped = MathF.Round(x * ShiftSteps);
            float wholePixel = MathF.Floor(stepped / ShiftSteps);
            shift = (stepped - wholePixel * ShiftSteps) / ShiftSteps;
            pen.X += (wholePixel - x) / painter.Density;
        }

        // Sizes are rounded to quarter pixels, 18.3 to 18.25, so that close sizes share a key.
        var glyph = painter.Sprites.Of(new GlyphKey(Face, letter, MathF.Round(pixelSize * 4) / 4, shift, halo));
        var place = new Area(pen + glyph.Pixels.Min / painter.Density, pen + glyph.Pixels.Max / painter.Density);
        painter.Sprite(glyph, place, place, colour);
    }
}
