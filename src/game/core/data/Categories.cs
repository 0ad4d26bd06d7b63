namespace Korvell.Game.Core;

/// <summary>Upgrades are grouped in categories: the raw stats first, then one category for each mod.</summary>
public static class Categories
{
    public const int Raw = 0;
    public const int Count = 6;
    public const int MostStats = 5;

    public static IReadOnlyList<Mod> Mods { get; } = Enum.GetValues<Mod>();

    public static int Category(this Mod mod) => (int)mod + 1;

    /// <summary>The mod that a category upgrades, or null for the raw stats.</summary>
    public static Mod? ModOf(int category) => category == Raw ? null : Mods[category - 1];
}
