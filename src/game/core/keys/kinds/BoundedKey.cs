namespace Korvell.Game.Core;

/// <summary>A stored number that indexes a table: a value outside its range reads as the nearest valid one.</summary>
public sealed class BoundedKey(StoreKey<int> key, int lowest, int highest)
{
    public StoreKey<int> Key => key;

    public int Value
    {
        get => Math.Clamp(key.Value, lowest, highest);
        set => key.Value = Math.Clamp(value, lowest, highest);
    }
}
