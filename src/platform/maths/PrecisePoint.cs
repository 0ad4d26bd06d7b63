namespace Korvell.Platform.Maths;

/// <summary>A position in doubles. Floats are 2 cm apart at 250 km, and runs get that long.</summary>
public readonly record struct PrecisePoint(double X, double Y, double Z)
{
    public static implicit operator PrecisePoint(Vector3 point) => new(point.X, point.Y, point.Z);

    public static PrecisePoint operator +(PrecisePoint point, Vector3 offset) =>
        new(point.X + offset.X, point.Y + offset.Y, point.Z + offset.Z);

    /// <summary>The offset between two points: exact while they are near each other, wherever they are.</summary>
    public static Vector3 operator -(PrecisePoint to, PrecisePoint from) =>
        new((float)(to.X - from.X), (float)(to.Y - from.Y), (float)(to.Z - from.Z));

    public Vector3 Rounded => new((float)X, (float)Y, (float)Z);
}
