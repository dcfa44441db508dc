/*
 * Routes hint requests to a clue, a pop-up or a lock button according to what the player has done.
 * The zoom-shot, inner-panel and background overrides choose a list of rules, by the selected clue
 * or by background, and hand it to Route; when there is no list or Route returns false, the base
 * routing takes over. Solving hints are chosen by SolvingHintID instead: the number locks share
 * LockRule, while the centre door has a rule list of its own. Progress also changes the data: once
 * clue 11 is done, clue 9 leads to 12, set both on loading and on completion.
 */
using static QF_Common.HintRule;

namespace QF_Common.QF2_Level_47;

/// <summary>
/// Level 47's hint routing: inside its close-ups by the selected clue, on the deep shaft by the story's progress, and
/// for its four solvings by their solving ids (1 the office safe, 2 the centre door, 3 the fish lock, 4 the last chest).
/// </summary>
public sealed class HintManager_47 : BaseHintManager
{
    public BaseNumberSolving? Bg1NumberSolving;
    public BaseNumberSolving? BG3NumberSolvingmanager;
    /// <summary>
    /// The centre door is reached through two references: this one tells whether its clues were
    /// viewed, while BG1Solvingmanager draws its paid hint and decides whether that hint can be
    /// shown.
    /// </summary>
    public Solving1.ObjectToSwap? BG1Centerdoorsolving;
    public SolvingManager? BG1Solvingmanager;
    public BaseLevelManager? levelmanager;
    public LevelManager_47? manager;
    public BaseNumberSolving? dynamicsolving;
    public SolvingHintPanelManager? solvingHintPanel;

    /// <summary>
    /// The clue is both the one tested and the target, so Show(5) becomes NotDone(5, 5, true).
    /// Redirect(8, 8) also targets its own clue, but leaves the third argument at its default.
    /// </summary>
    private static HintRule Show([LevelId(LevelIdKind.Clue)] int open) => NotDone(open, open, true);

    private static HintRule Redirect([LevelId(LevelIdKind.Clue)] int open, [LevelId(LevelIdKind.Clue)] int to) => NotDone(open, to);

    /// <summary>
    /// Several clues share one target: with [27, 28] and 25, finishing 27 alone does not retire the
    /// rule, because 28 is still open.
    /// </summary>
    private static HintRule RedirectUnlessAll([LevelId(LevelIdKind.Clue)] int[] open, [LevelId(LevelIdKind.Clue)] int to) => AnyNotDone(open, to);

    /// <summary>The long way round the tunnel that several close-ups share.</summary>
    private static readonly HintRule[] TunnelWay =
    [
        RedirectUnlessAll([27, 28], 25), Redirect(31, 29), Redirect(32, 32), RedirectUnlessAll([34, 35, 36], 33),
    ];

    /// <summary>
    /// Spread into the lists of clues 44, 47 and 65, so an edit here reaches all three. Clue 65
    /// writes out the TunnelWay entries itself and does not follow a change there. Both arrays must
    /// stay above ZoomShotRules, because static initializers run in textual order and the spreads
    /// would otherwise meet null.
    /// </summary>
    private static readonly HintRule[] AfterTunnel = [Redirect(22, 21), Redirect(39, 37), RedirectUnlessAll([41, 42, 43], 40)];

