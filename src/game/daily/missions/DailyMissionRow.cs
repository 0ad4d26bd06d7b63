/*
 * Displays one mission and animates its bars, while DailyMission decides what to count and when.
 * Show must come first, as it empties both bars and resets the state; CountUp then fills the main
 * bar and, if a run added something, the bar behind it; MarkComplete comes last.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Daily;

/// <summary>One line of the daily-mission panel.</summary>
public sealed class DailyMissionRow : UiBehaviour
{
    private static readonly Colour CompleteColour = new(0.3548926f, 0.9716981f, 0.2520915f);

    public required Picture Icon { get; init; }
    public required Label missionDescription { get; init; }
    public required Label missionProgress { get; init; }
    public required Label missionComplete { get; init; }
    public required Fillable missionFiller { get; init; }

    /// <summary>Lies behind the main bar and shows what the last run added.</summary>
    public required Fillable DM_sessionProgressMissionFiller { get; init; }

    public void Show(DailyGoal goal, int multiplier)
    {
        Visible = true;
        Icon.Artwork = Theme.IconArt(goal.Icon);
        missionDescription.Text = goal.Description(multiplier);
        missionProgress.Text = goal.Unit.Progress(0);
        // The tint is set again because a reused row may still carry the colour of a completed
        // mission.
        missionComplete.Tinted(Palette.Muted).Text = LocalizationManager.Text("Incomplete");
        missionFiller.Fill = DM_sessionProgressMissionFiller.Fill = 0;
    }

    /// <summary>Counts up on a bar, at one whole target a second, and ends on the exact value.</summary>
    public IEnumerator<Wait> CountUp(Fillable bar, GoalUnit unit, float from, float to, float target)
    {
        // Stopping at the target limits the count to about a second: from 0 to 15,000 of 30,000
        // takes half a second, and 75,000 of 30,000 runs for one second and then jumps.
        for (float current = from; current < Math.Min(to, target); current += target * Time.Delta)
        {
            MenuSoundLibrary.MS.PlaySliderClip();
            ShowValue(current);
            yield return Wait.Frame;
        }

        ShowValue(to);

        // Both bars write to the one progress label, so the second count carries on from the first
        // one's figure.
        void ShowValue(float value)
        {
            bar.Fill = value / target;
            missionProgress.Text = unit.Progress(value);
        }
    }

    public void MarkComplete()
    {
        MenuSoundLibrary.MS.PlayUnlockClip();
        missionComplete.Tinted(CompleteColour).Text = LocalizationManager.Text("Complete");
    }
}
