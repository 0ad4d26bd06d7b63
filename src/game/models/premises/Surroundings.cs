/*
 * Builds the distant scenery out of simple shapes: scattered trees, a lit highway with a wood past
 * it, and the skyline, which Skyline makes. Pieces hands these over as separate shapes. Trees and
 * Highway each scatter their parts with a dice of fixed seed that is drawn from inside lazy
 * queries, so the layout depends on the order in which those queries are enumerated.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>What is only ever seen from afar: the woods, the highway and the skyline.</summary>
internal static class Surroundings
{
    public static IEnumerable<Shape> Pieces() => [Trees(), Highway(), Skyline.Build()];

    /// <summary>The road that all the driving is done on, with the lights of its traffic and a wood beyond it.</summary>
    private static Shape Highway()
    {
        var dice = new Dice(11);
        var lamp = Block(0.25, 7, 0.25).Paint(Iron) + Block(0.9, 0.4, 0.9).Shining(Lamplight, 2).At(0, 7, -0.5);
        var trails = Enumerable.Range(0, 36).Select(index => Block(dice.Real(3, 8), 0.35, 0.4)
            .Shining(index % 2 == 0 ? Red : Cream, 2).At(dice.Real(-260, 200), 0.5, index % 2 == 0 ? -3 : 3));
        var wood = Enumerable.Range(0, 170).Select(index => Cone(dice.Real(2.6f, 4), dice.Real(7, 12), 4).TurnY(index * 31)
            .Fade(Colour.Hex(0x143838), Colour.Hex(0x2C6454)).At(dice.Real(-260, 190), -0.3, dice.Real(14, 46)));
        return Merge(
            Floor(600, 13).Paint(Slab).NightGlow(0.25),
            Floor(600, 0.5).Paint(Amber).At(0, 0.1, 0),
            lamp.Repeat(24, (20, 0, 0)).At(-270, 0, 7),
            Merge(trails),
            Merge(wood)).At(0, 0.1, 72);
    }

    private static Shape Trees()
    {
        var dice = new Dice(7);
        var behind = Enumerable.Range(0, 46).Select(index => (X: -92 + index * 4f, Z: dice.Real(12, 36)));
        var west = Enumerable.Range(0, 24).Select(index => (X: dice.Real(-78, -56), Z: -60 + index * 3f));
        var east = Enumerable.Range(0, 20).Select(index => (X: dice.Real(70, 88), Z: -56 + index * 3.4f));
        (float X, float Z)[] close =
            [(-29, -2), (-35, 2), (-43, -4), (-50, -1), (30, 0), (37, 5), (-44, -32), (-50, -40), (-43, -50),
            (33, -40), (41, -46), (35, -54), (52, -44)];
        // The index runs on through all four groups, 46 + 24 + 20 + 13 = 103 trees, and picks the
        // kind: 0, 3 and 6 are firs. Place and scale come from one dice, so a tree added early
        // changes those after it.
        return Merge(behind.Concat(west).Concat(east).Concat(close).Select((spot, index) =>
            (index % 3 == 0 ? Fir() : Broadleaf(index)).Scale(dice.Real(0.8f, 1.35f)).At(spot.X, -0.1, spot.Z)));
    }

    /// <summary>
    /// The tiers are 4.2 tall but only 2.3 apart, so each hides the tip of the one below: radii
    /// 2.6, 1.95 and 1.3 at heights 1, 3.3 and 5.6.
    /// </summary>
    private static Shape Fir() =>
        Merge(Enumerable.Range(0, 3).Select(tier => Cone(2.6 - tier * 0.65, 4.2, 6).At(0, 1 + tier * 2.3, 0)))
        .Fade(Colour.Hex(0x173C34), Colour.Hex(0x3C7850)) + Cylinder(0.3, 1.2, 4).Paint(Mortar);

    private static Shape Broadleaf(int seed) => Merge(Sphere(2.7, 6).At(0, 5, 0), Sphere(1.9, 5).At(1.7, 3.9, -0.8))
        .Roughen(0.4, seed).TurnY(seed * 47)
        .Fade(Colour.Hex(0x28502E), seed % 4 == 0 ? Colour.Hex(0xD09A3A) : Colour.Hex(0x7CA846))
        + Cone(0.35, 3.4, 4, 0.2).Paint(Mortar);
}
