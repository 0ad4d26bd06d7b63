/*
 * Lets a caller show an advert by placement and learn through an optional callback whether it
 * finished, was skipped or failed.
 */
namespace Korvell.Platform.Services;

/// <summary>How an advert ended.</summary>
public enum AdvertResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>Full-screen video adverts.</summary>
public interface IAdverts
{
    const string PlainPlacement = "video";
    const string RewardedPlacement = "rewardedVideo";

    bool IsReady { get; }

    void Show(string placement, Action<AdvertResult>? ended);
}
