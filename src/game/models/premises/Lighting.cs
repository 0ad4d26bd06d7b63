using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>Lamplight baked into the corners of a shape, which costs nothing to draw however many lamps there are.</summary>
internal static class Lighting
{
    /// <summary>The share of a lamp's light that is left at a point: 1 at the lamp, 0 from its reach on.</summary>
    public static double Pool(Vector3 point, Point3 lamp, double reach) =>
        Math.Pow(Math.Max(0, 1 - Vector3.DistanceSquared(point, lamp) / (reach * reach)), 2);

    /// <summary>The fan of light that a wall lamp throws down its wall.</summary>
    public static double Scallop(Vector3 point, Point3 lamp)
    {
        var offset = point - lamp.Vector;
        double drop = 0.15 - offset.Y;
        return drop <= 0 ? 0
            : Pool(offset with { Y = 0 }, (0, 0, 0), 0.9 + drop * 0.9) * Math.Min(1, drop * 4) / (1 + drop * 0.7);
    }

    public static Shape Lit(this Shape shape, Func<Vector3, double> lightAt) =>
        shape.Refinish((point, finish) => finish with { NightGlow = finish.NightGlow + (float)lightAt(point) });

    /// <summary>Makes a shape a source of light.</summary>
    public static Shape Shining(this Shape shape, Colour colour, double strength = 1.2) => shape.Paint(colour).Glow(strength);

    /// <summary>A level sheet, divided finely enough to carry pools of light.</summary>
    public static Shape Ground(double west, double south, double east, double north, double cell) => Sheet(
        (int)Math.Ceiling((east - west) / cell), (int)Math.Ceiling((north - south) / cell),
        (u, v) => (double.Lerp(west, east, u), 0, double.Lerp(south, north, v)));
}
