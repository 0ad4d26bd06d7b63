namespace Korvell.Game.Road;

/// <summary>The size of a road piece: its left shoulder lies x to the left, and the next piece z ahead.</summary>
public sealed class SpawnOffset : Behaviour
{
    public Vector3 offset { get; init; } = new(12, 0, WorldPooller.PieceLength);
}
