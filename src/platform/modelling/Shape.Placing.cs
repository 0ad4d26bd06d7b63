namespace Korvell.Platform.Modelling;

// Moving, turning, scaling, repeating and bending. Turns are in degrees, about the origin.
public sealed partial class Shape
{
    public Shape At(double x, double y, double z) => At((x, y, z));

    public Shape At(Point3 offset) => Map(corner => corner with { Position = corner.Position + offset.Vector });

    /// <summary>Tips +y towards +z.</summary>
    public Shape TurnX(double degrees) => Transform(Matrix4x4.CreateRotationX(Radians(degrees)));

    /// <summary>Swings +z towards +x.</summary>
    public Shape TurnY(double degrees) => Transform(Matrix4x4.CreateRotationY(Radians(degrees)));

    /// <summary>Lifts +x towards +y.</summary>
    public Shape TurnZ(double degrees) => Transform(Matrix4x4.CreateRotationZ(Radians(degrees)));

    public Shape Scale(double factor) => Scale(factor, factor, factor);

    public Shape Scale(double x, double y, double z) => Transform(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>The mirror image in x.</summary>
    public Shape FlipX() => Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image in x.</summary>
    public Shape MirrorX() => this + FlipX();

    public Shape MirrorZ() => this + Scale(1, 1, -1);

    public Shape Repeat(int count, Point3 step) => Merge(Enumerable.Range(0, count).Select(index => At(step.Vector * index)));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Merge(Enumerable.Range(0, count).Select(index => TurnY(360.0 * index / count)));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? new Shape(moved.faces.Select(face => face.Rewound())) : moved;
    }

    /// <summary>Moves every point freely. The result is flat-shaded.</summary>
    public Shape Warp(Func<Vector3, Point3> move) => Map(corner => corner with { Position = move(corner.Position) }).Flat();

    /// <summary>Narrows the shape about the y axis, from its full size at the bottom to the given shares at the top.</summary>
    public Shape Taper(double shareX, double shareZ)
    {
        var (bottom, height) = (Min.Y, Size.Y);
        var top = new Vector3((float)shareX, 1, (float)shareZ);
        return Warp(point => point * Vector3.Lerp(Vector3.One, top, (point.Y - bottom) / height));
    }

    /// <summary>Nudges every point by up to <paramref name="distance"/>, without opening seams: rocks and foliage.</summary>
    public Shape Roughen(double distance, int seed = 0) => Warp(point =>
        point + new Vector3(Noise(point, seed * 3), Noise(point, seed * 3 + 1), Noise(point, seed * 3 + 2)) * (float)distance);

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    /// <summary>Points that differ only by rounding share a cell.</summary>
    private static (int X, int Y, int Z) Cell(Vector3 point)
    {
        var cell = Vector3.Round(point * 1013);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    /// <summary>A repeatable value in −1..1 for a point.</summary>
    private static float Noise(Vector3 point, int seed)
    {
        var (x, y, z) = Cell(point);
        uint hash = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791 ^ seed * 1640531513);
        hash ^= hash >> 16;
        hash *= 0x45D9F3B;
        hash ^= hash >> 16;
        hash *= 0x45D9F3B;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }
}
