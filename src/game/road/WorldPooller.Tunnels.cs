namespace Korvell.Game.Road;

// Tunnels: an entrance, some middles and an exit, with at least one ordinary group before each.
public sealed partial class WorldPooller
{
    private const int ShortestTunnel = 3;

    private bool mayStartTunnel;

    /// <summary>The pieces of the current tunnel: all of them, and those still to be laid.</summary>
    private int tunnelPattern;
    private int quasiTunnelPattern;

    public bool useTunnels { get; set; }

    /// <summary>The chance in percent that a group starts a tunnel.</summary>
    public float tunnelChance { get; set; } = 20;

    public int tunnelPatternMin { get; set; } = ShortestTunnel;

    /// <summary>One more than the pieces of the longest tunnel.</summary>
    public int tunnelPatternMax { get; set; } = 6;

    public bool runTunnels => quasiTunnelPattern > 0;

    private bool TryStartTunnel()
    {
        var pools = Pools.tunnelForwardRoot;
        if (!useTunnels || Dice.Real(0, 100) >= tunnelChance || !mayStartTunnel || pools.Entrances.Children.Count == 0)
            return false;

        int length = Dice.Int(tunnelPatternMin, tunnelPatternMax);
        quasiTunnelPattern = tunnelPattern =
            length < ShortestTunnel ? ShortestTunnel : Math.Min(length, pools.Middles.Children.Count);
        return runTunnels;
    }

    private void SetStraightTunnel()
    {
        var (entrances, middles, exits) = Pools.tunnelForwardRoot;
        var pool = quasiTunnelPattern == 1 ? exits : quasiTunnelPattern == tunnelPattern ? entrances : middles;
        quasiTunnelPattern--;
        mayStartTunnel = false;
        LayGroup(pool, Pools.rightShoulder, Pools.leftShoulder);
    }
}
