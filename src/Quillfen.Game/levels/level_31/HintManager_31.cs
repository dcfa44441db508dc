using static QF_Common.HintRule;

namespace QF_Common.QF_Level_31;

/// <summary>
/// Level 31's hint routing. Its tables depend on the way chosen at the chest (the level manager's option flags):
/// the same press leads through the hammer way or through the cloth, spray and wheel-lock way. Each table is tried
/// from its first row and the first row that holds decides; where a table ends, the base routing runs with the clue
/// first asked for. Rows are redirected (the view moves to the clue first) unless marked in place.
/// </summary>
public sealed class HintManager_31 : BaseHintManager
{
    public BaseNumberSolving? BG1Solving;
    public LevelManager_31? LevelManager;
    public SolvingManager? BG1Dynamicsolvingmanager;
    public ScrollingObject_11? ScrollingObject_11;
    public GameObject? ScrollingObject_lockButton;
    public BaseNumberSolving? Puzzlepice2clt;

    private static bool A(BaseHintManager h) => ((HintManager_31)h).LevelManager is { OptionA: true };

    private static bool B(BaseHintManager h) => ((HintManager_31)h).LevelManager is { OptionB: true };

    private static bool NoOption(BaseHintManager h) => !A(h) && !B(h);

    private static HintRule Base(Action<HintManager_31> routing) => Otherwise(h => routing((HintManager_31)h));

    private static readonly HintRule ZoomShotBase = Base(h => h.BaseZoomShotHint());

    /// <summary>Selected clue 17 with option A: the hammer way.</summary>
    private static readonly HintRule[] Option17A =
    [
        NotDone(4, 2), NotDone(6, 5), AnyNotDone([11, 9], 7), AnyNotDone([14, 13], 12), NotDone(21, 21), NotDone(29, 28),
        If(h => h.IsDone(28) && !h.IsDone(19), 19, true),
        ZoomShotBase,
    ];

    private static readonly HintRule[] Option47A =
    [
        NotDone(4, 2), NotDone(5, 5), AnyNotDone([9, 10], 7), AnyNotDone([13, 14], 12), AnyNotDone([20, 19], 17), NotDone(49, 49, true), ZoomShotBase,
    ];

    private static readonly HintRule[] Option47B =
    [
        NotDone(4, 2), NotDone(5, 5), AnyNotDone([9, 10], 7), AnyNotDone([13, 14], 12), NotDone(16, 15), NotDone(31, 30), AnyNotDone([33, 34], 32),
        If(h => !h.IsDone(49) && h.IsDone(20), 49, true),
        new(h => h.IsDone(20) && h.IsDone(52) && h.IsDone(18), h => ((HintManager_31)h).BaseZoomShotHint()),
        Otherwise(h => h.ShowClue(17, inPlace: false)),
    ];

    /// <summary>Zoom-shot hints by the selected clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShot = new()
    {
        [5] = [NotDone(4, 2), NotDone(6, 6, true), NotDone(9, 7), ZoomShotBase],
        [7] = [NotDone(8, 8, true), NotDone(10, 10, true), NotDone(11, 11, true), Otherwise(h => h.ShowZoomShotCloseButton())],
        [23] =
        [
            NotDone(1, 0), NotDone(4, 2), NotDone(6, 5), NotDone(11, 7), NotDone(14, 12),
            If(NoOption, 17),
            If(h => B(h) && !h.IsDone(16), 15),
            NotDone(21, 21),
            If(h => B(h) && !h.IsDone(31), 30),
            If(h => B(h) && !h.IsDone(34), 32),
            If(h => B(h) && (!h.IsDone(52) || !h.IsDone(20)), 17),
            If(h => A(h) && !h.IsDone(29), 28),
            If(h => A(h) && (!h.IsDone(19) || !h.IsDone(20)), 17),
            If(h => h.IsDone(20) && !h.IsDone(49), 46),
            NotDone(27, 26),
            AnyNotDone([36, 37, 38, 39, 40, 41, 42], 35),
            NotDone(45, 42),
            If(h => !h.IsDone(48) || (h.IsDone(48) && h.IsDone(49) && !h.IsDone(50)) || (h.IsDone(50) && !h.IsDone(51)), 46),
            ZoomShotBase,
        ],
        [32] =
        [
            NotDone(31, 30), NotDone(16, 15), NotDone(33, 33, true),
            If(h => !h.IsDone(34) && h.IsDone(15), 34, true),
            If(h => h.IsDone(34) && !h.IsDone(52), 17),
            ZoomShotBase,
        ],
        [47] =
        [
            NotDone(1, 0),
            If(h => !h.IsDone(48) && h.IsDone(45), 48, true),
            If(h => !h.IsDone(49) && h.IsDone(20), 49, true),
            NotDone(27, 26),
            AnyNotDone([36, 37, 38, 39, 40, 41], 35),
            NotDone(44, 42), NotDone(45, 42),
            If(NoOption, 17),
            new(B, h => h.Route(Option47B)),
            new(A, h => h.Route(Option47A)),
        ],
    };

