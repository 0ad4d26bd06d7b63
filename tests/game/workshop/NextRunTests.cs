/*
 * Follows one shopping trip into the next run. It trades the starter car for car 1, buys health,
 * paint and Nitro for it, starts a free ride and checks that the car on the road has them all.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Run;

namespace Korvell.Tests.Game.Workshop;

public sealed class NextRunTests
{
    [Fact]
    public void TheNextRunDrivesWhatWasBought()
    {
        using var game = WorkshopPlayer.Start(money: 200000);
        // The second Confirm buys nothing new: car 0 has no sale value, so selling it takes one
        // press to ask and one to agree.
        game.Tap("Dealer").Wait(1).Tap("NextCar").Confirm().Tap("PreviousCar").Confirm().Confirm().LeaveMode();
        game.OpenWorkshop().OpenRawStats().Step("Health", +1).Confirm().LeaveMode();
        game.OpenPaint().Tap("Preset7").Confirm().LeaveMode();
        game.OpenMod(Mod.Nitro).Confirm().Step("Quantity", +2).Confirm();
        game.Tap("Equip").Wait(0.6f).Drag("EquipPanel/Nitro", "Slot2").Tap("Done").Wait(0.6f).LeaveMode();

        game.Press(Key.Escape).Wait(1).Tap("Dealer").SkipDrive().Wait(1);
        game.Open(GameType.FreeRide).Tap("Start");
        game.Continue().WaitUntil(() => playerSensors.Current is not null);

        Assert.Equal((1, false), (ProfileKeys.CurrentCar.Value, CarKeys.Owned(0).Value));
        Assert.Equal(NPCcarData.npcCars[7].mainColor, game.Car.Effects.Looks.carPaintRenderer.Material.Colour);
        Assert.Equal((null, Mod.Nitro, 72), (game.Car.Mods[0], game.Car.Mods[1]!.Mod, game.Car.Mods[1]!.Charge));
        // Taking 60.5 must leave exactly half, which proves that the bought level raised full
        // health to 121.
        game.Car.Health.Take(121 / 2f);
        Assert.Equal(0.5f, game.Car.Health.Share);
    }
}
