namespace Korvell.Game.Core;

/// <summary>Reads a key that holds an enum as the number that the store keeps, for a menu that steps through numbers.</summary>
public static class NumberKey
{
    public static StoreKey<int> AsNumber<T>(this StoreKey<T> key)
        where T : Enum => key.IsSetting ? StoreKey.Setting(key.Name, (int)(object)key.Fallback)
            : StoreKey.Progress(key.Name, (int)(object)key.Fallback);
}
