using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>A lamp of the player's car. A damaging hit breaks it if something has just come into its trigger.</summary>
public sealed class DisableLight : Behaviour, ITriggerListener
{
    private const float VulnerableSeconds = 0.5f;

    private double vulnerableUntil = double.NegativeInfinity;

    public required Solid Trigger { get; init; }

    public bool alreadyBroken => !Owner.Active;

    private bool alreadyHit => Time.Now < vulnerableUntil;

    public void OnTrigger(Solid other)
    {
        if (other.Owner.Layer != Layers.Road)
            vulnerableUntil = Time.Now + VulnerableSeconds;
    }

    public void BreakLight()
    {
        if (alreadyHit)
            Owner.Active = false;
    }

    public void ReNewLight()
    {
        Owner.Active = true;
        vulnerableUntil = double.NegativeInfinity;
    }

    /// <summary>Makes the lamp unbreakable: without its trigger nothing ever touches it.</summary>
    public void RemoveBreaker() => Trigger.Remove();
}
