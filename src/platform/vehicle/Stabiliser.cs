namespace Korvell.Platform.Vehicles;

/// <summary>
/// Lets a crash knock a car about, but not into the air, onto its roof or round to face the way it came.
/// It does nothing within the limits, so ordinary driving never feels it.
/// </summary>
public sealed class Stabiliser : Behaviour
{
    private const float FastestRise = 1.5f;
    private const float GreatestLean = 0.2f;
    private const float GreatestYaw = 0.5f;

    /// <summary>A car may turn towards a limit by this many times the angle that is left, per second.</summary>
    private const float Approach = 8;

    public required Body Body { get; init; }

    protected override void OnPhysicsStep()
    {
        if (!Body.IsAwake)
            return;
        if (Body.Velocity.Y > FastestRise)
            Body.Velocity = Body.Velocity with { Y = FastestRise };

        // The turn from upright and facing +z, in radians about each axis; near enough at these angles.
        var rotation = Body.Rotation;
        var turn = new Vector3(rotation.X, rotation.Y, rotation.Z) * MathF.CopySign(2, rotation.W);
        var limits = new Vector3(GreatestLean, GreatestYaw, GreatestLean);
        var allowed = Vector3.Clamp(Body.AngularVelocity, (-limits - turn) * Approach, (limits - turn) * Approach);
        if (allowed != Body.AngularVelocity)
            Body.AngularVelocity = allowed;
    }
}
