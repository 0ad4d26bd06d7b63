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
    /// <summary>Enough invincibility to be through one car before it runs out.</summary>
    private const float ShieldReserveSeconds = 0.5f;

    /// <summary>The share of health under which it stops brushing past cars just for the points.</summary>
    private const float CautiousBelow = 0.7f;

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
        float nearMissWorth =
            Needs(GoalKind.NearMisses) ? 40 : Needs(GoalKind.Score) && car.Health.Share > CautiousBelow ? 25 : 0;
        float shielded = ShieldedSeconds();
        if (Needs(GoalKind.WrongWay) && RunKeys.Mode.Value == RidingMode.Both)
            return new Aims(Leftmost: -9.9f, Rightmost: -6.1f, nearMissWorth, shielded);

        // The margins do for speed, near misses and mods, but give no distance and only half the combo.
        bool needsLanes = car.Mission is null || Needs(GoalKind.Distance) || Needs(GoalKind.WrongWay) || Needs(GoalKind.Combo);
        return new Aims(needsLanes ? -9.9f : -12, needsLanes ? -2.1f : 0, nearMissWorth, shielded);
    }

    /// <summary>For how long it may plan on driving through cars. A damaged car takes fewer chances.</summary>
    private float ShieldedSeconds()
    {
        if (!UsesMods || Array.Find(car.Mods, slot => slot?.Mod == Mod.Invincibility) is not { IsReady: true } shield)
            return 0;
        float consumption = VehicleStats.Instance.CurrentCar[Mod.Invincibility, ModStat.Consumption].Value;
        return (shield.Charge / consumption - ShieldReserveSeconds) * (1 + car.Health.Share);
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
            : (slot.IsInUse || slot.IsReady) && move.SecondsToCrash < 0.1f;
    }
}
