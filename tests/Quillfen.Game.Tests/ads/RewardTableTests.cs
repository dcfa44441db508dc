using Quillfen.Game.Tests.Data;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Ads;

public class RewardTableTests
{
    // What each reward id pays through a rewarded ad of any network (the events the asking pages pay on, and the
    // wallet); the "enable the ad buttons" event is left out, since the show raises it as well.
    private static readonly string[] Grants =
    [
        "",
        "OnHintCollectEffect | hints+1 watched+1",
        "OnSkipCollectEffect | skips+1 watched+1",
        "OnUIUpdate | watched+1",
        "OnKeyCollectEffect(1) | keys+1 watched+1",
        "OnFreeGoldCoinWatchedAd | watched+1",
        "OnFreeSilverCoinWatchedAd | watched+1",
        " | watched+1",
        " | watched+1",
        " | watched+1",
        "OnPuzzleOutOfMovesWatchAds | watched+1",
        "OnMiniGameOutOfMovesWatchAds | watched+1",
        "OnUIUpdate OnNeedSkipAdWatched(0) | gold+5 watched+1",
        "OnUIUpdate OnNeedSkipAdWatched(1) | gold+5 watched+1",
        "OnUIUpdate OnNeedSkipAdWatched(2) | gold+5 watched+1",
        "OnUIUpdate OnNeedSkipAdWatched(3) | gold+5 watched+1",
        "GiveEarnedCoinsRewardWatchAds | watched+1",
        "OnDailyGiftAdWatched | watched+1",
        "WatchAdSpin | spinOwed watched+1",
        "RewardedIntertitialAdsDoubleEvent | watched+1",
        "RewardedAdsLevelEndEvent | watched+1",
        "DailyRewardAdAction | watched+1",
        "TaskRewardAdAction | watched+1",
        "DailyRewardJune2026AdAction | watched+1",
    ];

    public enum Network
    {
        Primary,
        Second,
        Mediation,
    }

    /// <summary>Switches on only the network under test, as the shipped configuration does for the primary one.</summary>
    private static void SwitchOnly(Network network)
    {
        UtilityData.DisablePrimaryAds = network != Network.Primary;
        UtilityData.DisableSecondNetworkAds = network != Network.Second;
        UtilityData.DisableMediationAds = network != Network.Mediation;
    }

    /// <summary>What a page does: write the id, then ask every network's rewarded wrapper in turn.</summary>
    private static void AskForRewardedAd(AdFixture f, int rewardId)
    {
        f.Data.RewardedAdID = rewardId;
        RewardedAdManager.instance!.ShowRewardedAdsCorLevels();
        MediationRewardedAdsManager.instance!.ShowRewarded();
        RewardedAdsSecondNetwork.Instance!.ShowAd();
    }

    private static string EffectWithoutButtons(AdGrantsTests.GrantRecorder recorder) => Normalise(recorder.Effect().Replace("enableAdsBtn", ""));

    [Theory]
    [InlineData(Network.Primary)]
    [InlineData(Network.Second)]
    [InlineData(Network.Mediation)]
    public void Every_reward_id_is_paid_once_through_every_network(Network network)
    {
        using var f = new AdFixture();
        SwitchOnly(network);
        // The primary network shows an ad it already holds; the main menu preloads one.
        if (network == Network.Primary) RewardedAdManager.instance!.LoadRewardedAdsCor();

        for (int rewardId = 1; rewardId <= 23; rewardId++)
        {
            if (network == Network.Primary) f.RunUntil(() => RewardedAdManager.instance!.IsRewardedAdAvailable(), "a loaded rewarded ad");
            var recorder = new AdGrantsTests.GrantRecorder(f.Manager);
            int shows = f.Overlay.Open.Count;
            AskForRewardedAd(f, rewardId);
            f.RunUntil(() => recorder.Effect().Contains("watched+1"), $"the ad for reward {rewardId}");
            f.RunFor(3f); // the ad closes; nothing more may be paid

            Assert.True(Normalise(Grants[rewardId]) == EffectWithoutButtons(recorder), $"reward {rewardId} through {network} paid \"{recorder.Effect()}\"");
            Assert.Equal(shows, f.Overlay.Open.Count);
        }
    }

    [Fact]
    public void With_the_first_network_failing_to_load_the_next_one_in_turn_pays()
    {
        using var f = new AdFixture();
        UtilityData.DisablePrimaryAds = false;
        UtilityData.DisableSecondNetworkAds = false;
        f.Primary.FailNextLoads(10);
        var recorder = new AdGrantsTests.GrantRecorder(f.Manager);

        AskForRewardedAd(f, 1);
        f.RunUntil(() => recorder.Effect().Contains("watched+1"), "the hint ad");
        f.RunFor(3f);

        Assert.Equal("hints+1 watched+1", recorder.Effect().Split(" | ")[1]);
        Assert.Empty(AdFixture.Asked(f.Primary, "show"));
        Assert.Single(AdFixture.Asked(f.Second, "show Rewarded"));
    }

    [Fact]
    public void The_reward_is_the_one_asked_for_when_the_ad_was_shown()
    {
        using var f = new AdFixture();
        RewardedAdManager.instance!.LoadRewardedAdsCor();
        f.RunUntil(() => RewardedAdManager.instance!.IsRewardedAdAvailable(), "a loaded rewarded ad");
        var recorder = new AdGrantsTests.GrantRecorder(f.Manager);

        AskForRewardedAd(f, 1);
        f.RunFor(0.2f);
        f.Data.RewardedAdID = 4; // the store asks for a key ad while the hint ad runs
        f.RunUntil(() => recorder.Effect().Contains("watched+1"), "the hint ad");

        Assert.Equal("hints+1 watched+1", recorder.Effect().Split(" | ")[1]);
    }

    [Fact]
    public void A_reward_earned_while_its_page_was_closed_is_paid_once_when_the_page_opens_again()
    {
        using var f = new AdFixture();
        RewardedAdManager.instance!.LoadRewardedAdsCor();
        f.RunUntil(() => RewardedAdManager.instance!.IsRewardedAdAvailable(), "a loaded rewarded ad");

        AskForRewardedAd(f, 20); // the level-end page is left while its double-reward ad runs
        f.RunUntil(() => f.Manager.HeldAdRewardCount == 1, "the held level-end reward");
        f.RunFor(2f);
        int paid = 0;
        f.Manager.RewardedAdsLevelEndEvent.AddListener(() => paid++);
        f.RunFor(2f);

        Assert.Equal((1, 0), (paid, f.Manager.HeldAdRewardCount));
    }

    [Theory]
    // the store page still open when the load ends -> the ad shows
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_store_tap_during_a_load_shows_the_ad_when_it_has_loaded_if_the_store_is_still_open(bool storeStillOpen, int shows)
    {
        using var f = new AdFixture();
        RewardedAdManager manager = RewardedAdManager.instance!;
        UtilityData.storePageOpen = true;
        manager.LoadRewardedAdsCor(); // the main menu's preload
        Assert.True(manager.IsLoadingAd);
        f.Data.RewardedAdID = 5;
        manager.showAdId = 1; // the store's gold-coin button while the load runs
        UtilityData.storePageOpen = storeStillOpen;
        f.RunFor(3f);

        Assert.Equal(shows, AdFixture.Asked(f.Primary, "show Rewarded").Count());
        Assert.True(manager.IsRewardedAdAvailable()); // not shown, it stays loaded for the next request; shown, the next one loads
    }

    private static string Normalise(string effect) => string.Join(' ', effect.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
