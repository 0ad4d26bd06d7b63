/*
 * Drives a whole game through Playtest to check its launch and its scene changes. The launch tests
 * start or restart the game, go on to the garage and read the stored keys, so they show what one
 * launch leaves for the next. The scene tests begin in the garage, ask LoadingScreenBarSystem for
 * a change and then advance frames by hand, because the order in which things happen is what they
 * check.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;
using Korvell.Game.Road;

namespace Korvell.Tests.Game.Core;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchWipesTheStoresAndMakesAProfileThatASecondLaunchKeeps()
    {
        // Level 9 and the name "Stale" are put in the stores for this launch, so the 0 and empty
        // name read below can only come from the wipe.
        using var game = Playtest.Launch(() => (ProfileKeys.Level.Value, ProfileKeys.Name.Value) = (9, "Stale"));
        game.WaitFor("Continue");
        Assert.Equal((0, 0, ""), (game.Engine.Time.Scale, ProfileKeys.Level.Value, ProfileKeys.Name.Value));

        game.EnterGarage();
        Assert.Equal([SceneNames.Garage], game.Engine.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal([0], Enumerable.Range(0, CarKeys.CarCount).Where(car => CarKeys.Owned(car).Value));
        Assert.Equal([true, false, false, false, false, false, false, false],
            PlayerInventory.Instance.allCars.Select(car => car.Active));
        Assert.Equal(Mod.Invincibility, CarKeys.Slot(0, 0).Value);
        Assert.Equal(11, CarKeys.RequiredLevel(5).Value);

        // The 756 is added after the first set-up, so finding it on the counter after the restart
        // proves that the second launch wiped nothing.
        Wallet.Add(money: 756);
        RunKeys.MapName.Value = SceneNames.Desert;
        game.Restart().EnterGarage();
        Assert.Equal("756", MainStats.Instance.noMonText.Text);
    }

    [Fact]
    public void ASetUpThatIsCutShortRunsAgainAtTheNextLaunch()
    {
        // Car 0 is not yet owned 1.5 seconds after Continue, which places the kill below inside
        // the set-up rather than after it.
        using var game = Playtest.Launch().Continue().Wait(1.5f);
        Assert.False(CarKeys.Owned(0).Value);
        game.Restart(killed: true).EnterGarage();
        Assert.True(CarKeys.Owned(0).Value && ProfileKeys.FirstRun.Value);
    }

    [Fact]
    public void ASceneChangeUndoesSlowMotionIgnoresASecondRequestAndWaitsForThePlayer()
    {
        using var game = Playtest.InGarage();
        var (screen, time) = (LoadingScreenBarSystem.Instance, game.Engine.Time);
        (time.Pace, time.PhysicsStep, WorldPooller.stopEverything) = (0.3f, 0.003f, true);
        Tutorial.Instance.ShowPanel(TutorialPanel.Welcome);

        RunKeys.MapName.Value = SceneNames.Garage;
        screen.CallSceneChange();
        // The reset comes with the request itself, before any frame runs: pace 0.3 is back to a
        // scale of 1, and the step 0.003 to 0.01.
        Assert.Equal((1, 0.01f, false, "0%"),
            (time.Scale, time.PhysicsStep, WorldPooller.stopEverything, screen.loadingText.Text));
        RunKeys.MapName.Value = SceneNames.Desert;
        // Asks for the desert while the garage is still loading; the active scene checked further
        // down is the garage, so this request changed nothing.
        screen.CallSceneChange();

        game.FrameSeconds = 0.1f;
        List<Artwork?> pictures = [screen.backgroundImage.Artwork];
        // Half a loop's offset keeps the samples away from the moment when the picture changes.
        game.Wait(screen.LoopTime / 2);
        for (int turn = 0; turn < 12; turn++)
            pictures.Add(game.Wait(screen.LoopTime + 0.1f).Find<LoadingScreenBarSystem>().backgroundImage.Artwork);
        Assert.All(pictures.Zip(pictures.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal((SceneNames.Garage, 0, "90%"), (game.Engine.Scenes.Active.Name, time.Scale, screen.loadingText.Text));
        Assert.Null(Tutorial.Instance.currentPanel);

        game.Press(Key.Enter);
        Assert.Equal((false, 1), (LoadingScreenBarSystem.IsShown, time.Scale));
    }

    [Fact]
    public void TheSceneThatIsLeftGoesBeforeTheNextIsBuilt()
    {
        using var game = Playtest.InGarage();
        var (screen, left) = (LoadingScreenBarSystem.Instance, game.Engine.Scenes.Active.Root);
        // The old scene's root is taken before this call, since Active no longer leads to it
        // afterwards.
        screen.GoTo(SceneNames.Garage);
        game.Frames(1);
        Assert.Equal((true, 0, "0%"), (left.IsDestroyed, game.Engine.Scenes.Loaded.Count, screen.loadingText.Text));

        game.Continue();
        Assert.Equal([SceneNames.Garage], game.Engine.Scenes.Loaded.Select(scene => scene.Name));
    }
}
