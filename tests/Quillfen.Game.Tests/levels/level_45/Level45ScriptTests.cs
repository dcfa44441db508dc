/*
 * Opens level 45 on a record made of a few saved tokens and checks what its script and hint
 * managers restore from them. Most tests call the script's handlers directly in place of tapping
 * through the level, and some reload the level to see what was kept. The expected numbers are
 * countdowns: photos still to drop start at three and cube steps still to do at two.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_45;
using T = QF_Common.QF_Level_45.LevelManager_45.Tokens;

namespace Quillfen.Game.Tests.Levels.Level45;

/// <summary>Level 45's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level45ScriptTests
{
    /// <summary>
    /// With no tokens the level starts as new. The run after opening gives the level time to start
    /// up and replay its tokens before a test looks at it.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens)
    {
        LevelWalkthrough level = SecondChapterLevel.OpenWith(host, Level45Walkthrough.Level, tokens);
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Looked up on each use and not kept, so that after a Reload the tests read the manager of the
    /// level as it stands now.
    /// </summary>
    private static LevelManager_45 Script => EngineObject.FindObjectOfType<LevelManager_45>()!;

    private static HintManager_45 Hints => EngineObject.FindObjectOfType<HintManager_45>()!;

    /// <summary>
    /// The clue number must exist: a missing clue gives null here and the test stops with an
    /// exception, not with a false answer.
    /// </summary>
    private static bool Done(int clue) => Hints.GetHintClueObject(clue)!.IsCompleted;

    [Fact]
    public void A_fresh_level_replays_nothing_and_starts_on_its_start_panel()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Equal((3, 2, false), (Script.Droppedphoto, Script.startcubeSolving, Script.isDynamicSelected));
        Assert.True(GameObject.Find("/LevelCanvas/SubGames/StartCanvas") is { activeInHierarchy: true });
    }

    /// <summary>The photos count down from the scene's three; the third closes clue 22, whichever handler counts it.</summary>
    [Theory]
    [InlineData(new string[0], 3, false)]
    [InlineData(new[] { "Drop1", "Drop2" }, 1, false)]
    [InlineData(new[] { "Drop1", "Droppped" }, 2, true)]
    public void The_photos_still_to_drop_come_back_from_their_tokens(string[] saved, int missing, bool clue22)
    {
        using var host = new HeadlessHost();
        // Drop1 and Drop2 each take one off the three, which leaves 1. Droppped in a record closes
        // clue 22 but takes nothing off, so Drop1 with Droppped leaves 2.
        OpenWith(host, [T.GameStart, .. saved]);
        Assert.Equal((missing, clue22), (Script.Droppedphoto, Done(22)));
        // Only the case with Drop1 and Drop2 goes on, as it has exactly one photo missing.
        if (saved.Length != 2 || clue22) return;
        Script.Droppped();                                                   // the last photo: from one missing to none
        Assert.Equal((0, true), (Script.Droppedphoto, Done(22)));
    }

    /// <summary>The cube's opener needs both of its steps; the saved end of the gate alone does not bring it out.</summary>
    [Theory]
    [InlineData(new[] { "CubeClueViewded", "DropCube", "OnSolvingHintButtons" }, true)]
    [InlineData(new[] { "CubeClueViewded", "OnSolvingHintButtons" }, false)]
    [InlineData(new[] { "DropCube" }, false)]
    public void The_cube_opener_shows_only_when_both_steps_are_saved(string[] saved, bool shown)
    {
        using var host = new HeadlessHost();
        OpenWith(host, [T.GameStart, .. saved]);
        Assert.Equal(shown, Script.OnForCubeSolving!.activeSelf);
    }

    [Fact]
    public void A_step_of_the_cube_saved_already_is_not_counted_again()
    {
        using var host = new HeadlessHost();
        // Opening on the saved clue has already taken the count from 2 to 1. Calling the handler
        // again with the same token must leave it at 1, or the opener would show without the cube.
        OpenWith(host, T.GameStart, T.CubeClueViewded);
        Script.OnSolvingHintButtons(T.CubeClueViewded);
        Assert.Equal((1, false), (Script.startcubeSolving, Script.OnForCubeSolving!.activeSelf));
        Script.OnSolvingHintButtons(T.DropCube);
        Assert.True(Script.OnForCubeSolving.activeSelf);
    }

    /// <summary>Option B's clues and objects come back from its token; option A's clues from the hint manager's record, and the pop-up is never offered again.</summary>
    [Theory]
    [InlineData("B")]
    [InlineData("A")]
    public void A_way_chosen_at_the_iron_box_comes_back_and_the_choice_is_not_offered_again(string way)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.GameStart);
        if (way == "A") Script.SelectOptionA();
        else Script.SelectOptionB();
        // The choice is made on the script itself, and the reload then shows what of it was really
        // saved.
        level.Reload();
        host.RunFor(1f);
        Assert.True(Script.isDynamicSelected);
        if (way == "B") Assert.True(new[] { 99, 100, 108, 109 }.All(Done) && Script.ObjectOnOptionsB[0]!.activeSelf);
        else Assert.True(LevelManager_45.OptionAClues.All(Done));
        Script.ShowDynamicPopUp();
        // The walk through the level waits just as long for the choice to come up after the iron
        // box is tapped, so a pop-up on its way would show by now.
        host.RunFor(1.5f);
        Assert.False(GameObject.Find("/LevelCanvas/Services/Choice") is { activeInHierarchy: true });
    }

    [Fact]
    public void An_ending_left_half_way_starts_over_when_the_level_is_entered_again()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.GameStart, T.OnEndScene);
        // The saved token brings the ending's scene back, but the script's own flag for it stays
        // unset.
        Assert.True(Script.EndingScene!.activeSelf);
        Assert.False(Script.isEndScene);
    }

    [Fact]
    public void The_third_tasks_progress_is_added_once_and_not_again_at_the_start()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.GameStart);
        ProgressManager progress = level.Hub.ProgressManager!;
        // Read before the task completes, so the test checks the difference. Adding the progress
        // again on reload would give the start plus twice Task3Progress.
        int before = progress.currentObjectCount;
        Script.ShowTask3Completed();
        Assert.Equal(before + LevelManager_45.Task3Progress, progress.currentObjectCount);
        level.Reload();
        host.RunFor(1f);
        Assert.Equal(before + LevelManager_45.Task3Progress, level.Hub.ProgressManager!.currentObjectCount);
    }

    [Fact]
    public void A_saved_side_hint_shows_the_knights_tour_side_hint_as_soon_as_the_tour_opens()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.GameStart, nameof(LevelManager_45.knightSolvingSideHint));
        Assert.True(Script.knightSolving!.IsSideHintViewed);
        // Zoom shot 19 belongs to the mill room's close-ups, so the view goes to room 1 first.
        level.Hub.ChangeToBG(1);
        host.RunFor(2f);
        level.Hub.ZoomShotManager!.OpenNewZoomShot(19);
        host.RunFor(1f);
        // The tour's board shows once the knight stands on its tile.
        GameObject.Find("/LevelCanvas/CloseUps/ZoomShots1/ZoomShot19")!.transform.Find("BoardReady")!.gameObject.SetActive(true);
        host.RunFor(0.5f);
        Assert.True(Script.knightSolving.sideHint!.activeInHierarchy);
    }

    /// <summary>A lock with every clue read and its dials right gets the marker on its button, whatever the clue order says.</summary>
    [Fact]
    public void A_lock_read_and_set_right_is_hinted_at_its_button()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.GameStart, T.NumberSolving_Floor, T.NumberSolving_Floor_1, T.NumberSolving_Floor_2, T.NumberSolving_Floor_3);
        BaseNumberSolving hatch = Script.NumSolving_Floor!;
        Assert.True(hatch.IsAllCluesViewed);
        // This sets the dials without pressing the lock's button, so the lock is right but still
        // shut, which is the state the hint has to deal with.
        foreach (ClickingButton wheel in hatch.ObjButtons) wheel.thisObjects.SetToCorrectObject();
        Hints.ZoomShotHintTypeSolving(Hints.GetHintClueObject(28)!);
        Assert.True(Hints.HintGameObject!.activeSelf);
        Assert.True(System.Numerics.Vector3.Distance(Hints.HintGameObject.transform.position, hatch.LockButton!.transform.position) < 1f);
    }
}
