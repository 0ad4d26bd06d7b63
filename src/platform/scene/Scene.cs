namespace Korvell.Platform.Scenes;

/// <summary>Fills a scene a piece at a time: each value yielded is the share done so far, and ends that frame's work.</summary>
public delegate IEnumerable<float> SceneRecipe(Scene scene);

/// <summary>A named tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public SceneObject Root { get; } = new(name) { Active = false, IsSceneRoot = true };

    /// <summary>Makes an empty object in the scene.</summary>
    public SceneObject Add(string objectName, Vector3 position = default) => Root.Child(objectName, position);

    /// <summary>Puts an object into the scene and returns it.</summary>
    public SceneObject Add(SceneObject built)
    {
        built.SetParent(Root, keepWorldPose: true);
        return built;
    }
}
