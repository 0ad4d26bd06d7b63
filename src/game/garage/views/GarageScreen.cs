using Korvell.Game.Core;
using Korvell.Game.Models.Premises;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>
/// The garage's camera and its own controls, wired together. The screens that open from the garage plug into it.
/// </summary>
internal sealed partial class GarageScreen
{
    private readonly NavigationView navigation = new();

    public GarageScreen(Scene scene, GaragePlace place, GarageCars cars)
    {
        Camera = GarageCameraRig.AddCamera(scene);
        Main = scene.Add(Theme.Canvas("Garage", CanvasOrder.Header));
        Overlays = scene.Add(Theme.Canvas("Overlays", CanvasOrder.Overlay)).Rect;

        var plate = PlateView.AddToGarage(scene, cars.Models);
        var header = new HeaderView(onRename: () => plate.SetChange(true));
        var controls = SharedControls(header.Strip);
        controls.Follow(Flow);
        navigation.FollowGround(Flow);
        Tips = new GarageTips(Flow, Tutorial.Instance);
        Tips.Follow(Main);
        var arrows = CarArrows(controls);
        Main.Also(controls).With(
            arrows,
            LevelLock(out var requiredLevel).Out(out var levelLock),
            Theme.Group("StatsCorner", controls.showStatsButton_RT).Sized(190, 110).At(Anchor.TopLeft, 0, -104),
            Theme.Group("SkipCorner", controls.speedUpGame_RT).Sized(256, Theme.ButtonHeight).At(Anchor.BottomRight, -32, 32),
            header.Strip,
            navigation.Bar);

        // An open tip takes the next click, also one on the workshop's buttons.
        scene.Add(Theme.Canvas("Tips", CanvasOrder.Overlay + 1, header.Tips));

        Roster = Camera.Owner.Add(new PlayerInventory
        {
            carInformations = cars.Records,
            lockImage = levelLock,
            requiredLevelText = requiredLevel,
            m_plate = plate,
            Flow = Flow,
        });
        CameraMove = AddCameraMove(scene, place, arrows);
        AddQuitPanel(scene);
        AddHelpButton(scene);
    }

    public Camera Camera { get; }

    public GarageCameraMove CameraMove { get; }

    /// <summary>The player's cars, of which one is shown at a time.</summary>
    public PlayerInventory Roster { get; }

    public GarageTips Tips { get; }

    /// <summary>Where the player is. Every screen that opens from the garage pushes its venue here.</summary>
    public GarageFlow Flow { get; } = new();

    /// <summary>The canvas of the header, the navigation bar and the arrows.</summary>
    public Canvas Main { get; }

    /// <summary>Covers the screen above <see cref="Main"/>: the home of the panels that open from the garage.</summary>
    public UiRect Overlays { get; }

    public void AddNavigation(NavigationSlot slot, Action onClick) => navigation.Bind(slot, onClick);

    private GarageCameraMove AddCameraMove(Scene scene, GaragePlace place, UiRect arrows)
    {
        var move = Camera.Owner.Add(new GarageCameraMove
        {
            garage = GarageCameraRig.AddGarageAnchor(scene),
            workshop = GarageCameraRig.AddWorkshopAnchor(scene, Flow),
            garageDoor = place.HallDoor,
            workShopDoor = place.WorkshopDoor,
            arrowPanel = arrows,
            arrowInsideWorkshop = navigation.WorkshopHint,
            garageOnlyButtons = [navigation[NavigationSlot.Workshop], navigation[NavigationSlot.Funders]],
            garageDealerText = navigation.DealerText.Owner.Require<LocalizedText>(),
            Flow = Flow,
            Tips = Tips,
            flyInCover = FlyInCover(scene),
        });
        AddNavigation(NavigationSlot.Workshop, move.GoToTheWorkShop);
        AddNavigation(NavigationSlot.Dealer, move.BuyingCar);
        AddNavigation(NavigationSlot.Settings, move.ShowOptions);
        return move;
    }
}
