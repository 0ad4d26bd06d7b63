namespace Korvell.Game.Progression;

// Panning and gliding, in the map's own units. The camera looks along −x, so +z lies to the right.
public sealed partial class StoryMode
{
    /// <summary>How far behind a marker the camera stops, which puts the marker in the middle of the picture.</summary>
    public const float ViewDistance = 67;

    private const float GlideSeconds = 1;

    /// <summary>The camera's least and greatest x.</summary>
    public required Vector2 X_limits { get; init; }

    public required Vector2 Z_limits { get; init; }

    /// <summary>How far the camera moves for a drag across the whole height of the screen.</summary>
    public required float moveYspeed { get; init; }

    private RoutineSlot Gliding => field ??= new(this);

    private bool runningToMission => Gliding.IsRunning;

    private bool mayUseFinger => !discardButton.Visible;

    public void GoToMission(int whichMissio)
    {
        if (!runningToMission)
            Gliding.Start(MoveCameraToMission(whichMissio));
    }

    protected override void OnFrame()
    {
        if (mayUseFinger && Engine.Input.Touches is [var touch] && !Engine.Ui.HasFinger(touch.Finger))
        {
            var drag = touch.Delta * moveYspeed / Engine.Display.Height;
            Owner.LocalPosition = WithinLimits(Owner.LocalPosition + new Vector3(drag.Y, 0, -drag.X));
        }
    }

    private IEnumerator<Wait> MoveCameraToMission(int misio)
    {
        var start = Owner.LocalPosition;
        var marker = Markers[misio - 1].Owner.LocalPosition;
        var target = WithinLimits(new Vector3(marker.X + ViewDistance, start.Y, marker.Z));
        return Routine.Over(GlideSeconds, share => Owner.LocalPosition = Blend.Lerp(start, target, share));
    }

    private Vector3 WithinLimits(Vector3 point) =>
        new(Math.Clamp(point.X, X_limits.X, X_limits.Y), point.Y, Math.Clamp(point.Z, Z_limits.X, Z_limits.Y));
}
