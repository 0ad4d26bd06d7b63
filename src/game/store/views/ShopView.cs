/*
 * Builds the shop and wires its parts together. The constructor makes the widgets first, then
 * hands them to BuyMoney, which holds the chosen offer and does the buying, while the buttons here
 * only forward clicks to it. A Follower on the panel calls MarkOffer to keep the dots and the buy
 * button in step with that offer. The purchase listener and the adverts hang on the root instead
 * of the panel, so hiding the panel leaves them alone.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>The shop's panel. It leaves the middle of the screen to the car that carries the offer.</summary>
internal sealed class ShopView
{
    private const float AmountSize = 76;
    private const float ArrowSize = 110;

    private readonly ServiceScreens services;
    /// <summary>
    /// One for each offer in the order of Offer.All, so an index here is also an offer's number.
    /// </summary>
    private readonly Panel[] dots = [.. Offer.All.Select(_ => Theme.Strip(Palette.Line).Sized(34, 8))];
    private readonly Button buy;

    /// <summary>Builds the closed shop with the purchase listener and the adverts, which live while it is closed too.</summary>
    /// <param name="data">The data holder, which counts the returns to the garage towards an advert.</param>
    public ShopView(CameraMoneyShop display, GarageScreen garage, ServiceScreens services, VehicleStats data)
    {
        this.services = services;
        // Made before the panel, whose advert button needs both its method and its label.
        var ads = new Ads { Data = data, text = Theme.Label(size: 28).In(Typeface.BoldItalic).Named("Reward") };
        var panel = Theme.Fader("Shop",
            Theme.Scrim(Anchor.Top, 200, opacity: 0.7f),
            Theme.Amount("Shop", Theme.Title("Store_Title")).At(Anchor.TopLeft, 48, -36),
            Theme.Tile("Wallet", 76, Theme.Coins(out var money), Theme.Space(8), Theme.Gems(out var gems)).Tinted(Palette.Glass)
                .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            Theme.Button("WatchAdvert", ads.ShowAdRewardedVideo, Theme.Icon("Video", 40).Tinted(Palette.Accent), ads.text)
                .At(Anchor.Top, 0, -30),
            Theme.IconButton("Previous", "Left", () => Step(next: false), ArrowSize).OnKey(Key.Left, Key.A).At(Anchor.Left, 48),
            Theme.IconButton("Next", "Right", () => Step(next: true), ArrowSize).OnKey(Key.Right, Key.D).At(Anchor.Right, -48),
            OfferCard(out var panels, out buy).At(Anchor.Bottom, 0, Theme.Margin),
            Theme.BackButton(Leave).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            Theme.Button("Restore", "Store_Restore", Restore).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin));

        // Comes after the panel because it needs the labels which that hands out. Buttons made
        // earlier therefore reach the shop through methods that read the property at the click,
        // not through the shop's own methods.
        Shop = new BuyMoney
        {
            canvasGroup = panel.CatchingPointer().Hidden(),
            normalMoneyText = money,
            specialMoneyText = gems,
            Panels = panels,
            buyingCamera = display.Owner,
            m_cameraMoneyShop = display,
            mainCamera = garage.Camera,
            mainCanvas = garage.Main,
        };
        // Bound only now, since the shop didn't exist when OfferCard made the button.
        buy.Clicked = Shop.ClickBuy;
        panel.Also(Shop).Also(new Follower(MarkOffer));
        Purchases = new IAP { m_buyMoney = Shop };
        Root = Theme.Group("Store", panel).Also(Purchases).Also(ads)
            .Also(new LanguageWatch(ads.ShowReward));
    }

    public UiRect Root { get; }

    public IAP Purchases { get; }

    public BuyMoney Shop { get; }

    private void MarkOffer()
    {
        // Set anew at each refresh, so the button goes dead as soon as the chosen offer is sold
        // out, without the purchase having to report here.
        buy.Interactable = !BuyMoney.IsSoldOut(Shop.whichOffer);
        for (int offer = 0; offer < dots.Length; offer++)
        {
            dots[offer].Colour = offer == Shop.whichOffer ? Palette.Accent : Palette.Line;
            // A sold-out offer loses its dot unless it is the one being looked at; otherwise no
            // dot would mark the player's place.
            dots[offer].Visible = offer == Shop.whichOffer || !BuyMoney.IsSoldOut(offer);
        }
    }

    private Panel OfferCard(out OfferPanels panels, out Button button)
    {
        // The same label goes into the gem price's panel and into forGemText, so writing the text
        // changes what the panel shows. The coin and gem amounts are shared in the same way.
        var gemPrice = Theme.MainButtonText();
        panels = new OfferPanels
        {
            moneyPanel = Theme.Coins(out var money, AmountSize).Aligned(Anchor.Left),
            moneyText = money,
            gemPanel = Theme.Gems(out var gems, AmountSize).Aligned(Anchor.Left),
            gemText = gems,
            forGemPanel = Theme.Amount("Gem", gemPrice).Named("GemPrice"),
            forGemText = gemPrice,
            forDollartext = Theme.MainButtonText().Named("Price"),
            saveDealText = Theme.Heading(size: 32).Left().Named("Deal"),
            NoAdvertsSign = Theme.Icon("NoAdverts", 88),
        };
        button = Theme.MainButton(
            "Buy", null, Theme.MainButtonText("Store_Buy"), panels.forGemPanel, panels.forDollartext);

        return Theme.Card("Offer",
            Theme.Row(Theme.Gap,
                panels.NoAdvertsSign,
                Theme.Column(0, panels.moneyPanel, panels.gemPanel, panels.saveDealText).Grow(),
                button).Stretch(36, 30, 36, 12),
            Theme.Row(6, dots).At(Anchor.Bottom, 0, 14)).Floating().Sized(1000, 190);
    }

    private void Step(bool next)
    {
        // Only the sound depends on this; the request to change goes to the shop either way.
        if (Shop.mayUse)
            MenuSoundLibrary.MS.PlayOptionChangeClip();

        Shop.ChangeOffer(next);
    }

    private void Leave() => Shop.BackToGame();

    private void Restore()
    {
        IAP.Instance.RestorePurchases();
        // The notice appears when there is no controller as well as when the controller can't
        // restore, so a click doesn't go unanswered.
        if (IAP.Instance.m_StoreController is not { CanRestore: true })
            services.Notify("RestoreNotice", "Store_RestoreTitle", "Store_NothingToRestore");
    }
}
