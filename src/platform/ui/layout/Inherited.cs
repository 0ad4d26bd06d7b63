namespace Korvell.Platform.Ui;

/// <summary>
/// What a rectangle takes over from those above it: clipping, fading and the look of the control it is part of.
/// </summary>
internal readonly record struct Inherited(Area Clip, float Opacity, bool Touchable, bool Interactable, bool Greyed, float Light)
{
    public static readonly Area Everywhere = Area.Around(Vector2.Zero, new Vector2(1e6f));

    public static Inherited Root(Area clip) =>
        new(clip, Opacity: 1, Touchable: true, Interactable: true, Greyed: false, Light: 0);

    public Inherited With(FadeGroup? group, Control? control) => new(
        Clip,
        Opacity * Math.Clamp(group?.Alpha ?? 1, 0, 1),
        Touchable && group?.BlocksPointer != false,
        Interactable && group?.Interactable != false,
        Greyed || control?.Interactable == false,
        control?.Light ?? Light);
}
