using Korvell.Game.Core;

namespace Korvell.Game.Store;

/// <summary>A place in the shop's carousel. Its number is the grant code that it sells.</summary>
/// <param name="Buy">Starts the purchase in the store; an exchange for gems has none.</param>
public sealed record Offer(int Code, Action<IAP>? Buy, int PercentSaved = 0, string DealColour = "")
{
    public const int AdvertRemoval = 3;

    public static readonly Offer[] All =
    [
        new(0, Buy: null),
        new(1, Buy: null, 40, "#dff026"),
        new(2, Buy: null, 65, "#b3f026"),
        new(AdvertRemoval, store => store.RemoveAds()),
        new(4, store => store.Buy50GemsNormal()),
        new(5, store => store.Buy200GemsNormal(), 37, "#f0c426"),
        new(6, store => store.Buy500GemsNormal(), 49, "#f0e626"),
        new(7, store => store.Buy2000GemsNormal(), 68, "#d8f026"),
        new(8, store => store.Buy5000GemsNormal(), 81, "#a3f026"),
        new(9, store => store.Buy20000GemsNormal(), 87, "#6df026"),
    ];

    public Grant Grant => Grant.All[Code];

    /// <summary>The text of the deal banner; empty when there is none.</summary>
    public string Deal => (PercentSaved > 0, Grant.RemovesAdverts) switch
    {
        (true, true) => $"{Saving}{LocalizationManager.Text("AND")} {Coloured(LocalizationManager.Text("RemoveAds"))}",
        (true, false) => Saving,
        (false, true) => LocalizationManager.Text("RemoveAds"),
        _ => "",
    };

    private string Saving => LocalizationManager.Text("Shop_17") + Coloured($"{PercentSaved}%");

    private string Coloured(string text) => $"<color={DealColour}>{text}</color>";
}
