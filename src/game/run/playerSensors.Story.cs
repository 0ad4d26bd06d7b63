using Korvell.Game.Core;

namespace Korvell.Game.Run;

// A story mission from the end of the countdown to its pass or failure.
public sealed partial class playerSensors
{
    /// <summary>Null in any other game type.</summary>
    public MissionAttempt? Mission { get; private set; }

    public PassState passMissionint { get; private set; }

    private void SetStoryVariables()
    {
        Mission = new MissionAttempt(PlayerSensorHolder.Instance.Mission);

        // Started first, so that a goal reached in a clock's last frame still counts.
        Run(MissionSuccesfull(Mission));
        if (Mission.normalMissionTimer is { } clock)
            Run(NormalMissionTiming(Mission, clock));
        if (Mission.specialMissionTimer is { } bonusClock)
            Run(SpecialMissionTiming(Mission, bonusClock));
    }

    private IEnumerator<Wait> NormalMissionTiming(MissionAttempt mission, RunClock clock)
    {
        yield return Wait.For(RunDown(clock));
        MissionFailed(mission);
    }

    private IEnumerator<Wait> SpecialMissionTiming(MissionAttempt mission, RunClock clock)
    {
        yield return Wait.For(RunDown(clock));
        mission.LoseBonus();
    }

    /// <summary>Where a mission has no clock, for itself or for its bonus, a clean drive is asked for instead.</summary>
    private void NoteTrafficHit(MissionAttempt mission)
    {
        if (mission.specialMissionTimer is null)
            mission.LoseBonus();
        if (mission.normalMissionTimer is null)
            MissionFailed(mission);
    }

    private IEnumerator<Wait> MissionSuccesfull(MissionAttempt mission)
    {
        yield return Wait.Until(() => mission.missionPassed);
        passMissionint = mission.State;
        PlayerSensorHolder.Instance.ShowBanner(passed: true);
        FinishRun();
    }

    private void MissionFailed(MissionAttempt mission)
    {
        Settle();
        PlayerSensorHolder.Instance.ShowBanner(passed: false);
        PlayerSensorHolder.MissionFailed(mission.Main.RemainingShare, mission.Second?.RemainingShare ?? 1);
    }
}
