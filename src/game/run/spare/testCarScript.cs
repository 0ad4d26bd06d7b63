/*
 * Turns the keyboard into direction, throttle, brake and steering once a frame, and puts the
 * throttle and brake on the wheels in the physics step. Forward and Brake carry the input from one
 * to the other, so a physics step with no new frame before it reuses the last values. Steering
 * skips that path: the frame step writes it to the front wheels directly.
 */
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Run.Spare;

/// <summary>A car for trying out wheels from the keyboard: W drives, S brakes, A and D steer, R changes direction.</summary>
public sealed class testCarScript : Behaviour
{
    private const float FullLock = 50;
    private const float SteeringResponse = 2.5f;

    public required Body rigi { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required Wheel[] Wheels { get; init; }

    public required float maxTorque { get; init; }
    public required float maxBrakeTorque { get; init; }
    public required float topSpeed { get; init; }
    public float AntiRoll { get; init; }
    public bool forwardBackward { get; private set; } = true;
    public float Forward { get; private set; }
    public float Brake { get; private set; }

    protected override void OnStart() => rigi.IsKinematic = false;

    protected override void OnFrame()
    {
        var input = Engine.Input;
        forwardBackward ^= input.WasPressed(Key.R);
        // Above topSpeed the throttle drops to 0 but no brake is applied, so W alone lets the car
        // coast.
        Forward = !input.IsHeld(Key.W) || rigi.Speed > topSpeed ? 0 : forwardBackward ? 1 : -1;
        Brake = input.IsHeld(Key.S) ? 1 : 0;
        float steer = input.IsHeld(Key.A) ? 1 : input.IsHeld(Key.D) ? -1 : 0;
        // Both front wheels get one angle, worked out from wheel 0. With a frame of 0.02 s the
        // share is 0.05, so a steer of 1 takes the angle from 0 to 2.5.
        Wheels[0].SteerAngle = Wheels[1].SteerAngle =
            Blend.Lerp(Wheels[0].SteerAngle, steer * FullLock, Time.Delta * SteeringResponse);
    }

    protected override void OnPhysicsStep()
    {
        foreach (var wheel in Wheels)
        {
            // The motor torque is shared out, so four wheels get a quarter each, while each wheel
            // gets the full brake torque.
            wheel.MotorTorque = Forward * maxTorque / Wheels.Length;
            wheel.BrakeTorque = Brake * maxBrakeTorque;
        }

        Wheel.ResistRoll(Wheels[0], Wheels[1], AntiRoll);
    }
}
