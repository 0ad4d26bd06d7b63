using Korvell.Game.Core;

namespace Korvell.Game.Daily;

// The reward for finishing all of the day's missions.
public sealed partial class DailyMission
{
    private bool mayCollect;

    public void CollectReward()
    {
        if (!mayCollect)
            return;

        // The reward stays to be collected later today; the results of a run have no dialog, so the status says it.
        if (!Refusals.WalletHolds(new Price(today.Reward), "Wallet_CantTakeReward"))
        {
            dailyMissionCompleteText.Text = LocalizationManager.Text("Wallet_Full");
            MenuSoundLibrary.MS.PlayCancelClip();
            return;
        }

        MenuSoundLibrary.MS.PlayBuyClip();
        Wallet.Add(money: today.Reward);
        DailyKeys.RewardCollected.Value = true;
        Engine.Services.Analytics.Send(
            "Collect daily mission reward", ("Day", today.Day), ("Player level", ProfileKeys.Level.Value));
        OfferReward();
    }

    private void OfferReward()
    {
        bool collected = DailyKeys.RewardCollected.Value;
        ShowReward(collected ? "DM_RewardCollected" : "DM_CollectReward", collectable: !collected);
    }

    // The way out gives way to the reward, so that nobody leaves it lying.
    private void ShowReward(string statusKey, bool collectable)
    {
        dailyMissionCompleteText.Text = LocalizationManager.Text(statusKey);
        mayCollect = collectable;
        DM_collectRewardObj.Visible = collectable;
        DM_goToGarageObj.Visible = !collectable;
    }
}
