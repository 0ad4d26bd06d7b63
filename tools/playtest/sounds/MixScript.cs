using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting;

/// <summary>
/// A returning player's way from the title through the garage and the workshop into a stormy run with traffic, then a calm
/// run such as a new player's first, at the default volumes, recorded take by take.
/// </summary>
internal static class MixScript
{
    private const float RunSeconds = 60;
    private const float CrashAfter = 45;
    private const float CalmSeconds = 45;

    /// <summary>The seconds kept on either side of a change of tracks.</summary>
    private const float ChangeSeconds = 5;

    public static IEnumerable<Take> Play() => WayThroughTheGame().Append(Calm());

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

    /// <summary>The autopilot weaves through the traffic and fires the nitro; then the driver brakes and crashes head-on.</summary>
    private static void Drive(Playtest game)
    {
        game.StartRun();
        using (new Autopilot(game))
            game.Wait(CrashAfter);

        game.Hold(Key.W).Wait(1).Hold(Key.S, 1.5f).Hold(Key.W);
        game.PutTraffic(game.Car.rigi.Position.X, ahead: 35, oncoming: true);
        game.Wait(RunSeconds - CrashAfter - 2.5f).Release(Key.W);
    }

    private static Playtest Step(this Playtest game, string stat) => game.Tap($"{stat}/Plus").Wait(0.4f);
}
