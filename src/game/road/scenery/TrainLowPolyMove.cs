/*
 * Moves its object along world x each frame and, once it reaches maxX, sets it back to exactly
 * minX, dropping any overshoot and keeping y and z.
 */
namespace Korvell.Game.Road;

/// <summary>Runs a train across the road again and again.</summary>
public sealed class TrainLowPolyMove : Behaviour
{
    public required float minX { get; init; }
    public required float maxX { get; init; }
    public required float moveSpeed { get; init; }

    protected override void OnFrame()
    {
        var moved = Owner.PrecisePosition + Vector3.UnitX * (moveSpeed * Time.Delta);
        Owner.PrecisePosition = moved.X >= maxX ? moved with { X = minX } : moved;
    }
}
