namespace Korvell.Game.Core;

/// <summary>Keeps the label on its object showing the text of a key in the present language.</summary>
public sealed class LocalizedText : ComposedText
{
    public required string key
    {
        get;
        set
        {
            field = value;
            Show(() => LocalizationManager.Text(field));
        }
    }
}
