/*
 * Checks when routines advance, by counting in the shared field turns. Count adds one per step,
 * while the Then routines add 1, 10 or 100, so the digits of the sum show which of them have run.
 * Time passes only through the playtest's Wait and Frames.
 */
namespace Korvell.Tests.Platform.Scheduling;

public sealed class SchedulerTests : IDisposable
{
    private readonly Playtest game = Playtest.Stage(scene => scene.Add("host").Add(new Host()));
    private int turns;

    private Scheduler Scheduler => game.Engine.Scheduler;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Segment.Frame, 1, 60)]
    [InlineData(Segment.Frame, 0, 60)]
    [InlineData(Segment.PhysicsStep, 1, 100)]
    [InlineData(Segment.PhysicsStep, 0.5f, 50)]
    [InlineData(Segment.Slow, 0, 7)]
    public void ARoutineStepsAtOnceAndThenAtItsSegmentsPace(Segment segment, float timeScale, int turnsInASecond)
    {
        // Pace slows the physics steps, 100 a second becoming 50, but leaves the frame and slow
        // segments alone.
        game.Engine.Time.Pace = timeScale;
        Scheduler.Start(Count(Wait.Frame), segment);
        // Start runs the routine up to its first yield, which accounts for the extra 1 in the
        // total below.
        Assert.Equal(1, turns);

        game.Wait(1);
        Assert.Equal(1 + turnsInASecond, turns);
    }

    [Fact]
    public void StoppedTimeHoldsGameWaitsButNotRealOnes()
    {
        game.Engine.Time.Pace = 0;
        Scheduler.Start(Routine.Then(Wait.Seconds(0.5f), () => turns += 1));
        // The inner routine waits in real time and adds 10; only when it ends does the outer one
        // add 100.
        Scheduler.Start(Routine.Then(Wait.For(Routine.Then(Wait.RealSeconds(0.5f), () => turns += 10)), () => turns += 100));
        game.Wait(1);
        Assert.Equal(110, turns);

        game.Engine.Time.Pace = 1;
        // Half a second is 30 frames at 60 a second, so the game wait is still pending after 29.
        game.Frames(29);
        Assert.Equal(110, turns);
        game.Frames(1);
        Assert.Equal(111, turns);
    }

    [Fact]
    public void ALongFrameIsClampedForTheGameButCountsInFullForARealWait()
    {
        Scheduler.Start(Routine.Then(Wait.Seconds(0.5f), () => turns += 1));
        Scheduler.Start(Routine.Then(Wait.RealSeconds(0.5f), () => turns += 10));
        game.FrameSeconds = 2;
        game.Frames(1);
        // The game's share of the 2 second frame is clamped below 0.5 seconds, so only the real
        // wait ends.
        Assert.Equal(10, turns);
    }

    [Fact]
    public void StopAllSparesBoundRoutinesWhichEndWithTheirObject()
    {
        var host = game.Find<Host>();
        var free = Scheduler.Start(Count(Wait.Frame));
        var bound = host.Run(Count(Wait.EndOfFrame));

        Scheduler.StopAll();
        game.Frames(1);
        // Both routines count once on starting, and the frame adds one more for the bound routine
        // alone.
        Assert.Equal((false, true, 3), (free.IsRunning, bound.IsRunning, turns));

        host.Owner.Active = false;
        host.Owner.Active = true;
        game.Frames(1);
        // Deactivating the host ended its routine for good; activating it again does not resume
        // it.
        Assert.Equal(3, turns);
    }

    [Fact]
    public void ARoutineThatThrowsIsLoggedAndDroppedAndTheOthersGoOn()
    {
        Scheduler.Start(Routine.Then(Wait.Frame, () => throw new InvalidOperationException("broken")));
        Scheduler.Start(Count(Wait.Frame));

        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => game.Frames(1)).Message);
        game.Frames(1);
        // One count comes from the start and one from each of two frames, so the frame with the
        // exception still ran the counter.
        Assert.Equal(3, turns);
    }

    private IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            turns++;
            yield return wait;
        }
    }

    private sealed class Host : Behaviour;
}
