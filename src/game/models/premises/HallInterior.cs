/*
 * Builds the hall's furnished inside in world coordinates, as separate pieces that GaragePlace
 * turns into meshes. Backdrops sets the number of bays: BayWall makes one wall section for each,
 * WestEnd and EastEnd fill what is left up to the side walls, and Flooring marks a pad for each.
 * Pieces bakes the light of Lamps into walls and ceiling, while the floor brings its own.
 * GaragePlace reads Lamps for its flares and PosterBays to hang the pictures.
 */
using Korvell.Platform.Modelling;
using static Korvell.Game.Garage.GarageLayout;
using static Korvell.Game.Models.Premises.Equipment;
using static Korvell.Game.Models.Premises.Furniture;
using static Korvell.Game.Models.Premises.Masonry;
using static Korvell.Game.Models.Premises.Paints;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Premises;

/// <summary>The inside of the hall: eight bays, each with a backdrop of its own, and a lounge.</summary>
internal static class HallInterior
{
    private const double LampHeight = 3.05;
    /// <summary>
    /// Positive because the back wall has the greater z.
    /// </summary>
    private const double Depth = HallBack - HallFront;

    /// <summary>What stands behind each bay. Cars hide the middle of the floor, so the middle is furnished higher up.</summary>
    private static readonly Shape[] Backdrops =
    [
        Merge(Neon("KORVELL", AmberLight, 2.5, 0.42).At(0, 2.2, 0), ToolChest(Blue).At(1.35, 0, 0),
            TyreStack(4).At(-1.6, 0, -0.5)),
        Merge(Bench.At(-0.7, 0, 0), ToolBoard.At(-0.7, 1.8, 0), Shelves.Scale(0.8, 1, 1).At(1.3, 0, 0)),
        Merge(Drum(Blue).At(-1.6, 0, -0.45), Drum(Red).At(-0.95, 0, -0.4), EngineOnStand.TurnY(30).At(1.4, 0, -0.8)),
        Merge(Neon("V8", Pink, 1, 0.55).At(0.3, 2.15, 0), TyreRack.At(-1.25, 0, 0), GasBottles.At(1.7, 0, -0.3)),
        Merge(Compressor.At(-1.4, 0, -0.5), ToolChest(Blue).Scale(0.8).At(1.5, 0, 0), Extinguisher.At(-1.85, 1.2, -0.12)),
        Merge(Window(2, 1.2).At(-0.4, 2.05, 0), Lockers.At(1.4, 0, 0), Bench.At(-0.7, 0, 0)),
        Merge(Wheel.Repeat(2, (0, 0.75, 0)).At(1.65, 1.65, 0), Jack.TurnY(50).At(-1.5, 0, -0.7), TyreStack(3).At(1.5, 0, -0.5)),
        Merge(Neon("NITRO", Ice, 1.8, 0.4).At(0, 2.15, 0), TrophyShelf.Scale(0.75).At(-1.55, 1.6, 0),
            ToolChest(Red).At(1.45, 0, 0)),
    ];

    /// <summary>
    /// With eight backdrops this tries bays −1 to 9, which carries the row of lamps past the bays
    /// on both sides; those beyond the west wall, or within 1 of it, are dropped. The query runs
    /// anew at each read.
    /// </summary>
    public static IEnumerable<Vector3> Lamps => Enumerable.Range(-1, Backdrops.Length + 3)
        .Select(bay => Bay(bay) + new Vector3(0, (float)LampHeight, HallBack - 0.45f)).Where(lamp => lamp.X > 1 - HallHalfWidth);

    /// <summary>The bays whose wall carries a poster.</summary>
    public static IReadOnlyList<int> PosterBays { get; } = [2, 4, 6];

    /// <summary>In pieces, so that what is out of view is not drawn.</summary>
    public static IEnumerable<Shape> Pieces()
    {
        // Held in an array because the light function runs for each point of each piece. The
        // lamps, floor and diamond setting are appended after the lighting step, so the wall light
        // is not added to them.
        var lamps = Lamps.ToArray();
        return Backdrops.Select(BayWall).Concat([WestEnd(), EastEnd(), Ceiling()])
            .Select(piece => piece.Lit(point => 0.04 + 0.85 * lamps.Sum(lamp => Lighting.Scallop(point, lamp))))
            .Append(Merge(lamps.Select(lamp => WallLamp.At(lamp))))
            .Append(Flooring())
            .Append(DiamondGallery.Setting());
    }

