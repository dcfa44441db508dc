using static QF_Common.HintRule;

namespace QF_Common.QF_Level_;

/// <summary>
/// Level 29's hint routing: the strongbox's lock by its clues (the calendar, then the photo), the key cabinet by
/// the way to the keys, the back door's lock plate by the lock pieces the player holds or where the next one lies,
/// and the steam engine's grate by the firewood, the dry leaves and the candle it needs. Clues are shown redirected
/// (the view moves to them) unless a row says in place.
/// </summary>
public sealed class HintManager_29 : BaseHintManager
{
    public const int StrongboxSolving = 1;
    public const int KeySolving = 2;

    public SolvingHintPanelManager? solvingHintPanel;

    /// <summary>The strongbox's number lock.</summary>
    public BaseNumberSolving? bg1Solving;

    /// <summary>The key cabinet's solving.</summary>
    public SolvingManager? keysolving;

    /// <summary>A lock piece the player holds whose drop is still open: that drop, in place.</summary>
    private static HintRule Held([LevelId(LevelIdKind.InventoryObject)] int piece, [LevelId(LevelIdKind.Clue)] int drop)
        => If(h => IsCollected(h, piece) && !h.IsDone(drop), drop, inPlace: true);

    /// <summary>The way to the strongbox's keys: its two clues, then the strongbox.</summary>
    private static readonly HintRule[] ToTheKeys = [NotDone(21, 20), NotDone(22, 22), NotDone(26, 23)];

    /// <summary>Inside the key cabinet before the keys hang in it.</summary>
    private static readonly HintRule[] KeyCabinetRules = ToTheKeys;

    /// <summary>Inside the back door's lock plate: a held piece's drop, else where the next piece lies.</summary>
    private static readonly HintRule[] LockPlateRules =
    [
        Held(4, 33), Held(5, 35), Held(6, 32), Held(8, 34),
        AnyNotDone([19, 18], 16), NotDone(15, 14), .. ToTheKeys, NotDone(29, 27),
    ];

    /// <summary>Inside the steam engine, before the candle lights its grate: the firewood, the dry leaves and the candle first.</summary>
    private static readonly HintRule[] EngineRules =
    [
        NotDone(48, 48), NotDone(47, 46), NotDone(54, 51, inPlace: true), Otherwise(h => h.ShowClue(57, inPlace: true)),
    ];

    /// <summary>After a placed lock piece, the next open one of the other three, in this order.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, int[]> NextPieceDrops = new()
    {
        [32] = [33, 34, 35], [33] = [32, 34, 35], [34] = [33, 32, 35], [35] = [33, 34, 32],
    };

    private static bool IsCollected(BaseHintManager h, [LevelId(LevelIdKind.InventoryObject)] int item)
        => h.BaseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(item, 0) is { IsCollected: true };

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (this.IsDone(25) && GetHintClueObject(23) is { } strongbox) strongbox.NextHintID = 26;
    }

    public override void ShowZoomShotHint()
    {
        if (SelectedHint?.UniqueID == 22 && !this.IsDone(21)) this.ShowClue(20, inPlace: false);
        else base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID == StrongboxSolving) StrongboxRule(nextHintClue);
        else ShowPopUpHint(nextHintClue);
    }

    /// <summary>Unread clues first; read, the lock's hint, or its button once every dial stands right.</summary>
    private void StrongboxRule(HintClueObjects next)
    {
        if (bg1Solving is not { } strongbox) return;
        if (!strongbox.IsAllCluesViewed)
        {
            if (!this.IsDone(21)) this.ShowClue(20, inPlace: false);
            else if (!this.IsDone(22)) this.ShowClue(22, inPlace: false);
            return;
        }
        if (!strongbox.CheckShowLock()) ShowPopUpHint(next);
        else if (strongbox.LockButton is { } button) DisplayHintAt(button.transform.position);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case KeySolving:
                keysolving?.ShowSolvingSideHint();
                solvingHintPanel?.ShowSolvingHints(1);
                break;
            case StrongboxSolving:
                bg1Solving?.ShowSideHintClue();
                solvingHintPanel?.ShowSolvingHints(0);
                break;
        }
    }

    /// <summary>
    /// The first matching row wins: the key cabinet's drop, then the lock plate's rows, then the engine's. A drop
    /// already made (a close-up reopened after it) hands the hint on to the clue after it, not to where its object lay.
    /// </summary>
    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (PassedOnWhenUsed(nextHintClue)) return;
        bool routed = nextHintClue.UniqueID == 28 ? this.Route(KeyCabinetRules)
            : SelectedHint?.UniqueID == 31 ? this.Route(LockPlateRules)
            : nextHintClue.UniqueID == 57 && this.Route(EngineRules);
        if (!routed) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>A solving's hint is drawn by the solving itself (its side hint and page), so it needs no control of its own.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType == HintType.Solving
        ? clue.SolvingHintID switch { StrongboxSolving => bg1Solving is not null, KeySolving => keysolving is not null, _ => false }
        : base.CanShowClue(clue);

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        int clue = hintClueObject.UniqueID;
        if (clue == 25)
        {
            SelectedHint = GetHintClueObject(23);
            if (SelectedHint is not null) SelectedHint.NextHintID = 26;
        }
        else if (SelectedHint is { } selected && NextPieceDrops.TryGetValue(selected.UniqueID, out int[]? candidates))
        {
            // With all four pieces placed, the plate's next hint stays as it was.
            int next = Array.Find(candidates, c => !this.IsDone(c));
            if (next == 0 || GetHintClueObject(31) is not { } plate) return;
            plate.NextHintID = next;
            SelectedHint = plate;
        }
        else if (clue == 39) SelectedHint = GetHintClueObject(67);
    }
}
