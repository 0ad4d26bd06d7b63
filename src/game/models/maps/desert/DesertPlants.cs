/*
 * Models the desert's plants once, as static sceneries, and lets each plot pick from them, so that
 * many shoulders share a few shapes. The colours must stay above the arrays: static fields are set
 * in the order they are written, and both arrays use them.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>What grows in the desert.</summary>
internal static class DesertPlants
{
    private static readonly Colour Shaded = Hex(0x35663F);
    private static readonly Colour Sunlit = Hex(0x6FA257);

    private static readonly Scenery[] Saguaros = [Saguaro(5.2, 1.8, 2.6), Saguaro(4.2, 2), Saguaro(6.2, 2.2, 3, 3.5)];

    private static readonly Scenery[] Undergrowth =
    [
        Close(Lathe(5, (0.45, 0), (0.7, 0.35), (0, 0.75)).Roughen(0.14).Fade(Hex(0x6E6F45), Hex(0xA8B072)).Mottle(0.08)),
        Close(Lathe(5, (0.4, 0), (0.6, 0.3), (0, 0.6)).Roughen(0.14, 1).Fade(Hex(0x8A6A3C), Hex(0xD0B070)).Mottle(0.08)),
        Close(Agave()),
        Near(Lathe(6, (0.24, 0), (0.32, 0.3), (0.16, 0.56)).Fade(Shaded, Sunlit),
            Lathe(6, (0.16, 0.56), (0, 0.66)).Paint(Hex(0xF0567A))),
        Land.Tuft(Hex(0xA8843F), Hex(0xF0DA92)),
    ];

    public static Scenery Cactus(Plot plot) => plot.Pick(Saguaros);

    public static Scenery Scrub(Plot plot) => plot.Pick(Undergrowth);

    /// <summary>
    /// Each number after the height adds an arm at that level. Arms turn by 165 degrees, not 180,
    /// which would put the third on top of the first.
    /// </summary>
    private static Scenery Saguaro(double height, params double[] armHeights)
    {
        return Swap(Sight.Near, Body(sides: 6, Elbowed), Body(sides: 3, Cornered));

        // Both kinds of arm start at x = 0.1, inside the trunk, and end at the same point, so the
        // outline holds when the models swap.
        Shape Body(int sides, Func<double, Shape> arm) => Merge(
            Lathe(sides, (0.3, 0), (0.36, height - 0.4), (0.2, height - 0.08), (0, height)),
            Merge(armHeights.Select((at, index) => arm(at).TurnY(index * 165)))).Fade(Shaded, Sunlit).Mottle(0.05);

        static Shape Elbowed(double at) =>
            Tube(0.22, 5, (0.1, at, 0), (0.8, at + 0.05, 0), (1.1, at + 0.45, 0), (1.12, at + 1.8, 0));

        static Shape Cornered(double at) => Tube(0.26, 3, (0.1, at, 0), (1.05, at + 0.15, 0), (1.12, at + 1.8, 0));
    }

    private static Shape Agave()
    {
        // A leaf is a single flat triangle, so without TwoSided its back would not be drawn.
        var leaf = Polygon((-0.13, 0, 0), (0, 1, 0), (0.13, 0, 0));
        return (leaf.TurnX(52).Around(6) + leaf.TurnX(20).Around(3)).TwoSided().Fade(Hex(0x3F7566), Hex(0x9CC7A0));
    }
}
