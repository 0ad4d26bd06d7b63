namespace Korvell.Game.Run;

/// <summary>The score multiplier: daring driving fills the meter, and every level held drains it.</summary>
/// <param name="lowestLevel">The level that it never falls below: 1 in story missions, otherwise 0.</param>
public sealed class ComboMeter(int lowestLevel)
{
    /// <summary>The level that the HUD shows as "MAX".</summary>
    public const int TopLevel = 11;

    private const float DrainPerLevel = 3;

    /// <summary>Where each level begins; the last entry only gives the top level's gauge its width.</summary>
    private static readonly float[] Thresholds = [0, 700, 1100, 1700, 2500, 3200, 4100, 5100, 6200, 7400, 8900, 10000, 1000000];

    private float meter = Thresholds[1];

    public int Level { get; private set; } = 1;

    /// <summary>The highest level of the run.</summary>
    public int Best { get; private set; }

    /// <summary>How far the meter has come towards the next level, from 0 to 1.</summary>
    public float Fill => Blend.Share(Thresholds[Level], Thresholds[Level + 1], meter);

    public void Add(float points) => meter += points;

    public void Advance(float seconds)
    {
        for (int level = lowestLevel; level <= TopLevel && meter >= Thresholds[level]; level++)
        {
            Level = level;
            meter -= DrainPerLevel * level * seconds;
        }

        Best = Math.Max(Best, Level);
    }

    public void Break() => (Level, meter) = (lowestLevel, Thresholds[lowestLevel]);
}
