using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Road;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting;

/// <summary>
/// A returning player's way from the title through the garage and the workshop into a stormy run with traffic, then a calm
/// run such as a new player's first, a run in each kind of bad weather, and the outskirts' road outside and inside a
/// tunnel, at the default volumes, recorded take by take.
/// </summary>
internal static class MixScript
{
    private const float RunSeconds = 60;
    private const float CrashAfter = 45;
    private const float CalmSeconds = 45;
    private const float WeatherSeconds = 40;

    /// <summary>The car is up to speed by then.</summary>
    private const float RunUpSeconds = 8;

    /// <summary>The least of each that the outskirts' take through tunnels keeps.</summary>
    private const float InTunnelsSeconds = 10, OutsideSeconds = 20;

    /// <summary>For this long after a tunnel the car is still within the echo of its mouth: neither inside nor outside.</summary>
    private const float MouthSeconds = 2.5f;

    /// <summary>Each weather on another map and at another time, as a player meets them.</summary>
    private static readonly (string Take, RunPlan Plan)[] BadWeather =
    [
        ("rain", new RunPlan { Map = SceneNames.Downtown, Daytime = Daytime.Morning, Weather = Weather.Rainy }),
        ("snow", new RunPlan { Map = SceneNames.Outskirts, Daytime = Daytime.Midday, Weather = Weather.Snowy }),
        ("storm", new RunPlan { Map = SceneNames.Desert, Daytime = Daytime.Night, Weather = Weather.Stormy }),
    ];

    /// <summary>The seconds kept on either side of a change of tracks.</summary>
    private const float ChangeSeconds = 5;

    /// <summary>The takes of each stretch that is played on its own, for picking only some of them.</summary>
    private static readonly string[] WayThrough = ["title", "garage", "playlist", "loading", "briefing", "run"];

    private static readonly string[] Tunnels = ["outskirts", "tunnel"];

    /// <param name="wanted">Whether a take is wanted; a stretch is played only if one of its takes is.</param>
    public static IEnumerable<Take> Play(Func<string, bool> wanted)
    {
        IEnumerable<Take> takes = [];
        if (WayThrough.Any(wanted))
            takes = takes.Concat(WayThroughTheGame());
        if (wanted("calm"))
            takes = takes.Concat(Defer(Calm));
        foreach (var (take, plan) in BadWeather.Where(weather => wanted(weather.Take)))
            takes = takes.Concat(Defer(() => InWeather(take, plan)));
        if (Tunnels.Any(wanted))
            takes = takes.Concat(Defer(ThroughTunnels));
        return takes;
    }

    private static IEnumerable<Take> Defer(Func<Take> take)
    {
        yield return take();
    }

    private static IEnumerable<Take> Defer(Func<Take[]> takes)
    {
        foreach (var take in takes())
            yield return take;
    }

    private static IEnumerable<Take> WayThroughTheGame()
    {
        using var game = Playtest.Launch(Playtest.ReturningPlayer(money: 200000, experience: 7000, arrange: RunConditions));
        var tape = new MixTape(game);

        yield return tape.Record("title", () => game.Hurry(() => game.CanTap("LoadingScreen/Continue")).Wait(5));
        yield return tape.Record("garage", () => Shop(game));
        SkipToTheEndOfTheTrack(game, tape);
        yield return tape.Record("playlist", () => NextTrack(game, tape));
        game.Open(GameType.FreeRide).Tap("Start");
        yield return tape.Record("loading", () => game.Hurry(() => game.CanTap("LoadingScreen/Continue")).Wait(3));
        game.Continue().WaitUntil(() => game.Sees("Briefing/Window/Start"));
        yield return tape.Record("briefing", () => game.Wait(6));
        yield return tape.Record("run", () => Drive(game));
    }

    /// <summary>
    /// A clear midday downtown with light traffic the same way, in the first car, as in the first story mission: the driver
    /// cruises in a lane and only pulls out round a slower car. Here the player's own car is most of what is heard.
    /// </summary>
    private static Take Calm()
    {
        using var game = Playtest.InRun(new RunPlan { Traffic = TrafficDensity.Small });
        var tape = new MixTape(game);
        return tape.Record("calm", () =>
        {
            using (new Autopilot(game) { UsesMods = false })
                game.Wait(CalmSeconds);
        });
    }

