/*
 * Puts up the industrial buildings that TownEdge places in its yards. Factory and Warehouse dress
 * their front and, through plot.OnFlank, one side with windows and a firm's name, while the
 * containers, silos and water tower stand free. Parts are often told apart by the position or
 * normal of their faces, so the thresholds in the painting code depend on the dimensions beside
 * them.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>Factories, warehouses and what stands in their yards. The origin is the middle of a building's front.</summary>
internal static class Works
{
    private static readonly Colour Brick = Hex(0xA9573E);
    private static readonly Colour Steel = Hex(0xC4CAD0);
    private static readonly Colour Red = Hex(0xC9402F);
    private static readonly Colour[] Sheeting = Colours(0x4F8A92, 0xD9D2BE, 0x6482A6, 0xC98F45, 0x7C9468);
    private static readonly string[] Firms = ["CARGO", "TIMBER", "STEEL", "DEPOT", "FREIGHT", "TOOLS", "MOTORS", "BREWERY"];

    /// <summary>A brick hall with a saw-tooth roof and a tall chimney.</summary>
    public static Scenery Factory(Plot plot)
    {
        const double Width = 24, Depth = 16, Eaves = 7.5;
        // The upright face at x = 6 is glass, the slope is roof and the ends are brick. Four teeth
        // of 6 fill the width of 24, and the scale by plot.Approach turns the glass to the other
        // side.
        var tooth = Extrude(Outline.Of((0, 0), (6, 0), (6, 2.8)), Depth)
            .PaintFaces((_, normal) => normal.X > 0.9 ? Hex(0x7FA8C4) : normal.Y > 0.5 ? Hex(0x4A5468) : Brick);
        // The shaft is one section up to 13.8, and six bands of 1.8 follow. The first has its
        // centre at 14.7, where (14.7 - 12) / 1.8 = 1.5 is cut to 1, so it is cream and the next
        // is red.
        var chimney = Lathe(8, Enumerable.Range(0, 8).Select(band => (1.3 - band * 0.07, band == 0 ? 0 : 12 + band * 1.8)))
            .PaintFaces((centre, _) => centre.Y < 14 ? Brick : (int)((centre.Y - 12) / 1.8) % 2 == 0 ? Red : Signs.Cream);
        return Group(
            Block(Width, Eaves, Depth).At(0, 0, Depth / 2).Paint(Brick).Shade(0.72),
            tooth.At(-Width / 2, Eaves, Depth / 2).Repeat(4, (6, 0, 0)).Scale(plot.Approach, 1, 1),
            Close(Ledge(-0.3, 0, 0.3, Eaves, 0.35).At(0.3 - Width / 2, 0, 0).Repeat(7, (3.9, 0, 0)).Paint(Dim(Brick, 1.12))),
            Glazing(Width, 6),
            plot.OnFlank(Group(Glazing(Depth, 4), Name(plot, 9).At(0, 6.4, 0)), Width, Depth),
            chimney.At(-plot.Approach * 15, 0, 5));

        // Taking 0.6 off the span centres the front windows between the pilasters: six over 23.4
        // are 3.9 apart from -9.75, and the pilasters are 3.9 apart from -11.7. Change the counts
        // together.
        Scenery Glazing(double span, int count) =>
            Windows.Row(plot, span - 0.6, count, 2.3, 3.2, Windows.Frame(2.3, 3.2, Hex(0xD9CDB4))).At(0, 1.9, 0);
    }

    /// <summary>A steel shed with roller doors.</summary>
    public static Scenery Warehouse(Plot plot)
    {
        var (width, depth, eaves) = (plot.Between(17, 22), plot.Between(13, 16), plot.Between(5.5, 7));
        var colour = plot.Pick(Sheeting);
        // The shutter's six slats are 3.7 / 6, about 0.617 high. Dividing by 0.62 puts each slat's
        // centre in a band of its own, so shades of 0.7 and 0.8 alternate.
        var door = Group(
            Wall(-1.9, 0, 1.9, 3.9, -0.05).Paint(Hex(0xE8B030)),
            Sheet(1, 6, (u, v) => (u * 3.4 - 1.7, v * 3.7, -0.1))
                .PaintFaces((centre, _) => Dim(Steel, (int)(centre.Y / 0.62) % 2 * 0.1 + 0.7))
                .NightGlow(0.3),
            Close(Ledge(-0.3, 4.1, 0.3, 4.25, 0.4).Paint(Hex(0xFFE9B8)).NightGlow(2)));
        return Group(
            Cladding(width),
            Many(3, bay => door.At((bay - 1) * 5.2, 0, 0)),
            plot.ToDriver(Houses.Pitched(depth, width, 2.2, colour, Steel)).At(0, eaves, depth / 2),
            plot.OnFlank(Group(Cladding(depth), door.At(-3, 0, 0), Name(plot, 8).At(0, eaves - 0.3, 0),
                Windows.Row(plot, 5, 2, 1.9, 1.2, Scenery.None).At(3, 1.6, 0)), width, depth));

        // Close up, twenty strips alternate between 0.92 and 1 of the colour. The plain wall seen
        // from further off uses their mean, 0.96, so the tone holds when the two are swapped.
        Scenery Cladding(double span) => Swap(
            Sight.Close,
            Sheet(20, 1, (u, v) => ((u - 0.5) * span, v * eaves, 0))
                .PaintFaces((centre, _) => Dim(colour, (int)((centre.X / span + 0.5) * 20) % 2 * 0.08 + 0.92)).Shade(0.8),
            Wall(-span / 2, 0, span / 2, eaves).Paint(Dim(colour, 0.96)).Shade(0.8));
    }

    /// <summary>A stack of freight containers.</summary>
    public static Scenery Containers(Plot plot) => Many(2, column => Many(plot.Count(1, 3), level =>
    {
        // The ribs reach 1.24 from the middle, just beyond the side at 1.2, and plot.Approach
        // chooses the side that gets them. Levels are 2.52 apart for a height of 2.5, which leaves
        // a thin gap between stacked boxes.
        var colour = plot.Pick(ShopFront.Accents);
        return Group(
            Block(2.4, 2.5, 6).Paint(colour).Shade(0.82),
            Close(Wall(-2.8, 0.15, -2.6, 2.35, -1.24).Repeat(10, (0.6, 0, 0)).TurnY(-90 * plot.Approach)
                .Paint(Dim(colour, 0.72))))
            .At(column * 2.7, level * 2.52, 3 + plot.Between(0, 0.6));
    }));

    public static Scenery Silos(Plot plot)
    {
        // The points at 9 and 10.5 don't alter the shape. They cut the wall there so that the red
        // band has faces of its own.
        var silo = Lathe(10, (3, 0), (3, 9), (3, 10.5), (3, 14), (0.5, 16), (0, 16)).Smooth(38)
            .PaintFaces((centre, _) => centre.Y is > 9 and < 10.5f ? Red : Steel).Shade(0.75);
        return Group(
            silo.At(-6.6, 0, 5).Repeat(3, (6.6, 0, 0)),
            Box(16, 0.9, 1.2).At(0, 16.4, 5).Paint(Hex(0x4F8A92)),
            Strut((7, 16, 5), (15, 0, 2), 0.5).Scale(plot.Approach, 1, 1).Paint(Hex(0x4F8A92)));
    }

    /// <summary>
    /// The threshold of 15.9 lies just below the flat rim at 16, so the rim turns red with the roof
    /// and the tank keeps its colour.
    /// </summary>
    public static Scenery WaterTower(Colour colour) => Group(
        Lathe(10, (0, 11), (2.4, 11.8), (3.4, 13), (3.4, 16), (3.7, 16), (0, 18))
            .PaintFaces((centre, _) => centre.Y > 15.9 ? Red : colour),
        Strut((2.9, 0, 2.9), (1.8, 12, 1.8), 0.2).Around(4).Paint(Hex(0x55606C)),
        Close(Strut((2.8, 1, 2.8), (-2.2, 8, 2.2), 0.08).MirrorX().Around(4).Paint(Hex(0x55606C))));

    private static Scenery Name(Plot plot, double width) =>
        Signs.Board(plot.Pick(Firms), width, 1.6, plot.Pick(ShopFront.Accents));
}
