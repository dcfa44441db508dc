namespace QF_Common.QF_Level_52;

/// <summary>
/// Level 52's story: a typed introduction and a short cut-scene open it; the pendant and the bottle are found, two
/// feathers and the pendant laid on the weight balance, and a choice breaks the bottle or keeps it. In the second
/// room two number locks open a close-up and a cupboard, and the connector puzzle and the untangling puzzle each
/// open a close-up. Three tasks are ticked along the way; the scene ends the level after the last.
/// </summary>
public sealed partial class LevelManager_52 : SceneServiceScript
{
    public const float DialogueSeconds = 5.2f;
    public const float PopUpDelay = 0.25f;
    public const float BottleBreakDelay = 0.8f;
    public const float CollectBottleDelay = 0.7f;
    public const float CupboardDelay = 0.5f;
    public const float TaskDelay = 0.5f;

    /// <summary>The progress total once the bottle is broken.</summary>
    public const float OptionAProgressTotal = 34f;

    /// <summary>Items the balance needs.</summary>
    public const int BalanceItemCount = 3;

    [LevelId(LevelIdKind.ZoomShot)] public const int SolvingOneZoomShot = 6;
    [LevelId(LevelIdKind.ZoomShot)] public const int SolvingOneOpens = 7;
    [LevelId(LevelIdKind.ZoomShot)] public const int BottleZoomShot = 9;
    [LevelId(LevelIdKind.ZoomShot)] public const int PuzzleTwoOpens = 18;
    [LevelId(LevelIdKind.ZoomShot)] public const int PuzzleOneOpens = 20;
    [LevelId(LevelIdKind.CompletedClue)] public const int SolvingOneClue = 26;
    [LevelId(LevelIdKind.CompletedClue)] public const int SolvingTwoClue = 42;
    [LevelId(LevelIdKind.CompletedClue)] public const int PuzzleOneClue = 49;
    [LevelId(LevelIdKind.CompletedClue)] public const int PuzzleTwoClue = 53;

    /// <summary>The clues breaking the bottle makes needless, in the order they are completed.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] OptionAClues = [34, 18, 30, 31, 32, 50, 55, 60, 61, 62, 63];

    /// <summary>The clues keeping the bottle makes needless, in the order they are completed.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] OptionBClues = [18, 67, 19, 51, 59];

    public BaseHintManager? BaseHintManager;
    public bool isDynamicSelected;
    public GameObject? bottleBrakeBtn;
    public DynamicGameplayManager? dynamicGameplayManager;
    public GameObject? dynamicButton;
    public GameObject? bg1BackBtn;
    public int weightItemDropCount;
    public InteractionState afterDroppedAllItems = new();
    public BaseNumberSolving? bg2SolvingOne;
    public BaseNumberSolving? bg2SolvingTwo;
    public GameObject?[] optionA = [];
    public GameObject?[] optionB = [];
    public AudioManager? cutsceneAudioManager;
    public GameObject? cutscene;
    public GameObject? StartTypingCanvas;
    public GameObject? dialoguePanel;

    // The opening

    public void StartCutsceneStarted()
    {
        Save(Tokens.CutsceneStarted);
        Save(Tokens.TypingEnded);
        cutscene?.SetActive(true);
    }

    public void ShowDialoguePanel()
    {
        if (cutsceneAudioManager is not null) cutsceneAudioManager.enabled = true;
        dialoguePanel?.SetActive(true);
        Invoke(nameof(EndCutsceneEnded), DialogueSeconds);
    }

    public void EndCutsceneEnded()
    {
        Save(Tokens.CutsceneEnded);
        cutscene?.SetActive(false);
        dialoguePanel?.SetActive(false);
        ShowTask();
    }

    public void ShowTask() => Hub.TaskManager?.JustShowTask();

    // The first room: the pendant, the bottle and the choice

