/*
 * Keeps the one chosen mission, shows it through Briefing and launches it if the player's level
 * allows. StoryBar and OnStart choose through SetMission, and each opening of the map clears the
 * choice.
 */
namespace Korvell.Game.Progression;

// The chosen mission. Its highlight and its briefing only ever change together.
public sealed partial class StoryMode
{
    private StoryMission? chosen;

    /// <summary>
    /// With nothing chosen, the comparison is with null and gives false.
    /// </summary>
    private bool ready => chosen?.Marker.Level <= playerLevel;

    public void SetMission(StoryMission mission)
    {
        ChangeCurrentActive(mission);
        Briefing.Show(mission.Marker, ready);
    }

    public void GoFurther()
    {
        if (chosen is null || !ready)
        {
            Briefing.Refuse();
            return;
        }

        chosen.Marker.Store();
        Engine.Scheduler.StopAll();
        Loading.CallSceneChange();
    }

    private void ClearMission()
    {
        ChangeCurrentActive(null);
        Briefing.Clear();
    }

    private void ChangeCurrentActive(StoryMission? mission)
    {
        chosen?.Highlight(false);
        chosen = mission;
        chosen?.Highlight(true);
    }
}