    /// <summary>The zoom-shot rules by the selected clue; a clue not listed goes to the base routing.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotRules = new()
    {
        [4] = [Show(5), Redirect(3, 2)],
        [13] =
        [
            If(h => h.IsDone(7) && !h.IsDone(14), 14, true), If(h => h.IsDone(12) && h.IsDone(14) && !h.IsDone(15), 15, true),
            If(h => h.IsDone(1) && h.IsDone(15) && !h.IsDone(16), 16, true), Redirect(3, 2), Redirect(7, 4), Redirect(8, 8), Redirect(12, 9), Redirect(1, 0),
        ],
        [29] = [Redirect(28, 25)],
        [44] = [.. TunnelWay, Show(45), .. AfterTunnel, Show(46)],
        [47] = [.. TunnelWay, Redirect(45, 44), .. AfterTunnel, Redirect(46, 44)],
        [51] = [Redirect(24, 23), Redirect(53, 52), Redirect(56, 55), new(h => !h.IsDone(58) && !h.IsDone(59), h => h.ShowClue(57, false))],
        [55] = [Redirect(24, 23)],
        [57] = [NotDone(59, 58, true), Show(60)],
        [65] =
        [
            RedirectUnlessAll([27, 28], 25), If(h => h.IsDone(47) && !h.IsDone(66), 66, true),
            If(h => h.IsDone(60) && h.IsDone(64) && h.IsDone(66) && !h.IsDone(67), 67, true), If(h => h.IsDone(63) && !h.IsDone(64), 64),
            Redirect(31, 29), Redirect(32, 32), RedirectUnlessAll([34, 35, 36], 33), Redirect(45, 44), .. AfterTunnel, Redirect(46, 44),
            Redirect(63, 61), RedirectUnlessAll([48, 49, 50], 47),
        ],
    };

    /// <summary>The door's way to its clue while the tiles do not take taps yet.</summary>
    private static readonly HintRule[] DoorRules =
    [
        If(h => h.IsDone(1) && h.IsDone(15) && !h.IsDone(16), 13), Redirect(3, 2), RedirectUnlessAll([6, 7], 4), Redirect(14, 13),
        Redirect(8, 8), Redirect(12, 9), Redirect(1, 0), RedirectUnlessAll([14, 15, 16], 13),
    ];

    /// <summary>The inner-panel rules by the selected clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelRules = new()
    {
        [33] = [Redirect(28, 25), Redirect(31, 29), Show(34), Redirect(32, 32), Show(35)],
        [40] = [Redirect(22, 21), Show(41), Redirect(39, 37), Show(42)],
        [64] = [Redirect(51, 51), RedirectUnlessAll([58, 59, 60], 57)],
        [78] = [Redirect(70, 70), RedirectUnlessAll([75, 76], 73), Show(79)],
    };

    /// <summary>After a used object, the clue the hint works from next.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, int> SelectedAfter = new()
    {
        [5] = 4, [11] = 9, [14] = 13, [41] = 40, [46] = 47, [48] = 47, [66] = 65,
    };

    public override void LoadFromSaveData()
    {
        // Loading comes first because the test below reads progress.
        base.LoadFromSaveData();
        if (this.IsDone(11)) PointNineAtTwelve();
    }

    private void PointNineAtTwelve()
    {
        if (GetHintClueObject(9) is { } nine) nine.NextHintID = 12;
    }

