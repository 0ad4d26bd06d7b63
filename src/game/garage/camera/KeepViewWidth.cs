namespace Korvell.Game.Garage;

/// <summary>Widens its camera's view in a window narrower than 16:9, so that nothing drops off the sides.</summary>
public sealed class KeepViewWidth : Behaviour
{
    private const float DesignedAspect = 16f / 9;

    private Camera camera = null!;
    private float designedAngle;

    /// <summary>The vertical angle at which the camera sees as far to the sides as the given one does at 16:9.</summary>
    public static float Widened(float degrees, Camera camera)
    {
        float slope = MathF.Tan(float.DegreesToRadians(degrees / 2)) * Math.Max(DesignedAspect / camera.Aspect, 1);
        return 2 * float.RadiansToDegrees(MathF.Atan(slope));
    }

    protected override void OnCreate()
    {
        camera = Owner.Require<Camera>();
        designedAngle = camera.FieldOfView;
    }

    protected override void OnLateFrame() => camera.FieldOfView = Widened(designedAngle, camera);
}
