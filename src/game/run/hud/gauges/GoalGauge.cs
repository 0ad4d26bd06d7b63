using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Run;

/// <summary>A story goal's progress. Once it is reached a tick takes the place of what was left to do.</summary>
public sealed class GoalGauge(Func<playerSensors, Goal> read, Label missionValueText, Picture tick, Panel bar) : Gauge
{
    protected override void Show(playerSensors car)
    {
        var goal = read(car);
        bar.Fill = Progress(goal, car);
        bar.EndColour = bar.Colour = goal.IsReached ? Palette.Good : Palette.Accent;
        tick.Visible = goal.IsReached;
        missionValueText.Visible = !goal.IsReached;
    }

    private static float Progress(Goal goal, playerSensors car) => goal switch
    {
        { IsReached: true } => 1,
        { Kind: GoalKind.Combo } => car.ComboMeter.Fill,
        _ => 1 - goal.RemainingShare,
    };
}
