using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Game.Road;
using Korvell.Game.Run;

namespace Korvell.Playtesting.Driving;

/// <summary>
/// Plays a run as a skilled player would. It sees the traffic and the HUD's figures, and touches nothing but the keys.
/// </summary>
public sealed class Autopilot : IDisposable
{
    private static readonly Key[] ModKeys = [Key.Q, Key.E];

    private readonly Playtest game;
    private readonly playerSensors car;
    private readonly RoutePlanner planner;
    private double nextPlan;

    /// <summary>Takes over the run that is being played, until disposed.</summary>
    public Autopilot(Playtest game)
    {
        (this.game, car) = (game, game.Car);
        planner = new RoutePlanner(car, game.Engine.Scenes.FindAll<simpleCarCont>());
        game.BeforeFrame += Drive;
    }

    /// <summary>Whether it uses the car's mods: for a mission's goal, for speed, and to get out of trouble.</summary>
    public bool UsesMods { get; init; } = true;

    public void Dispose()
    {
        game.BeforeFrame -= Drive;
        game.Engine.Input.ReleaseAll();
    }

    private void Drive()
    {
        if (car.IsDestroyed || game.Engine.Time.Now < nextPlan)
            return;
        nextPlan = game.Engine.Time.Now + RoutePlanner.StepSeconds / 2;

        var move = planner.Plan(ChooseAims());
        Set(Key.A, move.Steer < 0);
        Set(Key.D, move.Steer > 0);
        Set(Key.S, move.Brake);
        Set(Key.R, car.OffersRestore && !game.Engine.Input.IsHeld(Key.R));
        for (int i = 0; i < ModKeys.Length; i++)
            Set(ModKeys[i], UsesMods && car.Mods[i] is { } slot && Wants(slot, move));
    }

    private void Set(Key key, bool down)
    {
        if (game.Engine.Input.IsHeld(key) != down)
            game.Engine.Input.SetKey(key, down);
    }

    private bool Needs(GoalKind kind) =>
        car.Mission is { } mission && (IsOpen(mission.Main, kind) || IsOpen(mission.Second, kind));

    private static bool IsOpen(Goal? goal, GoalKind kind) => goal is { IsReached: false } && goal.Kind == kind;

    private Aims ChooseAims()
    {
        float nearMissWorth = Needs(GoalKind.NearMisses) ? 40 : Needs(GoalKind.Score) ? 25 : 0;
        if (Needs(GoalKind.WrongWay) && RunKeys.Mode.Value == RidingMode.Both)
            return new Aims(Leftmost: -9.9f, Rightmost: -6.1f, nearMissWorth);

        // The margins count for everything but distance.
        bool needsLanes = car.Mission is null || Needs(GoalKind.Distance) || Needs(GoalKind.WrongWay);
        return needsLanes ? new Aims(Leftmost: -9.9f, Rightmost: -2.1f, nearMissWorth) : new Aims(-12, 0, nearMissWorth);
    }

    private bool Wants(ModSlot slot, Move move)
    {
        if (slot.Mod == Mod.Boom)
            return slot is { IsReady: true, IsInUse: false } && (move.SecondsToCrash < 0.6f || Needs(GoalKind.ModUse));

        // Holding any mod stops both from recharging, so they are used in long pulls.
        bool isWorthStarting = slot.IsReady && slot.Fill > slot.CapacityFill / 2;
        if (Needs(GoalKind.ModUse) && (slot.IsInUse || isWorthStarting))
            return true;
        return slot.Mod == Mod.Nitro
            ? (slot.IsInUse || isWorthStarting) && !move.Brake && car.curSpeed < 0.9f * car.topSpeed
            : (slot.IsInUse || slot.IsReady) && move.SecondsToCrash < 0.4f;
    }
}
