/*
 * Makes office towers in two grades: Any gives a glazed one to stand behind a terrace, and Distant
 * a bare silhouette for the horizon. Any stacks two Shafts, the narrower as a crown, and ends with
 * a Top. Shaft has its origin at the front, but Top at its centre, so their z offsets differ.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>The office towers behind the terraces.</summary>
internal static class Towers
{
    private const double Storey = 4;
    /// <summary>
    /// Shafts have no windows below this height, which spares the two lowest storeys behind the
    /// terraces.
    /// </summary>
    private const double SeenFrom = 8;
    private static readonly Colour[] Claddings = Colours(0xD9D6CC, 0x8FA9C0, 0xC9A98A, 0x6F9CA3, 0x5D6F8C, 0xC98F7A);

    /// <summary>A tower with a narrower crown. The origin is the middle of its front.</summary>
    public static Scenery Any(Plot plot)
    {
        double width = plot.Between(13, 19);
        double height = Storey * plot.Count(7, 14);
        double crown = Storey * plot.Count(1, 3);
        var cladding = plot.Pick(Claddings);
        // The crown is set back by 0.17 of the width, half of the 0.34 it lacks, so it sits
        // centred on the shaft; the top goes to the centre at width / 2.
        return Group(
            Shaft(plot, width, height, SeenFrom, cladding),
            Shaft(plot, width * 0.66, crown, 0, cladding).At(0, height, width * 0.17),
            Top(plot, width * 0.66, cladding).At(0, height + crown, width / 2));
    }

    /// <summary>A silhouette for the skyline.</summary>
    public static Shape Distant(Plot plot, double height)
    {
        double width = plot.Between(20, 34);
        var body = Block(width, height, width)
            + Block(width * 0.6, height * plot.Between(0.05, 0.2), width * 0.6).At(0, height, 0);
        var spire = plot.Chance(0.3) ? Lathe(3, (2.5, height), (0, height * 1.5)) : Shape.Empty;
        // A light's centre is at most 0.28 of the width off the middle and its half-width at most
        // 0.2, so it stays within the front.
        var lights = Enumerable.Range(0, (int)(height / 14)).Select(_ =>
            Panel(width * plot.Between(0.15, 0.4), 1.8)
                .At(width * plot.Between(-0.28, 0.28), height * plot.Between(0.3, 0.96), -width / 2 - 1));
        // Faces are dropped after the turn because the test is on final normals: roofs and backs
        // go, and so does a side turned away by 30 degrees (Z = 0.5), while one at 10 degrees
        // (0.17) stays.
        return ((body + spire).Paint(Dim(Hex(0x7F95B2), plot.Between(0.8, 1.1)))
            + Merge(lights).Paint(Hex(0xB5A88E)).NightGlow(2.5))
            .TurnY(plot.Between(-35, 35)).Where((_, normal) => normal is { Z: < 0.3f, Y: < 0.9f });
    }

    private static Scenery Shaft(Plot plot, double width, double height, double glazedFrom, Colour cladding)
    {
        // A 56 m shaft glazed from 8 m gets 12 rows; the crown passes 0 and is glazed from its
        // foot.
        int floors = (int)((height - glazedFrom) / Storey);
        return Group(
            Block(width, height, width).At(0, 0, width / 2).Paint(cladding).Shade(0.8),
            Glazing(),
            plot.OnFlank(Glazing(), width, width));

        // Called once for each wall, so front and flank make their own window draws.
        Scenery Glazing() => Many(floors, floor =>
            Windows.Row(plot, width - 1, 3, (width - 1) / 3 - 0.5, 2.4, Scenery.None)
                .At(0, glazedFrom + floor * Storey + 0.7, -0.1));
    }

    /// <summary>
    /// The spire's radius of 0.72 widths is just over half a square's diagonal (0.707), so its four
    /// sides cover the crown.
    /// </summary>
    private static Shape Top(Plot plot, double width, Colour cladding) => plot.Count(0, 2) switch
    {
        0 => Lathe(4, (width * 0.72, 0), (0.4, width * 0.6), (0, width * 1.3)).Paint(Hex(0x4E8078)),
        1 => Pole(0.35, 13, 3, topShare: 0.3).Paint(Signs.Cream) + Sphere(0.5, 4).At(0, 13, 0).Paint(Hex(0xFF4030)).NightGlow(3),
        _ => Block(width * 0.5, 2.5, width * 0.5).Paint(Dim(cladding, 0.8)),
    };
}
