namespace Korvell.Platform.Storage;

/// <summary>Declares typed keys of the two stores.</summary>
public static class StoreKey
{
    public static StoreKey<T> Progress<T>(string name, T fallback)
        where T : notnull => new(name, fallback, IsSetting: false);

    public static StoreKey<T> Setting<T>(string name, T fallback)
        where T : notnull => new(name, fallback, IsSetting: true);

    /// <summary>The same key, reading as missing while what it holds lies outside a range.</summary>
    public static StoreKey<T> Within<T>(this StoreKey<T> key, T lowest, T highest)
        where T : notnull => key.Accepting(value =>
            Comparer<T>.Default.Compare(value, lowest) >= 0 && Comparer<T>.Default.Compare(value, highest) <= 0);

    /// <summary>The same key, reading as missing while what it holds fails a test.</summary>
    public static StoreKey<T> Accepting<T>(this StoreKey<T> key, Func<T, bool> accepts)
        where T : notnull => key with { Accepts = accepts };
}

/// <summary>Where a key is kept, whatever it holds.</summary>
public interface IStoreKey
{
    string Name { get; }

    bool IsSetting { get; }
}

/// <summary>One key of the running game's stores, with what it reads as while missing. An enum is stored as its int.</summary>
public sealed record StoreKey<T>(string Name, T Fallback, bool IsSetting) : IStoreKey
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

    internal Func<T, bool>? Accepts { get; init; }

    private KeyValueStore Store => IsSetting ? Engine.Current.Stores.Settings : Engine.Current.Stores.Progress;

    /// <summary>The stored value, for a reader with a default of its own.</summary>
    public T Or(T fallback)
    {
        var stored = typeof(T).IsEnum ? (T)(object)Store.Get(Name, (int)(object)fallback) : Store.Get(Name, fallback);
        return Accepts?.Invoke(stored) == false ? fallback : stored;
    }
}
