/*
 * Chooses which clue a hint request in level 52 leads to. The rules for rooms, close-ups, items
 * and the inner panel test clues in a fixed order, so the first unfinished step decides, and they
 * fall back on the base class where none applies. BottleBroken splits the two ways of the story,
 * while the level manager completes the clues that a choice makes needless, so one chain of tests
 * can serve both ways. OnObjectHintCompleted moves SelectedHint as objects are used, and the
 * close-up rules start from that selection.
 */
namespace QF_Common.QF_Level_52;

/// <summary>
/// Level 52's hint routing. Inside the close-ups the hint follows which way the bottle went (broken: the bottle
/// shards' way through the balance and the cupboard; kept: the whole bottle's), the two locks' hints wait on the
/// clues they need read, and as a hinted object is used the close-up's next hint moves on. Solvings are told apart by
/// their clue's solving id (1 the first lock, 2 the second).
/// </summary>
public sealed class HintManager_52 : BaseHintManager
{
    public const int SolvingOne = 1;
    public const int SolvingTwo = 2;

    /// <summary>
    /// Animation 4, step 1 is the one BG1_BottleBreakAnimation plays. BottleBroken reads its IsDone
    /// flag and not the saved choice, so the whole bottle's hints apply until that flag is set.
    /// </summary>
    [LevelId(LevelIdKind.Animation)] public const int Bottle = 4;
    [LevelId(LevelIdKind.AnimationStep)] public const int BottleBreak = 1;
    [LevelId(LevelIdKind.Animation)] public const int Balance = 8;

    public SolvingHintPanelManager? solvingHintPanel;
    public BaseNumberSolving? solvingOne;
    public BaseNumberSolving? solvingTwo;

    /// <summary>Where the marker shows for the connector puzzle's clue.</summary>
    public GameObject? puzzleOne;

    /// <summary>Where the marker shows for the untangling puzzle's clue.</summary>
    public GameObject? puzzleTwo;

    public LevelManager_52? levelManager_52;

    private bool Done([LevelId(LevelIdKind.Clue)] int clue) => this.IsDone(clue);

    private void Show([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: true);

    private void Redirect([LevelId(LevelIdKind.Clue)] int clue) => this.ShowClue(clue, inPlace: false);

    private void FirstOpenOf([LevelId(LevelIdKind.Background)] int background)
    {
        // With no current hint in that background, nothing is shown.
        if (GetCurrentHintInOrder(background) is { } clue) ShowPopUpHint(clue, true);
    }

    /// <summary>
    /// Null without a level manager; BottleBroken is then false and the hints follow the whole
    /// bottle's way.
    /// </summary>
    private AnimationManager? Animations => BaseLevelManager?.AnimationManager;

    private InventoryObjectManager? Inventory => BaseLevelManager?.InventoryObjectManager;

    /// <summary>The bottle has been broken on screen.</summary>
    private bool BottleBroken => Animations?.FindAnimationTypes(Bottle, BottleBreak) is { IsDone: true };

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        // Order matters: both 18 and 51 set the next hint of 15, and the later line wins. With
        // both done, as after keeping the bottle, 15 leads to 19; with 18 alone it leads to 16.
        if (Done(18)) PointNext(15, 16);
        if (Done(51)) PointNext(15, 19);
        if (Done(26)) PointNext(24, 27);
    }

