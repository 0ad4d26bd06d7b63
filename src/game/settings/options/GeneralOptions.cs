/*
 * Defines the options for language, units and the frame-rate display. Language and the frame-rate
 * switch act as soon as they are set, which includes loading, while units has no effect of its own
 * here beyond the stored value.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Settings;

/// <summary>The table of the options for language, units and the frame-rate display.</summary>
public sealed class GeneralOptions(SceneObject frameRateDisplay)
{
    /// <summary>
    /// The two languages are the ends of the range, and stepping past one arrives at the other. The
    /// text ignores the value and looks up one key, so it reads in whichever language is in force.
    /// </summary>
    public Choice Language { get; } = new Choice(
        "Settings_Language",
        PreferenceKeys.Language with { Fallback = LocalizationManager.English },
        LocalizationManager.English,
        LocalizationManager.Polish)
    {
        Wraps = true,
        Shown = _ => LocalizationManager.Text("OPT_43"),
        AtOnce = Speak,
    }
        .On(SettingsTab.Game, LoadGroup.Language, "Language");

    public Choice Units { get; } = new Choice("Settings_Units", PreferenceKeys.DisplayUnits, 0, 1)
    {
        Wraps = true,
        Shown = units => LocalizationManager.Text(units == 1 ? "Units_Metric" : "Units_Imperial"),
    }
        .On(SettingsTab.Game, LoadGroup.Units, "Speed");

    public Choice ShowFrameRate { get; } =
        Choice.SwitchAtOnce("Settings_ShowFps", PreferenceKeys.ShowFrameRate, on => frameRateDisplay.Active = on)
        .On(SettingsTab.Graphics, LoadGroup.Display, right: true);

    /// <summary>
    /// Loading also comes through here, so the comparison spares changing all texts when the
    /// language is already in force.
    /// </summary>
    private static void Speak(int language)
    {
        if (LocalizationManager.Instance.languageInt != language)
            LocalizationManager.Instance.ChangeAllTexts(language);
    }
}
