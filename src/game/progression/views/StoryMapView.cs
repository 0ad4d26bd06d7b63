using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Garage.Views;
using Korvell.Game.Models.Story;
using Korvell.Game.Themes;

namespace Korvell.Game.Progression.Views;

/// <summary>Puts the story map into the garage: the model landscape, its markers, its camera and its screen.</summary>
internal static class StoryMapView
{
    /// <summary>Metres in the garage for one unit of the map.</summary>
    private const float MapScale = 0.06f;

    private const float CameraHeight = 92;

    /// <summary>The briefing hides the right of the picture, so the camera's range lies this much further right.</summary>
    private const float BriefingShift = 22;

    private const int CarPictureSize = 256;

    /// <summary>The landscape is drawn with x to the right and z away; the map's own space looks along −x.</summary>
    private static readonly Quaternion LandscapeTurn = Rotations.Euler(0, -90, 0);

    /// <summary>Returns the camera's object, which opens the map when it is switched on.</summary>
    /// <param name="missions">The story's missions, by number.</param>
    public static SceneObject Add(Scene scene, Camera playgroundCamera, GarageScreen garage,
        IReadOnlyDictionary<int, StoryItems> missions, LoadingScreenBarSystem loading)
    {
        var map = scene.Add(new SceneObject("Story map"));
        map.LocalPosition = GarageLayout.StoryMap + Vector3.UnitY * Landscape.BaseDepth * MapScale;
        map.LocalRotation = Quaternion.Inverse(LandscapeTurn);
        map.Scale = new Vector3(MapScale);
        Landscape.AddTo(map).LocalRotation = LandscapeTurn;

        var camera = AddCamera(map);
        var carPicture = new CameraTexture(CarPictureSize, CarPictureSize);
        var screen = new StoryScreenView(carPicture, () => camera.Owner.Require<StoryMode>(), missions);
        scene.Add(screen.Canvas);
        var markers = map.Child("Markers");
        markers.Active = false;

        var reach = new Vector2(Route.HalfDepth - 50, Route.HalfWidth - 70);
        var storyMode = camera.Owner.Add(new StoryMode
        {
            playgroundCam = playgroundCamera,
            carStoryCam = AddCarCamera(map, carPicture),
            mainCanvas = garage.Main,
            Roster = garage.Roster,
            Loading = loading,
            storyCanvas = screen.Canvas,
            emptyMissionHolder = markers,
            X_limits = new Vector2(StoryMode.ViewDistance - reach.X, StoryMode.ViewDistance + reach.X),
            Z_limits = new Vector2(-reach.Y + BriefingShift, reach.Y + BriefingShift),
            moveYspeed = 100,
            Header = screen.Header,
            Briefing = screen.Briefing,
            filteringOptionsPanel = screen.Filters,
            filteredMissionListPanel = screen.List,
            discardButton = screen.Discard,
            FilterButtons = screen.FilterButtons,
            EmptyFilterNotes = (screen.MapNote, screen.ListNote),
        });
        foreach (var marker in MissionMarkers.All)
            AddMarker(marker, storyMode, camera, screen, missions);
        return camera.Owner;
    }

    private static void AddMarker(MissionMarker marker, StoryMode storyMode, Camera camera, StoryScreenView screen,
        IReadOnlyDictionary<int, StoryItems> missions)
    {
        var stop = LandscapeTurn.Turn(Route.Stops[marker.Number - 1]);
        var place = storyMode.emptyMissionHolder.Child($"Marker {marker.Number}", stop);
        var listPlace = screen.AddListPlace();
        place.Add(new StoryMission
        {
            Marker = marker,
            m_storyMode = storyMode,
            cam = camera,
            Sensor = place.Add(new ViewSensor(Bounds.Around(Vector3.Zero, new Vector3(12)))),
            barPrefab = mission => StoryBarViews.Pin(mission, screen.Pins),
            barPrefabForFiltering = mission => StoryBarViews.Row(mission, listPlace, missions),
        });
    }

    /// <summary>The camera brings its own daylight, which outshines the garage's dusk while the map is open.</summary>
    private static Camera AddCamera(SceneObject map)
    {
        var start = LandscapeTurn.Turn(Route.Stops[0]);
        var holder = map.Child("Story camera", new Vector3(StoryMode.ViewDistance, CameraHeight, start.Z + 110));
        holder.Active = false;
        holder.LocalRotation = Rotations.Facing(new Vector3(-StoryMode.ViewDistance, -CameraHeight, 0));
        var sun = holder.Child("Daylight")
            .With(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFF1D6), Intensity = 1.25f });
        sun.LocalRotation = Rotations.Euler(-8, 48, 0);
        return holder.With(new CameraEffects(), new Atmosphere()).Add(new Camera { FieldOfView = 48, Far = 20 });
    }

    private static Camera AddCarCamera(SceneObject map, CameraTexture picture)
    {
        var holder = map.Child("Car camera");
        holder.Active = false;
        return holder.Add(new Camera { FieldOfView = 70, Far = 10, Target = picture, Background = Palette.Button });
    }
}
