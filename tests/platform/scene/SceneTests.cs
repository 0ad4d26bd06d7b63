/*
 * Covers the life of scene objects: the order of their callbacks, loading one scene over another,
 * composed poses and visibility events. Witness writes each callback into the calls list, which
 * the sensor test also fills from its events, so order is checked by comparing whole lists.
 */
namespace Korvell.Tests.Platform.Scenes;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneCreatesEverythingBeforeItEnablesAnythingAndLeavesInactiveObjectsForLater()
    {
        // An inactive object gets no callbacks, not even create, until it is first activated.
        var late = new SceneObject("late") { Active = false }.With(new Witness(calls));
        using var game = Playtest.Stage(scene =>
        {
            scene.Add("a").Add(new Witness(calls));
            scene.Add("b").Add(new Witness(calls));
            scene.Add(late);
        });
        game.Frames(1);
        // Each phase runs through both objects before the next phase begins, so b is created
        // before a is enabled.
        Assert.Equal(["a create", "b create", "a enable", "b enable", "a start", "b start", "a frame", "b frame"], calls);

        calls.Clear();
        late.Active = true;
        late.Active = false;
        late.Active = true;
        // Destroy is called before the frames run, yet start and frame still appear in the
        // expected list, so the object is removed only after its frame. Switching it off and on
        // repeats enable but not create.
        late.Destroy();
        game.Frames(2);
        Assert.Equal(
            ["create", "enable", "disable", "enable", "start", "frame", "disable", "destroy"],
            calls.Where(call => call.StartsWith("late")).Select(call => call[5..]));
    }

    [Fact]
    public void AHeldLoadReportsProgressAndReplacesTheOldSceneButNotWhatIsKept()
    {
        using var game = Playtest.Stage(scene => scene.Add("old").Child("first").Add(new Lasting()));
        var scenes = game.Engine.Scenes;
        scenes.Register("Next", scene =>
        {
            scene.Add("second").Add(new Lasting());
            return [0.5f];
        });

        var load = scenes.Load("Next", holdActivation: true);
        game.Frames(1);
        // The builder's 0.5 appears as 0.45, so building accounts for only part of the progress
        // bar. With activation held, progress then rests at SceneLoad.Built and the old scene
        // remains active.
        Assert.Equal(0.45f, load.Progress, 0.001f);
        game.Frames(5);
        Assert.Equal((SceneLoad.Built, "Stage"), (load.Progress, scenes.Active.Name));

        load.MayActivate = true;
        game.Frames(1);
        Assert.True(load.IsDone);
        // The object named first outlives its parent, old, because Lasting outlives scenes. The
        // new scene's second gives way to it, since a Lasting already exists.
        Assert.Equal(["Kept", "first", "Next"], scenes.Objects.Select(node => node.Name));
        Assert.Equal("first", Lasting.Instance.Owner.Name);
    }

    [Fact]
    public void PosesComposeLeftHandedAndStayExactFarFromTheOrigin()
    {
        // A float could not hold the extra 0.001 at this distance, hence the precise position.
        var car = new SceneObject("car") { PrecisePosition = new(0, 0, 250_000.001), Rotation = Rotations.Euler(0, 90, 0) };
        var lamp = car.Child("lamp", new Vector3(0.002f, 0, 2));

        var offset = lamp.PrecisePosition - new PrecisePoint(0, 0, 250_000);
        // A yaw of 90 degrees turns the local 2 along Z into +X and the local 0.002 along X into
        // -Z, so Z becomes 0.001 - 0.002 = -0.001.
        Assert.True(Vector3.Distance(new Vector3(2, 0, -0.001f), offset) < 1e-5f, $"{offset}");
        Assert.True(Vector3.Distance(new Vector3(20, 200, 340), Rotations.Euler(20, 200, -20).ToEuler()) < 0.01f);
    }

    [Fact]
    public void ASensorTellsWhenItEntersAndLeavesTheView()
    {
        var sensor = new ViewSensor(Bounds.Around(Vector3.Zero, Vector3.One));
        sensor.Appeared += () => calls.Add("in");
        sensor.Disappeared += () => calls.Add("out");
        using var game = Playtest.Stage(scene =>
        {
            scene.Add("camera").Add(new Camera { Far = 100 });
            scene.Add("box").Add(sensor);
        });

        // In turn: beyond the far plane at 100, in view, still in view, out to the side, in view
        // again, and behind the camera. The first and third places change nothing, so four events
        // remain.
        Vector3[] places = [new(0, 0, 150), new(0, 0, 50), new(40, 0, 50), new(60, 0, 50), new(0, 0, 5), new(0, 0, -5)];
        foreach (var place in places)
        {
            sensor.Owner.Position = place;
            game.Frames(1);
        }

        Assert.Equal(["in", "out", "in", "out"], calls);
    }

    private sealed class Lasting : Sole<Lasting>
    {
        protected override bool OutlivesScenes => true;
    }

    private sealed class Witness(List<string> calls) : Behaviour
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string step) => calls.Add($"{Owner.Name} {step}");
    }
}
