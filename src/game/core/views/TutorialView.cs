using Korvell.Game.Themes;
using static Korvell.Game.Core.TutorialPanel;

namespace Korvell.Game.Core.Views;

/// <summary>
/// The tutorial's panels. A hint is a card beside what it speaks of, which leaves the screen in reach and lies under its dialogs;
/// a page of help is a dialog that the player closes before going on.
/// </summary>
internal static partial class TutorialView
{
    /// <summary>The page of the perks' table is the garage's, and is handed in by the scene that puts the tutorial together.</summary>
    public static SceneObject Build(Behaviour perkTable)
    {
        var message = HintText(null);
        Dictionary<TutorialPanel, UiRect> hints = new()
        {
            [Welcome] = Hint(Welcome, "Play").OverNavigation().Pointing(0.75f),
            [Playground] = Hint(Playground, "Story").AsLine().At(Anchor.Bottom, 0, 136),
            [StoryMap] = Hint(StoryMap, "Map").At(Anchor.Bottom, 30, 128),
            [VisitWorkshop] = Hint(VisitWorkshop, "Workshop").OverNavigation().Pointing(0.25f),
            [TutorialPanel.Workshop] = Hint(TutorialPanel.Workshop, "Workshop").OverNavigation(),
            [RawStats] = Hint(RawStats, "Upgrade").BetweenPanels(),
            [NotEnoughMoney] = Hint(NotEnoughMoney, "Warning").BetweenPanels(),
            [LookAround] = Hint(LookAround, "Mouse").OverModCards(),
            [Message] = Hint(Message, "Info", message).BetweenPanels(),
            [MapChooser] = Hint(MapChooser, "Map").AsLine().At(Anchor.Bottom, -96, 12),
        };
        Dictionary<TutorialPanel, UiRect> pages = new()
        {
            [Driving] = Page(Driving, Close, KeyTable(DrivingKeys),
                Point("Distance", "Tutorial_Lanes"), Point("NearMiss", "Tutorial_Driving")),
            [Controls] = Page(Controls, Close, KeyTable([.. DrivingKeys, .. FurtherKeys])),
            [DealerHelp] = HelpPage(DealerHelp, "Arrows", "Lock", "Sell"),
            [RawStatsHelp] = HelpPage(RawStatsHelp, "Health", "Armour", "Speed", "Engine", "Brake"),
            [PaintHelp] = HelpPage(PaintHelp, "Paint", "Eye", "Check"),
            [ModsHelp] = HelpPage(ModsHelp, "Unlock", "Quantity", "Keyboard"),
            [RawBonuses] = Page(RawBonuses, Close, perkTable),
        };
        return Theme.Group("Tutorial",
                Theme.Canvas("Hints", CanvasOrder.Hint, hints.Values.Select(hint => hint.Hidden())),
                Theme.Canvas("Pages", CanvasOrder.Tutorial, pages.Values.Select(page => page.Hidden())))
            .Also(new Tutorial { tutorialPanels = hints.Concat(pages).ToDictionary(), messageText = message }).Owner;
    }

    private static void Close()
    {
        MenuSoundLibrary.MS.PlayClick();
        Tutorial.Instance.QuitTut();
    }

    private static Label HintText(string? key) => Theme.Paragraph(key, 28).Left();
}
