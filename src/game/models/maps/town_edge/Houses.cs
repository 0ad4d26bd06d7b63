/*
 * Builds a house as a body, a roof, a chimney, windows on the front and one flank, and a porch.
 * Any draws sizes and colours from the plot once and hands them down, so that the parts fit each
 * other. Depth runs towards +z from the front at z = 0, and the porch reaches the other way.
 * Pitched also roofs the porch here and the sheds in Works.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>Detached houses. The origin is the middle of a house's front.</summary>
internal static class Houses
{
    private const double Storey = 2.8;
    private static readonly Colour[] Walls = Colours(0xF0E6CE, 0xE8C878, 0xA9C6CF, 0xB5523F, 0xC9D6B0, 0xE3AE94, 0xF0E6CE);
    private static readonly Colour[] Roofs = Colours(0xA8452F, 0x4A5468, 0xC2643A, 0x5E4640, 0x3F6B66);
    private static readonly Colour Trim = Hex(0xFAF6EA);
    /// <summary>
    /// Shared by the panes that Glazing sets, so its 1.1 by 1.3 must match the size passed to
    /// Windows.Row there.
    /// </summary>
    private static readonly Scenery Frame = Windows.Frame(1.1, 1.3, Trim);

    public static Scenery Any(Plot plot)
    {
        var (width, depth) = (plot.Between(7, 9), plot.Between(7, 8.5));
        int floors = plot.Count(1, 2);
        double eaves = floors * Storey + 0.5;
        var (wall, roof) = (plot.Pick(Walls), plot.Pick(Roofs));
        // The turned roof gets depth as its width, because the turn swaps the two axes.
        var top = plot.Chance(0.5)
            ? Roof(plot, width, depth, wall, roof)
            : plot.ToDriver(Roof(plot, depth, width, wall, roof));
        return Group(
            Block(width, eaves, depth).At(0, 0, depth / 2).Paint(wall).Shade(0.78),
            Close(Block(width + 0.12, 0.45, depth + 0.12).At(0, 0, depth / 2).Paint(Hex(0x857E74))),
            top.At(0, eaves, depth / 2),
            Block(0.7, 3.6, 0.7).At(width * 0.22, eaves, depth * 0.35).Paint(Hex(0x9C5440)),
            Glazing(plot, width * 1.2, floors),
            plot.OnFlank(Glazing(plot, depth, floors), width, depth),
            Porch(plot.Pick(ShopFront.Accents), roof));
    }

    /// <summary>A pitched roof centred on the origin, with its gable towards −z.</summary>
    public static Shape Pitched(double width, double depth, double rise, Colour gable, Colour tiles)
    {
        // The tiles follow the gable's slope for 0.5 beyond the wall. With width 8 and rise 3,
        // half is 4 and drop 0.375, so the eaves end at (4.5, -0.375), still in line with (0, 3)
        // and (4, 0).
        double half = width / 2;
        double drop = 0.5 * rise / half;
        var slopes = Outline.Of((0, rise + 0.25), (half + 0.5, 0.25 - drop), (half + 0.5, -drop), (0, rise));
        return Polygon((-half, 0, -depth / 2), (0, rise, -depth / 2), (half, 0, -depth / 2)).MirrorZ().Paint(gable)
            + Extrude(slopes, depth + 0.8).PaintFaces((_, normal) => normal.Y > 0.2 ? tiles : Trim).MirrorX();
    }

    private static Scenery Roof(Plot plot, double width, double depth, Colour wall, Colour tiles) => Group(
        Pitched(width, depth, width * plot.Between(0.34, 0.46), wall, tiles),
        Windows.Row(plot, width, 1, 0.9, 1, Windows.Frame(0.9, 1, Trim)).At(0, 0.5, -depth / 2));

    /// <summary>
    /// The sills lie at 1.3 and 4.1, and the upper panes end at 5.4, below the eaves of 6.1 that
    /// two floors give.
    /// </summary>
    private static Scenery Glazing(Plot plot, double span, int floors) =>
        Many(floors, floor => Windows.Row(plot, span, 2, 1.1, 1.3, Frame).At(0, 1.3 + floor * Storey, 0));

    private static Scenery Porch(Colour door, Colour tiles) => Close(
        Wall(-0.5, 0.3, 0.5, 2.4, -0.09).Paint(door),
        Pitched(2, 1, 0.6, Trim, tiles).At(0, 2.65, -0.7),
        Pole(0.08, 2.65).At(0.9, 0, -1.15).MirrorX().Paint(Trim),
        Ledge(-1.1, 0, 1.1, 0.3, 1.3).Paint(Hex(0xB9B0A2)));
}
