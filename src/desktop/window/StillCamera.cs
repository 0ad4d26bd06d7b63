namespace Korvell.Desktop;

/// <summary>
/// Notices when the main camera stands still. A screen seen by a still camera, or with none, such as a menu, a pause or a
/// garage left alone, changes little from one frame to the next and need not be drawn as often.
/// </summary>
internal sealed class StillCamera
{
    private const float LeastMove = 1e-4f;
    private const float LeastTurn = 1e-7f;

    private (PrecisePoint Position, Quaternion Rotation) last;

    /// <summary>Whether the main camera is where it was at the last call.</summary>
    public bool Follow(GraphicsWorld graphics)
    {
        var pose = graphics.MainCamera?.Owner is { } eye ? (eye.PrecisePosition, eye.Rotation) : default;
        bool still = (pose.Item1 - last.Position).Length() < LeastMove
            && Math.Abs(Quaternion.Dot(pose.Item2, last.Rotation)) > 1 - LeastTurn;
        last = pose;
        return still;
    }
}
