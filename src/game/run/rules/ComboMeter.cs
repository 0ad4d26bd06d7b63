namespace Korvell.Game.Run;

/// <summary>The score multiplier: daring driving fills the meter, and every level held drains it.</summary>
public sealed class ComboMeter
{
    /// <summary>The level that the HUD shows as "MAX".</summary>
    public const int TopLevel = Core.ScorePoints.TopCombo;

    private const int StartLevel = 1;
    private const float DrainPerLevel = 3;

    /// <summary>Where each level begins; the last entry only gives the top level's gauge its width.</summary>
    private static readonly float[] comboValue = [0, 700, 1100, 1700, 2500, 3200, 4100, 5100, 6200, 7400, 8900, 10000, 1000000];

    private readonly int lowCombo;
    private float curComboValue;

    /// <param name="lowCombo">The level that it never falls below: 1 in story missions, otherwise 0.</param>
    public ComboMeter(int lowCombo)
    {
        // A run starts at its lowest level, a breath short of the first multiplier that scores, which the first daring
        // metre reaches. The level shown from the briefing on is thus the one in force when the car sets off.
        this.lowCombo = lowCombo;
        comboLevel = lowCombo;
        curComboValue = MathF.BitDecrement(comboValue[StartLevel]);
    }

    public int comboLevel { get; private set; }

    /// <summary>The highest level of the run.</summary>
    public int maxCombo { get; private set; }

    /// <summary>How far the meter has come towards the next level, from 0 to 1.</summary>
    public float Fill => Blend.Share(comboValue[comboLevel], comboValue[comboLevel + 1], curComboValue);

    public void Add(float points) => curComboValue += points;

    public void Advance(float seconds)
    {
        for (int level = lowCombo; level <= TopLevel && curComboValue >= comboValue[level]; level++)
        {
            comboLevel = level;
            curComboValue -= DrainPerLevel * level * seconds;
        }

        maxCombo = Math.Max(maxCombo, comboLevel);
    }

    public void Break() => SetComboValue(lowCombo);

    /// <summary>Puts the meter at the very start of a level.</summary>
    private void SetComboValue(int level)
    {
        comboLevel = level;
        curComboValue = comboValue[level];
    }
}
