namespace Korvell.Game.Core;

/// <summary>
/// Totals and records, which only grow from 0. One stored below 0, or beyond what a lifetime of play could reach and
/// a screen could write out, was damaged and reads as missing.
/// </summary>
public static class Tallies
{
    /// <summary>
    /// Far beyond a lifetime's kilometres, metres, seconds, points or coins, and so far below the largest int that a
    /// run's or a purchase's share never takes a count past it.
    /// </summary>
    public const int Most = 1_000_000_000;

    public static StoreKey<float> Tallied(this StoreKey<float> key) => key.Within(0, Most);

    public static StoreKey<int> Tallied(this StoreKey<int> key) => key.Within(0, Most);
}
