/*
 * Opens the statistics view from the garage, steps from the first car to car 3 and checks that
 * figures, units and number format follow the car looked at and the player's preferences.
 * Everything shown is stored before the start, and the test ends by leaving the view and finding
 * the garage's buttons usable again.
 */
using Korvell.Game.Core;
using Korvell.Tests.Game.Workshop;

namespace Korvell.Tests.Game.Garage;

public sealed class StatsViewTests
{
    /// <summary>
    /// Units 1 means kilometres and 0 miles: 16 km is 9.94 mi, and a top speed of 100 becomes 62.
    /// The 3725.47 s make 1 h 2 min 5.4 s, with the last digit cut, and Polish swaps the point for
    /// a comma.
    /// </summary>
    [Theory]
    [InlineData(1, LocalizationManager.English, "16.00 km", "2.50 km", "01:02:05.4", "Top speed 100")]
    [InlineData(0, LocalizationManager.English, "9.94 mi", "1.55 mi", "01:02:05.4", "Top speed 62")]
    [InlineData(1, LocalizationManager.Polish, "16,00 km", "2,50 km", "01:02:05,4", "Prędkość 100")]
    public void TheViewShowsTheLookedAtCarInThePlayersUnitsAndGivesTheGarageBack(
        int units, int language, string mileage, string wrongWay, string modUse, string topSpeed)
    {
        using var game = WorkshopPlayer.Start(arrange: () =>
        {
            (PreferenceKeys.DisplayUnits.Value, PreferenceKeys.Language.Value) = (units, language);
            // Car 3 is owned so that a single NextCar reaches it.
            CarKeys.Owned(3).Value = true;
            CarKeys.Level(3, 0, 0).Value = CarKeys.Level(3, 5, 0).Value = 2;
            var totals = StatisticsKeys.Car(3);
            (totals.Kilometres.Value, totals.WrongWayMetres.Value, totals.ModSeconds.Value) = (16, 2500, 3725.47f);
        });

        game.Tap("Stats").Wait(1);
        // These belong to the car shown first; the sheet has to change with the step below.
        Assert.Equal(("45", "1"), (game.Text("Invincibility/Quantity"), game.Text("CarSheet/Invincibility/Slot")));

        game.Tap("NextCar");
        Assert.EndsWith("120", game.Text("CarSheet/Health"));
        Assert.Equal("0", game.Text("Nitro/Quantity"));
        Assert.Equal(
            (mileage, wrongWay, modUse, topSpeed),
            (game.Text("Distance/Value"), game.Text("WrongWay/Value"), game.Text("ModUse/Value"), game.Text("CarSheet/TopSpeed")));

        game.Press(Key.Escape).Wait(1);
        Assert.False(game.Sees("CarSheet") || game.Sees("Statistics"));
        Assert.True(game.CanTap("Dealer") && game.CanTap("Stats"));
    }
}
