using static QF_Common.HintRule;

namespace QF_Common.QF_Level_54;

/// <summary>
/// Level 54's hint routing. The tractor's repair passes through several close-ups and an inner panel whose clues
/// wait on clues of other views and on items, so a hint asked for in the wrong place leads to the step that is really
/// next. Every table is read from its first row, by clue id; the three solvings are told apart by their clue's
/// solving id (1 the second room's lock, 2 the box lock, 3 the pipes).
/// </summary>
public sealed class HintManager_54 : BaseHintManager
{
    public const int BG2Lock = 1;
    public const int BoxLock = 2;
    public const int Pipes = 3;

    /// <summary>The tractor's tool whose four pieces send the tractor close-up's hints to its own steps while one is in hand.</summary>
    [LevelId(LevelIdKind.InventoryObject)] public const int Toolkit = 13;

    public BaseNumberSolving? BG2SolvingNum;
    public BaseNumberSolving? BG3Solvingnum;
    public SolvingManager? BG3pipesolvingmanager;

    private static HintRule Show([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show, inPlace: true);

    private static HintRule Lead([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show);

    private static HintRule LeadUnlessHeld([LevelId(LevelIdKind.InventoryObject)] int item, [LevelId(LevelIdKind.Clue)] int show) => If(h => !Collected(h, item), show);

    /// <summary>Nothing left to hint here: inside a close-up its close button (free), so the player is never left standing in it; in a room, nothing.</summary>
    private static readonly Action<BaseHintManager> Nothing = h => h.ShowOpenCloseUpClose();

    private static HintRule NothingWhen(Func<BaseHintManager, bool> when) => new(when, Nothing);

    private static readonly HintRule None = Otherwise(Nothing);

    /// <summary>The rows of clue 82 and 94 that send the player round the other views first.</summary>
    private static readonly HintRule[] ToolkitSpent = [Lead(44, 43), Lead(21, 20), Show(74, 74), None];
    private static readonly HintRule[] ToolkitHeld = [Show(70, 70), Show(71, 71), Show(72, 72), Show(73, 73), None];

    // Inside a zoom shot, by the selected clue.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotTable = new()
    {
        [15] = [new(h => !h.IsDone(18), FirstOpenOfFirstRoom), Lead(32, 30)],
        [16] = [Show(17, 17), new(h => !h.IsDone(14), FirstOpenOfFirstRoom), Otherwise(h => h.ShowClue(18, inPlace: true))],
        [30] = [Show(32, 31), Show(33, 33), Show(34, 34)],
        [35] = [Lead(15, 15), Lead(34, 30), Show(36, 36)],
        [57] = [Show(58, 58), Lead(15, 15), Lead(34, 30), Lead(37, 35), Show(59, 59), Show(60, 60), Lead(23, 22), Show(61, 61), Show(62, 62), Show(63, 63), None],
        [64] = [Lead(25, 24), Lead(27, 26), Lead(86, 82), Show(94, 94), Show(75, 75), None],
        [82] =
        [
            Lead(25, 24), Show(83, 83), Lead(27, 26), Show(84, 84), Show(86, 85), Lead(15, 15), AnyNotDone([34, 33], 30), Show(93, 92),
            LeadUnlessHeld(11, 35), Lead(29, 28), Lead(42, 42), Lead(44, 43), Lead(21, 20), Lead(75, 64), Lead(23, 22), Lead(63, 57),
            AnyNotDone([52, 53], 51), Lead(56, 54), Show(77, 76), Show(80, 78), Show(87, 87), None,
        ],
        [94] =
        [
            Lead(15, 15), AnyNotDone([34, 33], 30), Show(93, 92), LeadUnlessHeld(9, 35), Show(66, 66), LeadUnlessHeld(11, 35), Show(67, 67),
            LeadUnlessHeld(8, 35), Show(68, 68), LeadUnlessHeld(10, 35), Show(69, 69), Lead(29, 28), Lead(42, 42),
            new(h => !ToolkitInHand(h), h => h.Route(ToolkitSpent)), Otherwise(h => h.Route(ToolkitHeld)),
        ],
    };

    // Inside an inner panel, by the selected clue.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelTable = new()
    {
        [92] = [Show(93, 93), Lead(25, 24), Lead(27, 26), Lead(86, 82), Lead(15, 15), Lead(34, 30), Lead(41, 35), NothingWhen(h => h.IsDone(69)), Otherwise(h => h.ShowClue(64, inPlace: false))],
        [76] = [Show(77, 77), Lead(53, 51), NothingWhen(h => h.IsDone(80)), Otherwise(h => h.ShowClue(78, inPlace: true))],
    };

    // On a background, before the current clue decides.
    private static readonly HintRule[] AnyRoom =
    [
        If(h => h.IsDone(56) && !h.IsDone(77), 76, inPlace: true),
        If(h => !h.IsDone(81) && h.IsDone(53) && h.IsDone(56), 78, inPlace: true),
        If(h => h.IsDone(33) && !h.IsDone(93), 92, inPlace: true),
    ];

    // On the third room, by the current clue.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ThirdRoomTable = new()
    {
        [92] = [BaseWhen(h => h.IsDone(33)), Otherwise(h => h.ShowClue(88, inPlace: true))],
        [82] =
        [
            AnyNotDone([25, 27], 88, inPlace: true), BaseWhen(h => !h.IsDone(86) || h.IsDone(75)), AnyNotDone([41, 33], 88, inPlace: true),
            Show(93, 92), Show(69, 64), Show(44, 88), Show(73, 64), Show(21, 88), Otherwise(h => h.ShowClue(64, inPlace: true)),
        ],
        [57] = [If(h => h.IsDone(58) && !h.IsDone(37), 88, inPlace: true), BaseWhen(h => !h.IsDone(60) || h.IsDone(23)), Otherwise(h => h.ShowClue(88, inPlace: true))],
    };

    [LevelId(LevelIdKind.Background)] private const int ThirdRoom = 2;

    private static void FirstOpenOfFirstRoom(BaseHintManager h)
    {
        if (h.GetCurrentHintInOrder(0) is { } clue) h.ShowPopUpHint(clue, true);
    }

    /// <summary>Collectable 0 of the item has been picked up.</summary>
    private static bool Collected(BaseHintManager h, [LevelId(LevelIdKind.InventoryObject)] int item)
        => h.BaseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(item, 0) is { IsCollected: true };

    /// <summary>One of the toolkit's four pieces is held with a use left.</summary>
    private static bool ToolkitInHand(BaseHintManager h)
    {
        if (h.BaseLevelManager?.InventoryObjectManager is not { } inventory) return false;
        for (int piece = 0; piece < 4; piece++)
            if (inventory.FindInventoryObjectCollectable(Toolkit, piece) is { IsCollected: true, ObjectLifeTime: not 0 }) return true;
        return false;
    }

    public override void ShowZoomShotHint()
    {
        if (SelectedHint is not { } selected || !ZoomShotTable.TryGetValue(selected.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 11 && !this.IsDone(9)) FirstOpenOfFirstRoom(this);
        else base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case BG2Lock when BG2SolvingNum is { } bg2:
                if (!bg2.IsAllCluesViewed) this.ShowClue(15, inPlace: false);
                else if (!bg2.CheckShowLock()) ShowPopUpHint(nextHintClue);
                else MarkLock(bg2);
                break;
            case BoxLock when BG3Solvingnum is { } box:
                if (box.IsAllCluesViewed)
                {
                    if (box.CheckShowLock()) MarkLock(box);
                    else ShowPopUpHint(nextHintClue);
                }
                else if (!this.IsDone(56)) this.ShowClue(54, inPlace: false);
                else if (!this.IsDone(77)) this.ShowClue(76, inPlace: true);
                break;
            case Pipes:
                ShowPopUpHint(nextHintClue);
                break;
            default:
                base.ZoomShotHintTypeSolving(nextHintClue);
                break;
        }
    }

    private void MarkLock(BaseNumberSolving solving)
    {
        if (solving.LockButton is { } button) DisplayHintAt(button.transform.position);
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint is not { } selected || !InnerPanelTable.TryGetValue(selected.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ShowInnerPanelHint();
    }

    public override void ShowBGHint()
    {
        HintIndex = GetCurrentHintInOrder()?.UniqueID ?? -1;
        if (this.Route(AnyRoom)) return;
        if (BaseLevelManager?.CurrentBGIndex != ThirdRoom || !ThirdRoomTable.TryGetValue(HintIndex, out HintRule[]? rules) || !this.Route(rules)) base.ShowBGHint();
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case BG2Lock:
                BG2SolvingNum?.ShowSideHintClue();
                BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(0);
                break;
            case BoxLock:
                BG3Solvingnum?.ShowSideHintClue();
                BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(1);
                break;
            case Pipes:
                BG3pipesolvingmanager?.ShowSolvingPaidHint();
                BG3pipesolvingmanager?.ShowSolvingSideHint();
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    /// <summary>As a hinted object is used the selection moves back to the close-up it lies in; a close-up whose uses are all done closes.</summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 17: Select(16); break;
            case 33 or 34: this.BackToCloseUp(30, 33, 34); break;
            case >= 45 and <= 48: this.BackToCloseUp(44, 45, 46, 47, 48); break;
            case 52 or 53: this.BackToCloseUp(51, 52, 53); break;
            case >= 58 and <= 61: Select(57); break;
            case >= 65 and <= 74: Select(94); break;
            case 77: Select(76); break;
            case 83 or 84: Select(82); break;
            case 93: Select(92); break;
        }
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue) => SelectedHint = GetHintClueObject(clue);
}
