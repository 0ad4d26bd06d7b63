/*
 * Models pavement furniture facing −z. Pieces of one fixed form are built once and kept, while
 * those that depend on a colour or a size are built at each call. Small details are limited to
 * close range, so the large shapes carry the distant view. Initialisers run in the order of the
 * text: the colours come first, and Bench must stay above BusStop, which contains it.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>What stands on a pavement, apart from the props that can be knocked over.</summary>
internal static class StreetFurniture
{
    private static readonly Colour Iron = Hex(0x2E3A42);
    private static readonly Colour Timber = Hex(0xB5793F);
    private static readonly Colour Red = Hex(0xD8433B);

    public static Scenery Bench { get; } = Close(
        Box(1.7, 0.07, 0.45).At(0, 0.46, 0).Paint(Timber),
        Box(1.7, 0.32, 0.06).At(0, 0.78, 0.24).Paint(Timber),
        Block(0.07, 0.44, 0.45).At(0.72, 0, 0).MirrorX().Paint(Iron));

    /// <summary>
    /// The roof's underside is at 2.43 and the posts reach 2.45, so they end inside it.
    /// </summary>
    public static Scenery BusStop { get; } = Group(
        Box(3.8, 0.14, 1.5).At(0, 2.5, -0.2).Paint(Hex(0x1F8A84)),
        Close(Pole(0.06, 2.45).At(1.75, 0, 0.4).MirrorX().Paint(Iron)),
        Close(Wall(-1.75, 0.4, 1.75, 2.3, 0.42).Fade(Hex(0x5A84A8), Hex(0xA9CBDD))),
        Close(Poster().TurnY(90).At(-1.75, 1.35, -0.1).MirrorX()),
        Bench);

    /// <summary>A mast on the kerb whose arm holds the signals over the lanes to its left.</summary>
    public static Scenery TrafficLight { get; } = Group(
        Pole(0.11, 5.6, 5).Paint(Iron),
        Strut((0, 5.4, 0), (-5.6, 5.6, 0), 0.09).Paint(Iron),
        Signal().At(-3.3, 5.4, -0.12),
        Signal().At(-5.3, 5.45, -0.12),
        Signal().Scale(0.8).At(0, 2.7, -0.2),
        Close(Box(1.3, 0.32, 0.05).At(-1.5, 5.1, 0).Paint(Signs.Green)),
        Near(Signs.Letters("MAIN ST", 0.18, 1.1, Signs.Cream).At(-1.5, 5.1, -0.04)),
        Fixture.Post);

    /// <summary>A café table under a parasol.</summary>
    public static Scenery Parasol(Colour cloth) => Close(
        Lathe(8, (1.05, 2.05), (0, 2.55)).PaintFaces((centre, _) => centre.X * centre.Z > 0 ? cloth : Signs.Cream).TwoSided(),
        Pole(0.03, 2.3, 3).Paint(Iron),
        Lathe(6, (0.05, 0.6), (0.45, 0.72), (0, 0.74)).Paint(Signs.Cream));

    /// <summary>A striped barrier that closes a side road.</summary>
    public static Scenery Barrier(double width)
    {
        // Rounds down, then stretches the stripes to fill the width: 6 m gives 7 stripes of about
        // 0.86 m. Below 0.8 m there are none, and only the legs remain.
        int stripes = (int)(width / 0.8);
        var plank = Merge(Enumerable.Range(0, stripes).Select(stripe =>
            Wall(0, 0.6, width / stripes, 0.95).At(width * stripe / stripes - width / 2, 0, 0)
                .Paint(stripe % 2 == 0 ? Red : Signs.Cream)));
        // Four legs, the outer two 0.3 m in from the ends. For a width of 9 they stand at −4.2,
        // −1.4, 1.4 and 4.2.
        var legs = Block(0.12, 1.05, 0.4).At(0.3 - width / 2, 0, 0.22).Repeat(4, ((width - 0.6) / 3, 0, 0));
        return Group(plank.NightGlow(0.3), Close(legs.Paint(Signs.Cream)));
    }

    /// <summary>Rails on posts along x, centred on the origin.</summary>
    public static Scenery Fence(double length, double height, Colour colour, double postSpacing = 2)
    {
        // At least one span, so a fence shorter than the spacing still gets a post.
        int spans = Math.Max((int)(length / postSpacing), 1);
        var rail = Wall(-length / 2, -0.06, length / 2, 0.06).Paint(colour);
        var post = Near(Pole(0.07, height + 0.1).Paint(colour).Shade(0.75));
        // Posts stand in the middle of their spans, not at the ends: 10 m at a spacing of 2 puts
        // them at −4, −2, 0, 2 and 4. Fences laid end to end therefore keep an even spacing and
        // don't double a post at the join.
        return Group(
            rail.At(0, height - 0.1, 0),
            rail.At(0, height * 0.45, 0),
            Many(spans, span => post.At(length * ((span + 0.5) / spans - 0.5), 0, 0.05)));
    }

    /// <summary>
    /// Each picture layer lies 0.01 nearer the viewer than the last, so the dark outline covers the
    /// lower part of the disc.
    /// </summary>
    private static Shape Poster() => Merge(
        Box(1.15, 2.05, 0.1).Paint(Iron),
        Merge(
            Wall(-0.5, -0.95, 0.5, 0.95, -0.06).Fade(Hex(0xE8734A), Hex(0x5B3A8C)),
            Fill(Outline.Circle(0.26, 8)).At(0.1, 0, -0.07).Paint(Hex(0xFFD98A)),
            Fill(Outline.Of((-0.5, -0.95), (0.5, -0.95), (0.5, -0.2), (0.2, -0.4), (-0.2, 0.05), (-0.5, -0.35))).At(0, 0, -0.08)
                .Paint(Hex(0x33284A))).NightGlow(0.9));

    /// <summary>
    /// The lowest lens glows green and shows at every distance; the two unlit ones are dark paint,
    /// seen only close by.
    /// </summary>
    private static Scenery Signal()
    {
        var lens = Fill(Outline.Circle(0.13, 6)).At(0, 0, -0.15);
        return Group(
            Box(0.42, 1.1, 0.26).Paint(Hex(0x23272E)),
            Close(lens.At(0, 0.34, 0).Paint(Hex(0x5A2020)), lens.Paint(Hex(0x5E4A1C))),
            lens.At(0, -0.34, 0).Paint(Hex(0x3DF08A)).Glow());
    }
}
