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
    /// been; never the one chosen last, even when that was before the game was closed.
    /// </summary>
    public Sound ChooseNext(Dice dice)
    {
        int all = (1 << Titles.Count) - 1;
        int played = Played.Value & all;
        if ((played | 1 << LastChosen.Value) == all)
            played = 0;

        int playedClipId;
        do
            playedClipId = dice.Int(0, Titles.Count);
        while (playedClipId == LastChosen.Value || (played & 1 << playedClipId) != 0);

        LastChosen.Value = playedClipId;
        Played.Value = played | 1 << playedClipId;
        return Track(Titles[playedClipId]);
    }

    private static Sound Track(string title) => Sound.Load($"Audio/Music/{title}");
}
