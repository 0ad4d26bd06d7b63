using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvell.Platform.Physics;

// Rays and overlap tests.
public sealed partial class PhysicsWorld
{
    private const float SeamProbeReach = 0.1f;
    private const float SeamProbeRadius = 0.04f;

    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly DynamicTree.RayCastFilterPre acceptsRay;
    private (LayerSet Layers, bool SceneryOnly) rayFilter;

    /// <summary>Finds the nearest solid along a ray. Triggers, and solids that the ray starts in, are not hit.</summary>
    public bool CastRay(Vector3 from, Vector3 direction, float length, LayerSet layers, out RayHit hit)
    {
        rayFilter = (layers, SceneryOnly: false);
        return Cast(ToSolver(from), Vector3.Normalize(direction), length, out hit);
    }

    /// <summary>Every solid but the triggers that reaches into a sphere.</summary>
    public List<Solid> OverlapSphere(Vector3 centre, float radius, LayerSet layers)
    {
        PlaceSolids();
        FindInSphere(ToSolver(centre), radius);
        return [.. nearby.Select(proxy => ((SolidShape)proxy).Solid).Where(solid => layers.Contains(solid.Owner.Layer))];
    }

    /// <summary>A wheel's ray, from a point in the solver's space. It sees scenery only, so no car drives up another.</summary>
    internal bool FindGround(Vector3 from, Vector3 direction, float length, out RayHit hit)
    {
        rayFilter = (LayerSet.All, SceneryOnly: true);
        return Cast(from, direction, length, out hit);
    }

    /// <summary>Whether a face of some scenery is covered by its neighbour, like the butted ends of two road pieces.</summary>
    internal bool IsSeam(Solid scenery, Vector3 point, Vector3 outwards)
    {
        FindInSphere(point + outwards * SeamProbeReach, SeamProbeRadius);
        foreach (var proxy in nearby)
        {
            if (((SolidShape)proxy).Solid is { Body: null } other && other != scenery)
                return true;
        }

        return false;
    }

    private bool Cast(Vector3 from, Vector3 direction, float length, out RayHit hit)
    {
        PlaceSolids();
        bool found = Solver.DynamicTree.RayCast(from, direction, length, acceptsRay, static result => result.Lambda > 0,
            out var proxy, out var normal, out float distance);
        hit = found ? new(((SolidShape)proxy!).Solid, ToWorld(from + direction * distance).Rounded, normal, distance) : default;
        return found;
    }

    private bool AcceptsRay(IDynamicTreeProxy proxy)
    {
        var solid = ((SolidShape)proxy).Solid;
        return rayFilter.SceneryOnly ? solid.Body is null : rayFilter.Layers.Contains(solid.Owner.Layer);
    }

    private void FindInSphere(Vector3 centre, float radius)
    {
        var bounds = new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius));
        FindOverlaps(SupportPrimitives.CreateSphere(radius), JQuaternion.Identity, centre, bounds);
    }

    /// <summary>Leaves in <see cref="nearby"/> the shapes that a convex volume overlaps.</summary>
    private void FindOverlaps<T>(in T volume, JQuaternion rotation, JVector position, JBoundingBox bounds, Solid? trigger = null)
        where T : ISupportMappable
    {
        nearby.Clear();
        Solver.DynamicTree.Query(nearby, bounds);
        for (int i = nearby.Count - 1; i >= 0; i--)
        {
            var shape = (SolidShape)nearby[i];
            if ((trigger is not null && !CanEnter(shape.Solid, trigger))
                || !NarrowPhase.Overlap(volume, shape, rotation, shape.RigidBody.Orientation, position, shape.RigidBody.Position))
            {
                nearby.RemoveAt(i);
            }
        }
    }
}
