/*
 * Builds the corner columns for story missions and time attacks. Goals and clocks are plates with
 * a bar along the foot, and each is given functions that fetch its Goal or RunClock from the car's
 * sensors. Readouts use these functions to write the figures, while GoalGauge and ClockGauge
 * receive them along with the parts they drive. The functions assume that the car's Mission or
 * Race is set by the time they run.
 */
using Korvell.Game.Core;
using Korvell.Game.Themes;
using static Korvell.Game.Core.LocalizationManager;

namespace Korvell.Game.Run.Views;

/// <summary>
/// What takes the statistics' place in a story mission or a time attack: goals on the left, clocks on the right.
/// </summary>
internal static class MissionView
{
    private const float BarHeight = 7;

    /// <summary>
    /// Indexed by the number of the GoalKind, so the order must follow the enum, and a kind
    /// numbered 7 or more would throw.
    /// </summary>
    private static readonly string[] GoalIcons = ["Distance", "WrongWay", "HighSpeed", "Score", "NearMiss", "Mods", "Upgrade"];

    /// <summary>
    /// The second plate is added only when the mission has a second goal, which is what lets its
    /// function treat Second as not null.
    /// </summary>
    public static ColumnLayout Goals(StoryItems mission)
    {
        var goals = Stack("Goals", Goal("MainGoal", mission.normalMissionInt, car => car.Mission!.Main));
        return mission.HasSecondGoal
            ? goals.With(Goal("SecondGoal", mission.secondMissionInt, car => car.Mission!.Second!))
            : goals;
    }

    /// <summary>
    /// Each place holds either a clock or a notice. The upper one is a clock if the mission has a
    /// time limit, the lower one if the special goal is InTime. Only the lower notice gets a
    /// NoHitNotice behaviour.
    /// </summary>
    public static ColumnLayout Clocks(StoryItems mission) => Stack("Clocks",
        mission.HasTimeLimit ? MainClock("Hud_TimeLeft", car => car.Mission!.normalMissionTimer!) : NoHit("NoHit", "NoHit"),
        mission.specialMissionInt == GoalKind.InTime
            ? BonusClock("Hud_Bonus", car => car.Mission!.specialMissionTimer!)
            : NoHit("BonusNoHit", "MedalGold").Out(out var notice).Also(new NoHitNotice(notice)));

    public static ColumnLayout TimeAttackClocks() => Stack("Clocks",
        MainClock("TA_1", car => car.Race!.normalMissionTimer),
        BonusClock("TA_2", car => car.Race!.specialMissionTimer));

    private static ColumnLayout Stack(string name, params IEnumerable<Behaviour> children) =>
        Theme.Column(8, children).Named(name).Sized(StatsView.Width, 0);

    private static Panel Goal(string name, GoalKind kind, Func<playerSensors, Goal> goal)
    {
        // The figure and the tick share one spot, with the tick hidden at first, and both go to
        // the GoalGauge.
        var remaining = Theme.Number("", 44).Left().Named("Value").Also(Figure(kind, goal));
        var tick = Theme.Icon("Check", 40).Tinted(Palette.Good).At(Anchor.Left).Hidden();
        var figure = Theme.Group("Figure", remaining, tick).Sized(0, 46);
        return Metered(name, 104, out var bar, Palette.Accent,
                Theme.Icon(GoalIcons[(int)kind], 52).Tinted(Palette.Accent),
                Theme.Column(0, Description(kind, goal).Left(), figure).Grow())
            .Also(new GoalGauge(goal, remaining, tick, bar));
    }

    /// <summary>
    /// Chooses what the figure reads and how it is written. Every kind but Combo shows what remains
    /// of the goal; a combo shows the car's present level. The last number is the readout's step:
    /// 2.5 for distances, 0.05 for seconds.
    /// </summary>
    private static Readout Figure(GoalKind kind, Func<playerSensors, Goal> goal) => kind switch
    {
        GoalKind.Distance or GoalKind.WrongWay or GoalKind.HighSpeed => new(car => goal(car).Remaining, Figures.Distance, 2.5f),
        GoalKind.ModUse => new(car => goal(car).Remaining, seconds => GoalUnit.Seconds.Progress((float)seconds), 0.05f),
        GoalKind.Combo => new(car => car.ComboMeter.comboLevel, StreakGauge.ComboText),
        _ => new(car => goal(car).Remaining, left => GoalUnit.Of(kind).Progress((float)left)),
    };

    /// <summary>A combo is not counted down: its figure is the level of the moment, so its target stands here.</summary>
    private static Label Description(GoalKind kind, Func<playerSensors, Goal> goal)
    {
        // The D format writes the enum's number rather than its name, so a kind with value 3 looks
        // up SMI_3.
        string key = $"SMI_{kind:D}";
        if (kind != GoalKind.Combo)
            return Theme.Caption(key, 22);

        // The localised words are fetched each time the readout writes, and the target level is
        // set between them.
        var target = new Readout(car => goal(car).Remaining, level => Text(key) + level + Text("ComboLevel"));
        return Theme.Caption(size: 22).Also(target);
    }

    private static Panel MainClock(string key, Func<playerSensors, RunClock> clock) =>
        Clock("Clock", key, 58, Palette.Text, clock);

    private static Panel BonusClock(string key, Func<playerSensors, RunClock> clock) =>
        Clock("BonusClock", key, 40, Palette.Coin, clock);

    private static Panel Clock(string name, string key, float size, Colour colour, Func<playerSensors, RunClock> clock)
    {
        // The clock's digits and its bar come from the same function, so they cannot show two
        // different clocks.
        var digits = Theme.Number("", size).Right().Named("Value")
            .Also(new Readout(car => clock(car).Remaining, Figures.Clock, 0.1f));
        // The height follows the digits: size 58 gives a plate of 92, and size 40 one of 74.
        return Metered(name, size + 34, out var bar, colour, Theme.Caption(key, 22).Left().Grow(), digits)
            .Also(new ClockGauge(clock, digits, bar));
    }

    /// <summary>
    /// The FadeGroup sits on the plate's own node and is what the method returns, so a NoHitNotice
    /// can be handed the whole plate.
    /// </summary>
    private static FadeGroup NoHit(string name, string icon) =>
        StatsView.Plate(name, 60, Theme.Icon(icon, 40), Theme.Heading("NoHealthLoose", 28).Right().Grow())
            .Owner.Add(new FadeGroup());

    /// <summary>A plate with a thin bar along its foot.</summary>
    private static Panel Metered(
        string name, float height, out Panel bar, Colour colour, params IEnumerable<Behaviour> children) =>
        StatsView.Plate(name, height, children)
            .With(Theme.Bar(out bar, colour).Stretch(0, 0, right: (height - BarHeight) * Theme.Slant, top: height - BarHeight));
}
