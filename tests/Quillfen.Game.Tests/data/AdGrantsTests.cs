/*
 * Checks what a watched rewarded ad gives the player: the wallet change, the events raised for the
 * page that asked, the saved result and the analytics report. GiveRewardedAdReward is driven with
 * a reward id and a dispatch kind, and GrantRecorder turns the outcome into one line of text that
 * the theory rows compare. Other tests call the single grant methods, or take a RewardedAdClaim
 * and pay it from another thread. TitleScene.Start must come first, since it supplies the
 * DataManager, and TitleScene.OnDisk reads back the save to show that a grant was stored.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Core;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class AdGrantsTests
{
    /// <summary>Records, in order, every event a grant may raise, then what changed in the wallet.</summary>
    internal sealed class GrantRecorder
    {
        private readonly DataManager _manager;
        /// <summary>
        /// The order of the fields must match the tuple built in Wallet, because Effect compares
        /// these names with Item1 to Item7 by position.
        /// </summary>
        private readonly (int Hints, int Skips, int Videos, int Keys, int Gold, bool Spin, int Watched) _before;
        public readonly List<string> Raised = new();

        /// <summary>
        /// Create it after the scene has started and before the grant: the snapshot is the baseline
        /// for the changes, and events raised earlier are not recorded.
        /// </summary>
        public GrantRecorder(DataManager manager)
        {
            _manager = manager;
            _before = Wallet();
            // Wraps a listener without arguments. The two events that carry a number are hooked up
            // separately so that the number appears in the record, as in "OnKeyCollectEffect(1)".
            void On(GameEvent e, string name) => e.AddListener(() => Raised.Add(name));
            On(manager.OnHintCollectEffect, "OnHintCollectEffect");
            On(manager.OnSkipCollectEffect, "OnSkipCollectEffect");
            On(manager.OnVideoCollectEffect, "OnVideoCollectEffect");
            manager.OnKeyCollectEffect.AddListener(n => Raised.Add($"OnKeyCollectEffect({n})"));
            On(manager.OnFreeGoldCoinWatchedAd, "OnFreeGoldCoinWatchedAd");
            On(manager.OnFreeSilverCoinWatchedAd, "OnFreeSilverCoinWatchedAd");
            On(manager.OnFreeKeyDoubleWatchedAd, "OnFreeKeyDoubleWatchedAd");
            On(manager.OnPuzzleOutOfMovesWatchAds, "OnPuzzleOutOfMovesWatchAds");
            On(manager.OnMiniGameOutOfMovesWatchAds, "OnMiniGameOutOfMovesWatchAds");
            manager.OnNeedSkipAdWatched.AddListener(i => Raised.Add($"OnNeedSkipAdWatched({i})"));
            On(manager.GiveEarnedCoinsRewardWatchAds, "GiveEarnedCoinsRewardWatchAds");
            On(manager.OnDailyGiftAdWatched, "OnDailyGiftAdWatched");
            On(manager.WatchAdSpin, "WatchAdSpin");
            On(manager.RewardedIntertitialAdsDoubleEvent, "RewardedIntertitialAdsDoubleEvent");
            On(manager.RewardedAdsLevelEndEvent, "RewardedAdsLevelEndEvent");
            On(manager.DailyRewardAdAction, "DailyRewardAdAction");
            On(manager.TaskRewardAdAction, "TaskRewardAdAction");
            On(manager.DailyRewardJune2026AdAction, "DailyRewardJune2026AdAction");
            On(manager.OnUIUpdate, "OnUIUpdate");
            On(manager.enableAdsBtn, "enableAdsBtn");
        }

        private (int, int, int, int, int, bool, int) Wallet()
        {
            // The data is fetched anew on each call, so the comparison still works if the manager
            // has swapped its GameData object.
            GameData d = _manager.gameData;
            return (d.HintCount, d.SkipCount, d.VideoCount, d.KeyCount, d.GoldCoinCount, d.FreeSpinBought, d.adsWatchedCount);
        }

        /// <summary>"event event ... | hints+1 watched+1" (only what changed).</summary>
        public string Effect()
        {
            var now = Wallet();
            var changes = new List<string>();
            void Delta(string name, int before, int after)
            {
                // The format has one part for positive and one for negative numbers, so gold going
                // up by five reads "gold+5" and a loss would read "gold-5". An unchanged amount
                // adds nothing.
                if (after != before) changes.Add($"{name}{after - before:+0;-0}");
            }
            Delta("hints", _before.Hints, now.Item1);
            Delta("skips", _before.Skips, now.Item2);
            Delta("videos", _before.Videos, now.Item3);
            Delta("keys", _before.Keys, now.Item4);
            Delta("gold", _before.Gold, now.Item5);
            // This is a flag, so it has no difference to print; a change in either direction adds
            // the word.
            if (now.Item6 != _before.Spin) changes.Add("spinOwed");
            Delta("watched", _before.Watched, now.Item7);
            // The separator is written even when nothing changed, which is why some expected texts
            // end in "| " with a trailing space.
            return string.Join(' ', Raised) + " | " + string.Join(' ', changes);
        }
    }

    /// <summary>
    /// The outcome for ids that have no grant of their own in the given dispatch: the ad is still
    /// counted and the ad buttons are enabled again.
    /// </summary>
    private const string Paid = "enableAdsBtn | watched+1";

    /// <summary>
    /// The same id can mean different things per dispatch. Id 7 raises an event only in the store
    /// dispatch and id 19 only in Rewarded, while id 16 raises the daily gift event under KeyUnit
    /// but the earned coins event elsewhere. KeyUnit rows never count a watched ad. Ids 12 to 15
    /// pay five gold and pass on id − 12, so 14 raises OnNeedSkipAdWatched(2). Id 3 gives no video
    /// here because a new save still needs four ads for one.
    /// </summary>
    [Theory]
    [InlineData(RewardedAdDispatch.Rewarded, 0, Paid)]
    [InlineData(RewardedAdDispatch.Rewarded, 1, "OnHintCollectEffect enableAdsBtn | hints+1 watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 2, "OnSkipCollectEffect enableAdsBtn | skips+1 watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 3, "OnUIUpdate enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 4, "OnKeyCollectEffect(1) enableAdsBtn | keys+1 watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 5, "OnFreeGoldCoinWatchedAd enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 6, "OnFreeSilverCoinWatchedAd enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 7, Paid)]
    [InlineData(RewardedAdDispatch.Rewarded, 8, Paid)]
    [InlineData(RewardedAdDispatch.Rewarded, 9, Paid)]
    [InlineData(RewardedAdDispatch.Rewarded, 10, "OnPuzzleOutOfMovesWatchAds enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 11, "OnMiniGameOutOfMovesWatchAds enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 12, "OnUIUpdate OnNeedSkipAdWatched(0) enableAdsBtn | gold+5 watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 13, "OnUIUpdate OnNeedSkipAdWatched(1) enableAdsBtn | gold+5 watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 14, "OnUIUpdate OnNeedSkipAdWatched(2) enableAdsBtn | gold+5 watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 15, "OnUIUpdate OnNeedSkipAdWatched(3) enableAdsBtn | gold+5 watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 16, "GiveEarnedCoinsRewardWatchAds enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 17, "OnDailyGiftAdWatched enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 18, "WatchAdSpin enableAdsBtn | spinOwed watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 19, "RewardedIntertitialAdsDoubleEvent enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 20, "RewardedAdsLevelEndEvent enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 21, "DailyRewardAdAction enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 22, "TaskRewardAdAction enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 23, "DailyRewardJune2026AdAction enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.Rewarded, 24, Paid)]
    [InlineData(RewardedAdDispatch.RewardedInterstitialStore, 7, "OnFreeKeyDoubleWatchedAd enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.RewardedInterstitialStore, 16, "GiveEarnedCoinsRewardWatchAds enableAdsBtn | watched+1")]
    [InlineData(RewardedAdDispatch.RewardedInterstitialStore, 18, "WatchAdSpin enableAdsBtn | spinOwed watched+1")]
    [InlineData(RewardedAdDispatch.RewardedInterstitialStore, 19, Paid)]
    [InlineData(RewardedAdDispatch.KeyUnit, 4, "OnKeyCollectEffect(1) enableAdsBtn | keys+1")]
    [InlineData(RewardedAdDispatch.KeyUnit, 6, "enableAdsBtn | ")]
    [InlineData(RewardedAdDispatch.KeyUnit, 15, "OnUIUpdate OnNeedSkipAdWatched(3) enableAdsBtn | gold+5")]
    [InlineData(RewardedAdDispatch.KeyUnit, 16, "OnDailyGiftAdWatched enableAdsBtn | ")]
    [InlineData(RewardedAdDispatch.KeyUnit, 17, "enableAdsBtn | ")]
    public void Each_reward_id_pays_its_grant_or_raises_the_asking_pages_event(RewardedAdDispatch dispatch, int rewardId, string effect)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        var recorder = new GrantRecorder(manager);

        manager.GiveRewardedAdReward(rewardId, dispatch);

        Assert.Equal(effect, recorder.Effect());
        // Memory and disk must agree on the count. For KeyUnit rows it has not moved, so there
        // this only shows that the two match.
        Assert.Equal(manager.gameData.adsWatchedCount, TitleScene.OnDisk().gameData.adsWatchedCount);
    }

    /// <summary>
    /// A flag of 0 grants one and a flag of 1 grants two, for hints, skips and videos alike.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void The_doubling_flags_double_the_hint_skip_and_video_grants(int doubled, int granted)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // Besides the three flags, the video counter is set to 1 below, so the very next video ad
        // is the one that pays. At its usual 4 the ad would only count down and the video
        // assertion would fail.
        GameData data = manager.gameData;
        (data.WatchHintAds, data.WatchSkipAds, data.WatchVideoAds, data.VideoCountAdsWatchCount) = (doubled, doubled, doubled, 1);
        (int hints, int skips, int videos) = (data.HintCount, data.SkipCount, data.VideoCount);

        manager.OnHintAdWatched();
        manager.OnSkipAdWatched();
        manager.OnVideoAdWatched();

        // Read from disk, so a grant that only changed memory would not pass.
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((hints + granted, skips + granted, videos + granted), (saved.HintCount, saved.SkipCount, saved.VideoCount));
    }

    [Fact]
    public void Every_fourth_video_ad_grants_one_walkthrough_video()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        var recorder = new GrantRecorder(manager);

        var counters = new List<int>();
        for (int ad = 0; ad < 8; ad++)
        {
            manager.GiveRewardedAdReward(3, RewardedAdDispatch.Rewarded);
            counters.Add(manager.gameData.VideoCountAdsWatchCount);
        }

        // The counter starts at 4 and drops by one per ad. An ad that finds it at 1 grants the
        // video and puts it back to 4, so the fourth and eighth ads pay.
        Assert.Equal(new[] { 3, 2, 1, 4, 3, 2, 1, 4 }, counters);
        Assert.Equal(2, recorder.Raised.Count(e => e == "OnVideoCollectEffect"));
        // The six ads that do not pay only refresh the display.
        Assert.Equal(6, recorder.Raised.Count(e => e == "OnUIUpdate"));
        // One video is in the new save, and two are earned here.
        Assert.Equal(1 + 2, TitleScene.OnDisk().gameData.VideoCount);
    }

    [Fact]
    public void A_claim_pays_the_reward_the_ad_was_shown_for_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        int mainThread = Environment.CurrentManagedThreadId;
        var grantThreads = new List<int>();
        manager.OnHintCollectEffect.AddListener(() => grantThreads.Add(Environment.CurrentManagedThreadId));
        int hints = manager.gameData.HintCount;

        manager.gameData.RewardedAdID = 1;
        // The claim fixes the reward id at this moment. The change to 4 below must therefore not
        // turn the hint into a key.
        RewardedAdClaim claim = RewardedAdClaim.Take(RewardedAdDispatch.Rewarded);
        manager.gameData.RewardedAdID = 4; // another page asks for a key ad while the hint ad runs
        var network = new Thread(() => claim.Pay());
        network.Start();
        // Joining guarantees that Pay has returned before the next check, so an unchanged count
        // means the grant was put off, not that the thread was still running.
        network.Join();

        Assert.Equal(hints, manager.gameData.HintCount); // nothing paid off the main thread
        // One frame on the main thread is enough to carry out the waiting grant.
        host.RunFrames(1);
        Assert.Equal((hints + 1, 0), (manager.gameData.HintCount, manager.gameData.KeyCount));
        Assert.Equal(new[] { mainThread }, grantThreads);
        // Paying must not overwrite the id the other page has asked for in the meantime.
        Assert.Equal(4, manager.gameData.RewardedAdID);
    }

    [Fact]
    public void The_premium_coin_gift_is_counted_three_times_at_most()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);

        // Four rounds go one past the coin limit. The coin count stops at 3 while the key count,
        // which has no such stop at this point, reaches 4.
        for (int i = 0; i < 4; i++)
        {
            manager.DailyGiftPurchaseCoin();
            manager.DailyGiftPurchaseKey();
        }

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((3, 4), (saved.DailyGiftCoinPurchaseCount, saved.DailyGiftKeyPurchaseCount));
    }

    [Fact]
    public void The_reward_pop_up_shows_the_multiplier_its_button_chose()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);

        var ids = new List<int>();
        foreach (Action open in new Action[] { manager.Open2xRewardPopUp, manager.Open3xRewardPopUp, manager.Open4xRewardPopUp })
        {
            open();
            // All three buttons write the same static id, so it has to be read after each call.
            // The id is the multiplier minus one: 2x gives 1 and 4x gives 3.
            ids.Add(UtilityData.rewardPopUpId);
        }

        Assert.Equal(new[] { 1, 2, 3 }, ids);
    }

    /// <summary>
    /// Only the ad that reaches a full hundred reports: 99 becomes 100 and sends one line, while 98
    /// becomes 99 and sends none.
    /// </summary>
    [Theory]
    // ads watched before, ad reports sent after one more
    [InlineData(98, 0)]
    [InlineData(99, 1)]
    [InlineData(198, 0)]
    [InlineData(199, 1)]
    public void Every_hundredth_watched_ad_is_reported_once(int watchedBefore, int reports)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // Installed after the start, so the recorded lines hold nothing sent while the scene was
        // loading.
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        UtilityData.cloudServicesInstantiated = 1;
        manager.gameData.adsWatchedCount = watchedBefore;
        // Holds how many hundreds have already been reported. With 199 ads watched it is 1, and
        // reaching 200 must raise it to 2.
        manager.gameData.adsWatchedState = watchedBefore / 100;
        // Integer division drops the remainder, so this is the next full hundred: 199 / 100 × 100
        // + 100 = 200.
        int threshold = watchedBefore / 100 * 100 + 100;

        manager.AddWatchCount();

        Assert.Equal(watchedBefore + 1, TitleScene.OnDisk().gameData.adsWatchedCount);
        Assert.Equal(watchedBefore / 100 + reports, manager.gameData.adsWatchedState);
        // Repeating the line zero times gives an empty sequence, so the rows without a report also
        // prove that nothing else was sent.
        Assert.Equal(Enumerable.Repeat($"ADS_WATCHED_COUNT ADS_WATCHED_COUNT=ADS_WATCHED_COUNT_{threshold}", reports), analytics.Lines);
    }
}
