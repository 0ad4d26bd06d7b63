/*
 * Plays runs through Playtest and checks what they leave in the stored statistics. WaysOut pairs a
 * run plan with a function that leaves that run, and the theory compares the car's mileage before
 * leaving with the stored mileage after it. The fact drives a long run and then a short one, and
 * expects the stored top speed to be the long run's.
 */
using Korvell.Game.Core;

namespace Korvell.Tests.Game.Run;

public sealed class RecordsTests
{
    /// <summary>The ways out of a run that has been driven for a while, each ending in the garage or in a new start.</summary>
    public static TheoryData<string, RunPlan, Func<Playtest, Playtest>> WaysOut => new()
    {
        { "a failed mission", new RunPlan { Mission = 1 }, LeaveTheFailedMission },
        { "the end of a run from the pause menu", new RunPlan(), game => Paused(game).Tap("EndRun").Wait(3) },
        { "a wreck", new RunPlan { Type = GameType.TimeAttack }, LeaveTheWreck },
        { "quitting from the pause menu", new RunPlan(), game => Paused(game).Tap("Pause/Quit").Restart() },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void EveryRunsDrivingReachesTheMileageHoweverTheRunEnds(string end, RunPlan plan, Func<Playtest, Playtest> leave)
    {
        using var game = Playtest.InRun(plan).Wait(20);
        float kilometres = game.Car.sessionMileageFloat;
        Assert.True(kilometres > 0.3f, $"{kilometres} km");

        // The car may still roll while it is being left, so the stored figure has to reach the
        // earlier reading but may exceed it.
        leave(game);
        float stored = StatisticsKeys.Car(0).Kilometres.Value;
        Assert.True(stored >= kilometres, $"After {end}: {stored} km");
        Assert.Equal(StatisticsKeys.Car(0).Kilometres.Value, StatisticsKeys.Player.Kilometres.Value);
    }

    [Fact]
    public void TheHighestSpeedIsTheBestOfEveryRun()
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.Daily }).Wait(15);
        float best = game.Car.highestSpeed;
        game.Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(3).Tap("Results/Restart").Continue().StartRun().Wait(2);
        game.Press(Key.Escape).Wait(0.5f).Tap("EndRun").Wait(3);

        // The second run must have moved and stayed well slower, or the next check could not tell
        // a kept record from one overwritten by the latest run.
        Assert.InRange(game.Car.highestSpeed, 1, best - 20);
        Assert.Equal(best, StatisticsKeys.HighestSpeed(0).Value);
    }

    private static Playtest Paused(Playtest game) => game.Press(Key.Escape).Wait(0.5f);

    private static Playtest LeaveTheFailedMission(Playtest game) =>
        game.WaitUntil(() => game.CanTap("Failed/Garage"), within: 50).Tap("Failed/Garage").Continue();

    private static Playtest LeaveTheWreck(Playtest game) =>
        game.Wreck().Wait(5).Press(Key.Enter).Wait(4).Tap("Further").Continue();
}
