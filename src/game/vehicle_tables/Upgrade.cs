using Korvell.Game.Core;

namespace Korvell.Game.VehicleTables;

/// <summary>One upgradable stat of one car: its value and price at each level, and the level the player has bought.</summary>
public sealed class Upgrade(float[] values, int[] money, int[] gems, BoundedKey bought)
{
    public int TopLevel => values.Length - 1;

    public int Level
    {
        get => bought.Value;
        set => bought.Value = value;
    }

    /// <summary>The stat at its bought level.</summary>
    public float Value => values[Level];

    public float TopValue => values[TopLevel];

    public float ValueAt(int level) => values[level];

    /// <summary>The price of the step into the level from the one below it.</summary>
    public Price PriceOf(int level) => new(money[level], gems[level]);

    /// <summary>The price of every step from the bought level up to the given one.</summary>
    public Price PriceUpTo(int level)
    {
        var total = new Price();
        for (int step = Level + 1; step <= level; step++)
            total += PriceOf(step);
        return total;
    }
}
