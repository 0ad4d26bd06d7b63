/*
 * Steps its object forward each frame, then works out currentSpeed from the distance since the
 * last measured position, so moves made by other code count too.
 */
namespace Korvell.Game.Road.Spare;

/// <summary>Moves its object straight ahead and measures the speed that results.</summary>
public sealed class simpleCheckSpeed : Behaviour
{
    private PrecisePoint lastPosition;

    public float moveSpeed { get; set; }

    /// <summary>In km/h.</summary>
    public float currentSpeed { get; private set; }

    protected override void OnStart() => lastPosition = Owner.PrecisePosition;

    protected override void OnFrame()
    {
        // With no time passed the division below would have a zero divisor; the last reading
        // stays.
        if (Time.Delta == 0)
            return;
        Owner.PrecisePosition += Owner.Forward * (moveSpeed * Time.Delta);
        currentSpeed = (Owner.PrecisePosition - lastPosition).Length() / Time.Delta * PhysicsWorld.KphPerMetreASecond;
        lastPosition = Owner.PrecisePosition;
    }
}
