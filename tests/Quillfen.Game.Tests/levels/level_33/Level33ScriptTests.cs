/*
 * Drives level 33's script by calling its handlers directly, without playing the puzzles that lead
 * to them. Some tests open the level fresh and follow tasks, door or cutscene as time runs; others
 * open it with a hand-written list of tokens and check what the replay rebuilds. The state they
 * share is the script's token record, SaveManager.LevelData.customSave. The handlers start timed
 * work, so the host has to run before a result is read.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF2_Level_33;
using T = QF_Common.QF2_Level_33.LevelManager_33.Tokens;

namespace Quillfen.Game.Tests.Levels.Level33;

/// <summary>Level 33's tasks, slide door and closing cutscene, driven through its handlers and from records written by hand.</summary>
public class Level33ScriptTests
{
    /// <summary>
    /// Looked up anew at each use, so it needs an open level and doesn't hold on to a script from
    /// an earlier host.
    /// </summary>
    private static LevelManager_33 Script => EngineObject.FindObjectOfType<LevelManager_33>()!;

    /// <summary>
    /// Looks at the whole chain of parents: an object that is active itself under a hidden parent
    /// counts as not shown.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    /// <summary>
    /// Finishing task one first moves the index from 0 to 1. Finishing task two first leaves it at
    /// 0, because task one is still to do. Either way it reaches 2 once both are done.
    /// </summary>
    public static TheoryData<bool, int, int> TaskOrders => new()
    {
        // the first task done first, the current task after it, and after the other
        { true, 1, 2 },
        { false, 0, 2 },
    };

    [Theory]
    [MemberData(nameof(TaskOrders))]
    public void The_first_two_tasks_hand_over_to_each_other_and_the_second_of_them_to_the_last(bool oneFirst, int afterFirst, int afterBoth)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SecondChapterLevel.Open(host, 33);
        TaskManager tasks = level.Hub.TaskManager!;
        Action one = Script.ShowTaskOneCompleted, two = Script.ShowTaskTwoCompleted;
        (oneFirst ? one : two)();
        // The hand-over comes only after the task delay and the phone's showing, so an earlier
        // look would still find the old index.
        host.RunFor(LevelManager_33.TaskDelaySeconds + LevelPlaces.PhoneSeconds + 1.5f);
        Assert.Equal(afterFirst, tasks.CurrentTaskIndex);
        (oneFirst ? two : one)();
        host.RunFor(LevelManager_33.TaskDelaySeconds + LevelPlaces.PhoneSeconds + 1.5f);
        Assert.Equal(afterBoth, tasks.CurrentTaskIndex);
    }

    [Fact]
    public void One_gold_coin_moves_nothing_and_the_second_slides_the_door_at_once()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SecondChapterLevel.Open(host, 33);
        AnimationType slide = level.Hub.AnimationManager!.FindAnimationTypes(9, 3)!;
        // The coins go in against the order of their names, which shows that the door counts both
        // coins and not a sequence. The record keeps the order of the calls.
        Script.BG2_SecondCoinDropped();
        host.RunFor(1f);
        Assert.False(slide.IsDone);
        Script.BG2_FirstCoinDropped();
        host.RunFor(1f);
        Assert.True(slide.IsDone);
        Assert.Equal([T.SecondCoinDropped, T.FirstCoinDropped], SaveManager.LevelData.customSave);
    }

    /// <summary>
    /// The first record lacks a coin, so the slide is not ready. The second has both coins, and
    /// also the token that turned the door's step order off.
    /// </summary>
    public static TheoryData<string[], bool> CoinRecords => new()
    {
        { [T.FirstCoinDropped], false },
        { [T.OffFollowOrder, T.FirstCoinDropped, T.SecondCoinDropped], true },
    };

    [Theory]
    [MemberData(nameof(CoinRecords))]
    public void On_replay_both_coins_only_ready_the_door_and_give_its_steps_their_order_back(string[] tokens, bool ready)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SecondChapterLevel.OpenWith(host, 33, tokens);
        Animations door = level.Hub.AnimationManager!.FindAnimations(9)!;
        AnimationType slide = level.Hub.AnimationManager.FindAnimationTypes(9, 3)!;
        Assert.Equal((ready, false), (slide.CanPlay, slide.IsDone));
        // Expects true in both rows for different reasons: without OffFollowOrder the order was
        // never turned off, and with it the two coins turn it on again.
        Assert.Equal(ready || !tokens.Contains(T.OffFollowOrder), door.FollowOrder);
    }

    /// <summary>
    /// Only a start without an end brings Scene0 back. Once the end token is there too, neither the
    /// start block nor the cutscene shows.
    /// </summary>
    public static TheoryData<string[], bool, bool> CutsceneRecords => new()
    {
        // the record, the start block still up, the cutscene's first scene on
        { [], true, false },
        { [T.StartBlockCanvasEnded, T.EndCutsceneStarted], false, true },
        { [T.StartBlockCanvasEnded, T.EndCutsceneStarted, T.EndCutsceneEnded], false, false },
    };

    [Theory]
    [MemberData(nameof(CutsceneRecords))]
    public void A_started_cutscene_that_never_ended_starts_again_and_an_empty_record_replays_nothing(string[] tokens, bool blocked, bool cutscene)
    {
        using var host = new HeadlessHost();
        _ = SecondChapterLevel.OpenWith(host, 33, tokens);
        Assert.Equal((blocked, cutscene), (Shown("/LevelCanvas/SubGames/StartBlock"), Shown(Level33Walkthrough.Cutscene + "/Scene0")));
    }

    [Fact]
    public void The_cutscene_runs_its_parts_on_their_clips_and_a_skip_during_its_last_part_ends_the_level_once()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SecondChapterLevel.Open(host, 33);
        int ended = 0;
        level.Hub.OnLevelCompleted.AddListener(() => ended++);
        // The waits below are taken from the clips' own lengths, so they still fit when a clip is
        // made longer or shorter.
        float[] clips = Script.cutsceneList.animationClips.Select(c => c!.length).ToArray();

        EngineObject.FindObjectOfType<CutsceneTrigger>()!.EndCutSceneStarted();
        // Looks 0.2 seconds before the first clip's end and again 0.2 seconds after it, to pin the
        // change to that end.
        host.RunFor(clips[0] - 0.2f);
        Assert.False(Shown("/LevelCanvas/SubGames/EndCutscene/Scene0/FiveYearsAgo"));
        host.RunFor(0.4f);
        Assert.True(Shown("/LevelCanvas/SubGames/EndCutscene/Scene0/FiveYearsAgo"));

        Script.AfterFiveYearsStarted();
        host.RunFor(clips[1] + 0.1f);
        Assert.Equal((false, true), (Shown(Level33Walkthrough.Cutscene + "/Scene1"), Shown(Level33Walkthrough.Cutscene + "/Scene2")));
        host.RunFor(clips[2]);
        Assert.True(Shown("/LevelCanvas/SubGames/EndCutscene/Scene2/Present"));

        Script.EndedCutsceneEnded();
        host.RunFor(0.5f);
        host.Tap(Level33Walkthrough.Cutscene + "/Scene3/Skip");
        // Runs past the point where the last part would have ended by itself. If the skip left
        // that ending pending, the count would reach 2.
        host.RunFor(clips[3] + 1f);
        Assert.Equal(1, ended);
    }
}
