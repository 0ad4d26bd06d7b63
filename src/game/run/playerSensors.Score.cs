using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Game.Run;

// What the driving of each frame adds to the distances, the near misses, the combo and the score.
public sealed partial class playerSensors
{
    private const float LeftEdge = -10;
    private const float CentreLine = -6;
    private const float RightEdge = -2;
    private const float GroundRayLength = 10;
    private const float NearMissPoints = 100;
    private const float NearMissComboPoints = 10;

    // Summed in doubles: a float that has reached 250 km drops a share of every frame's metres.
    private readonly float mileageBefore = StatisticsKeys.Car(ProfileKeys.CurrentCar.Value).Kilometres.Value;
    private double totalScore, distance, wrongWay, atHighSpeed, mileage;
    private PrecisePoint prevTransform;
    private float scoreToAdd;

    public event Action? NearlyMissed;

    public required NearMissSensor[] NearMissSensors { get; init; }

    public ComboMeter Combo { get; }
    public NearMissStreak NearMisses { get; } = new();

    public float score => (float)totalScore;
    public int maxCombo => Combo.Best;
    public int nearMissTotal => NearMisses.Total;
    public float highestSpeed { get; private set; }

    /// <summary>The metres driven within the lanes.</summary>
    public float distanceTraveled => (float)distance;

    public float wrongWayDistance => (float)wrongWay;

    /// <summary>The metres driven at high speed.</summary>
    public float highSpeed => (float)atHighSpeed;

    /// <summary>The kilometres driven on any ground, whatever unit is shown.</summary>
    public float sessionMileageFloat => (float)(mileage / 1000);

    public float vehicleMileageFloat => mileageBefore + sessionMileageFloat;

    private bool IsInLanes => Owner.Position.X is >= LeftEdge and <= RightEdge;

    private bool Reaches(SpeedThreshold threshold) => curSpeed >= threshold.For(topSpeed);

    private void RaycastDown()
    {
        float metres = (Owner.PrecisePosition - prevTransform).Length();
        prevTransform = Owner.PrecisePosition;
        mileage += metres;
        highestSpeed = MathF.Max(highestSpeed, curSpeed);

        // From the axle's height: some cars have their origin level with the road.
        var from = Owner.Position with { Y = vehicleControler.Wheels[0].Owner.Position.Y };
        var ground = LayerSet.All.Without(Layers.PlayerCar, Layers.InvincibleCar, Layers.Prop);
        if (!Engine.Physics.CastRay(from, -Vector3.UnitY, GroundRayLength, ground, out var hit))
            return;

        if (hit.Solid.Owner.Layer == Layers.Road)
            DriveOnRoad(metres);
        else if (!carImmortal)
            AllBreak();
    }

    private void DriveOnRoad(float metres)
    {
        if (Reaches(SpeedThreshold.HighSpeed))
        {
            Count(GoalKind.HighSpeed, ref atHighSpeed, metres);
            Earn(metres, metres);
        }

        if (Reaches(SpeedThreshold.ModRecharge))
            RegenMods();
        if (Reaches(SpeedThreshold.NearMiss))
            CountNearMisses();
        if (!IsInLanes)
            return;

        Count(GoalKind.Distance, ref distance, metres);
        if (ridingMode == RidingMode.Forward)
            return;

        Earn(metres, metres);
        if (ridingMode == RidingMode.Backward || Owner.Position.X <= CentreLine)
            Count(GoalKind.WrongWay, ref wrongWay, metres);
    }

    private void CountNearMisses()
    {
        foreach (var sensor in NearMissSensors)
        {
            if (!sensor.SeesNewCar(Owner.Position))
                continue;

            NearMisses.Add();
            Earn(NearMissPoints, NearMissComboPoints);
            Mission?.Count(GoalKind.NearMisses, 1);
            audioSource.PlayOnce(GameSounds.NearMiss);
            NearlyMissed?.Invoke();
        }
    }

    private void Count(GoalKind kind, ref double total, float amount)
    {
        total += amount;
        Mission?.Count(kind, amount);
    }

    private void Earn(float points, float comboPoints)
    {
        scoreToAdd += points;
        Combo.Add(comboPoints);
    }

    private void AdvanceScore()
    {
        Combo.Advance(Time.Delta);
        NearMisses.Advance(Time.Delta);
        Mission?.Count(GoalKind.Combo, Combo.Level);
        Count(GoalKind.Score, ref totalScore, scoreToAdd * Combo.Level);
        scoreToAdd = 0;
    }

    private void AllBreak()
    {
        Combo.Break();
        NearMisses.Break();
    }
}
