/*
 * Gathers the distinct letters of the language files and asks each of five typefaces whether it
 * can draw them.
 */
namespace Korvell.Tests.Game.Core;

public sealed class TypefaceTests
{
    [Fact]
    public void EveryLetterOfTheLanguageFilesCanBeDrawnInEveryWeight()
    {
        using var game = Playtest.Stage();
        string texts = string.Concat(game.Engine.Resources.List("LanguageFiles").Select(game.Engine.Resources.ReadText));
        // Upper case is added because it can bring letters that the files themselves lack; control
        // characters, such as line ends, are never drawn.
        var letters = (texts + texts.ToUpperInvariant()).Where(letter => !char.IsControl(letter)).Distinct().ToList();

        Assert.All(
            [Typeface.Regular, Typeface.Medium, Typeface.Bold, Typeface.BoldItalic, Typeface.BlackItalic],
            face => Assert.All(letters, letter => Assert.True(face.Has(letter))));
    }
}
