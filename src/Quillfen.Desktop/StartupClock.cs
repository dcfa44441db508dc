using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Quillfen.Desktop;

/// <summary>
/// Where the time from process start to the first presented frame goes, one phase after another, printed with
/// <c>--startup-report</c>: the main thread's phases, then those of the worker that starts the game while the window
/// opens (<see cref="Beside"/>, from the moment it began). Each line ends with "t=" and the monotonic clock's reading
/// (Stopwatch ticks), which a parent process on the same machine can set against the moment it started this one.
/// </summary>
public sealed class StartupClock(long main, bool report)
{
    public const int LaterFrame = 60;

    private readonly long _main = main;
    private readonly Lane _mainLane = new(main, report);
    private string? _scene;

    /// <summary>The phases of the worker that runs beside the window.</summary>
    public Lane Beside { get; } = new(0, report);

    /// <summary>Ends the main thread's phase running since its previous mark (or since Main).</summary>
    public void Mark(string phase) => _mainLane.Mark(phase);

    /// <summary>One thread's phases, each ended by a mark.</summary>
    public sealed class Lane(long start, bool report)
    {
        private readonly List<(string Phase, long End)> _phases = [];
        private long _start = start;

        /// <summary>When the lane's first phase began.</summary>
        public long Start => _start;

        /// <summary>The lane's thread starts its phases now.</summary>
        public void Begin() => _start = Stopwatch.GetTimestamp();

        public void Mark(string phase)
        {
            if (report) _phases.Add((phase, Stopwatch.GetTimestamp()));
        }

        public void AppendTo(StringBuilder line)
        {
            long start = _start;
            foreach ((string phase, long end) in _phases)
            {
                line.Append(CultureInfo.InvariantCulture, $", {phase} {Stopwatch.GetElapsedTime(start, end).TotalMilliseconds:F1} ms");
                start = end;
            }
        }
    }

    /// <summary>
    /// After a frame's buffers swapped: the first frame prints the breakdown, a later one the totals, and the first
    /// frame of each scene that becomes the active one its time (so a run can be timed to the main menu).
    /// </summary>
    public void Presented(int frame, string scene)
    {
        if (!report) return;
        if (frame == 1 || frame == LaterFrame) PrintFrame(frame);
        if (ReferenceEquals(scene, _scene)) return;
        _scene = scene;
        long shown = Stopwatch.GetTimestamp();
        Console.WriteLine(FormattableString.Invariant($"startup: scene {scene} first frame {SinceProcessStartMs(_main) + Ms(_main, shown):F1} ms after process start; t={shown}"));
    }

    private void PrintFrame(int frame)
    {
        long now = Stopwatch.GetTimestamp();
        double runtime = SinceProcessStartMs(_main);
        var line = new StringBuilder();
        if (frame == 1)
        {
            Mark("first draw");
            line.Append(CultureInfo.InvariantCulture, $"startup: runtime {runtime:F1} ms");
            _mainLane.AppendTo(line);
            // The worker's phases, read once it has handed the first frame over.
            line.Append(CultureInfo.InvariantCulture, $"; beside the window from {runtime + Ms(_main, Beside.Start):F1} ms");
            Beside.AppendTo(line);
            line.Append(CultureInfo.InvariantCulture, $"; first frame {runtime + Ms(_main, now):F1} ms after process start");
        }
        else
        {
            line.Append(CultureInfo.InvariantCulture, $"startup: frame {frame} {runtime + Ms(_main, now):F1} ms after process start");
        }
        line.Append(CultureInfo.InvariantCulture, $", peak memory {PeakMemoryMiB():F1} MiB; t={now}");
        Console.WriteLine(line);
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    /// <summary>The time the process ran before Main (the runtime's own start), to the kernel's clock tick.</summary>
    private static double SinceProcessStartMs(long main)
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds - Ms(main, Stopwatch.GetTimestamp());
    }

    /// <summary>The most memory the process has held (its resident set's high-water mark).</summary>
    public static double PeakMemoryMiB()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
