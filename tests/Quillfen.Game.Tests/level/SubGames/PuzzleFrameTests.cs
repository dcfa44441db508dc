/*
 * Tests the frame around a puzzle from opening to completion: music, hint marker, pausing, hints,
 * blockers, the out-of-moves panel, paid skips and the final celebration. Each test opens the
 * switchboard puzzle in a SubGameLevel and acts through taps, through the gate that shows pop-ups
 * and the store, or by raising the puzzle's own events. The trace gives the order of events and is
 * emptied by each TakeTrace, while saved tokens, gold and HUD requests show what was kept or paid.
 * Many steps are repeated on purpose, because completion, payment and subscription must each take
 * effect once.
 */
using QF_Common;
using Quillfen.Game.Tests.Level.Fixture;
using static Quillfen.Game.Tests.Level.SubGames.SubGameLevel;

namespace Quillfen.Game.Tests.Level.SubGames;

public class PuzzleFrameTests
{
    private const string Frame = PuzzleFrame + "/Canvas/Frame";
    private const string Switches = Frame + "/Board/Switchboard";

    [Fact]
    public void Opening_ducks_the_music_and_hides_the_hint_marker_and_closing_resets_before_it_closes_and_restores_the_music()
    {
        using var level = new SubGameLevel();
        // The marker is shown first, so that its hiding by the open puzzle can be seen.
        level.Hub.BaseHintManager!.ShowHintGameObject();

        level.Puzzle.PuzzleOpen();
        Assert.True(Shown(Frame), "the puzzle's canvas should show");
        // The hint button shows a count, 100 like the starting gold, while the skip and video
        // buttons show their prices with a minus sign.
        Assert.Equal(("100", "-" + BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT, "-" + BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT),
            (level.Puzzle.PuzzleHintText.CountText!.text, level.Puzzle.PuzzleSkipText.ReduceValueText!.text, level.Puzzle.PuzzleVideoText.ReduceValueText!.text));
        Assert.True(Shown(Frame + "/Video"), "the container shows the puzzle's walkthrough button");
        // The open puzzle halves the music, from 0.8 to 0.4; the close below must bring back 0.8.
        Assert.Equal(0.4f, level.Music.audioSource!.volume, 3);
        Assert.False(level.Hub.BaseHintManager.HintGameObject!.activeSelf, "the hint marker should hide");

        level.Host.Tap(Frame + "/Close");
        Assert.False(Shown(Frame), "the close button should close the puzzle");
        Assert.Equal(0.8f, level.Music.audioSource.volume, 3);
        // The reset has to come before the close, and the trace holds the events in the order they
        // were raised.
        Assert.Equal("puzzle opened | puzzle reset | puzzle closed", level.TakeTrace());
        Assert.False(level.Hub.BaseHintManager.GetHintClueObject(12)!.IsCompleted, "a puzzle closed unsolved completes no hint clue");
    }

    [Fact]
    public void A_win_played_just_before_the_close_completes_at_the_close_once()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        level.Puzzle.CompleteAfter(1f);                  // the board is solved and rests a second on its picture
        level.Host.RunFor(0.3f);
        // At 0.3 s the win still has 0.7 s of its rest to run, so the close itself must complete
        // the puzzle instead of dropping the win.
        level.Host.Tap(Frame + "/Close");
        Assert.False(Shown(Frame), "the close button should close the puzzle");
        Assert.Single(SaveManager.LevelData.customSave, FixtureRoomScript.SwitchboardToken);
        Assert.True(level.Hub.BaseHintManager!.GetHintClueObject(12)!.IsCompleted, "the win completes the puzzle's hint clue");

