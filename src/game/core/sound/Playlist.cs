namespace Korvell.Game.Core;

/// <summary>The tracks of one kind of scene, and the key that remembers which of them was chosen last.</summary>
public sealed record Playlist(StoreKey<int> LastChosen, IReadOnlyList<string> Titles)
{
    public static readonly Playlist Menu = new(
        PreferenceKeys.LastMenuTrack,
        ["Let's Rock (ver.2)", "Let's Rock (ver.1)", "Rage Machine", "Rhythm of Life", "Beat em All"]);

    public static readonly Playlist Game = new(
        PreferenceKeys.LastGameTrack,
        [
            "Heart Open", "Frozy", "Warrior Song", "Your personal heaven", "Be Faste", "Drive With Me", "Never Back Down",
            "Fatality Racer", "Scorched Land - Full Loop Version", "Blue Moon - Full Loop Version",
            "Darkness - Full Loop Version", "Upgrade - Full Loop Version",
        ]);

    public IEnumerable<Sound> Tracks => Titles.Select(Track);

    /// <summary>Draws any track but the one chosen last, even when that was before the game was closed.</summary>
    public Sound ChooseNext(Dice dice)
    {
        int playedClipId;
        do
            playedClipId = dice.Int(0, Titles.Count);
        while (playedClipId == LastChosen.Value);

        LastChosen.Value = playedClipId;
        return Track(Titles[playedClipId]);
    }

    private static Sound Track(string title) => Sound.Load($"Audio/Music/{title}");
}
