using Korvell.Desktop;
using Raylib_cs;

namespace Korvell.Tests.Desktop;

public sealed class KeyboardReplayTests
{
    /// <summary>
    /// What the window reports of one frame: every key that went down, in order, the characters typed and the keys down
    /// at its end. The engine hears each stroke, however short, with the Ctrl that was held at it, and the text in its place.
    /// </summary>
    [Theory]
    [InlineData("Backspace Backspace Backspace Backspace Backspace Backspace", "", "",
        "Press Backspace, Release Backspace, Press Backspace, Release Backspace, Press Backspace, Release Backspace, " +
        "Press Backspace, Release Backspace, Press Backspace, Release Backspace, Press Backspace, Release Backspace")]
    [InlineData("LeftControl Left", "", "", "Press Control, Press Left with Ctrl, Release Left with Ctrl, Release Control with Ctrl")]
    [InlineData("D D", "", "D", "Press D, Release D, Press D")]
    [InlineData("K Backspace O LeftControl V", "k o", "LeftControl",
        "Text k, Press Backspace, Text o, Press Control, Release Backspace with Ctrl")]
    public void AFramesReportPlaysBackEveryStrokeInOrderWithTheCtrlItWasStruckWith(
        string wentDown, string typed, string downAtEnd, string heard)
    {
        using var game = Playtest.Stage();
        KeyboardKey[] Keys(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<KeyboardKey>)];
        var down = Keys(downAtEnd);

        new KeyboardReplay(game.Engine.Input).Play(
            Keys(wentDown), typed.Split(' ', StringSplitOptions.RemoveEmptyEntries), down.Contains, _ => false);
        game.Frames(1);

        Assert.Equal(heard, string.Join(", ", game.Engine.Input.KeyEvents.Select(stroke =>
            stroke.Kind == KeyEventKind.Text ? $"Text {stroke.Text}" : $"{stroke.Kind} {stroke.Key}" + (stroke.WithControl ? " with Ctrl" : ""))));
    }
}
