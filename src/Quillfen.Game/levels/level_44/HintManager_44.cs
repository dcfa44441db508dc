/*
 * Picks which clue's hint to show in level 44, depending on where the player asks: on a
 * background, in a zoom shot, or for an item, a lock or a puzzle button. The overrides try a rule
 * chain or a switch on clue ids first, and fall back to a popup or the base routing when nothing
 * special applies. Clue links changed during play are set as clues complete and set again on load,
 * so both places must agree. Locks are found by solving id through Lock, and puzzle buttons by
 * clue id through PuzzleButton.
 */
using static QF_Common.HintRule;

namespace QF_Common.QF_Level_44;

/// <summary>
/// Level 44's hint routing: chains of (check → shown) pairs, the first whose check clue is still open decides;
/// shown clues are redirected unless marked in place. The two locks are solvings 0 and 1.
/// </summary>
public sealed class HintManager_44 : BaseHintManager
{
    public BaseNumberSolving? BG1Solving0;
    public BaseNumberSolving? BG1Solving1;
    public GameObject? BG2Puzzle1Button;
    public GameObject? BG2Puzzle2Button;
    public SolvingHintPanelManager? SolvingHintPanelManager;

    /// <summary>Clue 51 stands in for 48 while 50 is done and 54 is not.</summary>
    private static readonly HintRule Clue51 = new(h => h.IsDone(50) && !h.IsDone(54), h => h.ShowClue(51, true));

    /// <summary>The clue whose next clue each completed clue re-points at load: completed → (clue, next).</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, (int Clue, int Next)> LoadRepoints = new()
    {
        [19] = (17, 20), [28] = (26, 29), [40] = (39, 41), [54] = (50, 55),
    };

    /// <summary>
    /// Order matters, because the first open check wins. With 0 and 3 done but 13 and 21 open, clue
    /// 11 is shown and 21 is not reached.
    /// </summary>
    private static readonly HintRule[] Item23 = [NotDone(0, 0), NotDone(3, 3), NotDone(13, 11), NotDone(21, 14)];

    private static readonly HintRule[] Item45 = [NotDone(41, 39), NotDone(47, 47, true), NotDone(29, 26)];

    private static readonly HintRule[] Lock0Unread = [NotDone(0, 0), NotDone(14, 11)];

    private static readonly HintRule[] Lock1Unread =
        [NotDone(0, 0), NotDone(3, 3), NotDone(13, 11), NotDone(21, 14), NotDone(24, 22), NotDone(41, 39), NotDone(47, 47, true)];

