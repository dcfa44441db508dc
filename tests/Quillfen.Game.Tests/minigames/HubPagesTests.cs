/*
 * Checks the pages around the mini-games: the hub in the main menu, the chapter list's picker, the
 * download bar and the result page. Tests of the hub and picker open the menu through the Menu
 * helper, which prepares the saved data first, then act on objects found by path. The download and
 * result tests start from the title scene and feed events or stored results in directly. The
 * outcome is read from the static UtilityData, from the saved game data and from what the scene
 * shows.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class HubPagesTests
{
    /// <summary>
    /// Root path of the hub's page; the paths of cards, badge and counters below are built on it.
    /// </summary>
    private const string Hub = "/Menu/MiniGames";

    /// <summary>
    /// Prepares a returning player with the welcome bonus already claimed. The test's own change
    /// runs after that and before the menu opens, so the menu is built from the changed data.
    /// </summary>
    private static DataManager Menu(HeadlessHost host, Action<GameData>? change = null)
        => MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            g.StartingWelcomeBonusClaimed = true;
            change?.Invoke(g);
        }));

    [Theory]
    [InlineData("CardFlip", 1, true, false, "TimerPopUp")]
    [InlineData("ColourFall", 2, false, true, "LifePopUp")]
    public void A_used_up_allowance_refuses_the_game_and_opens_its_pop_up_but_the_game_is_named(string card, int id, bool noTime, bool noLives, string popUp)
    {
        using var host = new HeadlessHost();
        DataManager data = Menu(host);
        // The allowance is used up after the menu has opened but before Play is tapped, so the
        // refusal must come from the values at the time of the tap.
        if (noTime) data.gameData.easyMemoryGameTimeData.timeDuration = 0f;
        if (noLives) data.gameData.lifeLeftBallShooterGame.lifeleft = 0;
        host.Tap("/Menu/Social/MiniGames");
        host.Tap(Hub + "/Panel/Games/" + card + "/Play");
        EarnedCoins hub = MenuRun.Find(Hub).GetComponent<EarnedCoins>()!;
        Assert.True((popUp == "TimerPopUp" ? hub.TimerPopUpPurchase : hub.LifePopUpPurchase)!.activeSelf);
        // The id is set even though the launch is refused, so a non-zero dailyPuzzleState alone
        // does not mean that a game has opened.
        Assert.Equal(id, UtilityData.dailyPuzzleState);
        // The loading page staying hidden is the proof that no launch began.
        Assert.False(MenuRun.Find("/Menu/Loading").GetComponent<LoadingPage>()!.LoadingPageGameObject!.activeSelf);
    }

    [Fact]
    public void The_hub_shows_lives_stars_refill_countdowns_and_the_subscription_badge_and_hides_a_game_paid_out()
    {
        using var host = new HeadlessHost();
        DataManager data = Menu(host, g =>
        {
            (g.SubcriptionType2x, g.SubcriptionType4x) = (true, true);
            g.EarnCoinsP2OnceCompleted = true;
            g.TotalStarCount = 17;
        });
        host.Tap("/Menu/Social/MiniGames");
        host.RunFrames(2);
        // Both subscriptions are active in the prepared data, and the higher one decides the
        // badge.
        Assert.Equal("plate/x4", MenuRun.Find(Hub + "/Panel/Status/Badge").GetComponent<Image>()!.sprite!.name);
        // EarnCoinsP2OnceCompleted belongs to game 2, ColourFall, whose Play button must go once
        // it has paid out.
        Assert.False(MenuRun.Shown(Hub + "/Panel/Games/ColourFall/Play"));
        Assert.Equal("17", MenuRun.Find(Hub + "/Panel/Status/Stars/Count").GetComponent<Text>()!.text);
        Assert.Equal(data.gameData.lifeLeftBallShooterGame.lifeleft.ToString(System.Globalization.CultureInfo.InvariantCulture),
            MenuRun.Find(Hub + "/Panel/Status/Lives/Count").GetComponent<Text>()!.text);
        // Only the shape of the countdown is checked, because its value depends on the moment it
        // is read.
        Assert.Matches(@"^\d\d:\d\d:\d\d$", MenuRun.Find(Hub + "/Panel/Status/LivesRefill/Timer").GetComponent<Text>()!.text);
    }

    /// <summary>
    /// The picker's index and the game's id are separate numberings: index 4 is game 5 and index 10
    /// is game 16. Rows with road 4 also name a scene to load; rows with road 1 leave it empty, and
    /// the scene is then not checked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "EasyMemoryGame", 1, "")]
    [InlineData(4, 5, "HardMemoryGame", 1, "")]
    [InlineData(7, 12, "Monster_Plaster", 1, "")]
    [InlineData(10, 16, "Bubble_Shooter", 4, "QF_EarnedCoins_P16_main")]
    [InlineData(11, 15, "Tile_Match_Game", 4, "QF_EarnedCoins_P15_Init")]
    [InlineData(13, 19, "Bus_Traffic", 4, "QF_EarnedCoins_P19_Init")]
    public void The_picker_s_index_names_its_game_and_its_road(int index, int id, string name, int road, string scene)
    {
        using var host = new HeadlessHost();
        DataManager data = Menu(host);
        EarnedCoinsMainMenu picker = MenuRun.Find("/Menu/Chapters").GetComponent<EarnedCoinsMainMenu>()!;
        // The index is set on the picker itself, which skips the chapter list and tests only the
        // mapping from index to game.
        picker.MiniGameIndex = index;
        picker.MiniGameContinue();
        Assert.Equal(id, UtilityData.dailyPuzzleState);
        Assert.Equal(name, UtilityData.currentPuzzleName);
        Assert.Equal(road, data.gameData.loadingPageId);
        if (scene.Length > 0) Assert.Equal(scene, UtilityData.miniGameSceneName);
    }

    [Fact]
    public void A_picker_index_without_a_game_opens_nothing_and_a_kept_index_without_an_entry_leaves_the_panel()
    {
        using var host = new HeadlessHost();
        Menu(host, g => g.MiniGameIndex = 9);
        EarnedCoinsMainMenu picker = MenuRun.Find("/Menu/Chapters").GetComponent<EarnedCoinsMainMenu>()!;
        // Index 9 is kept in the saved data but has no entry to show, so the panel keeps its
        // Continue button for the story while the picker still holds 9.
        Assert.True(MenuRun.Find("/Menu/Chapters/Page/Current/Continue").activeSelf);
        Assert.Equal(9, picker.MiniGameIndex);
        picker.MiniGameIndex = 14;
        // Reset first, because the value is static; if it is still 0 after MiniGameContinue, index
        // 14 chose no game.
        UtilityData.dailyPuzzleState = 0;
        picker.MiniGameContinue();
        Assert.Equal(0, UtilityData.dailyPuzzleState);
    }

    [Fact]
    public void A_download_bar_follows_its_own_game_only_and_goes_when_the_download_ends()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        var bar = new GameObject("Bar");
        // The object is inactive while the component is added and filled in, so the updater first
        // becomes active with its game index and targets already set.
        bar.SetActive(false);
        var fill = new GameObject("Fill").AddComponent<Image>();
        // What the updater shows and hides is a separate object from the one it sits on, so hiding
        // it leaves the updater itself active for later events.
        var shown = new GameObject("Shown");
        shown.SetActive(false);
        EarnedCoinsDownloadProgressUpdater updater = bar.AddComponent<EarnedCoinsDownloadProgressUpdater>();
        (updater.gameIndex, updater.progressImg, updater.gameObj) = (14, fill, shown);
        bar.SetActive(true);

        // Progress of game 13 must be ignored by an updater set to 14, or the bar of one game
        // would show another's download.
        data.MiniGamesProgressUpdater.Invoke(13, 0.5f);
        Assert.False(shown.activeSelf);
        data.MiniGamesProgressUpdater.Invoke(14, 0.25f);
        Assert.True(shown.activeSelf);
        Assert.Equal(0.25f, fill.fillAmount);
        data.DownloadCompleted.Invoke(14, false);
        Assert.False(shown.activeSelf);
    }

    /// <summary>
    /// 3725 seconds are 1 h, 2 min and 5 s. 90061 seconds are one day (86400) plus 3661, and the
    /// day is dropped, leaving 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(90061, "01:01:01")]
    public void The_result_page_shows_the_time_within_a_day(int seconds, string shown)
        => Assert.Equal(shown, MiniGameCongratulationPage.FormatTiming(seconds));

    [Fact]
    public void The_result_page_shows_the_result_with_its_stars_one_by_one_and_the_level_list_shows_each_level_s_last_result()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        GameData game = data.gameData;
        // Removes stored results, so the level list depends only on the ones added here.
        game.miniGames.Clear();
        MiniGamesData Result(int level, int star) => new() { LevelNumber = level, Timing = 100, score = 10000, star = star, minigameName = MiniGameType.MiniGameName.FixHex };
        // Level 3 is stored twice, first with 1 star and last with 3, to show which result wins.
        // Level 5 has 0 stars to separate a level that was played from one that was completed.
        game.miniGames.AddRange([Result(3, 1), Result(12, 2), Result(13, 3), Result(5, 0), Result(3, 3)]);
        game.miniGames.Add(new MiniGamesData { LevelNumber = 1, star = 3, minigameName = MiniGameType.MiniGameName.CardFlipEasy });
        // Time and score differ from the 100 and 10000 of the list entries, so the panel can pass
        // only by reading the last completed game.
        game.LastCompletedMinigame = new MiniGamesData { LevelNumber = 4, Timing = 3725, score = 5000, star = 2, minigameName = MiniGameType.MiniGameName.FixHex };

        // Loaded after the data is in place, since the page is filled from it on opening.
        host.LoadScene(QF_Common.EarnedCoinsPuzzleManager.CongratulationSceneName);
        host.RunFrames(2);
        Assert.Equal("01:02:05", MenuRun.Find("/Result/Panel/Time/Value").GetComponent<Text>()!.text);
        Assert.Equal("5000", MenuRun.Find("/Result/Panel/Score/Value").GetComponent<Text>()!.text);
        Assert.True(MenuRun.Shown("/Result/Panel/Stars/Star1"));
        // Stars appear one after another: only the first is there after two frames, and the second
        // has followed by 0.6 seconds.
        Assert.False(MenuRun.Shown("/Result/Panel/Stars/Star2"));
        host.RunFor(0.6f);
        Assert.True(MenuRun.Shown("/Result/Panel/Stars/Star2"));
        host.RunFor(1f);
        // The result has 2 stars, so a third must not appear however long the page stays; the
        // extra second gives it time to show up wrongly.
        Assert.False(MenuRun.Shown("/Result/Panel/Stars/Star3"));

        static bool StarShown(int level, int star) => MenuRun.Shown($"/Result/Levels/Grid/Level{level}/Stars/Star{star}");
        Assert.True(StarShown(3, 3));                             // the one stored later
        Assert.True(StarShown(12, 2) && !StarShown(12, 3));
        Assert.Equal("card/green", MenuRun.Find("/Result/Levels/Grid/Level3").GetComponent<Image>()!.sprite!.name);
        Assert.True(MenuRun.Shown("/Result/Levels/Grid/Level5/Stars") && !StarShown(5, 1));   // no stars: unlocked, not completed
        Assert.Equal("card/red", MenuRun.Find("/Result/Levels/Grid/Level5").GetComponent<Image>()!.sprite!.name);
        Assert.True(MenuRun.Shown("/Result/Levels/Grid/Level1/Lock"));                        // the other game's result is not this list's
    }
}
