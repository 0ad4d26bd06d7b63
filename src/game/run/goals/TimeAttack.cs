using Korvell.Game.Core;

namespace Korvell.Game.Run;

/// <summary>The clocks of a time attack. Each pick-up that is collected moves the bonus clock's time onto the main clock.</summary>
public sealed class TimeAttack(float topSpeed, TrafficDensity traffic, RidingMode mode)
{
    private const float StartSeconds = 60;
    private const float StartBonusSeconds = 30;
    private const float SecondsPerPickUp = 10;
    private const float HitPenaltySeconds = 5;
    private const int PickUpsPerStretch = 5;
    private const float Stretch = 1.05f;

    private int pickUps;

    public RunClock Clock { get; } = new(StartSeconds);
    public RunClock BonusClock { get; } = new(StartBonusSeconds);

    /// <summary>The run's result: how long the main clock has run.</summary>
    public float TotalSeconds { get; private set; }

    /// <summary>How far ahead of the car the next pick-up is placed.</summary>
    public float Distance { get; private set; } =
        topSpeed / PhysicsWorld.KphPerMetreASecond * SecondsPerPickUp * ExpectedPace(traffic, mode);

    public void Advance(float seconds)
    {
        Clock.Take(seconds);
        TotalSeconds += seconds;
    }

    public void TakeDownTime(float secondsOffTheLanes) => BonusClock.Take(secondsOffTheLanes);

    public void TakeDownTimeOnHit() => BonusClock.Take(HitPenaltySeconds);

    public void CreditBonus() => Clock.Set(Clock.Remaining + BonusClock.Remaining);

    public void RefillBonus() => BonusClock.Set(SecondsPerPickUp);

    /// <summary>Moves the pick-ups further apart with every fifth one, so that every run ends. Big traffic is hard enough.</summary>
    public void Reductor()
    {
        if (traffic != TrafficDensity.Big && ++pickUps % PickUpsPerStretch == 0)
            Distance *= Stretch;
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
