/*
 * Supplies the walls, columns and wall fittings from which the interiors are put together. Wall
 * stacks thin layers, made by Band and Course, at small steps towards the viewer. The fittings
 * with no settings are built once and shared, while Wall, Neon and Window make a new shape at each
 * call. Callers turn and move the results into place and add the lamplight themselves.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Garage.GarageLayout;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>
/// The inside of a wall and what is fixed to it. As for all furnishings, the wall lies at z = 0 and is seen from −z.
/// </summary>
internal static class Masonry
{
    private const double DadoHeight = 1.05;
    /// <summary>
    /// Length and height are the spacing from one brick to the next and include the joint, so a
    /// whole brick shows 0.438 by 0.168.
    /// </summary>
    private const double BrickLength = 0.46;
    private const double CourseHeight = 0.19;
    private const double Joint = 0.022;

    /// <summary>Above this the walls are plain: no camera looks there from close by.</summary>
    private const int Courses = 15;

    /// <summary>
    /// The slanted stripes sit at −0.305, just in front of the flange's face at −0.3, so that the
    /// two do not flicker.
    /// </summary>
    public static Shape Column { get; } = Merge(
        Block(0.1, CeilingHeight, 0.26).At(0, 0, -0.13),
        Block(0.34, CeilingHeight, 0.04).At(0, 0, -0.28),
        Block(0.46, 0.08, 0.4).At(0, 0, -0.2)).Paint(Iron).Gloss(0.3)
        + Panel(0.34, 0.12).Warp(at => (at.X, at.Y + at.X * 0.6, 0)).Repeat(4, (0, 0.25, 0)).Paint(Amber).At(0, 0.3, -0.305);

    /// <summary>An enamel shade on a swan neck, with its bulb at the origin.</summary>
    public static Shape WallLamp { get; } = Merge(
        Tube(0.02, 4, (0, 0.2, 0.45), (0, 0.4, 0.3), (0, 0.38, 0.08), (0, 0.2, 0)).Paint(Iron),
        Lathe(10, (0.27, 0.02), (0.2, 0.13), (0.06, 0.19), (0, 0.24)).Paint(Teal).Gloss(0.6).Smooth(),
        Sphere(0.12, 8).Scale(1.5, 0.7, 1.5).Shining(Lamplight, 2));

    /// <summary>Bare brick over a painted dado, centred on x = 0.</summary>
    public static Shape Wall(double length, int seed)
    {
        // Comes to 1.05 + 15 × 0.19 = 3.9; from there up to the ceiling a plain band takes over.
        double top = DadoHeight + Courses * CourseHeight;
        // The seed varies only the mottling; walls of equal length have the same brick pattern.
        var bricks = Merge(Enumerable.Range(0, Courses).Select(course => Course(length, course))).Paint(Brick).Mottle(0.13, seed);
        // The mortar is one sheet at z = 0 that shows through the gaps between bricks standing
        // 0.015 in front of it. The dado and its stripe come further forward still, so the order
        // of depths must be kept.
        return Merge(
            Band(length, 0, DadoHeight, -0.03).Paint(Teal).Shade(0.55),
            Band(length, DadoHeight - 0.2, DadoHeight - 0.1, -0.04).Paint(Amber),
            Box(length, 0.05, 0.08).Paint(Iron).At(0, DadoHeight, -0.04),
            Band(length, DadoHeight, top, 0).Paint(Mortar),
            Band(length, top, CeilingHeight, 0).Paint(Iron),
            bricks);
    }

    /// <summary>A lit tube sign on a dark board, centred on the origin.</summary>
    public static Shape Neon(string text, Colour colour, double width, double height = 0.34) => Merge(
        Box(width + 0.4, height + 0.4, 0.08, 0.02).Paint(Rubber).At(0, 0, -0.06),
        Sheet(6, 2, (u, v) => ((u - 0.5) * (width + 0.3), (v - 0.5) * (height + 0.3), -0.105))
            .Shining(colour, 0.4)
            .Shade(point => 0.12 + 0.3 * Lighting.Pool(point with { X = point.X / (float)width, Z = 0 }, (0, 0, 0), 0.55)),
        Fill(Outline.Rectangle(width + 0.3, height + 0.3).Rounded(0.12),
            Outline.Rectangle(width + 0.25, height + 0.25).Rounded(0.1))
            .Shining(colour).At(0, 0, -0.11),
        Lettering.Text(text, height, maxWidth: width, italic: true).Shining(Colour.Lerp(colour, Colour.White, 0.1f), 1.3)
            .At(0, 0, -0.11));

    /// <summary>A steel window on the last of the sunset.</summary>
    public static Shape Window(double width, double height) => Merge(
        Panel(width, height).Fade(Colour.Hex(0xF29A6A), Colour.Hex(0x4A4C94)).Glow(0.3).At(0, 0, -0.03),
        Box(0.04, height, 0.06).Repeat(5, (width / 4, 0, 0)).Paint(Iron).At(-width / 2, 0, -0.05),
        Box(width, 0.04, 0.06).Repeat(3, (0, height / 2, 0)).Paint(Iron).At(0, -height / 2, -0.05),
        Box(width + 0.2, 0.08, 0.2).Paint(Concrete).At(0, -height / 2 - 0.05, -0.1));

    /// <summary>
    /// Marks and hands are moved off centre before they are turned, which swings them around the
    /// middle of the dial. Each layer lies a little nearer the viewer than the one behind it.
    /// </summary>
    public static Shape Clock { get; } = Merge(
        Extrude(Outline.Circle(0.32, 16), 0.1).Paint(Red).Gloss(0.5),
        Fill(Outline.Circle(0.27, 16)).Paint(Cream).At(0, 0, -0.055),
        Merge(Enumerable.Range(0, 12).Select(hour => Panel(0.02, 0.05).At(0, 0.23, -0.06).TurnZ(hour * 30))).Paint(Iron),
        Panel(0.03, 0.15).At(0, 0.06, -0.065).TurnZ(125).Paint(Iron),
        Panel(0.02, 0.22).At(0, 0.09, -0.065).TurnZ(-55).Paint(Iron)).At(0, 0, -0.06);

    public static Shape ChequeredFlags { get; } = Merge(
            Rod((-0.25, -0.55, 0), (0.25, 0.5, 0), 0.015).Paint(Wood),
            Sheet(5, 4, (u, v) => (0.04 + u * 0.7 + v * 0.21, 0.05 + v * 0.45 - u * 0.22 + Math.Sin(u * 7) * 0.03, 0))
                .TwoSided().PaintFaces((centre, _) => FlagSquare(centre)))
        .MirrorX().At(0, 0, -0.06);

    /// <summary>Works back from a point of the flag's slanted cloth to its column and row.</summary>
    private static Colour FlagSquare(Vector3 centre)
    {
        // Inverts the sheet's formula without its ripple: 0.314 is 0.22 / 0.7, which cancels u,
        // and 0.516 is 0.45 + 0.21 × 0.314. The ripple shifts v by at most 0.06, less than the
        // 0.125 from a cell's centre to its edge, so the row still comes out right.
        double v = (centre.Y - 0.05 + (centre.X - 0.04) * 0.314) / 0.516;
        double u = (centre.X - 0.04 - v * 0.21) / 0.7;
        // A centre at u = 0.3, v = 0.375 falls in column 1, row 1; the sum is even, so it is
        // cream.
        return ((int)(u * 5) + (int)(v * 4)) % 2 == 0 ? Cream : Rubber;
    }

    /// <summary>
    /// Tall bands get five rows to give the baked light more corners to vary over. The column count
    /// is cut down to a whole number, so a length below 0.75 would give none.
    /// </summary>
    private static Shape Band(double length, double bottom, double top, double z) =>
        Sheet((int)(length / 0.75), top - bottom > 2 ? 5 : 1, (u, v) => ((u - 0.5) * length, double.Lerp(bottom, top, v), z));

    /// <summary>
    /// Odd courses start half a brick early, and two spare bricks cover that shift and the cut-off
    /// remainder. For a length of 1, an odd course starts at −0.23, 0.23, 0.69 and 1.15; the first
    /// and third are trimmed to the wall, and the last has no width left and is dropped.
    /// </summary>
    private static Shape Course(double length, int course) => Merge(Enumerable.Range(0, (int)(length / BrickLength) + 2)
        .Select(index => (index - course % 2 * 0.5) * BrickLength)
        .Select(start => (Left: Math.Max(start, 0), Right: Math.Min(start + BrickLength - Joint, length)))
        .Where(brick => brick.Right - brick.Left > Joint)
        .Select(brick => Sheet(1, 1, (u, v) => (double.Lerp(brick.Left, brick.Right, u), v * (CourseHeight - Joint), 0))))
        .At(-length / 2, DadoHeight + course * CourseHeight, -0.015);
}
