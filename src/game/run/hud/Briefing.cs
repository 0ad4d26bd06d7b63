/*
 * Builds the text shown before a run by joining localised fragments, chosen by the kind of run.
 * Only a story mission is put together piece by piece: its main goal, a second one if it has it,
 * the time limit or its absence, the bonus and the lanes. PlayerSensorHolder asks for the result
 * in SetPanels and types it out.
 */
using Korvell.Game.Core;
using Korvell.Game.VehicleTables;
using static Korvell.Game.Core.LocalizationManager;

namespace Korvell.Game.Run;

/// <summary>Puts together what the player is told before a run.</summary>
public static class Briefing
{
    /// <summary>The missions up to this one teach the road, and say where the car starts and where distance counts.</summary>
    private const int LastMissionWithTheLanes = 3;

    /// <summary>
    /// A copy with only Kph changed, so that a second goal of high speed can name another speed
    /// than a main one.
    /// </summary>
    private static readonly SpeedThreshold SecondGoalHighSpeed = SpeedThreshold.HighSpeed with { Kph = 150 };

    public static string OfChosenRun(StoryItems mission, StatsForVehicle car) => RunKeys.GameType.Value switch
    {
        GameType.Story => Of(mission, car[RawStat.TopSpeed].Value),
        GameType.Daily => Text("DMTut"),
        GameType.TimeAttack => Text("TA_Desc"),
        _ => Text("FreeRideTut"),
    };

    public static string Of(StoryItems mission, float topSpeed)
    {
        string goals = Goal("MT_0", mission.normalMissionInt, SpeedThreshold.HighSpeed, topSpeed);
        if (mission.HasSecondGoal)
            goals += Text("AND") + "\n" + Goal("MST_0", mission.secondMissionInt, SecondGoalHighSpeed, topSpeed);

        return goals + Text(mission.HasTimeLimit ? "MT_AA" : "MT_BB") + Bonus(mission) + Lanes(mission);
    }

    private static string Lanes(StoryItems mission) =>
        mission.storyID <= LastMissionWithTheLanes ? "\n\n" + Text("Tutorial_Lanes") : "";

    /// <summary>
    /// The kind's number completes the key, so value 3 after "MT_0" reads MT_03. Renumbering
    /// GoalKind would therefore pick other texts.
    /// </summary>
    private static string Goal(string keyStart, GoalKind kind, SpeedThreshold highSpeed, float topSpeed) =>
        Text($"{keyStart}{kind:D}") + kind switch
        {
            GoalKind.HighSpeed => Units.Speed(highSpeed.For(topSpeed), decimals: 1),
            GoalKind.NearMisses => Units.Speed(SpeedThreshold.NearMiss.For(topSpeed), decimals: 1),
            _ => "",
        };

    /// <summary>
    /// The first matching arm wins, so a mission already passed with gold promises no bonus,
    /// whatever its kind.
    /// </summary>
    private static string Bonus(StoryItems mission) => mission switch
    {
        _ when StoryKeys.Passed(mission.storyID).Value == PassState.Gold => "",
        { specialMissionInt: GoalKind.InTime, HasTimeLimit: true } => Text("MT_CC") + Text("MT_DD"),
        { specialMissionInt: GoalKind.InTime } => Text("MT_CC"),
        _ => Text("MT_CC") + Text("MT_BB"),
    };
}
