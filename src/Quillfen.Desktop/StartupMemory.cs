using System.Runtime;

namespace Quillfen.Desktop;

/// <summary>
/// Keeps the garbage collector from running between process start and the first presented frame: start-up
/// allocates some 35 MiB by then, large pictures among them, which cost it two full collections. Past the budget
/// the runtime ends the hold itself and collects as usual.
/// </summary>
internal static class StartupMemory
{
    private const long Budget = 192L << 20;
    private const long LargeObjects = 96L << 20;

    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Budget, LargeObjects);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A runtime whose heap cannot hold that much without a collection simply collects.
        }
    }

    /// <summary>Once the first frame is shown; nothing happens if the hold ended already.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
    }
}
