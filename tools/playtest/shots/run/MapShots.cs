/*
 * Photographs every map under each entry of Conditions, then a tunnel and a lightning flash. All
 * runs go through Start, which stops at the briefing to settle whether the road may have tunnels
 * and only then starts the run. The seed is fixed for each picture, and the last two wait for the
 * road or the storm light to reach a given state instead of for a set time.
 */
using Korvell.Game.Core;
using Korvell.Game.Road;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting.Shots;

/// <summary>Each map in each time of day and each weather, every time on another stretch of road; and a tunnel.</summary>
internal sealed class MapShots : ShotSet
{
    /// <summary>
    /// An entry's position serves as both seed and car number, so the first is taken with car 0 and
    /// the last with car 6. Reordering the entries changes the car and the road in their pictures.
    /// </summary>
    private static readonly (Daytime Daytime, Weather Weather)[] Conditions =
    [
        (Daytime.Morning, Weather.Sunny), (Daytime.Midday, Weather.Sunny), (Daytime.Evening, Weather.Sunny),
        (Daytime.Night, Weather.Sunny),
        (Daytime.Morning, Weather.Rainy), (Daytime.Midday, Weather.Snowy), (Daytime.Night, Weather.Stormy),
    ];

    public override string Name => "map";
    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        foreach (string map in SceneNames.Maps)
        {
            foreach (var (seed, (daytime, weather)) in Conditions.Index())
            {
                using var game = Start(new RunPlan { Map = map, Car = seed, Daytime = daytime, Weather = weather }, seed);
                using var pilot = new Autopilot(game);
                snap(game.Wait(8), $"{map}-{daytime}-{weather}".ToLowerInvariant());
            }
        }

        TakeTunnel(snap);
        TakeLightning(snap);
    }

    private static Playtest Start(RunPlan plan, int seed, bool tunnels = false)
    {
        // These two override whatever mode and traffic the plan brings.
        var busy = plan with { Mode = RidingMode.Both, Traffic = TrafficDensity.Medium };
        var game = Playtest.AtBriefing(busy, PlaytestOptions.Default with { Seed = seed });
        game.Find<WorldPooller>().useTunnels = tunnels;
        return game.StartRun();
    }

    private static void TakeLightning(Snap snap)
    {
        using var game = Start(new() { Map = SceneNames.Desert, Daytime = Daytime.Night, Weather = Weather.Stormy }, seed: 1);
        var flash = game.Find<WeatherDaytime>().stormLight;
        // Matches the exact flash intensity, so a light that is still rising or fading doesn't end
        // the wait.
        snap(game.WaitUntil(() => flash.Intensity == WeatherDaytime.FlashIntensity, within: 60), "lightning");
    }

    private static void TakeTunnel(Snap snap)
    {
        using var game = Start(new RunPlan { Map = SceneNames.Outskirts, Car = 6 }, seed: 1, tunnels: true);
        using var pilot = new Autopilot(game);
        var road = game.Find<WorldPooller>();
        // First waits out any tunnel stretch already under way, then for a new one to begin, so
        // that the position read next belongs to its start.
        game.WaitUntil(() => !road.runTunnels).WaitUntil(() => road.runTunnels, within: 120);
        // The mouth is taken as one piece length before straightPos. The pictures come 24 short of
        // it and 70 beyond it.
        float mouth = road.straightPos.Z - WorldPooller.PieceLength;
        snap(game.WaitUntil(() => game.Car.Owner.Position.Z > mouth - 24, within: 60), "tunnel-mouth");
        snap(game.WaitUntil(() => game.Car.Owner.Position.Z > mouth + 70), "tunnel-inside");
    }
}
