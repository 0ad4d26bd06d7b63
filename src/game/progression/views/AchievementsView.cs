/*
 * Builds the dialog that lists the achievements and the card that announces a single one. Build
 * flattens the feats into one badge per tier through Badges, then feeds that list to Count for the
 * totals and to Tile for the cards. Both parts sit in a RecordsWatch, so a change in the records
 * makes them again from fresh data. Tile and Announcement share Badge, which takes its colour from
 * MetalOf.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>Every achievement as a badge, with the day it was earned or the way still to go.</summary>
internal static class AchievementsView
{
    /// <summary>From a feat's last tier backwards, so that the hardest is always gold.</summary>
    private static readonly Colour[] Metals =
        [.. new[] { 0xFFC933, 0xB48CFF, 0x5CC8FF, 0x63D98A, 0xE0915A }.Select(rgb => Colour.Hex(rgb))];

    /// <summary>
    /// The count and the grid have a watch each, so a rebuild leaves the dialog, the scroll frame
    /// and the note in place. Both lambdas call Badges anew, because a list kept from the first
    /// build would go on showing the old days.
    /// </summary>
    public static FadeGroup Build(IGamesRecords records, Action onClose) =>
        Theme.Dialog("Achievements", "Games_Achievements", 1760, onClose,
            RecordsWatch.Around(records, () => Count(Badges(records))),
            Theme.Scroll("List", RecordsWatch.Around(records,
                () => Theme.Grid(3, 545, 132, Badges(records).Select(entry => Tile(entry.Feat, entry.Tier, entry.Day)))))
                .Sized(0, 680),
            Theme.Paragraph("Games_AchievementsNote", TypeSize.Small).Tinted(Palette.Muted));

    private static List<(Feat Feat, int Tier, DateOnly? Day)> Badges(IGamesRecords records) =>
        [.. Feat.All.SelectMany(feat => feat.Tiers.Select((tier, index) => (feat, index, records.UnlockedOn(tier.Id))))];

    private static RowLayout Count(List<(Feat Feat, int Tier, DateOnly? Day)> all)
    {
        int earned = all.Count(entry => entry.Day is not null);
        // The cast comes before the division because two ints would give 0 until the last badge
        // was earned; 3 of 12 fills the bar to 0.25.
        return Theme.Row(24,
            Theme.Heading().Saying(string.Format(LocalizationManager.Text("Games_Count"), earned, all.Count)).Named("Count"),
            Theme.Bar(out var fill).Grow().Set(_ => fill.Fill = (float)earned / all.Count)).Sized(0, 48);
    }

    /// <summary>The card that drops in when an achievement is earned.</summary>
    public static Panel Announcement(string id)
    {
        // The id must belong to a tier of some feat, as First throws when nothing matches. A match
        // here also means that FindIndex below can't return -1.
        var feat = Feat.All.First(feat => feat.Tiers.Any(tier => tier.Id == id));
        return Theme.Box(Palette.Panel, 14).Bordered(Palette.Accent).Floating().Named("Announcement").Sized(600, 124).With(
            Theme.Row(20,
                Badge(feat, Array.FindIndex(feat.Tiers, tier => tier.Id == id), earned: true),
                Theme.Column(2, Theme.Caption("Games_Unlocked").Tinted(Palette.Accent).Left(), Theme.Heading(id).Left()).Grow())
                .Stretch(20, 10, 20, 10));
    }

    private static Panel Tile(Feat feat, int tier, DateOnly? day)
    {
        var (id, threshold) = feat.Tiers[tier];
        // Capped at the threshold, so a statistic of 140 against 100 fills the bar to 1 and not to
        // 1.4.
        float reached = Math.Min(feat.Statistic(), threshold);
        var status = day is null
            ? Theme.Row(12,
                Theme.Bar(out var fill, Palette.Info, height: 10).Grow().Set(_ => fill.Fill = reached / threshold),
                Theme.Caption().Saying(feat.Progress(reached, threshold)))
            : Theme.Row(8,
                Theme.Icon("Check", 24).Tinted(Palette.Good),
                Theme.Caption().Saying($"{day:yyyy-MM-dd}").Tinted(Palette.Good).Left().Grow());

        return Theme.Tile(id, 0,
            Badge(feat, tier, day is not null),
            Theme.Column(2,
                Theme.Label(id).In(Typeface.BoldItalic).Left(),
                Theme.Text(feat.Task(threshold), TypeSize.Small)
                    .Tinted(Palette.Muted).Left(),
                status.Sized(0, 30).Named(day is null ? "Locked" : "Earned")).Grow())
            .Set(tile => tile.Bordered(day is null ? Colour.Clear : MetalOf(feat, tier).WithAlpha(0.5f)));
    }

    /// <summary>
    /// Counts back from the feat's last tier: of three tiers, tier 2 takes index 0, the gold, and
    /// tier 0 takes index 2. With five metals, a feat of six tiers would run off the array at its
    /// lowest.
    /// </summary>
    private static Colour MetalOf(Feat feat, int tier) => Metals[feat.Tiers.Length - 1 - tier];

    private static Panel Badge(Feat feat, int tier, bool earned)
    {
        var metal = MetalOf(feat, tier);
        // Tiers count from zero, so tier + 1 stars are drawn and the first tier still shows one.
        var disc = Theme.Box(metal, 46).Sized(92, 92).With(
            Theme.Icon(feat.Icon, 50).Tinted(earned ? Palette.Ink : Palette.Muted).At(Anchor.Centre, 0, 6),
            Theme.Row(0, feat.Tiers.Take(tier + 1).Select(_ => Theme.Icon("Star", 12).Tinted(earned ? Palette.Ink : metal)))
                .At(Anchor.Bottom, 0, 14));
        return earned
            ? disc.Shaded(Colour.Lerp(metal, Colour.White, 0.3f), metal * 0.8f).Glowing(metal.WithAlpha(0.35f), 12)
            : disc.Tinted(Palette.Track).Bordered(metal.WithAlpha(0.45f), 3);
    }
}
