/*
 * Checks how level 41 behaves when it is opened on saved tokens, and where its hint manager sends
 * the player. Each test opens the level with showtask, some with one more token, and lets the host
 * run so that the replay can act. It then reads the save data, the animations or the hint index.
 * The hint tests set clues done or open by hand instead of playing up to that point.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_41;
using static Quillfen.Game.Tests.Levels.Level41.Level41Walkthrough;
using T = QF_Common.QF_Level_41.LevelManager_41.Tokens;

namespace Quillfen.Game.Tests.Levels.Level41;

/// <summary>Level 41's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level41ScriptTests
{
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens) => SecondChapterLevel.OpenWith(host, Level41Walkthrough.Level, tokens);

    /// <summary>
    /// Looked up afresh on each use, so a test must have opened the level first.
    /// </summary>
    private static HintManager_41 Hints => EngineObject.FindObjectOfType<HintManager_41>()!;

    private static BaseLevelManager Hub => EngineObject.FindObjectOfType<BaseLevelManager>()!;

    /// <summary>
    /// Marks clues as not done again. Each id must exist, since a missing clue would throw here.
    /// </summary>
    private static void Reopen(params int[] clues)
    {
        foreach (int id in clues) Hints.GetHintClueObject(id)!.IsCompleted = false;
    }

    [Fact]
    public void A_replayed_third_task_is_marked_two_seconds_after_the_start_not_at_once()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.showtask, T.ShowTaskThreeCompleted);
        // The checks at 1.5 and 2.5 seconds bracket the two-second delay. Tasks count from zero,
        // so 2 is the third.
        host.RunFor(1.5f);
        Assert.DoesNotContain(2, SaveManager.LevelData.completedTaskIndex);
        host.RunFor(1f);
        Assert.Contains(2, SaveManager.LevelData.completedTaskIndex);
    }

    [Fact]
    public void A_replayed_cat_lets_its_first_step_play_but_not_its_second()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.showtask, T.CatAnim);
        host.RunFor(1f);
        AnimationType? fed = Hub.AnimationManager!.FindAnimationTypes(6, 0), gone = Hub.AnimationManager!.FindAnimationTypes(6, 1);
        Assert.True(fed!.CanPlay);
        // The second step must be neither ready to play nor already marked done.
        Assert.False(gone!.CanPlay || gone.IsDone);
    }

    [Fact]
    public void A_replayed_end_cutscene_plays_again_without_counting_its_progress_twice()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.showtask, T.CuttScenePlay);
        host.RunFor(1f);
        Assert.True(GameObject.Find("/LevelCanvas/SubGames/EndCutscene") is { activeInHierarchy: true });
        // Replaying the cutscene must add nothing to the progress count.
        Assert.Equal(0, Hub.ProgressManager!.currentObjectCount);
    }

    [Fact]
    public void On_the_darkroom_the_hint_follows_the_order_while_its_clues_are_open_and_then_has_nothing_left()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.showtask);
        host.RunFor(1f);
        Hub.ChangeToBG(1, false);
        host.RunFor(1f);
        // Completes the clues that stand before 49 in the manager's list order, which need not be
        // the order of their ids; 49 itself is left as it was.
        foreach (HintClueObjects clue in Hints.HintClueObjects.TakeWhile(c => c.UniqueID != 49)) clue.IsCompleted = true;
        Hints.ShowBGHint();
        Assert.Equal(49, Hints.HintIndex);                             // 47 done, 49 open: the base's first open clue of the room

        foreach (HintClueObjects clue in Hints.HintClueObjects) clue.IsCompleted = true;
        Hints.OnClickHintButton();
        Assert.True(Hints.NothingToHintGameObject!.activeSelf, "every clue done: nothing to hint, and the button does not go round in circles");
    }

    [Fact]
    public void A_zoom_shot_inventory_hint_on_clue_20_waits_only_on_clue_4()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.showtask);
        host.RunFor(1f);
        Hints.GetHintClueObject(4)!.IsCompleted = true;
        Hints.ZoomShotHintTypeInventory(Hints.GetHintClueObject(20)!);
        Assert.Equal(20, Hints.HintIndex);                             // 3 open, 4 done: only 4 gates the door's plate
        // With clue 4 open again, the hint asked for clue 20 no longer stays on 20 but falls back
        // to clue 2, which is also open.
        Reopen(2, 4);
        Hints.ZoomShotHintTypeInventory(Hints.GetHintClueObject(20)!);
        Assert.Equal(2, Hints.HintIndex);
    }
}
