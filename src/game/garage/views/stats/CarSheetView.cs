/*
 * Lays out a car's stats as gauges and returns them as a CarSheet, whose rows are grouped by
 * category. Gauge is the one place where a StatRow is made, and it appends the row to the list it
 * is given. The order in which lines and cells are built is therefore the order of the rows, and
 * moving one on screen also moves its index.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The sheet with a car's five raw stats above its five mods.</summary>
internal static class CarSheetView
{
    private const float ModStatWidth = 105;

    public static CarSheet Build(Badges badges)
    {
        // The category number is the index into this array, so Categories.Raw and every mod's
        // category must be below Categories.Count.
        List<StatRow>[] rows = [.. Enumerable.Range(0, Categories.Count).Select(_ => new List<StatRow>())];
        var sheet = StatsOverlayView.Sheet("CarSheet", Theme.Title().Out(out var title),
            Theme.Column(14, Enum.GetValues<RawStat>().Select(stat => RawLine(stat, badges, rows[Categories.Raw]))),
            Theme.Divider(),
            Theme.Column(10, Categories.Mods.Select(mod => ModLine(mod, badges, rows[mod.Category()]))));
        return new CarSheet(sheet.Hidden().Owner, title, rows);
    }

    private static RowLayout RawLine(RawStat stat, Badges badges, List<StatRow> rows)
    {
        // The enum's value indexes the five raw entries of StatLooks, so a further stat needs an
        // entry there too.
        var (name, icon) = StatLooks.Of(Categories.Raw, (int)stat);
        var (bar, row) = Gauge(Palette.Accent, height: 14, TypeSize.Body, rows);
        return Theme.Row(14,
            Theme.Icon(icon, 42),
            Theme.Column(4,
                Theme.Row(12,
                    Theme.Caption($"Stat_{name}"),
                    badges.Markers(stat, 24),
                    Theme.Spacer(),
                    row.futureStatsText,
                    row.currentStatsText),
                bar).Grow()).Named(name).Sized(0, 54);
    }

    /// <summary>
    /// The cells are built in rising stat number, so the cell for stat 1 becomes the second row of
    /// this mod's category.
    /// </summary>
    private static RowLayout ModLine(Mod mod, Badges badges, List<StatRow> rows) => Theme.Row(18,
        badges.Mod(mod, 66),
        Theme.Column(2,
            Theme.Caption(mod.NameKey()).Left(),
            Theme.Row(10, Enumerable.Range(0, StatScale.StatCount(mod.Category())).Select(stat => ModCell(mod, stat, rows)))
                .Aligned(Anchor.Left)).Grow()).Named($"{mod}").Sized(0, 72);

    private static ColumnLayout ModCell(Mod mod, int stat, List<StatRow> rows)
    {
        var (name, icon) = StatLooks.Of(mod.Category(), stat);
        var (bar, row) = Gauge(mod.Hue(), height: 8, TypeSize.Small, rows);
        return Theme.Column(2,
            Theme.Row(4, Theme.Icon(icon, 22).Tinted(Palette.Muted), row.currentStatsText.Left().Grow(), row.futureStatsText)
                .Aligned(Anchor.Left),
            bar).Named(name).Sized(ModStatWidth, 0);
    }

    /// <summary>A compared car gets the lower half of the bar, so that both are seen whichever is longer.</summary>
    private static (Panel Bar, StatRow Row) Gauge(Colour colour, float height, float typeSize, List<StatRow> rows)
    {
        var rival = Theme.BarFill(Palette.Good).Region(0, 0, 1, 0.5f);
        var bar = Theme.Bar(out var fill, colour, height).With(rival);
        // The row gets the two fills and the two numbers but not the bar around them, so the bar
        // is returned beside it for the caller to place.
        rows.Add(new StatRow(fill, Theme.Number(size: typeSize), rival, Theme.Number(size: typeSize).Tinted(Palette.Good)));
        return (bar, rows[^1]);
    }
}
