using QFCommon.QF_Level_56.syringeSolving;

namespace QF_Common.QF_Level_56;

/// <summary>
/// Level 56's story in three rooms, one task each: an opening cut-scene; four letters found and set back on the
/// ticket booth's sign, whose crank then raises the shutter; a symbol lock; a choice between a key and a needle; the
/// syringe measured out with the sedative; the sum board and the hidden-object search behind it; and the last door,
/// dragged open once both ropes and the filled syringe are in the bar. Each step saves its token; the replay rebuilds
/// the counters and flags from them.
/// </summary>
public sealed partial class LevelManager_56 : SceneServiceScript
{
    public const int LetterCount = 4;
    public const int SolvingItemCount = 2;
    public const int FinalItemCount = 3;
    public const int EndProgressSteps = 9;
    public const float CloseZoomDelay = 0.5f;
    public const float BG2TaskDelay = 0.75f;
    public const float LevelCompleteDelay = 4.5f;
    public const float ReplayLevelCompleteDelay = 4f;
    public const string NotNeededText = "QF_L56_Inter_12";

    [LevelId(LevelIdKind.Animation)] public const int SignAnimation = 2;
    [LevelId(LevelIdKind.AnimationStep)] public const int HandleStep = 4;
    [LevelId(LevelIdKind.Animation)] public const int GateAnimation = 4;
    [LevelId(LevelIdKind.Animation)] public const int FinalDoor = 7;
    [LevelId(LevelIdKind.Animation)] public const int CageAnimation = 9;
    [LevelId(LevelIdKind.ZoomShot)] public const int CashBoxInside = 5;
    [LevelId(LevelIdKind.ZoomShot)] public const int HiddenGameZoomShot = 10;
    [LevelId(LevelIdKind.ZoomShot)] public const int NeedleZoomShot = 13;
    [LevelId(LevelIdKind.ZoomShot)] public const int KeyZoomShotOne = 14;
    [LevelId(LevelIdKind.ZoomShot)] public const int KeyZoomShotTwo = 15;
    [LevelId(LevelIdKind.ZoomShot)] public const int SyringeTable = 18;
    [LevelId(LevelIdKind.ZoomShot)] public const int SyringeZoomShot = 19;
    [LevelId(LevelIdKind.InventoryObject)] public const int SymbolItem = 7;
    [LevelId(LevelIdKind.InventoryObject)] public const int HiddenGameReward = 11;
    [LevelId(LevelIdKind.InventoryObject)] public const int EmptySyringe = 12;
    [LevelId(LevelIdKind.InventoryObject)] public const int Sedative = 13;
    [LevelId(LevelIdKind.InventoryObject)] public const int FilledSyringeItem = 19;
    [LevelId(LevelIdKind.InventoryObject)] public const int NeedleItem = 20;
    [LevelId(LevelIdKind.CompletedClue)] public const int HiddenGameClue = 58;

    /// <summary>The letters, inventory objects 1 to 4.</summary>
    [LevelId(LevelIdKind.InventoryObject)]
    public static readonly int[] LetterItems = [1, 2, 3, 4];

    /// <summary>Clues either choice completes.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] CommonDoneClues = [34, 84, 67];

    /// <summary>Clues either choice makes clickable.</summary>
    [LevelId(LevelIdKind.Clue)]
    public static readonly int[] CommonClickClues = [39, 82];

    /// <summary>The needle's clues, completed when the key is chosen.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] NeedleClues = [68, 69, 70, 71, 72, 73, 74];

    /// <summary>The key's clues, completed when the needle is chosen.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] KeyClues = [75, 76, 77, 78, 79, 80];

    [RequiredReference] public BaseHintManager? BaseHintManager;
    public GameObject? startBlackCanvas;
    public GameObject? startCutscene;
    public GameObject? startCutsceneDialogCanvas;
    public BaseNumberSolving? symbolSolving;
    public GameObject? symbolSolving_Trigger;
    public bool isSymbolSolving_Clue_Viewed;
    public int letterDropCount;
    public GameObject? lettersHideOBJ;
    public GameObject? openLettersOBJ;
    public DynamicGameplayManager? dynamicGameplayManager;
    public GameObject? dynamicProptButton;
    public bool isDynamicChosen;
    public bool isKeyChosen;
    public bool isNeedleChosen;
    public int finalItemsCollectCount;
    public int solvingDropItemCount;
    public Manager? syringeSolving;
    public GameObject? syringeSolvingTrigger;
    public bool isSyringeSolving_Clue1_Viewed;
    public bool isSyringeSolving_Clue2_Viewed;
    public PuzzleChallengeScript? challengeScript;
    public GameObject? puzzle_1_Trigger;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? baseHiddenGameHintManager;

    // The opening

