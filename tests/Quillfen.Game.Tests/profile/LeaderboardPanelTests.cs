/*
 * Covers the leaderboards from the rule that admits a time to the pages that show it: the
 * level-end panel, the chapter's cloud board, the three best times over a level, the menu's board
 * and the mini-game board. The first tests fill a hand-built panel or call the score rules
 * directly; the later ones report a score through the platform services and read it back from the
 * page. Two conversions run through all of them: level n uses index n - 1 in the board and
 * best-time lists, and boards hold milliseconds while the game counts seconds.
 */
using Quillfen.Platform.Testing;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Profile;

/// <summary>
/// Classes in one xunit collection do not run in parallel with each other, which matters for tests
/// that wait on real time.
/// </summary>
[Collection(RealTimeCollection.Name)]
public class LeaderboardPanelTests
{
    /// <summary>A level-end board with the own row and <paramref name="rows"/> top rows, each holding its labels as children 1 to 3.</summary>
    private static LeaderBoardEffect Panel(int rows)
    {
        var panel = new GameObject("LeaderBoardEffect").AddComponent<LeaderBoardEffect>();
        // The bound is inclusive because row 0 is the player's own: Panel(2) makes Row0 to Row2,
        // of which Row1 and Row2 are top rows.
        for (int r = 0; r <= rows; r++)
        {
            var row = new GameObject("Row" + r);
            for (int c = 0; c < 4; c++) new GameObject("Label" + c).AddComponent<Text>().transform.SetParent(row.transform);
            // Rows start hidden, so a row found active later was switched on by the panel.
            row.SetActive(false);
            panel.scoreBoardObjects.Add(row);
        }
        return panel;
    }

    /// <summary>
    /// Relies on the name being child 1 of a row, which holds for the rows built above and for the
    /// Top1 row of the real level-end page.
    /// </summary>
    private static string Name(GameObject row) => row.transform.GetChild(1).GetComponent<Text>()!.text;

