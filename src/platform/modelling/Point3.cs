namespace Korvell.Platform.Modelling;

/// <summary>A point in model code. It converts from a plain tuple, so that <c>(0, 1.2, -3)</c> can stand for a vector.</summary>
public readonly record struct Point3(Vector3 Vector)
{
    public static implicit operator Point3((double X, double Y, double Z) point) =>
        new(new Vector3((float)point.X, (float)point.Y, (float)point.Z));

    public static implicit operator Point3(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Point3 point) => point.Vector;
}
