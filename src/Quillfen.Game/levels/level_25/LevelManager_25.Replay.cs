/*
 * Restores the level from its saved tokens: ReplayTable pairs a token with an action that repeats
 * the lasting effects of the matching handler, such as switched objects, completed clues and
 * playable animations. The close-ups and hint pointing of a live win are left out. Row order
 * matters, because some actions read fields that earlier rows set: isPlayed before StartGame,
 * levelendCount before levelEndCount. The row without a token comes last and works on the locks
 * the others have restored.
 */
namespace QF_Common.QF_Level_25;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_25
{
    /// <summary>
    /// levelendCount starts at 2, and the DropflarGun and CollectParasute rows take one each. With
    /// both saved it reaches 0 and the levelEndCount row calls ShowTask4Completed; with one saved
    /// it stays at 1, and the next live levelEndCount() finishes the task.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.PuzzleCompleted, () =>
        {
            Animations?.SetCanPlay(10, 1, true);
            Switch(puzzle1objectsToDeactivate, puzzle1objectsToEnable);
        }),
        new(Tokens.Solving2Clue, () => Bg_2NumSolving?.ClueViewed(0)),
        new(Tokens.Solving3Clue, () => Bg_3NumSolving?.ClueViewed(0)),
        new(Tokens.Solving4Clue, () => Bg_4NumSolving?.ClueViewed(0)),
        new(Tokens.SolvingBg_1Completed, () =>
        {
            Switch(Bg_1SolvingobjectsToDeactivate, Bg_1SolvingobjectsToEnable);
            Animations?.SetCanPlay(2, 2, true);
            CompleteHints(9, 35);
        }),
        new(Tokens.SolvingBg_2Completed, () =>
        {
            Switch(Bg_2SolvingobjectsToDeactivate, Bg_2SolvingobjectsToEnable);
            CompleteHints(69, 68, 67);   // the fuse panel's clue too, as the win does: its opener is gone after a reload
        }),
        new(Tokens.NumSolvingBg_2Completed, () =>
        {
            Switch(Bg_2NumSolvingobjectsToDeactivate, Bg_2NumSolvingobjectsToEnable);
            Animations?.SetCanPlay(8, 1, true);
            CompleteHints(60, 61);
        }),
        new(Tokens.NumSolvingBg_3Completed, () =>
        {
            Switch(Bg_3NumSolvingobjectsToDeactivate, Bg_3NumSolvingobjectsToEnable);
            Animations?.SetCanPlay(15, 1, true);
            AllowDrop(15, 1);                    // the lock's own step made it droppable; without it the press would never take its piston again
            CompleteHints(90, 120);
        }),
        new(Tokens.NumSolvingBg_4Completed, () =>
        {
            Switch(Bg_4NumSolvingobjectsToDeactivate, Bg_4NumSolvingobjectsToEnable);
            // The live win plays animation 42 at once; here it only becomes playable.
            Animations?.SetCanPlay(42, 1, true);
            CompleteHints(106, 105);
            Inventory?.RemoveInventoryObject(45);
        }),
        new(Tokens.SolvingBg_5Completed, () =>
        {
            Switch(Bg_5SolvingobjectsToDeactivate, Bg_5SolvingobjectsToEnable);
            Animations?.SetCanPlay(23, 1, true);
            CompleteHints(125, 126);
        }),
        new(Tokens.SolvingBg_1SideHint, () => solvingmanager_1?.SolvingSideHint?.SetActive(true)),
        .. SideHintRows(),
        new(Tokens.NumSolvingBg_2SideHint, () => SideHintViewed(Bg_2NumSolving)),
        new(Tokens.NumSolvingBg_3SideHint, () => SideHintViewed(Bg_3NumSolving)),
        new(Tokens.NumSolvingBg_4SideHint, () => SideHintViewed(Bg_4NumSolving)),
        new(Tokens.CollectitemHiddenGame, RetireHiddenGame),
        new(Tokens.HiddenGameCompleted, () =>
        {
            // Gives the object only while it is still uncollected, so a reload after it was taken
            // adds no second one; when no such collectable is found the pattern fails too. The
            // buttons retire in either case.
            if (Inventory?.FindInventoryObjectCollectable(HiddenGameItem, 1) is { IsCollected: false })
            {
                Inventory.AddInventoryObjectToSlot(HiddenGameItem, 1);
                CompleteHint(36);
            }
            RetireHiddenGame();
        }),
        new(Tokens.firstScene, () =>
        {
            // Must be set before the StartGame row runs, which would otherwise show the start
            // cutscene again.
            isPlayed = true;
            StartingScene?.SetActive(false);
            SwitchOn(audiomanager);
        }),
        new(Tokens.EndScene, () =>
        {
            // OnEndScene returns at once while this is set, so a finished ending does not start
            // again.
            isEndScene = true;
            EndingScene?.SetActive(false);
        }),
        new(Tokens.OnEndText, () => EndText?.SetActive(true)),
        new(Tokens.ShowTask1Completed, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.ShowTask2Completed, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.ShowTask3Completed, () => Hub.TaskManager?.ShowTaskCompleted(2, 3)),
        new(Tokens.ShowTask4Completed, () => Hub.TaskManager?.ShowTaskCompleted(3, -1)),
        .. Tokens.HiddenObjects.Select((token, n) => new ReplayStep(token, () => FoundHiddenObject(n))),
        new(Tokens.GameStart, () => startingCanvas?.SetActive(false)),
        new(Tokens.MinigameCompleted, () => Switch(MinigameObjectsDeactivate, MinigameObjectEnable)),
        new(Tokens.BatterDroppedInTruck, () =>
        {
            // Marked as done instead of played, unlike the live drop, which runs the animation.
            MarkDone(35, 1);
            underGroundButton?.SetActive(true);
        }),
        new(Tokens.OpenShetterBg2Save, () => MarkDone(11, 1)),
        new(Tokens.OpenShutterSave, () => MarkDone(41, 1)),
        new(Tokens.CanClickHint, AllowHints),
        new(Tokens.SBCmiddelSceneCompleted, () => SCBmiddleScene?.SetActive(false)),
        new(Tokens.FingerPrintDrop, () => MarkDone(44, 1)),
        new(Tokens.SolvingManagerOn, SwitchOnBallSolving),
        .. ReplayStep.Each([Tokens.DropflarGun, Tokens.CollectParasute], () => levelendCount--),
        new(Tokens.levelEndCount, () => { if (levelendCount == 0) ShowTask4Completed(); }),
        new(Tokens.StartGame, () =>
        {
            startingCanvas?.SetActive(false);
            // StartGame without firstScene means a cutscene begun but not finished, so it is shown
            // again.
            if (!isPlayed) StartingScene?.SetActive(true);
        }),
        new(null, () =>
        {
            // Kept after the clue and side-hint rows, so each lock already has its viewed state by
            // now.
            ReopenIfShown(Bg_2NumSolving);
            ReopenIfShown(Bg_3NumSolving);
            ReopenIfShown(Bg_4NumSolving);
        }),
    ];

    private static void SideHintViewed(BaseNumberSolving? lockBoard)
    {
        if (lockBoard is not null) lockBoard.IsSideHintViewed = true;
    }

    /// <summary>Found object <paramref name="n"/> of the game (three to a split): shown in its slot, its clue done in the game's own hints.</summary>
    private void FoundHiddenObject(int n)
    {
        // The clue ids start at 1, while n starts at 0. For n = 4, clue 5 is completed and the
        // object is number 4 % 3 = 1 of split 4 / 3 = 1.
        if (hiddenGameHint?.GetHintClueObject(n + 1) is { } clue) clue.IsCompleted = true;
        hiddenGameManager?.LoadOnSplitObjectCollected(n % HiddenObjectsPerSplit, n / HiddenObjectsPerSplit);
    }

    /// <summary>
    /// Has to match the grouping of Tokens.HiddenObjects: its six names make two splits, and
    /// another value would put found objects into other slots.
    /// </summary>
    public const int HiddenObjectsPerSplit = 3;
}
