using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>The results: the run's five lines and their sum on the left, rewards and experience on the right.</summary>
internal static class ResultsBoardView
{
    public static UiRect Build(GameType type, UiBehaviour endButtons, out ResultsBoard board)
    {
        var isPaid = type != GameType.FreeRide;
        ResultsBoard.Row[] rows = [.. ResultLine.All.Select(line =>
            new ResultsBoard.Row(
                line, Figure("Value", 230), Figure("Points", 170).Tinted(Palette.Coin), Theme.Icon("MedalNone", 64)))];
        var sheet = Theme.Panel("Sheet",
            Theme.TitleBar(Theme.Title("Results_Title")),
            Theme.Column(8, rows.Select(Line)),
            Theme.Row(Theme.Gap, Theme.Caption("Results_Multiplier").Right().Grow(),
                Figure("Multiplier", 170).Out(out var multiplier))
                .Padded(20, 0).Set(row => row.Visible = isPaid),
            Theme.Divider(),
            Theme.Row(Theme.Gap,
                Theme.Heading("Results_Total", 44).Left().Grow(),
                Theme.Icon("Coins", 84).Set(icon => icon.Visible = isPaid),
                Theme.Number("0", isPaid ? 84 : 54).Tinted(Palette.Coin).Named("FinalScore").Out(out var total)).Padded(20, 0)
                    .Sized(0, 96));

        var rewards = Theme.Panel("Rewards",
            Theme.Heading("Results_MissionReward").Left(),
            Theme.Paragraph("Results_NotPassed", 28).Left().Tinted(Palette.Muted).Out(out var notPassed),
            Reward("Reward", "MedalSilver", Theme.Label("MissionPassed"), Theme.Coins(out var money, 40)).Out(out var rewardLine),
            Reward("Bonus", "MedalGold", Theme.Label().Out(out var bonusCaption),
                Theme.Coins(out var bonusMoney, 40).Hidden(), Theme.Gems(out var bonusGems, 40).Hidden()).Out(out var bonusLine));
        var timeAttack = Theme.Panel("TimeAttack",
            Theme.Heading("Results_Time").Left(),
            Theme.Amount("TimeAttack", Theme.Number("00:00:00", 84).Out(out var time)));
        var side = Theme.Column(24,
            rewards.Set(panel => panel.Visible = type == GameType.Story),
            timeAttack.Set(panel => panel.Visible = type == GameType.TimeAttack),
            Experience(out var experience)).Aligned(Anchor.Top);

        board = new ResultsBoard
        {
            Rows = rows,
            MultiplierText = multiplier,
            FinalText = total,
            missionRewardText = money,
            NotPassedNote = notPassed,
            RewardLine = rewardLine,
            BonusLine = bonusLine,
            bonusAlreadyTakenText = bonusCaption,
            bonusRewardNormalText = bonusMoney,
            bonusRewardSpecialText = bonusGems,
            TimeAttackText = time,
            Experience = experience,
            EndButtons = endButtons,
        };
        return Theme.Group("Results",
                Theme.Row(24, sheet.Sized(1040, 0), side.Sized(660, 0).Set(column => column.Visible = isPaid))
                    .At(Anchor.Centre, 0, 66),
                endButtons.At(Anchor.Centre, 0, -420))
            .Also(new Entrance { From = new(0, -50) }).Hidden();
    }

    private static Label Figure(string name, float width) => Theme.Number("", 38).Right().Named(name).Sized(width, 0);

    private static Panel Line(ResultsBoard.Row row) => Theme.Tile(row.Line.Name, 80,
        Theme.Icon(row.Line == ResultLine.NearMisses ? "NearMiss" : row.Line.Name, 44).Tinted(Palette.Accent),
        Theme.Label($"Hud_{row.Line.Name}", 32).Left().Grow(), row.Value, Theme.Space(8), row.Medal, row.Points);

    private static Panel Reward(string name, string medal, Label caption, params Behaviour[] amounts) =>
        Theme.Tile(name, 84, [Theme.Icon(medal, 60), caption.Left().Grow(), .. amounts]);

    private static Panel Experience(out ExperienceBar bar)
    {
        var levelUp = Theme.Badge(Theme.Heading("Results_LevelUp", 26), Palette.Accent)
            .Also(new Entrance { FromScale = 2, Seconds = 0.4f });
        var track = Theme.Bar(out var fill, Palette.Info, 24);
        bar = new ExperienceBar
        {
            levelText = Theme.Number("0", 60).Named("Level"),
            expValueText = Theme.Text("", 26).Tinted(Palette.Muted).Right().Grow().Named("Progress"),
            GainText = Theme.Number("", 40).Tinted(Palette.Info).Left().Named("Gain"),
            expFillImage = fill,
            LevelUpBadge = levelUp.Hidden(),
        };
        return Theme.Panel("Experience",
            Theme.Row(Theme.Gap, Theme.Heading("Results_Experience").Left().Grow(), levelUp),
            Theme.Row(24,
                Theme.Disc().Set(disc => disc.Rect.Floats = false).Bordered(Palette.Info, 5).Sized(124, 124).With(bar.levelText),
                Theme.Column(8, Theme.Row(Theme.Gap, bar.GainText, bar.expValueText), track).Grow()));
    }
}
