/*
 * Drives the workshop's upgrade screens through a simulated game and checks that what they show
 * agrees with what is stored. A test starts a player with a set wallet, opens the raw stats or a
 * mod, presses steppers and confirms. It then compares the texts on screen with Wallet, CarKeys
 * and the price tables of car 0. Steps are only a preview until the confirm, so a test that reads
 * stored levels or money has to confirm first. Levels needed beforehand are written by the arrange
 * callback passed to Start.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.VehicleTables;

namespace Korvell.Tests.Game.Workshop;

public sealed class UpgradeTests
{
    /// <summary>
    /// Reads the stored level of car 0, not the previewed one, so it stays at its old value until a
    /// confirm.
    /// </summary>
    private static int Level(int category, int stat) => CarKeys.Level(0, category, stat).Value;

    [Fact]
    public void StepsArePricedAndNothingIsStoredUntilTheConfirm()
    {
        using var game = WorkshopPlayer.Start(money: 2484).OpenWorkshop().OpenRawStats();

        // Three up and one down leave Health at level 2, and the total of 2484 covers that and one
        // level of Armour. The step taken back costs nothing.
        game.Step("Health", +3).Step("Health", -1).Step("Armour", +1).Wait(0.5f);
        Assert.Equal(("84", "+14", "2484"), (game.Text("Health/Value"), game.Text("Health/Gain"), game.Text("Total/Coins")));
        Assert.Equal((2484, 0), (Wallet.Money, Level(0, 0)));

        game.Confirm();
        Assert.Equal((0, 2, 1), (Wallet.Money, Level(0, 0), Level(0, 1)));
        Assert.Equal((2484, 2484), (CarKeys.MoneySpent(0).Value, CarKeys.MoneySpentToSell(0).Value));
        // Bought levels can't be stepped back: minus only undoes steps that are not yet confirmed.
        Assert.False(game.CanTap("Health/Minus"));

        // Leaving without a confirm drops the step, so Health reads 84 again and the total is back
        // to 0.
        game.Step("Health", +1).LeaveMode().OpenRawStats();
        Assert.Equal(("84", "0"), (game.Text("Health/Value"), game.Text("Total/Coins")));
    }

    /// <summary>A Buy while the total still counts ends the count and pays what it ends on, once, however often it is pressed.</summary>
    [Theory]
    [InlineData("RawStats", "TopSpeed/Plus", 8640, 10)]
    [InlineData("TuneMenu/Mods", "ModList/Nitro", 27000, 0)]
    public void ABuyWhileTheTotalCountsPaysWhatTheCountEndsOn(string menu, string choice, int money, int gems)
    {
        // Top speed starts at level 6 because the expected 8640 coins and 10 gems are the price of
        // its next level.
        using var game = WorkshopPlayer.Start(money: 50000, gems: 25, () => CarKeys.Level(0, 0, 2).Value = 6);
        // Two frames are too few for the total to reach its end, which the next assertion proves
        // before Buy is pressed.
        game.OpenWorkshop().Tap(menu).Wait(1).Tap(choice).Frames(2);
        Assert.NotEqual($"{money}", game.Text("Total/Coins"));

        // Two taps and Enter must pay once: 50000 - 8640 leaves 41360 coins, where a second
        // payment would leave 32720.
        game.Tap("Confirm").Tap("Confirm").Press(Key.Enter);
        Assert.Equal(new Price(50000 - money, 25 - gems), Wallet.Balance);

        // The restart shows that the payment and the spending counters were stored, and not just
        // held by the running game.
        game.Wait(3).Restart(killed: true);
        Assert.Equal(new Price(50000 - money, 25 - gems), Wallet.Balance);
        Assert.Equal((money, gems, gems), (CarKeys.MoneySpent(0).Value, CarKeys.GemsSpent(0).Value, ProfileKeys.GemsSpentOnCars.Value));
    }

    /// <summary>
    /// Right after a purchase every row shows what was bought and may be stepped on at once, and a Buy then pays the new
    /// step while the last purchase is still being counted.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { "Health", "Engine", "Brakes" }, 4)]
    [InlineData(Mod.Nitro, new[] { "Quantity", "Regeneration", "Power" }, 3)]
    public void RightAfterAPurchaseEveryRowShowsWhatWasBought(Mod? mod, string[] stats, int lastStat)
    {
        // No mod means the raw stats. The category picks both the stored levels and the price
        // table below.
        int category = mod?.Category() ?? Categories.Raw;
        using var game = WorkshopPlayer.Start(money: 1_000_000, gems: 1000, () => CarKeys.HasMod(0, Mod.Nitro).Value = true);
        (mod is { } chosen ? game.OpenWorkshop().OpenMod(chosen) : game.OpenWorkshop().OpenRawStats()).Wait(0.5f);
        foreach (string stat in stats)
            game.Step(stat, +2);
        // ToArray reads the texts now. Left lazy, the query would run after the purchase and
        // compare the screen with itself.
        string[] values = stats.Select(stat => game.Text($"Upgrades/{stat}/Value")).ToArray();

        game.Tap("Confirm").Frames(1);

        Assert.Equal(values, stats.Select(stat => game.Text($"Upgrades/{stat}/Value")));
        Assert.All(stats, stat => Assert.Contains(game.Text($"Upgrades/{stat}/Gain"), new[] { "0", "+0", "MAX" }));
        Assert.All(stats, stat => Assert.False(game.CanTap($"{stat}/Minus"), $"{stat}'s minus"));

        var paid = Wallet.Balance;
        // The rows were bought up to level 2, so the next press must cost the price of level 3
        // alone. lastStat is the table index of the last name in stats.
        var next = CarTables.Of(0).Category(category)[lastStat].PriceOf(3);
        game.Tap($"{stats[^1]}/Plus").Frames(2).Tap("Confirm").Frames(1);
        Assert.Equal((paid - next, 3), (Wallet.Balance, Level(category, lastStat)));
    }

    /// <summary>
    /// Every press of a stepper counts, however fast it follows the one before: a press while a step still animates takes
    /// its level too, and the Buy pays for every level pressed.
    /// </summary>
    [Theory]
    [InlineData(null, "Health", 4)]
    [InlineData(null, "Health", 10)]
    [InlineData(Mod.Nitro, "Quantity", 4)]
    [InlineData(Mod.Nitro, "Quantity", 10)]
    public void EveryPressOfAStepperCountsHoweverFast(Mod? mod, string stat, float pressesPerSecond)
    {
        // Both stats pressed here have index 0 in their category.
        int category = mod?.Category() ?? Categories.Raw;
        var start = new Price(1_000_000, 1000);
        using var game = WorkshopPlayer.Start(start.Money, start.Gems, () => CarKeys.HasMod(0, Mod.Nitro).Value = true);
        (mod is { } chosen ? game.OpenWorkshop().OpenMod(chosen) : game.OpenWorkshop().OpenRawStats()).Wait(0.5f);
        var upgrade = CarTables.Of(0).Category(category)[0];

        // Six up and then two down end on level 4. The total is checked after both runs, so
        // presses lost in either direction would show.
        foreach (var (presses, button, level) in (ValueTuple<int, string, int>[])[(6, "Plus", 6), (2, "Minus", 4)])
        {
            // A tap takes three frames: the pointer moves, goes down and comes up.
            for (int i = 0; i < presses; i++)
                game.Tap($"Upgrades/{stat}/{button}").Wait(1 / pressesPerSecond - 3 * game.FrameSeconds);
            // Lets the last step and the counting total come to rest before the texts are read.
            game.Wait(1);
            Assert.Equal(StatScale.Of(category, 0).Text(upgrade.ValueAt(level)), game.Text($"Upgrades/{stat}/Value"));
            Assert.Equal($"{upgrade.PriceUpTo(level).Money}", game.Text("Total/Coins"));
        }

        var price = upgrade.PriceUpTo(4);
        game.Tap("Confirm").Wait(3).Restart(killed: true);
        Assert.Equal((4, start - price), (CarKeys.Level(0, category, 0).Value, Wallet.Balance));
    }

    /// <summary>
    /// The step costs 8640 coins and 10 gems, and each case is short by exactly one coin or one
    /// gem.
    /// </summary>
    [Theory]
    [InlineData(8639, 10)]
    [InlineData(8640, 9)]
    public void AShortWalletBuysNothingAndCanStillLeave(int money, int gems)
    {
        using var game = WorkshopPlayer.Start(money, gems, () => CarKeys.Level(0, 0, 2).Value = 6);

        game.OpenWorkshop().OpenRawStats().Tap("TopSpeed/Plus").Confirm();

        Assert.True(game.Sees("NoMoney"));
        Assert.Equal((new Price(money, gems), 6), (Wallet.Balance, Level(0, 2)));
        Assert.True(game.LeaveMode().CanTap("RawStats"));
    }

    [Fact]
    public void AMarkerLightsInThePreviewAndTheLastLevelEndsTheRow()
    {
        using var game = WorkshopPlayer.Start(money: 100_000, gems: 100, () => CarKeys.Level(0, 0, 4).Value = 6);
        game.OpenWorkshop().OpenRawStats();
        // The picture is fetched once and its colour read again after each action, so the same
        // marker is followed from below level to previewed to owned.
        var marker = game.Rect("Upgrades/Perk_BrakeTorque7").Owner.Require<Picture>();
        var colours = TinyVehicleStats.Instance.rawBonusColor;

        Assert.Equal(colours[(int)BonusState.BelowLevel], marker.Colour);
        game.Step("Brakes", +1);
        Assert.Equal(colours[(int)BonusState.Previewed], marker.Colour);
        game.Confirm();
        Assert.Equal(colours[(int)BonusState.Owned], marker.Colour);
        Assert.Equal("MAX", game.Text("Brakes/Gain"));
        Assert.False(game.CanTap("Brakes/Plus"));
    }

    [Fact]
    public void AModIsUnlockedBeforeItsLevelsCanBeBought()
    {
        // The money is the unlock price of 45000 plus 960 for the first level of TimeScale, so
        // both purchases together empty the wallet.
        using var game = WorkshopPlayer.Start(money: 45000 + 960).OpenWorkshop().OpenMod(Mod.SlowMotion);
        Assert.False(game.CanTap("TimeScale/Plus"));
        Assert.Equal(("0", "1"), (game.Text("Consumption/Value"), game.Text("TimeScale/Value")));
        Assert.Equal("Unlock Slow motion", game.Text("Confirm"), ignoreCase: true);

        // The second confirm comes with nothing left to unlock and no step taken. It must neither
        // charge the remaining 960 nor report missing money.
        game.Tap("Confirm").Confirm();
        Assert.Equal((960, true), (Wallet.Money, CarKeys.HasMod(0, Mod.SlowMotion).Value));
        Assert.False(game.Sees("NoMoney"));

        game.Step("TimeScale", +1);
        // The gain is negative because this stat improves downwards: 0.44 is 0.06 below the 0.5 of
        // the unlocked mod.
        Assert.Equal(("0.44", "-0.06"), (game.Text("TimeScale/Value"), game.Text("TimeScale/Gain")));
        game.Confirm();
        Assert.Equal((0, 1), (Wallet.Money, Level(1, 3)));
        Assert.Equal("0", game.LeaveMode().Text("Funds/Coins"));
    }

    [Fact]
    public void AModsTextsEndOnItsTableValuesAtAnyFrameRate()
    {
        using var game = WorkshopPlayer.Start(arrange: () => CarKeys.HasMod(0, Mod.Boom).Value = true);
        // With frames of 0.15 s an animation gets only a few updates, so a text that did not land
        // exactly on its end value would be caught.
        game.OpenWorkshop().OpenMod(Mod.Boom).FrameSeconds = 0.15f;
        var capacity = CarTables.All[0].Category(Mod.Boom.Category())[0];
        Assert.Equal("+0", game.Text("Quantity/Gain"));

        game.Step("Quantity", +3).Wait(0.5f);

        Assert.Equal($"{capacity.ValueAt(3)}", game.Text("Upgrades/Quantity/Value"));
        Assert.Equal($"+{capacity.ValueAt(3) - capacity.Value}", game.Text("Quantity/Gain"));
    }

    [Fact]
    public void AModeOpenedRightAfterAnotherWasLeftKeepsItsPanels()
    {
        using var game = WorkshopPlayer.Start().OpenWorkshop().OpenMod(Mod.Boom);

        // WaitFor lets the tap follow as soon as the list offers Nitro, while a fixed wait could
        // let the closing mode finish first.
        game.Tap("Controls/Back").WaitFor("ModList/Nitro").Tap("ModList/Nitro").Wait(2);

        Assert.True(game.Sees("Upgrades/Power") && game.Sees("About") && game.Sees("Wallet"));
        Assert.Equal("27000", game.Text("Total/Coins"));
        Assert.False(game.Tap("ShowHide").Wait(1).Sees("Upgrades"));
    }
}
