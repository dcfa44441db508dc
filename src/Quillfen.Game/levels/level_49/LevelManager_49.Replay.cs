/*
 * Rebuilds the level's state at start by pairing saved tokens with the part of each step that must
 * hold again after a load. Saving, inventory removal and the opening of new close-ups stay with
 * the live step methods. Order matters: counters are raised before they are compared, and each
 * unlock stands before the solved step that closes the same solving again.
 */
namespace QF_Common.QF_Level_49;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_49
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.NumberClue, () => numberSolving?.ClueViewed(0)),
        new(Tokens.NumberSolved, () =>
        {
            Solve(11);
            Allow(8, 0);
        }),
        new(Tokens.ClockClue, UnlockClock),
        .. ReplayStep.Each(Tokens.PianoConditions, () => pianopiececount++),
        new(null, () =>
        {
            // With two of the three tokens saved the counter is 2 here and nothing unlocks; the
            // next live condition then brings it to 3.
            if (pianopiececount == PianoConditions) UnlockPiano();
        }),
        new(Tokens.ClockSolved, () =>
        {
            Solve(59);
            ClockSolved();
        }),
        new(Tokens.PianoCompleted, () =>
        {
            Solve(65);
            PianoSolved();
        }),
        .. ReplayStep.Each([Tokens.PuzzlePiece1, Tokens.PuzzlePiece2], () => puzzlecount++),
        new(Tokens.TimerPromptShown, () =>
        {
            if (timerChallengeScript is not null) timerChallengeScript.ShowTimerChallengePage = false;
        }),
        new(Tokens.PuzzleOpen, () =>
        {
            // The token is saved even when a piece is still out, so the count decides again here.
            if (puzzlecount == PuzzlePieces) puzzleopenbtn?.SetActive(true);
        }),
        new(Tokens.PuzzleCompleted, PuzzleSolved),
        .. ReplayStep.Each(Tokens.ComputerParts, () => count++),
        new(Tokens.AllDragged, ShowSwitchOn),
        new(Tokens.ComputerClue, UnlockComputer),
        new(Tokens.ComputerSolved, () =>
        {
            Solve(85);
            CompleteGroup(45);
            ComputerSolved();
        }),
        new(Tokens.CutsceneStarted, () => StartCoroutine(PlayFirstSequence()), Unless: Tokens.CutsceneEnded),
        new(Tokens.TaskOne, TaskOne),
        new(Tokens.TaskTwo, TaskTwo),
        new(Tokens.TaskThree, TaskThree),
        // The framework reopened the player's close-up before the lock's clue was counted: it shows it once reopened.
        new(null, () => ReopenIfShown(numberSolving)),
    ];
}