    /// <summary>Background hints by the room shown; every result is shown in place.</summary>
    [LevelId(LevelIdKind.Background)]
    private static readonly Dictionary<int, HintRule[]> Background = new()
    {
        [0] =
        [
            If(h => !h.IsDone(17) && h.IsDone(21) && !h.IsDone(31), 22, true),
            If(h => h.IsDone(14) && !h.IsDone(21), 21, true),
            If(h => !h.IsDone(52) && h.IsDone(21) && !h.IsDone(16), 15, true),
            If(h => !h.IsDone(24) && h.IsDone(51), 23, true),
            If(h => h.IsDone(21) && !h.IsDone(29) && A(h), 22, true),
            If(h => h.IsDone(24) && !h.IsDone(25), 23, true),
        ],
        [1] =
        [
            If(h => !h.IsDone(27) && h.IsDone(29), 26, true),
            If(h => (h.IsDone(48) && h.IsDone(29) && !h.IsDone(19)) || (!h.IsDone(24) && h.IsDone(51)), 53, true),
            If(h => !h.IsDone(49) && h.IsDone(20), 46, true),
            If(h => (!h.IsDone(50) && h.IsDone(49) && h.IsDone(48)) || (!h.IsDone(48) && h.IsDone(42)), 46, true),
            If(h => !h.IsDone(44) && h.IsDone(27) && !h.IsDone(35), 35, true),
            If(h => !h.IsDone(44) && h.IsDone(41), 42, true),
        ],
    };

    /// <summary>The inner panel of the scales: the first of its six steps still open, in place.</summary>
    private static readonly HintRule[] Scales =
    [
        NotDone(1, 0), NotDone(36, 36, true), NotDone(37, 37, true), NotDone(38, 38, true), NotDone(39, 39, true),
        NotDone(40, 40, true), NotDone(41, 41, true),
    ];

    private void BaseZoomShotHint() => base.ShowZoomShotHint();

    /// <summary>The clue the open close-up stands for: the one in hand, or after a reload the one of its opener.</summary>
    private HintClueObjects? Selected(bool zoomShot) => SelectedHint ?? ClueOfOpenCloseUp(zoomShot);

    public override void ShowZoomShotHint()
    {
        if (Selected(true) is not { } selected)
        {
            base.ShowZoomShotHint();
            return;
        }
        // The empty frame's close-up holds nothing but its two slots: until both halves are in, it stands for the slots' clue.
        if (selected.UniqueID == 46 && GetHintClueObject(47) is { IsCompleted: false } slots) SelectedHint = selected = slots;
        if (selected.UniqueID == 17)
        {
            if (A(this)) this.Route(Option17A);
            else base.ShowZoomShotHint();
            return;
        }
        if (!(ZoomShot.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ShowZoomShotHint();
    }

    public override void ShowBGHint()
    {
        int room = BaseLevelManager?.CurrentBGIndex ?? 0;
        if (!(Background.TryGetValue(room, out HintRule[]? rules) && this.Route(rules))) base.ShowBGHint();
    }

    public override void ShowInnerPanelHint()
    {
        if (!(Selected(false) is { UniqueID: 35 } && this.Route(Scales))) base.ShowInnerPanelHint();
    }

    /// <summary>A lock seen from its zoom shot: its button when it stands right, its clue while the way there is open.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 1:
                LockHint(BG1Solving, nextHintClue, [NotDone(4, 2), NotDone(6, 5), Otherwise(h => h.ShowPopUpHint(nextHintClue))]);
                break;
            case 2:
                if (this.IsDone(34))
                {
                    if (ScrollingObject_11 is not null && ScrollingObject_11.CheckShowLock() && ScrollingObject_lockButton is { } button) DisplayHintAt(button.transform.position);
                    else ShowPopUpHint(nextHintClue);
                }
                else this.Route(WheelLockWay);
                break;
            case 3:
                LockHint(Puzzlepice2clt, nextHintClue, [NotDone(27, 26), AnyNotDone([36, 37, 38, 39, 40, 41], 35), Otherwise(h => h.ShowPopUpHint(nextHintClue))]);
                break;
            default:
                base.ZoomShotHintTypeSolving(nextHintClue);
                break;
        }
    }

    private static readonly HintRule[] WheelLockWay =
    [
        NotDone(4, 2), NotDone(6, 5), NotDone(16, 15), NotDone(11, 7), NotDone(14, 12), NotDone(21, 21), NotDone(31, 30),
        Otherwise(h => h.ShowClue(32, inPlace: false)),
    ];

    private void LockHint(BaseNumberSolving? lockBoard, HintClueObjects clue, HintRule[] unread)
    {
        if (lockBoard is not { IsAllCluesViewed: true })
        {
            this.Route(unread);
            return;
        }
        if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
        else ShowPopUpHint(clue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 1:
                BG1Solving?.ShowSideHintClue();
                BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(0);
                break;
            case 2:
                BG1Dynamicsolvingmanager?.ShowSolvingSideHint();
                BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(1);
                break;
            case 3:
                Puzzlepice2clt?.ShowSideHintClue();
                BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(2);
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    /// <summary>After a hinted object inside a close-up, the next press stays with that close-up.</summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        int? stay = hintClueObject.UniqueID switch
        {
            6 => 5,
            34 => 32,
            48 or 49 => 47,
            _ => null,
        };
        if (stay is { } clue) SelectedHint = GetHintClueObject(clue);
    }

    /// <summary>A lock's clue shows while its lock is in the scene; a custom clue wherever its control is.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID switch
        {
            1 => BG1Solving is not null,
            2 => BG1Dynamicsolvingmanager is not null,
            3 => Puzzlepice2clt is not null,
            _ => false,
        },
        HintType.Custom => clue.Button is not null,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeCustom(HintClueObjects currentHint) => PointAtButton(currentHint);
}
