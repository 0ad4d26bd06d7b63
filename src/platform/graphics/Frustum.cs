using System.Runtime.CompilerServices;

namespace Korvell.Platform.Graphics;

/// <summary>The volume that a camera at the origin sees, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="rotation">The camera's rotation.</param>
    /// <param name="halfSize">Half the view's width and height at the camera.</param>
    /// <param name="spread">How much that grows with each metre of depth.</param>
    /// <param name="near">The least depth seen.</param>
    /// <param name="far">The greatest depth seen.</param>
    public Frustum(Quaternion rotation, Vector2 halfSize, Vector2 spread, float near, float far)
    {
        planes[0] = new Plane(rotation.Turn(new Vector3(0, 0, 1)), -near);
        planes[1] = new Plane(rotation.Turn(new Vector3(0, 0, -1)), far);
        planes[2] = new Plane(rotation.Turn(new Vector3(1, 0, spread.X)), halfSize.X);
        planes[3] = new Plane(rotation.Turn(new Vector3(-1, 0, spread.X)), halfSize.X);
        planes[4] = new Plane(rotation.Turn(new Vector3(0, 1, spread.Y)), halfSize.Y);
        planes[5] = new Plane(rotation.Turn(new Vector3(0, -1, spread.Y)), halfSize.Y);
    }

    /// <summary>Whether a box, given relative to the camera, may be seen. It errs towards yes near the corners.</summary>
    public bool Touches(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;

        var (centre, halfSize) = (bounds.Centre, bounds.Size / 2);
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), halfSize) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Plane first;
    }
}
