using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;
using static Korvell.Game.Garage.GarageLayout;
using static Korvell.Game.Models.Premises.Paints;

namespace Korvell.Game.Models.Premises;

/// <summary>All that is out of doors: the yard with its lamps, the lawn, the trees, and the town and the hills beyond.</summary>
internal static class Grounds
{
    private const float LampHeight = 6;

    private static readonly Colour Grass = Colour.Hex(0x5C8A48);
    private static readonly Colour Asphalt = Colour.Hex(0x53555F);

    public static IReadOnlyList<Vector3> Lamps { get; } =
    [
        .. new float[] { -36, -16, -1, 15, 31 }.Select(x => new Vector3(x, LampHeight, YardFront + 1.2f)),
        new(-31, LampHeight, HallFront - 1.2f), new(31, LampHeight, HallFront - 1.2f),
    ];

    public static IEnumerable<Shape> Pieces() => [Lawn(), MownLawn(), Yard(), YardFurniture(), Trees(), Horizon()];

    public static Vector3 ParkingSpace(int number) => new(9.4f + (2.8f * number), 0, YardFront + 2.9f);

    private static Shape MownLawn() => Lighting.Ground(-64, -72, 72, YardFront, 4).At(0, -0.06, 0)
        .PaintFaces((centre, _) => Grass * ((int)MathF.Floor(centre.X / 4) % 2 == 0 ? 1 : 0.92f))
        .Lit(point => 0.3 * Lamplit(point));

    private static double Lamplit(Vector3 point) => Lamps.Sum(lamp => Lighting.Pool(point, lamp with { Y = 0 }, 8));

    /// <summary>Well below the floors, which a distant camera could not otherwise tell apart from it.</summary>
    private static Shape Lawn() =>
        Lighting.Ground(-300, -200, 300, 300, 25).Paint(point => Grass * (0.9f + (0.1f * MathF.Sin(point.X * point.Z))))
            .At(0, -0.12, 0);

    private static Shape Yard()
    {
        var lane = Floor(2.2, 0.16).Repeat(15, (4.6, 0, 0)).At(-33, 0.02, WorkshopCentre.Z - 5.5);
        var apron = Floor(0.3, 1.2).Warp(p => (p.X + (p.Z * 0.6), 0, p.Z)).Repeat(44, (1, 0, 0)).At(-21.5, 0.02, HallFront - 1.2);
        var arrow = Fill(Outline.Of((-0.7, 0), (0.2, 0.9), (0.8, 0.9), (-0.1, 0), (0.8, -0.9), (0.2, -0.9))).TurnX(90);
        var parking = Floor(0.14, 4.6).Repeat(9, (2.8, 0, 0)).At(8, 0.02, YardFront + 2.8);
        return Merge(
                Lighting.Ground(-YardHalfWidth, YardFront, YardHalfWidth, HallFront, 2).Paint(Asphalt).Mottle(0.02),
                (lane + parking).Paint(Cream),
                Floors.Stencil("KORVELL", 2.6).At(0, 0.015, -17),
                Merge(Enumerable.Range(0, 6)
                    .Select(loop => Floors.Skid(3.2 + (loop % 3 * 0.9), loop).At(17 + (loop / 3 * 7.5), 0.01, -20))),
                Merge(Enumerable.Range(0, 4).Select(index => arrow.At(-32 + (index * 5), 0.02, WorkshopCentre.Z))).Paint(Amber),
                apron.Paint(Amber))
            .Lit(point => (0.4 * Lamplit(point))
                + (0.45 * Lighting.Pool(point, (Math.Clamp(point.X, -19, 19), 0, HallFront), 9))
                + (0.4 * Lighting.Pool(point, (-YardHalfWidth, 0, WorkshopCentre.Z), 9)));
    }

