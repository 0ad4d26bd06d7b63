namespace Korvell.Game.Core;

/// <summary>A stored number that indexes a table: a value outside its range reads as the nearest valid one.</summary>
public sealed class BoundedKey(StoreKey<int> key, int lowest, int highest)
{
    public int Value
    {
        get => Math.Clamp(key.Value, lowest, highest);
        set => key.Value = Math.Clamp(value, lowest, highest);
    }
}

/// <summary>An enum stored as its number. A missing key, or a number that names nothing, reads as the fallback.</summary>
public sealed class ChoiceKey<T>(string name, T fallback)
    where T : struct, Enum
{
    private readonly StoreKey<T> key = StoreKey.Progress(name, fallback);

    public T Value
    {
        get => Or(fallback);
        set => key.Value = value;
    }

    public T Or(T otherFallback) => key.Or(otherFallback) is var choice && Enum.IsDefined(choice) ? choice : otherFallback;
}

/// <summary>A flag stored as the text "true" or "false".</summary>
public sealed class TextFlagKey(string name)
{
    private readonly StoreKey<string> key = StoreKey.Progress(name, "");

    public bool Value
    {
        get => key.Value == "true";
        set => key.Value = value ? "true" : "false";
    }
}

/// <summary>The mod in one of a car's two slots, or null. Any stored number that names no mod is an empty slot.</summary>
public sealed class ModSlotKey(StoreKey<int> key)
{
    public const int Empty = 100;

    public StoreKey<int> Number => key;

    public Mod? Value
    {
        get => ModOf(key.Value);
        set => key.Value = (int?)value ?? Empty;
    }

    /// <summary>For readers that take a slot never written as empty, not as slow motion.</summary>
    public Mod? OrEmpty() => ModOf(key.Or(Empty));

    public static Mod? ModOf(int number) => Enum.IsDefined((Mod)number) ? (Mod)number : null;
}
