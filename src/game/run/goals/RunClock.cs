namespace Korvell.Game.Run;

/// <summary>A clock of the HUD that counts down to zero.</summary>
public sealed class RunClock(float seconds)
{
    private const float UrgentSeconds = 5;

    private float full = seconds;

    public float Remaining { get; private set; } = seconds;

    /// <summary>How long it has run in all, however often it was set.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The share that is left of what it was last set to.</summary>
    public float Fill => Blend.Share(0, full, Remaining);

    public bool IsUrgent => Remaining <= UrgentSeconds;
    public bool HasRunOut => Remaining <= 0;

    public void Advance(float seconds)
    {
        Elapsed += seconds;
        Remaining = MathF.Max(0, Remaining - seconds);
    }

    public void Set(float seconds) => Remaining = full = seconds;
}
