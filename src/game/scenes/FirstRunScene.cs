using Korvell.Game.Core;
using Korvell.Game.Core.Views;
using Korvell.Game.Garage.Views;
using Korvell.Game.Progression;
using Korvell.Game.Settings.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Scenes;

/// <summary>The scene that every start opens. It makes what lives as long as the app, and the loading screen.</summary>
public static class FirstRunScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        // In this order: the wipe of a first launch comes before anything is stored, and the language before any text.
        scene.Add("JustOpened").Add(new JustOpened());
        scene.Add("Localisation").Add(new LocalizationManager());
        scene.Add(VehicleStats.ObjectName).Add(new VehicleStats { Catalogue = StoryCatalogue.Make });
        scene.Add("Menu sounds").Add(new MenuSoundLibrary());
        scene.Add("Loading music").Add(new LoadingMusic());
        scene.Add(SettingsView.Build());
        scene.Add(TutorialView.Build(PerkTableView.Build()));
        scene.Add(LoadingScreenView.Build(LanguagePickerView.Build()));
        scene.Add(SaveNoticeView.Build());
        return [];
    }
}
