/*
 * Plays the results of a settled run. GetAllStats starts AnimateScore once the settlement is
 * stored; it prepares Board and then runs the counts side by side, each writing its own labels
 * from the Settlement. Of these counts only the final score's is waited for, and the end buttons
 * appear after it. In a free ride, IsPaid keeps coins and medals out of the rows.
 */
using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Progression;

// Counts up what has already been paid, on real time.
public sealed partial class FinalScore
{
    private const float LeadInSeconds = 0.1f;
    private const float RewardSeconds = 1;
    private const float FinalScoreSeconds = 2;
    private const float SecondsPerNearMiss = 1 / 60f;

    public required ResultsBoard Board { get; init; }

    private static bool IsPaid => RunKeys.GameType.Value != GameType.FreeRide;

    /// <summary>
    /// A negative target counts down from 0; only an exact 0 gets no time, as there would be
    /// nothing to see move.
    /// </summary>
    private static IEnumerator<Wait> CountUp(double target, float seconds, Action<double> show) =>
        Routine.Over(target != 0 ? seconds : 0, share => show(target * share), realTime: true);

    private static IEnumerator<Wait> CountUp(double target, float seconds, Label text) =>
        CountUp(target, seconds, counted => text.Text = Figures.Whole(counted));

    /// <summary>
    /// Writes the measured value at once and returns the routine that counts its coins and medal.
    /// Near misses take a sixtieth of a second each, up to the line's limit: 30 take 0.5 seconds,
    /// and 120 or more take the full 2.
    /// </summary>
    private static IEnumerator<Wait> ScoringAll(ResultsBoard.Row row, Settlement outcome)
    {
        var line = row.Line;
        float value = line.Value(outcome.Run);
        row.Value.Text = line.CountedIn switch
        {
            ResultLine.Unit.Metres => Figures.Distance(value),
            ResultLine.Unit.Points => ScorePoints.Write(value),
            _ => Figures.Whole(value),
        };

        // Cars are counted one by one, so a few are soon done.
        return line.CountedIn == ResultLine.Unit.Cars
            ? CountUp(value, Math.Min(line.Seconds, value * SecondsPerNearMiss), cars => Show(Math.Ceiling(cars)))
            : CountUp(value, line.Seconds, Show);

        void Show(double counted)
        {
            row.Coins.Text = IsPaid ? Figures.Whole(line.Coins(counted, outcome.Constants)) : "";
            // Medal's result is the index into goldImages: at 12000 metres of distance two
            // thresholds are exceeded, so silver shows. It is asked with the counted value, so the
            // medal climbs during the count.
            row.goldToSet.Artwork = ResultsBoard.goldImages[IsPaid ? line.Medal(counted) : 0];
        }
    }

    private IEnumerator<Wait> AnimateScore(Settlement outcome, playerSensors car)
    {
        Time.Pace = 1;
        Board.Prepare(outcome);
        if (outcome.Mission is { } mission)
        {
            Run(NormalReward(mission));
            Run(BonusReward(mission, rewardOrNot: outcome.Bonus == BonusOutcome.Paid));
        }

        yield return Wait.Seconds(LeadInSeconds);
        car.vehicleControler.Drivetrain.IsRunning = false;
        yield return Wait.Frame;

        foreach (var row in Board.Rows)
            Run(ScoringAll(row, outcome));
        Run(ExperienceReward(outcome));
        Run(ScoreTimeAttack(outcome.Run.TimeAttackSeconds));
        Run(CountUp(outcome.MultiplierMoney, FinalScoreSeconds, Signed(Board.MultiplierCoins)));
        Run(CountUp(outcome.MissionMoney, RewardSeconds, Board.MissionCoins));

        // Rounded up, as it was paid.
        yield return Wait.For(CountUp(Math.Ceiling(outcome.finalScore), FinalScoreSeconds, Board.FinalText));
        if (!IsPaid)
            Board.FinalText.Text = "     " + LocalizationManager.Text("FreeRide");

        Board.EndButtons.Visible = true;
    }

    /// <summary>
    /// The sign is written apart from the amount, hence Abs: −250 gives a minus and 250, while 0
    /// gets a plus.
    /// </summary>
    private static Action<double> Signed(Label text) =>
        coins => text.Text = IsPaid ? (coins < 0 ? "−" : "+") + Figures.Whole(Math.Abs(coins)) : "";

    private IEnumerator<Wait> NormalReward(StoryItems mission) =>
        CountUp(mission.normalMissionReward, RewardSeconds, Board.missionRewardPanel.missionRewardText);

    /// <summary>
    /// False covers a bonus not won as well as one already taken; MissionRewards.Prepare hides
    /// BonusLine for the first.
    /// </summary>
    private IEnumerator<Wait> BonusReward(StoryItems mission, bool rewardOrNot)
    {
        var panel = Board.missionRewardPanel;
        var caption = panel.bonusAlreadyTakenText;
        caption.Text = LocalizationManager.Text(rewardOrNot ? "BonusReward" : "BonusTaked");
        var amount = mission.specialMissionType ? panel.bonusRewardNormalText : panel.bonusRewardSpecialText;
        return rewardOrNot ? CountUp(mission.specialMissionReward, RewardSeconds, amount) : Typewriter.Reveal(caption);
    }

    /// <summary>
    /// Each step passes the total added so far with the same starting values, so nothing is added
    /// twice.
    /// </summary>
    private IEnumerator<Wait> ExperienceReward(Settlement outcome) =>
        CountUp(outcome.experienceToAdd, RewardSeconds, added => Board.experiancePanel.Show(outcome.LevelBefore, outcome.ExperienceBefore, added));

    private IEnumerator<Wait> ScoreTimeAttack(float timeAttackTotal) =>
        CountUp(timeAttackTotal, RewardSeconds, time => Board.TimeAttackText.Text = Figures.Duration(time));
}
