using static QF_Common.HintRule;

namespace QF_Common.QF_Level_48;

/// <summary>
/// Level 48's hint routing: fixed chains of (check → shown) pairs, the first whose check clue is still open decides,
/// so a hint never points at a step that cannot be taken yet. The solvings are told apart by their clue's solving id
/// (0 chess, 1 button order, 2 symbol lock, 3 dial). A chain whose checks are all done shows nothing and charges nothing.
/// </summary>
public sealed class HintManager_48 : BaseHintManager
{
    public BaseLevelManager? baseLevelManager;
    public LevelManager_48? LevelManager;
    public BaseNumberSolving? SolvingBG3;
    public SolvingHintPanelManager? SolvingHintPanelManager;
    public SolvingManager? ChessSolving1;
    public SolvingManager? CustomSolvingBG21;
    public SolvingManager? DialSolvingBG21;

    public const int ChessSolvingId = 0;
    public const int ButtonSolvingId = 1;
    public const int SymbolLockSolvingId = 2;
    public const int DialSolvingId = 3;

    private static readonly HintRule NothingShown = Otherwise(h => h.NothingToHint());

    private static HintRule InPlace([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue, true);

    /// <summary>Redirecting pairs, written (check, shown) in the order they are tried.</summary>
    private static HintRule[] Chain(params (int Open, int Show)[] pairs) => [.. pairs.Select(p => NotDone(p.Open, p.Show))];

    private static HintRule[] ShownChain(params int[] clues) => [.. clues.Select(InPlace)];

    /// <summary>Everything the bucket chain waits on, from the background.</summary>
    private static readonly HintRule[] BucketChainFromBG = Chain((8, 5), (88, 88), (90, 89), (70, 67), (100, 37), (13, 12), (15, 14), (64, 63), (36, 34));

    /// <summary>What a closed zoom shot 37 waits on, then its own steps, then its close button.</summary>
    private static readonly HintRule[] CornerRules =
    [
        .. Chain((23, 22), (25, 24), (27, 26), (33, 30)),
        InPlace(38), InPlace(100),
        .. Chain((13, 12), (15, 14), (64, 63), (36, 34)),
        .. ShownChain(39, 40, 41, 42, 44),
        Otherwise(h => h.ShowZoomShotCloseButton()),
    ];

    /// <summary>The long way round, every step of the level before the dial.</summary>
    private static readonly (int, int)[] LongWay =
        [(1, 0), (3, 2), (8, 4), (88, 88), (90, 89), (70, 67), (11, 9), (13, 12), (15, 14), (21, 20), (23, 22), (25, 24), (29, 26), (33, 30), (36, 34), (64, 63), (44, 37), (53, 45), (61, 54), (16, 16), (19, 17)];

    /// <summary>Zoom-shot inventory hints by the routed clue: its chain, then the clue itself.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, (int, int)[]> ZoomShotInventory = new()
    {
        [18] = [(3, 2), (73, 71)],
        [38] = [(23, 22), (25, 24), (27, 26), (33, 30)],
        [39] = [(13, 12), (15, 14), (36, 34)],
        [55] = [(23, 22), (25, 24), (27, 26), (33, 30), (4, 4), (8, 5), (88, 88), (90, 89), (70, 67), (44, 37)],
        [76] = LongWay,
        [90] = [(4, 4), (8, 5)],
    };

    /// <summary>The dial's clue unread: the long way, asking after the toolbox's hammer where it asks after the crank, then the chart piece and the crank socket.</summary>
    private static readonly HintRule[] DialChain = [.. Chain([.. LongWay.Select(p => p == (70, 67) ? (73, 71) : p), (77, 74), (82, 81)]), NothingShown];

    private static readonly HintRule[] InnerPanelRules = [InPlace(82), .. Chain((66, 65), (80, 78), (87, 83)), NothingShown];

    private static readonly HintRule[] Zoom88Rules = [.. Chain((4, 4), (8, 5), (90, 89), (69, 67)), NothingShown];

    public override void LoadFromSaveData() => base.LoadFromSaveData();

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
            case 37:
                this.Route([NotDone(4, 4), .. BucketChainFromBG, If(h => h.IsDone(44), 37, true), Otherwise(h => h.ShowClue(37, false))]);
                return;
            case 17:
                this.Route([If(h => h.IsDone(73), 17, true), Otherwise(h => h.ShowClue(71, false))]);
                return;
        }
        // The crank is for the star machine once the trapdoor is open: before, the star machine lies behind a way the
        // player cannot take, and the hint would show the workshop, which has no way back.
        if (Holds(9) && !this.IsDone(82) && this.IsDone(44)) this.ShowClue(81, true);
        else if (Holds(7) && Holds(17) && Holds(19) && !this.IsDone(53)) this.ShowClue(45, true);
        else if (Holds(22) && Holds(23) && Holds(24) && Holds(25) && !this.IsDone(61))
        {
            if (this.IsDone(25) && this.IsDone(23) && this.IsDone(33) && this.IsDone(44)) this.ShowClue(54, true);
            else ShowPopUpHint(current);
        }
        else if (current.UniqueID == 34) this.Route([NotDone(13, 12), NotDone(15, 14), Otherwise(h => h.ShowPopUpHint(current))]);
        else if (current.UniqueID == 99)
            this.Route([NotDone(100, 99), NotDone(13, 12), .. Chain((15, 14), (4, 4), (8, 5), (90, 89)),
                If(h => h.IsDone(3) && h.IsDone(73), 99), If(h => h.IsDone(3), 71), Otherwise(h => h.ShowClue(2, false))]);
        else ShowPopUpHint(current);
    }

    /// <summary>Whether the player holds collectable 0 of the inventory object (a way the scene may leave out counts as not held).</summary>
    private bool Holds(int item) => BaseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(item, 0) is { IsCollected: true };

    public override void ShowZoomShotHint()
    {
        // A level reopened inside a close-up has no selected clue yet: the clue of the close-up's trigger stands in.
        switch ((SelectedHint ?? ClueOfOpenCloseUp(true))?.UniqueID)
        {
            case 88: this.Route(Zoom88Rules); break;
            case 37: this.Route(CornerRules); break;
            default: ShowZoomShotHintOrClose(); break;
        }
    }

    /// <summary>
    /// The base routing, except where the selected clue's next step is done already (a close-up the level opened
    /// itself after its step was taken, or one reopened part-way, as the dark corner after the torch): the steps taken
    /// are passed over to the first still open there, and with none left the hint points at the close button.
    /// </summary>
    private void ShowZoomShotHintOrClose()
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(true)) is not { CanClick: true } selected || GetHintClueObject(selected.NextHintID) is not { IsCompleted: true, HintType: not HintType.Solving })
        {
            base.ShowZoomShotHint();
            return;
        }
        HintClueObjects taken = PassDoneSteps(selected);
        if (taken != selected && !taken.IsClose && taken.NextHintID != 0 && GetHintClueObject(taken.NextHintID) is { IsCompleted: false })
        {
            SelectedHint = taken;
            base.ShowZoomShotHint();
        }
        else ShowZoomShotCloseButton();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (ZoomShotInventory.TryGetValue(nextHintClue.UniqueID, out (int, int)[]? pairs))
            this.Route([.. Chain(pairs), Otherwise(h => Own(h, nextHintClue))]);
        else base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>The clue being routed, when it is still open.</summary>
    private static void Own(BaseHintManager hints, HintClueObjects clue)
    {
        if (!clue.IsCompleted) hints.ShowPopUpHint(clue);
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint is { UniqueID: 81 or 82 }) this.Route(InnerPanelRules);
        else base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case ChessSolvingId: ChessSolving(nextHintClue); break;
            case ButtonSolvingId: ShowPopUpHint(nextHintClue); break;
            case SymbolLockSolvingId: BG3NumberSolving(nextHintClue); break;
            case DialSolvingId: DialSolving(nextHintClue); break;
        }
    }

    /// <summary>The chess solving's hint once its clue on the notice board is read; before, the notice board.</summary>
    public void ChessSolving(HintClueObjects clue)
    {
        if (LevelManager is { ISChessClue: true }) ShowPopUpHint(clue);
        else this.Route([NotDone(4, 4)]);
    }

    /// <summary>The symbol lock: its hint while its dials stand wrong, its button once they stand right, else its clue.</summary>
    public void BG3NumberSolving(HintClueObjects clue)
    {
        if (SolvingBG3 is not { } lockBoard) return;
        if (!lockBoard.IsAllCluesViewed) this.Route([NotDone(88, 88)]);
        else if (!lockBoard.CheckShowLock()) ShowPopUpHint(clue);
        else if (lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
    }

    public void DialSolving(HintClueObjects clue)
    {
        if (LevelManager is { IsdialClue: true }) ShowPopUpHint(clue);
        else this.Route(DialChain);
    }

    public void CustomSolvingBG2(HintClueObjects clue) => ShowPopUpHint(clue);

    /// <summary>
    /// A room's way on (the store-room door's arrow, the way out once the caretaker has opened up) is shown by the
    /// level as its step ends: until it shows, its clue has nothing to point at and the player waits.
    /// </summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID is ChessSolvingId or ButtonSolvingId or SymbolLockSolvingId or DialSolvingId,
        HintType.BG => clue.Button is { gameObject.activeSelf: true },
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case ChessSolvingId:
                SolvingHintPanelManager?.ShowSolvingHints(0);
                ChessSolving1?.ShowSolvingPaidHint();
                break;
            case ButtonSolvingId:
                SolvingHintPanelManager?.ShowSolvingHints(5);
                CustomSolvingBG21?.ShowSolvingPaidHint();
                break;
            case SymbolLockSolvingId:
                SolvingHintPanelManager?.ShowSolvingHints(2);
                SolvingBG3?.ShowSideHintClue();
                break;
            case DialSolvingId:
                SolvingHintPanelManager?.ShowSolvingHints(3);
                DialSolvingBG21?.ShowSolvingPaidHint();
                break;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject) { }
}
