using System.Collections.Concurrent;
using System.Text;

namespace Quillfen.Engine;

/// <summary>A log file written on a background thread; at <see cref="MaxBytes"/> it rolls over to "name.1".</summary>
internal sealed class RollingLogFile : IDisposable
{
    public const long MaxBytes = 1 << 20;

    private readonly string _path;
    private readonly BlockingCollection<string> _lines = new(new ConcurrentQueue<string>(), 10_000);
    private readonly Thread _writer;
    private readonly ManualResetEventSlim _idle = new(true);

    public RollingLogFile(string path)
    {
        _path = path;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _writer = new Thread(WriteLoop) { IsBackground = true, Name = "log writer" };
        _writer.Start();
    }

    public void Append(LogLevel level, string message)
    {
        string tag = level switch { LogLevel.Warning => "W", LogLevel.Error => "E", _ => "I" };
        _idle.Reset();
        // A full queue drops the line rather than stall the frame.
        if (!_lines.TryAdd($"{DateTime.Now:HH:mm:ss.fff} {tag} {message}")) _idle.Set();
    }

    public void Flush()
    {
        if (!_lines.IsAddingCompleted) _idle.Wait(TimeSpan.FromSeconds(2));
    }

    private void WriteLoop()
    {
        StreamWriter? writer = null;
        try
        {
            writer = Open();
            foreach (string line in _lines.GetConsumingEnumerable())
            {
                writer.WriteLine(line);
                if (_lines.Count == 0)
                {
                    writer.Flush();
                    if (writer.BaseStream.Length > MaxBytes)
                    {
                        writer.Dispose();
                        File.Move(_path, _path + ".1", overwrite: true);
                        writer = Open();
                    }
                    _idle.Set();
                }
            }
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"[Log] log file disabled: {e.Message}");
        }
        finally
        {
            writer?.Dispose();
            _idle.Set();
        }
    }

    private StreamWriter Open() => new(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false));

    public void Dispose()
    {
        _lines.CompleteAdding();
        _writer.Join(TimeSpan.FromSeconds(2));
    }
}
