using Korvell.Game.Core;

namespace Korvell.Game.Store;

/// <summary>The parts of the shop's card. Each offer shows those that it needs and hides the rest.</summary>
public sealed class OfferPanels
{
    public required UiBehaviour moneyPanel { get; init; }
    public required Label moneyText { get; init; }
    public required UiBehaviour gemPanel { get; init; }
    public required Label gemText { get; init; }

    /// <summary>The price of an exchange.</summary>
    public required UiBehaviour forGemPanel { get; init; }
    public required Label forGemText { get; init; }

    /// <summary>The price of a product of the store.</summary>
    public required Label forDollartext { get; init; }

    public required Label saveDealText { get; init; }
    public required UiBehaviour NoAdvertsSign { get; init; }

    /// <param name="product">What the store knows of the offer's product, if it has one.</param>
    public void Show(Offer offer, Product? product)
    {
        var grant = offer.Grant;
        ShowAmount(moneyPanel, moneyText, grant.Money);
        ShowAmount(gemPanel, gemText, grant.Gems);
        ShowAmount(forGemPanel, forGemText, grant.GemPrice);
        forDollartext.Visible = grant.Product is not null;
        forDollartext.Text = product is { IsAvailable: true } ? Figures.Price(product.Price) : LocalizationManager.Text("Store_NoPrice");
        saveDealText.Text = offer.Deal;
        saveDealText.Visible = saveDealText.Text.Length > 0;
        NoAdvertsSign.Visible = offer.Code == Offer.AdvertRemoval;
    }

    private static void ShowAmount(UiBehaviour panel, Label text, int amount)
    {
        panel.Visible = amount > 0;
        text.Text = $"{amount}";
    }
}
