using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Progression;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// The car dealer: buying and selling the car that the roster shows.
public sealed partial class BuyingWorkshop
{
    private int quasiCurrentCarInt;

    public void BuyingCar()
    {
        m_playerInventory.ChangeBuyChoose(true);
        SetBuyingCar();
    }

    /// <summary>The roster has turned to a car: the dealer offers to sell it to the player, or to buy it back.</summary>
    public void UpdaterForTiny(int car)
    {
        quasiCurrentCarInt = car;
        if (RawOrModsOrPainting != WorkshopMode.Dealer)
            return;
        bool owned = CarKeys.Owned(car).Value;
        int required = CarKeys.RequiredLevel(car).Value;
        bool isLocked = !owned && ProfileKeys.Level.Value < required;
        TinyStats.MoneyTinyPanel(true, showTotal: true);
        buySellText.Text = isLocked
            ? LocalizationManager.Text("ReqLvl") + required
            : LocalizationManager.Text(owned ? "Shop_01" : "Shop_00");
        Till.Set(owned ? PriceList.SaleValue(car) : PriceList.Car(car), refund: owned);
        Till.Confirm.Interactable = !isLocked;
        RefreshMoney();
        if (Till.Total is { Money: 0, Gems: > 0 })
            Till.totalCost.Money.Text = LocalizationManager.Text("CheapTune");
    }

    /// <summary>Shows the current car's stats beside another's.</summary>
    public void UpdateCompare(int nextCarInt)
    {
        currentCarInt = ProfileKeys.CurrentCar.Value;
        TinyStats.ShowBadges(currentCarInt);
        TinyVehicleStats.Instance.Overview.SetUpdateCompare(currentCarInt, nextCarInt);
        UpdaterForTiny(nextCarInt);
    }

    /// <summary>Puts a car's progress back to that of a car never bought.</summary>
    public void OnceOnStartGame(int whichCar) => CarLedger.SetOnlyOnStartGame(whichCar);

    private static void Report(string deal, int car) =>
        Engine.Services.Analytics.Send(deal, ("Car number", car), ("Player level", ProfileKeys.Level.Value));

    private static IEnumerator<Wait> LeaveDealer()
    {
        m_playerInventory.ChangeBuyChoose(false);
        m_playerInventory.LeteteteStart();
        m_playerInventory.lockImage.Visible = false;
        m_playerInventory.mayChange = false;
        TinyStats.MoneyTinyPanel(false);
        yield return Wait.Seconds(WorkshopPace.LeavePause);
        m_playerInventory.mayChange = true;
    }

    private void SetBuyingCar()
    {
        GarageVarHolder.Instance.ShowControls(false);
        RunAwake(WorkshopMode.Dealer, TutorialHelper.Place.BuyingCar);
        carStats.Instance.ShowCarStats();
        Toggling.Start(SetShowHide(show: true, WorkshopMode.Dealer));
        UpdaterForTiny(currentCarInt);
    }

    private IEnumerator<Wait>? SaveCar()
    {
        int car = quasiCurrentCarInt;
        if (!CarKeys.Owned(car).Value)
            return CarLedger.TryBuy(car) ? TakeDelivery(car) : null;
        if (CarLedger.IsLastCar(car))
        {
            buySellText.Text = LocalizationManager.Text("Shop_35");
            return null;
        }

        if (!Refusals.WalletHolds(PriceList.SaleValue(car), "Wallet_CantSell"))
            return null;

        CarLedger.Sell(car);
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

        // In choosing mode the roster skips to the next owned car.
        m_playerInventory.BuyOrChoose = false;
        m_playerInventory.NextCar();
        m_playerInventory.ChangeCar();
        m_playerInventory.BuyOrChoose = true;
        Report("Car sold", car);
    }

    private IEnumerator<Wait> CountDeal()
    {
        MenuSoundLibrary.MS.PlayBuyClip();
        m_playerInventory.mayChange = false;
        Till.Settle(WorkshopPace.CarDeal, gemsJingle: true);
        yield return CountersToStop();
        m_playerInventory.mayChange = true;
    }
}
