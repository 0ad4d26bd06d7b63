/*
 * Turns the story map into meshes. BuildTiles merges the ground, water, road, markings and the
 * things that LandUse has placed, then cuts the result into square tiles, each in a fine and a
 * rough version. AddTo hangs the tray and the tiles under a new child of the map, where the rough
 * mesh is a detail level for the distance. The meshes are lazy and static, so they are built once
 * and shared by every map; Build prepares the tiles in advance.
 */
using Korvell.Platform.Modelling;
using static Korvell.Platform.Modelling.Shapes;

namespace Korvell.Game.Models.Story;

/// <summary>The story map's model landscape on its wooden base, in tiles that are drawn only when they are in view.</summary>
internal static class Landscape
{
    /// <summary>How far the base reaches below the water, in map units.</summary>
    public const float BaseDepth = 12;

    /// <summary>
    /// Tiles are counted from the map's corner at -HalfWidth, -HalfDepth: a point 100 units in from
    /// the left is in column 1. The cast cuts towards zero, so what overhangs that edge by less
    /// than a tile still falls in column 0.
    /// </summary>
    private const float TileSize = 72;
    private const double HalfRoad = 2.3;

    /// <summary>Beyond this many metres, as in the garage's fly-in, a tile is drawn roughly.</summary>
    private const float RoughFrom = 16;

    private static readonly Material Surface = new();
    private static readonly Lazy<(Mesh Fine, Mesh Rough)[]> Tiles = new(BuildTiles);
    private static readonly Lazy<Mesh> Base = new(() => (Frame() + Deck()).ToMesh());

    /// <summary>
    /// Forces the tiles only; the tray and deck are made by the first AddTo.
    /// </summary>
    public static void Build() => _ = Tiles.Value;

    public static SceneObject AddTo(SceneObject map)
    {
        var landscape = map.Child("Landscape").With(new MeshView(Base.Value, Surface));
        foreach (var (fine, rough) in Tiles.Value)
            landscape.Child("Tile").Add(new MeshView(fine, Surface) { DetailLevels = [new(RoughFrom, rough)] });
        return landscape;
    }

    private static (Mesh, Mesh)[] BuildTiles()
    {
        var things = new LandUse().Things;
        var fine = Merge([Terrain.Ground(cell: 5), Terrain.Water(cell: 10), Road(), Markings(), .. things]).Split(Tile);
        // Only things taller than 9 survive into the rough version, and without their downward
        // faces.
        var outstanding = things.Where(thing => thing.Size.Y > 9).Select(thing => thing.Where((_, normal) => normal.Y > -0.1f));
        // Coarser cells stray from the fine ground between their corners, so the road is lifted by
        // 0.6 to stay clear of them. Markings are left out.
        var rough = Merge([Terrain.Ground(cell: 14), Terrain.Water(cell: 25), Road().At(0, 0.6, 0), .. outstanding]).Split(Tile);
        // A tile with nothing in the rough version gets an empty mesh. The parallel query may
        // return tiles in any order, which is harmless as AddTo treats them all alike.
        return [.. fine.AsParallel()
            .Select(tile => (tile.Value.ToMesh(), rough.GetValueOrDefault(tile.Key, Shape.Empty).ToMesh()))];

        static (int, int) Tile(Vector3 point) =>
            ((int)((point.X + Route.HalfWidth) / TileSize), (int)((point.Z + Route.HalfDepth) / TileSize));
    }

    /// <summary>
    /// A strip along the route from point from to point from + steps, which must both exist. The
    /// sheet's v runs from 0 to 1, so v * steps is rounded back to a whole point.
    /// </summary>
    private static Shape Ribbon(double left, double right, double lift, int from, int steps) =>
        Sheet(1, steps, (u, v) => Route.Beside(from + (int)Math.Round(v * steps), double.Lerp(left, right, u), lift));

    private static Shape Road() => Ribbon(-HalfRoad, HalfRoad, 0.1, 0, Route.Points.Count - 1).Paint(Colour.Hex(0x3B404D));