    private void PointNext([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }

    public override void ShowZoomShotHint()
    {
        // Each case is a ladder: the first clue not yet done gives the hint. Moving a rung changes
        // which step the player is sent to first.
        switch (SelectedHint?.UniqueID)
        {
            case 56 or 57:
                if (!Done(57)) Redirect(57);
                else if (!Done(56)) Redirect(56);
                else if (!Done(55) || !Done(54) || !Done(51) || !Done(47)) FirstOpenOf(2);
                else if (Done(41)) base.ShowZoomShotHint();
                else if (!BottleBroken)
                {
                    // Reached only with the bottle whole. With 32 done and 63 open the hint is 60;
                    // with both done it goes on to the balance.
                    if (!Done(32)) Redirect(30);
                    else if (!Done(63)) Show(60);
                    else ToBalance();
                }
                else if (!Done(19)) Redirect(15);
                else ToBalance();
                break;
            case 15:
                // Keeping the bottle completes 18, 67, 19 and 51, so those rungs are passed at
                // once and the ladder starts at 14.
                if (!Done(18)) Show(18);
                else if (!Done(67)) Show(67);
                else if (!Done(14)) FirstOpenOf(0);
                else if (!Done(16)) Show(16);
                else if (!Done(17)) Show(17);
                else if (!Done(21)) Redirect(20);
                else if (!Done(29)) FirstOpenOf(1);
                else if (!Done(51)) Redirect(48);
                else Show(19);
                break;
            // All four item clues must be done before 37 and 38 are offered; until then the guard
            // fails and the default case answers. The choice itself completes one of them, 34 when
            // the bottle breaks and 59 when it is kept.
            case 33 when Done(59) && Done(34) && Done(35) && Done(36):
                if (!Done(37)) Show(37);
                else if (!Done(38)) Redirect(38);
                else base.ShowZoomShotHint();
                break;
            default:
                base.ShowZoomShotHint();
                break;
        }
    }

    /// <summary>The balance's close-up, or the scale's weights once it is done.</summary>
    private void ToBalance()
    {
        if (Done(37)) Redirect(38);
        else Redirect(33);
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.UniqueID)
        {
            case 31:
                if (!Done(29)) FirstOpenOf(1);
                else if (Done(55)) base.ZoomShotHintTypeInventory(nextHintClue);
                else Redirect(52);
                break;
            // The guard covers all four ids: before animation 8 is done they go to the default
            // case.
            case 34 or 35 or 36 or 59 when Animations?.FindAnimations(Balance) is { IsDone: true }:
                BalanceItem(nextHintClue);
                break;
            case 65:
                // The same order as the ladder for 56 and 57, without those two clues. With the
                // bottle broken, 19 done and both 41 and 37 open, it ends at 33.
                if (!Done(29)) FirstOpenOf(1);
                else if (!Done(55) || !Done(54) || !Done(51) || !Done(47)) FirstOpenOf(2);
                else if (Done(41)) base.ZoomShotHintTypeInventory(nextHintClue);
                else if (!BottleBroken && !Done(32)) Redirect(30);
                else if (!BottleBroken && !Done(63)) Show(60);
                else if (BottleBroken && !Done(19)) Redirect(15);
                else if (Done(37)) base.ZoomShotHintTypeInventory(nextHintClue);
                else Redirect(33);
                break;
            default:
                base.ZoomShotHintTypeInventory(nextHintClue);
                break;
        }
    }

    /// <summary>Where the clue of the item that goes on the balance next leads.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly (int Test, int Redirect)[] BalanceWays = [(43, 42), (47, 44), (54, 52), (51, 48), (19, 15), (50, 48), (55, 52), (32, 30)];

    private void BalanceItem(HintClueObjects nextHintClue)
    {
        // What the player already carries comes before anything still to be found. While either
        // piece of item 9 is held the method ends here, whatever the later rows would say.
        if (Held(9, 0) || Held(9, 1))
        {
            if (!Done(35)) Show(35);
            else if (!Done(36)) Show(36);
            return;
        }
        // Item 14 is the pendant, which BG1_CollectPendent puts in the bar; its clue is 59.
        if (Inventory?.FindInventoryObject(14) is { IsAllCollected: true } && !Done(59))
        {
            Show(59);
            return;
        }
        // Item 16 is what OptionB sets for the balance's first step, so this matters when the
        // bottle was kept.
        if (Inventory?.FindInventoryObject(16) is { IsAllCollected: true } && !Done(34))
        {
            Show(34);
            return;
        }
        // The rows are tried from the top, so their order is the order of the hints: with 43 and
        // 47 done and 54 open, the hint goes to 52. Breaking the bottle completes 50, 55 and 32
        // and keeping it completes 51 and 19, so rows for the other way are passed over.
        foreach ((int test, int redirect) in BalanceWays)
        {
            if (Done(test)) continue;
            Redirect(redirect);
            return;
        }
        if (Done(63)) base.ZoomShotHintTypeInventory(nextHintClue);
        else Show(60);
    }

