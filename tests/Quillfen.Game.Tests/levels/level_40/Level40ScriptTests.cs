/*
 * Checks how the level's script and hint manager behave when the level opens on a record holding
 * chosen progress tokens. A test seeds the tokens, lets the opened level run for a second, then
 * calls script or hint methods directly instead of playing up to that point. Results are read from
 * the scene, the saved tokens, the inventory and the hint state. The manager properties search the
 * scene at each use, so they also serve after a reload.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_40;
using static Quillfen.Game.Tests.Levels.Level40.Level40Walkthrough;
using T = QF_Common.QF_Level_40.LevelManager_40.Tokens;

namespace Quillfen.Game.Tests.Levels.Level40;

/// <summary>Level 40's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level40ScriptTests
{
    /// <summary>
    /// The second of running time lets the level act on the seeded tokens before a test looks at
    /// it; with no tokens the level starts fresh.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens)
    {
        LevelWalkthrough level = SecondChapterLevel.OpenWith(host, Level40Walkthrough.Level, tokens);
        host.RunFor(1f);
        return level;
    }

    private static LevelManager_40 Script => EngineObject.FindObjectOfType<LevelManager_40>()!;

    private static HintManager_40 Hints => EngineObject.FindObjectOfType<HintManager_40>()!;

    private static BaseLevelManager Hub => EngineObject.FindObjectOfType<BaseLevelManager>()!;

    /// <summary>
    /// False for an object that is not found as well as for one that is inactive.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    /// <summary>
    /// Uses left on inventory object 4, item 0; the wrong-way cases expect it to fall from 2 to 1
    /// to 0 as the two cutter tokens are added.
    /// </summary>
    private static int CutterUses => Hub.InventoryObjectManager!.FindInventoryObjectCollectable(4, 0)!.ObjectLifeTime;

    [Fact]
    public void A_fresh_level_opens_under_its_black_canvas_and_the_cutscene_starts_only_once()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        Assert.True(Shown("/LevelCanvas/SubGames/BlackCanvas"));
        Assert.Empty(SaveManager.LevelData.customSave);

        // The end is reported without the cutscene having played, so the following start request
        // meets a level that already counts it as ended. The token check covers order too: the
        // cutscene's end is saved before the task.
        Script.OnStartCutsceneEnd();
        Script.ActivateStartCutscene();
        Assert.False(Shown("/LevelCanvas/SubGames/StartCutscene"), "an ended cutscene does not start again");
        Assert.Equal([T.CutsceneEnded, T.TaskBG1], SaveManager.LevelData.customSave);
    }

    [Fact]
    public void Leaving_before_the_start_text_was_read_shows_it_again_so_the_cutscene_can_start()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.BlackCanvasEnded);
        Assert.False(Shown("/LevelCanvas/SubGames/BlackCanvas"));
        host.Tap(Level40Steps.StartTextClose);
        host.RunFor(0.5f);
        Assert.True(Shown("/LevelCanvas/SubGames/StartCutscene"));
    }

    /// <summary>Replayed tokens of the wrong way: the cutter's uses left, and whether the great door has been opened.</summary>
    public static TheoryData<string[], int, bool> WrongWays => new()
    {
        { [T.WrongAnswer], 2, false },
        { [T.WrongAnswer, T.DynamicCutterUsed], 1, false },
        { [T.WrongAnswer, T.DynamicCutterUsed, T.DefaultCutterUsed, T.WireJoined], 0, true },
    };

    /// <summary>
    /// Nothing is tapped here: the state checked comes from the saved tokens alone. CutsceneEnded
    /// is put ahead of each case's own tokens so that the opening is already over.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongWays))]
    public void A_replayed_wrong_answer_keeps_its_way_open_without_opening_the_door_panel(string[] tokens, int uses, bool doorOpen)
    {
        using var host = new HeadlessHost();
        OpenWith(host, [T.CutsceneEnded, .. tokens]);
        Assert.False(Hub.IsInZoomShot, "the replay opens no close-up");
        Assert.Equal(uses, CutterUses);
        Assert.True(Hints.GetHintClueObject(10)!.CanClick && Hints.GetHintClueObject(20)!.CanClick, "the wrong way's clues are in the hints");
        Assert.True(Hub.ZoomShotManager!.FindZoomShot(3)!.CanClick && Hub.InventoryObjectManager!.FindInventoryObjectCollectable(3, 0)!.CanClick);
        // An index above 0 means animation 16 has moved on, which is expected only in the case
        // that includes WireJoined.
        Assert.Equal(doorOpen, Hub.AnimationManager!.FindAnimations(16)!.CurrentIndex > 0);
        Assert.False(Shown("/LevelCanvas/Rooms/Room1/PanelSpot"), "the panel is answered");
    }

    [Fact]
    public void A_right_answer_passes_the_hints_over_the_wrong_way_and_its_things_say_they_are_not_needed_only_before()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.CutsceneEnded);
        Script.ShowObjectNotNeededText_ZS(3);
        Assert.True(Shown("/LevelCanvas/Services/Caption"), "before the answer the toolbox is not needed");
        // Gives the first caption time to go, since the last assert needs it hidden and would
        // otherwise see this one.
        host.RunFor(4f);

        Script.OnCustomSolvingRightAnswer();
        Assert.All(LevelManager_40.WrongRoadClues, id => Assert.True(Hints.GetHintClueObject(id)!.IsCompleted, $"clue {id}"));
        Script.ShowObjectNotNeededText_ZS(3);
        Script.ShowObjectNotNeededText_INV(3);
        Assert.False(Shown("/LevelCanvas/Services/Caption"), "after a right answer nothing is said");
    }

    [Fact]
    public void The_end_replays_its_text_without_adding_progress_twice()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.CutsceneEnded);
        Script.OnBG3TaskCompleted();
        // Kept in a local because the reload comes before the comparison. The check that it is
        // above zero matters too: without it, a task that added nothing would pass as 0 equal to
        // 0.
        float progress = Hub.ProgressManager!.progressValue;
        Assert.True(progress > 0f);
        level.Reload();
        host.RunFor(LevelManager_40.EndTextDelay + 0.5f);
        Assert.Equal(progress, Hub.ProgressManager!.progressValue);
        Assert.True(Shown("/LevelCanvas/Services/StartEndText"), "the end text shows again");
    }

    [Fact]
    public void At_the_sealed_door_the_sockets_are_hinted_only_while_a_stone_is_held()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.CutsceneEnded);
        // With these nine clues completed and clue 51 selected, the request has to choose what
        // comes next. The index starts at -1, so the 55 can only have been set by the request.
        foreach (int clue in new[] { 2, 4, 21, 23, 39, 41, 45, 46, 52 }) Hints.GetHintClueObject(clue)!.IsCompleted = true;
        Hints.SelectedHint = Hints.GetHintClueObject(51);
        Hints.HintIndex = -1;
        Hints.ShowZoomShotHint();
        Assert.Equal(55, Hints.HintIndex);                         // no stone: the chain passes the sockets by, to the door's hinge

        var inventory = Hub.InventoryObjectManager!;
        inventory.AddInventoryObjectToSlot(18, 0);
        host.RunFor(1f);
        Assert.True(Hints.CheckIfAnyStoneIsInInventory());
        // The showing flag and the selection are set again so that the second request starts from
        // clue 51 as the first did. The clues stay completed, so the stone now held is what turns
        // the answer from 55 to 53.
        Hints.IsShowingHint = false;
        Hints.SelectedHint = Hints.GetHintClueObject(51);
        Hints.ShowZoomShotHint();
        Assert.Equal(53, Hints.HintIndex);
    }
}