    /// <summary>Verges, the centre line, bridges, toy cars, a disc at every stop and a flag at the last.</summary>
    private static Shape Markings()
    {
        var dice = new Random(Route.Points.Count);
        // Stops before the last point, because the dashes, trusses and cars built from these steps
        // also read step + 1.
        var steps = Enumerable.Range(0, Route.Points.Count - 1);
        var verges = Ribbon(-HalfRoad - 0.6, HalfRoad + 0.6, 0, 0, Route.Points.Count - 1).Paint(Colour.Hex(0xF2EEE2));
        // Steps 1, 3, 6, 8 and so on: each dash is one step long, with gaps of one and two steps
        // in turn.
        var dashes = steps.Where(step => step % 5 is 1 or 3)
            .Select(step => Ribbon(-0.16, 0.16, 0.2, step, 1).Paint(Colour.Hex(0xFFD24A)));
        var bridges = steps.Where(step => Terrain.Inland(Route.Points[step]) < 4)
            .SelectMany(step => new[] { Truss(step, -1), Truss(step, 1) });
        var cars = steps.Where(step => step % 15 == 7).Select(step =>
        {
            // The angle is measured from +z, along which the toy car is modelled. It drives 1.15
            // from the centre line, the middle of its lane.
            var ahead = Route.Points[step + 1] - Route.Points[step];
            return Miniatures.Car(dice).TurnY(double.RadiansToDegrees(Math.Atan2(ahead.X, ahead.Y)))
                .At(Route.Beside(step, 1.15, 0.15));
        });
        var disc = Cone(3.3, 0.6, 12, 3).Omit((0, -1, 0))
            + Fill(Outline.Circle(2.2)).TurnX(90).At(0, 0.68, 0).Paint(Colour.Hex(0xFFA818));
        var stops = Route.Stops.Select(stop => disc.At(stop));
        return Merge([verges, .. dashes, .. bridges, .. cars, .. stops, FinishFlag().At(Route.Stops[^1])]);
    }

    private static Shape Truss(int step, int side)
    {
        // The side is -1 or 1 and puts the truss 2.8 from the centre line, just inside the edge of
        // the verge.
        var (from, to) = (Route.Beside(step, side * (HalfRoad + 0.5)), Route.Beside(step + 1, side * (HalfRoad + 0.5)));
        var rise = Vector3.UnitY * 2.6f;
        var apex = (from + to) / 2 + rise;
        return Merge(
            Rod(from, apex, 0.25), Rod(apex, to, 0.25), Rod(from + rise, to + rise, 0.3), Rod(from, from - rise * 2, 0.5))
            .Paint(Colour.Hex(0xD9402F));
    }

    /// <summary>
    /// Six squares by four. The row number is added because a row has an even count: without it
    /// every row would start white and the flag would show stripes.
    /// </summary>
    private static Shape FinishFlag() => Rod((5, 0, 6), (5, 17, 6), 0.35) + Merge(Enumerable.Range(0, 24).Select(square =>
        Panel(1.6, 1.6).At(6 + square % 6 * 1.6, 11.4 + square / 6 * 1.6, 6)
            .Paint((square + square / 6) % 2 == 0 ? Colour.White : Colour.Grey(0.1f))));

    /// <summary>The boards that the tray stands on, which are what the map's camera sees beyond the rim.</summary>
    private static Shape Deck()
    {
        const double Board = 9, Length = 625;
        // The factor board * 7 % 5 runs 0, 2, 4, 1, 3, so neighbouring boards differ in shade and
        // the pattern repeats after five.
        var wood = Colour.Hex(0xB98D5E);
        var boards = Enumerable.Range(0, 46).Select(board =>
            Floor(Length, Board).Paint(wood * (0.86f + board * 7 % 5 * 0.04f)).At(0, 0, (board - 23.5) * Board));
        return Merge(boards).At(-28, 0.6 - BaseDepth, 0);
    }

    /// <summary>A wooden tray, whose back wall rises behind the mountains.</summary>
    private static Shape Frame()
    {
        const double Rim = 7;
        var (x, z) = (Route.HalfWidth, Route.HalfDepth);
        // The profile is drawn as depth and height: 8 high from the front, then climbing over the
        // last 50 units to 22, where it meets the back wall.
        var side = ExtrudeAcross(Outline.Of((-z, -BaseDepth), (z, -BaseDepth), (z, 22), (z - 50, 8), (-z, 8)), Rim, bevel: 1);
        return Merge(
            side.At(x + Rim / 2, 0, 0).MirrorX(),
            Box((-x - Rim, -BaseDepth, -z - Rim), (x + Rim, 8, -z), bevel: 1),
            Box((-x - Rim, -BaseDepth, z), (x + Rim, 22, z + Rim), bevel: 1)).Paint(Colour.Hex(0x8A5A34)).Shade(0.6);
    }
}
