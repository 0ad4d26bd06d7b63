/*
 * Stages the panels of a run in nine scenes, each with a game of its own that is disposed when the
 * scene ends; GasControls opens one per gas mode. Scenes that show the briefing or the countdown
 * begin with AtBriefing and start the run themselves, while the others begin in the run with
 * InRun. Where an ending would take long to reach, the scene forces it by cutting a timer short,
 * wrecking the car or putting traffic in its way.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting.Shots;

/// <summary>The HUD of each game type, and every panel from the briefing to the results.</summary>
internal sealed class HudShots : ShotSet
{
    public override string Name => "hud";

    public override void Take(Snap snap)
    {
        PassedMission(snap);
        FailedMission(snap);
        UntimedMission(snap);
        DailyRun(snap);
        TimeAttack(snap);
        FreeRide(snap);
        Wreck(snap);
        LargestPanels(snap);
        GasControls(snap);
    }

    /// <summary>Each gas control named in the briefing, with its icon unlit and then lit by W, over a mod-use goal.</summary>
    private static void GasControls(Snap snap)
    {
        foreach (var gas in Enum.GetValues<GasMode>())
        {
            // The mode's name goes into the picture names, so GasMode.Slider gives
            // "gas-slider-briefing", "gas-slider-unlit" and "gas-slider-lit".
            string name = $"gas-{gas}".ToLowerInvariant();
            using var game = Playtest.AtBriefing(new RunPlan { Mission = 5, Gas = gas });
            snap(game.Wait(4), $"{name}-briefing");
            snap(game.StartRun().Wait(1), $"{name}-unlit");
            snap(game.Hold(Key.W).Wait(1), $"{name}-lit");
        }
    }

    private static void PassedMission(Snap snap)
    {
        using var game = Playtest.AtBriefing(new RunPlan { Mission = 1, Arrange = () => ProfileKeys.Experience.Value = 950 });
        snap(game.Wait(5), "briefing");
        snap(game.Press(Key.Enter).Wait(0.8f), "countdown");
        // The pilot takes over only after the countdown picture, and drives until the mission is
        // over, for which the wait below allows 90.
        using var pilot = new Autopilot(game);
        snap(game.Wait(12), "story");
        snap(game.WaitUntil(() => game.Car.IsOver, within: 90).Wait(0.6f), "passed");
        snap(game.Wait(4), "results-story");
    }

    private static void FailedMission(Snap snap)
    {
        using var game = Playtest.AtBriefing(new RunPlan { Mission = 34, FirstMod = Mod.Nitro });
        snap(game.Wait(4), "briefing-two-goals");
        snap(game.StartRun().Hold(Key.Q).Wait(2), "story-two-goals");
        // With 0.1 left, the time runs out within the one-second wait below, so the failure needs
        // no full-length run.
        game.Car.Mission!.normalMissionTimer!.Set(0.1f);
        snap(game.Wait(1), "failed");
        snap(game.Tap("Failed/Mail").Wait(0.5f), "failed-mail");
    }

    private static void DailyRun(Snap snap)
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Type = GameType.Daily,
            Map = SceneNames.Desert,
            Mode = RidingMode.Both,
            Traffic = TrafficDensity.Medium,
            Car = 7,
            Upgrades = 9,
            FirstMod = Mod.Nitro,
            SecondMod = Mod.Invincibility,
        });
        using (new Autopilot(game))
            snap(game.Wait(25).Press(Key.T).Hold(Key.Q).Wait(1), "driving");

        // The pilot's block has ended, so from here only the scene's own keys act. Q was held for
        // the picture above and is let go before the pause.
        snap(game.Release(Key.Q).Press(Key.Escape).Wait(0.5f), "pause");
        snap(game.Tap("EndRun").Wait(3), "results-daily");
    }

    private static void TimeAttack(Snap snap)
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Type = GameType.TimeAttack,
            Map = SceneNames.Outskirts,
            Daytime = Daytime.Night,
            Car = 2,
            Arrange = () => (PreferenceKeys.DisplayUnits.Value, ControlKeys.Turning.Value) = (0, TurningMethod.Wheel),
        });
        // Leaves 4 s to run: the first picture comes 1 s later with the race still on, and the 8 s
        // after it reach past the end to the results.
        game.Wait(6).Car.Race!.normalMissionTimer.Set(4);
        snap(game.Wait(1), "time-attack");
        snap(game.Wait(8), "results-time-attack");
    }

    private static void Wreck(Snap snap)
    {
        using var game = Playtest.InRun(new RunPlan { Mission = 12, Arrange = () => Wallet.Add(gems: 12) });
        snap(game.Wreck(), "revive");
        snap(game.Wait(4.2f), "revive-ended");
        // Added only now, so both revive pictures are taken without this money and the results are
        // the first panel to face so large a sum.
        Wallet.Add(money: int.MaxValue);
        snap(game.Press(Key.Enter).Wait(3), "results-wrecked");
    }

    private static void LargestPanels(Snap snap)
    {
        using var game = Playtest.InRun(new RunPlan { Mission = 7, Car = 6, Map = SceneNames.Desert, Daytime = Daytime.Evening });
        // Loads the speedometer again at stats size 2 once the run has begun, and the wait then
        // gives it time to show.
        PlayerSensorHolder.Instance.Speedometer.Load(statsSize: 2);
        snap(game.Wait(5), "large-combo-goal");
    }

    private static void UntimedMission(Snap snap)
    {
        // The limit is lifted in Arrange, on the current mission itself, so the run begins without
        // one.
        using var game = Playtest.InRun(new RunPlan
        {
            Mission = 1,
            Arrange = () => VehicleStats.Instance.CurrentMission.normalMissionTimeFor = StoryItems.NoTimeLimit,
        });
        snap(game.SteerTo(-5).Wait(3), "untimed");
        // The car was steered to -5 and this one comes towards it at -5, so they meet head-on.
        game.PutTraffic(-5, ahead: 20, oncoming: true);
        snap(game.Wait(1.5f), "failed-by-a-hit");
    }

    private static void FreeRide(Snap snap)
    {
        using var game = Playtest.AtBriefing(new RunPlan
        {
            Traffic = TrafficDensity.Small,
            Arrange = () => (ControlKeys.Gas.Value, ControlKeys.Turning.Value) = (GasMode.Button, TurningMethod.Arrows),
        });
        snap(game.Wait(3), "free-briefing");
        snap(game.Press(Key.Enter).Wait(0.3f), "free-countdown");
        snap(game.WaitUntil(() => PlayerSensorHolder.tutorialEnded).Hold(Key.W).Wait(2), "free-start");
        // Puts the car's body to sleep before each frame, which holds it still until the "Restore"
        // control appears.
        game.Release(Key.W).BeforeFrame += game.Car.rigi.Sleep;
        snap(game.WaitUntil(() => game.Sees("Restore")), "standing");
        // The handler has to come off before W is held again, or the car would be put back to
        // sleep each frame. Removal works because the same method on the same body makes an equal
        // delegate.
        game.BeforeFrame -= game.Car.rigi.Sleep;
        snap(game.Hold(Key.W).Wreck().Wait(1), "revive-free");
        snap(game.Tap("ToResults").Wait(1), "free-results");
    }
}
