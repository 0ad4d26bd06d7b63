/*
 * Keeps the state, which a click flips at once, apart from the drawn position, which follows it
 * frame by frame.
 */
namespace Korvell.Game.Themes;

/// <summary>An on/off control whose knob slides across.</summary>
public sealed class Switch : UiBehaviour
{
    private const float Travel = 24;
    /// <summary>
    /// A full slide takes an eighth of a second.
    /// </summary>
    private const float SlidesPerSecond = 8;

    private readonly Panel track;
    private readonly UiRect knob;
    private float shown;

    public Switch(Button button, Panel track, UiRect knob)
    {
        this.track = track;
        this.knob = knob;
        button.Clicked = () =>
        {
            // Flipped before the call, so a listener that reads IsOn sees the new value.
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    public bool IsOn { get; set; }

    /// <summary>Called when the player flips it, not when <see cref="IsOn"/> is set.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>
    /// Jumps straight to the state, so a switch doesn't slide when its screen opens.
    /// </summary>
    protected override void OnEnable() => Show(IsOn ? 1 : 0);

    protected override void OnLateFrame() => Show(Blend.Towards(shown, IsOn ? 1 : 0, SlidesPerSecond * Time.RealDelta));

    private void Show(float share)
    {
        shown = share;
        track.Colour = Colour.Lerp(Palette.Track, Palette.Accent, share);
        // Shares of 0, 0.5 and 1 give -24, 0 and 24.
        knob.Position = new Vector2(float.Lerp(-Travel, Travel, share), 0);
    }
}
