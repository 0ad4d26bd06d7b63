using Korvell.Game.Core;
using Korvell.Game.Run;

namespace Korvell.Game.Progression;

/// <summary>What a finished run achieved. The three distances are in metres.</summary>
public sealed record RunSummary
{
    public float Score { get; init; }
    public float Distance { get; init; }
    public float WrongWay { get; init; }
    public float HighSpeed { get; init; }
    public int NearMisses { get; init; }
    public float ModSeconds { get; init; }
    public int MaxCombo { get; init; }

    public float HighestSpeed { get; init; }
    public float TimeAttackSeconds { get; init; }
    public PassState PassState { get; init; }

    /// <summary>The story mission that was played; null in any other game type.</summary>
    public StoryItems? Mission { get; init; }

    public static RunSummary Of(playerSensors car) => new()
    {
        Score = car.score,
        Distance = car.distanceTraveled,
        WrongWay = car.wrongWayDistance,
        HighSpeed = car.highSpeed,
        NearMisses = car.nearMissTotal,
        ModSeconds = car.modUseTime,
        MaxCombo = car.maxCombo,
        HighestSpeed = car.highestSpeed,
        TimeAttackSeconds = car.timeAttackTotalTime,
        PassState = car.passMissionint,
        Mission = car.Mission?.Story,
    };
}
