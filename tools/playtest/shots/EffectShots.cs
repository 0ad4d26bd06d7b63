/*
 * Plays a separate run for each mod, one for damage and one for the pick-up. Damage works through
 * a single run, from a crash by way of smoke to fire, so its pictures depend on their order.
 */
using Korvell.Game.Core;

namespace Korvell.Playtesting.Shots;

/// <summary>The five mods in use, a damaged car and the time attack's pick-up.</summary>
internal sealed class EffectShots : ShotSet
{
    public override string Name => "effects";
    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        foreach (var mod in Categories.Mods)
        {
            using var game = Playtest.InRun(new RunPlan { Car = 4, FirstMod = mod, Daytime = Daytime.Evening }).SteerTo(-5).Wait(5);
            // One car goes on either side of the player's line at -5, at 6 and 8 ahead.
            game.PutTraffic(-7, ahead: 6);
            game.PutTraffic(-3.4f, ahead: 8);
            snap(game.Frames(2).Hold(Key.Q).Wait(0.4f), $"{mod}".ToLowerInvariant());
        }

        Damage(snap);
        PickUp(snap);
    }

    private static void Damage(Snap snap)
    {
        using var game = Playtest.InRun(new RunPlan { Map = SceneNames.Desert }).SteerTo(-5).Wait(1);
        game.Car.Health.Take(25);
        game.PutTraffic(-6.3f, ahead: 20, oncoming: true);
        // Waits for the crash itself, seen as health below 60 percent, and not for a guessed time.
        snap(game.WaitUntil(() => game.Car.Health.Share < 0.6f).Frames(6), "sparks");
        snap(game.Wait(2), "smoke");
        game.Car.Smoke.Show(health: 0.05f);
        snap(game.Wait(1), "fire");
    }

    private static void PickUp(Snap snap)
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.TimeAttack, Map = SceneNames.Outskirts });
        snap(game.Wait(1), "pick-up-far");
        snap(game.WaitUntil(() => game.Car.NextPickUp!.Position.Z - game.Car.Owner.Position.Z < 18), "pick-up-near");
    }
}
