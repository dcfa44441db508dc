namespace Quillfen.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Debug lines for developers; never shown to the player.</summary>
public static class Debug
{
    public static void Log(object? message) => Runtime.Current.Log.Write(LogLevel.Info, message?.ToString());

    public static void LogWarning(object? message) => Runtime.Current.Log.Write(LogLevel.Warning, message?.ToString());

    public static void LogError(object? message) => Runtime.Current.Log.Write(LogLevel.Error, message?.ToString());

    public static void LogException(Exception e) => Runtime.Current.Log.Write(LogLevel.Error, e.ToString());
}

/// <summary>
/// Where log lines go: the console (unless silenced), a rolling file in the data folder (once enabled), and any
/// listeners (tests read them). Safe to call from any thread; the file is written by a background writer.
/// </summary>
public sealed class Logger
{
    private readonly object _gate = new();
    private RollingLogFile? _file;

    /// <summary>False silences the console; listeners and the file still get every line.</summary>
    public bool ConsoleEnabled { get; set; } = true;

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public event Action<LogLevel, string>? LineWritten;

    /// <summary>Starts writing to a rolling log file at <paramref name="path"/>; past 1 MB it rolls over to ".1".</summary>
    public void EnableFile(string path)
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = new RollingLogFile(path);
        }
    }

    public void Write(LogLevel level, string? message)
    {
        message ??= "Null";
        if (ConsoleEnabled)
        {
            TextWriter w = level == LogLevel.Info ? Console.Out : Console.Error;
            lock (_gate) w.WriteLine(message);
        }
        RollingLogFile? file;
        lock (_gate) file = _file;
        file?.Append(level, message);
        LineWritten?.Invoke(level, message);
    }

    /// <summary>Waits until the file holds every line written so far.</summary>
    public void Flush()
    {
        RollingLogFile? file;
        lock (_gate) file = _file;
        file?.Flush();
    }
}
