namespace Korvell.Game.Road;

/// <summary>Gives its object no, one or two quarter turns, so that copies of a prop differ.</summary>
public sealed class RandomRotation : Behaviour
{
    protected override void OnCreate() => Owner.LocalRotation *= Rotations.Euler(0, Dice.Int(0, 3) * 90, 0);
}
