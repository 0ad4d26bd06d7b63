namespace Korvell.Game.Run;

/// <summary>What the car can still take.</summary>
public sealed class CarHealth(float health, bool hasShield)
{
    private readonly float maxCarHealth = health;
    private float currentCarHealth = health;

    /// <summary>From 1 for a sound car to 0 for a wreck.</summary>
    public float Share => Blend.Clamp01(currentCarHealth / maxCarHealth);

    public bool IsWrecked => currentCarHealth <= 0;

    /// <summary>Whether the next lethal hit will be absorbed.</summary>
    public bool shieldShot { get; private set; } = hasShield;

    public void Take(float damage)
    {
        if (damage >= currentCarHealth && shieldShot)
            shieldShot = false;
        else
            currentCarHealth -= damage;
    }

    public void Heal(float share) => currentCarHealth = MathF.Min(maxCarHealth, currentCarHealth + share * maxCarHealth);

    public void Restore(bool withShield)
    {
        currentCarHealth = maxCarHealth;
        shieldShot = withShield;
    }
}
