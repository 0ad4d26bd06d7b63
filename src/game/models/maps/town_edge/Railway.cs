/*
 * Carries the railway over the road in two ways that share one viaduct. Portal closes the gap
 * between the viaduct's halves with a brick wall, cut open by the tunnel's own outline, while
 * Bridge spans it with a girder. Each passes Viaduct the half-width to leave clear, and the
 * callers move the result to the middle of the road.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The railway that crosses the road, on a bridge or over a tunnel's mouth. Both are centred on x = 0.</summary>
internal static class Railway
{
    /// <summary>
    /// Walls, piers, deck and train take their height from this. It must stay above Tunnels.Height,
    /// and the girder's underside, 1.5 lower, is at 6.1.
    /// </summary>
    private const double Track = 7.6;
    private const double Depth = 5;
    private const double Reach = 200;
    private const double ArchSpacing = 11;
    private static readonly Colour Brick = Hex(0xA06450);
    private static readonly Colour Stone = Hex(0xD9CDB4);
    private static readonly Colour Girder = Hex(0x2F7A78);

    public static Scenery Portal(Plot plot)
    {
        // One outline cuts the wall, the loose bricks and the stone surround, so the hole matches
        // the tunnel's lining.
        var mouth = Tunnels.Mouth;
        var ground = Region.Everywhere.Above(0);
        var chevrons = Enumerable.Range(0, 5).Select(row =>
            Wall(6.2, row * 0.5, 6.85, row * 0.5 + 0.5, -0.3).Paint(Hex(row % 2 == 0 ? 0xF2B632 : 0x26282C)).NightGlow(0.4));
        return Group(
            Viaduct(plot, clearSpan: 9),
            Wall(-9, 0, 9, Track).Paint(Brick).Shade(0.75).Outside(Region.FromEnd(mouth)),
            Close(Brickwork(plot).Outside(Region.FromEnd(mouth))),
            Fill(mouth.Inset(-0.7)).Paint(Stone).Outside(Region.FromEnd(mouth)).Inside(ground).Mottle(0.05).At(0, 0, -0.2),
            Merge(chevrons).MirrorX(),
            Signs.Board("TUNNEL", 4.4, 0.9, Hex(0x2A4A80)).At(0, Track - 0.3, -0.4));
    }

    public static Scenery Bridge(Plot plot)
    {
        // The abutments begin 0.2 beyond the fence line, which keeps the verges under the bridge
        // free.
        const double Span = RoadSize.Width / 2 + TownEdge.FenceLine + 0.2;
        // Eleven ribs have ten gaps between them. With a span of 10 the step is 1.94, which leads
        // from -9.7 to 9.7.
        var rib = Wall(-0.1, Track - 1.5, 0.1, Track + 0.6, -0.56).At(-Span + 0.3, 0, 0)
            .Repeat(11, ((2 * Span - 0.6) / 10, 0, 0));
        return Group(
            Viaduct(plot, Span),
            Box((-Span, Track - 1.5, -0.5), (Span, Track + 0.6, Depth)).Paint(Girder).Shade(0.8),
            Close(rib.Paint(Dim(Girder, 0.7))),
            Signs.Board("NORTH LINE", 6, 1, Hex(0xC93A36)).At(0, Track - 0.5, -0.58));
    }

    /// <summary>A sprinkling of lighter and darker blocks, which is enough to make a whole wall read as masonry.</summary>
    private static Shape Brickwork(Plot plot) => Merge(Enumerable.Range(0, 170).Select(index =>
    {
        int course = plot.Count(0, 19);
        double x = (index - 85) * 0.3;
        // Bricks are 0.8 long but start 0.3 apart, so one can overlap only the next two in its
        // course. Three depths in turn keep such neighbours from lying in the same plane.
        return Wall(x, course * 0.36, x + 0.8, course * 0.36 + 0.3, -0.03 - index % 3 * 0.01)
            .Paint(Dim(Brick, plot.Pick(0.74, 0.8, 1.08) * (0.8 + course * 0.01)));
    }));

    private static Scenery Viaduct(Plot plot, double clearSpan)
    {
        // The arches are dark shapes laid on the front of a solid wall, not openings through it.
        var arch = Fill(Outline.Symmetric((3.4, 0), (3.4, 3.2), (2.9, 4.8), (1.6, 5.9), (0, 6.2)))
            .Fade(Dim(Brick, 0.5), Dim(Brick, 0.3));
        var pier = Ledge(-0.7, 0, 0.7, Track, 0.4).Paint(Dim(Brick, 1.1)).Shade(0.7);
        // The extra 0.7 is half a pier, so the first pier's inner edge meets the end of the clear
        // span.
        var bays = (arch.At(ArchSpacing / 2, 0, -0.08) + pier).At(clearSpan + 0.7, 0, 0).Repeat(7, (ArchSpacing, 0, 0));
        return Group(
            Box((clearSpan, 0, 0), (Reach, Track, Depth)).Paint(Brick).Shade(0.75).MirrorX(),
            bays.MirrorX(),
            Box((-Reach, Track - 0.2, -0.45), (Reach, Track + 0.35, 0.2)).Paint(Stone),
            Place(Fixture.Train).At(plot.Between(-90, -30), Track + 0.2, Depth / 2));
    }
}