    [Theory]
    // seconds of the collected entries, top rows -> names shown on rows 1 on
    [InlineData(new[] { 61, 62, 63, 64, 65, 66, 67, 68, 69, 70, 71, 72 }, 12, "P0 P1 P2 P3 P4 P5 P6 P7 P8 P9 P10 P11")]
    [InlineData(new[] { 61, 60, 63 }, 3, "P0 P2")]
    [InlineData(new[] { 61, 62, 63, 64 }, 2, "P0 P1")]
    public void The_top_list_shows_every_entry_it_received_above_a_minute(int[] seconds, int rows, string shown)
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host);
        LeaderBoardEffect panel = Panel(rows);
        // The three lists are parallel: entry i is described by index i in each, so they must grow
        // together.
        for (int i = 0; i < seconds.Length; i++)
        {
            panel.top.userNames.Add("P" + i);
            panel.top.scores.Add(seconds[i] * 1000L);
            panel.top.ranks.Add(i + 1);
        }

        panel.PlayerObj();

        // Row 0 is skipped as the own row. With seconds 61, 60 and 63, P1 is dropped because
        // exactly a minute does not count, giving "P0 P2"; with four entries and two rows, the
        // list is cut to "P0 P1".
        string[] names = panel.scoreBoardObjects.Skip(1).Where(r => r.activeSelf).Select(Name).ToArray();
        Assert.Equal(shown, string.Join(' ', names));
        Assert.Equal("00:01:01", panel.scoreBoardObjects[1].transform.GetChild(2).GetComponent<Text>()!.text);
        Assert.True(panel.CanShowLeaderBoard());
    }

    [Fact]
    public void The_bridge_fetch_asks_for_the_top_and_the_friends_ten_once_while_a_refresh_runs()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.CurrentLevel = 5;
        LeaderBoardEffect panel = Panel(1);
        // No bridge is assigned yet, so the fetch has to end with a logged message instead of an
        // exception.
        panel.LeaderBoardFetch();
        Assert.Contains(host.Lines, l => l.Text == "LeaderboardManager not found in the scene.");

        panel.leaderboardManager = new GameObject("Bridge").AddComponent<LeaderboardManager>();
        panel.LeaderBoardFetchRefresh();
        panel.LeaderBoardFetchRefresh();

        string asked = "Requesting top 10 scores for leaderboard: " + UtilityData.allLeaderBoard[4];
        // One refresh logs this line twice, once for the top and once for the friends. The second
        // call falls within the first refresh and adds nothing; otherwise the count would be 4.
        Assert.Equal(2, host.Lines.Count(l => l.Text == asked));
        Assert.True(panel.isRefreshing);
    }

    [Theory]
    // best seconds -> reported milliseconds, counted
    [InlineData(60, 60000, false)]
    [InlineData(61, 61000, true)]
    [InlineData(0, 0, false)]
    public void A_best_time_counts_for_a_board_only_above_a_minute(int seconds, int milliseconds, bool counts)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.CurrentLevel = 5;
        // Level 5 has index 4. The limit is strict: 60 seconds give 60000 ms and do not count, 61
        // give 61000 and do, and 0, a level without a time, stays out.
        manager.gameData.bestTimeCompletions[4].bestTimeCompletion = seconds;

        Assert.Equal((milliseconds, counts), (LeaderboardScores.Milliseconds(5), LeaderboardScores.Counts(LeaderboardScores.Milliseconds(5))));
    }

    [Fact]
    public void A_finished_level_of_a_cloud_chapter_puts_its_time_on_the_chapter_board_and_the_page_shows_it()
    {
        using var host = new HeadlessHost();
        // The third level of chapter 9, the first chapter with a cloud board, finished in 100 seconds.
        GameManager hud = Hud.HudRoom.Open(host, level: LevelData.GetFirstLevel(EnumLevelCategory.QF9) + 2);
        // The second argument is the time in seconds: 100 seconds is one minute and 40, shown
        // below as 00:01:40.
        hud.LoadCongratulationsPage(0, 100);
        Hud.HudRoom.LevelEndPage(host);

        host.RunUntilSettled(() => Shell.MenuRun.Shown("/Page/Side/CloudBoard"), what: "the chapter board's button");
        // The reward panel may or may not lie over the page; if it does, it must be collected and
        // given time to go before the side buttons can be tapped.
        if (Shell.MenuRun.Shown("/Page/Reward"))
        {
            host.Tap("/Page/Reward/Panel/Collect");
            host.RunFor(3.5f);
        }
        // While the stars play, ClickBlock covers the page and would take the tap meant for the
        // board button.
        host.RunUntil(() => !Shell.MenuRun.Shown("/Page/ClickBlock"), what: "the page's stars");
        host.Tap("/Page/Side/CloudBoard");

        const string Board = "/Page/CloudBoard/Signed";
        Assert.True(Shell.MenuRun.Shown(Board));
        string Label(string path) => Shell.MenuRun.Find(path).GetComponent<Text>()!.text;
        string player = PlatformServices.Current.GameServices.PlayerName;
        Assert.Equal((player, "00:01:40"), (Label(Board + "/Rows/Row1/Name"), Label(Board + "/Rows/Row1/Time")));
        // The player's is the sole score on this board, so it fills row 1 with rank 1 and row 2
        // stays hidden.
        Assert.False(Shell.MenuRun.Shown(Board + "/Rows/Row2"));
        Assert.Equal(("1", player, "00:01:40"), (Label(Board + "/Own/Rank"), Label(Board + "/Own/Name"), Label(Board + "/Own/Time")));
        Assert.Equal("1", Label("/Page/Side/CloudBoard/Rank"));
    }

    [Fact]
    public void A_finished_level_reports_to_its_board_and_the_page_opens_it_with_refresh_and_close()
    {
        using var host = new HeadlessHost();
        // Level 5 reports to a board of its own, opened from Side/Board, where the cloud chapter
        // above uses Side/CloudBoard.
        GameManager hud = Hud.HudRoom.Open(host, level: 5);
        hud.LoadCongratulationsPage(0, 100);
        Hud.HudRoom.LevelEndPage(host);
        host.RunUntilSettled(() => Shell.MenuRun.Shown("/Page/Side/Board"), what: "the board's button");
        host.RunUntil(() => !Shell.MenuRun.Shown("/Page/ClickBlock"), what: "the page's stars");

        host.Tap("/Page/Side/Board");

        const string Board = "/Page/Board/Panel";
        string player = PlatformServices.Current.GameServices.PlayerName;
        Assert.Equal((player, "00:01:40"), (Name(Shell.MenuRun.Find(Board + "/Rows/Top1")), Shell.MenuRun.Find(Board + "/Rows/Top1/Time").GetComponent<Text>()!.text));
        host.Tap(Board + "/Refresh");
        Assert.True(Shell.MenuRun.Shown(Board + "/Loading"));
        // Tapped while the refresh is still loading, so closing must not depend on the reply.
        host.Tap(Board + "/Close");
        Assert.False(Shell.MenuRun.Shown("/Page/Board"));
    }

    [Fact]
    public void A_level_shows_its_three_best_times_from_its_board_over_the_level_until_closed()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        IGameServices services = PlatformServices.Current.GameServices;
        // The score is reported directly to the services, so the sign-in must have finished first.
        host.RunUntilSettled(() => services.IsSignedIn, what: "the sign-in");
        // Null means no answer yet. Either answer ends the wait, and the name and time on the card
        // then show that the score was stored.
        bool? reported = null;
        services.ReportScore(100_000, UtilityData.allLeaderBoard[4], "", ok => reported = ok);
        host.RunUntilSettled(() => reported is not null, what: "the report");
        // Set before the level is built, so that the level asks for the same board, index 4, that
        // received the 100,000 ms.
        data.gameData.CurrentLevel = 5;
        var level = new Level.Walkthrough.LevelWalkthrough(host, Level.WalkthroughTests.FixtureRoom);

        level.Hub.getTopInLeaderBoard!.Loadtop3Player();

        const string Board = "/LevelCanvas/Services/Leaderboard/Panel";
        host.RunUntilSettled(() => Shell.MenuRun.Shown(Board), what: "the level's best times");
        string Label(string path) => Shell.MenuRun.Find(Board + "/Card/" + path).GetComponent<Text>()!.text;
        Assert.Equal((services.PlayerName, "00:01:40"), (Label("Name0"), Label("Time0")));
        Assert.False(Shell.MenuRun.Shown(Board + "/Card/Name1"));
        // The hub and its task manager must share one component, so that a call through either
        // opens the same panel.
        Assert.Same(level.Hub.getTopInLeaderBoard, level.Hub.TaskManager!.getTopInLeaderBoard);
        host.Tap(Board + "/Card/Close");
        Assert.False(Shell.MenuRun.Shown(Board));
    }

    [Fact]
    public void The_menus_leaderboard_page_names_its_board_and_counts_the_levels_completed()
    {
        using var host = new HeadlessHost();
        Shell.MenuRun.Menu(host, Shell.MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));

        host.Tap("/Menu/BottomBar/Leaderboard");

        // The menu's board opens as a viewer session in the platform overlay, not as a scene
        // object, so its title and rows are read from there.
        var overlay = (Quillfen.Platform.Overlay.HeadlessOverlay)PlatformServices.Current.Overlay;
        host.RunUntilSettled(() => overlay.Current<ViewerSession>() is not null, what: "the board's page");
        ViewerSession page = overlay.Current<ViewerSession>()!;
        Assert.Equal(("Levels completed", "0"), (page.Title, page.Rows.Single().Value));
    }

    [Fact]
    public void The_mini_game_board_carries_the_avatar_and_country_splits_off_the_top_three_and_lists_them_on_its_page()
    {
        using var host = new HeadlessHost();
        DataManager manager = Shell.MenuRun.Menu(host, Shell.MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        // The guest account, avatar and country must be in place before the submit, because the
        // score's metadata carries the last two.
        Task signIn = PlatformServices.Current.CloudAccounts.SignInAsGuestAsync();
        host.RunUntilSettled(() => signIn.IsCompleted, what: "the guest sign-in");
        (manager.userData.PlayerUserImage, manager.userData.PlayerCountry) = (3, "Wales");
        MinigameLeaderboard board = MinigameLeaderboard.Instance!;

        board.OnSubmitScoreButton();
        // Gives the submission time to finish before the page loads the board; opened too early,
        // the list could lack the new score.
        host.RunForSettled(0.5f);
        Shell.MenuRun.Find("/Menu/Chapters").GetComponent<MainMenuUpdated>()!.OpenMiniGameLeaderboard();
        host.RunUntilSettled(() => board.List!.content!.childCount == 1, what: "the board's rows");

        // A single entry belongs to the top three, so the remainder is empty, yet the page still
        // has one row: it lists the top three as well.
        CloudLeaderboardEntryAssert(Assert.Single(board.top3Players));
        Assert.Empty(board.remainingPlayers);
        // A failed load is logged and not thrown, so the log has to be searched for it.
        Assert.DoesNotContain(host.Lines, l => l.Text.StartsWith("Error loading leaderboard: "));
        MinigameLeaderboardData row = board.List!.content!.GetChild(0).GetComponent<MinigameLeaderboardData>()!;
        Assert.True(Shell.MenuRun.Shown("/MiniGameBoard/Page"));
        // The stored avatar number 3 is an index into the profile images, and the country name is
        // the key to the flag.
        Assert.Equal(("500", QFUserProfileImages.Instance!.UserProfileImages[3], QFWorldFlags.Instance!.GetWorldFlag("Wales")),
            (row.playerScoreText!.text, row.playerProfileImage!.sprite, row.playerCountryImage!.sprite));
    }

    /// <summary>
    /// Parses the metadata back from the stored entry, which shows that avatar and country survived
    /// the trip through the service along with the score.
    /// </summary>
    private static void CloudLeaderboardEntryAssert(Quillfen.Platform.GameServices.CloudLeaderboardEntry entry)
    {
        Assert.Equal(500, entry.Score);
        MinigameLeaderboard.ScoreMetadata meta = MinigameLeaderboard.GetScoreMetadata(entry.Metadata)!;
        Assert.Equal((3, "Wales"), (meta.playerAvatar, meta.country));
    }
}
