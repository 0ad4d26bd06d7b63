using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvell.Platform.Modelling;

/// <summary>Text as geometry, in the interface's typeface: for signs, badges and sculpted labels.</summary>
public static class Lettering
{
    private const float FontSize = 100;
    private static readonly ConcurrentDictionary<(char Letter, bool Italic), Glyph> Glyphs = [];

    /// <summary>
    /// One line, centred on the origin and read from −z. <paramref name="height"/> is that of a capital letter.
    /// With a <paramref name="depth"/> the letters stand out from z = 0 towards the reader. Long text shrinks to fit.
    /// </summary>
    public static Shape Text(string text, double height, double depth = 0, double maxWidth = double.MaxValue, bool italic = false)
    {
        List<Shape> letters = [];
        float width = 0;
        foreach (char letter in text)
        {
            var glyph = Glyphs.GetOrAdd((letter, italic), key => Trace(key.Letter, key.Italic));
            letters.Add((depth > 0 ? glyph.Solid : glyph.Flat).At(width, 0, 0));
            width += glyph.Advance;
        }

        double scale = Math.Min(height, maxWidth / width);
        return Shape.Merge(letters).At(-width / 2, -0.5, 0).Scale(scale, scale, depth > 0 ? depth : 1);
    }

    private static Glyph Trace(char letter, bool italic)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Bold.ttf"));
        using var font = new SKFont(typeface, FontSize, skewX: italic ? -0.2f : 0);
        using var drawn = font.GetTextPath(letter.ToString());
        // Strokes of a letter may overlap; only its true edge can be filled.
        using var path = drawn.Simplify();
        float unit = 1 / font.Metrics.CapHeight;
        List<Outline> contours = [.. Contours(path).Select(points => new Outline(points.Select(point => point * unit)))];
        var holes = contours.FindAll(contour => contours.Exists(other => Surrounds(other, contour)));
        var rims = contours.Except(holes).ToList();
        var flat = Shape.Merge(rims.Select(rim => Shapes.Fill(rim, holes.FindAll(hole => Surrounds(rim, hole)))));
        var solid = flat.At(0, 0, -1) + Walls(rims) + Walls(holes).Inverted();
        return new Glyph(flat, solid, font.MeasureText(letter.ToString()) * unit);
    }

    private static bool Surrounds(Outline outer, Outline inner) =>
        outer != inner && Triangulation.Contains(outer, inner.Points[0]);

    private static Shape Walls(IEnumerable<Outline> contours) =>
        Shape.Merge(contours.Select(contour => Shapes.Sleeve([contour.AtDepth(-1), contour.AtDepth(0)]).Smooth()));

    /// <summary>The path's closed lines, y up. A typeface's curves are short enough to pass for straight edges.</summary>
    private static IEnumerable<List<Vector2>> Contours(SKPath path)
    {
        using var steps = path.CreateRawIterator();
        var points = new SKPoint[4];
        List<Vector2> contour = [];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Close)
            {
                yield return [.. contour.Distinct()];
                contour = [];
                continue;
            }

            var end = points[verb switch { SKPathVerb.Move => 0, SKPathVerb.Line => 1, SKPathVerb.Cubic => 3, _ => 2 }];
            contour.Add(new Vector2(end.X, -end.Y));
        }
    }

    private sealed record Glyph(Shape Flat, Shape Solid, float Advance);
}
