namespace Korvell.Game.Garage;

/// <summary>Widens its camera's view in a window narrower than 16:9, so that nothing drops off the sides.</summary>
public sealed class KeepViewWidth : Behaviour
{
    private const float DesignedAspect = 16f / 9;

    private Camera camera = null!;
    private float designedSlope;

    protected override void OnCreate()
    {
        camera = Owner.Require<Camera>();
        designedSlope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
    }

    protected override void OnLateFrame() =>
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(designedSlope * Math.Max(DesignedAspect / camera.Aspect, 1)));
}
