using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>Open ground beside the road.</summary>
internal static class Land
{
    private static readonly double[] Rows = [0, 1.5, 4, 8, 14, 24, 40, 70, 130, RoadSize.Land];

    /// <summary>Flat ground from a depth out into the fog, in patches of two colours that meet those of the next plot.</summary>
    public static Scenery Plain(Plot plot, double left, double right, double front, Colour dark, Colour light)
    {
        double phase = plot.Between(0, 100);
        int columns = (int)Math.Ceiling((right - left) / 4);
        return Swap(Sight.Close, Patches(columns).Mottle(0.018), Patches(Math.Max(columns / 4, 1)));

        Shape Patches(int count) =>
            Sheet(count, Rows.Length - 1,
                (u, v) => (double.Lerp(left, right, u), 0, front + Rows[(int)Math.Round(v * (Rows.Length - 1))]))
                .Paint(point => Colour.Lerp(dark, light, (float)(0.5 + 0.5 * Patchiness(point))));

        double Patchiness(Vector3 point) =>
            Math.Sin(point.X * 0.45 + point.Z * 0.9 + phase) * Math.Cos(point.X / Plot.End * Math.PI / 2);
    }

    /// <summary>A low, rounded hill.</summary>
    public static Shape Hill(Plot plot, double radius, double height, Colour foot, Colour top) =>
        Lathe(9, (1, -0.15), (0.72, 0.42), (0.38, 0.85), (0, 1)).Roughen(0.08, plot.Seed).Scale(radius, height, radius)
            .Fade(foot, top).Mottle(0.03);

    /// <summary>A few blades of grass.</summary>
    public static Scenery Tuft(Colour root, Colour tip) =>
        Near(Polygon((-0.1, 0, 0), (0.05, 0.5, 0.22), (0.1, 0, 0)).Around(4).TwoSided().Fade(root, tip));
}
