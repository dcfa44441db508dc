namespace QF_Common.QF_Level_32;

/// <summary>
/// Level 32's story at the submarine dock: a start cutscene in two scenes, three tasks (one a room), a number lock, the
/// one-unit slider, the bomb maze and the rotating rings, a submarine that dives and surfaces, a generator started
/// by two dropped buttons and a split search of the tool locker. Written in triads around each token: an On
/// handler does a step and saves its token, a Save handler only saves what the scene itself did, and the replay
/// table re-applies each token's lasting effect.
/// </summary>
public sealed partial class LevelManager_32 : LevelScript
{
    public const float LevelCompleteDelaySeconds = 4.5f;

    /// <summary>The last task's finished objects, added the first time it is done.</summary>
    public const int LastTaskProgressSteps = 6;

    public const int GeneratorButtons = 2;

    public const string GeneratorStartedText = "QF_L32_Inter_2";
    public const string ModifiedPuzzleDragText = "QF_L32_Inter_13";

    public BaseLevelManager? levelManager;
    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? numberSolving;
    public GameObject? numberSolvingTrigger;
    public bool isNumberSolving_Clue_Viewed;
    public SolvingManager? cylinderSolvingManager;
    public GameObject? cylinderSolvingTrigger;
    public GameObject? underWaterSub_ZSTrigger;
    public GameObject? surfaceWaterSub_ZSTrigger;
    public int generatorButtonDragCount;
    public GameObject? puzzle_Trigger;
    public PuzzleChallengeScript? challengeScript;
    public GameObject? puzzle2_Trigger;
    public PuzzleChallengeScript? challengeScript_Puzzle_2;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? baseHiddenGameHintManager;
    public GameObject? HiddenGameBGTrigger;
    public GameObject? startCutscene;
    public GameObject? startCutsceneScene_1;
    public GameObject? startCutsceneScene_2;
    public GameObject? startBlackCanvas;

    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private AnimationManager? Animations => Hub.AnimationManager;

    // The start cutscene

    public void ActivateStartCutscene()
    {
        Save(Tokens.StartCutsceneStarted);
        PlayStartCutscene();
    }

    private void PlayStartCutscene() => Switch([startBlackCanvas], [startCutscene]);

    public void OnStartCutsceneSceneOneEnd() => Switch([startCutsceneScene_1], [startCutsceneScene_2]);

    public void OnStartCutsceneEnd()
    {
        Save(Tokens.StartCutsceneEnded);
        startCutscene?.SetActive(false);
        Hub.TaskManager?.ShowStartingText();
    }

    public void ShowStartCutsceneText() => Hub.TaskManager?.ShowStartingText();

    public void ShowENDText() => Hub.TaskManager?.ShowEndingText();

    // The three tasks

