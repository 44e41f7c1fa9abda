using System.Runtime;

namespace Plovandra.Desktop;

/// <summary>
/// Start-up makes most of what the game keeps, on many threads at once, so a collection in the middle of it would
/// stop them all to find little garbage. The collector waits for the first playable frame, within a bound.
/// </summary>
internal static class StartUpHeap
{
    /// <summary>Well over what a launch allocates; past it the collector runs as usual.</summary>
    private const long Bound = 200L * 1024 * 1024;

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
        }
    }
}
