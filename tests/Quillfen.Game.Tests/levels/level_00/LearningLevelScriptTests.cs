/*
 * Checks the learning level's script through what it leaves behind: HUD labels and panels, the
 * saved tokens and background index, the game data and the analytics events. Each test opens the
 * level in its own headless host. The replay tests write tokens and a background index into the
 * static SaveManager.LevelData, save them and reload, so the level has to rebuild its state from
 * the save alone. Skips, settings and reset are driven through the HUD or the script's own skip
 * handler, with waits long enough for the panels to follow.
 */
using QF_Common;
using QF_Common.QF_Level_0;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Core;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;
using static Quillfen.Game.Tests.Levels.Level00.LearningLevel;
using T = QF_Common.QF_Level_0.LevelManager_0.Tokens;

namespace Quillfen.Game.Tests.Levels.Level00;

/// <summary>The learning level's script on its own rules: the stage counter and panels, skips, the replay, the volume sliders.</summary>
public class LearningLevelScriptTests
{
    /// <summary>
    /// Throws when the path or its Text is missing, since the null-forgiving marks check nothing at
    /// run time.
    /// </summary>
    private static string Label(string path) => GameObject.Find(path)!.GetComponent<Text>()!.text;

    /// <summary>
    /// False for a missing object as well as a hidden one, so a negative check does not prove that
    /// the path exists.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    /// <summary>
    /// Looked up afresh at each use, because a reset puts another manager in place of the one found
    /// before.
    /// </summary>
    private static BaseLevelManager Hub => EngineObject.FindObjectOfType<BaseLevelManager>()!;

    [Fact]
    public void A_skip_finishes_the_stage_on_screen_and_the_tenth_marks_the_learning_level_done_without_a_background_change()
    {
        using var host = new HeadlessHost();
        Open(host);
        // Installed after the level is open, so the recorded stage events begin with the
        // completion of stage 1.
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        host.RunFor(2.1f);
        Assert.Equal(("Stage : 1 / 10", "Stage 1"), (Label("/LevelCanvas/HUD/Stage/Text"), Label("/LevelCanvas/HUD/StageStarted/Text")));

        host.Tap("/LevelCanvas/HUD/Buttons/Menu");                         // the settings page's skip
        host.Tap("/LevelCanvas/HUD/Settings/Card/Skip");
        Assert.False(Shown("/LevelCanvas/HUD/Settings"));
        Assert.Equal("Stage 1 complete!", Label("/LevelCanvas/HUD/StageComplete/Text"));
        // The counter and background move on within the first wait; the panels change over only by
        // the end of the second.
        host.RunFor(2.1f);
        Assert.Equal((1, "Stage : 2 / 10"), (Hub.CurrentBGIndex, Label("/LevelCanvas/HUD/Stage/Text")));
        host.RunFor(2f);
        Assert.True(Shown("/LevelCanvas/HUD/StageStarted") && !Shown("/LevelCanvas/HUD/StageComplete"), "the next stage's panel follows the finished one");

        // Stage 1 was skipped above, so these eight skips lead to stage 10, whose zero-based
        // background index is 9.
        for (int stage = 2; stage <= 9; stage++)
        {
            Script.OnClickSkipButton();
            host.RunFor(1f);
        }
        Assert.Equal(9, Hub.CurrentBGIndex);
        Assert.False(DataManager.Instance.gameData.IsLearningLevelCompleted);
        Script.OnClickSkipButton();
        host.RunFor(4.1f);
        GameData game = DataManager.Instance.gameData;
        Assert.Equal((9, true, false), (Hub.CurrentBGIndex, game.IsLearningLevelCompleted, game.RestrictOldPlayerForLearningLevels));
        Assert.True(Shown("/LevelCanvas/HUD/AllDone"), "the final panel shows four seconds after the tenth stage");
        Assert.Equal([T.HandSwiped], SaveManager.LevelData.customSave);       // skips save no token
        // The prefix has 14 characters, and cutting 15 also drops the one after it. With the text
        // after the last parameter's equals sign, an event becomes, for example, "COMPLETED 1".
        string[] stages = analytics.Events.Where(e => e.Name.StartsWith("LEARNING_STAGE", StringComparison.Ordinal))
            .Select(e => e.Name[15..] + " " + e.Parameters.Last().ToString().Split('=')[^1]).ToArray();
        // Stages 1 to 9 give a completion and the next start, stage 10 only a completion: 19
        // entries, in order.
        Assert.Equal(Enumerable.Range(1, 10).SelectMany(n => n < 10 ? new[] { $"COMPLETED {n}", $"STARTED {n + 1}" } : [$"COMPLETED {n}"]), stages);
    }

