using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Progression;

// Counts up what has already been paid, on real time.
public sealed partial class FinalScore
{
    private const float LeadInSeconds = 0.1f;
    private const float RewardSeconds = 1;
    private const float FinalScoreSeconds = 2;
    private const float SecondsPerLetter = 0.13f;
    private const float SecondsPerNearMiss = 1 / 60f;

    public required ResultsBoard Board { get; init; }

    private static IEnumerator<Wait> CountUp(double target, float seconds, Action<double> show)
    {
        for (var share = 0f; share < 1 && target > 0; share += Time.RealDelta / seconds)
        {
            show(target * share);
            yield return Wait.Frame;
        }

        show(target);
    }

    private static IEnumerator<Wait> CountUp(double target, float seconds, Label text) =>
        CountUp(target, seconds, counted => text.Text = HudText.Whole(counted));

    private IEnumerator<Wait> AnimateScore(Settlement outcome)
    {
        Time.Scale = 1;
        Board.Prepare(outcome);
        if (outcome.Mission is { } mission)
        {
            Run(CountUp(mission.normalMissionReward, RewardSeconds, Board.Rewards.missionRewardText));
            Run(BonusReward(outcome.Bonus, mission));
        }

        yield return Wait.Seconds(LeadInSeconds);
        playerSensors.Instance.vehicleControler.Drivetrain.IsRunning = false;
        yield return Wait.Frame;

        foreach (var row in Board.Rows)
        {
            Run(ScoringAll(row, outcome));
        }

        Run(CountUp(outcome.experienceToAdd, RewardSeconds,
            added => Board.Experience.Show(outcome.ExperienceBefore, (float)added)));
        Run(CountUp(outcome.Run.TimeAttackSeconds, RewardSeconds, time => Board.TimeAttackText.Text = HudText.Duration(time)));
        yield return Wait.For(CountUp(outcome.finalScore, FinalScoreSeconds, Board.FinalText));
        if (RunKeys.GameType.Value == GameType.FreeRide)
        {
            Board.FinalText.Text = "     " + LocalizationManager.Text("FreeRide");
        }

        Board.EndButtons.Visible = true;
    }

    private static IEnumerator<Wait> ScoringAll(ResultsBoard.Row row, Settlement outcome)
    {
        var isPaid = RunKeys.GameType.Value != GameType.FreeRide;
        var value = row.Line.Value(outcome.Run);
        var isCount = row.Line == ResultLine.Score || row.Line == ResultLine.NearMisses;
        row.Value.Text = isCount ? HudText.Whole(value) : HudText.Distance(value);
        var seconds =
            row.Line == ResultLine.NearMisses ? Math.Min(row.Line.Seconds, value * SecondsPerNearMiss) : row.Line.Seconds;
        return CountUp(value, seconds, counted =>
        {
            var shown = (float)(row.Line == ResultLine.NearMisses ? Math.Ceiling(counted) : counted);
            row.Points.Text = isPaid ? HudText.Whole(row.Line.Points(shown, outcome.Traffic)) : "";
            row.Medal.Artwork = ResultsBoard.MedalArt[row.Line.Medal(shown)];
        });
    }

    private IEnumerator<Wait> BonusReward(BonusOutcome bonus, StoryItems mission)
    {
        var caption = Board.Rewards.bonusAlreadyTakenText;
        caption.Text = LocalizationManager.Text(bonus == BonusOutcome.AlreadyTaken ? "BonusTaked" : "BonusReward");
        if (bonus == BonusOutcome.Paid)
        {
            var amount = mission.specialMissionType ? Board.Rewards.bonusRewardNormalText : Board.Rewards.bonusRewardSpecialText;
            yield return Wait.For(CountUp(mission.specialMissionReward, RewardSeconds, amount));
            yield break;
        }

        for (caption.TypedLength = 1; caption.TypedLength < caption.Text.Length; caption.TypedLength++)
        {
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }
}
