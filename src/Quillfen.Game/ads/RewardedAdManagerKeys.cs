using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>The primary network's rewarded unit of the store's free-key button; it pays through its own table and is not counted.</summary>
public sealed class RewardedAdManagerKeys : RewardedAdUnit
{
    public static RewardedAdManagerKeys? instance => InstanceSlot<RewardedAdManagerKeys>.Current.Value;

    protected override RewardedAdDispatch Dispatch => RewardedAdDispatch.KeyUnit;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    /// <summary>No gate: the key button tests the busy flags and the connection itself before it writes id 4.</summary>
    public void ShowRewardedAdsCor()
    {
        showAdId = 0;
        StartCoroutine(ShowRoutine());
    }

    /// <summary>The key unit's table.</summary>
    public static void GiveReward(RewardedAdClaim claim)
    {
        UtilityClass.AnalyticsRewardedAd_Key_Success();
        claim.Pay();
    }

    protected override string UnitIdSetting() => UtilityData.rewardedAdIdKeysAndroid;

    protected override void EnableButtons() => AdCallbacks.Raise(d => d.enableAdsKeysBtn);

    protected override void LogOpened() => UtilityClass.AnalyticsRewardedAdKeyOpen();

    protected override void PayReward(RewardedAdClaim claim) => GiveReward(claim);

    protected override object ShowWait() => new WaitForSeconds(2f);

    protected override void OnLoadFailed(AdError error) => EnableButtons();

    protected override void OnAdClosed() => StartCoroutine(LoadRoutine(0));

    protected override void OnAdFailedToShow(AdError error) => StartCoroutine(LoadRoutine(0));
}
