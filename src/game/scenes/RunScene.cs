using Korvell.Game.Models.Maps;
using Korvell.Game.Road;
using Korvell.Game.Road.Views;

namespace Korvell.Game.Scenes;

/// <summary>Composes a run. The three maps differ only in their models.</summary>
internal sealed partial class RunScene
{
    private const float ModelsShare = 0.8f;
    private const float HorizonHaze = 0.7f;

    private readonly Scene scene;
    private readonly Material roadMaterial = new();

    /// <summary>The world manager. It follows the car, so whatever hangs under it travels with the camera.</summary>
    private readonly SceneObject world;

    private readonly Camera camera;
    private readonly WorldPooller streamer;

    private RunScene(Scene scene, MapModels models)
    {
        this.scene = scene;
        world = scene.Add("World manager", new Vector3(-1, 2, -44));
        camera = world.Child("Main camera").With(new CameraEffects()).Add(new Camera { Far = 1000 });
        streamer = world.Add(new RoadView(scene, models, roadMaterial).Streamer);
        world.Child("Horizon").Add(new MeshView(models.Horizon, new Material().Set(Material.MaxFog, HorizonHaze)) { CastsShadow = false });
    }

    public static void Register(SceneDirector scenes)
    {
        foreach (var (name, models) in MapModels.ByScene)
            scenes.Register(name, scene => Build(scene, models.Value));
    }

    private static IEnumerable<float> Build(Scene scene, MapModels models)
    {
        foreach (float share in models.Prepare())
            yield return share * ModelsShare;

        new RunScene(scene, models).Compose();
    }

    private void Compose()
    {
    }
}
