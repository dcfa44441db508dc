namespace QF_Common.QF_Level_43;

/// <summary>
/// Level 43's story: the desk's split search whose finds fill the bag, the bag's objects dropped on the broken globe
/// until the tape seals it, the drawer's number lock, the phone that opens the attic hatch once its number is read,
/// the chest's two ways (the timed lock or its key), the four map pieces and the end. Many steps are saved by the
/// scene itself through <see cref="Save"/>; the replay rebuilds what the framework does not keep.
/// </summary>
public sealed partial class LevelManager_43 : LevelScript
{
    /// <summary>The progress total once option A is taken.</summary>
    public const int OptionAProgressTotal = 46;

    /// <summary>How many progress steps <see cref="SetFullProgras"/> adds.</summary>
    public const int FullProgressSteps = 14;

    public const float BlockSeconds = 0.5f;
    public const float PopUpDelay = 0.2f;
    public const float DoorDelay = 0.15f;
    public const float PanelSeconds = 3.5f;
    public const float TaskDelay = 1f;

    /// <summary>The clues option A completes through their groups, in this order.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] OptionAClues = [0, 10, 11, 12, 42, 43, 44, 31, 32, 33, 34];

    public BaseHintManager? BaseHintManager;
    public bool FirstTaskShown;
    public bool isSpecialObjectAdded;
    public PhoneSolving? bg1PhoneSolving;
    public SolvingManager? phoneSolvingManager;
    public GameObject? solvingBlock;
    public bool canStopBag;
    public bool isDynamicOptionSelected;
    public GameObject? optionA;
    public GameObject? optionB;
    public GameObject? tapCollectObj;
    public BaseHiddenObjectManager? hiddenObjectManager;
    public BaseHiddenObjectManager? baseHiddenObjectManager;
    public HiddenObjectBagManager? hiddenObjectBagManager;
    public BaseNumberSolving? bg1Solving;
    public SolvingManager? bg1Solvgin2;
    public int mapDropCount;
    public DynamicGameplayManager? dynamicGameplayManager;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? hiddenGameHintManager;
    public GameObject? midDialoguePanel;
    public GameObject? endDialoguePanel;
    public GameObject? endCutscene;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    /// <summary>The record is read as the scene is enabled; two of its tokens are flags the start needs before the replay.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (SaveManager.LevelData.customSave.Count == 0) return;
        FirstTaskShown = Has(Tokens.FirstTaskShown);
        isSpecialObjectAdded = Has(Tokens.IsSpecialObjectAdded);
    }

    protected override void Start()
    {
        AddInvetoryObject();
        base.Start();
        StartCoroutine(ShowFirstTask());
    }

    /// <summary>A level seen for the first time shows its first task once, when the level is bound (a new chapter's save folder exists then).</summary>
    private System.Collections.IEnumerator ShowFirstTask()
    {
        if (FirstTaskShown) yield break;
        while (Hub.MainContainerLevelManager is { IsBound: false }) yield return null;
        FirstTaskShown = true;
        Save(Tokens.FirstTaskShown);
        Hub.TaskManager?.JustShowTask();
    }

    /// <summary>Saves a step the scene names (the finds, the bag's drops and the side hints).</summary>
    public new void Save(string value) => base.Save(value);

    public void ShowTask() => Hub.TaskManager?.JustShowTask();

    // The bag

    public void ShowBagBack()
    {
        if (canStopBag || !IsDone(16)) return;
        hiddenObjectBagManager?.OnHiddenPageProcessStarted();
        BlockBriefly();
    }

    public void CloseBagBack() => hiddenObjectBagManager?.OnHiddenBagProcessCompleted();

    public void IsDroppedTape()
    {
        StopBag();
        Animations?.SetCanShowText(17, 0, false);
        hiddenObjectBagManager?.OnHiddenBagProcessCompleted();
    }

    public void BagProcessCompleted() => StopBag();

    private void StopBag()
    {
        Save(Tokens.CanStopBag);
        canStopBag = true;
    }

    public void AfterCompleteHiddenGameplay()
    {
        isSpecialObjectAdded = true;
        AddInvetoryObject();
        Hub.BaseHintManager?.OnHintObjectSolved(16);
        Inventory?.MoveInventoryObjectToSlot(0, 0);
        ZoomShots?.CloseCurrentZoomShot();
    }

    public void AddInvetoryObject()
    {
        if (!isSpecialObjectAdded) return;
        Save(Tokens.IsSpecialObjectAdded);
        baseHiddenObjectManager?.AddAllHiddenObjectToUI();
    }

    // Background 1: the drawer, the phone and the attic hatch

    public void BG1_DrawerSolvingCompleted()
    {
        ZoomShots?.OpenNewZoomShot(0, true);
        Animations?.PlayAnimation(0, 0, false);
    }

    public void BG1_PhoneSolvingClueViewed()
    {
        Save(Tokens.PhoneClueViewed);
        PhoneUnblocked();
    }

    private void PhoneUnblocked()
    {
        solvingBlock?.SetActive(false);
        if (phoneSolvingManager is not null) phoneSolvingManager.CanShowSolvingCanvas = true;
        if (bg1PhoneSolving is not null) bg1PhoneSolving.canInteract = true;
    }

    public void BG1_PhoneSolvingCompleted()
    {
        Inventory?.RemoveInventoryObject(3);
        ZoomShots?.OpenNewZoomShot(4, true);
        Animations?.PlayAnimation(20, 1, false);
        Hub.BaseHintManager?.OnHintObjectSolved(27);
    }

    public void BG1_Bg2DoorOpenInBG() => Invoke(nameof(BG2_BGDoorOpen), DoorDelay);

    public void BG2_BGDoorOpen() => Animations?.PlayAnimation(22, 0, true);

    // The two-option choice

    public void ShowdDynamicPopUp()
    {
        if (isDynamicOptionSelected) return;
        Invoke(nameof(DynamicPopUp), PopUpDelay);
        BlockBriefly();
    }

    public void DynamicPopUp() => dynamicGameplayManager?.ShowDynamicGameplayPopUp();

    public void OptionA()
    {
        Save(Tokens.DynamicSelected);
        Save(Tokens.OptionA);
        isDynamicOptionSelected = true;
        OptionATaken();
        ZoomShots?.CloseCurrentZoomShot();
        foreach (int clue in OptionAClues) Hub.BaseHintManager?.CompleteGivenHints(clue);
    }

    private void OptionATaken()
    {
        if (Hub.ProgressManager is { } progress) progress.totalObjectCount = OptionAProgressTotal;
        optionA?.SetActive(false);
        Complete(38, 39);
    }

    public void OptionB()
    {
        Save(Tokens.DynamicSelected);
        Save(Tokens.OptionB);
        isDynamicOptionSelected = true;
        OptionBTaken();
        ZoomShots?.CloseCurrentZoomShot();
        Hub.BaseHintManager?.CompleteGivenHints(0);
        Hub.BaseHintManager?.CompleteGivenHints(9);
    }

    private void OptionBTaken()
    {
        optionB?.SetActive(false);
        Complete(36, 37);
    }

    // Background 2: the map and the chest

    public void MapAttachCount(int mapDropValue)
    {
        Save(Tokens.MapAttachCount + mapDropValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        bool fourth = mapDropCount == 3;
        mapDropCount++;
        if (!fourth) return;
        Save(Tokens.MapPiecesDropped);
        Animations?.SetCanDragDrop(16, 4, true);
    }

    public void BG2_PuzzleCompleted()
    {
        Save(Tokens.PuzzleCompleted);
        Animations?.PlayAnimation(11, 0, false);
        ZoomShots?.OpenNewZoomShot(17, true);
    }

    public void SetFullProgras()
    {
        for (int i = 0; i < FullProgressSteps; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    // Dialogues and the end

    public void MidDialogue_Started()
    {
        midDialoguePanel?.SetActive(true);
        Invoke(nameof(MidPanelOff), PanelSeconds);
    }

    public void MidDialogue_Ended() => Invoke(nameof(MidPanelOff), PanelSeconds);

    public void EndDialogue_Started()
    {
        endDialoguePanel?.SetActive(true);
        Invoke(nameof(EndCutscene_Started), PanelSeconds);
    }

    public void EndCutscene_Started()
    {
        Save(Tokens.EndCutscene);
        endDialoguePanel?.SetActive(false);
        endCutscene?.SetActive(true);
    }

    public void EndDialogue_Ended() => endDialoguePanel?.SetActive(false);

    public void EndPanelOff() => endDialoguePanel?.SetActive(false);

    public void MidPanelOff() => midDialoguePanel?.SetActive(false);

    public void ShowTaskOneCompleted()
    {
        Save(Tokens.TaskOne);
        Save(Tokens.Bg2Cutscene);
        ShowTaskLater(TaskDelay, 0, () => 1);
    }

    public void ShowTaskTwoCompleted()
    {
        Save(Tokens.TaskTwo);
        ShowTaskLater(TaskDelay, 1, () => 2);
    }

    public void ShowTaskThreeCompleted()
    {
        Save(Tokens.TaskThree);
        ShowTaskLater(TaskDelay, 2, () => -1);
        Hub.ProgressManager?.SetProgressPercent();
    }

    /// <summary>Relayed by the end cutscene's trigger: the level ends.</summary>
    public void LevelCompleted() => OnLevelCompleted();

    // Helpers

    /// <summary>Taps are held off for a moment while a bag or a pop-up comes in.</summary>
    private void BlockBriefly()
    {
        Hub.SetAnimationCanvasState(true);
        Invoke(nameof(HideFullScreenBlock), BlockSeconds);
    }

    public void HideFullScreenBlock() => Hub.SetAnimationCanvasState(false);

    private bool IsDone([LevelId(LevelIdKind.Clue)] int clue) => Hub.BaseHintManager?.GetHintClueObject(clue) is { IsCompleted: true };

    private void Complete([LevelId(LevelIdKind.CompletedClue)] params int[] clues)
    {
        foreach (int id in clues)
            if (Hub.BaseHintManager?.GetHintClueObject(id) is { } clue) clue.IsCompleted = true;
    }
}
