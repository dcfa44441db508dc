using static QF_Common.HintRule;

namespace QF_Common.QF_Level_46;

/// <summary>
/// Level 46's hint routing: inside its close-ups by the selected clue, its two locks by their solving ids (1 the
/// scribe's letters, 2 the mural's symbols), and where a used object hands the hint on to the close-up around it.
/// </summary>
public sealed class HintManager_46 : BaseHintManager
{
    public const int LetterSolving = 1;
    public const int SymbolSolving = 2;

    public BaseNumberSolving? BG2Alphabetsolving;
    public BaseNumberSolving? BG2SympolSolving;
    public SolvingHintPanelManager? solvingHintPanel;

    private static HintRule CurrentOf([LevelId(LevelIdKind.Background)] int room) => Otherwise(h => h.ShowCurrentOf(room));

    private static readonly HintRule CloseButton = Otherwise(h => h.ShowZoomShotCloseButton());

    /// <summary>The zoom-shot rules by the selected clue; a clue not listed (and 44, which reads the bar) goes to the base routing.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotRules = new()
    {
        [19] = [If(h => h.IsDone(18) && h.IsDone(8) && !h.IsDone(20), 20, true), If(h => h.IsDone(18) && h.IsDone(8), 21, true), CurrentOf(0)],
        [32] = [NotDone(34, 33, true), NotDone(35, 35, true), CloseButton],
        // The mural lit, the sarcophagus's lock decides by its own routing: its hint, or its button once the symbols stand right.
        [36] = [BaseWhen(h => h.IsDone(35) && !h.IsDone(37)), CurrentOf(1)],
        [43] = [NotDone(47, 44, true), NotDone(48, 48, true), CloseButton],
    };

    /// <summary>Inner panel 14, the offering table: its three offerings and what brings each.</summary>
    private static readonly HintRule[] OfferingRules =
    [
        NotDone(6, 4), NotDone(15, 15, true), NotDone(1, 0), NotDone(16, 16, true), NotDone(3, 2), NotDone(13, 11),
        NotDone(17, 17, true), NotDone(18, 18, true), Otherwise(_ => { }),
    ];

    /// <summary>After a used object, the clue the hint works from next.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, int> SelectedAfter = new()
    {
        [15] = 14, [16] = 14, [17] = 14, [25] = 22, [37] = 36, [45] = 44, [46] = 44,
    };

    public override void LoadFromSaveData() => base.LoadFromSaveData();

    public override void ShowZoomShotHint()
    {
        int selected = (SelectedHint ?? ClueOfOpenCloseUp(true))?.UniqueID ?? -1;
        if (selected == 44) KeyCloseUp();
        else if (!ZoomShotRules.TryGetValue(selected, out HintRule[]? rules) || !this.Route(rules)) base.ShowZoomShotHint();
    }

    /// <summary>Zoom shot 44, the scarab box: with a scarab held, its two hollows; without one, the way to the scarabs.</summary>
    private void KeyCloseUp()
    {
        bool held = IsHeld(10, 0) || IsHeld(10, 1);
        if (held) this.Route([NotDone(45, 45, true), Otherwise(h => h.ShowClue(46, true))]);
        else if (!this.Route([NotDone(39, 38), NotDone(42, 40)])) base.ShowZoomShotHint();
    }

    // Object 10 is the pair of scarabs: either one still in the bar, not yet set in the box, counts as held.
    private bool IsHeld(int item, int piece)
        => BaseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(item, piece) is { IsCollected: true, ObjectLifeTime: not 0 };

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 50 && !this.IsDone(48)) this.ShowCurrentOf(1);
        else base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (PassedOnWhenOpened(Lock(nextHintClue.SolvingHintID), nextHintClue)) return;
        switch (nextHintClue.SolvingHintID)
        {
            case LetterSolving: LockRule(BG2Alphabetsolving, 53, nextHintClue); break;
            case SymbolSolving: LockRule(BG2SympolSolving, 37, nextHintClue); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    /// <summary>A lock whose clues are read: its button when the dials stand right, else its solving hint; unread clues lead back to the room's next step.</summary>
    private void LockRule(BaseNumberSolving? lockBoard, [LevelId(LevelIdKind.Clue)] int guard, HintClueObjects next)
    {
        if (lockBoard is null) return;
        if (lockBoard.IsAllCluesViewed)
        {
            if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
            else ShowPopUpHint(next);
        }
        else if (!this.IsDone(guard)) this.ShowCurrentOf(1);
    }

    private BaseNumberSolving? Lock(int solvingHintId) => solvingHintId switch
    {
        LetterSolving => BG2Alphabetsolving,
        SymbolSolving => BG2SympolSolving,
        _ => null,
    };

    /// <summary>A lock's hint is drawn by the lock itself (its side hint and page), so it needs no control of its own.</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving ? Lock(clue.SolvingHintID) is not null : base.CanShowClue(clue);

    public override void ShowInnerPanelHint()
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(false))?.UniqueID == 14) this.Route(OfferingRules);
        else base.ShowInnerPanelHint();
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case SymbolSolving:
                BG2SympolSolving?.ShowSideHintClue();
                solvingHintPanel?.ShowSolvingHints(1);
                break;
            case LetterSolving:
                BG2Alphabetsolving?.ShowSideHintClue();
                solvingHintPanel?.ShowSolvingHints(0);
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        if (SelectedAfter.TryGetValue(hintClueObject.UniqueID, out int next) && GetHintClueObject(next) is { } clue) SelectedHint = clue;
    }
}

internal static class HintManager46Routes
{
    /// <summary>Redirects to the first open clue of room <paramref name="room"/>; nothing when it has none.</summary>
    public static void ShowCurrentOf(this BaseHintManager hints, [LevelId(LevelIdKind.Background)] int room)
    {
        if (hints.GetCurrentHintInOrder(room) is { } current) hints.ShowPopUpHint(current, true);
    }
}
