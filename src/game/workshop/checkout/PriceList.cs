/*
 * Works prices out from fixed tables indexed by car and by a mod's enum value; CarLedger charges
 * or pays out these amounts.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Workshop;

/// <summary>What cars, mods and paint cost, and what a car sells for. Upgrade prices are in the cars' tables.</summary>
public static class PriceList
{
    private const float sellCarMultipler = 0.4f;
    private const int PaintUnit = 500;

    private static readonly int[] baseVehiclePriceMultipler = [9, 12, 11, 11, 15, 10, 18, 1];
    private static readonly int[] baseUnlockCost = [50000, 70000, 40000, 80000, 30000];

    private static readonly Price[] buyCarPrice =
        [new(50000), new(80000), new(150000), new(120000), new(200000), new(150000), new(300000), new(Gems: 500000)];

    public static Price Car(int car) => buyCarPrice[car];

    /// <summary>
    /// Paint and gems never enter MoneySpentToSell, so they earn nothing back; a fraction of a coin
    /// rounds up.
    /// </summary>
    public static Price SaleValue(int car) => new((int)MathF.Ceiling(CarKeys.MoneySpentToSell(car).Value * sellCarMultipler));

    /// <summary>
    /// Multiplying before the whole-number division keeps precision: car 0 with mod value 0 costs
    /// 50000 * 9 / 10 = 45000.
    /// </summary>
    public static Price Unlock(int car, Mod mod) => new(baseUnlockCost[(int)mod] * baseVehiclePriceMultipler[car] / 10);

    public static Price Paint(int car, int tier) => new(baseVehiclePriceMultipler[car] * tier * PaintUnit);
}
