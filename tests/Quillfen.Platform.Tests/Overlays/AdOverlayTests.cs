/*
 * Plays local ads on the drawn overlay and checks what the player sees, what a tap does and when a
 * reward is paid. Each test opens an OverlayFixture, gets a LocalAdNetwork from Network and passes
 * it to the host's run calls so that both move on together. Ad callbacks post to the main thread,
 * so their results show only once the host has run. GameTaps tells whether a tap went through to
 * the game below.
 */
using System.Numerics;
using Quillfen.Platform.Ads;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Testing;
using static Quillfen.Platform.Tests.Overlays.OverlayFixture;

namespace Quillfen.Platform.Tests.Overlays;

public class AdOverlayTests
{
    private const string Close = "/Advertisement/Close";
    private const string Countdown = "/Advertisement/Countdown/Label";

    /// <summary>
    /// A fill rate of 1 keeps chance out of the loads, and the 3 seconds of showing are what the
    /// countdown texts start from.
    /// </summary>
    private static LocalAdNetwork Network() => new("primary", [AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.RewardedInterstitial, AdFormat.Banner],
        new AdNetworkOptions { LoadDelaySeconds = 0.5f, ShowSeconds = 3f, FillRate = 1 }, () => PlatformServices.Current.Overlay);

    /// <summary>
    /// Runs the host until the posted callback has stored the ad. A failed load hands over null,
    /// which this wait can't tell from no answer yet.
    /// </summary>
    private static IFullScreenAd Load(OverlayFixture f, LocalAdNetwork network, AdFormat format)
    {
        IFullScreenAd? loaded = null;
        network.Load(format, "unit-1", (ad, _) => MainThread.Post(() => loaded = ad));
        f.Host.RunUntilSettled(() => loaded is not null, also: network);
        return loaded!;
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, true, "Reward in 3 s", "Reward earned", 1)]
    [InlineData(AdFormat.Rewarded, false, "Reward in 3 s", "Reward in 2 s", 0)]
    [InlineData(AdFormat.RewardedInterstitial, true, "Reward in 3 s", "Reward earned", 1)]
    [InlineData(AdFormat.Interstitial, true, "Ad ends in 3 s", "Ad finished", 0)]
    public void The_player_closes_the_ad_and_only_a_rewarded_one_watched_to_the_end_pays_once(AdFormat format, bool watchToEnd, string atStart, string atClose, int pays)
    {
        using var f = new OverlayFixture();
        LocalAdNetwork network = Network();
        IFullScreenAd ad = Load(f, network, format);
        // One entry is added per payment, so the list shows both how often the ad paid and on
        // which thread.
        var paidOnMain = new List<bool>();
        bool closed = false;
        ad.Closed += () => MainThread.Post(() => closed = true);
        ad.Show(_ => MainThread.Post(() => paidOnMain.Add(MainThread.IsMainThread)));

        Assert.True(SceneManager.IsLoaded(IOverlayPresenter.AdvertisementScene));
        Assert.Equal(atStart, TextAt(Countdown));
        // 3.5 s outlasts the 3 s ad. After 1.5 s another 1.5 s remain, which the label rounds up
        // to "2 s".
        f.Host.RunForSettled(watchToEnd ? 3.5f : 1.5f, network);
        Assert.Equal(atClose, TextAt(Countdown));
        f.Host.Tap("/Advertisement/Card");
        Assert.Equal(0, f.GameTaps);
        Assert.False(closed, "the ad waits for the player to close it");

        f.Host.Tap(Close);
        f.Host.RunUntilSettled(() => closed, also: network);
        // The extra second gives a late or second payment time to show up before the count is
        // checked.
        f.Host.RunForSettled(1f, network);

        Assert.Equal(Enumerable.Repeat(true, pays), paidOnMain);
        Assert.False(SceneManager.IsLoaded(IOverlayPresenter.AdvertisementScene));
        // The same kind of tap now reaches the game, so the closed ad has left nothing behind that
        // blocks input.
        f.Host.Tap(new Vector2(960, 540));
        Assert.Equal(1, f.GameTaps);
    }

    [Fact]
    public void An_ad_stays_up_while_the_game_changes_scenes_under_it()
    {
        using var f = new OverlayFixture();
        f.Host.RegisterScene("Room", () => new GameObject("Room"));
        LocalAdNetwork network = Network();
        IFullScreenAd ad = Load(f, network, AdFormat.Rewarded);
        bool paid = false;
        ad.Show(_ => MainThread.Post(() => paid = true));

        SceneManager.LoadScene("Room");
        f.Host.RunForSettled(3.5f, network);
        Assert.NotNull(GameObject.Find("/Room"));
        f.Host.Tap(Close);
        f.Host.RunUntilSettled(() => paid, also: network);
        f.Host.RunFrames(1);
        Assert.False(SceneManager.IsLoaded(IOverlayPresenter.AdvertisementScene));
        // Only Room is left: the ad's scene outlived the change of scene, but not its own closing.
        Assert.Equal(1, SceneManager.sceneCount);
    }

    [Theory]
    [InlineData(BannerPosition.Top, 1080 - 65)]
    [InlineData(BannerPosition.Bottom, 65)]
    public void A_banner_strip_sits_on_its_edge_takes_only_its_own_taps_and_goes_when_hidden(BannerPosition position, float middleY)
    {
        using var f = new OverlayFixture();
        LocalAdNetwork network = Network();
        IBannerAd banner = network.CreateBanner("banner-1", position);
        banner.Load();
        banner.Show();
        f.Host.RunUntilSettled(() => banner.IsVisible, also: network);

        // Screen y runs upwards, so a middle 65 from the edge is 65 at the bottom and 1080 - 65 =
        // 1015 at the top.
        Assert.Equal(new Vector2(960, middleY), f.Host.ScreenPointOf("/Banner/Strip"));
        f.Host.Tap("/Banner/Strip");
        f.Host.Tap(new Vector2(960, 540));
        // Of the two taps, only the one at mid-screen counts; the strip kept its own.
        Assert.Equal(1, f.GameTaps);

        banner.Hide();
        f.Host.RunFrames(1);
        Assert.False(Showing("/Banner"));
    }
}
