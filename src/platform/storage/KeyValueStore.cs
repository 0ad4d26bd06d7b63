namespace Korvell.Platform.Storage;

/// <summary>Ints, floats, bools and strings by key. A key holds one type; read as another, it counts as missing.</summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> changedNames = new(StringComparer.Ordinal);

    /// <summary>Raised at the end of a frame with the keys that it changed, once every write of the frame is in.</summary>
    public event Action<IReadOnlySet<string>>? Changed;

    public IReadOnlyDictionary<string, object> Values => values;

    internal bool HasChanged { get; set; }

    public T Get<T>(string key, T fallback) =>
        values.TryGetValue(key, out object? stored) && stored is T value ? value : fallback;

    public void Set<T>(string key, T value)
        where T : notnull
    {
        if (value is not (int or bool or string) && !(value is float number && float.IsFinite(number)))
            throw new ArgumentException($"'{key}' cannot hold the {value.GetType().Name} {value}.", nameof(value));
        if (values.TryGetValue(key, out object? stored) && stored.Equals(value))
            return;

        values[key] = value;
        changedNames.Add(key);
        HasChanged = true;
    }

    internal void Clear()
    {
        changedNames.UnionWith(values.Keys);
        values.Clear();
        HasChanged = true;
    }

    internal void Announce()
    {
        if (changedNames.Count == 0)
            return;

        var names = changedNames.ToHashSet(StringComparer.Ordinal);
        changedNames.Clear();
        Changed?.Invoke(names);
    }
}
