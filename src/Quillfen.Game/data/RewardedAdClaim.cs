namespace Zarvo_Plim;

/// <summary>
/// The reward a rewarded ad was shown for. The wrapper takes the claim when it shows the ad and pays it when the
/// network reports the reward: another page may write <see cref="GameData.RewardedAdID"/> while the ad runs, and
/// the player is still paid what the ad was shown for.
/// </summary>
public sealed class RewardedAdClaim
{
    private RewardedAdClaim(int rewardId, RewardedAdDispatch dispatch)
    {
        RewardId = rewardId;
        Dispatch = dispatch;
    }

    private int _paid;

    public int RewardId { get; }

    public RewardedAdDispatch Dispatch { get; }

    /// <summary>The reward id the asking page wrote into the game data; call on the main thread when showing the ad.</summary>
    public static RewardedAdClaim Take(RewardedAdDispatch dispatch) => new(DataManager.Instance.gameData.RewardedAdID, dispatch);

    /// <summary>
    /// Pays the claimed reward, once: a network that reports the reward again pays nothing more. From the ad
    /// network's thread the payment is posted to the main thread, where the data manager is looked up.
    /// </summary>
    /// <param name="grant">False runs only the closing steps (buttons enabled, the ad counted), for a grant that
    /// the wrapper pays later itself.</param>
    public void Pay(bool grant = true)
    {
        if (Interlocked.Exchange(ref _paid, 1) == 1) return;
        int rewardId = grant ? RewardId : 0;
        if (MainThread.IsMainThread) PayNow(rewardId);
        else MainThread.Post(() => PayNow(rewardId));
    }

    private void PayNow(int rewardId)
    {
        if (DataManager.HasInstance) DataManager.Instance.GiveRewardedAdReward(rewardId, Dispatch);
    }
}
