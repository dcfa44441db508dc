/*
 * Offers the second network's interstitial through the shared ad wrappers, leaving loading and
 * showing to the base class. The kept instance puts itself in the wrappers on Awake and takes
 * itself out on destruction. A completed show starts the next load before the caller's callback
 * runs.
 */
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>The second network's interstitial.</summary>
public sealed class IntertitialAdsSecondNetwork : SecondNetworkPlacement, IInterstitialAdWrapper
{
    public static IntertitialAdsSecondNetwork? Instance => InstanceSlot<IntertitialAdsSecondNetwork>.Current.Value;

    protected override AdFormat Format => AdFormat.Interstitial;

    protected override void Awake()
    {
        if (AdCallbacks.KeepFirst(this)) AdWrappers.Current.SetInterstitial(AdNetworkOrder.SecondNetwork, this);
    }

    protected override void OnDestroy()
    {
        // A duplicate that is destroyed must not empty the slot the kept instance fills.
        if (Instance == this) AdWrappers.Current.SetInterstitial(AdNetworkOrder.SecondNetwork, null);
    }

    public void LoadInterstitialAd() => Load();

    public void ShowInterstitialAd(Action? completion) => Show(completion, replaceCompletion: true);

    /// <summary>Shows without a new callback: the one of an earlier show still runs at the end.</summary>
    public void ShowInterstitialAd() => Show(null, replaceCompletion: false);

    bool IInterstitialAdWrapper.IsIntertitialAdsAvailable() => adLoaded;

    bool IInterstitialAdWrapper.IsIntertitialAdsAvailableInLevel() => adLoaded;

    protected override string UnitId() => UtilityData.secondNetworkInterstitialIdAndroid;

    protected override void OnShowCompleted(bool watched)
    {
        Load();
        UtilityClass.ResetLastAdSeenTime();
        AdCallbacks.ClosePauseOverlays();
        // Runs last, after the next load has been requested and the pause overlays told to close.
        onAdComplete?.Invoke();
    }
}
