/*
 * Stores a picked language, has the manager load its texts, then recolours the list from the
 * manager's languageInt rather than from the stored number.
 */
namespace Korvell.Game.Core;

/// <summary>A list of the languages that folds out, with the present one highlighted.</summary>
public sealed class ChangeLanguage : Behaviour
{
    /// <summary>
    /// Keys are compared with languageInt, so 1 marks the English entry and 2 the Polish.
    /// </summary>
    public required IReadOnlyDictionary<int, Label> langText { get; init; }

    public required SceneObject languageOptions { get; init; }

    public Colour activeColor { get; init; } = Colour.Green;

    public void ChangeToNewLanguage(int language)
    {
        PreferenceKeys.Language.Value = language;
        LocalizationManager.Instance.ChangeAllTexts(language);
        // Has to follow ChangeAllTexts, which updates languageInt; earlier, the previous language
        // would be highlighted.
        Highlight();
    }

    public void ShowChangeLanguage()
    {
        languageOptions.Active = !languageOptions.Active;
        Highlight();
    }

    protected override void OnStart() => Highlight();

    private void Highlight()
    {
        foreach (var (language, entry) in langText)
            entry.Colour = language == LocalizationManager.Instance.languageInt ? activeColor : Colour.White;
    }
}
