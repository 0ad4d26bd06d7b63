using Korvell.Game.Core;
using Korvell.Game.Models.Premises;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>
/// The garage's camera and its own controls, wired together. The screens that open from the garage plug into it.
/// </summary>
public sealed partial class GarageScreen
{
    private readonly NavigationView navigation = new();

    public GarageScreen(Scene scene, GaragePlace place, GarageCars cars)
    {
        Camera = GarageCameraRig.AddCamera(scene);
        Main = scene.Add(Theme.Canvas("Garage", CanvasOrder.Header));
        Overlays = scene.Add(Theme.Canvas("Overlays", CanvasOrder.Overlay)).Rect;

        var plate = PlateView.AddToGarage(scene, cars.Models);
        var header = HeaderView.Build(() => plate.SetChange(true));
        var controls = new GarageVarHolder
        {
            mainStats = Parked(header, new(0, GarageVarHolder.HeaderAway)),
            navigationPanel_RT = Parked(navigation.Bar, new(0, GarageVarHolder.NavigationAway)),
            showStatsButton_RT = Parked(StatsButton().Rect, new(-GarageCameraMove.ArrowsAway, 0)),
            leftArrowChooseCar = Arrow("PreviousCar", -1, () => Roster.PreviousCar(), Key.Left, Key.A),
            rightArrowChooseCar = Arrow("NextCar", 1, () => Roster.NextCar(), Key.Right, Key.D),
            speedUpGame_RT = SkipButton().Rect,
            changeCar_CG = ChangeCarControl(),
        };
        var arrows = Theme.Group("CarArrows",
            Theme.Group("Left", controls.leftArrowChooseCar).Sized(ArrowWidth, ArrowHeight).At(Anchor.Left, 28, -100)
                .Also(new ClearOfOverlay(new(664, -330))),
            Theme.Group("Right", controls.rightArrowChooseCar).Sized(ArrowWidth, ArrowHeight).At(Anchor.Right, -28, -100)
                .Also(new ClearOfOverlay(new(-504, -330))),
            controls.changeCar_CG);
        Main.Also(controls).With(
            arrows,
            LevelLock(out var requiredLevel).Out(out var levelLock),
            Theme.Group("StatsCorner", controls.showStatsButton_RT).Sized(190, 110).At(Anchor.TopLeft, 0, -104),
            Theme.Group("SkipCorner", controls.speedUpGame_RT).Sized(256, Theme.ButtonHeight).At(Anchor.BottomRight, -32, 32),
            header,
            navigation.Bar);

        Camera.Owner.Add(new PlayerInventory
        {
            carInformations = cars.Records,
            lockImage = levelLock,
            requiredLevelText = requiredLevel,
            m_plate = plate,
        });
        var move = Camera.Owner.Add(new GarageCameraMove
        {
            garage = GarageCameraRig.AddGarageAnchor(scene),
            workshop = GarageCameraRig.AddWorkshopAnchor(scene),
            garageDoor = place.HallDoor,
            workShopDoor = place.WorkshopDoor,
            arrowPanel = arrows,
            arrowInsideWorkshop = navigation.WorkshopHint,
            garageOnlyButtons = [navigation[NavigationSlot.Workshop], navigation[NavigationSlot.Funders]],
            garageDealerText = navigation.DealerText.Owner.Require<LocalizedText>(),
        });

        AddNavigation(NavigationSlot.Workshop, move.GoToTheWorkShop);
        AddNavigation(NavigationSlot.Dealer, move.BuyingCar);
        AddNavigation(NavigationSlot.Settings, move.ShowOptions);
        AddQuitPanel(scene);
        AddHelpButton(scene);
    }

    public Camera Camera { get; }

    /// <summary>The canvas of the header, the navigation bar and the arrows.</summary>
    public Canvas Main { get; }

    /// <summary>Covers the screen above <see cref="Main"/>: the home of the panels that open from the garage.</summary>
    public UiRect Overlays { get; }

    private static PlayerInventory Roster => PlayerInventory.Instance;

    public void AddNavigation(NavigationSlot slot, Action onClick) => navigation.Bind(slot, onClick);

    /// <summary>Leaves a control off the screen, for the fly-in to bring in.</summary>
    private static UiRect Parked(UiRect control, Vector2 position) => control.Set(_ => control.Position = position);
}
