namespace Korvell.Game.Road.Spare;

/// <summary>
/// What the two simple traffic movers share: they watch the road ahead, and are destroyed once long out of view.
/// </summary>
public abstract class SpareTrafficCar(float secondsUnseen) : Behaviour
{
    protected const float CloseAhead = 7;

    private const float Sight = 20;
    private const float EyeHeight = 0.5f;

    public LayerSet layerMask { get; init; }

    public bool amIVisible { get; private set; } = true;

    protected override void OnCreate()
    {
        var view = Owner.Require<ViewSensor>();
        view.Appeared += () => amIVisible = true;
        view.Disappeared += () =>
        {
            amIVisible = false;
            After(secondsUnseen, DestroyIfUnseen);
        };
    }

    /// <summary>The distance to the object next ahead along the road, if one is in sight.</summary>
    protected float? DistanceAhead() =>
        Engine.Physics.CastRay(Owner.Position + Vector3.UnitY * EyeHeight, Vector3.UnitZ, Sight, layerMask, out var hit)
            ? Vector3.Distance(hit.Solid.Owner.Position, Owner.Position)
            : null;

    private void DestroyIfUnseen()
    {
        if (amIVisible)
            return;
        Engine.Log.Info("YO destroyed");
        Owner.Destroy();
    }
}
