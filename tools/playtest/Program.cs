namespace Korvell.Playtesting;

/// <summary>Runs the verb that the command line names. Exits with 1 when it misses a target or cannot play its way, and 2 on wrong usage.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var verbs = Discover.All<Verb>().OrderBy(verb => verb.Name).ToList();
        if (verbs.Find(verb => verb.Name == arguments.FirstOrDefault()) is not { } chosen)
            return Usage(verbs);

        var report = new Report(Console.Out);
        try
        {
            chosen.Run(arguments[1..], report);
        }
        catch (UsageException)
        {
            return Usage([chosen]);
        }
        catch (Exception failure) when (PlayFailure(failure) is { } playFailure)
        {
            // A way through the game that could not be played is a missed target, told as one, not a crash.
            report.Miss(chosen.Name, playFailure.Message);
            return 1;
        }

        return report.AllTargetsMet ? 0 : 1;
    }

    private static PlaytestException? PlayFailure(Exception failure) => failure switch
    {
        PlaytestException play => play,
        AggregateException aggregate => aggregate.Flatten().InnerExceptions.Select(PlayFailure).FirstOrDefault(found => found is not null),
        _ => null,
    };

    private static int Usage(IEnumerable<Verb> verbs)
    {
        foreach (var verb in verbs)
            Console.Error.WriteLine($"usage: playtest {verb.Name} {verb.Arguments}".TrimEnd());

        return 2;
    }
}
