namespace Quillfen.Engine;

/// <summary>App-wide facts and requests: the private data folder, focus and pause, quitting.</summary>
public sealed class ApplicationState
{
    public const string DataDirVariable = "QUILLFEN_DATA_DIR";

    private string? _dataPath;

    /// <summary>
    /// The app's private data folder: the host's choice (--data-dir, tests), else $QUILLFEN_DATA_DIR, else the
    /// user's data home (XDG_DATA_HOME or ~/.local/share on Linux, the local application data folder elsewhere)
    /// with "Quillfen" under it. Created on first use.
    /// </summary>
    public string DataPath
    {
        get
        {
            _dataPath ??= DefaultDataPath();
            Directory.CreateDirectory(_dataPath);
            return _dataPath;
        }
        set => _dataPath = Path.GetFullPath(value);
    }

    public bool IsFocused { get; internal set; } = true;

    public bool IsPaused { get; internal set; }

    /// <summary>Set by <see cref="Application.Quit"/>; the host stops after the frame.</summary>
    public bool QuitRequested { get; internal set; }

    public event Action? Quitting;

    internal void RaiseQuitting(Runtime runtime)
    {
        if (Quitting is { } handler) runtime.Guard(handler);
    }

    private static string DefaultDataPath()
    {
        string? fromEnv = Environment.GetEnvironmentVariable(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        string home;
        if (OperatingSystem.IsLinux())
        {
            home = Environment.GetEnvironmentVariable("XDG_DATA_HOME") ?? "";
            if (home.Length == 0) home = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        else
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }
        return Path.Combine(home, "Quillfen");
    }
}

/// <summary>Static access to the current run's <see cref="ApplicationState"/>.</summary>
public static class Application
{
    private static ApplicationState State => Runtime.Current.Application;

    public static string persistentDataPath => State.DataPath;

    public static bool isFocused => State.IsFocused;

    public static event Action? quitting
    {
        add => State.Quitting += value;
        remove => State.Quitting -= value;
    }

    /// <summary>Asks the host to stop; it sends OnApplicationQuit and closes after the current frame.</summary>
    public static void Quit() => State.QuitRequested = true;
}
