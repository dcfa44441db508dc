/*
 * Decorates another ad network, keeping one ordered log of calls that its loaded ads share. A load
 * is logged first, then either takes a queued failure, answered from this class's own worker, or
 * goes to the inner network. An ad that comes back is wrapped, so showing or destroying it lands
 * in the same log. Properties and events pass straight through to the inner objects.
 */
using System.Collections.Concurrent;
using Quillfen.Platform.Ads;

namespace Quillfen.Platform.Testing;

/// <summary>
/// Wraps an ad network for tests: records every load, show and banner request ("load Rewarded unit-1"), and fails
/// the next loads on demand with the given error (delivered on a worker thread like the network's own).
/// </summary>
public sealed class RecordingAdNetwork(IAdNetwork inner) : IAdNetwork, IBackgroundWork
{
    private readonly ConcurrentQueue<string> _calls = new();
    /// <summary>
    /// Holds one entry per load still to fail, taken in the order queued.
    /// </summary>
    private readonly ConcurrentQueue<AdError> _failures = new();
    private readonly SerialWorker _worker = new(Runtime.Current);

    public string Name => inner.Name;

    public IReadOnlySet<AdFormat> Formats => inner.Formats;

    public bool IsInitialized => inner.IsInitialized;

    public bool IsShowingFullScreen => inner.IsShowingFullScreen;

    /// <summary>
    /// Returns a copy taken at the moment of reading, so a list already held does not grow with
    /// later calls.
    /// </summary>
    public IReadOnlyList<string> Calls => _calls.ToArray();

    public event Action<AppState>? AppStateChanged
    {
        add => inner.AppStateChanged += value;
        remove => inner.AppStateChanged -= value;
    }

    /// <summary>The next <paramref name="count"/> loads fail with <paramref name="error"/> (default: no fill).</summary>
    public void FailNextLoads(int count, AdError? error = null)
    {
        // Repeated calls add up: 2 and then 1 make the next three loads fail. A count of zero or
        // less queues nothing.
        for (int i = 0; i < count; i++) _failures.Enqueue(error ?? new AdError(AdError.NoFill, AdError.LocalDomain, "No fill."));
    }

    public void Initialize(Action? onComplete)
    {
        _calls.Enqueue("initialize");
        inner.Initialize(onComplete);
    }

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> completion)
    {
        // Logged before the outcome is chosen, so loads made to fail appear in the log too.
        _calls.Enqueue($"load {format} {unitId}");
        if (_failures.TryDequeue(out AdError? error))
        {
            _worker.Post(() => completion(null, error));
            return;
        }
        // A failed inner load stays a null ad with its error; wrapping it would make the failure
        // look like a loaded ad.
        inner.Load(format, unitId, (ad, e) => completion(ad is null ? null : new RecordedAd(ad, _calls), e));
    }

    public IBannerAd CreateBanner(string unitId, BannerPosition position)
    {
        _calls.Enqueue($"banner {unitId} {position}");
        return inner.CreateBanner(unitId, position);
    }

    /// <summary>
    /// The own worker is waited for first, and a timeout there skips the inner network. Each wait
    /// gets the full timeout, so the call can take about twice as long as asked.
    /// </summary>
    public bool WaitIdle(TimeSpan timeout) => _worker.WaitIdle(timeout) && (inner is not IBackgroundWork w || w.WaitIdle(timeout));

    private sealed class RecordedAd(IFullScreenAd ad, ConcurrentQueue<string> calls) : IFullScreenAd
    {
        public AdFormat Format => ad.Format;

        public string UnitId => ad.UnitId;

        public AdResponseInfo ResponseInfo => ad.ResponseInfo;

        public bool CanShow => ad.CanShow;

        public void Show(Action<AdReward>? onEarned = null)
        {
            calls.Enqueue($"show {Format} {UnitId}");
            ad.Show(onEarned);
        }

        public void Destroy()
        {
            calls.Enqueue($"destroy {Format} {UnitId}");
            ad.Destroy();
        }

        /// <summary>
        /// Handlers attach to the inner ad itself, so this wrapper keeps no subscriber list and
        /// raises nothing.
        /// </summary>
        public event Action<AdValue>? Paid { add => ad.Paid += value; remove => ad.Paid -= value; }

        public event Action? ImpressionRecorded { add => ad.ImpressionRecorded += value; remove => ad.ImpressionRecorded -= value; }

        public event Action? Opened { add => ad.Opened += value; remove => ad.Opened -= value; }

        public event Action? Closed { add => ad.Closed += value; remove => ad.Closed -= value; }

        public event Action<AdError>? FailedToShow { add => ad.FailedToShow += value; remove => ad.FailedToShow -= value; }
    }
}
