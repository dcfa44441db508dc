using QF_Common.QF_Level_50.Solving_0;
using QF_Common.QF_Level_50.Solving_2;
using QF_Common.QF_Level_50.Solving_3;
using QF_Common.QF_Level_50.Solving_5;
using QF_Common.QF_Level_50.Solving_6;

namespace QF_Common.QF_Level_50;

/// <summary>
/// Level 50's story over three rooms of the space centre: the rover's route and the hangar pass in mission control;
/// the locker lock, the supply keypad and the disk maze in the hangar; on the launch pad the fuel pump's choice
/// (its start button, or the spare gas cylinder from the rack's ring), the gantry tiles, the launch lock and the
/// power grid, and the ignition key. Each step handler saves the token it is named after, then does its part.
/// </summary>
public sealed partial class LevelManager_50 : LevelScript
{
    public const float DynamicOptionDelay = 2f;
    public const string FuelledTextKey = "QF_L50_Inter_7";

    /// <summary>The clues the pump's start button makes needless: the whole gas-cylinder way and its steps.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] OptionAClues = [47, 56, 59, 62, 63, 65, 68, 71, 72, 74, 76, 84, 86, 87, 89];

    /// <summary>The clues the gas cylinder makes needless: the pump's start button.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] OptionBClues = [47, 51];

    public BaseHintManager? BaseHintManager;
    public GameObject? CutsceneCanvas;
    public BG1Solving0Manager? BG1Solving0;
    public BaseNumberSolving? BG2Solving1;
    public BG2Solving2Manager? BG2Solving2;
    public BG3Solving3Manager? BG3Solving3;
    public BaseNumberSolving? BG3Solving4;
    public BG3Solving5Manager? BG3Solving5;
    public BG3Solving6Manager? BG3Solving6;
    public DynamicGameplayManager? DynamicGameplayManager;
    public bool bIsDynamicOptionASelected;
    public bool bIsDynamicOptionBSelected;
    public InteractionState DynamicOptionA = new();
    public InteractionState DynamicOptionB = new();
    public InteractionState BG3Solving6InteractionState = new();
    public PuzzleChallengeScript? Puzzle1ChallengeScript;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    // The opening

    public void OnCutsceneEnded()
    {
        Save(Tokens.OnCutsceneEnded);
        CutsceneCanvas?.SetActive(false);
        Hub.TaskManager?.JustShowTask();
    }

    // Mission control: the rover's route

    public void OnBG1_Solving0ClueViewed()
    {
        Save(Tokens.OnBG1_Solving0ClueViewed);
        RouteClueSeen();
    }

    private void RouteClueSeen()
    {
        if (BG1Solving0 is not { } route) return;
        route.bIsClueViewed = true;
        AllowCanvas(route.SolvingManager);
    }

    public void OnBG1_Solving0SideHintViewed() => Save(Tokens.OnBG1_Solving0SideHintViewed);

    public void OnBG1_Solving0Completed()
    {
        Save(Tokens.OnBG1_Solving0Completed);
        Solved(29);
        Allow(6, 1);
        Open(10);
        Unclickable(9);
    }

    // The hangar: the locker lock, the supply keypad and the disk maze

    public void OnBG2_Solving1Clue1Viewed()
    {
        Save(Tokens.OnBG2_Solving1Clue1Viewed);
        BG2Solving1?.ClueViewed(0);
    }

    public void OnBG2_Solving1Clue2Viewed()
    {
        Save(Tokens.OnBG2_Solving1Clue2Viewed);
        BG2Solving1?.ClueViewed(1);
    }

    public void OnBG2_Solving1SideHintViewed() => Save(Tokens.OnBG2_Solving1SideHintViewed);

    public void OnBG2_Solving1Completed()
    {
        Save(Tokens.OnBG2_Solving1Completed);
        Allow(7, 0);
        Open(14);
        Unclickable(12, 13, 15);
    }