    [Fact]
    public void The_replay_restores_what_the_tokens_say_and_a_door_token_without_its_background_moves_on()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        host.RunFor(2.1f);
        foreach (string token in new[] { T.BG4DoorOpened, T.Solving1SideHintViewed, T.Solving2Light0Clicked, T.Solving2Completed })
            Hub.AddCustomStringToSaveData(token);
        // Left at 3 although the door token is saved, so the replay itself has to move on to 4.
        SaveManager.LevelData.currentBGIndex = 3;
        SaveManager.SaveLevelData(Hub.GetFolderName(), Hub.CurrentLevelName);
        level.Reload();

        Assert.Equal(4, Hub.CurrentBGIndex);                                        // on background 3 with its door open: stage 5
        Assert.True(EngineObject.FindObjectOfType<LevelManager_0>()!.solving1Manager!.solvingManager!.SolvingSideHint!.activeSelf, "the stage 5 keypad's side hint");
        // One light token was saved, so the restored count is one.
        Assert.Equal(1, Script.solving2ClickCount);
        // Either sign will do: the first step of animation 15 is done, or the sequence has already
        // gone past it.
        Assert.True(Hub.AnimationManager!.FindAnimationTypes(15, 0)!.IsDone || Hub.AnimationManager.FindAnimations(15)!.CurrentIndex > 0,
            "the lamps were lit but their door not passed: the door opens again");
        Assert.False(Shown("/LevelCanvas/Rooms/Room0/SwipeHand"), "the demonstration runs on the first visit only");
    }

    [Fact]
    public void A_toy_found_before_a_reload_stays_found_and_the_basket_s_hint_goes_on_to_the_next_toy()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        host.RunFor(2.1f);
        // Game and object name in one token stand for a find made earlier, so the count starts at
        // 1 and the hint passes over Teddy.
        Hub.AddCustomStringToSaveData("HiddenGame1Teddy");
        SaveManager.LevelData.currentBGIndex = 8;
        SaveManager.SaveLevelData(Hub.GetFolderName(), Hub.CurrentLevelName);
        level.Reload();

        host.Tap(Room(8) + "/ToyBasket");
        HiddenGameManager game = Hub.MainContainerLevelManager!.FindHiddenGameManager(1)!;
        Assert.Equal(1, game.CurrentCount);
        Assert.False(Shown(ToyBasket + "/Picture/Objects/Teddy"), "the teddy found before lies in its slot, not in the yard");
        Assert.Equal("Ball", game.BaseHiddenGameHintManager!.GetCurrentHintInOrder()?.Name);
    }

    [Fact]
    public void Moving_a_slider_saves_the_volume_at_once_and_the_first_entry_is_reported_once_per_player()
    {
        using var host = new HeadlessHost();
        // Installed before the level opens, so the first entry's event is caught; the reload below
        // enters again and must add no second one.
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        LevelWalkthrough level = Open(host);
        Assert.True(DataManager.Instance.gameData.EnteredLearningStageaAN);
        host.RunFor(2.1f);
        host.Tap("/LevelCanvas/HUD/Buttons/Menu");
        Assert.True(Shown("/LevelCanvas/HUD/Settings"), "the menu button opens the level's settings page");
        GameObject.Find("/LevelCanvas/HUD/Settings/Card/Music/Slider")!.GetComponent<Slider>()!.value = 0.25f;
        GameObject.Find("/LevelCanvas/HUD/Settings/Card/Effects/Slider")!.GetComponent<Slider>()!.value = 0.5f;
        // Read from disk while the settings page is still open, which shows that the save does not
        // wait for Close.
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((0.25f, 0.5f), (saved.MusicVolume, saved.SFXVolume));

        host.Tap("/LevelCanvas/HUD/Settings/Card/Close");
        Assert.False(Shown("/LevelCanvas/HUD/Settings"));
        level.Reload();
        Assert.Single(analytics.Events, e => e.Name == "LEARNINGSTAGE");
    }

    [Fact]
    public void The_reset_button_starts_the_learning_level_afresh()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        level.Play([.. LearningLevelWalkthroughTests.Stages.Take(3)]);   // through the first door
        // Kept to tell the reopened level from the old one, whose manager could otherwise end the
        // wait at once.
        BaseLevelManager before = Hub;

        host.Tap("/LevelCanvas/HUD/Buttons/Reset");
        TitleScene.RunUntilLoaded(host, () => EngineObject.FindObjectOfType<BaseLevelManager>() is { } hub && hub != before, "the level to open again");
        host.RunFor(2.1f);
        // Joining the whole list makes any token left from the steps played above fail the
        // comparison.
        Assert.Equal((0, T.HandSwiped), (Hub.CurrentBGIndex, string.Join(" | ", SaveManager.LevelData.customSave)));
        Assert.True(Shown("/LevelCanvas/Rooms/Room0/Key"), "the key lies in the first room again");
    }
}
