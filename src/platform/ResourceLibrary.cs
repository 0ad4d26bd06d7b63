namespace Korvell.Platform;

/// <summary>Shipped content by path: files under the resource folder, and things that are built in code.</summary>
public sealed class ResourceLibrary(string folder)
{
    private readonly Dictionary<string, Func<object>> recipes = [];
    private readonly Dictionary<string, object> shared = [];

    public void Register(string path, Func<object> recipe) => recipes[path] = recipe;

    /// <summary>Builds a new copy of a registered resource, such as a model.</summary>
    public T Create<T>(string path) =>
        recipes.TryGetValue(path, out var recipe) ? (T)recipe() : throw new KeyNotFoundException($"No resource '{path}'.");

    /// <summary>The one copy of a registered resource that all its users share, such as a material.</summary>
    public T Load<T>(string path)
        where T : class
    {
        if (!shared.TryGetValue(path, out object? resource))
            shared[path] = resource = Create<T>(path);

        return (T)resource;
    }

    /// <summary>Where the file of a resource lies; <paramref name="path"/> includes its extension.</summary>
    public string FileOf(string path) => Path.Combine(folder, path);

    public string ReadText(string path) => File.ReadAllText(FileOf(path));

    /// <summary>The paths of the files in a resource folder, in name order.</summary>
    public IReadOnlyList<string> List(string path) =>
        [.. Directory.GetFiles(FileOf(path)).Select(file => $"{path}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
}
