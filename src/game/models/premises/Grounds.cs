/*
 * Models the outdoor ground and what stands on it as shapes in world coordinates, which
 * GaragePlace meshes and places at the origin. Pieces gathers the sheets and furniture built here
 * with those of Surroundings. The Lamps list ties the parts together: it places the posts, the
 * flares that GaragePlace adds and, through Lamplit, the light baked into lawn, yard and
 * furniture. Light is added after shapes are moved into place, because the pools are measured from
 * world positions.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Garage.GarageLayout;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>The yard with its lamps and markings, and the lawn around it.</summary>
internal static class Grounds
{
    /// <summary>
    /// Height of the bulbs; the posts are built up to it, so the two stay together when it changes.
    /// </summary>
    private const float LampHeight = 6;

    private static readonly Colour Grass = Colour.Hex(0x5A9450);
    private static readonly Colour Asphalt = Colour.Hex(0x53555F);

    public static IReadOnlyList<Vector3> Lamps { get; } =
    [
        .. new float[] { -36, -16, -1, 15, 31 }.Select(x => new Vector3(x, LampHeight, YardFront + 1.2f)),
        new(-31, LampHeight, HallFront - 1.2f), new(31, LampHeight, HallFront - 1.2f),
    ];

    public static IEnumerable<Shape> Pieces() => [Lawn(), MownLawn(), Yard(), YardFurniture(), Walk(), .. Surroundings.Pieces()];

    /// <summary>
    /// Space n lies midway between painted lines n and n + 1: space 0 is at 9.4, between the lines
    /// at 8 and 10.8. The nine lines in Yard bound spaces 0 to 7, and both places must keep the
    /// same 2.8 step.
    /// </summary>
    public static Vector3 ParkingSpace(int number) => new(9.4f + 2.8f * number, 0, YardFront + 2.9f);

    /// <summary>
    /// Floor keeps the stripes even across x = 0, where a plain cast would put −3 and 3 in the same
    /// stripe. The remainder is 0 or −1 for negative numbers, so the test against 0 still
    /// alternates. The cells are 4 wide with edges on multiples of 4, so no face straddles two
    /// stripes.
    /// </summary>
    private static Shape MownLawn() => Lighting.Ground(-64, -72, 72, YardFront, 4).At(0, -0.06, 0)
        .PaintFaces((centre, _) => Grass * ((int)MathF.Floor(centre.X / 4) % 2 == 0 ? 1 : 0.92f))
        .Lit(point => 0.3 * Lamplit(point));

    /// <summary>
    /// Lamps are dropped to the ground so that the full share lands beneath them. Measured from a
    /// bulb 6 up with a reach of 8, the spot below would get only (1 − 36/64)² = 0.19.
    /// </summary>
    private static double Lamplit(Vector3 point) => Lamps.Sum(lamp => Lighting.Pool(point, lamp with { Y = 0 }, 8));

    /// <summary>Well below the floors, which a distant camera could not otherwise tell apart from it.</summary>
    private static Shape Lawn() =>
        Lighting.Ground(-300, -200, 300, 300, 25).Paint(point => Grass * (0.9f + 0.1f * MathF.Sin(point.X * point.Z)))
            .At(0, -0.12, 0);

    private static Shape Yard()
    {
        var lane = Floor(2.2, 0.16).Repeat(15, (4.6, 0, 0)).At(-33, 0.02, WorkshopCentre.Z - 5.5);
        // The warp shears each stripe by 0.6 of its depth, so a depth of 1.2 slants it by 0.72.
        var apron = Floor(0.3, 1.2).Warp(at => (at.X + at.Z * 0.6, 0, at.Z))
            .Repeat(44, (1, 0, 0)).At(-21.5, 0.02, HallFront - 1.2);
        // Drawn upright and then laid flat; its tip is at x = −0.7, so the arrows point towards
        // −x.
        var arrow = Fill(Outline.Of((-0.7, 0), (0.2, 0.9), (0.8, 0.9), (-0.1, 0), (0.8, -0.9), (0.2, -0.9))).TurnX(90);
        var parking = Floor(0.14, 4.6).Repeat(9, (2.8, 0, 0)).At(8, 0.02, YardFront + 2.8);
        // The paint, stains and drain lie at small, differing heights, up to 0.02, to keep
        // overlapping faces from flickering against the ground. In the light, clamping x to ±19
        // stretches the hall's pool into a strip along its front.
        return Merge(
                Lighting.Ground(-YardHalfWidth, YardFront, YardHalfWidth, HallFront, 2).Paint(Asphalt).Mottle(0.04),
                (lane + parking).Paint(Cream),
                Floors.Drain(30).At(-18, 0.012, YardFront + 4),
                Merge(Enumerable.Range(0, 9).Select(stain =>
                    Floors.Stain(stain).Scale(2.4).At(-33 + stain * 5.3, 0, WorkshopCentre.Z + 4 * Math.Sin(stain * 2.4)))),
                Floors.Stencil("KORVELL", 2.6).At(0, 0.015, -17),
                Merge(Enumerable.Range(0, 6)
                    .Select(loop => Floors.Skid(3.2 + loop % 3 * 0.9, loop).At(17 + loop / 3 * 7.5, 0.01, -20))),
                Merge(Enumerable.Range(0, 4).Select(index => arrow.At(-32 + index * 5, 0.02, WorkshopCentre.Z))).Paint(Amber),
                apron.Paint(Amber))
            .Lit(point => 0.4 * Lamplit(point)
                + 0.45 * Lighting.Pool(point, (Math.Clamp(point.X, -19, 19), 0, HallFront), 9)
                + 0.4 * Lighting.Pool(point, (-YardHalfWidth, 0, WorkshopCentre.Z), 9));
    }

    private static Shape YardFurniture()
    {
        // Built around the bulb at x = z = 0 with the mast at z = −0.9, so a post can be placed at
        // its lamp's position. Lamps on the hall's side are turned by 180 degrees, which puts
        // their masts towards the hall.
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
            hedge.Scale(1.3).Repeat(10, (3.3, 0, 0)).At(-35, -0.1, YardFront - 1.2),
            Barrier().At(-34, 0, YardFront + 0.5),
            skip.At(-27.5, 0, HallFront - 1.3),
            Equipment.TyreStack(4).Repeat(3, (0.75, 0, 0.1)).At(-35.8, 0, -10.2),
            Equipment.Drum(Red).Repeat(2, (0, 0, -0.7)).At(-36, 0, -22.5),
            Equipment.TrafficCone.Scale(1.4).Repeat(6, (2.6, 0, 0)).At(-14, 0, -27)).Lit(point => 0.25 * Lamplit(point));
    }

    /// <summary>A run of red and white blocks, as at a race track.</summary>
    private static Shape Barrier()
    {
        // Red and cream blocks 1.9 long start 2 apart, so a pair takes up 4, the step at which it
        // is repeated.
        var block = Block(1.9, 0.7, 0.55).Taper(1, 0.4);
        return (block.Paint(Red) + block.Paint(Cream).At(2, 0, 0)).Shade(0.7).Repeat(8, (4, 0, 0));
    }

    /// <summary>A gravel walk that passes between the story map and the playground, and along their fronts.</summary>
    private static Shape Walk()
    {
        const double Crossing = -1, Front = -60;
        var gravel = Lighting.Ground(Crossing - 1.5, Front, Crossing + 1.5, YardFront, 2)
            + Lighting.Ground(-40, Front - 3, 32, Front, 2);
        // The same spots place the bollards and their light. They stand 11 apart with a reach of
        // 4.5 each, so their pools do not overlap.
        Vector3[] bollards = [.. Enumerable.Range(0, 7).Select(index => new Vector3(-37 + index * 11, 0, (float)Front - 3.3f))];
        var bollard = Block(0.2, 0.7, 0.2).Paint(Iron) + Block(0.3, 0.3, 0.3).Shining(Lamplight, 2).At(0, 0.7, 0);
        var shrubs = Enumerable.Range(0, 18).Select(index => Sphere(0.9 + index % 3 * 0.2, 7).Roughen(0.15, index)
            .Fade(Grass * 0.5f, index % 3 == 1 ? Colour.Hex(0xE878A0) : Grass * 1.3f)
            .At(-39 + index * 4.1, 0.4, Front - 5 - index % 2 * 0.8));
        return Merge(gravel.Paint(Colour.Hex(0xB4A488)).Mottle(0.04), Merge(shrubs),
            Merge(bollards.Select(spot => bollard.At(spot))))
            .Lit(point => 0.5 * bollards.Sum(spot => Lighting.Pool(point, spot, 4.5)));
    }
}
