namespace Korvell.Platform.Services;

/// <summary>What a games service keeps of the player, for the screens that show it, and word of every change to it.</summary>
public interface IGamesRecords
{
    /// <summary>Raised whenever an achievement is earned or a leaderboard takes a new entry.</summary>
    event Action? Changed;

    /// <summary>The day on which an achievement was earned, if it has been.</summary>
    DateOnly? UnlockedOn(string achievement);

    /// <summary>A leaderboard's entries, the best first.</summary>
    IReadOnlyList<LeaderboardEntry> ScoresOf(string leaderboard);
}
