/*
 * Checks what happens when a gain would take the wallet past its limit: the shop, the advert, the
 * daily rewards and a car sale refuse the deal, while a run pays the part that fits. Cases gives
 * each refusal a starting balance, an optional setup, the presses that ask for the gain, and a
 * check that nothing else was used up. Ways passes the keys to the theory, which looks each case
 * up by name.
 */
using Korvell.Game.Core;
using Korvell.Game.Daily;
using Korvell.Game.Store;
using Korvell.Tests.Game.Daily;

namespace Korvell.Tests.Game.Store;

public sealed class FullWalletTests
{
    /// <summary>
    /// Balances in Cases stop just short of this. Offer 0 pays 10000 coins, so Cap - 9999 has room
    /// for one too few; 1000 coins spent on a car sell for 400, which Cap - 399 can't take.
    /// </summary>
    private const int Cap = int.MaxValue;

    /// <summary>Each way into the wallet, tried with a balance that the gain would take past the cap.</summary>
    private static readonly Dictionary<string, (Price Balance, Action? Arrange, Func<Playtest, Playtest> Ask, Func<bool> Kept)>
        Cases = new()
        {
            ["exchange"] = (new(Cap - 9_999, 5), null, game => ToOffer(game.Tap("Navigation/Shop").Wait(1), 0).Tap("Shop/Buy"),
                () => true),
            ["gem pack"] = (new(0, Cap - 499), null, game => game.Tap("Navigation/Shop").Wait(1).Tap("Shop/Buy"),
                () => true),
            ["advert"] = (new(Cap - 999, 0), null, game => game.Tap("Navigation/Shop").Wait(1).Tap("WatchAdvert").Wait(1),
                () => true),
            ["daily gift"] = (new(Cap - 1599, 0), null, game => game.Tap("Navigation/Gift").Wait(1).Tap("DailyGift/Collect"),
                () => !GiftKeys.RewardCollected.Value),
            ["daily missions"] = (new(Cap - 3999, 0), null, CollectDailyReward, () => !DailyKeys.RewardCollected.Value),
            ["sale"] = (new(Cap - 399, 0), () => (CarKeys.Owned(1).Value, CarKeys.MoneySpentToSell(0).Value) = (true, 1000),
                game => game.Tap("Dealer").Wait(1).Tap("Confirm").Wait(0.5f), () => CarKeys.Owned(0).Value),
        };

    public static TheoryData<string> Ways => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void WhatTheWalletCantHoldWholeIsRefusedWithAReasonBeforeAnythingIsTaken(string way)
    {
        var (balance, arrange, ask, kept) = Cases[way];
        using var game = Playtest.InGarage(balance.Money, balance.Gems, Playtest.PastTheHints, arrange);

        ask(game).Wait(0.5f);

        Assert.True(game.Sees("Refusal"), way);
        Assert.Contains("wallet", game.Text("Refusal"), StringComparison.OrdinalIgnoreCase);
        Assert.Equal(balance, Wallet.Balance);
        Assert.True(kept(), way);
        // The refusal has to come first, or the player would sit through an advert or confirm a
        // purchase for nothing.
        Assert.False(game.Sees("Advert") || game.Sees("Purchase"));
    }

    [Fact]
    public void ARunPaysWhatFitsAndSaysThatTheWalletIsFull()
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.Daily, Arrange = () => Wallet.Add(money: Cap - 5) });

        game.Wait(10).Wreck().Wait(1).Press(Key.Enter).Wait(3);

        Assert.Equal(Cap, Wallet.Money);
        Assert.True(game.Sees("Results/WalletFull"));
    }

    /// <summary>
    /// Next counts upwards and wraps from 9 to 0, so the opening offer 6 is four taps from offer 0.
    /// The wait outlasts the turn, during which presses are ignored.
    /// </summary>
    private static Playtest ToOffer(Playtest game, int offer)
    {
        while (game.Find<BuyMoney>().whichOffer != offer)
            game.Tap("Shop/Next").Wait(1.3f);

        return game;
    }

    private static Playtest CollectDailyReward(Playtest game)
    {
        game.OpenPlayground().Pick(GameType.Daily).Tap("Go").Wait(1);
        // Counting a great run straight into the goals completes them without driving one.
        foreach (var goal in DailyGoal.All)
            goal.Count(DailyMissionTests.GreatRun);

        return game.Tap("DailyMissions/Back").Wait(0.6f).Tap("Go").Wait(1.8f).Tap("DailyMissions/Collect");
    }
}
