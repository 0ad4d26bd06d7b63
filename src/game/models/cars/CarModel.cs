namespace Korvell.Game.Models.Cars;

/// <summary>
/// One car as it is seen, with the parts and measurements that a drivable, parked or traffic car is built around.
/// It points along +z, and all points are local to <see cref="Root"/>.
/// </summary>
public sealed class CarModel
{
    public static readonly Colour HeadLampLight = Colour.Hex(0xFFF1D6);
    public static readonly Colour TailLampLight = Colour.Hex(0xFF2A1A);

    public required SceneObject Root { get; init; }

    /// <summary>How far the origin lies above the road when the car stands still.</summary>
    public required float RideHeight { get; init; }

    /// <summary>The painted panels.</summary>
    public required MeshView Body { get; init; }

    /// <summary>The material that <see cref="Body"/> starts with; it belongs to this car alone.</summary>
    public required Material Paint { get; init; }

    /// <summary>Chrome, plastic and all else that keeps its colour.</summary>
    public required MeshView Trim { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required IReadOnlyList<CarWheel> Wheels { get; init; }

    /// <summary>The box around the body and the glasshouse, without mirrors and aerials.</summary>
    public required Bounds Box { get; init; }

    /// <summary>Left and right. Each holds a lens and lies at its middle; switched off, it leaves a dark socket.</summary>
    public required IReadOnlyList<SceneObject> HeadLamps { get; init; }

    /// <inheritdoc cref="HeadLamps"/>
    public required IReadOnlyList<SceneObject> TailLamps { get; init; }

    public required PlatePose Plate { get; init; }

    /// <summary>Where a damaged engine smokes.</summary>
    public required Vector3 Bonnet { get; init; }

    public required IReadOnlyList<Vector3> Exhausts { get; init; }

    /// <summary>Only on a car that was asked for with an opening boot.</summary>
    public CarBoot? Boot { get; init; }
}

/// <summary>A wheel at rest. It rolls forwards when its object is turned about +x.</summary>
public sealed record CarWheel(SceneObject Object, Vector3 Centre, float Radius);

/// <summary>A boot lid, placed at its hinge, and the middle of the floor under it.</summary>
public sealed record CarBoot(SceneObject Lid, Vector3 Load)
{
    /// <summary>The lid's turn about x when it is fully open, in degrees.</summary>
    public const float OpenAngle = 62;
}

/// <summary>Where the licence plate lies: its tilt about x in degrees, and its size in UI units of the given scale.</summary>
public readonly record struct PlatePose(Vector3 Position, float Tilt, float Scale, Vector2 Size);
