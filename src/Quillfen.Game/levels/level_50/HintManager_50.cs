using QF_Common.QF_Level_50.Solving_0;
using QF_Common.QF_Level_50.Solving_2;
using QF_Common.QF_Level_50.Solving_3;
using QF_Common.QF_Level_50.Solving_5;
using QF_Common.QF_Level_50.Solving_6;

namespace QF_Common.QF_Level_50;

/// <summary>
/// Level 50's hint routing: a hint asked inside a close-up leads to the step really next. A solving whose clue is
/// unread sends the player to the clue, a lock whose digits already stand right gets the marker on its button, and
/// some close-ups' next clue moves on as their steps are done. Solvings are told apart by their clue's solving id
/// (0 the rover's route, 1 the locker lock, 2 the supply keypad, 3 the gantry tiles, 4 the launch lock, 5 the power
/// grid, 6 the cylinder rack).
/// </summary>
public sealed class HintManager_50 : BaseHintManager
{
    public const int RouteSolving = 0;
    public const int LockerLock = 1;
    public const int SupplyKeypad = 2;
    public const int GantryTiles = 3;
    public const int LaunchLock = 4;
    public const int PowerGrid = 5;
    public const int CylinderRing = 6;

    /// <summary>The solving-hint panel's pages of the two locks.</summary>
    public const int LockerLockPage = 2;
    public const int LaunchLockPage = 7;

    public BG1Solving0Manager? BG1Solving0;
    public BaseNumberSolving? BG2Solving1;
    public BG2Solving2Manager? BG2Solving2;
    public BG3Solving3Manager? BG3Solving3;
    public BaseNumberSolving? BG3Solving4;
    public BG3Solving5Manager? BG3Solving5;
    public BG3Solving6Manager? BG3Solving6;
    public SolvingHintPanelManager? SolvingHintPanelManager;

    /// <summary>The button that opens the disk maze.</summary>
    public GameObject? Puzzle1Button;

    /// <summary>What each completed clue does to another clue's next step after a reload (clue, its close-up's clue, that clue's next).</summary>
    private static readonly (int Done, int CloseUp, int Next)[] LoadRewiring = [(35, 33, 36), (39, 37, 40), (40, 37, 41), (55, 53, 56)];

