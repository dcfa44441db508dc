/*
 * Steers a hint request to the step the player has to do first. Each override looks at the id of
 * the selected or next clue, walks the clues that come before it, and shows or redirects to one
 * that is still open. When nothing earlier is open, most paths fall back to the base class or to
 * the pop-up hint. OnObjectHintCompleted works the other way: finished part clues hand the
 * selection back to the clue they belong to, so the next request carries on from there.
 */
using static QF_Common.HintRule;

namespace QF_Common.QF_Level_53;

/// <summary>
/// Level 53's hint routing through its solvings (the shelf, the piano, the photo lock, the four buttons, the
/// tablet), its close-ups and its inner panels. Solvings are told apart by their clue's solving id: 1 the shelf,
/// 2 the piano, 3 the photo lock, 4 the buttons, 5 the tablet.
/// </summary>
public sealed class HintManager_53 : BaseHintManager
{
    /// <summary>
    /// CanShowClue accepts the whole range from Shelf to TabletKeys, so these ids must stay without
    /// gaps, with Shelf lowest and TabletKeys highest.
    /// </summary>
    public const int Shelf = 1;
    public const int PianoKeys = 2;
    public const int PhotoLock = 3;
    public const int Buttons = 4;
    public const int TabletKeys = 5;

    public Piano? pianoSolving;
    public ClickOrderAnimator? colorSolving;
    public PhoneSolving? tabSolving;
    public Solved? bookSolving;
    public BaseNumberSolving? numSolving;
    public SolvingHintPanelManager? showPaidHint;

    private bool Done([LevelId(LevelIdKind.Clue)] int clue) => this.IsDone(clue);

    private void Show([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: true);

    /// <summary>
    /// Differs from Show only in the inPlace flag handed to ShowClue.
    /// </summary>
    private void Redirect([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: false);

    /// <summary>The first close-up's way: the clues it needs, in order.</summary>
    [LevelId(LevelIdKind.Clue)] private static readonly int[] TowerWay = [33, 34, 36, 38, 43, 47];

    /// <summary>Clue 43's items: each hinted while the item is whole in the bar and its clue open.</summary>
    [LevelId(LevelIdKind.Clue)] private static readonly (int Item, int Clue)[] TowerItems = [(10, 44), (12, 64), (11, 45), (9, 46)];

    /// <summary>
    /// The clue tested and the clue shown need not be the same: the second rule tests 41 but leads
    /// to 38.
    /// </summary>
    private static readonly HintRule[] TowerRest = [NotDone(36, 36), NotDone(41, 38), NotDone(33, 33), NotDone(34, 34)];

    private static readonly HintRule[] OpeningWay = [NotDone(4, 1), NotDone(13, 13), NotDone(18, 15), NotDone(30, 28, inPlace: true)];

    private static readonly HintRule[] SpringWay =
    [
        AnyNotDone([4, 5], 1), NotDone(13, 13), NotDone(18, 15), NotDone(30, 28, inPlace: true), NotDone(31, 31, inPlace: true),
        NotDone(6, 6), NotDone(12, 9), NotDone(23, 19),
    ];

    private static readonly HintRule[] PianoWay = [NotDone(6, 6), NotDone(12, 9), NotDone(5, 1), NotDone(31, 31, inPlace: true)];

    private static readonly HintRule[] LockWay = [NotDone(33, 33), NotDone(34, 34), NotDone(36, 36), NotDone(38, 38), NotDone(43, 43)];

    private static readonly HintRule[] PanelWay = [NotDone(6, 6), NotDone(12, 9), NotDone(21, 19)];

    public override void ShowZoomShotHint()
    {
        if (SelectedHint?.NextHintID == 57)
        {
            // FirstOrDefault gives 0 when every clue of the way is done, so 0 must never be a clue
            // id in TowerWay. With 33 and 34 done and 36 open, the result is 36 and the hint goes
            // there.
            if (TowerWay.FirstOrDefault(c => !Done(c)) is int open and not 0) Redirect(open);
            else if (Done(59)) base.ShowZoomShotHint();
            else Redirect(57);
        }
        else if (SelectedHint?.UniqueID == 43) TowerHint();
        else base.ShowZoomShotHint();
    }

    private void TowerHint()
    {
        // Clue 65 comes before the items: while it is open, no item is looked at.
        if (!Done(65))
        {
            Show(65);
            return;
        }
        foreach ((int item, int clue) in TowerItems)
        {
            // An item with pieces missing, or one whose clue is already done, is passed over. If
            // item 10 is whole but 44 is done, and item 12 is whole with 64 open, clue 64 is
            // shown. The order of TowerItems decides between several candidates.
            if (!Whole(item) || Done(clue)) continue;
            Show(clue);
            return;
        }
        // Reached only when no whole item has an open clue, so the hint now turns to the steps
        // that lead to the items.
        if (this.Route(TowerRest)) return;
        if (Done(42)) base.ShowZoomShotHint();
        else Redirect(38);
    }

    /// <summary>Every piece of the item is in the bar.</summary>
    private bool Whole([LevelId(LevelIdKind.InventoryObject)] int item) => BaseLevelManager?.InventoryObjectManager?.FindInventoryObject(item) is { IsAllCollected: true };

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        bool routed = nextHintClue.UniqueID switch
        {
            11 => this.Route([NotDone(8, 6)]),
            22 => this.Route(OpeningWay),
            40 => this.Route(SpringWay),
            64 => this.Route([NotDone(33, 33), NotDone(34, 34)]),
            _ => false,
        };
        // The base hint runs both for ids without a case and for listed ids whose Route call
        // returns false.
        if (!routed) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        // The shelf and the buttons have no steps to check here, so they take the default pop-up.
        switch (nextHintClue.SolvingHintID)
        {
            case PianoKeys: PianoSolving(nextHintClue); break;
            case PhotoLock: NumSolving(nextHintClue); break;
            case TabletKeys: TabSolving(nextHintClue); break;
            default: ShowPopUpHint(nextHintClue); break;
        }
    }

    private void PianoSolving(HintClueObjects clue)
    {
        // A missing piano fails this pattern too and takes the route, just like one whose book
        // clue has not been viewed.
        if (pianoSolving is { Bookclueviewed: true }) ShowPopUpHint(clue);
        else this.Route(PianoWay);
    }

    private void NumSolving(HintClueObjects clue)
    {
        // Until all clues of the lock are viewed, LockWay is tried first and the pop-up serves as
        // fallback. After that, CheckShowLock chooses between the pop-up and pointing at the lock
        // button.
        if (numSolving is { IsAllCluesViewed: true } lockSolving)
        {
            if (!lockSolving.CheckShowLock()) ShowPopUpHint(clue);
            else if (lockSolving.LockButton is { } button) DisplayHintAt(button.transform.position);
        }
        else if (!this.Route(LockWay)) ShowPopUpHint(clue);
    }

    private void TabSolving(HintClueObjects clue)
    {
        // Either condition is enough for the pop-up; otherwise clue 52 has to be dealt with first.
        if (tabSolving is { canInteract: true } || Done(52)) ShowPopUpHint(clue);
        else Redirect(52);
    }

    public override void ShowInnerPanelHint()
    {
        // The id is tested first, so Route, which may itself show a hint, does not run for any
        // other clue.
        if (SelectedHint?.UniqueID == 31 && this.Route(PanelWay)) return;
        base.ShowInnerPanelHint();
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        bool routed = nextHintClue.UniqueID switch
        {
            61 => this.Route([NotDone(56, 54)]),
            29 => this.Route([NotDone(13, 13)]),
            _ => false,
        };
        if (!routed) base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID == TabletKeys) TabSolving(nextHintClue);
        else ShowPopUpHint(nextHintClue);
    }

