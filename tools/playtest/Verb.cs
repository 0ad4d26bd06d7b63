namespace Korvell.Playtesting;

/// <summary>One thing that the tool can do, chosen by the first word of its command line.</summary>
internal abstract class Verb
{
    public abstract string Name { get; }

    /// <summary>The rest of the command line, as the usage text shows it.</summary>
    public virtual string Arguments => "";

    public abstract void Run(string[] arguments, Report report);

    /// <summary>Reads a whole-number argument; one without a fallback must be given.</summary>
    protected static int Number(string[] arguments, int index, int? fallback = null)
    {
        if (index >= arguments.Length)
            return fallback ?? throw new UsageException();
        return int.TryParse(arguments[index], out int number) ? number : throw new UsageException();
    }
}

/// <summary>The command line does not fit the verb.</summary>
internal sealed class UsageException : Exception;
