/*
 * Opens level 37 on a chosen save record and checks what its script and its hint manager make of
 * it. OpenWith brings the level up, adds the record's tokens and reloads, and each test then reads
 * the scene through Script and Scene or asks HintManager_37 directly. The record lives in the
 * static SaveManager.LevelData, so the level has to be started before tokens are added, and they
 * have to be saved before the reload.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_37;
using static Quillfen.Game.Tests.Levels.Level37.Level37Walkthrough;
using T = QF_Common.QF_Level_37.LevelManager_37.Tokens;

namespace Quillfen.Game.Tests.Levels.Level37;

/// <summary>Level 37's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level37ScriptTests
{
    /// <summary>
    /// With no tokens it stops after the first start, so the test sees a level that was never
    /// reloaded. Otherwise the tokens are added to those the run has already written, not put in
    /// their place.
    /// </summary>
    private static void OpenWith(HeadlessHost host, params string[] tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        host.RunFor(1f);
        if (tokens.Length == 0) return;
        SaveManager.LevelData.customSave.AddRange(tokens);
        // Written out before the reload, which then opens the level on the record with the new
        // tokens in it.
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFrames(2);
    }

    private static LevelManager_37 Script => EngineObject.FindObjectOfType<LevelManager_37>()!;

    /// <summary>
    /// Joins the names of the active objects in the order given; a null object counts as not shown.
    /// </summary>
    private static string Shown(params (string Name, GameObject? Object)[] objects) => string.Join(" ", objects.Where(o => o.Object is { activeSelf: true }).Select(o => o.Name));

    /// <summary>
    /// The expected strings in the rows below must keep this order. With scene 4 started but not
    /// ended, cut4 is active and the car still has its cut-in, which gives "cut4 carCutIn"; once
    /// scene 4 has ended, only "carInter" is left.
    /// </summary>
    private static string Scene => Shown(("start", Script.startTime), ("cut4", Script.cut4), ("carCutIn", Script.carCutIn), ("carInter", Script.carInter),
        ("ambCutIn", Script.ambCutIn), ("ambInter", Script.ambInter), ("laila", Script.laila));

    /// <summary>What a record brings back: a scene started and not ended plays again; the car and the ambulance stand as their scenes left them.</summary>
    [Theory]
    [InlineData(new string[0], "start carCutIn")]
    [InlineData(new[] { "L37Cut1Start", "L37Cut1End", "L37Cut4Start" }, "cut4 carCutIn")]
    [InlineData(new[] { "L37Cut1Start", "L37Cut1End", "L37Cut4Start", "L37Cut4End" }, "carInter")]
    [InlineData(new[] { "L37Cut1Start", "L37Cut1End", "L37Cut3End", "L37Cut4End", "L37Cut5End" }, "ambCutIn")]
    [InlineData(new[] { "L37Cut1Start", "L37Cut1End", "L37Cut3End", "L37Cut4End", "L37Cut5Start" }, "carInter ambCutIn")]
    [InlineData(new[] { "L37Cut1Start", "L37Cut1End", "L37Cut3End", "L37Cut4End", "L37Cut5End", "L37Cut6End" }, "ambInter laila")]
    public void A_record_restores_the_scenes_the_car_and_the_ambulance(string[] tokens, string shown)
    {
        using var host = new HeadlessHost();
        OpenWith(host, tokens);
        Assert.Equal(shown, Scene);
    }

    [Fact]
    public void The_second_scene_starts_once_and_the_ambulance_waits_for_the_bottle_and_the_car()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.CutStart(1), T.CutEnd(1));
        Script.StartCut2();
        // Switched off by hand, so that a second StartCut2 that played the scene again would show
        // as active. The pair (false, 1) says that it stayed off and that its start token was
        // written just once.
        Script.cut2!.SetActive(false);
        Script.StartCut2();
        Assert.Equal((false, 1), (Script.cut2.activeSelf, SaveManager.LevelData.customSave.Count(t => t == T.CutStart(2))));

        // The bottle alone is not enough: EnableAmb changes nothing until CarMove has run as well,
        // and it has to be called again after that.
        Script.BottleDrop();
        Script.EnableAmb();
        Assert.False(Script.ambCutIn!.activeSelf, "the car still stands in the way");
        Script.CarMove();
        Script.EnableAmb();
        Assert.True(Script.ambCutIn.activeSelf);
    }

    [Fact]
    public void Reloading_with_clue_57_done_routes_clue_55_to_58_before_any_hint()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.CutStart(1), T.CutEnd(1));
        HintManager_37 hints = EngineObject.FindObjectOfType<HintManager_37>()!;
        // No hint has been pressed at this point, so the 58 comes from the loading of the level
        // alone.
        Assert.Equal(58, hints.GetHintClueObject(55)!.NextHintID);    // 57 is done in this scene from the start
    }

    /// <summary>After a used hint, the used clue's next clue is the first of its row's candidates still open.</summary>
    [Theory]
    [InlineData(72, new[] { 70 }, 70)]                  // 44, 3, 40, 63 and 72 done, 70 open
    [InlineData(69, new[] { 70, 68 }, 68)]
    [InlineData(101, new[] { 55, 58 }, 55)]             // 55 while 58 is open
    [InlineData(101, new[] { 102 }, 102)]
    [InlineData(101, new int[0], -7)]                   // all done: unchanged
    public void A_used_hint_moves_the_next_clue_to_the_first_candidate_still_open(int used, int[] open, int next)
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.CutStart(1), T.CutEnd(1));
        HintManager_37 hints = EngineObject.FindObjectOfType<HintManager_37>()!;
        // Sets the flag on each clue, so the outcome depends on the row alone. The row for 69
        // lists 70 before 68 and still expects 68, which shows that the order comes from the hint
        // manager's candidates and not from the row.
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !open.Contains(clue.UniqueID);
        HintClueObjects selected = hints.GetHintClueObject(used)!;
        // A marker value: if it is still there afterwards, the routing found no open candidate and
        // left the clue alone.
        selected.NextHintID = -7;
        hints.SelectedHint = selected;

        hints.OnObjectHintCompleted(selected);
        Assert.Equal(next, selected.NextHintID);
    }
}
