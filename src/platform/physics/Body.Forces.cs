using Jitter2.LinearMath;

namespace Korvell.Platform.Physics;

// Velocities, and the forces that change them.
public sealed partial class Body
{
    private Vector3 pendingForce;
    private Vector3 pendingTorque;

    /// <summary>In metres a second. A kinematic body has none.</summary>
    public Vector3 Velocity
    {
        get => IsFree ? Rigid.Velocity : Vector3.Zero;
        set
        {
            if (IsFree)
                Rigid.Velocity = value;
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => IsFree ? Rigid.AngularVelocity : Vector3.Zero;
        set
        {
            if (IsFree)
                Rigid.AngularVelocity = value;
        }
    }

    /// <summary>In kilometres an hour.</summary>
    public float Speed => Velocity.Length() * PhysicsWorld.KphPerMetreASecond;

    /// <summary>The fastest, in metres a second, that the body slid along anything it went on touching in the last step.</summary>
    public float Grazing { get; internal set; }

    /// <summary>The motion with which the body went into the last step's contacts.</summary>
    internal (Vector3 Linear, Vector3 Angular) Approach { get; private set; }

    /// <summary>Applies a force, in newtons, throughout the next physics step.</summary>
    public void Push(Vector3 force)
    {
        pendingForce += force;
        Wake();
    }

    /// <summary>Like <see cref="Push"/>, whatever the body weighs.</summary>
    public void Accelerate(Vector3 acceleration) => Push(acceleration * Mass);

    /// <summary>Pushes the body away from a blast with a force that fades to nothing at its radius.</summary>
    public void Blast(float force, Vector3 centre, float radius)
    {
        var away = Position - centre;
        float distance = away.Length();
        if (distance > 0 && distance < radius)
            Push(away / distance * force * (1 - distance / radius));
    }

    /// <summary>Adds a force at an offset from the centre of mass, without keeping the body awake.</summary>
    internal void Bear(Vector3 force, Vector3 arm)
    {
        pendingForce += force;
        pendingTorque += Vector3.Cross(arm, force);
    }

    /// <summary>Forces are gathered and applied together, so that no wheel feels another's push a step early.</summary>
    internal void BeginStep(float seconds)
    {
        if (IsFree && (pendingForce != default || pendingTorque != default))
        {
            ref var data = ref Rigid.Data;
            data.Velocity += (JVector)(pendingForce * (seconds / Mass));
            data.AngularVelocity += JVector.Transform(pendingTorque * seconds, data.InverseInertiaWorld);
        }

        pendingForce = pendingTorque = Vector3.Zero;
        Approach = (Velocity, AngularVelocity);
    }
}
