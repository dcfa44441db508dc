/*
 * Follows DataManager from its creation to the end of the game: loading records, the start-up
 * steps, staying the single instance across scenes, the exit request, pausing and quitting.
 * Records are read when the manager is created, so a test that needs an earlier save writes it
 * with TitleScene.Saved before the scene comes up. TitleScene.Load stops before any frame has run,
 * while Start also runs the start-up steps. Tests then compare the live gameData with what
 * TitleScene.OnDisk reads back.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class DataManagerLifecycleTests
{
    /// <summary>
    /// Compared as an exact sequence, so a step that is added, dropped or moved in DataManager
    /// fails the first test until this list agrees.
    /// </summary>
    private static readonly string[] StartUpSteps =
    {
        "GlitterDataCheck", "SetNewLevelData", "CheckVersionUpdate", "CheckPurchaseTimerEasyP1",
        "CheckMoveGameLifeLeft", "LoadMusicGroupVolume", "CheckAchievementData", "SetUpFirstStartOfInstall",
        "SetCurrentLevelCategory", "ClearStaleDownloads", "SaveGameData", "CheckOffer1", "CheckNewVariable", "CheckCategoryPurchase",
        "SetBehaviourPurchaseVariables", "CheckFirstTimeChapterEntry", "ReferralIOSCheck", "CheckMiniGameData",
        "CheckDailyGift", "RequestServerTime", "CheckCountry", "CheckAdBlocker", "SetRatingString", "SetUpRegion",
    };

    [Fact]
    public void A_fresh_install_loads_its_records_at_creation_and_runs_the_start_up_steps_in_order_at_the_end_of_the_first_frame()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Load(host);
        var steps = new List<string>();
        // Subscribing after Load is early enough only because no step runs before the end of the
        // first frame, which the empty list below confirms.
        manager.StartUpStepDone += steps.Add;

        // Creating the manager already writes these three records, before any start-up step;
        // UserData.json is not among them yet.
        Assert.All(new[] { "GameData.json", "QFLevelData.json", "VersionData.json" }, f => Assert.True(File.Exists(Path.Combine(host.DataPath, f)), f));
        Assert.False(File.Exists(Path.Combine(host.DataPath, "UserData.json")));
        Assert.Empty(steps);

        host.RunFrames(1);

        Assert.Equal(StartUpSteps, steps);
        GameData saved = TitleScene.OnDisk().gameData;
        // A new player is at level 1, which is the first chapter's.
        Assert.Equal((1, "ENGLISH", true, EnumLevelCategory.QF1), (saved.currentLanguage, saved.currentLang, saved.IsOldUsers, saved.CurrentLevelCategory));
        Assert.Equal("Play", LocalizationManager.Localize("QF_C_B1"));

        // More frames must not bring more steps: start-up runs once.
        host.RunFrames(3);
        Assert.Equal(StartUpSteps.Length, steps.Count);
    }

    [Theory]
    [InlineData(60, EnumLevelCategory.QF2)] // the build's chapter holds the level (both parts of chapter 2 do)
    [InlineData(30, EnumLevelCategory.QF2)]
    [InlineData(12, EnumLevelCategory.QF1)] // a level the build's chapter does not hold: its own chapter
    public void A_returning_player_keeps_the_language_and_starts_in_the_builds_chapter_unless_their_level_is_elsewhere(int level, EnumLevelCategory chapter)
    {
        using var host = new HeadlessHost();
        // The saved chapter is QF7, which no row expects, so start-up has to work the chapter out
        // again from the level and the build and may not keep the saved one.
        TitleScene.Saved(new GameData { IsOldUsers = true, currentLanguage = 3, currentLang = "FRENCH", CurrentLevel = level, CurrentLevelCategory = EnumLevelCategory.QF7, JulyUpdate_FindOldPlayer_2026 = true });

        DataManager manager = TitleScene.Start(host);

        Assert.Equal((3, "FRENCH", chapter), (manager.gameData.currentLanguage, manager.gameData.currentLang, manager.gameData.CurrentLevelCategory));
        Assert.Equal("Jouer", LocalizationManager.Localize("QF_C_B1")); // the title loads the saved language's texts
    }

    [Fact]
    public void The_data_manager_survives_scene_changes_and_a_second_title_scene_leaves_the_first_in_charge()
    {
        using var host = new HeadlessHost();
        host.RegisterScene(UtilityData.newMainMenuSceneName, () => new GameObject("Menu"));
        DataManager first = TitleScene.StartAnswered(host);
        host.RunUntilReal(() => first.gameData.FirstTimeAdsShowAppOpen, "the app-open ads' first start, which saves"); // nothing saves after it
        first.gameData.GoldCoinCount = 77; // not saved: the second copy must not load over it

        host.LoadScene(UtilityData.newMainMenuSceneName);
        host.RunFrames(1);
        // The manager itself is the condition: an engine object counts as true while it has not
        // been destroyed, so this asks whether it outlived the scene change.
        Assert.True(first);
        TitleScene.Start(host, frames: 2);

        // The second title scene brings its own DataManager. That copy has to go, and Instance
        // must still point at the first, which holds the unsaved 77 coins.
        Assert.Same(first, DataManager.Instance);
        Assert.Same(first, Assert.Single(EngineObject.FindObjectsOfType<DataManager>()));
        Assert.Equal(77, DataManager.Instance.gameData.GoldCoinCount);
        Assert.Equal(77, TitleScene.OnDisk().gameData.GoldCoinCount); // the second title counts its launch in the first manager's record
    }

    [Fact]
    public void Quitting_resets_the_run_time_fields_and_flags_and_saves_them()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        GameData game = manager.gameData;
        (game.isPlayerInLevel, game.ischeckUpdate, game.linkText, game.RewardedAdID, game.lastLevelCompletedTime) = (1, true, "elsewhere", 7, 95);
        (UtilityData.isStart, UtilityData.newDownload, UtilityData.IsAdShown, UtilityData.jsonResponseIpApi) = (true, 3, true, "{}");

        host.Quit();

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((0, false, UtilityData.defaultPromotionImgUrl, 0, 0), (saved.isPlayerInLevel, saved.ischeckUpdate, saved.linkText, saved.RewardedAdID, saved.lastLevelCompletedTime));
        // These flags are static and not part of the save, so they are checked in memory; left
        // alone, they would carry over to the next start in the same process.
        Assert.Equal((false, 0, false, ""), (UtilityData.isStart, UtilityData.newDownload, UtilityData.IsAdShown, UtilityData.jsonResponseIpApi));
    }

    [Fact]
    public void The_one_time_lock_rebuild_of_an_earlier_versions_record_is_on_disk_as_soon_as_it_ran()
    {
        using var host = new HeadlessHost();
        // 24 levels: the first 8 completed with 3, the other 16 with 0.
        var levels = new LevelData { QF3CurrentLevel = 60, QF3LevelCompleted = Enumerable.Repeat(3, 8).Concat(new int[16]).ToArray() };
        // Has to come before the write to index 20, which needs a QF3LevelState of at least 21
        // entries.
        levels.Normalise();
        // A state that does not fit the completed levels, placed well past the eighth, which the
        // rebuild has to replace.
        levels.QF3LevelState[20] = UtilityData.UNLOCK_STATE;
        TitleScene.Saved(new GameData { IsOldUsers = true, JulyUpdate_FindOldPlayer_2026 = false }, levels);

        TitleScene.Start(host);

        SaveFiles onDisk = TitleScene.OnDisk();
        Assert.True(onDisk.gameData.JulyUpdate_FindOldPlayer_2026);
        // 1 + 7 + 1 + 15 = 24 entries: index 0 is 1, indices 1 to 7 are 3, index 8, the first
        // level not completed, is 5, and the rest are 2. The state set at index 20 is gone.
        Assert.Equal(new[] { 1 }.Concat(Enumerable.Repeat(3, 7)).Append(5).Concat(Enumerable.Repeat(2, 15)), onDisk.levelData.QF3LevelState);
    }

    /// <summary>
    /// The loading page outranks the level: with it up, a player in a level gets the game's quit
    /// pop-up and not the level's. A null event means that nothing may open, as on the title scene.
    /// </summary>
    public static TheoryData<string, int, bool, string?> EscapeCases => new()
    {
        // active scene, isPlayerInLevel, loading page up, event raised
        { UtilityData.PlimAnimationPage, 0, false, null },
        { "Room", 1, false, "level quit" },
        { "Room", 1, true, "game quit" },
        { "Room", 0, false, "game quit" },
    };

    [Theory]
    [MemberData(nameof(EscapeCases))]
    public void The_exit_request_opens_the_quit_pop_up_that_fits(string activeScene, int inLevel, bool loading, string? expected)
    {
        using var host = new HeadlessHost();
        host.RegisterScene("Room", () => new GameObject("Room"));
        host.RegisterScene(UtilityData.popSceneName, () => new GameObject("Quit pop-up"));
        DataManager manager = TitleScene.Start(host);
        if (activeScene != UtilityData.PlimAnimationPage) host.LoadScene(activeScene);
        manager.gameData.isPlayerInLevel = inLevel;
        LoadingPageState.isLoading = loading;
        var raised = new List<string>();
        manager.popUpAddtiveGameQuit.AddListener(() => raised.Add("game quit"));
        manager.popUpAddtiveLevelQuit.AddListener(() => raised.Add("level quit"));

        manager.EscapeGame();
        // With no event to wait for, ten frames give a wrongly opened pop-up the chance to show.
        if (expected is null) host.RunFrames(10);
        else TitleScene.RunUntilLoaded(host, () => raised.Count > 0, "the quit pop-up");
        manager.EscapeGame(); // on the title scene, or with the pop-up already open: nothing more
        host.RunFrames(10);

        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, raised);
    }

    /// <summary>
    /// The panel's parent is scaled to 2 in portrait and 1 in landscape. With the level-end page
    /// open it is left alone, so the 0.5 set below remains.
    /// </summary>
    [Theory]
    [InlineData(false, ScreenOrientation.Portrait, 2f)]
    [InlineData(false, ScreenOrientation.LandscapeRight, 1f)]
    [InlineData(true, ScreenOrientation.Portrait, 0.5f)]
    public void Pausing_shows_the_pause_panel_of_the_open_page_and_stops_time(bool levelEndOpen, ScreenOrientation orientation, float expectedScale)
    {
        using var host = new HeadlessHost();
        host.RegisterScene(UtilityData.congratulationPage, () => new GameObject("Level end"));
        DataManager manager = TitleScene.Start(host);
        // Loaded additively, so the page lies on top of the title scene and does not replace it;
        // pausing has to find it among the open scenes.
        if (levelEndOpen) host.LoadScene(UtilityData.congratulationPage, LoadSceneMode.Additive);
        manager.canvasObj = new GameObject("Pause panel");
        manager.canvasObjCongartulation = new GameObject("Level-end pause panel");
        manager.ParentCanvasObj = new GameObject("Panel parent").transform;
        manager.ParentCanvasObj.localScale = new System.Numerics.Vector3(0.5f);
        Screen.orientation = orientation;

        manager.CallIfGamePaused();

        Assert.Equal((0f, true), (Time.TimeScale, AudioListener.Paused));
        // Both panels are checked, because showing the right one is not enough if the other is
        // visible too.
        Assert.Equal((!levelEndOpen, levelEndOpen), (manager.canvasObj.activeSelf, manager.canvasObjCongartulation.activeSelf));
        Assert.Equal(new System.Numerics.Vector3(expectedScale), manager.ParentCanvasObj.localScale);

        // Closing has to undo time scale and audio as well as the panel, or the game would stay
        // frozen or silent behind it.
        manager.CloseGamePause();
        Assert.Equal((1f, false, false), (Time.TimeScale, AudioListener.Paused, manager.canvasObj.activeSelf));
    }
}
