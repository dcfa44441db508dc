namespace QF_Common.QF_Level_29;

// The start replay, in the order of the level's token table. It opens no close-up and no sub-game, and reports
// the strongbox's lock done without handing the hint on as the live step does. A lock the framework reopened
// is opened once more, to show the clues the replay gave it.
public sealed partial class LevelManager_29
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.KeySolving, () =>
        {
            baseHintManager?.CompleteGivenHints(40);
            Animations?.SetCanPlay(6, 0, true);
        }),
        new(Tokens.NumSolving, () =>
        {
            baseHintManager?.CompleteGivenHints(25);
            Animations?.SetCanPlay(3, 0, true);
        }),
        new(Tokens.Puzzle, () =>
        {
            baseHintManager?.CompleteGivenHints(31);
            puzzleopenbtn?.SetActive(false);
            puzzleZsbtn?.SetActive(false);
            Animations?.SetCanPlay(7, 0, true);
        }),
        .. ReplayStep.Each(Tokens.Pieces, () => count++),
        new(Tokens.AllPieces, () => { if (count == PuzzlePieces && !Has(Tokens.Puzzle)) puzzleopenbtn?.SetActive(true); }),
        new(Tokens.BunchOfKeys, () =>
        {
            keysolvingZSbtn?.SetActive(false);
            solvingopebbtn?.SetActive(true);
        }),
        new(Tokens.FirstClue, () => baseNumberSolving?.ClueViewed(0)),
        new(Tokens.SecondClue, () => baseNumberSolving?.ClueViewed(1)),
        new(Tokens.LockSideClue, () => baseNumberSolving?.ShowSideHintClue()),
        new(Tokens.KeySideClue, () => keysolving?.ShowSolvingSideHint()),
        new(Tokens.Door, () => Cutscene1?.SetActive(true)),
        new(Tokens.TaskOne, () => ShowTaskLater(TaskDelaySeconds, 0, () => 1)),
        new(Tokens.TaskTwo, () => ShowTaskLater(TaskDelaySeconds, 1, () => 2)),
        new(Tokens.TaskThree, () => ShowTaskLater(ReplayLastTaskDelaySeconds, 2, () => -1)),
        new(Tokens.ShowTask, () => startingblackcanvas?.SetActive(false)),
        new(null, () => ReopenIfShown(baseNumberSolving)),
    ];
}
