using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Progression;
using static Korvell.Game.Garage.TinyVehicleStats;

namespace Korvell.Game.Workshop;

// The car dealer: buying and selling the car that the roster shows.
public sealed partial class BuyingWorkshop
{
    private const float DealSeconds = 4 / 3f;

    private int quasiCurrentCarInt;

    private static PlayerInventory Roster => PlayerInventory.Instance;

    public void BuyingCar()
    {
        Roster.ChangeBuyChoose(true);
        RunAwake(WorkshopMode.Dealer, TutorialHelper.Place.BuyingCar);
        carStats.Instance.ShowCarStats();
        ShowHide();
        UpdaterForTiny(Roster.quasiCurrentCar);
    }

    /// <summary>The roster has turned to a car: the dealer offers to sell it to the player, or to buy it back.</summary>
    public void UpdaterForTiny(int car)
    {
        quasiCurrentCarInt = car;
        if (RawOrModsOrPainting != WorkshopMode.Dealer)
            return;
        bool owned = CarKeys.Owned(car).Value;
        TinyStats.MoneyTinyPanel(true, showTotal: true);
        buySellText.Text = LocalizationManager.Text(owned ? "Shop_01" : "Shop_00");
        Till.Set(owned ? PriceList.SaleValue(car) : PriceList.Car(car), refund: owned);
        RefreshMoney();
        if (Till.Total is { Money: 0, Gems: > 0 })
            Till.totalCost.Money.Text = LocalizationManager.Text("CheapTune");
    }

    /// <summary>Shows the current car's stats beside another's.</summary>
    public void UpdateCompare(int nextCarInt)
    {
        TinyStats.ShowBadges(ProfileKeys.CurrentCar.Value);
        TinyVehicleStats.Instance.Overview.Compare(ProfileKeys.CurrentCar.Value, nextCarInt);
        UpdaterForTiny(nextCarInt);
    }

    /// <summary>Puts a car's progress back to that of a car never bought.</summary>
    public void OnceOnStartGame(int whichCar) => CarLedger.Reset(whichCar);

    private static void Report(string deal, int car) =>
        Engine.Services.Analytics.Send(deal, ("Car number", car), ("Player level", ProfileKeys.Level.Value));

    private static IEnumerator<Wait> LeaveDealer()
    {
        Roster.ChangeBuyChoose(false);
        Roster.LeteteteStart();
        Roster.lockImage.Visible = false;
        Roster.mayChange = false;
        TinyStats.MoneyTinyPanel(false);
        yield return Wait.Seconds(LeavePause);
        Roster.mayChange = true;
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

        CarLedger.Sell(car);
        return HandOver(car);
    }

    private IEnumerator<Wait> TakeDelivery(int car)
    {
        yield return Wait.For(CountDeal());
        Roster.ChangeCar();
        Report("Car bougthed", car);
        Achievement.AchievementCarOwned();
    }

    private IEnumerator<Wait> HandOver(int car)
    {
        yield return Wait.For(CountDeal());

        // In choosing mode the roster skips to the next owned car.
        Roster.BuyOrChoose = false;
        Roster.NextCar();
        Roster.ChangeCar();
        Roster.BuyOrChoose = true;
        Report("Car sold", car);
    }

    private IEnumerator<Wait> CountDeal()
    {
        MenuSoundLibrary.MS.PlayBuyClip();
        Roster.mayChange = false;
        Till.Settle(DealSeconds);
        yield return CountersToStop();
        Roster.mayChange = true;
    }
}
