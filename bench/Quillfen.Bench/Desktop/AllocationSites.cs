using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// Which types a stretch of frames allocates, from the runtime's allocation samples (one about every 100 KB
/// allocated) on the thread that runs them: where to look when frames that should allocate nothing do.
/// </summary>
internal sealed class AllocationSites : EventListener
{
    private long _thread;

    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, long> _bytes = new(StringComparer.Ordinal);
    private volatile bool _counting;

    /// <summary>Counts the samples taken while <paramref name="frames"/> runs.</summary>
    public IReadOnlyList<(string Type, long Bytes)> During(Action frames)
    {
        lock (_bytes) _bytes.Clear();
        _thread = OperatingSystem.IsLinux() ? CurrentThread() : 0;
        _counting = true;
        frames();
        _counting = false;
        lock (_bytes) return [.. _bytes.OrderByDescending(p => p.Value).Select(p => (p.Key, p.Value))];
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int CurrentThread();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_counting || (_thread != 0 && e.OSThreadId != _thread) || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload is null) return;
        int type = e.PayloadNames!.IndexOf("TypeName");
        int amount = e.PayloadNames.IndexOf("AllocationAmount64");
        if (type < 0) return;
        string name = e.Payload[type] as string ?? "?";
        long bytes = amount >= 0 && e.Payload[amount] is ulong b ? (long)b : 100_000;
        lock (_bytes) _bytes[name] = _bytes.GetValueOrDefault(name) + bytes;
    }
}
