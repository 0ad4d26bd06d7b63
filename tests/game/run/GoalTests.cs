/*
 * Checks how story missions and time attacks are won, lost and paid. Most tests play a run until
 * it settles or a panel opens, and set timers, time limits or health by hand to reach a state
 * quickly. The rules behind them are also exercised without driving: MissionAttempt is fed its
 * counts, and TimeAttackRace is stepped from one pick up to the next.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Tests.Game.Run;

public sealed class GoalTests
{
    [Theory]
    [InlineData(0, PassState.Gold)]
    [InlineData(15, PassState.Silver)]
    public void TheBonusHoldsOnlyWithinItsOwnClock(float secondsOnTheMargin, PassState state)
    {
        // Time spent on the margin uses up the bonus clock without adding distance, so 15 seconds
        // there still leave the mission within reach but turn gold into silver.
        using var game = Playtest.InRun(new RunPlan { Mission = 1 }).Wait(secondsOnTheMargin).SteerTo(-3);
        game.WaitUntil(() => game.Car.IsSettled, within: 60);
        Assert.Equal(state, game.Car.passMissionint);
        // Two seconds after the run has settled the distance must still read 1000, so counting has
        // to stop at the goal.
        Assert.Equal(1000, game.Wait(2).Car.distanceTraveled, 2f);
    }

    [Fact]
    public void AMissionWithTwoGoalsNeedsBoth()
    {
        using var game = Playtest.AtBriefing();
        var story = VehicleStats.Instance.storyHolder.Values.First(story => story.HasSecondGoal);
        var attempt = new MissionAttempt(story);

        // Each goal is given exactly the value it asks for, so reaching the number is enough; the
        // first goal alone must leave the mission not passed.
        attempt.Count(story.normalMissionInt, story.normalMissionValue);
        Assert.Equal(PassState.NotPassed, attempt.State);
        attempt.Count(story.secondMissionInt, story.secondMissionValue);
        Assert.Equal(PassState.Gold, attempt.State);
    }

    [Fact]
    public void AClockThatRunsOutOverAWreckOpensOnlyTheFailedPanel()
    {
        using var game = Playtest.InRun(new RunPlan { Mission = 1 }).SteerTo(-5).Wait(8);
        game.Car.Health.Take(69);
        game.PutTraffic(-5, ahead: 20, oncoming: true);
        // The clock is cut to half a second only after the car has died, so that it runs out while
        // the revive offer would be due.
        game.WaitUntil(() => game.Car.died).Car.Mission!.normalMissionTimer!.Set(0.5f);
        game.Wait(6);
        Assert.Equal((true, false, 0), (game.Sees("Failed"), game.Sees("Offer"), Wallet.Money));
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(StoryItems.NoTimeLimit, true)]
    public void AHardHitCostsTheNoHitBonusAndFailsOnlyAnUntimedMission(float timeLimit, bool fails)
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Mission = 34,
            Arrange = () => VehicleStats.Instance.CurrentMission.normalMissionTimeFor = timeLimit,
        });
        game.SteerTo(-5).Wait(3).PutTraffic(-5, ahead: 20, oncoming: true);

        // The hit must spoil the bonus in both rows. With a limit of 60 the mission goes on, and
        // without a limit the same hit ends it.
        game.WaitUntil(() => game.Car.Mission!.specialMissionFailed, within: 2).Wait(0.5f);

        Assert.Equal(fails, game.Sees("Failed"));
    }

    [Fact]
    public void ATimeAttackRunsOutAfterAMinuteAndPaysOnceWithoutOfferingARevive()
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.TimeAttack });
        // The next pick up is made untouchable before each frame, so none can lengthen the minute;
        // the null checks cover frames in which there is no pick up.
        game.BeforeFrame += () => game.Car.NextPickUp?.Get<Solid>()?.Enabled = false;
        game.WaitUntil(() => game.Car.IsSettled, within: 61).Press(Key.Escape);
        game.WaitUntil(() => game.Sees("Results"), within: 1.1f);
        int paid = Wallet.Money;

        // A second Escape and six more seconds give the run a chance to pay again or to offer a
        // revive, and the money must equal what was noted above.
        game.Press(Key.Escape).Wait(6);

        Assert.Equal((true, paid, false), (paid > 0, Wallet.Money, game.Sees("Offer")));
        Assert.Equal(60, RunKeys.BestTimeAttack(SceneNames.Downtown, RidingMode.Forward, TrafficDensity.Small, 0).Value, 0.02f);
    }

    [Theory]
    [InlineData(TrafficDensity.Small, 475, 1.05f)]
    [InlineData(TrafficDensity.Medium, 400, 1.05f)]
    [InlineData(TrafficDensity.Big, 300, 1)]
    public void PickUpsLieNearerInDenserTrafficAndSpreadOutAfterEveryFifth(TrafficDensity traffic, float metres, float stretch)
    {
        var race = new TimeAttackRace(topSpeed: 180, traffic, RidingMode.Backward);
        for (int pickUp = 0; pickUp < 5; pickUp++)
        {
            // The distance is read before each of five steps and stays the same. Only after the
            // fifth does it stretch, for example from 475 to 498.75 in small traffic, while in big
            // traffic it remains 300.
            Assert.Equal(metres, race.timeAttackDistance, 0.01f);
            race.Reductor();
        }

        Assert.Equal(metres * stretch, race.timeAttackDistance, 0.01f);
    }

    [Fact]
    public void APickUpMovesTheBonusOntoTheClockAndAMissedOneOnlyRefillsTheBonus()
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.TimeAttack }).Wait(1);
        var race = game.Car.Race!;
        var first = game.Car.NextPickUp!;
        float bonus = game.SteerTo(Math.Min(first.Position.X, -2.4f)).Car.Race!.specialMissionTimer.Remaining;
        Assert.InRange(bonus, 27, 28);

        game.WaitUntil(() => first.IsDestroyed);
        // Adding the time already driven cancels out the ticking clock: with a bonus of 27 and 20
        // seconds driven, 67 remain and the sum is 87.
        Assert.Equal(60 + bonus, race.normalMissionTimer.Remaining + game.Car.timeAttackTotalTime, 0.1f);

        var second = game.Car.NextPickUp!;
        // The car goes to whichever side lies at least five away from the pick up, so it is sure
        // to miss it.
        game.SteerTo(second.Position.X < -6 ? -1 : -11).WaitUntil(() => second.IsDestroyed);
        Assert.Equal(60 + bonus, race.normalMissionTimer.Remaining + game.Car.timeAttackTotalTime, 0.1f);
        // The miss leaves the sum of clock and driven time unchanged and sets the bonus back to
        // 10.
        Assert.Equal(10, race.specialMissionTimer.Remaining, 0.1f);
        Assert.Equal(race.timeAttackDistance, game.Car.NextPickUp!.Position.Z - game.Car.Owner.Position.Z, 2f);
    }
}
