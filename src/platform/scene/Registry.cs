using System.Runtime.InteropServices;

namespace Korvell.Platform.Scenes;

/// <summary>
/// The running behaviours of one kind: constant-time adding and removing, and an order that repeats from run to run.
/// </summary>
public sealed class Registry<T>
    where T : class
{
    private readonly List<T> items = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);
    public int Count => items.Count;

    public void Add(T item)
    {
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (!places.Remove(item, out int place))
            return;

        var last = items[^1];
        items.RemoveAt(items.Count - 1);
        if (last != item)
            (items[place], places[last]) = (last, place);
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();
}
