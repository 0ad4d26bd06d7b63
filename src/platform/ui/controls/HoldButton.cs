namespace Korvell.Platform.Ui;

/// <summary>
/// Acts for as long as a finger or its key is down. Every press is followed by a release, even when it is hidden.
/// </summary>
public sealed class HoldButton : Control
{
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    internal override bool TakesHeldKey => true;

    protected override void OnHeld(Finger finger) => Pressed?.Invoke();

    protected override void OnLetGo(Finger finger, bool clicked) => Released?.Invoke();
}
