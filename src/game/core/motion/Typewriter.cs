namespace Korvell.Game.Core;

/// <summary>Writes a text out a letter at a time, in game time.</summary>
public static class Typewriter
{
    private const float SecondsPerLetter = 0.13f;

    /// <summary>Uncovers the text that a label already holds, in the place where it will stand.</summary>
    public static IEnumerator<Wait> Reveal(Label label)
    {
        for (label.TypedLength = 1; label.TypedLength < label.Text.Length; label.TypedLength++)
            yield return Wait.Seconds(SecondsPerLetter);
    }

    /// <summary>Adds a name to an empty label, so that it stays centred as it grows.</summary>
    public static IEnumerator<Wait> Type(Label label, string name)
    {
        label.Text = "";
        foreach (var letter in name.EnumerateRunes())
        {
            label.Text += letter;
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }
}
