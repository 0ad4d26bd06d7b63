using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Store;

namespace Korvell.Game.Daily.Views;

/// <summary>Plugs the daily missions, the gift calendar and the Christmas presents into the garage.</summary>
internal static class GarageDaily
{
    /// <param name="purchases">The store's purchases, which are built after the presents.</param>
    public static void Add(Scene scene, GarageScreen screen, ChooseWhereToGo playground, Func<IAP> purchases)
    {
        var missions = DailyMissionView.InGarage(playground.OpenMapChooseForDM);
        var gift = DailyGiftView.Build();
        screen.Overlays.With(missions, gift);
        screen.AddNavigation(NavigationSlot.Gift, gift.OpenDGPanel);
        playground.dailyMissionsConditionsObj = missions.Owner;
        ChristmasView.Add(scene, screen, purchases);
        scene.Add("DailyClock").Add(new ClockWatch());
    }
}
