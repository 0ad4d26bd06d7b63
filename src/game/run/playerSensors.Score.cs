using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Game.Run;

// Near misses, the combo and the score.
public sealed partial class playerSensors
{
    private const float NearMissPoints = 100;
    private const float NearMissComboPoints = 10;

    private double totalScore;
    private float scoreToAdd;

    public required NearMissSensor rightSensor { get; init; }
    public required NearMissSensor leftSensor { get; init; }

    public ComboMeter ComboMeter { get; }
    public NearMissStreak NearMisses { get; } = new();

    public float score => (float)totalScore;
    public int maxCombo => ComboMeter.maxCombo;
    public int nearMissTotal => NearMisses.nearMissTotal;

    private void RaycastRight() => LookForNearMiss(rightSensor, Vector3.UnitX);

    private void RaycastLeft() => LookForNearMiss(leftSensor, -Vector3.UnitX);

    private void LookForNearMiss(NearMissSensor sensor, Vector3 direction)
    {
        if (!sensor.SeesNewCar(Owner.Position, direction))
            return;

        NearMisses.Add();
        Earn(NearMissPoints, NearMissComboPoints);
        Mission?.Count(GoalKind.NearMisses, 1);
        audioSource.PlayOnce(GameSounds.NearMiss);
    }

    /// <summary>Adds to one of the run's totals, and to any goal of its kind.</summary>
    private void Count(GoalKind kind, ref double total, float amount)
    {
        total += amount;
        Mission?.Count(kind, amount);
    }

    private void Earn(float points, float comboPoints)
    {
        scoreToAdd += points;
        ComboMeter.Add(comboPoints);
    }

    private void Combo()
    {
        ComboMeter.Advance(Time.Delta);
        Mission?.Count(GoalKind.Combo, ComboMeter.comboLevel);
    }

    private void NearMiss() => NearMisses.Advance(Time.Delta);

    /// <summary>Banks the frame's points, multiplied by the combo.</summary>
    private void ClampAll()
    {
        Count(GoalKind.Score, ref totalScore, scoreToAdd * ComboMeter.comboLevel);
        scoreToAdd = 0;
    }

    private void AllBreak()
    {
        ComboMeter.Break();
        NearMisses.Break();
    }
}