    public void BG1_CollectPendent() => Inventory?.MoveInventoryObjectToSlot(14, 0);

    public void BG1_BottleBreakAnimation() => Animations?.PlayAnimation(4, 1, true);

    public void BG1_CollectBottle() => Inventory?.MoveInventoryObjectToSlot(15, 0);

    public void ShowoDynamicPopUp()
    {
        if (isDynamicSelected) return;
        Hub.SetAnimationCanvasState(true);
        Invoke(nameof(EnableDynamicPopUp), PopUpDelay);
    }

    /// <summary>The pop-up lies under the animation blocker, so the blocker gives way to it; its own backdrop holds the level.</summary>
    public void EnableDynamicPopUp()
    {
        Hub.SetAnimationCanvasState(false);
        dynamicGameplayManager?.ShowDynamicGameplayPopUp();
    }

    /// <summary>The bottle is broken: its pieces are what the balance and the locks' close-ups want from here on.</summary>
    public void OptionA()
    {
        Save(Tokens.DynamicSelected);
        Save(Tokens.OptionA);
        Invoke(nameof(BG1_BottleBreakAnimation), BottleBreakDelay);
        Hub.SetAnimationCanvasState(false);
        bg1BackBtn?.SetActive(true);
        if (Hub.ProgressManager is { } progress) progress.totalObjectCount = OptionAProgressTotal;
        HideAll(optionA);
        isDynamicSelected = true;
        ZoomShots?.RemoveClickToZoomShot(BottleZoomShot);
        foreach (int clue in OptionAClues) BaseHintManager?.CompleteGivenHints(clue);
        SetCollectables(PuzzleTwoOpens, 1);
        SetCollectables(PuzzleOneOpens, 1);
        PointNext(PuzzleTwoClue, 54);
        Animations?.SetCanDragDrop(4, 0, true);
    }

    /// <summary>The bottle is kept whole: it goes into the bar, and the balance's first step takes it.</summary>
    public void OptionB()
    {
        Save(Tokens.DynamicSelected);
        Save(Tokens.OptionB);
        Hub.SetAnimationCanvasState(false);
        HideAll(optionB);
        Invoke(nameof(BG1_CollectBottle), CollectBottleDelay);
        isDynamicSelected = true;
        if (Animations?.FindAnimationTypes(11, 0) is { } first) first.InventoryUniqueID = 16;
        foreach (int clue in OptionBClues) BaseHintManager?.CompleteGivenHints(clue);
        if (Animations?.FindAnimationTypes(11, 0) is { } hinted) hinted.HintUniqueID = 34;
        SetCollectables(PuzzleOneOpens, 1);
        Animations?.SetCanDragDrop(4, 0, true);
    }

    /// <summary>What breaking the bottle leaves on the scene's lists, as the replay sets it again.</summary>
    private void OptionAState()
    {
        if (Hub.ProgressManager is { } progress) progress.totalObjectCount = OptionAProgressTotal;
        Animations?.SetCanDragDrop(4, 0, true);
        bg1BackBtn?.SetActive(true);
        ReplayCollectables(PuzzleTwoOpens, 1);
        ReplayCollectables(PuzzleOneOpens, 1);
        PointNext(PuzzleTwoClue, 54);
    }

    /// <summary>What keeping the bottle leaves on the scene's lists, as the replay sets it again.</summary>
    private void OptionBState()
    {
        Animations?.SetCanDragDrop(4, 0, true);
        if (Animations?.FindAnimationTypes(11, 0) is { } first)
        {
            first.InventoryUniqueID = 16;
            first.HintUniqueID = 34;
        }
        ReplayCollectables(PuzzleOneOpens, 1);
    }

    private void SetCollectables([LevelId(LevelIdKind.ZoomShot)] int zoomShot, int count)
    {
        if (ZoomShots?.FindZoomShot(zoomShot) is { } zoom) zoom.NumberOfCollectableObjects = count;
    }

