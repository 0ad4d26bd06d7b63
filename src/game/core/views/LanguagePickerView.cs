/*
 * Builds a button and a hidden column of language buttons, and joins them through one
 * ChangeLanguage behaviour, which opens the column and switches the language.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Core.Views;

/// <summary>A globe button under which the languages fold out, each named in its own tongue.</summary>
internal static class LanguagePickerView
{
    public static UiRect Build()
    {
        // Each label serves twice, as the face of its button and as the picker's langText entry,
        // so both work on the same object.
        Dictionary<int, Label> entries = new()
        {
            [LocalizationManager.English] = Theme.ButtonText().Saying("English"),
            [LocalizationManager.Polish] = Theme.ButtonText().Saying("Polski"),
        };
        // The offset drops the column by the button's height and 12 more.
        var options = Theme.Column(8).Sized(260, 0).At(Anchor.TopRight, 0, -Theme.ButtonHeight - 12).Hidden();
        var picker = new ChangeLanguage { langText = entries, languageOptions = options.Owner, activeColor = Palette.Accent };
        foreach (var (language, entry) in entries)
            options.With(Theme.Button(entry.Text, () => picker.ChangeToNewLanguage(language), entry));

        return Theme.Group("LanguagePicker", Theme.IconButton("Language", "Language", picker.ShowChangeLanguage), options)
            .Sized(Theme.ButtonHeight, Theme.ButtonHeight).Also(picker);
    }
}
