namespace Korvell.Game.Garage;

/// <summary>
/// The camera's anchor in the workshop: a point on a pivot at the parked car. A drag turns it round the car and raises it;
/// a pinch or the wheel moves it in and out.
/// </summary>
public sealed class MoveEmptyInWorkShop : Sole<MoveEmptyInWorkShop>
{
    public const float StartZoom = 4.3f;
    public const float StartHeight = 2.2f;

    private const float zoomMoveSpeed = 0.2f;
    private const float moveYspeed = 0.2f;
    private const float MetresPerWheelNotch = 0.3f;
    private const float RayLength = 20;
    private const float Clearance = 0.5f;
    private const float RiseOverObstacle = 4.5f;

    private bool isDragging;
    private float moveValue;
    private float moveYvalue;
    private float realRotationSpeed;

    /// <summary>Degrees per second for each pixel dragged in a frame.</summary>
    public required float rotateSpeed { get; init; }

    /// <summary>The least (x) and the greatest (y) distance. The least keeps the point outside every car.</summary>
    public required Vector2 minMaxZoom { get; set; }

    public required Vector2 minMaxYpos { get; set; }

    public required LayerSet layerMask { get; init; }

    public SceneObject? car { get; set; }

    public required GarageFlow Flow { get; init; }

    /// <summary>False while a screen covers the car: the rig then takes no input.</summary>
    public bool mayGo => Flow.FreesCamera;

    private SceneObject center => Owner.Parent!;

    protected override void OnEnable()
    {
        center.Position = car?.Position ?? center.Position;
        moveValue = StartZoom;
        moveYvalue = StartHeight;
        PlacePoint();
    }

    protected override void OnFrame()
    {
        if (mayGo && GarageCameraMove.Instance.View.Enabled)
        {
            KeepClear();
            ReadInput(Engine.Input);
            moveYvalue = MathF.Max(minMaxYpos.X, MathF.Min(moveYvalue, minMaxYpos.Y));
            moveValue = MathF.Max(minMaxZoom.X, MathF.Min(moveValue, minMaxZoom.Y));
        }

        PlacePoint();
        center.LocalRotation *= Rotations.Euler(0, realRotationSpeed * Time.Delta, 0);
    }

    private void PlacePoint() => Owner.LocalPosition = Owner.LocalPosition with { X = moveValue, Y = moveYvalue };

    /// <summary>Holds the point back from, and above, whatever stands just ahead of it on the way to the car.</summary>
    private void KeepClear()
    {
        var towardsCar = Vector3.Normalize(center.Position - Owner.Position);
        if (!Engine.Physics.CastRay(Owner.Position, towardsCar, RayLength, layerMask, out var hit))
            return;

        bool isClose = hit.Distance < Clearance;
        minMaxYpos = minMaxYpos with { X = isClose ? hit.Point.Y + RiseOverObstacle : 0 };
        minMaxZoom = minMaxZoom with { X = isClose ? Vector3.Distance(center.Position, hit.Point) + Clearance / 2 : 0 };
    }

    private void ReadInput(InputState input)
    {
        if (!Engine.Ui.IsPointerOverUi)
            moveValue -= input.Scroll * MetresPerWheelNotch;
        if (input.Touches is [{ Stage: TouchStage.Pressed } pressed])
            isDragging = !Engine.Ui.Covers(pressed.Position);

        switch (input.Touches)
        {
            case [] or [{ Stage: TouchStage.Released }]:
                realRotationSpeed = 0;
                break;
            case [{ Stage: TouchStage.Held } finger] when isDragging && finger.Delta != Vector2.Zero:
                moveYvalue -= finger.Delta.Y * moveYspeed * Time.Delta;
                realRotationSpeed = rotateSpeed * finger.Delta.X;
                break;
            case [var one, var other]:
                float before = Vector2.Distance(one.Position - one.Delta, other.Position - other.Delta);
                moveValue += (before - Vector2.Distance(one.Position, other.Position)) * zoomMoveSpeed * Time.Delta;
                break;
        }
    }
}
