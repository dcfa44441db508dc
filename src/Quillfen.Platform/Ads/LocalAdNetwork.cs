/*
 * Simulates an ad network inside the game process. Public calls hop to the main thread through
 * OnMain, where After queues delayed work in the timer list; Tick, hooked to the input phase, runs
 * what is due, reports pause changes and advances the open ad. Show puts one AdSession at a time
 * in the open slot, and closing that session leads to OnClosed, which frees the slot and settles
 * the reward. Results go out through Deliver, so handlers run on the worker and not on the main
 * thread.
 */
using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Ads;

/// <summary>
/// An ad network that fills requests locally: loads finish after <see cref="AdNetworkOptions.LoadDelaySeconds"/>
/// and fill by <see cref="AdNetworkOptions.FillRate"/>; a shown ad runs its countdown in the overlay until the
/// player closes it. Requests may come from any thread; the network's state lives on the main thread and every
/// callback leaves through its worker thread.
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork, IBackgroundWork
{
    private static readonly AdReward Reward = new("Reward", 1);
    private static readonly AdValue ImpressionValue = new(1000, "USD");

    private readonly Runtime _runtime;
    private readonly SerialWorker _worker;
    private readonly Func<IOverlayPresenter> _overlay;
    /// <summary>
    /// Due is a moment on the unscaled clock, not a remaining delay. The list has no lock, so it is
    /// touched on the main thread only.
    /// </summary>
    private readonly List<(double Due, Action Action)> _timers = new();
    private AdSession? _open;

    public bool IsShowingFullScreen => _open is not null;
    private bool _wasPaused;
    private volatile bool _initialized;

    public LocalAdNetwork(string name, IEnumerable<AdFormat> formats, AdNetworkOptions options, Func<IOverlayPresenter> overlay)
    {
        Name = name;
        Formats = new HashSet<AdFormat>(formats);
        Options = options;
        _overlay = overlay;
        _runtime = Runtime.Current;
        _worker = new SerialWorker(_runtime);
        // Seeded with the current state so that the first Tick reports a change only if one really
        // happened.
        _wasPaused = _runtime.Application.IsPaused;
        _runtime.AddHook(FramePhase.Input, Tick);
    }

    public string Name { get; }

    public IReadOnlySet<AdFormat> Formats { get; }

    public AdNetworkOptions Options { get; }

    public bool IsInitialized => _initialized;

    public event Action<AppState>? AppStateChanged;

    public void Initialize(Action? onComplete)
    {
        OnMain(() =>
        {
            if (_initialized)
            {
                Deliver(onComplete);
                return;
            }
            // Even a zero delay goes through the timer list, so readiness comes from Tick. Calls
            // made before then each queue their own timer and each get their callback.
            After(0, () =>
            {
                _initialized = true;
                Deliver(onComplete);
            });
        });
    }

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> completion)
    {
        // Checked on the caller's thread and answered without the load delay, though still through
        // the worker.
        if (Refuse(format, unitId) is { } refused)
        {
            Deliver(() => completion(null, refused));
            return;
        }
        OnMain(() => After(Options.LoadDelaySeconds, () =>
        {
            // Made before the roll so that a no-fill error carries a response id too.
            var response = NewResponse();
            if (RollFill())
            {
                var ad = new LocalFullScreenAd(this, format, unitId, response);
                Deliver(() => completion(ad, null));
            }
            else
            {
                Deliver(() => completion(null, NoFill(response)));
            }
        }));
    }

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new LocalBannerAd(this, unitId, position);

    /// <summary>
    /// Covers callbacks already handed to the worker; a load still waiting in the timer list is not
    /// counted.
    /// </summary>
    public bool WaitIdle(TimeSpan timeout) => _worker.WaitIdle(timeout);

    internal IOverlayPresenter Overlay => _overlay();

    internal AdError? Refuse(AdFormat format, string unitId)
    {
        if (string.IsNullOrWhiteSpace(unitId)) return new AdError(AdError.InvalidRequest, AdError.LocalDomain, "The ad unit id is empty.");
        if (!Formats.Contains(format)) return new AdError(AdError.InvalidRequest, AdError.LocalDomain, $"{Name} offers no {format} ads.");
        return null;
    }

    internal AdResponseInfo NewResponse() => new(Guid.NewGuid().ToString("N"), Name);

    internal static AdError NoFill(AdResponseInfo response) => new(AdError.NoFill, AdError.LocalDomain, "No fill.", response);

    /// <summary>
    /// For a draw from 0 up to but excluding 1, rate 1 fills every load, 0 none and 0.25 about one
    /// in four.
    /// </summary>
    internal bool RollFill() => _runtime.Rng.NextDouble() < Options.FillRate;

    /// <summary>Runs a callback on the network's worker thread.</summary>
    internal void Deliver(Action? callback)
    {
        if (callback is not null) _worker.Post(callback);
    }

    /// <summary>Runs <paramref name="action"/> on the main thread: now when called there, else next frame.</summary>
    internal void OnMain(Action action)
    {
        if (_runtime.MainThread.IsMainThread) action();
        else _runtime.MainThread.Post(action);
    }

    /// <summary>
    /// Call on the main thread. With the clock at 10 and a delay of 1, the action runs in the first
    /// Tick at 11 or later.
    /// </summary>
    internal void After(float seconds, Action action) => _timers.Add((_runtime.Clock.UnscaledTime + seconds, action));

    internal void Show(LocalFullScreenAd ad, Action<AdReward>? onEarned)
    {
        OnMain(() =>
        {
            AdError? failure = null;
            if (!ad.CanShow) failure = new AdError(AdError.AdReused, AdError.LocalDomain, "The ad was already shown or destroyed.", ad.ResponseInfo);
            else if (_open is not null) failure = new AdError(AdError.AlreadyShowing, AdError.LocalDomain, "Another ad is already showing.", ad.ResponseInfo);
            else if (_runtime.Rng.NextDouble() < Options.ShowFailureRate) failure = new AdError(AdError.InternalError, AdError.LocalDomain, "The ad failed to show.", ad.ResponseInfo);
            if (failure is not null)
            {
                // A failed show uses the ad up as well, even when another ad was in the way, so a
                // retry needs a newly loaded one.
                ad.MarkUsed();
                Deliver(() => ad.RaiseFailedToShow(failure));
                return;
            }
            ad.MarkUsed();
            var session = new AdSession(Name, ad.Format, ad.UnitId, Options.ShowSeconds, s => OnClosed(ad, s, onEarned));
            // The slot is filled and the opened event queued before the overlay gets the session,
            // so a close during ShowAd still finds its session and queues its events after the
            // opening.
            _open = session;
            Deliver(() => ad.RaiseOpened(ImpressionValue));
            Overlay.ShowAd(session);
        });
    }

    private void OnClosed(LocalFullScreenAd ad, AdSession session, Action<AdReward>? onEarned)
    {
        if (_open == session) _open = null;
        // Decided at the moment of closing: with a 5 second countdown, a rewarded ad closed at 3
        // seconds pays nothing.
        bool pays = ad.Format.IsRewarded() && session.IsWatched;
        Deliver(() =>
        {
            if (pays) onEarned?.Invoke(Reward);
            ad.RaiseClosed();
        });
    }

    private void ReportAppState(AppState state) => Deliver(() => AppStateChanged?.Invoke(state));

    private void Tick()
    {
        bool paused = _runtime.Application.IsPaused;
        if (paused != _wasPaused)
        {
            _wasPaused = paused;
            ReportAppState(paused ? AppState.Background : AppState.Foreground);
        }
        if (!paused) _open?.Advance(_runtime.Clock.UnscaledDeltaTime);
        double now = _runtime.Clock.UnscaledTime;
        // The index moves only past timers not yet due, since removal shifts the next one into
        // place. At time 3, dues 1, 5, 2 run the first and third and leave 5. Removing before
        // running keeps the index right when an action adds timers; those join the end and run in
        // this same pass if already due.
        for (int i = 0; i < _timers.Count;)
        {
            if (_timers[i].Due > now)
            {
                i++;
                continue;
            }
            Action action = _timers[i].Action;
            _timers.RemoveAt(i);
            action();
        }
    }
}
