/*
 * Rebuilds the level's state from saved step tokens when the level starts. Each row of ReplayTable
 * pairs a token with the effect its step left behind, so counters, animation permissions, removed
 * items and finished tasks return without the player repeating them. Row order follows the story,
 * and the closing row has no token because it depends on what the earlier rows restored.
 */
using T = QF_Common.QF_Level_57.LevelManager_57.Tokens;

namespace QF_Common.QF_Level_57;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_57
{
    /// <summary>
    /// The counter rows bring back partial progress: with one of the two first ropes saved,
    /// BG1Ropegetcount returns to 1, so the next cut counts as the second and removes the knife.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        .. ReplayStep.Each(T.FirstRopes, () => BG1Ropegetcount++),
        new(T.RopesCloseInner, () => RemoveWhileHeld(Knife, true)),
        .. ReplayStep.Each(T.SecondRopes, () => RopeCollectingCount++),
        .. ReplayStep.Each(T.ClockClues, () => BG1DragSolvingClueCount++),
        new(T.ClockCluesViewed, () =>
        {
            // Raising the clue counter above bypasses BG1DragSolvignClueview, so the clock's
            // unlocking needs this row of its own.
            BG1Solving?.StopIntract(true);
            if (BG1DragSolvignManager is not null) BG1DragSolvignManager.CanShowSolvingCanvas = true;
        }),
        new(T.ClockSideHint, () => BG1DragSolvignManager?.ShowSolvingSideHint()),
        new(T.ClockSolved, () =>
        {
            BG1Solvignopener?.SetActive(false);
            Hub.BaseHintManager?.CompleteGivenHints(ClockFaceClue);
            // Only the permission to play is restored; the live handler also opens the clock
            // face's zoom shot, which the replay leaves out.
            Animations?.SetCanPlay(0, 0, true);
        }),
        new(T.CollectedTwo, () => RemoveWhileHeld(Pole, true)),
        new(T.ButtonsShown, () => Switch([], BG2EnabletehUsefulButtons)),
        new(T.ManInChair, () =>
        {
            if (Animations?.FindAnimationTypes(Thief, 0) is { IsDone: false }) Animations.PlayAnimation(Thief, 0, true);
        }),
        new(T.ManSeated, ThiefSeated),
        .. ReplayStep.Each(T.Knots, () => tiecount++),
        new(T.ThreeTied, () =>
        {
            // The saved token stands in for the tiecount test in BG2mantiedPlayloop; an animation
            // that is missing or already done is not started.
            if (Animations?.FindAnimationTypes(Thief, 5) is { IsDone: false }) Animations.PlayAnimation(Thief, 5, true);
        }),
        new(T.PuzzleTimerClicked, () => { if (PuzzleChallenge is not null) PuzzleChallenge.ShowTimerChallengePage = false; }),
        new(T.CoinsSolved, () =>
        {
            Hub.BaseHintManager?.CompleteGivenHints(CoinsClue);
            RemoveWhileHeld(LockNote, true);
            Animations?.SetCanPlay(10, 0, true);
        }),
        new(T.LockClueRead, () => numsolvingmanager?.ClueViewed(0)),
        new(T.LockSideHint, () => { if (numsolvingmanager is not null) numsolvingmanager.IsSideHintViewed = true; }),
        new(T.LockOpened, () => Animations?.SetCanPlay(8, 0, true)),
        new(T.TaskOne, callatertaskoneHasCompleted),
        new(T.TaskTwo, Callatertasktwohascompelted),
        new(T.TaskThree, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        new(T.BlackCanvasEnded, () => Entry(0)?.SetActive(false)),
        new(T.CutsceneStarted, () => Entry(1)?.SetActive(true)),
        new(T.DialogueStarted, () =>
        {
            PourWaterZoom?.SetActive(false);
            // An interrupted talk is run again; once DialogueEnded is saved, the Unless condition
            // skips this row and the next one sets the end state.
            StartCoroutine(DialogueRunAuto());
        }, Unless: T.DialogueEnded),
        new(T.DialogueEnded, () =>
        {
            Hub.BaseHintManager?.CompleteGivenHints(DialogueClue);
            Switch([DialoguePanel, PourWaterZoom], [ArrowDragobj]);
        }),
        // A lock or the clock inside the close-up the framework reopened shows what the rows gave it.
        new(null, () =>
        {
            ReopenIfShown(numsolvingmanager);
            ReopenIfShown(BG1DragSolvignManager);
        }),
    ];

    /// <summary>The item leaves the bar again when it sits in a slot.</summary>
    private void RemoveWhileHeld([LevelId(LevelIdKind.InventoryObject)] int item, bool canMove)
    {
        // An item that is not found, has no slot or has a negative slot index fails the pattern,
        // so nothing is removed.
        if (Inventory?.FindInventoryObject(item)?.InventorySlot is { CurrentSlotIndex: >= 0 }) Inventory.RemoveInventoryObject(item, 0, canMove);
    }
}
