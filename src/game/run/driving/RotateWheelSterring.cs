namespace Korvell.Game.Run;

/// <summary>The on-screen steering wheel. A drag to the right turns it clockwise; let go, it springs back straight.</summary>
public sealed class RotateWheelSterring : Control, IDragListener
{
    /// <summary>Not scaled by the frame's time: a drag has to turn the wheel as far at any frame rate.</summary>
    private const float DegreesPerPixel = 0.5f;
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
            rot -= finger.Delta.X * DegreesPerPixel;
    }

    void IDragListener.OnDragEnd(Finger finger) => rot = 0;

    protected override void OnFrame()
    {
        int direction = KeyboardTilt.Direction(Engine.Input);
        if (direction != 0 && (Engine.Ui.Typing is not null || Engine.Ui.TouchPoint(Rect) is null || !IsUsable))
            direction = 0;
        if (direction != keyDirection)
            TurnByKey(direction);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TurnByKey(0);
    }

    private void TurnByKey(int direction)
    {
        keyDirection = direction;
        rot = -direction * KeyTurn;
    }
}
