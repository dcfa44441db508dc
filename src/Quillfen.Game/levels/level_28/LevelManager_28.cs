namespace QF_Common.QF_Level_28;

/// <summary>
/// Level 28's story: a night at the old boarding school. The start canvas, four cutscenes and the voiced start text;
/// then the dormitory, the classroom with its five-wheel desk lock, the headmistress's office with its four-wheel
/// safe and the card-slide door, and the photo room with its number lock, the nine-piece noticeboard, the coin cards
/// and the egg table. Three gate steps (the nose wiped, the photos and the group photo) open a choice of two ways
/// (A and B) to the ending. Each handler saves its token first, then does its step; the replay rebuilds from the
/// tokens what the framework does not keep.
/// </summary>
public sealed partial class LevelManager_28 : LevelScript
{
    /// <summary>The gate steps before the two options open.</summary>
    public const int GateCount = 3;

    [LevelId(LevelIdKind.InventoryObject)] public const int Screw = 3;

    public BaseHintManager? BaseHintManager;

    /// <summary>How many of the three gate steps are done; rebuilt from the tokens when the scene is enabled.</summary>
    public int LevelProcessCount;

    public GameObject? startBlockCanvas;
    public GameObject? CutsceneCanvas;
    public GameObject? Cutscene1;
    public GameObject? Cutscene2;
    public GameObject? Cutscene3;
    public GameObject? Cutscene4;
    public GameObject? DynamicGameplayButton;
    public bool DynamicOptionA;
    public bool DynamicOptionB;
    public InteractionState OptionASelected = new();
    public InteractionState OptionBSelected = new();
    public GameObject?[] Dynamicgameplaytext = [];
    public GameObject? CottonBobbyPinZSButton;
    public SolvingManager? BG2Solving0;
    public SolvingManager? BG3Solving1;
    public BaseNumberSolving? BG4Solving2;
    public global::QF_Common.QF_Level_28.BG3Solving1? BG3Solving1Script;
    public OnClickShowText? BG3Solving1ClickScript;
    public GameObject? Puzzle1Button;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelProcessCount = Tokens.Gates.Count(Has);
    }

    // The start

    public void OnCutscene1Ended() => Next(Cutscene1, Cutscene2);

    public void OnCutscene2Ended() => Next(Cutscene2, Cutscene3);

    public void OnTextCutsceneEnded() => Next(Cutscene3, Cutscene4);

    private static void Next(GameObject? from, GameObject? to)
    {
        from?.SetActive(false);
        to?.SetActive(true);
    }

    /// <summary>The last cutscene has ended: the cutscenes go and the voiced start text shows.</summary>
    public void OnCutscene3Ended()
    {
        Save(Tokens.OnStartingCutsceneEnded);
        HideCutscenes();
        Hub.TaskManager?.ShowStartingText();
    }

    private void HideCutscenes()
    {
        Switch([Cutscene1, Cutscene2, Cutscene3, Cutscene4, CutsceneCanvas], []);
    }

    public void OnStartTextShown()
    {
        Save(Tokens.OnStartTextShown);
        Hub.TaskManager?.JustShowTask();
    }

    // The dormitory: the screw (the scene saves its token)

    public void OnBG1_AddScrewToInventory() => Inventory?.MoveInventoryObjectToSlot(Screw, 0);

    // The classroom's five-wheel desk lock

    public void OnBG2Solving0SideHintViewed() => Save(Tokens.OnBG2Solving0SideHintViewed);

    public void OnBG2Solving0Completed()
    {
        Save(Tokens.OnBG2Solving0Completed);
        Animations?.SetCanPlay(4, 0, true);
        Hub.InnerPanelManager?.OpenNewInnerPanel(0);
    }

    public void OnBG2_PuzzlePiecesCollected() => Inventory?.RemoveInventoryObject(4);

    // The office's four-wheel safe

    public void OnBG3Solving1ClueViewed()
    {
        Save(Tokens.OnBG3Solving1ClueViewed);
        AllowFourWheels();
    }

    private void AllowFourWheels()
    {
        if (BG3Solving1 is { } solving) solving.CanShowSolvingCanvas = true;
        if (BG3Solving1ClickScript is { } tap) tap.CanShowText = false;
        BG3Solving1Script?.SetCanScroll();
    }

    public void OnBG3Solving1SideHintViewed() => Save(Tokens.OnBG3Solving1SideHintViewed);

    public void OnBG3Solving1Completed()
    {
        Save(Tokens.OnBG3Solving1Completed);
        ZoomShots?.RemoveClickToZoomShot(4);
        Animations?.SetCanPlay(11, 0, true);
        ZoomShots?.OpenNewZoomShot(12, false);
    }

    public void OnBG3_OpenedSwissKnifeCollected() => Inventory?.RemoveInventoryObject(8);

    public void OnBG3_CottonCollected()
    {
        Save(Tokens.OnBG3_CottonCollected);
        CottonBobbyPinZSButton?.SetActive(false);
    }

    // The three gate steps, in any order

    public void OnBG3_NoseWipingCompleted() => Gate(Tokens.OnBG3_NoseWipingCompleted);

    public void OnBG3_PhotosCollected() => Gate(Tokens.OnBG3_PhotosCollected);

    public void OnBG4_GroupPhotoCollected()
    {
        Inventory?.RemoveInventoryObject(18);
        Gate(Tokens.OnBG4_GroupPhotoCollected);
    }

    /// <summary>A gate step counts once: a second call of a saved step adds nothing.</summary>
    private void Gate(string token)
    {
        if (Has(token)) return;
        Save(token);
        LevelProcessCount++;
        CheckCanStartDynamicGameplay();
    }

    public void CheckCanStartDynamicGameplay()
    {
        if (LevelProcessCount != GateCount) return;
        DynamicGameplayButton?.SetActive(!IsChosen);
        ShowTask2Completed();
    }

    public void ShowTask2Completed()
    {
        Save(Tokens.OnTask2Completed);
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
    }

    public void OnBG3_DoorOpened()
    {
        Save(Tokens.OnBG3_DoorOpened);
        ZoomShots?.CloseCurrentZoomShot();
        Animations?.PlayAnimation(19, 0, true);
    }

    // The photo room's number lock

    public void OnBG4_Solving2ClueViewed()
    {
        Save(Tokens.OnBG4_Solving2ClueViewed);
        BG4Solving2?.ClueViewed(0);
    }

    public void OnBG4_Solving2SideHintViewed() => Save(Tokens.OnBG4_Solving2SideHintViewed);

    public void OnBG4_Solving2Completed()
    {
        Save(Tokens.OnBG4_Solving2Completed);
        ZoomShots?.RemoveClickToZoomShot(15);
        Animations?.SetCanPlay(13, 0, true);
        Hub.InnerPanelManager?.OpenNewInnerPanel(2);
    }

    public void OnBG4_BookCollected() => Inventory?.RemoveInventoryObject(14);

    public void OnBG4_FullTalismanCollected() => Inventory?.RemoveInventoryObject(6);

    // The two options

    /// <summary>One way out is chosen once: a second choice would hide the first way's door as well.</summary>
    private bool IsChosen => DynamicOptionA || DynamicOptionB;

    public void OnDynamicOptionASelected()
    {
        if (IsChosen) return;
        Save(Tokens.OnDynamicOptionASelected);
        ChooseA();
    }

    /// <summary>Option A: its objects, clue 87 tappable, and option B's chain marked done; the choice is gone.</summary>
    private void ChooseA()
    {
        DynamicOptionA = true;
        DynamicGameplayButton?.SetActive(false);
        OptionASelected.SetInteractionState();
        Switch(Dynamicgameplaytext, []);
        if (BaseHintManager?.GetHintClueObject(87) is { } clue) clue.CanClick = true;
        foreach (int done in OptionADone) BaseHintManager?.CompleteGivenHints(done);
    }

    [LevelId(LevelIdKind.CompletedClue)] private static readonly int[] OptionADone = [86, 99, 103, 106];
    [LevelId(LevelIdKind.CompletedClue)] private static readonly int[] OptionBDone = [86, 88, 91, 94, 97];

    public void OnOption_A_PaperDropped()
    {
        Save(Tokens.OnOption_A_PaperDropped);
        Animations?.SetCanDragDrop(18, 0, true);
    }

    public void OnOption_A_BobbyPinDropped()
    {
        Save(Tokens.OnOption_A_BobbyPinDropped);
        Animations?.SetCanPlay(17, 1, true);
        ZoomShots?.OpenNewZoomShot(21);
    }

    public void OnDynamicOptionBSelected()
    {
        if (IsChosen) return;
        Save(Tokens.OnDynamicOptionBSelected);
        ChooseB();
    }

    private void ChooseB()
    {
        DynamicOptionB = true;
        DynamicGameplayButton?.SetActive(false);
        OptionBSelected.SetInteractionState();
        Switch(Dynamicgameplaytext, []);
        foreach (int done in OptionBDone) BaseHintManager?.CompleteGivenHints(done);
    }

    // The puzzles

    public void OnPuzzle1Completed()
    {
        Save(Tokens.OnPuzzle1Completed);
        Puzzle1Button?.SetActive(false);
    }

    public void OnPuzzle2Completed()
    {
        Save(Tokens.OnPuzzle2Completed);
        Animations?.PlayAnimation(6, 0, true);
    }

    // Tasks and the end

    public void OnTask1Completed() => Save(Tokens.OnTask1Completed);

    public void ShowTask1Completed() => Hub.TaskManager?.ShowTaskCompleted(0, 1);

    public void OnTask3Completed() => Save(Tokens.OnTask3Completed);

    public void ShowTask3Completed() => Hub.TaskManager?.ShowTaskCompleted(2, -1);
}
