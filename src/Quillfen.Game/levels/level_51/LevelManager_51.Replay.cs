namespace QF_Common.QF_Level_51;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_51
{
    /// <summary>Where found item n (1 to 10) of the search stands: its index on its page, and the page.</summary>
    private static readonly (int Index, int Page)[] HiddenPlaces = [(0, 0), (1, 0), (2, 0), (3, 0), (0, 1), (1, 1), (2, 1), (0, 2), (1, 2), (2, 2)];

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.LocalComp, () => locPanel?.SetActive(false)),
        new(Tokens.Bg1KeyClue, () => bg2NumSol?.ClueViewed(0)),
        new(Tokens.TabClue, () => bg1NumSol?.ClueViewed(0)),
        new(Tokens.PhotoClue, () => bg1NumSol?.ClueViewed(1)),
        new(Tokens.BookClue, CapClickable),
        new(Tokens.ReduceKeyCol, ReduceKeyCollectables),
        new(Tokens.Num1Comp, () => AllowUnlessDone(2, 1)),
        new(Tokens.Num2Comp, () => AllowUnlessDone(4, 1)),
        new(Tokens.Puzz1TimerComp, () => { if (puzzleChallenge is not null) puzzleChallenge.ShowTimerChallengePage = false; }),
        new(Tokens.Puzz1Comp, () => AllowUnlessDone(15, 1)),
        .. Enumerable.Range(1, HiddenPlaces.Length).Select(n => new ReplayStep(Tokens.HiddenObject(n), () => HiddenFound(n))),
        new(Tokens.HiddenComp, SearchDone),
        new(Tokens.BottleInner39, BottleHint),
        new(Tokens.BottleInner, BottleDropAllowed),
        new(Tokens.KeyClueView, () => { if (bg2KeySol is not null) bg2KeySol.clueView = true; }),
        new(Tokens.Task2, () => ShowTaskCompleted("1 2")),
        new(Tokens.Puzz2Comp, () => AllowUnlessDone(14, 2)),
        new(Tokens.Bg2ClueSolComp, StatuesSolved),
        new(Tokens.Task3, () => ShowFinalTaskCompleted(2)),
        new(Tokens.EndCutStart, () => endCut?.SetActive(true)),
        // A lock, the computer or the statues inside the close-up the framework reopened show the state the rows gave them.
        new(null, () =>
        {
            ReopenIfShown(bg1NumSol);
            ReopenIfShown(bg2NumSol);
            ReopenIfShown(bg2KeySol);
            ReopenIfShown(bg2ClueSol);
        }),
    ];

    private void AllowUnlessDone([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
    {
        if (Animations?.FindAnimationTypes(animation, step) is { IsDone: false }) Animations.SetCanPlay(animation, step, true);
    }

    private void HiddenFound(int n)
    {
        (int index, int page) = HiddenPlaces[n - 1];
        hiddenGameManager?.LoadOnSplitObjectCollected(index, page);
        if (hiddenHintManager?.GetHintClueObject(n) is { } clue) clue.IsCompleted = true;
    }

    /// <summary>The search is over: its hotspot gone, its clue done, and the book in the bar unless it is in a slot or used up.</summary>
    private void SearchDone()
    {
        hiddenButton?.SetActive(false);
        if (BaseHintManager?.GetHintClueObject(SearchClue) is { IsCompleted: false }) BaseHintManager.CompleteGivenHints(SearchClue);
        if (Inventory?.FindInventoryObject(10) is { } book && book.InventorySlot is not { CurrentSlotIndex: >= 0 }
            && Inventory.FindInventoryObjectCollectable(10, 1) is { ObjectLifeTime: > 0 })
            Inventory.AddInventoryObjectToSlot(10, 1);
    }

    private void StatuesSolved()
    {
        if (clueSolManager is not null) clueSolManager.CanShowSolvingCanvas = false;
        if (bg2ClueSol is not null) bg2ClueSol.isComp = true;
        if (bg2KeySol is not null) bg2KeySol.clueView = true;
        if (BaseHintManager?.GetHintClueObject(StatueClue) is { IsCompleted: false }) BaseHintManager.CompleteGivenHints(StatueClue);
    }
}
