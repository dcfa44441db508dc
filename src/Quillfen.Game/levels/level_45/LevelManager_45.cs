using Quillfen.Engine.Animation;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_45;

/// <summary>
/// Level 45's story: the start panel, three tasks, six number locks, the disks-and-bars latch, the knight's tour, the
/// cube's button order, the picture to arrange, the diary's two pages, the photos for the album, a choice of two ways
/// at the iron box and the ending dialogue. Each finished step switches its pair of object lists, completes its hint
/// clues and points the hint on; the replay rebuilds from the saved tokens what the framework does not keep.
/// </summary>
public sealed partial class LevelManager_45 : LevelScript
{
    public const float ZoomShotDelay = 0.1f;
    public const float Task1Delay = 1f;
    public const float Task2Delay = 0.3f;
    public const float Task3Delay = 0.5f;
    public const float PopUpDelay = 0.8f;
    public const int Task3Progress = 10;
    public const int LapProgress = 6;

    /// <summary>Option A's clues, completed with their groups in this order: the first box lock's way is not needed.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] OptionAClues = [75, 76, 77, 78, 87, 88, 98, 106, 107, 116, 110, 111, 112, 113, 114];

    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? NumSolving_Floor;
    public BaseNumberSolving? NumSolving_Drawyer1;
    public BaseNumberSolving? NumSolving_Drawyer2;
    public BaseNumberSolving? NumSolving_BoxSolving1;
    public BaseNumberSolving? NumSolving_BoxSolving2;
    public BaseNumberSolving? NumSolving_Floor_bg4;
    public Manager? knightSolving;
    public ClickOrderAnimator? cubeSolving;
    public Solved? PictureSolving;

    public GameObject?[] puzzle1objectsToDeactivate = [];
    public GameObject?[] puzzle1objectsToEnable = [];
    public GameObject?[] NumSolving_FloorobjectsToDeactivate = [];
    public GameObject?[] NumSolving_FloorobjectsToEnable = [];
    public GameObject?[] NumSolving_Drawyer1objectsToDeactivate = [];
    public GameObject?[] NumSolving_Drawyer1objectsToEnable = [];
    public GameObject?[] NumSolving_Drawyer2objectsToDeactivate = [];
    public GameObject?[] NumSolving_Drawyer2objectsToEnable = [];
    public GameObject?[] knightSolvingobjectsToDeactivate = [];
    public GameObject?[] knightSolvingobjectsToEnable = [];
    public GameObject?[] NumSolving_BoxSolving1objectsToDeactivate = [];
    public GameObject?[] NumSolving_BoxSolving1objectsToEnable = [];
    public GameObject?[] NumSolving_BoxSolving2objectsToDeactivate = [];
    public GameObject?[] NumSolving_BoxSolving2objectsToEnable = [];
    public GameObject?[] NumSolving_Floor_bg4objectsToDeactivate = [];
    public GameObject?[] NumSolving_Floor_bg4objectsToEnable = [];
    public GameObject?[] PictureSolvingobjectsToDeactivate = [];
    public GameObject?[] PictureSolvingobjectsToEnable = [];
    public GameObject?[] cubeSolvingObjectToDeactivate = [];
    public GameObject?[] cubeSolvingObjectToEnable = [];

    public DynamicGameplayManager? dynamicGameplayManager;
    public GameObject?[] ObjectOnOptionsB = [];
    public GameObject?[] ObjectOffOptionsB = [];
    public bool isDynamicSelected;

    public GameObject? startingCanvas;
    public GameObject? EndingScene;
    public bool isEndScene;

    public Collider2D?[] Collider2 = [];
    public GameObject? solvingImage;
    public GameObject? watergameobject;
    public GameObject? correctImage;
    public GameObject? OnForCubeSolving;
    public GameObject?[] ArrowButtons = [];

    /// <summary>Steps still missing before the cube solving may be opened.</summary>
    public int startcubeSolving = 2;

    /// <summary>Photos still to drop into the album.</summary>
    public int Droppedphoto = 3;

