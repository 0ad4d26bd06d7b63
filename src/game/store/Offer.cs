using Korvell.Game.Core;

namespace Korvell.Game.Store;

/// <summary>A place in the shop's carousel. Its number is the grant code that it sells.</summary>
public sealed record Offer(int Code, int PercentSaved = 0, string DealColour = "")
{
    public const int AdvertRemoval = 3;

    public static readonly Offer[] All =
    [
        new(0),
        new(1, 40, "#dff026"),
        new(2, 65, "#b3f026"),
        new(AdvertRemoval),
        new(4),
        new(5, 37, "#f0c426"),
        new(6, 49, "#f0e626"),
        new(7, 68, "#d8f026"),
        new(8, 81, "#a3f026"),
        new(9, 87, "#6df026"),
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
