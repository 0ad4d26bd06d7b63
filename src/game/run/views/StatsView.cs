using Korvell.Game.Core;
using Korvell.Game.Themes;

namespace Korvell.Game.Run.Views;

/// <summary>The figures along the top of the screen: distances, health, score and streaks.</summary>
internal static class StatsView
{
    public const float Width = 430;

    public static ColumnLayout Distances() => Theme.Column(6,
        Distance("Distance", "Hud_Distance", car => car.distanceTraveled),
        Distance("HighSpeed", "Hud_HighSpeed", car => car.highSpeed),
        Distance("WrongWay", "Hud_WrongWay", car => car.wrongWayDistance)).Named("Distances").Sized(Width, 0);

    public static ColumnLayout Score() => Theme.Column(12,
        Plate("Score", 74,
            Theme.Caption("Hud_Score", 22).Left(),
            Theme.Number("0", 56).Right().Grow().Named("Value").Also(new Readout(car => car.score, ScorePoints.Write))),
        Theme.Row(6,
            Streak("NearMisses", "Hud_NearMisses", car => car.nearMissTotal, Figures.Whole,
                car => (car.NearMisses.nearMissInt, car.NearMisses.nearMissFloat)),
            Streak("Combo", "Hud_Combo", car => car.ComboMeter.comboLevel, StreakGauge.ComboText,
                car => (car.ComboMeter.comboLevel, car.ComboMeter.Fill))).Aligned(Anchor.Right))
        .Named("ScorePanel").Sized(Width, 0);

    public static UiRect Health(out AspectFitter fitter)
    {
        var bar = Theme.Bar(out var lost, Palette.Text).Bordered(Palette.Line)
            .With(Theme.BarFill(Palette.Good).Out(out var health));
        var heart = Theme.Disc().Sized(56, 56).At(Anchor.Left, -46).With(Theme.Icon("Health", 32));
        return bar.Sized(380, 0).Named("Health").With(heart).Also(fitter = new AspectFitter()).Also(new HealthGauge(health, lost))
            .Rect;
    }

    /// <summary>It is narrow enough to hang between the corner panels at their largest.</summary>
    public static UiRect LaneReminder(string key) => Theme.Fader("LaneReminder", Plate("Plate", 0,
            Theme.Icon("Warning", 44).Tinted(Palette.Accent), Theme.Paragraph(key, 28).Left().Grow()).Stretch())
        .Sized(420, 88).Out(out var notice).Also(new LaneReminder(notice)).Rect;

    /// <summary>A slanted strip of dark glass whose children stand in a row.</summary>
    public static Panel Plate(string name, float height, params IEnumerable<Behaviour> children) => Theme.Strip(Palette.Glass)
        .Named(name).Sized(0, height).Also(new RowLayout { Spacing = 12, Padding = new(24, 0) }).With(children);

    private static Panel Distance(string icon, string key, Func<playerSensors, float> metres) => Plate(icon, 50,
        Theme.Icon(icon, 30).Tinted(Palette.Accent),
        Theme.Caption(key, 22).Left().Grow(),
        Theme.Number("", 32).Right().Named("Value").Also(new Readout(metres, Figures.Distance, step: 2.5f)));

    /// <summary>
    /// A figure in a ring that shows a streak: its colour how long the streak is, its fill how soon it shrinks. The near misses'
    /// figure is the run's count, which never goes down, though their streak does.
    /// </summary>
    private static UiRect Streak(string name, string key, Func<playerSensors, float> figure, Func<double, string> write,
        Func<playerSensors, (int Level, float Fill)> read)
    {
        var ring = Theme.Ring(Palette.Info, 0.17f);
        var level = Theme.Number("", 36).Named("Value").Stretch(14).Also(new Readout(figure, write));
        var dial = Theme.Box(Palette.Glass, Theme.Round).With(Theme.Ring(Palette.Line, 0.17f), ring, level)
            .Also(new StreakGauge(ring, read));
        return Theme.Group(name,
            dial.Sized(96, 96).At(Anchor.Top, 0, -48).Pivoted(Anchor.Centre),
            Theme.Strip(Palette.Glass).Dock(Anchor.Bottom, 30)
                .With(Theme.Caption(key, 20).Tinted(Palette.Text).Stretch(8, 0, 8, 0)))
            .Sized(160, 132);
    }
}
