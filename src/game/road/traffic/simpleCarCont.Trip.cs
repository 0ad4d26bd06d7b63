namespace Korvell.Game.Road;

// From the pool onto the road and back.
public sealed partial class simpleCarCont
{
    private const float FallenBelow = -7;
    private const float WreckClearedFrom = 50;
    private const float WreckRoll = 40;

    /// <summary>The speed in km/h with which a trip starts at most; the rest is gained on the road.</summary>
    private const float FastestStart = 43;

    private float spawnOffset;
    private float spawnRot;
    private int trips;
    private bool hasLeftView;

    /// <summary>The car's key in the registry of idle cars.</summary>
    public required int instanceId { get; init; }

    public required CarMoving Pool { get; init; }

    public required SceneObject playerCamera { get; init; }

    public required ViewSensor View { get; init; }

    /// <summary>Tells this trip from the car's others: to the player, a car out of the pool again is another car.</summary>
    public (int Car, int Number) Trip => (instanceId, trips);

    /// <summary>Sets the height at which the next trip starts.</summary>
    public void ChangeSpawn(float offset) => spawnOffset = offset;

    /// <summary>Sets the tilt about x, in degrees, with which the next trips start.</summary>
    public void ChangeRot(float rot) => spawnRot = rot;

    protected override void OnCreate()
    {
        View.Disappeared += ReturnToPool;
        Owner.Active = false;
        JoinPool();
    }

    protected override void OnEnable()
    {
        trips++;
        hasLeftView = false;
        dazedUntil = 0;
        Brake = false;
        topSpeed = m_topSpeed = Dice.Real(minTopSpeed, maxTopSpeed);
        driveToPoint = Owner.Position;
        nextPointOffset = MathF.CopySign(SteerDistance, Owner.Forward.Z);
        Owner.SetPose(Owner.Position with { Y = spawnOffset }, Owner.Rotation * Rotations.Euler(spawnRot, 0, 0));
        Owner.SetParent(Pool.alreadyInGameRoot, keepWorldPose: true);
        Pool.myInstantiator.RemoveItem(instanceId);

        rb.IsKinematic = false;
        rb.Wake();
        rb.Velocity = Owner.Forward * MathF.Min(topSpeed, FastestStart) / PhysicsWorld.KphPerMetreASecond;
        Lamps.ReNewLights(IsOncoming);
    }

    protected override void OnDisable()
    {
        // A car whose object is still active is going down with the whole scene.
        if (!Owner.Active)
            JoinPool();
    }

    private bool IsLost(float distanceToPlayer) => hasLeftView || Owner.Position.Y < FallenBelow
        || (distanceToPlayer >= WreckClearedFrom && MathF.Abs(Rotations.Signed(Owner.Rotation.ToEuler().Z)) > WreckRoll);

    /// <summary>While time stands still the car only halts; it leaves in the first frame in which time runs again.</summary>
    private void ReturnToPool()
    {
        if (WorldPooller.stopEverything)
            return;
        rb.IsKinematic = true;
        hasLeftView = true;
        if (Time.Scale > 0)
            Owner.Active = false;
    }

    private void JoinPool()
    {
        Owner.SetParent(Pool.mainRoot);
        Pool.myInstantiator.AddItems(instanceId, Owner);
    }
}
