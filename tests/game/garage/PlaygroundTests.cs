/*
 * Covers the way from the garage to a run: choosing a game type by touch or key, then map and
 * conditions in the chooser, and opening a locked map with gems. The tests steer through the
 * controls and read the outcome from RunKeys, where the choices are stored, and from the texts on
 * screen. Most start with plenty of experience so that level limits stay out of the way; the last
 * starts just below level 2 on purpose.
 */
using Korvell.Game.Core;
using Korvell.Game.Garage;

namespace Korvell.Tests.Game.Garage;

public sealed class PlaygroundTests
{
    private const float Veteran = 5000;

    [Fact]
    public void OnlyTheStartOfATouchOnASculptureChoosesAGameType()
    {
        // FreeRide is stored beforehand to show that opening the playground clears an old choice:
        // Go then has nothing to start, and no map chooser appears.
        using var game = Playtest.InGarage(experience: Veteran, arrange: () => RunKeys.GameType.Value = GameType.FreeRide);
        Vector2 Over(GameType type) => ChooseWhereToGo.Instance.playgroundCamera.ToScreen(game.SculptureOf(type)).AsVector2();
        IEnumerable<GameType> Lit() => game.Engine.Scenes.FindAll<PlaygroundButton>().Where(b => b.IsLit).Select(b => b.LetsPlay);

        game.OpenPlayground().Tap("Go");
        Assert.Equal(GameType.NotChosen, RunKeys.GameType.Value);
        Assert.False(game.Sees("MapChooser"));

        // The drag begins on TimeAttack, which replaces the picked Story. Its end over FreeRide
        // and the click at (640, 600) must both leave that choice alone.
        game.Pick(GameType.Story).Drag(Over(GameType.TimeAttack), Over(GameType.FreeRide)).Click(new Vector2(640, 600));
        Assert.Equal([GameType.TimeAttack], Lit());

        // A control that lies over a sculpture keeps the tap for itself.
        game.Rect("Go").ScreenPosition = Over(GameType.Daily);
        game.Frames(1).Tap("Go");
        Assert.Equal(GameType.TimeAttack, RunKeys.GameType.Value);

        // The first Escape takes back the game type and its light; the second returns to the
        // garage's navigation.
        game.Press(Key.Escape).Frames(1);
        Assert.Equal(GameType.NotChosen, RunKeys.GameType.Value);
        Assert.Empty(Lit());
        Assert.True(game.Press(Key.Escape).Wait(0.5f).CanTap("Navigation/Play"));
    }

    [Fact]
    public void TheKeysStepThroughTheGameTypesUnlessADialogIsOpen()
    {
        using var game = Playtest.InGarage(experience: Veteran).OpenPlayground();
        GameType After(Key key)
        {
            game.Press(key).Wait(0.5f);
            return RunKeys.GameType.Value;
        }

        // From no choice, Right gives Story, Left goes back to FreeRide, D acts like Right and
        // gives Story again, and Right gives Daily. Enter confirms Daily, after which Right no
        // longer moves the choice. Select is lazy, so the keys are pressed while the comparison
        // walks the list, and walking it twice would press them twice.
        Assert.Equal([GameType.Story, GameType.FreeRide, GameType.Story, GameType.Daily, GameType.Daily, GameType.Daily],
            new[] { Key.Right, Key.Left, Key.D, Key.Right, Key.Enter, Key.Right }.Select(After));
    }

    [Fact]
    public void TheChooserShowsTheBestScoreOfItsChoicesAndStartsTheRunWithThem()
    {
        using var game = Playtest.InGarage(experience: Veteran, arrange: () =>
        {
            RunKeys.Daytime.Value = Daytime.Night;
            // Stored for RidingMode.Both only, so the chooser shows 0 until Mode/Previous reaches
            // that mode. The fraction is cut, not rounded: 1234.6 reads 1234.
            RunKeys.BestScore(SceneNames.Desert, RidingMode.Both, TrafficDensity.Medium, 0).Value = 1234.6f;
        });

        game.Open(GameType.FreeRide);
        Assert.Equal(("Medium traffic", "0"), (game.Text("Traffic/Value"), game.Text($"{SceneNames.Desert}/BestScore")));
        game.Tap("Mode/Previous");
        Assert.Equal("1234", game.Text($"{SceneNames.Desert}/BestScore"));

        game.Tap("Weather/Previous").Tap("Daytime/Next").Tap($"{SceneNames.Desert}/Choose");
        // The chooser has already moved on from Night to Morning, but the key keeps the old value
        // here; the new one is stored by the time the run has started.
        Assert.Equal(Daytime.Night, RunKeys.Daytime.Value);
        game.Press(Key.Enter).Continue().StartRun();
        Assert.Equal(
            (GameType.FreeRide, SceneNames.Desert, RidingMode.Both, TrafficDensity.Medium, Weather.Stormy, Daytime.Morning),
            (RunKeys.GameType.Value, RunKeys.MapName.Value, RunKeys.Mode.Value, RunKeys.Traffic.Value, RunKeys.Weather.Value,
                RunKeys.Daytime.Value));
    }

    [Fact]
    public void BelowLevelTwoTheDesertOpensOnlyForGemsAndThenStaysOpen()
    {
        const string Desert = $"{SceneNames.Desert}/Choose";
        // One gem short of the price and one point of experience short of level 2, so neither way
        // in is open yet.
        using var game = Playtest.InGarage(gems: 49, experience: PlayerLevels.Threshold(2) - 1);

        game.Open(GameType.TimeAttack).Tap("LevelGate/Unlock").Wait(0.5f);
        Assert.Equal((false, 49), (game.CanTap(Desert), Wallet.Gems));
        Assert.Contains("gems", game.Text("Refusal"), StringComparison.OrdinalIgnoreCase);
        game.Tap("Refusal/Ok").Wait(0.5f);

        Wallet.Add(gems: 1);
        // With the added gem the player has 50, and the unlock takes them all.
        game.Tap("LevelGate/Unlock");
        Assert.Equal((true, 0, "0"), (game.CanTap(Desert), Wallet.Gems, MainStats.Instance.spMonText.Text));
        // Looking through FreeRide after a restart shows that the unlock is saved and belongs to
        // the map, not to the TimeAttack chooser it was bought in.
        Assert.True(game.Restart().EnterGarage().Open(GameType.FreeRide).CanTap(Desert));
    }
}
