/*
 * Replays the day's progress row by row and offers the reward once the last goal is met. Prepare
 * opens the day's set, clears the display and starts one Animate per goal; each that finds its
 * goal met calls Complete, which raises the shared count. After a run, SetDMStats stores the
 * result before showing the panel, so the rows have a value from before the run and one from after
 * it.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Daily;

/// <summary>
/// The panel of the day's missions, in the garage and after a daily-mission run. Switching it on shows today's.
/// </summary>
public sealed partial class DailyMission : DailyPanel
{
    private const float CountingDelay = 0.5f;

    private DailySet today = DailySet.None;
    /// <summary>
    /// Counts the goals completed in this showing; Prepare must set it back to zero, or reopening
    /// would count past the number of goals.
    /// </summary>
    private int totalTargetsDone;
    private bool mayBack;

    public required IReadOnlyList<DailyMissionRow> dailyContent { get; init; }
    public required Label moneyText { get; init; }
    public required Label dailyMissionProgressText { get; init; }
    public required Label dailyMissionCompleteText { get; init; }
    public required Fillable dailyMissionFiller { get; init; }

    /// <summary>The button that leads on: to the garage after a run, and to the map chooser in the garage.</summary>
    public required UiBehaviour DM_goToGarageObj { get; init; }

    public required UiBehaviour DM_collectRewardObj { get; init; }

    protected override float FadeSpeed => 2;

    public void Show() => ShowPanel();

    /// <summary>Closes the panel, once its first row has been counted.</summary>
    public void Hide()
    {
        if (mayBack)
            HidePanel();
    }

    protected override void PlayClosingSound() => MenuSoundLibrary.MS.PlayGetBackClip();

    protected override void Prepare()
    {
        // This must come first: it may clear yesterday's progress and fix a new multiplier, and
        // the steps below read the set.
        today = DailySet.Open(Date);
        moneyText.Text = $"{today.Reward}";
        ShowDone(0);
        // The reward is withheld until the rows have been replayed, even if the stored goals are
        // already met.
        ShowReward("Incomplete", collectable: false);

        // A day may have fewer goals than there are rows, and Zip stops at the shorter list, so
        // the spare rows stay hidden.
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
        // Skipped when no run added anything, as in the garage, and when the goal was already met
        // before the run.
        if (before < target && goal.Progress > before)
            yield return Wait.For(row.CountUp(row.DM_sessionProgressMissionFiller, goal.Unit, before, goal.Progress, target));

        if (goal.Progress >= target)
            Complete(row);
        mayBack = true;
    }

    private void Complete(DailyMissionRow row)
    {
        row.MarkComplete();
        ShowDone(totalTargetsDone + 1);
        // A row completes at most once per showing, so this matches only for the last goal.
        if (totalTargetsDone == today.Goals.Count)
            OfferReward();
    }

    private void ShowDone(int done)
    {
        totalTargetsDone = done;
        dailyMissionProgressText.Text = $"{done}/{today.Goals.Count}";
        // Without the cast, whole-number division would keep the bar at 0 until the last goal; 1
        // of 4 must give 0.25.
        dailyMissionFiller.Fill = (float)done / today.Goals.Count;
    }
}
