using Korvell.Game.Core;

namespace Korvell.Game.Settings;

/// <summary>An option that is stepped through with previous and next, or switched between 0 and 1.</summary>
public sealed class Choice(string label, StoreKey<int> key, int lowest, int highest)
    : NumberOption<int>(label, key, lowest, highest)
{
    private static readonly string[] OnOff = ["Disabled", "Enabled"];

    /// <summary>Whether a step past one end arrives at the other, rather than staying put.</summary>
    public bool Wraps { get; init; }

    public bool IsOn => Value == 1;

    /// <summary>An option of off and on, which the menu shows as a switch.</summary>
    public bool Toggles { get; init; }

    /// <summary>A choice among things that have names in the language files.</summary>
    public static Choice Among(
        string label, StoreKey<int> key, string[] names,
        Action<int>? atOnce = null, Action<int>? onSave = null, bool wraps = true, bool toggles = false) =>
        new(label, key, 0, names.Length - 1)
        {
            Shown = value => LocalizationManager.Text(names[value]),
            Wraps = wraps,
            AtOnce = atOnce,
            OnSave = onSave,
            Toggles = toggles,
        };

    /// <summary>An option that is on or off, and says so in the same words as every other.</summary>
    public static Choice Switch(string label, StoreKey<int> key, Action<bool>? onSave = null) =>
        Among(label, key, OnOff, onSave: onSave is null ? null : value => onSave(value == 1), toggles: true);

    /// <summary>A <see cref="Switch"/> that takes effect as soon as it is flipped.</summary>
    public static Choice SwitchAtOnce(string label, StoreKey<int> key, Action<bool>? atOnce = null) =>
        Among(label, key, OnOff, value => atOnce?.Invoke(value == 1), toggles: true);

    public void Step(bool forward)
    {
        int next = Value + (forward ? 1 : -1);
        Set(Wraps ? Lowest + Blend.Wrap(next - Lowest, Highest - Lowest + 1) : next);
    }
}
