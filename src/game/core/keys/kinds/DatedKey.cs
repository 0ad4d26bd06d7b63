namespace Korvell.Game.Core;

/// <summary>
/// A day of the year, or a month, stored with the year that it fell in, so that the same date of another year is told
/// apart. Saves from before the year was kept hold the day or the month alone: those are taken to be of the year in
/// which they are next read, which the key then stores. A day or a month that the calendar does not have, which only a
/// damaged save holds, reads as missing, and so as long past.
/// </summary>
public sealed class DatedKey(
    StoreKey<int> number, StoreKey<int> year, Func<DateTime, int> numberOf, Func<int, int> countIn, Func<int, int, DateTime> dateOf)
{
    private const int UnknownYear = 0;
    private const int MonthsInYear = 12;

    public static DatedKey Day(StoreKey<int> dayOfYear, string yearKey) =>
        new(dayOfYear, StoreKey.Progress(yearKey, UnknownYear), date => date.DayOfYear,
            year => year == UnknownYear || DateTime.IsLeapYear(year) ? 366 : 365,
            (year, day) => new DateTime(year, 1, 1).AddDays(day - 1));

    public static DatedKey Month(StoreKey<int> month, string yearKey) =>
        new(month, StoreKey.Progress(yearKey, UnknownYear), date => date.Month, _ => MonthsInYear,
            (year, month) => new DateTime(year, 1, 1).AddMonths(month - 1));

    public bool Holds(DateTime date)
    {
        var (storedNumber, storedYear) = Stored;
        if (storedNumber != numberOf(date))
            return false;
        if (storedYear == UnknownYear)
            year.Value = storedYear = date.Year;
        return storedYear == date.Year;
    }

    /// <summary>Whether a date lies after the stored one. One without its year, unless it holds, is taken to be past.</summary>
    public bool IsPassedBy(DateTime date)
    {
        if (Holds(date))
            return false;
        var (storedNumber, storedYear) = Stored;
        return storedYear == UnknownYear || (date.Year, numberOf(date)).CompareTo((storedYear, storedNumber)) > 0;
    }

    /// <summary>The first day of what is stored, once its year is known.</summary>
    public DateTime Date
    {
        get
        {
            var (storedNumber, storedYear) = Stored;
            return dateOf(storedYear, storedNumber);
        }
    }

    public void Mark(DateTime date) => (number.Value, year.Value) = (numberOf(date), date.Year);

    /// <summary>What the store holds, or nothing known when that names no date of the calendar.</summary>
    private (int Number, int Year) Stored
    {
        get
        {
            var (storedNumber, storedYear) = (number.Value, year.Value);
            bool isYear = storedYear == UnknownYear
                || (storedYear >= DateTime.MinValue.Year && storedYear <= DateTime.MaxValue.Year);
            return isYear && storedNumber >= 1 && storedNumber <= countIn(storedYear)
                ? (storedNumber, storedYear)
                : (number.Fallback, UnknownYear);
        }
    }
}
