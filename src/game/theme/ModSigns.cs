using Korvell.Game.Core;

namespace Korvell.Game.Themes;

/// <summary>The name, the icon and the colour by which each mod is known on every screen.</summary>
public static class ModSigns
{
    private const int FirstNameNumber = 12;

    private static readonly (string Icon, int Colour)[] Looks =
        [("SlowMotion", 0xB793FF), ("Invincible", 0x6DF0D2), ("Boom", 0xFF7A45), ("Ram", 0xFFD552), ("Nitro", 0x4FC4FF)];

    public static string NameKey(this Mod mod) => $"Mod_{FirstNameNumber + (int)mod}";

    public static string Icon(this Mod mod) => Looks[(int)mod].Icon;

    public static Colour Hue(this Mod mod) => Colour.Hex(Looks[(int)mod].Colour);
}
