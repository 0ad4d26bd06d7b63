using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>A mod's icon, dim until the mod is owned, with the number of the slot that holds it.</summary>
public sealed record ModBadge(Mod Mod, Graphic Icon, Graphic SlotDisc, Label modsOnFingersText)
{
    public static readonly IReadOnlyList<Colour> modsOnFingersColor = [Colour.Hex(0xFFB020), Colour.Hex(0x4CC9F0)];

    /// <summary>The icon's colour when the mod is owned, and when it is not.</summary>
    public required (Colour Owned, Colour NotOwned) modsIconsColor { get; init; }

    public void ShowOwned(bool owned) => Icon.Colour = owned ? modsIconsColor.Owned : modsIconsColor.NotOwned;

    public void ShowSlot(int? slot)
    {
        SlotDisc.Visible = slot is not null;
        if (slot is not { } index)
            return;
        SlotDisc.Colour = modsOnFingersColor[index];
        modsOnFingersText.Text = $"{index + 1}";
    }
}
