namespace Korvell.Platform.Scenes;

/// <summary>Logic or data attached to a scene object. The engine calls the steps that a subclass overrides.</summary>
public abstract partial class Behaviour
{
    private SceneObject? owner;
    private List<Routine>? routines;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the behaviour gets its steps: it is enabled and its object is live.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static Engine Engine => Engine.Current;
    protected static GameTime Time => Engine.Time;
    protected static Scheduler Scheduler => Engine.Scheduler;
    protected static Dice Dice => Engine.Dice;

    /// <summary>
    /// Starts a routine that ends when this behaviour's object is switched off, and that a stop-all leaves alone.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps, Segment segment = Segment.Frame)
    {
        var routine = new Routine(steps, isBound: true);
        if (!Owner.IsLive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        return Scheduler.Start(routine, segment);
    }

    /// <summary>Calls an action after some game time, unless this behaviour's object is switched off first.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Then(Wait.Seconds(seconds), action));

    /// <summary>Ends every routine that was started with <see cref="Run"/>.</summary>
    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes the behaviour off its object for good.</summary>
    public void Remove()
    {
        Finish();
        Owner.Detach(this);
    }

    /// <summary>Once, when the object first becomes live, before any behaviour that goes live with it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first physics step or frame in which the behaviour runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The object or a parent was moved. Note it and act later: the children have not heard of it yet.</summary>
    protected virtual void OnMoved() { }

    protected virtual void OnLayerChanged() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
