namespace Korvell.Game.Core;

/// <summary>
/// Keeps the label on its object showing the text of a key in the present language. It never waits for game time,
/// which stands still on the loading screen, in the briefing and in the pause menu.
/// </summary>
public sealed class LocalizedText : Behaviour
{
    private LocalizationManager? manager;

    public required string key
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void OnEnable()
    {
        if (manager is null && LocalizationManager.Current is { } found)
        {
            manager = found;
            manager.LanguageChanged += Show;
            Show();
        }
    }

    protected override void OnDestroy() => manager?.LanguageChanged -= Show;

    private void Show()
    {
        if (manager is not null)
            Owner.Require<Label>().Text = manager.GetLocalizedValue(key);
    }
}
