namespace QF_Common.QF_Level_35;

/// <summary>
/// Level 35's hint routing: the door code's hint page and side hint, the bag's slot for the patient's supplies, two
/// close-ups whose puzzle clue leads back to what opens them, and after each used hint the next clue inside the open
/// close-up taken from its own candidate list.
/// </summary>
public sealed class HintManager_35 : BaseHintManager
{
    public BaseHiddenObjectManager? baseHiddenObjectManager;
    public SolvingHintPanelManager? solHintPanelManager;
    public L35DoorSol? doorSol;

    /// <summary>By the selected clue: the candidates for its next clue, the first not done but itself wins. Some selected ids
    /// (11, 30) name no clue of the scene and never match.</summary>
    private static readonly Dictionary<int, int[]> NextCandidates = Candidates(
        ([5, 6], [6, 17]),
        ([11, 12, 13, 14], [12, 1, 13, 7, 14, 15]),
        ([17, 18, 19, 20], [5, 18, 19, 20]),
        ([27, 28], [25, 28, 29]),
        ([30, 31, 32], [23, 31, 32, 33]),
        ([34, 35], [23, 35, 36]),
        ([37, 38], [23, 34, 38, 39]),
        ([44], [42, 45]));

    private static Dictionary<int, int[]> Candidates(params (int[] Selected, int[] Next)[] rows)
    {
        var table = new Dictionary<int, int[]>();
        foreach ((int[] selected, int[] next) in rows)
            foreach (int id in selected) table[id] = next;
        return table;
    }

    public override void LoadFromSaveData() => base.LoadFromSaveData();

    /// <summary>The door code's hint shows while the code is in the scene, the supplies' hint while the bag is.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID == 1 && doorSol is not null,
        HintType.Custom => clue.UniqueID == 14 ? baseHiddenObjectManager?.HiddenObjectBagManager is not null : clue.Button is not null,
        _ => base.CanShowClue(clue),
    };

    public override void ZoomShotHintTypeZoomShot(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 20 && nextHintClue.Button is { } button)
        {
            DisplayHintAt(button.transform.position);
            return;
        }
        base.ZoomShotHintTypeZoomShot(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID == 1) ShowPopUpHint(nextHintClue);
        else base.ZoomShotHintTypeSolving(nextHintClue);
    }

    /// <summary>A puzzle clue shown from its close-up leads back to its opener while the puzzle is still open.</summary>
    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.UniqueID)
        {
            case 29:
                if (!this.IsDone(29) && GetHintClueObject(28) is { } vending) ShowPopUpHint(vending);
                break;
            case 10:
                if (!this.IsDone(10) && GetHintClueObject(9) is { } disks) ShowPopUpHint(disks);
                break;
            default:
                base.ZoomShotHintTypeCustom(nextHintClue);
                break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (currentHint.SolvingHintID != 1)
        {
            base.OnShowHintTypeSolving(currentHint);
            return;
        }
        solHintPanelManager?.ShowSolvingHints(1);
        doorSol?.ShowSideHintClue();
    }

    /// <summary>
    /// Clue 14, a supply for the patient: the bag slot of the one the arm takes next, with the hand gliding to the
    /// patient, or the bag's button while the bag is shut.
    /// </summary>
    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID != 14)
        {
            base.OnShowHintTypeCustom(currentHint);
            return;
        }
        if (baseHiddenObjectManager?.HiddenObjectBagManager is not { } bag) return;
        if (bag.IsOpen && NextSupplySlot(currentHint) is { } slot)
        {
            InitialPosition = slot.position;
            DisplayHintAt(InitialPosition);
            DisplayHandHint(currentHint);
        }
        else if (bag.OpenCloseBagButton is { } button) DisplayHintAt(button.transform.position);
    }

    /// <summary>The bag slot of the supply the arm (the clue's control) takes next: the arm takes them one after the other.</summary>
    private Transform? NextSupplySlot(HintClueObjects clue)
    {
        if (baseHiddenObjectManager is not { } bag || clue.Button?.GetComponent<HiddenObjectItemPlayAnimation>() is not { } arm) return null;
        if (arm.Animations.AnimationTypes.Find(step => !step.IsDone) is not { } next) return null;
        int slot = bag.HiddenObjects.Find(item => item.UniqueID == next.InventoryUniqueID)?.SlotIndex ?? -1;
        return (uint)slot < (uint)bag.BagSlotUI.Length ? bag.BagSlotUI[slot] : null;
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        if (SelectedHint is not { } selected || !NextCandidates.TryGetValue(selected.UniqueID, out int[]? candidates)) return;
        foreach (int candidate in candidates)
        {
            // The clue just acted on leads on (the keypad, once its close-up is open, to the door code), never back to itself.
            if (this.IsDone(candidate) || candidate == selected.UniqueID) continue;
            selected.NextHintID = candidate;
            return;
        }
    }
}
