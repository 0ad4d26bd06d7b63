/*
 * Builds the results screen and gathers the views that change in a ResultsBoard; the amounts
 * themselves are not worked out here. Build makes the rows first, lays them out in Sheet, then
 * stacks the side column from Rewards, the time, Experience and Route. The game type decides which
 * parts are shown, but the parts are built for every type, so the board has no missing views. The
 * whole group starts hidden.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The results: the run's five lines and their sum on the left, rewards and experience on the right.</summary>
internal static class ResultsBoardView
{
    /// <summary>
    /// Shared by the lines, the multiplier and the mission's money, so that their coins stand in
    /// one column.
    /// </summary>
    private const float PointsWidth = 170;

    public static UiRect Build(GameType type, UiBehaviour endButtons, out ResultsBoard board)
    {
        // Settlement pays nothing for a free ride, so the multiplier, the coin icon and the side
        // column are left out, and a note takes their place on the sheet.
        bool isPaid = type != GameType.FreeRide;
        // An array, because the same rows are laid out in the sheet and kept by the board. A lazy
        // query would give the two different labels.
        ResultsBoard.Row[] rows = [.. ResultLine.All.Select(NewRow)];
        var sheet = Sheet(rows, isPaid, out var sums);
        // Only the story shows the rewards and only the time attack shows the time. The route
        // grows, so it fills what those leave free.
        var side = Theme.Column(24,
            Rewards(out var rewards).ShownIf(type == GameType.Story),
            Theme.Panel("TimeAttack",
                Theme.Heading("Results_Time").Left(),
                Theme.Amount("TimeAttack", Theme.Number("00:00:00", 84).Out(out var time))).ShownIf(type == GameType.TimeAttack),
            Experience(out var experience),
            Route(RunConditions.Stored).Grow());
        board = new ResultsBoard
        {
            Rows = rows,
            MultiplierText = sums.Multiplier,
            MultiplierCoins = sums.MultiplierCoins,
            MissionLine = sums.MissionLine,
            MissionCoins = sums.MissionCoins,
            FinalText = sums.Total,
            WalletFullNote = sums.WalletFull,
            missionRewardPanel = rewards,
            TimeAttackText = time,
            experiancePanel = experience,
            EndButtons = endButtons,
        };

        // For a free ride the side column is hidden here as a whole, whatever its own parts would
        // show.
        var panels = Theme.Row(24, sheet.Sized(1040, 0), side.Aligned(Anchor.Top).Sized(660, 0).ShownIf(isPaid));
        return Theme.Group("Results", panels.At(Anchor.Centre, 0, 66), endButtons.At(Anchor.Centre, 0, -420))
            .Also(new Entrance { From = new(0, -50) }).Hidden();
    }

    private static Label Figure(string name, float width) => Theme.Number("", 38).Right().Named(name).Sized(width, 0);

    /// <summary>
    /// Figures have fixed widths, so the values line up from row to row. Each row starts with the
    /// empty medal.
    /// </summary>
    private static ResultsBoard.Row NewRow(ResultLine line) =>
        new(line, Figure("Value", 230), Figure("Points", PointsWidth).Tinted(Palette.Coin), Theme.Icon("MedalNone", 64));

    /// <summary>
    /// The lines' coins, what the multiplier adds to them and the mission's money are all rows of coins, so that their sum
    /// is the total beside them.
    /// </summary>
    private static Panel Sheet(ResultsBoard.Row[] rows, bool isPaid, out Sums sums)
    {
        // Held in a variable because it is needed twice: inside the mission's row and on its own,
        // for the board to write to.
        var missionCoins = Figure("MissionPoints", PointsWidth).Tinted(Palette.Coin);
        // An example of rows that add up: lines worth 200 coins at a multiplier of 1.3 pay 260, so
        // the multiplier's row is 60, and a mission's 500 brings the total to 760. The mission's
        // row and the note on the full wallet start hidden, as many runs need neither.
        sums = new Sums(
            Theme.Number("", 38).Tinted(Palette.Muted).Right().Named("Multiplier"),
            Figure("MultiplierPoints", PointsWidth).Tinted(Palette.Coin),
            Theme.Row(Theme.Gap, Theme.Caption("Results_MissionMoney").Right().Grow(), missionCoins)
                .Named("MissionMoney").Padded(20, 0).Hidden(),
            missionCoins,
            Theme.Number("0", isPaid ? 84 : 54).Tinted(Palette.Coin).Named("FinalScore"),
            Theme.Label("Results_WalletFull", 26).Tinted(Palette.Bad).Named("WalletFull").Hidden());
        return Theme.Panel("Sheet",
            Theme.TitleBar(Theme.Title("Results_Title")),
            Theme.Column(8, rows.Select(Line)),
            Theme.Row(Theme.Gap,
                Theme.Caption("Results_Multiplier").Right().Grow(),
                sums.Multiplier, sums.MultiplierCoins).Padded(20, 0).ShownIf(isPaid),
            sums.MissionLine,
            Theme.Label("Results_NotScored", 28).Tinted(Palette.Muted).ShownIf(!isPaid),
            Theme.Divider(),
            Theme.Row(Theme.Gap,
                Theme.Heading("Results_Total", 44).Left().Grow(),
                Theme.Icon("Coins", 84).ShownIf(isPaid),
                sums.Total).Padded(20, 0).Sized(0, 96),
            sums.WalletFull);
    }

    /// <summary>
    /// The line's name serves as tile name, icon and text key, so a new line needs an icon and a
    /// Hud_ text to match. A line counted in cars is the exception and takes the NearMiss icon.
    /// </summary>
    private static Panel Line(ResultsBoard.Row row) => Theme.Tile(row.Line.Name, 80,
        Theme.Icon(row.Line.CountedIn == ResultLine.Unit.Cars ? "NearMiss" : row.Line.Name, 44).Tinted(Palette.Accent),
        Theme.Label($"Hud_{row.Line.Name}", 32).Left().Grow(), row.Value, Theme.Space(8), row.goldToSet, row.Coins);

    /// <summary>
    /// Carries the sheet's views out of Sheet in one out parameter. MissionLine is the whole row,
    /// to be shown or hidden, and MissionCoins the label within it.
    /// </summary>
    private sealed record Sums(
        Label Multiplier, Label MultiplierCoins, UiBehaviour MissionLine, Label MissionCoins, Label Total, UiBehaviour WalletFull);

    private static Panel Rewards(out MissionRewards rewards)
    {
        // The order of the initialisers counts: the coins and gems have to be made before
        // BonusLine, which places them, and RewardLine creates the money label that the next
        // member stores.
        rewards = new MissionRewards
        {
            NotPassedNote = Theme.Paragraph("Results_NotPassed", 28).Left().Tinted(Palette.Muted),
            RewardLine = Reward("Reward", "MedalSilver", Theme.Label("MissionPassed"), Theme.Coins(out var money, 40)),
            missionRewardText = money,
            bonusRewardNormal = Theme.Coins(out var bonusMoney, 40).Out(out var coins),
            bonusRewardNormalText = bonusMoney,
            bonusRewardSpecial = Theme.Gems(out var bonusGems, 40).Out(out var gems),
            bonusRewardSpecialText = bonusGems,
            BonusLine = Reward("Bonus", "MedalGold", Theme.Label().Out(out var caption), coins, gems),
            bonusAlreadyTakenText = caption,
        };
        return Theme.Panel("Rewards",
            Theme.Heading("Results_MissionReward").Left(), rewards.NotPassedNote, rewards.RewardLine, rewards.BonusLine);
    }

    private static Panel Reward(string name, string medal, Label caption, params Behaviour[] amounts) =>
        Theme.Tile(name, 84, [Theme.Icon(medal, 60), caption.Left().Grow(), .. amounts]);

    /// <summary>A picture of the map with the conditions that it was driven in. It takes whatever room is left.</summary>
    private static Panel Route(RunConditions route) => Theme.Card("Route", Theme.Group("Map",
        Theme.Picture(Theme.ChoiceArt(route.Map), Framing.Cover),
        Theme.Scrim(Anchor.Bottom, 150, opacity: 1),
        Theme.Row(Theme.Gap,
        [
            Theme.Heading(RunChoiceNames.MapKey(route.Map)).Left().Grow(),
            .. route.Descriptions.Skip(1).Select(condition => Theme.Icon(condition.Icon, 40).Tinted(Palette.Accent)),
        ]).Padded(20, 0).Dock(Anchor.Bottom, 76)).Stretch(12).Clipping());

    private static Panel Experience(out ExperienceBar bar)
    {
        var track = Theme.Bar(out var fill, Palette.Info, 24);
        // The badge starts hidden, and its Entrance begins at twice the size.
        bar = new ExperienceBar
        {
            levelText = Theme.Number("0", 60).Named("Level"),
            expValueText = Theme.Text("", 26).Tinted(Palette.Muted).Right().Grow().Named("Progress"),
            GainText = Theme.Number("", 40).Tinted(Palette.Info).Left().Named("Gain"),
            expFillImage = fill,
            LevelUpBadge = Theme.Badge(Theme.Heading("Results_LevelUp", 26), Palette.Accent)
                .Also(new Entrance { FromScale = 2, Seconds = 0.4f }).Hidden(),
        };
        // The note explains a gain of zero. Settlement multiplies by the level divided by 5 in
        // whole numbers, so levels 1 to 4 give 0, level 5 gives 1 and level 12 gives 2. A story
        // mission brings experience of its own, so the note is left out there. The level is read
        // once, when the panel is built.
        return Theme.Panel("Experience",
            Theme.Row(Theme.Gap, Theme.Heading("Results_Experience").Left().Grow(), bar.LevelUpBadge),
            Theme.Row(24,
                Theme.Box(Palette.Glass, Theme.Round).Bordered(Palette.Info, 5).Sized(124, 124).With(bar.levelText),
                Theme.Column(8, Theme.Row(Theme.Gap, bar.GainText, bar.expValueText), track).Grow()),
            Theme.Label("Results_ExperienceFromLevel", TypeSize.Small).Left().Tinted(Palette.Muted)
                .ShownIf(RunKeys.GameType.Value != GameType.Story
                    && ProfileKeys.Level.Value < Settlement.LevelsPerExperienceStep));
    }
}
