namespace Korvell.Game.Workshop;

/// <summary>Where the tune buttons stand beside each car: over its nose, its roof and its tail.</summary>
public static class CarTuningElemetsPositions
{
    private const float Headroom = 0.45f;

    public static IReadOnlyList<Variables> positionsForElements { get; } =
    [
        Around(halfLength: 1.9f, roof: 1.1f),
        Around(halfLength: 2.2f, roof: 1.1f),
        Around(halfLength: 2.1f, roof: 1.0f),
        Around(halfLength: 2.0f, roof: 1.0f),
        Around(halfLength: 2.2f, roof: 1.0f),
        Around(halfLength: 2.1f, roof: 1.4f),
        Around(halfLength: 2.0f, roof: 0.9f),
        Around(halfLength: 2.1f, roof: 0.8f),
    ];

    private static Variables Around(float halfLength, float roof) =>
        new(new(0, roof, halfLength), new(0, roof + Headroom, 0), new(0, roof, -halfLength));

    /// <summary>Offsets from the car's origin, along its own axes.</summary>
    public readonly record struct Variables(Vector3 rawStatsPosition, Vector3 paintingPosition, Vector3 modsPosition);
}
