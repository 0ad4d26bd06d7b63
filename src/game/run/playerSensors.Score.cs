using Korvell.Game.Core;

namespace Korvell.Game.Run;

// The combo and the score.
public sealed partial class playerSensors
{
    private double totalScore;
    private float scoreToAdd;

    public ComboMeter ComboMeter { get; }

    /// <summary>The whole points banked; a score goal counts them as they come.</summary>
    public float score => (float)ScorePoints.Whole(totalScore);
    public int maxCombo => ComboMeter.maxCombo;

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

    /// <summary>Banks the frame's points, multiplied by the combo.</summary>
    private void ClampAll()
    {
        float before = score;
        totalScore += scoreToAdd * ComboMeter.comboLevel;
        Mission?.Count(GoalKind.Score, score - before);
        scoreToAdd = 0;
    }

    private void AllBreak()
    {
        ComboMeter.Break();
        NearMisses.Break();
    }
}
