namespace Korvell.Platform.Scheduling;

/// <summary>Runs one routine at a time: starting another stops the one before, so that two never fight.</summary>
/// <param name="host">The behaviour that its routines are bound to. Without one they belong to no object.</param>
public sealed class RoutineSlot(Behaviour? host = null)
{
    private Routine? routine;

    public bool IsRunning => routine is { IsRunning: true };

    public void Start(IEnumerator<Wait> steps)
    {
        Stop();
        routine = host is null ? Engine.Current.Scheduler.Start(steps) : host.Run(steps);
    }

    public void Stop() => routine?.Stop();
}
