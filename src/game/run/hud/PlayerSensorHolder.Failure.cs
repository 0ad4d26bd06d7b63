/*
 * Ends a failed story mission on its own panel. MissionFailed stores the undone shares in progr
 * and progaSec, raises the saved count of tries and has ReportFailure send them. OpenEmailPanel
 * reads the same two fields, so it has figures to quote only after a failure.
 */
using Korvell.Game.Core;
using Korvell.Game.Store;

namespace Korvell.Game.Run;

// A failed story mission: nothing is paid or saved but the count of tries.
public sealed partial class PlayerSensorHolder
{
    /// <summary>
    /// Highest first, because the search stops at the first step reached: 12 tries pass over 20 and
    /// match 10. In rising order 5 would hide the others.
    /// </summary>
    private static readonly (int Tries, string Event)[] Escalations =
        [(20, "Critical difficulty >= 20"), (10, "seems too hard >= 10"), (5, "maybe too hard >= 5")];

    private float progr;
    private float progaSec;

    public required UiBehaviour _missionFailedPanel { get; init; }

    public required SendEmail _sendEmail { get; init; }

    private static int missionID => StoryKeys.Mission.Value;

    /// <summary>The arguments are the shares of the two goals that were left undone.</summary>
    public static void MissionFailed(float normalProgress, float secondProgress)
    {
        var holder = Instance;
        holder._m_pauseMenu.HideDriving();
        holder._missionFailedPanel.Visible = true;
        holder.progr = normalProgress;
        holder.progaSec = secondProgress;

        var tries = StoryKeys.FailedTries(missionID);
        // Raised before the report, so that the count sent includes this failure.
        tries.Value++;
        holder.ReportFailure(tries.Value);
    }

    public void OpenEmailPanel()
    {
        var car = Car;
        // Each level brings its own underscore, so levels 2, 0 and 3 give "2_0_3_" and the first
        // slot's number can follow directly.
        string levels = string.Concat(car.Category(Categories.Raw).Select(stat => $"{stat.Level}_"));
        string message = "Hi,\nI've got problem with mission.\nProblem is...\n"
            + "\n----Please don't modify text under this line----\n"
            + $"ID = {missionID}; 1 mission left = {progr:G7}; 2 mission left = {progaSec:G7}\n"
            + $"_{car.Car}_{levels}{CarKeys.Slot(car.Car, 0).Number.Value}_{CarKeys.Slot(car.Car, 1).Number.Value}";
        _sendEmail.ShowHideEmailPanel(true);
        _sendEmail.PrepareMissionFailedEmail(message, $"Mission failed === {missionID}");
    }

    public void RestartStory() => _m_pauseMenu.ChangeScene(RunKeys.MapName.Value);

    public void GarageFromStory() => _m_pauseMenu.ChangeScene(SceneNames.Garage);

    private void ReportFailure(int tries)
    {
        var analytics = Engine.Services.Analytics;
        var mission = ("Mission number", missionID);
        analytics.Send("Mission failed",
            mission, ("Normal mission progress", progr), ("Second mission progress", progaSec), ("Try count", tries));
        Wallet.Report();
        // Below 5 tries nothing is found, and the default tuple's Event is null, so no second
        // event is sent.
        if (Array.Find(Escalations, step => tries >= step.Tries).Event is { } escalation)
            analytics.Send(escalation, mission);
    }
}
