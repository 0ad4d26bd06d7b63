/*
 * Checks the presents that stand in the garage on 25 and 26 December: which appear, what they pay
 * and when they go. InDecember starts a game on a given day, Touch clicks a present in the world
 * to open its dialog, and Presents lists those still standing. What was taken is stored by day and
 * kind, so several tests restart the game to see that it lasts.
 */
using Korvell.Game.Core;
using Korvell.Game.Daily;
using Korvell.Game.Garage;

namespace Korvell.Tests.Game.Daily;

public sealed class ChristmasTests
{
    [Theory]
    [InlineData(24, new int[0])]
    [InlineData(25, new[] { 0, 1, 2, 3 })]
    [InlineData(26, new[] { 1, 2, 3, 4 })]
    [InlineData(27, new int[0])]
    public void PresentsStandInTheGarageOnTheTwoDaysOfChristmas(int day, int[] kinds)
    {
        using var game = InDecember(day);

        // The kinds are compared in order, so the order in which the scene lists its presents
        // matters here too.
        Assert.Equal(kinds, Presents(game).Select(present => (int)present.presentInt));
        Assert.Equal(kinds.Length > 0, game.Sees("ChristmasNotice"));
        Assert.False(game.OpenPlayground().Wait(0.6f).Sees("ChristmasNotice"));
    }

    [Fact]
    public void APresentWaitsWhenDeclinedPaysOnceWhenTakenAndStaysAway()
    {
        using var game = InDecember(25);
        // Owning Nitro beforehand shows the difference below: the present writes its factor of 10
        // for Boom, which was missing, and leaves Nitro's at 0.
        CarKeys.HasMod(0, Mod.Nitro).Value = true;

        Touch(game, PresentKind.Money).Tap("ChristmasPresent/Decline").Wait(0.6f);
        Assert.Equal((0, 4), (Wallet.Money, Presents(game).Count));

        // Enter is pressed twice for each present, yet the balance holds one payment: 50,000 money
        // and 10 gems.
        foreach (var kind in (PresentKind[])[PresentKind.Mods, PresentKind.Money, PresentKind.Gems])
            Touch(game, kind).Press(Key.Enter).Press(Key.Enter).Wait(0.6f);

        Assert.Equal((new Price(50_000, 10), "50000"), (Wallet.Balance, MainStats.Instance.noMonText.Text));
        Assert.All(Categories.Mods, mod => Assert.True(CarKeys.HasMod(0, mod).Value));
        Assert.Equal((10f, 0f), (GiftKeys.PresentStat(0, Mod.Boom, ModStat.Factor).Value, GiftKeys.PresentStat(0, Mod.Nitro, ModStat.Factor).Value));
        // Of the four kinds of the 25th three were taken, so only the gem offer is left after the
        // restart.
        Assert.Equal(PresentKind.SmallGemOffer, Assert.Single(Presents(game.Restart().EnterGarage())).presentInt);
    }

    /// <summary>
    /// Each balance is one too high for its present: int.MaxValue - 49,999 + 50,000 passes the
    /// largest int by 1, as do 10 gems and 700 gems in the other rows.
    /// </summary>
    [Theory]
    [InlineData(PresentKind.Money, int.MaxValue - 49_999, 0)]
    [InlineData(PresentKind.Gems, 0, int.MaxValue - 9)]
    [InlineData(PresentKind.SmallGemOffer, 0, int.MaxValue - 699)]
    public void APresentThatTheWalletCantHoldWholeStaysAndSaysWhy(PresentKind kind, int money, int gems)
    {
        using var game = InDecember(25);
        Wallet.Balance = new(money, gems);

        Touch(game, kind).Tap("ChristmasPresent/Confirm").Wait(0.6f);

        // An offer that wouldn't fit has to be refused before its purchase opens, or the player
        // could pay for gems that can't be held.
        Assert.True(game.Sees("Refusal") && !game.Sees("Purchase"));
        Assert.Equal((new Price(money, gems), 4), (Wallet.Balance, Presents(game).Count));
    }

    [Theory]
    [InlineData(25, PresentKind.SmallGemOffer, Key.Enter, 700)]
    [InlineData(26, PresentKind.LargeGemOffer, Key.Enter, 20_000)]
    [InlineData(26, PresentKind.LargeGemOffer, Key.Escape, 0)]
    public void AnOfferIsUsedUpWhateverBecomesOfItsPurchase(int day, PresentKind offer, Key answer, int gems)
    {
        using var game = InDecember(day);

        Touch(game, offer).Tap("ChristmasPresent/Confirm").Wait(1).Press(answer).Wait(1);

        // Three of four presents remain even where Escape gave up the purchase and brought no
        // gems.
        Assert.Equal((gems, 3), (Wallet.Gems, Presents(game).Count));
    }

    [Fact]
    public void NoNoticeAnnouncesPresentsThatHaveAllBeenTaken()
    {
        using var game = InDecember(26);
        // Kinds 1 to 4 are those of the 26th. The garage was built before these keys were set,
        // hence the restart.
        for (int kind = 1; kind <= 4; kind++)
            GiftKeys.PresentTaken(26, kind).Value = true;

        Assert.False(game.Restart().EnterGarage().Sees("ChristmasNotice"));
    }

    // The narrowest window, in which a present would first be out of reach.
    private static Playtest InDecember(int day) =>
        Playtest.InGarage(experience: 900, options: new PlaytestOptions { Date = new(2025, 12, day, 10, 0, 0), Width = 960 });

    private static IReadOnlyList<Present> Presents(Playtest game) => game.Engine.Scenes.FindAll<Present>();

    private static Playtest Touch(Playtest game, PresentKind kind)
    {
        // Single fails the test at once if the kind is not standing there exactly once.
        var present = Presents(game).Single(present => present.presentInt == kind);
        return game.ClickInWorld(present.Owner.ToWorld(present.Box.Centre)).Wait(0.6f);
    }
}
