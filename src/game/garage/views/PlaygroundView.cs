/*
 * Places the playground in the garage scene with its stands, its own camera, the picker and the
 * controls, then adds the map chooser and the story map. ChooseWhereToGo is created last, since it
 * receives references to nearly all of these, and is returned to the caller. The play button in
 * the navigation bar opens the playground through it, and the flow is told when the story map
 * shows or hides.
 */
using Korvell.Game.Core;
using Korvell.Game.Models.Playground;
using Korvell.Game.Progression;
using Korvell.Game.Progression.Views;
using Korvell.Game.Themes;

namespace Korvell.Game.Garage.Views;

/// <summary>Puts the playground into the garage, with the map chooser and the story map that open from it.</summary>
internal static class PlaygroundView
{
    /// <summary>
    /// Both points are local to the grounds, so the camera keeps its view if the playground is
    /// moved.
    /// </summary>
    private static readonly Vector3 Viewpoint = new(0, 4.4f, -16);
    private static readonly Vector3 Focus = new(0, 2.2f, 0);

    /// <summary>
    /// Looked up at each click, because the buttons are built before Add creates the object.
    /// </summary>
    private static ChooseWhereToGo Chooser => ChooseWhereToGo.Instance;

    /// <param name="missions">The story's missions, by number.</param>
    public static ChooseWhereToGo Add(
        Scene scene, GarageScreen screen, IReadOnlyDictionary<int, StoryItems> missions, LoadingScreenBarSystem loading)
    {
        var grounds = scene.Add(PlaygroundModel.Grounds());
        grounds.LocalPosition = GarageLayout.Playground;
        var prompt = Caption("Prompt", "Playground_Prompt");
        var description = Theme.Group("Description", prompt);
        // AddButton also puts a card into the description, so ToList makes it run now and once for
        // each type, before the controls are laid out.
        var buttons = PlaygroundModel.GameTypes.Select(type => AddButton(grounds, type, description)).ToList();

        // The camera and the picker both start disabled, so building the playground leaves the
        // garage's view and input alone.
        var camera = grounds.Child("Playground camera", Viewpoint).With(new CameraEffects(), new KeepViewWidth())
            .Add(new Camera { FieldOfView = 36, Enabled = false });
        // The direction is (0, -2.2, 16): straight along the z axis and about 8 degrees downwards.
        camera.Owner.LocalRotation = Rotations.Facing(Focus - Viewpoint);
        var controls = Controls(description, out var go);
        var picker = new PlaygroundTouch
        {
            playButtons = buttons,
            Controls = controls,
            Go = go,
            Prompt = prompt,
            Enabled = false,
        };
        camera.Owner.Add(picker);

        var chooser = new MapChooserView();
        // The chooser's panel comes after the controls on the same canvas, so it lies over them
        // when open.
        scene.Add(Theme.Canvas("Playground", CanvasOrder.Screen, controls, chooser.Panel));
        screen.AddNavigation(NavigationSlot.Play, () => Chooser.OpenPanel());
        var storyMap = StoryMapView.Add(scene, camera, screen, missions, loading);
        storyMap.Require<StoryMode>().Shown += shown => screen.Flow.Show(Venue.StoryMap, shown);
        return grounds.Add(new ChooseWhereToGo
        {
            mainCamera = screen.Camera,
            playgroundCamera = camera,
            Picker = picker,
            storyCam = storyMap,
            Flow = screen.Flow,
            Loading = loading,
            ChooserPanel = chooser.Panel,
            highlightColorPulse = chooser.Highlights,
            scoreRecord = chooser.Records,
            Mode = chooser.Mode,
            Traffic = chooser.Traffic,
            Weather = chooser.Weather,
            Daytime = chooser.Daytime,
        });
    }

    /// <summary>
    /// Makes one stand with everything that belongs to its game type. The type also names the
    /// texts, so a new one needs a Playground_..._About entry.
    /// </summary>
    private static PlaygroundButton AddButton(SceneObject grounds, GameType type, UiRect descriptions)
    {
        var stand = PlaygroundModel.AddStand(grounds, type);
        var card = Caption($"About{type}", $"Playground_{type}_About").Hidden();
        descriptions.With(card);
        stand.Root.Add(Solid.Box(stand.Bounds.Size, stand.Bounds.Centre));
        // The card's owner sits in the same array as the stand's lights, so the description is
        // switched along with them.
        var button = stand.Root.Add(new PlaygroundButton { LetsPlay = type, lights = [stand.Lights, card.Owner] });
        stand.Sculpture.Add(new Showpiece(button));
        return button;
    }

    private static Panel Caption(string name, string key) =>
        Theme.Card(name, Theme.Paragraph(key).Stretch(Theme.Margin, 0, Theme.Margin, 0));

    /// <summary>
    /// The description arrives without a size and gets its place here, after the cards were added
    /// to it.
    /// </summary>
    private static UiRect Controls(UiRect description, out Button go) => Theme.Group("PlaygroundControls",
        Theme.Scrim(Anchor.Top, 220, opacity: 0.85f),
        Theme.Title("Playground_Title", 50).Haloed().At(Anchor.Top, 0, -92),
        Theme.BackButton(() => Chooser.BackFromPlayground()).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
        description.Sized(1040, 104).At(Anchor.Bottom, 0, 20),
        Theme.MainButton("Go", "Playground_Go", () => Chooser.OpenMapChoosePanel(), "Play").Out(out go)
            .Sized(320, Theme.ButtonHeight).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)).Hidden();
}
