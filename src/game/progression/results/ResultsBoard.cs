using Korvell.Game.Themes;

namespace Korvell.Game.Progression;

/// <summary>The parts of the results screen that are filled in once a run is settled.</summary>
public sealed class ResultsBoard
{
    public static readonly IReadOnlyList<Artwork> goldImages =
        [Theme.IconArt("MedalNone"), Theme.IconArt("MedalBronze"), Theme.IconArt("MedalSilver"), Theme.IconArt("MedalGold")];

    public required IReadOnlyList<Row> Rows { get; init; }
    public required Label MultiplierText { get; init; }
    public required Label FinalText { get; init; }
    public required MissionRewards missionRewardPanel { get; init; }
    public required Label TimeAttackText { get; init; }
    public required ExperienceBar experiancePanel { get; init; }
    public required UiBehaviour EndButtons { get; init; }

    public void Prepare(Settlement outcome)
    {
        MultiplierText.Text = $"× {outcome.Multiplier:0.##}";
        missionRewardPanel.Prepare(outcome);
        experiancePanel.Show(outcome.ExperienceBefore, added: 0);
    }

    public sealed record Row(ResultLine Line, Label Value, Label Coins, Picture goldToSet);
}
