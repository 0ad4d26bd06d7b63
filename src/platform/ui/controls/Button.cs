namespace Korvell.Platform.Ui;

/// <summary>Acts when a finger is lifted from it, or as soon as its key goes down.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    protected override void OnHeld(Finger finger)
    {
        if (finger.IsKey)
            Click();
    }

    protected override void OnLetGo(Finger finger, bool clicked)
    {
        if (clicked && !finger.IsKey)
            Click();
    }

    private void Click()
    {
        Engine.Ui.NoteWorked(this);
        Clicked?.Invoke();
    }
}
