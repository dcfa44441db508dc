using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Ads;

/// <summary>The ad networks the game can ask, each offering its own formats.</summary>
public sealed class AdNetworks(IAdNetwork primary, IAdNetwork second, IAdNetwork mediation, IAdNetwork regional)
{
    public IAdNetwork Primary { get; } = primary;

    public IAdNetwork Second { get; } = second;

    public IAdNetwork Mediation { get; } = mediation;

    /// <summary>The regional network is a placeholder: it never fills unless its own settings say so.</summary>
    public IAdNetwork Regional { get; } = regional;

    public IEnumerable<IAdNetwork> All => [Primary, Second, Mediation, Regional];

    /// <summary>Some network's full-screen ad is on screen.</summary>
    public bool IsShowingFullScreen => Primary.IsShowingFullScreen || Second.IsShowingFullScreen || Mediation.IsShowingFullScreen || Regional.IsShowingFullScreen;

    public static AdNetworks CreateLocal(Func<IOverlayPresenter> overlay) => new(
        new LocalAdNetwork("primary", [AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.RewardedInterstitial, AdFormat.AppOpen, AdFormat.Banner], AdNetworkOptions.FromSettings("primary"), overlay),
        new LocalAdNetwork("second", [AdFormat.Interstitial, AdFormat.Rewarded], AdNetworkOptions.FromSettings("second"), overlay),
        new LocalAdNetwork("mediation", [AdFormat.Rewarded, AdFormat.Interstitial, AdFormat.Banner], AdNetworkOptions.FromSettings("mediation"), overlay),
        new LocalAdNetwork("regional", [AdFormat.Rewarded, AdFormat.Interstitial], AdNetworkOptions.FromSettings("regional", ownFillRate: 0), overlay));
}
