using Korvell.Game.Core;

namespace Korvell.Game.Run;

// A story mission from the end of the countdown to its pass or failure.
public sealed partial class playerSensors
{
    private const float SecondsUntilResults = 1;

    /// <summary>Null in any other game type.</summary>
    public MissionAttempt? Mission { get; }

    public PassState passMissionint { get; private set; }

    private IEnumerator<Wait> PlayMission(MissionAttempt mission)
    {
        while (!mission.IsPassed && !mission.IsOutOfTime)
        {
            mission.Advance(Time.Delta);
            yield return Wait.Frame;

            // The death panel holds the run: its clock can't open a second panel on top.
            while (awaitsRevive)
                yield return Wait.Frame;
        }

        passMissionint = mission.State;
        Settle();
        PlayerSensorHolder.Instance.ShowBanner(mission.IsPassed);
        if (mission.IsPassed)
            OpenResultsSoon();
        else
            PlayerSensorHolder.MissionFailed(mission.Main.RemainingShare, mission.Second?.RemainingShare ?? 1);
    }

    private void OpenResultsSoon() => After(SecondsUntilResults, PlayerSensorHolder.Instance.OpenResults);
}