    /// <summary>
    /// An object missing from SelectedAfter, or whose follow-up clue cannot be found, leaves the
    /// selection as it was. Completing 5, for example, selects clue 4.
    /// </summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        if (!SelectedAfter.TryGetValue(hintClueObject.UniqueID, out int next) || GetHintClueObject(next) is not { } clue) return;
        SelectedHint = clue;
        // Reached only because 11 is a key of SelectedAfter; without that entry the method returns
        // earlier and clue 9 keeps its old successor until a load.
        if (hintClueObject.UniqueID == 11) PointNineAtTwelve();
    }

    public override void ShowZoomShotHint()
    {
        // With neither a selection nor an open close-up the id is -1, which no table lists, so the
        // base routing answers.
        int selected = (SelectedHint ?? ClueOfOpenCloseUp(true))?.UniqueID ?? -1;
        if (!ZoomShotRules.TryGetValue(selected, out HintRule[]? rules) || !this.Route(rules)) base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 1: LockRule(Bg1NumberSolving, 8, nextHintClue); break;
            case 3: LockRule(BG3NumberSolvingmanager, 51, nextHintClue); break;
            case 4: LockRule(dynamicsolving, 70, nextHintClue); break;
            case 2:
                // The pop-up appears once the door's clues are viewed, or when no door rule
                // applies. A missing door object counts as not viewed, so the rules are tried
                // first.
                if (BG1Centerdoorsolving is { IsAllClueView: true } || !this.Route(DoorRules)) ShowPopUpHint(nextHintClue);
                break;
            default: base.ShowInnerPanelHint(); break;
        }
    }

    /// <summary>A lock whose clues are read: its button when the dials stand right, else its hint; unread clues lead to the rule's clue first.</summary>
    private void LockRule(BaseNumberSolving? lockBoard, [LevelId(LevelIdKind.Clue)] int clue, HintClueObjects next)
    {
        // Without a board nothing is shown, and the base routing is not tried either.
        if (lockBoard is null) return;
        if (lockBoard.IsAllCluesViewed && lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
        else if (lockBoard.IsAllCluesViewed || this.IsDone(clue)) ShowPopUpHint(next);
        else this.ShowClue(clue, inPlace: false);
    }

    public override void ShowInnerPanelHint()
    {
        int selected = (SelectedHint ?? ClueOfOpenCloseUp(false))?.UniqueID ?? -1;
        if (!InnerPanelRules.TryGetValue(selected, out HintRule[]? rules) || !this.Route(rules)) base.ShowInnerPanelHint();
    }

    public override void ShowBGHint()
    {
        // A missing level manager also takes this branch, since null differs from 2.
        if (levelmanager?.CurrentBGIndex != 2)
        {
            base.ShowBGHint();
            return;
        }
        GetCurrentHintInOrder();
        // Built on each call because one rule reads the instance's manager. With 56 and 24 both
        // open the target is 69; once 24 is done it becomes 55. After 50 and 56 are done it is 65
        // until 66 is done.
        HintRule[] shaft =
        [
            If(h => !h.IsDone(56) && !h.IsDone(24), 69, true), If(h => !h.IsDone(56) && h.IsDone(24), 55, true),
            If(h => h.IsDone(50) && h.IsDone(56) && !h.IsDone(66), 65, true), If(h => manager is { dynamicOff: true } && !h.IsDone(70), 70, true),
            If(h => h.IsDone(67) && !h.IsDone(68), 65, true),
        ];
        if (!this.Route(shaft)) base.ShowBGHint();
    }

    /// <summary>
    /// Id 2 gives null because the door is not a BaseNumberSolving; CanShowClue tests it
    /// separately.
    /// </summary>
    private BaseNumberSolving? Lock(int solvingHintId) => solvingHintId switch
    {
        1 => Bg1NumberSolving,
        3 => BG3NumberSolvingmanager,
        4 => dynamicsolving,
        _ => null,
    };

    /// <summary>A solving's hint is drawn by the solving itself (its side hint and page), so it needs no control of its own.</summary>
    public override bool CanShowClue(HintClueObjects clue)
        => clue.HintType == HintType.Solving ? Lock(clue.SolvingHintID) is not null || clue.SolvingHintID == 2 && BG1Solvingmanager is not null : base.CanShowClue(clue);

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 1:
                Bg1NumberSolving?.ShowSideHintClue();
                solvingHintPanel?.ShowSolvingHints(0);
                break;
            case 2:
                BG1Solvingmanager?.ShowSolvingPaidHint();
                solvingHintPanel?.ShowSolvingHints(1);
                break;
            case 3:
                BG3NumberSolvingmanager?.ShowSideHintClue();
                // The panel index is not always the id minus one: solvings 1 and 2 pass 0 and 1,
                // but 3 and 4 pass their own ids.
                solvingHintPanel?.ShowSolvingHints(3);
                break;
            case 4:
                dynamicsolving?.ShowSideHintClue();
                solvingHintPanel?.ShowSolvingHints(4);
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }
}
