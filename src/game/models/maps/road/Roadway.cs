using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The asphalt of a piece with its markings. It spans x from −12 to 0 and z from 0 to 48.</summary>
internal sealed record Roadway(Colour Asphalt, Colour CentreLine)
{
    private const double PaintHeight = 0.014;
    private const double DashSpacing = 8;
    private static readonly Colour White = Hex(0xE6E4DA);

    public Scenery Straight(Plot plot)
    {
        var wear = new RoadWear(plot, Asphalt);
        return Group(wear.Surface(), wear.Marks(), Lines(0, RoadSize.Length));
    }

    public Scenery Crossing(Plot plot, double sideRoad, bool zebras)
    {
        double gap = sideRoad / 2 + (zebras ? 4.5 : 0);
        var stripes = Stripe(-11.1, 0.6, 0, 3, White).Repeat(10, (1.133, 0, 0)) + Stripe(-6, 8, -1.2, -0.8, White);
        return Group(
            new RoadWear(plot, Asphalt).Surface(),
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

    private Scenery Lines(double from, double to)
    {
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
            Sight.Close,
            Tiles(x - width / 2, from, x + width / 2, to, 1, (int)Math.Ceiling((to - from) / 6), PaintHeight).Paint(colour),
            Stripe(x, width, from, to, colour));
    }
}
