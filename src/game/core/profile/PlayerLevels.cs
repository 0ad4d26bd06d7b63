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

    /// <summary>Where the player stands now, by the stored level and experience.</summary>
    public static Standing Now => StandingOf(ProfileKeys.Level.Value, ProfileKeys.Experience.Value);

    /// <summary>
    /// The one rule for a level and the way through it, for every screen. A level never falls, and one that came without
    /// its experience, as the highest may, is at its start: the experience gained within it is never below 0.
    /// </summary>
    public static Standing StandingOf(int level, float experience)
    {
        int reached = Math.Clamp(Math.Max(level, LevelAt(experience)), 0, Top);
        if (reached == Top)
            return new Standing(Top, 0, 0);

        float span = NextThreshold(reached) - Threshold(reached);
        return new Standing(reached, Math.Clamp(experience - Threshold(reached), 0, span), span);
    }

    /// <summary>A level, the experience gained within it and what the whole level takes. The top one takes nothing more.</summary>
    public readonly record struct Standing(int Level, float Gained, float Span)
    {
        public bool IsTop => Level == Top;

        /// <summary>How full the level's bar is, from 0 to 1. The top level's is full.</summary>
        public float Fill => IsTop ? 1 : Gained / Span;
    }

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
