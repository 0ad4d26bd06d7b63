/*
 * Models the small pieces of the story map, which LandUse sets out and Landscape's road uses for
 * its traffic. Those that look the same each time are properties, built once and shared; the
 * others are methods that draw their variation from the caller's Random, so the number of draws
 * they make affects whatever the caller draws next. Each stands on y = 0 round its own origin,
 * some with a foot below it so that no gap opens on a slope.
 */
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Story;

/// <summary>
/// The little buildings, plants and vehicles of the story map, in map units. A <see cref="Random"/> varies them.
/// </summary>
internal static class Miniatures
{
    /// <summary>
    /// These colours have to stay above the properties: static initialisers run from top to bottom,
    /// and Palm, Lighthouse and others read them while being built.
    /// </summary>
    private static readonly Colour White = Colour.Hex(0xF5F2EA);
    private static readonly Colour Red = Colour.Hex(0xD9402F);
    private static readonly Colour Bark = Colour.Hex(0x76502F);
    private static readonly Colour Window = Colour.Hex(0x33547D);
    private static readonly int[] Facades = [0xF1E7D2, 0xE0A583, 0x9FC2DE, 0xD9DDE4, 0xC9705A, 0xF0CD7E, 0x7EA6B8];
    private static readonly int[] Roofs = [0xC9503A, 0xA8402F, 0xDD7F3C, 0x566276];
    /// <summary>
    /// From the foot of a mesa to its top, one for each band of its profile.
    /// </summary>
    private static readonly int[] Strata = [0xD58A4C, 0xB65434, 0xDB8C5A, 0xB65434, 0xE5A565];
    private static readonly int[] Leaves = [0x3F9A45, 0x5CAE3E, 0x2F8547, 0x8DBB3C, 0xE0A030];

    public static Shape Conifer { get; } = Merge(Cone(1.9, 3.6, 5).At(0, 0.4, 0), Cone(1.35, 3.2, 5).TurnY(30).At(0, 2.5, 0))
        .Omit((0, -1, 0)).Fade(Colour.Hex(0x1B5A3C), Colour.Hex(0x3C9A58));

    public static Shape Cactus { get; } = Merge(
        Rod((0, -0.5, 0), (0, 4.4, 0), 0.55),
        Tube(0.4, 3, (0, 1.6, 0), (1.3, 1.9, 0), (1.4, 3.5, 0)),
        Tube(0.4, 3, (0, 2.2, 0), (-1.2, 2.4, 0), (-1.3, 3.8, 0))).Fade(Colour.Hex(0x2F7D45), Colour.Hex(0x5FB257));

    public static Shape Palm { get; } = Rod((0, -0.5, 0), (0.6, 5, 0), 0.35).Paint(Bark)
        + Polygon((0, 0, 0), (-0.9, 0.5, 1.6), (0, -0.7, 3.4), (0.9, 0.5, 1.6))
        .Around(6).At(0.6, 5, 0).Paint(Colour.Hex(0x2F9E4A));

    /// <summary>
    /// The bands follow the rings of the tower: face centres near 2, 5.5, 8.5 and 11.5 give 0, 1, 2
    /// and 3 when divided by 3.3, hence white, red, white, red. Moving a ring can break the
    /// alternation.
    /// </summary>
    public static Shape Lighthouse { get; } = Merge(
        Sphere(5, 6).Roughen(0.8).Scale(1, 0.5, 1).Paint(Colour.Hex(0x868B96)),
        Lathe(8, (2.2, 0), (2, 4), (1.8, 7), (1.6, 10), (1.4, 13))
            .PaintFaces((centre, _) => (int)(centre.Y / 3.3) % 2 == 0 ? White : Red),
        Cylinder(1.2, 1.8, 6).At(0, 13, 0).Paint(Colour.Hex(0xFFE680)).Glow(),
        Cone(2, 1.8, 8).At(0, 14.8, 0).Paint(Red));

