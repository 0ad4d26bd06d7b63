namespace Korvell.Platform.Scenes;

/// <summary>Loads, activates and unloads scenes, and keeps the objects that outlive them.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, SceneRecipe> recipes = [];
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneLoad> loads = [];
    private readonly Queue<SceneObject> doomed = [];
    private readonly Scene kept = new("Kept");

    internal SceneDirector() => kept.Root.Active = true;

    /// <summary>The scene that new objects join: the oldest one loaded.</summary>
    public Scene Active => loaded.Count > 0 ? loaded[0] : kept;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Every object of the game, active or not.</summary>
    public IEnumerable<SceneObject> Objects => loaded.Prepend(kept).SelectMany(scene => scene.Root.Tree());

    public void Register(string name, SceneRecipe recipe) => recipes[name] = recipe;

    public bool CanLoad(string name) => recipes.ContainsKey(name);

    /// <summary>
    /// Starts building a scene over the next frames. Unless additive, it replaces all others when it is activated.
    /// </summary>
    public SceneLoad Load(string name, bool additive = false, bool holdActivation = false)
    {
        var load = Begin(name, additive);
        load.MayActivate = !holdActivation;
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Builds and activates a scene within this call.</summary>
    public Scene LoadNow(string name, bool additive = false)
    {
        var load = Begin(name, additive);
        while (!load.IsBuilt)
            load.BuildSome();

        Activate(load);
        return load.Scene;
    }

    /// <summary>Takes a scene out of the game; its objects are destroyed at the end of the frame.</summary>
    public void Unload(string name)
    {
        if (loaded.Find(scene => scene.Name == name) is not { } leaving)
            return;

        loaded.Remove(leaving);
        Doom(leaving.Root);
    }

    /// <summary>Lets an object survive every scene change.</summary>
    public void Keep(SceneObject survivor) => kept.Add(survivor);

    /// <summary>Every behaviour of a kind, running or not. It walks all scenes, so it is not for every frame.</summary>
    public IReadOnlyList<T> FindAll<T>() => [.. Objects.SelectMany(node => node.Behaviours.OfType<T>())];

    internal void Doom(SceneObject target) => doomed.Enqueue(target);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    internal void AdvanceLoading()
    {
        if (!loads.TryPeek(out var load))
            return;

        if (!load.IsBuilt)
            load.BuildSome();
        else if (load.MayActivate)
            Activate(loads.Dequeue());
    }

    private SceneLoad Begin(string name, bool additive) => recipes.TryGetValue(name, out var recipe)
        ? new SceneLoad(new Scene(name), recipe, additive)
        : throw new KeyNotFoundException($"No scene '{name}'.");

    private void Activate(SceneLoad load)
    {
        if (!load.Additive)
        {
            foreach (var old in loaded.ToArray())
                old.Root.DestroyNow();

            loaded.Clear();
        }

        loaded.Add(load.Scene);
        load.Scene.Root.Active = true;
        load.Complete();
    }
}
