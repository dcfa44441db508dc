using static QF_Common.HintRule;

namespace QF_Common.QF_Level_30;

/// <summary>
/// Level 30's hint routing: its four locks by their solving ids (0 the postmaster's cabinet, 1 the stamp drawer, 2
/// the parcel chest, 3 the parcel locker), the postcard's four pieces and the sorting machine's two parts by the
/// object held, and fixed chains of (open clue → clue shown) pairs where the step hinted waits on earlier ones.
/// </summary>
public sealed class HintManager_30 : BaseHintManager
{
    public const int CabinetLock = 0;
    public const int StampLock = 1;
    public const int ChestLock = 2;
    public const int LockerLock = 3;

    public SolvingHintPanelManager? SolvingHintPanelManager;
    public BaseNumberSolving? Solving1BG1;
    public BaseNumberSolving? Solving2BG1;
    public BaseNumberSolving? Solving1BG2;
    public BaseNumberSolving? Solving2BG2;

    private static readonly HintRule Nothing = Otherwise(_ => { });

    /// <summary>Redirecting pairs, written (open, shown) in the order they are tried.</summary>
    private static HintRule[] Chain(params (int Open, int Show)[] pairs) => [.. pairs.Select(p => NotDone(p.Open, p.Show))];

    /// <summary>A held object whose use is still open: that use, in place.</summary>
    private static HintRule Held([LevelId(LevelIdKind.InventoryObject)] int item, [LevelId(LevelIdKind.Clue)] int clue)
        => If(h => h.BaseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(item, 0) is { IsCollected: true } && !h.IsDone(clue), clue, true);

    /// <summary>What each lock waits on while its clues are not all read.</summary>
    private static readonly HintRule[][] LockRules =
    [
        [.. Chain((0, 0), (6, 6)), Nothing],
        [.. Chain((12, 12)), Nothing],
        [.. Chain((24, 23), (34, 30), (55, 35)), Nothing],
        [.. Chain((26, 25), (42, 41)), Nothing],
    ];

    private static readonly HintRule[] PieceRules = [Held(13, 7), Held(14, 63), Held(0, 64), Held(12, 65), .. Chain((0, 0), (8, 8)), Nothing];

    private static readonly HintRule[] PartsHeld = [Held(8, 51), Held(10, 52)];

    /// <summary>Zoom-shot inventory hints by the selected clue's next hint.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotInventoryRules = new()
    {
        [7] = PieceRules,
        [63] = PieceRules,
        [64] = PieceRules,
        [65] = PieceRules,
        [28] = [.. Chain((12, 12), (16, 13)), InPlace(28), Nothing],
        [36] = [.. Chain((12, 12), (16, 13), (29, 27), (34, 30)), InPlace(36), Nothing],
        [51] = [.. PartsHeld, .. Chain((12, 12), (16, 13), (29, 27), (24, 23), (34, 30), (55, 35), (40, 37), (49, 47)), Nothing],
        [52] = [.. PartsHeld, .. Chain((26, 25), (42, 41), (46, 43)), Nothing],
    };

    private static readonly HintRule[] InnerPanelRules = [.. Chain((12, 12), (16, 13), (29, 27)), InPlace(33), Nothing];

    /// <summary>The postcard's pieces: after each, the other two tried in this order, then the fourth.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, int[]> PieceCandidates = new()
    {
        [7] = [63, 64, 65],
        [63] = [7, 64, 65],
        [64] = [63, 7, 65],
        [65] = [63, 64, 7],
    };

    private static HintRule InPlace([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue, true);

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        // Under the sorting table, with the torch shone in, what is left there is the gear it found.
        if (this.IsDone(36)) PointNext(47, 49);
        if (!this.IsDone(51) || GetHintClueObject(51) is not { } first) return;
        if (this.IsDone(52)) first.NextHintID = 53;
        else SelectMachine(52);
    }

    private BaseNumberSolving? Lock(int solvingHintId) => solvingHintId switch
    {
        CabinetLock => Solving1BG1,
        StampLock => Solving2BG1,
        ChestLock => Solving1BG2,
        LockerLock => Solving2BG2,
        _ => null,
    };

    /// <summary>A lock's hint is drawn by the lock itself (its side hint and page), so it needs no control of its own.</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving ? Lock(clue.SolvingHintID) is not null : base.CanShowClue(clue);

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        int id = nextHintClue.SolvingHintID;
        if (Lock(id) is not { } lockBoard) return;
        if (!lockBoard.IsAllCluesViewed) this.Route(LockRules[id]);
        else if (!lockBoard.CheckShowLock()) ShowPopUpHint(nextHintClue);
        else if (lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        int id = currentHint.SolvingHintID;
        if (Lock(id) is not { } lockBoard) return;
        SolvingHintPanelManager?.ShowSolvingHints(id);
        lockBoard.ShowSideHintClue();
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (Selected(false)?.NextHintID == 33) this.Route(InnerPanelRules);
        else base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (Selected(true) is { } selected && ZoomShotInventoryRules.TryGetValue(selected.NextHintID, out HintRule[]? rules)) this.Route(rules);
        else base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>The selected clue; in a close-up the framework reopened, the clue of its trigger stands in, as the base routing has it.</summary>
    private HintClueObjects? Selected(bool zoomShot) => SelectedHint ?? ClueOfOpenCloseUp(zoomShot);

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (SelectedHint?.UniqueID)
        {
            case { } piece when PieceCandidates.TryGetValue(piece, out int[]? candidates):
                PieceDone(candidates);
                break;
            case 51:
                if (this.IsDone(52)) PointNext(51, 53);
                else SelectMachine(52);
                break;
            case 52:
                if (this.IsDone(51)) PointNext(51, 53);
                else SelectMachine(51);
                break;
        }
    }

    /// <summary>The postcard's next open piece becomes the hint there; with all four placed, the postcard is done and leads to the cabinet.</summary>
    private void PieceDone(int[] candidates)
    {
        if (GetHintClueObject(6) is not { } postcard) return;
        foreach (int candidate in candidates)
        {
            if (this.IsDone(candidate)) continue;
            postcard.NextHintID = candidate;
            SelectedHint = postcard;
            return;
        }
        postcard.NextHintID = 8;
        postcard.IsCompleted = true;
    }

    /// <summary>The sorting machine's clue becomes the hint there, leading to part <paramref name="next"/>.</summary>
    private void SelectMachine([LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(50) is not { } machine) return;
        machine.NextHintID = next;
        SelectedHint = machine;
    }

    private void PointNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }
}
