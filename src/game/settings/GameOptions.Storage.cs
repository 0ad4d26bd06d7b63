using Korvell.Game.Core;

namespace Korvell.Game.Settings;

// Loading and saving.
public sealed partial class GameOptions
{
    private const float ReloadDelay = 0.5f;

    private readonly RoutineSlot loading = new();

    /// <summary>The options in their load groups, in order. The run's controls are loaded only in a run, where the HUD exists.</summary>
    private IEnumerable<Option[]> Groups => All
        .Where(option => IsInRun || !option.Place.LoadsOnlyInRun)
        .GroupBy(option => option.Place.Group)
        .OrderBy(group => group.Key)
        .Select(group => group.ToArray());

    /// <summary>Reads and applies the stored settings, one group a frame.</summary>
    public void LoadAndApply() => loading.Start(LoadApply());

    /// <summary>Stores and applies the settings, and leaves the menu closed.</summary>
    public void SaveOptions()
    {
        MenuSoundLibrary.MS.PlaySaveClip();
        // A stored number that names no language was spoken as English, and only another choice calls for a reload.
        bool speaksAnotherLanguage = General.Language.IsLoaded
            && General.Language.Value != LocalizationManager.Known(PreferenceKeys.Language.Value);
        Store();
        if (speaksAnotherLanguage)
            After(ReloadDelay, ChangeSceneToReloadLanguage);

        if (Show)
            ShowMenu();
    }

    private IEnumerator<Wait> LoadApply()
    {
        foreach (var group in Groups)
        {
            Array.ForEach(group, option => option.Load());
            yield return Wait.Frame;
        }
    }

    private void Store()
    {
        foreach (var option in Groups.SelectMany(group => group))
            option.Save();

        Graphics.SaveMeanings();
    }

    private static void ChangeSceneToReloadLanguage() => LoadingScreenBarSystem.Instance.GoTo(SceneNames.Garage);
}
