/*
 * Checks the smaller ad objects around the rewarded ads: the regional placeholder, the positioned
 * banner, the idle banner managers and the analytics shortcuts. Each test sets switches in the
 * static UtilityData or in the player data before the call they govern, calls the ad and analytics
 * classes directly and, for the ads, lets simulated time run. The outcome is read from what was
 * recorded, namely log lines, requests to each network, banners on the overlay and analytics
 * events.
 */
using Quillfen.Game.Tests.Core;
using Quillfen.Platform.Ads;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Ads;

public class SmallerAdPartsTests
{
    [Fact]
    public void A_player_in_russia_asks_the_regional_placeholder_once_and_is_shown_and_paid_nothing()
    {
        using var f = new AdFixture();
        f.Data.isInRussia = true;
        UtilityData.storePageOpen = true;
        f.Data.RewardedAdID = 6;
        int watched = f.Data.adsWatchedCount;

        RewardedIntertitialAds.instance!.ShowRewardedIntertitialAdsCorForStore();
        // The second call is dropped quietly: one request line is logged and no "already loading"
        // line.
        RewardedIntertitialAds.instance!.ShowRewardedIntertitialAdsCorForStore();
        f.RunFor(5f);

        Assert.True(RegionalRewardedAds.instance!.isRegionalAdLoading);
        Assert.Single(f.Host.Lines, l => l.Text == "Requesting RewardedAd...");
        Assert.DoesNotContain(f.Host.Lines, l => l.Text == "Ad is already loading...");
        Assert.Empty(AdFixture.Asked(f.Primary, "load RewardedInterstitial"));
        Assert.Equal(watched, f.Data.adsWatchedCount);
    }

    [Fact]
    public void A_positioned_banner_replaces_the_old_one_and_shows_only_while_a_mini_game_runs()
    {
        using var f = new AdFixture();
        UtilityData.DisableMediationAds = false;
        BannerAdsManager banners = BannerAdsManager.Instance!;
        // Fetched once and read after each step, so the overlay must hand out a live view, not a
        // copy.
        IReadOnlyList<IBannerAd> visible = f.Overlay.VisibleBanners;

        banners.Initialize();
        f.RunFor(2f);
        Assert.Empty(visible); // loaded at the top, hidden outside a mini-game

        UtilityData.InMinigame = true;
        banners.ShowBannerAd(BannerAdsManager.Bottom);
        f.RunFor(2f);
        IBannerAd shown = Assert.Single(visible);
        Assert.Equal(BannerPosition.Bottom, shown.Position);

        banners.HideBannerAd();
        f.RunFor(0.5f);
        Assert.Empty(visible);
        // Moving the banner means a second request: Initialize asked for Top, and ShowBannerAd
        // asked anew for Bottom.
        Assert.Equal(new[] { "banner qf-med-0001/banner Top", "banner qf-med-0001/banner Bottom" }, AdFixture.Asked(f.Mediation, "banner"));
    }

    [Fact]
    public void The_idle_banner_objects_stay_off_while_their_network_is_switched_off_and_work_when_asked()
    {
        using var f = new AdFixture();
        MediationBannerAdsManager mediation = MediationBannerAdsManager.Instance!;
        PrimaryBannerAdsManager primary = EngineObject.FindObjectOfType<PrimaryBannerAdsManager>()!;

        // While the mediation network is switched off, neither the ready callback nor ShowBanner
        // asks it for a banner.
        mediation.OnInitializationComplete("{}");
        mediation.ShowBanner();
        f.RunFor(1f);
        Assert.Empty(AdFixture.Asked(f.Mediation, "banner"));

        UtilityData.DisableMediationAds = false;
        mediation.EnableAds();
        primary.LoadAd();
        primary.ShowAd();
        f.RunFor(2f);
        Assert.Equal(2, f.Overlay.VisibleBanners.Count);
        primary.DestroyAd();
        mediation.HideBanner();
        f.RunFor(0.5f);
        Assert.Empty(f.Overlay.VisibleBanners);

        RegionalIntertitialAds regional = RegionalIntertitialAds.instance!;
        regional.DisplayMessage("first");
        regional.DisplayMessage("second");
        // Messages stack newest first, parted by a dashed line.
        Assert.Equal("second\n--------\nfirst", regional.message);
        Assert.False(regional.isAdsAvailable());
    }

    [Fact]
    public void The_analytics_shortcuts_log_their_events_once_the_cloud_services_are_ready()
    {
        using var f = new AdFixture();
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        // The title scene's referral manager reports the services ready; this test starts from before that.
        UtilityData.cloudServicesInstantiated = 0;

        // Called before the services are ready, this event is dropped, not queued: it is absent
        // from the lines compared below.
        UtilityClassAnalytics.AnalyticsAbove1000Coin();
        UtilityData.cloudServicesInstantiated = 1;
        UtilityClassAnalytics.AnalyticsAbove5000Coin();
        AnalyticsReference.AnalyticsDetechAndLoadLevels(7);
        AnalyticsReference.AnalyticsDailyCoinFreeWith3XAd();
        analytics.Throws = true;
        // The recorder throws here, and the shortcut has to keep that from its caller.
        UtilityClassAnalytics.AnalyticsLearningStageStarted(2);

        Assert.Equal(new[] { "ABOVE5000COIN ABOVE5000COIN=ABOVE5000COIN", "LEVEL_UNLOCK Level=number LevelNumber=7", "DAILY_REWARD_WATCHAD_40 DAILY_REWARD_WATCHAD_40=DAILY_REWARD_WATCHAD_40" }, analytics.Lines);
        // The level is passed as the int 7 but must reach analytics as a long.
        Assert.IsType<long>(analytics.Events[1].Parameters[1].Value);
    }
}
