/*
 * Checks the pop-up scene that is loaded on top of the menu for the quit and rating questions, and
 * the leaving of a level. A request loads the scene additively with an id that selects the panel,
 * and an answer unloads it again. UtilityData.NEW_POP_UP is true while the scene is up and must be
 * false once it has gone. Loading takes several frames, so the tests run the host until the scene
 * is there and then a little further before they look at a panel. The last test also serves game
 * lists and pictures from a local server.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Pages;

public class NewPopupTests
{
    private static bool PopUpSceneLoaded(DataManager data) => data.IsSceneLoadedAdditively(UtilityData.popSceneName);

    private static void RunUntil(HeadlessHost host, Func<bool> condition, string what) => TitleScene.RunUntilLoaded(host, condition, what);

    [Theory]
    [InlineData("QuitGamePanel", "No")]
    [InlineData("RateUsPanel", "Later")]
    [InlineData("RateUsPanel", "Rate")]
    public void Each_answer_but_quitting_unloads_the_scene_so_the_next_request_shows_it_again(string panel, string answer)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, PopUpRun.Settled());
        // Id 2 selects the rating panel and id 0 the quit panel.
        int id = panel == "RateUsPanel" ? 2 : 0;

        // The second round proves that the first left nothing behind that would block another
        // request.
        for (int round = 0; round < 2; round++)
        {
            data.LoadSceneAsync(UtilityData.popSceneName, id);
            RunUntil(host, () => PopUpSceneLoaded(data), "the pop-up scene");
            host.RunFrames(2);
            Assert.True(MenuRun.Shown("/PopUpScene/" + panel));
            Assert.True(UtilityData.NEW_POP_UP);

            host.Tap("/PopUpScene/" + panel + "/" + answer);
            RunUntil(host, () => !PopUpSceneLoaded(data), "the pop-up scene to unload");
        }
        // Rating twice still leaves 1, so the value is a mark and not a count. The other answers
        // leave it at 0.
        Assert.Equal(answer == "Rate" ? 1 : 0, data.gameData.rateUs);
        Assert.False(UtilityData.NEW_POP_UP);
    }

    [Fact]
    public void A_second_exit_request_while_the_pop_up_is_up_loads_nothing()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, PopUpRun.Settled());

        MenuRun.Find("/Menu/Settings").GetComponent<SettingsManager>()!.ExitGame();
        RunUntil(host, () => PopUpSceneLoaded(data), "the pop-up scene");
        host.RunFrames(2);
        // This asks a second time by another route, with the scene from ExitGame already loaded.
        data.EscapeGame();
        host.RunFrames(2);

        // Loaded scenes are counted by name, because a second additive load would add another
        // scene with the same name, which a plain check for its presence would miss.
        Assert.Equal(1, Enumerable.Range(0, SceneManager.sceneCount).Count(i => SceneManager.GetSceneAt(i).name == UtilityData.popSceneName));
        Assert.True(MenuRun.Shown("/PopUpScene/QuitGamePanel"));
    }

    /// <summary>
    /// Steps 5 and 6 count one exit each. Their neighbours 4 and 7 pin down both ends of the range.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    public void Leaving_a_level_counts_for_the_promotion_schedule_only_on_its_two_steps(int scenario, int counted)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, PopUpRun.Settled(g => g.newPromotionScenarioCompleted = scenario));

        LevelQuit.Leave();
        host.RunFrames(2);

        // Read from the save on disk, so the exit must have been stored and not just counted in
        // memory.
        Assert.Equal(counted, TitleScene.OnDisk().gameData.appExit);
        Assert.Equal(UtilityData.newMainMenuSceneName, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_quit_question_shows_the_studio_s_next_game_and_its_picture_opens_that_game()
    {
        using var server = new Quillfen.Engine.Testing.LoopbackServer();
        server.Route("/a/promotion_data.xml", "<apps/>");
        // Each list holds one game, so the link opened at the end tells which list the picture
        // came from. The test expects the one under LatestGames.
        server.Route("/a/game_lists.xml", """
            <GameLists>
              <LatestGames><Game><Name>Lantern Keep</Name><Link>https://store.quillfen.example/lantern</Link></Game></LatestGames>
              <NewReleaseGames><Game><Name>Moth Lane</Name><Link>https://store.quillfen.example/moth</Link></Game></NewReleaseGames>
            </GameLists>
            """);
        using var memory = new MemoryStream();
        // The archive writes its directory when it is disposed, so this inner block must end
        // before the bytes are taken. leaveOpen keeps the memory stream usable after that.
        using (var zip = new System.IO.Compression.ZipArchive(memory, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
            foreach (string name in new[] { "Lantern Keep.png", "Moth Lane.png" })
            {
                using Stream entry = zip.CreateEntry(name).Open();
                entry.Write(new Quillfen.Engine.Imaging.Texture2D(4, 4).EncodeToPNG());
            }
        byte[] pictures = memory.ToArray();
        server.Route("/a/fullpromotionimages", _ => new Quillfen.Engine.Testing.LoopbackResponse(200, pictures));
        using var host = new HeadlessHost();
        (UtilityData.AdvancedPromotionPrimary, UtilityData.AdvancedPromotionFallback) = (server.Url + "/a/", server.Url + "/b/");
        // The menu loads after both promotion addresses point at the local server, so its
        // downloads go there. Only the /a/ address has routes.
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        host.RunUntilReal(() => AllPromotionManager.Instance!.allGames.Count > 0, "the studio's game lists", 20);
        List<string> opened = Quillfen.Game.Tests.Data.OpenedLinks.Record(host);

        host.PressKey(Quillfen.Engine.Input.KeyCode.Escape);
        // The panel alone is not enough to wait for: the picture opens whatever link is current,
        // so the tap has to wait until that is the expected one.
        host.RunUntilReal(() => GameObject.Find("/PopUpScene/QuitGamePanel") is not null && UtilityData.currentNewAdvancedFullPromotionLink == "https://store.quillfen.example/lantern", "the quit question's picture", 20);
        host.Tap("/PopUpScene/QuitGamePanel/Promotion/Picture");

        Assert.Equal(["https://store.quillfen.example/lantern"], opened);
    }
}
