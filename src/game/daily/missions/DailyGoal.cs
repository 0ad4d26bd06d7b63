using Korvell.Game.Core;
using Korvell.Game.Progression;

namespace Korvell.Game.Daily;

/// <summary>One of the thirteen kinds of daily mission. The first six add up the day's runs; the others keep its best run.</summary>
public sealed class DailyGoal
{
    private const int TotalKinds = 6;
    private const int ComboKind = 12;
    private const int LowestCombo = 2;
    private const int HighestCombo = 7;

    private readonly Func<RunSummary, float> valueOf;
    private readonly Func<float> read;
    private readonly Action<float> write;
    private readonly float baseTarget;

    private DailyGoal(int kind, string icon, DailyUnit unit, float baseTarget, StoreKey<float> key, Func<RunSummary, float> valueOf)
        : this(kind, icon, unit, baseTarget, () => key.Value, value => key.Value = value, valueOf)
    {
    }

    private DailyGoal(int kind, string icon, DailyUnit unit, float baseTarget, StoreKey<int> key, Func<RunSummary, float> valueOf)
        : this(kind, icon, unit, baseTarget, () => key.Value, value => key.Value = (int)value, valueOf)
    {
    }

    private DailyGoal(
        int kind, string icon, DailyUnit unit, float baseTarget, Func<float> read, Action<float> write, Func<RunSummary, float> valueOf)
    {
        (Kind, Icon, Unit) = (kind, icon, unit);
        (this.baseTarget, this.read, this.write, this.valueOf) = (baseTarget, read, write, valueOf);
    }

    public static IReadOnlyList<DailyGoal> All { get; } =
    [
        new(0, "Distance", DailyUnit.Metres, 30_000, DailyKeys.TotalDistance, run => run.Distance),
        new(1, "WrongWay", DailyUnit.Metres, 7000, DailyKeys.TotalWrongWay, run => run.WrongWay),
        new(2, "HighSpeed", DailyUnit.Metres, 7000, DailyKeys.TotalHighSpeed, run => run.HighSpeed),
        new(3, "Score", DailyUnit.Points, 50_000, DailyKeys.TotalScore, run => run.Score),
        new(4, "NearMiss", DailyUnit.Times, 40, DailyKeys.TotalNearMiss, run => run.NearMisses),
        new(5, "Mods", DailyUnit.Seconds, 30, DailyKeys.TotalModsUse, run => run.ModSeconds),
        new(6, "Distance", DailyUnit.Metres, 10_000, DailyKeys.SessionDistance, run => run.Distance),
        new(7, "WrongWay", DailyUnit.Metres, 3000, DailyKeys.SessionWrongWay, run => run.WrongWay),
        new(8, "HighSpeed", DailyUnit.Metres, 3000, DailyKeys.SessionHighSpeed, run => run.HighSpeed),
        new(9, "Score", DailyUnit.Points, 20_000, DailyKeys.SessionScore, run => run.Score),
        new(10, "NearMiss", DailyUnit.Times, 20, DailyKeys.SessionNearMiss, run => run.NearMisses),
        new(11, "Mods", DailyUnit.Seconds, 10, DailyKeys.SessionModsUse, run => run.ModSeconds),
        new(12, "Combo", DailyUnit.ComboLevel, 1, DailyKeys.MaxCombo, run => run.MaxCombo),
    ];

    public int Kind { get; }
    public string Icon { get; }
    public DailyUnit Unit { get; }
    public float Progress => read();

    public float Target(int multiplier) =>
        Kind == ComboKind ? Math.Clamp(baseTarget * multiplier, LowestCombo, HighestCombo) : baseTarget * multiplier;

    public string Description(int multiplier) => LocalizationManager.Text($"DaliyMissionDesc {Kind}") + Unit.Target(Target(multiplier));

    public void Count(RunSummary run) => write(Kind < TotalKinds ? Progress + valueOf(run) : Math.Max(Progress, valueOf(run)));

    public void Reset() => write(0);
}
