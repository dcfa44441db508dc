/*
 * Decides which clue a hint request on level 28 points at. A request enters through the override
 * for the place it is made from (a background, a zoom shot, an inner panel) and walks an ordered
 * chain of IsDone checks, so that an open prerequisite is hinted before the clue that needs it.
 * Show, Redirect and MarkAt put out the result; PendingPiece and LateChain serve several
 * noticeboard branches. HintIndex and SelectedHint carry the choice between methods, and the
 * NextHintID links made in OnObjectHintCompleted must be made again in LoadFromSaveData.
 */
using static QF_Common.HintRule;

namespace QF_Common.QF_Level_28;

/// <summary>
/// Level 28's hint routing. Each table is tried from its first row and the first row that holds decides; "show"
/// points at a clue in place, "redirect" moves the view to it first. Nine pieces go onto the noticeboard (clue 64);
/// a piece is pending while it is collected (its first clue) and not placed (its second).
/// </summary>
public sealed class HintManager_28 : BaseHintManager
{
    /// <summary>
    /// Read for the chosen way out, A or B, when the photo room's open clue is 85.
    /// </summary>
    public LevelManager_28? LevelManager_28;

    /// <summary>The five-wheel lock's first wheel, which keeps the lock's state.</summary>
    public BG2Solving0? BG2Solving0;

    public GameObject? BG2Solving0LockButton;
    public SolvingManager? BG3Solving1;
    public BaseNumberSolving? BG4Solving2;
    public GameObject? Puzzle1Button;
    public GameObject? Puzzle2Button;

    /// <summary>
    /// The torn note's id in the inventory; clue 18 is hinted in its zoom shot only once this
    /// object is wholly collected.
    /// </summary>
    [LevelId(LevelIdKind.InventoryObject)] private const int TornNote = 5;

    /// <summary>The nine pieces: where each is collected, and where it is placed on the noticeboard.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly (int Collected, int Placed)[] Pieces =
        [(41, 65), (42, 66), (44, 67), (57, 68), (58, 69), (59, 70), (22, 71), (23, 72), (24, 73)];

    /// <summary>When nothing else is pending at the noticeboard, in this order.</summary>
    private static readonly HintRule[] LateChain =
        [NotDone(40, 40), NotDone(36, 34), NotDone(39, 37, inPlace: true), NotDone(55, 55), NotDone(16, 15), NotDone(19, 19, inPlace: true)];

    /// <summary>
    /// Goes by the order of the table, not the order of collecting: with 42 and 41 both collected
    /// and neither placed, the answer is (41, 65). Null means that no collected piece is waiting,
    /// which is also so while pieces are still to be found.
    /// </summary>
    private (int Collected, int Placed)? PendingPiece()
    {
        foreach ((int collected, int placed) in Pieces)
            if (this.IsDone(collected) && !this.IsDone(placed)) return (collected, placed);
        return null;
    }

    /// <summary>
    /// Worked out afresh from the clues' progress at each read, so it needs no saving or resetting.
    /// </summary>
    private bool AllPlaced => Pieces.All(p => this.IsDone(p.Placed));

    /// <summary>The marker at a control of the clue's (a puzzle's opener, a lock's button); the clue is the one hinted.</summary>
    private void MarkAt(HintClueObjects clue, GameObject control)
    {
        // HintIndex names the clue while the marker stands at the control, since DisplayHintAt is
        // given a position only.
        HintIndex = clue.UniqueID;
        DisplayHintAt(control.transform.position);
    }

