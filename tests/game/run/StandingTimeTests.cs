/*
 * Checks when the clocks and the car of a run must stand still and when they must move again. Help
 * panels, a wreck awaiting a revive and the countdown are covered, as are hints opened over a
 * panel that has already stopped time. The tests share one pattern: read the clocks or the car's
 * position, let some time pass, and compare with a second reading. The two data tables supply the
 * panels, the steps that open a hint and the button that closes it.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Run;

namespace Korvell.Tests.Game.Run;

public sealed class StandingTimeTests
{
    private static Playtest Paused() => Playtest.InRun().Wait(1).Press(Key.Escape).Wait(0.5f);

    private static Playtest OpenTheKeys(Playtest game) => game.Tap("Tabs/Controls").Wait(0.3f).Tap("Keys").Wait(0.5f);

    /// <summary>
    /// Control is released after the press, or the taps and keys that follow would be made with it
    /// still held.
    /// </summary>
    private static Playtest StepToAHint(Playtest game) => game.Hold(Key.Control).Press(Key.Right).Release(Key.Control).Wait(0.5f);

    /// <summary>
    /// Holds the panel's name for the failure message, how to reach it, how to bring up a hint over
    /// it, and the button that closes the hint.
    /// </summary>
    public static TheoryData<string, Func<Playtest>, Func<Playtest, Playtest>, string> HintsOverPanelsThatStopTime => new()
    {
        { "briefing", () => Playtest.AtBriefing(), StepToAHint, "GotIt" },
        { "pause menu", Paused, StepToAHint, "GotIt" },
        { "settings", () => Paused().Tap("Pause/Settings").Wait(1), OpenTheKeys, "GotIt" },
    };

    /// <summary>The keys that open help with Ctrl, one after the other, and the button that closes the last.</summary>
    public static TheoryData<string, RunPlan, Key[], string> HelpInRunsAgainstTheClock => new()
    {
        { "time attack", new RunPlan { Type = GameType.TimeAttack }, [Key.Right, Key.Right], "GotIt" },
        { "score mission", new RunPlan { Mission = 8 }, [Key.Right, Key.Up], "Dismiss" },
    };

    /// <summary>The car keeps to the shoulder, so a time attack's bonus drains as well as both clocks of the mission.</summary>
    [Theory]
    [MemberData(nameof(HelpInRunsAgainstTheClock))]
    public void HelpOpenedInARunHoldsItsClocksAndItsCarUntilItIsClosed(string run, RunPlan plan, Key[] keys, string close)
    {
        // The clocks are compared as the player reads them, as text, so only a change that reaches
        // the display counts.
        using var game = Playtest.InRun(plan).Wait(1);
        (string, string, float) Standing() => (game.Text("Clock/Value"), game.Text("BonusClock/Value"), game.Car.Owner.Position.Z);

        // A key is pressed while the panel of the one before is still open, so time must also
        // stand through the change from one help panel to the next.
        foreach (var key in keys)
        {
            var shown = game.Hold(Key.Control).Press(key).Release(Key.Control).Find<Tutorial>().currentPanel;
            var standing = Standing();
            game.Wait(2);
            Assert.True(shown is not null && standing == Standing(), $"The {run} ran on under {shown}.");
        }

        game.Tap(close);
        var closed = Standing();
        game.Wait(1);
        Assert.Null(Tutorial.Instance.currentPanel);
        // Both clocks and the car are checked separately, because one of them could stay frozen
        // while the others run on.
        Assert.True(closed.Item1 != Standing().Item1 && closed.Item2 != Standing().Item2 && closed.Item3 < Standing().Item3,
            $"The {run} stood on after its help was closed.");
    }

    /// <summary>The wreck lies on the shoulder, where a driven car's bonus would drain.</summary>
    [Fact]
    public void ATimeAttacksClocksStandWhileItsWreckAwaitsARevive()
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.TimeAttack }).Wreck();
        (float, float) Clocks() => (game.Car.Race!.normalMissionTimer.Remaining, game.Car.Race.specialMissionTimer.Remaining);

        // Read after the wreck, so only what happens during the wait is judged. The next check is
        // needed because a bonus already at 0 would stand still in any case.
        var wrecked = Clocks();
        Assert.True(wrecked.Item2 > 0, "The bonus ran out on the shoulder before the wreck.");
        game.Wait(3);
        Assert.Equal(wrecked, Clocks());
    }

    [Fact]
    public void TheCarStandsThroughTheCountdownWithTheWholeNameOnItsPlateAndSetsOffAtItsEnd()
    {
        using var game = Playtest.AtBriefing(new RunPlan { Arrange = () => ProfileKeys.Name.Value = "Driver" }).Press(Key.Enter);
        float z = game.Car.Owner.Position.Z;
        var plate = game.Car.Owner.AllBelow<Plate>().Single().text;
        // Three rounds of 0.45 + 0.05 seconds cover a countdown of 1.5 seconds. The car's speed is
        // sampled at about 0.45, 0.95 and 1.45 seconds, the last of them just before the start.
        for (int count = 0; count < 3; count++)
        {
            Assert.Equal(0, game.Wait(0.45f).Car.curSpeed, 0.1f);
            Assert.Equal("Driver", plate.Text);
            game.Wait(0.05f);
        }

        // Speed is sampled only at moments, so the position is compared as well: it would reveal a
        // movement between the samples.
        Assert.Equal(z, game.Car.Owner.Position.Z, 0.01f);
        Assert.True(game.WaitUntil(() => PlayerSensorHolder.tutorialEnded).Wait(1).Car.curSpeed > 5);
    }

    [Theory]
    [MemberData(nameof(HintsOverPanelsThatStopTime))]
    public void AHintClosedOverAPanelThatStoppedTimeLeavesItStopped(
        string panel, Func<Playtest> open, Func<Playtest, Playtest> showHint, string close)
    {
        using var game = open();
        float z = game.Car.Owner.Position.Z;

        showHint(game);
        Assert.NotNull(Tutorial.Instance.currentPanel);
        game.Tap(close).Wait(1);

        Assert.Null(Tutorial.Instance.currentPanel);
        // The panel beneath had stopped time before the hint came, so closing the hint must bring
        // back a scale of 0 and not 1.
        Assert.True(game.Engine.Time.Scale == 0, $"Time runs under the {panel}.");
        Assert.Equal(z, game.Car.Owner.Position.Z);
    }
}
