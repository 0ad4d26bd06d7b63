namespace Korvell.Platform.Scheduling;

/// <summary>A started sequence of steps with waits between them.</summary>
public sealed class Routine
{
    // Frame lengths are floats, so thirty frames of 1/60 s may fall a hair short of half a second.
    private const double Slack = 1e-6;

    private readonly Stack<IEnumerator<Wait>> calls = [];
    private Wait waiting;
    private double dueAt;

    internal Routine(IEnumerator<Wait> steps, bool isBound)
    {
        calls.Push(steps);
        IsBound = isBound;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsBound { get; }
    internal bool WaitsForEndOfFrame => waiting.Kind == WaitKind.EndOfFrame;

    /// <summary>The frame or physics step in which the routine last ran.</summary>
    internal long LastTurn { get; set; }

    /// <summary>The steps of a routine that waits once and then acts.</summary>
    public static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// The steps of a routine that reports, each frame, the share of some time that has passed. It ends on 1.
    /// </summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> show, bool realTime = false)
    {
        var time = Engine.Current.Time;
        for (float passed = 0; passed < seconds; passed += realTime ? time.RealDelta : time.Delta)
        {
            show(passed / seconds);
            yield return Wait.Frame;
        }

        show(1);
    }

    public void Stop() => IsRunning = false;

    internal bool IsDue(GameTime time) => waiting.Kind switch
    {
        WaitKind.GameTime => time.Now + Slack >= dueAt,
        WaitKind.RealTime => time.RealNow + Slack >= dueAt,
        WaitKind.Condition => ((Func<bool>)waiting.Subject!)(),
        _ => true,
    };

    /// <summary>Runs up to the next wait, or to the end.</summary>
    internal void Resume(GameTime time)
    {
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
                continue;
            }

            waiting = steps.Current;
            dueAt = (waiting.Kind == WaitKind.RealTime ? time.RealNow : time.Now) + waiting.Duration;
            if (waiting.Kind == WaitKind.Steps)
                calls.Push((IEnumerator<Wait>)waiting.Subject!);
            else if (waiting.Kind != WaitKind.Condition || !IsDue(time))
                return;
        }

        Stop();
    }
}
