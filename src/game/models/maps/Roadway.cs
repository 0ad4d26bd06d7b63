/*
 * Lays one road piece as thin layers: asphalt, then mends at a height of 0.006, then paint at
 * 0.012, so that no layer flickers through another. Straight and Crossing both start from Surface
 * and Lines; Straight adds Repairs, while Crossing leaves a gap in the lines and may fill it with
 * zebra stripes. The plot's number and its chances make the pieces differ.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The asphalt of a piece with its markings. It spans x from −12 to 0 and z from 0 to 48.</summary>
internal sealed record Roadway(Colour Asphalt, Colour CentreLine)
{
    private const double PaintHeight = 0.012;
    private const double DashSpacing = 8;
    private static readonly Colour White = Hex(0xE6E4DA);

    public Scenery Straight(Plot plot) => Group(Surface(plot), Lines(0, RoadSize.Length), Repairs(plot));

    public Scenery Crossing(Plot plot, double sideRoad, bool zebras)
    {
        // With zebras the lines end 4.5 short of the side road: 1.2 for the stop line and the
        // space after it, 3 for the stripes and 0.3 left clear.
        double gap = sideRoad / 2 + (zebras ? 4.5 : 0);
        var stripes = Stripe(-11.1, 0.6, 0, 3, White).Repeat(10, (1.133, 0, 0)) + Stripe(-6, 8, -1.2, -0.8, White);
        // The stripes are mirrored while the crossing's centre is still at z = 0; moved to
        // Plot.End first, they would be mirrored about the wrong line.
        return Group(
            Surface(plot),
            Lines(0, Plot.End - gap),
            Lines(Plot.End + gap, RoadSize.Length),
            zebras ? stripes.At(0, 0, 1.2 - gap).MirrorZ().At(0, 0, Plot.End) : Scenery.None);
    }

    /// <summary>A side road, in the space of its plot.</summary>
    public Scenery SideRoad(double width) => Group(
        Tiles(-width / 2, 0, width / 2, 12, 2, 4).Paint(Asphalt),
        Ground(-width / 2, 12, width / 2, RoadSize.Land).Paint(Asphalt),
        Close(Stripe(0, 0.14, 6, 9, White).Repeat(6, (0, 0, 7))));

    private static Shape Stripe(double x, double width, double from, double to, Colour colour) =>
        Ground(x - width / 2, from, x + width / 2, to, PaintHeight).Paint(colour);

    private Scenery Surface(Plot plot)
    {
        // Wear averages about 0.98 across the road, so this flat 0.97 hardly changes the tone when
        // the models swap.
        var coarse = Tiles(-RoadSize.Width, 0, 0, RoadSize.Length, 2, 4).Paint(Dim(Asphalt, 0.97));
        var worn = Tiles(-RoadSize.Width, 0, 0, RoadSize.Length, 12, 12).Paint(point => Dim(Asphalt, Wear(point, plot.Number)));
        return Swap(Detail.Close, worn, coarse);
    }

    // Oil darkens the middle of each lane and dirt the gutters; blotches stay off the ends, so that pieces match.
    private static double Wear(Vector3 point, int variant)
    {
        // Twelve tiles over a width of 12 put the corners on whole numbers, of which 3, 5, 7 and 9
        // are the lane middles.
        int column = (int)MathF.Round(-point.X);
        double across = column is 0 or 12 ? 0.86 : column is 1 or 11 ? 1.04 : column % 2 == 1 ? 0.92 : 1.02;
        double blotch = Math.Sin(point.Z * 1.7 + column * 2.3 + variant) * Math.Sin(point.Z * Math.PI / RoadSize.Length);
        return across + blotch * 0.035;
    }

    private Scenery Lines(double from, double to)
    {
        // Dashes start at 2, 10, 18 and so on to 42, and the next piece's first falls 8 after the
        // last. One that would be cut is left out: up to 15, those at 2 and 10 stay and 18 goes.
        var dashes = Enumerable.Range(0, (int)(RoadSize.Length / DashSpacing))
            .Select(index => index * DashSpacing + 2)
            .Where(start => start >= from && start + 3 <= to)
            .Select(start => Stripe(-8, 0.12, start, start + 3, White) + Stripe(-4, 0.12, start, start + 3, White));
        return Group(
            Merge(dashes),
            Line(-10, 0.14, White),
            Line(-2, 0.14, White),
            Line(-6.11, 0.1, CentreLine),
            Line(-5.89, 0.1, CentreLine));

        // Cut into lengths near the camera, so that the lamps' light falls on the paint as it does on the asphalt.
        Scenery Line(double x, double width, Colour colour) => Swap(
            Detail.Close,
            Tiles(x - width / 2, from, x + width / 2, to, 1, (int)Math.Ceiling((to - from) / 6), PaintHeight).Paint(colour),
            Stripe(x, width, from, to, colour));
    }

    private Scenery Repairs(Plot plot) => Many(plot.Count(1, 3), index =>
    {
        var mend = plot.Chance(0.5)
            ? Fill(Outline.Circle(0.38, 8)).TurnX(90).Paint(Dim(Asphalt, 0.68))
            : Floor(plot.Between(0.8, 1.4), plot.Between(2, 5)).Paint(Dim(Asphalt, plot.Pick(0.84, 1.08)));
        // Each mend has its own stretch, starting at 4 to 13, 18 to 27 or 32 to 41, so even one 5
        // long does not reach the next.
        return Close(mend.At(plot.Pick(-9, -7, -5, -3), PaintHeight / 2, 4 + index * 14 + plot.Between(0, 9)));
    });
}
