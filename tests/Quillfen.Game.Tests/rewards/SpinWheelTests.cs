/*
 * Plays the two reward wheels, FreeSpinWheel and SpinWheel, through the menu and compares the
 * gold, prizes, spin counts and wait stamp that reach the save. Menu starts a returning player
 * with a chosen network state and a loopback server that always gives the same time, so waits can
 * be checked against ServerNow. The sector tests set the player's counts, open the page and then
 * replace its angle lists, so that the random draw has one possible result. RunFor plays the
 * animation in game time, while RunForReal and RunUntilReal leave room for answers over the
 * network.
 */
using System.Numerics;
using Quillfen.Engine.Device;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.Store;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class SpinWheelTests
{
    private const string TimeReply = "Current date and local time on this server is 01-06-2026 12:00:00 (UTC)";
    /// <summary>
    /// The same moment as in TimeReply, which writes the day before the month. The two must be
    /// changed together.
    /// </summary>
    private static readonly DateTime ServerNow = new(2026, 6, 1, 12, 0, 0);

    private static string Label(string path) => MenuRun.Find(path).GetComponent<Text>()!.text;

    /// <summary>The menu of a returning player, online or not, with the time server up or down.</summary>
    private static DataManager Menu(HeadlessHost host, LoopbackServer server, bool online, bool timeServer)
    {
        server.Route("/Timer.php", TimeReply);
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        host.Runtime.Service<HttpService>().ReachabilityOverride =
            online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        // With the time server down, the link goes to a loopback port that the test does not
        // serve. The request then fails while the device still counts as online, which is a
        // different case from having no network.
        UtilityData.TimerServerLink = (timeServer ? server.Url : "http://127.0.0.1:9") + "/Timer.php?";
        return data;
    }

    /// <summary>
    /// Gold is the slot's base prize times the upgrade's multiplier: 180 degrees is worth 30, and
    /// level 3 multiplies by 8, which makes 240. Being offline matters only for the last spin: with
    /// five or two left the wheel turns, with one left it refuses and keeps the spin. In the fifth
    /// row the last spin is paid although no time can be had, and the wait stays unstamped.
    /// </summary>
    [Theory]
    // spins, bought, upgrade, drawn, online, time server -> gold paid, spins after, wait stamped, no-internet notice
    [InlineData(5, false, 0, 360f, true, true, 2, 4, false, false)]
    [InlineData(5, false, 3, 180f, false, false, 240, 4, false, false)]
    [InlineData(2, false, 1, 45f, false, true, 8, 1, false, false)]
    [InlineData(1, false, 2, 90f, true, true, 24, 0, true, false)]
    [InlineData(1, false, 0, 135f, true, false, 8, 0, false, false)]
    [InlineData(1, false, 0, 360f, false, true, 0, 1, false, true)]
    public void A_spin_pays_its_slot_and_the_last_one_starts_the_wait_at_the_servers_time(int spins, bool bought, int upgrade, float drawn,
        bool online, bool timeServer, int gold, int spinsAfter, bool stamped, bool noInternet)
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        DataManager data = Menu(host, server, online, timeServer);
        (data.gameData.FreeSpinCount, data.gameData.FreeSpinBought, data.gameData.FreeSpinIndex, data.gameData.GoldCoinCount) = (spins, bought, upgrade, 0);
        // An empty span reads as null, so a stamp found later must come from this spin.
        data.gameData.FreeSpinTimeSpan = new QFTimeSpan();
        host.Tap("/Menu/Main/Rewards/FreeSpins");
        FreeSpinWheel page = MenuRun.Find("/Menu/FreeSpinWheel").GetComponent<FreeSpinWheel>()!;
        // The draw lands on the sector under test, rare or not.
        (page._sectorsAngles, page._rareAngles, page.rareProbability) = (new() { drawn }, new() { drawn }, 0.5f);

        host.Tap("/Menu/FreeSpinWheel/Panel/Side/Spin");
        host.RunFor(WheelSpin.Seconds / 2);
        // Closing in the middle of a spin must do nothing, or the player could leave before the
        // prize is paid.
        host.Tap("/Menu/FreeSpinWheel/Panel/Close");
        Assert.True(MenuRun.Shown("/Menu/FreeSpinWheel"));
        // With the half already played this makes one and a half spin times, well past the stop.
        host.RunFor(WheelSpin.Seconds);
        // The stamp needs the server's answer, so it is waited for in real time. Where none is
        // expected, the short wait gives a wrong stamp the chance to show up.
        if (stamped) host.RunUntilReal(() => data.gameData.FreeSpinTimeSpan.ToDateTime() is not null, "the wait's stamp");
        else host.RunForReal(0.3);
        host.RunFor(4f);

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((gold, spinsAfter), (saved.GoldCoinCount, saved.FreeSpinCount));
        // Compared with the server's time, so a stamp taken from the local clock would fail.
        Assert.Equal(stamped ? ServerNow : null, saved.FreeSpinTimeSpan.ToDateTime());
        // Online, the last spin's speed check may still call the connection poor; offline the spin never starts.
        if (!online) Assert.Equal(noInternet, MenuRun.Shown("/Menu/FreeSpinWheel/NoInternet"));
        // The countdown goes by the spins left and not by the stamp: in the fifth row it shows
        // although no wait was stamped.
        Assert.Equal(spinsAfter == 0, MenuRun.Shown("/Menu/FreeSpinWheel/Panel/Side/Countdown"));
        Assert.Equal(gold.ToString(), Label("/Menu/FreeSpinWheel/Panel/Wallet/Gold/Count"));
        Assert.Equal("Spin " + spinsAfter, Label("/Menu/FreeSpinWheel/Panel/Side/Spin/Label"));
        // Counts only the spins that were played, so the refused one in the last row adds 0.
        Assert.Equal(spins - spinsAfter, saved.achievementData.FreeSpinWheelCount);
        // The prize under the marker is the one paid, and every prize reads upright wherever the wheel stopped.
        Vector3 marker = MenuRun.Find("/Menu/FreeSpinWheel/Panel/Wheel/Marker").transform.position;
        Text nearest = page.FreeSpintexts.MinBy(l => Vector3.Distance(l.transform.position, marker))!;
        // The labels carry the base prizes, so the multiplier is shifted out again: 240 >> 3 = 30.
        if (gold > 0) Assert.Equal((gold >> upgrade).ToString(), nearest.text);
        Assert.All(page.FreeSpintexts, l => Assert.Equal(0f, l.transform.eulerAngles.Z, 3));
    }

    [Fact]
    public void An_ad_earned_spin_is_spent_once_without_restarting_the_wait()
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        DataManager data = Menu(host, server, true, true);
        data.gameData.FreeSpinCount = 0;
        // One hour into the wait, so the page opens with no spins and no refill due.
        data.gameData.FreeSpinTimeSpan.Stamp(ServerNow.AddHours(-1));
        host.Tap("/Menu/Main/Rewards/FreeSpins");
        Assert.False(MenuRun.Find("/Menu/FreeSpinWheel/Panel/Side/Spin").GetComponent<Button>()!.interactable);
        Assert.False(MenuRun.Shown("/Menu/FreeSpinWheel/Panel/Side/SpinNow"));

        data.GiveRewardedAdReward(18, RewardedAdDispatch.RewardedInterstitialStore);
        // Checked without running a frame, so the open page has to show the button during the
        // reward call itself.
        Assert.True(MenuRun.Shown("/Menu/FreeSpinWheel/Panel/Side/SpinNow"));
        host.Tap("/Menu/FreeSpinWheel/Panel/Side/SpinNow");
        host.RunFor(WheelSpin.Seconds + 4f);
        host.RunForReal(0.3);

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.False(saved.FreeSpinBought);
        // A new stamp here would make the player wait longer for having used an earned spin.
        Assert.Equal(ServerNow.AddHours(-1), saved.FreeSpinTimeSpan.ToDateTime());
        // The earned spin is kept in FreeSpinBought and must not push the ordinary count below
        // zero.
        Assert.Equal(0, data.gameData.FreeSpinCount);
        Assert.False(MenuRun.Shown("/Menu/FreeSpinWheel/Panel/Side/SpinNow"));
    }

    [Fact]
    public void A_day_after_the_spins_ran_out_the_open_page_gets_the_allowance_back()
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        DataManager data = Menu(host, server, true, true);
        data.gameData.FreeSpinCount = 0;
        // Exactly one day before the fixed server time, so this also checks that the limit itself
        // is enough.
        data.gameData.FreeSpinTimeSpan.Stamp(ServerNow.AddDays(-1));

        host.Tap("/Menu/Main/Rewards/FreeSpins");
        // The refill depends on the time server's answer, hence the wait in real time.
        host.RunUntilReal(() => data.gameData.FreeSpinCount == UtilityData.FREE_SPIN_COUNT, "the refill");
        host.RunFrames(1);

        // The stamp has to go along with the refill, since the wait it started is over.
        Assert.Null(TitleScene.OnDisk().gameData.FreeSpinTimeSpan.ToDateTime());
        Assert.False(MenuRun.Shown("/Menu/FreeSpinWheel/Panel/Side/Countdown"));
        Assert.True(MenuRun.Find("/Menu/FreeSpinWheel/Panel/Side/Spin").GetComponent<Button>()!.interactable);
    }

    /// <summary>
    /// Every row starts with three spins. A prize uses one and leaves 2, while the two Buy panels
    /// are offers that pay nothing by themselves and leave 3.
    /// </summary>
    [Theory]
    // drawn -> panel, hints, skips, videos, spins after
    [InlineData(45f, "GiftBox", 5, 0, 0, 2)]
    [InlineData(90f, "Hint7", 7, 0, 0, 2)]
    [InlineData(135f, "Hint4", 4, 0, 0, 2)]
    [InlineData(180f, "Hint12Buy", 0, 0, 0, 3)]
    [InlineData(225f, "Hint38Buy", 0, 0, 0, 3)]
    [InlineData(270f, "Video2", 0, 0, 2, 2)]
    [InlineData(315f, "Skip5", 0, 5, 0, 2)]
    [InlineData(360f, "SlotMachine", 0, 2, 1, 2)]
    public void Each_sector_of_the_spin_wheel_pays_its_prize_and_an_offer_leaves_the_spin(float drawn, string panel, int hints, int skips,
        int videos, int spinsAfter)
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        DataManager data = Menu(host, server, true, true);
        (data.gameData.SpinCount, data.gameData.HintCount, data.gameData.SkipCount, data.gameData.VideoCount) = (3, 0, 0, 0);
        host.Tap("/Menu/Main/Rewards/SpinWheel");
        SpinWheel page = MenuRun.Find("/Menu/SpinWheel").GetComponent<SpinWheel>()!;
        page._sectorsAngles = new() { drawn };

        host.Tap("/Menu/SpinWheel/Panel/Side/Spin");
        // Looks just after the stop, since a prize panel hides itself soon afterwards.
        host.RunFor(WheelSpin.Seconds + 0.1f);
        Assert.True(MenuRun.Shown("/Menu/SpinWheel/Panel/" + panel));
        if (panel == "SlotMachine")
        {
            // The jackpot waits for its collect, across closing and opening the page.
            Assert.Equal(3, TitleScene.OnDisk().gameData.SpinCount);
            host.Tap("/Menu/SpinWheel/Panel/Close");
            host.Tap("/Menu/Main/Rewards/SpinWheel");
            Assert.True(MenuRun.Shown("/Menu/SpinWheel/Panel/SlotMachine"));
            host.Tap("/Menu/SpinWheel/Panel/SlotMachine/Body/Collect");
            // Only the collect uses the spin: 3 before it, 2 after. Closing the page in between
            // neither loses the jackpot nor charges for it.
            Assert.Equal(2, TitleScene.OnDisk().gameData.SpinCount);
        }
        host.RunFor(5f);

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((hints, skips, videos, spinsAfter), (saved.HintCount, saved.SkipCount, saved.VideoCount, saved.SpinCount));
        Assert.Equal(hints.ToString(), Label("/Menu/SpinWheel/Panel/Wallet/Hints/Count"));
        // An offer stays until the next refresh; a prize panel hides itself.
        bool offer = panel.EndsWith("Buy", StringComparison.Ordinal);
        Assert.Equal(offer, MenuRun.Shown("/Menu/SpinWheel/Panel/" + panel));
        // The refresh takes an offer away, and must not bring back a prize panel that has already
        // gone.
        data.InvokeUIUpdate();
        Assert.False(MenuRun.Shown("/Menu/SpinWheel/Panel/" + panel));
    }

    /// <summary>
    /// The choice turns on exactly zero, so -1 still shows the spin button.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void The_spin_wheel_offers_the_buy_button_only_at_no_spins(int spins, bool spinShown)
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        DataManager data = Menu(host, server, true, true);
        data.gameData.SpinCount = spins;
        host.Tap("/Menu/Main/Rewards/SpinWheel");

        Assert.Equal((spinShown, !spinShown), (MenuRun.Shown("/Menu/SpinWheel/Panel/Side/Spin"), MenuRun.Shown("/Menu/SpinWheel/Panel/Side/Buy")));
    }

    /// <summary>
    /// In steps of 45 degrees the slot is 9 less the number of steps: -45 gives 8, -180 gives 5 and
    /// -315 gives 2, while 0 is slot 1. An angle between two sectors, such as -10, gives 0 for no
    /// slot.
    /// </summary>
    [Theory]
    // drawn rest remainder -> slot; upgrade level -> multiplier
    [InlineData(0, 1)]
    [InlineData(-45, 8)]
    [InlineData(-180, 5)]
    [InlineData(-315, 2)]
    [InlineData(-10, 0)]
    public void A_rest_angle_names_its_slot(int remainder, int slot) => Assert.Equal(slot, FreeSpinSlots.SlotOf(remainder));

    [Fact]
    public void A_draw_value_equal_to_the_rare_chance_is_an_ordinary_draw()
    {
        using var host = new HeadlessHost();
        var wheelObject = new GameObject("Wheel");
        FreeSpinWheel page = wheelObject.AddComponent<FreeSpinWheel>();
        // With a chance of 0 even a draw of exactly 0 must not count as rare, so the comparison
        // has to be strict.
        page.rareProbability = 0f;
        for (int i = 0; i < 200; i++) Assert.Contains(page.GetRandomAngle(), page._sectorsAngles);
        // The multiplier doubles with each level up to 8 at level 3; level 4 is outside the range
        // and falls back to 1.
        Assert.Equal(new[] { 1, 2, 4, 8, 1 }, new[] { 0, 1, 2, 3, 4 }.Select(FreeSpinSlots.Multiplier));
    }

    [Fact]
    public void The_wheels_purchases_go_through_the_store_and_an_upgrade_closes_its_panel()
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        // Set before the menu opens, so that each purchase below is answered as Purchased by the
        // local store.
        PlatformServices.Current.Purchases = new LocalPurchases(PurchaseResult.Purchased);
        DataManager data = Menu(host, server, true, true);
        (data.gameData.FreeSpinIndex, data.gameData.FreeSpinCount, data.gameData.SpinCount) = (0, 1, 0);
        host.Tap("/Menu/Main/Rewards/FreeSpins");
        host.Tap("/Menu/FreeSpinWheel/Panel/Side/Upgrades/Open");
        host.Tap("/Menu/FreeSpinWheel/Upgrade/Panel/MoreSpins/Buy5");
        // The frames let the purchase finish before the next tap relies on it.
        host.RunFrames(3);
        host.Tap("/Menu/FreeSpinWheel/Upgrade/Panel/Levels/Level2");
        host.RunFrames(3);
        Assert.False(MenuRun.Shown("/Menu/FreeSpinWheel/Upgrade"));
        host.Tap("/Menu/FreeSpinWheel/Panel/Close");

        host.Tap("/Menu/Main/Rewards/SpinWheel");
        host.Tap("/Menu/SpinWheel/Panel/Side/Buy");
        host.RunFrames(3);

        GameData saved = TitleScene.OnDisk().gameData;
        // Level 2 is stored as index 2, the five bought spins join the one held (1 + 5 = 6), and
        // the other wheel goes from 0 to 3.
        Assert.Equal((2, 6, 3), (saved.FreeSpinIndex, saved.FreeSpinCount, saved.SpinCount));
        Assert.True(MenuRun.Shown("/Menu/SpinWheel/Panel/Side/Spin"));
    }
}
