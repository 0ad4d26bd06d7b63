using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Progression;
using Korvell.Game.Themes;

namespace Korvell.Game.Store.Views;

/// <summary>Puts the shop and the outside services into the garage, and binds their buttons on its bar.</summary>
internal static class GarageStore
{
    /// <summary>Returns the purchases, which the Christmas presents' offers go through too.</summary>
    public static IAP Add(Scene scene, GarageScreen screen, VehicleStats data)
    {
        var display = ShopDisplayView.Add(scene, GarageLayout.ShopRing);
        var social = SocialView.Build();
        var achievement = scene.Add("Games service").Add(new Achievement());
        var services = new ServiceScreens();
        var store = new ShopView(display, screen, services, data);
        screen.Overlays.With(store.Root, social);
        var refusals = new Refusals();
        refusals.Refused += (title, text) => services.Notify("Refusal", title, text);
        scene.Add(Theme.Canvas("Services", CanvasOrder.Service).Also(services).Also(refusals));

        screen.AddNavigation(NavigationSlot.Shop, store.Shop.Open);
        screen.AddNavigation(NavigationSlot.Friends, social.OpenSocial);
        screen.AddNavigation(NavigationSlot.Achievements, achievement.ShowAchieventsUI);
        screen.AddNavigation(NavigationSlot.Leaderboards, achievement.ShowLeaderboardUI);
        return store.Purchases;
    }
}
