namespace Korvell.Platform.Services;

public sealed record LeaderboardEntry(long Score, DateOnly Day);

/// <summary>Achievements and leaderboards. Reporting a thing twice is harmless, and nothing is ever withdrawn.</summary>
public interface IGamesService
{
    const double Complete = 100;

    void SignIn();

    void ReportProgress(string achievement, double percent);

    void ReportScore(string leaderboard, long score);

    void ShowAchievements();

    void ShowLeaderboards();
}
