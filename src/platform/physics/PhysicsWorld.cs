namespace Korvell.Platform.Physics;

/// <summary>The bodies and colliders of all loaded scenes.</summary>
public sealed partial class PhysicsWorld
{
    internal void Step(float seconds)
    {
    }

    internal void Interpolate(float blend)
    {
    }
}