    public void OnBG2_Solving2ClueViewed()
    {
        Save(Tokens.OnBG2_Solving2ClueViewed);
        CodeClueSeen();
    }

    private void CodeClueSeen()
    {
        if (BG2Solving2 is not { } keypad) return;
        keypad.bIsClueViewed = true;
        AllowCanvas(keypad.SolvingManager);
    }

    /// <summary>The solving's buttons may show; a solving open on screen as its clue is read shows them at once.</summary>
    private static void AllowCanvas(SolvingManager? frame)
    {
        if (frame is null) return;
        frame.CanShowSolvingCanvas = true;
        if (frame.gameObject.activeInHierarchy) frame.ShowSolvingCanvas();
    }

    public void OnBG2_Solving2SideHintViewed() => Save(Tokens.OnBG2_Solving2SideHintViewed);

    public void OnBG2_Solving2Completed()
    {
        Save(Tokens.OnBG2_Solving2Completed);
        Solved(45);
        Allow(10, 0);
        Open(18);
        Hub.InventoryObjectManager?.RemoveInventoryObject(7);
    }

    public void OnBG2_Puzzle1Completed()
    {
        Save(Tokens.OnBG2_Puzzle1Completed);
        Allow(8, 0);
        Open(16);
    }

    public void OnBG2_Puzzle1ChallengeShown()
    {
        Save(Tokens.OnBG2_Puzzle1ChallengeShown);
        ChallengeOffered();
    }

    private void ChallengeOffered()
    {
        if (Puzzle1ChallengeScript is { } challenge) challenge.ShowTimerChallengePage = false;
    }

    // The launch pad: the gantry tiles, the launch lock, the power grid and the cylinder rack

    public void OnBG3_Solving3SideHintViewed() => Save(Tokens.OnBG3_Solving3SideHintViewed);

    public void OnBG3_Solving3Completed()
    {
        Save(Tokens.OnBG3_Solving3Completed);
        OnBG3SetIncreaseBar();
        Solved(50);
        Allow(23, 0);
        Open(21);
    }

    public void OnBG3_Solving4ClueViewed()
    {
        Save(Tokens.OnBG3_Solving4ClueViewed);
        BG3Solving4?.ClueViewed(0);
    }

    public void OnBG3_Solving4SideHintViewed() => Save(Tokens.OnBG3_Solving4SideHintViewed);

    public void OnBG3_Solving4Completed()
    {
        Save(Tokens.OnBG3_Solving4Completed);
        Allow(12, 0);
        Open(24);
        Unclickable(23, 25);
    }

    public void OnBG3_Solving5SideHintViewed() => Save(Tokens.OnBG3_Solving5SideHintViewed);

    public void OnBG3_Solving5Completed()
    {
        Save(Tokens.OnBG3_Solving5Completed);
        Solved(79);
        OnBG3SetIncreaseBar();
        Allow(20, 0);
        Open(32);
    }

    public void OnBG3_Solving6SideHintViewed() => Save(Tokens.OnBG3_Solving6SideHintViewed);

    public void OnBG3_Solving6Completed()
    {
        Save(Tokens.OnBG3_Solving6Completed);
        Solved(86);
        BG3Solving6InteractionState.SetInteractionState();
        Allow(24, 1);
        Open(34);
    }

    /// <summary>The gantry and the power grid each fill three units of the bar, unless the gas cylinder was chosen.</summary>
    public void OnBG3SetIncreaseBar()
    {
        if (bIsDynamicOptionBSelected) return;
        Progress(3);
    }

    // The fuel pump's choice

    public void OnShowDynamicOption()
    {
        if (bIsDynamicOptionASelected || bIsDynamicOptionBSelected) return;
        Hub.SetAnimationCanvasState(true);
        Invoke(nameof(ShowDelayDynamicOption), DynamicOptionDelay);
    }

