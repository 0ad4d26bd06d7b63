namespace Korvell.Game.Workshop;

/// <summary>Where the tune buttons stand beside each car: at its nose, over its roof and at its tail.</summary>
public static class CarTuningElemetsPositions
{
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
        new(new(0, roof / 2, halfLength), new(0, roof, 0), new(0, roof / 2, -halfLength));

    /// <summary>Offsets from the car's origin, along its own axes.</summary>
    public readonly record struct Variables(Vector3 rawStatsPosition, Vector3 paintingPosition, Vector3 modsPosition);
}
