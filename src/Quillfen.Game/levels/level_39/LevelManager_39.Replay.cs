/*
 * Rebuilds level 39 from its saved tokens by pairing each token with the action that restores what
 * its step left behind. Rows complete clues, redirect a clue's next clue, mark lock clues as
 * viewed, replay animations or refill the hidden-object game. The last row has no token and tidies
 * up after the others, so it must stay at the end. The hammer's blow count is not saved; the
 * AnimationDone and HammerClickCompleted rows restore its two outcomes instead.
 */
namespace QF_Common.QF_Level_;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_39
{
    /// <summary>
    /// Divides a piece's running number into the two arguments PieceFound passes on, so it must
    /// agree with the order of Tokens.Pieces.
    /// </summary>
    public const int PiecesPerSplit = 4;

    /// <summary>
    /// Building the table changes nothing in the level, as the work sits in delegates. Row order
    /// matters where rows touch the same clue: four inventory rows redirect clue 78, so with powder
    /// and round metal both saved the lower row decides and 78 leads to 82, not 80. The rows made
    /// with Select use a token's position as its number, so reordering Pieces or HiddenEntries
    /// would restore the wrong objects.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.Istask123, () => Istask = true),
        new(Tokens.SolvingCompletedBG1ZS8, () =>
        {
            // State first, then the animation; the other solved and opened rows keep this pairing
            // with their own animation numbers.
            ComputerSolved();
            Play(3, 0);
        }),
        new(Tokens.PuzzleCompletedBG1, () =>
        {
            SpiderBoxOpened();
            Play(1, 0);
        }),
        new(Tokens.HiddengameCompleted, HiddenGameFound),
        new(Tokens.TriangleSolvingCompleted, () =>
        {
            TriangleSolved();
            Play(8, 0);
        }),
        new(Tokens.TraiangleSolvingClick, () => PointNext(26, 30)),
        new(Tokens.TrianglesolvingClueViewed, () => TriangleSolving?.ClueViewed(0)),
        new(Tokens.PyrimedSolvingClueViewed, () => PyrimedSolving?.ClueViewed(0)),
        new(Tokens.PyrimedSolvingCompleted, () =>
        {
            PyramidSolved();
            Play(9, 0);
        }),
        new(Tokens.ComputerWireFixed, () =>
        {
            WireFixed();
            Play(10, 0);
        }),
        new(Tokens.ComputerSolvingClueViewedFN, () => ComputerSolvingClueViewed?.ClueViewed(0)),
        new(Tokens.WaterBottleClueViewed, () => BoxSolvingClueViewed?.ClueViewed(0)),
        new(Tokens.BoxSolvingCompleted, () =>
        {
            BoxSolved();
            Play(11, 0);
        }),
        new(Tokens.ClueViewedArrow, () => ArrowSolvingClueViewed?.ClueViewed(0)),
        new(Tokens.MetalDoorOpen, () =>
        {
            MetalDoorOpened();
            Play(13, 0);
        }),
        new(Tokens.LastBGNumberSolving1234, () => LastBGNumberSolving?.ClueViewed(0)),
        new(Tokens.MetalDrawerOpen, () =>
        {
            MetalDrawerOpened();
            Play(14, 0);
        }),
        new(Tokens.PuzzleCompletedBG3, () =>
        {
            // No Play here, unlike the rows above: the clue is completed and only Allow is called
            // for 16.
            CompleteClues(53);
            Allow(16, 0);
        }),
        new(Tokens.LockRelease, LockReleased),
        new(Tokens.AnimationDone, HammerPutAway),
        new(Tokens.BG3Buttonenabled, Bg3ButtonShown),
        .. ReplayStep.Each([Tokens.HammerCollected, Tokens.DrawerPaper, Tokens.BookCollected], CountFind),
        new(Tokens.HintCompleted, () => CompleteClues(17)),
        new(Tokens.HammerClickCompleted, WallBroken),
        new(Tokens.BagColletced, () => CompleteClues(38)),
        new(Tokens.PaperCollected, () => CompleteClues(87, 88, 17)),
        new(Tokens.TaskCompleted1, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.TaskCompleted2, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.TaskCompleted3, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        .. Tokens.Pieces.Select((token, n) => new ReplayStep(token, () => PieceFound(n))),
        new(Tokens.PowderInventory, () => PointNext(78, 80)),
        new(Tokens.LSizeMetalInventory, () => PointNext(78, 81)),
        new(Tokens.RoundSizeMetalInventory, () => PointNext(78, 82)),
        new(Tokens.RubberBandInventory, () => PointNext(78, 83)),
        new(Tokens.MatchBoxInventory, () => PointNext(77, 84)),
        new(Tokens.SolvingClueViewedredirectHint, () => PointNext(44, 48)),
        .. Tokens.HiddenEntries.Select((token, n) => new ReplayStep(token, () => HiddengameObject?.RemoveHiddenObjectFromUI(n))),
        new(null, () =>
        {
            // The rows' selections name the clues of close-ups that are no longer open: the hint of a reopened
            // close-up starts from its own clue, whose next clue the rows have set.
            if (Hub.BaseHintManager is { } hints) hints.SelectedHint = null;
            // The rows above only mark clues as viewed. Reopening waits until here, so a lock
            // already on screen is refreshed once, with every row's result in place.
            foreach (BaseNumberSolving? lockBoard in new[] { TriangleSolving, PyrimedSolving, ComputerSolvingClueViewed, BoxSolvingClueViewed, ArrowSolvingClueViewed, LastBGNumberSolving })
                ReopenIfShown(lockBoard);
        }),
    ];

    /// <summary>Piece <paramref name="n"/> of the split game found: shown in its slot, its clue in the game's own hints done.</summary>
    private void PieceFound(int n)
    {
        // With four pieces to a split, piece 6 gives 6 % 4 = 2 and 6 / 4 = 1: position 2 of split
        // 1, both counted from zero.
        HiddenGameManager?.LoadOnSplitObjectCollected(n % PiecesPerSplit, n / PiecesPerSplit);
        // The same number n looks up the clue in the hidden game's own hint manager, not the
        // level's; if no clue is found, only the slot is restored.
        if (BaseHiddenGameHintManager?.GetHintClueObject(n) is { } clue) clue.IsCompleted = true;
    }
}
