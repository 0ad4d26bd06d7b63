using System.Runtime.CompilerServices;

namespace Korvell.Tests.Platform;

public sealed class LatestCacheTests
{
    [Fact]
    public void TheLatestIsKeptAndLetGoBeforeAnotherIsBuilt()
    {
        WeakReference? first = null;
        bool? firstLastedIntoTheNextBuild = null;
        var cache = new LatestCache<int, object>(key =>
        {
            if (first is not null)
            {
                GC.Collect();
                firstLastedIntoTheNextBuild = first.IsAlive;
            }

            return new object();
        });

        first = Remember(cache, 1);
        GC.Collect();
        Assert.True(first.IsAlive);
        _ = cache[2];
        Assert.False(firstLastedIntoTheNextBuild);
    }

    // A frame of its own, so that nothing on the test's stack holds the one that is built.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Remember(LatestCache<int, object> cache, int key) => new(cache[key]);
}
