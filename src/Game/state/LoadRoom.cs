using System.Runtime;

namespace Game.State;

/// <summary>
/// Room for a slot's load to allocate in without a collection. A load makes a bag's objects all at
/// once and nearly all of them stay: under the game's small young-generation budget the collector
/// ran every megabyte of it and copied the bag made so far each time, so a big bag paid more and
/// more for collections (a bag of 6,400 pieces spent more than half its load in them). A load of a
/// store that holds many keys runs in a no-collection region sized by them instead; the collector
/// takes up its usual budget when the load ends. A small store loads as before, and when the region
/// cannot be had (another load holds it, the size is refused) the load runs without it.
/// </summary>
internal readonly struct LoadRoom : IDisposable
{
    /// <summary>Below this many keys a load allocates a few megabytes at most: the region's own start-up collection would cost more.</summary>
    public const int c_least_keys = 2000;
    // A piece's load allocates about 1.4 KB (its texts, its object, its kind's lookups); twice that leaves room.
    private const long c_bytes_a_key = 3 * 1024;
    private const long c_most = 256L << 20;

    private readonly bool _held;

    private LoadRoom(bool held) => _held = held;

    public static LoadRoom For(int keys)
    {
        if (keys < c_least_keys) return default;
        long size = Math.Min(c_most, keys * c_bytes_a_key);
        try
        {
            // An ephemeral collection may start it; a full blocking one is not worth the load.
            return new LoadRoom(GC.TryStartNoGCRegion(size, disallowFullBlockingGC: true));
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentOutOfRangeException)
        {
            return default;
        }
    }

    public void Dispose()
    {
        if (!_held || GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The region ended on its own (the load allocated more than it set aside, or a collection was asked for).
        }
    }
}
