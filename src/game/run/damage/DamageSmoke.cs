namespace Korvell.Game.Run;

/// <summary>The smoke and the fire of a badly damaged car.</summary>
public sealed class DamageSmoke : Behaviour
{
    private const float SmokesBelow = 0.35f;
    private const float BurnsBelow = 0.1f;
    private const float Density = 7;

    private static readonly Curve emisionOverHealth = new((0, 6), (SmokesBelow, 2));

    /// <summary>The trail that is left behind. The smoke that clings to the car, and the fire, hang under its object.</summary>
    public required ParticleEmitter worldSpaceSmokeParticle { get; init; }

    public required ParticleEmitter fireParticles { get; init; }

    public void Show(float health)
    {
        fireParticles.Owner.Active = health < BurnsBelow;
        worldSpaceSmokeParticle.Owner.Active = health < SmokesBelow;
        worldSpaceSmokeParticle.Rate = (1 - health) * Density * emisionOverHealth.At(health);
    }
}
