using Korvell.Game.Core;

namespace Korvell.Game.Store;

// The carousel: stepping through the offers and buying the one on show.
public sealed partial class BuyMoney
{
    private const int OpeningOffer = 6;
    private const float SecondsPerStep = 1.2f;

    public required OfferPanels Panels { get; init; }

    public int whichOffer { get; private set; } = OpeningOffer;

    /// <summary>False while the shop fades in or the display is still turning.</summary>
    public bool mayUse { get; private set; }

    private static IAP m_IAP => IAP.Instance;

    public void ChangeOffer(bool next)
    {
        if (!mayUse)
            return;

        mayUse = false;
        int step = next ? 1 : -1;
        ShowOffer(Blend.Wrap(whichOffer + (IsSoldOut(whichOffer + step) ? 2 * step : step), Offer.All.Length));
        After(SecondsPerStep, () => mayUse = true);
    }

    public void ClickBuy()
    {
        if (IsClosing || IsSoldOut(whichOffer))
            return;

        var offer = Offer.All[whichOffer];
        if (offer.Buy is { } buy)
        {
            // Nothing is bought that the wallet could not take whole.
            if (Refusals.WalletHolds(offer.Grant.Change, "Wallet_CantBuyGems"))
                buy(m_IAP);
        }
        else
        {
            BuySomething(whichOffer);
        }
    }

    public static bool IsSoldOut(int offer) => offer == Offer.AdvertRemoval && ProfileKeys.AdvertsRemoved.Value;

    private void ShowOffer(int offer)
    {
        whichOffer = offer;
        Run(SetVariables(Offer.All[offer]));
    }

    private IEnumerator<Wait> SetVariables(Offer offer)
    {
        m_cameraMoneyShop.ChangeTarget(offer.Code);
        yield return Wait.Until(m_IAP.IsInitialized);
        Panels.Show(offer, offer.Grant.Product is { } id ? m_IAP.m_StoreController?.Find(id) : null);
    }
}
