using System.Reflection;

namespace Korvell.Platform.Scenes;

// The engine's side of a behaviour. Every transition checks the present state first, since any step may switch objects on or off.
public abstract partial class Behaviour
{
    private bool isCreated;

    internal bool HasStarted { get; private set; }

    /// <summary>The step lists that hold this behaviour.</summary>
    internal Steps Listed { get; set; }

    private protected bool AwaitsCreation => !isCreated && !IsDestroyed && Owner.IsLive;

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{owner.Path}'.");
        owner = target;
    }

    /// <summary>Lets the behaviour register itself before anything that goes live with it is created.</summary>
    internal virtual void Claim() { }

    /// <summary>Undoes <see cref="Claim"/> once the behaviour is destroyed.</summary>
    internal virtual void Disclaim() { }

    internal void Create()
    {
        if (!AwaitsCreation)
            return;

        isCreated = true;
        Guarded(static self => self.OnCreate());
    }

    internal void Refresh()
    {
        bool shouldRun = Enabled && isCreated && !IsDestroyed && Owner.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Behaviours.Enlist(this);
            Guarded(static self => self.OnEnable());
        }
        else
        {
            Guarded(static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Guarded(static self => self.OnStart());
    }

    internal void Take(Steps step) => Guarded(step switch
    {
        Steps.PhysicsStep => static self => self.OnPhysicsStep(),
        Steps.Frame => static self => self.OnFrame(),
        _ => static self => self.OnLateFrame(),
    });

    internal void NotifyMoved()
    {
        if (IsRunning)
            OnMoved();
    }

    internal void NotifyLayerChanged()
    {
        if (IsRunning)
            OnLayerChanged();
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        Refresh();
        if (isCreated)
            Guarded(static self => self.OnDestroy());
        Disclaim();
    }

    /// <summary>Runs a step so that one faulty behaviour is logged and the rest of the frame goes on.</summary>
    internal void Guarded(Action<Behaviour> step)
    {
        try
        {
            step(this);
        }
        catch (Exception fault)
        {
            Engine.Log.Error($"{GetType().Name} on '{Owner.Path}' failed", fault);
        }
    }

    /// <summary>Which of the repeating steps a type overrides; only those are called.</summary>
    internal static Steps StepsOf(Type type)
    {
        return If(nameof(OnPhysicsStep), Steps.PhysicsStep)
            | If(nameof(OnFrame), Steps.Frame)
            | If(nameof(OnLateFrame), Steps.LateFrame);

        Steps If(string method, Steps step) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Behaviour)
                ? Steps.None
                : step;
    }
}
