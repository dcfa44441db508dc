using T = QF_Common.QF_Level_54.LevelManager_54.Tokens;

namespace QF_Common.QF_Level_54;

/// <summary>
/// Level 54's story: getting the broken tractor to run again. The circles puzzle of the first room opens its way; in
/// the second room a lock with one clue and four items to collect; in the third a box lock, the tractor's centre
/// where four coloured parts and then four bolts are dropped, the gear, the spanner, the pipe solving and four
/// truck-starting steps, after which the tractor drives off into the closing view and the level ends. Many tokens
/// are saved by the scene itself, some as the text the counting steps receive; the replay rebuilds the counters from
/// them, so a reload goes on counting where the player stopped.
/// </summary>
public sealed partial class LevelManager_54 : LevelScript
{
    /// <summary>Items, parts, bolts and truck steps each come in fours.</summary>
    public const int StepCount = 4;

    /// <summary>The tractor-fixing step shows the second task once it has been shown this many times.</summary>
    public const int FixingShownForTaskTwo = 2;

    public const float TractorFinalDelay = 0.4f;
    public const float ReplayTractorFinalDelay = 0.7f;
    public const float TaskOneDelay = 1f;
    public const float TaskTwoDelay = 0.1f;
    public const float TaskThreeDelay = 2f;

    [LevelId(LevelIdKind.CompletedClue)] public const int CirclesClue = 17;
    [LevelId(LevelIdKind.CompletedClue)] public const int PipesClue = 86;
    [LevelId(LevelIdKind.Clue)] public const int TractorClue = 64;
    [LevelId(LevelIdKind.ZoomShot)] public const int BG2LockOpens = 7;
    [LevelId(LevelIdKind.ZoomShot)] public const int TractorZoomShot = 18;
    [LevelId(LevelIdKind.InnerPanel)] public const int BoxPanel = 3;
    [LevelId(LevelIdKind.InventoryObject)] public const int BoxKey = 18;
    [LevelId(LevelIdKind.InventoryObject)] public const int Gear = 5;
    [LevelId(LevelIdKind.Animation)] public const int TractorCentre = 16;
    [LevelId(LevelIdKind.Animation)] public const int Tractor = 13;
    [LevelId(LevelIdKind.Animation)] public const int ClosingTruck = 15;
    [LevelId(LevelIdKind.Background)] public const int ClosingView = 3;

    public BaseHintManager? Hintmanager_54;
    public GameObject? BG1PuzzleBTN;
    public PuzzleChallengeScript? challangescript;
    public GameObject? Bg2Zoomall;
    public BaseNumberSolving? BG2NumSolving;
    public BaseNumberSolving? BG3numSolving;
    public InteractionState BG3finalsolvingstate = new();
    public SolvingManager? BG3pipesolvingmanager;
    public GameObject? SolvingopenenrBTN;
    public GameObject? Enablethetruckandplay;
    public GameObject? TextShowBTNHide;
    public GameObject? ZoomshotBtnShowInnertractor;

    public int a;
    public int BG3Droppingcount;
    public int BG3boultdroppingcount;
    public int truckstartingproces;
    public int fixingtractorcount;

    private AnimationManager? Animations => Hub.AnimationManager;

    // The first room

    public void BG1PuzzleHasCompleted()
    {
        Hintmanager_54?.CompleteGivenHints(CirclesClue);
        BG1PuzzleBTN?.SetActive(false);
        Animations?.PlayAnimation(0, 0, true);
    }

    // The second room

    public void BG2SolvingCluehasviewd()
    {
        Save(T.BG2Clue);
        BG2NumSolving?.ClueViewed(0);
    }

    /// <summary>One item of the second room collected; the fourth hides the room's collecting close-up.</summary>
    public void BG2CollectingCount(string change)
    {
        if (Count(ref a, change) == StepCount)
        {
            Save(T.BG2AllCollected);
            Bg2Zoomall?.SetActive(false);
        }
    }

    public void BG2SovlingCompleted()
    {
        Animations?.SetCanPlay(4, 0, true);
        Hub.ZoomShotManager?.OpenNewZoomShot(BG2LockOpens, false);
    }

    // The third room: the box and the tractor's centre

    public void BG3SovlignClueHasviewd()
    {
        BG3numSolving?.ClueViewed(0);
        Save(T.BG3Clue);
    }

