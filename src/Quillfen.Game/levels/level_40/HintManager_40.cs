using static QF_Common.HintRule;
using PatternSolving = QFCommon.QF_Level_40.solving_1.Manager;

namespace QF_Common.QF_Level_40;

/// <summary>
/// Level 40's hint routing: chains of (check → shown) pairs, the first whose check clue is still open decides; shown
/// clues are redirected unless marked in place. The wrong answer's clues are switched on by a wrong answer and
/// completed by a right one, so the chains pass over them on the right way without knowing which way was taken.
/// Solving ids: 0 the picture panel, 1 the symbol lock, 2 the number lock.
/// </summary>
public sealed class HintManager_40 : BaseHintManager
{
    public BaseNumberSolving? symbolSolving;
    public BaseNumberSolving? numberSolving;
    public PatternSolving? patternSolving;
    public SolvingHintPanelManager? SolvingHintPanelManager;

    /// <summary>The stones' inventory object.</summary>
    public const int Stones = 18;

    private static readonly HintRule NothingShown = Otherwise(_ => { });
    private static readonly HintRule CloseButton = Otherwise(h => h.ShowZoomShotCloseButton());

    // A close-up whose table has nothing left to show has nothing left to do: its close button leads on, as the base
    // hint does for a finished close-up, rather than a hint that shows nothing while the level goes on.
    private static readonly HintRule PanelCloseButton = Otherwise(h => h.ShowInnerPanelCloseButton());

    /// <summary>Shown where it is, the redirect flag cleared.</summary>
    private static HintRule InPlace([LevelId(LevelIdKind.Clue)] int clue) => new(h => !h.IsDone(clue), h => ShowHere(h, clue));

    private static HintRule WhileStoneHeld([LevelId(LevelIdKind.Clue)] int clue) => new(h => ((HintManager_40)h).CheckIfAnyStoneIsInInventory() && !h.IsDone(clue), h => ShowHere(h, clue));

    private static void ShowHere(BaseHintManager hints, [LevelId(LevelIdKind.Clue)] int clue)
    {
        if (hints.GetHintClueObject(clue) is { } hint) hints.ShowPopUpHint(hint, false);
    }

