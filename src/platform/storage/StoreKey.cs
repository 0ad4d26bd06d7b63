namespace Korvell.Platform.Storage;

/// <summary>Declares typed keys of the two stores.</summary>
public static class StoreKey
{
    public static StoreKey<T> Progress<T>(string name, T fallback)
        where T : notnull => new(name, fallback, IsSetting: false);

    public static StoreKey<T> Setting<T>(string name, T fallback)
        where T : notnull => new(name, fallback, IsSetting: true);
}

/// <summary>One key of the running game's stores, with what it reads as while missing. An enum is stored as its int.</summary>
public sealed record StoreKey<T>(string Name, T Fallback, bool IsSetting)
    where T : notnull
{
    public T Value
    {
        get => Or(Fallback);
        set
        {
            if (typeof(T).IsEnum)
                Store.Set(Name, (int)(object)value);
            else
                Store.Set(Name, value);
        }
    }

    private KeyValueStore Store => IsSetting ? Engine.Current.Stores.Settings : Engine.Current.Stores.Progress;

    /// <summary>The stored value, for a reader with a default of its own.</summary>
    public T Or(T fallback) => typeof(T).IsEnum ? (T)(object)Store.Get(Name, (int)(object)fallback) : Store.Get(Name, fallback);
}
