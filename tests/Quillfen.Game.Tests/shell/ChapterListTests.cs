/*
 * Checks the menu's chapter page: opening a chapter, starting its levels, sorting and placing
 * genre rows, counting progress, and the mini-game, profile, credits and recommendation controls.
 * Each test builds its own HeadlessHost and menu, prepares the DataManager's state, acts through
 * taps or direct calls, then runs frames before looking at widgets and game data. Some checks also
 * read the save back from disk to prove that a change was stored. Paths to cards come from
 * ChapterList, while Label and List give short access to texts and to the menu's component.
 */
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class ChapterListTests
{
    private const string Story = "/Menu/Chapters/Story/Panel";

    private static string Label(string path) => MenuRun.Find(path).GetComponent<Text>()!.text;

    /// <summary>
    /// Looked up on each use and not cached, because every test has its own host and so its own
    /// menu objects.
    /// </summary>
    private static MainMenuUpdated List => MenuRun.Find("/Menu/Chapters").GetComponent<MainMenuUpdated>()!;

    /// <summary>The menu's Chapters button, then a card's tap (made directly: most cards lie below the fold).</summary>
    private static void TapCard(HeadlessHost host, EnumLevelCategory chapter)
    {
        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(1);
        MenuRun.Find(ChapterList.Card(chapter)).GetComponent<ChapterCard>()!.Open();
        host.RunFrames(2);
    }

    /// <summary>
    /// The rating is only a prefix, compared with StartsWith: "4." accepts 4.0 as well as 4.9. The
    /// last value says whether the story page shows the viewers entry, which QF1 has and QF13 has
    /// not.
    /// </summary>
    [Theory]
    [InlineData(EnumLevelCategory.QF1, "0/25", "25", "Expert", "4.6", true)]
    [InlineData(EnumLevelCategory.QF13, "0/20", "20", "Expert", "4.", false)]
    public void A_card_opens_the_chapter_s_story_page_and_Play_its_level_map(EnumLevelCategory chapter, string progress, string levels, string difficulty, string rating, bool viewers)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);

        TapCard(host, chapter);

        // Opening a card must set both the current and the temporary category, and leave the
        // mini-game index at -1, so that what follows works on a chapter and not on a mini-game.
        Assert.Equal((chapter, chapter, -1), (data.gameData.CurrentLevelCategory, data.gameData.TempCurrentLevelCategory, data.gameData.MiniGameIndex));
        Assert.Equal(progress, Label("/Menu/Chapters/Page/Current/Progress"));
        Assert.True(MenuRun.Shown(Story));
        Assert.Equal(levels, Label(Story + "/Facts/Levels/Value"));
        Assert.Equal(difficulty, Label(Story + "/Facts/Difficulty/Value"));
        Assert.StartsWith(rating, Label(Story + "/Facts/Rating/Value"));
        Assert.Equal(viewers, MenuRun.Shown(Story + "/Facts/Viewers"));
        Assert.Equal(LocalizationManager.Localize(List.oneLineStoryText[(int)chapter]), Label(Story + "/StoryLine"));
        // Guards the check above: if Localize handed the key back unchanged, a page showing the
        // raw key would pass there, so the shown text must also differ from the key.
        Assert.NotEqual(List.oneLineStoryText[(int)chapter], Label(Story + "/StoryLine"));
        Assert.False(MenuRun.Shown("/Menu/Chapters/Page/Current/Credits"), "a card's tap puts the credits button away");

        host.Tap(Story + "/Play");
        host.RunFrames(2);
        // The whole Story object must be gone, not just its Panel, when the level map takes over.
        Assert.False(MenuRun.Shown("/Menu/Chapters/Story"));
        Assert.True(MenuRun.Shown("/Menu/LevelMap"));
    }

    /// <summary>
    /// Place 1 is level 676, which is released and starts; place 8 is level 683, the first one past
    /// the seven released, so the map opens instead.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(8, false)]
    public void Levels_starts_the_chapter_s_current_level_or_opens_its_map_when_that_is_not_released(int place, bool starts)
    {
        // Chapter 35 has 20 levels, the first 7 released; its first level is 676.
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        // Set before the card is opened, so the page already finds this level as the chapter's
        // current one. Places count from 1, hence 675 + place.
        data.levelData.Chapter(EnumLevelCategory.QF35)!.CurrentLevel = 675 + place;
        TapCard(host, EnumLevelCategory.QF35);
        // Opening the card leaves the story page showing; it is closed to reach the Levels button
        // of the chapter page.
        host.Tap(Story + "/Close");
        host.RunFrames(1);

        host.Tap("/Menu/Chapters/Page/Current/Levels");
        host.RunFrames(2);

        // Together with the next check this demands exactly one outcome: the loading page or the
        // level map, not both and not neither.
        Assert.Equal(starts, MenuRun.Shown("/Menu/Loading"));
        Assert.Equal(!starts, MenuRun.Shown("/Menu/LevelMap"));
        if (starts) Assert.Equal((676, 1, UtilityData.LOADLEVELONLINEID), (data.gameData.CurrentLevel, data.gameData.isPlayerInLevel, data.gameData.loadingPageId));
    }

    /// <summary>The cards of a genre row in the order the row shows them.</summary>
    private static EnumLevelCategory[] Row(List<MainMenuUpdated.CategorySort> row)
        => row.OrderBy(c => c.obj!.transform.GetSiblingIndex()).Select(c => c.levelCategory).ToArray();

    /// <summary>
    /// DropChat takes the sort choice: 2 is beginner first, 1 is expert first and 3 is the designer
    /// order reversed. Row reads the result from the sibling indexes, that is from what the player
    /// sees, and not from the order of the list.
    /// </summary>
    [Fact]
    public void Sorting_orders_each_genre_row_from_the_designer_order_and_keeps_coming_soon_chapters_last()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(1);
        MainMenuUpdated list = List;
        // ToArray takes a copy before any sorting, so the expected orders below rest on the
        // designer order even if the list itself is rearranged.
        EnumLevelCategory[] designer = list.ThrillerObjs.Select(c => c.levelCategory).ToArray();

        list.DropChat(2);
        EnumLevelCategory[] beginnerFirst = Row(list.ThrillerObjs);
        list.DropChat(1);
        EnumLevelCategory[] expertFirst = Row(list.ThrillerObjs);
        // Choosing the same sort again must change nothing. A sort that started from the currently
        // shown row instead of the designer order could shuffle chapters of equal rank.
        list.DropChat(1);

        Assert.Equal(expertFirst, Row(list.ThrillerObjs));
        int Rank(EnumLevelCategory c) => (int)UtilityClass.GetChapterState(c);
        // QF27 is coming soon: it ends the row whatever the order.
        Assert.Equal(EnumLevelCategory.QF27, beginnerFirst[^1]);
        Assert.Equal(EnumLevelCategory.QF27, expertFirst[^1]);
        // OrderBy and OrderByDescending are both stable, so chapters of equal rank keep the
        // designer order in either direction. With A and B of rank 1 and C of rank 2, beginner
        // first gives A, B, C and expert first gives C, A, B, which is not the plain reverse.
        Assert.Equal(designer.Where(c => c != EnumLevelCategory.QF27).OrderBy(Rank), beginnerFirst[..^1]);
        Assert.Equal(designer.Where(c => c != EnumLevelCategory.QF27).OrderByDescending(Rank), expertFirst[..^1]);
        list.DropChat(3);
        // Cutting off the last card and matching the others in full also proves that QF27 still
        // ends the row, since it is the only one left.
        Assert.Equal(designer.Where(c => c != EnumLevelCategory.QF27).Reverse(), Row(list.ThrillerObjs)[..^1]);
        // The choice is read back from the save, so DropChat has to store it and not only keep it
        // in memory.
        Assert.Equal(3, TitleScene.OnDisk().gameData.sortState);

        // Setting up the dropdown's listener must leave a stored sort state alone, even 7, which
        // is none of the choices used above.
        data.gameData.sortState = 7;
        list.SetListenerDropDown();
        Assert.Equal(7, data.gameData.sortState);
        // Assigning the value stands in for the player's pick: the listener has to carry it into
        // gameData, and the caption has to follow.
        list.sortDropdown!.value = 2;
        Assert.Equal(2, data.gameData.sortState);
        Assert.Equal("Beginner to expert", list.sortDropdown.captionText!.text);
    }

    /// <summary>
    /// The pairs are whether the game's file is on the device and whether the player has switched
    /// the question off. Without the file the result is the no-internet pop-up for either setting
    /// of the second value.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_mini_game_downloads_only_online_and_deletes_offline_through_its_panel_unless_the_player_turned_it_off(bool stored, bool dontAsk)
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => g.DontShowMiniGame = dontAsk));
        // The file's presence is what marks the game as stored; three bytes will do. It has to be
        // written before StartOfflineMiniGamewStatus runs, or the status would be worked out
        // without it.
        if (stored) Quillfen.Engine.Data.DataFolder.WriteBytes("CustomGames/earnedcoins_p13", [1, 2, 3]);
        // The network is off in all cases, which proves that deleting works without it while
        // downloading does not.
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.NotReachable;
        MainMenuUpdated list = List;
        list.StartOfflineMiniGamewStatus();
        MainMenuUpdated.OfflineGameStatus brain = list.offlineGameStatuses[0];

        list.SetOfflineCurrentGame(brain, isDeleteBtn: stored);
        host.RunFrames(1);

        if (!stored)
        {
            // A refused download must not leave the game selected, or later steps would act on a
            // game that is not there.
            Assert.Null(list.currentGame);
            Assert.True(MenuRun.Shown("/Menu/Chapters/NoInternet"), "a download needs the network");
            return;
        }
        Assert.Equal(!dontAsk, MenuRun.Shown("/Menu/Chapters/MiniGamePanel"));
        if (!dontAsk)
        {
            Assert.Equal("Delete this mini-game from the device?", Label("/Menu/Chapters/MiniGamePanel/Panel/Text"));
            host.Tap("/Menu/Chapters/MiniGamePanel/Panel/Delete");
            host.RunFrames(1);
        }
        Assert.False(Quillfen.Engine.Data.DataFolder.Exists("CustomGames/earnedcoins_p13"));
        // After the deletion the entry must be back in its state for a game not stored: download
        // button visible, offline object hidden.
        Assert.True(brain.DownloadBtn!.gameObject.activeSelf);
        Assert.False(brain.offlineObj!.activeSelf);
    }

    [Fact]
    public void The_social_openers_need_the_network_and_open_the_menu_s_profile_pages()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(1);
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.NotReachable;

        host.Tap("/Menu/Chapters/Page/Current/Social/Profile");
        host.RunFrames(1);
        Assert.True(MenuRun.Shown("/Menu/Chapters/NoInternet"));
        Assert.False(MenuRun.Shown("/Menu/Profile/UserProfilePage"));

        // The pop-up is closed and the network restored before the second try, so that the same
        // button is now judged only by the page it opens.
        host.Tap("/Menu/Chapters/NoInternet/Panel/Close");
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        data.userData.IsPlayerUserCreated = true;
        host.Tap("/Menu/Chapters/Page/Current/Social/Profile");
        // Waits for the page itself, because the number of frames until it shows is not fixed
        // here.
        host.RunUntilReal(() => MenuRun.Shown("/Menu/Profile/UserProfilePage"), "the profile page");
    }

    [Fact]
    public void The_credits_button_loads_the_credits_scene_once_and_then_only_asks_it_to_open_again()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        data.gameData.CurrentLevelCategory = EnumLevelCategory.QF5;
        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(1);

        host.Tap("/Menu/Chapters/Page/Current/Credits");
        // Both conditions are needed: the flag tells that the credits are active, and the loading
        // page must have gone before the canvas can be checked and tapped.
        host.RunUntilReal(() => data.IsCreditPageActivated && !MenuRun.Shown("/Menu/Loading"), "the credits scene");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown("/CreditsCanvas/QF45"));
        Assert.Equal(Quillfen.Engine.UI.RenderMode.ScreenSpaceCamera, GameObject.Find("/CreditsCanvas")!.GetComponent<Canvas>()!.renderMode);
        // The menu stays the active scene, so the credits are loaded beside it and closing them
        // returns to a menu that is still there.
        Assert.Equal(UtilityData.newMainMenuSceneName, SceneManager.GetActiveScene().name);

        host.Tap("/CreditsCanvas/QF45/Panel/Close");
        host.RunFrames(1);
        Assert.False(MenuRun.Shown("/CreditsCanvas/QF45"));
        // Called directly for the second opening. One frame has to be enough for the panel to
        // show, with no loading page in between.
        MenuRun.Find("/Menu").GetComponent<MainMenuLevels>()!.LoadCreditPage();
        host.RunFrames(1);
        Assert.True(MenuRun.Shown("/CreditsCanvas/QF45"));
        Assert.False(MenuRun.Shown("/Menu/Loading"), "the second time the scene is not loaded again");
    }

    [Fact]
    public void The_recommendation_pop_up_shows_once_and_opens_the_chapter_it_names()
    {
        using var host = new HeadlessHost();
        // True means that the pop-up is still owed to the player; showing it turns the flag off.
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.OneTimeRecommendedPopUp = true));
        MainMenuLevels levels = MenuRun.Find("/Menu").GetComponent<MainMenuLevels>()!;

        levels.CheckPopUp();
        host.RunFrames(1);
        Assert.True(MenuRun.Shown("/Menu/Chapters/Recommended"));
        // The flag is already cleared on disk while the pop-up is open, so quitting at this point
        // would not bring it back at the next start.
        Assert.False(TitleScene.OnDisk().gameData.OneTimeRecommendedPopUp);
        host.Tap("/Menu/Chapters/Recommended/Panel/Body/First");
        host.RunFrames(2);

        Assert.False(MenuRun.Shown("/Menu/Chapters/Recommended"));
        Assert.Equal(EnumLevelCategory.QF8, data.gameData.CurrentLevelCategory);
        Assert.True(MenuRun.Shown("/Menu/LevelMap"));
        // The second call finds the flag cleared and must show nothing, although the chapter
        // offered has been opened meanwhile.
        levels.CheckPopUp();
        host.RunFrames(1);
        Assert.False(MenuRun.Shown("/Menu/Chapters/Recommended"));
    }

    [Fact]
    public void The_genre_rows_and_mini_game_groups_count_their_completed_levels_of_all()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        // A single completed level in chapter 2 is what the Detective row has to count as "1".
        data.levelData.Chapter(EnumLevelCategory.QF2)!.LevelCompleted[0] = UtilityData.COMPLETED_STATE;
        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(2);
        // Raises the update by hand so that the counters are worked out again from the level data
        // before they are read.
        data.OnUIUpdate.Invoke();

        // Inside this test the local function hides the class's Row method; it reads one text of a
        // content row.
        string Row(string row, string part) => Label("/Menu/Chapters/Page/Scroll/Content/" + row + "/" + part);
        // Detective holds chapters 1 to 8.
        Assert.Equal(("1", Enumerable.Range(0, 8).Sum(c => UtilityClass.GetTotalNoOfLevels((EnumLevelCategory)c, data.levelData)).ToString()), (Row("Detective", "Title/Done"), Row("Detective", "Title/Total")));
        Assert.Equal(["640", "2249", "1130"], new[] { "Brain", "Relax", "Casual" }.Select(g => Row("MiniGames", "Cards/" + g + "/Progress/Total")));
        // The story level completed above must not leak into the mini-game counters.
        Assert.Equal("0", Row("MiniGames", "Cards/Brain/Progress/Done"));
    }

    /// <summary>
    /// 49 completed levels is the last count at which the rows are put into their slots; from 50
    /// on, SetChapterPos leaves them where they are.
    /// </summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void Genre_rows_take_their_slots_until_fifty_story_levels_and_two_rows_can_swap(int completed, bool placed)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        // Chapter 1 holds 25 levels, chapter 2 50: the first completions fill chapter 2.
        for (int i = 0; i < completed; i++) data.levelData.QF2LevelCompleted[i] = UtilityData.COMPLETED_STATE;
        // Confirms that the loop above gives the count the threshold is compared with, so a
        // failure further down points to the placing and not to the setup.
        Assert.Equal(completed, data.GetTotalLevelsCompletedOnyEscapeGame());
        // A separate component holding only nine slots and two rows, so the expected heights
        // depend on the values set here and not on the menu's layout.
        var list = new GameObject("Rows").AddComponent<MainMenuUpdated>();
        RectTransform Rect(float y) { var r = new GameObject("R").AddComponent<RectTransform>(); r.anchoredPosition = new System.Numerics.Vector2(0, y); return r; }
        // Slot p lies at height -100 * p, from 0 down to -800, which lets a height be read back as
        // a slot number: -300 is slot 3.
        list.dynamicRectransform = Enumerable.Range(0, 9).Select(p => Rect(-100 * p)).ToList();
        var detective = new MainMenuUpdated.DynamicChapter { CurrentPlace = 5, chaperCategory = MainMenuUpdated.ChaperCategory.Detective, rectTransform = Rect(-500) };
        var mystery = new MainMenuUpdated.DynamicChapter { CurrentPlace = 1, chaperCategory = MainMenuUpdated.ChaperCategory.Mystery, rectTransform = Rect(-100) };
        list.dynamicChapters = [detective, mystery];

        list.SetChapterPos();
        // Below fifty levels Detective moves from -500 to slot 1 and Mystery from -100 to slot 3;
        // at fifty both keep their starting heights.
        Assert.Equal((placed ? -100f : -500f, placed ? -300f : -100f), (detective.rectTransform.anchoredPosition.Y, mystery.rectTransform.anchoredPosition.Y));

        // The swap works in either case, as the two rows simply exchange heights: -100 and -300
        // become -300 and -100, while -500 and -100 become -100 and -500.
        list.SwapChapters(1, MainMenuUpdated.ChaperCategory.Detective);
        Assert.Equal((placed ? -300f : -100f, placed ? -100f : -500f), (detective.rectTransform.anchoredPosition.Y, mystery.rectTransform.anchoredPosition.Y));
    }
}
