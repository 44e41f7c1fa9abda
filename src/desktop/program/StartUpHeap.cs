using System.Runtime;

namespace Plovandra.Desktop;

/// <summary>
/// Start-up makes most of what the game keeps, on many threads at once, so a collection in the middle of it would
/// stop them all to find little garbage. The collector waits for the first playable frame, within a bound.
/// </summary>
internal static class StartUpHeap
{
    /// <summary>
    /// A launch allocates about 110 MB up to the first frame of a level, whatever the window's size, and up to 150 MB
    /// up to a fully built village's. Past the bound the collector runs as usual.
    /// </summary>
    private const long Bound = 160L * 1024 * 1024;

    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Bound);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A collector that cannot set so much aside collects as usual.
        }
    }

    /// <summary>
    /// Collects what start-up left, nearly all of it garbage, and gives the memory back. Left alone, the collector
    /// would let play fill the rest of the bound first, and then keep it.
    /// </summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
        {
            return;
        }

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The bound was passed, and the collector has already gone back to its usual ways.
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
