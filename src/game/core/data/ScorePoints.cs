namespace Korvell.Game.Core;

/// <summary>The one rule for a score, wherever it is shown, stored or ranked: a fraction of a point is not yet a point.</summary>
public static class ScorePoints
{
    /// <summary>The highest combo level, by which a run's points are multiplied.</summary>
    public const int TopCombo = 11;

    public static double Whole(double score) => Math.Floor(score);

    public static string Write(double score) => Figures.Whole(Whole(score));
}
