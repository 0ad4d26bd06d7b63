/*
 * Starts one run per car, lets the autopilot drive for six seconds, then snaps a view and presses
 * C for the next, so view 0 is the one the run begins in.
 */
using Korvell.Game.Core;
using Korvell.Playtesting.Driving;

namespace Korvell.Playtesting.Shots;

/// <summary>Each car in its five views, in traffic.</summary>
internal sealed class CameraViewShots : ShotSet
{
    public override string Name => "views";

    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        for (int car = 0; car < CarKeys.CarCount; car++)
        {
            // The remainder starts the maps over when the cars outnumber them: with three maps,
            // car 4 would get map 1.
            string map = SceneNames.Maps[car % SceneNames.Maps.Count];
            using var game =
                Playtest.InRun(new RunPlan { Car = car, Map = map, Mode = RidingMode.Both, Traffic = TrafficDensity.Medium });
            using var pilot = new Autopilot(game) { UsesMods = false };
            game.Wait(6);
            for (int view = 0; view < CarKeys.CameraViewCount; view++)
            {
                snap(game, $"car{car}-view{view}");
                game.Press(Key.C);
            }
        }
    }
}
