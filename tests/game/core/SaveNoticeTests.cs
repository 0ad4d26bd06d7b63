/*
 * Starts the game with a pretended save that was recovered or lost and expects the matching
 * notice, then makes writing fail in mid-game and expects a warning within two frames.
 */
namespace Korvell.Tests.Game.Core;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData(SaveRecovery.FromBackup, "backup")]
    [InlineData(SaveRecovery.Lost, "afresh")]
    public void ThePlayerIsToldOfADamagedSaveAndWarnedWhileItCannotBeWritten(SaveRecovery recovery, string told)
    {
        var save = new PretendedSave { Recovery = recovery };
        using var game = Playtest.Launch(options: new PlaytestOptions { Save = save }).Wait(2);
        Assert.Contains(told, game.Text("SaveDamaged"));

        game.Tap("Understood").Continue();
        Assert.False(game.Sees("SaveWarning"));
        save.IsFailing = true;
        Assert.True(game.Frames(2).Sees("SaveWarning"));
    }
}
