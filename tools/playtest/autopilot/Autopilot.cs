using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.Run;
using Korvell.Game.VehicleTables;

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

    /// <summary>The metres of progress that a near miss is worth, as a goal in itself and for its points.</summary>
    private const float NearMissAsGoal = 40;
    private const float NearMissForPoints = 25;

    /// <summary>The seconds before a crash at which a blast clears the way, and at which a shield goes up.</summary>
    private const float BlastAhead = 0.6f;
    private const float ShieldAhead = 0.1f;

    // Bands of the road, kept a little inside the lines that the rules count by.
    private static readonly (float Left, float Right) OncomingLanes = (-9.9f, -6.1f);
    private static readonly (float Left, float Right) AllLanes = (-9.9f, -2.1f);
    private static readonly (float Left, float Right) WholeRoad = (-12, 0);

    private static readonly Key[] ModKeys = [Key.Q, Key.E];

    private readonly Playtest game;
    private readonly playerSensors car;
    private readonly RoutePlanner planner;
    private double nextPlan;

    /// <summary>Takes over the run that is being played, until disposed.</summary>
    public Autopilot(Playtest game)
    {
        this.game = game;
        car = game.Car;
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

        // Constant gas needs no key, and W would switch it off.
        Set(Key.W, !move.Brake && car.m_SimpleMove.gasMode != GasMode.Constant);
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
        var (left, right) = ChooseBand();
        return new Aims(left, right, NearMissWorth(), ShieldedSeconds());
    }

    private (float Left, float Right) ChooseBand()
    {
        if (Needs(GoalKind.WrongWay) && RunKeys.Mode.Value == RidingMode.Both)
            return OncomingLanes;

        // The margins do for speed, near misses and mods, but give no distance and only half the combo.
        bool needsLanes = car.Mission is null || Needs(GoalKind.Distance) || Needs(GoalKind.WrongWay) || Needs(GoalKind.Combo);
        return needsLanes ? AllLanes : WholeRoad;
    }

    private float NearMissWorth()
    {
        if (Needs(GoalKind.NearMisses))
            return NearMissAsGoal;
        return Needs(GoalKind.Score) && car.Health.Share > CautiousBelow ? NearMissForPoints : 0;
    }

    /// <summary>For how long it may plan on driving through cars. A damaged car takes fewer chances.</summary>
    private float ShieldedSeconds()
    {
        if (!UsesMods || Array.Find(car.Mods, slot => slot?.Mod == Mod.Invincibility) is not { IsReady: true } shield)
            return 0;
        float consumption = CarTables.Current[Mod.Invincibility, ModStat.Consumption].Value;
        return (shield.Charge / consumption - ShieldReserveSeconds) * (1 + car.Health.Share);
    }

    private bool Wants(ModSlot slot, Move move)
    {
        if (slot.Mod == Mod.Boom)
            return slot is { IsReady: true, IsInUse: false } && (move.SecondsToCrash < BlastAhead || Needs(GoalKind.ModUse));

        // Holding any mod stops both from recharging, so they are used in long pulls.
        bool isWorthStarting = slot.IsReady && slot.Fill > slot.CapacityFill / 2;
        if (Needs(GoalKind.ModUse) && (slot.IsInUse || isWorthStarting))
            return true;
        return slot.Mod == Mod.Nitro
            ? (slot.IsInUse || isWorthStarting) && !move.Brake && car.curSpeed < 0.9f * car.topSpeed
            : (slot.IsInUse || slot.IsReady) && move.SecondsToCrash < ShieldAhead;
    }
}
