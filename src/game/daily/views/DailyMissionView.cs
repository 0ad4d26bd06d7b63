/*
 * Builds the mission dialog for two places, the garage and the results of a run, which differ only
 * in their buttons. Both go through Build, which makes the rows, the reward tile and the countdown
 * and binds them to a DailyMission. Handlers that need the panel are attached after it exists,
 * because the panel is itself built from the buttons.
 */
using Korvell.Game.Themes;

namespace Korvell.Game.Daily.Views;

/// <summary>The dialog of the day's missions. It starts hidden.</summary>
internal static class DailyMissionView
{
    /// <summary>In the garage it leads on to the map chooser, or back to the playground.</summary>
    public static DailyMission InGarage(Action onDrive)
    {
        var back = Theme.BackButton(null);
        var drive = Theme.MainButton("Drive", "DM_Drive", null, "Play");
        var panel = Build(back, drive);
        // Hide ignores the press until a first row has been counted.
        back.Clicked = panel.Hide;
        // Switches the dialog off directly and not through Hide, so driving on works even while
        // the rows are still counting.
        drive.Clicked = () =>
        {
            panel.canvasGroup.Visible = false;
            onDrive();
        };
        return panel;
    }

    /// <summary>
    /// No button here closes the panel by itself; both only call the actions passed in.
    /// </summary>
    public static DailyMission InResults(Action onGarage, Action onRestart) => Build(
        Theme.Button("Restart", "DM_Again", onRestart, "Restart"),
        Theme.MainButton("Garage", "DM_Garage", onGarage, "Garage"));

    /// <summary>
    /// The onward button gives its place to the collect button while a reward waits, whereas the
    /// other one stays. Pass as onward only a button that may disappear for that time.
    /// </summary>
    private static DailyMission Build(Button other, Button onward)
    {
        // Makes as many rows as the fullest day needs, which is 4; DailyMission leaves the spare
        // ones hidden on shorter days.
        DailyMissionRow[] rows = [.. Enumerable.Range(1, DailySet.MostGoals).Select(Row)];
        var collect = Theme.MainButton("Collect", "DM_CollectReward", null, "Gift");
        var countdown = CountdownView.Build("DM_NewIn", out var time, out var ring);
        var dialog = Theme.Dialog("DailyMissions", "DM_Title", 1240, null,
            Theme.Column(12, rows),
            Theme.Tile("Day", 132,
                Theme.Icon("CoinChest", 100),
                Theme.Column(0,
                    Theme.Caption("DM_Reward").Left(),
                    Theme.Coins(out var reward, TypeSize.Title).Aligned(Anchor.Left)).Sized(330, 0),
                Theme.Column(10,
                    Theme.Row(0,
                        Theme.Heading(size: TypeSize.Body).Left().Named("Status").Grow().Out(out var status),
                        Theme.Number().Named("Done").Out(out var done)),
                    Theme.Bar(out var dayBar, Palette.Good, 22)).Grow()),
            Theme.Row(Theme.Gap, countdown, Theme.Spacer(), other, onward, collect));

        var panel = dialog.Hidden().Owner.Add(new DailyMission
        {
            canvasGroup = dialog,
            timerText = time,
            clockSlider = ring,
            dailyContent = rows,
            moneyText = reward,
            dailyMissionProgressText = done,
            dailyMissionCompleteText = status,
            dailyMissionFiller = dayBar,
            DM_goToGarageObj = onward,
            DM_collectRewardObj = collect,
        });
        // Attached only now, since the button had to exist before the panel. CollectReward itself
        // ignores presses made before the reward is due.
        collect.Clicked = panel.CollectReward;
        return panel;
    }

    /// <summary>
    /// The main bar is a fill placed inside the run's bar, so the run's gain shows only where it
    /// reaches further: with 12,000 before and 18,000 after, of 30,000, the fills are 0.4 and 0.6
    /// and the gain is the 0.2 between them.
    /// </summary>
    private static DailyMissionRow Row(int number) => Theme.Tile($"Mission{number}", 116,
        Theme.Icon("Daily", 64).Tinted(Palette.Accent).Out(out var icon),
        Theme.Column(12,
            Theme.Label().Left().Named("Description").Out(out var description),
            Theme.Bar(out var runBar, Palette.Info, 20).With(Theme.BarFill(Palette.Accent).Out(out var mainBar))).Grow(),
        Theme.Column(0,
            Theme.Number().Right().Named("Progress").Out(out var progress),
            Theme.Caption().Right().Named("State").Out(out var state)).Sized(220, 0))
        .Owner.Add(new DailyMissionRow
        {
            Icon = icon,
            missionDescription = description,
            missionProgress = progress,
            missionComplete = state,
            missionFiller = mainBar,
            DM_sessionProgressMissionFiller = runBar,
        });
}
