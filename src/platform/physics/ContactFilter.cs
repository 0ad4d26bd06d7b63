using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvell.Platform.Physics;

/// <summary>Decides which touches the solver gets, and shapes those of cars so that a crash stays on the road.</summary>
internal sealed class ContactFilter(PhysicsWorld world) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A normal that rises less than this is a hit from the side, not a landing.</summary>
    private const float SidewaysRise = 0.75f;

    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        world.Collides(((SolidShape)first).Solid.Owner.Layer, ((SolidShape)second).Solid.Owner.Layer);

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        var (a, b) = (((SolidShape)shapeA).Solid, ((SolidShape)shapeB).Solid);
        if (a.Body is { IsCar: false } || b.Body is { IsCar: false })
            return true;
        if ((a.Body is null && world.IsSeam(a, pointA, normal)) || (b.Body is null && world.IsSeam(b, pointB, -normal)))
            return false;

        // A car that turns solid inside another would leave by the shortest way, which is up. It is eased out sideways.
        if (MathF.Abs(normal.Y) >= SidewaysRise && a.Body is not null && b.Body is not null)
        {
            normal = new JVector(MathF.CopySign(1, b.Body.Position.X - a.Body.Position.X), 0, 0);
            pointB = pointA - normal * penetration;
        }

        // Pushed level and at the height of their weight, cars neither climb each other nor flip.
        if (MathF.Abs(normal.Y) < SidewaysRise)
        {
            normal = JVector.Normalize(normal with { Y = 0 });
            pointA.Y = pointB.Y = (a.Body is null ? shapeB : shapeA).RigidBody.Position.Y;
        }

        return true;
    }
}
