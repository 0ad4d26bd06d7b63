/*
 * Sets up the pools from which a map's road is laid. Add is the way in: it creates a RoadView,
 * whose constructor prepares the piece builder, the pools and the streamer in that order, and puts
 * the streamer and the horizon on the camera's rig. A pool is a child of "Pools" with a
 * RoadManager that holds one building function per kind of piece. Crossings and Shoulders only
 * choose names, models and sizes, and end in Pool.
 */
using Korvell.Game.Models.Maps;

namespace Korvell.Game.Road.Views;

/// <summary>Builds a map's pools of road pieces and the streamer that lays them.</summary>
internal sealed class RoadView
{
    // Up to twelve groups lie on the road at once, and every other one can be a crossing.
    private const int MostStraights = 14;
    private const int MostCrossings = 6;
    /// <summary>
    /// For entrances and exits only; the middle stretches of tunnels are stocked like straights.
    /// </summary>
    private const int MostTunnels = 4;

    private const float HorizonHaze = 0.55f;

    private readonly SceneObject poolsRoot;
    private readonly MapModels models;
    private readonly RoadPieces pieces;
    private readonly WorldPooller streamer;

    private RoadView(Scene scene, MapModels models, Material asphalt)
    {
        this.models = models;
        // This and the next assignment must come before Pools() runs, because Pool hangs its
        // objects here and the pools bind to the methods of pieces.
        poolsRoot = scene.Add("Pools");
        // The streamer needs the pools and the pieces need the streamer, so they get a function
        // that reads the field when a piece is built. A piece built before the next line is done
        // would get null.
        pieces = new RoadPieces(models.Design, asphalt, scene.Add("Road"), () => streamer!);
        streamer = new WorldPooller { Pools = Pools(), useTunnels = models.Design.HasTunnels };
    }

    /// <param name="world">The camera's rig, which takes the streamer and carries the far view along.</param>
    public static void Add(Scene scene, SceneObject world, MapModels models, Material asphalt)
    {
        world.Add(new RoadView(scene, models, asphalt).streamer);
        world.Child("Horizon")
            .Add(new MeshView(models.Horizon, new Material().Set(Material.MaxFog, HorizonHaze)) { CastsShadow = false });
    }

    private RoadPools Pools() => new()
    {
        straightForwardRoot = Pool("Straight", models.Straights, MostStraights, pieces.Road),
        rightShoulder = Shoulders("Shoulder", Side.Right, models.Right.Plain, MostStraights),
        leftShoulder = Shoulders("Shoulder", Side.Left, models.Left.Plain, MostStraights),
        Narrow = Crossings("Narrow", models.NarrowCrossing, shoulders => shoulders.NarrowJunctions),
        Wide = Crossings("Wide", models.WideCrossing, shoulders => shoulders.WideJunctions),
        tunnelForwardRoot = new(
            Pool("Tunnel entrance", models.TunnelEntrances, MostTunnels, model => pieces.Tunnel(model, hasPortal: true)),
            Pool("Tunnel middle", models.TunnelMiddles, MostStraights, model => pieces.Tunnel(model, hasPortal: false)),
            Pool("Tunnel exit", models.TunnelExits, MostTunnels, model => pieces.Tunnel(model, hasPortal: false))),
    };

    /// <summary>
    /// Makes seven pools for one width: three of roads, and an open and a closed one for either
    /// side. The junctions function picks the narrow or wide models from the shoulders of a side.
    /// </summary>
    private CrossingPools Crossings(string width, RoadModel crossing, Func<ShoulderModels, IReadOnlyList<PieceModel>> junctions)
    {
        return new(Roads("both ways"), Roads("right"), Roads("left"), Sides(Side.Right, models.Right),
            Sides(Side.Left, models.Left));

        // The three road pools build from the same model and differ here only in name.
        SceneObject Roads(string ways) => Pool($"{width} crossing {ways}", [crossing], MostCrossings, pieces.Road);

        SideRoadPools Sides(Side side, ShoulderModels shoulders) => new(
            Open: Shoulders($"{width} junction", side, junctions(shoulders), MostCrossings),
            Closed: Shoulders($"{width} crossing shoulder", side, shoulders.BesideCrossing, MostCrossings));
    }

    private SceneObject Shoulders(string name, Side side, IReadOnlyList<PieceModel> kinds, int atLeast) =>
        Pool($"{name} {side}", kinds, atLeast, model => pieces.Shoulder(model, side));

    /// <summary>
    /// Pieces are not built here, only the functions for them. The number of duplicates is rounded
    /// so that, with the first of each kind, the pool holds at least atLeast: 14 pieces of 3 kinds
    /// give 13 / 3 = 4 duplicates, so 15 in all. The Max avoids a division by zero when a map has
    /// no such kind.
    /// </summary>
    private SceneObject Pool<TModel>(string name, IReadOnlyList<TModel> kinds, int atLeast, Func<TModel, SceneObject> build)
    {
        var pool = poolsRoot.Child(name);
        return pool.With(new RoadManager
        {
            straightForwardRoot = pool,
            straightForward = [.. kinds.Select(kind => (Func<SceneObject>)(() => build(kind)))],
            howManyDuplicateOnStart = (atLeast - 1) / Math.Max(kinds.Count, 1),
        });
    }
}
