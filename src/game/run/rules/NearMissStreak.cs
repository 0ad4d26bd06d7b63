namespace Korvell.Game.Run;

/// <summary>Near misses in a row. The streak loses one for every four seconds without another.</summary>
public sealed class NearMissStreak
{
    private const float SecondsPerPoint = 4;

    private float secondsLeft = SecondsPerPoint;

    public int Count { get; private set; }

    /// <summary>All near misses of the run.</summary>
    public int Total { get; private set; }

    /// <summary>What is left of the time until the streak shrinks, from 1 to 0.</summary>
    public float Fill => Blend.Clamp01(secondsLeft / SecondsPerPoint);

    public void Add() => (Count, Total, secondsLeft) = (Count + 1, Total + 1, SecondsPerPoint);

    public void Advance(float seconds)
    {
        secondsLeft -= seconds;
        if (secondsLeft <= 0 && Count > 0)
            (Count, secondsLeft) = (Count - 1, SecondsPerPoint);
    }

    public void Break() => (Count, secondsLeft) = (0, SecondsPerPoint);
}
