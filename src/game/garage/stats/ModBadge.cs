using Korvell.Game.Core;

namespace Korvell.Game.Garage;

/// <summary>A mod's icon, dim until the mod is owned, with the number of the slot that holds it.</summary>
public sealed record ModBadge(Mod Mod, Graphic Icon, Graphic SlotDisc, Label SlotText)
{
    public static readonly IReadOnlyList<Colour> modsOnFingersColor = [Colour.Hex(0xFFB020), Colour.Hex(0x4CC9F0)];

    private const float NotOwnedAlpha = 0.28f;

    public void ShowOwned(bool owned) => Icon.Alpha = owned ? 1 : NotOwnedAlpha;

    public void ShowSlot(int? slot)
    {
        SlotDisc.Visible = slot is not null;
        if (slot is not { } index)
            return;
        SlotDisc.Colour = modsOnFingersColor[index];
        SlotText.Text = $"{index + 1}";
    }
}
