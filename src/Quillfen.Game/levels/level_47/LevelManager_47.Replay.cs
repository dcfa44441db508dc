namespace QF_Common.QF2_Level_47;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_47
{
    /// <summary>Each find of the hidden-object game: its clue in the game's hints, its object and its page.</summary>
    private static readonly (int Clue, int Item, int Page)[] FindPlaces = [(0, 0, 0), (1, 1, 0), (2, 2, 0), (3, 3, 0), (4, 4, 0), (5, 0, 1), (6, 1, 1), (7, 2, 1), (8, 3, 1), (9, 4, 1)];

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.BG1ClueViewed, () => BG1NumberSolving?.ClueViewed(0)),
        new(Tokens.BG1SolvingCompleted, () =>
        {
            Done(10);
            Done(11);
            Animations?.SetCanPlay(1, 0, true);
        }),
        new(Tokens.DoorClue, AllowDoor),
        new(Tokens.DoorCompleted, () => Animations?.SetCanPlay(3, 0, true)),
        new(Tokens.Puzzle1Completed, () =>
        {
            Done(38);
            Animations?.SetCanPlay(6, 0, true);
        }),
        new(Tokens.HiddenGameCompleted, () =>
        {
            foreach (int tool in CrateTools) PutToolBack(tool);
            hiddengamebtn?.SetActive(false);
            Done(32);
        }),
        // The driller's tap is a click step: playable alone it could never be tapped again after a reload.
        new(Tokens.DrillerDrag, () =>
        {
            Animations?.SetCanPlay(10, 1, true);
            Animations?.SetCanClick(10, 1, true);
        }),
        new(Tokens.Puzzle2Completed, () =>
        {
            Done(53);
            Animations?.SetCanPlay(11, 0, true);
        }),
        new(Tokens.FishClue, () => BG3FishNumberSolving?.ClueViewed(0)),
        new(Tokens.FishCompleted, () =>
        {
            Done(59);
            Done(58);
            Animations?.SetCanPlay(13, 0, true);
        }),
        new(Tokens.MiniGameClue, () =>
        {
            Animations?.SetCanDragDrop(13, 0, true);
            Animations?.SetCanDragDrop(15, 1, true);      // the drop the step itself allowed
        }),
        new(Tokens.DynamicClue, () => dynamicsolving?.ClueViewed(0)),
        new(Tokens.Puzzle3Completed, () =>
        {
            Done(62);
            Animations?.SetCanDragDrop(14, 0, true);
            Animations?.SetCanPlay(14, 0, true);            // the step the completion itself allowed
        }),
        new(Tokens.Continuing, () =>
        {
            dynamicOff = true;
            Animations?.SetCanPlay(15, 2, true);
        }),
        new(Tokens.DynamicCompleted, () =>
        {
            Done(74);
            Done(75);
            Animations?.SetCanPlay(16, 0, true);
        }),
        new(Tokens.TaskShown, () => taskshown = true),
        // The talk starts once the miner has his lamp: a game saved before the lamp needed its battery and hook has
        // the lamp's way done with it.
        new(Tokens.Started, () =>
        {
            foreach (int clue in LampWay) Done(clue);
        }),
        .. Tokens.Finds.Select((token, n) => new ReplayStep(token, () => RestoreFind(n))),
        new(Tokens.FirstTalkDone, () => CutsceanManager?.scean1?.SetActive(false)),
        new(Tokens.Cutscene2Started, () => CutsceanManager?.scean2?.SetActive(true)),
        new(Tokens.LastEnd, () =>
        {
            if (CutsceanManager is not { end: true } runner) return;
            runner.scean2?.SetActive(false);
            OnLevelCompleted();
        }),
        new(null, () =>
        {
            ReopenIfShown(BG1NumberSolving);
            ReopenIfShown(BG3FishNumberSolving);
            ReopenIfShown(dynamicsolving);
            ReopenIfShown(Swap);
            ReopenIfShown(SolvingManager);
        }),
    ];

    /// <summary>The spare battery, the lamp hook's steps and the lamp given to the miner.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    private static readonly int[] LampWay = [61, 63, 64, 71, 72, 77, 83, 67];

    /// <summary>A tool of the search goes back into the bar only while it is out of it and still has uses.</summary>
    private void PutToolBack([LevelId(LevelIdKind.InventoryObject)] int tool)
    {
        if (Inventory?.FindInventoryObject(tool) is { InventorySlot.CurrentSlotIndex: -1 } && Inventory.FindInventoryObjectCollectable(tool, 0) is { ObjectLifeTime: >= 1 })
            Inventory.MoveInventoryObjectToSlot(tool, 0);
    }

    /// <summary>The ball is shown found first and its clue marked after; the others the other way round.</summary>
    private void RestoreFind(int n)
    {
        (int clue, int item, int page) = FindPlaces[n];
        if (n != 0) MarkFind(clue);
        HiddenGameManager?.LoadOnSplitObjectCollected(item, page);
        if (n == 0) MarkFind(clue);
    }

    private void MarkFind(int clue)
    {
        if (HiddenGameManager?.BaseHiddenGameHintManager?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
    }
}
