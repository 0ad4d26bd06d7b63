namespace Korvell.Playtesting;

/// <summary>Runs the verb that the command line names. Exits with 1 when it misses a target, and 2 on wrong usage.</summary>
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

        return report.AllTargetsMet ? 0 : 1;
    }

    private static int Usage(IEnumerable<Verb> verbs)
    {
        foreach (var verb in verbs)
            Console.Error.WriteLine($"usage: playtest {verb.Name} {verb.Arguments}".TrimEnd());

        return 2;
    }
}
