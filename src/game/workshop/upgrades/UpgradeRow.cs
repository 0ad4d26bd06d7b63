using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Workshop;

/// <summary>A stat's row in the workshop: bars, two steppers, a pip for each level and the price of the next.</summary>
public sealed class UpgradeRow
{
    public required StatRow Stat { get; init; }
    public required Button Plus { get; init; }
    public required Button Minus { get; init; }
    public required IReadOnlyList<Graphic> Pips { get; init; }

    /// <summary>A pip is coloured like a bonus marker, by <see cref="BonusState"/>.</summary>
    public required IReadOnlyList<Colour> PipColours { get; init; }

    public required WalletPanel NextPrice { get; init; }
    public required SceneObject NextGems { get; init; }

    /// <summary>What stands in the place of the gain before any step is taken.</summary>
    public required string NoGainText { get; init; }

    public void ShowLevels(Upgrade upgrade, int previewed, bool owned)
    {
        foreach (var (index, pip) in Pips.Index())
        {
            var state = index >= previewed ? BonusState.BelowLevel
                : index < upgrade.Level ? BonusState.Owned : BonusState.Previewed;
            pip.Visible = index < upgrade.TopLevel;
            pip.Colour = PipColours[(int)state];
        }

        Minus.Interactable = owned && previewed > upgrade.Level;
        bool hasNext = owned && previewed < upgrade.TopLevel;
        Plus.Interactable = hasNext;
        NextPrice.Root.Active = hasNext;
        var price = hasNext ? upgrade.PriceOf(previewed + 1) : new Price();
        NextPrice.Show(price);
        NextGems.Active = price.Gems > 0;
    }
}
