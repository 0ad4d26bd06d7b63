namespace Korvell.Platform.Scheduling;

/// <summary>The game's two clocks: real time, and game time, which is real time scaled and which the physics follows.</summary>
public sealed class GameTime
{
    /// <summary>A longer frame is played as this long, so that a hitch slows the game rather than skips it.</summary>
    public const float LongestFrame = 0.1f;

    public const float DefaultPhysicsStep = 0.01f;

    // Whoever stops time holds it, and only that holder lets it go: a panel that closes cannot restart time that
    // another one stopped.
    private readonly HashSet<object> holders = [];

    private float frameDelta;
    private double unsimulated;
    private bool inPhysicsStep;

    /// <summary>Seconds of game time per real second: none while anything holds time, else the pace.</summary>
    public float Scale => holders.Count > 0 ? 0 : Pace;

    /// <summary>The pace of game time while nothing holds it: slowed by a mod, by a wreck or on the way out of a run.</summary>
    public float Pace { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Whether anything holds time still.</summary>
    public bool IsHeld => holders.Count > 0;

    public float PhysicsStep { get; set => field = MathF.Max(1e-4f, value); } = DefaultPhysicsStep;

    /// <summary>The game time that the running step covers: the frame's, or the physics step's while in one.</summary>
    public float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }
    public double Now { get; private set; }

    /// <summary>Follows the wall clock through long frames too, so that a wait in real time is never stretched.</summary>
    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }
    public long PhysicsStepCount { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Blend.Clamp01((float)(unsimulated / PhysicsStep));

    /// <summary>Stops time until the same holder releases it. Holding twice is holding once.</summary>
    public void Hold(object holder) => holders.Add(holder);

    /// <summary>Lets go of time; it runs again once no other holder keeps it.</summary>
    public void Release(object holder) => holders.Remove(holder);

    public bool IsHeldBy(object holder) => holders.Contains(holder);

    /// <summary>Time at its normal pace and held by nobody, for a scene that owes nothing to the panels of the last.</summary>
    public void Restart()
    {
        holders.Clear();
        Pace = 1;
    }

    internal void BeginFrame(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealNow += MathF.Max(0, realSeconds);
        Now += frameDelta;
        unsimulated += frameDelta;
        FrameCount++;
    }

    internal bool TryBeginPhysicsStep()
    {
        inPhysicsStep = frameDelta > 0 && unsimulated >= PhysicsStep;
        if (inPhysicsStep)
        {
            unsimulated -= PhysicsStep;
            PhysicsStepCount++;
        }

        return inPhysicsStep;
    }
}