    public static Shape Yacht { get; } =
        ExtrudeUp(Outline.Of((-2.6, -0.9), (1.4, -1), (3.4, 0), (1.4, 1), (-2.6, 0.9)), 0.9).Paint(White)
        + Extrude(Outline.Of((0.4, 1.2), (0.4, 7), (-2.5, 1.2)), 0.12).Paint(White)
        + Extrude(Outline.Of((0.7, 1.2), (0.7, 6), (3, 1.2)), 0.12).Paint(Red);

    /// <summary>
    /// Around spreads copies about the upright axis, so the blade is first laid flat, copied and
    /// turned, and the finished rotor is then stood up in front of the mast.
    /// </summary>
    public static Shape WindTurbine { get; } = Cone(0.55, 14, 5, 0.3)
        + Extrude(Outline.Of((0, 0), (0.8, 1.4), (0, 6.5), (-0.3, 1)), 0.15)
        .TurnX(90).Around(3).TurnY(20).TurnX(-90).At(0, 14, -0.6);

    /// <summary>
    /// Three sheds side by side, each roof climbing from 3.6 to 5.4, make the sawtooth. The roofs
    /// are told from the walls by how far their faces point upwards.
    /// </summary>
    public static Shape Works { get; } = Merge(
        ExtrudeAcross(Outline.Of((0, 0), (3.4, 0), (3.4, 5.4), (0, 3.6)), 7).TurnY(90).At(-5, 0, 0).Repeat(3, (3.4, 0, 0))
            .PaintFaces((_, normal) => normal.Y > 0.3f ? Colour.Hex(0x66738A) : Colour.Hex(0xB9654A)),
        Cone(1, 12, 6, 0.7).At(3.5, 0, 4.5).Fade(White, Red),
        Sphere(1.2, 5).At(4, 13.5, 4.5) + Sphere(1.7, 5).At(5.6, 15.6, 4.5));

    /// <summary>
    /// The wheel too is made lying down and then stood up. The cabins are painted after that, so
    /// the right half is red and the left yellow.
    /// </summary>
    public static Shape BigWheel { get; } = Merge(
        (Torus(8, 0.5, 16, 3) + Rod((0, 0, 0), (0, 0, 8), 0.2, 3).Around(8)).TurnX(90).At(0, 10, 0),
        Box(1.7, 1.7, 1.7).At(0, 0, 8).Around(8).TurnX(90).At(0, 10, 0)
            .PaintFaces((centre, _) => centre.X > 0 ? Red : Colour.Hex(0xFFC21F)),
        Rod((5, 0, 0.8), (0, 10, 0.8), 0.45).MirrorX().Paint(Window));

    /// <summary>
    /// Height alone picks the colours: face centres at about 2 and 4.1 are the white outside and
    /// rim, 3.4 the blue upper seats, 1.5 the red lower ones and 0.4 the grass.
    /// </summary>
    public static Shape Stadium { get; } = Merge(
        Lathe(16, (9.5, 0), (11, 4), (10, 4.2), (8.5, 2.6), (6.5, 0.4), (0, 0.4)).Scale(1.3, 1, 0.95).PaintFaces((centre, _) =>
            centre.Y switch { < 0.5f => Colour.Hex(0x4FB04A), < 1.8f => Red, > 3 and < 4 => Colour.Hex(0x2F7DE0), _ => White }),
        Floor(0.25, 10).At(0, 0.5, 0),
        Torus(1.8, 0.25, 10, 3).At(0, 0.45, 0));

    public static Shape Mast { get; } = Lathe(8, (3, 0), (1.1, 6), (0.8, 24), (3.4, 26), (3.4, 28), (0.5, 30), (0, 40))
        .PaintFaces((centre, _) => centre.Y > 30 ? Red : centre.Y is > 26 and < 28 ? Window : White);

    public static Shape Pyramid { get; } = Cone(13, 12, 4).TurnY(20).Fade(Colour.Hex(0xDCA95C), Colour.Hex(0xF7DC9A));

