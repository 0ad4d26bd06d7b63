namespace Korvell.Game.Core;

/// <summary>How a goal, of the story or of the day, writes its progress and its target, each with its unit.</summary>
public sealed record GoalUnit(Func<float, string> Progress, Func<float, string> Target)
{
    public static readonly GoalUnit Metres = new(Distance, Distance);
    public static readonly GoalUnit Points = Counted("Score");
    public static readonly GoalUnit Times = Counted("Times");
    public static readonly GoalUnit ComboLevel = new(Level, Level);
    public static readonly GoalUnit Seconds = Counted("Seconds") with { Progress = seconds => NumberForms.Counted(seconds, "Seconds", 1) };

    /// <summary>The unit of a story goal of a kind.</summary>
    public static GoalUnit Of(GoalKind kind) => kind switch
    {
        GoalKind.Score => Points,
        GoalKind.NearMisses => Times,
        GoalKind.ModUse => Seconds,
        GoalKind.Combo => ComboLevel,
        _ => Metres,
    };

    /// <summary>A combo level, its progress as well as its target, as the HUD writes it.</summary>
    private static string Level(float level) => Figures.Whole(level) + LocalizationManager.Text("ComboLevel");

    private static string Distance(float metres) => Units.Distance(metres / Units.MetresPerKilometre, 1);

    private static GoalUnit Counted(string key) =>
        new(value => NumberForms.Counted(value, key), target => NumberForms.Counted(target, key));
}
