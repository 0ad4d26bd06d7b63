/*
 * Builds the question that comes before a purchase. It looks up what the product grants, shows
 * that with the price, and reports the choice through the callback. It neither buys nor closes
 * anything itself; ServiceScreens removes the dialog once an answer is given.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>Asks whether to buy a product, and says that it costs nothing.</summary>
internal static class PurchaseView
{
    private const int GemsInAChest = 2000;

    public static FadeGroup Build(Product product, Action<bool> decided)
    {
        // Each product offered here needs an entry in Grant.All, since First throws when none
        // matches.
        var grant = Grant.All.First(grant => grant.Product == product.Id);
        string gems = string.Format(LocalizationManager.Text("Store_Gems"), grant.Gems);
        return Theme.Dialog("Purchase", "Store_Confirm", 900, onClose: null,
            Theme.Tile("Goods", 170,
                Theme.Icon(grant.Gems == 0 ? "NoAdverts" : grant.Gems < GemsInAChest ? "Gems" : "GemChest", 128),
                Theme.Column(4,
                    Theme.Number(gems, 48).Left().ShownIf(grant.Gems > 0),
                    Theme.Heading("RemoveAds", 32).Tinted(Palette.Good).Left().ShownIf(grant.RemovesAdverts)).Grow(),
                Theme.Number(Figures.Price(product.Price), 44).Tinted(Palette.Muted).Named("Price")),
            Theme.Row(Theme.Gap,
                Theme.Icon("Info", 44).Tinted(Palette.Info),
                Theme.Paragraph("Store_FreeNote", 28).Left().Grow()).Sized(0, 110),
            Theme.Row(Theme.Gap,
                Theme.Button("Cancel", "Store_Cancel", () => decided(false)).OnKey(Key.Escape).Grow(),
                Theme.MainButton("Confirm", "Store_Buy", () => decided(true), "Check").Grow()));
    }
}
