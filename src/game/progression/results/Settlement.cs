using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>Turns a run into progress. Everything is stored in one go, before any of it is shown.</summary>
public sealed class Settlement
{
    /// <summary>The score earns a hundredth of itself in experience for every this many levels of the player.</summary>
    public const int LevelsPerExperienceStep = 5;

    // In tenths, so that a whole result is not rounded up for a binary fraction's sake.
    private static readonly int[] ModeTenths = [10, 22, 16];

    private Settlement(RunSummary run) => Run = run;

    public RunSummary Run { get; }

    public ScoreConstants Constants { get; } = ScoreConstants.For(RunKeys.Traffic.Or(TrafficDensity.Medium));

    /// <summary>What the traffic and the riding mode multiply the lines' points by.</summary>
    public double Multiplier => MultiplierHundredths / 100.0;

    /// <summary>The run's own score with the money of the mission's rewards.</summary>
    public double finalScore { get; private set; }

    public float ExperienceBefore { get; } = ProfileKeys.Experience.Value;

    public int LevelBefore { get; } = ProfileKeys.Level.Value;

    public float experienceToAdd { get; private set; }

    /// <summary>The story mission, if one was passed.</summary>
    public StoryItems? Mission { get; private set; }

    public BonusOutcome Bonus { get; private set; }

    /// <summary>What the score paid: the lines' coins times the multiplier, rounded up.</summary>
    public int ScoreMoney { get; private set; }

    /// <summary>The money of the mission's rewards.</summary>
    public int MissionMoney { get; private set; }

    /// <summary>True when the wallet reached its cap and could not take all that the run paid.</summary>
    public bool WalletWasFull { get; private set; }

    /// <summary>
    /// What the multiplier adds to the lines' shown coins, or takes off them, so that the rows of the results add up to
    /// what was paid.
    /// </summary>
    public int MultiplierMoney => ScoreMoney - ResultLine.All.Sum(LineMoney);

    private int MultiplierHundredths => Constants.Tenths * ModeTenths[(int)RunKeys.Mode.Value];

    /// <summary>A line's coins as its row shows them, before the multiplier.</summary>
    public int LineMoney(ResultLine line) => int.CreateSaturating(Math.Round(
        line.Coins(line.Value(Run), Constants), MidpointRounding.AwayFromZero));

    public static Settlement Settle(RunSummary run)
    {
        // A free ride shows what was driven, but pays nothing and keeps nothing beyond the mileage, which the car banks.
        if (RunKeys.GameType.Value == GameType.FreeRide)
            return new Settlement(run);

        RunRecords.Add(run);
        var settlement = new Settlement(run);
        settlement.Pay();
        return settlement;
    }

    private void Pay()
    {
        finalScore = ResultLine.All.Sum(line => line.Coins(line.Value(Run), Constants)) * MultiplierHundredths / 100;
        ScoreMoney = int.CreateSaturating(Math.Ceiling(finalScore));
        Credit(new Price(ScoreMoney));

        bool isStory = RunKeys.GameType.Value == GameType.Story;
        if (isStory && Run.PassState == PassState.NotPassed)
            return;

        experienceToAdd = (float)(finalScore / 100 * (ProfileKeys.Level.Value / LevelsPerExperienceStep));
        if (isStory && Run.Mission is { } mission)
            PayMission(mission);

        ProfileKeys.Experience.Value += experienceToAdd;
        ProfileKeys.Level.Value = PlayerLevels.Now.Level;
    }

    private void PayMission(StoryItems mission)
    {
        Mission = mission;
        var passed = StoryKeys.Passed(mission.storyID);
        Reward(mission.normalMissionReward, isMoney: true, mission.normalMissonExperience);
        if (Run.PassState == PassState.Gold)
            Bonus = passed.Value == PassState.Gold ? BonusOutcome.AlreadyTaken : BonusOutcome.Paid;

        if (Bonus == BonusOutcome.Paid)
            Reward(mission.specialMissionReward, mission.specialMissionType, mission.specialMissonExperience);

        passed.Value = Run.PassState > passed.Value ? Run.PassState : passed.Value;
    }

    private void Reward(int amount, bool isMoney, float experience)
    {
        Credit(isMoney ? new Price(amount) : new Price(Gems: amount));
        finalScore += isMoney ? amount : 0;
        MissionMoney += isMoney ? amount : 0;
        experienceToAdd += experience;
    }

    // A run can't be paid later, so what fits is paid, and the results say that the rest was not.
    private void Credit(Price pay)
    {
        WalletWasFull |= !Wallet.Holds(pay);
        Wallet.Add(pay.Money, pay.Gems);
    }
}
