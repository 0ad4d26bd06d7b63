namespace Korvell.Game.Run;

/// <summary>The perk that stops the car on the spot. It recharges in real time, so also while the game is slowed or paused.</summary>
public sealed class InstantBrake
{
    private const float RechargeSeconds = 20;

    /// <summary>From 0 just after use to 1.</summary>
    public float Charge { get; private set; } = 1;

    public bool IsReady => Charge >= 1;

    public bool TryUse()
    {
        if (!IsReady)
            return false;

        Charge = 0;
        return true;
    }

    public void Recharge(float realSeconds) => Charge = MathF.Min(1, Charge + (realSeconds / RechargeSeconds));

    public void Refill() => Charge = 1;
}
