namespace Korvell.Platform.Ui;

/// <summary>
/// Something the player works with a finger or with its keys. It and its children lighten under the pointer, darken
/// while pressed and grey out while not <see cref="Interactable"/>.
/// </summary>
public abstract class Control : UiBehaviour, IPressListener
{
    private const float HoverLight = 0.13f;
    private const float PressedLight = -0.22f;

    private int presses;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// These work the control only while a finger could reach it. Of several controls the topmost gets the key.
    /// </summary>
    public Key[] Keys { get; set; } = [];

    public bool IsHeld => presses > 0;

    public bool IsHovered => Engine.Ui.Hovered == this;

    /// <summary>Whether a key that is already down when the control comes within reach presses it.</summary>
    internal virtual bool TakesHeldKey => false;

    /// <summary>Interactable, and in no fade group that is not.</summary>
    public bool IsUsable => Interactable && Rect.State.Interactable;

    /// <summary>Whether a finger could work it now: it is running, usable, and neither covered nor off the screen.</summary>
    public bool IsWithinReach => IsRunning && Engine.Ui.TouchPoint(Rect) is not null && IsUsable;

    internal float Light => !Interactable ? 0 : IsHeld ? PressedLight : IsHovered ? HoverLight : 0;

    void IPressListener.OnPress(Finger finger)
    {
        if (IsUsable && ++presses == 1)
            OnHeld(finger);
    }

    void IPressListener.OnRelease(Finger finger, bool clicked)
    {
        if (presses > 0 && --presses == 0)
            OnLetGo(finger, clicked && IsUsable);
    }

    protected virtual void OnHeld(Finger finger)
    {
    }

    protected virtual void OnLetGo(Finger finger, bool clicked)
    {
    }

    protected override void OnCreate() => Rect.CatchesPointer = true;

    protected override void OnEnable() => Engine.Ui.Controls.Add(this);

    protected override void OnDisable()
    {
        Engine.Ui.Controls.Remove(this);
        if (IsHeld)
        {
            presses = 0;
            OnLetGo(default, clicked: false);
        }
    }
}
