/*
 * Plays whole runs through the simulated game and compares what the results page shows with what
 * the player was paid. A test opens a run from a RunPlan, whose Arrange callback sets stored
 * values beforehand, and ends it by driving on, by a wreck or by pausing and tapping EndRun. It
 * then reads texts by their path on the page and the static Wallet and key classes, through which
 * game and test share their state. The waits between steps matter, because the page opens and
 * counts up over time.
 */
using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Playtesting.Driving;
using static Korvell.Game.Progression.GamesServiceIds;

namespace Korvell.Tests.Game.Progression;

public sealed class ResultsTests
{
    [Fact]
    public void TheFirstMissionIsPaidToTheCoinBeforeAnythingIsCountedUpAndOnlyOnce()
    {
        // The mission's reward has to lift experience from 950 to 1300, so the run also checks
        // that level 1 is stored with it.
        using var game = Playtest.InRun(new RunPlan { Mission = 1, Arrange = () => ProfileKeys.Experience.Value = 950 });
        using (new Autopilot(game))
            game.WaitUntil(() => game.Sees("Results"), within: 60);

        var car = game.Car;
        // Works the pay out again from the car's own counters. The sum is rounded up once, after
        // the factor of 0.8, and only then added to the 3000.
        double earned = (car.score / 100.0 + car.distanceTraveled / 15.0 + car.highSpeed / 8.0 + car.nearMissTotal * 10) * 0.8;
        var paid = (3000 + (int)Math.Ceiling(earned), 1300f, 1, PassState.Gold);
        Assert.Equal(paid, Stored());
        // Further cannot be tapped yet, so the payment above was stored without waiting for the
        // page to finish.
        Assert.False(game.CanTap("Further"));

        // Three more seconds on the page must leave the stored values alone, or the run would be
        // paid twice.
        game.Press(Key.Escape).Wait(3);
        Assert.Equal(paid, Stored());
        Assert.Equal((Figures.Whole(paid.Item1), "1"), (game.Text("FinalScore"), game.Text("Experience/Level")));

        game.Tap("Results/Restart").Continue().Wait(0.5f);
        Assert.True(game.CanTap("Briefing/Start"));

        static (int, float, int, PassState) Stored() =>
            (Wallet.Money, ProfileKeys.Experience.Value, ProfileKeys.Level.Value, StoryKeys.Passed(1).Value);
    }

