using Korvell.Game.Core;

namespace Korvell.Game.Garage.Views;

/// <summary>The name and the icon of each stat.</summary>
internal static class StatLooks
{
    private static readonly (string Name, string Icon)[] RawStats =
        [("Health", "Health"), ("Armour", "Armour"), ("TopSpeed", "Speed"), ("Engine", "Engine"), ("Brakes", "Brake")];

    /// <summary>The name is that of the stat's row, and after "Stat_" the key of its text.</summary>
    public static (string Name, string Icon) Of(int category, int stat) =>
        Categories.ModOf(category) is { } mod ? Of(mod, (ModStat)stat) : RawStats[stat];

    private static (string Name, string Icon) Of(Mod mod, ModStat stat) => (stat, mod) switch
    {
        (ModStat.Factor, Mod.SlowMotion) => ("TimeScale", "Clock"),
        (ModStat.Factor, Mod.Boom) => ("Radius", "Boom"),
        (ModStat.Factor, _) => ("Power", "HighSpeed"),
        _ => ($"{stat}", $"{stat}"),
    };
}
