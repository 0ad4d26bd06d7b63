using Korvell.Game.Core;

namespace Korvell.Game.Daily;

/// <summary>The missions of one day and the money that finishing all of them pays.</summary>
public sealed record DailySet(int Day, IReadOnlyList<DailyGoal> Goals, int Multiplier, int Reward)
{
    /// <summary>The reward before the multiplier and the kinds of mission, for each day of the month.</summary>
    private static readonly (int Gold, int[] Kinds)[] Days =
    [
        (4000, [0]), (6000, [3, 5]), (3000, [4]), (8000, [4, 10, 2]), (7000, [7, 8]),
        (4000, [9]), (5000, [12]), (8000, [6, 1, 10]), (6000, [11, 8]), (9000, [0, 9, 10, 2]),
        (4000, [3]), (8000, [2, 10, 7]), (7000, [9, 12]), (9000, [9, 1, 4, 11]), (3000, [6]),
        (8000, [0, 10, 8]), (11000, [4, 9, 5, 12]), (6000, [1, 2]), (3000, [5]), (4000, [9]),
        (8000, [0, 9, 10]), (5000, [1, 5]), (7000, [4, 6, 8]), (6000, [9, 2]), (8000, [0, 4, 11]),
        (10000, [11, 5, 3, 2]), (4000, [7]), (7000, [0, 5, 4]), (6000, [6, 10]), (3000, [5]),
        (6000, [11, 2]),
    ];

    public static DailySet None { get; } = new(Day: 0, Goals: [], Multiplier: 1, Reward: 0);

    public static int MostGoals { get; } = Days.Max(day => day.Kinds.Length);

    /// <summary>What a day that begins now multiplies targets, rewards and gifts by.</summary>
    public static int MultiplierForLevel => 1 + ProfileKeys.Level.Value / DailyKeys.LevelsPerMultiplier;

    /// <summary>
    /// The set of the day that is open on a date. The first time a day is asked for, the progress is cleared and the
    /// multiplier fixed; a clock set back to before the open day finds that day's set still open, for the clock's day.
    /// </summary>
    public static DailySet Open(DateTime now)
    {
        if (Notice(now) == DayTurn.New)
            StartDay(now);

        int day = DailyKeys.Day.Date.Day;
        var (gold, kinds) = Days[day - 1];
        int multiplier = DailyKeys.Multiplier.Value;
        return new DailySet(day, [.. kinds.Select(kind => DailyGoal.All[kind])], multiplier, gold * multiplier);
    }

    /// <summary>Tells how a date meets the open day, and notes a clock that is found set back to before it.</summary>
    public static DayTurn Notice(DateTime now) => DailyKeys.Day.Meet(now);

    private static void StartDay(DateTime now)
    {
        DailyKeys.Day.Begin(now);
        DailyKeys.RewardCollected.Value = false;
        DailyKeys.Multiplier.Value = MultiplierForLevel;
        foreach (var goal in DailyGoal.All)
            goal.Reset();
    }
}
