namespace Korvell.Game.Progression;

/// <summary>What the statistic of a feat counts.</summary>
public enum FeatMeasure
{
    Count,
    Kilometres,
    Speed,
}
