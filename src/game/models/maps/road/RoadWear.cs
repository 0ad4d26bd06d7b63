using Korvell.Game.Road;
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>What years of traffic leave on asphalt. It rushes past under the car and gives most of the sense of speed.</summary>
internal sealed class RoadWear(Plot plot, Colour asphalt)
{
    private const double Height = 0.006;
    private static readonly double[] AcrossLane = [0.97, 1.05, 0.87, 1.05];

    public Scenery Surface() => Group(
        Near(Worn(24, 12)),
        Scenery.Of(Sight.Middle, Worn(4, 12)),
        Scenery.Of(Sight.Far, Worn(4, 4)));

    public Scenery Marks() => Group(
        Many(4, stretch =>
            Close((plot.Chance(0.35) ? Manhole() : Patch()).At(AnyLane(), Height, stretch * 11 + plot.Between(3, 10)))),
        Many(7, stretch => Near(Crack().At(plot.Between(-10.2, -1.8), Height * 1.5, stretch * 6 + plot.Between(3, 7)))),
        plot.Chance(0.6) ? Close(Skid().At(AnyLane(), Height * 1.25, plot.Between(2, 28))) : Scenery.None);

    private double AnyLane() => plot.Pick(Instantiator.lanes);

    private Shape Worn(int columns, int rows) =>
        Tiles(-RoadSize.Width, 0, 0, RoadSize.Length, columns, rows)
            .Paint(point => Dim(asphalt, columns > 4 ? Brightness(point) : 0.98));

    // Tyres polish two tracks in each lane, oil darkens its middle and dirt the gutters. Blotches keep off the ends, so
    // pieces match.
    private double Brightness(Vector3 point)
    {
        int column = (int)MathF.Round(-point.X * 2);
        double across = column switch
        {
            0 or 24 => 0.84,
            < 4 or > 20 => 0.98,
            _ => AcrossLane[column % AcrossLane.Length],
        };
        double blotch = Math.Sin(point.Z * 1.7 + column * 0.9 + plot.Number) * Math.Sin(point.Z * Math.PI / RoadSize.Length);
        return across + blotch * 0.04;
    }

    private Shape Manhole() =>
        (Fill(Outline.Circle(0.4, 10)).Paint(Dim(asphalt, 0.6))
            + Fill(Outline.Circle(0.32, 10)).At(0, 0, -0.004).Paint(Dim(asphalt, 1.12))).TurnX(90);

    private Shape Patch() => Floor(plot.Between(0.8, 1.5), plot.Between(1.5, 5)).Paint(Dim(asphalt, plot.Pick(0.76, 0.82, 1.14)));

    /// <summary>A seam of tar that wanders over the road and thins out at both ends.</summary>
    private Shape Crack()
    {
        const int Bends = 6;
        double[] sway = [.. Enumerable.Range(0, Bends + 1).Select(_ => plot.Between(-0.2, 0.2))];
        return Sheet(1, Bends,
            (u, v) => (sway[(int)Math.Round(v * Bends)] + (u - 0.5) * 0.07 * Math.Sin(v * Math.PI), 0, (v - 0.5) * 3.2))
            .TurnY(plot.Between(-70, 70)).Paint(Dim(asphalt, 0.62));
    }

    private Shape Skid()
    {
        double drift = plot.Between(-1.2, 1.2);
        return Sheet(1, 6, (u, v) => (u * 0.17 - 0.65 + drift * v * v, 0, v * 16)).Repeat(2, (1.15, 0, 0))
            .Paint(point => Dim(asphalt, 1 - 0.34 * Math.Sin(point.Z / 16 * 2.6)));
    }
}
