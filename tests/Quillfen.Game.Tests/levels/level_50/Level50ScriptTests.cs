/*
 * Checks how level 50's script and hint manager rebuild their state from a saved record. Each test
 * opens the level on a chosen set of tokens, finds the live managers in the scene, calls the
 * script directly or lets time run, and compares clues, progress units and visible objects. The
 * managers are looked up again at each use, so the helpers still reach the current ones after a
 * reload.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_50;
using static Quillfen.Game.Tests.Levels.Level50.Level50Walkthrough;
using T = QF_Common.QF_Level_50.LevelManager_50.Tokens;

namespace Quillfen.Game.Tests.Levels.Level50;

/// <summary>Level 50's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level50ScriptTests
{
    /// <summary>
    /// The tokens stand for what an earlier run saved; passing none gives a record with an empty
    /// customSave.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens) => SavedRecord.Reopen(host, Open, tokens);

    private static LevelManager_50 Script => EngineObject.FindObjectOfType<LevelManager_50>()!;

    private static HintManager_50 Hints => EngineObject.FindObjectOfType<HintManager_50>()!;

    private static int Progress => EngineObject.FindObjectOfType<ProgressManager>()!.currentObjectCount;

    private static bool Done(int clue) => Hints.GetHintClueObject(clue)!.IsCompleted;

    /// <summary>
    /// False both when no object is found at the path and when it or a parent is switched off.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    [Fact]
    public void A_fresh_record_replays_nothing_and_the_level_starts_on_its_opening()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.True(Shown("/LevelCanvas/SubGames/Cutscene"));
        Assert.False(Script.bIsDynamicOptionASelected || Script.bIsDynamicOptionBSelected);
    }

    [Fact]
    public void After_the_gas_cylinder_is_chosen_a_reload_keeps_the_gantry_and_the_grid_from_filling_the_bar_and_asks_no_more()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.OnCutsceneEnded, T.OnDynamicOptionBSelected);
        Assert.True(Script.bIsDynamicOptionBSelected);
        Assert.True(Done(47) && Done(51));

        // With the cylinder chosen, completing the gantry and the grid must add nothing, so the
        // count is taken just before the two calls.
        int before = Progress;
        Script.OnBG3_Solving3Completed();
        Script.OnBG3_Solving5Completed();
        Assert.Equal(before, Progress);

        Script.OnShowDynamicOption();
        // The question appears only after a delay, so its absence means something only once that
        // time has passed.
        host.RunFor(3f);
        Assert.False(Shown("/LevelCanvas/Services/Choice"));
    }

    [Fact]
    public void After_the_pump_button_is_chosen_a_reload_completes_its_fifteen_clues_again_without_filling_the_bar()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.OnCutsceneEnded);
        // The baseline comes from a record without the choice; the second opening replays the
        // choice, and equal counts show that the replay fills nothing.
        int fresh = Progress;
        LevelWalkthrough level = OpenWith(host, T.OnCutsceneEnded, T.OnDynamicOptionASelected);
        Assert.True(Script.bIsDynamicOptionASelected);
        Assert.All(LevelManager_50.OptionAClues, clue => Assert.True(Done(clue), $"clue {clue}"));
        Assert.False(Done(51));
        Assert.Equal(fresh, Progress);

        Script.OnBG3_Solving3Completed();                                   // after the choice: three units
        Assert.Equal(fresh + 3, Progress);
        // The three units must survive the reload without being added again: fresh + 3, not fresh
        // and not fresh + 6.
        level.Reload();
        host.RunFor(1f);
        Assert.Equal(fresh + 3, Progress);
    }

    [Fact]
    public void Task_three_fills_three_units_at_every_call_and_saves_its_token_once()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.OnCutsceneEnded);
        int before = Progress;
        // Progress is not guarded against a repeated call, 3 + 3 = 6, while the token is saved
        // once.
        Script.ShowTask3Completed();
        Script.ShowTask3Completed();
        Assert.Equal(before + 6, Progress);
        Assert.Single(SaveManager.LevelData.customSave, T.OnTask3Completed);
    }

    [Fact]
    public void Once_the_mazes_challenge_was_offered_a_reload_never_offers_it_again()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.OnCutsceneEnded, T.OnBG2_Puzzle1ChallengeShown);
        // The search includes inactive objects, because the puzzle is still closed at this point.
        var puzzle = EngineObject.FindObjectOfType<PuzzleManager>(true)!;
        Assert.False(EngineObject.FindObjectOfType<PuzzleChallengeScript>(true)!.ShowTimerChallengePage);
        puzzle.PuzzleOpen();
        host.RunFor(2f);
        Assert.False(Shown("/LevelCanvas/SubGames/Puzzle1/Challenge/Panel"));
    }

    [Fact]
    public void The_load_rewires_the_locker_and_maze_clues_from_the_clues_found_done_and_leaves_the_grids_link_to_play()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        host.RunFor(1f);
        // With 35 done, clue 33 leads to 36; with 39 and 40 done, clue 37 leads to 41. Clue 77
        // still leads to 79 although 79 is done, since the load leaves that link alone.
        SaveManager.LevelData.completedHints.AddRange([35, 39, 40, 79]);
        SavedRecord.Reload(host, level, T.OnCutsceneEnded);
        host.RunFor(1f);
        Assert.Equal((36, 41, 79), (Hints.GetHintClueObject(33)!.NextHintID, Hints.GetHintClueObject(37)!.NextHintID, Hints.GetHintClueObject(77)!.NextHintID));
    }

    [Fact]
    public void The_launch_locks_hint_waits_silently_and_free_when_its_code_plate_is_done_but_unread()
    {
        using var host = new HeadlessHost();
        // With coins in hand and confirmation off, an unchanged coin count cannot be put down to
        // an empty purse or an unanswered question.
        Zarvo_Plim.GameData game = StartGame(host);
        (game.GoldCoinCount, game.NeedHintConfirmation) = (5000, false);
        LevelWalkthrough level = new(host, SceneFile);
        SavedRecord.Reload(host, level, T.OnCutsceneEnded);
        host.RunFor(1f);
        // Marks the code plate's clue done directly, without the token that reading the plate
        // would save, to get the done but unread state.
        Hints.GetHintClueObject(52)!.IsCompleted = true;
        int coins = game.GoldCoinCount;
        Hints.ZoomShotHintTypeSolving(Hints.GetHintClueObject(54)!);
        host.RunFor(1f);
        Assert.False(Hints.HintGameObject is { activeSelf: true });
        Assert.Equal(coins, game.GoldCoinCount);
    }
}
