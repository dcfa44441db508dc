using static QF_Common.HintRule;

namespace QF_Common.QF_Level_36;

/// <summary>
/// Level 36's hint routing: inside a close-up, on a background and for an object to use it points at the step the
/// player needs next in this level's branching order; its four locks show their own hint pages and side hints, and
/// after a used hint the selection moves to the close-up the next step lies in. Every table is by clue id.
/// </summary>
public sealed class HintManager_36 : BaseHintManager
{
    public BaseNumberSolving? BG1numberSolving;
    public BaseNumberSolving? BG2numberSolving;
    public BaseNumberSolving? BG2ExitNumSolving;
    public BaseNumberSolving? BG3AlphabetNumSolving;

    /// <summary>A row whose outcome is the base routing.</summary>
    private static readonly Action<BaseHintManager> Base = ToBase;

    /// <summary>A row with nothing to point at inside the open close-up: its close button.</summary>
    private static readonly Action<BaseHintManager> Nothing = h => h.ShowOpenCloseUpClose();

    private static readonly Action<BaseHintManager> Close = h => h.ShowZoomShotCloseButton();

    private static HintRule Show([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show, inPlace: true);

    private static HintRule Lead([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show);

    private static HintRule WhenOpen([LevelId(LevelIdKind.Clue)] int open, Action<BaseHintManager> then) => new(h => !h.IsDone(open), then);

    // Inside a zoom shot, by the selected clue.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotTable = new()
    {
        [2] = [Show(3, 3), Show(5, 5), Otherwise(Close)],
        [6] = [Show(7, 7), Show(8, 8), WhenOpen(14, Close)],
        [22] = [Lead(38, 37), Lead(20, 18), Show(35, 34), Lead(71, 68), Show(23, 23), Lead(58, 57), Lead(43, 40), Lead(46, 44), Lead(49, 47), Lead(52, 50), Show(24, 24), Otherwise(Nothing)],
        [25] = [Lead(90, 90), Lead(21, 18), Lead(67, 62), AnyNotDone([61, 60], 59), Lead(84, 77), Show(89, 85), Show(26, 26), Show(27, 27), Otherwise(Nothing)],
        [36] = [Lead(38, 37), Lead(58, 57), Lead(43, 40), Lead(46, 44), Lead(49, 47), Lead(52, 50), Lead(20, 18), Show(35, 34), Lead(71, 68), Lead(24, 22), Lead(90, 90), Lead(21, 18), Lead(67, 62), AnyNotDone([61, 60], 59), Lead(84, 77), Show(89, 85), Lead(27, 25), Otherwise(Nothing)],
        [40] = [Show(42, 41), Show(43, 43), Otherwise(Close)],
        [44] = [Lead(38, 37), Lead(58, 57), Lead(43, 40), Show(45, 45), Show(46, 46), Otherwise(Nothing)],
        [47] = [Lead(38, 37), Lead(58, 57), Lead(43, 40), Lead(46, 44), Show(48, 48), Show(49, 49), Otherwise(Nothing)],
        [50] = [Lead(38, 37), Lead(58, 57), Lead(43, 40), Lead(46, 44), Lead(49, 47), Show(51, 51), Show(52, 52), Otherwise(Close)],
        [57] = [Show(58, 58), Otherwise(h => h.ShowClue(40, inPlace: false))],
        [62] = [Show(63, 63), Show(66, 66), Show(67, 67), Otherwise(Close)],
        [63] = [If(h => HasWheelPiece(h) && !h.IsDone(64), 64, inPlace: true), If(h => HasWheelPiece(h) && !h.IsDone(65), 65, inPlace: true),
                new(HasWheelPiece, Nothing), Lead(21, 18), Otherwise(Nothing)],
        [68] = [Show(70, 69), Show(71, 71), Otherwise(Close)],
        [72] = [If(h => !h.IsDone(73) && h.IsDone(56), 73, inPlace: true), If(h => !h.IsDone(74) && h.IsDone(58), 74, inPlace: true), Lead(56, 55), Lead(58, 57),
                Show(75, 75), If(h => h.IsDone(76), 92), Otherwise(h => h.ShowClue(76, inPlace: true))],
    };

    // An object to use inside a zoom shot, by the next clue.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InventoryTable = new()
    {
        [14] = [Lead(1, 0), Lead(5, 2), Show(12, 10)],
        [16] = [Lead(1, 0), Lead(5, 2), Show(12, 10), Lead(14, 13), Lead(9, 6)],
        [29] = [Lead(1, 0), Lead(5, 2), Show(12, 10), Lead(14, 13), Lead(9, 6), Lead(17, 15)],
    };

    // Inside an inner panel, by the selected clue.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelTable = new()
    {
        [34] = [Show(35, 35), Lead(1, 0), Lead(5, 2), Show(12, 10), Lead(14, 13), Lead(9, 6), Lead(17, 15), Lead(32, 28), Lead(38, 37), Lead(71, 68), Otherwise(Nothing)],
        [85] = [Lead(21, 18), Lead(67, 62), Show(86, 86), Lead(58, 57), Lead(43, 40), Lead(46, 44), Show(87, 87), AnyNotDone([61, 60], 59), Lead(84, 77), Show(88, 88), Show(89, 89), Otherwise(Nothing)],
    };

    // A lock's clues not all read: where they are.
    private static readonly HintRule[] CupboardClues = [Lead(1, 0), Otherwise(Nothing)];
    private static readonly HintRule[] KeyLockClues = [Lead(38, 37), Lead(58, 57), Otherwise(Nothing)];
    private static readonly HintRule[] ExitLockClues = [Lead(38, 37), Lead(56, 55), Lead(58, 57), Lead(76, 72), Otherwise(Nothing)];
    private static readonly HintRule[] AlphabetClues = [Lead(20, 18), Show(35, 34), Otherwise(Nothing)];

    // On the surgery, with clue 37 the current one once clue 58 is done.
    private static readonly HintRule[] SurgeryAt37 =
    [
        Show(43, 40), Show(46, 44), Show(49, 47), Show(52, 50), WhenOpen(84, Base), new(h => !h.IsDone(90) || !h.IsDone(67), Base), Show(89, 85), Show(20, 54),
        Show(35, 34), WhenOpen(71, Base), Show(27, 54), WhenOpen(76, Base), new(h => h.IsDone(53), Base), Otherwise(h => h.ShowClue(92, inPlace: true)),
    ];

    private static readonly HintRule[] WaitingRoomAt25 =
    [
        new(h => h.IsDone(84) && h.IsDone(90) && h.IsDone(46) && h.IsDone(67) && h.IsDone(89), Base),
        If(h => h.IsDone(84) && h.IsDone(90) && h.IsDone(46) && h.IsDone(67), 85, inPlace: true),
        Otherwise(h => h.ShowClue(33, inPlace: true)),
    ];

    private static readonly HintRule[] WaitingRoomAt22 =
    [
        Show(32, 28), new(h => h.IsDone(71) && h.IsDone(52), Base), Otherwise(h => h.ShowClue(33, inPlace: true)),
    ];

    private static readonly HintRule[] WaitingRoomAt6 = [If(h => h.IsDone(12), 13, inPlace: true), Otherwise(h => h.ShowClue(10, inPlace: true))];

    /// <summary>The inventory object whose two pieces open the wheel box.</summary>
    private static bool HasWheelPiece(BaseHintManager h)
        => h.BaseLevelManager?.InventoryObjectManager is { } inventory
           && (inventory.FindInventoryObjectCollectable(4, 0) is { IsCollected: true, ObjectLifeTime: not 0 }
               || inventory.FindInventoryObjectCollectable(4, 1) is { IsCollected: true, ObjectLifeTime: not 0 });

    public override void LoadFromSaveData() => base.LoadFromSaveData();

    /// <summary>The locks' hints are drawn by the locks themselves (their side hint and hint page).</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving && Lock(clue.SolvingHintID) is not null || base.CanShowClue(clue);

    public override void ShowZoomShotHint()
    {
        if (SelectedHint is { } selected && ZoomShotTable.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules)) return;
        base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        // An object already used here (the valve wheel on the storeroom door, the torch up the chimney): the hint goes
        // on from that step to what the close-up still holds, not back to where the object came from.
        if (PassedOnWhenUsed(nextHintClue)) return;
        if (InventoryTable.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) && this.Route(rules)) return;
        base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 1: BG1numSolvingRedirect(nextHintClue); break;
            case 2: BG2NumSolvingRedirect(nextHintClue); break;
            case 3: BG2ExitSolvingRedirect(nextHintClue); break;
            case 4: BG3AlphabetSolvingRedirect(nextHintClue); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    public void BG1numSolvingRedirect(HintClueObjects nextHintClue) => LockRedirect(BG1numberSolving, nextHintClue, CupboardClues);

    public void BG2NumSolvingRedirect(HintClueObjects nextHintClue) => LockRedirect(BG2numberSolving, nextHintClue, KeyLockClues);

    public void BG2ExitSolvingRedirect(HintClueObjects nextHintClue) => LockRedirect(BG2ExitNumSolving, nextHintClue, ExitLockClues);

    public void BG3AlphabetSolvingRedirect(HintClueObjects nextHintClue) => LockRedirect(BG3AlphabetNumSolving, nextHintClue, AlphabetClues);

    /// <summary>A lock whose clues are read: its button once the code stands, else its own hint; otherwise where its clues are.</summary>
    private void LockRedirect(BaseNumberSolving? solving, HintClueObjects nextHintClue, HintRule[] clues)
    {
        if (solving is not { IsAllCluesViewed: true })
        {
            this.Route(clues);
            return;
        }
        if (solving.CheckShowLock() && solving.LockButton is { } button) DisplayHintAt(button.transform.position);
        else ShowPopUpHint(nextHintClue);
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint is { } selected && InnerPanelTable.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules)) return;
        base.ShowInnerPanelHint();
    }

    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is { } current)
        {
            HintIndex = current.UniqueID;
            if (BGRules(BaseLevelManager?.CurrentBGIndex ?? 0, current.UniqueID) is { } rules && this.Route(rules)) return;
        }
        base.ShowBGHint();
    }

    private HintRule[]? BGRules(int background, int current) => (background, current) switch
    {
        (1, 37) when this.IsDone(58) => SurgeryAt37,
        (0, 25) => WaitingRoomAt25,
        (0, 22) => WaitingRoomAt22,
        (0, 6) when !this.IsDone(14) => WaitingRoomAt6,
        _ => null,
    };

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (Lock(currentHint.SolvingHintID) is not { } solving)
        {
            base.OnShowHintTypeSolving(currentHint);
            return;
        }
        solving.ShowSideHintClue();
        BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(HintPage(currentHint.SolvingHintID));
    }

    private BaseNumberSolving? Lock(int solvingHintID) => solvingHintID switch
    {
        1 => BG1numberSolving,
        2 => BG2numberSolving,
        3 => BG2ExitNumSolving,
        4 => BG3AlphabetNumSolving,
        _ => null,
    };

    /// <summary>The hint page of each lock: the cupboard's 0, the key lock's 1, the alphabet lock's 2, the exit's 3.</summary>
    private static int HintPage(int solvingHintID) => solvingHintID switch { 1 => 0, 2 => 1, 3 => 3, _ => 2 };

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 7 or 8: Select(6); break;
            case 19: Select(18); break;
            case 20 or 21: SelectAndClose(18, 20, 21, close: true); break;
            case 23 or 24: Select(22); break;
            case 35: Select(34); break;
            case 58: Select(57); break;
            case 60 or 61: SelectAndClose(59, 60, 61, close: true); break;
            case 64 or 65: SelectAndClose(63, 64, 65, close: false); break;
            case 66: Select(62); break;
            case 73 or 74 or 75 or 76: Select(72); break;
            case 86 or 87 or 88: Select(85); break;
        }
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (GetHintClueObject(clue) is { } hint) SelectedHint = hint;
    }

    /// <summary>Selects <paramref name="clue"/>; once both its parts are done it is done too (and, when asked, hints its close button).</summary>
    private void SelectAndClose([LevelId(LevelIdKind.CompletedClue)] int clue, [LevelId(LevelIdKind.Clue)] int first, [LevelId(LevelIdKind.Clue)] int second, bool close)
    {
        Select(clue);
        if (!this.IsDone(first) || !this.IsDone(second)) return;
        if (close && GetHintClueObject(clue) is { } hint) hint.IsClose = true;
        CompleteGivenHints(clue);
    }
}