    public void OnBG1TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
        Save(Tokens.TaskCompletedBG1);
    }

    public void SaveBG1TaskCompleted() => Save(Tokens.TaskCompletedBG1);

    public void OnBG2TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
        Save(Tokens.TaskCompletedBG2);
    }

    public void OnBG3TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
        SaveWithProgress(Tokens.TaskCompletedBG3, LastTaskProgressSteps);
        Invoke(nameof(InvokeLevelComplete), LevelCompleteDelaySeconds);
    }

    public void SaveBG3TaskCompleted() => Save(Tokens.TaskCompletedBG3);

    public void InvokeLevelComplete() => OnLevelCompleted();

    // The number lock

    public void OnNumberSolvingComplete()
    {
        numberSolvingTrigger?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(4, false);
        Animations?.SetCanPlay(1, 0, true);
        ZoomShots?.RemoveClickToZoomShot(13);
    }

    public void OnNumberSolvingClue_Viewed()
    {
        if (isNumberSolving_Clue_Viewed) return;
        Save(Tokens.NumberSolvingClueViewed);
        numberSolving?.ClueViewed(0);
        isNumberSolving_Clue_Viewed = true;
    }

    public void OnNumberSolvingSideClueViewed() => Save(Tokens.NumberSolvingSideClueViewed);

    // The one-unit slider

    public void OnCylinderSolvingComplete()
    {
        cylinderSolvingTrigger?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(2, false);
        Animations?.SetCanPlay(0, 0, true);
    }

    public void On_CylinderSolving_SideClueViewed() => Save(Tokens.CylinderSolvingSideClueViewed);

    // The submarine

    public void DisableTextForSubmarineClick()
    {
        Save(Tokens.SubmarineClickTextDisabled);
        Animations?.SetCanShowText(2, 1, false);
    }

    public void OnSubmarineInDeepWater()
    {
        ZoomShots?.OpenNewZoomShot(7);
        Submerged(true);
    }

    /// <summary>Exactly one of the submarine's two openers is on: under water after the dive, at the surface after the way back.</summary>
    private void Submerged(bool underWater) => Switch([underWater ? surfaceWaterSub_ZSTrigger : underWaterSub_ZSTrigger], [underWater ? underWaterSub_ZSTrigger : surfaceWaterSub_ZSTrigger]);

    public void SaveSubmarineUnderWaterDiveBegin() => Save(Tokens.SubmarineUnderwaterDiveStarted);

    public void OnSubmarinePickPuzzleAnimComplete()
    {
        ZoomShots?.OpenNewZoomShot(6);
        Animations?.SetCanPlay(2, 3, true);
        Submerged(false);
    }

    public void SaveSubmarineReverseAnimBegin() => Save(Tokens.SubmarineReverseStarted);

    // The bomb maze (the pier's puzzle)

    public void SavePuzzleChallengePrompt() => Save(Tokens.PuzzlePromptShown);

    public void OnPuzzleComplete()
    {
        Save(Tokens.BG1PuzzleCompleted);
        puzzle_Trigger?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(8);
        Animations?.SetCanPlay(3, 0, true);
    }

    public void OnPuzzleSkipped() => Save(Tokens.BG1PuzzleSkipped);

    public void EnablePuzzlePieceDrag()
    {
        Save(Tokens.PuzzlePieceDragEnabled);
        Animations?.SetCanDragDrop(14, 0, true);
    }

    // The generator

    public void EnableAdaptorDrag()
    {
        Save(Tokens.AdaptorCanBeDragged);
        Animations?.SetCanDragDrop(6, 0, true);
    }

    public void IncrementGenButtonDragCount(string loadString)
    {
        Save(loadString ?? "");
        generatorButtonDragCount++;
    }

    public void StartGeneratorOnAllButtonDropped()
    {
        if (generatorButtonDragCount == GeneratorButtons) Animations?.PlayAnimation(5, 2, true);
    }

    public void OnGeneratorStartAnimComplete()
    {
        Hub.ShowAlphaText(GeneratorStartedText);
        ZoomShots?.RemoveClickToZoomShot(15);
        ZoomShots?.CloseCurrentZoomShot();
    }

    // The rotating rings (the workshop's puzzle)

    public void SavePuzzle_2_ChallengePrompt() => Save(Tokens.Puzzle2PromptShown);

    public void OnPuzzle_2_Complete()
    {
        Save(Tokens.BG2PuzzleCompleted);
        puzzle2_Trigger?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(18);
        Animations?.SetCanPlay(8, 0, true);
    }

    public void OnPuzzle_2_Skipped() => Save(Tokens.BG2PuzzleSkipped);

    // The tool locker's search

    public void OnHiddenGameComplete()
    {
        BaseHintManager?.CompleteGivenHints(44);
        HiddenGameBGTrigger?.SetActive(false);
        hiddenGameManager?.HiddenGameClose();
        Hub.InventoryObjectManager?.MoveInventoryObjectToSlot(11, 0);
        Hub.InventoryObjectManager?.MoveInventoryObjectToSlot(12, 0);
        ZoomShots?.RemoveClickToZoomShot(18);
    }

    /// <summary>Outside the start replay: a drop whose caption changed keeps the changed caption.</summary>
    public void LoadModifiedPuzzleText()
    {
        if (!Has(Tokens.PuzzleDragTextModified)) return;
        if (Animations?.FindAnimationTypes(14, 0) is { } step) step.LocalizationText = ModifiedPuzzleDragText;
    }

    public void OnBatterySetOnController()
    {
    }

    public void ModifyPuzzleText()
    {
    }

    public void ShowJoyStickFixedText()
    {
    }
}
