using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Ads;

/// <summary>
/// A full-screen ad on screen: the "Advertisement" overlay counts <see cref="Remaining"/> down and offers a close
/// button that calls <see cref="Close"/>. The countdown runs on unscaled time and stops while the app is paused.
/// </summary>
public sealed class AdSession : OverlaySession
{
    private readonly Action<AdSession> _onClosed;
    private bool _announced;

    internal AdSession(string network, AdFormat format, string unitId, float duration, Action<AdSession> onClosed)
    {
        Network = network;
        Format = format;
        UnitId = unitId;
        Duration = duration;
        _onClosed = onClosed;
    }

    public string Network { get; }

    public AdFormat Format { get; }

    public string UnitId { get; }

    /// <summary>Seconds the ad runs before it counts as watched.</summary>
    public float Duration { get; }

    public float Elapsed { get; private set; }

    public float Remaining => Math.Max(0, Duration - Elapsed);

    /// <summary>True once the countdown reached zero: a rewarded ad closed from now on pays.</summary>
    public bool IsWatched => Elapsed >= Duration;

    /// <summary>Raised once when the countdown reaches zero.</summary>
    public event Action? Watched;

    /// <summary>The player closed the ad (early or after the countdown).</summary>
    public void Close()
    {
        if (End()) _onClosed(this);
    }

    internal void Advance(float seconds)
    {
        if (!IsOpen || _announced) return;
        Elapsed = Math.Min(Duration, Elapsed + seconds);
        if (!IsWatched) return;
        _announced = true;
        Watched?.Invoke();
    }
}
