/*
 * Lays out the story map's mission card and collects its changeable views in a MissionBriefing,
 * together with the missions by number. The constructor builds the card from top to bottom out of
 * Banner, Conditions and two Goal blocks, each of which returns its layout and hands its labels
 * back through out parameters. Nothing here fills in a mission; the views start empty. Card is for
 * placing on the screen, Briefing for reaching what is on it.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The card on the right of the story map that tells about the chosen mission and launches it.</summary>
internal sealed class MissionCardView
{
    public const float Width = 580;

    private const float Inset = 20;

    public MissionCardView(Action launch, IReadOnlyDictionary<int, StoryItems> missions)
    {
        var conditions = Conditions(out var conditionViews);
        var banner = Banner(out var mapPicture, out var number, out var level);
        // Goal, bonus and banner grow by 4, 3 and 3.6, while the conditions keep a fixed height.
        // Of the height left over, the goal thus gets 4 / 10.6, about 38 per cent, the banner 34
        // and the bonus 28.
        var goal = Goal("Goal", "MedalSilver", share: 4, out var goalText,
            Theme.Coins(out var reward), Experience(out var experience));
        var bonusReward = Theme.Number();
        // One number serves both currencies, because a bonus is either money or gems. Both icons
        // go to the briefing for that reason.
        var bonus = Goal("Bonus", "MedalGold", share: 3, out var bonusText,
            Theme.Row(9, Theme.Icon("Coin", 41).Out(out var coin), Theme.Icon("Gem", 41).Out(out var gem), bonusReward),
            Experience(out var bonusExperience));
        var details = Theme.Column(12, banner, conditions, goal, bonus).Aligned(Anchor.Top).Named("Details")
            .Stretch(Inset, 128, Inset, Inset);
        // Shares the card's area with the details, so the two would overlap if both were visible.
        var invitation = Theme.Column(Theme.Margin,
            Theme.Icon("Pin", 140).Tinted(Palette.Accent),
            Theme.Paragraph("Story_Invitation").Sized(0, 220)).Named("Invitation").Stretch(48);

        var startText = Theme.ButtonText("Chooser_Start");
        var start = Theme.Button("Launch", launch, Theme.Icon("Play", 40).Tinted(Palette.Accent), startText).OnKey(Key.Enter);
        start.Owner.Require<Panel>().Bordered(Palette.Accent, 3).Glowing(Palette.DeepAccent.WithAlpha(0.35f), 16);

        // Docked to the right with only a width given, so the height comes from the parent, and
        // the growing blocks inside stretch with it.
        Card = Theme.Card("Briefing", details, invitation, start.Dock(Anchor.Bottom, Theme.ButtonHeight, Inset + 4))
            .Dock(Anchor.Right, Width).Floating();
        Card.Radius = 0;
        Briefing = new MissionBriefing
        {
            Missions = missions,
            Details = details,
            Invitation = invitation,
            Number = number,
            RequiredLevel = level,
            MapPicture = mapPicture,
            Conditions = conditionViews,
            standardRewardDescriptionText = goalText,
            standardRewardValueText = reward,
            normalExperienceValueText = experience,
            specialRewardDescriptionText = bonusText,
            specialRewardValueText = bonusReward,
            specialExperienceValueText = bonusExperience,
            specialRewardNormalMoney = coin,
            specialRewardSpecialMoney = gem,
            furtherText = startText,
        };
    }

    public Panel Card { get; }
    public MissionBriefing Briefing { get; }

    private static UiRect Banner(out Picture map, out Label number, out Label level) => Theme.Group("Banner",
        Theme.Picture(null, Framing.Cover).Out(out map),
        Theme.Scrim(Anchor.Bottom, 150, opacity: 0.92f),
        Theme.Title().Left().Named("Number").Out(out number).Sized(Width - 80, 60).At(Anchor.BottomLeft, Inset, 42),
        Theme.Caption().Left().Named("RequiredLevel").Out(out level).Sized(Width - 80, 32).At(Anchor.BottomLeft, Inset, 10))
        .Clipping().Grow(3.6f);

    /// <summary>The road on the left, where the long names are, and the sky on the right.</summary>
    private static RowLayout Conditions(out (Picture Icon, Label Name)[] views)
    {
        // Made into an array at once, so that the views laid out below are the very ones that the
        // caller receives. A lazy query would create new ones on each pass.
        views = [.. Enumerable.Range(0, 5).Select(_ => (Theme.Picture(null), Theme.Label(size: 26).Left()))];
        var lines = views
            .Select(view => Theme.Row(10, view.Icon.Tinted(Palette.Accent).Sized(36, 36), view.Name.Grow()).Sized(0, 42))
            .ToArray();
        // The order of the five matters: the first three go left and the last two right. Within
        // the insets the card is 540 wide, so after the gap of 8 the shares of 3 and 2 come to
        // about 319 and 213.
        return Theme.Row(8, Column(lines[..3]).Grow(3), Column(lines[3..]).Grow(2));

        // Three lines of 42 and two gaps of 2 make 130. The shorter column has the same height and
        // is aligned to the top, so its lines stay level with those beside it.
        static ColumnLayout Column(RowLayout[] lines) => Theme.Column(2, lines).Aligned(Anchor.Top).Sized(0, 130);
    }

    private static RowLayout Experience(out Label amount) =>
        Theme.Amount("Experience", Theme.Number().Tinted(Palette.Info).Out(out amount));

    /// <summary>
    /// The description is stretched between the caption above and the rewards below, so it takes
    /// the height that the block's share leaves.
    /// </summary>
    private static Panel Goal(string name, string medal, float share, out Label text, Behaviour reward, Behaviour experience) =>
        Theme.Box(Palette.Tile, 10).Named(name).Grow(share).With(
            Theme.Icon(medal, 44).At(Anchor.TopLeft, 12, -10),
            Theme.Caption($"Story_{name}").Left().Sized(300, 32).At(Anchor.TopLeft, 64, -16),
            Theme.Paragraph(size: 30).Out(out text).Aligned(Anchor.TopLeft).Named("Description").Stretch(16, 58, 8, 62),
            Theme.Row(Theme.Margin, reward, experience).Named("Rewards").At(Anchor.BottomLeft, 16, 12));
}
