using System.Runtime;

namespace Quillfen.Desktop;

/// <summary>
/// Keeps the garbage collector from running between process start and the first presented frame: start-up
/// allocates some 45 MiB by then, large pictures among them, which cost it two full collections. Past the budget
/// the runtime ends the hold itself and collects as usual. The budget is sized to that: the collector commits it at
/// once and keeps it as its first generation's budget after the hold, so a budget of 192 MiB held some 20 MiB more at
/// the title than this one, for no earlier first frame.
/// </summary>
internal static class StartupMemory
{
    private const long Budget = 64L << 20;
    private const long LargeObjects = 24L << 20;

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
