/*
 * Writes each finding as one line under a lock, so lines from several threads don't mix. Met
 * targets go through Value and missed ones through Miss, which also marks the whole report.
 */
namespace Korvell.Playtesting;

/// <summary>A verb's findings as "name: value" lines, and whether every target was met.</summary>
internal sealed class Report(TextWriter output)
{
    private readonly Lock gate = new();

    public bool AllTargetsMet { get; private set; } = true;

    public void Value(string name, object value)
    {
        lock (gate)
            output.WriteLine($"{name}: {value}");
    }

    public void Target(string name, object value, bool met, string target)
    {
        string finding = $"{value} (target: {target})";
        if (met)
            Value(name, finding);
        else
            Miss(name, finding);
    }

    public void Miss(string name, object what)
    {
        // Nothing sets this back to true, so one miss decides the result.
        AllTargetsMet = false;
        Value(name, $"{what} MISSED");
    }
}
