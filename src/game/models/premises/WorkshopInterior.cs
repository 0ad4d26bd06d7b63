/*
 * Assembles the workshop's room from ready-made furniture, masonry and floor pieces, and bakes its
 * lighting into them. Each wall is laid out as if it were the north one, with the wall along z = 0
 * and the room on the negative side; Furnished then pushes it out by half the room and turns it
 * into place. The east side is two mirrored jambs with the doorway between them. Pieces returns
 * walls, floor and ceiling as separate shapes.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Garage.GarageLayout;
using static Korvell.Game.Models.Premises.Equipment;
using static Korvell.Game.Models.Premises.Furniture;
using static Korvell.Game.Models.Premises.Masonry;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>
/// The inside of the workshop, around its own origin and with its door to the east. The camera sees every wall.
/// </summary>
internal static class WorkshopInterior
{
    private const double Side = WorkshopHalfSize * 2;

    /// <summary>
    /// In the coordinates of an unturned wall. Furnished uses them both to hang the lamp models and
    /// to work out the light that falls from them, so moving one here moves its glow too.
    /// </summary>
    private static readonly Vector3[] LampsOfAWall = [new(-4.5f, 2.85f, -0.45f), new(0, 2.85f, -0.45f), new(4.5f, 2.85f, -0.45f)];

    public static IEnumerable<Shape> Pieces() =>
        [NorthWall(), WestWall(), SouthWall(), Merge(DoorJamb(30), DoorJamb(31).FlipX()).TurnY(90), Flooring(), Ceiling()];

    private static Shape NorthWall() => Furnished(turn: 0,
        Bench.At(-4.6, 0, 0), ToolBoard.At(-4.6, 1.65, 0), EngineOnStand.TurnY(-35).At(-2.9, 0, -1.7),
        ToolChest(Red).At(-1.3, 0, 0), ToolChest(Red).At(0.05, 0, 0), Neon("KORVELL", AmberLight, 2.2).At(0, 2.05, 0),
        Compressor.At(1.45, 0, -0.5), TyreRack.At(3.6, 0, 0), TyreStack(2).At(3.4, 0, -1.6), Shelves.At(5.6, 0, 0));

    private static Shape WestWall() => Furnished(turn: -90,
        Lockers.At(-5.6, 0, 0), Shelves.At(-3.6, 0, 0), Jack.TurnY(60).At(-2.4, 0, -1.6),
        Bench.At(0, 0, 0), ToolBoard.At(0, 1.65, 0), GasBottles.At(1.65, 0, -0.3), Wheel.Repeat(3, (0.85, 0, 0)).At(3.5, 1.65, 0),
        Drum(Blue).At(3.4, 0, -0.45), Drum(Amber).At(4.1, 0, -0.5), Drum(Red).At(5.9, 0, -0.9));

    private static Shape SouthWall() => Furnished(turn: 180,
        TyreStack(5).At(-6, 0, -0.6), TyreStack(3).At(-5.2, 0, -0.5), ToolChest(Blue).At(-3.5, 0, 0), TrafficCone.At(-2, 0, -1.4),
        Sofa.At(0, 0, 0), ChequeredFlags.At(0, 1.8, 0), Plant.At(1.6, 0, 0), DrinksMachine.At(3.1, 0, 0),
        Bench.At(5.2, 0, 0), TrophyShelf.At(5.2, 1.6, 0));

    /// <summary>
    /// The copies start at the first one's place, so the shift of -3 centres the three tubes at z
    /// -3, 0 and 3.
    /// </summary>
    private static Shape Ceiling() => Floor(Side, Side).Inverted().Paint(Iron).At(0, CeilingHeight, 0)
        + Box(4, 0.08, 0.2).Shining(Lamplight, 2).Repeat(3, (0, 0, 3)).At(0, CeilingHeight - 0.1, -3);

    private static Shape Furnished(int turn, params Shape[] furnishings)
    {
        // The light is worked out before the wall is moved and turned, because the lamps'
        // positions are in the wall's own coordinates. Points that no lamp reaches keep the base
        // of 0.06.
        var lamps = LampsOfAWall.Select(lamp => WallLamp.At(lamp));
        return Merge([Wall(Side, turn), Column.At(2.25, 0, 0).MirrorX(), .. furnishings, .. lamps])
            .Lit(point => 0.06 + 0.8 * LampsOfAWall.Sum(lamp => Lighting.Scallop(point, lamp)))
            .At(0, 0, WorkshopHalfSize).TurnY(turn);
    }

    private static Shape DoorJamb(int seed)
    {
        // What is left of the wall beside the doorway. Its centre lies half a length beyond the
        // door's edge, so it runs from there to the room's corner, and the column at -Length / 2
        // stands right at the opening.
        const double Length = WorkshopHalfSize - WorkshopDoorHalfWidth;
        return Merge(Wall(Length, seed), Column.At(-Length / 2, 0, 0), Extinguisher.At(-0.7, 1.1, -0.12),
            Drum(Teal).At(0.3, 0, -0.45))
            .Lit(_ => 0.12).At(WorkshopDoorHalfWidth + Length / 2, 0, WorkshopHalfSize);
    }

    private static Shape Flooring()
    {
        // A ring of 48 tiles, 7.5 degrees apart. At radius 3.6 each has an arc of about 0.47,
        // which is the tile's depth, so they meet without gaps; a new radius or count needs a new
        // depth. The lift of 0.008 keeps them out of the slabs' plane.
        var hazard = Merge(Enumerable.Range(0, 48).Select(index =>
            Floor(0.2, 0.47).Paint(index % 2 == 0 ? Amber : Rubber).At(3.6, 0.008, 0).TurnY(index * 7.5)));
        return Merge(
                Floors.Slabs(-WorkshopHalfSize, -WorkshopHalfSize, WorkshopHalfSize, WorkshopHalfSize),
                hazard,
                Merge(Floors.Pad(2.9, 5.4), Floors.TyreMarks(4).At(0, 0, 2.7), Floors.Drain(5).TurnY(90).At(4.6, 0, 0).MirrorX())
                    .TurnY(90),
                Merge(Enumerable.Range(0, 5)
                    .Select(stain => Floors.Stain(stain).At(2.7 + stain % 2 * 2.5, 0, 0).TurnY(60 + stain * 65))))
            .Lit(point => 0.1 + 0.4 * Lighting.Pool(point, (0, 0, 0), 5.5));
    }
}
