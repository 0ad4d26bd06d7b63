using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>What a run's five lines are worth in one density of traffic.</summary>
/// <param name="mul_A">The points of score that make a coin.</param>
/// <param name="mul_B">The metres that make a coin.</param>
/// <param name="mul_C">The metres on the wrong side that make a coin.</param>
/// <param name="mul_D">The metres at high speed that make a coin.</param>
/// <param name="mul_E">The coins for a near miss.</param>
/// <param name="Tenths">What their sum is multiplied by.</param>
public sealed record ScoreConstants(int mul_A, int mul_B, int mul_C, int mul_D, int mul_E, int Tenths)
{
    public static ScoreConstants For(TrafficDensity traffic) => traffic switch
    {
        TrafficDensity.Small => new(100, 15, 5, 8, 10, Tenths: 8),
        TrafficDensity.Medium => new(30, 10, 5, 5, 8, Tenths: 13),
        _ => new(25, 7, 5, 5, 7, Tenths: 18),
    };
}
