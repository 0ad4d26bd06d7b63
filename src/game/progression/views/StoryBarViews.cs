/*
 * Builds the two controls that stand for a mission, a pin on the map and a row in the list. Pin
 * and Row both start with Tag, which makes the StoryBar, its medal, padlock and level text, and
 * the face that shows them. Each then lays the face and its own highlight in a button that runs
 * the bar's GoToMission, attaches the bar to the outermost element and returns it.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The two looks of a mission's bar: a pin over its marker, and a row in the list.</summary>
internal static class StoryBarViews
{
    private const float RowHeight = 160;
    private const float TagWidth = 92;
    private const float TagHeight = 98;

    /// <summary>Between black and white, for the level is written on it in either.</summary>
    private static readonly Colour LevelBlue = Colour.Hex(0x3F86DD);

    public static StoryBar Pin(StoryMission mission, UiRect parent)
    {
        var highlight = Theme.Group("Highlight",
            Theme.Box(Palette.Accent, 20).Glowing(Palette.Accent.WithAlpha(0.7f), 22).Stretch(-7),
            Theme.Icon("Down", 56).Tinted(Palette.Accent).At(Anchor.Top, 0, 66).Also(new Hover { hoverVector = new(0, 8, 0) }));
        var (bar, face) = Tag(mission, highlight);
        // The centre lies 58 - 42 = 16 above the pin's lower edge and half the diagonal is about
        // 18, so the tip meets that edge, where the pivot is. The tag comes later and covers the
        // upper half.
        var point = Theme.Box(Palette.Ink, 3).Sized(26, 26).At(Anchor.Centre, 0, -42).Turned(45);
        var tag = Theme.Group("Tag", highlight, face).Sized(TagWidth, TagHeight).At(Anchor.Top);
        parent.With(Theme.Tappable($"Mission {mission.Marker.Number}", bar.GoToMission, point, tag).Also(bar)
            .Sized(TagWidth, TagHeight + 18).At(Anchor.BottomLeft).Pivoted(Anchor.Bottom).Hidden());
        return bar;
    }

    public static StoryBar Row(StoryMission mission, UiRect place, IReadOnlyDictionary<int, StoryItems> missions)
    {
        var marker = mission.Marker;
        var highlight = Theme.Box(Palette.Accent.WithAlpha(0.12f), 10).Bordered(Palette.Accent, 3).Named("Highlight");
        var (bar, face) = Tag(mission, highlight);
        var goals = Theme.Paragraph(size: 28).Left().Also(new GoalsText(missions, marker.Number));
        var icons = marker.Conditions.Descriptions.Select(condition => Theme.Icon(condition.Icon, 34).Tinted(Palette.Muted));
        // The tag ends at 22 + 92 = 114, so the inset of 146 leaves 32 before the text. The icons
        // reach 12 + 34 = 46 from the bottom, and the goals stop at 48.
        var row = Theme.Tappable("Choose", bar.GoToMission,
            Theme.Box(Palette.Tile, 10),
            highlight,
            face.Sized(TagWidth, TagHeight).At(Anchor.Left, 22),
            goals.Stretch(146, 48, 16, 8),
            Theme.Row(14, icons).At(Anchor.BottomLeft, 146, 12));
        // Of the height of 160 the button leaves 5 free above and below, which parts neighbours by
        // 10 in a column that has no spacing of its own.
        place.Named($"{marker.Number}").Sized(0, RowHeight).With(row.Stretch(0, 5, 0, 5)).Also(bar);
        return bar;
    }

    /// <summary>The mission's number above the level it asks for, with the medal or a padlock pinned to a corner.</summary>
    private static (StoryBar Bar, UiRect Face) Tag(StoryMission mission, UiBehaviour highlight)
    {
        // The highlight is only hidden and handed to the bar here; the caller must still place it.
        // Medal and padlock share a corner, and neither is hidden yet.
        var bar = new StoryBar
        {
            m_storyMission = mission,
            LevelText = Theme.Number(size: 26).Named("Level"),
            Medal = Theme.Picture(null).Named("Medal").Sized(52, 52).At(Anchor.TopRight, 30, 18),
            Padlock = Theme.Box(Palette.Bad, 20).Named("Padlock").Sized(40, 40).At(Anchor.TopRight, 22, 12)
                .With(Theme.Icon("Lock", 26).At(Anchor.Centre)),
            Highlight = highlight.Hidden(),
            goldPassedMat = Theme.IconArt("MedalGold"),
            silverPassedMat = Theme.IconArt("MedalSilver"),
        };
        var level = Theme.Box(LevelBlue, 9).Also(new RowLayout { Spacing = 4 })
            .With(Theme.Label("Story_LevelShort", 17).In(Typeface.Bold), bar.LevelText);
        var face = Theme.Group("Face",
            Theme.Box(Palette.Ink, 14).Bordered(Colour.White.WithAlpha(0.85f), 2.5f),
            Theme.Number($"{mission.Marker.Number}", 42).Stretch(6, 40, 8, 4),
            level.Dock(Anchor.Bottom, 34, 6),
            bar.Medal,
            bar.Padlock);
        return (bar, face);
    }

    /// <summary>Words a row's goals each time it is shown: language, units and time limits may all have changed.</summary>
    private sealed class GoalsText(IReadOnlyDictionary<int, StoryItems> missions, int mission) : Behaviour
    {
        /// <summary>
        /// The dictionary must hold the mission's number by the time the row is enabled.
        /// </summary>
        protected override void OnEnable() => Owner.Require<Label>().Text = MissionTexts.Goals(missions[mission]);
    }
}
