using Korvell.Game.Core;

namespace Korvell.Game.Road;

/// <summary>Lets a prop clatter when the player's car hits it.</summary>
public sealed class PropSounds(SoundSource source) : Behaviour, IContactListener
{
    private const float QuietestImpact = 2;

    public void OnContact(in Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.PlayerCar && contact.Impact > QuietestImpact)
            source.PlayOnce(GameSounds.PropHit);
    }
}
