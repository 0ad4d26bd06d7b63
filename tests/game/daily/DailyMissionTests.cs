/*
 * Checks the daily missions by playing the game through `Playtest`: each test sets a date and the
 * saved counts, opens the day's panel and reads back its texts, its buttons and the wallet. The
 * progress lives in static keys (`DailyKeys`, `ProfileKeys`, `Wallet`), so a test that starts a
 * day half done calls `DailySet.Open` for its date first and writes the counts after it.
 * `FinishRun` does this for the tests that need a wrecked run, and stops at the results with
 * "Further" ready to press.
 */
using Korvell.Game.Core;
using Korvell.Game.Daily;
using Korvell.Game.Garage;
using Korvell.Game.Progression;

namespace Korvell.Tests.Game.Daily;

public sealed class DailyMissionTests
{
    /// <summary>A run that does every mission of any day.</summary>
    internal static readonly RunSummary GreatRun = new()
    {
        Distance = 1e6f,
        WrongWay = 1e6f,
        HighSpeed = 1e6f,
        Score = 1e7f,
        NearMisses = 999,
        ModSeconds = 99,
        MaxCombo = 7,
    };

    /// <summary>
    /// The last two dates follow each other on purpose: 29 February 2028 and 1 March 2029 are both
    /// day 60 of their year. A saved day known by that number alone would keep the finished counts
    /// and fail at "0/1".
    /// </summary>
    [Fact]
    public void ATableOfDatesStartsAfreshAndPaysTheDaysRewardOnce()
    {
        (string Date, int Level, int Missions, string LastTarget, int Reward)[] days =
        [
            ("2027-12-04", 12, 3, "21.0 km", 24_000),
            ("2027-12-07", 50, 1, " 7x", 55_000),
            ("2027-12-25", 0, 3, "10 seconds", 8000),
            ("2027-12-26", 0, 4, "7.0 km", 10_000),
            ("2027-12-31", 5, 2, "14.0 km", 12_000),
            ("2028-01-01", 0, 1, "30.0 km", 4000),
            ("2028-01-07", 0, 1, " 2x", 5000),
            ("2028-02-29", 4, 2, "20 times", 6000),
            ("2029-03-01", 0, 1, "30.0 km", 4000), // the 60th day of another year
        ];
        using var game = Playtest.InGarage(experience: 900).OpenPlayground().Pick(GameType.Daily);

        // One game plays all the rows, so each date meets the finished counts, the collected
        // reward and the level 20 that the row before left behind.
        foreach (var (date, level, missions, lastTarget, reward) in days)
        {
            (game.Calendar.Now, ProfileKeys.Level.Value, Wallet.Balance) = (DateTime.Parse(date), level, default);
            game.Tap("Go").Wait(1);
            Assert.Equal($"0/{missions}", game.Text("DailyMissions/Done"));
            Assert.EndsWith(lastTarget, game.Text($"Mission{missions}/Description"));
            Assert.False(game.Sees("DailyMissions/Collect"));

            // A level gained during the day counts from tomorrow.
            ProfileKeys.Level.Value = 20;
            // Counts the run for every goal, whether or not the day asks for it, so the row needs
            // no list of its missions.
            foreach (var goal in DailyGoal.All)
                goal.Count(GreatRun);
            // The counts changed behind an open panel; closing and opening it makes it read them
            // again.
            Reopen(game).Tap("DailyMissions/Collect");
            Assert.False(Reopen(game).Sees("DailyMissions/Collect"));
            // The wallet was emptied at the start of the row, so it must hold the reward alone.
            // The date stands on both sides only to name the row when the check fails.
            Assert.Equal((date, reward, $"{reward}"), (date, Wallet.Money, MainStats.Instance.noMonText.Text));
            game.Tap("DailyMissions/Back").Wait(0.6f);
        }
    }

    [Fact]
    public void TheDayBarShowsTheShareDoneAndThePanelLeadsToTheMapChooser()
    {
        using var game = Playtest.InGarage(experience: 900, options: On(day: 4), arrange: () =>
        {
            // The day has to be open before its counts are written, because a day that is opened
            // anew starts from zero.
            DailySet.Open(On(day: 4).Date);
            (DailyKeys.TotalNearMiss.Value, DailyKeys.SessionNearMiss.Value, DailyKeys.TotalHighSpeed.Value) = (45, 20, 3200);
            // With units at 0 the panel shows miles: 3200 m / 1609 = 1.99, written "2.0 mi".
            PreferenceKeys.DisplayUnits.Value = 0;
        });

        game.Open(GameType.Daily).Wait(1);

        Assert.Equal(("2/3", "2.0 mi"), (game.Text("DailyMissions/Done"), game.Text("Mission3/Progress")));
        // The bar counts whole missions: the third one is under way but adds nothing to 2/3.
        Assert.Equal(2 / 3f, game.Find<DailyMission>().dailyMissionFiller.Fill);
        Assert.True(game.Tap("DailyMissions/Drive").Wait(1.2f).Sees("MapChooser"));
    }

