using Korvell.Game.Core;

namespace Korvell.Game.Daily;

/// <summary>The garage's calendar of daily gifts.</summary>
public sealed class DailyGift : DailyPanel
{
    private GiftMonth? month;

    public required IReadOnlyList<GiftCell> daysGameobjects { get; init; }
    public required Picture TodaysIcon { get; init; }
    public required UiBehaviour MoneyMark { get; init; }
    public required UiBehaviour GemMark { get; init; }
    public required Label rewardText { get; init; }
    public required Label rewardButtonText { get; init; }

    protected override float FadeSpeed => 3;

    public void OpenDGPanel()
    {
        MenuSoundLibrary.MS.PlayOpenClip();
        Open();
    }

    public void HideDGPanel()
    {
        MenuSoundLibrary.MS.PlayCancelClip();
        Close();
    }

    public void CollectDailyGift()
    {
        if (month is not { IsCollected: false })
        {
            MenuSoundLibrary.MS.PlayClick();
            return;
        }

        MenuSoundLibrary.MS.PlayUnlockClip();
        month.Collect();
        MainStats.Instance.RefreshWallet();
        Draw(month);
    }

    protected override void Present() => Draw(month = new GiftMonth(Date));

    private void Draw(GiftMonth shown)
    {
        foreach (var cell in daysGameobjects)
            cell.Draw(shown);

        var gift = shown.IsCollected ? default : shown.Gift;
        TodaysIcon.Artwork = GiftCell.ArtOf(shown.KindOf(shown.Today));
        (MoneyMark.Visible, GemMark.Visible) = (gift.Money > 0, gift.Gems > 0);
        rewardText.Text = shown.IsCollected ? "" : $"{gift.Money + gift.Gems}";
        rewardButtonText.Text = LocalizationManager.Text(shown.IsCollected ? "DM_RewardCollected" : "DM_CollectReward");
    }
}
