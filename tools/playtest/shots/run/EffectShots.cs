/*
 * Snaps effects in runs staged for them: one run per mod, one for damage and one for the pick-up.
 * Traffic is put near the car and health is taken directly, so the pictures don't depend on chance
 * meetings. Waits on health or distance, rather than on time, pick the later moments.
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
            using var game = Playtest.InRun(new RunPlan { Car = 4, FirstMod = mod, Daytime = Daytime.Evening });
            game.SteerTo(-5).Wait(5).PutTraffic(-7, ahead: 6);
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
        snap(game.WaitUntil(() => game.Car.Health.Share < 0.6f).Frames(6), "sparks");
        snap(game.Wait(2), "smoke");
        // The smoke is handed 5% health directly, so the fire shows without hurting the car any
        // further.
        game.Car.Smoke.Show(health: 0.05f);
        snap(game.Wait(1), "fire");
    }

    private static void PickUp(Snap snap)
    {
        using var game = Playtest.InRun(new RunPlan { Type = GameType.TimeAttack, Map = SceneNames.Desert, Car = 6 });
        snap(game.Wait(1), "pick-up-far");
        snap(game.WaitUntil(() => MetresToPickUp() < 150), "pick-up-halfway");
        snap(game.WaitUntil(() => MetresToPickUp() < 18), "pick-up-near");

        // Worked out afresh at each check, along Z only. A next pick-up has to exist while the
        // waits run, as a null one would throw.
        float MetresToPickUp() => game.Car.NextPickUp!.Position.Z - game.Car.Owner.Position.Z;
    }
}
