namespace Korvell.Game.Garage;

/// <summary>A spot on the way back that opens the garage's door in good time.</summary>
public sealed class HitBoxChangeDirection : Behaviour, ITriggerListener
{
    public required GarageDoor garageDoor { get; init; }

    public void OnTrigger(Solid other) => garageDoor.OpenGarage();
}
