namespace Korvell.Platform.Maths;

/// <summary>
/// Rotations in degrees, in a space of +x right, +y up and +z ahead. Euler angles apply about z, then x, then y.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The rotation that turns +z towards <paramref name="direction"/> and keeps its top up.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(matrix.M32) < 0.99999f
            ? (MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
            : (MathF.Atan2(-matrix.M13, matrix.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        // Rounding noise just under zero must not read as a full turn.
        static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Blend.Wrap(float.RadiansToDegrees(radians), 360);
    }

    /// <summary>The same angle from −180 up to 180.</summary>
    public static float Signed(float degrees) => Blend.Wrap(degrees + 180, 360) - 180;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 TurnBack(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Conjugate(rotation));
}
