namespace Korvell.Game.Core;

/// <summary>Spins its rectangle on game time.</summary>
public sealed class RotateRect : UiBehaviour
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotateSpeed { get; init; } = 360;

    protected override void OnFrame() => Rect.Angle = (Rect.Angle + rotateSpeed * Time.Delta) % 360;
}
