/*
 * Compares the perk markers in the garage with the rule that decides whether a run grants the
 * perk. For each level from 0 to 9 it writes that level to the raw stats of all cars, steps
 * through the cars with NextCar, and checks each bonus on the car then shown.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.VehicleTables;

namespace Korvell.Tests.Game.Garage;

public sealed class PerkMarkerTests
{
    [Fact]
    public void AMarkerIsLitExactlyWhileTheRunWouldGiveItsPerkOnEveryCarAndLevel()
    {
        using var game = Playtest.InGarage(experience: Playtest.PastTheHints, arrange: () =>
        {
            for (int car = 0; car < CarKeys.CarCount; car++)
                CarKeys.Owned(car).Value = true;
        });
        var overlay = TinyVehicleStats.Instance;
        var lit = overlay.rawBonusColor[(int)BonusState.Owned];

        // The stats are independent, so raising all of a car's together still tries each one at each level.
        for (int level = 0; level <= 9; level++)
        {
            // Levels are written for all cars before the first step, so a car comes into view only
            // after its levels have changed.
            for (int car = 0; car < CarKeys.CarCount; car++)
            {
                foreach (var stat in Enum.GetValues<RawStat>())
                    CarKeys.Level(car, Categories.Raw, (int)stat).Value = level;
            }

            for (int shown = 0; shown < CarKeys.CarCount; shown++)
            {
                // The garage is asked which car it shows, so the test needs no knowledge of the
                // order in which NextCar visits them.
                int car = game.Tap("NextCar").Wait(0.2f).Find<PlayerInventory>().quasiCurrentCar;
                var stats = CarTables.All[car];
                foreach (var bonus in RawBonus.All)
                {
                    // A bonus with several markers counts as lit only if they all have the lit
                    // colour; a partly lit one counts as dark.
                    bool isLit = overlay.rawBonusImages[bonus].All(marker => marker.Colour == lit);
                    Assert.True(bonus.Perk.IsOn(stats) == isLit, $"car {car}, {bonus.TextKey} at level {level}");
                }
            }
        }
    }
}
