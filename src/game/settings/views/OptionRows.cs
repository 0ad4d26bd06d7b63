/*
 * Turns a declared option into a line of a settings page. For picks the row by the option's kind,
 * a builder makes the control, and Row sets it after the icon and the name. Handlers carry a press
 * to GameOptions, while a Follower reads the option back into the row, so a change made elsewhere
 * shows here too.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Settings.Views;

/// <summary>The kinds of line that the settings pages are made of. Each shows its option's present value by itself.</summary>
internal static class OptionRows
{
    private const float RowHeight = 74;
    private const string KeyPrefix = "Settings_";

    /// <summary>The row that suits an option's kind, bound to the handler that plays its sound and notes the change.</summary>
    public static Panel For(GameOptions options, Option option, float sliderWidth) => option switch
    {
        Choice { Toggles: true } choice => Switch(choice, on => options.Flip(choice, on), option.Place.Icon),
        Choice choice => Stepper(choice, forward => options.Step(choice, forward), option.Place.Icon),
        Level level => Slider(level, value => options.Slide(level, value), sliderWidth, option.Place.Icon),
        HudControl control => Stepper(control, larger => GameOptions.Resize(control, larger), option.Place.Icon),
        _ => throw new ArgumentException($"No row shows an option of the kind {option.GetType().Name}.", nameof(option)),
    };

    public static Panel Stepper(Option option, Action<bool> onStep, string? icon = null)
    {
        // The first button steps with false, the second with true. The press does not write the
        // label; the follower does.
        var stepper = Theme.Stepper("Stepper", () => onStep(false), () => onStep(true), out var value);
        return Row(option, icon, stepper).Also(Showing(option, value));
    }

    public static Panel Switch(Choice option, Action<bool> onFlip, string? icon = null)
    {
        var toggle = Theme.Switch("Switch", onFlip);
        return Row(option, icon, toggle).Also(new Follower(() => toggle.IsOn = option.IsOn));
    }

    public static Panel Slider(Level option, Action<float> onSlide, float width, string? icon = null)
    {
        var value = Theme.Label(size: 28).In(Typeface.BoldItalic).Tinted(Palette.Accent).Right().Named("Value").Sized(84, 0);
        var slider = Theme.Slider("Slider", onSlide, option.Lowest, option.Highest).Sized(width, 56);
        // The follower puts the value back with SetQuietly, not through onSlide, so that showing a
        // value is not taken for a player's change.
        return Row(option, icon, slider, value)
            .Also(Showing(option, value))
            .Also(new Follower(() => slider.SetQuietly(option.Value)));
    }

    private static Follower Showing(Option option, Label value) => new(() => value.Text = option.Text);

    private static Panel Row(Option option, string? icon, params Behaviour[] controls)
    {
        Behaviour[] sign = icon is null ? [] : [Theme.Icon(icon, 40).Tinted(Palette.Muted)];
        var name = Theme.Label(option.Label, 28).Left().Grow();
        // The tile's name is the label without its first nine characters: "Settings_Keys" would
        // give "Keys". The cut does not look at the prefix, and a shorter label throws.
        return Theme.Tile(option.Label[KeyPrefix.Length..], RowHeight, [.. sign, name, .. controls]);
    }
}
