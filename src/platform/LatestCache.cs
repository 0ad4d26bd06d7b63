namespace Korvell.Platform;

/// <summary>
/// Shares large, immutable things among threads. Only the one asked for last is kept for certain;
/// the others last until their memory is wanted, and are then built again.
/// </summary>
public sealed class LatestCache<TKey, T>(Func<TKey, T> build)
    where TKey : notnull
    where T : class
{
    private readonly Dictionary<TKey, WeakReference<T>> earlier = [];
    private readonly Lock gate = new();
    private T? latest;

    public T this[TKey key]
    {
        get
        {
            lock (gate)
            {
                if (earlier.TryGetValue(key, out var reference) && reference.TryGetTarget(out var kept))
                    return latest = kept;

                // The one before is let go first, so that the two are never held together while this one is built.
                latest = null;
                earlier[key] = new WeakReference<T>(latest = build(key));
                return latest;
            }
        }
    }
}
