/*
 * Answers each contact of at least 1.5 impact with one burst at the point of contact, which drifts
 * at the body's velocity.
 */
namespace Korvell.Game.Run;

/// <summary>Throws sparks from wherever the car is hit, the more the harder.</summary>
public sealed class CrashSparks : Behaviour, IContactListener
{
    private const float GentlestImpact = 1.5f;
    private const float SparksPerImpact = 4;
    private const int MostSparks = 90;

    public required ParticleEmitter Sparks { get; init; }
    public required Body Body { get; init; }

    public void OnContact(in Contact contact)
    {
        if (contact.Impact < GentlestImpact)
            return;

        Sparks.Owner.Position = contact.Point;
        Sparks.Drift = Body.Velocity;
        // An impact of 2 gives 8 sparks; from 22.5 up the count stays at 90.
        Sparks.Emit(Math.Min(MostSparks, (int)(contact.Impact * SparksPerImpact)));
    }
}
