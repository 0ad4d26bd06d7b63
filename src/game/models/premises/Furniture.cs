/*
 * Models the furniture along the walls, made up from Equipment's props and three private helpers:
 * Spanner, Drawers and Cans. Fixed pieces are built once, in the order they are declared, while
 * Spanner and the methods are evaluated when used. Labels must therefore stay above the properties
 * that read it, directly or through Cans. Goods are placed at heights worked out by hand from the
 * surface below them, so moving a shelf or a worktop means moving what lies on it.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>What stands against the walls: each piece has its back at z = 0 and faces −z.</summary>
internal static class Furniture
{
    private static readonly Colour[] Labels = [Red, Amber, Blue, Cream, Teal];

    /// <summary>
    /// The worktop is centred at 0.92 and 0.08 thick: the leg and the drawers end at its underside,
    /// 0.88, and the things on it start at 0.96. The lower shelf likewise has its top at 0.27,
    /// where the carton stands.
    /// </summary>
    public static Shape Bench { get; } = Merge(
        Box(2.2, 0.08, 0.75, 0.015).Paint(Wood).At(0, 0.92, -0.4),
        Block(0.07, 0.88, 0.62).Paint(Iron).At(-1, 0, -0.4),
        Drawers(0.8, 0.88, 4, Teal).At(0.62, 0, 0),
        Box(1.2, 0.04, 0.6).Paint(Wood * 0.7f).At(-0.4, 0.25, -0.4),
        Equipment.Carton(0.5, 0.3).At(-0.55, 0.27, -0.45),
        Merge(Block(0.12, 0.16, 0.3, 0.02).Paint(Blue), Rod((-0.1, 0.06, -0.18), (0.1, 0.1, -0.18), 0.012).Paint(Steel))
            .At(-0.8, 0.96, -0.62),
        Block(0.5, 0.2, 0.22, 0.03).Paint(Red).Gloss(0.6).At(0.55, 0.96, -0.35),
        Cans(3, 1).At(-0.3, 0.96, -0.25));

    /// <summary>A pegboard of spanners, screwdrivers, a hammer and a saw, centred on the origin.</summary>
    public static Shape ToolBoard { get; } = Merge(
        Box(2.1, 1, 0.04).Paint(Colour.Hex(0x39424E)),
        Merge(Enumerable.Range(0, 7)
            .Select(size => Spanner.Scale(1 - size * 0.08).At(-0.9 + size * 0.13, 0.08 + size * 0.025, -0.03))),
        Merge(Enumerable.Range(0, 5).Select(index => Merge(
            Panel(0.045, 0.13).Paint(Labels[index % 3]), Panel(0.014, 0.2).Paint(Steel).At(0, -0.16, 0))
                .At(0.1 + index * 0.09, 0.32, -0.03))),
        Merge(Panel(0.045, 0.5).Paint(Wood), Box(0.22, 0.08, 0.04).Paint(Steel).At(0, 0.24, 0)).At(0.8, 0.12, -0.03),
        Fill(Outline.Of((-0.1, -0.36), (0.6, -0.4), (0.6, -0.22), (-0.1, -0.29))).Paint(Steel).At(0, 0, -0.03),
        Box(0.16, 0.18, 0.03, 0.01).Paint(Red).At(0.67, -0.31, -0.03),
        Block(0.16, 0.1, 0.1).Repeat(4, (0.19, 0, 0)).Paint(Amber).At(-0.88, -0.44, -0.07)).At(0, 0, -0.05);

    /// <summary>
    /// Boards are centred at 0.15, 0.75, 1.35 and 1.95 and are 0.06 thick, so the goods stand at
    /// 0.18, 0.78, 1.38 and 1.98.
    /// </summary>
    public static Shape Shelves { get; } = Merge(
        Block(0.05, 2.1, 0.05).Repeat(2, (0, 0, -0.45)).Paint(Blue).At(0.85, 0, -0.05).MirrorX(),
        Box(1.7, 0.06, 0.5).Repeat(4, (0, 0.6, 0)).Paint(Amber * 0.85f).At(0, 0.15, -0.28),
        Equipment.Carton(0.7, 0.42).At(-0.4, 0.18, -0.3),
        Equipment.Carton(0.55, 0.32).At(0.35, 0.18, -0.3),
        Cans(8, 0).At(-0.65, 0.78, -0.42),
        Equipment.Carton(0.45, 0.36).At(0.5, 1.38, -0.3),
        Cans(4, 2).At(-0.65, 1.38, -0.42),
        Equipment.Carton(0.6, 0.28).At(-0.3, 1.98, -0.3));

    /// <summary>
    /// A turned tyre reaches from its origin 0.22 towards −x. Six of them, from −0.54 in steps of
    /// 0.26, thus fill −0.76 to 0.76 evenly between the posts. Rows and shelves share the step of
    /// 0.9, which keeps both rows resting on their boards.
    /// </summary>
    public static Shape TyreRack { get; } = Merge(
        Block(0.05, 1.9, 0.6).Paint(Red).At(0.85, 0, -0.35).MirrorX(),
        Box(1.7, 0.05, 0.5).Repeat(2, (0, 0.9, 0)).Paint(Red).At(0, 0.2, -0.35),
        Equipment.Tyre.TurnZ(90).Repeat(6, (0.26, 0, 0)).Repeat(2, (0, 0.9, 0)).At(-0.54, 0.55, -0.4));

    /// <summary>
    /// A step of 0.48 for a width of 0.46 leaves a narrow gap between neighbours.
    /// </summary>
    public static Shape Lockers { get; } = Merge(
        Block(0.46, 1.9, 0.45, 0.012).Paint(Blue).Gloss(0.3).Shade(0.7).At(0, 0, -0.25),
        Panel(0.26, 0.02).Repeat(4, (0, 0.06, 0)).Paint(Iron).At(0, 1.5, -0.48),
        Box(0.03, 0.14, 0.03).Paint(Steel).At(0.16, 1, -0.49)).Repeat(3, (0.48, 0, 0)).At(-0.48, 0, 0);

    /// <summary>
    /// Only the right half is modelled, from x = 0 to the arm's outer side at 1.04; the mirror adds
    /// the left half, and the seam falls between the two cushions.
    /// </summary>
    public static Shape Sofa { get; } = Merge(
        Block(0.82, 0.45, 0.8, 0.07).At(0.41, 0, -0.5),
        Block(0.82, 0.55, 0.24, 0.08).TurnX(8).At(0.41, 0.4, -0.25),
        Block(0.22, 0.65, 0.85, 0.08).At(0.93, 0, -0.48)).MirrorX().Paint(Colour.Hex(0x9C2F24)).Gloss(0.35).Smooth(50).Shade(0.6);

    /// <summary>
    /// The cabinet's front is at z = −0.73. The lit window lies 0.005 before it and the drinks 0.01
    /// before that, so none of them share a plane. The rows come out red, amber, blue and red.
    /// </summary>
    public static Shape DrinksMachine { get; } = Merge(
        Block(0.95, 1.9, 0.7, 0.05).Paint(Teal).Gloss(0.5).At(0, 0, -0.38),
        Panel(0.58, 1.15).Shining(Colour.Hex(0xD6F2FF), 0.5).At(-0.1, 1.15, -0.735),
        Merge(Enumerable.Range(0, 4).Select(row =>
            Panel(0.08, 0.18).Repeat(4, (0.135, 0, 0)).Shining(Labels[row % 3], 0.3).At(-0.3, 0.72 + row * 0.28, -0.745))),
        Panel(0.08, 0.05).Repeat(4, (0, 0.1, 0)).Shining(AmberLight).At(0.32, 1.15, -0.735),
        Panel(0.58, 0.18).Paint(Rubber).At(-0.1, 0.3, -0.735));

    /// <summary>
    /// The origin is on the shelf's upper surface, not at its bottom, so the cups stand at y = 0
    /// and the board hangs below.
    /// </summary>
    public static Shape TrophyShelf { get; } = Box(1.5, 0.05, 0.26).Paint(Wood).At(0, -0.025, -0.14)
        + Merge(new[] { 0.24, 0.36, 0.28, 0.2 }.Select((height, index) =>
            Equipment.Cup(height).At(-0.54 + index * 0.36, 0, -0.15)));

    /// <summary>
    /// Leaves start just under the pot's rim at 0.42 and reach out at most about half a metre, so
    /// the final move of 0.55 keeps them clear of the wall. The inner ring is turned by 20° so that
    /// its leaves don't line up with the outer ones.
    /// </summary>
    public static Shape Plant { get; } = Merge(
        Cone(0.18, 0.42, 8, 0.25).Paint(Cream).Smooth(50),
        Polygon((0, 0.4, 0), (-0.11, 1, 0.2), (0, 1.35, 0.5), (0.11, 1, 0.2)).TwoSided().Around(6).Paint(Colour.Hex(0x2F7C3C)),
        Polygon((0, 0.4, 0), (-0.1, 1.2, 0.08), (0, 1.7, 0.22), (0.1, 1.2, 0.08)).TwoSided().Around(4).TurnY(20)
            .Paint(Colour.Hex(0x4C9C44)))
        .At(0, 0, -0.55);

    /// <summary>
    /// The jaw's tip is 0.35 above the origin. The tool board shrinks each spanner by a further 8%
    /// and raises it by 0.025, so the tips stay nearly level: 0.43 for the largest, 0.41 for the
    /// smallest.
    /// </summary>
    private static Shape Spanner => Merge(
        Panel(0.035, 0.5),
        Fill(Outline.Of((-0.02, 0), (0.02, 0), (0.055, 0.05), (0.03, 0.11), (0.02, 0.05), (-0.02, 0.05), (-0.03, 0.11),
            (-0.055, 0.05)))
            .At(0, 0.24, 0),
        Fill(Outline.Circle(0.042, 6)).At(0, -0.27, 0)).Paint(Steel);

    /// <summary>A rolling cabinet with a chest on top.</summary>
    public static Shape ToolChest(Colour colour) => Merge(
        Block(0.08, 0.1, 0.5).Paint(Rubber).At(0.5, 0, -0.38).MirrorX(),
        Drawers(1.25, 0.9, 5, colour).At(0, 0.1, 0),
        Box(1.29, 0.04, 0.68).Paint(Rubber).At(0, 1.02, -0.37),
        Drawers(1.05, 0.42, 3, colour).Scale(1, 1, 0.8).At(0, 1.04, 0));

    /// <summary>
    /// The grooves run down from the top, each with a handle 0.045 below it. For a height of 0.88
    /// and 4 drawers the step is 0.205, which puts them at 0.83, 0.625, 0.42 and 0.215. The count
    /// divides the height, so it must be at least 1.
    /// </summary>
    private static Shape Drawers(double width, double height, int count, Colour colour) => Merge(
        Block(width, height, 0.62, 0.02).Paint(colour).Gloss(0.5).Shade(0.7).At(0, 0, -0.36),
        Merge(Panel(width - 0.08, 0.014).Paint(Rubber), Box(width - 0.3, 0.025, 0.03).Paint(Steel).Gloss().At(0, -0.045, 0))
            .Repeat(count, (0, -(height - 0.06) / count, 0)).At(0, height - 0.05, -0.675));

    /// <summary>
    /// Neighbouring cans share a colour in pairs: 3 cans from entry 1 are amber, amber and blue.
    /// The remainder wraps past the last label, but a negative first could give an index below 0
    /// and throw.
    /// </summary>
    private static Shape Cans(int count, int first) => Merge(Enumerable.Range(0, count)
        .Select(index => Equipment.Can(Labels[(index / 2 + first) % Labels.Length]).At(index * 0.18, 0, 0)));
}
