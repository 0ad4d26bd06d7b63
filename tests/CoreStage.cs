using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Tests;

/// <summary>An empty scene with the texts and the data holder, started on whatever the profile writes.</summary>
internal static class CoreStage
{
    public static Playtest Start(Action? profile = null, string systemLanguage = "en") => Playtest.Stage(
        scene =>
        {
            profile?.Invoke();
            scene.Add(new SceneObject("Localisation").With(new LocalizationManager()));
            scene.Add(new SceneObject(VehicleStats.ObjectName).With(new VehicleStats { Catalogue = StoryCatalogue.Make }));
        },
        new PlaytestOptions { SystemLanguage = systemLanguage });
}
