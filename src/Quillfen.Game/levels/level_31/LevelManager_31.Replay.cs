namespace QF_Common.QF_Level_31;

// The start replay, in the order of the level's token table. A chosen way's replay starts that way's clues afresh,
// so the completions of the way's steps (and the wheel lock's retired clue) come after the option rows.
public sealed partial class LevelManager_31
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.StickSolvingClueview, () =>
        {
            StickSolving?.ClueViewed(0);
            if (StickSolving is not null) StickSolving.IsAllCluesViewed = true;
        }),
        new(Tokens.PuzzlePicDynamicSolving, () =>
        {
            Animations?.SetCanClick(10, 0, true);
            PointNext(17, 20);
        }),
        new(Tokens.OnStickSolvingOnCompleted, () =>
        {
            Complete(8, 9);
            Animations?.SetCanPlay(2, 0, true);
        }),
        new(Tokens.BookSolving, () => scalesolving?.ClueViewed(0)),
        new(Tokens.bookactivated, () => BookOpened = true),
        new(Tokens.DynamicSolvingclueView, UnlockWheels),
        .. ReplayStep.Each([Tokens.puzzle1darg, Tokens.puzzle2drag], () => count++),
        new(Tokens.ONBG2NumberSolving, () =>
        {
            Animations?.SetCanPlay(5, 0, true);
            Complete(43, 44);
            PointNext(43, 45);
        }),
        new(Tokens.puzzlebtnactivated, ShowPuzzleButton),
        new(Tokens.DynamicOptionA, ApplyOptionA),
        new(Tokens.DynamicOptionB, ApplyOptionB),
        new(Tokens.PuzzlePicDynamicSolving, () =>
        {
            Complete(18, 52);
            solvingcluebtn?.SetActive(false);     // after the option row, which shows the way's objects again
        }),
        new(Tokens.Puzzlepic2Oncompletd, () =>
        {
            Complete(50);
            Animations?.SetCanPlay(10, 0, true);
        }),
        new(Tokens.Clothclt, () =>
        {
            clothclt = true;
            Complete(15, 16);
        }),
        new(Tokens.spraycltObject, () =>
        {
            spraycltObject = true;
            Complete(31, 30);
        }),
        new(Tokens.spraydraged, () =>
        {
            spraydraged = true;
            Complete(33);
        }),
        new(Tokens.clothdraged, () =>
        {
            clothdraged = true;
            Complete(34, 32);
        }),
        new(Tokens.HanmmerClt, () =>
        {
            hammerdone = true;
            Complete(29, 28);
        }),
        new(Tokens.dynamichammerdrag, () =>
        {
            hammerdrag = true;
            Complete(19);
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
            Bookcontions();
            ReopenIfShown(StickSolving);
            ReopenIfShown(scalesolving);
            ReopenIfShown(solvingmanager);
        }),
    ];
}
