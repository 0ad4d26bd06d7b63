using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>
/// Lays the endless road ahead of the car, one group of a piece and its two shoulders at a time, and asks for its
/// traffic.
/// </summary>
public sealed partial class WorldPooller : Behaviour
{
    public const float PieceLength = 48;
    public const float LaidAhead = 400;

    private Vector3 posOffset = Vector3.UnitZ * PieceLength;
    private float leftSideOffset;
    private int minDensity;
    private int maxDensity;

    /// <summary>Asks for a number of cars for the group at a position.</summary>
    public event Action<int, Vector3>? TrafficWanted;

    /// <summary>Set while a run is being left: road and traffic then stay where they are.</summary>
    public static bool stopEverything
    {
        get => RunLeaving.IsUnderway;
        set => RunLeaving.IsUnderway = value;
    }

    public required RoadPools Pools { get; init; }

    /// <summary>The player's car. Nothing is laid without it.</summary>
    public SceneObject? targetObject { get; set; }

    /// <summary>Where the next group goes.</summary>
    public Vector3 straightPos { get; private set; } = new(0, 0, -PieceLength);

    public void InstantiateStart() => InstantiateRoad(1);

    public void InstantiateRoad(int howManyCars)
    {
        if (runTunnels || TryStartTunnel())
            SetStraightTunnel();
        else
            SetStraight();

        TrafficWanted?.Invoke(howManyCars, straightPos);
        straightPos += posOffset;
    }

    protected override void OnStart()
    {
        stopEverything = false;
        (minDensity, maxDensity) = RunKeys.Traffic.Or(TrafficDensity.Medium) switch
        {
            TrafficDensity.Small => (0, 2),
            TrafficDensity.Medium => (2, 4),
            _ => (2, 6),
        };
    }

    protected override void OnFrame()
    {
        if (targetObject?.Position.Z > straightPos.Z - LaidAhead && Pools.rightShoulder.Children.Count > 0)
            InstantiateRoad(Dice.Int(minDensity, maxDensity));
    }

    private void LayGroup(SceneObject roadPool, SceneObject rightPool, SceneObject leftPool)
    {
        var offset = Lay(roadPool, straightPos).Require<SpawnOffset>().offset;
        posOffset = Vector3.UnitZ * offset.Z;
        leftSideOffset = offset.X;
        SetRight(rightPool);
        SetLeft(leftPool);
    }

    private void SetRight(SceneObject pool) => Lay(pool, straightPos);

    private void SetLeft(SceneObject pool) => Lay(pool, straightPos - Vector3.UnitX * leftSideOffset);

    // The last child is the piece that came back most recently, and is spared so that it does not show twice running.
    private static SceneObject Lay(SceneObject pool, Vector3 position)
    {
        var piece = pool.Children[Dice.Int(0, pool.Children.Count - 1)];
        piece.Require<RoadMoving>().LayAt(position);
        return piece;
    }
}
