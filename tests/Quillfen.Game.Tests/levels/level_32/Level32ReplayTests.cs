/*
 * Checks what level 32 restores when it opens on a record that already holds tokens. OpenWith
 * opens the level, writes the tokens into its save data and reloads, and the tests then look at
 * the objects shown, the script's counters and the record itself. No steps are played, so a state
 * can be tested that a full walk would only pass through.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_32;
using static Quillfen.Game.Tests.Levels.Level32.Level32Walkthrough;
using T = QF_Common.QF_Level_32.LevelManager_32.Tokens;

namespace Quillfen.Game.Tests.Levels.Level32;

/// <summary>Level 32's start replay from records written by hand.</summary>
public class Level32ReplayTests
{
    /// <summary>
    /// The order matters: the tokens need an open level to be written through, and they take effect
    /// only when the reload replays them. Without tokens it would replay an empty record.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        foreach (string token in tokens) level.Hub.AddCustomStringToSaveData(token);
        level.Reload();
        return level;
    }

    /// <summary>
    /// False both for an object that is hidden, itself or through a parent, and for one that is not
    /// found.
    /// </summary>
    private static bool Shown(string id) => GameObject.Find(id) is { activeInHierarchy: true };

    [Fact]
    public void A_fresh_level_keeps_its_black_canvas_and_a_started_cutscene_plays_again_until_it_ended()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        Assert.True(Shown("/LevelCanvas/SubGames/StartBlack"));
        Assert.False(Shown("/LevelCanvas/SubGames/StartCutscene"));

        using var again = new HeadlessHost();
        OpenWith(again, T.StartCutsceneStarted);
        Assert.True(Shown("/LevelCanvas/SubGames/StartCutscene/Scene1"));
        Assert.False(Shown("/LevelCanvas/SubGames/StartBlack"));
    }

    public static TheoryData<string[], bool> Buttons => new()
    {
        { [T.GreenButtonDropped], false },
        { [T.GreenButtonDropped, T.RedButtonDropped], true },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_generator_starts_from_the_replay_only_when_both_buttons_were_dropped(string[] tokens, bool started)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, tokens);
        host.RunFor(2f);
        var script = EngineObject.FindObjectOfType<LevelManager_32>()!;
        // Each replayed token counts as one dropped button, so the count is 1 in the first case
        // and 2 in the second, and only 2 starts the generator.
        Assert.Equal(tokens.Length, script.generatorButtonDragCount);
        Assert.Equal(started, level.Hub.AnimationManager!.FindAnimationTypes(5, 2)!.IsDone);
    }

    [Fact]
    public void A_record_with_the_last_task_ends_the_level_four_and_a_half_seconds_in_without_adding_its_progress_again()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.StartCutsceneEnded, T.TaskCompletedBG3);
        ProgressManager progress = level.Hub.ProgressManager!;
        // Read after the replay, so it already includes what the restored record is worth; any
        // later rise would be progress added a second time.
        int before = progress.currentObjectCount;
        // Looks at both sides of the delay of 4.5 seconds: at 4 seconds the record must still be
        // there, and one second later, at 5, it must be gone.
        host.RunFor(LevelManager_32.LevelCompleteDelaySeconds - 0.5f);
        Assert.NotEmpty(SaveManager.LevelData.customSave);
        Assert.Equal(before, progress.currentObjectCount);
        host.RunFor(1f);
        Assert.Empty(SaveManager.LevelData.customSave);
    }

    [Fact]
    public void The_number_locks_clue_is_read_once_however_often_the_tide_table_is_tapped()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        var script = EngineObject.FindObjectOfType<LevelManager_32>()!;
        script.OnNumberSolvingClue_Viewed();
        script.OnNumberSolvingClue_Viewed();
        // Compares the whole record, so a second token from the second call would fail the test.
        Assert.Equal([T.NumberSolvingClueViewed], SaveManager.LevelData.customSave);
        Assert.True(script.numberSolving!.IsAllCluesViewed);
    }
}
