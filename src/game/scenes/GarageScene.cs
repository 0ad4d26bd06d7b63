using Korvell.Game.Core;
using Korvell.Game.Daily.Views;
using Korvell.Game.Garage.Views;
using Korvell.Game.Models.Premises;
using Korvell.Game.Store;
using Korvell.Game.Store.Views;
using Korvell.Game.Workshop.Views;

namespace Korvell.Game.Scenes;

/// <summary>The garage: one small place with the player's cars, and every screen that opens from it.</summary>
internal static class GarageScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        var place = new GaragePlace(scene);
        place.AddGrounds();
        yield return 0.15f;
        place.AddHall();
        yield return 0.3f;
        place.AddWorkshop();
        yield return 0.4f;

        var cars = new GarageCars();
        for (int car = 0; car < CarKeys.CarCount; car++)
        {
            cars.Add(scene, car);
            yield return 0.4f + car * 0.03f;
        }

        var screen = new GarageScreen(scene, place, cars);
        place.AddSecurityCameras(screen.Camera.Owner);
        screen.Overlays.With(WorkshopView.Build(screen));
        FundersView.Add(screen, place);
        scene.Add(MusicController.Create(menu: true));
        yield return 0.7f;

        // What lives as long as the app, handed to the screens that need it.
        var data = VehicleStats.Instance;
        var loading = LoadingScreenBarSystem.Instance;

        var playground = PlaygroundView.Add(scene, screen, data.storyHolder, loading);
        IAP? purchases = null;
        GarageDaily.Add(scene, screen, playground, () => purchases!);
        yield return 0.8f;

        purchases = GarageStore.Add(scene, screen, data);
    }
}
