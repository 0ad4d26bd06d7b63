/*
 * Pairs a formatter for the running value with one for the target; the target of a counted unit
 * also carries its localised name.
 */
using Korvell.Game.Core;

namespace Korvell.Game.Daily;

/// <summary>How a daily mission writes its progress and its target.</summary>
public sealed record DailyUnit(Func<float, string> Progress, Func<float, string> Target)
{
    public static readonly DailyUnit Metres = new(Distance, Distance);
    public static readonly DailyUnit Points = Counted("Score");
    public static readonly DailyUnit Times = Counted("Times");
    public static readonly DailyUnit ComboLevel = Counted("ComboLevel");
    /// <summary>
    /// Replaces only the progress text, to show one decimal; the target stays whole.
    /// </summary>
    public static readonly DailyUnit Seconds = Counted("Seconds") with { Progress = seconds => $"{seconds:F1}" };

    /// <summary>
    /// Units.Distance is handed thousands of metres, so 30,000 goes in as 30.
    /// </summary>
    private static string Distance(float metres) => Units.Distance(metres / 1000, "F1");

    private static DailyUnit Counted(string key) =>
        new(value => $"{value:F0}", target => $"{target:F0}{LocalizationManager.Text(key)}");
}
