/*
 * Checks that the level script rebuilds its scene from saved tokens without repeating one-time
 * effects. Open lays out named objects, binds them to the script's fields by path and hands back
 * the bench with the script. Replay adds tokens to the shared save record and runs the script's
 * replay, after which the tests read visibility, counters and pending invokes.
 */
using QF_Common;
using QF_Common.QF_Level_52;
using T = QF_Common.QF_Level_52.LevelManager_52.Tokens;

namespace Quillfen.Game.Tests.Levels.Level52;

/// <summary>Level 52's start replay on a one-room bench: the tokens a run left in the record, replayed once.</summary>
public class Level52ReplayTests
{
    private const string Room = BoardBench.Room;

    private static (BoardBench Bench, LevelManager_52 Script) Open()
    {
        // With two dollar signs only the doubled braces are filled in, so the layout's single
        // braces stay literal. The objects replay should reveal start inactive and those it should
        // hide start active, so each check sees a real change.
        var bench = new BoardBench($$"""
        - { name: Typing }
        - { name: Cutscene, active: false }
        - { name: Dialogue, active: false }
        - { name: BrokenBottle, active: false }
        - { name: BackButton, active: false }
        - { name: ChoiceButton }
        - { name: WholeBottle }
        - { name: Level52, QF_Common.QF_Level_52.LevelManager_52: { baseLevelManager: /BaseLevelManager, StartTypingCanvas: {{Room}}/Typing, cutscene: {{Room}}/Cutscene, dialoguePanel: {{Room}}/Dialogue, bottleBrakeBtn: {{Room}}/BrokenBottle, bg1BackBtn: {{Room}}/BackButton, dynamicButton: {{Room}}/ChoiceButton, optionA: [{{Room}}/WholeBottle] } }
        """);
        bench.Host.RunFrames(2);
        return (bench, EngineObject.FindObjectOfType<LevelManager_52>()!);
    }

    private static void Replay(LevelManager_52 script, params string[] tokens)
    {
        // Tokens are appended to whatever the record holds, and must be there before Replay reads
        // it.
        SaveManager.LevelData.customSave.AddRange(tokens);
        script.Replay();
    }

    [Fact]
    public void The_broken_bottle_replays_its_state_without_breaking_it_again_or_filling_the_bar()
    {
        (BoardBench bench, LevelManager_52 script) = Open();
        // Deconstructing the tuple does not dispose the bench, so this discard-style variable ties
        // it to the end of the test.
        using var _ = bench;
        ProgressManager progress = bench.Hub.ProgressManager!;
        int count = progress.currentObjectCount;
        Replay(script, T.TypingEnded, T.CutsceneStarted, T.CutsceneEnded, T.DynamicSelected, T.OptionA, T.TaskThree);
        Assert.Equal(LevelManager_52.OptionAProgressTotal, progress.totalObjectCount);
        Assert.True(script.isDynamicSelected);
        Assert.True(bench.Shows("BrokenBottle") && bench.Shows("BackButton"));
        Assert.False(bench.Shows("WholeBottle") || bench.Shows("ChoiceButton") || bench.Shows("Typing"));
        Assert.False(bench.Shows("Cutscene"));                   // it ended before the quit
        // Asked before time runs on, while a scheduled break animation would still be pending. The
        // second that follows then lets any delayed progress show up in the count.
        Assert.False(script.IsInvoking(nameof(LevelManager_52.BG1_BottleBreakAnimation)));
        bench.Host.RunFor(1f);
        Assert.Equal(count, progress.currentObjectCount);        // the third task's progress was counted when it was done

        script.ShowoDynamicPopUp();                             // the choice is made once
        Assert.False(bench.ScreenBlocked || script.IsInvoking(nameof(LevelManager_52.EnableDynamicPopUp)));
    }

    [Fact]
    public void A_quit_during_the_cut_scene_plays_it_again_and_the_balance_counts_its_three_items_from_their_tokens()
    {
        (BoardBench bench, LevelManager_52 script) = Open();
        using (bench)
        {
            // The cut scene has a start token but no end token, which is what makes it show again.
            // The three item tokens alone bring the drop count to 3.
            Replay(script, T.CutsceneStarted, T.TypingEnded, T.FeatherOne, T.Pendent, T.FeatherTwo);
            Assert.True(bench.Shows("Cutscene"));
            Assert.Equal(3, script.weightItemDropCount);
            script.IncreaseWeightBalanceCount();                   // a fourth call does nothing
            script.CheckWeightBalancer();
            Assert.DoesNotContain(T.AllDropped, SaveManager.LevelData.customSave);
        }
    }
}
