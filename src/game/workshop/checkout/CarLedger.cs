using Korvell.Game.Core;

namespace Korvell.Game.Workshop;

/// <summary>
/// The saved side of owning a car: payments with their spend books, purchase, sale and reset.
/// Each operation makes all its writes at once, so that closing the game can never split one.
/// </summary>
public static class CarLedger
{
    /// <summary>What each slot holds until a mod is first put into it. Any number that is no mod's means empty.</summary>
    private static readonly int[] NeverFilledSlots = [120, 140];

    public static bool IsLastCar(int car) => NextOwned(car) == car;

    /// <summary>Pays for work on a car, if the wallet allows. Only work that adds value raises what the car sells for.</summary>
    public static bool TryPay(int car, Price price, bool addsValue = true)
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

    /// <summary>Sells the car; the next owned one becomes current.</summary>
    public static void Sell(int car)
    {
        Wallet.Add(PriceList.SaleValue(car).Money);
        SetOnlyOnStartGame(car);
        CarKeys.MoneySpent(car).Value = 0;
        CarKeys.MoneySpentToSell(car).Value = 0;
        CarKeys.GemsSpent(car).Value = 0;
        ProfileKeys.CurrentCar.Value = NextOwned(car);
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
