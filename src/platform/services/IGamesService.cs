namespace Korvell.Platform.Services;

/// <summary>A score and the day on which it was set.</summary>
public sealed record LeaderboardEntry(long Score, DateOnly Day);

/// <summary>Achievements and leaderboards. Reporting a thing twice is harmless, and nothing is ever withdrawn.</summary>
public interface IGamesService
{
    const double Complete = 100;

    void SignIn();

    void ReportProgress(string achievement, double percent);

    /// <summary>Adds to an achievement that is earned bit by bit. A step is one per cent of it.</summary>
    void AddSteps(string achievement, int steps);

    void ReportScore(string leaderboard, long score);

    void ShowAchievements();

    void ShowLeaderboards();
}
