/*
 * Supplies the parts that line the desert road. Telegraph and WindPump never vary and are built
 * once, after the colours above them that they need; GuardRail is built for each stretch, because
 * a side road shortens it.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>What lines a desert highway: guard rails, telegraph poles and a wind pump.</summary>
internal static class Highway
{
    /// <summary>
    /// Two spacings make one piece of 48. Poles stand at z = 12 and 36, and the second one's wires
    /// end at 60, where the next piece has its first pole.
    /// </summary>
    private const double PoleSpacing = 24;
    private const double PoleHeight = 7.6;
    private static readonly Colour Steel = Hex(0xC9CED2);
    private static readonly Colour Timber = Hex(0x5E4230);

    /// <summary>Two poles and the wires from each to the next, in the space of a road piece.</summary>
    public static Scenery Telegraph { get; } = Many(2, pole => TelegraphPole().At(3.4, 0, (pole + 0.5) * PoleSpacing));

    /// <summary>
    /// The braces end on the legs: at a height of 4.7 a leg has come in from 1.3 to 0.7.
    /// </summary>
    public static Scenery WindPump { get; } = Group(
        Strut((1.3, 0, 1.3), (0.15, 9, 0.15), 0.1).Around(4).Paint(Timber),
        Close(Strut((1.2, 0.8, 1.2), (-0.7, 4.7, 0.7), 0.05).MirrorX().Around(4).Paint(Timber)),
        Block(1.5, 0.12, 1.5).At(0, 7.2, 0).Paint(Timber),
        Cylinder(1.8, 1.7, 9).At(3.8, 0, 0).Paint(Hex(0x8FA6A8)).Shade(0.7).Mottle(0.06),
        Place(Fixture.WindWheel).At(0, 9.2, -0.5));

    /// <summary>A rail along x whose face lies at z = 0.</summary>
    public static Scenery GuardRail(double left, double right)
    {
        (double Y, double Z)[] section = [(0.4, 0.06), (0.49, 0), (0.58, 0.07), (0.67, 0), (0.76, 0.06)];
        // The sheet has one row for each step of the section, so v times 4 gives back the index;
        // rounding absorbs any error in v.
        var beam = Sheet(1, section.Length - 1, (u, v) =>
        {
            var (y, z) = section[(int)Math.Round(v * (section.Length - 1))];
            return (double.Lerp(left, right, u), y, z);
        });
        var post = Close(Pole(0.09, 0.84).At(0, 0, 0.15).Paint(Hex(0x7A7068)).Shade(0.7));
        var reflector = Close(Box(0.04, 0.12, 0.1).At(0, 0.6, -0.03).Paint(Hex(0xFF8A2A)).NightGlow(2.5));
        // From afar a flat wall of the same height, 0.4 to 0.76, replaces the folded beam. Posts
        // begin 1.5 in and stand 3 apart, so a run of 48 gets 16 and both the spacing and the
        // alternate reflectors carry on into the next.
        return Group(
            Swap(Sight.Close, beam.Paint(Steel), Wall(left, 0.4, right, 0.76).Paint(Steel)),
            Many((int)((right - left) / 3),
                index => Group(post, index % 2 == 0 ? reflector : Scenery.None).At(left + 1.5 + index * 3, 0, 0)));
    }

    private static Scenery TelegraphPole()
    {
        const int Spans = 4;
        var wire = Merge(Enumerable.Range(0, Spans).Select(span => Strut(OnWire(span), OnWire(span + 1), 0.022)));
        return Group(
            Pole(0.17, PoleHeight + 0.4, 5, topShare: 0.7).Paint(Timber),
            Box(2.4, 0.15, 0.12).At(0, PoleHeight - 0.2, -0.1).Paint(Timber),
            Close(Box(1.6, 0.13, 0.12).At(0, PoleHeight - 1, -0.1).Paint(Timber)),
            Near(Pole(0.06, 0.2).At(1.05, PoleHeight - 0.13, -0.1).MirrorX().Paint(Hex(0x9CD6D0))),
            Close(wire.MirrorX().Paint(Hex(0x3A3430))));

        // The wire hangs as half a sine wave: 7.6 high at the poles and 6.85 midway.
        static Point3 OnWire(int step) =>
            (1.05, PoleHeight - 0.75 * Math.Sin(Math.PI * step / Spans), PoleSpacing * step / Spans);
    }
}
