using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The two looks of a mission's bar: a pin over its marker, and a row in the list.</summary>
internal static class StoryBarViews
{
    private const float RowHeight = 160;

    /// <summary>Between black and white, for the level is written on it in either.</summary>
    private static readonly Colour LevelBlue = Colour.Hex(0x3f86dd);

    public static StoryBar Pin(StoryMission mission, UiRect parent)
    {
        var highlight = Theme.Group("Highlight",
            Theme.Box(Palette.Accent, 20).Glowing(Palette.Accent.WithAlpha(0.7f), 22).Stretch(-7),
            Theme.Icon("Down", 56).Tinted(Palette.Accent).At(Anchor.Top, 0, 66).Also(new Hover { hoverVector = new(0, 8, 0) }));
        var tag = Tag(mission, highlight, out var level, out var medal).At(Anchor.Top);
        var point = Theme.Box(Palette.Ink, 3).Sized(26, 26).At(Anchor.Centre, 0, -42).Turned(45);
        var pin = Theme.Tappable($"Mission {mission.Marker.Number}", null, point, tag)
            .Sized(92, 116).At(Anchor.BottomLeft).Pivoted(Anchor.Bottom);
        var bar = Wire(pin, pin.Owner, mission, level, medal, highlight);
        parent.With(pin.Hidden());
        return bar;
    }

    public static StoryBar Row(StoryMission mission, UiRect place)
    {
        var marker = mission.Marker;
        var highlight = Theme.Box(Palette.Accent.WithAlpha(0.12f), 10).Bordered(Palette.Accent, 3).Named("Highlight");
        var goals = Theme.Paragraph(size: 26).Left().Also(new GoalsText(marker.Number));
        var icons = Theme.Row(
            14, marker.Conditions.Descriptions.Select(condition => Theme.Icon(condition.Icon, 34).Tinted(Palette.Muted)));
        var row = Theme.Tappable("Choose", null,
            Theme.Box(Palette.Tile, 10),
            highlight,
            Tag(mission, Theme.Group("Backing"), out var level, out var medal).At(Anchor.Left, 22),
            goals.Stretch(146, 48, 16, 8),
            icons.At(Anchor.BottomLeft, 146, 12)).Stretch(0, 5, 0, 5);
        return Wire(row, place.Named($"{marker.Number}").Sized(0, RowHeight).With(row).Owner, mission, level, medal, highlight);
    }

    /// <summary>The mission's number above the level it asks for, with the medal pinned to a corner.</summary>
    private static UiRect Tag(StoryMission mission, UiRect backing, out Label level, out Picture medal) => Theme.Group("Tag",
        backing,
        Theme.Box(Palette.Ink, 14).Bordered(Colour.White.WithAlpha(0.85f), 2.5f),
        Theme.Number($"{mission.Marker.Number}", 42).Stretch(6, 40, 8, 4),
        Theme.Box(LevelBlue, 9).Dock(Anchor.Bottom, 34, 6).Also(new RowLayout { Spacing = 4 }).With(
            Theme.Icon("Experience", 22),
            level = Theme.Number(size: 26).Named("Level")),
        medal = Theme.Picture(null).Named("Medal").Sized(52, 52).At(Anchor.TopRight, 30, 18)).Sized(92, 98);

    private static StoryBar Wire(
        Button button, SceneObject holder, StoryMission mission, Label level, Picture medal, UiBehaviour highlight)
    {
        var bar = holder.Add(new StoryBar
        {
            m_storyMission = mission,
            LevelText = level,
            Medal = medal,
            Highlight = highlight.Hidden(),
            goldPassedMat = Theme.IconArt("MedalGold"),
            silverPassedMat = Theme.IconArt("MedalSilver"),
        });
        button.Clicked = bar.GoToMission;
        return bar;
    }

    /// <summary>Words a row's goals each time it is shown: language, units and time limits may all have changed.</summary>
    private sealed class GoalsText(int mission) : Behaviour
    {
        protected override void OnEnable() =>
            Owner.Require<Label>().Text = MissionTexts.Goals(VehicleStats.Instance.storyHolder[mission]);
    }
}
