using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>Driving: traffic by day and night, the other controls, hard braking and a crash.</summary>
internal sealed class DrivingShots : ShotSet
{
    public override string Name => "driving";

    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        InTraffic(snap, "arrows-day", Daytime.Midday, TurningMethod.Arrows, GasMode.Button);
        InTraffic(snap, "wheel-night", Daytime.Night, TurningMethod.Wheel, GasMode.Slider);
        InTraffic(snap, "constant-gas", Daytime.Morning, TurningMethod.Tilt, GasMode.Constant);

        using var game =
            Playtest.InRun(new RunPlan { Car = 4, Upgrades = 6, Map = SceneNames.Desert, Daytime = Daytime.Evening });
        snap(game.SteerTo(-5).Press(Key.C).Press(Key.C).Press(Key.C).Press(Key.C).Wait(5).Hold(Key.S).Wait(1.1f), "braking");
        game.Release(Key.S).Press(Key.C).Wait(3).PutTraffic(-5.4f, ahead: 40, oncoming: true);
        snap(game.WaitUntil(() => game.Car.Health.Share < 1).Wait(0.22f), "crash");
    }

    /// <summary>With the gas button, W is held throughout, and with the slider it pushes the slider up from the bottom.</summary>
    private static void InTraffic(
        Snap snap, string name, Daytime daytime, TurningMethod turning, GasMode gas)
    {
        using var game = Playtest.InRun(new RunPlan
        {
            Mode = RidingMode.Both,
            Traffic = TrafficDensity.Medium,
            Daytime = daytime,
            Arrange = () => (ControlKeys.Turning.Value, ControlKeys.Gas.Value) = (turning, gas),
        });
        if (gas is GasMode.Button or GasMode.Slider)
            game.Hold(Key.W);
        game.Wait(22);
        snap(game.Hold(Key.A).Wait(0.2f), name);
    }
}
