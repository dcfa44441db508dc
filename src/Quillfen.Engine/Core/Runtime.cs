namespace Quillfen.Engine;

/// <summary>Points in a frame where engine systems (input, physics, animation, layout, drawing) run.</summary>
public enum FramePhase
{
    /// <summary>After posted actions and before any behaviour: input and pointer events.</summary>
    Input,

    /// <summary>Inside each fixed step, after FixedUpdate: physics.</summary>
    Physics,

    /// <summary>After Update, delayed calls and routines, before LateUpdate: animators and tweens.</summary>
    Animation,

    /// <summary>After LateUpdate: layout and anything that reads final poses.</summary>
    Layout,

    /// <summary>
    /// Last, after destroys and scene loads: work gathered during the frame (saves, unless the host makes them once
    /// the frame is shown) is carried out once.
    /// </summary>
    EndOfFrame,
}

/// <summary>
/// A part of the engine that keeps state in the runtime (so a reset clears it) and may hook frame phases. A service
/// that also implements <see cref="IDisposable"/> is disposed when its run is reset (open files, connections).
/// </summary>
public interface IRuntimeService
{
    void Attach(Runtime runtime);
}

/// <summary>
/// All engine state of one run: scenes and objects, the clock, routines, delayed calls, posted actions and the
/// engine services. Static facades (<see cref="Time"/>, <see cref="SceneManager"/>, <see cref="Debug"/>) read
/// <see cref="Current"/>: the game's one run, on every thread of the process, unless <see cref="Reset"/> gave the
/// calling code a run of its own. Such a run flows with that code into the tasks, threads and awaits it starts,
/// so test hosts on different threads each see their own run and never share engine state.
/// </summary>
/// <remarks>
/// One frame, in order:
/// <list type="number">
/// <item>the clock advances (frame count, scaled and unscaled delta);</item>
/// <item>actions posted from other threads (and awaited continuations) run;</item>
/// <item><see cref="FramePhase.Input"/> systems run (pointer and key events);</item>
/// <item>Start runs for every behaviour enabled since the last frame;</item>
/// <item>fixed steps: for each whole fixed step of scaled time (at most <see cref="MaxFixedSteps"/>),
/// FixedUpdate, then <see cref="FramePhase.Physics"/>, then routines waiting for the fixed update;</item>
/// <item>Start for behaviours enabled during the fixed steps; then Update, in the order behaviours first woke
/// (for a loaded scene: document order, parent before child);</item>
/// <item>due delayed calls, then routines waiting for a frame, a time or a condition;</item>
/// <item><see cref="FramePhase.Animation"/> systems, then LateUpdate, then <see cref="FramePhase.Layout"/>;</item>
/// <item>routines waiting for the end of the frame;</item>
/// <item>destroys requested during the frame (OnDisable of the whole subtree, then OnDestroy), then scene loads
/// and unloads requested during the frame, then <see cref="FramePhase.EndOfFrame"/> (saves asked for during the
/// frame are written).</item>
/// </list>
/// On scene activation and on <see cref="GameObject.SetActive"/>, each behaviour of each newly active object gets
/// Awake (once, enabled or not) and then OnEnable (if enabled), object by object in document order, parent before
/// child; an inactive object's Awake waits for its first activation. Objects created during a frame get Awake and
/// OnEnable at once and Start before their first Update. Deactivation calls OnDisable, parent before child, and
/// ends the object's routines. Errors thrown by game callbacks are logged and do not stop the frame.
/// </remarks>
public sealed class Runtime
{
    public const int MaxFixedSteps = 8;

    // End of frame is the last phase. Counted by hand: the enum's reflection would cost the first start-up a few
    // milliseconds of compiling before the window can open.
    private const int PhaseCount = (int)FramePhase.EndOfFrame + 1;

    // The game's run, for every thread that has not been given one of its own.
    private static readonly Runtime Process = new();
    private static readonly AsyncLocal<Runtime?> Flowing = new();

