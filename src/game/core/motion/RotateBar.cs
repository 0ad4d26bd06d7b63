namespace Korvell.Game.Core;

/// <summary>Turns its object about its own z axis on game time.</summary>
public sealed class RotateBar : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 3;

    protected override void OnFrame() =>
        Owner.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(speed * Time.Delta));
}
