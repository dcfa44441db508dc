using Quillfen.Engine.Data;
using Quillfen.Engine.Scenes;

namespace Quillfen.Engine.Testing;

/// <summary>
/// Runs the engine without a window for tests, set up as the game starts (package scenes read by the scene-file
/// loader): a fresh run of the engine for the code that makes the host and what that code starts (so hosts on other
/// threads never meet it), a temporary data folder, a seeded random source, a manual device clock that moves with
/// each step, and a silenced console (lines are kept in <see cref="Lines"/>).
/// Exceptions thrown by game callbacks fail the test when the host is disposed, unless
/// <see cref="AllowExceptions"/> is set.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    /// <summary>The device clock's start: a fixed local date, so date logic is repeatable.</summary>
    public static readonly DateTime ClockStart = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private readonly SynchronizationContext? _previousContext;
    private readonly List<Exception> _exceptions = new();
    private readonly List<(LogLevel Level, string Text)> _lines = new();
    private readonly string _dataPath;

    // Far longer than any scene takes to prepare; a preparation that hangs fails its test rather than the whole run.
    private static readonly TimeSpan PreparationLimit = TimeSpan.FromSeconds(30);

    public HeadlessHost(int seed = 1, float frameTime = 1f / 60f)
    {
        Runtime = Runtime.Reset();
        FrameTime = frameTime;
        Runtime.Log.ConsoleEnabled = Environment.GetEnvironmentVariable("QUILLFEN_TEST_LOG") == "1";
        Runtime.Log.LineWritten += (level, text) => { lock (_lines) _lines.Add((level, text)); };
        Runtime.ExceptionReported += e => { lock (_exceptions) _exceptions.Add(e); };
        _dataPath = Path.Combine(Path.GetTempPath(), "quillfen-test-" + Guid.NewGuid().ToString("N"));
        Runtime.Application.DataPath = _dataPath;
        Random.InitState(seed);
        Clock = new ManualDeviceClock(ClockStart);
        Runtime.DeviceClock = Clock;
        SceneFiles.ReadPackageScenes(Runtime);
        _previousContext = SynchronizationContext.Current;
        Runtime.MainThread.RunFramesHere();
    }

    public Runtime Runtime { get; }

    /// <summary>The real seconds one frame takes in <see cref="RunFrames"/>, <see cref="RunFor"/> and <see cref="RunUntil"/>.</summary>
    public float FrameTime
    {
        get => _frameTime;
        set => _frameTime = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "a frame takes some time");
    }

    private float _frameTime = 1f / 60f;

    public ManualDeviceClock Clock { get; }

    public string DataPath => _dataPath;

    /// <summary>When true, exceptions from game callbacks are only logged, not rethrown at dispose.</summary>
    public bool AllowExceptions { get; set; }

    public IReadOnlyList<Exception> Exceptions
    {
        get { lock (_exceptions) return _exceptions.ToArray(); }
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    /// <summary>Runs one frame of <paramref name="dt"/> real seconds; the device clock moves by the same amount.</summary>
    public void Step(float dt)
    {
        // A scene load prepares on a worker: it is ready before the frame that may build it, so a load spans the same
        // frames (and game time) however busy the machine is.
        Runtime.Scenes.WaitForPreparations(PreparationLimit);
        Clock.Advance(TimeSpan.FromSeconds(dt));
        Runtime.Step(dt);
        // Tests look at the data folder between frames: the frame's saves are on disk by then.
        FrameSaves.Current.WaitForWrites();
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step(FrameTime);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> real seconds have passed.</summary>
    public void RunFor(float seconds)
    {
        double end = Runtime.Clock.UnscaledTime + seconds - 1e-6;
        while (Runtime.Clock.UnscaledTime < end) Step(FrameTime);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; throws if it does not within the timeout.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 10f, string? what = null)
    {
        double end = Runtime.Clock.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (Runtime.Clock.UnscaledTime >= end)
                throw new TimeoutException($"{what ?? "condition"} not reached within {timeoutSeconds} s of game time");
            Step(FrameTime);
        }
    }

    /// <summary>
    /// Steps frames while real work (sockets, files, worker threads) finishes: unlike <see cref="RunUntil"/>, the
    /// timeout is in real seconds and each frame yields the processor for a moment.
    /// </summary>
    /// <remarks>
    /// The limit only ends a wait that would never end: a machine busy with other test runs may take many times the
    /// usual real time for a loopback request, so it is generous and costs nothing when the condition comes in time.
    /// </remarks>
    public void RunUntilReal(Func<bool> condition, string what, double seconds = RealTimeLimit)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"{what} did not happen within {seconds} s");
            Step(FrameTime);
            Thread.Sleep(1);
        }
    }

    /// <summary>Seconds of real time a wait for background work may take before the test gives up on it.</summary>
    public const double RealTimeLimit = 30;

    /// <summary>Steps frames for a stretch of real time (to show that something does not happen).</summary>
    public void RunForReal(double seconds)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            Step(FrameTime);
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps frames until a background operation is done (real-time timeout).</summary>
    public void Finish(AsyncOperation op, double seconds = RealTimeLimit) => RunUntilReal(() => op.isDone, "the operation", seconds);

    /// <summary>Registers a scene built by code.</summary>
    public void RegisterScene(string name, Action build) => Runtime.Scenes.Register(name, build);

    /// <summary>Loads a registered scene at once (between frames), as the game's start-up does.</summary>
    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (Runtime.Scenes.RequestLoad(name, mode, synchronous: true) is null)
            throw new InvalidOperationException($"scene \"{name}\" is not registered");
    }

    public void Pause(bool paused) => Runtime.SendApplicationPause(paused);

    public void Focus(bool focused) => Runtime.SendApplicationFocus(focused);

    public void Quit() => Runtime.SendApplicationQuit();

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(_previousContext);
        Runtime.Release();
        try
        {
            if (Directory.Exists(_dataPath)) Directory.Delete(_dataPath, recursive: true);
        }
        catch (IOException)
        {
            // A file still open by a background writer; the temp folder is cleaned by the system.
        }
        Exception[] errors = Exceptions.ToArray();
        if (errors.Length > 0 && !AllowExceptions)
            throw new AggregateException("game callbacks threw during the test", errors);
    }
}