    // Set by the first run given to some code (test hosts make them): until then the game's run is the only one, and
    // finding the current run looks no further.
    private static volatile bool _manyRuns;

    private readonly Dictionary<Type, object> _services = new();
    private readonly List<Action>[] _hooks;

    private Runtime()
    {
        _hooks = new List<Action>[PhaseCount];
        for (int i = 0; i < _hooks.Length; i++) _hooks[i] = new List<Action>();
        Log = new Logger();
        Clock = new FrameClock();
        MainThread = new MainThreadQueue();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        Scenes = new SceneSet(this);
        Application = new ApplicationState();
    }

    public static Runtime Current => _manyRuns ? Flowing.Value ?? Process : Process;

    /// <summary>True when <see cref="Reset"/> has given the calling code a run of its own.</summary>
    public static bool HasOwnRun => Flowing.Value is not null;

    /// <summary>True once the process has made runs besides the game's: what serves several runs is worth keeping only then.</summary>
    internal static bool ManyRuns => _manyRuns;

    /// <summary>
    /// Starts a fresh run (no scenes registered, default clock and settings) that is current for the calling code and
    /// everything it starts from now on; a run the calling code had of its own is thrown away.
    /// </summary>
    public static Runtime Reset()
    {
        Flowing.Value?.Shutdown();
        var run = new Runtime();
        Flowing.Value = run;
        _manyRuns = true;
        return run;
    }

    /// <summary>Throws away the run <see cref="Reset"/> gave the calling code; the code sees the game's run again.</summary>
    public static void Release()
    {
        Flowing.Value?.Shutdown();
        Flowing.Value = null;
    }

    /// <summary>
    /// Runs <paramref name="work"/> as part of this run on the calling thread: for pool threads that work for a run
    /// without having been started by its code (their <see cref="Current"/> answers this run meanwhile).
    /// </summary>
    public void RunAsCurrent(Action work)
    {
        Runtime? before = Flowing.Value;
        Flowing.Value = this;
        try { work(); }
        finally { Flowing.Value = before; }
    }

    private void Shutdown()
    {
        Log.Flush();
        DisposeServices();
    }

    public FrameClock Clock { get; }
    public SceneSet Scenes { get; }
    public Logger Log { get; }
    public MainThreadQueue MainThread { get; }
    public ApplicationState Application { get; }
    public ScreenState Screen { get; } = new();

    /// <summary>Measures text for layout; the desktop host replaces it with its shaper.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new FixedTextMeasurer();
    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal InvokeScheduler Invokes { get; }

    /// <summary>The wall clock the game reads for dates (daily gifts, offers); tests replace it.</summary>
    public IDeviceClock DeviceClock { get; set; } = SystemDeviceClock.Instance;

    /// <summary>The generator behind <see cref="Random"/>.</summary>
    public System.Random Rng { get; set; } = new();

    /// <summary>
    /// Counts pose changes of every transform, so systems that mirror poses (physics) can skip a pass when
    /// nothing moved since they last looked.
    /// </summary>
    internal int PoseVersion { get; set; }

    /// <summary>Counts components added to or removed from any object (systems cache what components offer).</summary>
    internal int ComponentsVersion { get; set; }

    /// <summary>Counts parent changes of every transform (physics re-resolves which body a collider belongs to).</summary>
    internal int HierarchyVersion { get; set; }

    /// <summary>True while <see cref="Step"/> runs.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Raised for every exception a game callback threw (after it was logged).</summary>
    public event Action<Exception>? ExceptionReported;

    /// <summary>The engine service of type <typeparamref name="T"/>, created on first use.</summary>
    /// <remarks>Safe from any thread (ad and network callbacks reach services from their own threads).</remarks>
    public T Service<T>() where T : class, IRuntimeService, new()
    {
        lock (_services)
        {
            if (_services.TryGetValue(typeof(T), out object? existing)) return (T)existing;
            var service = new T();
            _services[typeof(T)] = service;
            service.Attach(this);
            return service;
        }
    }

