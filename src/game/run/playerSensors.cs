using Korvell.Game.Core;
using Korvell.Game.Models.Cars;
using Korvell.Game.VehicleTables;
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run;

/// <summary>
/// The rules of a run and its results, on the player's car. It keeps the numbers and the HUD reads them.
/// Each concern has a file of its own.
/// </summary>
public sealed partial class playerSensors : Sole<playerSensors>
{
    public const string PlayerTag = "Player";

    private readonly List<CarWheelCollider> steeredWheels = [];
    private readonly StatsForVehicle stats = VehicleStats.Instance.CurrentCar;
    private readonly RidingMode ridingMode = RunKeys.Mode.Or(RidingMode.Backward);

    public playerSensors()
    {
        var gameType = RunKeys.GameType.Value;
        topSpeed = stats[RawStat.TopSpeed].Value;
        Health = new CarHealth(stats[RawStat.Health].Value, Has(Perk.Shield));
        Combo = new ComboMeter(lowestLevel: gameType == GameType.Story ? 1 : 0);
        Mods = [Equipped(0), Equipped(1)];
        Brake = Has(Perk.InstantBrake) ? new InstantBrake() : null;
        Cruise = Has(Perk.CruiseControl) ? new CruiseControl(topSpeed) : null;
        Mission = gameType == GameType.Story ? new MissionAttempt(VehicleStats.Instance.CurrentMission) : null;
        TimeAttack = gameType == GameType.TimeAttack ? new TimeAttack(topSpeed, RunKeys.Traffic.Or(TrafficDensity.Medium), ridingMode) : null;
    }

    public required simpleMove m_SimpleMove { get; init; }
    public required SoundSource audioSource { get; init; }
    public required CarModel Model { get; init; }

    public Vehicle vehicleControler => m_SimpleMove.vehicleControler;
    public Body rigi => m_SimpleMove.rigi;
    public IReadOnlyList<CarWheelCollider> wheelCols => steeredWheels;
    public int currentCarInt => stats.Car;

    /// <summary>In km/h, like every speed of a run.</summary>
    public float topSpeed { get; }

    public float curSpeed => m_SimpleMove.curSpeed;

    /// <summary>Whether the run's outcome is fixed. From then on nothing is counted, and nothing can end it again.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Whether the car is past driving, for good or until a revive. Such a run can't be paused or given its controls back.</summary>
    public bool IsOver => IsSettled || Health.IsWrecked;

    public void AddWheelCol(SceneObject wh) => steeredWheels.Add(wh.Require<CarWheelCollider>());

    /// <summary>Fixes the run's outcome and stops the car.</summary>
    public void Settle()
    {
        if (IsSettled)
            return;

        IsSettled = true;
        StopRoutines();
        EndMods();
        m_SimpleMove.SlowDownAfterSuccesfullMission();
    }

    protected override void OnCreate()
    {
        rigi.CentreOfMass += CarSpawn.All[currentCarInt].WeightShift;
        prevTransform = Owner.PrecisePosition;
        SetUpPerks();
        Run(WaitForTutorialEnd());
    }

    protected override void OnFrame()
    {
        if (IsSettled)
            return;

        // Whatever stops time also takes the buttons away, so their release would never arrive.
        if (Time.Scale == 0)
            EndMods();

        RestoreIfFallen();
        RaycastDown();
        ApplyMods();
        ApplyPerks();
        AdvanceScore();
        OfferRestore();
    }

    private bool Has(Perk perk) => perk.IsOn(stats);

    private IEnumerator<Wait> WaitForTutorialEnd()
    {
        yield return Wait.Until(() => PlayerSensorHolder.tutorialEnded);
        m_SimpleMove.mayControl = true;

        if (Mission is not null)
            Run(PlayMission(Mission));
        if (TimeAttack is not null)
            Run(PlayTimeAttack(TimeAttack));
    }
}
