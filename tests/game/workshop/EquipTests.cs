/*
 * Drags mods between the shelf and the two slots of the equip panel, then checks both the stored
 * slots and where the icons lie when the panel is opened again. Car 0 starts with Invincibility in
 * the first slot and owns Nitro, but not Boom.
 */
using Korvell.Game.Core;

namespace Korvell.Tests.Game.Workshop;

public sealed class EquipTests
{
    /// <summary>
    /// Each drag is written as mod&gt;target. Dropping on a taken slot sends its mod home, unless
    /// the dragged one came from the other slot: then the two swap.
    /// </summary>
    [Theory]
    [InlineData("Nitro>Slot2", Mod.Invincibility, Mod.Nitro)]
    [InlineData("Nitro>Slot1", Mod.Nitro, null)]
    [InlineData("Invincibility>Slot2", null, Mod.Invincibility)]
    [InlineData("Invincibility>Slot1", Mod.Invincibility, null)]
    [InlineData("Invincibility>Shelf", null, null)]
    [InlineData("Nitro>Slot2 Nitro>Slot1", Mod.Nitro, Mod.Invincibility)]
    public void DropsFillSwapAndEmptyTheSlots(string drags, Mod? first, Mod? second)
    {
        using var game = WorkshopPlayer.Start(arrange: () => CarKeys.HasMod(0, Mod.Nitro).Value = true);
        game.OpenWorkshop().OpenMod(Mod.Nitro).Tap("Equip").Wait(0.6f);
        Assert.False(game.Sees("EquipPanel/Boom"));

        foreach (string[] drag in drags.Split(' ').Select(drag => drag.Split('>')))
            game.Drag($"EquipPanel/{drag[0]}", drag[1]);
        game.Press(Key.Escape).Wait(0.6f);
        Assert.Equal((first, second), (CarKeys.Slot(0, 0).Value, CarKeys.Slot(0, 1).Value));

        game.Tap("Equip").Wait(0.6f);
        foreach (var mod in (Mod[])[Mod.Invincibility, Mod.Nitro])
        {
            // Slot1 on screen is slot 0 in the keys, and a mod in neither slot must lie at its
            // home.
            string place = mod == first ? "Slot1" : mod == second ? "Slot2" : $"{mod}Home";
            Assert.True(game.Rect(place).Contains(game.Rect($"EquipPanel/{mod}").ScreenArea.Centre));
        }
    }
}