    /// <summary>
    /// The count a choice gives a close-up, less what the framework has already brought back collected from it (it
    /// counted those off the scene's own count before the replay); a close-up left empty is completed again.
    /// </summary>
    private void ReplayCollectables([LevelId(LevelIdKind.ZoomShot)] int zoomShot, int count)
    {
        int left = count;
        foreach (InventoryObjects item in Inventory?.InventoryObject ?? [])
        foreach (InventoryObjectCollectable piece in item.Collectables)
            if (piece.ZoomShotIndex == zoomShot && piece.IsCollected) left--;
        if (left > 0) SetCollectables(zoomShot, left);
        else ZoomShots?.OnZoomShotCompleted(zoomShot);
    }

    private static void HideAll(GameObject?[] objects)
    {
        foreach (GameObject? o in objects) o?.SetActive(false);
    }

    // The weight balance

    public void IncreaseWeightBalanceCount() => weightItemDropCount++;

    public void CheckWeightBalancer()
    {
        if (weightItemDropCount != BalanceItemCount) return;
        Save(Tokens.AllDropped);
        Animations?.PlayAnimation(11, 3, true);
    }

    // The second room: the two locks and the two puzzles

    public void BG2_SolvingOneClueViewed()
    {
        Save(Tokens.SolvingOneClue);
        bg2SolvingOne?.ClueViewed(0);
    }

    public void BG2_SolvingOneCompleted()
    {
        ZoomShots?.RemoveClickToZoomShot(SolvingOneZoomShot);
        ZoomShots?.OpenNewZoomShot(SolvingOneOpens, false);
        Animations?.PlayAnimation(7, 0, false);
    }

    public void BG2_SolvingTwoClueOneViewed()
    {
        Save(Tokens.SolvingTwoFirstClue);
        bg2SolvingTwo?.ClueViewed(0);
    }

    public void BG2_SolvingTwoClueTwoViewed()
    {
        Save(Tokens.SolvingTwoSecondClue);
        bg2SolvingTwo?.ClueViewed(1);
    }

    public void BG2_SolvingTwoCompleted() => Invoke(nameof(BG2_CupboardOpen), CupboardDelay);

    public void BG2_CupboardOpen()
    {
        ZoomShots?.CloseCurrentZoomShot();
        Animations?.PlayAnimation(17, 0, true);
    }

    public void BG2_PuzzleCompleted()
    {
        Animations?.PlayAnimation(14, 0, false);
        ZoomShots?.OpenNewZoomShot(PuzzleOneOpens, false);
    }

    public void BG2_PuzzleTwoCompleted()
    {
        ZoomShots?.OpenNewZoomShot(PuzzleTwoOpens, false);
        Animations?.PlayAnimation(13, 0, false);
    }

    // The tasks and the end

    public void ShowTaskOneCompleted()
    {
        Save(Tokens.TaskOne);
        Invoke(nameof(TaskOne), TaskDelay);
    }

    public void ShowTaskTwoCompleted()
    {
        Save(Tokens.TaskTwo);
        Invoke(nameof(TaskTwo), TaskDelay);
    }

    public void ShowTaskThreeCompleted()
    {
        Save(Tokens.TaskThree);
        Invoke(nameof(TaskThree), TaskDelay);
        Hub.ProgressManager?.SetProgressPercent();
    }

    public void TaskOne() => Hub.TaskManager?.ShowTaskCompleted(0, 1);
    public void TaskTwo() => Hub.TaskManager?.ShowTaskCompleted(1, 2);
    public void TaskThree() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    /// <summary>The level ends; the hub's own handler acts once, so a second call does nothing.</summary>
    public void LevelComplete() => OnLevelCompleted();

    /// <summary>The scene's own steps save their fixed token through this.</summary>
    public new void Save(string value) => base.Save(value);

    public void MakeListOff(GameObject?[] objects) => HideAll(objects);
}
