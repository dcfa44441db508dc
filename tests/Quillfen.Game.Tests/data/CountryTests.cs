/*
 * Checks how the game decides that a player counts as being in Russia, and the network probes that
 * answer beside that decision: ad blocker, ping and connectivity. Each test creates a
 * HeadlessHost, brings up the title scene through TitleScene and then calls DataManager directly.
 * Results are read from the live gameData, from the static UtilityData and, for some, from the
 * save through TitleScene.OnDisk. Order matters because start-up already runs a lookup and a
 * probe: an address set before the scene starts steers those, one set afterwards steers only later
 * calls.
 */
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class CountryTests
{
    /// <summary>
    /// A true lookup wins whatever is stored, as in the Germany row. After a false one the stored
    /// country decides, compared as a whole word without regard to case: "RUSSIA" counts, "Russian
    /// Federation" and an empty country do not.
    /// </summary>
    [Theory]
    // what the lookup said, the stored country -> Russian
    [InlineData(true, "", true)]
    [InlineData(false, "", false)]
    [InlineData(false, "Russia", true)]
    [InlineData(false, "russia", true)]
    [InlineData(false, "RUSSIA", true)]
    [InlineData(false, "Germany", false)]
    [InlineData(true, "Germany", true)]
    [InlineData(false, "Russian Federation", false)]
    public void The_russia_decision_takes_the_lookup_or_the_stored_country(bool lookupSaysRussia, string storedCountry, bool russian)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        manager.gameData.PlayerCountry = storedCountry;
        // Read before the decision, because a Russian decision overwrites this path; the other
        // rows expect exactly this value to be left in place.
        string primaryBefore = UtilityData.EaredCoinsPuzzleAlternativePath;

        manager.OnRussiaCheckCompletedRefresh(lookupSaysRussia);

        Assert.Equal((russian, russian), (manager.gameData.isInRussia, UtilityData.isInRussia));
        Assert.Equal(russian, TitleScene.OnDisk().gameData.isInRussia);
        Assert.Equal(russian ? UtilityData.RUEaredCoinsPuzzleAlternativePath : primaryBefore, UtilityData.EaredCoinsPuzzleAlternativePath);
        // The ad flags come out the same in all rows, so the decision must not touch them
        // differently for Russian players.
        Assert.Equal((false, true), (UtilityData.DisablePrimaryAds, UtilityData.DisableMediationAds));
    }

    [Fact]
    public void Once_copied_the_russian_paths_stay_for_the_run_while_a_later_decision_clears_the_flags()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);

        // The copy goes one way: true puts the RU paths over the working ones, and the false that
        // follows resets the two flags without putting the earlier paths back.
        manager.OnRussiaCheckCompletedRefresh(true);
        manager.OnRussiaCheckCompletedRefresh(false);

        Assert.Equal(UtilityData.RULocalizationLevelFilePathPrimary, UtilityData.LocalizationLevelFilePathPrimary);
        Assert.Equal(UtilityData.RUCommonShaderZarvoPath, UtilityData.CommonShaderZarvoPath);
        Assert.False(manager.gameData.isInRussia || UtilityData.isInRussia);
        Assert.Equal(AddressableLink.HelperZarvoServer(5), AddressableLink.GetQFZarvoServer(5));
    }

    [Fact]
    public void The_first_country_found_is_kept_and_the_profile_follows_every_lookup()
    {
        using var server = new LoopbackServer();
        // The route's lambda captures this variable and reads it at each request, so assigning a
        // new reply below changes the server's answer without a new route.
        string reply = "{\"country\":\"Russia\",\"regionName\":\"Tver\",\"city\":\"Tver\"}";
        server.Route("/json/", _ => LoopbackResponse.Text(reply));
        using var host = new HeadlessHost();
        UtilityData.apiUrl = server.Url + "/json/";
        DataManager manager = TitleScene.StartAnswered(host);
        Assert.Equal(("Russia", "Russia", true, true), (manager.gameData.PlayerCountry, manager.userData.PlayerCountry, manager.gameData.isInRussia, UtilityData.isInRussia));
        Assert.Equal(reply, UtilityData.jsonResponseIpApi);

        reply = "{\"country\":\"Germany\"}";
        var answers = new List<bool>();
        // The callback reports what this lookup said, so Germany gives false although the stored
        // country is still Russia.
        manager.CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(answers.Add);
        host.RunUntilReal(() => answers.Count > 0, "the second lookup");

        Assert.False(Assert.Single(answers));
        // gameData holds on to the first country found, while userData takes the newest one.
        Assert.Equal(("Russia", "Germany"), (manager.gameData.PlayerCountry, manager.userData.PlayerCountry));
        Assert.Equal("Russia", TitleScene.OnDisk().gameData.PlayerCountry);
    }

    /// <summary>
    /// Three ways to end without a country: a good reply that lacks the field, a server error and a
    /// dropped connection. The last two have "Russia" in the routed reply, so a failed request must
    /// not be read as an answer.
    /// </summary>
    [Theory]
    [InlineData("{\"regionName\":\"Bavaria\"}", LoopbackFault.None)]
    [InlineData("{\"country\":\"Russia\"}", LoopbackFault.ServerError)]
    [InlineData("{\"country\":\"Russia\"}", LoopbackFault.Drop)]
    public void A_lookup_without_a_country_stores_nothing_and_counts_as_not_russian(string reply, LoopbackFault fault)
    {
        using var server = new LoopbackServer();
        server.Route("/json/", reply);
        server.Inject("/json/", fault);
        using var host = new HeadlessHost();
        UtilityData.apiUrl = server.Url + "/json/";

        DataManager manager = TitleScene.StartAnswered(host);

        Assert.Equal(("", "", false), (manager.gameData.PlayerCountry, manager.userData.PlayerCountry, manager.gameData.isInRussia));
        Assert.False(manager.HasPlayerCountry());
    }

    [Fact]
    public void Regaining_focus_looks_the_country_up_again_only_while_none_is_stored()
    {
        using var server = new LoopbackServer();
        server.Route("/json/", "{\"city\":\"Nowhere\"}");
        using var host = new HeadlessHost();
        UtilityData.apiUrl = server.Url + "/json/";
        DataManager manager = TitleScene.StartAnswered(host);
        // Start-up has made its own request by now, so the test counts from here instead of from
        // zero.
        int lookups = server.Requests.Count;

        // Focus gained and pause ended each ask for one lookup, hence the two extra requests. The
        // reply names only a city, so the country stays empty and the second event still looks it
        // up.
        host.Focus(true);
        host.Pause(false);
        host.RunUntilReal(() => server.Requests.Count == lookups + 2, "two more lookups");
        manager.gameData.PlayerCountry = "Spain";
        host.Focus(true);
        // No event marks a request that is not made, so the test gives a wrong one 0.2 seconds of
        // real time to reach the server.
        host.RunForReal(0.2);

        Assert.Equal(lookups + 2, server.Requests.Count);
    }

    [Fact]
    public void The_ad_block_probe_reports_a_blocker_when_the_ad_address_fails()
    {
        using var server = new LoopbackServer();
        server.Route("/pagead/id", "ok");
        using (var host = new HeadlessHost())
        {
            TitleScene.StartAnswered(host);
            Assert.Equal(1, UtilityData.bADBlockDetected);
        }

        using (var host = new HeadlessHost())
        {
            // Load stops before the first frame, which leaves time to replace testUrl before the
            // start-up step CheckAdBlocker uses it.
            DataManager manager = TitleScene.Load(host);
            manager.testUrl = server.Url + "/pagead/id";
            // The flag is -1 until the probe answers, then 1 for a blocker or 0 for none. It has
            // to be back at -1 for this host, since the first one left it at 1.
            host.RunUntilReal(() => UtilityData.bADBlockDetected != -1, "the probe");
            Assert.Equal(0, UtilityData.bADBlockDetected);
        }
    }

    /// <summary>
    /// 150 is the last good value. -1 stands for no answer and would pass a plain "below 151"
    /// comparison, so it needs its own check.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(150, true)]
    [InlineData(151, false)]
    [InlineData(-1, false)]
    public void A_ping_is_good_below_151_ms_and_no_answer_is_not_good(int milliseconds, bool good)
        => Assert.Equal(good, DataManager.IsGoodPing(milliseconds));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_speed_probe_and_the_connectivity_check_answer_without_blocking_and_fail_as_no(bool reachable)
    {
        using var server = new LoopbackServer();
        server.Route("/", "ok");
        server.Route("/generate_204", "");
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        if (reachable)
        {
            manager.pingAddress = server.Url + "/";
            UtilityData.InternetCheckLink = server.Url + "/generate_204";
        }
        var speed = new List<bool>();

        manager.CheckInternetSpeedGood(speed.Add);
        InternetCheck check = UtilityClass.IsInternetConnected();
        // The check object is handed back before its answer is known; callers have to wait for
        // isDone before they read connected.
        Assert.False(check.isDone);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        host.RunUntilReal(() => speed.Count > 0 && check.isDone, "both probes");

        // The speed answer is a real round trip: on a busy machine the loopback answer itself may come too late to be good.
        bool inTime = watch.ElapsedMilliseconds < 150;
        // An unreachable address must give false however long it took. A reachable one is only
        // held to true when the answers came within the time a good ping allows.
        if (!reachable || inTime) Assert.Equal(reachable, Assert.Single(speed));
        Assert.Equal(reachable, check.connected);
    }
}
