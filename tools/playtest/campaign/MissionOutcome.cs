using Korvell.Game.Core;
using Korvell.Game.Run;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting.Campaign;

/// <summary>How one try at a story mission ended, and a line that tells of it.</summary>
public sealed record MissionOutcome(PassState State, string Account)
{
    public bool IsPassed => State != PassState.NotPassed;

    /// <summary>Lets the autopilot drive the mission that has just begun, to its end.</summary>
    public static MissionOutcome Drive(Playtest game)
    {
        var (car, start) = (game.Car, game.Engine.Time.Now);
        using (new Autopilot(game))
            game.WaitUntil(() => car.IsOver, within: float.PositiveInfinity);

        double seconds = game.Engine.Time.Now - start;
        return new(car.Mission!.State, string.Join(", ",
            Ending(car),
            $"{seconds:F0} of {VehicleStats.Instance.CurrentMission.normalMissionTimeFor} s",
            $"car {car.currentCarInt} averaging {car.sessionMileageFloat / seconds * 3600:F0} of {car.topSpeed} km/h",
            $"health {car.Health.Share:P0}"));
    }

    private static string Ending(playerSensors car)
    {
        var mission = car.Mission!;
        if (mission.missionPassed)
            return $"{mission.State}";
        float left = new[] { mission.Main, mission.Second }.Max(goal => goal is { IsReached: false } ? goal.RemainingShare : 0);
        return $"{(car.Health.IsWrecked ? "wrecked" : "out of time")} with {left:P0} left";
    }
}
