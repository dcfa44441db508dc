using static QF_Common.HintRule;

namespace QF_Common.QF_Level_25;

/// <summary>
/// Level 25's hint routing: tables keyed by the clue about to be shown, each tried from its first row (the first
/// clue not done decides); the base routing runs where a table ends. Rows are redirected unless marked in place.
/// </summary>
public sealed partial class HintManager_25 : BaseHintManager
{
    public LevelManager_25? levelmanager;
    public SolvingManager? solvingmanager_1;
    public BaseNumberSolving? Bg2NumSolving;
    public BaseNumberSolving? Bg3NumSolving;
    public BaseNumberSolving? Bg4NumSolving;
    public SolvingHintPanelManager? showPaidHint;

    /// <summary>The background of the last stretch, where the fight leads on to the parachute.</summary>
    public const int LastBackground = 4;

    private static readonly HintRule[] Rules146 =
    [
        NotDone(145, 145), NotDone(123, 122), NotDone(133, 131, true), NotDone(136, 134, true), NotDone(140, 137),
        NotDone(141, 141), NotDone(143, 143), NotDone(148, 147),
    ];

    /// <summary>Zoom-shot inventory hints by the asked clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotInventory = new()
    {
        [8] = [NotDone(37, 3), NotDone(2, 1), NotDone(44, 42, true)],
        [15] = [AnyNotDone([4, 37], 3), NotDone(2, 1), NotDone(44, 42), NotDone(36, 5)],
        [21] = [NotDone(30, 29), NotDone(13, 10), NotDone(18, 17), NotDone(40, 38, true)],
        [32] = [AnyNotDone([4, 37], 3), NotDone(2, 1), AnyNotDone([18, 50], 17), NotDone(30, 29), NotDone(25, 24), NotDone(28, 26),
                NotDone(13, 10), NotDone(44, 42, true), NotDone(36, 5), AnyNotDone([40, 41], 38, true), NotDone(23, 19), NotDone(49, 45, true)],
        [65] = [NotDone(53, 51), NotDone(57, 54)],
        [71] = [NotDone(53, 51), NotDone(54, 54), NotDone(58, 58), NotDone(59, 59), NotDone(63, 63)],
        [75] = [NotDone(67, 67), NotDone(70, 70)],
        [95] = [NotDone(80, 79), NotDone(85, 81), NotDone(88, 88), NotDone(93, 89)],
        [112] = [NotDone(103, 103), NotDone(86, 86), NotDone(98, 98), NotDone(102, 102, true), NotDone(107, 104, true), NotDone(110, 108, true)],
        [129] = [NotDone(145, 145), NotDone(122, 122), NotDone(131, 131, true), NotDone(134, 134, true), NotDone(137, 137), NotDone(141, 141),
                 NotDone(143, 143), NotDone(148, 147)],
        [138] = [NotDone(145, 145), NotDone(136, 134, true)],
        [139] = [NotDone(123, 122), NotDone(133, 131, true)],
        [142] = [NotDone(145, 145), NotDone(123, 122), NotDone(133, 131, true), NotDone(136, 134, true), NotDone(140, 137)],
        [146] = Rules146,
    };

    /// <summary>Inner-panel inventory hints by the asked clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelInventory = new()
    {
        [39] = [NotDone(18, 17)],
        [43] = [NotDone(2, 1)],
        [46] = [NotDone(40, 38), NotDone(50, 17), NotDone(23, 19)],
        [47] = [NotDone(25, 24), NotDone(28, 26)],
        [104] = [NotDone(103, 103)],
        [146] = Rules146,
    };

    public override void ShowBGHint()
    {
        // A done clue 144 would send the press round again to this same rule, so only an open one is shown.
        if (BaseLevelManager is { CurrentBGIndex: LastBackground } && this.IsDone(143) && !this.IsDone(148) && !this.IsDone(144))
        {
            this.ShowClue(144, inPlace: false);
            return;
        }
        base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        if (GetCurrentHintInOrder() is { } current) HintIndex = current.UniqueID;
        if (SelectedHint is { UniqueID: 88 } && !this.IsDone(81))
        {
            this.ShowClue(81, inPlace: true);                  // the sheet to turn lies in the open blueprint
            return;
        }
        base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (GoesOnFromUsed(nextHintClue)) return;
        if (!(ZoomShotInventory.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (GoesOnFromUsed(nextHintClue)) return;
        if (!(InnerPanelInventory.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.InnerPanelHintTypeInventory(nextHintClue);
    }

    /// <summary>
    /// The object was used here already (a close-up reopened by a reload knows only the clue it opened with): the
    /// hint goes on from that use, to the close button, not back to where the object came from.
    /// </summary>
    private bool GoesOnFromUsed(HintClueObjects clue)
    {
        if (!clue.IsCompleted) return false;
        ShowPopUpHint(clue);
        return true;
    }

    /// <summary>A solving seen from its zoom shot: the wheel lock's clue in place; a number lock by its clues and dials.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 1: ShowPopUpHint(nextHintClue); break;
            case 3: LockHint(Bg2NumSolving, nextHintClue, [NotDone(58, 58), NothingShown]); break;
            case 4: LockHint(Bg3NumSolving, nextHintClue, [NotDone(88, 88), NothingShown]); break;
            case 5: LockHint(Bg4NumSolving, nextHintClue, [NotDone(86, 86), NotDone(100, 98), NotDone(102, 102), Otherwise(h => h.ShowPopUpHint(nextHintClue))]); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    /// <summary>Nothing leads on to the lock's clues: no hint, and nothing charged.</summary>
    private static readonly HintRule NothingShown = Otherwise(h => h.NothingToHint());

    /// <summary>A lock whose clues are read: its button when the dials stand right, else its clue in place; unread clues lead to them.</summary>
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

    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID != 6)
        {
            base.InnerPanelHintTypeSolving(nextHintClue);
            return;
        }
        if (!this.IsDone(146)) this.ShowClue(146, inPlace: true);
        else ShowPopUpHint(nextHintClue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 1:
                solvingmanager_1?.SolvingSideHint?.SetActive(true);
                levelmanager?.SolvingBg_1SideHint();
                showPaidHint?.ShowSolvingHints(0);
                break;
            case 2:
                ShowRotationSideHint();
                showPaidHint?.ShowSolvingHints(2);
                break;
            case 3:
                Bg2NumSolving?.ShowSideHintClue();
                showPaidHint?.ShowSolvingHints(4);
                break;
            case 4:
                Bg3NumSolving?.ShowSideHintClue();
                showPaidHint?.ShowSolvingHints(5);
                break;
            case 5:
                Bg4NumSolving?.ShowSideHintClue();
                showPaidHint?.ShowSolvingHints(6);
                break;
            case 6:
                ShowBallSideHint();
                showPaidHint?.ShowSolvingHints(7);
                break;
            default: base.OnShowHintTypeSolving(currentHint); break;
        }
    }

    /// <summary>A solving's clue shows while its sub-game is in the scene.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID switch
        {
            1 => solvingmanager_1 is not null,
            2 => HasRotationSolving,
            3 => Bg2NumSolving is not null,
            4 => Bg3NumSolving is not null,
            5 => Bg4NumSolving is not null,
            6 => HasBallSolving,
            _ => false,
        },
        HintType.Custom => clue.Button is not null,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeCustom(HintClueObjects currentHint) => PointAtButton(currentHint);
}
