namespace Korvell.Game.Core;

/// <summary>
/// A day of the year, or a month, stored with the year that it fell in, so that the same date of another year is told
/// apart. Saves from before the year was kept hold the day or the month alone: those are taken to be of the year in
/// which they are next read, which the key then stores.
/// </summary>
public sealed class DatedKey(StoreKey<int> number, StoreKey<int> year, Func<DateTime, int> numberOf, Func<int, int, DateTime> dateOf)
{
    private const int UnknownYear = 0;

    public static DatedKey Day(StoreKey<int> dayOfYear, string yearKey) =>
        new(dayOfYear, StoreKey.Progress(yearKey, UnknownYear), date => date.DayOfYear,
            (year, day) => new DateTime(year, 1, 1).AddDays(day - 1));

    public static DatedKey Month(StoreKey<int> month, string yearKey) =>
        new(month, StoreKey.Progress(yearKey, UnknownYear), date => date.Month,
            (year, month) => new DateTime(year, 1, 1).AddMonths(month - 1));

    public bool Holds(DateTime date)
    {
        if (number.Value != numberOf(date))
            return false;
        if (year.Value == UnknownYear)
            year.Value = date.Year;
        return year.Value == date.Year;
    }

    /// <summary>Whether a date lies after the stored one. One without its year, unless it holds, is taken to be past.</summary>
    public bool IsPassedBy(DateTime date) =>
        !Holds(date) && (year.Value == UnknownYear || (date.Year, numberOf(date)).CompareTo((year.Value, number.Value)) > 0);

    /// <summary>The first day of what is stored, once its year is known.</summary>
    public DateTime Date => dateOf(year.Value, number.Value);

    public void Mark(DateTime date) => (number.Value, year.Value) = (numberOf(date), date.Year);
}
