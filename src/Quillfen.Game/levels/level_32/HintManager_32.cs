using static QF_Common.HintRule;

namespace QF_Common.QF_Level_32;

/// <summary>
/// Level 32's hint routing: chains keyed by the clue selected in the open close-up (or the clue about to be shown),
/// each walked from its first entry, the first clue not done deciding. "Go" leads the player to the clue's place,
/// "show" shows it where the player stands; a chain that ends without a decision falls to the base routing, or
/// gives no hint where the level says so.
/// </summary>
public sealed class HintManager_32 : BaseHintManager
{
    public BaseNumberSolving? numberSolving;
    public SolvingManager? cylinderSolving;

    private static HintRule Go([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue);

    private static HintRule Show([LevelId(LevelIdKind.Clue)] int clue) => new(h => !h.IsDone(clue), h => h.ShowPopUpHint(h.GetHintClueObject(clue)!, false));

    /// <summary>Shows <paramref name="clue"/> in place while it is open and inventory object <paramref name="item"/> is all collected.</summary>
    private static HintRule ShowWhenHeld([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.InventoryObject)] int item) =>
        new(h => !h.IsDone(clue) && h.BaseLevelManager?.InventoryObjectManager?.FindInventoryObject(item) is { IsAllCollected: true },
            h => h.ShowPopUpHint(h.GetHintClueObject(clue)!, false));

    private static readonly HintRule Nothing = Otherwise(h => h.NothingToHint());

    private static HintRule ZoomShotBase => Otherwise(h => ((HintManager_32)h).BaseZoomShotHint());

    private static HintRule InnerPanelBase => Otherwise(h => ((HintManager_32)h).BaseInnerPanelHint());

    /// <summary>Zoom-shot hints by the selected clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShot = new()
    {
        [12] =
        [
            Go(2), Show(64), Show(13), Go(24), Go(26), Show(29), Go(4), Go(28), Go(8), Go(35), Show(38), Go(41), Go(48), Go(51), Show(54),
            Show(62), Show(14), Show(15), Go(16), Nothing,
        ],
        [35] = [Go(28), Go(8), Show(36), Show(37), ZoomShotBase],
        [45] = [Go(0), Go(22), Show(32), Show(46), Show(47), ZoomShotBase],
        [48] = [ShowWhenHeld(49, 12), ShowWhenHeld(50, 11), Go(41), Go(51), ZoomShotBase],
        [51] = [Go(26), Show(29), Go(28), Go(8), Go(35), Show(38), Go(41), Go(48), Show(52), Show(53), ZoomShotBase],
    };

    /// <summary>Inner-panel hints by the selected clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanel = new()
    {
        [38] = [Go(26), Show(29), Show(39), Show(40), Go(41), Nothing],
        [54] =
        [
            Go(4), Show(57), Go(26), Show(29), Go(28), Go(8), Go(35), Show(38), Go(41), Go(48), Go(51), Show(55), Show(56), Show(58),
            Show(61), Nothing,
        ],
    };

    /// <summary>An object to use next, by the clue about to be shown: the way there first.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> Inventory = new()
    {
        [18] =
        [
            Go(0), Go(2), Go(24), Go(26), Go(22), Show(32), Go(45), Show(29), Go(4), Go(28), Go(8), Go(35), Show(38), Go(41), Go(48),
            Go(51), Show(54), Go(12),
        ],
    };

    /// <summary>The clue the open close-up stands for: the one in hand, or after a reload the one of its opener.</summary>
    private HintClueObjects? Selected(bool zoomShot) => SelectedHint ?? ClueOfOpenCloseUp(zoomShot);

    private void BaseZoomShotHint() => base.ShowZoomShotHint();

    private void BaseInnerPanelHint() => base.ShowInnerPanelHint();

    public override void ShowZoomShotHint()
    {
        if (!(Selected(true) is { } selected && ZoomShot.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        if (!(Selected(false) is { } selected && InnerPanel.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!(Inventory.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>The slider's clue in place; the number lock's clue once its clues are read, or its button when it stands right.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 0:
                ShowPopUpHint(nextHintClue);
                break;
            case 1 when numberSolving is not { IsAllCluesViewed: true }:
                if (GetHintClueObject(nextHintClue.RedirectHintID) is { } way) ShowPopUpHint(way, true);
                else ShowPopUpHint(nextHintClue);
                break;
            case 1 when !numberSolving.CheckShowLock():
                ShowPopUpHint(nextHintClue);
                break;
            case 1:
                if (numberSolving.LockButton is { } button) DisplayHintAt(button.transform.position);
                break;
            default:
                base.ZoomShotHintTypeSolving(nextHintClue);
                break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 0:
                cylinderSolving?.ShowSolvingSideHint();
                cylinderSolving?.ShowSolvingPaidHint();
                break;
            case 1:
                BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(2);
                numberSolving?.ShowSideHintClue();
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    /// <summary>After a hinted object, the next press stays with the close-up it lies in.</summary>
    public override void OnObjectHintCompleted(HintClueObjects clue)
    {
        switch (clue.UniqueID)
        {
            case 10:
                PointNext(9, 11);
                break;
            case 13 or 64:
                Select(12);
                break;
            case 14:
                Select(63);
                break;
            case 18:
                Select(16);
                PointNext(16, 19);
                break;
            case 49 or 50:
                Select(48);
                if (this.IsDone(49) && this.IsDone(50)) CompleteGivenHints(48);
                break;
            case >= 55 and <= 58:
                Select(54);
                break;
            case 60:
                Select(41);
                PointNext(41, 43);
                break;
        }
    }

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (this.IsDone(10)) PointNext(9, 11);
        if (this.IsDone(18)) PointNext(16, 19);
        if (this.IsDone(60)) PointNext(41, 43);
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue) => SelectedHint = GetHintClueObject(clue);

    private void PointNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    /// <summary>A solving's clue shows while its board is in the scene.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID switch
        {
            0 => cylinderSolving is not null,
            1 => numberSolving is not null,
            _ => false,
        },
        HintType.Custom => clue.Button is not null,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeCustom(HintClueObjects currentHint) => PointAtButton(currentHint);
}
