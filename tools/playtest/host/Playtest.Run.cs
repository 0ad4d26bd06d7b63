using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Game.Run;
using Korvell.Game.Scenes;

namespace Korvell.Playtesting;

// Straight into a run, and the things that tests do there again and again.
public sealed partial class Playtest
{
    public playerSensors Car => playerSensors.Instance;

    /// <summary>A run whose car has set off after the countdown, and rolls along the right margin at the slowest speed.</summary>
    public static Playtest InRun(RunPlan? plan = null, PlaytestOptions? options = null) =>
        AtBriefing(plan, options).StartRun()
            .WaitUntil(() => playerSensors.Instance.curSpeed >= simpleMove.SlowestSpeed, within: 5);

    /// <summary>A map that has just been loaded, without the way through the garage.</summary>
    public static Playtest AtBriefing(RunPlan? plan = null, PlaytestOptions? options = null)
    {
        plan ??= new RunPlan();
        var game = Stage(BuildLastingObjects, options);
        plan.Store();
        game.Engine.Scenes.LoadNow(plan.Map);
        game.Find<Instantiator>().Enabled = plan.Traffic is not null;
        return game.WaitUntil(() => playerSensors.Current is not null);
    }

    /// <summary>Starts the run from its briefing and sits through the countdown.</summary>
    public Playtest StartRun() => Press(Key.Enter).WaitUntil(() => PlayerSensorHolder.tutorialEnded).Frames(1);

    /// <summary>
    /// Starts the run from its briefing as a new player does, and plays on until the car is the player's with time running:
    /// each lesson that stops the run on the way is read and closed with its button, whether it comes before the
    /// countdown or as the car is handed over.
    /// </summary>
    public Playtest StartRunAsLearner()
    {
        const int MostLessons = 3;
        const float ReadingSeconds = 0.5f;
        bool IsUnderWay() => PlayerSensorHolder.tutorialEnded && !Engine.Time.IsHeld;

        Press(Key.Enter);
        for (int closed = 0; !IsUnderWay(); closed++)
        {
            WaitUntil(() => IsUnderWay() || CanTap("GotIt"));
            if (IsUnderWay())
                break;
            if (closed == MostLessons)
                throw new PlaytestException($"The run still stands after {MostLessons} lessons were closed.");

            Wait(ReadingSeconds).Tap("GotIt");
        }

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

    /// <summary>Sends cars head-on at the player until the car is wrecked and a revive is offered.</summary>
    public Playtest Wreck()
    {
        // A car does its damage only once, so the last one is kept aside until the next has been taken from the pool.
        SceneObject? last = null;
        for (int sent = 0; sent < 30 && !Car.Health.IsWrecked; sent++)
        {
            DriveOn(3);
            var next = PutTraffic(Car.rigi.Position.X, ahead: 12, oncoming: true).Owner;
            last?.Active = false;
            DriveOn(0.7f);
            next.Position = Car.Owner.Position + new Vector3(-6, 0, 150);
            last = next;
        }

        return WaitUntil(() => Sees("Offer"), within: 2).Wait(0.3f);

        void DriveOn(float seconds)
        {
            double end = Engine.Time.RealNow + seconds;
            WaitUntil(() => Car.Health.IsWrecked || Engine.Time.RealNow >= end);
        }
    }

    /// <summary>All that the first scene makes for the life of the app, but without its way into the garage.</summary>
    private static void BuildLastingObjects(Scene scene)
    {
        FirstRunScene.Build(scene);
        scene.Root.AllBelow<LoadingScreenBarSystem>().Single().firstRunScene = false;
    }
}
