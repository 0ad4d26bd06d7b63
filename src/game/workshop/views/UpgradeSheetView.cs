/*
 * Builds the upgrade sheet of one category and collects an UpgradeRow for every stat on it. Each
 * tile leaves its row in the list behind Rows as it is made, so the list is empty before Build,
 * and a row's index is its stat's number. Presses go from the steppers through PlusMinusButton to
 * BuyingWorkshop. Build must run once per sheet, as a second run would append the rows again.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Workshop.Views;

/// <summary>The sheet on which one category is upgraded: a tile for each stat, with its bar between a minus and a plus.</summary>
internal sealed class UpgradeSheetView(int category, Badges badges)
{
    /// <summary>
    /// Every row gets this many pips, and UpgradeRow.ShowLevels hides those past the top level.
    /// With 5 levels, 2 bought and 4 tried, pips 0 and 1 are owned, 2 and 3 previewed, 4 still to
    /// come and 5 to 8 hidden. A tenth level would have no pip.
    /// </summary>
    private const int MostLevels = 9;
    private const float StepperSize = 62;

    private readonly List<UpgradeRow> rows = [];

    public IReadOnlyList<UpgradeRow> Rows => rows;

    private bool IsRaw => category == Categories.Raw;

    public Panel Build() => StatsOverlayView.Sheet("Upgrades",
        Theme.Title(Categories.ModOf(category)?.NameKey() ?? "Tune_RawStats"),
        Theme.Column(10, Enumerable.Range(0, StatScale.StatCount(category)).Select(Tile))).Hidden();

    private RowLayout Heading(int stat, out Label gain, out Label value)
    {
        var (name, icon) = StatLooks.Of(category, stat);
        return Theme.Row(10,
            Theme.Icon(icon, 36),
            Theme.Heading($"Stat_{name}", 28),
            IsRaw ? badges.Markers((RawStat)stat, 26) : Theme.Space(0),
            Theme.Spacer(),
            Theme.Number(size: 26).Tinted(Palette.Good).Named("Gain").Out(out gain),
            Theme.Space(0),
            Theme.Number(size: 36).Named("Value").Out(out value));
    }

    private Panel Tile(int stat)
    {
        var heading = Heading(stat, out var gain, out var value);
        // The preview fill comes first so that the bought fill lies over it, and the part that
        // sticks out is the gain.
        var bar = Theme.Strip(Palette.Track).Sized(0, 22).With(
            Theme.BarFill(IsRaw ? Palette.Good : Palette.Text).Out(out var preview),
            Theme.BarFill(Categories.ModOf(category)?.Hue() ?? Palette.Accent).Out(out var bought));
        var pips = Enumerable.Range(0, MostLevels).Select(_ => Theme.Strip(Palette.Accent).Sized(15, 14)).ToArray();
        var gemTag = Theme.Gems(out var gems, TypeSize.Small);
        var price = Theme.Row(10, Theme.Coins(out var money, TypeSize.Small), gemTag).Named("Price");
        // The raw category has no mod, and the null sends its presses to the raw stat methods.
        var steppers = new PlusMinusButton(Categories.ModOf(category), stat);
        var row = new UpgradeRow
        {
            Stat = new StatRow(bought, value, preview, gain),
            Plus = Theme.IconButton("Plus", "Plus", steppers.PlusStats, StepperSize),
            Minus = Theme.IconButton("Minus", "Minus", steppers.MinusStats, StepperSize),
            Pips = pips,
            PipColours = Badges.StateColours,
            NextPrice = new WalletPanel(price.Owner, money, gems),
            NextGems = gemTag.Owner,
            NoGainText = IsRaw ? "0" : "+0",
        };
        rows.Add(row);

        var gauge = Theme.Column(10, bar, Theme.Row(2, [.. pips, Theme.Spacer(), price]).Sized(0, 30));
        return Theme.Box(Palette.Tile, 10).Named(StatLooks.Of(category, stat).Name).Sized(0, 140).With(
            heading.Stretch(16, 84, 18, 10),
            Theme.Row(14, row.Minus, gauge.Grow(), row.Plus).Stretch(14, 14, 14, 62));
    }
}
