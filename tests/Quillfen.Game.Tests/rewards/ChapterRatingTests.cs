/*
 * Drives ChapterRatingManager over HTTP and checks what it sends and how it reports the answers.
 * Most tests call Started, which boots the game and points the manager's addresses at a loopback
 * server, then run the host until a request or callback arrives. The last test taps a star on the
 * level page and reads the average back from a local game web service.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class ChapterRatingTests
{
    /// <summary>
    /// The game is started first because ChapterRatingManager.Instance is read straight after it;
    /// the addresses are then replaced before a test sends anything.
    /// </summary>
    private static (DataManager Data, ChapterRatingManager Ratings) Started(HeadlessHost host, LoopbackServer server)
    {
        DataManager data = TitleScene.StartAnswered(host);
        ChapterRatingManager ratings = ChapterRatingManager.Instance!;
        ratings.submitRatingUrl = server.Url + "/r1";
        ratings.submitRatingUrl1 = server.Url + "/r2";
        ratings.submitRatingUrl2 = server.Url + "/r3";
        ratings.getratingUrl = server.Url + "/avg";
        return (data, ratings);
    }

    /// <summary>
    /// Chapters fall into bands of fifty: category / 50 picks the script and the string, category %
    /// 50 is the id sent. Category 51 gives 1 and 1, hence /r2 with chapter_id 1; 49 and 50 sit on
    /// either side of a boundary.
    /// </summary>
    [Theory]
    // category -> script, chapter id sent, string sent
    [InlineData(0, "/r1", "0", 1)]
    [InlineData(49, "/r1", "49", 1)]
    [InlineData(50, "/r2", "0", 2)]
    [InlineData(51, "/r2", "1", 2)]
    [InlineData(100, "/r3", "0", 3)]
    [InlineData(101, "/r3", "1", 3)]
    public void A_rating_goes_to_its_bands_script_with_the_chapters_place_in_the_band(int category, string script, string chapterId, int band)
    {
        using var server = new LoopbackServer();
        server.Route("/r1", "ok");
        server.Route("/r2", "ok");
        server.Route("/r3", "ok");
        using var host = new HeadlessHost();
        (DataManager data, ChapterRatingManager ratings) = Started(host, server);
        data.userData.PlayerID = "P7";
        data.gameData.CurrentLevelCategory = (EnumLevelCategory)category;
        // Each string starts with its own digit, so the first character after "ratings=" tells
        // which of the three was sent.
        data.gameData.ratingValues = new RatingValues { rating_1_50 = "1".PadRight(50, '0'), rating_51_100 = "2".PadRight(50, '0'), rating_101_150 = "3".PadRight(50, '0') };

        ratings.SubmitRating();
        host.RunUntilReal(() => server.Requests.Count > 0, "the rating");

        LoopbackRequest sent = Assert.Single(server.Requests);
        Assert.Equal(script, sent.Path);
        // The added & closes the value on both sides, so an expected 1 cannot match a sent 10,
        // even in the last field.
        Assert.Contains("chapter_id=" + chapterId + "&", sent.Body + "&");
        Assert.Contains("ratings=" + band, sent.Body);
        Assert.Contains("user_id=P7", sent.Body);
    }

    [Fact]
    public void A_player_without_a_server_id_sends_no_rating()
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        (DataManager data, ChapterRatingManager ratings) = Started(host, server);
        data.userData.PlayerID = "";
        ratings.SubmitRating();
        // Nothing signals a request that is not sent, so the host runs for a while before the list
        // is checked.
        host.RunForReal(0.3);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData(200, "{\"average\": 3.5}", "3.5")]
    [InlineData(500, "broken", "error")]
    [InlineData(200, "null", "Error parsing JSON response")]
    [InlineData(200, "{\"average\": \"x\"}", "error")]
    public void The_average_comes_back_through_exactly_one_of_the_two_actions(int status, string reply, string expected)
    {
        using var server = new LoopbackServer();
        server.Route("/avg", _ => LoopbackResponse.Text(reply, status));
        using var host = new HeadlessHost();
        (_, ChapterRatingManager ratings) = Started(host, server);
        // Both callbacks write to this one list, so Assert.Single below catches a reply that fires
        // both, or one twice; the extra 0.2 seconds leaves a second call time to arrive.
        var answers = new List<string>();

        ratings.FetchChapterRating(4, average => answers.Add(average.ToString(System.Globalization.CultureInfo.InvariantCulture)), error => answers.Add("error:" + error));
        host.RunUntilReal(() => answers.Count > 0, "the average");
        host.RunForReal(0.2);

        string answer = Assert.Single(answers);
        Assert.StartsWith(expected == "error" ? "error:" : expected == "3.5" ? "3.5" : "error:" + expected, answer);
        Assert.Equal("chapter_id=4", server.Requests.Single().Query.TrimStart('?'));
    }

    [Fact]
    public void The_development_average_of_the_current_chapter_is_only_logged()
    {
        using var server = new LoopbackServer();
        server.Route("/dev/Rating/get_average.php", "{\"average\": 4.5}");
        using var host = new HeadlessHost();
        (DataManager data, ChapterRatingManager ratings) = Started(host, server);
        // The address ends in "chapter_id=" and the category number is appended to it: 7 gives
        // chapter_id=7.
        ratings.developmentRatingUrl = server.Url + "/dev/Rating/get_average.php?chapter_id=";
        data.gameData.CurrentLevelCategory = (EnumLevelCategory)7;

        ratings.Average();
        host.RunUntilReal(() => host.Lines.Any(l => l.Text.Contains("Average Rating: 4.5")), "the logged average");

        Assert.Equal("chapter_id=7", server.Requests.Single().Query.TrimStart('?'));
    }

    [Fact]
    public void Chapter_51_rated_on_its_level_page_reaches_the_local_service_and_comes_back_as_its_average()
    {
        string folder = Path.Combine(Path.GetTempPath(), "quillfen-ratings-" + Guid.NewGuid().ToString("N"));
        using var web = new Quillfen.Platform.GameWeb.GameWebService(new Quillfen.Platform.GameWeb.GameWebOptions { Port = 0 }, folder);
        using var host = new HeadlessHost();
        LocalGameWeb.Use(web);
        DataManager data = Shell.MenuRun.Menu(host, Shell.MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        data.gameData.CurrentLevelCategory = EnumLevelCategory.QF51;
        string device = Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier;
        // A rating is not sent for an empty player id, so the player is registered with the
        // service first.
        string player = web.Answer("addplayer.php", new Quillfen.Platform.GameWeb.GameWebCall(device, new Dictionary<string, string> { ["PlayerUserID"] = "", ["PlayerUserName"] = "Ann" }))!;
        data.userData.PlayerID = player;
        Shell.MenuRun.Find("/Menu/LevelMap").SetActive(true);
        host.RunFrames(1);
        host.Tap("/Menu/LevelMap/Header/LevelPage");
        host.RunFrames(2);

        host.Tap("/Menu/LevelPage/Chapter/Rating/Stars/Star3");
        // Chapter 51 is the first of the second band, so its star lands at index 0 of
        // rating_51_100.
        Assert.Equal('3', data.gameData.ratingValues.rating_51_100[0]);

        // Asked again until the service has the rating: the submission is on its way meanwhile.
        float average = 0f;
        // Each outer check makes one request and waits for its answer in the inner loop. An error
        // leaves average at 0, so the outer loop asks again.
        host.RunUntilReal(() =>
        {
            bool answered = false;
            ChapterRatingManager.Instance!.FetchChapterRating(50, a => (average, answered) = (a, true), _ => answered = true);
            host.RunUntilReal(() => answered, "an answer");
            return average > 0f;
        }, "chapter 51's average from the service");
        Assert.Equal(3f, average);
        Directory.Delete(folder, recursive: true);
    }
}
