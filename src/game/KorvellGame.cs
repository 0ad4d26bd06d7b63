using Korvell.Game.Core;
using Korvell.Game.Daily.Views;
using Korvell.Game.Models;
using Korvell.Game.Road;
using Korvell.Game.Road.Views;
using Korvell.Game.Run.Views;
using Korvell.Game.Scenes;

namespace Korvell.Game;

/// <summary>The whole game as a host sees it: hand it an engine, then step that engine.</summary>
public static class KorvellGame
{
    public const string Title = "Korvell";

    /// <summary>Lets the first models be built while the host is still opening its window.</summary>
    public static void Prepare() => GarageModels.BuildAhead();

    /// <summary>Registers the game's scenes and resources.</summary>
    public static void Install(Engine engine)
    {
        PlayerCars.Register(engine.Resources);
        Daylight.RegisterSkies(engine.Resources);
        ConiferView.RegisterMaterials(engine.Resources);
        ChristmasView.RegisterPresents(engine.Resources);
        engine.Scenes.Register(SceneNames.FirstRun, FirstRunScene.Build);
        engine.Scenes.Register(SceneNames.Garage, GarageScene.Build);
        RunScene.Register(engine.Scenes);
    }

    /// <summary>Installs the game and opens its first scene.</summary>
    public static void Start(Engine engine)
    {
        Install(engine);
        engine.Scenes.LoadNow(SceneNames.FirstRun);
    }
}
