using Korvell.Game.Core;

namespace Korvell.Game.Store;

/// <summary>What one grant code pays out, and whether it is bought with gems or as a product of the store.</summary>
public sealed record Grant(int Money = 0, int Gems = 0, bool RemovesAdverts = false, int GemPrice = 0, string? Product = null)
{
    /// <summary>By grant code.</summary>
    public static readonly Grant[] All =
    [
        new(Money: 10_000, GemPrice: 1),
        new(Money: 100_000, GemPrice: 6),
        new(Money: 1_000_000, GemPrice: 35),
        new(Product: IAP.PRODUCT_Remove_Ads, RemovesAdverts: true),
        new(Product: IAP.PRODUCT_50_gems_N, Gems: 50),
        new(Product: IAP.PRODUCT_200_gems_N, Gems: 200),
        new(Product: IAP.PRODUCT_500_gems_N, Gems: 500),
        new(Product: IAP.PRODUCT_2000_gems_N, Gems: 2000),
        new(Product: IAP.PRODUCT_5000_gems_N, Gems: 5000, RemovesAdverts: true),
        new(Product: IAP.PRODUCT_20000_gems_N, Gems: 20_000, RemovesAdverts: true),
        new(Product: IAP.PRODUCT_700_gems_S, Gems: 700),
        new(Product: IAP.PRODUCT_20000_gems_S, Gems: 20_000, RemovesAdverts: true),
    ];

    /// <summary>What the grant does to the wallet, its gem price taken.</summary>
    public Price Change => new(Money, Gems - GemPrice);

    public static Grant Of(string product) => All.Single(grant => grant.Product == product);

    /// <summary>The grant code of a product, or null for one that the game does not know.</summary>
    public static int? CodeOf(string product) =>
        Array.FindIndex(All, grant => grant.Product == product) is >= 0 and int code ? code : null;
}
