using Korvell.Game.Core;

namespace Korvell.Game.Store;

// The carousel.
public sealed partial class BuyMoney
{
    private const int OpeningOffer = 6;
    private const float SecondsPerStep = 1.2f;

    /// <summary>Raised with an offer and its store price, if it has one, when the panels are to show it.</summary>
    public event Action<Offer, string?>? OfferShown;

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
        // Closing moves the carousel on, so a late press would buy an offer that the player never chose.
        if (isClosing || IsSoldOut(whichOffer))
            return;

        if (Offer.All[whichOffer].Buy is { } buy)
            buy(m_IAP);
        else
            BuySomething(whichOffer);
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
        OfferShown?.Invoke(offer, offer.Grant.Product is { } id ? m_IAP.m_StoreController?.Find(id)?.Price ?? "" : null);
    }
}
