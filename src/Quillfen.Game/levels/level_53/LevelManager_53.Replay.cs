/*
 * Rebuilds the level's state from its saved steps: each row pairs a token with the action that
 * restores what that step changed. Some rows work together through shared counters: Counted
 * receives dropCount, PinoClueViewed or drawZoomOff by reference, and a later row acts only if its
 * counter is 0. Those later rows must therefore stay below the rows that feed them.
 */
namespace QF_Common.QF_Level_53;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_53
{
    /// <summary>
    /// The actions read the fields when they run, not when the table is built, so a later row sees
    /// the counters as earlier rows left them.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.Puzzle1Completed, () =>
        {
            Animations?.SetCanPlay(6, 1, true);
            // The first argument holds the objects to turn off, the second those to turn on; the
            // solving rows below use the same order.
            Switch(puzzle1objectsToDeactivate, puzzle1objectsToEnable);
            CompleteHint(TracksClue);
        }),
        new(Tokens.NumSolving, () => NumSolving?.ClueViewed(0)),
        new(Tokens.PianoSolvingCompleted, () =>
        {
            Switch(PianoSolvingobjectsToDeactivate, PianoSolvingobjectsToEnable);
            Animations?.SetCanPlay(3, 1, true);
            foreach (int clue in PianoClues) CompleteHint(clue);
            cluepaperRemove();
        }),
        new(Tokens.TabSolvingCompleted, () =>
        {
            Switch(TabSolvingobjectsToDeactivate, TabSolvingobjectsToEnable);
            CompleteHint(TabletClue);
            Animations?.SetCanPlay(12, 2, true);
        }),
        new(Tokens.NumSolvingCompleted, () =>
        {
            Switch(NumSolvingobjectsToDeactivate, NumSolvingobjectsToEnable);
            foreach (int clue in LockClues) CompleteHint(clue);
            Animations?.SetCanPlay(8, 1, true);
        }),
        new(Tokens.ColorSolvingCompleted, () =>
        {
            Switch(ColorSolvingobjectsToDeactivate, ColorSolvingobjectsToEnable);
            CompleteHint(ButtonsClue);
            Animations?.SetCanPlay(10, 1, true);
        }),
        new(Tokens.TabSolvingSideHint, () => { if (tabSolving is not null) tabSolving.IsSideHintViewed = true; }),
        new(Tokens.ColorSolvingSideHint, () => { if (colorSolving is not null) colorSolving.IsSideHintViewed = true; }),
        new(Tokens.NumSolvingSideHint, () => { if (NumSolving is not null) NumSolving.IsSideHintViewed = true; }),
        new(Tokens.PianoSolvingSideHint, () => { if (pianoSolving is not null) pianoSolving.IsSideHintViewed = true; }),
        new(Tokens.BookSolvingSideHint, () => { if (bookSolving is not null) bookSolving.IsSideHintViewed = true; }),
        new(Tokens.GameStart, () => startingCanvas?.SetActive(false)),
        .. SearchRows(Tokens.SearchPartOne, 0, 1),
        .. SearchRows(Tokens.SearchPartTwo, 1, 6),
        // The key comes to the bar once only; the cupboard stays shut however often the level reopens.
        new(Tokens.HiddenGameCompleted, () =>
        {
            // Only a piece already marked as collected skips the move; a lookup that finds nothing
            // passes the test as well.
            if (Inventory?.FindInventoryObjectCollectable(SearchReward, SearchRewardPiece) is not { IsCollected: true })
                Inventory?.MoveInventoryObjectToSlot(SearchReward, SearchRewardPiece);
            KeyDropZs?.SetActive(false);
            foreach (int clue in SearchClues) CompleteHint(clue);
        }),
        new(Tokens.Task1, Task1),
        new(Tokens.Task2, Task2),
        new(Tokens.Task3, Task3),
        new(Tokens.Drop1, () => Counted(droppedValues, ref dropCount, Tokens.Drop1)),
        new(Tokens.Drop2, () => Counted(droppedValues, ref dropCount, Tokens.Drop2)),
        new(Tokens.BookDropped, () => { if (dropCount == 0) OpenShelf(); }),
        new(Tokens.BookArranged, () => Counted(viewedValues, ref PinoClueViewed, Tokens.BookArranged)),
        new(Tokens.Cluepaper, () =>
        {
            // The flag is set apart from the counter because the counter is shared with
            // BookArranged and cannot tell which of the two clues was seen.
            paperclueViewed = true;
            Counted(viewedValues, ref PinoClueViewed, Tokens.Cluepaper);
        }),
        new(Tokens.BookClueViewed, () =>
        {
            // BookArranged and Cluepaper both feed this counter in the rows above. As long as it
            // is not 0, the piano stays locked and its manager is not switched on here.
            if (PinoClueViewed != 0) return;
            UnlockPiano();
            PianoSolvingManager?.SetActive(true);
        }),
        new(Tokens.CollectKnife, () => Counted(pickedValues, ref drawZoomOff, Tokens.CollectKnife)),
        new(Tokens.Collectpaper, () => Counted(pickedValues, ref drawZoomOff, Tokens.Collectpaper)),
        new(Tokens.OffDrawZoomButton, () => { if (drawZoomOff == 0) offdrawZoomButton?.SetActive(false); }),
        new(Tokens.TabSolvingClueViewed, () => tabSolving?.MakeClueViewed()),
        new(Tokens.OffFollowOrder, () => { if (Animations?.FindAnimations(LockedOrder) is { } order) order.FollowOrder = false; }),
        .. Tokens.PhotoDrops.Select((token, clue) => new ReplayStep(token, () => numSolving?.ClueViewed(clue))),
        new(Tokens.OffSolvingManager, () =>
        {
            // Restores the finished shelf: its manager goes off, its clues are completed, and the
            // book pictures are swapped so that the "on" image replaces the "off" one.
            offSolvingManager?.SetActive(false);
            foreach (int clue in ShelfClues) CompleteHint(clue);
            OnImage?.SetActive(true);
            onbookimage?.SetActive(true);
            offbookimage?.SetActive(false);
        }),
        // A lock inside the close-up the framework reopened shows the clues the rows gave it.
        new(null, () =>
        {
            // NumSolving and numSolving are two different members that differ only in the case of
            // one letter. The NumSolving token gives clue 0 to the first, while the PhotoDrops
            // tokens give clues 0 to 3 to the second, so both need reopening.
            ReopenIfShown(NumSolving);
            ReopenIfShown(numSolving);
        }),
    ];

    /// <summary>One part of the search: each found object is found again and its clue (from <paramref name="firstClue"/> on) marked.</summary>
    private IEnumerable<ReplayStep> SearchRows(string[] names, int part, [LevelId(LevelIdKind.Clue)] int firstClue)
        => names.Select((name, index) => new ReplayStep(name, () =>
        {
            // A name's place in its array is also the object's index within the part, so
            // reordering the names would restore the wrong objects.
            hiddenGameManager?.LoadOnSplitObjectCollected(index, part);
            // Part one starts at clue 1, so "Coin" at index 0 marks clue 1 and "Key" at index 4
            // marks clue 5. Part two starts at 6, so "Wallet" at index 4 marks clue 10. These
            // clues belong to hiddenGameHint.
            if (hiddenGameHint?.GetHintClueObject(firstClue + index) is { } clue) clue.IsCompleted = true;
        }));
}
