/*
 * Checks the computed upgrade tables of all cars, indexed by category, then stat, then level. One
 * theory pins chosen price rows to exact numbers; the other test walks through every row and lets
 * CheckRow test the rules that hold for all of them. The tables are built once in Cars and only
 * read afterwards.
 */
using Korvell.Game.Core;
using Korvell.Game.VehicleTables;

namespace Korvell.Tests.Game.VehicleTables;

public sealed class UpgradeTableTests
{
    private static readonly StatsForVehicle[] Cars =
        [.. Enumerable.Range(0, CarKeys.CarCount).Select(car => new StatsForVehicle(car))];

    /// <summary>
    /// The money string lists the price of each level from 0 to 9, and the last number is the sum
    /// of the row's gems. Prices needn't rise with the level: one row drops from 2800 to 1440.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "0 756 1134 2268 3402 4990 6615 9072 11907 13230", 60)]
    [InlineData(0, 0, 1, "0 594 891 1782 2673 3920 5198 7128 9356 10395", 60)]
    [InlineData(0, 1, 0, "0 1080 1620 2160 3600 4320 5040 7200 9720 14400", 60)]
    [InlineData(0, 1, 3, "0 960 960 1280 2800 1440 2240 1920 3600 3200", 60)]
    [InlineData(0, 3, 0, "0 1600 2400 3200 4000 4800 5600 6400 14400 24000", 60)]
    [InlineData(0, 3, 1, "0 1440 2160 3840 4800 5760 6720 13440 10800 14400", 60)]
    [InlineData(1, 1, 0, "0 1403 2104 2805 4675 5610 6545 9350 12623 18700", 105)]
    [InlineData(1, 5, 1, "0 1680 2520 5040 6300 7560 8820 13440 15120 25200", 105)]
    [InlineData(1, 5, 2, "0 1680 2520 3360 4200 5040 5880 13440 15120 16800", 105)]
    [InlineData(1, 5, 3, "0 1120 1680 2240 2800 3360 3920 8960 15120 22400", 105)]
    [InlineData(6, 2, 0, "0 4950 7425 9900 16500 19800 23100 33000 44500 65000", 185)]
    [InlineData(7, 0, 4, "0 10 20 30 40 50 60 70 80 90", 3)]
    public void ComputedPricesAreTheBalancedOnes(int car, int category, int stat, string money, int gems)
    {
        Assert.Equal(money, string.Join(' ', Cars[car].moneyCostData[category][stat]));
        Assert.Equal(gems, Cars[car].gemCostData[category][stat].Sum());
    }

    [Fact]
    public void EveryLevelHasAPriceAndImprovesItsStat()
    {
        foreach (var car in Cars)
        {
            Assert.Equal([5, 4, 3, 4, 3, 4], car.statsData.Select(rows => rows.Length));
            foreach (var (category, rows) in car.statsData.Index())
                Assert.All(rows, (values, stat) => CheckRow(car, category, stat, values));
        }
    }

    private static void CheckRow(StatsForVehicle car, int category, int stat, float[] values)
    {
        // Some stats improve by getting smaller: stat 1 in every category but 0, and stat 3 in
        // category 1.
        bool falls = (category, stat) is ( > 0, 1) or (1, 3);
        Assert.Equal(values.Length, car.moneyCostData[category][stat].Length);
        Assert.Equal(values.Length, car.gemCostData[category][stat].Length);
        // Level 0 is what the car comes with, so it has no price to check and no level before it
        // to compare with.
        for (int level = 1; level < values.Length; level++)
        {
            var price = car.Category(category)[stat].PriceOf(level);
            Assert.InRange(price.Money, 10, 100000);
            // Gems are asked from level 7 on and not below, so a row of ten levels has three that
            // cost gems.
            Assert.Equal(level >= 7, price.Gems > 0);
            // An unchanged value gives a sign of 0 and fails, so each level has to make a real
            // difference.
            Assert.Equal(falls ? -1 : 1, Math.Sign(values[level] - values[level - 1]));
        }
    }
}
