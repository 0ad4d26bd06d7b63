/*
 * Sends raw key and pointer events between frames and checks that the input state spreads them
 * over the following frames, so that a press and a release made within one frame are both seen.
 */
namespace Korvell.Tests.Platform.Input;

public sealed class InputStateTests
{
    [Fact]
    public void AClickAndAKeyStrokeShorterThanAFrameStillArriveAsPressThenRelease()
    {
        using var game = Playtest.Stage();
        var input = game.Engine.Input;
        input.MovePointer(new Vector2(10, 20));
        input.SetKey(Key.Enter, down: true);
        input.SetPointerButton(down: true);
        input.SetPointerButton(down: false);
        input.MovePointer(new Vector2(500, 500));
        input.Leave();

        // The press is reported at (10, 20) although the pointer has already moved on to (500,
        // 500).
        game.Frames(1);
        Assert.Equal(new Touch(0, new Vector2(10, 20), Vector2.Zero, TouchStage.Pressed), input.MouseTouch);
        Assert.True(input.WasPressed(Key.Enter));

        game.Frames(1);
        Assert.Equal(new Touch(0, new Vector2(10, 20), Vector2.Zero, TouchStage.Released), input.MouseTouch);

        game.Frames(1);
        // Enter never got a key-up; Leave is what ends the hold.
        Assert.Equal((new Vector2(500, 500), 0, false), (input.Pointer, input.Touches.Count, input.IsHeld(Key.Enter)));
    }
}
