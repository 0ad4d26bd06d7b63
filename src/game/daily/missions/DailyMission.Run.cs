using Korvell.Game.Progression;

namespace Korvell.Game.Daily;

// The run whose results this panel belongs to. It is stored at once; the rows only replay the change.
public sealed partial class DailyMission
{
    private float[]? progressBeforeRun;

    /// <summary>Adds the scene's run to today's progress. Further calls change nothing.</summary>
    public void CountRun(RunSummary run)
    {
        if (progressBeforeRun is not null)
            return;

        var goals = DailySet.Open(Engine.LocalNow).Goals;
        progressBeforeRun = [.. DailyGoal.All.Select(goal => goal.Progress)];
        foreach (var goal in goals)
            goal.Count(run);
    }

    /// <summary>Shows what a run has brought, counting it first if that has not happened yet.</summary>
    public void SetDMStats(RunSummary run)
    {
        CountRun(run);
        Show();
    }

    // After midnight the stored progress is the lower of the two.
    private float ProgressBeforeRun(DailyGoal goal) => Math.Min(progressBeforeRun?[goal.Kind] ?? goal.Progress, goal.Progress);
}
