/*
 * Builds the garage's bottom bar and keeps its buttons by slot, so that the screens can give them
 * their work later. The constructor creates the buttons without click handlers, and Slot records
 * each one as it is made. Bind then sets what a click does, and the indexer hands a button to code
 * that needs the control itself. FollowGround moves the Escape key between two buttons as the
 * player changes ground.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>The bar along the bottom of the garage.</summary>
internal sealed class NavigationView
{
    private const float Height = 116;

    private readonly Dictionary<NavigationSlot, Button> buttons = [];

    public NavigationView()
    {
        // Made ahead of the bar because the dealer button takes it, and kept in a property because
        // GarageCameraMove needs its LocalizedText.
        DealerText = Theme.ButtonText("Shop_26");
        // The calls inside this expression also fill the dictionary, and WorkshopHint is assigned
        // in its midst.
        Bar = Theme.Box(Palette.Panel).Shaded(Palette.Glass, Palette.PanelFoot).Named("Navigation").Dock(Anchor.Bottom, Height)
            .CatchingPointer().With(
                Theme.Divider().Dock(Anchor.Top, 2),
                Theme.Row(0,
                    Small(NavigationSlot.Quit, "Quit").OnKey(Key.Escape),
                    Small(NavigationSlot.Settings, "Settings"),
                    Small(NavigationSlot.Funders, "Diamond"),
                    Small(NavigationSlot.Friends, "Friends"),
                    Small(NavigationSlot.Leaderboards, "Leaderboard"),
                    Small(NavigationSlot.Achievements, "Trophy"),
                    Small(NavigationSlot.Gift, "Gift"),
                    Small(NavigationSlot.Shop, "Shop"),
                    Theme.Spacer(),
                    Large(NavigationSlot.Dealer, "Car", DealerText),
                    Large(NavigationSlot.Workshop, "Workshop", Theme.ButtonText("Garage_Workshop")),
                    Slot(NavigationSlot.Play, Theme.MainButton("Play", "Garage_Play", null, "Play").Sized(290, 84)))
                    .Padded(20, 0).Stretch(),
                WorkshopHint = Theme.Label("Garage_LookAround", TypeSize.Small).Haloed().Sized(900, 30).At(Anchor.Top, 0, 32)
                    .Hidden())
            .Rect;
    }

    public UiRect Bar { get; }
    public Label DealerText { get; }
    public Label WorkshopHint { get; }

    /// <summary>
    /// Throws for a slot without a button, so a new member of NavigationSlot also needs its button
    /// in the constructor.
    /// </summary>
    public Button this[NavigationSlot slot] => buttons[slot];

    /// <summary>
    /// Replaces the earlier handler of the slot, so the last call wins.
    /// </summary>
    public void Bind(NavigationSlot slot, Action onClick) => buttons[slot].Clicked = Tutorial.ClosingHint(onClick);

    /// <summary>
    /// Esc goes back: from the garage that means asking to quit, but from the workshop it means the drive back to the
    /// garage, which the slot beside the workshop's then offers.
    /// </summary>
    public void FollowGround(GarageFlow flow) => flow.Moved += (_, _) =>
    {
        // Read from the flow, not from the event's arguments, so Ground must already be up to date
        // when Moved is raised.
        bool inWorkshop = flow.Ground == Venue.Workshop;
        // Escape is taken from one button as it is given to the other, so a press never triggers
        // both. Until the first move it is on Quit, from the constructor.
        buttons[NavigationSlot.Quit].Keys = inWorkshop ? [] : [Key.Escape];
        buttons[NavigationSlot.Dealer].Keys = inWorkshop ? [Key.Escape] : [];
    };

    private Button Slot(NavigationSlot slot, Button button) => buttons[slot] = button;

    /// <summary>
    /// The slot's name serves as both control name and text key: Gift gives Garage_Gift. Renaming a
    /// slot therefore changes the text it looks up.
    /// </summary>
    private Button Small(NavigationSlot slot, string icon) => Slot(slot, Theme.Tappable($"{slot}", null,
        Theme.Box(Palette.Tile, 10).Stretch(3, 0, 3, 0),
        Theme.Icon(icon, 42).At(Anchor.Top, 0, -10),
        Theme.Label($"Garage_{slot}", 21).Dock(Anchor.Bottom, 34, 6)).Sized(130, 92));

    /// <summary>
    /// Takes its label ready-made, unlike Small, because the dealer's text key does not follow the
    /// slot's name.
    /// </summary>
    private Button Large(NavigationSlot slot, string icon, Label text) =>
        Slot(slot, Theme.Button($"{slot}", null, Theme.Icon(icon, 40), text.Set(_ => text.Size = 28)).Sized(268, 84))
            .Set(button => button.Owner.Require<RowLayout>().Padding = new(24, 0));
}
