/*
 * Rebuilds level 36 from its saved tokens by pairing each token with an effect that puts back what
 * the player had reached. The effects drive the managers directly: they let animations play, mark
 * locks and clues as seen, hand rewards back and raise the drop counters. Rows that lead to the
 * final scene go through the cut-scene manager, which tests its own conditions. The helpers below
 * the table skip absent objects, so a row still runs when one is missing.
 */
namespace QF_Common.QF_Level_36;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_36
{
    /// <summary>
    /// Building the table runs no effect; a lambda reads the managers only when its step runs. A
    /// token given as Unless holds its row back once the later stage it names is saved.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.BG1PuzzleHasCompleted, () =>
        {
            MarkClue(19);
            BG1Puzzle1CompletedState.SetInteractionState();
            Animations?.SetCanPlay(5, 0, true);
        }),
        new(Tokens.BG1NumberSolvingClueVewd, () => BG1SolvingCupord?.ClueViewed(0)),
        new(Tokens.BG1NumSolvingSideHintHasViewed, () => SideHintViewed(BG1SolvingCupord)),
        new(Tokens.BG1NumSolvingHasCompleted, () => Animations?.SetCanPlay(1, 0, true)),
        new(Tokens.BG1WheelhasFixed, () => { if (!IsStepDone(25, 1)) Animations?.PlayAnimation(25, 1, true); }),
        new(Tokens.BG1Puzletimehasaccepteorreject, () => { if (challagescript is not null) challagescript.ShowTimerChallengePage = false; }),
        new(Tokens.BG1CrowBarAginCollected, () =>
        {
            RestoreReward(7);
            // Played only if the step is not already done, so a finished animation is not started
            // again.
            if (!IsStepDone(25, 0)) Animations?.PlayAnimation(25, 0, true);
        }),
        new(Tokens.BG2SwitchHasTurnedOn, () => Animations?.SetCanPlay(16, 0, true)),
        new(Tokens.BG2NumSolvingHasViewedKeyArea, () => BG2ShowKeySolving?.ClueViewed(0)),
        new(Tokens.BG2SolvingKeySideHintHasViewd, () => SideHintViewed(BG2ShowKeySolving)),
        new(Tokens.BG2ExitSolvingClueHasViewd, () => BG2ExitSolving?.ClueViewed(0)),
        new(Tokens.BG2EscapeSolvingSideHintHasViewd, () => SideHintViewed(BG2ExitSolving)),
        new(Tokens.BG2SolvingKeyGetCompleted, () => Animations?.SetCanPlay(13, 0, true)),
        new(Tokens.BG2SolvingHasCompleteEscape, () =>
        {
            if (!IsStepDone(18, 0)) Animations?.PlayAnimation(18, 0, true);
            // Does nothing unless steps (8, 1) and (18, 0) are both done, hence its place after
            // the line that plays (18, 0).
            cutsceneManager_36?.IsOverSolvingisNotCompleteShowoverthere();
        }, Unless: Tokens.ShowNextSceneContinue),
        .. Tokens.HiddenFinds.Select((find, clue) => new ReplayStep(find.Token, () =>
        {
            Hiddengamemanager_36?.LoadOnSplitObjectCollected(find.Item, find.Page);
            // The clue id is the find's index in HiddenFinds: the third entry marks clue 2.
            // Reordering that table would mark the wrong clues.
            if (Hiddengamemanager_36?.BaseHiddenGameHintManager?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
        })),
        new(Tokens.HiddenGameHasCompleted, () =>
        {
            foreach (int item in HiddenGameRewards) RestoreReward(item);
            HiddenobjectopenBtn?.SetActive(false);
            // HintManager_36's tables test clue 46 before they lead to 44, so both are marked.
            MarkClue(46);
            MarkClue(44);
        }),
        new(Tokens.BG3NumSolvingHasCompleted, () =>
        {
            // Object 3 is removed only while it holds a slot; index -1, or no object at all, skips
            // the removal.
            if (Inventory?.FindInventoryObject(3) is { InventorySlot.CurrentSlotIndex: not -1 }) Inventory.RemoveInventoryObject(3, 0, true);
            Animations?.SetCanPlay(20, 0, true);
        }),
        new(Tokens.BG3SolvingClueHasViewd, () => BG3NumSolving?.ClueViewed(0)),
        new(Tokens.BG3SolvingSideHitnHasViewd, () => SideHintViewed(BG3NumSolving)),
        .. ReplayStep.Each([Tokens.BG3PuzzlepieceOneHasDropped, Tokens.BG3Puzzlepiece2hasDropped], () => puzlepiecedrop += 1),
        new(Tokens.PuzzlepieceHasDropped, () => Switch([PuzzleDropBTN], [PuzzleOpenerBTN]), Unless: Tokens.BG3PuzzleHasCompleted),
        new(Tokens.BG3PuzzleHasCompleted, () =>
        {
            Animations?.SetCanPlay(19, 0, true);
            MarkClue(66);
            // This token also holds back the PuzzlepieceHasDropped row, so only one of the two
            // sets these buttons.
            Switch([PuzzleDropBTN, PuzzleOpenerBTN], []);
        }),
        .. ReplayStep.Each([Tokens.BG3BottleandCottonHasDroppedone, Tokens.BG3BottleandCottonHasDroppedtwo], () => bottleandcottondropp += 1),
        new(Tokens.BG3CottonAndcottonhasDropped, () =>
        {
            BottleTopOpen?.SetActive(true);
            Animations?.SetFollowOrder(22, true);
        }),
        new(Tokens.TaskonehasCompleted, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.TasktwoHasCompleted, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.TaskthreeHasCompleted, () =>
        {
            // Tasks count from 0 (task one's row passes 0), so 2 is the third.
            if (IsTaskDone(2)) cutsceneManager_36?.IsOverSolvingisNotCompleteShowoverthere();
            else calllatertaskthree();
        }, Unless: Tokens.ShowNextSceneContinue),
        new(null, () =>
        {
            // Tied to no token and placed last, after the rows that set the locks' viewed clues
            // and side hints.
            foreach (BaseNumberSolving? solving in new[] { BG1SolvingCupord, BG2ShowKeySolving, BG2ExitSolving, BG3NumSolving }) ReopenIfShown(solving);
        }),
    ];

    /// <summary>
    /// Sets only the flag; it does not itself call OnObjectHintCompleted, which would move the hint
    /// selection.
    /// </summary>
    private void MarkClue([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (hintManager_36?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
    }

    private static void SideHintViewed(BaseNumberSolving? solving)
    {
        if (solving is not null) solving.IsSideHintViewed = true;
    }

    /// <summary>
    /// False also when the manager or the step is missing, so a guard such as !IsStepDone(25, 0)
    /// then passes.
    /// </summary>
    private bool IsStepDone([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
        => Animations?.FindAnimationTypes(animation, step) is { IsDone: true };

    /// <summary>A reward the framework did not bring back to the bar (not collected, still usable) goes into its slot.</summary>
    private void RestoreReward([LevelId(LevelIdKind.InventoryObject)] int item)
    {
        if (Inventory?.FindInventoryObjectCollectable(item, 0) is { IsCollected: false, ObjectLifeTime: not 0 }) Inventory.AddInventoryObjectToSlot(item, 0);
    }
}