    /// <summary>The collectable is in the bar and not used up.</summary>
    private bool Held([LevelId(LevelIdKind.InventoryObject)] int item, [LevelId(LevelIdKind.InventoryPiece)] int piece)
        => Inventory?.FindInventoryObjectCollectable(item, piece) is { IsCollected: true, ObjectLifeTime: not 0 };

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        // There is no default: another solving id, or a lock that is not set, shows nothing.
        switch (nextHintClue.SolvingHintID)
        {
            case SolvingOne when solvingOne is { } one:
                // Three stages: send the player to the clue still to be read, then show the lock's
                // own hint, and point at the lock button only once CheckShowLock is true.
                if (!one.IsAllCluesViewed) Redirect(23);
                else if (!one.CheckShowLock()) ShowPopUpHint(nextHintClue);
                else PointAtLock(one);
                break;
            case SolvingTwo when solvingTwo is { } two:
                if (two.IsAllCluesViewed)
                {
                    if (!two.CheckShowLock()) ShowPopUpHint(nextHintClue);
                    else PointAtLock(two);
                }
                else if (!Done(56)) Redirect(56);
                else if (!Done(57)) Redirect(57);
                break;
        }
    }

    private void PointAtLock(BaseNumberSolving solving)
    {
        if (solving.LockButton is { } button) DisplayHintAt(button.transform.position);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        // These rules hold only while 60 is selected. With 32 open, 55 is asked for before 32, so
        // the player goes to 52 first and to 30 afterwards.
        if (SelectedHint?.UniqueID != 60) base.InnerPanelHintTypeInventory(nextHintClue);
        else if (Done(32) && !Done(61)) Show(61);
        else if (!Done(55)) Redirect(52);
        else if (!Done(32)) Redirect(30);
        else base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } first)
        {
            base.ShowBGHint();
            return;
        }
        // HintIndex takes the first open clue even when a room rule below shows a different one.
        HintIndex = first.UniqueID;
        int background = BaseLevelManager?.CurrentBGIndex ?? 0;
        if (!(background switch
            {
                1 => BackRoomHint(first),
                0 => FrontRoomHint(first),
                _ => false,
            }))
            base.ShowBGHint();
    }

    /// <summary>The second room once its last clue waits on the balance: true when a rule decided.</summary>
    private bool BackRoomHint(HintClueObjects first)
    {
        // Returning false hands the request to the base class. Past this test, target is the clue
        // to show while gate is open, and need must be done first: with the bottle broken and 51
        // done, an open 19 shows 64.
        if (first.UniqueID != 58 || !Done(47) || !Done(54)) return false;
        int target, gate, need;
        if (BottleBroken) (target, gate, need) = (64, 19, 51);
        else if (Done(55)) (target, gate, need) = (60, 63, 50);
        else return false;
        if (!Done(need)) return false;
        if (!Done(gate)) Show(target);
        else if (!Done(37)) Show(33);
        else if (!Done(65) || (Done(56) && Done(57))) Show(38);
        else return false;
        return true;
    }

    /// <summary>The first room once its shelf's clues are done: true when a rule decided.</summary>
    private bool FrontRoomHint(HintClueObjects first)
    {
        // Applies only when 15 is the first open clue and 17 is done. The base class takes over
        // once 21 is done, the bottle is broken and 51 is done.
        if (first.UniqueID != 15 || !Done(17)) return false;
        if (!Done(21)) Show(20);
        else if (BottleBroken && Done(51)) return false;
        else Show(22);
        return true;
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case SolvingTwo:
                solvingTwo?.ShowSideHintClue();
                solvingHintPanel?.ShowSolvingHints(2);
                break;
            case SolvingOne:
                solvingOne?.ShowSideHintClue();
                solvingHintPanel?.ShowSolvingHints(1);
                break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (PuzzlePlace(currentHint) is { } place) DisplayHintAt(place.transform.position);
    }

    /// <summary>Where the marker stands for a puzzle's clue, or none for any other clue.</summary>
    private GameObject? PuzzlePlace(HintClueObjects clue) => clue.UniqueID switch
    {
        53 => puzzleTwo,
        49 => puzzleOne,
        _ => null,
    };

    /// <summary>The two locks draw their hint on their own pages, and the two puzzles' clues at their places.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID is SolvingOne or SolvingTwo,
        HintType.Custom when clue.UniqueID is 49 or 53 => PuzzlePlace(clue) is { activeInHierarchy: true },
        _ => base.CanShowClue(clue),
    };

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        int? s = SelectedHint?.UniqueID;
        int h = hintClueObject.UniqueID;
        // Tests on the selected clue and on the completed one are mixed, and the first match wins.
        // Completing 18 while it is selected also links 15 to 16, the link LoadFromSaveData sets
        // again; completing it under another selection may only select 15.
        if (s is 18 or 67)
        {
            Select(15);
            PointNext(15, 16);
        }
        else if (s is 26)
        {
            Select(24);
            PointNext(24, 27);
        }
        else if (h is 16 or 17 or 18) Select(15);
        else if (h is 50 or 51) SelectAndClose(48, 50, 51);
        else if (s is 34 or 35 or 36 or 59) Select(33);
        else if (h is 54 or 55) SelectAndClose(52, 55, 54);
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        // An unknown id leaves the selection as it was.
        if (GetHintClueObject(clue) is { } hint) SelectedHint = hint;
    }

    /// <summary>The close-up's clue is selected; once both its uses are done it closes and is done itself.</summary>
    private void SelectAndClose([LevelId(LevelIdKind.CompletedClue)] int closeUp, [LevelId(LevelIdKind.Clue)] int a, [LevelId(LevelIdKind.Clue)] int b)
    {
        Select(closeUp);
        // After breaking the bottle, 50 and 55 are already completed, so 51 closes 48 and 54
        // closes 52 by themselves. After keeping it, 51 is completed but 52 still needs both 54
        // and 55.
        if (!Done(a) || !Done(b) || GetHintClueObject(closeUp) is not { } hint) return;
        hint.IsClose = true;
        CompleteGivenHints(closeUp);
    }
}
