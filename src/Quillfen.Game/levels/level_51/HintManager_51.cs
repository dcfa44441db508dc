namespace QF_Common.QF_Level_51;

/// <summary>
/// Level 51's hint routing. The two number locks' hints wait on the clues they need read and, once their digits
/// stand right, lead to what they open; the computer's hint waits on the statue clue; and as a hinted step inside
/// a close-up is done, the close-up's next hint moves on along a fixed chain. Solvings are told apart by their
/// clue's solving id (1 the tablet lock, 2 the key lock, 3 the statue clue, 4 the computer).
/// </summary>
public sealed class HintManager_51 : BaseHintManager
{
    public const int TabletLock = 1;
    public const int KeyLock = 2;
    public const int StatueClue = 3;
    public const int Computer = 4;

    public BaseLevelManager? baseLevelManager;
    public BaseNumberSolving? bg1Num1Sol;
    public BaseNumberSolving? bg1Num2Sol;
    public L51Bg2Key? bg2KeyBoardSol;
    public L51Bg2Clue? bg2ClueSol;
    public SolvingHintPanelManager? solHintManager;

    /// <summary>One entry of a chain: while <see cref="Open"/> holds, the close-up's next hint is <see cref="Next"/>.</summary>
    private sealed record Link(Func<HintManager_51, bool> Open, int Next);

    /// <summary>A close-up's chain: the clues it is kept for, its entries, and whether it closes itself once all are done.</summary>
    private sealed record Chain(int[] Selected, Link[] Links, bool CloseWhenDone = false, int WhenDone = -1);

    private static Link L([LevelId(LevelIdKind.Clue)] int clue) => new(h => !h.Done(clue), clue);

    /// <summary>Clue <paramref name="test"/> not done: the next hint is <paramref name="next"/>.</summary>
    private static Link L([LevelId(LevelIdKind.Clue)] int test, [LevelId(LevelIdKind.Clue)] int next) => new(h => !h.Done(test), next);

    private static Link[] Ls(params int[] clues) => [.. clues.Select(c => L(c))];

    [LevelId(LevelIdKind.Clue)]
    private static readonly Chain[] Chains =
    [
        new([5, 6], Ls(6, 23)),
        new([9, 10, 12], [L(11, 10), L(12)]),
        new([13, 15, 16, 17], [L(15, 14), L(16), L(17)], CloseWhenDone: true),
        new([18, 19], Ls(19, 7, 20, 13)),
        new([20], Ls(1, 18, 13)),
        new([53, 54], [L(17, 13), L(54), L(55)]),
        new([27, 28, 29, 30], Ls(5, 28, 29, 30), CloseWhenDone: true),
        new([31, 32], [.. Ls(32, 21, 22, 3), new(h => h.bg1Num2Sol is { IsAllCluesViewed: false }, 5), L(23), L(29, 27), .. Ls(33, 35, 39)]),
        new([33, 34], Ls(9, 31, 34)),
        new([35, 36, 37], Ls(21, 22, 36, 37, 38)),
        new([39, 40, 41, 42, 43, 44], [L(3), L(40), L(5), L(29, 27), .. Ls(41, 21, 42, 22, 35, 43, 44, 45)]),
        new([46, 47, 48, 49, 50], [L(5), L(30, 27), .. Ls(47, 21, 22, 3, 23), L(29, 27), .. Ls(9, 31, 33, 35, 39, 48, 49, 50, 51)]),
        new([63, 64, 65, 66, 67], Ls(64, 56, 65, 66, 67, 68)),
        new([69, 70, 71, 88], Ls(58, 56, 60, 88, 70, 71, 72)),
        new([73, 74, 75], Ls(58, 56, 60, 63, 69, 74, 75, 76)),
        new([77, 78, 87], Ls(58, 56, 60, 63, 69, 73, 87, 78), WhenDone: 80),
        new([81, 82], Ls(82, 83)),
        new([83, 86], [L(85, 84), .. Ls(1, 7, 20, 18, 13, 53, 86)]),
    ];

    /// <summary>The computer's clues before the statue clue is solved, shown redirected where the routing says so.</summary>
    [LevelId(LevelIdKind.Clue)] private static readonly int[] ComputerFirst = [58, 56, 60];
    [LevelId(LevelIdKind.Clue)] private static readonly int[] ComputerThen = [69, 73, 77];

    public override void LoadFromSaveData() => base.LoadFromSaveData();

