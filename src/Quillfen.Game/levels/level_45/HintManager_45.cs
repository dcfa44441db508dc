using static QF_Common.HintRule;

namespace QF_Common.QF_Level_45;

/// <summary>
/// Level 45's hint routing. Many of its steps need things found in other rooms or inside close-ups, so ten of the
/// routings run fixed lists: each row names a clue that must be done and the clue shown while it is not (redirected,
/// unless in place); the first row that holds decides, and when none does the common routing runs.
/// </summary>
public sealed class HintManager_45 : BaseHintManager
{
    public BaseNumberSolving? NumSolving_Floor;
    public BaseNumberSolving? NumSolving_Drawyer1;
    public BaseNumberSolving? NumSolving_Drawyer2;
    public BaseNumberSolving? NumSolving_BoxSolving1;
    public BaseNumberSolving? NumSolving_BoxSolving2;
    public BaseNumberSolving? NumSolving_Floor_bg4;
    public ClickOrderAnimator? cubeSolving;
    public Solved? pictureSolving;
    public Manager? knightSolving;
    public SolvingHintPanelManager? showPaidHint;

    /// <summary>The solvings by their clue's solving id: 1 to 3 and 6, 7, 9 the locks, 4 the cube, 5 the picture, 8 the knight's tour.</summary>
    public const int FloorLock = 1, Drawer1Lock = 2, Drawer2Lock = 3, Cube = 4, Picture = 5, BoxLock1 = 6, BoxLock2 = 7, Knight = 8, FloorLockBg4 = 9;

    /// <summary>The page of the solving-hint panel for each solving id.</summary>
    public static readonly IReadOnlyDictionary<int, int> HintPages = new Dictionary<int, int>
    {
        [FloorLock] = 0, [Drawer1Lock] = 1, [Drawer2Lock] = 2, [Cube] = 6, [Picture] = 8, [BoxLock1] = 3, [BoxLock2] = 4, [Knight] = 7, [FloorLockBg4] = 5,
    };

