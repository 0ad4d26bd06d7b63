namespace Korvell.Game.Garage;

/// <summary>
/// Keeps its object turned towards another: by default with its back, which is the side that a sign is read from.
/// </summary>
public sealed class LookAtObject : Behaviour
{
    public required SceneObject objectToLook { get; init; }

    /// <summary>A further turn, in Euler angles.</summary>
    public Vector3 rot { get; init; } = new(0, 180, 0);

    protected override void OnFrame()
    {
        Owner.LookAt(objectToLook.Position);
        Owner.Rotation *= Rotations.Euler(rot);
    }
}
