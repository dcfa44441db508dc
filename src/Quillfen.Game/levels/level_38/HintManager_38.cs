using Quillfen.Engine.UI;
using static QF_Common.HintRule;

namespace QF_Common.QF_Level_38;

/// <summary>
/// Level 38's hint routing: by the selected clue inside a close-up, by the room on the hint button, and for the two
/// number locks by their clue and dials. Each table is walked from its first row; the first clue not done decides.
/// After clue 50 the hints go back to the caretaker's desk, after clue 10 to the colour wheel.
/// </summary>
public sealed class HintManager_38 : BaseHintManager
{
    public BaseLevelManager? levelmanager;
    public BaseNumberSolving? yellowsol;
    public BaseNumberSolving? acesscardsol;

    /// <summary>Every step of the caretaker's desk: its panel leads back to any of them not done.</summary>
    public const int DeskFirst = 48, DeskLast = 58;

    private static readonly HintRule DeskOpen = If(h => Enumerable.Range(DeskFirst, DeskLast - DeskFirst + 1).Any(c => !h.IsDone(c)), 47);

    /// <summary>The hall's steps before the card printer, in order.</summary>
    private static HintRule[] HallChain(int displayCase) =>
        [NotDone(35, 34), NotDone(38, displayCase), NotDone(41, 39), NotDone(42, 42), NotDone(46, 43), DeskOpen];

    private static readonly Dictionary<int, HintRule[]> ZoomShotRules = new()
    {
        [6] = [NotDone(5, 4)],
        [9] = [NotDone(1, 0), NotDone(10, 10, inPlace: true), NotDone(5, 4), NotDone(8, 6)],
        [13] = [NotDone(3, 2), NotDone(17, 16), NotDone(20, 18), NotDone(23, 21, inPlace: true), NotDone(25, 24), NotDone(29, 26, inPlace: true), NotDone(14, 14, inPlace: true)],
        [64] = [.. HallChain(38), NotDone(62, 59)],
    };

    private static readonly Dictionary<int, HintRule[]> InnerPanelRules = new()
    {
        [47] = [NotDone(35, 34), NotDone(38, 36), NotDone(41, 39), NotDone(48, 48, inPlace: true), NotDone(49, 49, inPlace: true), NotDone(50, 50, inPlace: true)],
        [26] = [NotDone(3, 2), NotDone(17, 16), NotDone(20, 18), NotDone(23, 21)],
        [21] = [NotDone(20, 18)],
    };

    private static readonly HintRule[] Room0 =
    [
        If(h => !h.IsDone(23) && h.IsDone(17), 21, inPlace: true),
        If(h => !h.IsDone(29) && h.IsDone(25), 26, inPlace: true),
        If(h => h.IsDone(29) && (!h.IsDone(14) || !h.IsDone(15)), 13, inPlace: true),
    ];

    private static readonly HintRule[] Room1 = [If(h => (!h.IsDone(32) && h.IsDone(15)) || (!h.IsDone(33) && h.IsDone(32)), 31, inPlace: true)];

    private static readonly HintRule[] Room2 = [If(h => !h.IsDone(65) && h.IsDone(62), 63, inPlace: true)];

    public override void LoadFromSaveData() => base.LoadFromSaveData();

    /// <summary>The two locks' clues show while their lock is in the scene; a custom clue at its button.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID switch { 1 => yellowsol is not null, 2 => acesscardsol is not null, _ => false },
        HintType.Custom => clue.Button is not null,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeCustom(HintClueObjects currentHint) => PointAtButton(currentHint);

    public override void ShowZoomShotHint()
    {
        if (!(SelectInOpenCloseUp(true) is { } selected && ZoomShotRules.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 2: accesscard(nextHintClue); break;
            case 1: Yellowsolving(nextHintClue); break;
            default: base.ShowInnerPanelHint(); break;
        }
    }

    public override void ShowInnerPanelHint()
    {
        if (!(SelectInOpenCloseUp(false) is { } selected && InnerPanelRules.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ShowInnerPanelHint();
    }

    /// <summary>
    /// The selected clue, unless it belongs to another close-up (a reload keeps the last one used): then the clue of
    /// the open close-up's trigger takes its place, as when the player opened it.
    /// </summary>
    private HintClueObjects? SelectInOpenCloseUp(bool zoomShot)
    {
        GameObject? open = zoomShot ? Hub?.ZoomShotManager?.OpenedZoomShot?.ZoomShotObject : Hub?.InnerPanelManager?.OpenedInnerPanel?.InnerPanel;
        Button? trigger = zoomShot ? Hub?.ZoomShotManager?.OpenedZoomShot?.TriggerButton : Hub?.InnerPanelManager?.OpenedInnerPanel?.TriggerButton;
        bool belongs = SelectedHint is { Button: { } button } && open is not null && (button == trigger || button.transform.IsChildOf(open.transform));
        if (SelectedHint is not { Button: not null } || belongs || ClueOfOpenCloseUp(zoomShot) is not { } opener) return SelectedHint;
        // The opener's steps already done inside it are passed over, so the hint lands on the first one still open
        // (or on the close button, once the step that closes it is done).
        return SelectedHint = PassDoneSteps(opener);
    }

    private BaseLevelManager? Hub => levelmanager;

    public override void ShowBGHint()
    {
        HintRule[]? rules = levelmanager?.CurrentBGIndex switch { 0 => Room0, 1 => Room1, 2 => Room2, _ => null };
        if (rules is null || !this.Route(rules)) base.ShowBGHint();
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 2:
                acesscardsol?.ShowSideHintClue();
                levelmanager?.SolvingHintPanelManager?.ShowSolvingHints(1);
                break;
            case 1:
                yellowsol?.ShowSideHintClue();
                levelmanager?.SolvingHintPanelManager?.ShowSolvingHints(0);
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        int? select = hintClueObject.UniqueID switch { 50 => 47, 10 => 9, _ => null };
        if (select is { } id && GetHintClueObject(id) is { } clue) SelectedHint = clue;
    }

    /// <summary>The yellow locker: its dials once its clue is read, else the clue (42) or the step itself.</summary>
    public void Yellowsolving(HintClueObjects nexthintclue)
    {
        if (yellowsol is { IsAllCluesViewed: true } solving)
        {
            if (solving.CheckShowLock() && solving.LockButton is { } button) DisplayHintAt(button.transform.position);
            else ShowPopUpHint(nexthintclue);
        }
        else if (!this.IsDone(42)) this.ShowClue(42, inPlace: false);
        else ShowPopUpHint(nexthintclue);
    }

    /// <summary>The card printer: its dials once its clue is read, else the hall's first step not done.</summary>
    public void accesscard(HintClueObjects nexthintclue)
    {
        if (acesscardsol is { IsAllCluesViewed: true } solving)
        {
            if (!solving.CheckShowLock() || solving.LockButton is not { } button) ShowPopUpHint(nexthintclue);
            else DisplayHintAt(button.transform.position);
        }
        else if (!this.Route(HallChain(36))) ShowPopUpHint(nexthintclue);
    }
}
