/*
 * Plays each seed with both profiles, several games at a time, and reports every run under its own
 * name. SEEDS counts up from SEED and is 1 if left out: "5 10 3" plays seeds 5, 6 and 7, six runs
 * of 10 minutes.
 */
namespace Korvell.Playtesting.Abuse;

/// <summary>Abuses the game from a new and from a rich profile, for one seed or for several in a row.</summary>
internal sealed class MonkeyVerb : Verb
{
    public override string Name => "monkey";
    public override string Arguments => "SEED MINUTES [SEEDS]";

    public override void Run(string[] arguments, Report report)
    {
        int minutes = Number(arguments, 1);
        var rounds =
            from seed in Enumerable.Range(Number(arguments, 0), Number(arguments, 2, fallback: 1))
            from rich in new[] { false, true }
            select (Seed: seed, Rich: rich);

        // Runs report from several threads, in the order they finish.
        Parallel.ForEach(rounds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, round =>
        {
            string name = $"seed {round.Seed}, {(round.Rich ? "rich" : "new")} profile";
            try
            {
                report.Value(name, Monkey.Play(round.Seed, round.Rich, minutes));
            }
            catch (PlaytestException fault)
            {
                report.Miss(name, fault.Message);
            }
        });
    }
}