    public void ActivateStartCutscene()
    {
        Save(Tokens.CutsceneStarted);
        Switch([startBlackCanvas], [startCutscene, startCutsceneDialogCanvas]);
    }

    public void ShowStartCutsceneText() => Hub.TaskManager?.ShowStartingText();

    public void OnStartCutsceneEnd()
    {
        Save(Tokens.CutsceneEnded);
        Switch([startCutscene, startCutsceneDialogCanvas], []);
        Hub.TaskManager?.JustShowTask();
    }

    // The letters and the symbol lock

    public void OnAllLettersCollected()
    {
        foreach (int letter in LetterItems)
            if (Inventory?.FindInventoryObject(letter) is not { IsAllCollected: true }) return;
        Save(Tokens.AllLetters);
        lettersHideOBJ?.SetActive(false);
    }

    public void IncrementLetterDragCount(string loadString)
    {
        Save(loadString);
        letterDropCount++;
    }

    public void EnableHandleDropOnAllLettersDropped()
    {
        if (letterDropCount != LetterCount) return;
        Animations?.SetCanDragDrop(SignAnimation, HandleStep, true);
        openLettersOBJ?.SetActive(true);
    }

    public void On_SymbolSolvingClue_Viewed()
    {
        if (isSymbolSolving_Clue_Viewed) return;
        Save(Tokens.SymbolClue);
        symbolSolving?.ClueViewed(0);
        isSymbolSolving_Clue_Viewed = true;
    }

    public void On_SymbolSolvingSideClueViewed() => Save(Tokens.SymbolSideClue);

    public void On_SymbolSolvingComplete()
    {
        symbolSolving_Trigger?.SetActive(false);
        Animations?.SetCanPlay(GateAnimation, 0, true);
        ZoomShots?.OpenNewZoomShot(CashBoxInside, false);
        Inventory?.RemoveInventoryObject(SymbolItem);
    }

    // The tasks

