using QFCommon.QF_Level_56.syringeSolving;

namespace QF_Common.QF_Level_56;

/// <summary>
/// Level 56's hint routing. Inside the close-ups the hint walks each close-up's steps in order and, once they are all
/// done, points at the close button; the booth's sign waits on the letters in the bar, the symbol lock and the syringe
/// on their clues, and once the way is chosen the trunk of the caravan follows the key's or the needle's steps.
/// Solvings are told apart by their clue's solving id (0 the symbol lock, 1 the syringe). Where a close-up's table
/// has nothing left to show, the hint points at its close button, so that the next press leads on.
/// </summary>
public sealed class HintManager_56 : BaseHintManager
{
    public const int SymbolSolving = 0;
    public const int SyringeSolving = 1;

    /// <summary>(inventory object, clue): the sign's letters and crank, each hinted once its object is in the bar.</summary>
    private static readonly (int Item, int Clue)[] SignDrops = [(3, 13), (1, 14), (2, 15), (4, 16)];

    [LevelId(LevelIdKind.Clue)] private static readonly int[] BoothWay = [0, 2, 7, 12, 20, 22, 32, 33];
    [LevelId(LevelIdKind.Clue)] private static readonly int[] TrunkFirst = [35, 64, 40, 0, 2, 7, 12, 20, 22, 31];
    [LevelId(LevelIdKind.Clue)] private static readonly int[] TrunkCommon = [43, 45, 52, 54, 48, 50, 59, 62];
    [LevelId(LevelIdKind.Clue)] private static readonly int[] SymbolClueWay = [0, 2, 7, 12, 20];
    [LevelId(LevelIdKind.Clue)] private static readonly int[] SyringeClueWay = [45, 48, 50];
    [LevelId(LevelIdKind.Clue)] private static readonly int[] NotebookWay = [45, 50, 52, 54, 59, 62];
    [LevelId(LevelIdKind.Clue)] private static readonly int[] LedgerWay = [45, 48, 52, 54, 59, 62];
    [LevelId(LevelIdKind.CompletedClue)] private static readonly int[] BranchEnds = [44, 53, 63, 66, 74, 80];

    /// <summary>Clues shown in place rather than redirected, in the walks above.</summary>
    [LevelId(LevelIdKind.Clue)] private static readonly HashSet<int> InPlace = [20, 32, 33, 40, 48, 50, 71, 41, 42];

    public BaseNumberSolving? numberSolving;
    public Manager? syringeSolving;
    public LevelManager_56? levelManager_56;
    public GameObject? hiddenGameTrigger;
    public SolvingHintPanelManager? solvingHintPanel;

    private InventoryObjectManager? Inventory => BaseLevelManager?.InventoryObjectManager;

    private bool Done([LevelId(LevelIdKind.Clue)] int clue) => this.IsDone(clue);

    private bool Collected([LevelId(LevelIdKind.InventoryObject)] int item) => Inventory?.FindInventoryObject(item) is { IsAllCollected: true };

