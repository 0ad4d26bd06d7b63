/*
 * Builds a square texture of gradient noise that repeats without seams. Create sums the octaves
 * into one density array, each with twice the cells and 0.55 times the strength of the last, then
 * packs density and slopes into bytes. Both AddOctave's grid and the neighbour lookups wrap, which
 * keeps the edges matching. The octaves draw on one seeded random sequence, so their order affects
 * the pattern.
 */
namespace Korvell.Desktop.Rendering;

/// <summary>
/// The tiling pattern that clouds are cut from: density in red, and its slopes, for shading, in green and blue.
/// </summary>
internal static class CloudMap
{
    /// <summary>
    /// Must stay a power of two, since At wraps with a mask: x = -4 reads column 508.
    /// </summary>
    private const int Size = 512;
    private const int Octaves = 6;
    private const int CoarsestCells = 6;
    private const int SlopeSpan = 4;
    private const float SlopeGain = 2.6f;

    public static Texture Create()
    {
        float[] density = new float[Size * Size];
        var random = new Random(11);
        for (int octave = 0; octave < Octaves; octave++)
            AddOctave(density, CoarsestCells << octave, 0.5f * MathF.Pow(0.55f, octave), random);

        float At(int x, int y) => density[(y & (Size - 1)) * Size + (x & (Size - 1))];

        byte[] pixels = new byte[Size * Size * 4];
        for (int index = 0; index < density.Length; index++)
        {
            var (y, x) = Math.DivRem(index, Size);
            pixels[index * 4] = AroundHalf(density[index]);
            // Left minus right, so the value is above 128 where density falls towards greater x.
            pixels[index * 4 + 1] = AroundHalf((At(x - SlopeSpan, y) - At(x + SlopeSpan, y)) * SlopeGain);
            pixels[index * 4 + 2] = AroundHalf((At(x, y - SlopeSpan) - At(x, y + SlopeSpan)) * SlopeGain);
        }

        return new Texture(Size, Size, pixels) { Repeats = true };
    }

    /// <summary>Adds gradient noise on a grid that wraps round.</summary>
    private static void AddOctave(float[] density, int cells, float amplitude, Random random)
    {
        var gradients = new Vector2[cells * cells];
        foreach (ref var gradient in gradients.AsSpan())
            (gradient.X, gradient.Y) = MathF.SinCos(random.NextSingle() * MathF.Tau);

        for (int index = 0; index < density.Length; index++)
        {
            var point = new Vector2(index % Size, index / Size) * cells / Size;
            var (column, row) = ((int)point.X, (int)point.Y);
            var within = point - new Vector2(column, row);
            // Smoothstep weights, flat at 0 and 1, so that neighbouring cells join without a
            // crease.
            var blend = within * within * (new Vector2(3) - 2 * within);

            // The remainders wrap the grid: with 6 cells, the right-hand corner of column 5 uses
            // column 0.
            float Corner(int x, int y) =>
                Vector2.Dot(gradients[(row + y) % cells * cells + (column + x) % cells], within - new Vector2(x, y));

            float lower = float.Lerp(Corner(0, 0), Corner(1, 0), blend.X);
            float upper = float.Lerp(Corner(0, 1), Corner(1, 1), blend.X);
            density[index] += float.Lerp(lower, upper, blend.Y) * amplitude * 1.5f;
        }
    }

    /// <summary>
    /// Zero becomes 128; 0.5 would give 255.5 and is held at 255.
    /// </summary>
    private static byte AroundHalf(float offset) => (byte)Math.Clamp(128 + offset * 255, 0, 255);
}
