/*
 * Registers one builder for each map name and composes the scene when that builder runs. Build is
 * an iterator that yields its progress: first the models, in steps, then everything else in one go
 * after the last yield. The world comes before the views and the HUD, which attach to it or look
 * up its components.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Maps;
using Korvell.Game.Road;
using Korvell.Game.Road.Views;
using Korvell.Game.Run;
using Korvell.Game.Run.Views;
using Korvell.Game.VehicleTables;

namespace Korvell.Game.Scenes;

/// <summary>Composes the three map scenes, which differ only in their models and climate.</summary>
internal static class RunScene
{
    private const float ModelsShare = 0.8f;

    public static void Register(SceneDirector scenes)
    {
        foreach (string name in SceneNames.Maps)
            scenes.Register(name, scene => Build(scene, MapModels.Of(name)));
    }

    private static IEnumerable<float> Build(Scene scene, MapModels models)
    {
        // A share of 0.5 is reported as 0.4, so the bar stops at 0.8 until the rest is built.
        foreach (float share in models.Prepare())
            yield return share * ModelsShare;

        // One instance for both road and weather, so what the weather changes in it shows on the
        // road.
        var roadMaterial = new Material();
        var world = RunWorld.Add(scene);
        RoadView.Add(scene, world, models, roadMaterial);
        WeatherView.Add(world, MapClimate.Of(scene.Name), roadMaterial);
        var surroundings = world.Child("Ambience");
        surroundings.Add(new Ambience(surroundings.Add(new SoundSource
        {
            Group = SoundGroup.Misc,
            Loop = true,
            Clip = GameSounds.AmbienceOf(scene.Name),
        })));
        RunHud.Add(scene, world.Require<InfoGetter>(), world.Require<FollowPlayer>(), CarTables.Current,
            VehicleStats.Instance.CurrentMission, LoadingScreenBarSystem.Instance);
        scene.Add(MusicController.Create(menu: false));
    }
}