    private static Shape YardFurniture()
    {
        var post = Merge(
            Cone(0.12, LampHeight + 0.3, 6, 0.07).At(0, 0, -0.9).Paint(Iron),
            Box(0.4, 0.14, 1.4, 0.04).At(0, LampHeight + 0.2, -0.3).Paint(Iron),
            Box(0.32, 0.08, 0.7).Shining(Lamplight, 2).At(0, LampHeight + 0.1, 0));
        var hedge = Block(2.6, 1.3, 1.3, 0.35).Roughen(0.1).Fade(Grass * 0.5f, Grass * 1.1f);
        var skip = Block(3.2, 1.3, 1.7).Taper(1.2, 1).Paint(Amber).Shade(0.6) + Floor(3.6, 1.5).Paint(Iron).At(0, 1.31, 0);
        return Merge(
            Merge(Lamps.Select(lamp => post.TurnY(lamp.Z > WorkshopCentre.Z ? 180 : 0).At(lamp.X, 0, lamp.Z))),
            Box((-YardHalfWidth, -0.12, YardFront - 0.3), (YardHalfWidth, 0.12, YardFront)).Paint(Concrete),
            Box((YardHalfWidth, -0.12, YardFront), (YardHalfWidth + 0.3, 0.12, HallFront)).Paint(Concrete),
            hedge.Repeat(5, (2.5, 0, 0)).At(HallHalfWidth + 2, -0.1, HallFront + 0.7).MirrorX(),
            skip.At(-27.5, 0, HallFront - 1.3),
            Equipment.TyreStack(4).Repeat(3, (0.75, 0, 0.1)).At(-35.8, 0, -10.2),
            Equipment.Drum(Red).Repeat(2, (0, 0, -0.7)).At(-36, 0, -22.5),
            Equipment.TrafficCone.Scale(1.4).Repeat(6, (2.6, 0, 0)).At(-14, 0, -27)).Lit(point => 0.25 * Lamplit(point));
    }

    private static Shape Trees()
    {
        var dice = new Dice(7);
        var behind = Enumerable.Range(0, 46).Select(index => (X: -92 + (index * 4f), Z: dice.Real(12, 36)));
        var west = Enumerable.Range(0, 24).Select(index => (X: dice.Real(-78, -56), Z: -60 + (index * 3f)));
        var east = Enumerable.Range(0, 20).Select(index => (X: dice.Real(70, 88), Z: -56 + (index * 3.4f)));
        (float X, float Z)[] close =
            [(-29, -2), (-35, 2), (-43, -4), (-50, -1), (30, 0), (37, 5), (-44, -32), (-50, -40), (-43, -50),
            (33, -40), (41, -46), (35, -54), (52, -44)];
        return Merge(behind.Concat(west).Concat(east).Concat(close).Select((spot, index) =>
            (index % 3 == 0 ? Fir() : Broadleaf(index)).Scale(dice.Real(0.8f, 1.35f)).At(spot.X, -0.1, spot.Z)));
    }

    private static Shape Fir() =>
        Merge(Enumerable.Range(0, 3).Select(tier => Cone(2.6 - (tier * 0.65), 4.2, 6).At(0, 1 + (tier * 2.3), 0)))
        .Fade(Colour.Hex(0x173C34), Colour.Hex(0x3C7850)) + Cylinder(0.3, 1.2, 4).Paint(Mortar);

    private static Shape Broadleaf(int seed) => Merge(Sphere(2.7, 6).At(0, 5, 0), Sphere(1.9, 5).At(1.7, 3.9, -0.8))
        .Roughen(0.4, seed).TurnY(seed * 47)
        .Fade(Colour.Hex(0x28502E), seed % 4 == 0 ? Colour.Hex(0xD09A3A) : Colour.Hex(0x7CA846))
        + Cone(0.35, 3.4, 4, 0.2).Paint(Mortar);

    private static Shape Horizon()
    {
        var dice = new Dice(3);
        var towers = Enumerable.Range(0, 34).Select(index =>
            Tower(dice, dice.Real(9, 15), dice.Real(8, 20) + (18 * MathF.Exp(-MathF.Pow((index - 19) / 6f, 2))))
                .At(-170 + (index * 10), 0, dice.Real(120, 170)));
        var hills = Enumerable.Range(0, 16).Select(index => Cone(dice.Real(60, 90), dice.Real(22, 44), 7).Roughen(4, index)
            .Paint(Colour.Hex(0x4A5068)).At(0, -4, 290).TurnY(index * 22.5));
        return Merge(towers.Concat(hills));
    }

    private static Shape Tower(Dice dice, float width, float height)
    {
        int columns = (int)(width / 2.4f);
        var windows = Enumerable.Range(0, columns * (int)((height - 2) / 3)).Where(_ => dice.Chance(0.35f)).Select(index =>
            Panel(1.5, 1).At(((index % columns) - ((columns - 1) / 2.0)) * 2.4, 2.5 + (index / columns * 3), -5.4));
        return Block(width, height, 10).Paint(Colour.Hex(0x454C6A) * dice.Real(0.8f, 1.2f))
            + Merge(windows).Shining(Lamplight, 0.5).Mottle(0.25);
    }
}
