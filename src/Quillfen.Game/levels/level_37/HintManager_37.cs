/*
 * Decides which hint level 37 shows and which clue follows a used one. Requests come in through
 * overrides of BaseHintManager: a lock's hint goes to that lock's own routine, and cases not
 * handled here fall back to the base. Completing a hint rewrites NextHintID on the selected clue,
 * using the first open candidate of its row. The order inside the candidate lists is therefore the
 * order in which the player is led.
 */
namespace QF_Common.QF_Level_37;

/// <summary>
/// Level 37's hint routing: the three code locks' hints and side hints, two zoom-shot clues marked on their own
/// buttons, background hints that first point at a collected object not yet used, and after each used hint the next
/// clue taken from the used clue's own candidate list.
/// </summary>
public sealed class HintManager_37 : BaseHintManager
{
    public BaseLevelManager? baseLevelManager;
    public BaseNumberSolving? bg1NumSol;
    public BaseNumberSolving? bg2NumSol;
    public BaseNumberSolving? bg3NumSol;
    public SolvingHintPanelManager? solHintManager;

    /// <summary>The clues of objects to use, walked in this order by the background hint.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly int[] CollectedObjects = [18, 20, 24, 32, 52, 63, 75, 88, 93];

    /// <summary>By the selected clue: the candidates for its next clue, the first not done wins.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, int[]> NextCandidates = Candidates(
        ([18, 19], [19, 5, 20]),
        ([24, 25, 26, 27], [14, 25, 7, 26, 10, 27, 28]),
        ([29, 30, 31], [1, 18, 5, 20, 10, 7, 14, 24, 30, 31, 32]),
        ([35, 36], [32, 36]),
        ([40, 41, 42], [3, 41, 42, 43]),
        ([48, 49, 50], [49, 38, 50, 51]),
        ([52, 53, 54], [53, 54, 55]),
        ([63, 64, 65, 66], [64, 3, 40, 65, 66, 67]),
        ([68], [70]),
        ([77, 78], [59, 78]),
        ([88, 89, 91], [80, 89, 90, 92]),
        ([93, 94, 95], [80, 82, 86, 88, 94, 95, 96]),
        ([97, 98, 99], [80, 82, 86, 88, 84, 93, 98, 99, 100]),
        ([103, 104], [38, 48, 52, 55, 104]));

    /// <summary>The two rows whose lists turn on a clue still open.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly int[] MedicineRow = [69, 71, 72, 73, 109, 110];

    [LevelId(LevelIdKind.Clue)]
    private static readonly int[] ReceptionRow = [101, 102];

    /// <summary>
    /// Gives each selected id its row's list: the first row makes 18 and 19 share [19, 5, 20]. An
    /// id repeated in a later row would take the later list.
    /// </summary>
    private static Dictionary<int, int[]> Candidates(params (int[] Selected, int[] Next)[] rows)
    {
        var table = new Dictionary<int, int[]>();
        foreach ((int[] selected, int[] next) in rows)
            foreach (int id in selected) table[id] = next;
        return table;
    }

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        // Sets the same link that OnObjectHintCompleted makes when clue 57 is used, for a save in
        // which 57 is already done.
        if (this.IsDone(57)) SetNext(55, 58);
    }

    /// <summary>The locks' hints are drawn by the locks themselves.</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving && Lock(clue.SolvingHintID) is not null || base.CanShowClue(clue);

    public override void ZoomShotHintTypeZoomShot(HintClueObjects nextHintClue)
    {
        // Clues 79 and 37 are marked on their buttons; without a button they take the base route
        // too.
        if (nextHintClue.UniqueID is 79 or 37 && nextHintClue.Button is { } button) DisplayHintAt(button.transform.position);
        else base.ZoomShotHintTypeZoomShot(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        // A true result ends the routing here, before a lock's own routine can show anything.
        if (PassedOnWhenOpened(Lock(nextHintClue.SolvingHintID), nextHintClue)) return;
        switch (nextHintClue.SolvingHintID)
        {
            case 1: Bg1NumSol(nextHintClue); break;
            case 2: Bg2NumSol(nextHintClue); break;
            case 3: Bg3NumSol(nextHintClue); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        // While 61 is open, clue 60's pop-up stands in for it; if 60 cannot be found, the base
        // handles 61.
        if (nextHintClue.UniqueID == 61 && !this.IsDone(61) && GetHintClueObject(60) is { } instead) ShowPopUpHint(instead);
        else base.ZoomShotHintTypeCustom(nextHintClue);
    }

    /// <summary>
    /// Works in two stages. Until all the lock's clues are viewed, it leads to clue 1, then 18, and
    /// shows nothing once both are done. After that it shows the given clue as a pop-up while
    /// CheckShowLock is false, then clue 23 if 21 is done and 23 open, and otherwise points at the
    /// lock.
    /// </summary>
    public void Bg1NumSol(HintClueObjects nextHintClue)
    {
        if (bg1NumSol is { IsAllCluesViewed: true } solving)
        {
            if (!solving.CheckShowLock()) ShowPopUpHint(nextHintClue);
            else if (this.IsDone(21) && !this.IsDone(23)) this.ShowClue(23, inPlace: true);
            else AtLock(solving);
        }
        else if (!this.IsDone(1)) this.ShowClue(1, inPlace: false);
        else if (!this.IsDone(18)) this.ShowClue(18, inPlace: true);
    }

    /// <summary>
    /// Same two stages as the first lock, with a longer chain. With 56 and 58 done and 112 open,
    /// the first test fails and 112 is shown; once 112 is done, the hint moves to the lock button.
    /// Before the clues are viewed, the order is 38, 48, 52.
    /// </summary>
    public void Bg2NumSol(HintClueObjects nextHintClue)
    {
        if (bg2NumSol is { IsAllCluesViewed: true } solving)
        {
            if (!solving.CheckShowLock()) ShowPopUpHint(nextHintClue);
            else if (this.IsDone(56) && !this.IsDone(58)) this.ShowClue(58, inPlace: true);
            else if (this.IsDone(58) && !this.IsDone(112)) this.ShowClue(112, inPlace: true);
            else AtLock(solving);
        }
        else if (!this.IsDone(38)) this.ShowClue(38, inPlace: false);
        else if (!this.IsDone(48)) this.ShowClue(48, inPlace: false);
        else if (!this.IsDone(52)) this.ShowClue(52, inPlace: true);
    }

    /// <summary>
    /// Clue 86 is the one step towards this lock's clues; once it is done but the clues are not all
    /// viewed, nothing is shown.
    /// </summary>
    public void Bg3NumSol(HintClueObjects nextHintClue)
    {
        if (bg3NumSol is { IsAllCluesViewed: true } solving)
        {
            if (!solving.CheckShowLock()) ShowPopUpHint(nextHintClue);
            else AtLock(solving);
        }
        else if (!this.IsDone(86)) this.ShowClue(86, inPlace: false);
    }

    private void AtLock(BaseNumberSolving solving)
    {
        if (solving.LockButton is { } button) DisplayHintAt(button.transform.position);
    }

    public override void ShowBGHint()
    {
        // A missing level manager counts as background 0.
        int background = baseLevelManager?.CurrentBGIndex ?? 0;
        int? current = GetCurrentHintInOrder()?.UniqueID;
        // Collected objects come first just for these pairs of background and current clue; other
        // pairs go straight to the base hint.
        bool walk = (background, current) is (0, 106) or (1, 107) or (2, 103);
        if (walk && FirstUnused() is { } unused)
        {
            ShowPopUpHint(unused);
            return;
        }
        // Reached with the pair (2, 103) when no collected object is waiting. Clue 111 decides,
        // though 108 is the one shown.
        if ((background, current) == (2, 103) && !this.IsDone(111)) this.ShowClue(108, inPlace: true);
        else base.ShowBGHint();
    }

    /// <summary>The first clue of the collected-object list whose object is in hand and not used yet.</summary>
    private HintClueObjects? FirstUnused()
    {
        // List order settles ties: with the objects of 20 and 52 both in hand and unused, 20 is
        // returned.
        foreach (int id in CollectedObjects)
            if (GetHintClueObject(id) is { IsCompleted: false } clue
                && baseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(clue.InventoryObjectUniqueID, 1) is { IsCollected: true })
                return clue;
        return null;
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (Lock(currentHint.SolvingHintID) is not { } solving)
        {
            base.OnShowHintTypeSolving(currentHint);
            return;
        }
        // Lock ids start at 1 and panels at 0, so lock 3 opens panel 2.
        solHintManager?.ShowSolvingHints(currentHint.SolvingHintID - 1);
        solving.ShowSideHintClue();
    }

    private BaseNumberSolving? Lock(int solvingHintID) => solvingHintID switch { 1 => bg1NumSol, 2 => bg2NumSol, 3 => bg3NumSol, _ => null };

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        // Works on the selected clue, which need not be the completed one passed in. It must run
        // before the 57 step below replaces the selection, or the old clue would not get its next.
        if (SelectedHint is { } selected && Candidates(selected) is { } candidates)
            foreach (int candidate in candidates)
            {
                // With 52 selected and 53 done, the next becomes 54. If all candidates are done,
                // NextHintID keeps its value.
                if (this.IsDone(candidate)) continue;
                selected.NextHintID = candidate;
                break;
            }
        if (hintClueObject.UniqueID != 57) return;
        if (GetHintClueObject(55) is { } counter) SelectedHint = counter;
        SetNext(55, 58);
    }

    /// <summary>The candidates of the selected clue's row; the two rows that turn on an open clue put it in.</summary>
    private IEnumerable<int>? Candidates(HintClueObjects selected)
    {
        int id = selected.UniqueID;
        // While 70 is open, an extra entry sits between 72 and 109: 70 itself when 72 is selected,
        // 68 for the rest of the row. Once 70 is done, the entry drops out.
        if (MedicineRow.Contains(id))
            return [44, 3, 40, 63, 72, .. this.IsDone(70) ? [] : new[] { id == 72 ? 70 : 68 }, 109, 73, 110, 74];
        // Clue 55 is offered after 52 as long as 58 is open, even if 57 is done.
        if (ReceptionRow.Contains(id))
            return [38, 48, 52, .. this.IsDone(58) ? [] : new[] { 55 }, 102];
        // Null for a clue without a row, which leaves its next clue as it was.
        return NextCandidates.GetValueOrDefault(id);
    }

    private void SetNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        // An id with no clue object is passed over silently.
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }
}