    private void Show([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: true);

    private void Redirect([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: false);

    private void Select([LevelId(LevelIdKind.Clue)] int clue) => SelectedHint = GetHintClueObject(clue);

    private void PointNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    /// <summary>Shows the first clue of the list not done (redirected unless it is one shown in place); false when all are.</summary>
    private bool FirstOpen(int[] clues)
    {
        foreach (int clue in clues)
        {
            if (Done(clue)) continue;
            if (InPlace.Contains(clue)) Show(clue);
            else Redirect(clue);
            return true;
        }
        return false;
    }

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (Done(24))
        {
            Select(22);
            PointNext(23, 25);
        }
        if (Done(56)) PointNext(54, 57);
    }

    public override void ShowZoomShotHint()
    {
        // A close-up whose clue is done has no table to follow: the base leads on from it.
        if (SelectedHint is not { IsCompleted: false })
        {
            base.ShowZoomShotHint();
            return;
        }
        switch (SelectedHint.UniqueID)
        {
            case 12:
                SignHint();
                break;
            case 31:
                if (!FirstOpen(BoothWay)) ShowZoomShotCloseButton();
                break;
            case 39:
                if (FirstOpen(TrunkFirst)) break;
                if (levelManager_56 is { isKeyChosen: true } ? FirstOpen([.. TrunkCommon, 75, 78, 41])
                    : levelManager_56 is { isNeedleChosen: true } && FirstOpen([.. TrunkCommon, 68, 71, 42])) break;
                ShowZoomShotCloseButton();
                break;
            case 59:
                if (Collected(14) && !Done(60)) Show(60);
                else if (Collected(11) && !Done(61)) Show(61);
                else if (!Done(52)) Redirect(52);
                else if (!Done(54)) Redirect(54);
                else ShowZoomShotCloseButton();
                break;
            default:
                base.ShowZoomShotHint();
                break;
        }
    }

    /// <summary>The booth's sign: a letter in the bar, then the crank once all four are up, else the ways to them.</summary>
    private void SignHint()
    {
        foreach ((int item, int clue) in SignDrops)
            if (Collected(item) && !Done(clue))
            {
                Show(clue);
                return;
            }
        if (Collected(6) && Done(13) && Done(14) && Done(15) && Done(16) && !Done(17)) Show(17);
        else if (!Done(0)) Redirect(0);
        else if (!Done(7)) Redirect(7);
        else if (!Done(5)) Redirect(2);
        else if (!Done(18)) Show(18);
        else if (!Done(19)) Show(19);
        else ShowZoomShotCloseButton();
    }

    public override void ZoomShotHintTypeDirectCollect(HintClueObjects nextHintClue)
    {
        int[]? inside = SelectedHint?.UniqueID switch { 2 => [5, 6], 7 => [8, 9, 10, 11], 45 => [46, 47], _ => null };
        if (inside is null)
        {
            base.ZoomShotHintTypeDirectCollect(nextHintClue);
            return;
        }
        foreach (int clue in inside)
            if (!Done(clue))
            {
                Show(clue);
                return;
            }
        ShowZoomShotCloseButton();
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case SymbolSolving when numberSolving is { IsAllCluesViewed: true } symbols:
                if (symbols.CheckShowLock() && symbols.LockButton is { } button) DisplayHintAt(button.transform.position);
                else ShowPopUpHint(nextHintClue);
                break;
            case SymbolSolving:
                FirstOpen(SymbolClueWay);
                break;
            case SyringeSolving when syringeSolving is { isAllCluesViewed: true }:
                ShowPopUpHint(nextHintClue);
                break;
            case SyringeSolving when nextHintClue.UniqueID == 63:
                FirstOpen(SyringeClueWay);
                break;
        }
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 58 && hiddenGameTrigger is { } trigger) DisplayHintAt(trigger.transform.position);
        else base.ZoomShotHintTypeCustom(nextHintClue);
    }

    public override void ShowInnerPanelHint()
    {
        switch (SelectedHint?.UniqueID)
        {
            case 20:
                if (!Done(6)) Redirect(2);
                else if (!Done(21)) Show(21);
                else if (!Done(22)) Redirect(22);
                break;
            case 48:
                if (!Done(49)) base.ShowInnerPanelHint();
                else FirstOpen(NotebookWay);
                break;
            case 50:
                if (!Done(51)) base.ShowInnerPanelHint();
                else FirstOpen(LedgerWay);
                break;
            default:
                base.ShowInnerPanelHint();
                break;
        }
    }

    public override void ShowBGHint()
    {
        int room = BaseLevelManager?.CurrentBGIndex ?? -1;
        bool needleWay = levelManager_56 is { isNeedleChosen: true };
        if (room is 0 or 1 && needleWay && !Done(71) && Done(69) && Done(room == 1 ? 31 : 26)) Show(71);
        else base.ShowBGHint();
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case SymbolSolving:
                solvingHintPanel?.ShowSolvingHints(0);
                numberSolving?.ShowSideHintClue();
                break;
            case SyringeSolving when syringeSolving?.solvingManager is { } frame:
                frame.ShowSolvingSideHint();
                frame.ShowSolvingPaidHint();
                break;
        }
    }

    /// <summary>The two solvings draw their own hints; a custom clue points at its control while that is shown.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID is SymbolSolving or SyringeSolving,
        HintType.Custom => clue.Button is { gameObject.activeInHierarchy: true },
        _ => base.CanShowClue(clue),
    };

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 3 or 4:
                Select(2);
                break;
            case 5 or 6:
                this.BackToCloseUp(2, 5, 6);
                break;
            case 8 or 9 or 10 or 11:
                this.BackToCloseUp(7, 8, 9, 10, 11);
                break;
            case >= 13 and <= 18:
                Select(12);
                break;
            case 24:
                Select(22);
                PointNext(23, 25);
                break;
            case 40 or 84:
                Select(39);
                break;
            case 44 or 53 or 63 or 66 or 74 or 80:
                if (Array.TrueForAll(BranchEnds, Done)) CompleteGivenHints(38);
                break;
            case 46 or 47:
                this.BackToCloseUp(45, 46, 47);
                break;
            case 49:
                Select(48);
                break;
            case 51:
                Select(50);
                break;
            case 56:
                Select(54);
                PointNext(54, 57);
                break;
            case 60 or 61:
                Select(59);
                if (!Done(60) || !Done(61)) break;
                Select(62);
                CompleteGivenHints(59);
                break;
        }
    }
}
