using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>
/// The story map's header: each time it is shown, it types the player's name and counts up level and experience.
/// </summary>
public sealed class StoryHeader : Behaviour
{
    private const float LetterSeconds = 0.13f;
    private const int ExperienceSteps = 10;
    private const float ExperienceStepSeconds = 0.1f;

    public required Label playerNameText { get; init; }
    public required Label levelText { get; init; }
    public required Label experienceText { get; init; }
    public required Fillable experienceImage { get; init; }
    public required Label goldAwardsText { get; init; }
    public required Label silverAwardsText { get; init; }

    protected override void OnEnable()
    {
        // A gold mission has earned its silver too.
        var passes = MissionMarkers.All.Select(marker => StoryKeys.Passed(marker.Number).Value).ToList();
        goldAwardsText.Text = $"{passes.Count(pass => pass == PassState.Gold)}";
        silverAwardsText.Text = $"{passes.Count(pass => pass != PassState.NotPassed)}";

        Run(AnimateNameStart(ProfileKeys.Name.Or(LocalizationManager.Text("OPT_44"))));
        Run(AnimateLevelStart(ProfileKeys.Level.Value));
        Run(ExperienceStart(ProfileKeys.Level.Value, ProfileKeys.Experience.Value));
    }

    private IEnumerator<Wait> AnimateNameStart(string playerName)
    {
        playerNameText.Text = "";
        foreach (char letter in playerName)
        {
            playerNameText.Text += letter;
            yield return Wait.Seconds(LetterSeconds);
        }
    }

    private IEnumerator<Wait> AnimateLevelStart(int playerLevel)
    {
        for (int shown = Math.Min(playerLevel, 1); shown <= playerLevel; shown++)
        {
            levelText.Text = $"{shown}";
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ExperienceStart(int playerLevel, float experienceTotal)
    {
        float experience = Math.Max(experienceTotal - PlayerLevels.Threshold(playerLevel), 0);
        for (int step = 1; step <= ExperienceSteps; step++)
        {
            float share = (float)step / ExperienceSteps;
            experienceText.Text = $"{experience * share:F0}";
            experienceImage.Fill = PlayerLevels.BarFill(playerLevel, experienceTotal) * share;
            yield return Wait.Seconds(ExperienceStepSeconds);
        }
    }
}
