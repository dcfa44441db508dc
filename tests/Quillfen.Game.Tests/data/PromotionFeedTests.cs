/*
 * Checks how DataManager reads the promotion feed: which values end up in the game data, in
 * UtilityData and in the saved file, and what stays as it was when a feed is bad. Most tests hand
 * the text straight to ParseXML, while the last two go through DownloadXML. Reading finishes some
 * frames after the call, so a test runs the host with RunUntilReal until the outcome shows and
 * only then asserts. TitleScene.OnDisk gives the saved copy, which shows that a value was stored
 * as well as set in memory.
 */
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class PromotionFeedTests
{
    /// <summary>
    /// The feed below repeats this address as plain text, so the two must be changed together.
    /// </summary>
    private const string StoreLink = "https://store.quillfen.example/apps/sunkenstudy";

    /// <summary>
    /// Other feeds are made from this one with Replace, which does nothing when its search text is
    /// absent. After an edit here, check those search texts, or a row will run on the unchanged
    /// feed.
    /// </summary>
    private const string Feed = """
        <?xml version="1.0" encoding="utf-8"?>
        <news>
          <item><link>https://store.quillfen.example/apps/sunkenstudy</link><version>1</version></item>
          <promo><promocode>LANTERN</promocode><promocodecoin>120</promocodecoin></promo>
          <fullpromotiongameid>9</fullpromotiongameid>
          <offerId>4</offerId><offerId>5</offerId>
        </news>
        """;

    /// <summary>
    /// In the expected tuples 3 and 7 are the game and offer numbers the test sets beforehand, and
    /// 50 is the coin count when none was taken. With coins "lots", for instance, the link and code
    /// before it are kept, but game 9 and offer 4 after it are not reached, giving 50, 3, 7.
    /// </summary>
    public static TheoryData<string, string, (string Link, string Code, int Coins, int GameId, int Offer)> Feeds => new()
    {
        { "all values", Feed, (StoreLink, "LANTERN", 120, 9, 4) },
        { "without offers", Feed.Replace("<offerId>4</offerId><offerId>5</offerId>", ""), (StoreLink, "LANTERN", 120, 9, 7) },
        // A value that should be a number and is not stops the reading there: the later elements are not read.
        { "coins not a number", Feed.Replace(">120<", ">lots<"), (StoreLink, "LANTERN", 50, 3, 7) },
        { "a link that is no web page", Feed.Replace(StoreLink, "mailto:someone@example.com"), ("", "LANTERN", 120, 9, 4) },
        {
            "a feed with a DTD",
            """<?xml version="1.0"?><!DOCTYPE news [<!ENTITY away "file:///etc/passwd">]><news><link>&away;</link><promocode>X</promocode><offerId>8</offerId></news>""",
            ("", "", 50, 3, 7)
        },
        { "not XML", "<news><link>", ("", "", 50, 3, 7) },
    };

    [Theory]
    [MemberData(nameof(Feeds))]
    public void The_feed_gives_its_values_and_a_bad_feed_or_value_changes_nothing_past_it(string what, string feed, (string Link, string Code, int Coins, int GameId, int Offer) expected)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // The numbers 3 and 7 occur in no feed of the table, so finding them afterwards means the
        // element was not taken.
        GameData data = manager.gameData;
        (data.linkText, data.currentScenarioGameID, data.offerID) = ("", 3, 7);

        Coroutine read = manager.ParseXML(feed)!;
        host.RunUntilReal(() => read.IsDone, "the feed read");

        // Comparing inside Assert.True lets the row's name be the failure message.
        Assert.True(expected == (data.linkText, data.newPromoCode, UtilityData.promocodeCoins, data.currentScenarioGameID, data.offerID), what);
        Assert.Equal(expected.Link.Length > 0, UtilityData.defaultPromotionImgUrl == StoreLink);
        // An expected offer of 7 alone does not mean the line is logged, because a reading that
        // stopped early also leaves 7. Coins other than 50 show that the reading got past them:
        // "without offers" (120, 7) logs it, "coins not a number" (50, 7) does not.
        Assert.Equal(expected.Offer == 7 && expected.Coins != 50, host.Lines.Any(l => l.Text == "offerid notfound"));
        // The code is empty just for the DTD row and the row that is not XML, the two feeds
        // refused as a whole.
        Assert.Equal(expected.Code.Length == 0, host.Lines.Any(l => l.Level == LogLevel.Error && l.Text.StartsWith(Refused)));
        Assert.Equal(data.newPromoCode, TitleScene.OnDisk().gameData.newPromoCode);
    }

    private const string Refused = "The promotion feed was refused: ";

    /// <summary>
    /// Nested(2) gives news, a, a, promocode, with each tag closed again, so depth is the only
    /// thing unusual about the text.
    /// </summary>
    private static string Nested(int depth) => "<news>" + string.Concat(Enumerable.Repeat("<a>", depth)) + "<promocode>DEEP</promocode>" + string.Concat(Enumerable.Repeat("</a>", depth)) + "</news>";

    [Theory]
    [InlineData("nested 200,000 deep")]
    [InlineData("nested 100 deep")]
    [InlineData("over a megabyte")]
    [InlineData("malformed deep down")]
    public void A_hostile_feed_is_read_on_a_worker_and_refused_with_nothing_taken(string what)
    {
        // The padding is 200,000 times 6 characters, about 1.2 million, and follows a good code
        // and offer, so the test also shows that values ahead of the excess are not taken. The
        // last arm catches every other name, so a misspelt row would run as the malformed case.
        string feed = what switch
        {
            "nested 200,000 deep" => Nested(200_000),
            "nested 100 deep" => Nested(100),
            "over a megabyte" => Feed.Replace("<offerId>4</offerId>", "<offerId>4</offerId>" + string.Concat(Enumerable.Repeat("<pad/>", 200_000))),
            _ => Nested(40).Replace("<promocode>DEEP</promocode>", "<promocode>DEEP</promo>"),
        };
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        GameData data = manager.gameData;
        data.offerID = 7;

        manager.ParseXML(feed);
        // No refusal may be logged by the time ParseXML returns, which shows that the verdict
        // comes later than the call.
        Assert.DoesNotContain(host.Lines, l => l.Text.StartsWith(Refused));
        host.RunUntilReal(() => host.Lines.Any(l => l.Level == LogLevel.Error && l.Text.StartsWith(Refused)), what + " refused");

        Assert.Equal(("", 7), (data.newPromoCode, data.offerID));
        Assert.Equal("", TitleScene.OnDisk().gameData.newPromoCode);
    }

    [Fact]
    public void The_feed_is_read_off_the_frame_and_its_values_are_taken_frames_later()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        GameData data = manager.gameData;
        data.offerID = 7;

        manager.ParseXML(Feed);
        // Straight after the call the old offer must still stand, since no frame has run yet.
        Assert.Equal(7, data.offerID);
        host.RunUntilReal(() => data.offerID == 4, "the feed's offer");

        // No frame runs between the wait and this check, so the save must be written by the time
        // the new offer is visible.
        Assert.Equal(("LANTERN", 4), (TitleScene.OnDisk().gameData.newPromoCode, TitleScene.OnDisk().gameData.offerID));
    }

    [Fact]
    public void A_fetched_feed_with_a_new_promotion_marks_the_pictures_for_download_and_restarts_a_finished_scenario()
    {
        using var server = new LoopbackServer();
        server.Route("/NewsPageNewRelease.xml", Feed);
        using var host = new HeadlessHost();
        // DownloadXML takes no address, so the test points it at the loopback server through this
        // static member.
        UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon = server.Url + "/NewsPageNewRelease.xml";
        DataManager manager = TitleScene.StartAnswered(host);
        // The scenario starts at its last index and marked completed, so the two zeros expected
        // below can only come from a reset.
        manager.gameData.newPromotionIndex = UtilityData.lastPromotionIndex;
        manager.gameData.newPromotionScenarioCompleted = 1;

        Coroutine fetch = manager.StartCoroutine(manager.DownloadXML())!;
        host.RunUntilReal(() => fetch.IsDone, "the feed");

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((9, 0, 0), (saved.currentScenarioGameID, saved.newPromotionIndex, saved.newPromotionScenarioCompleted));
        Assert.Equal(1, UtilityData.newDownload);
        Assert.Equal("1", UtilityData.checkNewReleaseOrBetaRelease);
    }

    [Fact]
    public void A_feed_that_cannot_be_fetched_changes_nothing()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        // The link is noted after the start, so the check compares with whatever the start left
        // there.
        string link = manager.gameData.linkText;

        Coroutine fetch = manager.StartCoroutine(manager.DownloadXML())!;
        host.RunUntilReal(() => fetch.IsDone, "the feed");

        Assert.Equal((link, 0), (manager.gameData.linkText, UtilityData.newDownload));
        Assert.Contains(host.Lines, l => l.Text.StartsWith("Failed to download XML file: "));
    }
}
