using Korvell.Game.Core;
using Korvell.Game.Road;

namespace Korvell.Playtesting.Road;

/// <summary>Watches the road of a run for gaps and for pools that run dry.</summary>
public sealed class RoadSurvey
{
    private const float Behind = 8;
    private const float Ahead = 380;

    private readonly Playtest game;
    private readonly SceneObject[] pools;
    private readonly HashSet<string> dryPools = [];

    public RoadSurvey(Playtest game)
    {
        this.game = game;
        pools = [.. game.Engine.Scenes.FindAll<RoadManager>().Where(pool => pool.straightForward.Count > 0)
            .Select(pool => pool.Owner)];
        game.BeforeFrame += CheckPools;
    }

    public IReadOnlyCollection<string> DryPools => dryPools;

    /// <summary>The first place near or ahead of the car where the road or one of its shoulders is missing.</summary>
    public float? FindGap()
    {
        float car = game.Car.Owner.Position.Z;
        for (float z = car - Behind; z < car + Ahead; z += WorldPooller.PieceLength / 2)
        {
            if (!HasGround(-6, z, Layers.Road) || !HasGround(1, z, Layers.Default) || !HasGround(-13, z, Layers.Default))
                return z;
        }

        return null;
    }

    private bool HasGround(float x, float z, int layer) =>
        game.Engine.Physics.CastRay(new Vector3(x, 1, z), -Vector3.UnitY, 2, LayerSet.Of(layer), out _);

    private void CheckPools()
    {
        foreach (var pool in pools)
        {
            if (pool.Children.Count == 0)
                dryPools.Add(pool.Name);
        }
    }
}
