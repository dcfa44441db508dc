using UTF;

namespace Zarvo_Plim;

/// <summary>Starts the second ad network (the desktop takes its Android application id).</summary>
public sealed class SecondNetworkAdsInitializer : Behaviour
{
    public bool _testMode;

    private string _gameId = "";

    /// <summary>Starts the network, then loads the first interstitial.</summary>
    public void InitializeAds() => Initialize(loadInterstitial: true);

    public void CommonInitializeAds() => Initialize(loadInterstitial: false);

    private void Initialize(bool loadInterstitial)
    {
        if (AdCallbacks.Networks.Second.IsInitialized) return;
        _gameId = UtilityData.secondNetworkGameIdAndroid;
        Debug.Log($"[SecondNetwork] initialising (test mode {_testMode})");
        AdCallbacks.Networks.Second.Initialize(AdCallbacks.Main(() => Debug.Log("[SecondNetwork] initialisation complete.")));
        if (!loadInterstitial || IntertitialAdsSecondNetwork.Instance is not { } interstitial) return;
        Debug.Log("[SecondNetwork] loading the first interstitial");
        interstitial.LoadInterstitialAd();
    }
}
