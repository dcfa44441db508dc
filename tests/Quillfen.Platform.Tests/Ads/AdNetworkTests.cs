/*
 * Tests LocalAdNetwork from load to close: answers and refusals, rewards, event order, pausing and
 * banners. The Fixture ties together a headless host, an overlay and the network, which presents
 * its ads on that overlay, where tests pick up the open AdSession. Load and reward callbacks
 * arrive off the main thread, so tests that collect results post them back with MainThread.Post.
 * The host then has to run, together with the network, before those results can be read.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform.Ads;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Testing;

namespace Quillfen.Platform.Tests.Ads;

public class AdNetworkTests
{
    private static readonly AdFormat[] AllFormats = [AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.RewardedInterstitial, AdFormat.AppOpen, AdFormat.Banner];

    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly HeadlessOverlay Overlay = new();
        public readonly LocalAdNetwork Network;
        /// <summary>
        /// Taken on the thread that builds the fixture, which is the test's own, so callbacks can
        /// tell whether they run elsewhere.
        /// </summary>
        public readonly int MainThreadId = Environment.CurrentManagedThreadId;

        public Fixture(double fillRate = 1, AdFormat[]? formats = null)
        {
            // The timings in the tests rest on these values: an answer after 0.5 seconds and a
            // countdown of 3.
            Network = new LocalAdNetwork("primary", formats ?? AllFormats, new AdNetworkOptions { LoadDelaySeconds = 0.5f, ShowSeconds = 3f, FillRate = fillRate }, () => Overlay);
        }

        /// <summary>Loads like a game wrapper: the callback comes off the main thread and is posted back to it.</summary>
        public (IFullScreenAd? Ad, AdError? Error, bool OffMain) Load(AdFormat format, string unit = "unit-1")
        {
            (IFullScreenAd? Ad, AdError? Error, bool OffMain)? result = null;
            Network.Load(format, unit, (ad, error) =>
            {
                // Compared before posting, because inside the posted action the thread would be
                // the main one again.
                bool offMain = Environment.CurrentManagedThreadId != MainThreadId;
                MainThread.Post(() => result = (ad, error, offMain));
            });
            // A null result means no answer yet, which differs from an answer whose ad is null.
            // The post is carried out only while the host runs.
            Host.RunUntilSettled(() => result is not null, what: "the load's answer", also: Network);
            return result!.Value;
        }

        /// <summary>
        /// Runs host and network until the condition holds, with a limit in seconds.
        /// </summary>
        public void Settle(Func<bool> condition, float seconds = 10f) => Host.RunUntilSettled(condition, seconds, also: Network);

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, true)]
    [InlineData(AdFormat.Rewarded, false)]
    [InlineData(AdFormat.RewardedInterstitial, true)]
    public void A_rewarded_ad_watched_to_the_end_pays_once_on_the_main_thread_and_one_closed_early_pays_nothing(AdFormat format, bool watchToEnd)
    {
        using var f = new Fixture();
        IFullScreenAd ad = f.Load(format).Ad!;
        var paidOnMain = new List<bool>();
        bool closed = false, rewardOffMain = false;
        ad.Closed += () => MainThread.Post(() => closed = true);
        ad.Show(reward =>
        {
            // The thread is noted here, before the post, to show that the reward itself arrives
            // off the main thread.
            rewardOffMain = Environment.CurrentManagedThreadId != f.MainThreadId;
            // Adds one entry per payment, so the length of the list counts payments and its value
            // shows where they were handled.
            MainThread.Post(() => paidOnMain.Add(MainThread.IsMainThread));
        });
        AdSession session = f.Overlay.Current<AdSession>()!;
        Assert.Equal(3f, session.Remaining);
        if (!watchToEnd)
        {
            // One second of the three-second countdown, so the close comes early and forfeits the
            // reward.
            f.Host.RunFor(1f);
            session.Close();
        }
        // The overlay closes a watched ad at the end of its countdown, as a player pressing close would.
        f.Settle(() => closed);
        // Runs on after the close, so that a late or second reward would still reach the list
        // before it is checked.
        f.Host.RunForSettled(1f, f.Network);

        Assert.False(session.IsOpen);
        Assert.Equal(watchToEnd ? [true] : [], paidOnMain);
        Assert.Equal(watchToEnd, rewardOffMain);
    }

    [Fact]
    public void An_ad_without_a_countdown_counts_as_watched_at_once()
    {
        using var f = new Fixture();
        // With a countdown of zero the reward is paid and no session is left on the overlay.
        f.Network.Options.ShowSeconds = 0;
        IFullScreenAd ad = f.Load(AdFormat.Rewarded).Ad!;
        bool paid = false;
        ad.Show(_ => paid = true);
        f.Settle(() => paid);
        Assert.Null(f.Overlay.Current<AdSession>());
    }

    [Fact]
    public void A_failed_load_reports_no_fill_and_a_later_load_can_succeed()
    {
        // A fill rate of 0 makes a load fail for lack of an ad, and 1 makes it succeed, so neither
        // half depends on chance.
        using var f = new Fixture(fillRate: 0);
        (IFullScreenAd? ad, AdError? error, bool offMain) = f.Load(AdFormat.Interstitial);
        Assert.Null(ad);
        Assert.Equal(AdError.NoFill, error!.Code);
        Assert.Contains("No fill", error.Message);
        Assert.True(offMain);

        // The network reads its options at load time, so the change applies without building a new
        // one.
        f.Network.Options.FillRate = 1;
        (ad, error, _) = f.Load(AdFormat.Interstitial);
        Assert.Null(error);
        Assert.True(ad!.CanShow);
    }

    [Fact]
    public void A_load_answers_after_the_configured_delay_not_before()
    {
        using var f = new Fixture();
        bool answered = false;
        f.Network.Load(AdFormat.Rewarded, "unit-1", (_, _) => answered = true);
        // 0.4 seconds fall short of the 0.5 second delay, and the 0.2 below bring the total to
        // 0.6, just past it.
        f.Host.RunForSettled(0.4f, f.Network);
        Assert.False(answered);
        f.Host.RunForSettled(0.2f, f.Network);
        Assert.True(answered);
    }

    /// <summary>
    /// The offered formats, the request and a part of the expected message. The first network lacks
    /// AppOpen, and the second row shows that a unit id of one space counts as empty.
    /// </summary>
    public static TheoryData<AdFormat[], AdFormat, string, string> Refusals => new()
    {
        { [AdFormat.Interstitial, AdFormat.Rewarded], AdFormat.AppOpen, "unit-1", "offers no AppOpen ads" },
        { AllFormats, AdFormat.Rewarded, " ", "unit id is empty" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_request_the_network_cannot_serve_fails_as_invalid(AdFormat[] offered, AdFormat format, string unit, string message)
    {
        using var f = new Fixture(formats: offered);
        AdError error = f.Load(format, unit).Error!;
        Assert.Equal(AdError.InvalidRequest, error.Code);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void An_ad_shows_once_and_events_arrive_in_order()
    {
        using var f = new Fixture();
        IFullScreenAd ad = f.Load(AdFormat.Interstitial).Ad!;
        var events = new List<string>();
        // Posting puts the events on one thread in the order they were raised, so the list needs
        // no lock.
        void Record(string e) => MainThread.Post(() => events.Add(e));
        ad.Opened += () => Record("opened");
        ad.ImpressionRecorded += () => Record("impression");
        ad.Paid += v => Record($"paid {v.Micros} {v.Currency}");
        ad.Closed += () => Record("closed");
        ad.FailedToShow += e => Record($"failed {e.Code}");

        ad.Show();
        Assert.False(ad.CanShow);
        // The ad is already used, so this call is refused with code 4 while the first showing
        // still counts down. That is why the failure stands before the close in the expected list.
        ad.Show();
        f.Settle(() => events.Contains("closed"));

        Assert.Equal(["opened", "impression", "paid 1000 USD", "failed 4", "closed"], events);
    }

    [Fact]
    public void The_countdown_stops_while_the_app_is_paused_and_the_app_state_is_reported()
    {
        using var f = new Fixture();
        var states = new List<AppState>();
        f.Network.AppStateChanged += s => MainThread.Post(() => states.Add(s));
        f.Load(AdFormat.AppOpen).Ad!.Show();
        AdSession session = f.Overlay.Current<AdSession>()!;
        f.Host.RunForSettled(1f, f.Network);
        f.Host.Pause(true);
        // Five seconds would outlast the whole three-second countdown, so the session is still
        // open only because the pause holds it at about one second elapsed.
        f.Host.RunForSettled(5f, f.Network);
        Assert.True(session.IsOpen);
        Assert.InRange(session.Elapsed, 0.9f, 1.1f);
        f.Host.Pause(false);
        f.Settle(() => !session.IsOpen);
        Assert.Equal([AppState.Background, AppState.Foreground], states);
    }

    [Fact]
    public void A_banner_shows_as_a_strip_once_loaded_and_a_destroyed_one_never_shows()
    {
        using var f = new Fixture();
        IBannerAd top = f.Network.CreateBanner("banner-1", BannerPosition.Top);
        IBannerAd gone = f.Network.CreateBanner("banner-2", BannerPosition.Bottom);
        int loaded = 0;
        // The event may be raised off the main thread, hence the interlocked count.
        top.Loaded += () => Interlocked.Increment(ref loaded);
        // Shown before it is loaded: the request is remembered, and the banner appears once the
        // load is answered.
        top.Show();
        top.Load();
        gone.Load();
        gone.Show();
        // Destroyed while its load is still pending, so the later answer must neither mark it
        // loaded nor show it.
        gone.Destroy();
        Assert.Empty(f.Overlay.VisibleBanners);

        f.Settle(() => top.IsVisible);
        // Leaves time for a late answer to the destroyed banner, and for a repeated Loaded event
        // on the other, before both are checked.
        f.Host.RunForSettled(1f, f.Network);
        Assert.Equal([top], f.Overlay.VisibleBanners);
        Assert.Equal(1, loaded);
        Assert.False(gone.IsLoaded);

        top.Hide();
        Assert.Empty(f.Overlay.VisibleBanners);
    }
}
