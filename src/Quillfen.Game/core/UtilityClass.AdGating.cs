using Zarvo_Plim;

namespace UTF;

// When an interstitial may be shown and which network is asked. Interstitials never reach players who own no-ads or
// a benefit that removes ads, nor a new player in their first three levels, and in play they keep more than 480
// seconds of device time apart; the first one of a run may come at once. The spacing restarts whenever a wrapper
// reports a show or a close (ResetLastAdSeenTime).
public static partial class UtilityClass
{
    private static readonly AdNetworkOrder[] AskingOrder = { AdNetworkOrder.Primary, AdNetworkOrder.SecondNetwork, AdNetworkOrder.Mediation, AdNetworkOrder.AltStore };

    // The order in which the wrappers are asked to show; each shows only while its own network is switched on.
    private static readonly AdNetworkOrder[] ShowingOrder = { AdNetworkOrder.Mediation, AdNetworkOrder.Primary, AdNetworkOrder.SecondNetwork, AdNetworkOrder.AltStore };

    private static GameData? AdGameData => DataManager.HasInstance ? DataManager.Instance.gameData : null;

    public static bool isAdsFreePurchased() => AdGameData?.noAds ?? false;

    /// <summary>Whether an interstitial may be shown now in play: not blocked, and the first of the run or far enough from the last.</summary>
    public static bool CheckCanPlayInterstitialAd()
    {
        if (IsInterstitialBlocked()) return false;
        Debug.Log(UtilityData.IsAdShown + "adddd");
        return !UtilityData.IsAdShown || SpacingPassed();
    }

    /// <summary>The loading page's question: only the blocks, no spacing.</summary>
    public static bool CheckCanPlayInterstitialAdLevelLoading() => !IsInterstitialBlocked();

    /// <summary>The first switched-on network answers whether an interstitial is ready; it may start a load.</summary>
    public static bool isIntertitialAdsAvailable()
        => !isAdsFreePurchased() && FirstEnabledNetwork() is { } network && (AdWrappers.Current.Interstitial(network)?.IsIntertitialAdsAvailable() ?? false);

    /// <summary>As <see cref="isIntertitialAdsAvailable"/>, without starting a load.</summary>
    public static bool isIntertitialAdsAvailableInLevel()
        => !isAdsFreePurchased() && FirstEnabledNetwork() is { } network && (AdWrappers.Current.Interstitial(network)?.IsIntertitialAdsAvailableInLevel() ?? false);

    /// <summary>The first switched-on network answers whether a rewarded ad is ready.</summary>
    public static bool isRewardedAdsAvailable()
        => !isAdsFreePurchased() && FirstEnabledNetwork() is { } network && (AdWrappers.Current.Rewarded(network)?.IsRewardedAdsAvailable() ?? false);

    /// <summary>The rewarded interstitial is the primary network's alone.</summary>
    public static bool isRewardedIntertitialAdsAvailable()
        => !isAdsFreePurchased() && RewardedIntertitialAds.instance is { } ads && ads.IsRewardedInterstitialAdAvailable();

    /// <summary>Asks the wrappers to show an interstitial when the spacing allows, and stamps the decision.</summary>
    public static void PlayInterstitialAdInLevel()
    {
        if (TakeSpacedTurn()) PlayIntertitialAd();
    }

    /// <summary>Asks every network to show an interstitial, without the spacing test.</summary>
    public static void PlayIntertitialAd()
    {
        if (isAdsFreePurchased()) return;
        foreach (AdNetworkOrder network in ShowingOrder) AdWrappers.Current.Interstitial(network)?.ShowInterstitialAd();
    }

    /// <summary>As <see cref="PlayInterstitialAdInLevel"/>, with the in-level rewarded interstitial.</summary>
    public static void PlayRewardedInterstitialAdInLevel()
    {
        if (TakeSpacedTurn()) RewardedIntertitialAds.instance?.ShowRewardedIntertitialAdsCor();
    }

    /// <summary>Whether an in-play ad may go now (first of the run, or past the spacing); a yes is stamped as the last ad.</summary>
    private static bool TakeSpacedTurn()
    {
        if (isAdsFreePurchased()) return false;
        if (!UtilityData.IsAdShown)
        {
            Debug.Log("ShowAds" + UtilityData.IsAdShown);
            UtilityData.IsAdShown = true;
        }
        else if (!SpacingPassed())
        {
            return false;
        }
        UtilityData.LastAdTime = DeviceTime.Now;
        return true;
    }

    /// <summary>An ad was shown or closed: the spacing counts from now. A wrapper calling from its network's thread is moved to the main thread.</summary>
    public static void ResetLastAdSeenTime()
    {
        if (!MainThread.IsMainThread)
        {
            MainThread.Post(ResetLastAdSeenTime);
            return;
        }
        UtilityData.IsAdShown = true;
        UtilityData.LastAdTime = DeviceTime.Now;
    }

    private static bool SpacingPassed() => (DeviceTime.Now - UtilityData.LastAdTime).TotalSeconds > UtilityData.AdIntervalTime;

    private static bool IsInterstitialBlocked()
    {
        if (AdGameData is not { } data) return true;
        int chapter = (int)data.CurrentLevelCategory;
        bool chapterOwned = data.CategoryPurchases is { } owned && (uint)chapter < (uint)owned.Length && owned[chapter];
        bool firstLevels = DataManager.Instance.GetTotalLevelsCompletedOnyEscapeGame() < UtilityData.AdFreeFirstLevels;
        return data.noAds || data.EarlyAccessPass || data.PackType6 || data.PackType7 || chapterOwned || firstLevels;
    }

    private static AdNetworkOrder? FirstEnabledNetwork()
    {
        foreach (AdNetworkOrder network in AskingOrder)
            if (!IsSwitchedOff(network)) return network;
        return null;
    }

    private static bool IsSwitchedOff(AdNetworkOrder network) => network switch
    {
        AdNetworkOrder.Primary => UtilityData.DisablePrimaryAds,
        AdNetworkOrder.SecondNetwork => UtilityData.DisableSecondNetworkAds,
        AdNetworkOrder.Mediation => UtilityData.DisableMediationAds,
        _ => UtilityData.DisableAltStoreAds,
    };
}
