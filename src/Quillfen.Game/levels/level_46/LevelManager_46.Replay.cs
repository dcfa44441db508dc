/*
 * Builds the ordered steps that bring the level back to its saved state, each pairing a token with
 * the action it replays. Steps with a null token test their own condition, because they depend on
 * a counter, on either of two tokens or on the lock boards. Order matters: the two mural clue
 * steps raise clucviewcount before the drop step compares it with MuralClues, and the room switch
 * comes before the locks are reopened.
 */
namespace QF_Common.QF_Level_46;

// The start replay, in the order of the level's token table: it completes no clue, opens no zoom shot, saves nothing.
public sealed partial class LevelManager_46
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.BG1MiniGameHasComplted, BG1MinigameCompleted.SetInteractionState),
        new(Tokens.ChallengeShown, () => { if (BG1unchallengeable is not null) BG1unchallengeable.ShowTimerChallengePage = false; }),
        new(Tokens.BG1PuzzleHasCompleted, () =>
        {
            BG1PuzzleCompleted.SetInteractionState();
            Animations?.SetCanPlay(3, 0, true);
        }),
        new(Tokens.PieceDropped, () => { if (Animations?.FindAnimationTypes(14, 0) is { IsDone: false }) Animations.PlayAnimation(14, 0, true); }),
        new(Tokens.PuzzlepiecehasColected, () => Animations?.SetCanDragDrop(2, 0, true)),
        new(Tokens.AlphabetClue, () => BF2AlphabetSolving?.ClueViewed(0)),
        new(Tokens.SymbolClue0, () => BG2SymptomSolving?.ClueViewed(0)),
        .. ReplayStep.Each([Tokens.SymbolClue1, Tokens.SymbolClue2], () => clucviewcount++),
        new(null, () => { if (clucviewcount == MuralClues) DroppedPiece.SetInteractionState(); }),
        new(Tokens.AlphabetSideHint, () => { if (BF2AlphabetSolving is not null) BF2AlphabetSolving.IsSideHintViewed = true; }),
        new(Tokens.SymbolSideHint, () => { if (BG2SymptomSolving is not null) BG2SymptomSolving.IsSideHintViewed = true; }),
        new(Tokens.AlphabetSolved, () =>
        {
            // Object 7 is removed only when it is found with a slot index other than -1; a missing
            // object fails the pattern too, so nothing is removed.
            if (Inventory?.FindInventoryObject(7) is { InventorySlot.CurrentSlotIndex: not -1 }) Inventory.RemoveInventoryObject(7, 0, true);
            Animations?.SetCanPlay(7, 0, true);
        }),
        new(Tokens.SymbolSolved, () => Animations?.SetCanPlay(10, 0, true)),
        new(Tokens.TaskOne, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(null, () =>
        {
            // Either token is enough, so a save that holds only the puzzle's token still gets the
            // chamber and the second task's update.
            if (!Has(Tokens.TaskTwo) && !Has(Tokens.BG1PuzzleHasCompleted)) return;
            // Already in the chamber, the framework has reopened the close-up left open: a switch would close it.
            if (Hub.CurrentBGIndex != 1) Hub.ChangeToBG(1, true);
            Hub.TaskManager?.ShowTaskCompleted(1, 2);
        }),
        new(Tokens.TaskThree, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        new(null, () =>
        {
            ReopenIfShown(BF2AlphabetSolving);
            ReopenIfShown(BG2SymptomSolving);
        }),
    ];
}
