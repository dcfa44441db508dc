using static QF_Common.HintRule;

namespace QF_Common.QF_Level_49;

/// <summary>
/// Level 49's hint routing: a hint points at the first open step a step waits on, a solving's hint goes to its own
/// page (1 the symbol lock, 2 the clock, 3 the piano, 4 the computer), and some tapped objects move the selected
/// clue along.
/// </summary>
public sealed class HintManager_49 : BaseHintManager
{
    public BaseNumberSolving? numsolving;
    public Clockbutton? clocksolving;
    public Clockbutton? pianosolving;
    public ComputerSolving? computersolving;
    public SolvingManager? clock;
    public SolvingManager? piano;
    public SolvingManager? computer;
    public SolvingHintPanelManager? solvingHintPanel;

    private static HintRule Show([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue, true);

    private static HintRule ShowIfOpen([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show, true);

    private static HintRule Redirect([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int to) => NotDone(open, to);

    private static HintRule RedirectUnlessAll([LevelId(LevelIdKind.Clue)] int[] open, [LevelId(LevelIdKind.Clue)] int to) => AnyNotDone(open, to);

    /// <summary>The way to the piano, shared by several close-ups.</summary>
    private static readonly HintRule[] PianoWay = [Redirect(57, 57), Redirect(60, 58), Redirect(75, 61)];

    /// <summary>The zoom-shot rules by the selected clue (clue 45 is routed in code).</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotRules = new()
    {
        [67] = [Redirect(44, 43), Show(68)],
        [69] = [Redirect(47, 45), Show(70), Redirect(56, 54), Redirect(48, 45), .. PianoWay, Redirect(66, 62), Show(71)],
        [78] =
        [
            Show(80), Redirect(50, 49), Redirect(53, 51), Show(79), Redirect(42, 41), Show(81), Redirect(40, 40), Redirect(56, 54),
            RedirectUnlessAll([47, 48], 45), .. PianoWay, Redirect(66, 62), Redirect(44, 43), Redirect(73, 67), Redirect(77, 74),
        ],
    };

    /// <summary>The long way from the first room to the second, shared by the inventory clues 30 and 33.</summary>
    private static readonly HintRule[] FirstRoomWay =
    [
        Redirect(2, 0), Redirect(5, 3), Redirect(8, 6), Redirect(86, 86), RedirectUnlessAll([11, 12], 9), Redirect(14, 13), RedirectUnlessAll([16, 17], 15),
    ];

    /// <summary>The inventory clues' routing by the routed clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InventoryRules = new()
    {
        [14] = [Redirect(86, 86), RedirectUnlessAll([11, 12], 9), Show(14)],
        [30] = [.. FirstRoomWay, Redirect(21, 19)],
        [33] = [.. FirstRoomWay, Redirect(23, 22), Redirect(27, 24), Show(25), Show(33)],
        [36] = [Redirect(23, 22), Redirect(26, 24)],
        [37] = [Redirect(21, 19), Redirect(31, 29)],
        [63] = [Redirect(56, 54)],
        [64] = [Redirect(48, 45)],
        [88] = [Redirect(27, 24), Redirect(34, 32)],
    };

    public override void LoadFromSaveData() => base.LoadFromSaveData();

    public override void ShowBGHint()
    {
        HintClueObjects? current = GetCurrentHintInOrder();
        if (current is not null) HintIndex = current.UniqueID;
        if (BaseLevelManager?.CurrentBGIndex != 0 || current is not { UniqueID: 32 or 29 })
        {
            base.ShowBGHint();
            return;
        }
        int last = current.UniqueID == 32 ? 27 : 21;
        HintRule[] rules = [ShowIfOpen(14, 13), ShowIfOpen(17, 15)];
        if (this.Route(rules)) return;
        if (this.IsDone(last)) base.ShowBGHint();
        else this.ShowClue(18, inPlace: true);
    }

    public override void ShowZoomShotHint()
    {
        int selected = (SelectedHint ?? ClueOfOpenCloseUp(true))?.UniqueID ?? -1;
        if (selected == 45)
        {
            ComputerDrawer();
            return;
        }
        if (!ZoomShotRules.TryGetValue(selected, out HintRule[]? rules) || !this.Route(rules)) base.ShowZoomShotHint();
    }

    /// <summary>The computer's drawer: its first thing, then, with both others brought, the way on in the third room.</summary>
    private void ComputerDrawer()
    {
        if (!this.IsDone(46))
        {
            this.ShowClue(46, inPlace: true);
            return;
        }
        if (this.IsDone(47) && this.IsDone(48))
        {
            if (this.IsDone(85)) return;
            if (GetCurrentHintInOrder(2) is { } next) ShowPopUpHint(next, true);
            return;
        }
        base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (PassedOnWhenUsed(nextHintClue)) return;
        if (!InventoryRules.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (PassedOnWhenUsed(nextHintClue)) return;
        HintRule[] seven = [Redirect(2, 0), Show(7)];
        if (nextHintClue.UniqueID != 7 || !this.Route(seven)) base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 1: NumberSolving_one(nextHintClue); break;
            case 2: clocksolvingredirect(nextHintClue); break;
            case 3: pianosolvingredirect(nextHintClue); break;
            case 4: ShowPopUpHint(nextHintClue); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    /// <summary>The symbol lock: its button once the wheels stand right, else its hint; unread clues lead to clue 86.</summary>
    public void NumberSolving_one(HintClueObjects clue)
    {
        if (numsolving is null) return;
        if (numsolving.IsAllCluesViewed)
        {
            if (!numsolving.CheckShowLock()) ShowPopUpHint(clue);
            else if (numsolving.LockButton is { } button) DisplayHintAt(button.transform.position);
            return;
        }
        if (!this.IsDone(86)) this.ShowClue(86, inPlace: false);
    }

    public void clocksolvingredirect(HintClueObjects clue)
    {
        if (clocksolving is { Clockclueview: true } || this.IsDone(57)) ShowPopUpHint(clue);
        else this.ShowClue(57, inPlace: false);
    }

    public void pianosolvingredirect(HintClueObjects clue)
    {
        if (pianosolving is { Pianoclueview: true } || !this.Route(PianoWay)) ShowPopUpHint(clue);
    }

    /// <summary>A solving's hint is drawn by the solving itself (its side hint and page), so it needs no control of its own.</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving ? clue.SolvingHintID is >= 1 and <= 4 : base.CanShowClue(clue);

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 1: numsolving?.ShowSideHintClue(); break;
            case 2: clock?.ShowSolvingSideHint(); break;
            case 3: piano?.ShowSolvingSideHint(); break;
            case 4: computer?.ShowSolvingSideHint(); break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                return;
        }
        solvingHintPanel?.ShowSolvingHints(currentHint.SolvingHintID - 1);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case >= 79 and <= 83:
                Select(78);
                break;
            case 46 or 47 or 48:
                Select(45);
                if (this.IsDone(47) && this.IsDone(48)) CompleteGivenHints(45);
                break;
            case 70 or 71:
                Select(69);
                break;
        }
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (GetHintClueObject(clue) is { } selected) SelectedHint = selected;
    }
}
