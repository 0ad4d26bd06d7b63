using Korvell.Game.Core;

namespace Korvell.Game.Progression;

/// <summary>A mission's marker on the story map. It keeps a bar floating over itself and a second one in the list.</summary>
public sealed class StoryMission : Behaviour
{
    /// <summary>A filter "near my level" keeps a mission until the player is more than this many levels past it.</summary>
    private const int NearLevels = 5;

    private static readonly Vector3 BarLift = new(0, 3, 0);

    /// <summary>The bar over the marker.</summary>
    private StoryBar? newOne;

    /// <summary>The bar in the list.</summary>
    private StoryBar? newOneForFiltering;

    public required MissionMarker Marker { get; init; }
    public required StoryMode m_storyMode { get; init; }
    public required Camera cam { get; init; }
    public required ViewSensor Sensor { get; init; }

    /// <summary>Each makes one of the two bars. They are not asked until a filter first lets the mission through.</summary>
    public required Func<StoryMission, StoryBar> barPrefab { get; init; }

    /// <inheritdoc cref="barPrefab"/>
    public required Func<StoryMission, StoryBar> barPrefabForFiltering { get; init; }

    /// <summary>Whether the present filter lets the mission through.</summary>
    public bool mayShow { get; private set; }

    public PassState Passed => StoryKeys.Passed(Marker.Number).Value;

    public void ChangeFIltr(MissionFilter filter, int level)
    {
        bool unfinished = Passed != PassState.Gold;
        bool near = Marker.Level <= level && level <= Marker.Level + NearLevels;
        mayShow = filter switch
        {
            MissionFilter.NotGold => unfinished,
            MissionFilter.NearLevel => near,
            MissionFilter.NearLevelNotGold => near && unfinished,
            _ => true,
        };
        if (mayShow)
        {
            newOne ??= barPrefab(this);
            newOneForFiltering ??= barPrefabForFiltering(this);
        }

        newOneForFiltering?.Visible = mayShow;
        ShowBarIfSeen();
    }

    public void Highlight(bool on)
    {
        newOne?.Highlight.Visible = on;
        newOneForFiltering?.Highlight.Visible = on;
    }

    protected override void OnCreate()
    {
        if (Passed != PassState.NotPassed)
            m_storyMode.Header.AddAward(SilverOrBoth: Passed == PassState.Silver);
        Sensor.Appeared += ShowBarIfSeen;
        Sensor.Disappeared += ShowBarIfSeen;
    }

    protected override void OnLateFrame() => PlaceBar();

    // A marker that is out of sight is disabled, and costs nothing.
    private void ShowBarIfSeen()
    {
        Enabled = mayShow && Sensor.IsSeen;
        newOne?.Visible = Enabled;
        PlaceBar();
    }

    private void PlaceBar() => newOne?.Rect.ScreenPosition = cam.ToScreen(Owner.ToWorld(BarLift)).AsVector2();
}
