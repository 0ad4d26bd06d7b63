using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>The clocks of a time attack. Each pick-up collected moves the bonus clock's time onto the main clock.</summary>
public sealed class TimeAttackRace(float topSpeed, TrafficDensity traffic, RidingMode mode)
{
    private const float StartSeconds = 60;
    private const float StartBonusSeconds = 30;
    private const float HitPenaltySeconds = 5;
    private const int PickUpsPerStretch = 5;
    private const float Stretch = 1.05f;

    /// <summary>The seconds that the way from one pick-up to the next should take, and that the next is worth.</summary>
    private const float timeAttackTimeToAdd = 10;

    private int timeAttackReductor;

    public RunClock normalMissionTimer { get; } = new(StartSeconds);

    /// <summary>The bonus clock.</summary>
    public RunClock specialMissionTimer { get; } = new(StartBonusSeconds);

    /// <summary>How far ahead of the car the next pick-up is placed.</summary>
    public float timeAttackDistance { get; private set; } =
        topSpeed / PhysicsWorld.KphPerMetreASecond * timeAttackTimeToAdd * ExpectedPace(traffic, mode);

    public void TakeDownTime(float secondsOffTheLanes) => specialMissionTimer.Advance(secondsOffTheLanes);

    public void TakeDownTimeOnHit() => specialMissionTimer.Advance(HitPenaltySeconds);

    public void CreditBonus() => normalMissionTimer.Set(normalMissionTimer.Remaining + specialMissionTimer.Remaining);

    public void RefillBonus() => specialMissionTimer.Set(timeAttackTimeToAdd);

    /// <summary>Spreads the pick-ups out with every fifth one, so that every run ends. Big traffic is hard enough.</summary>
    public void Reductor()
    {
        timeAttackReductor++;
        if (traffic != TrafficDensity.Big && timeAttackReductor % PickUpsPerStretch == 0)
            timeAttackDistance *= Stretch;
    }

    /// <summary>The share of its top speed that a car is expected to keep up.</summary>
    private static float ExpectedPace(TrafficDensity traffic, RidingMode mode) => (traffic, mode) switch
    {
        (TrafficDensity.Medium, RidingMode.Backward) => 0.8f,
        (TrafficDensity.Medium, RidingMode.Both) => 0.9f,
        (TrafficDensity.Big, RidingMode.Backward) => 0.6f,
        (TrafficDensity.Big, RidingMode.Both) => 0.7f,
        (TrafficDensity.Big, RidingMode.Forward) => 0.8f,
        _ => 0.95f,
    };
}
