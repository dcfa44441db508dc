using System.Collections;
using Quillfen.Platform.Ads;

namespace Zarvo_Plim;

/// <summary>
/// The one full-screen ad a wrapper holds for one unit, and its load. The network's answer is brought to the main
/// thread; a late answer (after a wrapper stopped waiting) still stores its ad for the next show.
/// </summary>
internal sealed class HeldAd(AdFormat format, string unitId, Func<IAdNetwork> network)
{
    public string UnitId { get; } = unitId;

    public IFullScreenAd? Ad { get; private set; }

    public bool IsLoading { get; set; }

    public bool CanShow => Ad is { CanShow: true };

    public void Destroy()
    {
        Ad?.Destroy();
        Ad = null;
    }

    /// <summary>
    /// Destroys the held ad and asks for a new one. On the main thread the ad is held, then
    /// <paramref name="answered"/> gets it or the error, and only then is <see cref="IsLoading"/> cleared.
    /// </summary>
    public void Request(Action<IFullScreenAd?, AdError?> answered)
    {
        Destroy();
        IsLoading = true;
        network().Load(format, UnitId, (ad, error) => AdCallbacks.OnMain(() =>
        {
            if (ad is not null) Ad = ad;
            answered(ad, ad is null ? error ?? new AdError(AdError.NoFill, AdError.LocalDomain, "No ad was returned.") : null);
            IsLoading = false;
        }));
    }

    /// <summary>Waits one frame at a time while a load runs.</summary>
    public IEnumerator WhileLoading()
    {
        while (IsLoading) yield return null;
    }
}
