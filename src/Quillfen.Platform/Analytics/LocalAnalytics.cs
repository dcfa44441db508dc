/*
 * Records analytics events in a local file and reads them back. LogEvent checks the flags and
 * encodes the event on the caller's thread, then queues the finished line to a serial worker that
 * appends it. ReadEvents first waits for that worker, then parses the file line by line. Events
 * logged before Initialize has taken effect, or while collection is off, are dropped and not kept
 * for later.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Quillfen.Engine.Data;

namespace Quillfen.Platform.Analytics;

/// <summary>
/// Writes each event as one JSON line to "Analytics/events.jsonl" in the data folder:
/// {"time":"…Z","name":"EVENT","parameters":{"NAME":value,…}}, parameters in the order given. The file is
/// appended to by a worker thread, so logging never waits for the disk.
/// </summary>
public sealed class LocalAnalytics : IAnalytics, IBackgroundWork
{
    public const string FileName = "Analytics/events.jsonl";

    private readonly Runtime _runtime;
    private readonly SerialWorker _worker;
    private readonly string _path;
    /// <summary>
    /// Both flags are volatile because LogEvent may read them on a different thread from the one
    /// that sets them.
    /// </summary>
    private volatile bool _ready;
    private volatile bool _collecting = true;

    public LocalAnalytics()
    {
        _runtime = Runtime.Current;
        _worker = new SerialWorker(_runtime);
        _path = DataFolder.PathOf(FileName);
    }

    public bool IsReady => _ready;

    /// <summary>Ready from the next frame on; a repeated call only answers again.</summary>
    public void Initialize(Action? onReady) => _runtime.MainThread.Post(() =>
    {
        // Set before the callback runs, so onReady can already log events.
        _ready = true;
        onReady?.Invoke();
    });

    public void SetCollectionEnabled(bool enabled) => _collecting = enabled;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!_ready || !_collecting) return;
        if (string.IsNullOrWhiteSpace(name))
        {
            Debug.LogWarning("[Analytics] an event without a name was dropped");
            return;
        }
        // Encoded here and not on the worker, so the time is that of the call and later changes to
        // the parameter array cannot reach the file.
        string line = Encode(_runtime.DeviceClock.UtcNow, name, parameters);
        _worker.Post(() => Append(line));
    }

    public bool WaitIdle(TimeSpan timeout) => _worker.WaitIdle(timeout);

    /// <summary>The events in the file, oldest first (after the writes logged so far have landed).</summary>
    public IReadOnlyList<LoggedEvent> ReadEvents()
    {
        _worker.WaitIdle(TimeSpan.FromSeconds(10));
        // No file means nothing has been written yet, which counts as an empty history.
        if (!File.Exists(_path)) return [];
        var events = new List<LoggedEvent>();
        foreach (string line in File.ReadLines(_path))
        {
            if (line.Length == 0) continue;
            using JsonDocument doc = JsonDocument.Parse(line);
            JsonElement root = doc.RootElement;
            var parameters = new List<AnalyticsParameter>();
            foreach (JsonProperty p in root.GetProperty("parameters").EnumerateObject())
            {
                // The kind comes from the JSON: text stays text, a number that JsonNumbers reads
                // as a long becomes a whole number, and other numbers become fractions.
                parameters.Add(p.Value.ValueKind == JsonValueKind.String
                    ? new AnalyticsParameter(p.Name, p.Value.GetString()!)
                    : JsonNumbers.Read(p.Value) is long whole ? new AnalyticsParameter(p.Name, whole) : new AnalyticsParameter(p.Name, p.Value.GetDouble()));
            }
            // The two styles keep the time in UTC; without them the trailing Z would be converted
            // to local time.
            DateTime time = DateTime.Parse(root.GetProperty("time").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
            events.Add(new LoggedEvent(time, root.GetProperty("name").GetString()!, parameters));
        }
        return events;
    }

    private static string Encode(DateTime utc, string name, AnalyticsParameter[] parameters)
    {
        // The writer does not indent and escapes line breaks inside strings, so an event takes
        // exactly one line, as ReadEvents needs.
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteString("name", name);
            writer.WriteStartObject("parameters");
            foreach (AnalyticsParameter p in parameters)
            {
                writer.WritePropertyName(p.Name ?? "");
                switch (p.Value)
                {
                    case long whole: writer.WriteNumberValue(whole); break;
                    // JSON has no NaN or infinity, so such a fraction falls to the default case
                    // and is stored, and later read back, as text.
                    case double fraction when double.IsFinite(fraction): JsonNumbers.Write(writer, fraction); break;
                    default: writer.WriteStringValue(Convert.ToString(p.Value, CultureInfo.InvariantCulture) ?? ""); break;
                }
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        // The writer must be disposed before this point, because that flushes its last bytes into
        // the buffer.
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Runs on the worker, so appends follow the order of posting. An IOException costs this one
    /// event and leaves a warning in the log.
    /// </summary>
    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.AppendAllText(_path, line + "\n");
        }
        catch (IOException e)
        {
            _runtime.Log.Write(LogLevel.Warning, $"[Analytics] could not write {FileName}: {e.Message}");
        }
    }
}
