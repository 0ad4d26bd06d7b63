using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>The shop's panel. It leaves the middle of the screen to the car that carries the offer.</summary>
public sealed class ShopView : Behaviour
{
    private const float AmountSize = 76;

    private readonly RowLayout moneyPanel;
    private readonly RowLayout gemPanel;
    private readonly RowLayout forGemPanel;
    private readonly Label moneyText;
    private readonly Label gemText;
    private readonly Label forGemText;
    private readonly Label forDollartext = Theme.ButtonText().Tinted(Palette.Ink).Named("Price");
    private readonly Label saveDealText = Theme.Heading(size: 32).Named("Deal");
    private readonly Picture noAdverts = Theme.Icon("NoAdverts", 88);
    private readonly Panel[] dots = [.. Offer.All.Select(_ => Theme.Strip(Palette.Line).Sized(34, 8))];
    private readonly Button buy;
    private readonly Button restore = Theme.Button("Restore", "Store_Restore", () => IAP.Instance.RestorePurchases());
    private BuyMoney shop = null!;

    private ShopView()
    {
        moneyPanel = Theme.Coins(out moneyText, AmountSize);
        gemPanel = Theme.Gems(out gemText, AmountSize);
        forGemPanel = Theme.Amount("Gem", forGemText = Theme.ButtonText().Tinted(Palette.Ink)).Named("GemPrice");
        buy = Theme.MainButton(
            "Buy", () => shop.ClickBuy(), Theme.ButtonText("Store_Buy").Tinted(Palette.Ink), forGemPanel, forDollartext);
    }

    /// <summary>Builds the closed shop with the purchase listener and the adverts, which live while it is closed too.</summary>
    public static UiRect Build(CameraMoneyShop display, Camera garageCamera, UiBehaviour garageScreen, out BuyMoney shop)
    {
        var view = new ShopView();
        var ads = new Ads { text = Theme.Label(size: 28).In(Typeface.BoldItalic).Named("Reward") };
        var panel = Theme.Fader("Shop",
            Theme.Box(Palette.Ink).Shaded(Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0)).Dock(Anchor.Top, 200),
            Theme.Amount("Shop", Theme.Title("Store_Title")).At(Anchor.TopLeft, 48, -36),
            Theme.Tile("Wallet", 76, Theme.Coins(out var money), Theme.Space(8), Theme.Gems(out var gems)).Tinted(Palette.Glass)
                .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            Theme.Button("WatchAdvert", ads.ShowAdRewardedVideo, Theme.Icon("Video", 40).Tinted(Palette.Accent), ads.text)
                .At(Anchor.Top, 0, -30),
            view.Arrow("Previous", "Left", next: false).OnKey(Key.Left, Key.A).At(Anchor.Left, 48),
            view.Arrow("Next", "Right", next: true).OnKey(Key.Right, Key.D).At(Anchor.Right, -48),
            view.OfferCard().At(Anchor.Bottom, 0, Theme.Margin),
            Theme.BackButton(() => view.shop.BackToGame()).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            view.restore.At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)).CatchingPointer().Hidden();

        shop = view.shop = new BuyMoney
        {
            canvasGroup = panel,
            normalMoneyText = money,
            specialMoneyText = gems,
            buyingCamera = display.Owner,
            m_cameraMoneyShop = display,
            mainCamera = garageCamera,
            mainCanvas = garageScreen,
        };
        shop.OfferShown += view.Show;
        return Theme.Group("Store", panel.Also(shop).Also(view)).Also(new IAP { m_buyMoney = shop }).Also(ads);
    }

    protected override void OnLateFrame()
    {
        buy.Interactable = !BuyMoney.IsSoldOut(shop.whichOffer);
        restore.Visible = IAP.Instance.m_StoreController is { CanRestore: true };
    }

    private Button Arrow(string name, string icon, bool next) => Theme.IconButton(name, icon, () => Step(next), 110);

    private void Step(bool next)
    {
        if (shop.mayUse)
            MenuSoundLibrary.MS.PlayOptionChangeClip();

        shop.ChangeOffer(next);
    }

    private Panel OfferCard() => Theme.Card("Offer",
        Theme.Row(Theme.Gap,
            noAdverts,
            Theme.Column(0, moneyPanel.Aligned(Anchor.Left), gemPanel.Aligned(Anchor.Left), saveDealText.Left()).Grow(),
            buy).Stretch(36, 30, 36, 12),
        Theme.Row(6, dots).At(Anchor.Bottom, 0, 14)).Floating().Sized(1000, 190);

    private void Show(Offer offer, string? storePrice)
    {
        var grant = offer.Grant;
        (moneyPanel.Visible, moneyText.Text) = (grant.Money > 0, $"{grant.Money}");
        (gemPanel.Visible, gemText.Text) = (grant.Gems > 0, $"{grant.Gems}");
        (forGemPanel.Visible, forGemText.Text) = (storePrice is null, $"{grant.GemPrice}");
        forDollartext.Visible = storePrice is not null;
        forDollartext.Text = storePrice is { Length: > 0 } ? storePrice : LocalizationManager.Text("Store_NoPrice");
        noAdverts.Visible = offer.Code == Offer.AdvertRemoval;
        (saveDealText.Visible, saveDealText.Text) = (offer.Deal.Length > 0, offer.Deal);
        foreach (var (index, dot) in dots.Index())
            dot.Colour = index == offer.Code ? Palette.Accent : Palette.Line;
    }
}
