namespace Korvell.Platform.Graphics;

/// <summary>
/// Tells when a box around its object enters the view of any camera or leaves that of all, with or without a window.
/// </summary>
public sealed class ViewSensor(Bounds localBounds) : Behaviour
{
    public event Action? Appeared;

    public event Action? Disappeared;

    public Bounds LocalBounds => localBounds;

    /// <summary>
    /// Whether a camera saw the box at the end of the last frame. Switching the object off clears it without an event.
    /// </summary>
    public bool IsSeen { get; private set; }

    internal void Report(bool seen)
    {
        if (seen == IsSeen || !IsRunning)
            return;

        IsSeen = seen;
        Guarded(static behaviour => ((ViewSensor)behaviour).Announce());
    }

    protected override void OnEnable() => Engine.Graphics.Sensors.Add(this);

    protected override void OnDisable()
    {
        IsSeen = false;
        Engine.Graphics.Sensors.Remove(this);
    }

    private void Announce() => (IsSeen ? Appeared : Disappeared)?.Invoke();
}
