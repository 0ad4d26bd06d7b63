namespace Korvell.Game.Garage;

/// <summary>The shop's display: a pivot in a ring of cars, which turns the camera to the one that carries the offer.</summary>
public sealed class CameraMoneyShop : Behaviour
{
    private const float SecondsBeforeHiding = 1;

    private readonly RoutineSlot switching = new();
    private SceneObject? followToObject;

    /// <summary>The car whose boot is open.</summary>
    private CarMoneyAnimate? m_CarMoneyAnimate;

    public required SceneObject emptyParent { get; init; }

    public required IReadOnlyList<CarMoneyAnimate> offersCars { get; init; }

    public float rotSpeed { get; init; } = 4;

    public void ChangeTarget(int offer)
    {
        followToObject = offersCars[offer].Owner;
        m_CarMoneyAnimate?.CloseTrunk();
        m_CarMoneyAnimate = offersCars[offer];
        m_CarMoneyAnimate.OpenTrunk();
    }

    protected override void OnEnable() => SwitchCars(on: true, Wait.Seconds(0));

    protected override void OnDisable()
    {
        if (IsDestroyed)
            return;

        m_CarMoneyAnimate?.CloseTrunk();
        m_CarMoneyAnimate = null;
        SwitchCars(on: false, Wait.Seconds(SecondsBeforeHiding));
    }

    protected override void OnFrame()
    {
        if (followToObject is null)
            return;

        var facing = Rotations.Facing(followToObject.Position - emptyParent.Position);
        emptyParent.Rotation = Quaternion.Slerp(emptyParent.Rotation, facing, Blend.Clamp01(Time.Delta * rotSpeed));
    }

    /// <summary>One car a frame. A shop that is opened again at once calls off the hiding.</summary>
    private void SwitchCars(bool on, Wait first)
    {
        switching.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return first;
            foreach (var car in offersCars.Where(car => !car.IsDestroyed))
            {
                car.Owner.Active = on;
                yield return Wait.Frame;
            }
        }
    }
}
