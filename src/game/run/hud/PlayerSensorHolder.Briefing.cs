using Korvell.Game.Core;
using Korvell.Game.Settings;

namespace Korvell.Game.Run;

// The briefing, during which time stands still, and the countdown that hands the car to the player.
public sealed partial class PlayerSensorHolder
{
    private const int CountFrom = 3;
    private const float SecondsPerCount = 0.5f;
    private const float LearnerExperience = 900;

    private bool hasCountedDown;

    /// <summary>False from the start of a run's scene until its countdown ends. Nothing is driven or timed before.</summary>
    public static bool tutorialEnded => Current?.hasCountedDown == true;

    public required UiBehaviour tutorialPanel { get; init; }
    public required Label tutorialText { get; init; }
    public required UiBehaviour counterPanel { get; init; }
    public required Label counterText { get; init; }

    public SoundSource CountdownSound { get; } = new() { Group = SoundGroup.Misc };

    public void QuitTutorial() => Scheduler.Start(QuitTut());

    /// <summary>Shows a learner how to drive, the first time, and says whether it did.</summary>
    private static bool TeachDrivingOnce()
    {
        bool isLearner = ProfileKeys.Experience.Value < LearnerExperience && !ProfileKeys.RunTutorialShown.Value;
        if (!isLearner || Tutorial.Current is not { } tutorial)
            return false;

        ProfileKeys.RunTutorialShown.Value = true;
        tutorial.ShowPanelAndPause(TutorialPanel.Driving);
        return true;
    }

    private IEnumerator<Wait> AnimTutorial(string tutorialDescription)
    {
        tutorialText.Text = tutorialDescription;
        tutorialText.TypedLength = 0;
        yield return Wait.Until(() => !LoadingScreenBarSystem.IsShown);

        GameOptions.Instance.RefreshSceneVars();
        while (tutorialText.TypedLength < tutorialDescription.Length)
        {
            tutorialText.TypedLength++;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> QuitTut()
    {
        tutorialPanel.Visible = false;

        // The lesson comes before the count, and time stands until it is closed, so that no clock runs under it.
        if (TeachDrivingOnce())
            yield return Wait.Until(() => Tutorial.Instance.currentPanel != TutorialPanel.Driving);

        Time.Release(this);
        for (int count = CountFrom; count > 0; count--)
        {
            // Shown anew for each digit, so that each makes its own entrance.
            counterText.Text = $"{count}";
            counterPanel.Visible = true;
            CountdownSound.PlayOnce(GameSounds.Countdown);
            yield return Wait.Seconds(SecondsPerCount);
            counterPanel.Visible = false;

            // The player can end the run from the pause menu before it has begun.
            if (_deathPanel.IsSettled)
                yield break;
        }

        CountdownSound.PlayOnce(GameSounds.CountdownGo);
        hasCountedDown = true;
    }
}
