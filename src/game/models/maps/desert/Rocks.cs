/*
 * Shapes the desert's stone by joining rings of points with Sleeve or by turning a profile with
 * Lathe, then roughening the result. Boulders are made once and shared, while each Mesa and Arch
 * is shaped anew from its plot's seed.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>Sandstone, from pebbles to mesas.</summary>
internal static class Rocks
{
    public static readonly Colour Scree = Hex(0xC89468);

    /// <summary>
    /// This must stay above Boulders, whose initializer reads it through Stone with seeds 0 to 4.
    /// </summary>
    private static readonly Colour[] Strata = Colours(0xA85C44, 0xC4835C, 0x965240, 0xD4A078, 0xB06A4C, 0xBC7654);

    /// <summary>The outline of a butte from foot to cap: radius and height, as shares of the whole.</summary>
    private static readonly (double Radius, double Y)[] Butte =
        [(1.55, -0.02), (1.02, 0.3), (0.96, 0.48), (0.99, 0.56), (0.9, 0.74), (0.93, 0.9), (0.84, 1), (0, 1.03)];

    private static readonly Scenery[] Boulders = [.. Enumerable.Range(0, 5).Select(seed => Swap(
        Sight.Close,
        Stone(Lathe(6, (0.9, -0.2), (1.05, 0.4), (0.65, 1), (0, 1.15)), seed),
        Stone(Lathe(4, (1.1, -0.2), (0.8, 0.8), (0, 1.1)), seed)))];

    public static Scenery Boulder(Plot plot) => plot.Pick(Boulders);

    /// <summary>A flat-topped rock with banded cliffs on a skirt of scree.</summary>
    public static Shape Mesa(Plot plot, double radius, double height, int sides = 12)
    {
        // One factor for each side, stored in an array so that all rings share it and the ribs run
        // straight up the cliff. A lazy query would draw new ones for every ring.
        double[] ribs = [.. Enumerable.Range(0, sides).Select(_ => plot.Between(0.78, 1.15))];
        var rings = Butte.Select(ring => Outline.Circle(ring.Radius, sides).Points
            .Select((point, side) => new Vector3(point.X * (float)ribs[side], (float)ring.Y, point.Y * (float)ribs[side]))
            .ToArray());
        // Painting comes before scaling, so heights are still shares of the whole. A face centred
        // at 0.52 lies above ring 2 and takes Strata[2]; those above ring 0 alone are scree.
        return Sleeve([.. rings])
            .PaintFaces((centre, _) => Array.FindLastIndex(Butte, ring => ring.Y < centre.Y) is > 0 and var band
                ? Strata[band % Strata.Length]
                : Scree)
            .Roughen(0.025, plot.Seed).Mottle(0.04).Scale(radius, height, radius);
    }

    /// <summary>A natural arch that spans the road, centred on x = 0.</summary>
    public static Shape Arch(Plot plot)
    {
        const int Steps = 12;
        var rings = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            var (sin, cos) = Math.SinCos(Math.PI * step / Steps);
            // The section narrows from 4.5 at the feet to 1.9 at the crown, where the rock's
            // underside is about 10.6 above the road.
            var section = Outline.Ellipse(1.9 + 2.6 * Math.Pow(Math.Abs(cos), 3), 4.5 - 1.5 * sin, 7);
            // A power below 1 makes the sides steeper. The tiny addend keeps the base positive, as
            // a negative one would give NaN. The final −1 sinks the feet into the ground.
            return section.Points.Select(point =>
                (Vector3)(Point3)(cos * (14.5 + point.X), Math.Pow(sin + 1e-9, 0.7) * (13.5 + point.X) - 1, point.Y)).ToArray();
        });
        return Sleeve([.. rings]).Roughen(0.55, plot.Seed)
            .PaintFaces((centre, _) => Strata[(int)Math.Abs(centre.Y / 2.6) % Strata.Length]).Mottle(0.05);
    }

    private static Shape Stone(Shape shape, int seed) =>
        shape.Roughen(0.2, seed).Fade(Dim(Strata[seed], 0.8), Hex(0xCE9870)).Mottle(0.06, seed);
}
