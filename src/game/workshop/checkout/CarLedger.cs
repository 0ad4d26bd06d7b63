using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Workshop;

/// <summary>
/// The one place that writes what the player buys and sells for a car: levels, mods, paint and the car itself, with
/// the wallet and the spend books. Each operation makes all its writes at once, so that closing the game can never
/// split one, and the screens only animate what it did.
/// </summary>
public static class CarLedger
{
    /// <summary>What each slot holds until a mod is first put into it. Any number that is no mod's means empty.</summary>
    private static readonly int[] NeverFilledSlots = [120, 140];

    public static bool IsLastCar(int car) => NextOwned(car) == car;

    /// <summary>
    /// Buys a category's stats up to the given levels, one for each stat, and gives what was paid; null when the wallet
    /// falls short, or the car or its mod is not the player's, or a level is none that can be bought.
    /// </summary>
    public static Price? TryBuyLevels(int car, int category, IReadOnlyList<int> levels)
    {
        var upgrades = CarTables.Of(car).Category(category);
        bool exist = levels.Count == upgrades.Count &&
            upgrades.Zip(levels).All(pair => pair.Second >= pair.First.Level && pair.Second <= pair.First.TopLevel);
        bool isOwned = CarKeys.Owned(car).Value && (Categories.ModOf(category) is not { } mod || CarKeys.HasMod(car, mod).Value);
        if (!exist || !isOwned)
            return null;

        var price = upgrades.Zip(levels).Aggregate(new Price(), (sum, pair) => sum + pair.First.PriceUpTo(pair.Second));
        if (!TryPay(car, price))
            return null;
        foreach (var (upgrade, level) in upgrades.Zip(levels))
            upgrade.Level = level;
        return price;
    }

    /// <summary>Unlocks a mod on one of the player's cars, if the wallet allows and the car lacks it.</summary>
    public static bool TryUnlock(int car, Mod mod)
    {
        if (!CarKeys.Owned(car).Value || CarKeys.HasMod(car, mod).Value || !TryPay(car, PriceList.Unlock(car, mod)))
            return false;
        CarKeys.HasMod(car, mod).Value = true;
        return true;
    }

    /// <summary>
    /// Paints one of the player's cars with a preset, if the wallet allows and the car wears another. Paint adds nothing
    /// to what the car sells for.
    /// </summary>
    public static bool TryBuyPaint(int car, int preset)
    {
        var paint = NPCcarData.npcCars[preset];
        if (!CarKeys.Owned(car).Value || paint == StoredPaint.Load(car) ||
            !TryPay(car, PriceList.Paint(car, NPCcarData.TierOf(preset)), addsValue: false))
        {
            return false;
        }

        StoredPaint.Save(car, paint);
        return true;
    }

    /// <summary>Pays for work on a car, if the wallet allows. Only work that adds value raises what the car sells for.</summary>
    private static bool TryPay(int car, Price price, bool addsValue = true)
    {
        if (!Wallet.TryPay(price))
            return false;
        CarKeys.MoneySpent(car).Value += price.Money;
        if (addsValue)
            CarKeys.MoneySpentToSell(car).Value += price.Money;
        CarKeys.GemsSpent(car).Value += price.Gems;
        ProfileKeys.GemsSpentOnCars.Value += price.Gems;
        return true;
    }

    /// <summary>Buys the car and makes it the current one, if the player's level and wallet allow.</summary>
    public static bool TryBuy(int car)
    {
        var price = PriceList.Car(car);
        if (ProfileKeys.Level.Value < CarKeys.RequiredLevel(car).Value || !TryPay(car, price))
            return false;
        CarKeys.MoneySpent(car).Value = price.Money;
        CarKeys.MoneySpentToSell(car).Value = price.Money;
        CarKeys.Owned(car).Value = true;
        ProfileKeys.CurrentCar.Value = car;
        return true;
    }

    /// <summary>Sells the car, unless it is the last one or the wallet can't take its price whole; the next owned one becomes current.</summary>
    public static bool TrySell(int car)
    {
        if (!CarKeys.Owned(car).Value || IsLastCar(car) || !Wallet.Holds(PriceList.SaleValue(car)))
            return false;
        Wallet.Add(PriceList.SaleValue(car).Money);
        SetOnlyOnStartGame(car);
        CarKeys.MoneySpent(car).Value = 0;
        CarKeys.MoneySpentToSell(car).Value = 0;
        CarKeys.GemsSpent(car).Value = 0;
        ProfileKeys.CurrentCar.Value = NextOwned(car);
        return true;
    }

    /// <summary>Makes the car one that was never bought. Its paint and best scores stay.</summary>
    public static void SetOnlyOnStartGame(int car)
    {
        CarKeys.Owned(car).Value = false;
        StatisticsKeys.Car(car).Reset();
        foreach (var mod in Categories.Mods)
            CarKeys.HasMod(car, mod).Value = false;
        for (int category = 0; category < Categories.Count; category++)
        {
            for (int stat = 0; stat < Categories.MostStats; stat++)
                CarKeys.Level(car, category, stat).Value = 0;
        }

        for (int slot = 0; slot < CarKeys.SlotCount; slot++)
            CarKeys.Slot(car, slot).Number.Value = NeverFilledSlots[slot];
        if (car == CarKeys.StarterCar)
            FitStarterMod();
    }

    /// <summary>The first car comes with invincibility in its first slot.</summary>
    public static void FitStarterMod()
    {
        CarKeys.HasMod(CarKeys.StarterCar, Mod.Invincibility).Value = true;
        CarKeys.Slot(CarKeys.StarterCar, 0).Value = Mod.Invincibility;
    }

    private static int NextOwned(int car) => Enumerable.Range(car + 1, CarKeys.CarCount)
        .Select(index => index % CarKeys.CarCount)
        .FirstOrDefault(other => CarKeys.Owned(other).Value, car);
}
