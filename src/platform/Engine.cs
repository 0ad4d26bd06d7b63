namespace Korvell.Platform;

/// <summary>One running game: its clock, scenes and subsystems, advanced a frame at a time by a window or by a test.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    public Engine(EngineHost host)
    {
        current = this;
        Host = host;
        Dice = new Dice(host.Seed, host.MostDrawsAFrame);
        Resources = new ResourceLibrary(host.ResourceFolder);
        Scheduler = new Scheduler(Time, Log);
        Scenes = new SceneDirector();
        Physics = new PhysicsWorld();
        Ui = new UiSystem();
        Audio = new Mixer();
        Services = host.Services(this);
    }

    /// <summary>The engine that runs on this thread. Game code is single-threaded, so tests can run one engine each.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    /// <summary>Whether an engine runs on this thread, for code that has a meaning without one.</summary>
    public static bool IsRunning => current is not null;

    public EngineHost Host { get; }
    public Log Log => Host.Log;
    public Stores Stores => Host.Stores;
    public TimeProvider Calendar => Host.Calendar;
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public Display Display { get; } = new();
    public GraphicsWorld Graphics { get; } = new();
    public Dice Dice { get; }
    public ResourceLibrary Resources { get; }
    public Scheduler Scheduler { get; }
    public SceneDirector Scenes { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public Mixer Audio { get; }
    public OutsideServices Services { get; }

    /// <summary>The date and time on the player's wall clock.</summary>
    public DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Raised once the game has closed, for a host that outlives it, such as a window that goes on to another engine.
    /// </summary>
    public event Action? Closed;

    internal BehaviourRunner Behaviours { get; } = new();
    internal Dictionary<object, object> Locals { get; } = [];

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Plays one frame that took <paramref name="realSeconds"/> on the wall clock. Drawing is the host's.</summary>
    public void Step(float realSeconds)
    {
        current = this;
        Time.BeginFrame(realSeconds);
        Dice.BeginFrame();
        Input.BeginFrame();
        Ui.DispatchInput();
        Scenes.AdvanceLoading();
        Behaviours.RunStarts();

        while (Time.TryBeginPhysicsStep())
        {
            Behaviours.Run(Steps.PhysicsStep);
            Scheduler.Run(Segment.PhysicsStep);
            Physics.Step(Time.PhysicsStep);
        }

        Physics.Interpolate(Time.PhysicsBlend);
        Behaviours.Run(Steps.Frame);
        Scheduler.Run(Segment.Frame);
        Scheduler.Run(Segment.Slow);
        Behaviours.Run(Steps.LateFrame);
        Graphics.UpdateVisibility();
        Scheduler.RunEndOfFrame();
        Scenes.DestroyDoomed();
        var listener = Graphics.MainCamera?.Owner;
        Audio.Advance(Time.RealDelta, Time.Scale, listener, isSheltered: listener is not null && Graphics.IsSheltered(listener.PrecisePosition));
        Stores.EndFrame();
    }

    /// <summary>Closes the game: listeners have their last word, and what they wrote is handed to the save.</summary>
    public void Dispose()
    {
        current = this;

        // One listener that fails costs neither the others' last word nor the save of what they wrote.
        foreach (var listener in Scenes.FindAll<IQuitListener>().Cast<Behaviour>())
            listener.Guarded(static self => ((IQuitListener)self).OnQuit());

        Stores.EndFrame();
        Physics.Dispose();
        current = null;
        Closed?.Invoke();
    }
}
