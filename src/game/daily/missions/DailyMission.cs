using Korvell.Game.Core;

namespace Korvell.Game.Daily;

/// <summary>
/// The panel of the day's missions, in the garage and after a daily-mission run. Switching it on shows today's.
/// </summary>
public sealed partial class DailyMission : DailyPanel
{
    private const float CountingDelay = 0.5f;

    private DailySet today = new(0, [], 1, 0);
    private int totalTargetsDone;
    private bool mayBack;

    public required IReadOnlyList<DailyMissionRow> dailyContent { get; init; }
    public required Label moneyText { get; init; }
    public required Label dailyMissionProgressText { get; init; }
    public required Label dailyMissionCompleteText { get; init; }
    public required Fillable dailyMissionFiller { get; init; }
    public required UiBehaviour DM_goToGarageObj { get; init; }
    public required UiBehaviour DM_collectRewardObj { get; init; }

    protected override float FadeSpeed => 2;

    public void Show() => Open();

    /// <summary>Closes the panel, once its first row has been counted.</summary>
    public void Hide()
    {
        if (!mayBack)
            return;

        MenuSoundLibrary.MS.PlayGetBackClip();
        Close();
    }

    protected override void Present()
    {
        MenuSoundLibrary.MS.PlayClick();
        today = DailySet.Open(Date);
        moneyText.Text = $"{today.Reward}";
        ShowDone(0);
        ShowReward("Incomplete", collectable: false);

        foreach (var row in dailyContent)
            row.Visible = false;
        foreach (var (row, goal) in dailyContent.Zip(today.Goals))
            Run(Animate(row, goal));
    }

    private IEnumerator<Wait> Animate(DailyMissionRow row, DailyGoal goal)
    {
        float target = goal.Target(today.Multiplier);
        float before = ProgressBeforeRun(goal);
        row.Show(goal, today.Multiplier);
        yield return Wait.Seconds(CountingDelay);
        yield return Wait.For(row.CountUp(row.missionFiller, goal.Unit, 0, before, target));
        yield return Wait.For(row.CountUp(row.DM_sessionProgressMissionFiller, goal.Unit, before, goal.Progress, target));

        mayBack = true;
        if (goal.Progress < target)
            yield break;

        row.MarkComplete();
        ShowDone(totalTargetsDone + 1);
        if (totalTargetsDone == today.Goals.Count)
            OfferReward();
    }

    private void ShowDone(int done)
    {
        totalTargetsDone = done;
        dailyMissionProgressText.Text = $"{done}/{today.Goals.Count}";
        dailyMissionFiller.Fill = (float)done / today.Goals.Count;
    }
}
