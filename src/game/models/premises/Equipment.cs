/*
 * Models the small workshop props. Pieces without options are static properties, built once when
 * the type is initialised, and those that vary in size, colour or count are methods that build on
 * each call. Initialisers run from top to bottom, so Tyre must stay above Wheel, which merges it.
 * Profiles given to Lathe are pairs of radius and height, turned about the y axis, and a piece
 * that should lie down is turned afterwards.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>A mechanic's loose gear. Each piece stands on y = 0 around the origin.</summary>
internal static class Equipment
{
    /// <summary>
    /// The profile ends where it began, at (0.19, 0.03), which closes the ring and leaves a hole of
    /// radius 0.19 for the rim. The height of 0.22 is also the step in TyreStack.
    /// </summary>
    public static Shape Tyre { get; } =
        Lathe(12, (0.19, 0.03), (0.28, 0), (0.33, 0.05), (0.33, 0.17), (0.28, 0.22), (0.19, 0.19), (0.19, 0.03)).Paint(Rubber)
            .Smooth(50);

    /// <summary>A wheel hung flat on a wall, centred on the origin.</summary>
    public static Shape Wheel { get; } = Merge(
        Tyre,
        Merge(Torus(0.19, 0.02, 12, 3), Box(0.05, 0.02, 0.18).At(0, 0, 0.09).Around(5)).Paint(Steel).Gloss().At(0, 0.19, 0),
        Cylinder(0.19, 0.1, 8).Paint(Iron)).TurnX(-90);

    /// <summary>
    /// At heights 0.25 and 0.37 the cone's radius is 0.09 and 0.066. The cream band has 0.094 and
    /// 0.07 there, so it lies 0.004 outside the orange all the way up.
    /// </summary>
    public static Shape TrafficCone { get; } = Merge(
        Block(0.36, 0.03, 0.36).Paint(Rubber),
        Cone(0.14, 0.55, 8, 0.03).Paint(Colour.Hex(0xF2661E)).Smooth(50),
        Cone(0.094, 0.12, 8, 0.07).Paint(Cream).Smooth(50).At(0, 0.25, 0));

    public static Shape Extinguisher { get; } = Merge(
        Lathe(8, (0.09, 0), (0.09, 0.45), (0.03, 0.54), (0, 0.54)).Paint(Red).Gloss(0.7).Smooth(60),
        Block(0.14, 0.07, 0.04).Paint(Iron).At(0.02, 0.54, 0),
        Tube(0.012, 3, (0.05, 0.56, 0), (0.14, 0.45, 0), (0.12, 0.2, 0)).Paint(Rubber));

    /// <summary>
    /// The turn lays the axle from x = 0 to −0.34, and the shift by 0.17 centres it under the body.
    /// Its height equals its radius, so the wheels touch the floor.
    /// </summary>
    public static Shape Jack { get; } = Merge(
        ExtrudeAcross(Outline.Of((-0.4, 0.04), (0.35, 0.04), (0.35, 0.2), (0, 0.18), (-0.4, 0.1)), 0.24, 0.015).Paint(Red)
            .Gloss(0.5),
        Cylinder(0.055, 0.34, 6).TurnZ(90).Paint(Iron).At(0.17, 0.055, -0.32).Repeat(2, (0, 0, 0.58)),
        Rod((0, 0.14, 0), (0, 0.28, -0.28), 0.04).Paint(Iron),
        Cylinder(0.07, 0.03, 8).Paint(Steel).At(0, 0.29, -0.29),
        Rod((0, 0.15, 0.3), (0, 1.05, 0.6), 0.018).Paint(Steel));

    /// <summary>
    /// The tank is turned about its middle, then raised to 0.38. With a radius of 0.26 its
    /// underside is at 0.12, inside the feet, which are 0.16 high.
    /// </summary>
    public static Shape Compressor { get; } = Merge(
        Lathe(10, (0, -0.55), (0.18, -0.5), (0.26, -0.38), (0.26, 0.38), (0.18, 0.5), (0, 0.55)).Smooth(60).TurnZ(90)
            .Paint(Blue).Gloss(0.7).At(0, 0.38, 0),
        Block(0.08, 0.16, 0.4).Paint(Iron).At(0.33, 0, 0).MirrorX(),
        Block(0.34, 0.22, 0.26, 0.03).Paint(Iron).At(-0.15, 0.62, 0),
        Box(0.2, 0.02, 0.2).Repeat(5, (0, 0.05, 0)).Paint(Steel).At(0.18, 0.66, 0),
        Torus(0.2, 0.025, 10, 3).TurnX(80).Paint(Amber).At(0.1, 0.4, -0.29));

    /// <summary>A V8 on a stand.</summary>
    public static Shape EngineOnStand { get; } = Merge(
        Merge(Block(0.8, 0.06, 0.08), Block(0.08, 0.06, 0.7), Block(0.08, 0.8, 0.08).At(0, 0, 0.3)).Paint(Amber),
        Box(0.36, 0.34, 0.62, 0.04).Paint(Iron).At(0, 0.72, -0.05),
        Merge(Box(0.2, 0.26, 0.58, 0.02).Paint(Concrete), Box(0.18, 0.09, 0.56, 0.03).Paint(Red).Gloss(0.8).At(0, 0.17, 0))
            .TurnZ(-40).At(0.18, 0.92, -0.05).MirrorX(),
        Tube(0.025, 4, (0.3, 0.88, 0), (0.42, 0.8, 0), (0.4, 0.58, 0.08)).Repeat(4, (0, 0, 0.13)).At(0, 0, -0.25).MirrorX()
            .Paint(Steel).Gloss(),
        Cylinder(0.17, 0.08, 10).Paint(Steel).Gloss().At(0, 1.08, -0.05),
        Cylinder(0.11, 0.05, 8).TurnX(-90).Paint(Steel).At(0, 0.7, -0.36));

    /// <summary>
    /// Scaling comes before the move and works from y = 0, so the second bottle is 15% shorter and
    /// still stands on the floor.
    /// </summary>
    public static Shape GasBottles { get; } = Merge(new[] { Teal, Red }.Select((colour, index) => Merge(
        Lathe(8, (0.12, 0), (0.12, 1.15), (0.04, 1.3), (0, 1.3)).Paint(colour).Gloss(0.5).Smooth(60),
        Cylinder(0.04, 0.12, 5).Paint(Amber).At(0, 1.3, 0)).Scale(1, 1 - index * 0.15, 1).At(index * 0.28 - 0.14, 0, 0)));

    /// <summary>
    /// A small sideways shift makes the pile look uneven: 0, 0.027 and −0.04 for the first three
    /// tyres. A negative count throws in Range.
    /// </summary>
    public static Shape TyreStack(int count) =>
        Merge(Enumerable.Range(0, count).Select(level => Tyre.At(Math.Sin(level * 2.4) * 0.04, level * 0.22, 0)));

    /// <summary>
    /// The wall rises to 0.88 and turns in and down to a lid at 0.86, which leaves a raised lip.
    /// The cream belt stays outside the wall's radius of 0.29 between its ends.
    /// </summary>
    public static Shape Drum(Colour colour) => Merge(
        Lathe(12, (0.29, 0), (0.29, 0.88), (0.27, 0.88), (0.27, 0.86), (0, 0.86)).Paint(colour),
        Lathe(12, (0.29, 0.28), (0.305, 0.3), (0.295, 0.32), (0.295, 0.56), (0.305, 0.58), (0.29, 0.6)).Paint(Cream))
        .Smooth().Gloss(0.4).Shade(0.7);

    public static Shape Can(Colour colour) =>
        Cylinder(0.07, 0.2, 6).Paint(colour).Smooth(70) + Cylinder(0.03, 0.05, 4).Paint(Cream).At(0, 0.2, 0);

    /// <summary>
    /// The label scales with the box and sits 0.005 in front of its face, which is at z = −0.2.
    /// </summary>
    public static Shape Carton(double width, double height) => Block(width, height, 0.4).Paint(Colour.Hex(0xC49A62))
        + Panel(width * 0.4, height * 0.3).Paint(Cream).At(-width * 0.15, height * 0.55, -0.205);

    /// <summary>
    /// The profile is 1 high, so the scale gives the cup its height without changing its width. The
    /// plinth's 0.07 is added after that: a height of 0.24 makes 0.31 in all. The last point, below
    /// the rim, hollows the bowl.
    /// </summary>
    public static Shape Cup(double height) => Block(0.14, 0.07, 0.14).Paint(Iron) + Lathe(
            8, (0.05, 0), (0.015, 0.2), (0.02, 0.4), (0.1, 0.6), (0.12, 1), (0, 0.9))
        .Scale(1, height, 1).Paint(Amber).Gloss().Smooth(60).At(0, 0.07, 0);
}
