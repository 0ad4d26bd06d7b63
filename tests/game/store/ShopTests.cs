/*
 * Plays through the shop in the garage: the carousel of ten offers, the purchase window, gem packs
 * bought elsewhere, and adverts watched for coins or shown between scenes. Most tests open the
 * shop with OpenShop, turn to an offer with GoTo and compare the wallet before and after. The
 * carousel opens at offer 6 and must finish each turn before the next press, so Step is waited
 * after every move.
 */
using Korvell.Game.Core;
using Korvell.Game.Store;
using Korvell.Platform.Services.Local;

namespace Korvell.Tests.Game.Store;

public sealed class ShopTests
{
    private const float Step = 1.3f;

    [Fact]
    public void EachOfferPaysOnceWhatItShows()
    {
        // No gems are needed at the start because of the order of the tour: offers 6, 5 and 4
        // bring in 750 gems, and the exchanges at 2, 1 and 0 then take 42 of them.
        using var game = OpenShop(gems: 0);
        (int Offer, int Money, int Gems)[] tour =
        [
            (6, 0, 500), (5, 0, 200), (4, 0, 50), (3, 0, 0), (2, 1_000_000, -35), (1, 100_000, -6), (0, 10_000, -1),
            (9, 0, 20_000), (8, 0, 5000), (7, 0, 2000),
        ];
        foreach (var (offer, money, gems) in tour)
        {
            var before = Wallet.Balance;
            Assert.Equal(offer, game.Find<BuyMoney>().whichOffer);
            // Offer 3 only removes adverts, so it has no sum to show.
            Assert.True(offer == 3 || game.Texts.Contains($"{Math.Max(money, gems)}"));

            game.Tap("Shop/Buy");
            // Offers from 3 up open a purchase window; 0 to 2 trade gems for coins at the first
            // press.
            if (offer >= 3)
                game.Tap("Purchase/Confirm");

            game.Tap("Shop/Previous").Wait(Step);
            Assert.Equal(new Price(money, gems), Wallet.Balance - before);
            // The flag stays set once offer 3 is bought, so it also holds at offers 2, 1 and 0,
            // which sell nothing but coins.
            Assert.Equal(offer is <= 3 or >= 7, ProfileKeys.AdvertsRemoved.Value);
        }

        game.Press(Key.Escape).Wait(1);
        Assert.True(game.CanTap("Navigation/Shop") && game.SeesText("1110000") && game.SeesText("27708"));
    }

    [Theory]
    [InlineData(LocalizationManager.English, "$4.99")]
    [InlineData(LocalizationManager.Polish, "$4,99")]
    public void AStorePriceIsWrittenWithTheLanguagesDecimalMark(int language, string price)
    {
        using var game = Playtest.InGarage(arrange: () => PreferenceKeys.Language.Value = language);
        game.Tap("Navigation/Shop").Wait(1);
        Assert.Equal(price, game.Text("Shop/Price"));
        Assert.Equal(price, game.Tap("Shop/Buy").Text("Purchase/Price"));
    }

    [Fact]
    public void PacksPayWhileTheShopIsClosedAndOnlyTheLargeOnesRemoveAdverts()
    {
        using var game = Playtest.InGarage();
        (string Product, int Gems, bool RemovesAdverts)[] packs =
        [
            ("700gemsspecial", 700, false), ("20000gemsspecial", 20_000, true),
            ("5000gemsnormal", 5000, true), ("20000gemsnormal", 20_000, true),
        ];
        // Wallet and flag are cleared before each pack; otherwise the flag set by one pack would
        // pass for the effect of the next.
        foreach (var (product, gems, removesAdverts) in packs)
        {
            (Wallet.Balance, ProfileKeys.AdvertsRemoved.Value) = (default, false);
            IAP.Instance.BuyProductID(product);
            game.Frames(1).Press(Key.Enter);
            Assert.Equal((gems, removesAdverts), (Wallet.Gems, ProfileKeys.AdvertsRemoved.Value));
        }
    }

