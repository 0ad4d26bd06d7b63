using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Game.Progression;

/// <summary>The story map, on which a mission is chosen and launched. It is open while its camera's object is active.</summary>
public sealed partial class StoryMode : Behaviour
{
    /// <summary>The current car is filmed this far under the garage, where nothing else gets into the picture.</summary>
    private static readonly Vector3 FilmingOffset = new(0, -50, 0);

    private static readonly (Vector3 Position, Vector3 Angles)[] CarCameraPoses =
    [
        (new(2.174f, 1.31f, 2.815f), new(23.5f, -135.88f, -0.03f)),
        (new(2.174f, 0.67f, 2.815f), new(23.5f, -135.88f, -0.03f)),
        (new(2.18f, 1.47f, 2.81f), new(21.5f, 224.027f, 0)),
        (new(2.16f, 1.18f, 2.83f), new(21.5f, 224.027f, 0)),
        (new(1.584f, 1.1f, 1.93f), new(30, 224.027f, -0.218f)),
        (new(2.68f, 2.57f, 3.91f), new(31.27f, 224.027f, -0.31f)),
        (new(2.045f, 1.2f, 2.944f), new(33.67f, 224.027f, -0.218f)),
        (new(2.045f, 1.14f, 2.56f), new(29.3f, 224.027f, -0.133f)),
    ];

    private int playerLevel;
    private Vector3 carPos;

    public required Camera playgroundCam { get; init; }
    public required Camera carStoryCam { get; init; }
    public required UiBehaviour mainCanvas { get; init; }
    public required UiBehaviour storyCanvas { get; init; }

    /// <summary>Holds the markers, in the order of their missions.</summary>
    public required SceneObject emptyMissionHolder { get; init; }

    public required StoryHeader Header { get; init; }
    public required MissionBriefing Briefing { get; init; }

    /// <summary>The garage's cars, whose current one is filmed for the map's header.</summary>
    public required PlayerInventory Roster { get; init; }

    /// <summary>Shows the launched mission's loading.</summary>
    public required LoadingScreenBarSystem Loading { get; init; }

    /// <summary>The mission that the map opens on: the one launched last.</summary>
    public int missionId { get; private set; }

    private IReadOnlyList<StoryMission> Markers => field ??= [.. emptyMissionHolder.AllBelow<StoryMission>()];

    private SceneObject Car => Roster.currentCar;

    /// <summary>Raised as the map opens and closes, for the screen that it opens over.</summary>
    public event Action<bool>? Shown;

    public void Back()
    {
        Owner.Active = false;
        ShowMap(false);
        Car.Position = carPos;
        HidePanels();
    }

    protected override void OnCreate() => missionId = StoryKeys.Mission.Value;

    // Only the first opening chooses by itself, and only a mission that the filter lets through.
    protected override void OnStart()
    {
        if (Markers[missionId - 1] is { mayShow: true } last)
            SetMission(last);
    }

    protected override void OnEnable()
    {
        playerLevel = ProfileKeys.Level.Value;
        ShowMap(true);
        Tutorial.Instance.ShowToNewcomer(TutorialPanel.StoryMap);
        ClearMission();
        FilmCar();
        Header.AnimateStart(playerLevel);
        ChangeFilter(StoryKeys.Filter.Value);
        GoToMission(missionId);
    }

    private void ShowMap(bool shown)
    {
        playgroundCam.Owner.Active = mainCanvas.Visible = !shown;
        storyCanvas.Visible = emptyMissionHolder.Active = carStoryCam.Owner.Active = shown;
        Shown?.Invoke(shown);
    }

    private void FilmCar()
    {
        carPos = Car.Position;
        Car.Position += FilmingOffset;
        var (position, angles) = CarCameraPoses[ProfileKeys.CurrentCar.Value];
        carStoryCam.Owner.SetParent(Car);
        carStoryCam.Owner.LocalPosition = position;
        carStoryCam.Owner.LocalRotation = Rotations.Euler(angles);
    }
}
