using Korvell.Game.Core;

namespace Korvell.Game.Daily;

/// <summary>
/// The rules of the daily gift: three days of growing money, then one of gems, for as long as no day is missed.
/// </summary>
public sealed class GiftMonth
{
    /// <summary>The kind of the gift for a month without a missed day. The other kinds are streak values.</summary>
    public const int MonthBonus = 6;

    public const int GemStreak = 5;
    public const int LongestMonth = 31;

    private const int NoStreak = 1;
    private const int FirstStreak = 2;
    private const int MostMultiplier = 7;
    private const int MoneyPerStreak = 800;
    private const int StreakGems = 4;
    private const int BonusGems = 15;

    private readonly DateTime date;

    private GiftMonth(DateTime date) => this.date = date;

    public int Today => date.Day;
    public int Length => DateTime.DaysInMonth(date.Year, date.Month);
    public bool IsCollected => GiftKeys.RewardCollected.Value;

    /// <summary>What today's gift pays.</summary>
    public Price Gift => KindOf(Today) switch
    {
        MonthBonus => new(0, BonusGems * Multiplier),
        GemStreak => new(0, StreakGems * Multiplier),
        var streak => new(MoneyPerStreak * streak * Multiplier, 0),
    };

    private static int Multiplier => Math.Clamp(GiftKeys.Multiplier.Value, 1, MostMultiplier);

    /// <summary>
    /// Opens the month of a date, starting a new day or month and ending a broken streak as needed. A clock set back to
    /// before the open day finds that day's gift still open, for the clock's day.
    /// </summary>
    public static GiftMonth Open(DateTime now)
    {
        if (Notice(now) == DayTurn.New)
        {
            // Asked before a new month clears the days, so that a gap before the 1st breaks the streak too.
            bool keptYesterday = WasCollected(now.AddDays(-1));
            StartDay(now);
            if (!keptYesterday)
                GiftKeys.DaysInRow.Value = NoStreak;
        }

        return new GiftMonth(now.Date);
    }

    /// <summary>
    /// Tells how a date meets the open day, and hands the open day's gift to the date when the clock is found set back:
    /// the calendar reads by the clock, whose coming days have not been collected, whatever a clock set ahead wrote.
    /// </summary>
    public static DayTurn Notice(DateTime now)
    {
        var turn = GiftKeys.Day.Meet(now);
        if (turn != DayTurn.SetBack)
            return turn;

        OpenMonthOf(now);
        for (int day = now.Day + 1; day <= LongestMonth; day++)
            RecordDay(day, NoStreak, collected: false);
        if (GiftKeys.RewardCollected.Value)
            RecordDay(now.Day, GiftKeys.DaysInRow.Value, collected: true);
        return turn;
    }

    /// <summary>What a past day paid, or what a day will pay if the streak holds until then.</summary>
    public int KindOf(int day)
    {
        if (day == Length && Enumerable.Range(1, Today - 1).All(earlier => GiftKeys.DayCollected(earlier).Value))
            return MonthBonus;

        int daysToCollect = day - Today + (IsCollected ? 0 : 1);
        return daysToCollect > 0 ? StreakAfter(daysToCollect) : Math.Clamp(GiftKeys.RewardOfDay(day).Value, NoStreak, GemStreak);
    }

    public void Collect()
    {
        var gift = Gift;
        int streak = StreakAfter(1);
        GiftKeys.DaysInRow.Value = streak;
        GiftKeys.RewardCollected.Value = true;
        RecordDay(Today, streak, collected: true);
        Wallet.Add(gift.Money, gift.Gems);
    }

    private static int StreakAfter(int days) =>
        FirstStreak + Blend.Wrap(GiftKeys.DaysInRow.Value + days - FirstStreak, GemStreak - NoStreak);

    /// <summary>Only the stored month's days are known; one of any other month was not collected.</summary>
    private static bool WasCollected(DateTime day) => GiftKeys.Month.Holds(day) && GiftKeys.DayCollected(day.Day).Value;

    private static void StartDay(DateTime now)
    {
        GiftKeys.Day.Begin(now);
        GiftKeys.RewardCollected.Value = false;
        GiftKeys.Multiplier.Value = DailySet.MultiplierForLevel;
        OpenMonthOf(now);
        // A clock that was set ahead may have marked the day that begins.
        RecordDay(now.Day, NoStreak, collected: false);
    }

    private static void OpenMonthOf(DateTime now)
    {
        if (GiftKeys.Month.Holds(now))
            return;

        GiftKeys.Month.Mark(now);
        for (int day = 1; day <= LongestMonth; day++)
            RecordDay(day, NoStreak, collected: false);
    }

    private static void RecordDay(int day, int kind, bool collected)
    {
        GiftKeys.RewardOfDay(day).Value = kind;
        GiftKeys.DayCollected(day).Value = collected;
    }
}