    [Fact]
    public void NothingIsPaidForACancelledOrUnknownPurchaseOrWithTooFewGems()
    {
        using var game = OpenShop(gems: 5);
        game.Tap("Shop/Buy");
        Assert.True(game.SeesText("No money is charged"));
        game.Press(Key.Escape);
        IAP.Instance.ProcessPurchase(new Product("50GemsNormal", ProductKind.Consumable, "$1"));
        // Offer 1 costs 6 gems and the wallet holds 5, so the press is answered by the cancel
        // sound alone.
        Assert.Equal(["CancelSound"], GoTo(game, 1).Hear(() => game.Tap("Shop/Buy")));
        Assert.True(game.Tap("Shop/Restore").Wait(0.3f).Sees("RestoreNotice"));

        Assert.Equal(new Price(0, 5), Wallet.Balance);
        string events = game.DataFiles.Read(LocalAnalytics.FileName)!;
        Assert.Contains(
            """Purchase failed","values":{"Failed ID number":"500gemsnormal","Failure reason":"Cancelled","  ":""",
            events);
        Assert.Contains("Unrecognized purchase", events);
    }

    [Fact]
    public void TheCarouselIsLockedWhileItTurnsSkipsWhatIsOwnedAndSellsNothingWhileClosing()
    {
        using var game = OpenShop(gems: 100);
        var shop = game.Find<BuyMoney>();
        // This makes offer 3 an owned one, so Right goes from 2 to 4 and Left back to 2. The
        // second Right falls within the turn and is ignored, or the carousel would stop at 5.
        ProfileKeys.AdvertsRemoved.Value = true;
        GoTo(game, 2).Press(Key.Right).Press(Key.Right).Wait(Step);
        Assert.Equal(4, shop.whichOffer);
        game.Press(Key.Left).Wait(Step);
        Assert.Equal(2, shop.whichOffer);

        // Enter would buy offer 1 for 6 gems if the closing shop still listened. The 100 gems
        // found after reopening show that it doesn't.
        GoTo(game, 1).Press(Key.Escape).Press(Key.Enter).Press(Key.Escape);
        Assert.False(game.CanTap("WatchAdvert"));
        game.Wait(0.6f).Tap("Navigation/Shop").Wait(3);
        Assert.Equal((6, 100), (shop.whichOffer, Wallet.Gems));
        Assert.All(shop.m_cameraMoneyShop.offersCars, car => Assert.True(car.Owner.IsLive));
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndPaysAndAnExchangeKeepsTheReward()
    {
        using var game = OpenShop(gems: 1, experience: PlayerLevels.Threshold(5));
        // Skipping after 14 seconds pays nothing, while the 16 seconds waited below reach the end
        // and pay 2000 coins.
        game.Tap("WatchAdvert").Wait(14).Tap("Advert/Skip").Wait(3);
        Assert.Equal(0, Wallet.Money);

        game.Tap("WatchAdvert").Wait(16);
        Assert.Equal("2000", game.Text("Shop/Wallet/Coins"));
        GoTo(game, 0).Tap("Shop/Buy");
        Assert.Equal(new Price(12_000, 0), Wallet.Balance);
    }

    /// <summary>
    /// Each entry of shown is one return to the garage. The fifth return proves that the count
    /// starts again after the advert on the fourth.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { false, false, false, true, false })]
    [InlineData(true, new[] { false, false, false, false })]
    public void EveryFourthReturnShowsAnAdvertUnlessTheyAreRemoved(bool removed, bool[] shown)
    {
        using var game = Playtest.InGarage(arrange: () => ProfileKeys.AdvertsRemoved.Value = removed);
        foreach (bool expected in shown)
        {
            LoadingScreenBarSystem.Instance.GoTo(SceneNames.Garage);
            Assert.Equal(expected, game.Frames(1).Continue().Wait(2).Sees("Advert"));
        }
    }

    private static Playtest OpenShop(int gems, float experience = 0) =>
        Playtest.InGarage(gems: gems, experience: experience).Tap("Navigation/Shop").Wait(1);

    /// <summary>
    /// The target has to be an offer the carousel stops at: with adverts removed it passes over 3,
    /// and the loop would not end.
    /// </summary>
    private static Playtest GoTo(Playtest game, int offer)
    {
        while (game.Find<BuyMoney>().whichOffer != offer)
            game.Tap("Shop/Next").Wait(Step);

        return game;
    }
}