        // 1.5 s is well past the 0.7 s that were left, so a completion still pending would have
        // saved a second token by now.
        level.Host.RunFor(1.5f);                          // the board's pause runs out: nothing completes twice
        Assert.Single(SaveManager.LevelData.customSave, FixtureRoomScript.SwitchboardToken);
        Assert.Equal("puzzle opened | puzzle reset | puzzle closed", level.TakeTrace());
    }

    [Fact]
    public void A_pop_up_or_the_store_pauses_an_open_puzzle_and_a_closed_puzzle_hears_them_no_more()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        level.Gate.ShowPopUp(Zarvo_Plim.PopUpPageID.PUZZLE_SKIP);
        level.Gate.ClosePopUpPage();
        level.Gate.OpenStorePage();
        level.Gate.CloseStorePage();
        // The pop-up and the store each give one stop and one continue.
        Assert.Equal("puzzle opened | puzzle stop | puzzle continue | puzzle stop | puzzle continue", level.TakeTrace());

        level.Puzzle.PuzzleOpen();                     // opened twice: still one subscription
        level.Gate.ShowPopUp(Zarvo_Plim.PopUpPageID.PUZZLE_SKIP);
        Assert.Equal("puzzle opened | puzzle stop", level.TakeTrace());
        // The puzzle closes while the pop-up is still up. Had it stayed subscribed, closing the
        // pop-up would add a puzzle continue to the trace.
        level.Puzzle.PuzzleClose(false);
        level.Gate.ClosePopUpPage();
        Assert.Equal("puzzle reset | puzzle closed", level.TakeTrace());
    }

    [Fact]
    public void The_switches_are_paused_by_a_free_hint_and_go_on_when_the_hint_panel_closes()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        level.Host.Tap(Frame + "/FreeHint");
        Assert.True(Shown(PuzzleFrame + "/Hints/Free"), "the free hint page should show");
        level.Host.Tap(PuzzleFrame + "/Hints/Close");
        Assert.False(Shown(PuzzleFrame + "/Hints"), "the hint canvas should close");
        // The hint panel pauses the puzzle just as a pop-up does: one stop when it opens and one
        // continue when it closes.
        Assert.Equal("puzzle opened | puzzle stop | puzzle continue", level.TakeTrace());
        // A missing clip becomes an empty list, so the test then fails on a plain comparison and
        // not on a null reference.
        Assert.Equal(["sfx/click"], level.Puzzle.AudioManager!.audioSource!.clip is { } clip ? [clip.name] : Array.Empty<string>());
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("hard")]
    public void Reset_and_the_modes_block_the_board_for_a_second_and_a_half(string action)
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        // The reset goes through its button, while the hard mode is called directly; both must put
        // up the same blocker.
        if (action == "reset") level.Host.Tap(Frame + "/Reset");
        else level.Puzzle.PuzzleHardMode();
        // The two waits bracket the delay: the blocker stands at 1.4 s and is gone at 1.6 s.
        level.Host.RunFor(1.4f);
        Assert.True(Shown(PuzzleFrame + "/Canvas/Block"), "the blocker should still stand at 1.4 s");
        level.Host.RunFor(0.2f);
        Assert.False(Shown(PuzzleFrame + "/Canvas/Block"), "the blocker should be gone after 1.5 s");
    }

    [Fact]
    public void The_out_of_moves_panel_never_offers_an_ad_and_closes_half_a_second_after_moves_are_bought()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        level.Puzzle.OnPuzzleOutOfMoves.Invoke();
        Assert.True(Shown(PuzzleFrame + "/OutOfMoves"), "out of moves should show its panel");
        Assert.False(Shown(PuzzleFrame + "/OutOfMoves/Panel/Ad"), "the ad offer should never show");
        // With the ad left out, the remaining three buttons stand 400 apart, centred on the reset
        // button.
        Assert.Equal((-400f, 0f, 400f, -37f),
            (level.Puzzle.OutOfMovesBuyWithHintButton!.transform.localPosition.X, level.Puzzle.OutOfMovesResetButton!.transform.localPosition.X,
             level.Puzzle.OutOfMovesSkipButton!.transform.localPosition.X, level.Puzzle.OutOfMovesSkipButton.transform.localPosition.Y));

        level.Host.Tap(PuzzleFrame + "/OutOfMoves/Panel/Buy");   // paid at once: no question for moves
        level.Host.RunFor(0.4f);
        Assert.True(Shown(PuzzleFrame + "/OutOfMoves"), "the panel should stay for half a second");
        level.Host.RunFor(0.2f);
        Assert.False(Shown(PuzzleFrame + "/OutOfMoves"), "the panel should close after half a second");
        // The purchase costs 5 of the 100 gold, and the trace below shows a single continue for
        // the single stop.
        Assert.Equal(95, level.Gold);
        Assert.Equal("puzzle opened | puzzle stop | puzzle continue", level.TakeTrace());
    }

    [Fact]
    public void A_skip_while_out_of_moves_hides_the_panel_and_clears_the_challenge_reward_and_completes_once()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        // Sets the reward flag, so that the check after the skip can show it was cleared.
        level.Puzzle.OnPuzzleChallengeAccept();
        level.Puzzle.OnPuzzleOutOfMoves.Invoke();
        level.Host.Tap(PuzzleFrame + "/OutOfMoves/Panel/Skip");
        // Answers yes to the question that the Skip button brought up; the pop-up is then closed
        // as in play.
        level.Gate.OnPuzzleSkipYes();
        level.Gate.ClosePopUpPage();
        Assert.False(Shown(PuzzleFrame + "/OutOfMoves"), "the skip should hide the out-of-moves panel");
        Assert.False(level.Puzzle.GiveRewardForChallenge);
        level.Container.OnPuzzleSkip(1);           // the same grant again: nothing more happens
        // Two seconds outlast the delay of about one second after which an accepted challenge is
        // paid, so a reward wrongly kept would appear in the HUD's requests.
        level.Host.RunFor(2f);

        // 90 is the starting 100 less 10; the repeated grant takes nothing more.
        Assert.Equal(90, level.Gold);
        Assert.DoesNotContain("gold 5", level.Hud.Requests);
        Assert.Single(level.Trace, t => t == "puzzle skipped");
        Assert.Single(SaveManager.LevelData.customSave, t => t == FixtureRoomScript.SwitchboardToken);
    }

    [Fact]
    public void A_solved_puzzle_with_the_celebration_closes_after_four_seconds_and_pays_an_accepted_challenge_a_second_later_once()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        level.Puzzle.OnPuzzleChallengeAccept();
        level.Host.RunFor(0.1f);
        level.Puzzle.OnPlayPuzzleCompletionAnimation.Invoke();
        level.Puzzle.OnPlayPuzzleCompletionAnimation.Invoke();     // a second request changes nothing
        // The celebration is bracketed too: still up at 3.9 s and over at 4.1 s, counted from the
        // first request, since the second must not restart it.
        level.Host.RunFor(3.9f);
        Assert.True(Shown(PuzzleFrame + "/Solved") && Shown(Frame), "the celebration should show over the open puzzle for 4 s");
        level.Host.RunFor(0.2f);
        Assert.False(Shown(Frame), "the puzzle should close as completed after the celebration");
        // Raised after the puzzle has closed but before the reward is paid, the moment at which a
        // repeated completion could pay twice or count another step.
        level.Puzzle.OnPuzzleCompleted.Invoke();                   // the play logic reports it again
        level.Host.RunFor(1.1f);

        // Exactly one payment is allowed; none and two both fail.
        Assert.Single(level.Hud.Requests, r => r == "gold 5");
        Assert.True(level.Hub.BaseHintManager!.GetHintClueObject(12)!.IsCompleted, "the puzzle's hint clue should be solved");
        Assert.Equal(1, level.Hub.ProgressManager!.currentObjectCount);   // the switchboard's step, once
    }

    [Fact]
    public void A_skipped_puzzle_celebrates_nothing_and_a_completed_one_keeps_only_the_designers_listeners()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        level.Puzzle.PuzzleSkip();
        Assert.False(Shown(Frame), "the skip should complete the puzzle at once");
        Assert.False(Shown(PuzzleFrame + "/Solved"), "a skipped puzzle shows no celebration");
        // Taken after the skip, so the comparison below covers only the taps on the reopened
        // puzzle.
        int gold = level.Gold;

        level.Puzzle.PuzzleOpen();
        // Each of these buttons would spend gold, pause the puzzle, open the hints or reset the
        // board while it is unsolved; on a completed puzzle the checks below find no gold spent,
        // no stop and no hint page.
        foreach (string button in new[] { "FreeHint", "PaidHint", "Skip", "Reset" }) level.Host.Tap(Frame + "/" + button);
        Assert.Equal(gold, level.Gold);
        Assert.DoesNotContain(level.Trace, t => t == "puzzle stop");
        Assert.False(Shown(PuzzleFrame + "/Hints"), "the completed puzzle's hint button should do nothing");
        level.Host.Tap(Frame + "/Close");
        // The frame was reopened after the completion, so its still showing means the Close tap
        // was ignored.
        Assert.True(Shown(Frame), "the completed puzzle's close button should do nothing");
    }
}
