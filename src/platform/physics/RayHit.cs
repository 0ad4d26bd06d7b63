namespace Korvell.Platform.Physics;

/// <summary>The nearest place at which a ray enters a solid.</summary>
public readonly record struct RayHit(Solid Solid, Vector3 Point, Vector3 Normal, float Distance);