    public void BG3boxSolvingHasCompleted()
    {
        Hub.InventoryObjectManager?.RemoveInventoryObject(BoxKey, 0, true);
        SolvingopenenrBTN?.SetActive(false);
        Animations?.SetCanPlay(12, 0, true);
        Hub.InnerPanelManager?.OpenNewInnerPanel(BoxPanel);
    }

    public void BG3tractorcentreDraggingclue()
    {
        Animations?.SetCanDragDrop(TractorCentre, 0, true);
        Save(T.TractorCentreClue);
    }

    /// <summary>One coloured part dropped; with the fourth the parts may go on in any order.</summary>
    public void BG3tarctorcentrewDraggingcount(string savedatate)
    {
        if (Count(ref BG3Droppingcount, savedatate) != StepCount) return;
        Animations?.SetFollowOrder(TractorCentre, false);
        Save(T.AllPartsDropped);
    }

    /// <summary>The gear goes in only once the four parts are in.</summary>
    public void BG3GearDrops()
    {
        if (BG3Droppingcount == StepCount) Hub.InventoryObjectManager?.RemoveInventoryObject(Gear, 0, true);
    }

    public void BG3BoultHasDropped(string savetate)
    {
        if (Count(ref BG3boultdroppingcount, savetate) != StepCount) return;
        Animations?.SetCanDragDrop(TractorCentre, 8, true);
        Save(T.AllBoltsDropped);
    }

    // The truck's start

    public void BG3TruckStartingProces(string value)
    {
        if (Count(ref truckstartingproces, value) != StepCount) return;
        Save(T.TruckStepsEnded);
        Animations?.SetCanDragDrop(10, 2, true);
    }

    public void BG3PipeSolingHasCompleted()
    {
        BG3TruckStartingProces(T.PipesSolved);
        Hintmanager_54?.OnHintObjectSolved(PipesClue);
        SelectTractorClue();
        Animations?.SetCanPlay(11, 0, true);
        Hub.ZoomShotManager?.OpenNewZoomShot(TractorZoomShot);
        BG3finalsolvingstate.SetInteractionState();
    }

    public void BG3fixingtractorShow()
    {
        if (fixingtractorcount++ != 1) return;
        TextShowBTNHide?.SetActive(false);
        Save(T.TaskTwo);
    }

    public void BG3SpannerHasDropped()
    {
        Hub.ZoomShotManager?.OpenNewZoomShot(TractorZoomShot, false);
        SelectTractorClue();
    }

    public void BG3TractorMoving() => Animations?.PlayAnimation(Tractor, 0, true);

    public void CallaterTheEntireProcesintheSceme() => Invoke(nameof(Calllatertractorfinal), TractorFinalDelay);

    public void Calllatertractorfinal()
    {
        Enablethetruckandplay?.SetActive(true);
        PlayUnlessDone(ClosingTruck, 0);
    }

    public void CallatertheAnimation()
    {
        if (!PlayUnlessDone(ClosingTruck, 2)) PlayUnlessDone(ClosingTruck, 3);
    }

    // The tasks and the end

    public void Showtaskone() => Invoke(nameof(callatertaskone), TaskOneDelay);

    public void Showtasktwo()
    {
        if (fixingtractorcount == FixingShownForTaskTwo) Invoke(nameof(callatertasktwo), TaskTwoDelay);
    }

    public void Showtaskthree() => Invoke(nameof(callatertaskthree), TaskThreeDelay);

    public void callatertaskone() => Hub.TaskManager?.ShowTaskCompleted(0, 1);
    public void callatertasktwo() => Hub.TaskManager?.ShowTaskCompleted(1, 2);
    public void callatertaskthree() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    /// <summary>Bound to the end of the closing animation; the hub's own handler acts once.</summary>
    public void OnlevelEndFinal() => OnLevelCompleted();

    // Helpers

    /// <summary>A counted step: its token saved (once) and its counter moved on (every call); the new count.</summary>
    private int Count(ref int counter, string token)
    {
        Save(token);
        return ++counter;
    }

    private void SelectTractorClue()
    {
        if (Hintmanager_54 is { } hints) hints.SelectedHint = hints.GetHintClueObject(TractorClue);
    }

    /// <summary>Plays the step at once when it has not played; whether it was played.</summary>
    private bool PlayUnlessDone([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
    {
        if (IsStepDone(animation, step)) return false;
        Animations?.PlayAnimation(animation, step, true);
        return true;
    }

    private bool IsStepDone([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
        => Animations?.FindAnimationTypes(animation, step) is { IsDone: true };
}