    private static HintRule InPlace([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show, true);

    private static HintRule[] Join(params IEnumerable<HintRule>[] parts) => parts.SelectMany(p => p).ToArray();

    /// <summary>The two chains several lists start with.</summary>
    private static readonly HintRule[] ChainA = [NotDone(5, 5), NotDone(1, 1), AnyNotDone([23, 24], 22), NotDone(20, 20), InPlace(66, 65), NotDone(29, 25)];

    private static readonly HintRule[] ChainB =
    [
        NotDone(10, 10), NotDone(34, 34), InPlace(43, 41), InPlace(47, 44), InPlace(40, 39), NotDone(51, 48), InPlace(58, 56),
        NotDone(6, 6), NotDone(9, 9), InPlace(55, 52), InPlace(64, 56),
    ];

    private static readonly HintRule[] ChainBTo40 = ChainB[..5];
    private static readonly HintRule[] ChainBTo58 = ChainB[..7];

    /// <summary>The room's list, by room and the clue the order is at.</summary>
    private static readonly Dictionary<(int Room, int Clue), HintRule[]> RoomLists = new()
    {
        [(0, 6)] = ChainBTo58,
        [(1, 35)] = ChainB,
        [(2, 75)] = Join(ChainA, [InPlace(68, 67), InPlace(99, 90)]),
    };

    /// <summary>Inside a zoom shot, by the selected clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotLists = new()
    {
        [5] = [NotDone(1, 1), AnyNotDone([23, 24], 22), NotDone(21, 20), InPlace(66, 65), NotDone(29, 25), InPlace(69, 67), NotDone(32, 30)],
        [20] = [InPlace(21, 21), NotDone(22, 22)],
        [22] =
        [
            NotDone(3, 1), If(h => Collected(h, 1) && !h.IsDone(23), 23, true), NotDone(4, 1), If(h => Collected(h, 2) && !h.IsDone(24), 24, true),
            NotDone(21, 20), InPlace(66, 65), NotDone(28, 25),
        ],
        [34] = [NotDone(10, 10), NotDone(34, 34), NotDone(42, 41)],
        [71] = [If(h => h.IsDone(73), 74, true)],
        [98] = [NotDone(75, 75)],
    };

    /// <summary>Inside an inner panel, by the selected clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelLists = new()
    {
        [65] = [InPlace(66, 66), NotDone(1, 1), NotDone(22, 22), NotDone(28, 25)],
        [67] = [InPlace(68, 68), InPlace(69, 69), NotDone(5, 5), NotDone(32, 30)],
        [72] = [NotDone(17, 17), InPlace(120, 120)],
    };

    /// <summary>An object to use next inside a zoom shot, by that clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotInventoryLists = new()
    {
        [7] = ChainBTo58,
        [36] = ChainB,
        [65] = [NotDone(21, 20)],
        [80] = Join(ChainB, [NotDone(35, 35)]),
        [88] = [NotDone(110, 110), InPlace(112, 112)],
        [91] = Join(ChainA, [InPlace(69, 67), NotDone(33, 30)]),
        [93] = Join(ChainBTo58, [NotDone(8, 6), NotDone(9, 9), InPlace(55, 52), InPlace(64, 56), InPlace(38, 35), NotDone(12, 12), NotDone(79, 79), InPlace(117, 117), NotDone(83, 83)]),
        [94] = [NotDone(17, 17), NotDone(71, 71)],
        [107] = [NotDone(110, 110), InPlace(112, 112), NotDone(87, 87)],
        [116] = [NotDone(98, 98), NotDone(78, 75)],
    };

    /// <summary>An object to use next inside an inner panel, by that clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelInventoryLists = new()
    {
        [59] = [NotDone(6, 6)],
        [60] = Join(ChainBTo40, [NotDone(46, 44)]),
        [61] = [NotDone(9, 9), InPlace(55, 52)],
        [118] = [NotDone(12, 12)],
    };

    /// <summary>What leads to each lock's unread clues, by solving id.</summary>
    private static readonly Dictionary<int, HintRule[]> LockLists = new()
    {
        [FloorLock] = [NotDone(1, 1), AnyNotDone([23, 24], 22), NotDone(21, 20), InPlace(66, 65)],
        [Drawer1Lock] = Join(ChainA, [InPlace(69, 67)]),
        [Drawer2Lock] = ChainBTo40,
        [BoxLock1] = [NotDone(98, 98)],
        [BoxLock2] = Join(ChainBTo58, [NotDone(8, 6), NotDone(9, 9), InPlace(55, 52), InPlace(64, 56), InPlace(38, 35), NotDone(12, 12), NotDone(79, 79), InPlace(117, 117)]),
        [FloorLockBg4] = [NotDone(101, 101)],
    };

    private static bool Collected(BaseHintManager hints, [LevelId(LevelIdKind.InventoryObject)] int item)
        => hints.BaseLevelManager?.InventoryObjectManager?.FindInventoryObject(item) is { IsAllCollected: true };

    private BaseNumberSolving? Lock(int solvingHintId) => solvingHintId switch
    {
        FloorLock => NumSolving_Floor,
        Drawer1Lock => NumSolving_Drawyer1,
        Drawer2Lock => NumSolving_Drawyer2,
        BoxLock1 => NumSolving_BoxSolving1,
        BoxLock2 => NumSolving_BoxSolving2,
        FloorLockBg4 => NumSolving_Floor_bg4,
        _ => null,
    };

    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } current)
        {
            NothingToHint();
            return;
        }
        HintIndex = current.UniqueID;
        int room = BaseLevelManager?.CurrentBGIndex ?? 0;
        if (!RoomLists.TryGetValue((room, current.UniqueID), out HintRule[]? rules) || !this.Route(rules)) base.ShowBGHint();
    }

    /// <summary>A close-up reopened with steps inside it already done (a photo pinned, a find taken) hints the first one left.</summary>
    public override void ShowZoomShotHint()
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(true)) is { } open) SelectedHint = PassDoneSteps(open);
        if (SelectedHint is not { } selected || !ZoomShotLists.TryGetValue(selected.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ShowZoomShotHint();
    }

    /// <summary>A panel reopened with steps inside it done (the darkroom's basin filled) hints the first one left, unless its clue has a list.</summary>
    public override void ShowInnerPanelHint()
    {
        if (SelectedHint is { UniqueID: 72 }) Debug.Log("[Level45] hint inside the panel of clue 72");
        if ((SelectedHint ?? ClueOfOpenCloseUp(false)) is { } open && !InnerPanelLists.ContainsKey(open.UniqueID)) SelectedHint = PassDoneSteps(open);
        if (SelectedHint is not { } selected || !InnerPanelLists.TryGetValue(selected.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!ZoomShotInventoryLists.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!InnerPanelInventoryLists.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.InnerPanelHintTypeInventory(nextHintClue);
    }

    /// <summary>
    /// A lock whose clues are all read gets the hint itself: its button when the dials stand right, else its solving
    /// hint. Only while a clue is unread does the lock's list lead to it.
    /// </summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        int k = nextHintClue.SolvingHintID;
        if (Lock(k) is { } lockBoard)
        {
            if (lockBoard.IsAllCluesViewed)
            {
                if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
                else ShowPopUpHint(nextHintClue);
            }
            else if (!this.Route(LockLists[k])) ShowPopUpHint(nextHintClue);
            return;
        }
        if (k is Picture or Knight) ShowPopUpHint(nextHintClue);
        else base.ZoomShotHintTypeSolving(nextHintClue);
    }

    /// <summary>The cube's order is hinted once its paper clue has been read; before, the paper is.</summary>
    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID != Cube)
        {
            base.InnerPanelHintTypeSolving(nextHintClue);
            return;
        }
        if (cubeSolving is { paperClueViewed: true } || this.IsDone(34)) ShowPopUpHint(nextHintClue);
        else this.ShowClue(34, inPlace: false);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        int k = currentHint.SolvingHintID;
        if (!HintPages.TryGetValue(k, out int page)) return;
        switch (k)
        {
            case Cube: cubeSolving?.ShowSideHintClue(); break;
            case Picture: pictureSolving?.ShowSideHintClue(); break;
            case Knight: knightSolving?.ShowSideHintClue(); break;
            default: Lock(k)?.ShowSideHintClue(); break;
        }
        showPaidHint?.ShowSolvingHints(page);
    }

    public override bool CanShowClue(HintClueObjects clue) => clue.HintType == HintType.Solving
        ? HintPages.ContainsKey(clue.SolvingHintID)
        : base.CanShowClue(clue);

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 23 or 24 when this.IsDone(23) && this.IsDone(24):
                CompleteGivenHints(22);
                SelectedHint = GetHintClueObject(22);
                break;
            case 69: SelectedHint = GetHintClueObject(67); break;
            case 120: SelectedHint = GetHintClueObject(72); break;
        }
    }
}
