namespace Korvell.Platform.Storage;

/// <summary>
/// Follows some keys of the running game's stores: from <see cref="Start"/> until <see cref="Stop"/> it calls back at
/// the end of each frame that changed one of them. A screen starts it when it goes live and stops it when it goes.
/// </summary>
public sealed class StoreWatch(Action changed, params IReadOnlyList<IStoreKey> keys)
{
    private Stores? watched;

    public void Start()
    {
        if (watched is not null)
            return;

        watched = Engine.Current.Stores;
        watched.Progress.Changed += OnProgress;
        watched.Settings.Changed += OnSettings;
    }

    public void Stop()
    {
        if (watched is null)
            return;

        watched.Progress.Changed -= OnProgress;
        watched.Settings.Changed -= OnSettings;
        watched = null;
    }

    private void OnProgress(IReadOnlySet<string> names) => Notice(names, settings: false);

    private void OnSettings(IReadOnlySet<string> names) => Notice(names, settings: true);

    private void Notice(IReadOnlySet<string> names, bool settings)
    {
        if (keys.Any(key => key.IsSetting == settings && names.Contains(key.Name)))
            changed();
    }
}
