namespace QF_Common.QF_Level_48;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_48
{
    public const int FindsPerSplit = 5;

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.DailSolvingClueViewed, DialClueSeen),
        new(Tokens.ClueViewedBG1Chess, ChessClueSeen),
        new(Tokens.BG2DoorAnimation, () => Play(1, 0)),
        new(Tokens.ChessSolvingCompleted, () =>
        {
            ChessSolved();
            Allow(3, 0);
        }),
        new(Tokens.BG3DoorAnimation, () => Play(5, 0)),
        new(Tokens.SolvingCompletedBG3, () =>
        {
            SymbolLockSolved();
            Allow(9, 0);
        }),
        new(Tokens.SymbolSolvingClueViewed, () => NumberSolving?.ClueViewed(0)),
        new(Tokens.CustomSolvingCompleted, () =>
        {
            Save(Tokens.CustomSolvingCompleted);
            CompleteClues(42, 43);
            Allow(7, 4);
        }),
        new(Tokens.HiddenGameCompleted, () =>
        {
            HiddenGameFound();
            if (Hub.InventoryObjectManager?.FindInventoryObjectCollectable(18, 0) is not { IsCollected: true }) MoveFindsToBar();
        }),
        new(Tokens.PuzzleCompleted, SliderSolved),
        new(Tokens.DynamicProcessPanelOn, () =>
        {
            DynamicPanel?.SetActive(true);
            // The leak is reached through the deep water: a game saved at the barrel before the boots were needed waded through.
            CompleteClues(38);
        }),
        new(Tokens.YesProcess, Yes),
        new(Tokens.NoProcess, No),
        new(Tokens.AfterDragMapz, MopUnordered),
        new(Tokens.DialSolvingCompleted, () =>
        {
            DialSolved();
            Allow(19, 1);
        }),
        new(Tokens.StartCutScene, () => StartingCutScene?.SetActive(false)),
        new(Tokens.TaskCompleted1, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.TaskCompleted2, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.DelayTAsk, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        new(Tokens.FaceMaskCollected, () => CompleteClues(91)),
        new(Tokens.PuzzlePieceCollected, PieceTaken),
        .. ReplayStep.Each([Tokens.CycleCollected, Tokens.MetalWheel], () => BG2Check--),
        new(Tokens.BG2HIntCompleted, () => CompleteClues(99)),
        .. Tokens.Finds.Select((token, n) => new ReplayStep(token, () => FindReplayed(n))),
        new(Tokens.BucketCollected, () => CompleteClues(12, 13)),
        new(Tokens.BuckettopCollected, () => CompleteClues(14, 15)),
        new(Tokens.BarrelClick, () => CompleteClues(41)),
        new(Tokens.TharCompleted, () => Hide(TharBuckect, 1)),
        new(Tokens.MopzCollected, () => CompleteClues(63, 64)),
        new(Tokens.BucketInnerHintCompleted, () => CompleteClues(34, 36)),
        new(Tokens.BucketTopInventory, BucketTopUsed),
        new(Tokens.FinalBucketInventory, () => CompleteClues(39)),
        new(Tokens.MopzInventory, () => CompleteClues(40)),
        new(Tokens.ShovelInventory, () => PointNext(17, 19)),
        // The last cut-scene plays again only while its end (the third task) is not stored.
        new(Tokens.LastSceneOn, DelayTAsk, Unless: Tokens.DelayTAsk),
        new(Tokens.Bg1ChessSolving, () => Bg1ChessSolving?.ShowSolvingSideHint()),
        new(Tokens.BG2ButtonSolving, () => BG2ButtonSolving?.ShowSolvingSideHint()),
        new(Tokens.BG3DialSolving, () => BG3DialSolving?.ShowSolvingSideHint()),
        new(Tokens.BaseNumberSolving, () =>
        {
            if (BaseNumberSolving is { } lockBoard) lockBoard.IsSideHintViewed = true;
        }),
        // A lock inside the close-up the framework reopened shows the clue state the rows gave it.
        new(null, () => ReopenIfShown(NumberSolving)),
    ];

    /// <summary>Find <paramref name="n"/> of the split game: shown in its slot, its clue in the game's own hints done.</summary>
    private void FindReplayed(int n)
    {
        HiddenGameManager?.LoadOnSplitObjectCollected(n % FindsPerSplit, n / FindsPerSplit);
        if (BaseHiddenGameHintManager?.GetHintClueObject(n) is { } clue) clue.IsCompleted = true;
    }
}
