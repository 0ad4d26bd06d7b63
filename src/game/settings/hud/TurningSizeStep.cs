namespace Korvell.Game.Settings;

/// <summary>Which steering control is to change its size, and which way.</summary>
public enum TurningSizeStep
{
    ArrowsLarger,
    ArrowsSmaller,
    WheelLarger,
    WheelSmaller,
}
