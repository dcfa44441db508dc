using static QF_Common.HintRule;

namespace QF_Common.QF_Level_38;

/// <summary>
/// Level 38's hint routing: four zoom shots and three inner panels walk their own chains of clues, each room's hint
/// button first points at a step its order would pass over, and the two code locks show their hint pages and side
/// hints. After clue 50 the box's clue 47 is selected, after clue 10 the bench's clue 9.
/// </summary>
public sealed class HintManager_38 : BaseHintManager
{
    public BaseLevelManager? levelmanager;
    public BaseNumberSolving? yellowsol;
    public BaseNumberSolving? acesscardsol;

    private static HintRule Lead([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show);

    private static HintRule Show([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int show) => NotDone(open, show, inPlace: true);

    /// <summary>Any of clues 48 to 58 open leads to 47.</summary>
    private static readonly HintRule AnyOf48To58 = AnyNotDone([48, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58], 47);

    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotChains = new()
    {
        [6] = [Lead(5, 4)],
        [9] = [Lead(1, 0), Show(10, 10), Lead(5, 4), Lead(8, 6)],
        [13] = [Lead(3, 2), Lead(17, 16), Lead(20, 18), Show(23, 21), Lead(25, 24), Show(29, 26), Show(14, 14)],
        [64] = [Lead(35, 34), Lead(38, 38), Lead(41, 39), Lead(42, 42), Lead(46, 43), AnyOf48To58, Lead(62, 59)],
    };

    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelChains = new()
    {
        [47] = [Lead(35, 34), Lead(38, 36), Lead(41, 39), Show(48, 48), Show(49, 49), Show(50, 50)],
        [26] = [Lead(3, 2), Lead(17, 16), Lead(20, 18), Lead(23, 21)],
        [21] = [Lead(20, 18)],
    };

    private static readonly HintRule[] AccessCardClues = [Lead(35, 34), Lead(38, 36), Lead(41, 39), Lead(42, 42), Lead(46, 43), AnyOf48To58];

    private static readonly HintRule[] HallBG =
    [
        If(h => !h.IsDone(23) && h.IsDone(17), 21, inPlace: true),
        If(h => !h.IsDone(29) && h.IsDone(25), 26, inPlace: true),
        If(h => h.IsDone(29) && (!h.IsDone(14) || !h.IsDone(15)), 13, inPlace: true),
    ];

    private static readonly HintRule[] OfficeBG = [If(h => !h.IsDone(32) && h.IsDone(15) || !h.IsDone(33) && h.IsDone(32), 31, inPlace: true)];

    private static readonly HintRule[] TankBG = [If(h => !h.IsDone(65) && h.IsDone(62), 63, inPlace: true)];

    public override void LoadFromSaveData() => base.LoadFromSaveData();

    /// <summary>The locks' hints are drawn by the locks themselves.</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving && Lock(clue.SolvingHintID) is not null || base.CanShowClue(clue);

    public override void ShowZoomShotHint()
    {
        if (SelectedHint is { } selected && ZoomShotChains.TryGetValue(selected.UniqueID, out HintRule[]? chain) && this.Route(chain)) return;
        base.ShowZoomShotHint();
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
        if (SelectedHint is { } selected && InnerPanelChains.TryGetValue(selected.UniqueID, out HintRule[]? chain) && this.Route(chain)) return;
        base.ShowInnerPanelHint();
    }

    public override void ShowBGHint()
    {
        HintRule[]? rules = (levelmanager?.CurrentBGIndex ?? 0) switch { 0 => HallBG, 1 => OfficeBG, 2 => TankBG, _ => null };
        if (rules is not null && this.Route(rules)) return;
        base.ShowBGHint();
    }

    public void Yellowsolving(HintClueObjects nexthintclue)
    {
        if (yellowsol is { IsAllCluesViewed: true } solving)
        {
            if (solving.CheckShowLock()) AtLock(solving);
            else ShowPopUpHint(nexthintclue);
        }
        else if (!this.IsDone(42)) this.ShowClue(42, inPlace: false);
        else ShowPopUpHint(nexthintclue);
    }

    public void accesscard(HintClueObjects nexthintclue)
    {
        if (acesscardsol is { IsAllCluesViewed: true } solving)
        {
            if (!solving.CheckShowLock()) ShowPopUpHint(nexthintclue);
            else AtLock(solving);
        }
        else if (!this.Route(AccessCardClues)) ShowPopUpHint(nexthintclue);
    }

    private void AtLock(BaseNumberSolving solving)
    {
        if (solving.LockButton is { } button) DisplayHintAt(button.transform.position);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (Lock(currentHint.SolvingHintID) is not { } solving)
        {
            base.OnShowHintTypeSolving(currentHint);
            return;
        }
        solving.ShowSideHintClue();
        BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(currentHint.SolvingHintID == 2 ? 1 : 0);
    }

    private BaseNumberSolving? Lock(int solvingHintID) => solvingHintID switch { 1 => yellowsol, 2 => acesscardsol, _ => null };

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        int? select = hintClueObject.UniqueID switch { 50 => 47, 10 => 9, _ => null };
        if (select is { } id && GetHintClueObject(id) is { } clue) SelectedHint = clue;
    }
}