    [Theory]
    [InlineData(TrafficDensity.Small, RidingMode.Forward)]
    [InlineData(TrafficDensity.Medium, RidingMode.Backward)]
    [InlineData(TrafficDensity.Big, RidingMode.Both)]
    public void TheRowsOfCoinsAddUpToTheTotalThatWasPaid(TrafficDensity traffic, RidingMode mode)
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.Daily, Traffic = traffic, Mode = mode });

        game.Wait(20).Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(4);

        string[] rows = [.. ResultLine.All.Select(line => $"{line.Name}/Points"), "MultiplierPoints"];
        // The page writes a typographic minus, which int.Parse may not accept. The multiplier row
        // is negative when the factor is below one: 1120 coins at 0.8 pay 896, so that row has to
        // read −224.
        int sum = rows.Sum(row => int.Parse(game.Text(row).Replace('−', '-')));
        // The wallet has to start empty for its whole content to equal the sum of the rows.
        Assert.Equal((Wallet.Money, Wallet.Money), (sum, int.Parse(game.Text("FinalScore"))));
    }

    [Fact]
    public void AFreeRidesResultsShowWhatWasDrivenAndPayNothing()
    {
        using var game = Playtest.InRun(new RunPlan { Mode = RidingMode.Backward }).SteerTo(-5).Wait(4);

        game.Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(4);

        var car = game.Car;
        Assert.Equal(
            (Figures.Distance(car.distanceTraveled), Figures.Distance(car.wrongWayDistance), ScorePoints.Write(car.score)),
            (game.Text("Sheet/Distance/Value"), game.Text("Sheet/WrongWay/Value"), game.Text("Sheet/Score/Value")));
        // Keeps the comparison above from passing on a run in which nothing was driven or scored.
        Assert.True(car.distanceTraveled > 50 && car.score > 0);
        Assert.Equal(("", 0, 0f), (game.Text("Sheet/Distance/Points"), Wallet.Money, ProfileKeys.Experience.Value));
        Assert.Equal(0, RunKeys.BestScore(SceneNames.Downtown, RidingMode.Backward, TrafficDensity.Small, 0).Value);
    }

    [Fact]
    public void AScoreReadsInWholePointsRoundedDownOnTheHudTheResultsTheMapChooserAndTheLeaderboards()
    {
        // Forward on an empty road, each metre at high speed scores a point at the first combo level, so the points banked
        // are those metres, which the HUD shows in whole points all the way. The key that pauses the run takes a frame to
        // work: it is pressed as that frame will end more than half a point over the whole ones, which rounding would
        // count as one more.
        using var game = Playtest.InRun(new RunPlan { Type = GameType.Daily }).SteerTo(-5);
        var car = game.Car;
        float metres = 0;
        // Runs once a frame, and the order inside matters: next is extrapolated from the last two
        // readings before metres is overwritten. With 50.3 and then 51.0, next is 51.7, so the
        // wait ends and the pause should land where the HUD reads 51 but rounding would give 52.
        game.WaitUntil(() =>
        {
            float next = 2 * car.highSpeed - metres;
            metres = car.highSpeed;
            Assert.Equal($"{(int)metres}", game.Text("Score/Value"));
            return metres > 50 && next % 1 is > 0.6f and < 0.9f;
        });
        game.Press(Key.Escape).Wait(0.5f);
        // A higher combo would score more than one point a metre, and the metres could no longer
        // stand for the score.
        Assert.Equal(1, car.ComboMeter.maxCombo);
        // The range is wider than the 0.6 to 0.9 aimed at, as the last frame's step may differ a
        // little from the one before.
        Assert.InRange(car.highSpeed % 1, 0.5f, 1);
        string whole = $"{(int)car.highSpeed}";

        game.Tap("EndRun").Wait(4);
        Assert.Equal(whole, game.Text("Sheet/Score/Value"));

        game.Tap("Further").Wait(1).Tap("DailyMissions/Garage").EnterGarage().DismissHint().Wait(6);
        game.Tap("Navigation/Leaderboards").Wait(0.5f);
        Assert.Equal(whole, game.Text($"{leaderboard_score_record_with_small_traffic}/MedalGold/Score"));
        game.Press(Key.Escape).Wait(0.5f).Open(GameType.FreeRide);
        Assert.Equal(whole, game.Text($"{SceneNames.Downtown}/BestScore"));
    }

    [Fact]
    public void AReviveCostsAGemAndEachWreckIsOfferedOneForFourSeconds()
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.Daily, Arrange = () => Wallet.Add(gems: 2) });

        game.Wreck().Wait(1).Tap("Revive").Wait(1.5f);
        Assert.Equal((1, 1f, 1f), (Wallet.Gems, game.Car.Health.Share, game.Engine.Time.Scale));
        Assert.True(game.CanTap("PauseButton"));

        // The second offer is tested on both sides of its end: 3.2 seconds after the wreck it can
        // be taken, and 0.8 later, at four seconds, it cannot.
        Assert.True(game.Wreck().Wait(3.2f).CanTap("Revive"));
        Assert.False(game.Wait(0.8f).CanTap("Revive"));
        Assert.Equal("The offer has ended", game.Text("Revive"));
        Assert.True(game.Press(Key.Enter).Wait(0.5f).Sees("Results"));
        Assert.Equal(1, Wallet.Gems);
    }

    [Fact]
    public void MileageIsStoredInKilometresWhileMilesAreShown()
    {
        using var game = Playtest.InRun(new RunPlan { Arrange = () => PreferenceKeys.DisplayUnits.Value = 0 });
        float start = game.Car.Owner.Position.Z;

        game.Wait(20).Press(Key.Escape).Wait(0.5f).Tap("EndRun");

        // Positions are in metres, hence the division by 1000. The tolerance is ten metres, so a
        // distance stored in miles, about 0.62 of the figure, would fail.
        Assert.Equal((game.Car.Owner.Position.Z - start) / 1000, StatisticsKeys.Player.Kilometres.Value, 0.01f);
    }

    [Theory]
    [InlineData(GameType.FreeRide, true)]
    [InlineData(GameType.Daily, false)]
    public void WithoutGemsOnlyAFreeRideIsRevived(GameType type, bool revived)
    {
        // The free ride waits 6.5 seconds in all, past the four after which a paid offer ends, to
        // show that its free offer stays open. Enter then revives in the one case and goes on to
        // the results in the other.
        using var game = Playtest.InRun(new RunPlan { Type = type }).Wreck().Wait(revived ? 6 : 0);
        Assert.Equal(revived ? "Revive for free" : "Not enough gems to revive", game.Wait(0.5f).Text("Revive"));

        game.Press(Key.Enter).Wait(0.5f);

        Assert.Equal((revived, !revived, 0), (game.Sees("Driving"), game.Sees("Results"), Wallet.Gems));
    }
}
