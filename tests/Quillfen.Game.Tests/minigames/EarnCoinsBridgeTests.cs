/*
 * Checks how a coin mini-game's manager turns a time into score and stars, runs its coin panel,
 * keeps its state record and stores results. The scene tests open a HeadlessHost first and then
 * build a manager with MiniGameScene. SaveManager holds the state record statically, so a second
 * manager with the same save name sees what the first one left until ResetAllStaticData drops it.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class EarnCoinsBridgeTests
{
    private static EarnedCoinsPuzzleManager MiniGameScene(string saveName, MiniGameType.MiniGameName game = MiniGameType.MiniGameName.CardFlipEasy)
    {
        ComponentCatalog.Current.RegisterAssembly(typeof(EarnedCoinsPuzzleManager).Assembly);
        var root = new GameObject("EarnedCoinsPuzzleManager");
        // The root stays inactive while the component is added, so the save name and game are
        // already set when activation starts the manager.
        root.SetActive(false);
        EarnedCoinsPuzzleManager manager = root.AddComponent<EarnedCoinsPuzzleManager>();
        manager.CurrentPuzzleName = saveName;
        manager.minigameName = game;
        root.SetActive(true);
        return manager;
    }

    /// <summary>
    /// The rows sit on both sides of the limits at 300 and 600 seconds. Score drops at the limit
    /// itself, stars only one second after it: 300 gives 5000 points but still 3 stars, 301 gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(299, 10000, 3)]
    [InlineData(300, 5000, 3)]
    [InlineData(301, 5000, 2)]
    [InlineData(599, 5000, 2)]
    [InlineData(600, 4000, 2)]
    [InlineData(601, 4000, 1)]
    public void A_result_scores_and_stars_by_its_time(int seconds, int score, int stars)
    {
        Assert.Equal(score, EarnedCoinsPuzzleManager.Score(seconds));
        Assert.Equal(stars, EarnedCoinsPuzzleManager.Stars(seconds));
    }

    /// <summary>
    /// Hours are dropped: 3605 seconds is 60 minutes and 5 seconds, and the 60 minutes wrap to 00.
    /// </summary>
    [Theory]
    [InlineData(65f, "01:05")]
    [InlineData(3605f, "00:05")]
    public void The_time_label_shows_minutes_and_seconds(float seconds, string label) => Assert.Equal(label, TimerScript.Format(seconds));

    [Fact]
    public void Without_a_hub_the_bridge_shows_its_coin_panel_for_two_seconds_then_resets_the_mini_game_and_drops_the_rest()
    {
        using var host = new HeadlessHost();
        EarnedCoinsPuzzleManager scene = MiniGameScene("CardFlip");
        int resets = 0;
        scene.OnPuzzleReset.AddListener(() => resets++);

        scene.ShowCurrentPuzzleResetPanel();                // before the bridge has loaded: nothing
        Assert.Null(scene.EarnCoinManager);
        host.RunFrames(2);
        QFEarnCoinManager bridge = scene.EarnCoinManager!;
        Assert.Equal(EarnedCoinsPuzzleManager.BridgeName, bridge.gameObject.name);
        Assert.Same(scene.transform, bridge.transform.parent);
        bridge.BaseEarnCoinManager = null;                  // the shipped bridge links its hub: unlink it

        scene.ShowCurrentPuzzleResetPanel();
        Assert.True(bridge.CoinCollectPanel!.activeSelf);
        host.RunFor(2.1f);
        Assert.False(bridge.CoinCollectPanel.activeSelf);
        Assert.Equal(1, resets);
        // With the hub unlinked a spend is refused and the star count reads zero, with no
        // exception from either call.
        Assert.False(scene.reduceCoinCountOfMini(5, 1));
        Assert.Equal(0, scene.GetStarCount());
    }

    [Fact]
    public void The_mini_game_keeps_its_state_record_and_reopening_it_in_the_same_run_reads_no_file()
    {
        using var host = new HeadlessHost();
        EarnedCoinsPuzzleManager scene = MiniGameScene("FixHex");
        scene.SaveCurrentEarnedCoinsPuzzleState(4);
        scene.AddCustomStringToSaveData("row1");
        scene.AddCustomStringToSaveData("row1");
        Assert.Equal(["row1"], SaveManager.EarnedCoinsPuzzleManagerData.customSave);

        // 7 differs from the saved 4, so the value read back tells whether it came from memory or
        // from the file.
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = 7;    // in memory only
        EarnedCoinsPuzzleManager again = MiniGameScene("FixHex");
        Assert.Equal(7, again.GetCurrentEarnedCoinsPuzzleState());

        SaveManager.ResetAllStaticData();
        EarnedCoinsPuzzleManager fromFile = MiniGameScene("FixHex");
        Assert.Equal(4, fromFile.GetCurrentEarnedCoinsPuzzleState());
    }

    [Fact]
    public void A_slower_result_is_added_beside_the_faster_one_and_a_faster_one_replaces_a_slower()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        // An empty scene is registered under the congratulation name, so that a load of it finds
        // one.
        host.RegisterScene(EarnedCoinsPuzzleManager.CongratulationSceneName, () => { });
        data.gameData.miniGames.Clear();
        EarnedCoinsPuzzleManager scene = MiniGameScene("CardFlip", MiniGameType.MiniGameName.CardFlipHard);

        scene.onLevelComplete(3, 200);
        scene.onLevelComplete(3, 400);
        Assert.Equal([200, 400], data.gameData.miniGames.Select(r => r.Timing));
        // 100 beats both stored times, yet only 200 goes; 400 stays and the new time is appended,
        // giving [400, 100].
        scene.onLevelComplete(3, 100);
        Assert.Equal([400, 100], data.gameData.miniGames.Select(r => r.Timing));
        Assert.Equal(10000, data.gameData.LastCompletedMinigame.score);
    }
}
