using QF_Common.QF_Level_27;
using static QF_Common.HintRule;

namespace QF_Common.QF_Level_;

/// <summary>
/// Level 27's hint routing. Each table is tried from its first row; the first row that holds decides, and the base
/// routing runs where a table ends. Clues are shown redirected (the view moves to them) unless a row says in place.
/// </summary>
public sealed class HintManager_27 : BaseHintManager
{
    public QF_Level_27.Solving_1.Manager? solvingmanager_1;

    /// <summary>The power board's lock.</summary>
    public BaseNumberSolving? Bg_1NumSolving;

    public SolvingHintPanelManager? showPaidHint;

    [LevelId(LevelIdKind.InventoryObject)] private const int Antenna = 13;
    [LevelId(LevelIdKind.InventoryObject)] private const int SolderingIron = 15;
    [LevelId(LevelIdKind.InventoryObject)] private const int Meter = 3;
    [LevelId(LevelIdKind.InventoryObject)] private const int Cloth = 10;
    [LevelId(LevelIdKind.InventoryObject)] private const int Acid = 11;
    [LevelId(LevelIdKind.InventoryObject)] private const int Wire = 7;

    /// <summary>The radio's parts: a row that shows the part's drop in place while the part has been collected.</summary>
    private static HintRule Part([LevelId(LevelIdKind.InventoryObject)] int item, [LevelId(LevelIdKind.Clue)] int drop)
        => If(h => IsAllCollected(h, item) && !h.IsDone(drop), drop, inPlace: true);

    private static readonly HintRule NothingShown = Otherwise(h => h.NothingToHint());

    /// <summary>Inside the power board's cover, which holds the power lock itself: its clue is hinted in place.</summary>
    private static readonly HintRule[] CoverRules = [NotDone(25, 25, true), NotDone(3, 3), NotDone(4, 4), NotDone(22, 22), NotDone(26, 26, true)];

    /// <summary>Inside the radio set: each part the player holds, else where the next part lies.</summary>
    private static readonly HintRule[] RadioRules =
    [
        Part(Antenna, 46), Part(SolderingIron, 48), NotDone(6, 6), NotDone(53, 53), NotDone(13, 13), NotDone(16, 16),
        Part(Meter, 47), NotDone(29, 29), NotDone(32, 32), NotDone(9, 9), Part(Cloth, 49), NotDone(11, 11), Part(Acid, 50),
        Part(Wire, 51), NotDone(42, 42), Otherwise(h => h.ShowClue(52, inPlace: true)),
    ];

    /// <summary>Zoom-shot hints for an object to use, by the clue about to be shown.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotInventory = new()
    {
        [20] = [NotDone(4, 4), NotDone(6, 6), NotDone(9, 9), NotDone(11, 11), NotDone(13, 13), NotDone(16, 16), NotDone(53, 53), NotDone(1, 1),
                NotDone(22, 22), NotDone(24, 24, true), NotDone(26, 26), NotDone(29, 29), NotDone(32, 32), NotDone(35, 35), NotDone(38, 38),
                NotDone(42, 42), NotDone(45, 45, true)],
        [23] = [NotDone(3, 3), NotDone(5, 4)],
        [56] = [NotDone(36, 35)],
        [57] = [NotDone(37, 35)],
    };

    private static bool IsAllCollected(BaseHintManager h, [LevelId(LevelIdKind.InventoryObject)] int item)
        => h.BaseLevelManager?.InventoryObjectManager?.FindInventoryObject(item) is { IsAllCollected: true };

    /// <summary>A tapped part's drop keeps the radio set's table in charge.</summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        if (hintClueObject.UniqueID is >= 46 and <= 51) SelectedHint = GetHintClueObject(45);
    }

    public override void ShowBGHint()
    {
        if (BaseLevelManager is not { } hub)
        {
            base.ShowBGHint();
            return;
        }
        if (hub.CurrentBGIndex == 0)
        {
            if (!this.IsDone(3)) base.ShowBGHint();
            else if (!this.IsDone(5)) this.ShowClue(44, inPlace: false);
            else if (GetCurrentHintInOrder() is not { UniqueID: 45 }) base.ShowBGHint();
            else if (this.IsDone(20)) NothingToHint();
            else this.ShowClue(44, inPlace: false);
            return;
        }
        if (hub.CurrentBGIndex == 1 && GetCurrentHintInOrder() is { UniqueID: 19 })
        {
            if (this.IsDone(52)) this.ShowClue(19, inPlace: true);
            else if (GetCurrentHintInOrder(0) is { UniqueID: 45 }) this.ShowClue(45, inPlace: true);
            else if (GetCurrentHintInOrder(0) is { } first) ShowPopUpHint(first, true);
            else NothingToHint();
            return;
        }
        base.ShowBGHint();
    }

    public override void ShowInnerPanelHint()
    {
        HintClueObjects? selected = SelectedHint;
        if (selected is { UniqueID: 24 })
        {
            if (!this.Route(CoverRules)) base.ShowInnerPanelHint();
            return;
        }
        if (selected is { UniqueID: 45 })
        {
            this.Route(RadioRules);
            return;
        }
        base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (PassedOnWhenUsed(nextHintClue)) return;
        if (!(ZoomShotInventory.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 1:
                if (Bg_1NumSolving is not { IsAllCluesViewed: true }) this.Route([NotDone(1, 1), new(h => h.IsDone(25), h => h.NothingToHint()), Otherwise(h => h.ShowClue(24, inPlace: true))]);
                else if (Bg_1NumSolving.CheckShowLock() && Bg_1NumSolving.LockButton is { } button) DisplayHintAt(button.transform.position);
                else ShowPopUpHint(nextHintClue);
                break;
            case 2:
                this.Route([NotDone(36, 35), Part(Antenna, 56), NotDone(37, 35), Part(SolderingIron, 57), Otherwise(h => h.ShowPopUpHint(nextHintClue))]);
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
            case 2:
                solvingmanager_1?.ShowSideHintClue();
                showPaidHint?.ShowSolvingHints(2);
                break;
            case 1:
                Bg_1NumSolving?.ShowSideHintClue();
                showPaidHint?.ShowSolvingHints(0);
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    /// <summary>The two locks' clues show while their locks are in the scene; a custom clue points at its control.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID switch
        {
            1 => Bg_1NumSolving is not null,
            2 => solvingmanager_1 is not null,
            _ => false,
        },
        HintType.Custom => clue.Button is not null,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeCustom(HintClueObjects currentHint) => PointAtButton(currentHint);
}
