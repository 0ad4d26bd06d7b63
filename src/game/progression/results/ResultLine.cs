namespace Korvell.Game.Progression;

/// <summary>One of the five things that a run is paid for: what it is worth, and what earns its medals.</summary>
/// <param name="Medals">The values to exceed for bronze, silver and gold.</param>
/// <param name="Seconds">How long the line takes to count up.</param>
public sealed record ResultLine(
    string Name,
    ResultLine.Unit CountedIn,
    Func<RunSummary, float> Value,
    Func<double, ScoreConstants, double> Coins,
    float[] Medals,
    float Seconds)
{
    public static IReadOnlyList<ResultLine> All { get; } =
    [
        new("Score", Unit.Points, run => run.Score, (points, rate) => points / rate.mul_A, [1000, 2500, 5500], 1),
        new("Distance", Unit.Metres, run => run.Distance, (metres, rate) => metres / rate.mul_B, [5000, 10000, 20000], 1),
        new("WrongWay", Unit.Metres, run => run.WrongWay, (metres, rate) => metres / rate.mul_C, [2500, 5000, 10000], 2),
        new("HighSpeed", Unit.Metres, run => run.HighSpeed, (metres, rate) => metres / rate.mul_D, [2000, 4000, 6000], 1),
        new("NearMisses", Unit.Cars, run => run.NearMisses, (cars, rate) => cars * rate.mul_E, [40, 70, 100], 2),
    ];

    /// <summary>From 0 for none to 3 for gold.</summary>
    public int Medal(double value) => Medals.Count(threshold => value > threshold);

    public enum Unit
    {
        Points,
        Metres,
        Cars,
    }
}
