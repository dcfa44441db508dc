/*
 * Checks level 36's script and cut-scene managers on the real scene, mostly by starting from
 * chosen progress tokens. OpenWith writes the tokens into the saved record and reloads, so the
 * managers restore themselves as after a quit; the tests then call their methods directly and
 * compare the visible objects with the tokens saved in SaveManager.LevelData. The test of the
 * opening talk starts a fresh game instead and goes through taps, because it needs the opening to
 * play.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_36;
using QF_Common.QF2_Level_36;
using static Quillfen.Game.Tests.Levels.Level36.Level36Walkthrough;
using T = QF_Common.QF_Level_36.LevelManager_36.Tokens;

namespace Quillfen.Game.Tests.Levels.Level36;

/// <summary>Level 36's script and cut-scenes on the level itself, opened on a record a run left behind.</summary>
public class Level36ScriptTests
{
    /// <summary>
    /// The level is opened once before the tokens are added, because the hub supplies the folder
    /// and level name to save under. The save must come before the reload, which is what makes the
    /// level restore from the tokens. Without tokens it still saves and reloads. The second of
    /// running time after each opening lets the scene settle.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        host.RunFor(1f);
        SaveManager.LevelData.customSave.AddRange(tokens);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Looked up again at each use, so after a reload it gives the manager of the scene now loaded
    /// and not one kept from before.
    /// </summary>
    private static LevelManager_36 Script => EngineObject.FindObjectOfType<LevelManager_36>()!;

    private static CutsceneManager_36 Cutscenes => EngineObject.FindObjectOfType<CutsceneManager_36>()!;

    /// <summary>
    /// False both when nothing is found at the path and when the object or one of its parents is
    /// inactive.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    private const string Finds = HiddenGame + "/Picture/Objects/";

    /// <summary>Each find comes back from its own token; the tenth from its own, not from the first find's.</summary>
    [Theory]
    [InlineData("HGCutter", "Cutter")]
    [InlineData("HGDenitist", "DentalMirror")]
    [InlineData("HGThermometer", "Thermometer")]
    public void A_find_is_restored_by_its_own_token_and_no_other(string token, string find)
    {
        using var host = new HeadlessHost();
        OpenWith(host, token);
        HiddenGameManager game = EngineObject.FindObjectOfType<HiddenGameManager>()!;
        // The order matters: a name's position must equal the UniqueID of its clue, so
        // DentalMirror is 8 and Thermometer 9. Comparing the whole list of completed clues also
        // catches a token that restores a second find.
        string[] names = ["Cutter", "Syrup", "PulseWatch", "Scissors", "Knife", "Thread", "Pills", "Stethoscope", "DentalMirror", "Thermometer"];
        int index = Array.IndexOf(names, find);

        Assert.Equal(1, game.CurrentCount);
        Assert.Equal([index], game.BaseHiddenGameHintManager!.HintClueObjects.Where(c => c.IsCompleted).Select(c => c.UniqueID));
    }

    [Fact]
    public void The_first_wheel_piece_is_counted_alone_and_the_second_saves_the_pair_and_opens_the_wheels()
    {
        using var host = new HeadlessHost();
        // The restored token alone must bring the drop count back to 1.
        OpenWith(host, T.BG3PuzzlepieceOneHasDropped);
        Assert.Equal(1, Script.puzlepiecedrop);
        Assert.True(Script.PuzzleDropBTN!.activeSelf && !Script.PuzzleOpenerBTN!.activeSelf, "one piece leaves the box waiting for the other");

        Script.BG3PuzzlpiecseDropped();
        Assert.False(Script.BG3puzzle!.gameObject.activeInHierarchy && Shown("/LevelCanvas/SubGames/Puzzle2/Canvas"), "one piece does not open the wheels");

        // The second drop saves its own token and then the pair's. The exact list shows that the
        // first piece's token is neither lost nor written twice.
        Script.BG3PuzzlepieceDropCount(T.BG3Puzzlepiece2hasDropped);
        Assert.Equal([T.BG3PuzzlepieceOneHasDropped, T.BG3Puzzlepiece2hasDropped, T.PuzzlepieceHasDropped], SaveManager.LevelData.customSave);
        Script.BG3PuzzlpiecseDropped();
        host.RunFor(1f);
        Assert.True(!Script.PuzzleDropBTN.activeSelf && Script.PuzzleOpenerBTN.activeSelf && Shown("/LevelCanvas/SubGames/Puzzle2/Canvas/Frame/Board/Wheels"));
    }

    [Fact]
    public void The_vial_opens_on_its_second_drop_only()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        // The first drop leaves the top closed; the second opens it and also saves the token for
        // both together.
        Script.BG3BottleandCottonHasDropped(T.BG3BottleandCottonHasDroppedone);
        Assert.False(Script.BottleTopOpen!.activeSelf);
        Script.BG3BottleandCottonHasDropped(T.BG3BottleandCottonHasDroppedtwo);
        Assert.True(Script.BottleTopOpen.activeSelf && LevelPlaces.Has(T.BG3CottonAndcottonhasDropped));
    }

    [Fact]
    public void A_record_past_the_final_scene_shows_the_continue_screen_and_neither_the_scene_nor_the_last_task_again()
    {
        using var host = new HeadlessHost();
        // The record holds the last task and the final scene as done, along with the token for the
        // continue screen, so the reload should restore that screen and replay nothing.
        OpenWith(host, T.OnCutscneHasStarted, T.OncutscneOneHasEnded, T.TaskthreeHasCompleted, T.BG2SolvingHasCompleteEscape,
            T.IsOverSolvingisNotCompleteShowoverthere, T.ShowNextSceneContinue);

        Assert.True(Shown("/LevelCanvas/SubGames/ContinueScreen"), "the continue screen comes back");
        Assert.False(Shown("/LevelCanvas/SubGames/Stage") || Shown("/LevelCanvas/Services/LevelPhone"), "neither the final scene nor the task's phone plays again");
    }

    [Fact]
    public void The_final_scene_waits_for_the_doctor_on_his_feet_and_the_front_door_open()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.OnCutscneHasStarted, T.OncutscneOneHasEnded);
        Cutscenes.IsOverSolvingisNotCompleteShowoverthere();
        // A refused call must not save the scene's token either, since the same method is called
        // again below once more conditions are met.
        Assert.False(Shown("/LevelCanvas/SubGames/Stage") || LevelPlaces.Has(T.IsOverSolvingisNotCompleteShowoverthere));

        AnimationManager animations = EngineObject.FindObjectOfType<BaseLevelManager>()!.AnimationManager!;
        // Animation 8, type 1 stands for the doctor on his feet and animation 18, type 0 for the
        // open front door. They are marked done one at a time to show that the first is not
        // enough.
        animations.FindAnimationTypes(8, 1)!.IsDone = true;
        Cutscenes.IsOverSolvingisNotCompleteShowoverthere();
        Assert.False(Shown("/LevelCanvas/SubGames/Stage"), "the front door is still shut");
        animations.FindAnimationTypes(18, 0)!.IsDone = true;
        Cutscenes.IsOverSolvingisNotCompleteShowoverthere();
        Assert.True(Shown("/LevelCanvas/SubGames/Stage") && LevelPlaces.Has(T.IsOverSolvingisNotCompleteShowoverthere));
    }

    [Fact]
    public void The_skip_first_passes_the_injection_scene_and_then_ends_the_level_once()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.OnCutscneHasStarted, T.OncutscneOneHasEnded);
        // Counts how often the level's end is raised, so a repeated end shows up as 2.
        var ended = 0;
        EngineObject.FindObjectOfType<BaseLevelManager>()!.OnLevelCompleted.AddListener(() => ended++);

        // Puts the cut-scene at the injection, so the first skip only passes that scene: it sets
        // the flag, saves its token and hides the stage, with the end count still 0. The second
        // skip ends the level.
        Cutscenes.Turnontheafterinjected();
        Cutscenes.SkipCutscne();
        Assert.True(Cutscenes.Isgloryinthestructure && LevelPlaces.Has(T.IsGettedglorydone) && !Shown("/LevelCanvas/SubGames/Stage"));
        Assert.Equal(0, ended);

        Cutscenes.SkipCutscne();
        Cutscenes.GameEnd();                                  // the continue screen's own end as well: one end
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Skipping_the_opening_talk_hides_it_at_once_and_the_task_list_still_follows_the_talk()
    {
        using var host = new HeadlessHost();
        // Opened without OpenWith, so that no save and reload comes between the start and the
        // opening talk.
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        host.Tap(LevelPlaces.Overlay + "/BlackCanvas/Continue");
        host.RunUntil(() => Shown("/LevelCanvas/SubGames/Stage/Opening/Dialogue"), 10f, "the doctor's talk");

        host.Tap("/LevelCanvas/SubGames/Stage/Opening/Dialogue/Skip");
        host.RunFrames(1);
        Assert.False(Shown("/LevelCanvas/SubGames/Stage"));
        // The talk counts as ended in the record at the moment of the skip, although the task list
        // is still to come.
        Assert.True(LevelPlaces.Has(T.OncutscneOneHasEnded));
        Assert.False(Shown("/LevelCanvas/Services/LevelPhone"), "the task list waits for the talk's length");
        host.RunFor(DialogueLine.Seconds(Cutscenes.audioManager, 0) + 0.5f);
        Assert.True(Shown("/LevelCanvas/Services/LevelPhone"));
    }
}
