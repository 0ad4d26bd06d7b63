namespace Korvell.Playtesting.Frames;

/// <summary>
/// Compares two pictures of one moment. A pixel differs when one of its colours is more than a rounding apart; it lies
/// at an edge when the first picture shows a step of colour between it and a neighbour, where a triangle's border may
/// fall a pixel either way.
/// </summary>
internal static class PictureDifference
{
    // The sky adds a little noise to hide the steps of its gradient, which fog and sky round differently.
    private const int Rounding = 2;
    private const int EdgeStep = 12;

    /// <param name="reference">Rows of red, green, blue and alpha bytes.</param>
    public static (int Inside, int AtEdges) Count(byte[] reference, byte[] other, int width)
    {
        int height = reference.Length / 4 / width;
        var (inside, atEdges) = (0, 0);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int at = (y * width + x) * 4;
                if (Apart(reference, at, other, at) <= Rounding)
                    continue;

                if (IsEdge(reference, x, y, width, height))
                    atEdges++;
                else
                    inside++;
            }
        }

        return (inside, atEdges);
    }

    private static bool IsEdge(byte[] picture, int x, int y, int width, int height)
    {
        int at = (y * width + x) * 4;
        for (int row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
        {
            for (int column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, width - 1); column++)
            {
                if (Apart(picture, at, picture, (row * width + column) * 4) > EdgeStep)
                    return true;
            }
        }

        return false;
    }

    private static int Apart(byte[] first, int at, byte[] second, int otherAt) => Math.Max(
        Math.Abs(first[at] - second[otherAt]),
        Math.Max(Math.Abs(first[at + 1] - second[otherAt + 1]), Math.Abs(first[at + 2] - second[otherAt + 2])));
}
