/*
 * Joins one car's values, prices and level keys into one Upgrade per stat, which the indexers and
 * Category hand out, so a level set through any of them goes to the same BoundedKey.
 */
using Korvell.Game.Core;

namespace Korvell.Game.VehicleTables;

/// <summary>One car's upgrade tables, indexed [category][stat][level], with typed access to each stat.</summary>
public sealed class StatsForVehicle
{
    public readonly float[][][] statsData;
    public readonly int[][][] moneyCostData;
    public readonly int[][][] gemCostData;

    /// <summary>The bought levels, [category][stat]. They read through to the store, so they are never out of date.</summary>
    public readonly BoundedKey[][] carLevelsData;

    private readonly Upgrade[][] upgrades;

    public StatsForVehicle(int car)
    {
        Car = car;
        // Raw stats come first and the mods follow in Categories.Mods order, which Categories.Raw
        // and mod.Category() must match. ForEachStat walks this array, so it is filled first.
        statsData = [RawValues.Of(car), .. Categories.Mods.Select(mod => ModValues.Of(car, mod))];
        moneyCostData = ForEachStat((category, stat, values) => MoneyPrices.Of(car, category, stat, values));
        gemCostData = ForEachStat((category, stat, values) => GemPrices.Of(car, category, stat));
        // Levels index the values, so a stat with 5 values gets the bounds 0 and 4.
        carLevelsData = ForEachStat((category, stat, values) =>
            new BoundedKey(CarKeys.Level(car, category, stat), 0, values.Length - 1));
        // Reads the three arrays above by the same indexes, so it must come after them.
        upgrades = ForEachStat((category, stat, values) =>
            new Upgrade(values, moneyCostData[category][stat], gemCostData[category][stat], carLevelsData[category][stat]));
    }

    public int Car { get; }

    public Upgrade this[RawStat stat] => upgrades[Categories.Raw][(int)stat];

    public Upgrade this[Mod mod, ModStat stat] => upgrades[mod.Category()][(int)stat];

    public IReadOnlyList<Upgrade> Category(int category) => upgrades[category];

    private T[][] ForEachStat<T>(Func<int, int, float[], T> make) =>
        [.. statsData.Select((rows, category) => rows.Select((values, stat) => make(category, stat, values)).ToArray())];
}
