namespace Korvell.Game.Core;

/// <summary>The total experience at which each player level begins.</summary>
public static class PlayerLevels
{
    public const int Top = 50;

    private const float StepGrowth = 500;
    private const int EarlyLevel = 46;

    public static IReadOnlyList<float> experienceLevels { get; } = WriteEXP();

    public static float Threshold(int level) => experienceLevels[Math.Clamp(level, 0, Top)];

    /// <summary>Where the level ends. The top level has no end and gives its own threshold.</summary>
    public static float NextThreshold(int level) => Threshold(level + 1);

    public static int LevelAt(float experience) => Math.Max(0, experienceLevels.Count(threshold => threshold <= experience) - 1);

    /// <summary>How full the level's experience bar is, from 0 to 1. The top level's bar is always full.</summary>
    public static float BarFill(int level, float experience) =>
        level >= Top ? 1 : Math.Clamp((experience - Threshold(level)) / (NextThreshold(level) - Threshold(level)), 0, 1);

    /// <summary>The steps grow by the same amount at every level, except that one level comes that much early.</summary>
    private static float[] WriteEXP()
    {
        float[] thresholds = new float[Top + 1];
        for (int level = 1; level <= Top; level++)
            thresholds[level] = thresholds[level - 1] + StepGrowth * (level + 1);

        thresholds[EarlyLevel] -= StepGrowth;
        return thresholds;
    }
}
