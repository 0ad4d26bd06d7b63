namespace Korvell.Game.Garage;

/// <summary>A car of the garage, and where it parks at either end of its drive. Rotations are Euler angles.</summary>
public sealed record CarInfo
{
    public required SceneObject car { get; init; }
    public required Material carMaterial { get; init; }
    public required Vector3 startGaragePos { get; init; }
    public required Vector3 startGarageRot { get; init; }
    public required Vector3 workshopPos { get; init; }
    public required Vector3 workshopRot { get; init; }
}