    /// <summary>
    /// Assembled around x = 0 against a wall at z = 0, then moved to its bay. The index counts from
    /// 0 and the sign shows one more. A bay brings only the column on its −x side; the next bay, or
    /// EastEnd after the last, supplies the other.
    /// </summary>
    private static Shape BayWall(Shape backdrop, int bay) => Merge(
        Wall(BayPitch, bay),
        Column.At(-BayPitch / 2, 0, 0),
        Merge(Panel(0.34, 0.4).Paint(Amber), Lettering.Text($"{bay + 1}", 0.26, italic: true).Paint(Rubber).At(0, 0, -0.01))
            .At(-BayPitch / 2, 2.3, -0.31),
        PosterBays.Contains(bay) ? backdrop + Box(2.24, 1.32, 0.05).Paint(Rubber).At(0, 2.05, -0.03) : backdrop)
        .At(Bay(bay).X, 0, HallBack);

    private static Shape WestEnd()
    {
        // The gap between the west wall and the near edge of bay 0. Wall is centred on its own
        // length, so the section is then placed at the middle of that gap.
        double length = Bay(0).X - BayPitch / 2 + HallHalfWidth;
        var side = Merge(
            Wall(Depth, 20), Column.Repeat(2, (5, 0, 0)).At(-2, 0, 0), Bench.At(4.7, 0, 0), ToolBoard.At(4.7, 1.8, 0),
            Window(2.6, 1.2).At(0.6, 2.1, 0), Drum(Red).At(2.3, 0, -0.45), TrafficCone.At(1.5, 0, -0.5));
        return Merge(Wall(length, 21), Clock.At(0.3, 2.45, 0), DrinksMachine.At(0.45, 0, 0))
            .At(length / 2 - HallHalfWidth, 0, HallBack) + side.TurnY(-90).At(-HallHalfWidth, 0, HallBack - Depth / 2);
    }

    private static Shape EastEnd()
    {
        // Asks for the bay after the last one, index 8, to find where the bays end, so Bay must
        // accept an index with no backdrop behind it.
        double start = Bay(Backdrops.Length).X - BayPitch / 2, length = HallHalfWidth - start;
        var lounge = Merge(
            Wall(length, 22), Column.At(-length / 2, 0, 0),
            Plant.At(-3.5, 0, 0), Sofa.At(-1.9, 0, 0), ChequeredFlags.At(-1.9, 2, 0),
            DrinksMachine.At(0.2, 0, 0), Window(2.4, 1.2).At(2.5, 2.1, 0), Plant.At(3.5, 0, 0));
        return lounge.At(start + length / 2, 0, HallBack);
    }

    /// <summary>
    /// Laid out around the middle of the hall at height 0 and then raised, so beams and light
    /// strips hang at negative y. The sheet is inverted to be seen from below. Nine beams stand on
    /// both edges of all eight bays.
    /// </summary>
    private static Shape Ceiling() => Merge(
        Floor(HallHalfWidth * 2, Depth).Inverted().Paint(Iron),
        Box(0.2, 0.3, Depth).Paint(Iron).Repeat(9, (BayPitch, 0, 0)).At(Bay(0).X - BayPitch / 2, -0.15, 0),
        Box(0.2, 0.08, 3).Shining(Lamplight, 2).Repeat(9, (BayPitch, 0, 0)).Repeat(2, (0, 0, -5)).At(Bay(0).X, -0.1, 2))
        .At(0, CeilingHeight, HallBack - Depth / 2);

    private static Shape Flooring()
    {
        var bays = Enumerable.Range(0, Backdrops.Length).Select(Bay).ToArray();
        // Each group is turned and then moved, so its offsets follow the bay's own facing. The
        // fixed leading zero gives 01 to 08 and suits up to nine bays.
        var markings = bays.Select((bay, index) => Merge(
            Floors.Pad(2.9, 5.6),
            Floors.TyreMarks(5).At(0, 0, 2.7),
            Floors.Stencil($"0{index + 1}", 0.4).TurnY(180).At(2, 0, 1),
            Floors.Stain(index).At(2.1, 0, -1.4)).TurnY(BayYaw).At(bay));
        // The wall lamps are brought down to the floor and out to 1.2 from the back wall for their
        // pools. From their real height of 3.05, a reach of 2.2 would leave the floor unlit.
        return Merge(
                Floors.Slabs(-HallHalfWidth, HallFront, HallHalfWidth, HallBack),
                Floors.Drain(HallHalfWidth * 2).At(0, 0, HallFront + 0.5),
                Merge(markings))
            .Lit(point => 0.14 + 0.4 * bays.Sum(bay => Lighting.Pool(point, bay, 3.2))
                + 0.5 * Lamps.Sum(lamp => Lighting.Pool(point, lamp with { Y = 0, Z = HallBack - 1.2f }, 2.2)));
    }
}
