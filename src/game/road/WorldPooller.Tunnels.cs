namespace Korvell.Game.Road;

// Tunnels: an entrance, some middles and an exit, with at least one ordinary group before each.
public sealed partial class WorldPooller
{
    private const int ShortestTunnel = 3;

    private bool mayStartTunnel;
    private int tunnelPattern;
    private int piecesToLay;

    public bool useTunnels { get; set; }

    /// <summary>The chance in percent that a group starts a tunnel.</summary>
    public float tunnelChance { get; set; } = 20;

    public int tunnelPatternMin { get; set; } = ShortestTunnel;

    /// <summary>One more than the pieces of the longest tunnel.</summary>
    public int tunnelPatternMax { get; set; } = 6;

    public bool runTunnels => piecesToLay > 0;

    private bool TryStartTunnel()
    {
        if (!useTunnels || Dice.Real(0, 100) >= tunnelChance || !mayStartTunnel || Pools.TunnelEntrances.Children.Count == 0)
            return false;

        int length = Dice.Int(tunnelPatternMin, tunnelPatternMax);
        piecesToLay = tunnelPattern =
            length < ShortestTunnel ? ShortestTunnel : Math.Min(length, Pools.TunnelMiddles.Children.Count);
        return runTunnels;
    }

    private void SetStraightTunnel()
    {
        var pool = piecesToLay == 1 ? Pools.TunnelExits
            : piecesToLay == tunnelPattern ? Pools.TunnelEntrances
            : Pools.TunnelMiddles;
        piecesToLay--;
        mayStartTunnel = false;
        LayGroup(pool, Pools.rightShoulder, Pools.leftShoulder);
    }
}
