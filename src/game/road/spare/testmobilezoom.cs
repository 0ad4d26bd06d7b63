/*
 * Turns the change in distance between two touches into zoom: orthographic size if the camera has
 * one, otherwise field of view, each kept within limits.
 */
namespace Korvell.Game.Road.Spare;

/// <summary>Zooms a camera with a pinch of exactly two fingers.</summary>
public sealed class @testmobilezoom : Behaviour
{
    private const float Narrowest = 0.1f;
    private const float WidestView = 179.9f;

    public required Camera kamera { get; init; }
    public float perspectiveZoomSpeed { get; init; } = 0.5f;
    public float orthoZoomSpeed { get; init; } = 0.5f;

    protected override void OnFrame()
    {
        if (Engine.Input.Touches is not [var first, var second])
            return;
        var span = second.Position - first.Position;
        // Taking off each delta restores the previous span. Fingers spreading from 100 to 120 give
        // -20, narrowing the view by 10 at the default speed.
        float pinch = (span - second.Delta + first.Delta).Length() - span.Length();
        if (kamera.OrthographicSize is { } size)
            kamera.OrthographicSize = MathF.Max(size + pinch * orthoZoomSpeed, Narrowest);
        else
            kamera.FieldOfView = Math.Clamp(kamera.FieldOfView + pinch * perspectiveZoomSpeed, Narrowest, WidestView);
    }
}
