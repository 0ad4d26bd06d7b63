namespace Korvell.Game.Road;

/// <summary>The pools that the road is laid from. A pool is an object whose children are its idle pieces.</summary>
public sealed record RoadPools
{
    public required SceneObject straightForwardRoot { get; init; }
    public required SceneObject rightShoulder { get; init; }
    public required SceneObject leftShoulder { get; init; }
    public required CrossingPools Narrow { get; init; }
    public required CrossingPools Wide { get; init; }
    public required TunnelPools tunnelForwardRoot { get; init; }
}

/// <summary>The three kinds of piece that a tunnel is made of.</summary>
public sealed record TunnelPools(SceneObject Entrances, SceneObject Middles, SceneObject Exits);

/// <summary>The crossings with one width of side road, and the shoulders that go beside them.</summary>
public sealed record CrossingPools(
    SceneObject straightCrossing,
    SceneObject straightCrossingRight,
    SceneObject straightCrossingLeft,
    SideRoadPools rightSideRoads,
    SideRoadPools leftSideRoads);

/// <summary>The shoulders for one side of a crossing: with a side road through them, and without.</summary>
public sealed record SideRoadPools(SceneObject Open, SceneObject Closed);
