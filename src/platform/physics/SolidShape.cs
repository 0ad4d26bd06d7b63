using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvell.Platform.Physics;

/// <summary>A solid as the solver sees it: the convex hull of some corners, grown by a radius, in its body's space.</summary>
internal sealed class SolidShape : RigidBodyShape
{
    private readonly Vector3[] corners;
    private readonly Vector3 centre;
    private readonly float radius;
    private readonly Matrix4x4? toUnitCube;

    public SolidShape(Solid solid, Matrix4x4 solidToBody)
    {
        Solid = solid;
        corners = Array.ConvertAll(solid.Corners, corner => Vector3.Transform(corner, solidToBody));
        centre = corners.Aggregate(Vector3.Add) / corners.Length;
        radius = solid.Radius * Vector3.TransformNormal(Vector3.UnitX, solidToBody).Length();
        if (solid.UnitCubeToBox is { } box && Matrix4x4.Invert(box * solidToBody, out var inverse))
            toUnitCube = inverse;
    }

    public Solid Solid { get; }

    public override void GetCenter(out JVector point) => point = centre;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var furthest = corners[0];
        float reach = float.MinValue;
        foreach (var corner in corners)
        {
            float distance = Vector3.Dot(corner, along);
            if (distance > reach)
                (furthest, reach) = (corner, distance);
        }

        result = radius > 0 && along != Vector3.Zero ? furthest + Vector3.Normalize(along) * radius : furthest;
    }

    /// <summary>
    /// Boxes are cut exactly: wheels ride on them, and would feel the general test's tolerance as a rough road.
    /// </summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (toUnitCube is not { } matrix)
            return base.LocalRayCast(origin, direction, out normal, out lambda);

        var from = Vector3.Transform(origin, matrix);
        var along = Vector3.TransformNormal(direction, matrix);
        var face = Vector3.Zero;
        float leaves = float.MaxValue;
        (normal, lambda) = (JVector.Zero, 0);
        for (int axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0)
            {
                // A hair of overlap, so that a ray exactly on a seam does not slip between two boxes.
                if (MathF.Abs(from[axis]) > 1.00001f)
                    return false;
                continue;
            }

            float side = MathF.CopySign(1, along[axis]);
            float enters = (-side - from[axis]) / along[axis];
            leaves = MathF.Min(leaves, (side - from[axis]) / along[axis]);
            if (enters > lambda)
                (lambda, face) = (enters, -side * new Vector3(matrix[0, axis], matrix[1, axis], matrix[2, axis]));
        }

        if (lambda > 0)
            normal = Vector3.Normalize(face);
        return lambda <= leaves;
    }
}
