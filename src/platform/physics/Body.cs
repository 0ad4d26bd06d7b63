using System.Diagnostics.CodeAnalysis;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvell.Platform.Physics;

/// <summary>Makes its object, with the solids on and under it, move by physics. Add it before whatever uses it.</summary>
public sealed partial class Body : Behaviour
{
    private static readonly (float Friction, float Bounce) CarSurface = (0.04f, 0.15f), LooseSurface = (0.6f, 0.25f);
    private static readonly (float Linear, float Angular) LooseDamping = (0.002f, 0.01f);

    private bool sleepsWhenEnabled;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = value;
            Weigh();
        }
    } = 1;

    /// <summary>In metres from the object's origin, along its axes. Set it before the body is first simulated.</summary>
    public Vector3 CentreOfMass
    {
        get;
        set
        {
            field = value;
            Teleport();
        }
    }

    /// <summary>A kinematic body stands still wherever its object is put, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            ApplyFreedom();
        }
    }

    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            ApplyFreedom();
        }
    }

    /// <summary>A car never tunnels at speed, slides off what it hits, and is pushed level by it.</summary>
    public bool IsCar { get; init; }

    public bool IsAwake => IsFree && Rigid.IsActive;

    internal RigidBody? Rigid { get; private set; }

    [MemberNotNullWhen(true, nameof(Rigid))]
    private bool IsFree => Rigid is { MotionType: MotionType.Dynamic };

    /// <summary>
    /// Stops it dead. It stays so until something pushes or hits it; a body put to sleep while off starts asleep.
    /// </summary>
    public void Sleep()
    {
        sleepsWhenEnabled = !IsFree;
        pendingForce = pendingTorque = Vector3.Zero;
        Velocity = AngularVelocity = Vector3.Zero;
        if (IsFree && Rigid.Island.Bodies.Count == 1)
            Engine.Physics.Solver.ForceSleepIsland(Rigid.Island);
    }

    public void Wake()
    {
        if (IsFree)
            Rigid.SetActivationState(true);
    }

    protected override void OnCreate()
    {
        Rigid = Engine.Physics.CreateCarrier();
        Rigid.Damping = IsCar ? (0, 0) : LooseDamping;
        (Rigid.Friction, Rigid.Restitution) = IsCar ? CarSurface : LooseSurface;
        Rigid.EnableCcd = IsCar;
        Weigh();
    }

    protected override void OnEnable()
    {
        Engine.Physics.Add(this);
        Teleport();
        ApplyFreedom();
    }

    protected override void OnDisable()
    {
        Engine.Physics.Remove(this);
        Rigid!.MotionType = MotionType.Static;
    }

    protected override void OnDestroy()
    {
        Engine.Physics.Solver.Remove(Rigid!);
        Rigid = null;
    }

    /// <summary>Spreads the mass evenly through the box around the body's solids.</summary>
    internal void Weigh()
    {
        if (Rigid is null)
            return;
        var (min, max) = (new Vector3(-0.1f), new Vector3(0.1f));
        foreach (var shape in Rigid.Shapes)
        {
            shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }

        var spread = (max - min) * (max - min) / 12;
        var inverse = Vector3.One / (Mass * new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z }, 1 / Mass,
            setAsInverse: true);
    }

    private void ApplyFreedom()
    {
        if (Rigid is null)
            return;
        Rigid.MotionType = IsRunning && !IsKinematic ? MotionType.Dynamic : MotionType.Static;
        Rigid.AllowedMotion = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (IsFree && sleepsWhenEnabled)
            Sleep();
    }
}