    public override void ZoomShotHintTypeZoomShot(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == 51)
        {
            HintIndex = nextHintClue.UniqueID;
            if (nextHintClue.Button is { } button) DisplayHintAt(button.transform.position);
        }
        else if (!InOpenZoomShot(nextHintClue)) ShowPopUpHint(nextHintClue, true);
        else base.ZoomShotHintTypeZoomShot(nextHintClue);
    }

    /// <summary>Whether the clue's control lies in the open zoom shot; a room's hotspot is reached by closing it first.</summary>
    private bool InOpenZoomShot(HintClueObjects clue)
        => clue.Button is { } button && baseLevelManager?.ZoomShotManager?.OpenedZoomShot?.ZoomShotObject is { } open && button.transform.IsChildOf(open.transform);

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case TabletLock: Bg1Num1Sol(nextHintClue); break;
            case KeyLock: Bg1Num2Sol(nextHintClue); break;
            case StatueClue:
                if (!Done(82)) ShowPopUpHint(nextHintClue);
                else if (!Done(83) && SelectedHint is { } selected) selected.NextHintID = 83;
                break;
            case Computer: Bg2KeySol(nextHintClue); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    private void Bg1Num1Sol(HintClueObjects nextHintClue)
    {
        if (bg1Num1Sol is not { } lockBoard) return;
        if (lockBoard.IsAllCluesViewed)
        {
            if (!lockBoard.CheckShowLock()) ShowPopUpHint(nextHintClue);
            else if (Done(15) && !Done(16)) Show(16);
            else if (Done(16) && !Done(17)) Show(17);
            else PointAt(lockBoard, nextHintClue);
        }
        else if (!Done(1)) Redirect(1);
        else if (!Done(7)) Redirect(7);
        else if (!Done(20)) Show(20);
        else if (!Done(18)) Show(18);
    }

    private void Bg1Num2Sol(HintClueObjects nextHintClue)
    {
        if (bg1Num2Sol is not { } lockBoard) return;
        if (lockBoard.IsAllCluesViewed)
        {
            if (!lockBoard.CheckShowLock()) ShowPopUpHint(nextHintClue);
            else if (Done(25)) Show(26);
            else PointAt(lockBoard, nextHintClue);
        }
        else if (!Done(5)) Redirect(5);
    }

    private void Bg2KeySol(HintClueObjects nextHintClue)
    {
        if (bg2KeyBoardSol is { clueView: true })
        {
            ShowPopUpHint(nextHintClue);
            return;
        }
        if (ComputerFirst.FirstOrDefault(c => !Done(c), -1) is var first and not -1) Redirect(first);
        else if (!Done(63)) Show(63);
        else if (ComputerThen.FirstOrDefault(c => !Done(c), -1) is var then and not -1) Redirect(then);
        else if (!Done(81)) Show(81);
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.UniqueID)
        {
            case 79:
                if (!Done(79)) Show(78);
                break;
            case 11:
                if (!Done(11)) Show(10);
                break;
            default:
                base.ZoomShotHintTypeCustom(nextHintClue);
                break;
        }
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case TabletLock: SideHint(0, bg1Num1Sol); break;
            case KeyLock: SideHint(1, bg1Num2Sol); break;
            case StatueClue:
                solHintManager?.ShowSolvingHints(5);
                bg2ClueSol?.ShowSideHintClue();
                break;
            case Computer:
                solHintManager?.ShowSolvingHints(3);
                bg2KeyBoardSol?.ShowSideHintClue();
                break;
            default:
                base.OnShowHintTypeSolving(currentHint);
                break;
        }
    }

    private void SideHint(int page, BaseNumberSolving? lockBoard)
    {
        solHintManager?.ShowSolvingHints(page);
        lockBoard?.ShowSideHintClue();
    }

    /// <summary>The selected close-up's next hint moves to the first open entry of its chain.</summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        if (SelectedHint is not { } selected || Array.Find(Chains, c => c.Selected.Contains(selected.UniqueID)) is not { } chain) return;
        if (Array.Find(chain.Links, link => link.Open(this)) is { } open)
        {
            selected.NextHintID = open.Next;
            return;
        }
        if (chain.CloseWhenDone)
        {
            CompleteGivenHints(chain.Selected[0]);
            selected.IsClose = true;
        }
        else if (chain.WhenDone != -1) selected.NextHintID = chain.WhenDone;
    }

    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID is >= TabletLock and <= Computer,
        _ => base.CanShowClue(clue),
    };

    // The wording of the routes

    private bool Done([LevelId(LevelIdKind.Clue)] int clue) => this.IsDone(clue);

    private void Show([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: true);

    private void Redirect([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: false);

    private void PointAt(BaseNumberSolving lockBoard, HintClueObjects clue)
    {
        if (lockBoard.LockButton is not { } button) return;
        HintIndex = clue.UniqueID;
        DisplayHintAt(button.transform.position);
    }
}
