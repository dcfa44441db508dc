/*
 * Holds one filled full-screen ad that is good for a single use. Show only passes the ad to the
 * network, and the Raise methods turn an outcome into events for subscribers. MarkUsed and Destroy
 * both end CanShow, and nothing sets it back.
 */
namespace Quillfen.Platform.Ads;

/// <summary>A full-screen ad filled by a <see cref="LocalAdNetwork"/>; its events come from the network's worker.</summary>
internal sealed class LocalFullScreenAd(LocalAdNetwork network, AdFormat format, string unitId, AdResponseInfo response) : IFullScreenAd
{
    private volatile bool _used;

    public AdFormat Format { get; } = format;

    public string UnitId { get; } = unitId;

    public AdResponseInfo ResponseInfo { get; } = response;

    public bool CanShow => !_used;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdError>? FailedToShow;

    public void Show(Action<AdReward>? onEarned = null) => network.Show(this, onEarned);

    public void Destroy() => _used = true;

    internal void MarkUsed() => _used = true;

    /// <summary>
    /// Handlers run one after another on the calling thread, so an exception in one keeps the later
    /// events from being raised.
    /// </summary>
    internal void RaiseOpened(AdValue value)
    {
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(value);
    }

    internal void RaiseClosed() => Closed?.Invoke();

    internal void RaiseFailedToShow(AdError error) => FailedToShow?.Invoke(error);
}
