namespace Korvell.Platform.Graphics;

/// <summary>A short movement: <paramref name="Pose"/> puts things where they are at a progress from 0 to 1.</summary>
/// <param name="Length">In seconds.</param>
public sealed record Movement(float Length, Action<float> Pose)
{
    public bool Loops { get; init; }
}
