namespace Korvell.Game.Road;

/// <summary>Circles a target and keeps looking at it.</summary>
public sealed class rotate_around : Behaviour
{
    public required SceneObject target { get; init; }

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed { get; init; } = 5;

    protected override void OnLateFrame()
    {
        Owner.LookAt(target.Position);
        Owner.Orbit(target.Position, Vector3.UnitY, rotateSpeed * Time.Delta);
    }
}
