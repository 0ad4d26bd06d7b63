/*
 * Drives a range of missions in parallel and reports them in mission order. Each mission is tried
 * until it passes or its tries run out, with a new plan and a new game for every try; the attempt
 * number decides the seed and the extra gems. A range that takes in all the opening missions ends
 * with those played one after another as a new player.
 */
using System.Collections.Concurrent;
using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Playtesting.Campaign;

/// <summary>
/// Has the autopilot drive the story missions, to show that they can be passed with what a player owns by then.
/// </summary>
internal sealed class CampaignVerb : Verb
{
    public const int Tries = 3;

    /// <summary>
    /// Scales the goal to the range: the full campaign has to pass 95 missions, a part of it the
    /// same share, rounded.
    /// </summary>
    private const float ShareToPass = 95f / StoryKeys.MissionCount;

    /// <summary>The last try may also spend the gems of four weeks' daily gifts, as a player who is stuck would.</summary>
    private const int GiftGems = 28;

    public override string Name => "campaign";

    public override string Arguments => "[FIRST LAST]";

    public override void Run(string[] arguments, Report report)
    {
        var (first, last) = (Number(arguments, 0, 1), Number(arguments, 1, StoryKeys.MissionCount));
        if (first < 1 || last < first || last > StoryKeys.MissionCount)
            throw new UsageException();

        // Markers are handed out singly, because in a larger chunk the later ones would wait
        // behind a mission that needs several tries. The range excludes its end, so missions 3 to
        // 5 are indexes 2 to 4.
        var markers = Partitioner.Create(MissionMarkers.All.Take((first - 1)..last), EnumerablePartitionerOptions.NoBuffering);
        var plays = markers.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(Play);
        var (passed, golden) = (0, 0);
        // The query is lazy: driving starts when this loop asks for the first result, and a
        // mission that finishes early waits for those before it.
        foreach (var (mission, attempt, outcome) in plays)
        {
            string gifts = attempt == Tries ? $" with {GiftGems} gems of daily gifts" : "";
            report.Value($"mission {mission}", $"try {attempt}{gifts}, {outcome.Account}");
            passed += outcome.IsPassed ? 1 : 0;
            golden += outcome.State == PassState.Gold ? 1 : 0;
        }

        int count = last - first + 1;
        int wanted = (int)MathF.Round(ShareToPass * count);
        report.Value("passed with the bonus", golden);
        report.Target("passed", $"{passed} of {count}", passed >= wanted, $"{wanted}");
        if (first == 1 && last >= OpeningMissions.Count)
            OpeningMissions.Play(report);
    }

    private static (int Mission, int Attempt, MissionOutcome Outcome) Play(MissionMarker marker)
    {
        for (int attempt = 1; ; attempt++)
        {
            var plan = PlanFor(marker, extraGems: attempt == Tries ? GiftGems : 0);
            // Each mission has three seeds of its own, 4 to 6 for mission 1 and 7 to 9 for mission
            // 2, so no two tries share one.
            using var game = Playtest.InRun(plan, new PlaytestOptions { Seed = marker.Number * Tries + attempt });
            var outcome = MissionOutcome.Drive(game);
            if (outcome.IsPassed || attempt == Tries)
                return (marker.Number, attempt, outcome);
        }
    }

    private static RunPlan PlanFor(MissionMarker marker, int extraGems) => new()
    {
        Map = marker.Map,
        Traffic = marker.Traffic,
        Mission = marker.Number,

        // As a new player drives: W is held for gas.
        Gas = GasMode.Button,
        Arrange = () =>
        {
            marker.Store();
            Outfit.FitFor(marker, extraGems);
        },
    };
}
