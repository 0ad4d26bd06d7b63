/*
 * Checks what the daily gift pays over a run of dates. The tests move the game's calendar by hand,
 * and Visit collects the gift for one date from an emptied wallet, so its result is that day's pay
 * alone. The streak and the last day taken carry over from visit to visit in one game, so the
 * order of the dates matters.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Tests.Game.Daily;

public sealed class DailyGiftTests
{
    /// <summary>
    /// The pay repeats every four days of a streak: 1600, 2400 and 3200 money, then 4 gems. The
    /// level multiplies it: level 4 still pays once, level 5 makes the 4 gems 8, and level 50 makes
    /// 3200 into 22,400, seven times as much.
    /// </summary>
    [Fact]
    public void ATableOfDatesPaysByTheStreakAndTheLevel()
    {
        (string Date, int Level, int Money, int Gems)[] visits =
        [
            ("2027-12-20", 0, 1600, 0), ("2027-12-21", 0, 2400, 0), ("2027-12-22", 4, 3200, 0), ("2027-12-23", 5, 0, 8),
            ("2027-12-24", 0, 1600, 0), ("2027-12-25", 0, 2400, 0), ("2027-12-26", 50, 22_400, 0),
            ("2027-12-28", 0, 1600, 0), // a missed day ends the streak
            ("2027-12-30", 0, 1600, 0), ("2027-12-31", 0, 2400, 0), // a month with gaps has no bonus
            ("2028-01-01", 0, 3200, 0), ("2028-01-02", 0, 0, 4), // the streak runs on into the new year
            ("2028-01-21", 0, 1600, 0), // 20 December does not count as yesterday
            ("2028-01-22", 0, 2400, 0), ("2028-02-01", 0, 1600, 0), // a gap before the 1st ends the streak too
            ("2029-02-01", 0, 1600, 0), // the same date of another year is another day
        ];
        using var game = Playtest.InGarage(experience: 900);

        foreach (var (date, level, money, gems) in visits)
        {
            ProfileKeys.Level.Value = level;
            // The date stands on both sides only so that a failure names its row.
            Assert.Equal((date, new Price(money, gems)), (date, Visit(game, DateTime.Parse(date))));
        }
    }

    [Fact]
    public void ADayThatAnOldSaveHoldsWithoutItsYearIsTakenAsThisYears()
    {
        int today = PlaytestOptions.Default.Date.DayOfYear;
        using var game = Playtest.InGarage(experience: 900, arrange: () =>
        {
            // These keys hold a day of the year with no year beside it. Read as today, they mean
            // that the gift and the daily reward were already taken.
            StoreKey.Progress("DayOfTheyear", 0).Value = StoreKey.Progress("DayOfTheyearDG", 0).Value = today;
            (DailyKeys.RewardCollected.Value, GiftKeys.RewardCollected.Value) = (true, true);
            DailyKeys.TotalScore.Value = 1234;
        });

        game.Tap("Navigation/Gift").Wait(1).Tap("DailyGift/Collect").Press(Key.Escape).Wait(0.5f);
        game.OpenPlayground().Pick(GameType.Daily).Tap("Go").Wait(1);

        // No money shows that the gift was not paid again, and the kept score of 1234 that the
        // day's missions were not begun anew.
        Assert.Equal((0, 1234f, true), (Wallet.Money, DailyKeys.TotalScore.Value, DailyKeys.RewardCollected.Value));
    }

    [Fact]
    public void ALeapFebruaryWithoutAGapEndsInTheBonus()
    {
        using var game = Playtest.InGarage(experience: 900);

        var gifts = Enumerable.Range(1, 29).Select(day => Visit(game, new DateTime(2028, 2, day))).ToList();

        // Day 27 is third in its round of four and day 28 fourth, so they pay 3200 and 4 gems; day
        // 29 would pay 1600 but brings the bonus of 15 gems instead.
        Assert.Equal([new(3200, 0), new(0, 4), new Price(0, 15)], gifts[^3..]);
        Assert.False(game.Tap("Navigation/Gift").Wait(0.5f).Sees("Day30"));
    }

    [Fact]
    public void MidnightBringsOneRefreshAndTheNextGift()
    {
        using var game = Playtest.InGarage(experience: 900);
        game.Calendar.Now = new DateTime(2025, 6, 11, 23, 59, 55);
        game.Tap("Navigation/Gift").Wait(1.2f).Tap("DailyGift/Collect");
        // Of the 5 seconds to midnight a little over one has gone, and the countdown drops the
        // fraction.
        Assert.Equal("00:00:03", game.Text("DailyGift/Countdown"));

        // Long enough to pass midnight with the gift panel still open, so the refresh has to come
        // without reopening it.
        game.Wait(7);

        Assert.Equal(("2400", "23:59"), (game.Text("DailyGift/Amount"), game.Text("DailyGift/Countdown")[..5]));
        game.Tap("DailyGift/Collect");
        // 1600 for the first day and 2400 for the second.
        Assert.Equal(4000, Wallet.Money);
    }

    /// <summary>Collects at once and twice over, looks in again, and tells what that paid.</summary>
    private static Price Visit(Playtest game, DateTime date)
    {
        (game.Calendar.Now, Wallet.Balance) = (date.AddHours(9), default);
        // Each look tries both Enter and the button, so there are four attempts in all and just
        // one may pay.
        for (int look = 0; look < 2; look++)
        {
            game.Tap("Navigation/Gift").Frames(3).Press(Key.Enter).Wait(0.3f).Tap("DailyGift/Collect").Press(Key.Escape)
                .Wait(0.4f);
        }

        // The counters must agree with the wallet after every visit, so a payment that isn't shown
        // fails here.
        Assert.Equal(($"{Wallet.Money}", $"{Wallet.Gems}"),
            (MainStats.Instance.noMonText.Text, MainStats.Instance.spMonText.Text));
        return Wallet.Balance;
    }
}
