/*
 * Turns a starting level and experience, plus the amount added so far, into the level, gain and
 * fill shown, and signals when the level rises between calls.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>The player's level and the way to the next, as experience is counted in.</summary>
public sealed class ExperienceBar
{
    private int? playerLevel;

    public required Label levelText { get; init; }
    public required Label expValueText { get; init; }
    public required Label GainText { get; init; }
    public required Fillable expFillImage { get; init; }
    public required UiBehaviour LevelUpBadge { get; init; }

    public void Show(int levelBefore, float before, double added)
    {
        var standing = PlayerLevels.StandingOf(levelBefore, before + (float)added);
        int level = standing.Level;
        // On the first call playerLevel is null, so the comparison is false and the level is only
        // remembered. If later calls go from 4 to 5, the badge and sound come once, as 5 is then
        // stored.
        if (level > playerLevel)
        {
            LevelUpBadge.Visible = true;
            MenuSoundLibrary.MS.PlayUnlockClip();
        }

        playerLevel = level;
        levelText.Text = $"{level}";
        GainText.Text = $"+{Figures.Whole(added)}";
        expFillImage.Fill = standing.Fill;
        expValueText.Text = standing.IsTop
            ? LocalizationManager.Text("MAX")
            : $"{Figures.Whole(standing.Gained)} / {Figures.Whole(standing.Span)}";
    }
}
