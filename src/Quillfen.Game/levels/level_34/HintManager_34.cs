using static QF_Common.HintRule;

namespace QF_Common.QF_Level_34;

/// <summary>
/// Level 34's hint routing: chains of (open clue → clue shown) rows, the first that holds decides, so a hint never
/// points at a step that cannot be taken yet. The phone call is solving hint 1, the cellar's cupboard lock 2.
/// </summary>
public sealed class HintManager_34 : BaseHintManager
{
    public const int PhoneCallHint = 1;
    public const int CupboardLockHint = 2;

    /// <summary>The solving-hint panel's pages of the cupboard lock and of the phone.</summary>
    public const int LockPage = 2;
    public const int PhonePage = 3;

    public BaseNumberSolving? baseNumberSolvingBg2;
    public SolvingManager? phoneCallSolving;
    public SolvingHintPanelManager? solvingHintPanelManager;

    private static readonly HintRule NothingShown = Otherwise(h => h.NothingToHint());

    private static HintRule Shown([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue, true);

    /// <summary>Everything before the coffee: Grandma's things, the counter, the pick-up shelf, her bedside, the number and the call.</summary>
    private static readonly HintRule[] BeforeCoffee =
    [
        AnyNotDone([3, 4, 5], 2), AnyNotDone([7, 8, 9, 10], 6), AnyNotDone([13, 14], 11), AnyNotDone([16, 17], 15), NotDone(18, 18), NotDone(20, 19),
    ];

    /// <summary>The counter's prescription and money wait for both to be taken from the handbag.</summary>
    private static readonly HintRule NotBothFromHandbag = new(h => !(h.IsDone(3) && h.IsDone(4)), h => h.ShowClue(2, false));

    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotInventory = new()
    {
        [1] = [.. BeforeCoffee, Shown(1)],
        [7] = [NotBothFromHandbag, Shown(7)],
        [8] = [NotBothFromHandbag, Shown(7), Shown(8)],
        [16] = [AnyNotDone([3, 4, 5], 2), AnyNotDone([7, 8, 9, 10], 6), Shown(16)],
        [17] = [AnyNotDone([3, 4, 5], 2), AnyNotDone([7, 8, 9, 10], 6), NotDone(16, 16), AnyNotDone([13, 14], 11), Shown(17)],
        [24] = [.. BeforeCoffee, NotDone(1, 0), NotDone(22, 21), Shown(24), NothingShown],
        [36] = [NotDone(28, 27), NotDone(32, 29), NotDone(34, 33), Shown(36), NothingShown],
    };

    private static readonly HintRule[] PhoneCallFirst = BeforeCoffee[..5];

    /// <summary>The close-ups whose clue is done once everything in them is done.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly int[] GroupCloseUps = [2, 6, 11, 15, 21, 23, 29, 33];

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (this.IsDone(31)) SetNext(29, 32);
        // Reopened with nothing left inside, such a close-up hints its close button, as it did when it was emptied.
        foreach (int closeUp in GroupCloseUps)
            if (this.IsDone(closeUp) && GetHintClueObject(closeUp) is { } clue) clue.IsClose = true;
    }

    private void SetNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    /// <summary>The clue just done re-points the close-up's next hint at what is left in it.</summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 3 or 4 or 5: Group(hintClueObject, 2, 3, 4, 5); break;
            case 9 or 10: Group(hintClueObject, 6, 9, 10); break;
            case 13 or 14: Group(hintClueObject, 11, 13, 14); break;
            case 15 or 16 or 17: Bedside(hintClueObject); break;
            case 31:
                SelectedHint = GetHintClueObject(29);
                SetNext(29, 32);
                break;
        }
    }

    /// <summary>The first open clue of the group is next; all done, the close-up's clue is done and its close button is hinted.</summary>
    private void Group(HintClueObjects selected, [LevelId(LevelIdKind.CompletedClue)] int closeUp, params int[] group)
    {
        if (group.FirstOrDefault(c => !this.IsDone(c), -1) is var open and not -1)
        {
            selected.NextHintID = open;
            return;
        }
        if (GetHintClueObject(closeUp) is { } clue) clue.IsCompleted = true;
        AddCompletedHints(closeUp);
        selected.IsClose = true;
    }

    private void Bedside(HintClueObjects selected)
    {
        if (this.IsDone(9) && !this.IsDone(16)) selected.NextHintID = 16;
        else if (this.IsDone(14) && !this.IsDone(17)) selected.NextHintID = 17;
        else if (!this.IsDone(6)) selected.NextHintID = 6;
        else if (this.IsDone(11)) selected.IsClose = true;
        else selected.NextHintID = 11;
    }

    public override void ShowZoomShotHint()
    {
        if (SelectedHint is { UniqueID: 18 } && new[] { 3, 4, 5 }.Any(c => !this.IsDone(c))) this.ShowClue(2, false);
        else base.ShowZoomShotHint();
    }

    /// <summary>
    /// By the clue asked for: its table, and the base routing of that clue when no row holds; a drop already made (the
    /// counter reopened after the prescription went in) goes on from it.
    /// </summary>
    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (PassedOnWhenUsed(nextHintClue)) return;
        if (ZoomShotInventory.GetValueOrDefault(nextHintClue.UniqueID) is not { } rules || !this.Route(rules)) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>The cupboard lock: its button once the dials stand right, else its hint; before its clue is read, the way to the clue.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID != CupboardLockHint || baseNumberSolvingBg2 is not { } lockBoard)
        {
            NothingToHint();
            return;
        }
        if (lockBoard.IsAllCluesViewed)
        {
            if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
            else ShowPopUpHint(nextHintClue);
        }
        else if (!this.IsDone(28)) this.ShowClue(27, false);
        else NothingToHint();
    }

    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID != PhoneCallHint) NothingToHint();
        else if (this.Route(PhoneCallFirst)) return;
        else if (!this.IsDone(20)) ShowPopUpHint(nextHintClue);
        else NothingToHint();
    }

    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving ? clue.SolvingHintID is PhoneCallHint or CupboardLockHint : base.CanShowClue(clue);

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case PhoneCallHint:
                solvingHintPanelManager?.ShowSolvingHints(PhonePage);
                phoneCallSolving?.ShowSolvingSideHint();
                break;
            case CupboardLockHint:
                solvingHintPanelManager?.ShowSolvingHints(LockPage);
                baseNumberSolvingBg2?.ShowSideHintClue();
                break;
        }
    }
}
