/*
 * Calls CarLedger directly and reads the results back from the wallet and the keys. Owner prepares
 * the stores: every car at its starting state, only the starter car owned, 25 gems and the given
 * money. The first test follows a chain of deals, each building on what the last one left. The
 * second compares the saved bytes before and after a refusal, so a stray write to any store shows
 * up.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Workshop;

namespace Korvell.Tests.Game.Workshop;

/// <summary>The ledger alone, without a screen: what each purchase and sale writes, and what it refuses.</summary>
public sealed class LedgerTests
{
    private static Playtest Owner(int money, Action? arrange = null) => CoreStage.Start(() =>
    {
        for (int car = 0; car < CarKeys.CarCount; car++)
            CarLedger.SetOnlyOnStartGame(car);
        // The order matters: the loop resets the cars, so ownership comes after it, and arrange
        // runs last so that a test can override all of this.
        CarKeys.Owned(CarKeys.StarterCar).Value = true;
        Wallet.Balance = new(money, 25);
        arrange?.Invoke();
    });

    [Fact]
    public void EveryPurchaseAndSaleIsWrittenWholeWithItsSpendBooks()
    {
        using var game = Owner(300000, () => (ProfileKeys.Level.Value, CarKeys.Level(0, 0, 2).Value) = (PlayerLevels.Top, 6));

        // The array names the level wanted for each stat, not the number of steps. Stat 0 goes up
        // to 2 for 756 + 1134 and stat 1 up to 1 for 594, together 2484; stat 2 is at 6 already
        // and costs nothing.
        Assert.Equal(new Price(2484), CarLedger.TryBuyLevels(0, Categories.Raw, [2, 1, 6, 0, 0]));
        // Levels bought before are not charged again, so this pays just for level 7 of stat 2.
        Assert.Equal(new Price(8640, 10), CarLedger.TryBuyLevels(0, Categories.Raw, [2, 1, 7, 0, 0]));
        Assert.Equal((2, 1, 7), (CarKeys.Level(0, 0, 0).Value, CarKeys.Level(0, 0, 1).Value, CarKeys.Level(0, 0, 2).Value));

        Assert.True(CarLedger.TryUnlock(0, Mod.Boom));
        Assert.True(CarKeys.HasMod(0, Mod.Boom).Value);
        Assert.NotNull(CarLedger.TryBuyLevels(0, Mod.Boom.Category(), [1, 0, 0, 0]));
        Assert.Equal(1, CarKeys.Level(0, Mod.Boom.Category(), 0).Value);
        float valued = CarKeys.MoneySpentToSell(0).Value;

        Assert.True(CarLedger.TryBuyPaint(0, 20));
        Assert.Equal(NPCcarData.npcCars[20], StoredPaint.Load(0));
        // Paint counts as money spent on the car but not towards its sale value, so it is lost
        // when the car is sold.
        Assert.Equal((valued + 9000, valued), (CarKeys.MoneySpent(0).Value, CarKeys.MoneySpentToSell(0).Value));
        Assert.Equal((10, 10), (CarKeys.GemsSpent(0).Value, ProfileKeys.GemsSpentOnCars.Value));

        int before = Wallet.Money;
        Assert.True(CarLedger.TryBuy(1));
        Assert.Equal((before - 80000, true, 1), (Wallet.Money, CarKeys.Owned(1).Value, ProfileKeys.CurrentCar.Value));
        Assert.True(CarLedger.TrySell(1));
        // The car cost 80000 and brings back 32000, which leaves 48000 less than before, and car 0
        // becomes current again.
        Assert.Equal((before - 48000, false, 0), (Wallet.Money, CarKeys.Owned(1).Value, ProfileKeys.CurrentCar.Value));
        Assert.Equal(0f, CarKeys.MoneySpent(1).Value);
    }

    [Theory]
    [InlineData("short of money")]
    [InlineData("a level below the bought one")]
    [InlineData("a level above the top")]
    [InlineData("levels of a mod not owned")]
    [InlineData("a mod owned already")]
    [InlineData("the paint worn")]
    [InlineData("a car above the player's level")]
    [InlineData("levels of a car not owned")]
    [InlineData("a mod for a car not owned")]
    [InlineData("paint for a car not owned")]
    [InlineData("the last car")]
    public void ARefusedDealWritesNothing(string deal)
    {
        // Stat 4 starts at level 1, so asking for 0 there is a step down. The order for levels 2
        // and 1 costs 2484, one coin more than the 2483 given; elsewhere money is plentiful and
        // can't be the reason for a refusal.
        using var game = Owner(deal == "short of money" ? 2483 : 1_000_000, () => CarKeys.Level(0, 0, 4).Value = 1);
        byte[] before = SaveFormat.Write(game.Engine.Stores);

        object? done = deal switch
        {
            "short of money" => CarLedger.TryBuyLevels(0, Categories.Raw, [2, 1, 0, 0, 1]),
            "a level below the bought one" => CarLedger.TryBuyLevels(0, Categories.Raw, [0, 0, 0, 0, 0]),
            "a level above the top" => CarLedger.TryBuyLevels(0, Categories.Raw, [99, 0, 0, 0, 1]),
            "levels of a mod not owned" => CarLedger.TryBuyLevels(0, Mod.Nitro.Category(), [1, 0, 0, 0]),
            "a mod owned already" => CarLedger.TryUnlock(0, Mod.Invincibility),
            "the paint worn" => CarLedger.TryBuyPaint(0, 1),
            "a car above the player's level" => CarLedger.TryBuy(1),
            "levels of a car not owned" => CarLedger.TryBuyLevels(1, Categories.Raw, [1, 0, 0, 0, 0]),
            "a mod for a car not owned" => CarLedger.TryUnlock(7, Mod.Nitro),
            "paint for a car not owned" => CarLedger.TryBuyPaint(7, 0),
            _ => CarLedger.TrySell(0),
        };

        // Level purchases report a refusal as null and the other deals as false, which is why the
        // results are held as an object.
        Assert.True(done is null or false);
        Assert.Equal(before, SaveFormat.Write(game.Engine.Stores));
    }
}
