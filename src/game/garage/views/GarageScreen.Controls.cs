/*
 * Builds the controls that surround the car in the garage, with the quit panel and the help
 * button, and wires each to the object that acts on it. The constructor calls SharedControls
 * first, because CarArrows and the corner groups lay out the controls it creates. It calls
 * AddQuitPanel and AddHelpButton last, and each adds a canvas of its own. Handlers that use Roster
 * are lambdas because the arrows and the car choice are built before Roster is assigned, so it
 * must be read at the click.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

// The small controls around the car, the help button and the quit panel.
internal sealed partial class GarageScreen
{
    private const float ArrowWidth = 104;
    private const float ArrowHeight = 150;

    /// <summary>Leaves a control off the screen, for the fly-in to bring in.</summary>
    private static UiRect Parked(UiRect control, Vector2 position) => control.Set(_ => control.Position = position);

    /// <summary>
    /// The groups hold the place on the screen, while the arrows inside them carry only the offset
    /// set by Parked. A change to the layout therefore belongs on the group, not on the arrow.
    /// </summary>
    private static UiRect CarArrows(GarageVarHolder controls) => Theme.Group("CarArrows",
        Theme.Group("Left", controls.leftArrowChooseCar).Sized(ArrowWidth, ArrowHeight).At(Anchor.Left, 28, -100)
            .Also(new ClearOfOverlay(new(664, -330))),
        Theme.Group("Right", controls.rightArrowChooseCar).Sized(ArrowWidth, ArrowHeight).At(Anchor.Right, -28, -100)
            .Also(new ClearOfOverlay(new(-504, -330))),
        controls.changeCar_CG);

    private static Panel Glass() => Theme.Box(Palette.Glass, 16).Bordered(Palette.Line);

    /// <summary>
    /// The side is -1 for left and 1 for right. Its sign picks the icon and its value scales the
    /// offset, so the previous-car arrow parks at -ArrowsAway and the next-car arrow at
    /// +ArrowsAway.
    /// </summary>
    private static UiRect Arrow(string name, int side, Action onClick, params Key[] keys) => Parked(
        Theme.Tappable(name, onClick, Glass(), Theme.Icon(side < 0 ? "Left" : "Right", 64).At(Anchor.Centre)).OnKey(keys).Rect,
        new(side * GarageCameraMove.ArrowsAway, 0));

    private static Button StatsButton() => Theme.Tappable("Stats", () => carStats.Instance.ShowOrHide(),
        Glass().Stretch(28, 0, 0, 0).With(
            Theme.Icon("Stats", 48).Tinted(Palette.Accent).At(Anchor.Top, 0, -14),
            Theme.Label("Garage_Stats", TypeSize.Small).Dock(Anchor.Bottom, 42, 6)));

    /// <summary>
    /// Has no size of its own: it stretches over the SkipCorner group, which the constructor sizes.
    /// </summary>
    private static Button SkipButton() =>
        Theme.MainButton("Skip", "Garage_Skip", () => GarageCameraMove.Instance.SpeedUpGame(), "Skip").Stretch().Hidden();

    private FadeGroup ChangeCarControl() => Theme.Fader("ChangeCar",
        Theme.Button("Choose", "Garage_ChooseCar", () => Roster.ChangeCar(), "Check").At(Anchor.Bottom, 0, 150)).Hidden();

    /// <summary>
    /// The heading is made without a text key. The constructor hands it to PlayerInventory as
    /// requiredLevelText, and the panel as lockImage.
    /// </summary>
    private static Panel LevelLock(out Label text) => Theme.Box(Palette.Panel, 14).Bordered(Palette.Bad, 2).Named("LevelLock")
        .Also(new RowLayout { Spacing = Theme.Gap, Padding = new(Theme.Margin, 0) }).Sized(0, 88).At(Anchor.Top, 60, -128)
        .With(Theme.Icon("Lock").Tinted(Palette.Bad), Theme.Heading().Out(out text)).Hidden();

    /// <summary>Over the garage's own controls and its help, beneath the hints that the landing may bring.</summary>
    private static PressCatcher FlyInCover(Scene scene)
    {
        var cover = UiTree.Node("FlyInCover", new PressCatcher { Keys = [Key.Enter, Key.Escape] });
        scene.Add(Theme.Canvas("FlyIn", CanvasOrder.Help + 1, cover.Stretch()));
        return cover;
    }

    /// <summary>It has a canvas of its own, so that it stays in reach above the screens that it explains.</summary>
    private void AddHelpButton(Scene scene)
    {
        // The button starts without a handler because the helper needs the button first; Clicked
        // is filled in once the helper exists.
        var button = Theme.IconButton("Help", "Help", null).At(Anchor.TopRight, -540, -Theme.Margin).Hidden();
        var helper = new TutorialHelper { button = button };
        helper.Follow(Flow);
        button.Clicked = helper.ShowHelp;
        scene.Add(Theme.Canvas("ContextHelp", CanvasOrder.Help, button)).Also(helper);
    }

    /// <summary>
    /// The header, the navigation bar, the stats button and both arrows start parked, while the
    /// skip button and the car choice start hidden instead. The header strip and the bar already
    /// exist and are moved in place here, before the constructor puts them on Main.
    /// </summary>
    private GarageVarHolder SharedControls(UiRect header) => new()
    {
        mainStats = Parked(header, new(0, GarageVarHolder.HeaderAway)),
        navigationPanel_RT = Parked(navigation.Bar, new(0, GarageVarHolder.NavigationAway)),
        showStatsButton_RT = Parked(StatsButton().Rect, new(-GarageCameraMove.ArrowsAway, 0)),
        leftArrowChooseCar = Arrow("PreviousCar", -1, () => Roster.PreviousCar(), Key.Left, Key.A),
        rightArrowChooseCar = Arrow("NextCar", 1, () => Roster.NextCar(), Key.Right, Key.D),
        speedUpGame_RT = SkipButton().Rect,
        changeCar_CG = ChangeCarControl(),
    };

    private void AddQuitPanel(Scene scene)
    {
        // Both buttons are made without handlers, since Quit needs the panel and the panel needs
        // the buttons. Escape stays in the garage, as a click on this button does.
        var stay = Theme.Button("Stay", "Quit_Stay", null).OnKey(Key.Escape).Grow();
        var leave = Theme.MainButton("Leave", "Quit_Leave", null, "Quit").Grow();
        var panel = Theme.Dialog("QuitPanel", "Quit_Title", 780, null, Theme.Paragraph("Quit_Ask").Sized(0, 100),
            Theme.Row(Theme.Gap, stay, leave));
        var quit = new Quit { quitConfirmCanvasGroup = panel.Hidden(), garageOrGame = true };
        scene.Add(Theme.Canvas("Quitting", CanvasOrder.Tutorial + 1, panel)).Also(quit);
        // Subscribed before any button can open the panel, so that the flow hears of each showing
        // and hiding.
        quit.Shown += shown => Flow.Show(Venue.Quit, shown);
        stay.Clicked = () => quit.ShowHide(false);
        leave.Clicked = quit.QuitGame;
        AddNavigation(NavigationSlot.Quit, () => quit.ShowHide(true));
    }
}
