using UTF;

namespace Zarvo_Plim;

/// <summary>Asks the rewarded-ad networks that are switched on, in the order mediation, primary, second, alt-store.</summary>
public static class RewardAds
{
    /// <summary>Writes <paramref name="rewardId"/> and asks the networks (only the first one that is on, with <paramref name="firstOnly"/>); false when every network is off.</summary>
    public static bool Ask(int rewardId, bool firstOnly)
    {
        bool asked = false;
        foreach ((bool off, Action show) in Networks())
        {
            if (off) continue;
            DataManager.Instance.gameData.RewardedAdID = rewardId;
            show();
            asked = true;
            if (firstOnly) break;
        }
        return asked;
    }

    private static IEnumerable<(bool Off, Action Show)> Networks()
    {
        yield return (UtilityData.DisableMediationAds, () => MediationRewardedAdsManager.instance?.ShowRewarded());
        yield return (UtilityData.DisablePrimaryAds, () => RewardedAdManager.instance?.ShowAndLoadRewardedAds());
        yield return (UtilityData.DisableSecondNetworkAds, () => RewardedAdsSecondNetwork.Instance?.ShowAd());
        yield return (UtilityData.DisableAltStoreAds, () => AltStoreAdsManager.Instance?.ShowRewardedAd());
    }
}
