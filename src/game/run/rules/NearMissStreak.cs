namespace Korvell.Game.Run;

/// <summary>Near misses in a row. The streak loses one for every four seconds without another.</summary>
public sealed class NearMissStreak
{
    private const float SecondsPerPoint = 4;

    /// <summary>The length of the streak.</summary>
    public int nearMissInt { get; private set; }

    /// <summary>All near misses of the run.</summary>
    public int nearMissTotal { get; private set; }

    /// <summary>What is left of the time until the streak shrinks, from 1 to 0.</summary>
    public float nearMissFloat { get; private set; } = 1;

    public void Add()
    {
        nearMissTotal++;
        SetStreak(nearMissInt + 1);
    }

    public void Advance(float seconds)
    {
        nearMissFloat = MathF.Max(0, nearMissFloat - seconds / SecondsPerPoint);
        if (nearMissFloat == 0 && nearMissInt > 0)
            SetStreak(nearMissInt - 1);
    }

    public void Break() => SetStreak(0);

    private void SetStreak(int length)
    {
        nearMissInt = length;
        nearMissFloat = 1;
    }
}
