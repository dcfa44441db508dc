using System.Collections.Concurrent;
using System.Text;

namespace Quillfen.Engine;

/// <summary>
/// A log file written on a background thread; at <see cref="MaxBytes"/> it rolls over to "name.1". The caller only
/// queues the line: the folder, the file and each line's local time are made on the writer (the first local time
/// reads the time zone, a few milliseconds the first frame need not wait for).
/// </summary>
internal sealed class RollingLogFile : IDisposable
{
    public const long MaxBytes = 1 << 20;

    private sealed record Line(DateTime Utc, LogLevel Level, string Message);

    private readonly string _path;
    private readonly BlockingCollection<Line> _lines = new(new ConcurrentQueue<Line>(), 10_000);
    private readonly Thread _writer;
    private readonly object _progress = new();
    private long _queued;
    private long _done;

    public RollingLogFile(string path)
    {
        _path = path;
        _writer = new Thread(WriteLoop) { IsBackground = true, Name = "log writer" };
        _writer.Start();
    }

    public void Append(LogLevel level, string message)
    {
        try
        {
            // A full queue drops the line rather than stall the frame; a closed one (the file was swapped) too.
            if (_lines.TryAdd(new Line(DateTime.UtcNow, level, message))) Interlocked.Increment(ref _queued);
        }
        catch (InvalidOperationException)
        {
        }
    }

    /// <summary>Waits (up to 2 s) until every line queued before the call is on disk.</summary>
    public void Flush()
    {
        long target = Interlocked.Read(ref _queued);
        DateTime giveUp = DateTime.UtcNow.AddSeconds(2);
        lock (_progress)
        {
            while (_done < target && _writer.IsAlive)
            {
                TimeSpan left = giveUp - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(_progress, left)) return;
            }
        }
    }

    private void WriteLoop()
    {
        StreamWriter? writer = null;
        long written = 0;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            writer = Open();
            foreach (Line line in _lines.GetConsumingEnumerable())
            {
                string tag = line.Level switch { LogLevel.Warning => "W", LogLevel.Error => "E", _ => "I" };
                writer.WriteLine($"{line.Utc.ToLocalTime():HH:mm:ss.fff} {tag} {line.Message}");
                written++;
                if (_lines.Count > 0) continue;
                writer.Flush();
                if (writer.BaseStream.Length > MaxBytes)
                {
                    writer.Dispose();
                    File.Move(_path, _path + ".1", overwrite: true);
                    writer = Open();
                }
                lock (_progress)
                {
                    _done = written;
                    Monitor.PulseAll(_progress);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Log] log file disabled: {e.Message}");
        }
        finally
        {
            writer?.Dispose();
            lock (_progress) Monitor.PulseAll(_progress);
        }
    }

    private StreamWriter Open() => new(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false));

    public void Dispose()
    {
        _lines.CompleteAdding();
        _writer.Join(TimeSpan.FromSeconds(2));
    }
}
