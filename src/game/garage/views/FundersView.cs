/*
 * Builds the funders' corner and hooks it to the garage screen. Add puts a switched-off
 * FundersDiamondCam on the garage camera's object, lays out the controls while catching references
 * to them, and hands both to a FundersCorner on the hidden root. The navigation entry opens the
 * corner through OpenPanel, and the arrows speak to the diamond camera directly.
 */
using Korvell.Game.Models.Premises;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>
/// The funders' corner: its menu, the thanks to the silver and gold funders, and the controls of the diamond view.
/// </summary>
internal static class FundersView
{
    public static void Add(GarageScreen screen, GaragePlace place)
    {
        // Require looks for GarageCameraMove on the same object, so that component has to be there
        // before Add runs.
        var camera = screen.Camera.Owner.Add(new FundersDiamondCam
        {
            emptyInGarage = place.DiamondAnchor,
            allDiamonds = place.Diamonds,
            m_GaregeCameraMove = screen.Camera.Owner.Require<GarageCameraMove>(),
            Enabled = false,
        });
        var root = Theme.Group("FundersCorner",
            Theme.Box(Palette.Dim).Out(out var backdrop),
            Window("Menu", "Funders_Title", Theme.Paragraph("Funders_Thanks").Sized(0, 96), Theme.Row(Theme.Gap,
                Choice("SilverGold", "Medal", Palette.Coin).Out(out var silverGold),
                Choice("Diamond", "Diamond", Palette.Info).Out(out var diamond))).Out(out var menu),
            Window("SilverGoldPanel", "Funders_SilverGold", Tier("Gold", Palette.Coin), Tier("Silver", Palette.Text))
                .Out(out var tiers),
            DiamondArrows(camera).Out(out var arrows),
            Theme.BackButton(null).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Out(out var back));

        var corner = root.CatchingPointer().Hidden().Owner.Add(new FundersCorner
        {
            menu = menu,
            silverGoldFundersPanel = tiers,
            diamondArrows = arrows,
            panelImage = backdrop,
            diamondCam = camera,
            Flow = screen.Flow,
        });
        // These three buttons are built without an action, because the corner that owns the
        // handlers can only be made once the panels around them exist.
        silverGold.Clicked = corner.OpenSilverGold;
        diamond.Clicked = corner.OpenDiamond;
        back.Clicked = corner.QuitFunders;
        screen.Overlays.With(root);
        screen.AddNavigation(NavigationSlot.Funders, corner.OpenPanel);
    }

    /// <summary>
    /// The argument tells the arrows apart and is not a diamond's index: 0 for Previous, 1 for
    /// Next.
    /// </summary>
    private static UiRect DiamondArrows(FundersDiamondCam camera) => Theme.Group("DiamondArrows",
        Theme.Title("Funders_Diamond").Haloed().Sized(1200, 70).At(Anchor.Top, 0, -48),
        Theme.Paragraph("Funders_DiamondText").Haloed().Sized(1400, 50).At(Anchor.Top, 0, -120),
        Arrow("Previous", "Left", () => camera.ChangeDiamond(0)).WithKey(Key.A, Key.Left).At(Anchor.Left, 40),
        Arrow("Next", "Right", () => camera.ChangeDiamond(1)).WithKey(Key.D, Key.Right).At(Anchor.Right, -40));

    private static Button Arrow(string name, string icon, Action onClick) =>
        Theme.IconButton(name, icon, onClick, 104);

    private static Panel Window(string name, string titleKey, params IEnumerable<Behaviour> content) =>
        Theme.Panel(name, [Theme.TitleBar(Theme.Title(titleKey)), .. content]).Sized(980, 0).Floating()
            .Also(new Entrance { From = new(0, -36) });

    /// <summary>
    /// The name is also the tail of the language key. Diamond reads Funders_Diamond, which the
    /// diamond view's title uses too, so a change to that text shows in both places; SilverGold
    /// shares its key with its panel's title in the same way.
    /// </summary>
    private static Button Choice(string name, string icon, Colour colour) => Theme.Tappable(name, null,
        Theme.Box(Palette.Button, 12).Shaded(Palette.Button, Palette.ButtonFoot).Bordered(Palette.Line),
        Theme.Icon(icon, 140).Tinted(colour).At(Anchor.Top, 0, -32),
        Theme.Heading($"Funders_{name}", 32).Dock(Anchor.Bottom, 84, 16)).Sized(0, 270).Grow();

    /// <summary>
    /// One name picks three resources: Gold takes the icon MedalGold and the texts Funders_Gold and
    /// Funders_GoldText, so a new tier needs all three.
    /// </summary>
    private static Panel Tier(string name, Colour colour) => Theme.Tile(name, 180,
        Theme.Icon($"Medal{name}", 128),
        Theme.Column(6,
            Theme.Heading($"Funders_{name}").Left().Tinted(colour),
            Theme.Paragraph($"Funders_{name}Text", 28).Left()).Grow());
}
