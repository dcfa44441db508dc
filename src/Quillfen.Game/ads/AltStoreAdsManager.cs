/*
 * Fills the alternative store's place among the interstitial and rewarded wrappers with one that
 * answers false to each availability question and shows nothing, claiming the instance slot and
 * both places in Awake and giving both places up in OnDestroy.
 */
using UTF;

namespace Zarvo_Plim;

/// <summary>The alternative app store's ad network: present for its callers, it never has an ad.</summary>
public sealed class AltStoreAdsManager : Behaviour, IInterstitialAdWrapper, IRewardedAdWrapper
{
    public static AltStoreAdsManager? Instance => InstanceSlot<AltStoreAdsManager>.Current.Value;

    protected override void Awake()
    {
        InstanceSlot<AltStoreAdsManager> slot = InstanceSlot<AltStoreAdsManager>.Current;
        if (slot.Value is { } existing && existing && existing != this)
        {
            // Only this component goes, not its game object, and returning here keeps the
            // duplicate from replacing the registered wrapper.
            Destroy(this);
            return;
        }
        slot.Value = this;
        AdWrappers.Current.SetInterstitial(AdNetworkOrder.AltStore, this);
        AdWrappers.Current.SetRewarded(AdNetworkOrder.AltStore, this);
    }

    protected override void OnDestroy()
    {
        // A duplicate never held the slot, so its end must leave the first instance's
        // registrations alone.
        if (Instance != this) return;
        AdWrappers.Current.SetInterstitial(AdNetworkOrder.AltStore, null);
        AdWrappers.Current.SetRewarded(AdNetworkOrder.AltStore, null);
    }

    public void ShowRewardedAd() { }

    public void ShowInterstitialAd() { }

    public bool IsRewardedAdsAvailable() => false;

    public bool IsIntertitialAdsAvailable() => false;

    bool IInterstitialAdWrapper.IsIntertitialAdsAvailableInLevel() => false;

    public void OnConsentFail(string description) => Debug.LogError("[AltStoreAds] consent failed: " + description);
}