    private void DisposeServices()
    {
        foreach (object service in _services.Values)
        {
            if (service is IDisposable disposable) Guard(disposable.Dispose);
        }
        _services.Clear();
    }

    public void AddHook(FramePhase phase, Action hook) => _hooks[(int)phase].Add(hook);

    public void RemoveHook(FramePhase phase, Action hook) => _hooks[(int)phase].Remove(hook);

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds (see the order above).</summary>
    public void Step(float realDelta)
    {
        if (InFrame) throw new InvalidOperationException("Step called from inside a frame");
        InFrame = true;
        try
        {
            Clock.Advance(realDelta);
            MainThread.Drain(this);
            RunHooks(FramePhase.Input);
            Lifecycle.RunStarts();
            RunFixedSteps();
            Lifecycle.RunStarts();
            Lifecycle.RunUpdates();
            Invokes.RunDue();
            Routines.ResumeFrame();
            RunHooks(FramePhase.Animation);
            Lifecycle.RunLateUpdates();
            RunHooks(FramePhase.Layout);
            Routines.ResumeEndOfFrame();
            Lifecycle.RunDestroys();
            Scenes.ApplyPending();
            RunHooks(FramePhase.EndOfFrame);
        }
        finally
        {
            InFrame = false;
        }
    }

    private void RunFixedSteps()
    {
        Clock.FixedAccumulator += Clock.DeltaTime;
        int steps = 0;
        while (Clock.FixedAccumulator >= Clock.FixedDeltaTime && steps < MaxFixedSteps)
        {
            Clock.FixedAccumulator -= Clock.FixedDeltaTime;
            steps++;
            Clock.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdates();
                RunHooks(FramePhase.Physics);
                Routines.ResumeFixed();
            }
            finally
            {
                Clock.InFixedStep = false;
            }
        }
        // A long stall drops the steps it could not run rather than catching up for many frames.
        if (steps == MaxFixedSteps) Clock.FixedAccumulator = Math.Min(Clock.FixedAccumulator, Clock.FixedDeltaTime);
    }

    private void RunHooks(FramePhase phase)
    {
        List<Action> hooks = _hooks[(int)phase];
        for (int i = 0; i < hooks.Count; i++)
        {
            try { hooks[i](); }
            catch (Exception e) { ReportException(e); }
        }
    }

    internal void Destroy(EngineObject obj, float delay) => Lifecycle.RequestDestroy(obj, delay);

    internal T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
        => ObjectCloner.Clone(this, original, parent, worldPositionStays);

    /// <summary>Pause (true) when the app goes to the background, and false when it comes back.</summary>
    public void SendApplicationPause(bool paused)
    {
        Application.IsPaused = paused;
        Lifecycle.Broadcast(b => b.CallApplicationPause(paused));
    }

    public void SendApplicationFocus(bool focused)
    {
        Application.IsFocused = focused;
        Lifecycle.Broadcast(b => b.CallApplicationFocus(focused));
    }

    /// <summary>OnApplicationQuit to every awake behaviour, then the quitting event; the host then stops.</summary>
    public void SendApplicationQuit()
    {
        Lifecycle.Broadcast(static b => b.CallApplicationQuit());
        Application.RaiseQuitting(this);
        Log.Flush();
    }

    /// <summary>Runs a callback of game code; an exception is logged instead of escaping.</summary>
    public void Guard(Action call)
    {
        try { call(); }
        catch (Exception e) { ReportException(e); }
    }

    public void Guard<T>(T arg, Action<T> call)
    {
        try { call(arg); }
        catch (Exception e) { ReportException(e); }
    }

    /// <summary>Logs an exception a game callback threw and tells listeners (tests fail on it).</summary>
    public void ReportException(Exception e)
    {
        Log.Write(LogLevel.Error, e.ToString());
        ExceptionReported?.Invoke(e);
    }
}
