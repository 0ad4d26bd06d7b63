using Korvell.Game.Themes;

namespace Korvell.Game.Settings.Views;

/// <summary>The kinds of line that the settings pages are made of. Each shows its option's present value by itself.</summary>
internal static class OptionRows
{
    private const float RowHeight = 74;
    private const string KeyPrefix = "Settings_";

    public static Panel Stepper(Option option, Action<bool> onStep) =>
        Row(option, Theme.Stepper("Stepper", () => onStep(false), () => onStep(true), out var value))
            .Also(new Follower(() => value.Text = option.Text));

    public static Panel Switch(Choice option, Action<bool> onFlip) =>
        Row(option, Theme.Switch("Switch", onFlip).Out(out var toggle)).Also(new Follower(() => toggle.IsOn = option.IsOn));

    public static Panel Slider(Level option, Action<float> onSlide, float width)
    {
        var value = Theme.Label(size: 28).In(Typeface.BoldItalic).Tinted(Palette.Accent).Right().Named("Value").Sized(84, 0);
        var slider = Theme.Slider("Slider", onSlide, option.Lowest, option.Highest).Sized(width, 56);
        return Row(option, slider, value).Also(new Follower(() =>
        {
            value.Text = option.Text;
            slider.SetQuietly(option.Value);
        }));
    }

    private static Panel Row(Option option, params Behaviour[] controls) =>
        Theme.Tile(option.Label[KeyPrefix.Length..], RowHeight, [Theme.Label(option.Label, 28).Left().Grow(), .. controls]);
}

/// <summary>Keeps a widget in step with what it shows, from the moment that it appears.</summary>
internal sealed class Follower(Action refresh) : Behaviour
{
    protected override void OnEnable() => refresh();

    protected override void OnLateFrame() => refresh();
}
