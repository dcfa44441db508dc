namespace UTF;

/// <summary>The ad networks in the order every availability question asks them.</summary>
public enum AdNetworkOrder
{
    Primary,
    SecondNetwork,
    Mediation,
    AltStore,
}

/// <summary>What the ad gate asks of one network's interstitial wrapper. Each wrapper checks its own switches.</summary>
public interface IInterstitialAdWrapper
{
    /// <summary>An interstitial is loaded and can be shown; may start a load when none is.</summary>
    bool IsIntertitialAdsAvailable();

    /// <summary>As <see cref="IsIntertitialAdsAvailable"/>, but never starts a load (level loading and levels).</summary>
    bool IsIntertitialAdsAvailableInLevel();

    void ShowInterstitialAd();
}

/// <summary>What the ad gate asks of one network's rewarded wrapper.</summary>
public interface IRewardedAdWrapper
{
    bool IsRewardedAdsAvailable();
}

/// <summary>
/// The ad wrappers of the current run, one interstitial and one rewarded wrapper per network, each registered by
/// its single instance when it is created. A network without a wrapper answers that no ad is ready.
/// </summary>
public sealed class AdWrappers : IRuntimeService
{
    private readonly IInterstitialAdWrapper?[] _interstitials = new IInterstitialAdWrapper?[4];
    private readonly IRewardedAdWrapper?[] _rewarded = new IRewardedAdWrapper?[4];

    public static AdWrappers Current => Runtime.Current.Service<AdWrappers>();

    public void Attach(Runtime runtime) { }

    public IInterstitialAdWrapper? Interstitial(AdNetworkOrder network) => _interstitials[(int)network];

    public IRewardedAdWrapper? Rewarded(AdNetworkOrder network) => _rewarded[(int)network];

    /// <summary>Sets the network's interstitial wrapper; null when it goes away.</summary>
    public void SetInterstitial(AdNetworkOrder network, IInterstitialAdWrapper? wrapper) => _interstitials[(int)network] = wrapper;

    public void SetRewarded(AdNetworkOrder network, IRewardedAdWrapper? wrapper) => _rewarded[(int)network] = wrapper;
}