    public static Shape Tower(Random dice, double height)
    {
        var (width, depth) = (4.6 + dice.NextDouble() * 1.8, 4.6 + dice.NextDouble() * 1.8);
        // One floor of windows, on the front and both sides; the back has none, and its wall is
        // omitted below.
        var storey = Panel(width - 1.2, 0.9).At(0, 1.9, -depth / 2 - 0.06)
            + Panel(depth - 1.2, 0.9).At(0, 1.9, -width / 2 - 0.06).TurnY(90).MirrorX();
        var facade = Pick(dice, Facades);
        // Floors are 2 apart and their number is rounded down, so the top windows are placed at
        // least 1 below the roof: a tower 10 high gets four, the last at 7.9.
        return Merge(
            Block(width, height, depth).Omit((0, 0, 1)).Paint(facade).Shade(0.72),
            storey.Repeat((int)((height - 0.9) / 2), (0, 2, 0)).Paint(Window).NightGlow(0.8),
            Floor(width - 1, depth - 1).At(0, height + 0.05, 0).Paint(facade * 0.62f),
            Block(1.6, 1, 1.8).Omit((0, 0, 1)).At(dice.NextDouble() - 0.5, height, 0.6).Paint(White));
    }

    /// <summary>
    /// The walls begin 1 below the ground and end at 2.6, just inside the roof, which starts at
    /// 2.5.
    /// </summary>
    public static Shape House(Random dice) => Merge(
        Block(4.4, 3.6, 3.4).At(0, -1, 0).Paint(White).Shade(0.75),
        ExtrudeAcross(Outline.Of((-2.1, 2.5), (2.1, 2.5), (0, 4.5)), 5).Omit((0, -1, 0)).Paint(Pick(dice, Roofs)),
        Panel(0.8, 0.9).At(1.1, 1.4, -1.75).MirrorX().Paint(Window).NightGlow());

    public static Shape Tree(Random dice)
    {
        var leaves = Pick(dice, Leaves);
        return Sphere(2, 6).Roughen(0.35, dice.Next()).At(0, 2.3, 0).Fade(leaves * 0.6f, leaves * 1.15f);
    }

    public static Shape Field(Random dice)
    {
        var crop = Pick(dice, [0xE9C84E, 0xB0D058, 0xB98A50, 0xA98BD6]);
        // Seven rows, 1.25 wide and 1.5 apart, centred on the origin. They are 1.6 tall but sunk
        // by 1, so 0.6 shows.
        return Block(1.25, 1.6, 9).At(-4.5, -1, 0).Paint(crop).Shade(0.4).Omit((0, 0, 1)).Repeat(7, (1.5, 0, 0));
    }

    public static Shape Mesa(Random dice, double radius)
    {
        double height = radius * (0.9 + dice.NextDouble() * 0.6);
        // The profile is in shares of radius and height, and is painted before scaling so that
        // centre.Y runs from 0 to 1. Face centres of 0.05, 0.425, 0.635, 0.86 and 1 round to
        // strata 0 to 4; a changed profile must keep the index in that range.
        return Lathe(7, (1.25, -0.2), (0.85, 0.3), (0.78, 0.55), (0.74, 0.72), (0.7, 1), (0, 1))
            .PaintFaces((centre, _) => Colour.Hex(Strata[(int)Math.Round(centre.Y * (Strata.Length - 1) - 0.4)]))
            .Scale(radius, height, radius).Roughen(radius * 0.09, dice.Next());
    }

    /// <summary>
    /// The length lies along z with the cabin set back, so the front faces +z, as the heading
    /// worked out in Markings expects.
    /// </summary>
    public static Shape Car(Random dice) =>
        Block(1.3, 0.7, 2.6).Paint(Pick(dice, [0xE8372C, 0xFFC21F, 0x2F7DE0, 0xF5F2EA]))
            + Block(1.15, 0.55, 1.4).At(0, 0.7, -0.2).Paint(Window);

    /// <summary>
    /// Makes exactly one draw. The list must not be empty, or the index falls outside it.
    /// </summary>
    private static Colour Pick(Random dice, int[] colours) => Colour.Hex(colours[dice.Next(colours.Length)]);
}
