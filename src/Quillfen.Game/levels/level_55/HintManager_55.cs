using static QF_Common.HintRule;

namespace QF_Common.QF_Level_55;

/// <summary>
/// Level 55's hint routing: on a background the hint goes back to what must come first (the bag, the boards, the
/// objects still to find) before the clue in order; an object in hand is hinted where it is used; the two solvings
/// show their own pages (1 the neighbour swap, 2 the swipe swap); the bag's last object is hinted in its slot.
/// </summary>
public sealed class HintManager_55 : BaseHintManager
{
    public const int NeighbourSwap = 1;
    public const int SwipeSwap = 2;
    public const int NeighbourSwapPage = 1;
    public const int SwipeSwapPage = 3;

    /// <summary>The clue of the special object, hinted in its bag slot.</summary>
    [LevelId(LevelIdKind.Clue)] public const int SpecialObject = 25;
    public const int SpecialObjectSlot = 5;

    /// <summary>The bag's other uses, each hinted at its object's slot as the special object is at its own.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, int> BagUseSlots = new() { [19] = 0, [20] = 1, [27] = 2, [46] = 3, [49] = 4 };

    public SolvingHintPanelManager? solvingHintPanelManager;
    public SolvingManager? swapSolvingManger;
    public SolvingManager? movingSolvingManager;
    public HiddenObjectBagManager? BagManager;
    public BaseHiddenObjectManager? Basehidden;

    /// <summary>Items in hand that the first room's clue 14 hints where they go: the item, and the clue of its use.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly (int Item, int Clue)[] HeldForFourteen = [(6, 15), (5, 16), (11, 18), (7, 21), (14, 22)];

    private static readonly HintRule[] Bg4 = [NotDone(13, 10), NotDone(34, 33), NotDone(4, 4, inPlace: true)];

    private static readonly HintRule[] Bg7 =
        [NotDone(13, 10), NotDone(32, 31), NotDone(34, 33), NotDone(6, 4), NotDone(52, 48, inPlace: true), NotDone(7, 7, inPlace: true)];

    private static readonly HintRule[] Bg14 =
    [
        NotDone(1, 0), NotDone(13, 10), NotDone(36, 35), NotDone(30, 29), NotDone(44, 42), NotDone(41, 39),
        NotDone(47, 45, inPlace: true), NotDone(59, 53), NotDone(3, 2), NotDone(28, 28), NotDone(38, 37), NotDone(62, 60),
        NotDone(26, 24), NotDone(32, 31), NotDone(34, 33), NotDone(6, 4), NotDone(52, 48), NotDone(9, 7),
    ];

    /// <summary>Each inventory clue's rows inside a zoom shot; a clue without rows goes to the base.</summary>
    private static readonly Dictionary<int, HintRule[]> ZoomShotItems = new()
    {
        [5] = [NotDone(1, 0), NotDone(13, 10), NotDone(34, 33), NotDone(5, 5, inPlace: true)],
        [8] = [NotDone(1, 0), NotDone(13, 10), NotDone(32, 31), NotDone(34, 33), NotDone(6, 4), NotDone(52, 48, inPlace: true), NotDone(8, 8, inPlace: true)],
        [11] = [NotDone(1, 0), NotDone(11, 11, inPlace: true)],
        [15] = [NotDone(1, 0), NotDone(13, 10), NotDone(36, 35), NotDone(15, 15, inPlace: true)],
        [16] = [NotDone(13, 10), NotDone(30, 29), NotDone(44, 42), NotDone(41, 39), NotDone(47, 45, inPlace: true), NotDone(59, 53), NotDone(16, 16, inPlace: true)],
        [17] = [NotDone(3, 2), NotDone(17, 17, inPlace: true)],
        [18] = [NotDone(13, 10), NotDone(28, 28), NotDone(18, 18, inPlace: true)],
        [21] = [NotDone(13, 10), NotDone(38, 37), NotDone(21, 21, inPlace: true)],
        [22] = [NotDone(62, 60), NotDone(26, 24), NotDone(22, 22, inPlace: true)],
        [23] = [NotDone(13, 10), NotDone(32, 31), NotDone(34, 33), NotDone(6, 4), NotDone(52, 48), NotDone(9, 7)],
        [40] = [NotDone(30, 29), NotDone(40, 40, inPlace: true)],
        [57] = [NotDone(44, 42), NotDone(47, 45), NotDone(57, 57, inPlace: true)],
        [58] = [NotDone(30, 29), NotDone(41, 39), NotDone(58, 58, inPlace: true)],
    };

    private static readonly HintRule[] PanelFifty = [NotDone(34, 33), NotDone(6, 4), NotDone(50, 50, inPlace: true)];

    private static readonly HintRule[] SpecialObjectFirst = [NotDone(1, 0), NotDone(13, 10), NotDone(62, 60)];

    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } first)
        {
            base.ShowBGHint();
            return;
        }
        HintIndex = first.UniqueID;
        bool decided = first.UniqueID switch
        {
            4 => this.Route(Bg4),
            7 => this.Route(Bg7),
            14 => HeldForItsUse() || this.Route(Bg14),
            _ => false,
        };
        if (!decided) base.ShowBGHint();
    }

    /// <summary>An item of the listed pairs in hand while its use is open: clue 14 itself is hinted.</summary>
    private bool HeldForItsUse()
    {
        foreach ((int item, int clue) in HeldForFourteen)
        {
            if (BaseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(item, 0) is not { IsCollected: true } || this.IsDone(clue)) continue;
            this.ShowClue(14, inPlace: false);
            return true;
        }
        return false;
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!ZoomShotItems.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rows) || !this.Route(rows))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID == SwipeSwap) ShowPopUpHint(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID != 50 || !this.Route(PanelFifty)) base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID == NeighbourSwap) ShowPopUpHint(nextHintClue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        (int page, SolvingManager? solving) = currentHint.SolvingHintID switch
        {
            SwipeSwap => (SwipeSwapPage, movingSolvingManager),
            NeighbourSwap => (NeighbourSwapPage, swapSolvingManger),
            _ => (-1, null),
        };
        if (solving is null) return;
        solvingHintPanelManager?.ShowSolvingHints(page);
        solving.ShowSolvingSideHint();
        solving.SolvingSideHint?.SetActive(true);
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == SpecialObject)
        {
            if (!this.Route(SpecialObjectFirst)) BagSlotHint(currentHint, SpecialObjectSlot);
        }
        else if (BagUseSlots.TryGetValue(currentHint.UniqueID, out int slot)) BagSlotHint(currentHint, slot);
    }

    /// <summary>With the bag open, the marker on the object's slot and the hand from there to its use; else the bag's button.</summary>
    private void BagSlotHint(HintClueObjects currentHint, int slot)
    {
        if (BagManager is { IsOpen: true })
        {
            if (Basehidden?.BagSlotUI is { } slots && slot < slots.Length)
            {
                InitialPosition = slots[slot].position;
                DisplayHintAt(InitialPosition);
            }
            DisplayHandHint(currentHint);
        }
        else if (BagManager?.OpenCloseBagButton is { } button) DisplayHintAt(button.transform.position);
    }

    /// <summary>The bag's clues are drawn by this router, at their slots or the bag's button, and the two solvings on their own pages.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Custom when clue.UniqueID == SpecialObject || BagUseSlots.ContainsKey(clue.UniqueID) => BagManager is not null,
        HintType.Solving => clue.SolvingHintID is NeighbourSwap or SwipeSwap,
        _ => base.CanShowClue(clue),
    };
}
