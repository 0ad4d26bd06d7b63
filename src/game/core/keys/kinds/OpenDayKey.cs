namespace Korvell.Game.Core;

/// <summary>How the clock's day meets the day that is kept open.</summary>
public enum DayTurn
{
    /// <summary>The open day goes on.</summary>
    Same,

    /// <summary>A day begins.</summary>
    New,

    /// <summary>The clock has just been found set back to before the open day, which goes on for the clock's day.</summary>
    SetBack,
}

/// <summary>
/// The day whose missions or gift are kept open. A clock set back to before it finds that day's state still open, so that
/// nothing is paid or begun twice, but only on the day by the clock on which it is found so: from the clock's next day,
/// days begin as usual. The days by which the open day lay ahead then are kept, 0 while it has not been found ahead.
/// </summary>
public sealed class OpenDayKey(DatedKey day, StoreKey<int> daysAhead)
{
    // Days that would put the clock's day before the calendar's first, or after the open day, only a damaged save holds.
    private readonly StoreKey<int> daysAhead =
        daysAhead.Accepting(days => days >= 0 && days <= (day.Date - DateTime.MinValue).Days);

    /// <summary>The open day. Read once <see cref="Meet"/> has told how it meets the clock.</summary>
    public DateTime Date => day.Date;

    public DayTurn Meet(DateTime now)
    {
        // A clock moved on to the open day again, from the day that keeps it, finds it the same day: it was paid once.
        if (day.Holds(now))
            return DayTurn.Same;
        if (day.IsPassedBy(now))
            return DayTurn.New;

        // The clock stands before the open day, which the day on which that was found keeps.
        var keptFor = day.Date.AddDays(-daysAhead.Value);
        if (now.Date > keptFor)
            return DayTurn.New;
        if (now.Date == keptFor)
            return DayTurn.Same;

        daysAhead.Value = (day.Date - now.Date).Days;
        return DayTurn.SetBack;
    }

    public void Begin(DateTime now)
    {
        day.Mark(now);
        daysAhead.Value = 0;
    }
}
