namespace Korvell.Game.Settings;

/// <summary>An option that is one number in a range. A stored value outside the range reads as the default.</summary>
public abstract class NumberOption<T>(string label, StoreKey<T> key, T lowest, T highest) : Option(label)
    where T : struct, INumber<T>
{
    public T Lowest => lowest;
    public T Highest => highest;
    public T Value { get; private set; } = key.Fallback;
    public required Func<T, string> Shown { private get; init; }

    /// <summary>The effect of a value as soon as it is chosen.</summary>
    public Action<T>? AtOnce { private get; init; }

    /// <summary>The effect that waits until the value is saved.</summary>
    public Action<T>? OnSave { private get; init; }

    public bool WaitsForSave => OnSave is not null;

    public override string Text => Shown(Value);

    public void Set(T value)
    {
        Value = T.Clamp(value, lowest, highest);
        AtOnce?.Invoke(Value);
    }

    public override void Load()
    {
        Set(key.Within(lowest, highest).Value);
        OnSave?.Invoke(Value);
        IsLoaded = true;
    }

    public override void Save()
    {
        if (!IsLoaded)
            return;

        key.Value = Value;
        OnSave?.Invoke(Value);
    }
}
