using Korvell.Game.Progression;
using Korvell.Game.Themes;

namespace Korvell.Game.Run;

/// <summary>A story goal's progress. Once it is reached a tick takes the place of what was left to do.</summary>
public sealed class GoalGauge(Func<playerSensors, Goal> read, Label remaining, Picture tick, Panel bar) : Gauge
{
    protected override void Show(playerSensors car)
    {
        var goal = read(car);
        bar.Fill = goal.IsReached ? 1 : goal.Kind == GoalKind.Combo ? car.Combo.Fill : 1 - goal.RemainingShare;
        bar.EndColour = bar.Colour = goal.IsReached ? Palette.Good : Palette.Accent;
        (tick.Visible, remaining.Visible) = (goal.IsReached, !goal.IsReached);
    }
}
