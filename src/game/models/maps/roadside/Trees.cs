/*
 * Models a small stock of trees once, when the class is first used, and lets each plot pick from
 * it, so that many trees share few shapes. Broadleaves are also turned and sized by the plot's
 * dice; bushes and firs come back as they are. The conifer trunk and crown are bare shapes that
 * MoverModels turns into meshes. Bark and Leaves must stay above the arrays built from them,
 * because static initialisers run in order.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Maps.Forms;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Maps;

/// <summary>Broad-leaved trees, conifers and bushes.</summary>
internal static class Trees
{
    private static readonly Colour Bark = Hex(0x7A5A44);

    /// <summary>
    /// The first colour is for the foot of the foliage, the second for its top.
    /// </summary>
    private static readonly (int Shade, int Sun)[] Leaves =
        [(0x437F40, 0x8CBC56), (0x3C7A50, 0x6FAD5E), (0x5C8A3A, 0xAFC456), (0x467A44, 0x7DB054), (0xB05A26, 0xF0B544)];

    private static readonly Scenery[] Broadleaves =
        [.. Leaves.Select((leaves, seed) => Broadleaf(leaves.Shade, leaves.Sun, seed))];
    /// <summary>
    /// Leaves out the fifth pair, the orange one, so only trees wear it.
    /// </summary>
    private static readonly Scenery[] Bushes = [.. Leaves[..4].Select((leaves, seed) => Bush(leaves.Shade, leaves.Sun, seed))];
    private static readonly Scenery[] Firs = [.. Enumerable.Range(0, 3).Select(Fir)];

    public static Shape ConiferTrunk { get; } = Pole(0.24, 2, 5, topShare: 0.7).Paint(Bark).Shade(0.7);

    public static Scenery Broadleaf(Plot plot) =>
        plot.Pick(Broadleaves).TurnY(plot.Between(0, 360)).Scale(plot.Between(0.85, 1.1));

    public static Scenery Bush(Plot plot) => plot.Pick(Bushes);

    /// <summary>A plain conifer, for woods behind the first row.</summary>
    public static Scenery Fir(Plot plot) => plot.Pick(Firs);

    /// <summary>
    /// A conifer's crown, 9 m tall, in tiers with ragged skirts, whose opacity marks how far they may be trimmed.
    /// </summary>
    public static Shape ConiferCrown(int seed) => Merge(Enumerable.Range(0, 5).Select(tier =>
    {
        // Radii shrink from 2.3 to 0.78. Tiers are 2.6 m tall but only 1.3 m apart, so each
        // overlaps the next.
        double radius = 2.3 - tier * 0.38;
        var skirt = Outline.Star(radius, radius * 0.7, tips: 5).AtHeight(0);
        // The tip is repeated once for each skirt point, so both rings have equal counts and the
        // sleeve closes to a cone.
        return Sleeve([skirt, [.. skirt.Select(_ => new Vector3(0, 2.6f, 0))]])
            .Fade(Hex(0x4C9455).WithAlpha(0.3f), Hex(0x17452F)).TurnY(tier * 33 + seed * 50).At(0, 1.3 + tier * 1.3, 0);
    })).Mottle(0.08, seed);

    private static Scenery Broadleaf(int shade, int sun, int seed)
    {
        // The top sphere ends at 4.9 + 1.35 = 6.25, the height of the envelope below; change both
        // together.
        var crown = Sphere(1.35, 7).At(0, 4.9, 0) + Sphere(0.95, 6).At(1.1, 3.7, 0).Around(3)
            + Sphere(0.8, 6).At(-1.05, 4.5, 0).Around(3);
        var trunk = Lathe(5, (0.26, 0), (0.16, 0.5), (0.13, 2.4), (0.08, 4)) + Strut((0, 2.2, 0), (1, 3.4, 0), 0.08).Around(3);

        // Has the crown's outline, so that the one gives way to the other unnoticed.
        var envelope = Lathe(6, (0, 2.8), (1.95, 3.45), (1.35, 5.45), (0, 6.25));
        // The plain pole is 3 m tall and the envelope starts at 2.8, so no gap opens between them.
        return Group(
            Swap(Sight.Near, Foliage(crown, shade, sun, seed), Foliage(envelope, shade, sun, seed)),
            Swap(Sight.Near, trunk.Paint(Bark).Shade(0.8), Pole(0.19, 3, 3).Paint(Bark)));
    }

    private static Scenery Bush(int shade, int sun, int seed) =>
        Close(Foliage(Lathe(6, (0.7, 0), (0.9, 0.5), (0.55, 1.05), (0, 1.2)), shade, sun, seed));

    private static Scenery Fir(int seed)
    {
        // A turn of 36° is half of one of the five sides, which sets the corners of a tier over
        // the flats of its neighbour.
        var tiers = Merge(
            Enumerable.Range(0, 3).Select(tier => Spire(2.4 - tier * 0.6, 4.2).TurnY(tier * 36).At(0, 0.5 + tier * 2.3, 0)));
        // The single spire ends at 9.2 m against 9.3 for the tiers, so the height hardly jumps at
        // the swap.
        return Swap(Sight.Close, tiers, Spire(2.4, 8.8).At(0, 0.4, 0));

        Shape Spire(double radius, double height) =>
            Lathe(5, (radius, 0), (0, height)).Fade(Dim(Hex(0x3F8550), 0.85 + seed * 0.1), Hex(0x1D5038));
    }

    private static Shape Foliage(Shape blob, int shade, int sun, int seed) =>
        blob.Roughen(0.16, seed).Fade(Hex(shade), Hex(sun)).Mottle(0.09, seed).Sway(0.2);
}
