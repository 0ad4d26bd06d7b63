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

    public void Show(float before, double added)
    {
        float total = before + (float)added;
        int level = PlayerLevels.LevelAt(total);
        if (level > playerLevel)
        {
            LevelUpBadge.Visible = true;
            MenuSoundLibrary.MS.PlayUnlockClip();
        }

        playerLevel = level;
        float start = PlayerLevels.Threshold(level);
        levelText.Text = $"{level}";
        GainText.Text = $"+{Figures.Whole(added)}";
        expFillImage.Fill = PlayerLevels.BarFill(level, total);
        expValueText.Text = level == PlayerLevels.Top
            ? LocalizationManager.Text("MAX")
            : $"{Figures.Whole(total - start)} / {PlayerLevels.NextThreshold(level) - start}";
    }
}
