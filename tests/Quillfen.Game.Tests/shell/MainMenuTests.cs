/*
 * Drives the main menu in a headless host and checks what a player sees and what gets saved. A
 * test usually prepares a save with MenuRun.Returning, opens the menu on it through MenuRun.Menu
 * and then taps objects by their path. Results are read from three places: the objects shown, the
 * running DataManager, and TitleScene.OnDisk for what a restart would find. Saves, platform
 * services and static settings have to be in place before the menu opens, because it acts on them
 * while opening.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.Store;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class MainMenuTests
{
    /// <summary>
    /// Looked up afresh on each use, because LoadHomePage and LoadScene build a new menu and a kept
    /// reference would point at the old page.
    /// </summary>
    private static MainMenuPage Page => MenuRun.Find("/Menu").GetComponent<MainMenuPage>()!;

    private static string Label(string path) => MenuRun.Find(path).GetComponent<Text>()!.text;

    [Fact]
    public void The_menu_shows_the_wallet_and_opens_the_store_on_the_tapped_counters_tab()
    {
        using var host = new HeadlessHost();
        // The four amounts differ, so a counter wired to the wrong currency fails the comparison.
        MenuRun.Menu(host, MenuRun.Returning(g => (g.GoldCoinCount, g.HintCount, g.KeyCount, g.SilverCoinCount) = (120, 4, 2, 15)));

        Assert.Equal(("120", "4", "2", "15"), (Label("/Menu/TopBar/Wallet/Gold/Count"), Label("/Menu/TopBar/Wallet/Hints/Count"),
            Label("/Menu/TopBar/Wallet/Keys/Count"), Label("/Menu/TopBar/Wallet/Silver/Count")));

        host.Tap("/Menu/TopBar/Wallet/Hints");

        Assert.True(MenuRun.Shown("/Menu/Store"));
        Assert.True(MenuRun.Shown("/Menu/Store/Panel/Contents/Hints"));
        host.Tap("/Menu/Store/Panel/Close");
        Assert.False(MenuRun.Shown("/Menu/Store"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_key_counter_shows_only_with_a_key(int keys, bool shown)
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => g.KeyCount = keys));

        Assert.Equal(shown, MenuRun.Shown("/Menu/TopBar/Wallet/Keys"));
    }

    /// <summary>A save for Play: levels finished in each of the two chapters, the level opened last and the level finished last; then the level Play opens.</summary>
    public sealed record PlayRow(string Case, int ChapterOneDone, int ChapterTwoDone, int Current, int Previous, int Opens)
    {
        public override string ToString() => Case;
    }

    /// <summary>
    /// Chapter one is levels 1 to 25 and chapter two starts at 26. With levels 1 to 5 done and
    /// level 2 replayed last, Play opens 6, not 3. When the last opened level is 156, which does
    /// not exist, the last finished level 3 still leads to 4. With chapter two complete but only
    /// levels 1 and 2 of chapter one done, Play goes back to 3.
    /// </summary>
    public static TheoryData<PlayRow> PlayRows => new()
    {
        new("a new player", 0, 0, 1, 0, 1),
        new("three levels done", 3, 0, 3, 3, 4),
        new("an earlier level replayed last", 5, 0, 2, 2, 6),
        new("the first chapter done: the next chapter", 25, 0, 25, 25, 26),
        new("in the middle of the second chapter", 25, 4, 29, 29, 30),
        new("last opened a level this build lacks", 3, 0, 156, 3, 4),
        new("the second chapter done, the first not", 2, UtilityData.comingSoon - 25, UtilityData.comingSoon, UtilityData.comingSoon, 3),
    };

    [Theory]
    [MemberData(nameof(PlayRows))]
    public void Play_continues_the_first_unfinished_level_of_the_chapter_the_player_is_in(PlayRow row)
    {
        using var host = new HeadlessHost();
        // Range takes a first and a last level: four done in chapter two gives 26 to 29, and none
        // done gives 26 to 25, which is empty.
        LevelData levels = Data.FinishedLevels.Record(Data.FinishedLevels.Range(1, row.ChapterOneDone).Concat(Data.FinishedLevels.Range(26, 25 + row.ChapterTwoDone)));
        // The welcome bonus is marked as claimed so that its panel does not come up over the Play
        // button.
        GameData saved = MenuRun.Returning(g => (g.CurrentLevel, g.previousCompletedLevel, g.StartingWelcomeBonusClaimed) = (row.Current, row.Previous, true));
        DataManager data = MenuRun.Menu(host, saved, levels);
        LoadingPage loading = MenuRun.Find("/Menu/Loading").GetComponent<LoadingPage>()!;

        host.Tap("/Menu/Main/Levels/Play");
        Page.PlayButton(); // a second tap within the same frame
        host.RunFrames(2);

        // Among these rows level 26 alone is opened as a built-in level; the others go through the
        // online load.
        int loadId = row.Opens == 26 ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID;
        EnumLevelCategory chapter = row.Opens <= 25 ? EnumLevelCategory.QF1 : EnumLevelCategory.QF2;
        Assert.True(MenuRun.Shown("/Menu/Loading"));
        Assert.Equal((row.Opens, row.Opens, loadId, chapter), (loading.LevelNumber, data.gameData.CurrentLevel, data.gameData.loadingPageId, data.gameData.CurrentLevelCategory));
        // LevelState is kept per chapter and counts from zero, so the level's number is first
        // turned into its place within the chapter and then lowered by one.
        Assert.Equal(UtilityData.CURRENTLY_PLAYING_STATE, TitleScene.OnDisk().levelData.Chapter(chapter)!.LevelState[UtilityClass.GetCurrentLevelNumberFromCategory(chapter, row.Opens) - 1]);
        // The log line shows how often the load began: the tap and the direct call together must
        // leave one line for level 26, so the second call has to be ignored.
        Assert.Equal(loadId == UtilityData.LOADLEVELOFFLINEID ? 1 : 0, host.Lines.Count(l => l.Text.Contains("OFFLINE ID")));
    }

    [Fact]
    public void Play_with_every_level_done_opens_the_player_s_chapter_map()
    {
        using var host = new HeadlessHost();
        LevelData levels = Data.FinishedLevels.Record(Data.FinishedLevels.Range(1, UtilityData.comingSoon));
        // Nothing is left to continue, so the last opened level decides which map is shown: 12
        // belongs to chapter one, whose first button carries level 1.
        MenuRun.Menu(host, MenuRun.Returning(g => (g.CurrentLevel, g.StartingWelcomeBonusClaimed) = (12, true)), levels);

        host.Tap("/Menu/Main/Levels/Play");
        host.RunFrames(2);

        Assert.False(MenuRun.Shown("/Menu/Loading"));
        Assert.True(MenuRun.Shown(MenuRun.LevelMap));
        Assert.Equal(1, MenuRun.Find(MenuRun.LevelMap + "/Scroll/Path/Level1").GetComponent<NewLevelSelect>()!.level);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_store_open_request_shows_the_converter_pop_up_for_ten_silver_coins(int silver, bool popUp)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.SilverCoinCount = silver));
        // The field is pointed at the More Games panel, which can be found by its path, so the
        // test sees whether the page shows whatever panel the field refers to. The limit is
        // inclusive: 9 silver coins do not bring it up, 10 do.
        MenuRun.Find("/Menu/PopUps").GetComponent<PopUpPage>()!.EarnCoinExitConvertPanel = MenuRun.Find("/Menu/PopUps/MoreGamesPanel");

        data.openBtn.Invoke();

        Assert.Equal(StorePageID.EarnedCoins, UtilityData.StorePageID);
        Assert.True(MenuRun.Shown("/Menu/Store"));
        Assert.Equal(popUp, MenuRun.Shown("/Menu/PopUps/MoreGamesPanel"));
    }

    /// <summary>
    /// A known kind opens the store only when the player has an ID. The notice is cleared in the
    /// other two cases as well, so it cannot act again on a later menu.
    /// </summary>
    [Theory]
    [InlineData("Donate", "", false)]
    [InlineData("Donate", "P1", true)]
    [InlineData("Unknown", "P1", false)]
    public void A_tapped_notice_opens_its_page_for_a_player_with_an_identity_and_is_cleared(string kind, string playerId, bool storeOpens)
    {
        using var host = new HeadlessHost();
        UtilityData.NotificationType = kind;     // the notice opened the app: it is there before the menu wakes
        MenuRun.Title(host, MenuRun.Returning(), new UserData { PlayerID = playerId });
        MenuRun.WaitForMenu(host);

        Assert.Equal(storeOpens, MenuRun.Shown("/Menu/Store"));
        Assert.Equal("", UtilityData.NotificationType);
    }

    [Fact]
    public void A_new_player_collects_the_welcome_bonus_once_and_sees_the_learning_level_beside_the_adventure()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => (g.ShowLearningLevelPanel, g.RestrictOldPlayerForLearningLevels) = (true, true)));
        host.RunForSettled(1f);

        Assert.True(MenuRun.Shown("/Menu/WelcomeBonus"));
        Assert.True(MenuRun.Shown("/Menu/Main/Learning/Welcome"));
        Assert.Equal(MainMenuLearningLevel.ShiftedListX, MenuRun.Find("/Menu/Main/Levels").GetComponent<RectTransform>()!.anchoredPosition.X);

        host.Tap("/Menu/WelcomeBonus/Panel/Collect");
        host.RunFrames(2);
        // A quit while the coins fly finds them paid and the bonus claimed, never one without the other.
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((RRMainMenu.WelcomeBonusCoins, true), (saved.GoldCoinCount, saved.StartingWelcomeBonusClaimed));
        // This second tap comes while the coins are still flying. The bonus was paid at the first
        // one, so the total checked below must not have doubled.
        host.Tap("/Menu/WelcomeBonus/Panel/Collect");
        host.RunForSettled(4f);

        Assert.False(MenuRun.Shown("/Menu/WelcomeBonus"));
        Assert.Equal(RRMainMenu.WelcomeBonusCoins, data.gameData.GoldCoinCount);
        // The literal 30 ties the label to the real amount; the check before it would still pass
        // if the constant itself were changed by mistake.
        Assert.Equal("30", Label("/Menu/TopBar/Wallet/Gold/Count"));
        Assert.True(TitleScene.OnDisk().gameData.StartingWelcomeBonusClaimed);

        // The menu is opened again in the same run to show which panels return: the bonus and the
        // welcome panel must not, while the learning stage remains.
        Page.LoadHomePage();
        MenuRun.WaitForMenu(host);
        host.RunForSettled(1f);
        Assert.False(MenuRun.Shown("/Menu/WelcomeBonus"));
        Assert.False(MenuRun.Shown("/Menu/Main/Learning/Welcome"), "the welcome panel shows once");
        Assert.True(MenuRun.Shown("/Menu/Main/Learning"), "the learning stage stays until a level is done");
    }

    [Fact]
    public void The_learning_level_button_opens_level_0_as_a_built_in_level()
    {
        using var host = new HeadlessHost();
        // The save starts on level 7, so the zeros read below must have been written by the tap.
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => (g.RestrictOldPlayerForLearningLevels, g.StartingWelcomeBonusClaimed, g.CurrentLevel) = (true, true, 7)));

        host.Tap("/Menu/Main/Learning/Play");

        Assert.Equal((0, 0, 1, UtilityData.LOADLEVELOFFLINEID), (data.gameData.CurrentLevel, data.gameData.currentlyPlayingLevel, data.gameData.isPlayerInLevel, data.gameData.loadingPageId));
        Assert.True(MenuRun.Shown("/Menu/Loading"));
    }

    [Fact]
    public void A_player_who_finished_the_learning_level_sees_the_adventure_in_the_middle()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => (g.RestrictOldPlayerForLearningLevels, g.IsLearningLevelCompleted) = (true, true)));

        Assert.False(MenuRun.Shown("/Menu/Main/Learning"));
        Assert.Equal(0f, MenuRun.Find("/Menu/Main/Levels").GetComponent<RectTransform>()!.anchoredPosition.X);
    }

    /// <summary>
    /// Reaching 5000 coins for the first time sets both flags but logs the higher event alone. With
    /// 4999 only the lower threshold is passed, and 999 passes neither.
    /// </summary>
    [Theory]
    [InlineData(5000, false, true, true, "ABOVE5000COIN")]
    [InlineData(4999, false, true, false, "ABOVE1000COIN")]
    [InlineData(999, false, false, false, null)]
    public void The_wallet_thresholds_are_logged_once(int coins, bool already1000, bool flag1000, bool flag5000, string? logged)
    {
        using var host = new HeadlessHost();
        var analytics = Core.RecordingAnalytics.Install();
        UtilityData.cloudServicesInstantiated = 1;
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => (g.GoldCoinCount, g.IsPlayerAbove1000Coin) = (coins, already1000)));

        Assert.Equal((flag1000, flag5000), (data.gameData.IsPlayerAbove1000Coin, data.gameData.IsPlayerAbove5000Coin));
        // Other events may be recorded while the menu opens, so the names are filtered by prefix
        // before the comparison.
        Assert.Equal(logged is null ? [] : new[] { logged }, analytics.Events.Select(e => e.Name).Where(n => n.StartsWith("ABOVE")));
    }

    /// <summary>A store that always has an update and counts what it is asked.</summary>
    private sealed class UpdatingStore : IAppStore
    {
        public int Checks, Flows;

        public void RequestReview(Action? completed) => completed?.Invoke();

        public void CheckForUpdate(Action<UpdateCheck> completion)
        {
            Checks++;
            completion(new UpdateCheck(true, AppInfo.versionCode + 1));
        }

        /// <summary>
        /// Reporting false means the update did not go through and the game carries on. The second
        /// menu visit then finds an update still on offer, which is what puts the once-per-run rule
        /// to the test.
        /// </summary>
        public void StartImmediateUpdate(Action<bool> completed)
        {
            Flows++;
            completed(false);
        }
    }

    [Fact]
    public void The_store_is_asked_for_an_update_once_per_run_and_its_update_flow_starts_when_there_is_one()
    {
        using var host = new HeadlessHost();
        var store = new UpdatingStore();
        // The store is replaced before the menu opens, since opening it triggers the check.
        PlatformServices.Current.Store = store;
        MenuRun.Menu(host);

        Page.LoadHomePage();
        MenuRun.WaitForMenu(host);

        Assert.Equal((1, 1), (store.Checks, store.Flows));
    }

    [Fact]
    public void More_games_asks_first_and_opens_the_makers_page_on_yes()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host);
        List<string> opened = OpenedLinks.Record(host);

        host.Tap("/Menu/BottomBar/MoreGames");
        Assert.True(MenuRun.Shown("/Menu/PopUps/MoreGamesPanel"));
        host.Tap("/Menu/PopUps/MoreGamesPanel/Yes");

        Assert.False(MenuRun.Shown("/Menu/PopUps/MoreGamesPanel"));
        Assert.Equal([UtilityData.moreGamesUrl], opened);
    }

    [Fact]
    public void A_new_player_chooses_a_difficulty_after_the_welcome_bonus_and_meets_the_one_day_offer_once_a_run()
    {
        using var host = new HeadlessHost();
        // The bonus is left unclaimed here, so the panels come in turn: bonus first, then the
        // choice of difficulty, then the offer some seconds later.
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => (g.AlreadyPlayed, g.ondayOfferPopUp, g.offer1TimeSpan.completed) = (true, false, false)));
        host.RunFor(1.5f);
        host.Tap("/Menu/WelcomeBonus/Panel/Collect");
        host.RunFrames(2);

        Assert.True(MenuRun.Shown("/Menu/Difficulty"));
        host.Tap("/Menu/Difficulty/Panel/Body/Expert");
        Assert.False(MenuRun.Shown("/Menu/Difficulty"));
        Assert.Equal((true, true, false), (data.gameData.IsDifficultSelected, data.gameData.DifficultyExpert, data.gameData.DifficultBeginner));

        host.RunFor(6f);
        Assert.True(MenuRun.Shown("/Menu/OneDayOffer/Panel"), "the one-day offer pops up on the first menu");
        Assert.True(MenuRun.Shown("/Menu/Main/Rewards/Offer"));
        host.PressKey(Quillfen.Engine.Input.KeyCode.Escape);
        Assert.False(MenuRun.Shown("/Menu/OneDayOffer"));

        // Loading the menu scene again keeps the same run going. The offer must not pop up by
        // itself a second time, but its button still has to open it.
        host.LoadScene(UtilityData.newMainMenuSceneName);
        MenuRun.WaitForMenu(host);
        host.RunFor(1f);
        Assert.False(MenuRun.Shown("/Menu/OneDayOffer"), "once a run");
        Assert.False(MenuRun.Shown("/Menu/Difficulty"));
        host.Tap("/Menu/Main/Rewards/Offer");
        Assert.True(MenuRun.Shown("/Menu/OneDayOffer/Panel"));
    }

    [Fact]
    public void The_news_page_opens_on_the_new_release_and_its_tabs_open_the_studio_s_games()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        // Recording starts before the taps, and the final check compares the whole list, so a tab
        // that opened a link of its own would fail the test.
        List<string> opened = OpenedLinks.Record(host);

        host.Tap("/Menu/News");
        Assert.True(MenuRun.Shown("/Menu/NewsPage/Panel/Body/NewReleaseGame"));
        host.Tap("/Menu/NewsPage/Panel/Body/Tabs/Trending");
        Assert.False(MenuRun.Shown("/Menu/NewsPage/Panel/Body/NewReleaseGame"));
        host.Tap("/Menu/NewsPage/Panel/Body/TrendingGames/Game2");

        Assert.Equal(["https://store.quillfen.example/apps/lanternhollow"], opened);
    }
}
