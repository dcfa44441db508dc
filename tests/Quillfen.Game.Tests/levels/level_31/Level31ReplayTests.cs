/*
 * Opens level 31 on records with chosen tokens, and calls its one-time steps again, to check that
 * finished steps stay finished. Open puts the tokens into SaveManager.LevelData, saves them and
 * reloads, so that the script starts from the record; the tests then read the script, the hints,
 * the scene and the saved tokens.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_31;
using static Quillfen.Game.Tests.Levels.Level31.Level31Walkthrough;
using T = QF_Common.QF_Level_31.LevelManager_31.Tokens;

namespace Quillfen.Game.Tests.Levels.Level31;

/// <summary>Level 31 opened on a record that a run left behind, and its one-time steps called again.</summary>
public class Level31ReplayTests
{
    private static LevelWalkthrough Open(HeadlessHost host, params string[] tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        // The tokens must be in the saved record before the reload. With no tokens given, the
        // level is still saved and loaded a second time.
        SaveManager.LevelData.customSave.AddRange(tokens);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    private static LevelManager_31 Script => EngineObject.FindObjectOfType<LevelManager_31>()!;

    /// <summary>
    /// Being active is not enough: a phone whose anchored X is 0 or more still counts as down.
    /// </summary>
    private static bool PhoneRaised() => GameObject.Find("/LevelCanvas/Services/LevelPhone/Phone") is { activeInHierarchy: true } phone
                                         && phone.GetComponent<Quillfen.Engine.UI.RectTransform>()!.anchoredPosition.X < 0f;

    private static bool Done(int clue) => EngineObject.FindObjectOfType<BaseHintManager>()!.GetHintClueObject(clue)!.IsCompleted;

    [Fact]
    public void A_reload_after_the_solved_wheel_lock_keeps_the_way_of_the_choice_and_its_clues_done()
    {
        using var host = new HeadlessHost();
        Open(host, T.DynamicOptionB, T.Clothclt, T.spraycltObject, T.spraydraged, T.clothdraged, T.DynamicSolvingclueView, T.PuzzlePicDynamicSolving);
        Assert.Equal((true, false), (Script.OptionB, Script.OptionA));
        Assert.All(new[] { 15, 16, 18, 30, 31, 32, 33, 34, 52, 54 }, clue => Assert.True(Done(clue), $"clue {clue} should stay done"));
        Assert.False(Script.solvingcluebtn!.activeSelf, "the mirror's clue has served");
        Assert.Equal(20, EngineObject.FindObjectOfType<BaseHintManager>()!.GetHintClueObject(17)!.NextHintID);
    }

    [Fact]
    public void After_a_choice_the_pop_up_is_never_offered_again()
    {
        using var host = new HeadlessHost();
        Open(host, T.DynamicOptionA);
        // The choice is already in the record, so this direct call must bring up nothing, and the
        // progress total must be the one for way A.
        Script.dynamicfuntionON();
        host.RunFor(1f);
        Assert.False(GameObject.Find(Choice) is { activeInHierarchy: true }, "the choice pop-up should stay away");
        Assert.Equal(LevelManager_31.OptionAProgressTotal, EngineObject.FindObjectOfType<ProgressManager>()!.totalObjectCount);
    }

    [Fact]
    public void A_record_with_the_fourth_ending_scene_ends_the_level_as_it_opens()
    {
        using var host = new HeadlessHost();
        // Set up by hand and not through Open, whose extra second of running would come before the
        // end page is awaited.
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        SaveManager.LevelData.customSave.AddRange([T.Lastescape, T.play4]);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // The ended level leaves an empty token list, so the two tokens put in above must be gone
        // as well.
        Assert.Empty(SaveManager.LevelData.customSave);
    }

    [Fact]
    public void The_first_start_shows_the_task_and_saves_that_it_did_so_a_later_start_does_not_owe_it()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        host.RunFor(1f);
        // The whole list is compared: a first start saves this one token and nothing else.
        Assert.Equal([T.taskfirstshown], SaveManager.LevelData.customSave);
        Assert.True(PhoneRaised(), "the first start should show the task");
        host.RunFor(6f);
        level.Reload();
        host.RunFor(1f);
        Assert.False(Script.task);
        // Counts this token alone: the second start must not add it again, whatever else the list
        // holds.
        Assert.Single(SaveManager.LevelData.customSave, T.taskfirstshown);
    }

    [Fact]
    public void A_third_piece_does_not_open_the_picture_puzzle_again_and_the_book_waits_to_be_opened()
    {
        using var host = new HeadlessHost();
        Open(host);
        var opened = 0;
        // Added after Open, so that just the openings caused by the calls below are counted.
        Script.puzzleManager!.OnPuzzleOpened.AddListener(() => opened++);
        Script.Bookcontions();
        Assert.False(Script.BTNscale1!.activeSelf, "the scales wait for the open book");

        Script.puzzle1btnOnEnable();
        Script.puzzle2btnOnEnable();
        Script.puzzle1btnOnEnable();
        // The count rises with each call, even for the repeated piece, and reaches 3, yet the
        // puzzle has opened once and its token is saved once.
        Assert.Equal((3, 1), (Script.count, opened));
        Assert.Single(SaveManager.LevelData.customSave, T.puzzlebtnactivated);
    }
}
