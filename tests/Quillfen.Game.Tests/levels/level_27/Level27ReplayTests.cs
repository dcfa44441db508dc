/*
 * Opens level 27 on a save record written by the test and checks what the level restores from it.
 * Open writes the given tokens and reloads, and each test then reads the level's script and hub.
 * The cases cover steps made of several parts, the ending and the side hints of both locks.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_27;
using static Quillfen.Game.Tests.Levels.Level27.Level27Walkthrough;
using T = QF_Common.QF_Level_27.LevelManager_27.Tokens;

namespace Quillfen.Game.Tests.Levels.Level27;

/// <summary>Level 27 opened on a record that a run left behind: what the replay makes of it.</summary>
public class Level27ReplayTests
{
    /// <summary>
    /// The order is fixed: the level is opened first because its hub supplies the folder and level
    /// name to save under, and the tokens must be saved before the reload that replays them.
    /// </summary>
    private static LevelWalkthrough Open(HeadlessHost host, params string[] tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        SaveManager.LevelData.customSave.AddRange(tokens);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Looked up anew on each read, so it has to be read after Open to give the reloaded level's
    /// script.
    /// </summary>
    private static LevelManager_27 Script => EngineObject.FindObjectOfType<LevelManager_27>()!;

    /// <summary>
    /// Looks at the object's own switch, so an inactive parent does not matter here.
    /// </summary>
    private static bool Shown(GameObject? o) => o is { activeSelf: true };

    /// <summary>
    /// In the keypad, power switch and sponge pairs the closing token is in both rows, so only the
    /// missing part makes the difference: with five device parts saved, OnDeviceButton alone must
    /// not bring the switch back.
    /// </summary>
    public static TheoryData<string[], string, bool> Counted => new()
    {
        { [T.Keys[0], T.OnSolvingHintButtons], "keypad", false },                     // one key of two: the keypad stays shut
        { [T.Keys[0], T.Keys[1], T.OnSolvingHintButtons], "keypad", true },
        { [.. T.DeviceParts.Take(5), T.OnDeviceButton], "power switch", false },
        { [.. T.DeviceParts, T.OnDeviceButton], "power switch", true },
        { [T.MeterDropped, T.CanCleanDevice], "sponge", false },                       // the soldering iron is still to come
        { [T.MeterDropped, T.SolderingDropped, T.CanCleanDevice], "sponge", true },
        { [T.SolvingBg_1NumCompleted], "lights", false },                             // the bulb is still to come
        { [T.SolvingBg_1NumCompleted, T.DropBulb, T.OnGlowObjects], "lights", true },
    };

    [Theory]
    [MemberData(nameof(Counted))]
    public void A_counted_step_comes_back_only_when_every_part_of_it_was_saved(string[] tokens, string what, bool shown)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, tokens);
        LevelManager_27 script = Script;
        // The sponge is judged by whether it can be dragged, the others by being switched on. Any
        // name not listed falls through to the lights.
        bool actual = what switch
        {
            "keypad" => Shown(script.SolvingButton),
            "power switch" => Shown(script.DeviceButton),
            "sponge" => level.Hub.AnimationManager!.FindAnimationTypes(10, 4)!.CanDragDrop,
            _ => script.OnRommLight.All(Shown),
        };
        Assert.True(actual == shown, $"with [{string.Join(", ", tokens)}] the {what} should {(shown ? "" : "not ")}show");
    }

    [Fact]
    public void The_ending_comes_back_where_it_was_left_and_its_progress_is_not_added_again()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host, T.GameStart, T.firstScene, T.OnAllTaskShown, T.OnEndScene, T.BlackCanvasEnding, T.FinalBlackCanvas, T.OnFinalScene);
        LevelManager_27 script = Script;

        // Of the ending's screens only the last one reached, FinalScene, may be on.
        Assert.Equal((true, true, false, false), (script.isEndScene, Shown(script.FinalScene), Shown(script.endingBlackCanvas_1), Shown(script.EndingScene)));
        Assert.Equal(0, level.Hub.ProgressManager!.currentObjectCount);
        Assert.False(level.Hub.TaskManager!.StartEndTextPanel.StartEndGameObject is { activeSelf: true }, "the end text is not shown again over the ending");
    }

    [Fact]
    public void A_side_hint_seen_before_comes_back_on_both_locks()
    {
        using var host = new HeadlessHost();
        Open(host, T.SolvingBg_1NumSideHint, T.SolvingBg_1SideHint);
        Assert.Equal((true, true), (Script.Bg_1NumSolving!.IsSideHintViewed, Script.solvingmanager_1!.IsSideHintViewed));
    }
}
