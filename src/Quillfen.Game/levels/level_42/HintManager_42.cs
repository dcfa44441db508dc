using static QF_Common.HintRule;

namespace QF_Common.QF_Level_42;

/// <summary>
/// Level 42's hint routing: inside the locker box and the chief's desk, and for the two locks and the inner panels'
/// objects to use, the hint walks a chain of the level's steps (a step still open shows its clue and ends the walk).
/// </summary>
public sealed class HintManager_42 : BaseHintManager
{
    /// <summary>The tilt maze's opener, where clue 37's marker stands.</summary>
    public Transform? puzzleBtn;

    public BaseNumberSolving? BoxNumberSolving;
    public BaseNumberSolving? DoorNumbersolving;
    public SolvingHintPanelManager? SolvingHintPanelManager;

    /// <summary>The yard's steps up to the climb: the search, the hook, the dustbin; the climb in place.</summary>
    private static readonly HintRule[] Yard = [NotDone(23, 22), NotDone(21, 20), NotDone(18, 18), NotDone(24, 24, true)];

    /// <summary>The door lock's chain: the bag, the yard, the locker box, the torch.</summary>
    private static readonly HintRule[] DoorChain = [NotDone(19, 19), .. Yard, NotDone(27, 27), NotDone(35, 31)];

    /// <summary>Zoom-shot hints by the clue selected: the desk's chain.</summary>
    private static readonly HintRule[] DeskChain =
        [NotDone(37, 37, true), NotDone(38, 38, true), .. DoorChain, NotDone(39, 39, true), NotDone(42, 40)];

    /// <summary>Inner-panel hints by the object to use next: the steps before it, else the base routing with that clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelInventory = new()
    {
        [33] = [NotDone(23, 22), NotDone(21, 20), NotDone(18, 18), NotDone(24, 24)],
        [26] = [NotDone(18, 18)],
        [25] = [NotDone(21, 20)],
    };

    public override void ShowZoomShotHint()
    {
        switch ((SelectedHint ?? ClueOfOpenCloseUp(true))?.UniqueID)
        {
            // The box's lock with its code page read decides by its own routing: its button once the wheels stand right.
            case 27 when !this.IsDone(29) && BoxNumberSolving is { IsAllCluesViewed: true }:
                base.ShowZoomShotHint();
                break;
            case 27:
                this.ShowClue(this.IsDone(29) ? 30 : 28, inPlace: true);
                break;
            case 36:
                this.Route(DeskChain);
                break;
            default:
                base.ShowZoomShotHint();
                break;
        }
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        // A panel reopened with its object already used (the drain with the key fished up): the hint goes on from that step.
        if (PassedOnWhenUsed(nextHintClue)) return;
        if (InnerPanelInventory.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) && this.Route(rules)) return;
        base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 1:
                if (!LockHint(BoxNumberSolving, nextHintClue)) this.Route(Yard);
                break;
            case 2:
                if (!LockHint(DoorNumbersolving, nextHintClue) && !this.Route(DoorChain)) this.ShowClue(36, inPlace: false);
                break;
            default:
                base.ZoomShotHintTypeSolving(nextHintClue);
                break;
        }
    }

    /// <summary>A lock whose clues are all read: its button when the wheels stand right, else its clue in place. False while a clue is unread.</summary>
    private bool LockHint(BaseNumberSolving? lockBoard, HintClueObjects clue)
    {
        if (lockBoard is not { IsAllCluesViewed: true }) return false;
        if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
        else ShowPopUpHint(clue);
        return true;
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 1:
                BoxNumberSolving?.ShowSideHintClue();
                SolvingHintPanelManager?.ShowSolvingHints(0);
                break;
            case 2:
                DoorNumbersolving?.ShowSideHintClue();
                SolvingHintPanelManager?.ShowSolvingHints(1);
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    public override bool CanShowClue(HintClueObjects clue) => clue.HintType == HintType.Custom ? clue.UniqueID == 37 && puzzleBtn is not null : base.CanShowClue(clue);

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == 37 && puzzleBtn is not null) DisplayHintAt(puzzleBtn.position);
    }

    /// <summary>The desk's steps done one by one: the next hint is chosen from the desk again.</summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        if (hintClueObject.UniqueID is 37 or 38 or 39) SelectedHint = GetHintClueObject(36);
    }
}
