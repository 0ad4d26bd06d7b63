/*
 * Plays small screens the way a user would, with taps, drags, keys and typing, and checks which
 * controls respond. Screen stages a canvas from the given children, and Logged makes buttons that
 * write their name to log when clicked. The expected lists therefore show both the order of
 * reactions and the absence of unwanted ones.
 */
using Korvell.Game.Themes;

namespace Korvell.Tests.Platform.Ui;

public sealed class ControlTests
{
    private readonly List<string> log = [];

    [Fact]
    public void AClickCountsOnlyOnAUsableButtonThatTheFingerIsLiftedFrom()
    {
        Button disabled = null!;
        // Above shares B's place and comes later in the list, so it covers B.
        using var game = Screen(() => [Logged("A", -300), Logged("B", 300), disabled = Logged("Above", 300)]);
        disabled.Interactable = false;

        game.Tap("A").Tap("Above").Drag("A", onto: "B");

        Assert.Equal(["A"], log);
        // A disabled button does nothing itself but still blocks the one beneath it.
        Assert.False(game.CanTap("B"));
        Assert.Throws<PlaytestException>(() => game.Tap("B"));
    }

    [Fact]
    public void AKeyGoesToTheTopmostControlInReachAndToNoOther()
    {
        FadeGroup dialog = null!;
        using var game = Screen(() =>
        [
            Logged("Below", -300).OnKey(Key.Escape),
            Logged("OffScreen", 5000).OnKey(Key.Escape),
            dialog = Theme.Dialog("Dialog", null, 400, () => dialog.Visible = false),
        ]);

        // The dialog closes while Escape is still down, and the rest of that hold must not reach
        // Below.
        game.Hold(Key.Escape, 0.2f);
        Assert.False(dialog.Visible);
        Assert.Empty(log);

        game.Press(Key.Escape);
        // A fresh press goes to Below, because OffScreen lies outside the view.
        Assert.Equal(["Below"], log);
    }

    [Fact]
    public void AHeldKeyWorksAHoldButtonExactlyWhileItIsInReach()
    {
        FadeGroup cover = null!;
        HoldButton gas = null!;
        using var game = Screen(() =>
        [
            gas = Theme.Holdable("Gas", () => log.Add("down"), () => log.Add("up")).OnKey(Key.W),
            cover = Theme.Backdrop("Cover"),
        ]);

        game.Hold(Key.W);
        Assert.Empty(log);
        cover.Visible = false;
        // W is still down as the cover goes, so the button goes down without a new press. The tap
        // adds neither a second down nor an up while the key holds it.
        game.Frames(1).Tap("Gas");
        Assert.Equal(["down"], log);
        gas.Visible = false;
        // Hiding the button already let it go, so releasing the key adds no second up.
        game.Frames(1).Release(Key.W);
        Assert.Equal(["down", "up"], log);
    }

    [Fact]
    public void ATextFieldKeepsTheKeysUntilItIsSubmitted()
    {
        using var game = Screen(() =>
        [
            Logged("Main", -600).OnKey(Key.Enter),
            Theme.TextField("Name", "Hint", log.Add).Set(field => (field.MaxLength, field.Text) = (5, "old")),
        ]);

        // The tab and the emoji are dropped and the limit of 5 stops the text at xŻółw. Deleting
        // the x makes room for one more letter, so of the next two only the i fits.
        game.Type("Name", "xŻó\tł😀wik").Press(Key.Home).Press(Key.Delete).Press(Key.End);
        game.Engine.Input.Type("ik");
        // The held Enter submits the field once without reaching Main; the next press is Main's.
        game.Hold(Key.Enter, 0.1f).Press(Key.Enter);

        Assert.Equal(["Żółwi", "Main"], log);
    }

    /// <summary>A field's hint stays until the first key replaces it, and the field looks focused exactly while it has the keys.</summary>
    [Fact]
    public void AFieldsHintStaysUntilTheFirstKeyAndAPressBesideTakesItsFocusedLook()
    {
        using var game = Screen(() => [Logged("Beside", -600), Theme.TextField("Name", "Hint", log.Add)]);
        Assert.False(game.LooksFocused("Name"));

        game.Tap("Name");
        Assert.True(game.Sees("Name/Hint") && game.LooksFocused("Name"));
        game.TypeKeys("Ola");
        Assert.Equal(("Ola", false), (game.Text("Name"), game.Sees("Name/Hint")));

        // The press beside takes the focus, so Enter no longer submits Ola and log holds just the
        // button's name.
        game.Tap("Beside").Press(Key.Enter);
        Assert.False(game.LooksFocused("Name"));
        Assert.Equal(["Beside"], log);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingWhileASliderInItKeepsItsDrag()
    {
        ScrollView list = null!;
        Slider slider = null!;
        using var game = Screen(() =>
        [
            list = Theme.Scroll("List", Theme.Column(0,
            [
                slider = Theme.Slider("Level", null, max: 10),
                .. Enumerable.Range(0, 20).Select(i => Theme.Tappable($"Item{i}", () => log.Add($"Item{i}")).Sized(0, 100)),
            ])).Sized(600, 500),
        ]);

        game.Slide("Level", 0.8f);
        // The slider takes the drag, 0.8 of 10 being 8, and the list stays where it was.
        Assert.Equal((8, 0), (MathF.Round(slider.Value), list.Offset));

        game.Drag("Item2", new Vector2(0, 60));
        Assert.True(list.Offset > 60);
        // Twenty items of 100 far exceed the 500 high view, so the last is out of reach until the
        // wheel brings it in.
        Assert.False(game.CanTap("Item19"));
        game.TurnWheel(-100).Frames(1);
        Assert.True(game.CanTap("Item19"));
        Assert.Empty(log);
    }

    [Fact]
    public void TwoFingersHoldTwoButtonsAtOnce()
    {
        HoldButton[] pedals = [Theme.Holdable("Left", null, null), Theme.Holdable("Right", null, null)];
        using var game = Screen(() => [pedals[0].Region(0, 0, 0.5f, 1), pedals[1].Region(0.5f, 0, 1, 1)]);

        game.Hold("Left").Engine.Input.SetFinger(1, pedals[1].Rect.ScreenArea.Centre, down: true);
        game.Frames(1);
        Assert.Equal([true, true], pedals.Select(pedal => pedal.IsHeld));

        // LetGo lifts the finger that Hold put down, while finger 1, set directly on the input,
        // stays.
        game.LetGo();
        Assert.Equal([false, true], pedals.Select(pedal => pedal.IsHeld));
    }

    /// <summary>
    /// The children are created while the scene is staged, so locals assigned inside the function
    /// are set once this returns.
    /// </summary>
    private static Playtest Screen(Func<Behaviour[]> children) =>
        Playtest.Stage(scene => scene.Add(Theme.Canvas("Screen", CanvasOrder.Screen, children())));

    private Button Logged(string name, float x) => Theme.Tappable(name, () => log.Add(name)).Sized(200, 100).At(Anchor.Centre, x);
}
