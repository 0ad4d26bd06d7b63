using System.Globalization;
using System.Text.Json;

namespace Korvell.Game.Core;

/// <summary>Holds the texts of the chosen language, by key, for the life of the app.</summary>
public sealed class LocalizationManager : Sole<LocalizationManager>
{
    public const int English = 1;
    public const int Polish = 2;

    private const int NotChosen = 0;
    private const string missingTextString = "Localized text not found";

    private static readonly string[] languages = ["0_None", "1_English", "2_Polish"];

    private readonly Dictionary<string, string> localizedText = [];
    private readonly HashSet<string> missedKeys = [];
    private bool isReady;

    /// <summary>Raised once the texts of another language have been loaded.</summary>
    public event Action? LanguageChanged;

    public int languageInt { get; private set; }

    /// <summary>How numbers are written in the language: its file names the decimal mark.</summary>
    public NumberFormatInfo Numbers { get; private set; } = NumberFormatInfo.InvariantInfo;

    /// <summary>Every key that was asked for and not found. A playtest fails unless this stays empty.</summary>
    public IReadOnlySet<string> MissedKeys => missedKeys;

    protected override bool OutlivesScenes => true;

    /// <summary>Short for <see cref="GetLocalizedValue"/> on the app's manager.</summary>
    public static string Text(string key) => Instance.GetLocalizedValue(key);

    /// <summary>The language that a stored number stands for: one that has no file reads as English.</summary>
    public static int Known(int language) => language == Polish ? Polish : English;

    public string GetLocalizedValue(string key)
    {
        if (localizedText.TryGetValue(key, out string? text))
            return text;
        missedKeys.Add(key);
        return missingTextString;
    }

    public bool GetIsReady() => isReady;

    /// <summary>Switches language. Storing the choice is up to the caller.</summary>
    public void ChangeAllTexts(int language)
    {
        if (Known(language) == languageInt)
            return;
        languageInt = Known(language);
        if (LoadLocalizedText())
            LanguageChanged?.Invoke();
    }

    protected override void OnCreate()
    {
        if (PreferenceKeys.Language.Value == NotChosen)
            PreferenceKeys.Language.Value = Engine.Host.SystemLanguage == "pl" ? Polish : English;
        languageInt = Known(PreferenceKeys.Language.Value);
        LoadLocalizedText();
    }

    private static NumberFormatInfo NumbersOf(string decimalMark)
    {
        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        numbers.NumberDecimalSeparator = decimalMark;
        return NumberFormatInfo.ReadOnly(numbers);
    }

    private bool LoadLocalizedText()
    {
        localizedText.Clear();
        string path = $"LanguageFiles/{languages[languageInt]}.json";
        try
        {
            foreach (var item in LocalizationData.Parse(Engine.Resources.ReadText(path)).items)
                localizedText.Add(item.key, item.value);
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or IOException)
        {
            Engine.Log.Error($"{path} is damaged: {fault.Message}");
            return false;
        }

        Numbers = NumbersOf(localizedText.GetValueOrDefault("Number_DecimalMark", "."));
        isReady = true;
        return true;
    }
}
