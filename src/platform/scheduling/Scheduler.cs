namespace Korvell.Platform.Scheduling;

/// <summary>When a routine gets its turns.</summary>
public enum Segment
{
    Frame,
    PhysicsStep,

    /// <summary>Seven times in a real second.</summary>
    Slow,
}

/// <summary>Runs routines. The first step runs inside the call that starts one; one that throws is logged and dropped.</summary>
public sealed class Scheduler(GameTime time, Log log)
{
    private const int SlowTurnsPerSecond = 7;

    private readonly List<Routine>[] segments = [[], [], []];

    /// <summary>Starts a routine that belongs to no object and runs until it ends or is stopped.</summary>
    public Routine Start(IEnumerator<Wait> steps, Segment segment = Segment.Frame) =>
        Start(new Routine(steps, isBound: false), segment);

    /// <summary>Stops every routine but those that are bound to an object.</summary>
    public void StopAll()
    {
        foreach (var routine in segments.SelectMany(routines => routines).Where(routine => !routine.IsBound))
            routine.Stop();
    }

    internal Routine Start(Routine routine, Segment segment)
    {
        segments[(int)segment].Add(routine);
        Advance(routine, TurnOf(segment));
        return routine;
    }

    internal void Run(Segment segment)
    {
        var routines = segments[(int)segment];
        long turn = TurnOf(segment);
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i] is { IsRunning: true, WaitsForEndOfFrame: false } routine && routine.LastTurn < turn)
                Advance(routine, turn);
        }
    }

    internal void RunEndOfFrame()
    {
        for (int segment = 0; segment < segments.Length; segment++)
        {
            var routines = segments[segment];
            for (int i = 0, count = routines.Count; i < count; i++)
            {
                if (routines[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine)
                    Advance(routine, TurnOf((Segment)segment));
            }

            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    private long TurnOf(Segment segment) => segment switch
    {
        Segment.Frame => time.FrameCount,
        Segment.PhysicsStep => time.PhysicsStepCount,
        _ => (long)(time.RealNow * SlowTurnsPerSecond),
    };

    private void Advance(Routine routine, long turn)
    {
        routine.LastTurn = turn;
        try
        {
            if (routine.IsDue(time))
                routine.Resume(time);
        }
        catch (Exception fault)
        {
            routine.Stop();
            log.Error("A routine failed", fault);
        }
    }
}
