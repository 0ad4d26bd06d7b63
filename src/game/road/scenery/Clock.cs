namespace Korvell.Game.Road;

/// <summary>A clock that keeps its own time, at any speed. Its hands turn about their own z.</summary>
public sealed class Clock : Behaviour
{
    private float msecs;

    public required SceneObject pointerSeconds { get; init; }
    public required SceneObject pointerMinutes { get; init; }
    public required SceneObject pointerHours { get; init; }

    /// <summary>Clock seconds for each second of game time.</summary>
    public float clockSpeed { get; init; } = 1;

    public int hour { get; set; }
    public int minutes { get; set; }
    public int seconds { get; private set; }

    protected override void OnFrame()
    {
        for (msecs += Time.Delta * clockSpeed; msecs >= 1; msecs--)
            Tick();

        pointerSeconds.LocalRotation = Rotations.Euler(0, 0, seconds * 6);
        pointerMinutes.LocalRotation = Rotations.Euler(0, 0, minutes * 6);
        pointerHours.LocalRotation = Rotations.Euler(0, 0, hour * 30 + minutes * 0.5f);
    }

    private void Tick()
    {
        if (++seconds < 60)
            return;

        seconds = 0;
        if (++minutes <= 60)
            return;

        minutes = 0;
        hour = (hour + 1) % 24;
    }
}
