/*
 * Orbits its object about the target's own up axis by the pointer's sideways travel in each frame
 * the mouse is held; at the default speed, 10 pixels turn it 5 degrees.
 */
namespace Korvell.Game.Road.Spare;

/// <summary>Swings its object around a target while the mouse is dragged.</summary>
public sealed class CameraScript : Behaviour
{
    private const float AxisPerPixel = 0.1f;

    public required SceneObject RotateTarget { get; init; }

    public float cameraRotateSpeed { get; init; } = 5;

    public bool MouseClick => Engine.Input.MouseTouch is { Stage: TouchStage.Held };

    protected override void OnFrame()
    {
        if (MouseClick)
            Owner.Orbit(RotateTarget.Position, RotateTarget.Up, Engine.Input.PointerDelta.X * AxisPerPixel * cameraRotateSpeed);
    }
}
