namespace Korvell.Game.Themes;

/// <summary>
/// Lies over what is beneath it and takes each press, of a finger or of one of its keys, the moment it comes down, so
/// that the press works nothing else: the way to let a press hurry on a motion while the controls it brings are in view.
/// </summary>
public sealed class PressCatcher : Control
{
    public Action? Caught { get; set; }

    protected override void OnHeld(Finger finger) => Caught?.Invoke();
}