    /// <summary>The paid solving hint: the solving's own side hint and its page of the hint panel.</summary>
    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case Shelf: bookSolving?.ShowSideHintClue(); showPaidHint?.ShowSolvingHints(0); break;
            case PianoKeys: pianoSolving?.ShowSideHintClue(); showPaidHint?.ShowSolvingHints(1); break;
            case PhotoLock: numSolving?.ShowSideHintClue(); showPaidHint?.ShowSolvingHints(2); break;
            case Buttons: colorSolving?.ShowSideHintClue(); showPaidHint?.ShowSolvingHints(3); break;
            // The page cannot be worked out from the solving id: ids 1 to 4 use pages 0 to 3, but
            // the tablet, id 5, uses page 7.
            case TabletKeys: tabSolving?.ShowSideHintClue(); showPaidHint?.ShowSolvingHints(7); break;
        }
    }

    /// <summary>The five solvings draw their hint on their own pages.</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving ? clue.SolvingHintID is >= Shelf and <= TabletKeys : base.CanShowClue(clue);

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 44 or 45 or 46 or 64:
                Select(43);
                // The four parts may be finished in any order, so each completion tests them all,
                // and only the last one completes clue 43.
                if (Done(44) && Done(45) && Done(46) && Done(64)) CompleteGivenHints(43);
                break;
            case 4 or 5:
                Select(3);
                if (!Done(4) || !Done(5)) break;
                // Clues 3 and 1 are completed together, once both 4 and 5 are done; after just one
                // of them, only the selection moves to 3.
                CompleteGivenHints(3);
                CompleteGivenHints(1);
                break;
            case 10 or 11:
                Select(9);
                break;
        }
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        // An id that is not found leaves the current selection as it was.
        if (GetHintClueObject(clue) is { } hint) SelectedHint = hint;
    }
}
