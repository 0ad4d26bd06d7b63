namespace Korvell.Game.Run;

/// <summary>What the car can still take.</summary>
public sealed class CarHealth(float maximum, bool hasShield)
{
    private float lost;

    /// <summary>From 1 for a sound car to 0 for a wreck.</summary>
    public float Share => Blend.Clamp01(1 - (lost / maximum));

    public bool IsWrecked => lost >= maximum;

    /// <summary>Whether the next lethal hit will be absorbed.</summary>
    public bool ShieldIsUp { get; private set; } = hasShield;

    public void Take(float damage)
    {
        if (lost + damage >= maximum && ShieldIsUp)
            ShieldIsUp = false;
        else
            lost += damage;
    }

    public void Heal(float share) => lost = MathF.Max(0, lost - (share * maximum));

    public void Restore(bool withShield) => (lost, ShieldIsUp) = (0, withShield);
}
