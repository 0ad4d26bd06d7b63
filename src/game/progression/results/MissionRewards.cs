/*
 * Chooses which parts of the mission's payment show, from the settlement's Mission and Bonus;
 * FinalScore counts up the amounts afterwards.
 */
namespace Korvell.Game.Progression;

/// <summary>The part of the results that tells what a story mission paid.</summary>
public sealed class MissionRewards
{
    public required UiBehaviour NotPassedNote { get; init; }
    public required UiBehaviour RewardLine { get; init; }
    public required Label missionRewardText { get; init; }
    public required UiBehaviour BonusLine { get; init; }
    public required Label bonusAlreadyTakenText { get; init; }
    public required UiBehaviour bonusRewardNormal { get; init; }
    public required Label bonusRewardNormalText { get; init; }
    public required UiBehaviour bonusRewardSpecial { get; init; }
    public required Label bonusRewardSpecialText { get; init; }

    public void Prepare(Settlement outcome)
    {
        RewardLine.Visible = outcome.Mission is not null;
        NotPassedNote.Visible = outcome.Mission is null;
        BonusLine.Visible = outcome.Bonus != BonusOutcome.NotWon;
        // With no mission the pattern fails on null for both values, so neither amount shows. A
        // bonus already taken keeps BonusLine visible but shows no amount either, as only Paid
        // matches.
        bonusRewardNormal.Visible = outcome is { Bonus: BonusOutcome.Paid, Mission.specialMissionType: true };
        bonusRewardSpecial.Visible = outcome is { Bonus: BonusOutcome.Paid, Mission.specialMissionType: false };
    }
}
