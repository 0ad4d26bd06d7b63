namespace Korvell.Game.Core;

/// <summary>The day's missions. Totals add up the day's runs; session values and the combo keep the best run.</summary>
public static class DailyKeys
{
    /// <summary>The levels that raise the multiplier of a day's missions by 1.</summary>
    public const int LevelsPerMultiplier = 5;

    /// <summary>What the top level multiplies a day's missions by.</summary>
    public const int MostMultiplier = 1 + PlayerLevels.Top / LevelsPerMultiplier;

    // The longest that a day's play adds to its progress, and the most that a second of it adds: a mod is in use for a
    // second at most, and the rest are many times what the fastest car at its top speed, the top combo on it or the
    // thickest traffic could bring.
    private const int DaySeconds = 86_400;
    private const float ModSecondsASecond = 1;
    private const float MetresASecond = 1000;
    private const float PointsASecond = 10_000;
    private const int NearMissesASecond = 10;

    /// <summary>The day of the last new-day reset.</summary>
    public static readonly OpenDayKey Day = new(
        DatedKey.Day(StoreKey.Progress("DayOfTheyear", -2), "YearOfTheDay"), StoreKey.Progress("DM_DaysAhead", 0));

    /// <summary>The day's multiplier. One beyond what any level gives reads as missing.</summary>
    public static readonly StoreKey<int> Multiplier = StoreKey.Progress("Multipler", 1).Within(1, MostMultiplier);

    public static readonly StoreKey<bool> RewardCollected = StoreKey.Progress("DM_RewardCollected", false);

    public static readonly StoreKey<float> TotalDistance = Progress("DM_TotalDistance", MetresASecond);
    public static readonly StoreKey<float> TotalWrongWay = Progress("DM_TotalWrongWay", MetresASecond);
    public static readonly StoreKey<float> TotalHighSpeed = Progress("DM_TotalHighSpeed", MetresASecond);
    public static readonly StoreKey<float> TotalScore = Progress("DM_TotalScore", PointsASecond);
    public static readonly StoreKey<float> TotalModsUse = Progress("DM_TotalModsUse", ModSecondsASecond);
    public static readonly StoreKey<int> TotalNearMiss = Progress("DM_TotalNearMiss", NearMissesASecond);

    public static readonly StoreKey<float> SessionDistance = Progress("DM_SessionTotalDistance", MetresASecond);
    public static readonly StoreKey<float> SessionWrongWay = Progress("DM_SessionTotalWrongWay", MetresASecond);
    public static readonly StoreKey<float> SessionHighSpeed = Progress("DM_SessionTotalHighSpeed", MetresASecond);
    public static readonly StoreKey<float> SessionScore = Progress("DM_SessionTotalScore", PointsASecond);
    public static readonly StoreKey<float> SessionModsUse = Progress("DM_SessionTotalModsUse", ModSecondsASecond);
    public static readonly StoreKey<int> SessionNearMiss = Progress("DM_SessionTotalNearMiss", NearMissesASecond);
    public static readonly StoreKey<int> MaxCombo = StoreKey.Progress("DM_MaxCombo", 0).Within(0, ScorePoints.TopCombo);

    /// <summary>
    /// A day's progress, which only grows from 0, and by no more than a day's play adds. One stored below 0, or beyond
    /// what a whole day could add, reads as missing.
    /// </summary>
    private static StoreKey<float> Progress(string name, float mostASecond) =>
        StoreKey.Progress(name, 0f).Within(0, DaySeconds * mostASecond);

    /// <inheritdoc cref="Progress(string, float)"/>
    private static StoreKey<int> Progress(string name, int mostASecond) =>
        StoreKey.Progress(name, 0).Within(0, DaySeconds * mostASecond);
}
