namespace Korvell.Game.Core;

/// <summary>
/// The tracks of one kind of scene, and the keys that remember which of them was chosen last and which have been played
/// since the playlist last began again.
/// </summary>
public sealed record Playlist(StoreKey<int> LastChosen, StoreKey<int> Played, IReadOnlyList<string> Titles)
{
    public static readonly Playlist Menu = new(
        PreferenceKeys.LastMenuTrack,
        PreferenceKeys.PlayedMenuTracks,
        ["Let's Rock (ver.2)", "Let's Rock (ver.1)", "Rage Machine", "Rhythm of Life", "Beat em All"]);

    public static readonly Playlist Game = new(
        PreferenceKeys.LastGameTrack,
        PreferenceKeys.PlayedGameTracks,
        [
            "Heart Open", "Frozy", "Warrior Song", "Your personal heaven", "Be Faste", "Drive With Me", "Never Back Down",
            "Fatality Racer", "Scorched Land - Full Loop Version", "Blue Moon - Full Loop Version",
            "Darkness - Full Loop Version", "Upgrade - Full Loop Version",
        ]);

    public IEnumerable<Sound> Tracks => Titles.Select(Track);

    /// <summary>
    /// Draws a track that has not been played since the playlist began again, and begins it again once every track has
    /// been; never the one chosen last, even when that was before the game was closed. What the settings hold may have
    /// been damaged: a last track that the playlist lacks, or played tracks beyond its end, begin it again too.
    /// </summary>
    public Sound ChooseNext(Dice dice)
    {
        int last = LastChosen.Value;
        int played = Played.Value;
        int all = (1 << Titles.Count) - 1;
        if (last < 0 || last >= Titles.Count || (played & ~all) != 0)
            played = 0;

        // The draw is among the tracks that may come, so that no value in the settings can keep it from ending.
        var waiting = Unplayed(played, last);
        if (waiting.Count == 0)
            (played, waiting) = (0, Unplayed(0, last));

        int chosen = dice.Pick(waiting);
        LastChosen.Value = chosen;
        Played.Value = played | 1 << chosen;
        return Track(Titles[chosen]);
    }

    private List<int> Unplayed(int played, int last) =>
        [.. Enumerable.Range(0, Titles.Count).Where(track => track != last && (played & 1 << track) == 0)];

    private static Sound Track(string title) => Sound.Load($"Audio/Music/{title}");
}
