using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>The language-file keys of the mods' names.</summary>
public static class ModNames
{
    private const int FirstNameNumber = 12;

    public static string NameKey(this Mod mod) => $"Mod_{FirstNameNumber + (int)mod}";
}
