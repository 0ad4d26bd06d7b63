/*
 * Looks copies up by the identity of their source and notes which sources were asked for since the
 * last sweep. A copy last drawn in frame 1 survives the sweep at frame 600 and is disposed at
 * 1200.
 */
namespace Korvell.Desktop.Gpu;

/// <summary>The device's copies of things in memory: made on first use, freed once they have gone undrawn for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesPerSweep = 600;

    private readonly Dictionary<TSource, TCopy> copies = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TSource> used = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            if (!copies.TryGetValue(source, out var copy))
                copies[source] = copy = create(source);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesPerSweep == 0)
            Sweep();
    }

    public void Clear()
    {
        // With nothing marked as used, the sweep disposes the whole cache.
        used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            // Dictionary allows removal while it is being enumerated.
            if (!used.Contains(source) && copies.Remove(source))
                copy.Dispose();
        }

        used.Clear();
    }
}
