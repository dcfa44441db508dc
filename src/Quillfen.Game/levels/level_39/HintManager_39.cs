using static QF_Common.HintRule;

namespace QF_Common.QF_Level_39;

/// <summary>
/// Level 39's hint routing: chains of (check → shown) pairs, the first whose check clue is still open decides;
/// shown clues are redirected unless marked in place. A chain whose checks are all done shows nothing and charges
/// nothing. Locks are chosen by their clue's solving id (0 to 5 for lock 1 to lock 6).
/// </summary>
public sealed class HintManager_39 : BaseHintManager
{
    public HiddenObjectBagManager? bagManager;
    public BaseHiddenObjectManager? baseHidden;
    public SolvingHintPanelManager? SolvingHintPanelManager;
    public BaseNumberSolving? BaseNumberSolving1;
    public BaseNumberSolving? BaseNumberSolving2;
    public BaseNumberSolving? BaseNumberSolving3;
    public BaseNumberSolving? BaseNumberSolving4;
    public BaseNumberSolving? BaseNumberSolving5;
    public BaseNumberSolving? BaseNumberSolving6;

    /// <summary>The clue whose hint is the bag's third object.</summary>
    public const int BagClue = 37;

    /// <summary>The bag slot that holds the object clue 37 asks for.</summary>
    public const int BagSlot = 2;

    /// <summary>A table whose clues are all done: inside a close-up its close button (free), elsewhere nothing to hint.</summary>
    private static readonly HintRule NothingShown = Otherwise(h => h.ShowOpenCloseUpClose());

    private static HintRule InPlace([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue, true);

    /// <summary>The long way round an inner panel opened from clue 44 or 47.</summary>
    private static readonly HintRule[] InnerPanelRules =
    [
        InPlace(45), InPlace(46), InPlace(47), NotDone(2, 0), NotDone(22, 21), NotDone(25, 23), NotDone(29, 26), NotDone(33, 30),
        NotDone(34, 34), NotDone(89, 90), NotDone(50, 48), NothingShown,
    ];

    /// <summary>
    /// Zoom-shot inventory hints by the next clue. A table whose clues are all done goes on from the next clue, as a
    /// done clue's hint does: the boiler's next clue is the one its last object taken names, which may be done while
    /// the boiler's other steps are not.
    /// </summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotInventory = new()
    {
        [79] = [NotDone(60, 58), NotDone(88, 87), NotDone(64, 63), NotDone(68, 65), NotDone(72, 70), NotDone(76, 74), InPlace(79)],
        [82] = [NotDone(60, 58), NotDone(88, 87), NotDone(64, 63), NotDone(69, 65), InPlace(82)],
        [83] = [NotDone(60, 58), NotDone(88, 87), NotDone(64, 63), NotDone(68, 65), NotDone(73, 70), InPlace(83)],
        [89] = [NotDone(5, 3), NotDone(7, 6), NotDone(37, 35), NotDone(12, 9), NotDone(15, 13), NotDone(16, 16), NotDone(42, 39), NotDone(46, 44), InPlace(89)],
    };

    /// <summary>The clues that reveal each lock's digits, lock 1 to lock 6.</summary>
    private static readonly HintRule[][] LockChains =
    [
        [NotDone(5, 3), NotDone(7, 6), NotDone(37, 35), NothingShown],
        [NotDone(2, 0), NotDone(22, 21), NotDone(25, 23), NothingShown],
        [NotDone(2, 0), NotDone(22, 21), NotDone(25, 23), NotDone(29, 26), NothingShown],
        [NotDone(5, 3), NotDone(7, 6), NotDone(37, 35), NotDone(12, 9), NotDone(15, 13), NotDone(16, 16), NothingShown],
        [NotDone(5, 3), NotDone(7, 6), NotDone(37, 35), NotDone(12, 9), NotDone(15, 13), NotDone(16, 16), NotDone(42, 39), NotDone(47, 44, true), NothingShown],
        [NotDone(88, 87), NotDone(60, 58), NotDone(64, 63), NothingShown],
    ];

    private BaseNumberSolving? Lock(int solvingHintId) => solvingHintId switch
    {
        0 => BaseNumberSolving1,
        1 => BaseNumberSolving2,
        2 => BaseNumberSolving3,
        3 => BaseNumberSolving4,
        4 => BaseNumberSolving5,
        5 => BaseNumberSolving6,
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
        switch (current.UniqueID)
        {
            case 43: this.Route([NotDone(47, 44, true), InPlace(34), Otherwise(h => h.ShowPopUpHint(current))]); break;
            case 63: this.Route([NotDone(88, 87), Otherwise(h => h.ShowPopUpHint(current))]); break;
            default: ShowPopUpHint(current); break;
        }
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint is { UniqueID: 44 or 47 }) this.Route(InnerPanelRules);
        else base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!ZoomShotInventory.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules)) base.ZoomShotHintTypeInventory(nextHintClue);
        else if (!this.Route(rules)) ShowPopUpHint(nextHintClue);
    }

    /// <summary>A lock whose clues are read: its button, free, when the dials stand right, else its solving hint; unread clues lead to them.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        int k = nextHintClue.SolvingHintID;
        if (Lock(k) is not { } lockBoard)
        {
            NothingToHint();
            return;
        }
        if (!lockBoard.IsAllCluesViewed) this.Route(LockChains[k]);
        else if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
        else ShowPopUpHint(nextHintClue);
    }

    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => Lock(clue.SolvingHintID) is not null,
        HintType.Custom => clue.UniqueID == BagClue,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        int k = currentHint.SolvingHintID;
        if (Lock(k) is not { } lockBoard) return;
        SolvingHintPanelManager?.ShowSolvingHints(k);
        lockBoard.ShowSideHintClue();
    }

    /// <summary>The bag's object for clue 37: first the hidden-object game, then the bag's button, then its third slot.</summary>
    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID != BagClue) return;
        if (!this.IsDone(5))
        {
            this.ShowClue(3, inPlace: false);
            return;
        }
        if (bagManager is { IsOpen: true })
        {
            if (baseHidden is not { BagSlotUI.Length: > BagSlot } bag) return;
            InitialPosition = bag.BagSlotUI[BagSlot].position;
            DisplayHintAt(InitialPosition);
            DisplayHandHint(currentHint);
        }
        else if (bagManager?.OpenCloseBagButton is { } button) DisplayHintAt(button.transform.position);
    }
}
