using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>One of the five things that a run is paid for: what it is worth, and what earns its medals.</summary>
/// <param name="Worth">Points for each unit, by traffic density.</param>
/// <param name="Medals">The values to exceed for bronze, silver and gold.</param>
/// <param name="Seconds">How long the line takes to count up.</param>
public sealed record ResultLine(
    string Name, Func<RunSummary, float> Value, ResultLine.Rate[] Worth, float[] Medals, float Seconds)
{
    public static readonly ResultLine Score = new("Score", run => run.Score, OneFor(100, 30, 25), [1000, 2500, 5500], 1);
    public static readonly ResultLine Distance = new("Distance", run => run.Distance, OneFor(15, 10, 7), [5000, 10000, 20000], 1);
    public static readonly ResultLine WrongWay = new("WrongWay", run => run.WrongWay, OneFor(5, 5, 5), [2500, 5000, 10000], 2);
    public static readonly ResultLine HighSpeed = new("HighSpeed", run => run.HighSpeed, OneFor(8, 5, 5), [2000, 4000, 6000], 1);
    public static readonly ResultLine NearMisses =
        new("NearMisses", run => run.NearMisses, [new(10, 1), new(8, 1), new(7, 1)], [40, 70, 100], 2);

    public static IReadOnlyList<ResultLine> All { get; } = [Score, Distance, WrongWay, HighSpeed, NearMisses];

    public double Points(float value, TrafficDensity traffic) =>
        (double)value * Worth[(int)traffic].Points / Worth[(int)traffic].Per;

    /// <summary>From 0 for none to 3 for gold.</summary>
    public int Medal(float value) => Medals.Count(threshold => value > threshold);

    private static Rate[] OneFor(params int[] units) => [.. units.Select(per => new Rate(1, per))];

    public readonly record struct Rate(int Points, int Per);
}
