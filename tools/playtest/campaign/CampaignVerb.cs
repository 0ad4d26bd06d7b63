using Korvell.Game.Core;
using Korvell.Game.Progression;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting.Campaign;

/// <summary>
/// Has the autopilot drive the story missions, to show that a player can pass them with what they can own by then.
/// </summary>
internal sealed class CampaignVerb : Verb
{
    private const int Tries = 3;
    private const float ShareToPass = 95f / StoryKeys.MissionCount;

    public override string Name => "campaign";

    public override string Arguments => "[FIRST LAST]";

    public override void Run(string[] arguments, Report report)
    {
        var (first, last) = (Number(arguments, 0, 1), Number(arguments, 1, StoryKeys.MissionCount));
        if (first < 1 || last < first || last > StoryKeys.MissionCount)
            throw new UsageException();

        var markers = MissionMarkers.All.Take((first - 1)..last).ToList();
        var outcomes = new (PassState State, string Story)[markers.Count];
        Parallel.For(0, markers.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            index => outcomes[index] = Play(markers[index]));
        foreach (var (marker, outcome) in markers.Zip(outcomes))
            report.Value($"mission {marker.Number}", outcome.Story);

        int passed = outcomes.Count(outcome => outcome.State != PassState.NotPassed);
        int wanted = (int)MathF.Round(ShareToPass * markers.Count);
        report.Value("passed with the bonus", outcomes.Count(outcome => outcome.State == PassState.Gold));
        report.Target("passed", $"{passed} of {markers.Count}", passed >= wanted, $"{wanted}");
    }

    private static (PassState State, string Story) Play(MissionMarker marker)
    {
        for (int attempt = 1; ; attempt++)
        {
            var plan = new RunPlan { Map = marker.Map, Traffic = marker.Traffic, Mission = marker.Number, Arrange = Prepare };
            using var game = Playtest.InRun(plan, new PlaytestOptions { Seed = attempt });
            using var pilot = new Autopilot(game);
            var (car, start) = (game.Car, game.Engine.Time.Now);
            game.WaitUntil(() => car.IsOver, within: float.PositiveInfinity);

            var mission = car.Mission!;
            if (!mission.IsPassed && attempt < Tries)
                continue;
            double seconds = game.Engine.Time.Now - start;
            float left = MathF.Max(mission.Main.IsReached ? 0 : mission.Main.RemainingShare, mission.Second?.RemainingShare ?? 0);
            string end = mission.IsPassed ? $"{mission.State}" : $"{(car.Health.IsWrecked ? "wrecked" : "out of time")} with {left:P0} left";
            return (mission.State, $"{end} on try {attempt} after {seconds:F0} of " +
                $"{VehicleStats.Instance.CurrentMission.normalMissionTimeFor} s, car {car.currentCarInt} at {car.topSpeed} km/h, " +
                $"averaging {car.sessionMileageFloat / seconds * 3600:F0}, health {car.Health.Share:P0}");
        }

        void Prepare()
        {
            marker.Store();
            Outfit.FitFor(marker);
        }
    }
}