    private static HintRule Same([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue);

    /// <summary>Zoom-shot hints by the selected clue; the base's own tests are not made for these.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotChains = new()
    {
        [28] =
        [
            Same(0), Same(2), InPlace(4), NotDone(23, 21), InPlace(29), Same(18), Same(19), InPlace(25), InPlace(30), NotDone(14, 12), NotDone(15, 12), NotDone(16, 12),
            InPlace(90), InPlace(31), NotDone(17, 12), InPlace(32), Same(10), InPlace(33), Same(34), CloseButton,
        ],
        [51] =
        [
            NotDone(46, 45), InPlace(52),
            WhileStoneHeld(53), WhileStoneHeld(54),
            Same(45), InPlace(55), Same(39), InPlace(56), Same(0), Same(2), InPlace(4), NotDone(24, 21), InPlace(57), Same(21), InPlace(58), InPlace(59), CloseButton,
        ],
        [60] = [Same(0), Same(2), InPlace(4), Same(21), Same(45), Same(39), Same(51), Same(43), InPlace(94), InPlace(61), Same(49), Same(34), Same(36), InPlace(62), InPlace(63), CloseButton],
        [78] = [Same(71), Same(75), InPlace(79), Same(69), InPlace(80), Same(81), CloseButton],
        [85] = [Same(73), InPlace(86), Same(69), Same(71), Same(75), Same(78), Same(81), InPlace(87), InPlace(88), Same(89), CloseButton],
    };

    private static readonly HintRule[] InnerPanelChain = [Same(0), Same(2), InPlace(4), Same(21), Same(45), Same(39), Same(51), InPlace(95), Same(43), InPlace(96), InPlace(97), PanelCloseButton];

    /// <summary>Zoom-shot inventory hints by the next clue; all done: the base with that clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InventoryChains = new()
    {
        [66] = [Same(0), Same(2), InPlace(4), Same(21), Same(49), Same(34), Same(36), Same(39), Same(41), Same(43), Same(45), Same(51), InPlace(94), Same(60), Same(69), Same(71), Same(73), Same(75), Same(78), Same(81), Same(85)],
        [22] = [Same(0), Same(2), InPlace(4)],
    };

    /// <summary>Direct-collect hints inside a zoom shot by the selected clue: its pieces in place, then its close button.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> DirectCollectChains = new()
    {
        [21] = [InPlace(23), InPlace(24), CloseButton],
        [12] = [InPlace(14), InPlace(15), InPlace(16), InPlace(17), CloseButton],
        [45] = [InPlace(46), InPlace(47), InPlace(48), CloseButton],
    };

    private static readonly HintRule[] SymbolChainRight = [Same(7), Same(49), NothingShown];

    private static readonly HintRule[] SymbolChainWrong =
        [Same(7), Same(0), Same(2), InPlace(4), NotDone(23, 21), Same(10), Same(12), InPlace(90), Same(18), Same(19), InPlace(25), Same(28), Same(49), NothingShown];

    private static readonly HintRule[] NumberChain = [Same(69), Same(71), Same(75), Same(78), NothingShown];

    /// <summary>A stone lies in a slot of the bar.</summary>
    public bool CheckIfAnyStoneIsInInventory()
    {
        if (BaseLevelManager?.InventoryObjectManager is not { } inventory) return false;
        return InBar(inventory.FindInventoryObjectCollectable(Stones, 0)) || InBar(inventory.FindInventoryObjectCollectable(Stones, 1));
    }

    private static bool InBar(InventoryObjectCollectable? piece) => piece is { IsCollected: true, InventoryItem.InventorySlot: { CurrentSlotIndex: >= 0, CurrentCount: > 0 } };

    public override void ShowZoomShotHint()
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(true)) is { } selected && ZoomShotChains.TryGetValue(selected.UniqueID, out HintRule[]? chain)) this.Route(chain);
        else base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint is { UniqueID: 94 }) this.Route(InnerPanelChain);
        else base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!InventoryChains.TryGetValue(nextHintClue.UniqueID, out HintRule[]? chain) || !this.Route(chain)) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeDirectCollect(HintClueObjects nextHintClue)
    {
        if (SelectedHint is { } selected && DirectCollectChains.TryGetValue(selected.UniqueID, out HintRule[]? chain)) this.Route(chain);
        else base.ZoomShotHintTypeDirectCollect(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 0: ShowPopUpHint(nextHintClue); break;
            case 1: CheckSymbolSolving(nextHintClue); break;
            case 2: CheckNumberSolving(nextHintClue); break;
        }
    }

    /// <summary>The symbol lock: its button when its clue is read and the wheels stand right; unread, the way to its clue, which depends on the road.</summary>
    public void CheckSymbolSolving(HintClueObjects nextHintClue)
    {
        if (symbolSolving is { IsAllCluesViewed: true }) LockOrClue(symbolSolving, nextHintClue);
        else this.Route(GetHintClueObject(10) is { CanClick: true } ? SymbolChainWrong : SymbolChainRight);
    }

    public void CheckNumberSolving(HintClueObjects nextHintClue)
    {
        if (numberSolving is { IsAllCluesViewed: true }) LockOrClue(numberSolving, nextHintClue);
        else this.Route(NumberChain);
    }

    private void LockOrClue(BaseNumberSolving lockBoard, HintClueObjects nextHintClue)
    {
        if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
        else ShowPopUpHint(nextHintClue);
    }

    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving ? clue.SolvingHintID is 0 or 1 or 2 : base.CanShowClue(clue);

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 0:
                patternSolving?.solvingManager?.ShowSolvingSideHint();
                patternSolving?.solvingManager?.ShowSolvingPaidHint();
                break;
            case 1:
                SolvingHintPanelManager?.ShowSolvingHints(0);
                symbolSolving?.ShowSideHintClue();
                break;
            case 2:
                SolvingHintPanelManager?.ShowSolvingHints(1);
                numberSolving?.ShowSideHintClue();
                break;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case >= 14 and <= 17: Regroup(12, 14, 15, 16, 17); break;
            // The sand swept: the chest's hint goes on to its finds at once, as it does once the level is reopened.
            case 22: SetNext(21, 23); break;
            case 23 or 24: Regroup(21, 23, 24); break;
            case >= 29 and <= 33: Select(28); break;
            case 35: Select(36); break;
            case >= 46 and <= 48: Regroup(45, 46, 47, 48); break;
            case >= 52 and <= 58: Select(51); break;
            case 61 or 62: Select(60); break;
            case 79 or 80: Select(78); break;
            case 83:
                Select(81);
                SetNext(82, 84);
                break;
            case 86 or 87: Select(85); break;
            case 88: SetCompleted(98); break;
            case 95 or 96: Select(94); break;
        }
    }

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (this.IsDone(22)) SetNext(21, 23);
        if (this.IsDone(81)) SetNext(82, 84);
        if (this.IsDone(85)) SetCompleted(98);
    }

    /// <summary>The parent clue becomes the selection; once all its pieces are done it closes and completes.</summary>
    private void Regroup([LevelId(LevelIdKind.Clue)] int parent, [LevelId(LevelIdKind.Clue)] params int[] pieces)
    {
        Select(parent);
        if (!pieces.All(this.IsDone) || GetHintClueObject(parent) is not { } clue) return;
        clue.IsClose = true;
        CompleteGivenHints(parent);
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue) => SelectedHint = GetHintClueObject(clue);

    private void SetNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    private void SetCompleted([LevelId(LevelIdKind.CompletedClue)] int clue)
    {
        if (GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
    }
}
