namespace QF_Common.QF_Level_30;

// The start replay, in the order of the level's token table; it saves nothing and reopens no sub-game.
public sealed partial class LevelManager_30
{
    /// <summary>Objects per split of the chest's letters.</summary>
    public const int FindsPerSplit = 3;

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.NumberSolvingCompleted, () =>
        {
            CabinetSolved();
            PlayUnlessDone(1);
        }),
        new(Tokens.BlockCanvasOff, BlockLifted),
        new(Tokens.CustomSolvingCompleted, () =>
        {
            StampDrawerSolved();
            PlayUnlessDone(3);
        }),
        new(Tokens.PuzzleCompleted, () => PlayUnlessDone(10)),
        new(Tokens.SymbolSolvingClueViewed, () => SymbolSolvingBG2?.ClueViewed(0)),
        new(Tokens.NumberSolvingClueviewed, () => NumberSolvingBG2?.ClueViewed(0)),
        new(Tokens.SymbolSolvingCompleted, () =>
        {
            ChestSolved();
            PlayUnlessDone(6);
        }),
        new(Tokens.NumberSolvingCompletedBG2, () =>
        {
            LockerSolved();
            PlayUnlessDone(8);
        }),
        new(Tokens.CutSceneOff, CutSceneEnded),
        new(Tokens.TextOff, () => StartingCanvasText?.SetActive(false)),
        new(Tokens.PuzzlePiece1Inventory, () => PointNext(50, 52)),
        new(Tokens.PuzzleOpened, () => PointNext(50, 53)),
        new(Tokens.KeyInventory, () => PointNext(27, 29)),
        new(Tokens.RemoteInventory, () => PointNext(35, 55)),
        new(Tokens.BatteryInventory, () => PointNext(30, 34)),
        new(Tokens.SymbolSolvingBG1, () => NumberSolvingBG1?.ClueViewed(0)),
        new(Tokens.HiddenGameCompleted, () =>
        {
            CompleteClues(37, 40);
            if (Hub.InventoryObjectManager?.FindInventoryObjectCollectable(7, 0) is not { IsCollected: true })
                Hub.InventoryObjectManager?.MoveInventoryObjectToSlot(7, 0);
        }),
        new(Tokens.TaskCompleted1, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.TaskCompleted2, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.TaskCompleted3, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        .. ReplayStep.Each(Tokens.Parts, () => PuzzleOpen--),
        .. ReplayStep.Each(Tokens.Pieces, () => IsClueViewed--),
        new(Tokens.IsclueViewedNumberSolving, PostcardWhole),
        .. Tokens.Finds.Select((token, n) => new ReplayStep(token, () => FindReplayed(n))),
        // A lock inside the close-up the framework reopened shows the clue state the rows gave it.
        new(null, () =>
        {
            ReopenIfShown(NumberSolving);
            ReopenIfShown(NumberSolvingBG1);
            ReopenIfShown(SymbolSolvingBG2);
            ReopenIfShown(NumberSolvingBG2);
        }),
    ];

    /// <summary>The animation's first step played when it has not been.</summary>
    private void PlayUnlessDone([LevelId(LevelIdKind.Animation)] int animation)
    {
        if (Animations?.FindAnimationTypes(animation, 0) is { IsDone: false }) Animations.PlayAnimation(animation, 0, true);
    }

    /// <summary>Find <paramref name="n"/> of the chest's letters: shown in its split's slot, its clue in the game's own hints done.</summary>
    private void FindReplayed(int n)
    {
        HiddenManager?.LoadOnSplitObjectCollected(n % FindsPerSplit, n / FindsPerSplit);
        if (HintManagerHidden?.GetHintClueObject(n) is { } clue) clue.IsCompleted = true;
    }
}
