/*
 * Drives a physics body through its wheels, using the base class to look ahead and to destroy the
 * car once unseen. Each frame measures the travel along world z, which spins the wheel meshes and
 * helps decide whether the physics step brakes. That step also presses the car down, harder the
 * faster it moves.
 */
using Korvell.Platform.Vehicles;

namespace Korvell.Game.Road.Spare;

/// <summary>A traffic car on wheels that drives flat out, and in reverse while anything is ahead of it.</summary>
public sealed class NPC_Moving() : SpareTrafficCar(secondsUnseen: 2)
{
    private const float StartingPush = 200;
    private const float ForcePerSpeed = 100;
    private const float SpinPerRadiusMetre = MathF.PI * 45;

    private float prewPos;
    private float diffPos;

    public enum driveType
    {
        Front,
        Rear,
        FourWhells,
    }

    public required Wheel[] wheelCol { get; init; }
    public SceneObject[] whellMesh { get; init; } = [];
    public driveType type { get; init; }
    public float torque { get; init; } = 1000;
    public float multipler { get; set; } = 2;

    private Body rigiN => field ??= Owner.Require<Body>();

    protected override void OnCreate()
    {
        // The base hooks up the view events; without this call the car would not be destroyed when
        // unseen.
        base.OnCreate();
        multipler /= type == driveType.FourWhells ? 2 : 1;
        prewPos = Owner.Position.Z;
        rigiN.Accelerate(Owner.Forward * StartingPush);
    }

    protected override void OnFrame()
    {
        diffPos = Owner.Position.Z - prewPos;
        prewPos = Owner.Position.Z;
        // Meshes and wheels pair by index, so wheelCol needs at least as many entries as
        // whellMesh.
        for (int i = 0; i < whellMesh.Length; i++)
            whellMesh[i].LocalRotation *= Rotations.Euler(wheelCol[i].Radius * diffPos * SpinPerRadiusMetre, 0, 0);
    }

    protected override void OnPhysicsStep()
    {
        float force = ForcePerSpeed * rigiN.Velocity.Length();
        float? distance = DistanceAhead();
        rigiN.Push(-Owner.Up * force);
        // A null distance compares as false, so a clear road brings no braking push.
        if (distance <= CloseAhead && diffPos > 1)
            rigiN.Push(-Owner.Forward * force);
        float speedFactor = distance is null ? 1 : -1;
        foreach (var wheel in wheelCol)
            wheel.MotorTorque = speedFactor * multipler * torque;
    }
}
