/*
 * Checks the passage from the briefing into the run. One test presses keys throughout the
 * countdown and then compares time, mods, brake, cruise, score and health with their untouched
 * state. The other reads the combo at the briefing and again two seconds into the run.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Tests.Game.Run;

public sealed class RunStartTests
{
    [Fact]
    public void NothingThePlayerPressesDuringTheCountdownWorksBeforeItEnds()
    {
        using var game = Playtest.AtBriefing(
            new RunPlan { Car = 7, Upgrades = 9, FirstMod = Mod.SlowMotion, SecondMod = Mod.Boom, Traffic = TrafficDensity.Small });
        var car = game.Car;
        // Read before the keys are pressed, so that a mod which started early would show as lost
        // charge.
        float[] fullCharges = [car.Mods[0]!.Charge, car.Mods[1]!.Charge];

        double start = game.Press(Key.Enter).Engine.Time.RealNow;
        game.Hold(Key.Q).Hold(Key.E).Press(Key.Space).Press(Key.T).Wait(0.5f).Press(Key.R).Press(Key.Space);
        game.WaitUntil(() => PlayerSensorHolder.tutorialEnded, within: 3);

        // Measured in real time from Enter: the keys pressed meanwhile must neither shorten nor
        // lengthen the 1.5 seconds.
        Assert.Equal(1.5, game.Engine.Time.RealNow - start, 0.05);
        Assert.Equal((1f, fullCharges[0], fullCharges[1]), (game.Engine.Time.Scale, car.Mods[0]!.Charge, car.Mods[1]!.Charge));
        Assert.Equal((true, false, 0f, 0f), (car.Brake!.IsReady, car.Cruise!.tempomatUsed, car.score, car.modUseTime));
        Assert.Equal((1f, 0f), (car.Health.Share, car.distanceTraveled));
    }

    [Theory]
    [InlineData(GameType.FreeRide, null, "ScorePanel/Combo/Value", "0x")]
    [InlineData(GameType.Daily, null, "ScorePanel/Combo/Value", "0x")]
    [InlineData(GameType.Story, 7, "MainGoal/Value", "1x")]
    public void TheComboReadsTheSameFromTheBriefingUntilTheFirstDaringMetre(
        GameType type, int? mission, string combo, string start)
    {
        using var game = Playtest.AtBriefing(new RunPlan { Type = type, Mission = mission });
        Assert.Equal(start, game.Wait(1).Text(combo));

        game.StartRun().Wait(2);
        // The car has driven for two seconds, yet both the panel and the text made from its best
        // combo still show the starting value.
        Assert.Equal((start, start), (game.Text(combo), StreakGauge.ComboText(game.Car.maxCombo)));
    }
}
