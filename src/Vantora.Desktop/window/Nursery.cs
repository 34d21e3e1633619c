namespace Vantora.Desktop;

/// <summary>Collects the newest objects whenever the game's thread has made a few megabytes of them since the last time.</summary>
/// <remarks>
/// The runtime sizes its room for new objects from the processor's cache, 16 MB on a large one, and lets only the
/// environment change that. Once filled, all of the room stays in use. Collecting after every 2 MB kept it small: a whole
/// run's peak was 12 MB lower, for some 50 more collections of about 2 ms each, in the frames that build things.
/// </remarks>
internal sealed class Nursery(long bytes)
{
    public const long Room = 2 << 20;

    private int _collections = -1;
    private long _since;

    /// <summary>Collects the newest objects if they have filled the room; returns whether it did.</summary>
    public bool Tidy()
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
        if (collections != _collections) (_collections, _since) = (collections, allocated);
        if (allocated - _since < bytes) return false;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collections, _since) = (GC.CollectionCount(0), allocated);
        return true;
    }
}
