namespace Korvell.Game.Core;

/// <summary>The total experience at which each player level begins.</summary>
public static class PlayerLevels
{
    public const int Top = 50;

    /// <summary>The step into level n is 500 × (n + 1), except that level 46 comes a little early.</summary>
    public static IReadOnlyList<float> experienceLevels { get; } =
        [.. Enumerable.Range(0, Top + 1).Select(level => level == 46 ? 563000f : 250f * level * (level + 3))];

    public static float Threshold(int level) => experienceLevels[Math.Clamp(level, 0, Top)];

    /// <summary>Where the level ends. The top level has no end and gives its own threshold.</summary>
    public static float NextThreshold(int level) => Threshold(level + 1);

    public static int LevelAt(float experience) => Math.Max(0, experienceLevels.Count(threshold => threshold <= experience) - 1);

    /// <summary>How full the level's experience bar is, from 0 to 1. The top level's bar is always full.</summary>
    public static float BarFill(int level, float experience) =>
        level >= Top ? 1 : Math.Clamp((experience - Threshold(level)) / (NextThreshold(level) - Threshold(level)), 0, 1);
}
