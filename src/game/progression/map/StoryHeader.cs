/*
 * Counts silver and gold awards as the map's markers report them, and plays the header's opening
 * animation. StoryMission calls AddAward from its OnCreate for a passed mission, and the two
 * totals only ever grow. StoryMode calls AnimateStart at each opening, which runs the name, level
 * and experience routines side by side.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>
/// The story map's header: each time it is shown, it types the player's name and counts up level and experience.
/// </summary>
public sealed class StoryHeader : Behaviour
{
    private const int ExperienceSteps = 10;
    private const float ExperienceStepSeconds = 0.1f;

    private int goldAwardInt;
    private int silverAwardInt;

    public required Label playerNameText { get; init; }
    public required Label levelText { get; init; }
    public required Label experienceText { get; init; }
    public required Fillable experienceImage { get; init; }
    public required Label goldAwardsText { get; init; }
    public required Label silverAwardsText { get; init; }

    /// <summary>Counts a passed mission: true for silver, false for gold, which has earned the silver too.</summary>
    public void AddAward(bool SilverOrBoth)
    {
        goldAwardInt += SilverOrBoth ? 0 : 1;
        silverAwardInt++;
        goldAwardsText.Text = $"{goldAwardInt}";
        silverAwardsText.Text = $"{silverAwardInt}";
    }

    public void AnimateStart(int playerLevel)
    {
        Run(AnimateNameStart());
        var standing = PlayerLevels.StandingOf(playerLevel, ProfileKeys.Experience.Value);
        Run(AnimateLevelStart(standing.Level));
        Run(ExperienceStart(standing));
    }

    private IEnumerator<Wait> AnimateNameStart() =>
        Typewriter.Type(playerNameText, ProfileKeys.ShownName);

    private IEnumerator<Wait> AnimateLevelStart(int playerLevel)
    {
        // Starts at 1, or at the level itself when that is lower, so level 0 still gets one pass
        // and is written as 0.
        for (int shown = Math.Min(playerLevel, 1); shown <= playerLevel; shown++)
        {
            levelText.Text = $"{shown}";
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ExperienceStart(PlayerLevels.Standing standing)
    {
        // Counting from 1 makes the tenth step a share of 10/10, which lands on the exact values;
        // step 3 shows 0.3 of them. At the top level only the fill grows, as the text is the same
        // at each step.
        for (int step = 1; step <= ExperienceSteps; step++)
        {
            float share = (float)step / ExperienceSteps;
            experienceText.Text = standing.IsTop ? LocalizationManager.Text("MAX") : Figures.Whole(standing.Gained * share);
            experienceImage.Fill = standing.Fill * share;
            yield return Wait.Seconds(ExperienceStepSeconds);
        }
    }
}