    [Fact]
    public void AComboReadsAsTheHudWritesIt()
    {
        var day = new DateTime(2027, 12, 7, 12, 0, 0);
        using var game = Playtest.InGarage(experience: 900, options: new() { Date = day }, arrange: () =>
        {
            // The level goes in before the day is opened, since a level gained later counts only
            // from the next day. Level 50 on this date gives the single 7x mission of the table
            // above.
            ProfileKeys.Level.Value = 50;
            DailySet.Open(day);
            DailyKeys.MaxCombo.Value = 3;
        });

        game.Open(GameType.Daily).Wait(1);

        Assert.Equal(("Reach a combo of 7x", "3x"), (game.Text("Mission1/Description"), game.Text("Mission1/Progress")));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("leave while counting")]
    [InlineData("watch")]
    public void ARunCountsOnceTowardsTotalsAndOnlyAsARecordTowardsBestRuns(string then)
    {
        using var game = FinishRun();
        // Read now, while the car of the finished run is still there; the steps below leave that
        // run.
        float driven = game.Car.distanceTraveled;

        if (then == "restart")
            game.Tap("Restart").Continue();
        else if (then == "leave while counting")
            game.Tap("Further").Wait(0.6f).Tap("DailyMissions/Garage").Continue();
        else
            Assert.Equal($"{(5000 + driven) / 1000:F1} km", game.Tap("Further").Wait(3).Text("Mission1/Progress"));

        // A run of almost no length would make the sum below hold even if it were never counted.
        Assert.True(driven > 50);
        // With 120 m driven the total must be 5120: 5000 would mean not counted, 5240 counted
        // twice. The score is a best, so the lower score of this run leaves 19,000 as it was.
        Assert.Equal((5000 + driven, 19_000), (DailyKeys.TotalDistance.Value, DailyKeys.SessionScore.Value));
    }

    [Fact]
    public void ARunIsNotCountedAgainForTheDayThatBeginsWhileItsPanelIsOpen()
    {
        using var game = FinishRun();
        // Two seconds before midnight, so the six seconds of waiting carry the open panel into 11
        // June.
        game.Calendar.Now = new DateTime(2025, 6, 10, 23, 59, 58);
        game.Tap("Further").Wait(6);

        Assert.Equal("0/1", game.Text("DailyMissions/Done"));
        // Looks at all goals, because the run could also have slipped into a count that the new
        // day does not show.
        Assert.All(DailyGoal.All, goal => Assert.Equal(0, goal.Progress));
    }

    [Fact]
    public void ARunThatFinishesTheDayOffersTheRewardInPlaceOfTheWayOut()
    {
        // Ten metres short of the 30 km that the first of the month asks for, so the short run
        // completes the day.
        using var game = FinishRun(day: 1, metresSoFar: 29_990).Tap("Further").Wait(3);
        int money = Wallet.Money;
        Assert.Equal(("1/1", false), (game.Text("DailyMissions/Done"), game.Sees("DailyMissions/Garage")));

        game.Press(Key.Enter);

        Assert.Equal((money + 4000, true), (Wallet.Money, game.CanTap("DailyMissions/Garage")));
    }

    [Fact]
    public void AfterARunAFullWalletLeavesTheRewardForLaterAndSaysWhy()
    {
        using var game = FinishRun(day: 1, metresSoFar: 29_990).Tap("Further").Wait(3);
        // Leaves no room for the 4000 of the reward, so collecting has to be refused and not cut
        // short.
        Wallet.Add(money: int.MaxValue);

        game.Press(Key.Enter).Wait(0.3f);

        Assert.Equal(("Your wallet is full", false), (game.Text("DailyMissions/Status"), DailyKeys.RewardCollected.Value));
        Assert.True(game.CanTap("DailyMissions/Collect"));
    }

    /// <summary>
    /// Noon keeps the seconds that a test plays well away from midnight.
    /// </summary>
    private static PlaytestOptions On(int day) => new() { Date = new DateTime(2025, 6, day, 12, 0, 0) };

    private static Playtest Reopen(Playtest game) => game.Tap("DailyMissions/Back").Wait(0.6f).Tap("Go").Wait(1.8f);

    /// <summary>Wrecks a run with a total distance and a best score already under way; the 10th asks for both.</summary>
    private static Playtest FinishRun(int day = 10, float metresSoFar = 5000)
    {
        var plan = new RunPlan { Type = GameType.Daily, Arrange = Arrange };
        // Steers aside and drives for four seconds before the wreck, so that there is a distance
        // to count.
        var game = Playtest.InRun(plan, On(day)).SteerTo(-3).Wait(4).Wreck().Tap("ToResults");
        return game.Hurry(() => game.CanTap("Further")).Wait(0.5f);

        void Arrange()
        {
            DailySet.Open(On(day).Date);
            (DailyKeys.TotalDistance.Value, DailyKeys.SessionScore.Value) = (metresSoFar, 19_000);
        }
    }
}
