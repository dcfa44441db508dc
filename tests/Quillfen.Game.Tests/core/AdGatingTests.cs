/*
 * Checks when UtilityClass lets an ad run and which ad network it turns to. FakeWrapper takes the
 * place of the networks and writes what it was asked into one shared log, so a test can read who
 * was asked and in which order. The usual path is a host, saved progress, the started title scene,
 * then WithWrappers, and only then the gate methods. Purchases, finished levels and the time since
 * the last ad decide the answers, and the Disable flags of UtilityData choose the network.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Core;

public class AdGatingTests
{
    /// <summary>A wrapper that is always ready and records what it was asked, in one log shared by all networks.</summary>
    internal sealed class FakeWrapper(string network, List<string> log) : IInterstitialAdWrapper, IRewardedAdWrapper
    {
        public bool Ready = true;

        public bool IsIntertitialAdsAvailable()
        {
            log.Add(network + " load?");
            return Ready;
        }

        public bool IsIntertitialAdsAvailableInLevel()
        {
            log.Add(network + " ready?");
            return Ready;
        }

        public void ShowInterstitialAd() => log.Add(network + " show");

        public bool IsRewardedAdsAvailable()
        {
            log.Add(network + " rewarded?");
            return Ready;
        }
    }

    /// <summary>The title scene started for a player past the first levels, which a new player plays without interstitials.</summary>
    internal static DataManager PastTheFirstLevels(HeadlessHost host)
    {
        // The save is written before the start so that the scene comes up with these levels
        // finished. Tests of the other rules build on this, so the new-player block can't be what
        // causes their result.
        TitleScene.Saved(levelData: FinishedLevels.Record(FinishedLevels.Range(1, UtilityData.AdFreeFirstLevels)));
        return TitleScene.Start(host);
    }

    internal static List<string> WithWrappers()
    {
        var log = new List<string>();
        foreach (AdNetworkOrder network in Enum.GetValues<AdNetworkOrder>())
        {
            // One object serves as both the interstitial and the rewarded wrapper of its network,
            // so both kinds of request land in the log under the same name.
            var wrapper = new FakeWrapper(network.ToString(), log);
            AdWrappers.Current.SetInterstitial(network, wrapper);
            AdWrappers.Current.SetRewarded(network, wrapper);
        }
        return log;
    }

    [Theory]
    // what the player owns -> interstitial in play, at level loading, rewarded ready
    [InlineData("", true, true, true)]
    [InlineData("noAds", false, false, false)]
    [InlineData("EarlyAccessPass", false, false, true)]
    [InlineData("PackType6", false, false, true)]
    [InlineData("PackType7", false, false, true)]
    [InlineData("this chapter", false, false, true)]
    [InlineData("another chapter", true, true, true)]
    [InlineData("PackType5", true, true, true)]
    public void Owned_benefits_block_interstitials_and_only_no_ads_blocks_rewarded_ads(string owned, bool inPlay, bool atLoading, bool rewarded)
    {
        using var host = new HeadlessHost();
        GameData data = PastTheFirstLevels(host).gameData;
        WithWrappers();
        // The empty string has no case and leaves the data untouched, which gives the baseline
        // row.
        switch (owned)
        {
            case "noAds": data.noAds = true; break;
            case "EarlyAccessPass": data.EarlyAccessPass = true; break;
            case "PackType5": data.PackType5 = true; break;
            case "PackType6": data.PackType6 = true; break;
            case "PackType7": data.PackType7 = true; break;
            case "this chapter": data.CategoryPurchases[(int)data.CurrentLevelCategory] = true; break;
            // The neighbouring index shows that a purchase counts only for the chapter being
            // played.
            case "another chapter": data.CategoryPurchases[(int)data.CurrentLevelCategory + 1] = true; break;
        }

        Assert.Equal((inPlay, atLoading, rewarded),
            (UtilityClass.CheckCanPlayInterstitialAd(), UtilityClass.CheckCanPlayInterstitialAdLevelLoading(), UtilityClass.isRewardedAdsAvailable()));
        // These two methods look past the purchases that close the checks above: with
        // EarlyAccessPass both still return true, while noAds turns off at least one of them.
        Assert.Equal(owned != "noAds", UtilityClass.isIntertitialAdsAvailable() && UtilityClass.isIntertitialAdsAvailableInLevel());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_new_player_meets_no_interstitial_until_three_levels_are_completed(int completed, bool shows)
    {
        using var host = new HeadlessHost();
        TitleScene.Saved(levelData: FinishedLevels.Record(FinishedLevels.Range(1, completed)));
        TitleScene.Start(host);
        WithWrappers();

        Assert.Equal((shows, shows), (UtilityClass.CheckCanPlayInterstitialAd(), UtilityClass.CheckCanPlayInterstitialAdLevelLoading()));
        Assert.True(UtilityClass.isRewardedAdsAvailable(), "rewarded ads are the player's own choice");
    }

    [Theory]
    // seconds after the last ad -> may show
    [InlineData(480, false)]
    [InlineData(481, true)]
    public void Interstitials_in_play_keep_more_than_480_seconds_apart(int seconds, bool shows)
    {
        using var host = new HeadlessHost();
        PastTheFirstLevels(host);
        List<string> log = WithWrappers();

        Assert.True(UtilityClass.CheckCanPlayInterstitialAd()); // the first of the run comes at once
        UtilityClass.PlayInterstitialAdInLevel();
        // The log holds nothing but four show calls, so the check made before them asked no
        // wrapper. One play call goes to each network in this order and also stamps LastAdTime.
        Assert.Equal(new[] { "Mediation show", "Primary show", "SecondNetwork show", "AltStore show" }, log);
        Assert.Equal(DeviceTime.Now, UtilityData.LastAdTime);
        log.Clear();

        host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal(shows, UtilityClass.CheckCanPlayInterstitialAd());
        UtilityClass.PlayInterstitialAdInLevel();
        // At 480 seconds the play call reaches no wrapper, so it applies the waiting time itself
        // and doesn't rely on the caller having checked.
        Assert.Equal(shows ? 4 : 0, log.Count);
        Assert.True(UtilityClass.CheckCanPlayInterstitialAdLevelLoading()); // the loading page does not space
    }

    [Fact]
    public void A_wrapper_that_shows_or_closes_an_ad_restarts_the_wait()
    {
        using var host = new HeadlessHost();
        PastTheFirstLevels(host);
        WithWrappers();
        UtilityClass.PlayInterstitialAdInLevel();

        host.Clock.Advance(TimeSpan.FromSeconds(400));
        UtilityClass.ResetLastAdSeenTime(); // a second-network rewarded ad completes
        host.Clock.Advance(TimeSpan.FromSeconds(400));

        // 800 seconds have passed since the ad but only 400 since the reset, so the gate stays
        // shut. Another 81 make 481, which opens it.
        Assert.False(UtilityClass.CheckCanPlayInterstitialAd());
        host.Clock.Advance(TimeSpan.FromSeconds(81));
        Assert.True(UtilityClass.CheckCanPlayInterstitialAd());
    }

    [Fact]
    public void A_close_reported_on_the_networks_thread_is_stamped_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host);

        var network = new Thread(UtilityClass.ResetLastAdSeenTime);
        network.Start();
        network.Join();

        // Join guarantees that the call has returned, yet the flag is still false: the stamp waits
        // for the next frame on the main thread.
        Assert.False(UtilityData.IsAdShown);
        host.RunFrames(1);
        Assert.True(UtilityData.IsAdShown);
        Assert.Equal(DeviceTime.Now, UtilityData.LastAdTime, TimeSpan.FromSeconds(0.1));
    }

    [Theory]
    // switched on -> the network asked
    [InlineData("Primary", "Primary")]
    [InlineData("SecondNetwork Mediation", "SecondNetwork")]
    [InlineData("Mediation", "Mediation")]
    [InlineData("AltStore", "AltStore")]
    [InlineData("", null)]
    public void Only_the_first_switched_on_network_is_asked(string switchedOn, string? asked)
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host);
        List<string> log = WithWrappers();
        // A network is on when its name occurs in the text, so "SecondNetwork Mediation" switches
        // on two and the empty string none.
        UtilityData.DisablePrimaryAds = !switchedOn.Contains("Primary");
        UtilityData.DisableSecondNetworkAds = !switchedOn.Contains("SecondNetwork");
        UtilityData.DisableMediationAds = !switchedOn.Contains("Mediation");
        UtilityData.DisableAltStoreAds = !switchedOn.Contains("AltStore");

        // The single | evaluates all three calls even after one returns true; with || the later
        // questions would be missing from the log.
        bool answers = UtilityClass.isIntertitialAdsAvailable() | UtilityClass.isIntertitialAdsAvailableInLevel() | UtilityClass.isRewardedAdsAvailable();

        Assert.Equal(asked is not null, answers);
        Assert.Equal(asked is null ? [] : new[] { asked + " load?", asked + " ready?", asked + " rewarded?" }, log);
    }

    [Fact]
    public void A_network_without_a_wrapper_has_no_ad_ready()
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host);

        Assert.False(UtilityClass.isIntertitialAdsAvailable());
        Assert.False(UtilityClass.isRewardedAdsAvailable());
        // With no wrapper registered the call returns without an exception and still marks an ad
        // as shown.
        UtilityClass.PlayInterstitialAdInLevel();
        Assert.True(UtilityData.IsAdShown);
    }
}
