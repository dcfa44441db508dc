using static QF_Common.HintRule;

namespace QF_Common.QF_Level_33;

/// <summary>
/// Level 33's hint routing: chains keyed by the clue selected in the open close-up, each walked from its first entry,
/// the first clue not done deciding. "Go" leads the player to the clue's place, "show" shows it where the player
/// stands; a chain that ends without a decision falls to the base routing, or gives no hint where the level says so.
/// The three locks hint their clues' ways until every clue of the lock is read.
/// </summary>
public sealed class HintManager_33 : BaseHintManager
{
    public BaseNumberSolving? BG1ColorSolving;
    public BaseNumberSolving? BG2LaptopClueViewdSolving;
    public BaseNumberSolving? BG2FinalSolving;
    public SolvingManager? BG2CoinDropSolvingManager;
    public GameObject? puzzleOneButton;

    [LevelId(LevelIdKind.Clue)] private const int DoorHandle = 65;

    /// <summary>Redirects to <paramref name="clue"/> while <paramref name="until"/> is open.</summary>
    private static HintRule Go([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int until) => NotDone(until, clue);

    private static HintRule Go([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue);

    /// <summary>Shows <paramref name="clue"/> where the player stands while <paramref name="until"/> is open.</summary>
    private static HintRule Show([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int until) => NotDone(until, clue, inPlace: true);

    private static HintRule Show([LevelId(LevelIdKind.Clue)] int clue) => NotDone(clue, clue, inPlace: true);

    /// <summary>Shows <paramref name="clue"/> in place while it is open and <paramref name="after"/> is done.</summary>
    private static HintRule ShowAfter([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int after) => If(h => !h.IsDone(clue) && h.IsDone(after), clue, inPlace: true);

    private static readonly HintRule Nothing = Otherwise(h => h.NothingToHint());

    private static HintRule ZoomShotBase => Otherwise(h => ((HintManager_33)h).BaseZoomShotHint());

    private static HintRule InnerPanelBase => Otherwise(h => ((HintManager_33)h).BaseInnerPanelHint());

    /// <summary>The slide door: go there while either of its coins is still out.</summary>
    private static readonly HintRule SlideDoor = AnyNotDone([6, 5], 4);

    /// <summary>The way to the cash box's clue: the office's finds, the laptop, the fish tank, the slide door, the coin stand.</summary>
    private static readonly HintRule[] ToCoinStand =
    [
        Go(2, 3), Go(23, 24), Go(14, 15), Show(25, 29), Show(30, 32), SlideDoor, Show(33, 36),
    ];

    /// <summary>The hall's way, in its order.</summary>
    private static readonly HintRule[] HallWay = [Go(0, 1), Go(7, 10), Go(11, 13), Go(16, 17), Go(18, 22)];

    /// <summary>Zoom-shot hints by the selected clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShot = new()
    {
        [11] = [Go(0, 1), Go(7, 10), ZoomShotBase],
        [16] = [Go(0, 1), Go(7, 10), ZoomShotBase],
        [53] =
        [
            .. ToCoinStand, Go(49, 52), Show(54), Show(69), Show(70), Show(71), Show(72), .. HallWay,
            Otherwise(h => ((HintManager_33)h).AfterThePhotoWall()),
        ],
        [56] = [Go(16, 17), Go(18, 22), Show(57), Show(58), Go(42, 43), Show(59), Show(60), ZoomShotBase],
        [61] =
        [
            Show(62), ShowAfter(63, 13), ShowAfter(64, 60), .. HallWay, Go(40, 41), Go(44, 45), Show(46, 48), Go(42, 43), Go(55),
            Go(56, 60), ZoomShotBase,
        ],
    };

    /// <summary>Inner-panel hints by the selected clue.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanel = new()
    {
        [33] =
        [
            Show(34), Go(4, 6), Show(35), Go(2, 3), Go(23, 24), Go(14, 15), Show(25, 29), Show(30, 32), Show(36), Go(37, 38), Go(49, 51),
            Nothing,
        ],
        [25] = [Go(2, 3), Show(26), Go(23, 24), Show(27), Go(14, 15), Show(28), InnerPanelBase],
    };

    /// <summary>A lock's clues still unread: the ways to them, by the lock's solving id.</summary>
    private static readonly Dictionary<int, HintRule[]> LockClues = new()
    {
        [1] = [Go(0, 1), Go(7, 10), Go(16, 17), Nothing],
        [2] = [.. ToCoinStand, Nothing],
        [3] = [.. ToCoinStand, Go(49, 52), Otherwise(h => ((HintManager_33)h).ToThePhotos())],
    };

    private HintClueObjects? Selected(bool zoomShot) => SelectedHint ?? ClueOfOpenCloseUp(zoomShot);

    private void BaseZoomShotHint() => base.ShowZoomShotHint();

    private void BaseInnerPanelHint() => base.ShowInnerPanelHint();

    /// <summary>The photo wall with its own steps done: nothing once the wall's lock is open, else the office's first open clue.</summary>
    private void AfterThePhotoWall()
    {
        if (this.IsDone(66)) NothingToHint();
        else if (GetCurrentHintInOrder(1) is { } next) ShowPopUpHint(next, true);
        else NothingToHint();
    }

    /// <summary>The wall lock's photos: none to read once all four are, else the photo wall.</summary>
    private void ToThePhotos()
    {
        if (this.IsDone(69) && this.IsDone(70) && this.IsDone(71) && this.IsDone(72)) NothingToHint();
        else this.ShowClue(53, inPlace: false);
    }

    public override void ShowZoomShotHint()
    {
        if (!(Selected(true) is { } selected && ZoomShot.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        if (!(Selected(false) is { } selected && InnerPanel.TryGetValue(selected.UniqueID, out HintRule[]? rules) && this.Route(rules))) base.ShowInnerPanelHint();
    }

    private BaseNumberSolving? LockOf(int solvingHintID) => solvingHintID switch
    {
        1 => BG1ColorSolving,
        2 => BG2LaptopClueViewdSolving,
        3 => BG2FinalSolving,
        _ => null,
    };

    /// <summary>A lock with every clue read: its clue, or its button once the code stands right; else the way to its clues.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (LockOf(nextHintClue.SolvingHintID) is not { } lockSolving)
        {
            base.ZoomShotHintTypeSolving(nextHintClue);
            return;
        }
        if (!lockSolving.IsAllCluesViewed) this.Route(LockClues[nextHintClue.SolvingHintID]);
        else if (!lockSolving.CheckShowLock()) ShowPopUpHint(nextHintClue);
        else if (lockSolving.LockButton is { } button) DisplayHintAt(button.transform.position);
    }

    /// <summary>A lock's hint: its side hint, and its page of the solving-hint panel.</summary>
    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (LockOf(currentHint.SolvingHintID) is not { } lockSolving)
        {
            base.OnShowHintTypeSolving(currentHint);
            return;
        }
        lockSolving.ShowSideHintClue();
        BaseLevelManager?.SolvingHintPanelManager?.ShowSolvingHints(currentHint.SolvingHintID - 1);
    }

    /// <summary>The crates' clue points at the crates' puzzle.</summary>
    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (currentHint.UniqueID == 38 && puzzleOneButton is { } button) DisplayHintAt(button.transform.position);
    }

    /// <summary>After a hinted object the next press stays with the close-up it lies in.</summary>
    public override void OnObjectHintCompleted(HintClueObjects clue)
    {
        switch (clue.UniqueID)
        {
            case >= 26 and <= 28:
                Select(25);
                break;
            case >= 34 and <= 36:
                Select(33);
                break;
            case 51:
                Select(49);
                PointNext(49, 52);
                break;
            case 54 or (>= 69 and <= 72):
                Select(53);
                break;
            case >= 57 and <= 59:
                Select(56);
                break;
            case 63 or 64:
                Select(61);
                break;
            case 66:
                Select(61);
                PointNext(61, 67);
                break;
        }
    }

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (this.IsDone(51)) PointNext(49, 52);
        if (this.IsDone(66)) PointNext(61, 67);
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue) => SelectedHint = GetHintClueObject(clue);

    private void PointNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    /// <summary>
    /// A lock's clue shows while its lock is in the scene; the crates' clue while their puzzle is; the slide door's handle
    /// once the lit exit has put it there (with both coins in, the door has nothing more until then).
    /// </summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => LockOf(clue.SolvingHintID) is not null || base.CanShowClue(clue),
        HintType.DirectCollect when clue.UniqueID == DoorHandle => clue.Button is { gameObject.activeSelf: true },
        HintType.Custom => clue.Button is not null || (clue.UniqueID == 38 && puzzleOneButton is not null),
        _ => base.CanShowClue(clue),
    };
}
