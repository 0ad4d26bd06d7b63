namespace Korvell.Game.Road;

/// <summary>A prop that can be knocked over, and stands up again when its road piece goes back to the pool.</summary>
public sealed class interactiveProps : Behaviour
{
    private Vector3 posi;
    private Quaternion rot;

    public required Body rigi { get; init; }

    protected override void OnCreate()
    {
        (posi, rot) = (Owner.LocalPosition, Owner.LocalRotation);
        rigi.Sleep();
    }

    protected override void OnDisable()
    {
        Owner.LocalPosition = posi;
        Owner.LocalRotation = rot;
        rigi.Sleep();
    }
}
