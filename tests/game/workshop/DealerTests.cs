/*
 * Buys, sells and compares cars at the dealer through its buttons and keys, then checks the
 * wallet, the stored car keys and the texts on the confirm button. NextCar and PreviousCar move
 * round a ring in which car 7 comes just before car 0. One Confirm buys a car or sells one that is
 * worth something, but a sale for nothing asks first and needs another. Each test starts its own
 * game, with the saved state it needs set by arrange.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Workshop;
using Korvell.Platform.Services.Local;

namespace Korvell.Tests.Game.Workshop;

public sealed class DealerTests
{
    [Fact]
    public void ABoughtCarBecomesCurrentAndSellsForTwoFifthsButNotByEnter()
    {
        using var game = WorkshopPlayer.Start(money: 90000).Tap("Dealer").Wait(1).Tap("NextCar").Wait(1);
        Assert.Equal("80000", game.Text("Total/Coins"));

        game.Press(Key.Enter);
        Assert.Equal((10000, true, 1), (Wallet.Money, CarKeys.Owned(1).Value, ProfileKeys.CurrentCar.Value));

        // Both taps follow the purchase at once and must do nothing, or car 1 would be sold or
        // left. Enter then has no effect on the sale either: the money stays at 10000 beside an
        // offer of 32000, two fifths of 80000.
        game.Tap("Confirm").Tap("NextCar").Wait(2).Press(Key.Enter).Wait(2);
        Assert.Equal(("32000", "10000"), (game.Text("Total/Coins"), game.Text("Wallet/Coins")));

        game.Confirm().LeaveMode();
        Assert.Equal((42000, false, 0), (Wallet.Money, CarKeys.Owned(1).Value, PlayerInventory.Instance.quasiCurrentCar));
        // The pattern holds the event names as they are logged, spelling included, and wants the
        // sale on the line right after the purchase.
        Assert.Matches("Car bougthed.*\n.*Car sold", game.DataFiles.Read(LocalAnalytics.FileName));
    }

    [Fact]
    public void ASaleCutShortByACrashLeavesTheCarResetAndAnOwnedCarCurrent()
    {
        using var game = WorkshopPlayer.Start(arrange: () =>
        {
            // A second car has to be owned, since the last one can't be sold. Car 0 gets a mod, a
            // level, a spend and a record, so that the reset has something to clear.
            CarKeys.Owned(3).Value = CarKeys.HasMod(0, Mod.Nitro).Value = true;
            CarKeys.Slot(0, 1).Value = Mod.Nitro;
            CarKeys.Level(0, 5, 3).Value = 4;
            CarKeys.MoneySpentToSell(0).Value = 12345.5f;
            StatisticsKeys.Car(0).MaxCombo.Value = 6;
        });

        // Killing the game straight after the press shows that the sale is stored as a whole
        // before any animation ends.
        game.Tap("Dealer").Wait(1).Tap("Confirm").Restart(killed: true);

        // Two fifths of 12345.5 is 4938.2, which is rounded up to 4939.
        Assert.Equal((4939, 3, false), (Wallet.Money, ProfileKeys.CurrentCar.Value, CarKeys.Owned(0).Value));
        Assert.Equal((0, 0), (CarKeys.Level(0, 5, 3).Value, StatisticsKeys.Car(0).MaxCombo.Value));
        Assert.Equal(0, PriceList.SaleValue(0).Money);
        // A sold car goes back to its starting state, which is Invincibility in the first slot,
        // not to having no mods.
        Assert.Equal([Mod.Invincibility], Categories.Mods.Where(mod => CarKeys.HasMod(0, mod).Value));
        Assert.Equal((Mod.Invincibility, null), (CarKeys.Slot(0, 0).Value, CarKeys.Slot(0, 1).Value));
    }

    [Fact]
    public void TheLastCarAndALockedCarAreRefusedAndTheGemCarCostsOnlyGems()
    {
        using var game = WorkshopPlayer.Start(money: 999999, gems: 500000).Tap("Dealer").Wait(1);

        game.Confirm();
        Assert.Contains("only car", game.Text("Confirm"), StringComparison.OrdinalIgnoreCase);
        game.Tap("NextCar").Tap("NextCar").Tap("Confirm").Wait(1);
        Assert.Equal((999999, true, false), (Wallet.Money, CarKeys.Owned(0).Value, CarKeys.Owned(2).Value));
        Assert.False(game.CanTap("Confirm"));

        Assert.True(game.Sees("Total/Coins") && !game.Sees("Total/CheapTuning"));
        // Three steps back from car 2 pass 1 and 0 and end at car 7, which takes all 500000 gems
        // and no coins.
        game.Tap("PreviousCar").Tap("PreviousCar").Tap("PreviousCar");
        Assert.Equal((false, "Upgrades cost next to nothing"), (game.Sees("Total/Coins"), game.Text("Total/CheapTuning")));
        Assert.Contains("money_loop_002", game.Hear(() => game.Confirm()));
        Assert.Equal((new Price(999999, 0), 7), (Wallet.Balance, ProfileKeys.CurrentCar.Value));
    }

    [Fact]
    public void ACarBoughtWithGemsSaysThatItSellsForNothingBeforeItIsSold()
    {
        using var game = WorkshopPlayer.Start(gems: 500000).Tap("Dealer").Wait(1).Tap("PreviousCar").Wait(1);
        game.Confirm();
        Assert.Equal(("Sell", "0"), (game.Text("Confirm"), game.Text("Total/Coins")));

        // The car was paid for in gems and so is worth 0 coins. This press only brings up the
        // question, and the car is still owned until the next one.
        game.Confirm();
        Assert.Equal(("Sell for 0 coins?", true), (game.Text("Confirm"), CarKeys.Owned(7).Value));
        game.Confirm();
        Assert.Equal((false, 0), (CarKeys.Owned(7).Value, Wallet.Money));
    }

    [Fact]
    public void ACarAboveThePlayersLevelSaysWhichLevelItNeedsAndTakesNoPress()
    {
        using var game = WorkshopPlayer.Start(money: 999999).Tap("Dealer").Wait(1).Tap("NextCar").Tap("NextCar").Wait(1);

        Assert.Equal($"Required level: {CarKeys.RequiredLevel(2).Value}", game.Text("Confirm"));
        Assert.False(game.CanTap("Confirm"));
        // Enter is tried as well, as a key could get past a button that is merely disabled.
        game.Press(Key.Enter).Wait(1);
        Assert.False(CarKeys.Owned(2).Value);

        game.Tap("PreviousCar").Wait(1);
        Assert.Equal(("Buy", true), (game.Text("Confirm"), game.CanTap("Confirm")));
    }

    [Fact]
    public void TheCompareViewPutsTwoCarsOnOneScale()
    {
        using var game = WorkshopPlayer.Start(arrange: () => CarKeys.HasMod(6, Mod.Nitro).Value = true).Tap("Dealer").Wait(1);

        BuyingWorkshop.Instance.UpdateCompare(6);

        var rows = TinyVehicleStats.Instance.Overview.Rows;
        var (health, nitro, boom) = (rows[0][0], rows[Mod.Nitro.Category()][1], rows[Mod.Boom.Category()][0]);
        // Both cars are measured against the same 450, so their bars can be compared: 70 for the
        // current car and 150 for car 6.
        Assert.Equal((70 / 450f, 150 / 450f), (health.currentStatsSlider.Fill, health.futureStatsSlider.Fill));
        Assert.Equal("150", health.futureStatsText.Text);
        // Car 0 has no Nitro and shows no bar for it, while car 6 does. Boom is on neither, so
        // both of its bars are hidden.
        Assert.Equal((false, 20 / 50f), (nitro.currentStatsSlider.Visible, nitro.futureStatsSlider.Fill));
        Assert.False(boom.currentStatsSlider.Visible || boom.futureStatsSlider.Visible);
        Assert.Equal("300000", game.Text("Total/Coins"));
    }
}
