/*
 * Drives one run per map for the given distance and surveys it every half second of play. The
 * first 30 percent is warm-up, after which memory is measured, and again at the end; RoadSurvey
 * meanwhile looks for gaps and notes empty pools before frames. DriveTo shares its counters with
 * Soak, so both legs add to the same totals.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;

namespace Korvell.Playtesting.Road;

/// <summary>Drives far on each map in big traffic, down the free margin, and looks for whatever wears out.</summary>
internal sealed class SoakVerb : Verb
{
    private const float SecondsBetweenSurveys = 0.5f;
    private const float MostSecondsPerKilometre = 30;
    private const float WarmUpShare = 0.3f;
    private const double MostGrowthMegabytes = 2;

    public override string Name => "soak";
    public override string Arguments => "[KILOMETRES]";

    public override void Run(string[] arguments, Report report)
    {
        int kilometres = Number(arguments, 0, fallback: 100);
        foreach (string map in SceneNames.Maps)
        {
            try
            {
                Soak(map, kilometres, report);
            }
            catch (PlaytestException fault)
            {
                // A car that gets stuck costs this map its results, and the next map still runs.
                report.Miss(map, fault.Message);
            }
        }
    }

    private static void Soak(string map, int kilometres, Report report)
    {
        using var game = Playtest.InRun(
            new RunPlan { Map = map, Car = 7, Upgrades = 9, Mode = RidingMode.Both, Traffic = TrafficDensity.Big });
        var survey = new RoadSurvey(game);
        var idleCars = game.Find<Instantiator>().myInv;
        // Starts at the highest int so that the first survey replaces it.
        var (gaps, fewestIdleCars) = (0, int.MaxValue);

        DriveTo(kilometres * WarmUpShare);
        long warm = GC.GetTotalMemory(forceFullCollection: true);
        DriveTo(kilometres);
        double growth = (GC.GetTotalMemory(forceFullCollection: true) - warm) / 1e6;

        report.Target($"{map} gaps in {kilometres} km", gaps, gaps == 0, "0");
        report.Target($"{map} dry pools", $"[{string.Join(", ", survey.DryPools)}]", survey.DryPools.Count == 0, "none");
        report.Target($"{map} fewest idle traffic cars", fewestIdleCars, fewestIdleCars > 0, "at least 1");
        report.Target($"{map} memory growth", $"{growth:F2} MB", growth < MostGrowthMegabytes, $"under {MostGrowthMegabytes} MB");

        void DriveTo(float kilometre)
        {
            while (game.Car.Owner.Position.Z < kilometre * 1000)
            {
                game.Wait(SecondsBetweenSurveys);
                // Counts surveys that saw a gap, so one gap seen in three surveys adds three.
                gaps += survey.FindGap() is null ? 0 : 1;
                fewestIdleCars = Math.Min(fewestIdleCars, idleCars.inventory.Count);
                // For 100 km the limit is 101 * 30 = 3030 seconds for the whole run; the added
                // kilometre gives short runs time to start.
                if (game.Engine.Time.Now > (kilometres + 1) * MostSecondsPerKilometre)
                    throw new PlaytestException($"The car got stuck at {game.Car.Owner.Position}.");
            }
        }
    }
}
