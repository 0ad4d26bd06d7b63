/*
 * Mixes the two stops on either side of a share.
 */
namespace Korvell.Platform.Graphics;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Colour[] stops)
{
    public Colour At(float share)
    {
        float position = Blend.Clamp01(share) * (stops.Length - 1);
        int index = (int)position;
        // With three stops, 0.75 gives position 1.5; at share 1, Min keeps the index in range.
        return Colour.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], position - index);
    }
}