    /// <summary>The diary; its animator turns the pages.</summary>
    public GameObject? animationGameObject;
    public string page1AnimationTrigger = "3";
    public string page2AnimationTrigger = "2";
    public GameObject? animpage_1Button;
    public GameObject? animpage_2Button;

    private Animator? _diary;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    /// <summary>An ending dialogue left half-way starts over when the level is entered again.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (SaveManager.LevelData.customSave.Count > 0 && Has(Tokens.OnEndScene) && !isEndScene) EndingScene?.SetActive(true);
    }

    protected override void Start()
    {
        _diary = animationGameObject?.GetComponent<Animator>();
        base.Start();
    }

    // The start, the tasks and the end

    public void GameStart()
    {
        startingCanvas?.SetActive(false);
        ShowCurrentTask();
        Save(Tokens.GameStart);
    }

    public void ShowCurrentTask() => Hub.TaskManager?.JustShowTask();

    public void StartScene() => Save(Tokens.FirstScene);

    public void ShowTask1Completed()
    {
        ShowTaskLater(Task1Delay, 0, () => 1);
        Save(Tokens.ShowTask1Completed);
    }

    public void ShowTask2Completed()
    {
        ShowTaskLater(Task2Delay, 1, () => 2);
        Save(Tokens.ShowTask2Completed);
    }

    public void ShowTask3Completed()
    {
        AddProgress(Task3Progress);
        ShowTask3Later();
        Save(Tokens.ShowTask3Completed);
    }

    private void ShowTask3Later() => ShowTaskLater(Task3Delay, 2, () => -1);

    public void CollectLap() => AddProgress(LapProgress);

    private void AddProgress(int steps)
    {
        for (int i = 0; i < steps; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    public void OnEndScene()
    {
        if (isEndScene) return;
        EndingScene?.SetActive(true);
        Save(Tokens.OnEndScene);
    }

    public void OnEndReached() => Save(Tokens.OnEndReached);

    /// <summary>Called by the ending dialogue as it finishes: the level ends through the hub.</summary>
    public override void OnLevelCompleted()
    {
        isEndScene = true;
        Debug.Log("[Level45] level completed");
        base.OnLevelCompleted();
    }

    // The solved steps

    public void PuzzleCompleted()
    {
        Animations?.PlayAnimation(3, 1, false);
        ZoomShots?.OpenNewZoomShot(7, ZoomShotDelay);
        CompleteHint(15);
        PointNext(14, 16);
        Switch(puzzle1objectsToDeactivate, puzzle1objectsToEnable);
        Save(Tokens.PuzzleCompleted);
    }

    public void NumSolving_FloorCompleted()
    {
        Animations?.PlayAnimation(5, 2, false);
        ZoomShots?.OpenNewZoomShot(11, ZoomShotDelay);
        CompleteHints(27, 28);
        Inventory?.RemoveInventoryObject(9);
        Switch(NumSolving_FloorobjectsToDeactivate, NumSolving_FloorobjectsToEnable);
        PointNext(25, 29);
        Save(Tokens.NumSolving_FloorCompleted);
    }

    public void NumSolving_Drawyer1Completed()
    {
        Animations?.PlayAnimation(6, 1, false);
        ZoomShots?.OpenNewZoomShot(12, ZoomShotDelay);
        Inventory?.RemoveInventoryObject(10);
        CompleteHints(31, 32);
        Switch(NumSolving_Drawyer1objectsToDeactivate, NumSolving_Drawyer1objectsToEnable);
        PointNext(30, 33);
        Save(Tokens.NumSolving_Drawyer1Completed);
    }

    public void NumSolving_Drawyer2Completed()
    {
        Animations?.PlayAnimation(7, 1, false);
        ZoomShots?.OpenNewZoomShot(13, ZoomShotDelay);
        CompleteHints(49, 50);
        Inventory?.RemoveInventoryObject(22);
        Switch(NumSolving_Drawyer2objectsToDeactivate, NumSolving_Drawyer2objectsToEnable);
        PointNext(48, 51);
        Save(Tokens.NumSolving_Drawyer2Completed);
    }

    public void knightSolvingCompleted()
    {
        Animations?.PlayAnimation(9, 1, false);
        ZoomShots?.OpenNewZoomShot(19, ZoomShotDelay);
        CompleteHints(72, 73);
        Switch(knightSolvingobjectsToDeactivate, knightSolvingobjectsToEnable);
        PointNext(71, 74);
        Save(Tokens.knightSolvingCompleted);
    }

    public void NumSolving_BoxSolving1Completed()
    {
        Animations?.PlayAnimation(24, 1, false);
        ZoomShots?.OpenNewZoomShot(20, ZoomShotDelay);
        CompleteHints(76, 77);
        Switch(NumSolving_BoxSolving1objectsToDeactivate, NumSolving_BoxSolving1objectsToEnable);
        PointNext(75, 78);
        Save(Tokens.NumSolving_BoxSolving1Completed);
    }

    public void NumSolving_BoxSolving2Completed()
    {
        Animations?.PlayAnimation(11, 1, false);
        ZoomShots?.OpenNewZoomShot(22, ZoomShotDelay);
        CompleteHints(84, 85);
        Inventory?.RemoveInventoryObject(15);
        Switch(NumSolving_BoxSolving2objectsToDeactivate, NumSolving_BoxSolving2objectsToEnable);
        PointNext(83, 86);
        Save(Tokens.NumSolving_BoxSolving2Completed);
    }

    public void NumSolving_Floor_bg4Completed()
    {
        Animations?.PlayAnimation(14, 1, false);
        ZoomShots?.OpenNewZoomShot(31, ZoomShotDelay);
        CompleteHints(103, 104);
        Switch(NumSolving_Floor_bg4objectsToDeactivate, NumSolving_Floor_bg4objectsToEnable);
        PointNext(102, 105);
        Save(Tokens.NumSolving_Floor_bg4Completed);
    }

    /// <summary>Called by the picture solving half a second after its last piece.</summary>
    public void PictureSolvingCompleted()
    {
        Switch(PictureSolvingobjectsToDeactivate, PictureSolvingobjectsToEnable);
        CompleteHint(54);
        PointNext(53, 55);
        Save(Tokens.PictureSolvingCompleted);
    }

    /// <summary>Called by the cube's button order on the right order and on its skip.</summary>
    public void CubeSolvingCompleted()
    {
        Switch(cubeSolvingObjectToDeactivate, cubeSolvingObjectToEnable);
        CompleteHint(42);
        PointNext(41, 43);
        Save(Tokens.CubeSolvingCompleted);
    }

    // The solvings' side hints: only their tokens, which the replay reads

    public void NumSolving_FloorSideHint() => Save(nameof(NumSolving_FloorSideHint));
    public void NumSolving_Drawyer1SideHint() => Save(nameof(NumSolving_Drawyer1SideHint));
    public void NumSolving_Drawyer2SideHint() => Save(nameof(NumSolving_Drawyer2SideHint));
    public void knightSolvingSideHint() => Save(nameof(knightSolvingSideHint));
    public void NumSolving_BoxSolving1SideHint() => Save(nameof(NumSolving_BoxSolving1SideHint));
    public void NumSolving_BoxSolving2SideHint() => Save(nameof(NumSolving_BoxSolving2SideHint));
    public void NumSolving_Floor_bg4SideHint() => Save(nameof(NumSolving_Floor_bg4SideHint));
    public void PictureSolvingSideHint() => Save(nameof(PictureSolvingSideHint));
    public void CubeSolvingSideHint() => Save(nameof(CubeSolvingSideHint));

    // The cube: its two steps, then its opener and its buttons

    /// <summary>
    /// One of the cube's steps, saved under <paramref name="value"/>; the last one brings out the cube solving's opener.
    /// A step already saved is not counted again (a close-up reopened as the level opens raises its event once more).
    /// </summary>
    public void OnSolvingHintButtons(string value)
    {
        if (Has(value)) return;
        startcubeSolving--;
        Save(value);
        if (startcubeSolving != 0) return;
        OnForCubeSolving?.SetActive(true);
        Save(Tokens.OnSolvingHintButtons);
    }

    public void OnCubeSolvingButtons()
    {
        ArrowButtonsOn();
        cubeSolving?.PaperClueViewed();
        Save(Tokens.OnCubeSolvingButtons);
    }

    private void ArrowButtonsOn()
    {
        foreach (GameObject? button in ArrowButtons) button?.SetActive(true);
    }

    // The diary

    public void TurnPage1()
    {
        if (_diary is null)
        {
            Debug.LogError("[Level45] the diary's animator reference is not assigned");
            return;
        }
        _diary.SetTrigger(page1AnimationTrigger);
        animpage_2Button?.SetActive(true);
        animpage_1Button?.SetActive(false);
        NumSolving_Drawyer1?.ClueViewed(1);
        Save(Tokens.NumSolving_Drawyer1_1);
    }

    public void TurnPage2()
    {
        if (_diary is null)
        {
            Debug.LogError("[Level45] the diary's animator reference is not assigned");
            return;
        }
        _diary.SetTrigger(page2AnimationTrigger);
        animpage_1Button?.SetActive(true);
        animpage_2Button?.SetActive(false);
    }

    // The choice at the iron box

    /// <summary>The choice is offered until one way is taken; a close-up reopened as the level opens asks before the replay has run.</summary>
    public void ShowDynamicPopUp()
    {
        if (isDynamicSelected || Has(Tokens.DynamicOptionSelected)) return;
        Invoke(nameof(CallDynamicPop), PopUpDelay);
    }

    public void CallDynamicPop() => dynamicGameplayManager?.ShowDynamicGameplayPopUp();

    public void SelectOptionA()
    {
        isDynamicSelected = true;
        OptionAMakeHintComplete();
        Save(Tokens.OptionA);
        Save(Tokens.DynamicOptionSelected);
    }

    public void OptionAMakeHintComplete()
    {
        if (BaseHintManager is not { } hints) return;
        foreach (int clue in OptionAClues) hints.CompleteGivenHints(clue);
    }

    public void SelectOptionB()
    {
        OptionBTaken();
        isDynamicSelected = true;
        Save(Tokens.OptionB);
        Save(Tokens.DynamicOptionSelected);
    }

    private void OptionBTaken()
    {
        CompleteHints(99, 100, 108, 109);
        Switch(ObjectOffOptionsB, ObjectOnOptionsB);
    }

    // The mill race, the colliders and the photos

    public void StickDropped()
    {
        Animations?.PlayAnimation(27, 1, true);
        Save(Tokens.StickDropped);
    }

    public void Coll2dOn()
    {
        CollidersOn();
        Save(Tokens.Coll2dOn);
    }

    private void CollidersOn()
    {
        foreach (Collider2D? c in Collider2)
            if (c is not null) c.enabled = true;
        solvingImage?.SetActive(true);
    }

    public void Droppped()
    {
        if (Droppedphoto-- == 1) CompleteHint(22);
        Save(Tokens.Droppped);
    }

    public void Drop1()
    {
        Droppedphoto--;
        Save(Tokens.Drop1);
    }

    public void Drop2()
    {
        Droppedphoto--;
        Save(Tokens.Drop2);
    }

    // What a used object leaves behind in the bar

    public void CluepaperFromCube() => Inventory?.RemoveInventoryObject(22);
    public void CorrectCube() => Inventory?.RemoveInventoryObject(21);
    public void Cube() => Inventory?.RemoveInventoryObject(3);
    public void SpannerBox() => Inventory?.RemoveInventoryObject(20);
    public void washedPhoto() => Inventory?.RemoveInventoryObject(15);
    public void Bg2Cluepaper() => Inventory?.RemoveInventoryObject(9);
    public void Dairy() => Inventory?.RemoveInventoryObject(10);
    public void Camera() => Inventory?.RemoveInventoryObject(12);
    public void PicturePanel() => Inventory?.RemoveInventoryObject(5);
    public void Box() => Inventory?.RemoveInventoryObject(20);

    public void OpenInnerPanel() { }

    /// <summary>The level's clues done and kept in the record, one by one.</summary>
    private void CompleteHints([LevelId(LevelIdKind.CompletedClue)] params int[] clues)
    {
        foreach (int clue in clues) CompleteHint(clue);
    }
}
