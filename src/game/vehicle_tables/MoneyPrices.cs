/*
 * Works out the money price of every level of one stat, as an array indexed by level whose first
 * entry is 0. Of answers for the gem car at once and sends the rest to OfRawStat or OfModStat,
 * depending on whether the category belongs to a mod. Those two either return a row written out by
 * hand or let Scale multiply a series by a unit, which comes from the car and often from the
 * stat's stock value. A series need not rise: BoomConsumption goes from 28 to 22.5, so the last
 * level is not always the dearest.
 */
using Korvell.Game.Core;

namespace Korvell.Game.VehicleTables;

/// <summary>The money each level costs: a unit that grows with the car's worth, times a series over the levels.</summary>
internal static class MoneyPrices
{
    /// <summary>This car is bought with gems, and in return its upgrades are almost free.</summary>
    private const int GemCar = 7;
    private const int GemCarPricePerLevel = 10;

    /// <summary>
    /// CarFactor, ModUnit and BoomRadius end at car 6, so the gem car must be dealt with before
    /// they are read.
    /// </summary>
    private static readonly decimal[] CarFactor = [9, 12, 11, 11, 15, 10, 18];
    /// <summary>
    /// Indexed by the same number that is cast to RawStat, so the order must follow that enum.
    /// </summary>
    private static readonly decimal[] RawStatFactor = [1.2m, 6, 1, 1.4m, 0.08m];
    private static readonly decimal[] ModUnit = [960, 1020, 1020, 1140, 1320, 1080, 1980];

    private static readonly decimal[] Body = [0, 1, 1.5m, 3, 4.5m, 6.6m, 8.75m, 12, 15.75m, 17.5m];
    private static readonly decimal[] Drivetrain = [0, 1, 2.4m, 3.6m, 4, 5.4m, 7.7m, 12, 13.5m, 20];
    private static readonly decimal[] Quantity = [0, 3, 4.5m, 6, 10, 12, 14, 20, 27, 40];
    private static readonly decimal[] SmallBoomQuantity = [0, 2, 3, 4, 5, 6, 7, 8, 18, 30];
    private static readonly decimal[] Consumption = [0, 1, 1.5m, 3, 3.75m, 4.5m, 5.25m, 8, 9, 15];
    private static readonly decimal[] BoomConsumption = [0, 3, 4.5m, 8, 10, 12, 14, 28, 22.5m, 30];
    private static readonly decimal[] SlowMotionFactor = [0, 3, 3, 4, 8.75m, 4.5m, 7, 6, 11.25m, 10];
    private static readonly decimal[] NitroPower = [0, 2, 3, 4, 5, 6, 7, 16, 27, 40];

    private static readonly int[][] BoomRadius =
    [
        [0,  640,  960, 1920, 2400,  2880,  3360,  5120,  7200,  9600],
        [0, 1120, 2520, 3360, 5600,  6720,  7840, 11200, 12600, 14000],
        [0, 1360, 2040, 2720, 3400,  4080,  4760,  5440,  7650, 11900],
        [0,  760, 1710, 2280, 3800,  4560,  5320,  7600,  8550,  9500],
        [0, 1760, 2640, 3520, 4400,  5280,  6160,  7040,  9900, 15400],
        [0, 1440, 3240, 3600, 4500,  5400,  6300,  7200,  9720, 12600],
        [0, 3300, 5940, 7920, 9900, 13860, 18400, 18400, 20800, 26400],
    ];

    /// <summary>
    /// The first of the values is the stock, the stat at level 0. An empty array gives the gem car
    /// no prices and makes any other car throw.
    /// </summary>
    public static int[] Of(int car, int category, int stat, float[] values)
    {
        // Ten values give 0, 10, 20 and so on up to 90.
        if (car == GemCar)
            return [.. Enumerable.Range(0, values.Length).Select(level => level * GemCarPricePerLevel)];
        decimal stock = (decimal)values[0];
        return Categories.ModOf(category) is { } mod
            ? OfModStat(car, mod, (ModStat)stat, stock)
            : OfRawStat(car, (RawStat)stat, CarFactor[car] * RawStatFactor[stat] * stock);
    }

