/*
 * Launches the game twice with a pretended save, once restored from its backup and once lost, and
 * pictures what stands on the screen after two seconds; the lost save also fails.
 */
namespace Korvell.Playtesting.Shots;

/// <summary>What the player is told when the save is in trouble.</summary>
internal sealed class SaveShots : ShotSet
{
    public override string Name => "save";

    public override void Take(Snap snap)
    {
        foreach (var (recovery, name) in new[] { (SaveRecovery.FromBackup, "backup"), (SaveRecovery.Lost, "lost") })
        {
            var save = new PretendedSave { Recovery = recovery, IsFailing = recovery == SaveRecovery.Lost };
            using var game = Playtest.Launch(options: PlaytestOptions.Default with { Save = save });
            snap(game.Wait(2), name);
        }
    }
}
