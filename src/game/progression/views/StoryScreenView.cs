/*
 * Builds the screen over the story map once, in the constructor, and exposes the parts that
 * StoryMode is then given to show, hide and fill. Taps go the other way: each button looks up
 * StoryMode through the map delegate and calls it. The list starts with only its note;
 * AddListPlace adds an empty place for each marker afterwards, and StoryBarViews.Row fills it
 * later.
 */
using Korvell.Game.Core;
using Korvell.Game.Core.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>
/// What lies over the story map: the pins, the header, the briefing, and the panels of the filters and the list.
/// </summary>
internal sealed class StoryScreenView
{
    private const float Margin = Theme.Margin;
    /// <summary>
    /// The buttons stand Margin above the edge and are ButtonHeight tall, so a panel at this height
    /// clears them by one gap.
    /// </summary>
    private const float AboveButtons = Margin + Theme.ButtonHeight + Theme.Gap;

    private readonly ColumnLayout listContent = Theme.Column(0).Named("Missions");

    /// <summary>
    /// StoryMode is created from this screen's parts and does not exist yet, so map may be called
    /// only inside handlers, never while building.
    /// </summary>
    public StoryScreenView(Texture carPicture, Func<StoryMode> map, IReadOnlyDictionary<int, StoryItems> missions)
    {
        var briefing = new MissionCardView(() => map().GoFurther(), missions);
        Briefing = briefing.Briefing;
        Discard = Theme.Tappable("Discard", () => map().HidePanels()).Stretch().OnKey(Key.Escape).Hidden();
        // The query is lazy: FilterButtons is filled only when the panel below spreads it. Running
        // it a second time would make new buttons and replace the recorded faces.
        var filters = Enum.GetValues<MissionFilter>().Select(filter => FilterButton(filter, map));
        Filters = Theme.Panel("Filters", [Theme.TitleBar(Theme.Title("Story_Filter", 44)), .. filters])
            .Sized(780, 0).At(Anchor.BottomLeft, Margin, AboveButtons).Floating().Hidden();
        List = Theme.Card("MissionList", Theme.Scroll("Scroll", listContent).Stretch(6, Theme.Gap, 6, Theme.Gap))
            .Sized(780, 740).At(Anchor.BottomLeft, Margin, AboveButtons).Floating().Hidden();
        // Half the briefing's width to the left of centre is the middle of the part of the map
        // that stays uncovered.
        MapNote = EmptyFilterNote("EmptyFilter", map).At(Anchor.Centre, -MissionCardView.Width / 2, 120).Floating().Hidden();
        ListNote = EmptyFilterNote("EmptyList", map).Hidden();
        // Added before any place, so the note stays at the head of the list.
        listContent.With(ListNote);
        // Must be assigned before ShowLegend is passed to a button, because that function captures
        // it.
        var legend = Legend();
        var buttons = Theme.Row(Theme.Gap,
            Theme.BackButton(() => map().Back()),
            Theme.Button("Filter", "Story_Filter", () => map().ShowFunnel(), "Filter"),
            Theme.Button("List", "Story_List", () => map().ShowList(), "List"),
            Theme.IconButton("Legend", "Help", ShowLegend)).At(Anchor.BottomLeft, Margin, Margin);
        Header = BuildHeader(carPicture);
        // Later children lie over earlier ones. Discard therefore covers the pins, header, buttons
        // and map note, and a tap there closes the panels, while the briefing, filters, list and
        // legend stay above it and can be used.
        Canvas = Theme.Canvas(
            "StoryMap", CanvasOrder.Screen, Pins, Header, buttons, MapNote, Discard, briefing.Card, Filters, List, legend).Hidden();

        void ShowLegend()
        {
            map().HidePanels();
            legend.objectToEnable.Visible = true;
        }
    }

    public Canvas Canvas { get; }

