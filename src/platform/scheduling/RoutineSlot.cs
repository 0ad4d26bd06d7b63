namespace Korvell.Platform.Scheduling;

/// <summary>Runs one routine at a time on a behaviour: starting another stops the one before, so that two never fight.</summary>
public sealed class RoutineSlot(Behaviour host)
{
    private Routine? routine;

    public bool IsRunning => routine is { IsRunning: true };

    public void Start(IEnumerator<Wait> steps)
    {
        Stop();
        routine = host.Run(steps);
    }

    public void Stop() => routine?.Stop();
}
