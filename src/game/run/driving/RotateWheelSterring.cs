namespace Korvell.Game.Run;

/// <summary>The on-screen steering wheel. A drag to the right turns it clockwise; let go, it springs back straight.</summary>
public sealed class RotateWheelSterring : Control, IDragListener
{
    private const float DegreesPerPixelSecond = 30;
    private const float KeyTurn = 30;

    private int keyDirection;

    /// <summary>The part that is seen to turn.</summary>
    public required UiRect Rim { get; init; }

    /// <summary>Degrees anticlockwise from straight.</summary>
    public float rot
    {
        get => Rim.Angle;
        private set => Rim.Angle = value;
    }

    void IDragListener.OnDrag(Finger finger)
    {
        if (IsHeld && Rect.Contains(finger.Position))
            rot -= Time.Delta * finger.Delta.X * DegreesPerPixelSecond;
    }

    void IDragListener.OnDragEnd(Finger finger) => rot = 0;

    protected override void OnFrame()
    {
        int direction = KeyboardTilt.Direction(Engine.Input);
        if (direction != 0 && (Engine.Ui.Typing is not null || Engine.Ui.TouchPoint(Rect) is null || !IsUsable))
            direction = 0;
        if (direction != keyDirection)
            (keyDirection, rot) = (direction, -direction * KeyTurn);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (keyDirection, rot) = (0, 0);
    }
}
