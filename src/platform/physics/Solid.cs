using Jitter2.Dynamics;

namespace Korvell.Platform.Physics;

/// <summary>
/// A convex volume that things collide with and rays hit. It belongs to the nearest <see cref="Physics.Body"/> at or
/// above its object; with none it is static scenery.
/// </summary>
public sealed class Solid : Behaviour
{
    private static readonly Vector3[] UnitCube =
        [new(-1, -1, -1), new(1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(-1, -1, 1), new(1, -1, 1), new(-1, 1, 1),
            new(1, 1, 1)];

    private Solid(Vector3[] corners) => Corners = corners;

    /// <summary>A trigger stops nothing and no ray hits it; it only reports what enters it.</summary>
    public bool IsTrigger { get; private set; }

    /// <summary>The body that carries it, or none for scenery.</summary>
    public Body? Body { get; private set; }

    internal Vector3[] Corners { get; }

    internal float Radius { get; private init; }

    internal Matrix4x4? UnitCubeToBox { get; private init; }

    internal SolidShape? Shape { get; private set; }

    /// <summary>The solver's body that holds the shape: the <see cref="Body"/>'s, or a static one of its own.</summary>
    internal RigidBody? Carrier { get; private set; }

    public static Solid Box(Vector3 size, Vector3 centre = default)
    {
        var cubeToBox = Matrix4x4.CreateScale(size / 2) * Matrix4x4.CreateTranslation(centre);
        return new(Array.ConvertAll(UnitCube, corner => Vector3.Transform(corner, cubeToBox))) { UnitCubeToBox = cubeToBox };
    }

    public static Solid Sphere(float radius, Vector3 centre = default) => new([centre]) { Radius = radius };

    /// <summary>The convex hull of a few dozen points at most.</summary>
    public static Solid Hull(IEnumerable<Vector3> points) => new([.. points]);

    public Solid AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    protected override void OnEnable() => Engine.Physics.PlaceLater(this);

    protected override void OnMoved()
    {
        if (Body is null)
            Engine.Physics.PlaceLater(this);
    }

    protected override void OnDisable()
    {
        Engine.Physics.Forget(this);
        if (Carrier is { IsValid: true } && Body is null)
            Engine.Physics.Solver.Remove(Carrier);
        else if (Carrier is { IsValid: true } && !IsTrigger)
            Carrier.RemoveShape(Shape!, MassInertiaUpdateMode.Preserve);
        (Carrier, Shape) = (null, null);
    }

    /// <summary>Puts it into the solver, or moves it there to where its object now stands.</summary>
    internal void Place(PhysicsWorld world)
    {
        Body ??= Owner.GetAbove<Body>();
        Carrier ??= Body?.Rigid ?? world.CreateCarrier();
        if (Body is null)
            (Carrier.Position, Carrier.Orientation) = (world.ToSolver(Owner.PrecisePosition), Owner.Rotation);
        if (Shape is not null)
            return;

        Shape = new SolidShape(this, Matrix4x4.CreateScale(Owner.WorldScale) * (Body?.SpaceOf(Owner) ?? Matrix4x4.Identity));
        if (IsTrigger)
            return;
        Carrier.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        Body?.Weigh();
    }
}
