using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.Run;

namespace Korvell.Tests.Game.Run;

public sealed class GoalTests
{
    [Theory]
    [InlineData(0, PassState.Gold)]
    [InlineData(15, PassState.Silver)]
    public void TheBonusHoldsOnlyWithinItsOwnClock(float secondsOnTheMargin, PassState state)
    {
        using var game = Playtest.InRun(new RunPlan { Mission = 1 }).Wait(secondsOnTheMargin).SteerTo(-3);
        game.WaitUntil(() => game.Car.IsSettled, within: 60);
        Assert.Equal(state, game.Car.passMissionint);
        Assert.Equal(1000, game.Wait(2).Car.distanceTraveled, 2f);
    }

    [Fact]
    public void AMissionWithTwoGoalsNeedsBothAndAHitCostsOnlyANoHitBonus()
    {
        using var game = Playtest.AtBriefing();
        var story = VehicleStats.Instance.storyHolder.Values.First(story => story is { HasSecondGoal: true, specialMissionInt: GoalKind.NoHit });
        var attempt = new MissionAttempt(story);

        attempt.Count(story.normalMissionInt, story.normalMissionValue);
        Assert.Equal(PassState.NotPassed, attempt.State);
        attempt.Count(story.secondMissionInt, story.secondMissionValue);
        Assert.Equal(PassState.Gold, attempt.State);
        attempt.NoteTrafficHit();
        Assert.Equal(PassState.Silver, attempt.State);
    }

    [Fact]
    public void AClockThatRunsOutOverAWreckOpensOnlyTheFailedPanel()
    {
        using var game = Playtest.InRun(new RunPlan { Mission = 1 }).SteerTo(-5).Wait(8);
        game.Car.Health.Take(69);
        game.PutTraffic(-5, ahead: 20, oncoming: true);
        game.WaitUntil(() => game.Car.died).Car.Mission!.Clock!.Set(0.5f);
        game.Wait(6);
        Assert.Equal((true, false, 0), (game.Sees("Failed"), game.Sees("Offer"), Wallet.Money));
    }

    [Fact]
    public void APickUpMovesTheBonusOntoTheClockAndAMissedOneOnlyRefillsTheBonus()
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.TimeAttack }).Wait(2);
        var race = game.Car.TimeAttack!;
        var first = game.Car.NextPickUp!;
        float bonus = game.SteerTo(Math.Min(first.Position.X, -2.4f)).Car.TimeAttack!.BonusClock.Remaining;
        Assert.InRange(bonus, 27, 28);

        game.WaitUntil(() => first.IsDestroyed);
        Assert.Equal(60 + bonus, race.Clock.Remaining + race.TotalSeconds, 0.1f);

        var second = game.Car.NextPickUp!;
        game.SteerTo(second.Position.X < -6 ? -1 : -11).WaitUntil(() => second.IsDestroyed);
        Assert.Equal(60 + bonus, race.Clock.Remaining + race.TotalSeconds, 0.1f);
        Assert.Equal(10, race.BonusClock.Remaining, 0.1f);
        Assert.Equal(race.Distance, game.Car.NextPickUp!.Position.Z - game.Car.Owner.Position.Z, 2f);
    }
}
