namespace QF_Common.QF_Level_43;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_43
{
    public const int FindsPerSplit = 5;

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.IsSpecialObjectAdded, () => isSpecialObjectAdded = true),
        new(Tokens.PhoneClueViewed, PhoneUnblocked),
        new(Tokens.CanStopBag, () => canStopBag = true),
        new(Tokens.DynamicSelected, () => isDynamicOptionSelected = true),
        new(Tokens.OptionB, OptionBTaken),
        new(Tokens.OptionA, OptionATaken),
        .. ReplayStep.Each(Tokens.MapPieces, () => mapDropCount++),
        new(Tokens.MapPiecesDropped, () => Animations?.SetCanDragDrop(16, 4, true)),
        .. Tokens.Finds.Select((token, n) => new ReplayStep(token, () => FindRestored(n))),
        new(Tokens.TaskOne, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.TaskTwo, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        .. Tokens.BagDrops.Select(drop => new ReplayStep(drop.Token, () => baseHiddenObjectManager?.RemoveHiddenObjectFromUI(drop.BagObject))),
        new(Tokens.TapeDropped, () => tapCollectObj?.SetActive(true)),
        new(Tokens.LockSideHint, () =>
        {
            if (bg1Solving is not null) bg1Solving.IsSideHintViewed = true;
        }),
        new(Tokens.PhoneSideHint, () => bg1Solvgin2?.ShowSolvingSideHint()),
        new(Tokens.HiddenGameplayDone, () =>
        {
            if (Inventory?.FindInventoryObjectCollectable(0, 0) is { IsCollected: true }) return;
            isSpecialObjectAdded = true;
            AddInvetoryObject();
            Hub.BaseHintManager?.OnHintObjectSolved(16);
            Inventory?.AddInventoryObjectToSlot(0, 0);
        }),
        new(Tokens.EndCutscene, EndDialogue_Started),
        new(Tokens.PuzzleCompleted, () =>
        {
            Animations?.SetCanPlay(11, 0, true);
            Hub.BaseHintManager?.CompleteGivenHints(59);
            Hub.BaseHintManager?.CompleteGivenHints(61);
        }),
        // The phone the framework reopened shows the frame the replay allowed.
        new(null, () => ReopenIfShown(phoneSolvingManager)),
        // A level reopened between the search and the tape has its bag's things still to drop: its button opens it again.
        new(null, () =>
        {
            if (!canStopBag && IsDone(16) && hiddenObjectBagManager is not null) hiddenObjectBagManager.CanOpenClose = true;
        }),
    ];

    /// <summary>Find <paramref name="n"/> of the split search: "0" to "4" are the first split's, "5" to "9" the second's; its clue in the game's own hints is done.</summary>
    private void FindRestored(int n)
    {
        hiddenGameManager?.LoadOnSplitObjectCollected(n % FindsPerSplit, n / FindsPerSplit);
        if (hiddenGameHintManager?.GetHintClueObject(n) is { } clue) clue.IsCompleted = true;
    }
}
