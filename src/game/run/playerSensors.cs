using Korvell.Game.Core;
using Korvell.Game.VehicleTables;
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run;

/// <summary>
/// The rules of a run and its results, on the player's car. It keeps the numbers and the HUD reads them.
/// Each concern has a file of its own.
/// </summary>
public sealed partial class playerSensors : Sole<playerSensors>, IQuitListener
{
    public const string PlayerTag = "Player";

    private readonly List<CarWheelCollider> steeredWheels = [];
    private readonly StatsForVehicle stats;
    private readonly GameType gameType = RunKeys.GameType.Value;
    private readonly RidingMode whatTypeOfGame = RunKeys.Mode.Or(RidingMode.Backward);

    /// <param name="stats">The tables of the car that the rules are on.</param>
    public playerSensors(StatsForVehicle stats)
    {
        this.stats = stats;
        topSpeed = stats[RawStat.TopSpeed].Value;
        Health = new CarHealth(stats[RawStat.Health].Value, Has(Perk.Shield));
        ComboMeter = new ComboMeter(lowCombo: gameType == GameType.Story ? 1 : 0);
        Mods = [Equipped(0), Equipped(1)];
        Brake = Has(Perk.InstantBrake) ? new InstantBrake() : null;
        Cruise = Has(Perk.CruiseControl) ? new CruiseControl(topSpeed) : null;
    }

    public required simpleMove m_SimpleMove { get; init; }
    public required SoundSource audioSource { get; init; }

    public Vehicle vehicleControler => m_SimpleMove.vehicleControler;
    public Body rigi => m_SimpleMove.rigi;
    public IReadOnlyList<CarWheelCollider> wheelCols => steeredWheels;
    public int currentCarInt => stats.Car;

    /// <summary>In km/h, like every speed of a run.</summary>
    public float topSpeed { get; }

    public float curSpeed => m_SimpleMove.curSpeed;

    /// <summary>Whether the countdown is over. Before it, nothing of the run works: no control, no rule and no count.</summary>
    public static bool HasSetOff => PlayerSensorHolder.tutorialEnded;

    public void AddWheelCol(SceneObject wh) => steeredWheels.Add(wh.Require<CarWheelCollider>());

    /// <summary>Setting the controls up afresh takes the car from the player. This gives it back, if the run is on.</summary>
    public void RefreshUIAfterMenuChange() => m_SimpleMove.mayControl = HasSetOff && !IsSettled;

    protected override void OnCreate()
    {
        rigi.CentreOfMass += CarSpawn.All[currentCarInt].WeightShift;
        m_SimpleMove.Cruise = Cruise;
        prevTransform = Owner.PrecisePosition;
        SetUpPerks();
        Run(WaitForTutorialEnd());
        if (gameType == GameType.Story)
            SetStoryVariables();
        if (gameType == GameType.TimeAttack)
            SetTimeAttackVariables();
    }

    protected override void OnFrame()
    {
        if (IsSettled)
            return;

        // The car is only set down before the start, so where it stands then is where its metres begin.
        if (!HasSetOff)
        {
            prevTransform = Owner.PrecisePosition;
            return;
        }

        // Whatever stops time also takes the buttons away, so their release would never arrive.
        if (Time.Scale == 0)
            EndMods();

        RestoreIfFallen();
        var ground = RaycastDown();
        CountDistance(ground);
        CountHighSpeed(ground);
        RechargeMods(ground);
        CountNearMisses(ground);
        ApplyFirstMod();
        ApplySecondMod();
        Combo();
        ClampAll();
        OfferRestore();
    }

    private bool Has(Perk perk) => perk.IsOn(stats);

    private IEnumerator<Wait> WaitForTutorialEnd()
    {
        yield return Wait.Until(() => HasSetOff);
        m_SimpleMove.mayControl = true;
    }
}
