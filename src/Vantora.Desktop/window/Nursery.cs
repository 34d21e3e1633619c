namespace Vantora.Desktop;

/// <summary>Collects the newest objects whenever the program has made a few megabytes of them since the last time.</summary>
/// <remarks>
/// The runtime sizes its room for new objects from the processor's cache, 16 MB on a large one, and once filled, all of
/// the room stays in use; capping it in the runtime's settings did not lower the peak. Collecting after every 2 MB kept it
/// small: a whole run's peak was 12 MB lower, for some 50 more collections of about 2 ms each, in the frames that build
/// things. What other threads make counts as well, since decoding the sounds after the launch makes 50 MB of garbage.
/// </remarks>
internal sealed class Nursery(long bytes, Func<long> allocated)
{
    public const long Room = 2 << 20;

    /// <summary>Counts what every thread of the program allocates.</summary>
    public static Nursery ForProgram() => new(Room, static () => GC.GetTotalAllocatedBytes());

    private int _collections = -1;
    private long _since;

    /// <summary>Collects the newest objects if they have filled the room; returns whether it did.</summary>
    public bool Tidy()
    {
        var (collections, made) = (GC.CollectionCount(0), allocated());
        if (collections != _collections) (_collections, _since) = (collections, made);
        if (made - _since < bytes) return false;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collections, _since) = (GC.CollectionCount(0), made);
        return true;
    }
}
