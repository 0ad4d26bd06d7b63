using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>
/// Tilts for the steering keys as a skilled hand would, in and then back. A fixed tilt sends the target point ever further
/// ahead of the lagging car, which then slides on for metres; this keeps it just far enough out for a steady drift.
/// </summary>
public sealed class KeyboardTilt : Behaviour
{
    /// <summary>Sideways speed in m/s: this much, and this much more for each step of the sensitivity setting.</summary>
    private const float SlowestDrift = 2;
    private const float DriftPerSensitivity = 0.25f;

    /// <summary>The steepest line across the road, as sideways speed over forward speed.</summary>
    private const float SteepestDrift = 0.28f;

    /// <summary>
    /// A slow car is slow to take up a line, so below this speed in m/s the hand overdoes it and then eases off.
    /// </summary>
    private const float EagerBelow = 45;
    private const float SettledDrift = 0.1f;
    private const float SlowMotionTilt = 0.5f;

    private bool isSteering;

    public required simpleMove Control { get; init; }

    public required CarWheelCollider Wheel { get; init; }

    /// <summary>In slow motion the wheels rest, and the car glides sideways by the tilt itself.</summary>
    private bool IsGliding => !Wheel.Enabled;

    private bool IsDrifting => MathF.Abs(Control.rigi.Velocity.X) + MathF.Abs(Wheel.Lead) > SettledDrift;

    /// <summary>
    /// The steering keys: −1 for left, 1 for right, 0 for neither or both. With Ctrl they are the game's shortcuts, which
    /// step through the tutorial, and steer nothing, as they work no control either.
    /// </summary>
    public static int Direction(InputState input) => input.IsHeld(Key.Control) ? 0 :
        (input.IsHeld(Key.D) || input.IsHeld(Key.Right) ? 1 : 0) - (input.IsHeld(Key.A) || input.IsHeld(Key.Left) ? 1 : 0);

    /// <summary>The sideways speed that a held key gives at a forward speed, both in m/s.</summary>
    public static float Drift(SteeringSettings steering, float speed) =>
        MathF.Min(SlowestDrift + DriftPerSensitivity * steering.rotateSensibility, SteepestDrift * speed);

    protected override void OnPhysicsStep()
    {
        int direction = Control.Steering.turningMethodInt == TurningMethod.Tilt ? Direction(Engine.Input) : 0;
        if (direction == 0 && !isSteering)
            return;

        // Once the car runs straight the hand lets go, and the point holds the car to that line.
        isSteering = direction != 0 || (!IsGliding && IsDrifting);
        float tilt = IsGliding ? direction * SlowMotionTilt : TiltToDrift(direction);
        Engine.Input.Tilt = isSteering ? new Vector3(tilt, 0, 0) : Vector3.Zero;
    }

    protected override void OnDisable() => Engine.Input.Tilt = Vector3.Zero;

    private float TiltToDrift(int direction)
    {
        var velocity = Control.rigi.Velocity;
        float speed = MathF.Max(1, velocity.Z);
        float wanted = direction * Drift(Control.Steering, speed);
        float eagerness = Blend.Share(EagerBelow, 0, speed);
        float lag = Wheel.steerDistance / speed;
        float lead = (wanted + (wanted - velocity.X) * eagerness) * lag;
        return Math.Clamp(Control.Steering.TiltFor((lead - Wheel.Lead) / Time.Delta), -1, 1);
    }
}
