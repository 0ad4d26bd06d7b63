namespace Korvell.Game.Core;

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
