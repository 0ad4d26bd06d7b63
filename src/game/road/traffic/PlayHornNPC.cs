/*
 * Plays one horn sound, drawn at random from carHorns, each time PlayHorn is called.
 */
namespace Korvell.Game.Road;

/// <summary>A traffic car's horn.</summary>
public sealed class PlayHornNPC : Behaviour
{
    public required SoundSource audioSource { get; init; }

    public required IReadOnlyList<Sound> carHorns { get; init; }

    public void PlayHorn() => audioSource.PlayOnce(Dice.Pick(carHorns));
}
