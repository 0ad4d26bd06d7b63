namespace Korvell.Game.Core;

/// <summary>The day's missions. Totals add up the day's runs; session values and the combo keep the best run.</summary>
public static class DailyKeys
{
    /// <summary>The day of the last new-day reset.</summary>
    public static readonly OpenDayKey Day = new(
        DatedKey.Day(StoreKey.Progress("DayOfTheyear", -2), "YearOfTheDay"), StoreKey.Progress("DM_DaysAhead", 0));
    public static readonly StoreKey<int> Multiplier = StoreKey.Progress("Multipler", 1);
    public static readonly StoreKey<bool> RewardCollected = StoreKey.Progress("DM_RewardCollected", false);

    public static readonly StoreKey<float> TotalDistance = StoreKey.Progress("DM_TotalDistance", 0f);
    public static readonly StoreKey<float> TotalWrongWay = StoreKey.Progress("DM_TotalWrongWay", 0f);
    public static readonly StoreKey<float> TotalHighSpeed = StoreKey.Progress("DM_TotalHighSpeed", 0f);
    public static readonly StoreKey<float> TotalScore = StoreKey.Progress("DM_TotalScore", 0f);
    public static readonly StoreKey<float> TotalModsUse = StoreKey.Progress("DM_TotalModsUse", 0f);
    public static readonly StoreKey<int> TotalNearMiss = StoreKey.Progress("DM_TotalNearMiss", 0);

    public static readonly StoreKey<float> SessionDistance = StoreKey.Progress("DM_SessionTotalDistance", 0f);
    public static readonly StoreKey<float> SessionWrongWay = StoreKey.Progress("DM_SessionTotalWrongWay", 0f);
    public static readonly StoreKey<float> SessionHighSpeed = StoreKey.Progress("DM_SessionTotalHighSpeed", 0f);
    public static readonly StoreKey<float> SessionScore = StoreKey.Progress("DM_SessionTotalScore", 0f);
    public static readonly StoreKey<float> SessionModsUse = StoreKey.Progress("DM_SessionTotalModsUse", 0f);
    public static readonly StoreKey<int> SessionNearMiss = StoreKey.Progress("DM_SessionTotalNearMiss", 0);
    public static readonly StoreKey<int> MaxCombo = StoreKey.Progress("DM_MaxCombo", 0);
}
