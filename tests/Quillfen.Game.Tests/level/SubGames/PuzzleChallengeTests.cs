/*
 * Tests the timed and move-limited challenge that can be laid over an open puzzle. Each test opens
 * the puzzle first and then calls Challenge, which adds the script with its settings and display
 * objects; the offer panel itself belongs to the puzzle frame. From there the player accepts or
 * declines, time runs in the headless host, and the result is read from the texts, the gold, the
 * trace and the puzzle's reward flag.
 */
using QF_Common;
using Quillfen.Engine.UI;
using static Quillfen.Game.Tests.Level.SubGames.SubGameLevel;

namespace Quillfen.Game.Tests.Level.SubGames;

public class PuzzleChallengeTests
{
    /// <summary>
    /// Fills the script's fields before any frame runs, so its start-up sees the finished setup.
    /// Total and current moves begin equal, which lets a test tell a reset from a purchase.
    /// </summary>
    private static PuzzleChallengeScript Challenge(SubGameLevel level, bool offer, float seconds = 40f, int moves = 2)
    {
        var holder = new GameObject("Challenge");
        var clock = new GameObject("Clock");
        // The clock starts at a scale other than the 0.45 expected after the time-out, so that
        // check can only pass if the challenge has changed it.
        clock.transform.localScale = new System.Numerics.Vector3(0.35f);
        PuzzleChallengeScript challenge = holder.AddComponent<PuzzleChallengeScript>();
        challenge.PuzzleManager = level.Puzzle;
        challenge.ShowTimerChallengePage = offer;
        challenge.TotalTime = seconds;
        challenge.TotalMoves = challenge.CurrentMove = moves;
        challenge.TimerText = new GameObject("Timer").AddComponent<Text>();
        challenge.MoveText = new GameObject("Moves").AddComponent<Text>();
        challenge.TimeOutText = new GameObject("TimeOut");
        // Hidden at first, so that finding it active later proves the time-out showed it.
        challenge.TimeOutText.SetActive(false);
        challenge.Clock = clock;
        return challenge;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_shows_half_a_second_after_the_challenge_starts_only_when_asked_for(bool offer)
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        Challenge(level, offer);
        level.Host.RunFor(0.4f);
        Assert.False(Shown(PuzzleFrame + "/Challenge"));
        level.Host.RunFor(0.2f);
        // Without an offer the panel must still be hidden at 0.6 s, not merely late.
        Assert.Equal(offer, Shown(PuzzleFrame + "/Challenge"));
    }

    [Fact]
    public void An_accepted_challenge_is_charged_closes_its_panel_and_runs_the_clock_down_to_a_time_out_that_loses_only_the_reward()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        PuzzleChallengeScript challenge = Challenge(level, offer: true, seconds: 31.5f);
        level.Host.RunFor(0.6f);
        Assert.True(Shown(PuzzleFrame + "/Challenge/Panel/Accept/Badge"), "the offer says its price before it is accepted");
        string price = GameObject.Find(PuzzleFrame + "/Challenge/Panel/Accept/Badge/Price")!.GetComponent<Text>()!.text;
        level.Host.Tap(PuzzleFrame + "/Challenge/Panel/Accept");
        level.Host.RunFor(0.1f);
        Assert.False(Shown(PuzzleFrame + "/Challenge"), "the panel should close 0.05 s after accepting");
        // The badge's price and the charge must agree: 100 - 5 = 95.
        Assert.Equal((95, "-5"), (level.Gold, price));
        Assert.True(challenge.IsTimerChallengeAccepted && level.Puzzle.GiveRewardForChallenge);
        // About 31.4 s are left here, still above the 30 s at which the pulse begins.
        Assert.False(challenge.IsAnimating);

        level.Host.RunFor(1.5f);
        // Some 1.6 s after the tap about 29.9 s remain, shown without the fraction as 29.
        Assert.Equal("00:00:29", challenge.TimerText!.text);
        Assert.True(challenge.IsAnimating, "the clock should pulse in the last 30 seconds");
        // Longer than the time left, so the clock is certain to run out.
        level.Host.RunFor(30f);
        Assert.True(challenge.TimeOutText!.activeSelf, "the time-out text should show");
        Assert.False(level.Puzzle.GiveRewardForChallenge);
        Assert.Equal(0.45f, challenge.Clock!.transform.localScale.X, 3);
        Assert.True(Shown(PuzzleFrame + "/Canvas"), "the puzzle stays playable");
    }

    [Fact]
    public void Moves_run_out_once_at_zero_and_bought_or_reset_moves_come_back()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        PuzzleChallengeScript challenge = Challenge(level, offer: false, moves: 2);
        int outOfMoves = 0;
        level.Puzzle.OnPuzzleOutOfMoves.AddListener(() => outOfMoves++);
        challenge.OnMoveUsed();
        challenge.OnMoveUsed();
        // The third move goes below zero: 2, 1, 0, -1. The event came with the second move and
        // must not come again.
        challenge.OnMoveUsed();
        Assert.Equal((1, "-1"), (outOfMoves, challenge.MoveText!.text));
        challenge.AddExtraMoves(5);
        // Bought moves are added to the negative count: -1 + 5 = 4. The reset then goes back to
        // the total of 2.
        Assert.Equal("4", challenge.MoveText.text);
        challenge.OutOfMovesReset();
        Assert.Equal("2", challenge.MoveText.text);
    }

    [Fact]
    public void A_declined_challenge_closes_its_panel_after_half_a_second_and_goes_on_without_a_clock()
    {
        using var level = new SubGameLevel();
        level.Puzzle.PuzzleOpen();
        PuzzleChallengeScript challenge = Challenge(level, offer: true);
        level.Host.RunFor(0.6f);
        // Drops the events recorded so far, so the next check sees only what declining causes.
        level.TakeTrace();
        level.Host.Tap(PuzzleFrame + "/Challenge/Panel/Decline");
        level.Host.RunFor(0.4f);
        Assert.True(Shown(PuzzleFrame + "/Challenge"));
        level.Host.RunFor(0.2f);
        Assert.False(Shown(PuzzleFrame + "/Challenge"));
        Assert.Equal("puzzle continue", level.TakeTrace());
        Assert.False(challenge.IsTimerChallengeAccepted);
        Assert.Equal(100, level.Gold);
    }
}
