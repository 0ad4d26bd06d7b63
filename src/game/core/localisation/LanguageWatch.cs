namespace Korvell.Game.Core;

/// <summary>
/// Calls back each time the language changes, for as long as its object lives. A view hangs it beside whatever is
/// made from the language's texts, so that the maker need not find the language to follow it.
/// </summary>
public sealed class LanguageWatch(Action changed) : Behaviour
{
    private LocalizationManager? manager;

    protected override void OnCreate()
    {
        manager = LocalizationManager.Current;
        manager?.LanguageChanged += changed;
    }

    protected override void OnDestroy() => manager?.LanguageChanged -= changed;
}
