/*
 * Builds the flat wares for shop windows: ShopFront calls one of these methods for each display
 * pane, then stretches the result to the pane's width and scales its height by 0.84.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>What shows through a shop's window. A display is centred on x = 0, stands on the sill and is 1 m wide.</summary>
internal static class Displays
{
    private static readonly Colour Timber = Hex(0x6A4630);
    private static readonly Colour[] Goods = Colours(0xC9564A, 0x3E8F88, 0xF0E2C0, 0x4A6494, 0xD98A3A, 0x7A9A52);

    /// <summary>
    /// Lifting each unit-high panel by 0.5 before scaling keeps its foot on the plank, whatever
    /// height is drawn.
    /// </summary>
    public static Shape Shelves(Plot plot) => Merge(Enumerable.Range(0, 3).Select(shelf => Merge(
        Wall(-0.5, -0.05, 0.5, 0).Paint(Timber),
        Merge(Enumerable.Range(0, 3).Select(item =>
            Panel(plot.Between(0.12, 0.24), 1).At(item * 0.3 - 0.3, 0.5, 0).Scale(1, plot.Between(0.18, 0.34), 1)
                .Paint(plot.Pick(Goods)))))
        .At(0, 0.15 + shelf * 0.5, 0)));

    /// <summary>
    /// The lamp's cord ends at 2.15, which scales to 1.81 and so meets the top of the 1.8 m pane.
    /// </summary>
    public static Shape Cafe(Plot plot) => Merge(
        (Wall(-0.22, 0.3, 0.22, 0.36) + Wall(-0.02, 0, 0.02, 0.3) + Wall(0.32, 0, 0.36, 0.55).MirrorX()).Paint(Timber),
        Wall(-0.008, 1.45, 0.008, 2.15).Paint(Timber),
        Polygon((-0.14, 1.25, 0), (0, 1.5, 0), (0.14, 1.25, 0)).Paint(plot.Pick(Goods)),
        Polygon((-0.06, 1.25, 0), (0.06, 1.25, 0), (0, 1.15, 0)).Paint(Signs.Cream));

    /// <summary>
    /// The head is drawn narrow because a pane 2 m wide doubles its 0.055 to 0.11, close to its
    /// scaled half-height of 0.10.
    /// </summary>
    public static Shape Dress(Plot plot) => Merge(
        Fill(Outline.Symmetric((0.2, 0.35), (0.07, 0.95), (0.13, 1.32))).Paint(plot.Pick(Goods)),
        Fill(Outline.Ellipse(0.055, 0.12, 6)).At(0, 1.47, 0).Paint(Signs.Cream),
        Wall(-0.015, 0, 0.015, 0.35).Paint(Timber));
}
