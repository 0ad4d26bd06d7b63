using Korvell.Game.Core;
using Korvell.Game.Run;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting.Campaign;

/// <summary>How one try at a story mission ended, and a line that tells of it.</summary>
public sealed record MissionOutcome(PassState State, string Account)
{
    private const float StandsAtMost = 30;

    public bool IsPassed => State != PassState.NotPassed;

    /// <summary>Lets the autopilot drive the mission that has just begun, to its end.</summary>
    public static MissionOutcome Drive(Playtest game)
    {
        var (car, start) = (game.Car, game.Engine.Time.Now);
        // A mission may take as long as it likes while its time runs, but time that stands with nothing to close would
        // keep the autopilot waiting for ever.
        var (lastNow, stood) = (start, 0f);
        bool TimeStands()
        {
            (stood, lastNow) = game.Engine.Time.Now == lastNow ? (stood + game.FrameSeconds, lastNow) : (0, game.Engine.Time.Now);
            return stood > StandsAtMost;
        }

        using (new Autopilot(game))
            game.WaitUntil(() => car.IsOver || TimeStands(), within: float.PositiveInfinity);
        if (!car.IsOver)
            throw new PlaytestException($"The mission's time stood for {StandsAtMost} s with nothing for the autopilot to close.");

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
