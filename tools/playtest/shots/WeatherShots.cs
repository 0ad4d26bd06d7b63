/*
 * Plays a run in big traffic for each pair of map and condition and takes one picture from it. The
 * position in Conditions also picks the car and the length of the drive.
 */
using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>Each map at each time of day and in each weather.</summary>
internal sealed class WeatherShots : ShotSet
{
    /// <summary>
    /// The order matters: moving a row changes its car and its moment.
    /// </summary>
    private static readonly (Daytime Daytime, Weather Weather)[] Conditions =
    [
        (Daytime.Morning, Weather.Sunny),
        (Daytime.Midday, Weather.Sunny),
        (Daytime.Evening, Weather.Sunny),
        (Daytime.Night, Weather.Sunny),
        (Daytime.Midday, Weather.Rainy),
        (Daytime.Morning, Weather.Snowy),
        (Daytime.Evening, Weather.Stormy),
        (Daytime.Night, Weather.Stormy),
    ];

    public override string Name => "weather";

    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        foreach (string map in SceneNames.Maps)
        {
            foreach (var (index, (daytime, weather)) in Conditions.Index())
            {
                var plan = new RunPlan { Map = map, Daytime = daytime, Weather = weather, Car = index };
                using var game = Playtest.InRun(plan with { Mode = RidingMode.Both, Traffic = TrafficDensity.Big });
                // The first condition is pictured after 9 seconds, the eighth after 16.
                snap(game.Wait(9 + index), $"{map}-{daytime}-{weather}".ToLowerInvariant());
            }
        }
    }
}
