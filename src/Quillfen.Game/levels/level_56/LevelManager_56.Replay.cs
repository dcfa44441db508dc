/*
 * Rebuilds level 56's state from saved progress by listing steps that pair a saved token with the
 * action restoring its effect. The actions set scene objects, inventory, hints and solvings
 * directly, so the player doesn't repeat the work. They share the level's counters and flags: rows
 * that raise a count come before the row that tests it, and rows that switch an object on come
 * before those that switch it off again. Rows without a token hold such checks and the final
 * refresh.
 */
namespace QF_Common.QF_Level_56;

// The start replay, in the order of the level's token table: counters first, each count's check at its end.
public sealed partial class LevelManager_56
{
    /// <summary>
    /// Tokens owned by the solvings are read while the list is built, but the actions read fields
    /// only when they run, so a check sees the counts left by the rows before it.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.CutsceneStarted, () => Switch([startBlackCanvas], [startCutscene, startCutsceneDialogCanvas]), Unless: Tokens.CutsceneEnded),
        new(Tokens.CutsceneEnded, () => Switch([startCutscene, startCutsceneDialogCanvas, startBlackCanvas], [])),
        new(Tokens.TaskBG1, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.TaskBG2, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.TaskBG3, () =>
        {
            AddEndProgress();
            EndAgain(2, ReplayLevelCompleteDelay, nameof(InvokeLevelComplete), InvokeLevelComplete);
        }),
        .. ReplayStep.Each(Tokens.Letters, () => letterDropCount++),
        new(null, EnableHandleDropOnAllLettersDropped),
        new(symbolSolving?.SaveCompleteString is { Length: > 0 } lockToken ? lockToken : null, () =>
        {
            if (symbolSolving is null) return;
            symbolSolving.IsCompleted = true;
            symbolSolving_Trigger?.SetActive(false);
            Animations?.SetCanPlay(GateAnimation, 0, true);
            Inventory?.RemoveInventoryObject(SymbolItem);
        }),
        new(Tokens.SymbolClue, () =>
        {
            symbolSolving?.ClueViewed(0);
            isSymbolSolving_Clue_Viewed = true;
        }),
        new(Tokens.SymbolSideClue, () => { if (symbolSolving is not null) symbolSolving.IsSideHintViewed = true; }),
        new(Tokens.AllLetters, () => lettersHideOBJ?.SetActive(false)),
        new(Tokens.PromptHidden, () => dynamicProptButton?.SetActive(false)),
        new(Tokens.KeyChosen, KeyChosenState),
        new(Tokens.NeedleChosen, NeedleChosenState),
        new(Tokens.DoorKnob, () => Animations?.SetFollowOrder(FinalDoor, false)),
        .. ReplayStep.Each(Tokens.FinalItems, () => finalItemsCollectCount++),
        .. ReplayStep.Each(Tokens.SolvingItems, () => solvingDropItemCount++),
        new(null, () =>
        {
            // The rows above add one for each saved item. One item short leaves the table's
            // close-up and the syringe trigger as they are; only the full count swaps one for the
            // other.
            if (solvingDropItemCount != SolvingItemCount) return;
            ZoomShots?.RemoveClickToZoomShot(SyringeTable);
            syringeSolvingTrigger?.SetActive(true);
        }),
        new(Tokens.PuzzlePrompt, () => { if (challengeScript is not null) challengeScript.ShowTimerChallengePage = false; }),
        new(Tokens.PuzzleCompleted, PuzzleDoneState),
        new(Tokens.PuzzleSkipped, PuzzleDoneState),
        new(hiddenGameManager?.HiddenGameCompletedSaveString is { Length: > 0 } searchToken ? searchToken : null, () =>
        {
            GiveAgainIfMissing(HiddenGameReward);
            BaseHintManager?.CompleteGivenHints(HiddenGameClue);
        }),
        .. Tokens.HiddenObjects.Select(found => new ReplayStep(found.Token, () =>
        {
            // Each row captures its own found entry, so the object's index and stage stay matched
            // with the clue marked complete below.
            hiddenGameManager?.LoadOnSplitObjectCollected(found.Index, found.Stage);
            if (baseHiddenGameHintManager?.GetHintClueObject(found.Clue) is { } clue) clue.IsCompleted = true;
        })),
        new(Tokens.FinalDoorDrag, FinalDoorDraggable),
        new(syringeSolving?.saveString is { Length: > 0 } syringeToken ? syringeToken : null, () =>
        {
            // This has to follow the item count check, which switches the same trigger on; in the
            // reverse order a solved syringe would end with its trigger active.
            syringeSolvingTrigger?.SetActive(false);
            GiveAgainIfMissing(FilledSyringeItem);
            Inventory?.RemoveInventoryObject(EmptySyringe);
            Inventory?.RemoveInventoryObject(Sedative);
        }),
        new(Tokens.SyringeClueOne, () =>
        {
            syringeSolving?.ClueViewed(0);
            isSyringeSolving_Clue1_Viewed = true;
            // Both clue rows make this call after setting their own flag, so when both clues were
            // viewed the second call runs with both flags set.
            EnableSyringeSolvingCanvas();
        }),
        new(Tokens.SyringeClueTwo, () =>
        {
            syringeSolving?.ClueViewed(1);
            isSyringeSolving_Clue2_Viewed = true;
            EnableSyringeSolvingCanvas();
        }),
        new(Tokens.SyringeSideClue, () => syringeSolving?.solvingManager?.ShowSolvingSideHint()),
        // The solvings inside the close-up the framework reopened show the clues the rows gave them.
        new(null, () =>
        {
            // These calls stay last because the rows above set the viewed clues and side hints
            // they are to show.
            ReopenIfShown(symbolSolving);
            ReopenIfShown(syringeSolving);
            ReopenIfShown(syringeSolving?.solvingManager);
        }),
    ];

    /// <summary>
    /// Shared by the completed and skipped rows, so either way of finishing the puzzle leaves its
    /// trigger off and the cage animation allowed to play.
    /// </summary>
    private void PuzzleDoneState()
    {
        puzzle_1_Trigger?.SetActive(false);
        Animations?.SetCanPlay(CageAnimation, 0, true);
    }
}
