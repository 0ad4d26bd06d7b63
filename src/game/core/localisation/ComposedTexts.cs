namespace Korvell.Game.Core;

/// <summary>Gives a label a text that follows the language.</summary>
public static class ComposedTexts
{
    /// <summary>Shows the text now, and puts it together again whenever the language changes.</summary>
    public static void Compose(this Label label, Func<string> text) =>
        (label.Owner.Get<ComposedText>() ?? label.Owner.Add(new ComposedText())).Show(text);
}
