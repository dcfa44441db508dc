/*
 * Checks what the store page shows for a given save: dimmed cards, the pack timer, amounts, tab
 * markers and the doors to the spin wheels. The width and dimming rules are tested directly on a
 * GameData without a host. The other tests seed a save through StoreRun.Open, act on the page, and
 * read alphas, labels, sprites and visibility. The last test also needs a loopback server and real
 * time, because its online check makes a network request.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Store;

/// <summary>
/// Tests of one collection do not run in parallel with each other, which keeps the real-time waits
/// of the last test from competing with others in the collection.
/// </summary>
[Collection(RealTimeCollection.Name)]
public class StoreDisplayTests
{
    private static CanvasGroup Group(string path) => MenuRun.Find(StoreRun.Page + "/" + path).GetComponent<CanvasGroup>()!;

    private static bool Shown(string path) => MenuRun.Shown(StoreRun.Page + "/" + path);

    /// <summary>
    /// The least-coin flag gives the normal width whatever the offer's state. Without it, an offer
    /// completed but not purchased gives the wide one, purchased but not completed gives null, and
    /// equal flags give the normal width.
    /// </summary>
    [Theory]
    // one-day offer completed, purchased, least coin taken -> width (0 leaves it)
    [InlineData(true, true, false, StorePage.GoldContentWidth)]
    [InlineData(true, false, false, StorePage.WideGoldContentWidth)]
    [InlineData(false, false, false, StorePage.GoldContentWidth)]
    [InlineData(false, true, false, 0f)]
    [InlineData(false, true, true, StorePage.GoldContentWidth)]
    [InlineData(true, false, true, StorePage.GoldContentWidth)]
    public void The_gold_content_width_follows_the_one_day_offer_and_the_least_coin_flag(bool completed, bool purchased, bool least, float width)
    {
        var g = new GameData { LeastCoinPurchase = least };
        (g.offer1TimeSpan.completed, g.offer1TimeSpan.purchased) = (completed, purchased);
        // A width of 0 in a row stands for a null result, meaning the current width is left alone.
        Assert.Equal(width == 0f ? null : width, StorePage.GoldContentWidthFor(g));
    }

    /// <summary>
    /// Any pack tested here dims cards 3 and 4 as well as its own, so pack 5 gives 3, 4 and 5. Pack
    /// 3, or pack 4 together with 1, dims all seven.
    /// </summary>
    [Theory]
    // pack flags set -> offer cards dimmed
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 1 }, new[] { 1, 3, 4 })]
    [InlineData(new[] { 2 }, new[] { 2, 3, 4 })]
    [InlineData(new[] { 5 }, new[] { 3, 4, 5 })]
    [InlineData(new[] { 6 }, new[] { 3, 4, 6 })]
    [InlineData(new[] { 7 }, new[] { 3, 4, 7 })]
    [InlineData(new[] { 3 }, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(new[] { 4, 1 }, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    public void Each_owned_pack_dims_its_offer_cards(int[] packs, int[] dimmed)
    {
        GameData g = WithPacks(new GameData(), packs);
        bool[] dim = StorePage.DimmedOfferCards(g);
        // The array is indexed by card number, so slot 0 is skipped and the result needs at least
        // eight entries.
        Assert.Equal(dimmed, Enumerable.Range(1, 7).Where(card => dim[card]));
    }

    /// <summary>
    /// Sets the flags through StoreProducts.OwnPack, so the tests need not know which field belongs
    /// to a pack number. It changes the given object and returns the same one.
    /// </summary>
    private static GameData WithPacks(GameData g, int[] packs)
    {
        foreach (int pack in packs) StoreProducts.OwnPack(g, pack);
        return g;
    }

    [Fact]
    public void Packs_three_and_one_dim_every_offer_card_and_the_timer_counts_days_instead_of_the_clock()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host, g =>
        {
            // The returned object can be ignored because the save is changed in place.
            WithPacks(g, new[] { 1, 3 });
            (g.IsFreeForNow, g.PackTimer, g.PackDayCount) = (true, 3725.6f, 2);
        });
        StoreRun.Store.OpenStorePage((int)StorePageID.OfferPack);

        for (int card = 1; card <= 7; card++)
        {
            Assert.Equal(0.5f, Group($"Panel/OfferPage/OfferPack{card}").alpha);
            Assert.False(MenuRun.Find($"{StoreRun.Page}/Panel/OfferPage/OfferPack{card}").GetComponent<Button>()!.enabled);
        }
        Assert.True(Shown("Panel/OfferPage/PackTimer"));
        // 3725.6 seconds are 1 hour, 2 minutes and 5.6 seconds; the fraction is dropped, not
        // rounded up to 06.
        Assert.Equal("01:02:05", StoreRun.Label("Panel/OfferPage/PackTimer/Time"));
        Assert.False(Shown("Panel/OfferPage/PackTimer/Clock"));
        // The label is one more than the stored count: a PackDayCount of 2 reads as day 3.
        Assert.Equal("3", StoreRun.Label("Panel/OfferPage/PackTimer/Day"));
    }

    [Fact]
    public void Buying_an_offer_pack_dims_its_card_and_a_running_free_hour_shows_the_clock()
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host);
        StoreRun.Store.OpenStorePage((int)StorePageID.OfferPack);
        Assert.Equal(1f, Group("Panel/OfferPage/OfferPack2").alpha);
        Assert.False(Shown("Panel/OfferPage/PackTimer"));

        host.Tap(StoreRun.Page + "/Panel/OfferPage/OfferPack2");
        host.RunFor(1f);
        // No frame runs between this call and the checks, so the call itself must bring up the
        // clock and write the full hour.
        data.PurchaseOffer1Free();

        Assert.True(TitleScene.OnDisk().gameData.PackType2);
        Assert.Equal(0.5f, Group("Panel/OfferPage/OfferPack2").alpha);
        Assert.True(Shown("Panel/OfferPage/PackTimer/Clock"));
        Assert.Equal("01:00:00", StoreRun.Label("Panel/OfferPage/PackTimer/Time"));
    }

    [Fact]
    public void In_a_level_the_pack_timer_follows_the_count_down_every_frame()
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host, g => (g.IsFreeForNow, g.PackType1, g.PackTimer) = (true, true, 600f));
        // The level flag takes effect for the page through InvokeUIUpdate, so the two go together
        // here and again below when the level is left.
        data.gameData.isPlayerInLevel = 1;
        data.InvokeUIUpdate();
        // Changed after the update, so only the per-frame refresh can show it. The half second
        // leaves room for a frame's countdown while the label still reads 59.
        data.gameData.PackTimer = 59.5f;
        host.RunFrames(1);
        Assert.Equal("00:00:59", StoreRun.Label("Panel/OfferPage/PackTimer/Time"));
        data.gameData.isPlayerInLevel = 0;
        data.InvokeUIUpdate();
        // Outside a level a new timer value must not reach the label by itself, which therefore
        // keeps the 59 from before.
        data.gameData.PackTimer = 30f;
        host.RunFrames(1);
        Assert.Equal("00:00:59", StoreRun.Label("Panel/OfferPage/PackTimer/Time"));
    }

    [Fact]
    public void The_golden_pass_shows_the_larger_packs_and_a_pack_then_gives_what_its_label_says()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host, g => (g.GoldenPass, g.GoldCoinCount) = (1, 0));

        // The order must match GoldenGoldPercents and GoldenGoldCounts, since the labels are
        // compared with them position by position.
        string[] packs = { "50", "110", "165", "300", "650", "1400", "2250", "4375", "10000" };
        Assert.Equal(StorePage.GoldenGoldPercents, packs.Select(p => StoreRun.Label($"Panel/Contents/Coins/GoldCoin{p}Button/Bonus")));
        Assert.Equal(StorePage.GoldenGoldCounts, packs.Select(p => StoreRun.Label($"Panel/Contents/Coins/GoldCoin{p}Button/Amount")));
        Assert.Equal("12", StoreRun.Label("Panel/Contents/Hints/Hint10Button/Amount"));
        // Reads the object's own flag, because the Earned tab is not open and a check of
        // visibility would be false either way.
        Assert.False(MenuRun.Find(StoreRun.Page + "/Panel/Contents/Earned/Golden").activeSelf);
        Assert.True(Shown("Panel/Contents/Coins/GoldenBonus"));

        host.Tap(StoreRun.Page + "/Panel/Contents/Coins/GoldCoin50Button");
        host.RunFor(1f);
        // The pack named 50 gives 65 under the golden pass, and the count started at 0, so the
        // bonus is really paid and not just displayed.
        Assert.Equal(65, TitleScene.OnDisk().gameData.GoldCoinCount);
    }

    [Fact]
    public void Without_the_golden_pass_the_labels_are_the_layouts()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);
        Assert.Equal("50", StoreRun.Label("Panel/Contents/Coins/GoldCoin50Button/Amount"));
        Assert.Equal("", StoreRun.Label("Panel/Contents/Coins/GoldCoin50Button/Bonus"));
        Assert.True(MenuRun.Find(StoreRun.Page + "/Panel/Contents/Earned/Golden").activeSelf);
        Assert.False(Shown("Panel/Contents/Coins/GoldenBonus"));
    }

    [Fact]
    public void A_bought_double_reward_dims_its_card_and_shows_the_doubled_free_reward()
    {
        using var host = new HeadlessHost();
        // Coins and skips are bought but hints are not, so the hint cards serve as the comparison
        // that must stay unchanged.
        StoreRun.Open(host, g => (g.WatchGoldCoinAds, g.WatchSkipAds) = (1, 1));

        Assert.Equal((0.5f, false), (Group("Panel/Contents/Coins/DoubleAd").alpha, MenuRun.Find(StoreRun.Page + "/Panel/Contents/Coins/DoubleAd").GetComponent<Button>()!.enabled));
        // The coin card swaps one amount object for another, while the skip card below keeps its
        // object and changes the sprite.
        Assert.Equal((false, true), (Shown("Panel/Contents/Coins/FreeAd/Amount"), Shown("Panel/Contents/Coins/FreeAd/Amount10")));
        Assert.Equal("plate/+2", MenuRun.Find(StoreRun.Page + "/Panel/Contents/Skips/FreeAd/Amount").GetComponent<Image>()!.sprite!.name);
        Assert.Equal(1f, Group("Panel/Contents/Hints/DoubleAd").alpha);
        Assert.Equal("plate/+1", MenuRun.Find(StoreRun.Page + "/Panel/Contents/Hints/FreeAd/Amount").GetComponent<Image>()!.sprite!.name);
    }

    [Fact]
    public void The_key_tab_and_the_double_key_card_are_not_offered_and_the_key_counter_still_opens_the_keys()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host, g => g.KeyCount = 2);

        Assert.False(MenuRun.Shown(StoreRun.Page + "/Panel/Tabs/Keys"));
        Assert.False(MenuRun.Shown(StoreRun.Page + "/Panel/Contents/Keys/DoubleKeyAd"));
        Assert.True(MenuRun.Shown(StoreRun.Page + "/Panel/Tabs/Converter"));
        // The store is closed first, so that the tap on the wallet's key counter is what opens it
        // on the keys.
        host.Tap(StoreRun.Page + "/Panel/Close");
        host.Tap("/Menu/TopBar/Wallet/Keys");
        host.RunFrames(1);
        Assert.True(MenuRun.Shown(StoreRun.Page + "/Panel/Contents/Keys"));
    }

    [Fact]
    public void Only_the_chosen_tab_is_marked_and_the_least_coin_card_stays_hidden()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);
        // Reads the markers afresh on each call, so it can be compared before and after the tap.
        // The Keys marker is included although its tab is not shown.
        bool[] Marked() => new[] { "Coins", "Keys", "Earned" }.Select(t => MenuRun.Find($"{StoreRun.Page}/Panel/Tabs/{t}/Marker").GetComponent<Image>()!.enabled).ToArray();
        Assert.Equal(new[] { true, false, false }, Marked());
        host.Tap(StoreRun.Page + "/Panel/Tabs/Earned");
        Assert.Equal(new[] { false, false, true }, Marked());
        Assert.False(Shown("Panel/Contents/Coins/LeastCoin"));
    }

    [Theory]
    [InlineData("Spin", "/Menu/SpinWheel")]
    [InlineData("FreeSpin", "/Menu/FreeSpinWheel")]
    public void The_earned_coins_tab_opens_the_spin_wheels_only_when_online(string door, string wheel)
    {
        // Declared before the host and so disposed after it, which keeps the server answering for
        // as long as the host runs.
        using var server = new LoopbackServer();
        server.Route("/", "ok");
        using var host = new HeadlessHost();
        // Points the online check at the local server, so the result does not depend on the
        // machine's own connection.
        StoreRun.Open(host).pingAddress = server.Url + "/";
        HttpService http = host.Runtime.Service<HttpService>();
        host.Tap(StoreRun.Page + "/Panel/Tabs/Earned");

        http.ReachabilityOverride = NetworkReachability.NotReachable;
        host.Tap($"{StoreRun.Page}/Panel/Contents/Earned/{door}");
        // Gives a wheel that wrongly opens some real time to appear before its absence is checked.
        host.RunForReal(0.3);
        Assert.False(MenuRun.Shown(wheel));
        // Offline, the paid wheel's door says why it stays shut.
        if (door == "Spin")
        {
            Assert.True(MenuRun.Shown("/Menu/Chapters/NoInternet"), "offline, the paid wheel's door shows the no-internet notice");
            // The notice has to go before the door is tapped again below.
            host.Tap("/Menu/Chapters/NoInternet/Panel/Close");
        }

        http.ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        host.Tap($"{StoreRun.Page}/Panel/Contents/Earned/{door}");
        // The answer comes over a real socket, so the wait is on real time with a condition rather
        // than on a fixed number of frames.
        host.RunUntilReal(() => MenuRun.Shown(wheel), "the wheel");
    }
}
