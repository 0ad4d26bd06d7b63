namespace Korvell.Game.Core;

/// <summary>
/// Keeps a label showing a text that is put together from the present language, such as a stored name or its
/// stand-in, or a text with a figure in it: it is put together again whenever the language changes. It never waits
/// for game time, which stands still on the loading screen, in the briefing and in the pause menu.
/// </summary>
public class ComposedText : Behaviour
{
    private LocalizationManager? manager;
    private Func<string>? compose;

    public void Show(Func<string> text)
    {
        compose = text;
        Write();
    }

    protected override void OnEnable()
    {
        if (manager is null && LocalizationManager.Current is { } found)
        {
            manager = found;
            manager.LanguageChanged += Write;
            Write();
        }
    }

    protected override void OnDestroy() => manager?.LanguageChanged -= Write;

    /// <summary>A label that has not been live yet is written when it first is.</summary>
    private void Write()
    {
        if (manager is not null && compose is not null)
            Owner.Require<Label>().Text = compose();
    }
}
