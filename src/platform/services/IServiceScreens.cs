namespace Korvell.Platform.Services;

/// <summary>The screens that the game draws, in its own theme and language, on behalf of the local services.</summary>
public interface IServiceScreens
{
    void ConfirmPurchase(Product product, Action<bool> decided);

    void ShowAdvert(bool rewarded, Action<AdvertResult> ended);

    /// <summary>Shows the achievements, and follows the records while it is open.</summary>
    void ShowAchievements(IGamesRecords records);

    /// <summary>Shows the leaderboards, and follows the records while it is open.</summary>
    void ShowLeaderboards(IGamesRecords records);

    void AnnounceAchievement(string id);

    void ExplainUnopenedLink(LinkResult why);
}
