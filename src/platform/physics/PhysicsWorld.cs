using Jitter2;
using Jitter2.Dynamics;

namespace Korvell.Platform.Physics;

/// <summary>
/// Moves the bodies and answers queries. The solver works in floats around an origin that follows the moving bodies,
/// so a car 250 km down the road behaves as it did at the start; callers only ever see world coordinates.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;
    public const float KphPerMetreASecond = 3.6f;

    private const float OriginReach = 512;

    private readonly List<Body> bodies = [];
    private readonly Dictionary<ulong, Solid> solidsByShape = [];
    private readonly HashSet<Solid> unplaced = [];
    private readonly bool[,] ignoresLayer = new bool[LayerSet.Count, LayerSet.Count];
    private PrecisePoint origin;

    public PhysicsWorld()
    {
        var filter = new ContactFilter(this);
        Solver = new World { Gravity = new(0, -Gravity, 0), BroadPhaseFilter = filter, NarrowPhaseFilter = filter };
        acceptsRay = AcceptsRay;
    }

    internal World Solver { get; }

    /// <summary>All layers collide with each other until told otherwise.</summary>
    public void SetCollision(int first, int second, bool collide)
    {
        ignoresLayer[first, second] = !collide;
        ignoresLayer[second, first] = !collide;
    }

    public bool Collides(int first, int second) => !ignoresLayer[first, second];

    public void Dispose() => Solver.Dispose();

    internal void Step(float seconds)
    {
        FollowBodies();
        PlaceSolids();
        foreach (var body in bodies)
            body.BeginStep(seconds);
        Solver.Step(seconds, multiThread: false);
        foreach (var body in bodies)
            body.EndStep();
        ReportTouches();
    }

    internal void Interpolate(float fraction)
    {
        foreach (var body in bodies)
            body.ShowPose(fraction);
    }

    internal Vector3 ToSolver(PrecisePoint world) => world - origin;

    internal PrecisePoint ToWorld(Vector3 solver) => origin + solver;

    internal RigidBody CreateCarrier()
    {
        var carrier = Solver.CreateRigidBody();
        (carrier.MotionType, carrier.Friction) = (MotionType.Static, 0);
        return carrier;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    /// <summary>Solids reach the solver at the next step or query, once their objects have come to rest.</summary>
    internal void PlaceLater(Solid solid) => unplaced.Add(solid);

    internal void Forget(Solid solid)
    {
        unplaced.Remove(solid);
        if (solid.IsTrigger)
            triggers.Remove(solid);
        if (solid.Shape is { } shape)
            solidsByShape.Remove(shape.ShapeId);
    }

    private void PlaceSolids()
    {
        if (unplaced.Count == 0)
            return;
        foreach (var solid in unplaced)
        {
            solid.Place(this);
            if (solidsByShape.TryAdd(solid.Shape!.ShapeId, solid) && solid.IsTrigger)
                triggers.Add(solid);
        }

        unplaced.Clear();
    }

    private void FollowBodies()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var body in bodies)
        {
            if (body.IsAwake)
                (sum, count) = (sum + ToSolver(body.PrecisePosition), count + 1);
        }

        if (count == 0 || MathF.Abs(sum.Z / count) < OriginReach)
            return;
        origin += new Vector3(0, 0, MathF.Round(sum.Z / count));
        foreach (var body in bodies)
            body.Place();
        foreach (var solid in solidsByShape.Values)
            PlaceLater(solid);
    }
}
