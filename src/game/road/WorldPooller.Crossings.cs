namespace Korvell.Game.Road;

// Ordinary groups: a plain straight or a crossing.
public sealed partial class WorldPooller
{
    /// <summary>Whether the last ordinary group was a crossing.</summary>
    private bool alreadyIsOne;

    /// <summary>The chance in percent that a group is a crossing, unless the one before was.</summary>
    public float sidesChance { get; set; } = 30;

    /// <summary>The chance in percent that a crossing has a side road on both sides.</summary>
    public float bothSidesChance { get; set; } = 75;

    private void SetStraight()
    {
        mayStartTunnel = true;
        alreadyIsOne = sidesChance > Dice.Int(0, 100) && !alreadyIsOne;
        if (alreadyIsOne)
            SetCrossing();
        else if (Pools.straightForwardRoot.Children.Count > 0)
            LayGroup(Pools.straightForwardRoot, Pools.rightShoulder, Pools.leftShoulder);
    }

    private void SetCrossing()
    {
        var pools = Dice.Chance(0.5f) ? Pools.Narrow : Pools.Wide;
        if (bothSidesChance > Dice.Int(0, 100))
            LayGroup(pools.straightCrossing, pools.rightSideRoads.Open, pools.leftSideRoads.Open);
        else if (Dice.Chance(0.5f))
            LayGroup(pools.straightCrossingLeft, pools.rightSideRoads.Closed, pools.leftSideRoads.Open);
        else
            LayGroup(pools.straightCrossingRight, pools.rightSideRoads.Open, pools.leftSideRoads.Closed);
    }
}