    /// <summary>A run with medium traffic both ways, in which the autopilot weaves as a returning player would.</summary>
    private static Take InWeather(string name, RunPlan plan)
    {
        using var game = Busy(plan with { Car = 2 });
        var tape = new MixTape(game);
        using var pilot = new Autopilot(game);
        return tape.Record(name, () => game.Wait(WeatherSeconds));
    }

    /// <summary>The outskirts' road with its tunnels: what is heard in the open, and what is heard under a tunnel's roof.</summary>
    private static Take[] ThroughTunnels()
    {
        using var game = Busy(new RunPlan { Map = SceneNames.Outskirts, Car = 2 }, tunnels: true);
        var tape = new MixTape(game);
        using var pilot = new Autopilot(game);
        var mixer = game.Engine.Audio;
        double inside = 0, outside = 0, leftTunnel = double.NegativeInfinity;
        game.Wait(RunUpSeconds);
        return tape.Record(Tunnels, Where, () =>
            game.WaitUntil(() => inside > InTunnelsSeconds && outside > OutsideSeconds, within: 240));

        int Where()
        {
            double frame = game.FrameSeconds;
            if (mixer.Enclosure > 0)
                (leftTunnel, inside) = (tape.Seconds, inside + frame);
            else if (tape.Seconds - leftTunnel > MouthSeconds)
                outside += frame;
            else
                return -1;

            return mixer.Enclosure > 0 ? 1 : 0;
        }
    }

    private static Playtest Busy(RunPlan plan, bool tunnels = false)
    {
        var game = Playtest.AtBriefing(plan with { Mode = RidingMode.Both, Traffic = TrafficDensity.Medium });
        game.Find<WorldPooller>().useTunnels = tunnels;
        return game.StartRun();
    }

    /// <summary>Stormy downtown in the evening, with heavy traffic both ways.</summary>
    private static void RunConditions() =>
        new Game.Core.RunConditions(SceneNames.Downtown, RidingMode.Both, TrafficDensity.Big, Daytime.Evening, Weather.Stormy)
            .Store();

    /// <summary>The fly-in; an upgrade, a paint job and nitro bought and counted off; the nitro dragged into a slot.</summary>
    private static void Shop(Playtest game)
    {
        game.Continue().Hurry(() => GarageCameraMove.Instance.HasLanded).DismissHint().Wait(3);
        game.OpenWorkshop().OpenRawStats().Step("Health").Step("Health").Confirm().LeaveMode();
        game.OpenPaint().Tap("Preset7").Wait(0.5f).Confirm().Wait(1).LeaveMode();
        game.OpenMod(Mod.Nitro).Confirm().Step("Quantity").Step("Quantity").Confirm();
        game.Tap("Equip").Wait(0.6f).Drag("EquipPanel/Nitro", "Slot1").Wait(0.4f).Tap("Done").Wait(0.6f).LeaveMode();
        game.Press(Key.Escape).Wait(3);
    }

    private static void SkipToTheEndOfTheTrack(Playtest game, MixTape tape)
    {
        double end = tape.LastTrackStart + (tape.LastTrack?.Length ?? 0);
        game.WaitUntil(() => tape.Seconds > end - ChangeSeconds, within: (float)(end - tape.Seconds));
    }

    /// <summary>Idles in the garage while one track gives way to the next.</summary>
    private static void NextTrack(Playtest game, MixTape tape)
    {
        var playing = tape.LastTrack;
        game.WaitUntil(() => tape.LastTrack != playing, within: 3 * ChangeSeconds).Wait(ChangeSeconds);
    }

    /// <summary>
    /// The autopilot weaves through the traffic and fires the nitro; then the driver, flat out, meets an oncoming car head-on.
    /// </summary>
    private static void Drive(Playtest game)
    {
        game.StartRun();
        using (new Autopilot(game))
            game.Wait(CrashAfter);

        game.Hold(Key.W).Wait(2.5f);
        game.PutTraffic(game.Car.rigi.Position.X, ahead: 35, oncoming: true);
        game.Wait(RunSeconds - CrashAfter - 2.5f).Release(Key.W);
    }

    private static Playtest Step(this Playtest game, string stat) => game.Tap($"{stat}/Plus").Wait(0.4f);
}
