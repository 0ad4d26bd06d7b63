namespace Korvell.Game.Road;

/// <summary>Marks where an obstacle's near face ends: a car that hits it short of that point is put back on the road.</summary>
public sealed class wallOffset : Behaviour
{
    public Vector3 offset { get; init; } = new(0, 5, 0);
}
