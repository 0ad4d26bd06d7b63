namespace Korvell.Game.Road;

/// <summary>Spins its object about its own axes.</summary>
public sealed class simpleRotation : Behaviour
{
    /// <summary>In degrees a second about x, y and z.</summary>
    public Vector3 rotationMultipler { get; init; }

    protected override void OnFrame() =>
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.Euler(rotationMultipler * Time.Delta));
}