    private void Show([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: true);

    private void Redirect([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: false);

    private void SetNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        // A clue that isn't found is passed over silently.
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        // The selection steers later requests: ShowZoomShotHint tests it for clue 51 and
        // InnerPanelHintTypeInventory for clue 64. If the clue isn't found, the old selection
        // stays.
        if (GetHintClueObject(clue) is { } hint) SelectedHint = hint;
    }

    public override void LoadFromSaveData()
    {
        // The base loads first, because the checks below read the restored progress. They repeat
        // the links of OnObjectHintCompleted, so a link added there needs a row here too.
        base.LoadFromSaveData();
        if (this.IsDone(21)) SetNext(19, 22);
        if (this.IsDone(32)) SetNext(31, 33);
        if (this.IsDone(47)) SetNext(45, 48);
        if (this.IsDone(62)) SetNext(60, 63);
        // The order of these two rows matters: with 74 done as well, the second overwrites 74 with
        // 75 as the clue after 64.
        if (AllPlaced) SetNext(64, 74);
        if (this.IsDone(74)) SetNext(64, 75);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        // A finished sub-clue hands the selection back to its parent and, where the parent has
        // another step, links that step as next. For example, completing 21 selects 19 and makes
        // 22 its next clue.
        switch (hintClueObject.UniqueID)
        {
            case 18:
                Select(17);
                break;
            case 21:
                Select(19);
                SetNext(19, 22);
                break;
            case 32:
                Select(31);
                SetNext(31, 33);
                break;
            case 47:
                Select(45);
                SetNext(45, 48);
                break;
            case 62:
                Select(60);
                SetNext(60, 63);
                break;
            // Clues 65 to 73 are the placed halves of the nine pieces. Selecting 64 again lets the
            // inner panel go on to the next pending piece; 74 is linked only when the ninth is
            // placed.
            case >= 65 and <= 73:
                Select(64);
                if (AllPlaced) SetNext(64, 74);
                break;
            case 74:
                Select(64);
                SetNext(64, 75);
                break;
        }
    }

    public override void ShowBGHint()
    {
        // With no open clue, or no level manager to tell the background, the rules below have
        // nothing to go by and the base decides.
        HintClueObjects? first = GetCurrentHintInOrder();
        if (first is null || BaseLevelManager is not { } hub)
        {
            base.ShowBGHint();
            return;
        }
        // Must be set before the switch, since ShowOfficeHint takes no clue and reads HintIndex
        // instead.
        HintIndex = first.UniqueID;
        switch (hub.CurrentBGIndex)
        {
            case 1: ShowHallHint(first); break;
            case 2: ShowOfficeHint(); break;
            case 3: ShowPhotoRoomHint(first); break;
            default: ShowN(); break;
        }
    }

    private void ShowHallHint(HintClueObjects n)
    {
        // Goes before the test for clue 27: with 29 done and 18 open, clue 17 is shown whichever
        // clue is first here. The rows after the next one therefore apply to clue 27 alone.
        if (this.IsDone(29) && !this.IsDone(18)) Show(17);
        else if (n.UniqueID != 27) ShowN();
        else if (this.IsDone(54) && this.IsDone(51) && !this.IsDone(63)) Show(60);
        else if (this.IsDone(63) && this.IsDone(78) && !this.IsDone(84)) Show(79);
        else if (!this.IsDone(30)) ShowN();
        else if (PendingPiece() is not null) Show(64);
        else ShowN();
    }

    private void ShowOfficeHint()
    {
        // A pending piece outranks the office's own clues, but only after clue 30 is done.
        if (this.IsDone(30) && PendingPiece() is not null) Show(64);
        else if (HintIndex == 92) { if (this.IsDone(93) && !this.IsDone(96)) Show(95); else ShowN(); }
        else if (HintIndex == 45) { if (!this.IsDone(18)) Redirect(17); else ShowN(); }
        else if (HintIndex == 52) ShowAfterPhotoRoom();
        else if (HintIndex != 64 || !this.Route(LateChain)) ShowN();   // the noticeboard waits for pieces found elsewhere
    }

    /// <summary>The background's first open clue, through the scene's redirect list of that clue (a clue of a later room moves the view there).</summary>
    private void ShowN() => base.ShowBGHint();

    /// <summary>The office at clue 52 looks at the photo room's first open clue.</summary>
    private void ShowAfterPhotoRoom()
    {
        // Asks for background 3 while the player is in the office, so the answer may differ from
        // the clue in HintIndex.
        switch (GetCurrentHintInOrder(3))
        {
            case { UniqueID: 79 } b: ShowPopUpHint(b); break;
            case { UniqueID: 60 }: Show(60); break;
            case { UniqueID: 64 }:
                if (!this.IsDone(16)) Redirect(15);
                else if (!this.IsDone(19)) Show(19);
                else if (this.IsDone(75)) { }
                else Show(64);
                break;
            default: ShowN(); break;
        }
    }

    private void ShowPhotoRoomHint(HintClueObjects n)
    {
        switch (n.UniqueID)
        {
            // Clue 55 waits for 36 and then 39: with 36 done and 39 open, clue 37 is shown.
            case 55:
                if (!this.IsDone(36)) Redirect(34);
                else if (!this.IsDone(39)) Show(37);
                else ShowN();
                break;
            case 60:
                if (!this.IsDone(51)) Redirect(51);
                else ShowN();
                break;
            case 64:
                // Until 30 is done the hint leads to 28. After that a pending piece skips the late
                // chain and goes to ShowN, which is also the way on when no row of the chain
                // holds.
                if (!this.IsDone(30)) Redirect(28);
                else if (PendingPiece() is not null || !this.Route(LateChain)) ShowN();
                break;
            case 85:
                // Option A leads to clue 90 and option B to 101. The -1 stands for no choice yet
                // and, like a chosen clue already done, falls to ShowN.
                int chosen = LevelManager_28 is { DynamicOptionA: true } ? 90 : LevelManager_28 is { DynamicOptionB: true } ? 101 : -1;
                if (chosen >= 0 && !this.IsDone(chosen)) Show(chosen);
                else ShowN();
                break;
            default:
                ShowN();
                break;
        }
    }

    public override void ShowZoomShotHint()
    {
        // Clue 51 alone has its own chain here; a null selection also goes to the base.
        if (SelectedHint is not { UniqueID: 51 })
        {
            base.ShowZoomShotHint();
            return;
        }
        if (!this.IsDone(54)) Redirect(53);
        else if (!this.IsDone(62)) Show(60);
        else base.ShowZoomShotHint();                               // the clues are read: the cabinet's lock, by its own routing
    }

    public override void ZoomShotHintTypeDirectCollect(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID != 94)
        {
            base.ZoomShotHintTypeDirectCollect(nextHintClue);
            return;
        }
        // Clue 94 is pointed at only when 88 and 96 are both done: with 88 done and 96 open, the
        // view goes to 95.
        if (!this.IsDone(88)) Redirect(87);
        else if (!this.IsDone(96)) Redirect(95);
        else Show(94);
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        // Comes before the cases because a true result means the request is already dealt with;
        // going on would hint a second time.
        if (PassedOnWhenUsed(nextHintClue)) return;
        switch (nextHintClue.UniqueID)
        {
            case 11:
                if (!this.IsDone(1)) Redirect(0);
                else if (!this.IsDone(8)) Redirect(6);
                else Show(11);
                break;
            case 18:
                // A missing manager or note fails the pattern and falls to the rows below. These
                // follow the order 26, 29, 47, and with all three done nothing is shown.
                if (BaseLevelManager?.InventoryObjectManager?.FindInventoryObject(TornNote) is { IsAllCollected: true } && !this.IsDone(18)) Show(18);
                else if (!this.IsDone(26)) Redirect(25);
                else if (!this.IsDone(29)) Redirect(28);
                else if (!this.IsDone(47)) Redirect(45);
                break;
            case 43:
                if (!this.IsDone(47)) Redirect(45);                 // the knife for the tape lies in the safe, still locked
                else base.ZoomShotHintTypeInventory(nextHintClue);
                break;
            case 56:
                if (!this.IsDone(36)) Redirect(34);
                else if (!this.IsDone(39)) Show(37);
                else Show(56);
                break;
            case 77:
                // Five stages in order: clue 30, a pending piece, the late chain, the noticeboard
                // (64), and last 77 itself.
                if (!this.IsDone(30)) Redirect(28);
                else if (PendingPiece() is not null) Show(64);
                else if (!this.Route(LateChain))
                {
                    if (!this.IsDone(64)) Show(64);
                    else Show(77);
                }
                break;
            case 96:
                // Three prerequisites in order, each redirecting to the clue before it: with 88
                // done and 91 open, the view goes to 90.
                if (!this.IsDone(88)) Redirect(87);
                else if (!this.IsDone(91)) Redirect(90);
                else if (!this.IsDone(93)) Redirect(92);
                else Show(96);
                break;
            default:
                base.ZoomShotHintTypeInventory(nextHintClue);
                break;
        }
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 0:
                // The marker goes to the lock's button only if CheckShowLock agrees and the button
                // is set; otherwise the clue pops up.
                if (BG2Solving0 is { } wheels && wheels.CheckShowLock() && BG2Solving0LockButton is { } button) MarkAt(nextHintClue, button);
                else ShowPopUpHint(nextHintClue);
                break;
            case 1:
                // Read from the latest step back: 18 done gives the pop-up, only 29 done leads to
                // 17, neither leads to 28.
                if (this.IsDone(18)) ShowPopUpHint(nextHintClue);
                else if (this.IsDone(29)) Redirect(17);
                else Redirect(28);
                break;
            case 2:
                // The negated pattern also matches null, so a lock that isn't set redirects to 51
                // and the next row can use the field without a test.
                if (BG4Solving2 is not { IsAllCluesViewed: true }) Redirect(51);
                else if (BG4Solving2.CheckShowLock() && BG4Solving2.LockButton is { } lockButton) MarkAt(nextHintClue, lockButton.gameObject);
                else ShowPopUpHint(nextHintClue);
                break;
            default:
                base.ZoomShotHintTypeSolving(nextHintClue);
                break;
        }
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        // Any other clue, or a button that isn't set, gives no hint; the base isn't called.
        if (nextHintClue.UniqueID == 32 && Puzzle2Button is { } button) MarkAt(nextHintClue, button);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (SelectedHint is not { UniqueID: 64 })
        {
            base.InnerPanelHintTypeInventory(nextHintClue);
            return;
        }
        // Points at the place on the noticeboard, not where the piece was found: with 57 collected
        // and 68 open, clue 68 is shown.
        if (PendingPiece() is { } pending) Show(pending.Placed);
        else if (!this.Route(LateChain)) base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeCustom(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 74 && Puzzle1Button is { } button) MarkAt(nextHintClue, button);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            // The ids are those of ZoomShotHintTypeSolving, so the two switches must stay in step.
            case 0:
                BG2Solving0?.SolvingManager?.ShowSolvingPaidHint();
                break;
            case 1:
                BG3Solving1?.ShowSolvingPaidHint();
                break;
            case 2:
                BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(4);
                BG4Solving2?.ShowSideHintClue();
                break;
        }
    }
}
