/*
 * Rebuilds the level from its saved tokens by pairing each token with the lasting part of the
 * handler that saves it. Rows set flags, clue states and animation permissions, but open no zoom
 * shot and save nothing. They share fields with the live handlers, such as count, BookOpened and
 * the option flags, so later rows and play continue from the same values.
 */
namespace QF_Common.QF_Level_31;

// The start replay, in the order of the level's token table. A chosen way's replay starts that way's clues afresh,
// so the completions of the way's steps (and the wheel lock's retired clue) come after the option rows.
public sealed partial class LevelManager_31
{
    /// <summary>
    /// Rows with a null token guard themselves: RestoreWeights tests each weight's token, and
    /// Bookcontions returns while the book is closed.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.StickSolvingClueview, () =>
        {
            StickSolving?.ClueViewed(0);
            if (StickSolving is not null) StickSolving.IsAllCluesViewed = true;
        }),
        new(Tokens.PuzzlePicDynamicSolving, () =>
        {
            // This token has two rows; clues 18 and 52 wait for the second, because ApplyOptionB
            // reopens both.
            Animations?.SetCanClick(10, 0, true);
            PointNext(17, 20);
        }),
        new(Tokens.OnStickSolvingOnCompleted, () =>
        {
            CompleteClues(8, 9);
            Animations?.SetCanPlay(2, 0, true);
        }),
        new(Tokens.BookSolving, () => scalesolving?.ClueViewed(0)),
        new(Tokens.bookactivated, () => BookOpened = true),
        new(null, RestoreWeights),
        new(Tokens.DynamicSolvingclueView, UnlockWheels),
        .. ReplayStep.Each([Tokens.puzzle1darg, Tokens.puzzle2drag], () => count++),
        new(Tokens.ONBG2NumberSolving, () =>
        {
            Animations?.SetCanPlay(5, 0, true);
            CompleteClues(43, 44);
            PointNext(43, 45);
        }),
        new(Tokens.puzzlebtnactivated, ShowPuzzleButton),
        new(Tokens.DynamicOptionA, ApplyOptionA),
        new(Tokens.DynamicOptionB, ApplyOptionB),
        new(Tokens.PuzzlePicDynamicSolving, () =>
        {
            CompleteClues(18, 52);
            solvingcluebtn?.SetActive(false);     // after the option row, which shows the way's objects again
        }),
        new(Tokens.Puzzlepic2Oncompletd, () =>
        {
            CompleteClues(50);
            Animations?.SetCanPlay(10, 0, true);
        }),
        new(Tokens.Clothclt, () =>
        {
            clothclt = true;
            // The live handler sets only the flag; the clues are completed here because
            // ApplyOptionB has just reopened 15 and 16.
            CompleteClues(15, 16);
        }),
        new(Tokens.spraycltObject, () =>
        {
            spraycltObject = true;
            CompleteClues(31, 30);
        }),
        new(Tokens.spraydraged, () =>
        {
            spraydraged = true;
            CompleteClues(33);
        }),
        new(Tokens.clothdraged, () =>
        {
            clothdraged = true;
            CompleteClues(34, 32);
        }),
        new(Tokens.HanmmerClt, () =>
        {
            hammerdone = true;
            CompleteClues(29, 28);
        }),
        new(Tokens.dynamichammerdrag, () =>
        {
            hammerdrag = true;
            // Kept apart from 28 and 29, so a hammer taken but not yet used leaves 19 open for the
            // hints.
            CompleteClues(19);
        }),
        new(Tokens.taskoneOncompleted, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.tasktwohascompleted, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        new(Tokens.taskthree, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.taskfirstshown, () => task = false),
        new(Tokens.cutscaenend, () => startingcanva?.SetActive(false)),
        new(Tokens.Lastescape, () => cutsceancontoller?.ShowFirstScene()),
        new(Tokens.play4, () => cutsceancontoller?.end()),
        new(null, () =>
        {
            // Needs BookOpened and the restored weights: with the first two saved, steps 0 and 1
            // are done and only BTNscale3 is shown.
            Bookcontions();
            ReopenIfShown(StickSolving);
            ReopenIfShown(scalesolving);
            ReopenIfShown(solvingmanager);
        }),
    ];
}
