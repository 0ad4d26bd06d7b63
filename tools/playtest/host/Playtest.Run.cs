using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.Run;
using Korvell.Game.Run.Views;
using Korvell.Game.Themes;

namespace Korvell.Playtesting;

// Straight into a run, and the things that tests do there again and again.
public sealed partial class Playtest
{
    public playerSensors Car => playerSensors.Instance;

    /// <summary>A run at the moment its countdown ends. The car is already rolling along the right margin.</summary>
    public static Playtest InRun(RunPlan? plan = null, PlaytestOptions? options = null) => AtBriefing(plan, options).StartRun();

    /// <summary>A map that has just been loaded, without the way through the garage.</summary>
    public static Playtest AtBriefing(RunPlan? plan = null, PlaytestOptions? options = null)
    {
        plan ??= new RunPlan();
        var game = Stage(scene => scene.Root.With(new SceneObject("L").With(new LocalizationManager()), new SceneObject("V").With(new VehicleStats())), options);
        plan.Store();
        game.Engine.Scenes.LoadNow(plan.Map);
        game.Find<Instantiator>().Enabled = plan.Traffic is not null;
        game.Engine.Scenes.Active.Add("Holder").Add(new PlayerSensorHolder());
        var controls = new DrivingControls(InfoGetter.Instance, game.Find<FollowPlayer>());
        game.Engine.Scenes.Active.Add(Theme.Canvas("Controls", 0, Theme.Row(16,
            controls.GasButton, controls.GasSlider, controls.Brake, controls.Arrows, controls.Wheel, controls.ChangeCamera).At(Anchor.BottomLeft, 30, 30)));
        return game.WaitUntil(() => playerSensors.Current is not null);
    }

    /// <summary>Starts the run from its briefing and sits through the countdown.</summary>
    public Playtest StartRun()
    {
        Wait(1.5f);
        PlayerSensorHolder.tutorialEnded = true;
        return Frames(1);
    }

    /// <summary>Moves over to a line of the road with the steering keys. The lanes lie at −9, −7, −5 and −3.</summary>
    public Playtest SteerTo(float x)
    {
        const float SecondsOfDrift = 0.11f;
        float Gap() => x - Car.rigi.Position.X - Car.rigi.Velocity.X * SecondsOfDrift;

        int way = Math.Sign(Gap());
        var key = way < 0 ? Key.A : Key.D;
        return Hold(key).WaitUntil(() => Gap() * way <= 0, within: 15).Release(key).Wait(0.4f);
    }

    /// <summary>Puts a car of the traffic on the road ahead of the player.</summary>
    public simpleCarCont PutTraffic(float x, float ahead, bool oncoming = false)
    {
        var car = Engine.Scenes.FindAll<simpleCarCont>().Where(car => !car.IsRunning).MinBy(car => car.instanceId)!;
        car.ChangeSpawn(0);
        car.Owner.SetPose(new Vector3(x, 0, Car.Owner.Position.Z + ahead), Rotations.Euler(0, oncoming ? 180 : 0, 0));
        car.Owner.Active = true;
        return car;
    }
}
