using Korvell.Game.Core;

namespace Korvell.Game.Store;

/// <summary>Shows a plain advert at every fourth return to the garage, and pays for a rewarded one watched to its end.</summary>
public sealed class Ads : Behaviour
{
    private const int VisitsPerAdvert = 4;
    private const float SecondsBeforeAdvert = 1;
    private const int RewardStep = 1000;
    private const int LevelsPerRewardStep = 5;

    public required Label text { get; init; }

    /// <summary>Counts the returns to the garage.</summary>
    public required VehicleStats Data { get; init; }

    public int reward { get; private set; }

    private static IAdverts Adverts => Engine.Services.Adverts;

    public void RunThisAdd() => Scheduler.Start(RunVideo());

    public void ShowAdVideo()
    {
        if (Adverts.IsReady)
            Adverts.Show(IAdverts.PlainPlacement, ended: null);
    }

    /// <summary>Not while the wallet can't take the reward: watching would earn nothing.</summary>
    public void ShowAdRewardedVideo()
    {
        if (Adverts.IsReady && Refusals.WalletHolds(new Price(reward), "Wallet_CantWatch"))
            Adverts.Show(IAdverts.RewardedPlacement, HandleAdResultRewardedVideo);
    }

    public void HandleAdResultRewardedVideo(AdvertResult result)
    {
        if (result != AdvertResult.Finished)
            return;

        Wallet.Add(money: reward);
        MenuSoundLibrary.MS.PlayyouJustGotMoneyClip();
    }

    protected override void OnCreate()
    {
        // The launch itself does not count towards an advert.
        if (LoadingScreenBarSystem.Current is { firstRunScene: false })
            CountVisit(Data);

        reward = RewardStep * (1 + ProfileKeys.Level.Value / LevelsPerRewardStep);
        ShowReward();
    }

    /// <summary>Writes the reward in the language of the moment.</summary>
    public void ShowReward() =>
        text.Text = $"{LocalizationManager.Text("WatchAD_1")}{reward}{LocalizationManager.Text("WatchAD_2")}";

    private void CountVisit(VehicleStats holder)
    {
        if (holder.whichAdCount < VisitsPerAdvert)
        {
            holder.whichAdCount++;
            return;
        }

        holder.whichAdCount = 1;
        Engine.Log.Info("start show Ad");
        RunThisAdd();
    }

    private IEnumerator<Wait> RunVideo()
    {
        yield return Wait.Seconds(SecondsBeforeAdvert);
        if (!ProfileKeys.AdvertsRemoved.Value)
            ShowAdVideo();
    }
}