    public void OnBG1TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
        Save(Tokens.TaskBG1);
    }

    public void DelayBG1TaskComplete(float delayTime) => Invoke(nameof(OnBG1TaskCompleted), delayTime);

    public void SaveBG1TaskCompleted() => Save(Tokens.TaskBG1);

    public void SaveBG2TaskCompleted() => Save(Tokens.TaskBG2);

    public void SaveBG3TaskCompleted() => Save(Tokens.TaskBG3);

    public void OnBG2TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
        Save(Tokens.TaskBG2);
    }

    public void OnBG3TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
        Save(Tokens.TaskBG3);
        AddEndProgress();
        Invoke(nameof(InvokeLevelComplete), LevelCompleteDelay);
    }

    private void AddEndProgress()
    {
        for (int i = 0; i < EndProgressSteps; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    public void ShowENDText() => Hub.TaskManager?.ShowEndingText();

    public void InvokeLevelComplete() => OnLevelCompleted();

    // The choice

    public void ShowDynamicPopUp()
    {
        if (!isDynamicChosen) dynamicGameplayManager?.ShowDynamicGameplayPopUp();
    }

    public void ShowObjectNotNeededText_INV(int inventoryObject_ID)
    {
        if (!isDynamicChosen && Inventory?.FindInventoryObjectCollectable(inventoryObject_ID, 0) is { CanClick: false }) Hub.ShowAlphaText(NotNeededText);
    }

    public void ShowObjectNotNeededText_ZS(int zoomshot_ID)
    {
        if (!isDynamicChosen && ZoomShots?.FindZoomShot(zoomshot_ID) is { CanClick: false }) Hub.ShowAlphaText(NotNeededText);
    }

    public void HideDynamicPopUpPromptButton()
    {
        Save(Tokens.PromptHidden);
        dynamicProptButton?.SetActive(false);
    }

    public void OnDynamicKeySelect()
    {
        if (isDynamicChosen) return;
        Save(Tokens.KeyChosen);
        HideDynamicPopUpPromptButton();
        KeyChosenState();
    }

    public void OnDynamicNeedleSelect()
    {
        if (isDynamicChosen) return;
        Save(Tokens.NeedleChosen);
        HideDynamicPopUpPromptButton();
        NeedleChosenState();
    }

    private void KeyChosenState()
    {
        isDynamicChosen = isKeyChosen = true;
        dynamicGameplayManager?.HideDynamicGameplayPopUp();
        CompleteClues(NeedleClues);
        SetZoomShotClick(KeyZoomShotOne);
        SetZoomShotClick(KeyZoomShotTwo);
        CommonChoiceState();
    }

    private void NeedleChosenState()
    {
        isDynamicChosen = isNeedleChosen = true;
        dynamicGameplayManager?.HideDynamicGameplayPopUp();
        SetZoomShotClick(NeedleZoomShot);
        if (Inventory?.FindInventoryObjectCollectable(NeedleItem, 0) is { } needle) needle.CanClick = true;
        CompleteClues(KeyClues);
        CommonChoiceState();
    }

    private void CommonChoiceState()
    {
        CompleteClues(CommonDoneClues);
        foreach (int clue in CommonClickClues)
            if (BaseHintManager?.GetHintClueObject(clue) is { } hint) hint.CanClick = true;
    }

    private void SetZoomShotClick([LevelId(LevelIdKind.ZoomShot)] int zoomShot)
    {
        if (ZoomShots?.FindZoomShot(zoomShot) is { } zoom) zoom.CanClick = true;
    }

    // The final door's things

    public void OnDoorKnobDropped()
    {
        Save(Tokens.DoorKnob);
        Animations?.SetFollowOrder(FinalDoor, false);
    }

    public void OnRope1Collect() => CollectFinalItem(Tokens.RopeOne);

    public void OnRope2Collect() => CollectFinalItem(Tokens.RopeTwo);

    public void OnFilledSyringeCollect() => CollectFinalItem(Tokens.FilledSyringe);

    private void CollectFinalItem(string token)
    {
        if (Has(token)) return;
        Save(token);
        EnableLastDoorDrag();
    }

    public void EnableLastDoorDrag()
    {
        finalItemsCollectCount++;
        if (finalItemsCollectCount != FinalItemCount) return;
        Save(Tokens.FinalDoorDrag);
        FinalDoorDraggable();
    }

    private void FinalDoorDraggable()
    {
        Animations?.SetCanDragDrop(FinalDoor, 1, true);
        Animations?.SetCanDragDrop(FinalDoor, 2, true);
    }

    // The syringe solving

    public void IncrementSolvingDropItemCount(string loadString)
    {
        Save(loadString);
        solvingDropItemCount++;
    }

    public void OnAllSolvingPrepItemDropped()
    {
        if (solvingDropItemCount != SolvingItemCount) return;
        ZoomShots?.OpenNewZoomShot(SyringeZoomShot, false);
        ZoomShots?.RemoveClickToZoomShot(SyringeTable);
        syringeSolvingTrigger?.SetActive(true);
    }

    public void On_SyringeSolving_Clue_1_Viewed()
    {
        if (isSyringeSolving_Clue1_Viewed) return;
        Save(Tokens.SyringeClueOne);
        syringeSolving?.ClueViewed(0);
        isSyringeSolving_Clue1_Viewed = true;
        EnableSyringeSolvingCanvas();
    }

    public void On_SyringeSolving_Clue_2_Viewed()
    {
        if (isSyringeSolving_Clue2_Viewed) return;
        Save(Tokens.SyringeClueTwo);
        syringeSolving?.ClueViewed(1);
        isSyringeSolving_Clue2_Viewed = true;
        EnableSyringeSolvingCanvas();
    }

    public void EnableSyringeSolvingCanvas()
    {
        if (syringeSolving is { isAllCluesViewed: true, solvingManager: { } frame }) frame.CanShowSolvingCanvas = true;
    }

    public void On_SyringeSolving_SideClueViewed() => Save(Tokens.SyringeSideClue);

    public void OnSyringeSolvingComplete()
    {
        syringeSolvingTrigger?.SetActive(false);
        Save(Tokens.TaskBG2);
        Inventory?.RemoveInventoryObject(EmptySyringe);
        Inventory?.RemoveInventoryObject(Sedative);
        Inventory?.MoveInventoryObjectToSlot(FilledSyringeItem, 0);
        OnFilledSyringeCollect();
        Invoke(nameof(CloseCurrentZoomShot), CloseZoomDelay);
        Invoke(nameof(OnBG2TaskCompleted), BG2TaskDelay);
    }

    public void CloseCurrentZoomShot() => ZoomShots?.CloseCurrentZoomShot();

    // The sum board and the hidden-object search

    public void SavePuzzleChallengePrompt() => Save(Tokens.PuzzlePrompt);

    public void On_BG3_Puzzle1_Complete()
    {
        Save(Tokens.PuzzleCompleted);
        puzzle_1_Trigger?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(HiddenGameZoomShot);
        Animations?.SetCanPlay(CageAnimation, 0, true);
    }

    public void On_BG3_Puzzle1_Skipped() => Save(Tokens.PuzzleSkipped);

    public void OnHiddenGameComplete()
    {
        BaseHintManager?.CompleteGivenHints(HiddenGameClue);
        Inventory?.MoveInventoryObjectToSlot(HiddenGameReward, 0);
        ZoomShots?.RemoveClickToZoomShot(HiddenGameZoomShot);
        ZoomShots?.CloseCurrentZoomShot();
    }
}
