namespace Korvell.Platform.Services;

/// <summary>The screens that the game draws, in its own theme and language, on behalf of the local services.</summary>
public interface IServiceScreens
{
    void ConfirmPurchase(Product product, Action<bool> decided);

    void ShowAdvert(bool rewarded, Action<AdvertResult> ended);

    /// <param name="unlockedOn">The day on which an achievement was earned, if it has been.</param>
    void ShowAchievements(Func<string, DateOnly?> unlockedOn);

    /// <param name="scoresOf">A leaderboard's entries, the best first.</param>
    void ShowLeaderboards(Func<string, IReadOnlyList<LeaderboardEntry>> scoresOf);

    void AnnounceAchievement(string id);

    void ExplainUnopenedLink(LinkResult why);
}
