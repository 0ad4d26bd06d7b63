/*
 * Moves the car along its own forward axis each frame at moveSpeed, which the physics step adjusts
 * from what the base class sees ahead. SetSpeed makes the new speed the cap as well.
 */
namespace Korvell.Game.Road.Spare;

/// <summary>A traffic car moved without physics, which eases off behind whatever is ahead.</summary>
public sealed class NPCarMove() : SpareTrafficCar(secondsUnseen: 5)
{
    private const float HardBraking = 2;
    private const float GentleBraking = 0.1f;
    private const float Pickup = 0.5f;

    public float moveSpeed { get; private set; } = 10;
    public float maxSpeed { get; private set; } = 20;
    public float minSpeed { get; private set; } = 1;

    public void SetSpeed(float newSpeed, float minimumSpeed) =>
        (moveSpeed, maxSpeed, minSpeed) = (newSpeed, newSpeed, minimumSpeed);

    protected override void OnFrame() => Owner.PrecisePosition += Owner.Forward * (moveSpeed * Time.Delta);

    protected override void OnPhysicsStep()
    {
        // Each step takes off a share of the speed: at 10 m/s, a 0.02 s step leaves 9.6 when
        // close, 9.98 otherwise.
        if (DistanceAhead() is { } distance)
            moveSpeed = Blend.Lerp(moveSpeed, 0, Time.Delta * (distance <= CloseAhead ? HardBraking : GentleBraking));
        else if (moveSpeed < maxSpeed)
            moveSpeed = Blend.Lerp(moveSpeed, maxSpeed, Time.Delta * Pickup);
    }
}
