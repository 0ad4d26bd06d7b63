namespace Korvell.Game.Settings;

/// <summary>Declares, beside an option, its page and its load group. The menu and the loading follow that declaration.</summary>
public static class OptionDeclaring
{
    public static T On<T>(
        this T option, SettingsTab page, LoadGroup group, string? icon = null, bool right = false, Func<bool>? shownWhile = null)
        where T : Option
    {
        option.Declare(new OptionPlace(page, group) { Icon = icon, Right = right, ShownWhile = shownWhile ?? (() => true) });
        return option;
    }
}
