/*
 * Builds the dialog of leaderboards, a grid with one Board per entry of Leaderboard.All. Each
 * Board asks Place for one row per medal, whether or not there is an entry to fill it. The grid
 * sits in a RecordsWatch, so the scores are read again when the records change.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The six leaderboards side by side, each with its best entries.</summary>
internal static class LeaderboardsView
{
    /// <summary>
    /// The index is the place, and the length sets how many rows a board has.
    /// </summary>
    private static readonly string[] Medals = ["MedalGold", "MedalSilver", "MedalBronze"];

    public static FadeGroup Build(IGamesRecords records, Action onClose) =>
        Theme.Dialog("Leaderboards", "Games_Leaderboards", 1680, onClose,
            RecordsWatch.Around(records,
                () => Theme.Grid(3, 528, 330, Leaderboard.All.Select(board => Board(board, records.ScoresOf(board.Id))))),
            Theme.Paragraph("Games_LeaderboardsNote", TypeSize.Small).Tinted(Palette.Muted));

    /// <summary>
    /// Entries must come best first, since nothing here sorts them. ElementAtOrDefault gives null
    /// past the end, so a board with one entry still has three rows.
    /// </summary>
    private static Panel Board(Leaderboard board, IReadOnlyList<LeaderboardEntry> entries) => Theme.Box(Palette.Tile, 10)
        .Named(board.Id).With(Theme.Column(8,
        [
            Theme.Row(Theme.Gap, Theme.Icon(board.Icon, 56).Tinted(Palette.Accent), Theme.Heading(board.Id, 32).Left().Grow())
                .Sized(0, 70),
            .. Medals.Select((medal, place) => Place(board, medal, entries.ElementAtOrDefault(place), isFirst: place == 0)),
        ]).Stretch(20, 12, 20, 12));

    /// <summary>
    /// Only the first row spells out that there is no score; a dash does for the others, so an
    /// empty board says it once.
    /// </summary>
    private static Panel Place(Leaderboard board, string medal, LeaderboardEntry? entry, bool isFirst) => (entry is null
        ? Theme.Tile("Empty", 66,
            Theme.Icon("MedalNone", 44),
            (isFirst ? Theme.Label("Games_NoScore", 26) : Theme.Text("–")).Tinted(Palette.Muted).Left().Grow())
        : Theme.Tile(medal, 66,
            Theme.Icon(medal, 44),
            Theme.Number($"{entry.Score}{board.Unit}").Tinted(isFirst ? Palette.Coin : Palette.Text).Named("Score").Left().Grow(),
            Theme.Caption().Saying($"{entry.Day:yyyy-MM-dd}"))).Tinted(Palette.Track.WithAlpha(0.4f));
}
