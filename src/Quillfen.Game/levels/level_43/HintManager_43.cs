using static QF_Common.HintRule;

namespace QF_Common.QF_Level_43;

/// <summary>
/// Level 43's hint routing: chains of (check → shown) pairs, the first whose check clue is still open decides;
/// shown clues are redirected unless marked in place. The number lock is solving 1, the phone keypad solving 2.
/// </summary>
public sealed class HintManager_43 : BaseHintManager
{
    public HiddenObjectBagManager? bagManager;
    public BaseHiddenObjectManager? baseHidden;
    public BaseNumberSolving? BG1NumSolving;
    public PhoneSolving? phoneSolving;
    public SolvingManager? photesolving;
    public SolvingHintPanelManager? SolvingHintPanelManager;
    public Transform? phoneSolvingBtn;
    public Transform? puzzleBtn;
    public Transform? hiddenGameplayBtn;

    public const int LockHint = 1;
    public const int PhoneHint = 2;

    /// <summary>The bag slot of the tape, which clue 18 asks for.</summary>
    public const int TapeSlot = 4;

    /// <summary>The globe's drops from the bag, each clue with the bag slot of the thing it wants (the tape's, clue 18, last).</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, int> BagSlots = new() { [50] = 0, [51] = 1, [52] = 2, [53] = 3, [54] = 5, [18] = TapeSlot };

    /// <summary>The inventory objects whose collected piece 0 points at the clue beside it, while it has uses left.</summary>
    private static readonly (int Item, int Clue)[] ToolClues = [(17, 80), (18, 81), (19, 82), (20, 83)];

    private static readonly HintRule NothingShown = Otherwise(h => h.NothingToHint());

    private static HintRule InPlace([LevelId(LevelIdKind.Clue)] int clue) => Otherwise(h => h.ShowClue(clue, true));

    private static HintRule CurrentOf([LevelId(LevelIdKind.Background)] int background, Func<BaseHintManager, bool> when) =>
        new(when, h => Redirect(h, h.GetCurrentHintInOrder(background)));

    private static readonly HintRule[] ToolsDone =
    [
        CurrentOf(1, h => new[] { 68, 71, 74, 78 }.Any(c => !h.IsDone(c))), NotDone(49, 48), NotDone(84, 84, true), NothingShown,
    ];

    private static readonly HintRule[] ChestBeforeWayB = [NotDone(9, 8), InPlace(36)];

    private static readonly HintRule[] ChestWayB = [NotDone(12, 10), NotDone(34, 31, true), NotDone(44, 42, true), InPlace(38)];

    private static readonly HintRule[] PhoneAfterCall = [CurrentOf(0, h => !h.IsDone(23)), NotDone(27, 24), NothingShown];

    private static readonly HintRule[] PhoneUnread = [NotDone(4, 3), new(h => h.IsDone(30), h => h.NothingToHint()), InPlace(28)];

    private static void Redirect(BaseHintManager hints, HintClueObjects? clue)
    {
        if (clue is null) hints.NothingToHint();
        else hints.ShowPopUpHint(clue, true);
    }

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (this.IsDone(15)) SetNext(13, 16);
    }

    public override void ShowZoomShotHint()
    {
        switch ((SelectedHint ?? ClueOfOpenCloseUp(true))?.UniqueID)
        {
            case 79: ToolHint(); break;
            case 35 when !this.IsDone(36): this.Route(ChestBeforeWayB); break;
            case 35 when !this.IsDone(38): this.Route(ChestWayB); break;
            default: base.ShowZoomShotHint(); break;
        }
    }

    private void ToolHint()
    {
        foreach ((int item, int clue) in ToolClues)
        {
            if (BaseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(item, 0) is not { IsCollected: true, ObjectLifeTime: not 0 }) continue;
            this.ShowClue(clue, true);
            return;
        }
        this.Route(ToolsDone);
    }

    public override void ShowInnerPanelHint()
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(false)) is { UniqueID: 28 } && this.IsDone(30)) this.Route(PhoneAfterCall);
        else base.ShowInnerPanelHint();
    }

    /// <summary>
    /// Clue 40 waits for the call and the chest; an object used already (the chest's key where the lock was picked)
    /// leads the hint on from its step rather than to where the object is found.
    /// </summary>
    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 40 && !(this.IsDone(27) && this.IsDone(39) && this.IsDone(37))) Redirect(this, GetCurrentHintInOrder(0));
        else if (nextHintClue.IsCompleted) ShowPopUpHint(nextHintClue);
        else base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>The number lock: its button, free, when the dials stand right, else its solving hint.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID != LockHint)
        {
            base.ZoomShotHintTypeSolving(nextHintClue);
            return;
        }
        if (BG1NumSolving is { } lockBoard && lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
        else ShowPopUpHint(nextHintClue);
    }

    /// <summary>The keypad: before its number is read, the way to the number; after, the call key once the number is typed.</summary>
    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID != PhoneHint || phoneSolving is not { } phone)
        {
            base.InnerPanelHintTypeSolving(nextHintClue);
            return;
        }
        if (!phone.canInteract) this.Route(PhoneUnread);
        else if (phone.AreListsEqual(phone.currentText, phone.winText) && phoneSolvingBtn is { } call) DisplayHintAt(call.position);
        else ShowPopUpHint(nextHintClue);
    }

    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID is LockHint or PhoneHint,
        HintType.Custom => clue.UniqueID is 16 or 61 || BagSlots.ContainsKey(clue.UniqueID),
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case PhoneHint: photesolving?.ShowSolvingPaidHint(); break;
            case LockHint:
                SolvingHintPanelManager?.ShowSolvingHints(0);
                BG1NumSolving?.ShowSideHintClue();
                break;
            default: base.OnShowHintTypeSolving(currentHint); break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        switch (currentHint.UniqueID)
        {
            case 16: At(hiddenGameplayBtn); break;
            case 61: At(puzzleBtn); break;
            default:
                if (BagSlots.TryGetValue(currentHint.UniqueID, out int slot)) BagHint(currentHint, slot);
                break;
        }
    }

    /// <summary>A drop from the bag (the tape among them): first the search that fills the bag, then the bag's button, then the thing's slot with the hand to where it goes.</summary>
    private void BagHint(HintClueObjects currentHint, int slot)
    {
        if (!this.IsDone(16))
        {
            this.ShowClue(13, inPlace: false);
            return;
        }
        if (bagManager is { IsOpen: true })
        {
            if (baseHidden is not { } bag || bag.BagSlotUI.Length <= slot) return;
            InitialPosition = bag.BagSlotUI[slot].position;
            DisplayHintAt(InitialPosition);
            DisplayHandHint(currentHint);
        }
        else if (bagManager?.OpenCloseBagButton is { } button) DisplayHintAt(button.transform.position);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case >= 80 and <= 83: Select(79); break;
            case 29 or 30: Select(28); break;
            case 15:
                Select(13);
                SetNext(13, 16);
                break;
        }
    }

    private void At(Transform? marker)
    {
        if (marker is not null) DisplayHintAt(marker.position);
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue) => SelectedHint = GetHintClueObject(clue);

    private void SetNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }
}