    /// <summary>It ends at the briefing, so that no pin shows through.</summary>
    public UiRect Pins { get; } = Theme.Group("Pins").Stretch(1, 1, MissionCardView.Width, 1).Clipping();

    public StoryHeader Header { get; }
    public MissionBriefing Briefing { get; }
    public Button Discard { get; }
    public Panel Filters { get; }
    public Panel List { get; }
    public Dictionary<MissionFilter, Graphic> FilterButtons { get; } = [];

    /// <summary>Says, on the map and at the head of the list, that the filter leaves no mission, and offers them all.</summary>
    public Panel MapNote { get; }

    /// <inheritdoc cref="MapNote"/>
    public Panel ListNote { get; }

    /// <summary>Keeps a mission's place in the list, so that rows stand in order whenever they are made.</summary>
    public UiRect AddListPlace()
    {
        var place = Theme.Group("Place").Hidden();
        listContent.With(place);
        return place;
    }

    private static Informations Legend()
    {
        var holder = Theme.Group("LegendBox");
        var page = TutorialView.Points("Legend", Close, "Pin", "Medal", "Filter");
        return holder.With(page).Owner.Add(new Informations { objectToEnable = page });

        // The page needs this handler before the Informations that holds the page can be made, so
        // it is looked up on the holder when the page is closed.
        void Close()
        {
            MenuSoundLibrary.MS.PlayGetBackClip();
            holder.Owner.Require<Informations>().HideMessage();
        }
    }

    private static StoryHeader BuildHeader(Texture carPicture)
    {
        var name = Theme.Heading().Left().Verbatim().Named("Name");
        var progress = Theme.Row(12,
            Theme.Caption("Story_Level"),
            Theme.Number().Tinted(Palette.Accent).Named("Level").Out(out var level),
            Theme.Bar(out var fill).Tinted(Colour.White.WithAlpha(0.18f)).Grow(),
            Theme.Amount("Experience", Theme.Number(size: 28).Named("Experience").Out(out var experience)));
        var medals = Theme.Column(8,
            Theme.Medals("Gold", out var gold),
            Theme.Medals("Silver", out var silver)).Aligned(Anchor.Left);
        var header = new StoryHeader
        {
            playerNameText = name,
            levelText = level,
            experienceText = experience,
            experienceImage = fill,
            goldAwardsText = gold,
            silverAwardsText = silver,
        };
        // The picture ends at 8 + 136 = 144 and the medals begin 12 + 120 = 132 from the right, so
        // insets of 168 and 160 keep the name and progress clear of both.
        var card = Theme.Card("StoryHeader",
                Theme.Picture(null).Set(picture => picture.Texture = carPicture).Named("Car").Sized(136, 136).At(Anchor.Left, 8),
                Theme.Column(6, name.Sized(0, 48), progress.Sized(0, 48)).Stretch(168, 0, 160, 0),
                medals.Sized(120, 110).At(Anchor.Right, -12))
            .Sized(780, 152).At(Anchor.TopLeft, Margin, -Margin);
        return card.Owner.Add(header);
    }

    /// <summary>
    /// Comes back visible and without a position; the caller hides it and places it.
    /// </summary>
    private static Panel EmptyFilterNote(string name, Func<StoryMode> map) => Theme.Panel(name,
        Theme.Paragraph("Story_NoMissions", 30).Sized(0, 80),
        Theme.MainButton("ShowAll", "Story_ShowAll", () => map().ChangeFilter(MissionFilter.All), "List").Sized(440, 0))
        .Sized(640, 0);

    /// <summary>
    /// The text key comes from the value's name, so All needs the text Story_FilterAll, and a new
    /// filter needs one too. The face is recorded, not the button.
    /// </summary>
    private Button FilterButton(MissionFilter filter, Func<StoryMode> map)
    {
        var face = Theme.ButtonText($"Story_Filter{filter}");
        FilterButtons[filter] = face;
        return Theme.Button($"{filter}", () => map().ChangeFilter(filter), face);
    }
}