    /// <summary>
    /// Only the links are rebuilt here, not the selection. With clue 28 done, clue 26 leads to 29
    /// again, as OnObjectHintCompleted had set it.
    /// </summary>
    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach ((int done, (int clue, int next)) in LoadRepoints)
            if (this.IsDone(done)) SetNext(clue, next);
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            // Unlike Repoint, the clue selected (14) is not the one whose link changes (17). A
            // link changed in this switch needs its row in LoadRepoints too, or it is lost on
            // reload; 46 has none because it only selects.
            case 19:
                Select(14);
                SetNext(17, 20);
                break;
            case 28: Repoint(26, 29); break;
            case 40: Repoint(39, 41); break;
            case 46: Select(48); break;
            case 54: SetNext(50, 55); break;
        }
    }

    /// <summary>The current clue in order decides; the base background hint is never used.</summary>
    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } current)
        {
            NothingToHint();
            return;
        }
        HintIndex = current.UniqueID;
        int background = BaseLevelManager?.CurrentBGIndex ?? 0;
        // Route returns false when no rule holds, and the popup for the current clue then follows.
        // On background 1 at clue 43, with 8 and 44 done and 26 open, clue 26 is shown; once 26 is
        // done, 43 itself pops up.
        bool routed = (background, current.UniqueID) switch
        {
            (1, 48) => this.Route([Clue51]),
            (1, 43) => this.Route([NotDone(8, 8), new(h => h.IsDone(44) && !h.IsDone(26), h => h.ShowClue(26, false))]),
            (0, 25) => Background0Clue25(),
            _ => false,
        };
        if (!routed) ShowPopUpHint(current);
    }

    /// <summary>
    /// Returns true on every path, so ShowBGHint adds no popup. With 41 done and 29 open, it shows
    /// 47 and then, once 47 is done, 26. Otherwise the order's entry at index 1 decides, with 25 as
    /// the fallback.
    /// </summary>
    private bool Background0Clue25()
    {
        if (this.IsDone(41) && !this.IsDone(47) && !this.IsDone(29)) this.ShowClue(47, true);
        else if (this.IsDone(41) && this.IsDone(47) && !this.IsDone(29)) this.ShowClue(26, true);
        else
            switch (GetCurrentHintInOrder(1)?.UniqueID)
            {
                case 58: this.ShowClue(58, true); break;
                case 48 when this.IsDone(50) && !this.IsDone(54): this.ShowClue(51, true); break;
                default: this.ShowClue(25, true); break;
            }
        return true;
    }

    public override void ZoomShotHintTypeZoomShot(HintClueObjects nextHintClue)
    {
        // Clue 13 is marked directly on its button; without a button it takes the base routing
        // like the other clues.
        if (nextHintClue.UniqueID == 13 && nextHintClue.Button is { } button) MarkAt(nextHintClue, button.transform.position);
        else base.ZoomShotHintTypeZoomShot(nextHintClue);
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.UniqueID)
        {
            case 68: Item68(); break;
            case 45:
                if (!this.Route(Item45)) this.ShowClue(45, true);
                break;
            case 23:
                if (!this.Route(Item23)) this.ShowClue(23, true);
                break;
            default: base.ZoomShotHintTypeInventory(nextHintClue); break;
        }
    }

    /// <summary>
    /// Item 68 is hinted only while the order's first clue is 30. Any other first clue is shown
    /// instead, except 25, which is passed over in favour of the entry at index 1.
    /// </summary>
    private void Item68()
    {
        HintClueObjects? first = GetCurrentHintInOrder(0);
        if (first is { UniqueID: 30 }) this.ShowClue(68, true);
        else if (first is { UniqueID: not 25 }) ShowPopUpHint(first, true);
        else if (first is null) NothingToHint();
        else
            switch (GetCurrentHintInOrder(1)?.UniqueID)
            {
                // The guarded cases must stay above the plain ones for the same id. With 44 done
                // and 45 and 29 open, 43 gives way to 26; otherwise 43 itself is shown.
                case 43 when this.IsDone(44) && !this.IsDone(45) && !this.IsDone(29): this.ShowClue(26, false); break;
                case 43: this.ShowClue(43, false); break;
                case 47: this.ShowClue(47, true); break;
                case 48 when this.IsDone(50) && !this.IsDone(54): this.ShowClue(51, true); break;
                case 48: this.ShowClue(48, false); break;
                case 58: this.ShowClue(58, true); break;
                case { } other: this.ShowClue(other, false); break;
                default: NothingToHint(); break;
            }
    }

    /// <summary>A lock whose clues are read: its button when the dials stand right, else its hint; unread clues lead to them.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (Lock(nextHintClue.SolvingHintID) is not { } lockBoard) return;
        if (lockBoard.IsAllCluesViewed)
        {
            // The button is marked only if CheckShowLock agrees and a button is assigned; failing
            // either, the popup appears.
            if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) MarkAt(nextHintClue, button.transform.position);
            else ShowPopUpHint(nextHintClue);
            return;
        }
        HintRule[] unread = nextHintClue.SolvingHintID == 0 ? Lock0Unread : Lock1Unread;
        if (this.Route(unread)) return;
        if (nextHintClue.SolvingHintID == 1 && !this.IsDone(47)) this.ShowClue(47, true);
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        if (PuzzleButton(nextHintClue) is { } marker) MarkAt(nextHintClue, marker.transform.position);
    }

    /// <summary>A puzzle's clue shown by its close-up's redirect list goes to the same button as the hint inside it.</summary>
    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (PuzzleButton(currentHint) is { } marker) DisplayHintAt(marker.transform.position);
    }

    /// <summary>
    /// These ids are repeated in the Custom case of CanShowClue, so a new puzzle button must be
    /// added in both.
    /// </summary>
    private GameObject? PuzzleButton(HintClueObjects clue) => clue.UniqueID switch
    {
        69 => BG2Puzzle2Button,
        40 => BG2Puzzle1Button,
        _ => null,
    };

    /// <summary>The marker placed by hand is still the hint of its clue: the clue becomes the hint shown.</summary>
    private void MarkAt(HintClueObjects clue, System.Numerics.Vector3 position)
    {
        // Needed because DisplayHintAt receives only a position, which does not tell which clue
        // the marker belongs to.
        HintIndex = clue.UniqueID;
        DisplayHintAt(position);
    }

    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => Lock(clue.SolvingHintID) is not null,
        HintType.Custom => clue.UniqueID is 69 or 40,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        // With no board assigned for the id, neither the panel nor the side hint opens. The
        // solving id is passed straight on as the panel's index.
        if (Lock(currentHint.SolvingHintID) is not { } lockBoard) return;
        SolvingHintPanelManager?.ShowSolvingHints(currentHint.SolvingHintID);
        lockBoard.ShowSideHintClue();
    }

    private BaseNumberSolving? Lock(int solvingHintId) => solvingHintId switch
    {
        0 => BG1Solving0,
        1 => BG1Solving1,
        _ => null,
    };

    private void Repoint([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        Select(clue);
        SetNext(clue, next);
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue) => SelectedHint = GetHintClueObject(clue);

    private void SetNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        // A clue id that is not found is skipped, leaving the links as they were.
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }
}
