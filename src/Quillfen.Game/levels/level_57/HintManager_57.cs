using static QF_Common.HintRule;

namespace QF_Common.QF_Level_57;

/// <summary>
/// Level 57's hint routing. The clock's hints wait on its two notes, the strongbox lock's on its clue; the counting
/// room's first steps send the player back up while the bell chamber is unfinished, and the knots wait on a rope in
/// hand. Every table is read from its first row, by clue id; the two solvings are told apart by their clue's solving
/// id (1 the clock, 2 the strongbox lock).
/// </summary>
public sealed class HintManager_57 : BaseHintManager
{
    public const int Clock = 1;
    public const int StrongboxLock = 2;

    /// <summary>The ropes the knots are tied with.</summary>
    [LevelId(LevelIdKind.InventoryObject)] public const int Rope = 21;

    [LevelId(LevelIdKind.Background)] public const int CountingRoom = 1;

    public SolvingManager? BG1Solvingmanager;
    public BaseNumberSolving? BG2NumSolving;

    private static HintRule Show([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show, inPlace: true);

    private static HintRule Lead([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show);

    private static HintRule LeadToOrder([LevelId(LevelIdKind.Clue)] int open) => new(h => !h.IsDone(open), OrderClue);

    private static readonly HintRule None = Otherwise(NoHint);

    private static readonly HintRule Base = BaseWhen(_ => true);

    /// <summary>The first open clue of the order counted from the counting room, its view reached first.</summary>
    private static void OrderClue(BaseHintManager h)
    {
        if (h.GetCurrentHintInOrder(CountingRoom) is { } clue) h.ShowPopUpHint(clue, true);
    }

    /// <summary>Neither rope is in hand with a use left.</summary>
    private static bool NoRopeInHand(BaseHintManager h)
    {
        if (h.BaseLevelManager?.InventoryObjectManager is not { } inventory) return true;
        for (int piece = 0; piece < 2; piece++)
            if (inventory.FindInventoryObjectCollectable(Rope, piece) is { IsCollected: true, ObjectLifeTime: not 0 }) return false;
        return true;
    }

    // On the counting room, by its first open clue.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> CountingRoomTable = new()
    {
        [17] = [Show(1, 67), Show(8, 8), Base],
        [19] = [Show(1, 67), Show(8, 8), Base],
        [20] = [If(NoRopeInHand, 69, inPlace: true), Show(20, 20), Show(21, 21), None],
        [21] = [If(NoRopeInHand, 69, inPlace: true), Show(20, 20), Show(21, 21), None],
    };

    // Inside a zoom shot, by the selected clue.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotTable = new()
    {
        [2] = [Lead(3, 3), Lead(6, 4), None],
        [3] = [Lead(2, 2), Lead(6, 4), None],
        [51] = [Show(53, 52), Show(54, 54), Otherwise(h => h.ShowZoomShotCloseButton())],
        [55] = [LeadToOrder(54), Base],
    };

    // Inside a zoom shot, by the next clue when it uses an item.
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ItemTable = new()
    {
        [18] = [Lead(1, 0), BaseWhen(h => h.IsDone(11)), Otherwise(h => h.ShowClue(8, inPlace: true))],
        [60] = [BaseWhen(h => h.IsDone(57)), Otherwise(OrderClue)],
        [29] = [BaseWhen(h => h.IsDone(66)), Otherwise(OrderClue)],
    };

    public override void ShowBGHint()
    {
        HintIndex = GetCurrentHintInOrder()?.UniqueID ?? -1;
        if (BaseLevelManager?.CurrentBGIndex != CountingRoom || !CountingRoomTable.TryGetValue(HintIndex, out HintRule[]? rules) || !this.Route(rules)) base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        if (SelectedHint is not { } selected || !ZoomShotTable.TryGetValue(selected.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!ItemTable.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 42 && !this.IsDone(73)) this.ShowClue(69, inPlace: true);
        else base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case StrongboxLock:
                BG2NumsolvingRedirect(nextHintClue);
                break;
            case Clock:
                BG1DraggingSolvingRedirect(nextHintClue);
                break;
            default:
                base.ZoomShotHintTypeSolving(nextHintClue);
                break;
        }
    }

    /// <summary>The clock once its notes are read; else the first unread note.</summary>
    public void BG1DraggingSolvingRedirect(HintClueObjects nextHintClue)
    {
        if (BG1Solvingmanager is { CanShowSolvingCanvas: true }) ShowPopUpHint(nextHintClue);
        else if (!this.IsDone(2)) this.ShowClue(2, inPlace: false);
        else if (!this.IsDone(3)) this.ShowClue(3, inPlace: false);
    }

    /// <summary>The lock once its clue is read: its wheels, or its button when they show the code; else the clue's way.</summary>
    public void BG2NumsolvingRedirect(HintClueObjects nextHintClue)
    {
        if (BG2NumSolving is not { } solving) return;
        if (solving.IsAllCluesViewed)
        {
            if (!solving.CheckShowLock()) ShowPopUpHint(nextHintClue);
            else if (solving.LockButton is { } button) DisplayHintAt(button.transform.position);
        }
        else if (!this.IsDone(50)) OrderClue(this);
    }

    /// <summary>The clock and the strongbox lock draw their hints themselves (their panels and side hints).</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving ? clue.SolvingHintID is Clock or StrongboxLock : base.CanShowClue(clue);

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case StrongboxLock:
                BG2NumSolving?.ShowSideHintClue();
                BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(0);
                break;
            case Clock:
                BG1Solvingmanager?.ShowSolvingPaidHint();
                BG1Solvingmanager?.ShowSolvingSideHint();
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    /// <summary>As a part of a close-up is done the selection goes back to the close-up's clue, which closes once every part is.</summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 10 or 11: this.BackToCloseUp(8, 10, 11); break;
            case 35 or 37: this.BackToCloseUp(34, 35, 37); break;
            case 71 or 72 or 73: this.BackToCloseUp(69, 71, 72, 73); break;
        }
    }
}
