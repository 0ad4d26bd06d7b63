using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>A hydrant that spouts once the player's car has hit it, until its road piece goes back to the pool.</summary>
public sealed class interactiveHydrant : Behaviour, IContactListener
{
    public required SceneObject objectToEnable { get; init; }

    public void OnContact(in Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.PlayerCar)
            objectToEnable.Active = true;
    }

    protected override void OnDisable()
    {
        objectToEnable.Active = false;
        Owner.Get<Body>()?.Sleep();
    }
}
