namespace Korvell.Game.Run;

/// <summary>
/// Where one of the player's cars is loaded from, where it starts, and how far its weight is shifted for a run.
/// </summary>
public sealed record CarSpawn(string Path, Vector3 Position, Vector3 WeightShift)
{
    private const float StartLine = -38.9f;

    /// <summary>By car index.</summary>
    public static IReadOnlyList<CarSpawn> All { get; } =
    [
        Car("sedan 01_Quevo", x: -1, y: 0.38f, shift: new(0, -0.1f, 1.3f)),
        Car("Sedan 02", x: -1, y: 0.97f),
        Car("sedan 03 Quevo", x: -1, y: 0),
        Car("hot rod Quevo", x: -1, y: 0.4f, shift: new(0, -0.1f, -0.2f)),
        Car("mussle car_Quevo", x: -0.9f, y: 0.57f),
        Car("bus Quevo", x: -1, y: 0.28f, shift: new(0, -0.1f, 3.1f)),
        Car("sport car por", x: -1, y: 0.78f),
        Car("sport car aven", x: -1, y: 0.49f, shift: new(0, -0.1f, -0.2f)),
    ];

    private static CarSpawn Car(string name, float x, float y, Vector3 shift = default) =>
        new($"Prefabs/CarsInGame/{name}", new(x, y, StartLine), shift);
}
