namespace Korvell.Platform.Maths;

/// <summary>A function given by points in rising order, straight between them and level beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] points)
{
    public float At(float position)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (position <= to.At)
                return Blend.Lerp(from.Value, to.Value, Blend.Share(from.At, to.At, position));
        }

        return points[^1].Value;
    }
}
