/*
 * Draws the month's gifts as a grid of cells and pays out today's. Preparing opens a GiftMonth for
 * the panel's date, draws the cells from it and then the line about today. Collecting lets the
 * month pay and write its keys, then prepares again, so what is shown comes from the stored state.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Daily;

/// <summary>The garage's calendar of daily gifts.</summary>
public sealed class DailyGift : DailyPanel
{
    private const float SpentButtonAlpha = 0.65f;

    /// <summary>
    /// Null until the first prepare.
    /// </summary>
    private GiftMonth? month;

    public required IReadOnlyList<GiftCell> daysGameobjects { get; init; }
    public required Picture TodaysIcon { get; init; }
    public required UiBehaviour MoneyMark { get; init; }
    public required UiBehaviour GemMark { get; init; }
    public required Label rewardText { get; init; }
    public required FadeGroup RewardButton { get; init; }
    public required Label rewardButtonText { get; init; }

    protected override float FadeSpeed => AnimatingRect.Animate.MenuSpeed;

    public void OpenDGPanel()
    {
        ShowPanel();
        MenuSoundLibrary.MS.PlayOpenClip();
    }

    public void HideDGPanel() => HidePanel();

    public void CollectDailyGift()
    {
        // The pattern fails both for a null month and for a collected gift, so either way the
        // press only clicks.
        if (month is not { IsCollected: false })
        {
            MenuSoundLibrary.MS.PlayClick();
            return;
        }

        // The gift waits for the day's end, by when the player may have made room.
        if (!Refusals.WalletHolds(month.Gift, "Wallet_CantTakeReward"))
            return;

        MenuSoundLibrary.MS.PlayUnlockClip();
        month.Collect();
        DailyGiftPrepare();
    }

    protected override void Prepare() => DailyGiftPrepare();

    protected override void PlayClosingSound() => MenuSoundLibrary.MS.PlayCancelClip();

    private void DailyGiftPrepare()
    {
        // Opening comes first because it may begin a new day and rewrite the keys that the cells
        // read.
        month = GiftMonth.Open(Date);
        foreach (var cell in daysGameobjects)
            cell.Draw(month);

        ShowTodaysGift(month);
    }

    private void ShowTodaysGift(GiftMonth shown)
    {
        bool waits = !shown.IsCollected;
        var gift = shown.Gift;
        TodaysIcon.Artwork = GiftCell.ArtOf(shown.KindOf(shown.Today));
        TodaysIcon.Visible = waits;
        MoneyMark.Visible = waits && gift.Money > 0;
        GemMark.Visible = waits && gift.Gems > 0;
        // A gift pays either money or gems, so the sum is just the one that is not zero: streak 2
        // at multiplier 3 shows 800 * 2 * 3 = 4800.
        rewardText.Text = waits ? $"{gift.Money + gift.Gems}" : "";
        rewardButtonText.Compose(() => LocalizationManager.Text(waits ? "DM_CollectReward" : "DM_RewardCollected"));
        // Dimming does not block the button; CollectDailyGift turns the press away itself.
        RewardButton.Alpha = waits ? 1 : SpentButtonAlpha;
    }
}
