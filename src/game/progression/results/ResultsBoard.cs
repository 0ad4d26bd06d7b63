/*
 * Holds the widgets of the results screen and sets those that do not count up. AnimateScore calls
 * Prepare first, then fills Rows and the other labels as its routines run.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression;

/// <summary>The parts of the results screen that are filled in once a run is settled.</summary>
public sealed class ResultsBoard
{
    /// <summary>
    /// The order must match the result of ResultLine.Medal, since FinalScore uses that number as
    /// the index.
    /// </summary>
    public static readonly IReadOnlyList<Artwork> goldImages =
        [Theme.IconArt("MedalNone"), Theme.IconArt("MedalBronze"), Theme.IconArt("MedalSilver"), Theme.IconArt("MedalGold")];

    public required IReadOnlyList<Row> Rows { get; init; }
    public required Label MultiplierText { get; init; }

    /// <summary>What the multiplier adds to the lines' coins; negative where it is below 1.</summary>
    public required Label MultiplierCoins { get; init; }

    public required UiBehaviour MissionLine { get; init; }
    public required Label MissionCoins { get; init; }
    public required Label FinalText { get; init; }
    public required UiBehaviour WalletFullNote { get; init; }
    public required MissionRewards missionRewardPanel { get; init; }
    public required Label TimeAttackText { get; init; }
    public required ExperienceBar experiancePanel { get; init; }
    public required UiBehaviour EndButtons { get; init; }

    public void Prepare(Settlement outcome)
    {
        // At most two decimals are written: 1.25 keeps both, and 2 gets none.
        MultiplierText.Text = $"× {Figures.Number(outcome.Multiplier, "0.##")}";
        MissionLine.Visible = outcome.MissionMoney > 0;
        WalletFullNote.Visible = outcome.WalletWasFull;
        missionRewardPanel.Prepare(outcome);
        // Must run before the experience is counted, as this call gives the bar the level that
        // later ones are compared with.
        experiancePanel.Show(outcome.LevelBefore, outcome.ExperienceBefore, added: 0);
    }

    public sealed record Row(ResultLine Line, Label Value, Label Coins, Picture goldToSet);
}
