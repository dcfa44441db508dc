/*
 * Checks what level 25 makes of a save record that already holds tokens. Open starts the game,
 * adds the tokens to the level's save, writes it and reloads, so each test looks at the state the
 * replay leaves. The tests then read the level's script, its hub and the saved tokens, or press
 * the hint button.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_25;
using static Quillfen.Game.Tests.Levels.Level25.Level25Walkthrough;
using T = QF_Common.QF_Level_25.LevelManager_25.Tokens;

namespace Quillfen.Game.Tests.Levels.Level25;

/// <summary>Level 25 opened on a record that a run left behind: what the replay makes of it.</summary>
public class Level25ReplayTests
{
    private static LevelWalkthrough Open(HeadlessHost host, Action<BaseLevelManager>? before, params string[] tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        // Changes made here, such as a garage key put in the bar, go into the record because the
        // save comes after them.
        before?.Invoke(level.Hub);
        SaveManager.LevelData.customSave.AddRange(tokens);
        // Must come before the reload, which replays what was saved.
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Looked up at each use, so no test holds a script from before a reload.
    /// </summary>
    private static LevelManager_25 Script => EngineObject.FindObjectOfType<LevelManager_25>()!;

    [Fact]
    public void The_last_task_waits_for_both_of_its_parts_and_its_progress_comes_once_however_often_it_is_replayed()
    {
        using (var host = new HeadlessHost())
        {
            // The flare gun is in place but the parachute is missing: one part is counted and task
            // 4 stays unmarked.
            LevelWalkthrough level = Open(host, null, T.DropflarGun, T.levelEndCount);
            Assert.Equal(1, Script.levelendCount);
            Assert.DoesNotContain(T.ShowTask4Completed, SaveManager.LevelData.customSave);
            Assert.Equal(0, level.Hub.ProgressManager!.currentObjectCount);
        }
        using (var host = new HeadlessHost())
        {
            LevelWalkthrough level = Open(host, null, T.DropflarGun, T.CollectParasute, T.levelEndCount);
            Assert.Equal(0, Script.levelendCount);
            Assert.Contains(T.ShowTask4Completed, SaveManager.LevelData.customSave);
            Assert.Equal(0, level.Hub.ProgressManager!.currentObjectCount);      // a replay marks the task, it never adds the progress

            // A repeated call on a finished task, then another replay, must still leave the
            // progress at 0.
            Script.levelEndCount();                                               // the scene's own call, once more
            level.Reload();
            host.RunFor(1f);
            Assert.Equal(0, level.Hub.ProgressManager!.currentObjectCount);
            // Indexes start at 0, so 3 is the fourth and last task.
            Assert.True(level.Hub.TaskManager!.IsTaskShown[3], "the last task should show done");
        }
    }

    [Fact]
    public void The_finished_hidden_object_game_gives_its_garage_key_only_when_the_bar_lacks_it()
    {
        using (var host = new HeadlessHost())
        {
            LevelWalkthrough level = Open(host, hub => hub.InventoryObjectManager!.AddInventoryObjectToSlot(LevelManager_25.HiddenGameItem, 1), T.HiddenGameCompleted);
            Assert.Contains("GarageKey×1@0", level.State.Inventory);
            // With the expected entry cut out of the text, a garage key still found would be a
            // second one.
            Assert.DoesNotContain("GarageKey", level.State.Inventory.Replace("GarageKey×1@0", ""));
            Assert.False(level.Hub.BaseHintManager!.GetHintClueObject(36)!.IsCompleted, "a garage key collected before should complete no clue");
        }
        using (var host = new HeadlessHost())
        {
            // No key in the bar this time: the replay gives it and completes clue 36.
            LevelWalkthrough level = Open(host, null, T.HiddenGameCompleted);
            Assert.Contains("GarageKey×1@0", level.State.Inventory);
            Assert.True(level.Hub.BaseHintManager!.GetHintClueObject(36)!.IsCompleted);
            Assert.False(GameObject.Find(Room(0) + "/Window") is { activeInHierarchy: true }, "the finished game's buttons retire");
        }
    }

    [Fact]
    public void On_the_runway_after_the_fight_every_background_hint_shows_the_parachute()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, null, T.GameStart, T.MinigameCompleted);   // the raider beaten: the parachute lies in the grass
        // With confirmation off, one tap on the hint button is enough to show the hint.
        Zarvo_Plim.DataManager.Instance.gameData.NeedHintConfirmation = false;
        EngineObject.FindObjectOfType<QFDataManager>()!.UpdateSaveData();
        level.Hub.ChangeToBG(HintManager_25.LastBackground, false);
        BaseHintManager hints = level.Hub.BaseHintManager!;
        foreach (int done in new[] { 143 }) hints.GetHintClueObject(done)!.IsCompleted = true;    // the radio's clues still open before it

        host.Tap("/LevelCanvas/HintButton");
        host.RunFor(0.5f);

        Assert.Equal(144, hints.HintIndex);
    }
}
