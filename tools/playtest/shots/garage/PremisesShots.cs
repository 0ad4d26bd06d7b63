/*
 * Follows the garage camera in one game: the arrival, the bays, the drive to the workshop and the
 * workshop's four sides. The player owns every car.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Playtesting.Shots;

/// <summary>The garage's place: the fly-in, every bay, the drive and the workshop from all sides.</summary>
internal sealed class PremisesShots : ShotSet
{
    public override string Name => "premises";

    public override bool ShowsText => false;

    public override void Take(Snap snap)
    {
        using var game = Playtest.InGarage(money: 48250, gems: 120, experience: 5000, arrange: () =>
        {
            for (int car = 0; car < CarKeys.CarCount; car++)
                CarKeys.Owned(car).Value = true;
        });
        // Starts afresh, so that the arrival can be watched from its first moment with what was
        // arranged.
        game.Restart().Continue();
        // Pictures come at 0.3, 2.3, 4.3 and 6.3 seconds.
        foreach (int second in (int[])[0, 2, 4, 6])
            snap(game.Wait(second == 0 ? 0.3f : 2), $"arrival-{second}");
        game.Wait(8);
        for (int car = 0; car < CarKeys.CarCount; car++)
        {
            snap(game, $"bay-{car}");
            game.Press(Key.Right).Wait(5);
        }

        game.Tap("Navigation/Workshop");
        foreach (int leg in Enumerable.Range(0, 4))
            snap(game.Wait(2.2f), $"drive-{leg}");
        game.WaitUntil(() => !GarageCameraMove.Instance.IsDriving).DismissHint();
        foreach (int side in Enumerable.Range(0, 4))
        {
            snap(game.Wait(1.5f), $"workshop-{side}");
            // A quarter turn after each picture brings the next side round.
            MoveEmptyInWorkShop.Instance.Owner.Parent!.Rotation *= Rotations.Euler(0, 90, 0);
        }
    }
}