    /// <summary>
    /// Rows written out by hand come before the two general cases. Their lengths match what
    /// GemPrices.Of returns for the same stat: car 0's top speed has 8 entries, as seven zeros and
    /// one gem price do there.
    /// </summary>
    private static int[] OfRawStat(int car, RawStat stat, decimal unit) => (car, stat) switch
    {
        (0, RawStat.TopSpeed) => [0, 810, 1944, 2916, 2340, 2700, 5040, 8640],
        (0, RawStat.EngineTorque) => [0, 1000, 2400, 3629, 4032, 5443, 7762, 15120],
        (0, RawStat.BrakeTorque) => [0, 1080, 2700, 3744, 4320, 6480, 10080, 25000],
        (1, RawStat.TopSpeed) => [0, 1200, 1800, 2400, 4200, 5760, 8400, 14400, 16200],
        (1, RawStat.EngineTorque) => [0, 1512, 3629, 5443, 6048, 8165, 11642, 18144, 20412],
        (1, RawStat.BrakeTorque) => [0, 1728, 3168, 5760, 7200, 11520, 13440, 23000, 40000],
        (3, RawStat.TopSpeed) => [0, 1100, 1650, 3520, 3850, 4620, 6120, 13200, 14850],
        (3, RawStat.BrakeTorque) => [0, 1111, 2222, 3333, 4444, 5555, 6666, 7777, 8888, 9999],
        (4, RawStat.TopSpeed) => [0, 1500, 4500, 6840, 8000, 10800, 11500, 24000, 27000, 45000],
        (6, RawStat.Health) => [0, 3240, 4860, 9720, 14580, 21350, 28350, 38800, 51000, 56700],
        (6, RawStat.EngineTorque) => [0, 5000, 12000, 18100, 20100, 27200, 38800, 63000, 69000, 100000],
        (6, RawStat.BrakeTorque) => [0, 4320, 10300, 15000, 18000, 25900, 30200, 40000, 75000, 90000],
        (_, RawStat.Health or RawStat.Armour) => Scale(Body, unit),
        _ => Scale(Drivetrain, unit),
    };

    /// <summary>
    /// The cases run from narrow to broad, and the last three rely on the first three stats having
    /// been handled above. With a stock of 65, car 2 has a unit of 1020 * 65 / 120 = 552.5; its
    /// series would end in 14918 and 22100, but the slice keeps levels 0 to 7 and the fixed 15000
    /// and 22000 follow. The BoomRadius row is returned itself, not copied, so callers must not
    /// write to it.
    /// </summary>
    private static int[] OfModStat(int car, Mod mod, ModStat stat, decimal stock)
    {
        decimal unit = (car, mod, stat) is (1, Mod.Nitro, not ModStat.Quantity) ? 1680 : ModUnit[car];
        return (stat, mod, car) switch
        {
            (ModStat.Quantity, Mod.Boom, 0 or 3) => Scale(SmallBoomQuantity, unit * 5 / 6),
            (ModStat.Quantity, Mod.Boom or Mod.Taran or Mod.Nitro, 2) =>
                [.. Scale(Quantity, unit * stock / 120)[..8], 15000, 22000],
            (ModStat.Quantity, Mod.SlowMotion or Mod.Invincibility, 6) =>
                [.. Scale(Quantity, unit * stock / 120)[..8], 44500, 65000],
            (ModStat.Quantity, _, _) => Scale(Quantity, unit * stock / 120),
            (ModStat.Consumption, Mod.Boom, _) => Scale(BoomConsumption, unit / 2),
            (ModStat.Consumption, _, _) => Scale(Consumption, unit),
            (ModStat.Regeneration, _, _) => Scale(Regeneration(car), unit),
            (_, Mod.SlowMotion, _) => Scale(SlowMotionFactor, unit / 3),
            (_, Mod.Boom, _) => BoomRadius[car],
            _ => Scale(NitroPower, unit / 3),
        };
    }

    /// <summary>
    /// Levels 0 to 5 are alike for all cars; the series part only from level 6 on.
    /// </summary>
    private static decimal[] Regeneration(int car) => car switch
    {
        2 => [0, 1, 1.5m, 2, 2.5m, 3, 3.5m, 8, 13.5m, 10],
        4 or 5 => [0, 1, 1.5m, 2, 2.5m, 3, 7, 8, 13.5m, 10],
        6 => [0, 1, 1.5m, 2, 2.5m, 3, 3.5m, 12, 13.5m, 15],
        _ => [0, 1, 1.5m, 2, 2.5m, 3, 3.5m, 8, 9, 10],
    };

    /// <summary>
    /// Decimals keep halves exact, and these round up: a unit of 467.5 times 3 is 1402.5 and costs
    /// 1403, where the default rounding to even would give 1402.
    /// </summary>
    private static int[] Scale(decimal[] series, decimal unit) =>
        [.. series.Select(factor => (int)Math.Round(factor * unit, MidpointRounding.AwayFromZero))];
}
