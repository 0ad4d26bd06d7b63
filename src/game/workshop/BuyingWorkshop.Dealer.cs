using Korvell.Game.Core;
using Korvell.Game.Progression;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// The car dealer: buying and selling the car that the roster shows.
public sealed partial class BuyingWorkshop
{
    private int quasiCurrentCarInt;

    /// <summary>The player has been told that the car on show sells for nothing, and may now sell it all the same.</summary>
    private bool isFreeSaleNoted;

    /// <summary>The dealer shows a car that the player's level does not reach yet, which no confirm can buy.</summary>
    private bool IsLockedCar => RawOrModsOrPainting == WorkshopMode.Dealer && !CarKeys.Owned(quasiCurrentCarInt).Value &&
        ProfileKeys.Level.Value < CarKeys.RequiredLevel(quasiCurrentCarInt).Value;

    public void BuyingCar() => SetBuyingCar();

    /// <summary>The roster has turned to a car: the dealer offers to sell it to the player, or to buy it back.</summary>
    public void UpdaterForTiny(int car)
    {
        quasiCurrentCarInt = car;
        isFreeSaleNoted = false;
        if (RawOrModsOrPainting != WorkshopMode.Dealer)
            return;
        bool owned = CarKeys.Owned(car).Value;
        TinyStats.MoneyTinyPanel(true, showTotal: true);
        buySellText.Text = IsLockedCar
            ? LocalizationManager.Text("ReqLvl") + CarKeys.RequiredLevel(car).Value
            : LocalizationManager.Text(owned ? "Shop_01" : "Shop_00");
        Till.Set(owned ? PriceList.SaleValue(car) : PriceList.Car(car), refund: owned);
        RefreshMoney();
        if (Till.Total is { Money: 0, Gems: > 0 })
            Till.NoteCheapTuning();
    }

    /// <summary>Shows the current car's stats beside another's.</summary>
    public void UpdateCompare(int nextCarInt)
    {
        currentCarInt = ProfileKeys.CurrentCar.Value;
        TinyStats.ShowBadges(currentCarInt);
        Overlay.Overview.SetUpdateCompare(currentCarInt, nextCarInt);
        UpdaterForTiny(nextCarInt);
    }

    /// <summary>Puts a car's progress back to that of a car never bought.</summary>
    public void OnceOnStartGame(int whichCar) => CarLedger.SetOnlyOnStartGame(whichCar);

    private static void Report(string deal, int car) =>
        Engine.Services.Analytics.Send(deal, ("Car number", car), ("Player level", ProfileKeys.Level.Value));

    /// <summary>The roster puts away the cars on sale as the dealer's venue is left.</summary>
    private IEnumerator<Wait> LeaveDealer()
    {
        holding = true;
        TinyStats.MoneyTinyPanel(false);
        yield return Wait.Seconds(WorkshopPace.LeavePause);
        holding = false;
    }

    private void SetBuyingCar()
    {
        RunAwake(WorkshopMode.Dealer);
        m_carStats.ShowCarStats();
        Toggling.Start(SetShowHide(show: true, WorkshopMode.Dealer));
        UpdaterForTiny(currentCarInt);
    }

    private IEnumerator<Wait>? SaveCar()
    {
        int car = quasiCurrentCarInt;
        if (!CarKeys.Owned(car).Value)
            return CarLedger.TryBuy(car) ? TakeDelivery(car) : null;

        // A car bought with gems has no money on its books, and would go for nothing without a word.
        if (PriceList.SaleValue(car).Money == 0 && !CarLedger.IsLastCar(car) && !isFreeSaleNoted)
        {
            isFreeSaleNoted = true;
            buySellText.Text = LocalizationManager.Text("Shop_SellsForNothing");
            return null;
        }

        if (!CarLedger.TrySell(car))
        {
            if (Refusals.WalletHolds(PriceList.SaleValue(car), "Wallet_CantSell"))
                buySellText.Text = LocalizationManager.Text("Shop_35");
            return null;
        }

        return HandOver(car);
    }

    private IEnumerator<Wait> TakeDelivery(int car)
    {
        yield return Wait.For(CountDeal());
        m_playerInventory.ChangeCar();
        Report("Car bougthed", car);
        Achievement.AchievementCarOwned();
    }

    private IEnumerator<Wait> HandOver(int car)
    {
        yield return Wait.For(CountDeal());
        m_playerInventory.TakeNextOwnedCar();
        Report("Car sold", car);
    }

    private IEnumerator<Wait> CountDeal()
    {
        MenuSoundLibrary.MS.PlayBuyClip();
        holding = true;
        Till.Settle(Till.Total, WorkshopPace.CarDeal, gemsJingle: true);
        yield return CountersToStop();
        holding = false;
    }
}
