/*
 * Lays out the mission card once, in the constructor, and passes the parts that change to a
 * MissionBriefing. The views are made with empty pictures and labels, and nothing here reads a
 * mission. Callers take Card to place it on the screen and Briefing to reach the views inside it.
 * Goal and Experience build the blocks that the normal and the bonus reward have in common.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The card on the right of the story map that tells about the chosen mission and launches it.</summary>
internal sealed class BriefingView
{
    private const float Width = 560;
    private const float Inset = 20;

    public BriefingView(Action launch)
    {
        // ToList makes the five pairs once. Left as a lazy query, each pass would create new
        // views, and those given to the briefing would not be the ones laid out on the card.
        var conditions = Enumerable.Range(0, 5)
            .Select(_ => (Icon: Theme.Picture(null), Name: Theme.Label(size: 26).Left())).ToList();
        Behaviour Condition(int index) =>
            Theme.Row(10, conditions[index].Icon.Tinted(Palette.Accent).Sized(36, 36), conditions[index].Name.Grow())
                .Sized(0, 42).Grow();

        // The two captions stack from the bottom: the level starts at 10 and is 32 high, so the
        // number starts at 42.
        var banner = Theme.Group("Banner",
            Theme.Picture(null, AspectMode.Cover).Out(out var mapPicture),
            Theme.Box(Palette.Ink).Shaded(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.92f)).Dock(Anchor.Bottom, 150),
            Theme.Title().Left().Named("Number").Out(out var number).Sized(Width - 80, 60).At(Anchor.BottomLeft, Inset, 42),
            Theme.Caption().Left().Named("RequiredLevel").Out(out var level)
                .Sized(Width - 80, 32).At(Anchor.BottomLeft, Inset, 10));
        var goal = Goal("Goal", "MedalSilver", height: 250, out var goalText,
            Theme.Coins(out var reward), Experience(out var experience));
        // A bonus is paid in coins or in gems, so both icons share one number, and the briefing
        // gets each icon separately.
        var (coin, gem, bonusReward) = (Theme.Icon("Coin", 41), Theme.Icon("Gem", 41), Theme.Number());
        var bonus = Goal("Bonus", "MedalGold", height: 190, out var bonusText,
            Theme.Row(9, coin, gem, bonusReward),
            Experience(out var bonusExperience));
        // The heights are fixed: 236, 130 for the conditions, 250 and 190, with three gaps of 12,
        // make 842. The card's 1016 less the insets of 120 and 20 leaves 876, so only 34 is spare
        // for anything taller.
        var details = Theme.Column(12,
            banner.Clipping().Sized(0, 236),
            Theme.Column(2,
                Theme.Row(8, Condition(0)),
                Theme.Row(8, Condition(1), Condition(2)),
                Theme.Row(8, Condition(3), Condition(4))),
            goal,
            bonus).Aligned(Anchor.Top).Named("Details").Stretch(Inset, 120, Inset, Inset);
        // Takes up the same area of the card as the details, and both go to the briefing as whole
        // groups.
        var invitation = Theme.Column(Theme.Margin,
            Theme.Icon("Pin", 140).Tinted(Palette.Accent),
            Theme.Paragraph("YouNeedChooseStory").Sized(0, 140)).Named("Invitation").Stretch(48);

        var startText = Theme.ButtonText("Chooser_Start");
        var start = Theme.Button("Launch", launch, Theme.Icon("Play", 40).Tinted(Palette.Accent), startText).OnKey(Key.Enter);
        // The border and the glow belong to the Panel on the button's owner, and Require fetches
        // it from there.
        start.Owner.Require<Panel>().Bordered(Palette.Accent, 3).Glowing(Palette.DeepAccent.WithAlpha(0.35f), 16);

        Card = Theme.Card("Briefing", details, invitation, start.Dock(Anchor.Bottom, Theme.ButtonHeight, Inset + 4))
            .Sized(Width, 1016).At(Anchor.Right, -Theme.Margin);
        Briefing = new MissionBriefing
        {
            Details = details,
            Invitation = invitation,
            Number = number,
            RequiredLevel = level,
            MapPicture = mapPicture,
            Conditions = conditions,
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

    /// <summary>
    /// Assigns the out parameter inside the call, so the label that the caller receives is the one
    /// placed in the row.
    /// </summary>
    private static RowLayout Experience(out Label amount) =>
        Theme.Amount("Experience", amount = Theme.Number().Tinted(Palette.Info));

    private static Panel Goal(string name, string medal, float height, out Label text, Behaviour reward, Behaviour experience) =>
        Theme.Box(Palette.Tile, 10).Named(name).Sized(0, height).With(
            Theme.Icon(medal, 44).At(Anchor.TopLeft, 12, -10),
            Theme.Caption($"Story_{name}").Left().Sized(300, 32).At(Anchor.TopLeft, 64, -16),
            text = Theme.Paragraph(size: 27).Aligned(Anchor.TopLeft).Named("Description").Stretch(16, 58, 8, 62),
            Theme.Row(Theme.Margin, reward, experience).Named("Rewards").At(Anchor.BottomLeft, 16, 12));
}
