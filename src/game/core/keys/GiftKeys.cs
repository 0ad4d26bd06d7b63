/*
 * Names the saved entries behind the gift calendar and the presents, each with the value it reads
 * as until one is stored. Single entries are fixed fields, while those for a day, present or car
 * are built on request by writing the numbers into the name. The day entries' names hold no month,
 * so a new month uses the same ones again.
 */
namespace Korvell.Game.Core;

/// <summary>The daily gift calendar and the Christmas presents.</summary>
public static class GiftKeys
{
    public static readonly OpenDayKey Day = new(
        DatedKey.Day(StoreKey.Progress("DayOfTheyearDG", -2), "YearOfTheDayDG"), StoreKey.Progress("DG_DaysAhead", 0));

    /// <summary>The month to which the days' stored kinds and collected flags belong.</summary>
    public static readonly DatedKey Month = DatedKey.Month(StoreKey.Progress("MonthDG", -1), "YearOfTheMonthDG");
    public static readonly StoreKey<int> Multiplier = StoreKey.Progress("MultiplerDG", 1);
    public static readonly StoreKey<bool> RewardCollected = StoreKey.Progress("DG_RewardCollected", false);
    public static readonly StoreKey<int> DaysInRow = StoreKey.Progress("DG_DaysInRow", 1);

    /// <summary>
    /// Rows go by the number of the Mod and columns by that of the ModStat, so reordering either
    /// enum would point at other saves. The uneven spellings are part of the stored names. Rows 1
    /// and 3 have three names, so column 3 throws there.
    /// </summary>
    private static readonly string[][] PresentStatNames =
    [
        ["Slow Motion Quantity", "Slow Motion Reduce Speed", "Slow Motion Regeneration Speed", "Slow Motion Factor"],
        ["Invincible Quantity", "Invincible Reduction Speed", "Invincible Regeneration Speed"],
        ["Ka Boom Quantity", "Ka Boom Reduce Speed", "Ka Boom Regeneration Speed", "Ka Boom Radius"],
        ["Taran Quantity", "Taran Reduce Speed", "Taran Regenerations Speed"],
        ["Nitrous Quantity", "Nitrous Reduce Speed", "Nitrous Regeneration Speed", "Nitrous Power"],
    ];

    /// <summary>
    /// Day 5 is kept as "DG_dayRewardInt_5" and reads as 1 until it is written.
    /// </summary>
    public static StoreKey<int> RewardOfDay(int day) => StoreKey.Progress($"DG_dayRewardInt_{day}", 1);

    public static StoreKey<bool> DayCollected(int day) => StoreKey.Progress($"DGrewardDayCollcted_{day}", false);

    public static StoreKey<bool> PresentTaken(int day, int present) => StoreKey.Progress($"Christmass {day}{present}", false);

    /// <summary>A stat of a mod that came as a present.</summary>
    public static StoreKey<float> PresentStat(int car, Mod mod, ModStat stat) =>
        StoreKey.Progress($"{PresentStatNames[(int)mod][(int)stat]} {car}", 0f);
}
