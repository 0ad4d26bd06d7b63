/*
 * Ties each kind of mission to the stored tally that keeps its progress and to the figure of a run
 * that feeds it. DailySet picks the day's goals from the table by index and resets the whole table
 * when a day starts. After a run, DailyMission has the day's goals count it, then compares
 * Progress with Target. Progress lives in the stored keys and not in these shared objects, and the
 * multiplier is passed in by the caller.
 */
using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Game.Daily;

/// <summary>
/// One of the thirteen kinds of daily mission. The first six add up the day's runs; the others keep its best run.
/// </summary>
public sealed class DailyGoal(
    int kind, string icon, GoalUnit unit, float baseTarget, DailyGoal.Tally tally, Func<RunSummary, float> valueOf)
{
    /// <summary>
    /// Count compares the kind with this bound, so moving a goal across it changes whether its runs
    /// are summed.
    /// </summary>
    private const int TotalKinds = 6;
    private const int ComboKind = 12;
    private const int LowestCombo = 2;
    private const int HighestCombo = 7;

    /// <summary>
    /// The position of a goal must equal its kind: DailySet looks goals up by kind, and
    /// DailyMission indexes its snapshot of progress the same way.
    /// </summary>
    public static IReadOnlyList<DailyGoal> All { get; } =
    [
        new(0, "Distance", GoalUnit.Metres, 30_000, DailyKeys.TotalDistance, run => run.Distance),
        new(1, "WrongWay", GoalUnit.Metres, 7000, DailyKeys.TotalWrongWay, run => run.WrongWay),
        new(2, "HighSpeed", GoalUnit.Metres, 7000, DailyKeys.TotalHighSpeed, run => run.HighSpeed),
        new(3, "Score", GoalUnit.Points, 50_000, DailyKeys.TotalScore, run => run.Score),
        new(4, "NearMiss", GoalUnit.Times, 40, DailyKeys.TotalNearMiss, run => run.NearMisses),
        new(5, "Mods", GoalUnit.Seconds, 30, DailyKeys.TotalModsUse, run => run.ModSeconds),
        new(6, "Distance", GoalUnit.Metres, 10_000, DailyKeys.SessionDistance, run => run.Distance),
        new(7, "WrongWay", GoalUnit.Metres, 3000, DailyKeys.SessionWrongWay, run => run.WrongWay),
        new(8, "HighSpeed", GoalUnit.Metres, 3000, DailyKeys.SessionHighSpeed, run => run.HighSpeed),
        new(9, "Score", GoalUnit.Points, 20_000, DailyKeys.SessionScore, run => run.Score),
        new(10, "NearMiss", GoalUnit.Times, 20, DailyKeys.SessionNearMiss, run => run.NearMisses),
        new(11, "Mods", GoalUnit.Seconds, 10, DailyKeys.SessionModsUse, run => run.ModSeconds),
        new(12, "Combo", GoalUnit.ComboLevel, 1, DailyKeys.MaxCombo, run => run.MaxCombo),
    ];

    public int Kind => kind;
    public string Icon => icon;
    public GoalUnit Unit => unit;
    public float Progress => tally.Read();

    /// <summary>
    /// The combo target is clamped after multiplying: multiplier 1 gives 2, 5 gives 5 and 10 gives
    /// 7. Other targets grow without a limit, so 30,000 metres become 60,000 at multiplier 2.
    /// </summary>
    public float Target(int multiplier) =>
        Kind == ComboKind ? Math.Clamp(baseTarget * multiplier, LowestCombo, HighestCombo) : baseTarget * multiplier;

    /// <summary>
    /// The kind is part of the text key, whose spelling must match the stored texts.
    /// </summary>
    public string Description(int multiplier) =>
        LocalizationManager.Text($"DaliyMissionDesc {Kind}") + Unit.Target(Target(multiplier));

    /// <summary>
    /// With 4000 stored, a run of 2500 makes 6500 for a summing kind and leaves 4000 for a best-run
    /// kind.
    /// </summary>
    public void Count(RunSummary run) =>
        tally.Write(Kind < TotalKinds ? Progress + valueOf(run) : Math.Max(Progress, valueOf(run)));

    public void Reset() => tally.Write(0);

    /// <summary>The stored progress, whether its key holds whole numbers or not.</summary>
    public sealed record Tally(Func<float> Read, Action<float> Write)
    {
        public static implicit operator Tally(StoreKey<float> key) => new(() => key.Value, value => key.Value = value);

        /// <summary>
        /// The cast drops the fraction at each write, so 10 plus 2.7 is stored as 12.
        /// </summary>
        public static implicit operator Tally(StoreKey<int> key) => new(() => key.Value, value => key.Value = (int)value);
    }
}
