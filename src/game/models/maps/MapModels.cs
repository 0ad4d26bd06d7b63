using Korvell.Game.Core;

namespace Korvell.Game.Models.Maps;

/// <summary>A road piece: its asphalt, which has a material of its own, and what stands over and beside it.</summary>
internal sealed record RoadModel(PieceModel Surface, PieceModel Furniture);

/// <summary>The shoulders of one side of the road.</summary>
internal sealed record ShoulderModels(
    IReadOnlyList<PieceModel> Plain,
    IReadOnlyList<PieceModel> BesideCrossing,
    IReadOnlyList<PieceModel> NarrowJunctions,
    IReadOnlyList<PieceModel> WideJunctions);

/// <summary>Every model of one map. They never change, so runs on that map share them.</summary>
internal sealed class MapModels
{
    /// <summary>More than are ever in sight, so that none is seen twice.</summary>
    public const int PlainShoulders = 14;

    private const int StraightKinds = PlainShoulders;
    private const int CrossingShoulders = 2;
    private const int PiecesPerStep = 8;

    /// <summary>
    /// A piece holds megabytes of shapes while it is baked, and a collection that comes meanwhile moves them into the
    /// older generations, which are seldom collected during a load: the more pieces in hand at once, the more memory a
    /// load takes. Two helpers beside the loading thread keep that to three, and bake almost as fast as every core.
    /// </summary>
    private const int Helpers = 2;

    private static readonly LatestCache<string, MapModels> Built = new(scene => new MapModels(scene switch
    {
        SceneNames.Downtown => new Downtown(),
        SceneNames.Outskirts => new TownEdge(),
        _ => new Desert(),
    }));

    private readonly List<PieceModel> all = [];
    private readonly Lazy<Task> building;

    private MapModels(MapDesign design)
    {
        Design = design;
        Straights = [.. Enumerable.Range(0, StraightKinds).Select(kind => Road(kind, design.Road.Straight, design.Straight))];
        NarrowCrossing = Crossing(RoadSize.NarrowSideRoad);
        WideCrossing = Crossing(RoadSize.WideSideRoad);
        Right = Shoulders(Side.Right);
        Left = Shoulders(Side.Left);
        TunnelEntrances = Tunnel(Tunnels.Entrance);
        TunnelMiddles = Tunnel(_ => Tunnels.Middle());
        TunnelExits = Tunnel(_ => Tunnels.Exit());
        Horizon = design.Horizon(new Plot(Side.Right, 0)).ToMesh();
        var helpers = new ParallelOptions { MaxDegreeOfParallelism = Helpers };
        building = new(() => Task.Run(() => Parallel.ForEach(all, helpers, piece => piece.Build())));
    }

    public MapDesign Design { get; }
    public IReadOnlyList<RoadModel> Straights { get; }
    public RoadModel NarrowCrossing { get; }
    public RoadModel WideCrossing { get; }
    public ShoulderModels Right { get; }
    public ShoulderModels Left { get; }
    public IReadOnlyList<RoadModel> TunnelEntrances { get; }
    public IReadOnlyList<RoadModel> TunnelMiddles { get; }
    public IReadOnlyList<RoadModel> TunnelExits { get; }
    public Mesh Horizon { get; }

    public static MapModels Of(string scene) => Built[scene];

    /// <summary>Builds the meshes, with the help of two other cores, and yields the share that is done.</summary>
    public IEnumerable<float> Prepare()
    {
        _ = building.Value;
        for (int done = 1; done <= all.Count; done++)
        {
            all[done - 1].Build();
            if (done % PiecesPerStep == 0)
                yield return (float)done / all.Count;
        }
    }

    private RoadModel Crossing(double sideRoad) =>
        Road(0, plot => Design.Road.Crossing(plot, sideRoad, zebras: Design.HasStreetLamps),
            plot => Design.Crossing(plot, sideRoad));

    private RoadModel[] Tunnel(Func<Plot, Scenery> section) =>
        Design.HasTunnels ? [Road(0, Tunnels.Floor, section)] : [];

    private RoadModel Road(int kind, Func<Plot, Scenery> surface, Func<Plot, Scenery> furniture) =>
        new(Piece(() => surface(new Plot(Side.Right, kind)), 0), Piece(() => furniture(new Plot(Side.Right, kind)), 0));

    private ShoulderModels Shoulders(Side side)
    {
        int plots = 0;
        return new(
            Plots(PlainShoulders, Design.Shoulder),
            Plots(CrossingShoulders, Design.Shoulder),
            Plots(CrossingShoulders, plot => Design.Junction(plot, RoadSize.NarrowSideRoad)),
            Plots(CrossingShoulders, plot => Design.Junction(plot, RoadSize.WideSideRoad)));

        PieceModel[] Plots(int count, Func<Plot, Scenery> design) => [.. Enumerable.Range(0, count)
            .Select(_ => new Plot(side, plots++))
            .Select(plot => Piece(() => plot.AlongRoad(design(plot)), side == Side.Right ? 0 : -RoadSize.Width))];
    }

    private PieceModel Piece(Func<Scenery> design, float offsetX)
    {
        all.Add(new PieceModel(design, offsetX, Design.HasStreetLamps));
        return all[^1];
    }
}
