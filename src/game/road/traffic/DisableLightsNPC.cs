namespace Korvell.Game.Road;

/// <summary>A traffic car's lamp, which goes out when anything touches its trigger.</summary>
public sealed class DisableLightsNPC : Behaviour, ITriggerListener
{
    public void OnTrigger(Solid other) => Owner.Active = false;
}