    /// <summary>The clues the hint for clue 24 waits on, redirected, after the three first ones.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly int[] Before24 = [10, 14, 16, 19];

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        foreach ((int done, int closeUp, int next) in LoadRewiring)
            if (Done(done)) SetNext(closeUp, next);
        if (Done(86)) SetClickable(87);
    }

    public override void ShowZoomShotHint()
    {
        switch (SelectedHint?.UniqueID)
        {
            case 31 or 32:
                Redirect(!Done(31) ? 31 : !Done(32) ? 32 : 33);
                break;
            case 47:
                RedirectToCurrent();
                break;
            default:
                base.ShowZoomShotHint();
                break;
        }
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.UniqueID)
        {
            case 82:
                if (GetCurrentHintInOrder() is { UniqueID: 81 }) Plain(82);
                else RedirectToCurrent();
                break;
            case 24:
                if (!Done(0)) Redirect(0);
                else if (!Done(4)) Redirect(4);
                else if (!Done(6)) Plain(6);
                else if (Before24.FirstOrDefault(c => !Done(c), -1) is var open and not -1) Redirect(open);
                else Plain(24);
                break;
            case 13:
                if (!Done(4)) Redirect(4);
                else Plain(Done(6) ? 13 : 6);
                break;
            default:
                base.ZoomShotHintTypeInventory(nextHintClue);
                break;
        }
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case RouteSolving: CheckRoute(nextHintClue); break;
            case LockerLock: CheckLockerLock(nextHintClue); break;
            case GantryTiles or PowerGrid or CylinderRing: ShowPopUpHint(nextHintClue); break;
            case LaunchLock: CheckLaunchLock(nextHintClue); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID != 40 || Puzzle1Button is not { } maze) return;
        HintIndex = nextHintClue.UniqueID;
        DisplayHintAt(maze.transform.position);
    }

    public override void InnerPanelHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID == SupplyKeypad) CheckKeypad(nextHintClue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case RouteSolving: BG1Solving0?.SolvingManager?.ShowSolvingPaidHint(); break;
            case SupplyKeypad: BG2Solving2?.SolvingManager?.ShowSolvingPaidHint(); break;
            case GantryTiles: BG3Solving3?.SolvingManager?.ShowSolvingPaidHint(); break;
            case PowerGrid: BG3Solving5?.SolvingManager?.ShowSolvingPaidHint(); break;
            case CylinderRing: BG3Solving6?.SolvingManager?.ShowSolvingPaidHint(); break;
            case LockerLock:
                BG2Solving1?.ShowSideHintClue();
                SolvingHintPanelManager?.ShowSolvingHints(LockerLockPage);
                break;
            case LaunchLock:
                BG3Solving4?.ShowSideHintClue();
                SolvingHintPanelManager?.ShowSolvingHints(LaunchLockPage);
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        switch (hintClueObject.UniqueID)
        {
            case 13: Select(14); break;
            case 15: Select(16); break;
            case 35: Select(33, 36); break;
            case 39: Select(37, 40); break;
            case 40: Select(37, 41); break;
            case 55: Select(53, 56); break;
            case 74: Select(75); break;
            case 79: Select(77, 80); break;
            case 84: Select(85); break;
            case 86:
                Select(87);
                SetClickable(87);
                break;
        }
    }

    /// <summary>Solving and custom clues are drawn by this router: the solvings by their frames, clue 40 on the maze's button.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID is >= RouteSolving and <= CylinderRing,
        HintType.Custom => clue.UniqueID == 40 && Puzzle1Button is not null,
        _ => base.CanShowClue(clue),
    };

    // The solving checks

    private void CheckRoute(HintClueObjects next)
    {
        if (BG1Solving0 is { bIsClueViewed: true }) ShowPopUpHint(next);
        else RedirectToCurrent();
    }

    private void CheckLockerLock(HintClueObjects next)
    {
        if (BG2Solving1 is not { } lockBoard) return;
        if (!lockBoard.IsAllCluesViewed) RedirectToCurrent();
        else if (!lockBoard.CheckShowLock()) ShowPopUpHint(next);
        else MarkButton(next, lockBoard.LockButton);
    }

    private void CheckKeypad(HintClueObjects next)
    {
        if (BG2Solving2 is not { } keypad) return;
        if (!keypad.bIsClueViewed) RedirectToCurrent();
        else if (!keypad.CheckShowEnter()) ShowPopUpHint(next);
        else MarkButton(next, keypad.EnterButton);
    }

    /// <summary>The launch lock's clue lies elsewhere: read, the lock itself; unread, its clue, or nothing once that clue is done.</summary>
    private void CheckLaunchLock(HintClueObjects next)
    {
        if (BG3Solving4 is not { } lockBoard) return;
        if (lockBoard.IsAllCluesViewed)
        {
            if (!lockBoard.CheckShowLock()) ShowPopUpHint(next);
            else MarkButton(next, lockBoard.LockButton);
        }
        else if (!Done(52)) Redirect(52);
    }

    // The wording of the routes

    private bool Done([LevelId(LevelIdKind.Clue)] int clue) => this.IsDone(clue);

    private void Plain([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: true);

    private void Redirect([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: false);

    private void RedirectToCurrent()
    {
        if (GetCurrentHintInOrder() is { } current) ShowPopUpHint(current, true);
        else NothingToHint();
    }

    /// <summary>The marker on the button that finishes the solving of <paramref name="clue"/>, its digits already right.</summary>
    private void MarkButton(HintClueObjects clue, Quillfen.Engine.UI.Button? button)
    {
        if (button is null) return;
        HintIndex = clue.UniqueID;
        DisplayHintAt(button.transform.position);
    }

    private void SetNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    private void SetClickable([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (GetHintClueObject(clue) is { } hint) hint.CanClick = true;
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next = -1)
    {
        SelectedHint = GetHintClueObject(clue);
        if (next != -1) SetNext(clue, next);
    }
}
