/*
 * Walks two garage players through the dealer and the workshop, snapping on the way. EveryMode
 * plays a rich player whose mods and levels are set beforehand, and its game closes before Take
 * opens the second one, for a poorer player. The steps of a game share one screen, so a mode has
 * to be left before the next is opened.
 */
using Korvell.Game.Core;
using Korvell.Game.Workshop;

namespace Korvell.Playtesting.Shots;

/// <summary>The stats view, the dealer and every mode of the workshop, for a player some way into the game.</summary>
internal sealed class WorkshopShots : ShotSet
{
    public override string Name => "workshop";

    public override void Take(Snap snap)
    {
        EveryMode(snap);
        using var game = Playtest.InGarage(money: 3000, experience: 350).OpenWorkshop();
        snap(game.OpenRawStats(), "first-visit");
        snap(game.DismissHint().Tap("PerkHelp").Wait(1), "perk-help");
        snap(game.Tap("GotIt").LeaveMode().OpenPaint(), "paint-worn");
        snap(game.Tap("Preset5").Wait(1), "no-money");
    }

    private static void EveryMode(Snap snap)
    {
        using var game = Playtest.InGarage(money: 68450, gems: 24, experience: 7000, arrange: () =>
        {
            // Index pairs each number with its position, so stat 0 gets level 6, stat 1 level 4
            // and stat 4 level 2.
            foreach (var (stat, level) in ((int[])[6, 4, 5, 7, 2]).Index())
                CarKeys.Level(0, Categories.Raw, stat).Value = level;
            CarKeys.HasMod(0, Mod.SlowMotion).Value = CarKeys.HasMod(0, Mod.Nitro).Value = true;
            CarKeys.Level(0, Mod.SlowMotion.Category(), 0).Value = 6;
            CarKeys.Slot(0, 1).Value = Mod.Nitro;
        });
        snap(game.Tap("Stats").Wait(1), "stats");
        snap(game.Press(Key.Escape).Wait(1).Tap("Dealer").Wait(1).Tap("NextCar").Tap("NextCar").Wait(3), "dealer");
        // Two steps forward and now three back put the dealer one step before the car it opened
        // on.
        snap(game.Tap("PreviousCar").Tap("PreviousCar").Tap("PreviousCar").Wait(4), "dealer-gems");
        BuyingWorkshop.Instance.UpdateCompare(7);
        snap(game.Frames(1), "compare");

        snap(game.LeaveMode().OpenWorkshop(), "menu");
        // Only six frames pass after the tap, to catch the figures while they still count. The
        // half second after the picture lets them settle before the next tap.
        snap(game.OpenRawStats().Tap("Health/Plus").Frames(6), "counting");
        game.Wait(0.5f);
        snap(game.Tap("Health/Plus").Tap("Armour/Plus").Wait(1), "upgrades");
        snap(game.Tap("Health/Minus").Wait(0.4f).Tap("Engine/Plus").Frames(6).Tap("Confirm").Frames(3), "upgrades-bought");
        snap(game.LeaveMode().OpenPaint().Tap("Preset39").Wait(1), "paint");
        snap(game.LeaveMode().Tap("TuneMenu/Mods").Wait(1), "mods");
        snap(game.OpenMod(Mod.Taran), "mod-locked");
        snap(game.LeaveMode().OpenMod(Mod.SlowMotion).Tap("Quantity/Plus").Tap("TimeScale/Plus").Wait(1), "mod");
        snap(game.Tap("Equip").Wait(1), "equip");
        game.Tap("Done").Wait(1).Tap("ShowHide").Wait(1).MoveMouse(new(640, 200)).TurnWheel(-20);
        snap(game.Drag(new Vector2(200, 200), new Vector2(900, 500)).Wait(2), "look-around");
    }
}