    /// <summary>
    /// The question, unless answered meanwhile: a pump reopened with the level asks before the replay has brought its
    /// answer back.
    /// </summary>
    public void ShowDelayDynamicOption()
    {
        Hub.SetAnimationCanvasState(false);
        if (bIsDynamicOptionASelected || bIsDynamicOptionBSelected) return;
        DynamicGameplayManager?.ShowDynamicGameplayPopUp();
    }

    public void OnDynamicOptionASelected()
    {
        Save(Tokens.OnDynamicOptionASelected);
        ZoomShots?.CloseCurrentZoomShot();
        Progress(2);
        OptionATaken();
    }

    private void OptionATaken()
    {
        bIsDynamicOptionASelected = true;
        DynamicOptionA.SetInteractionState();
        foreach (int clue in OptionAClues) Complete(clue);
    }

    public void OnDynamicOptionBSelected()
    {
        Save(Tokens.OnDynamicOptionBSelected);
        ZoomShots?.CloseCurrentZoomShot();
        OptionBTaken();
    }

    private void OptionBTaken()
    {
        bIsDynamicOptionBSelected = true;
        DynamicOptionB.SetInteractionState();
        foreach (int clue in OptionBClues) Complete(clue);
    }

    public void OnBG3_OptionAButtonPress()
    {
        Save(Tokens.OnBG3_OptionAButtonPress);
        Allow(11, 0);
        OpenAnimated(20);
    }

    public void OnBG3_OptionACompleted()
    {
        Save(Tokens.OnBG3_OptionACompleted);
        IgnitionReady();
    }

    public void OnBG3_OptionBGasCylinderDropped()
    {
        Save(Tokens.OnBG3_OptionBGasCylinderDropped);
        Allow(11, 1);
        OpenAnimated(20);
    }

    public void OnBG3_OptionBCompleted()
    {
        Save(Tokens.OnBG3_OptionBCompleted);
        IgnitionReady();
    }

    /// <summary>The rocket is fuelled: the ignition takes its key, and says so when tapped.</summary>
    private void IgnitionReady()
    {
        Animations?.SetCanDragDrop(21, 0, true);
        IgnitionText();
    }

    private void IgnitionText()
    {
        if (Animations?.FindAnimationTypes(21, 0) is { } ignition) ignition.LocalizationText = FuelledTextKey;
    }

    // The tasks and the end

    public void OnTask1Completed() => Save(Tokens.OnTask1Completed);

    public void ShowTask1Completed()
    {
        OnTask1Completed();
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
    }

    public void OnTask2Completed() => Save(Tokens.OnTask2Completed);

    public void ShowTask2Completed()
    {
        OnTask2Completed();
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
    }

    public void OnTask3Completed() => Save(Tokens.OnTask3Completed);

    public void ShowTask3Completed()
    {
        OnTask3Completed();
        Progress(3);
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
    }

    // The wording of the step table

    private void Allow([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step) => Animations?.SetCanPlay(animation, step, true);

    private void Open([LevelId(LevelIdKind.ZoomShot)] int zoomShot) => ZoomShots?.OpenNewZoomShot(zoomShot, false);

    private void OpenAnimated([LevelId(LevelIdKind.ZoomShot)] int zoomShot) => ZoomShots?.OpenNewZoomShot(zoomShot, true);

    private void Unclickable([LevelId(LevelIdKind.ZoomShot)] params int[] zoomShots)
    {
        foreach (int zoomShot in zoomShots) ZoomShots?.RemoveClickToZoomShot(zoomShot);
    }

    private void Solved([LevelId(LevelIdKind.CompletedClue)] int clue) => BaseHintManager?.OnHintObjectSolved(clue);

    private void Complete([LevelId(LevelIdKind.CompletedClue)] int clue) => BaseHintManager?.CompleteGivenHints(clue);

    private void Progress(int units)
    {
        for (int i = 0; i < units; i++) Hub.ProgressManager?.SetProgressPercent();
    }
}
