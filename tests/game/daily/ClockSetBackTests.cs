using Korvell.Game.Core;
using Korvell.Game.Daily;

namespace Korvell.Tests.Game.Daily;

public sealed class ClockSetBackTests
{
    private static readonly int[] Days = [.. Enumerable.Range(1, 30)];

    [Fact]
    public void AClockSetBackKeepsWhatTheLaterDayTookForTheClocksDayOnly()
    {
        (string Date, bool Restart, string DoneOnArrival, bool Pays)[] visits =
        [
            ("2025-06-11", false, "0/1", true),
            ("2026-06-11", false, "0/1", true), // a year on is a new day
            ("2025-06-11", true, "1/1", false), // back to today, after a restart: what that day took stays taken today
            ("2026-06-11", false, "1/1", false), // and that day itself is still the one taken
            ("2025-06-11", true, "1/1", false),
            ("2025-06-12", false, "0/3", true), // the next day by the clock begins as usual
            ("2025-06-12", true, "3/3", false),
        ];
        using var game = Playtest.InGarage(experience: 900);

        foreach (var (date, restart, doneOnArrival, pays) in visits)
        {
            game.Calendar.Now = DateTime.Parse(date).AddHours(9);
            if (restart)
                game.Restart().EnterGarage().DismissHint();
            Wallet.Balance = default;

            game.Tap("Navigation/Gift").Wait(1).Tap("DailyGift/Collect");
            AssertEndsByMidnight(game, "DailyGift/Countdown");
            game.Press(Key.Escape).Wait(0.5f);
            int gift = Wallet.Money;
            game.Open(GameType.Daily).Wait(1);
            string done = game.Text("DailyMissions/Done");
            AssertEndsByMidnight(game, "DailyMissions/Countdown");
            foreach (var goal in DailyGoal.All)
                goal.Count(DailyMissionTests.GreatRun);
            game.Tap("DailyMissions/Back").Wait(0.6f).Tap("Go").Wait(1.8f);
            if (game.CanTap("DailyMissions/Collect"))
                game.Tap("DailyMissions/Collect");
            game.Tap("DailyMissions/Back").Wait(0.6f).Press(Key.Escape).Wait(0.5f);

            Assert.Equal((date, doneOnArrival, pays, pays), (date, done, gift > 0, Wallet.Money > gift));
        }
    }

    [Fact]
    public void AWeekBackTheCalendarReadsByTheClockAndTheNextDayGoesOnWithTheStreak()
    {
        using var game = Playtest.InGarage(experience: 900);
        Assert.Equal((1600, "0/4"), Visit(game, new DateTime(2025, 6, 10, 9, 0, 0)));
        Assert.Equal((1600, "0/2"), Visit(game, new DateTime(2025, 6, 18, 9, 0, 0))); // the days skipped end the streak

        game.Tap("Navigation/Gift").Wait(1);
        (game.Calendar.Now, Wallet.Balance) = (new DateTime(2025, 6, 11, 9, 0, 0), default);
        game.Wait(2.5f).Tap("DailyGift/Collect");

        AssertEndsByMidnight(game, "DailyGift/Countdown");
        Assert.Equal([11], Days.Where(day => game.Sees($"Day{day}/Today")));
        Assert.Equal(Days[..9], Days.Where(day => game.Sees($"Day{day}/Missed")));
        Assert.Equal([10, 11], Days.Where(day => game.Sees($"Day{day}/Collected")));
        Assert.Equal(0, Wallet.Money);

        // The missions begun on the 18th are still the day's.
        game.Press(Key.Escape).Wait(0.5f).Open(GameType.Daily).Wait(1);
        AssertEndsByMidnight(game, "DailyMissions/Countdown");
        Assert.Equal("0/2", game.Text("DailyMissions/Done"));
        game.Tap("DailyMissions/Back").Wait(0.6f).Press(Key.Escape).Wait(0.5f);

        Assert.Equal((2400, "0/3"), Visit(game, new DateTime(2025, 6, 12, 9, 0, 0)));
    }

    [Fact]
    public void TheDayKeptIsTheOneOnWhichTheGameRunsWithTheClockSetBackEvenIfNothingIsLookedAt()
    {
        var yearAhead = new DateTime(2026, 6, 11, 9, 0, 0);
        using var game = Playtest.InGarage(experience: 900, options: new() { Date = yearAhead });
        Assert.Equal((1600, "0/1"), Visit(game, yearAhead));

        game.Calendar.Now = new DateTime(2025, 6, 11, 9, 0, 0);
        game.Restart().EnterGarage().DismissHint();

        Assert.Equal((2400, "0/3"), Visit(game, new DateTime(2025, 6, 12, 9, 0, 0)));
    }

    /// <summary>Collects the day's gift and looks at the day's missions: what the gift paid, and how many are done.</summary>
    private static (int Gift, string Done) Visit(Playtest game, DateTime now)
    {
        (game.Calendar.Now, Wallet.Balance) = (now, default);
        game.Tap("Navigation/Gift").Wait(1).Tap("DailyGift/Collect").Press(Key.Escape).Wait(0.5f);
        string done = game.Open(GameType.Daily).Wait(1).Text("DailyMissions/Done");
        game.Tap("DailyMissions/Back").Wait(0.6f).Press(Key.Escape).Wait(0.5f);
        return (Wallet.Money, done);
    }

    /// <summary>A countdown shows no more than the time to the clock's next midnight, and may lag it by its step.</summary>
    private static void AssertEndsByMidnight(Playtest game, string countdown)
    {
        int[] parts = [.. game.Text(countdown).Split(':').Select(int.Parse)];
        var toMidnight = TimeSpan.FromDays(1) - game.Calendar.Now.TimeOfDay;
        Assert.InRange(new TimeSpan(parts[0], parts[1], parts[2]), TimeSpan.Zero, toMidnight + TimeSpan.FromSeconds(1));
    }
}
