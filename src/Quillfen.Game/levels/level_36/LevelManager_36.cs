using QF_Common.QF2_Level_36;

namespace QF_Common.QF_Level_36;

/// <summary>
/// Level 36's story in the country doctor's house: the waiting room's box walk, cupboard lock, valve wheel and
/// crowbar; the surgery's light box, drawer lock, cabinet search and exit lock; the dispensary's letter lock, the
/// wheel box opened by two pieces, and the antidote prepared with ethanol and cotton. The cut-scene manager plays
/// the opening, the injection and the way out. Many tokens are saved by the scene itself and only replayed here.
/// </summary>
public sealed partial class LevelManager_36 : LevelScript
{
    public const float TaskDelaySeconds = 0.5f;
    public const float ExitDoorDelaySeconds = 0.5f;
    public const float FinalCutDelaySeconds = 3f;

    public BaseHintManager? hintManager_36;
    public InteractionState BG1Puzzle1CompletedState = new();
    public BaseNumberSolving? BG1SolvingCupord;
    public PuzzleChallengeScript? challagescript;
    public BaseNumberSolving? BG2ShowKeySolving;
    public BaseNumberSolving? BG2ExitSolving;
    public HiddenGameManager? Hiddengamemanager_36;
    public GameObject? HiddenobjectopenBtn;
    public BaseNumberSolving? BG3NumSolving;
    public GameObject? PuzzleDropBTN;
    public GameObject? PuzzleOpenerBTN;
    public GameObject? BottleTopOpen;
    public PuzzleManager? BG3puzzle;
    public int puzlepiecedrop;
    public int bottleandcottondropp;
    public CutsceneManager_36? cutsceneManager_36;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    // The waiting room

    public void BG1PuzzlehasCompleted()
    {
        hintManager_36?.CompleteGivenHints(19);
        BG1Puzzle1CompletedState.SetInteractionState();
        Animations?.PlayAnimation(5, 0, true);
    }

    public void BG1NumberSolvingClueVewd()
    {
        Save(Tokens.BG1NumberSolvingClueVewd);
        BG1SolvingCupord?.ClueViewed(0);
    }

    public void BG1NumberSolvingCompleted()
    {
        Animations?.SetCanPlay(1, 0, true);
        ZoomShots?.OpenNewZoomShot(1, false);
    }

    public void BG1DoorOpenedBg1()
    {
        Animations?.PlayAnimation(25, 0, true);
        Inventory?.MoveInventoryObjectToSlot(7, 0);
    }

    public void BG1WheelhasFixed() => Animations?.PlayAnimation(25, 1, true);

    // The surgery

    public void BG2SwitchHasTurnedOn()
    {
        Animations?.SetCanPlay(16, 0, true);
        ZoomShots?.OpenNewZoomShot(14);
        Select(50);
        Save(Tokens.BG2SwitchHasTurnedOn);
    }

    public void BG2KeyNumSolvingClueHasViewd()
    {
        BG2ShowKeySolving?.ClueViewed(0);
        Save(Tokens.BG2NumSolvingHasViewedKeyArea);
    }

    public void BG2KeyNumberSolvingHasCompleted()
    {
        Animations?.SetCanPlay(13, 0, true);
        ZoomShots?.OpenNewZoomShot(11, false);
    }

    public void BG2ExitSolvingHasCompleted()
    {
        ZoomShots?.CloseCurrentZoomShot();
        Invoke(nameof(Callater), ExitDoorDelaySeconds);
    }

    public void Callater() => Animations?.PlayAnimation(18, 0, true);

    public void BG2ExitSolvingClueHasViewd()
    {
        BG2ExitSolving?.ClueViewed(0);
        Save(Tokens.BG2ExitSolvingClueHasViewd);
    }

    public void BG2HiddenGameCompleted()
    {
        HiddenobjectopenBtn?.SetActive(false);
        foreach (int item in HiddenGameRewards) Inventory?.MoveInventoryObjectToSlot(item, 0);
        hintManager_36?.CompleteGivenHints(46);
    }

    /// <summary>The cabinet search's rewards, in the order they fly to the bar.</summary>
    [LevelId(LevelIdKind.InventoryObject)]
    private static readonly int[] HiddenGameRewards = [10, 11, 12, 13];

    // The dispensary

    public void BG3SolvingClueHasViewd()
    {
        BG3NumSolving?.ClueViewed(0);
        Save(Tokens.BG3SolvingClueHasViewd);
    }

    public void BG3SolvingHasCompleted()
    {
        Inventory?.RemoveInventoryObject(3, 0, true);
        Animations?.PlayAnimation(24, 0, true);
    }

    public void BG3SolvingLockHasCompleted()
    {
        Select(68);
        Animations?.SetCanPlay(20, 0, true);
        ZoomShots?.OpenNewZoomShot(19, false);
    }

    /// <summary>One of the two drops on the antidote vial (its token the argument); the second opens the vial's top.</summary>
    public void BG3BottleandCottonHasDropped(string Savestrings)
    {
        bottleandcottondropp += 1;
        Save(Savestrings);
        if (bottleandcottondropp != 2) return;
        BottleTopOpen?.SetActive(true);
        Animations?.SetFollowOrder(22, true);
        Save(Tokens.BG3CottonAndcottonhasDropped);
    }

    /// <summary>One of the two wheel pieces dropped on the wheel box (its token the argument).</summary>
    public void BG3PuzzlepieceDropCount(string Savingstring)
    {
        Save(Savingstring);
        if (puzlepiecedrop++ == 1) Save(Tokens.PuzzlepieceHasDropped);
    }

    public void BG3PuzzlpiecseDropped()
    {
        if (puzlepiecedrop != 2) return;
        PuzzleDropBTN?.SetActive(false);
        PuzzleOpenerBTN?.SetActive(true);
        ZoomShots?.CloseCurrentZoomShot();
        BG3puzzle?.PuzzleOpen();
    }

    public void BG3PuzzleHasCompletedWave()
    {
        hintManager_36?.CompleteGivenHints(66);
        Select(62);
        Animations?.SetCanPlay(19, 0, true);
        ZoomShots?.OpenNewZoomShot(18);
    }

    // The tasks

    public void TaskonehasCompleted()
    {
        Save(Tokens.TaskonehasCompleted);
        Invoke(nameof(calllatertaskone), TaskDelaySeconds);
    }

    public void calllatertaskone() => Hub.TaskManager?.ShowTaskCompleted(0, 1);

    public void TasktwoHasCompleted()
    {
        Save(Tokens.TasktwoHasCompleted);
        Invoke(nameof(calllatertaskTwo), TaskDelaySeconds);
    }

    public void calllatertaskTwo() => Hub.TaskManager?.ShowTaskCompleted(1, 2);

    public void TaskthreeHasCompleted()
    {
        Save(Tokens.TaskthreeHasCompleted);
        Invoke(nameof(calllatertaskthree), TaskDelaySeconds);
    }

    public void calllatertaskthree()
    {
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
        Invoke(nameof(Callateraftertaskshown), FinalCutDelaySeconds);
    }

    public void Callateraftertaskshown() => cutsceneManager_36?.IsOverSolvingisNotCompleteShowoverthere();

    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (hintManager_36?.GetHintClueObject(clue) is { } hint) hintManager_36.SelectedHint = hint;
    }
}
