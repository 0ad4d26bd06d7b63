namespace Korvell.Game.Core;

/// <summary>Writes the player's name out a letter at a time, in game time.</summary>
public static class Typewriter
{
    private const float SecondsPerLetter = 0.13f;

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
