using Quillfen.Engine.Audio;

namespace QF_Common.QF_Level_25;

/// <summary>
/// Level 25's story: the start canvas and cutscene, the wheel lock and the hidden-object game of the yard, the
/// rotation solving and the lever cupboard's lock, the machine's lock, the middle cutscene, the iron box's lock, the
/// symbol puzzle, the fight, the ball solving and the last task's two parts, then the ending. Each handler saves its
/// token; the replay rebuilds from the tokens what the framework does not keep itself.
/// </summary>
public sealed partial class LevelManager_25 : LevelScript
{
    /// <summary>The fourth task is worth five progress steps, added once.</summary>
    public const int LastTaskProgressSteps = 5;

    public const float Task1DelaySeconds = 1f;
    public const float Task2DelaySeconds = 0.3f;
    public const float Task3DelaySeconds = 0.5f;
    public const float Task4DelaySeconds = 0.5f;
    public const string BatteryChargedText = "QF_L25_Inter_18";
    public const string MachineOffText = "QF_L25_Inter_29";

    /// <summary>The hidden-object game gives collectable 1 of this inventory object.</summary>
    public const int HiddenGameItem = 39;

    public BaseHintManager? BaseHintManager;
    public SolvingManager? solvingmanager_1;
    public PuzzleManager? openPuzzle;
    public BaseNumberSolving? Bg_2NumSolving;
    public BaseNumberSolving? Bg_3NumSolving;
    public BaseNumberSolving? Bg_4NumSolving;
    public BaseHiddenObjectManager? baseHiddenObjectManager;
    public BaseHiddenGameHintManager? hiddenGameHint;
    public HiddenGameManager? hiddenGameManager;
    public GameObject? LarryWindowButton;
    public GameObject? HiddenGameButton;
    public GameObject? underGroundButton;
    public GameObject? StartingScene;
    public GameObject? EndingScene;
    public GameObject? EndText;
    public GameObject? startingCanvas;
    public GameObject? SCBmiddleScene;
    public GameObject? coll;
    public AudioManager? audiomanager;
    public AudioManager? endaudiomanager;
    public AudioSource? changeToEndVoice;
    public StartingScene? skipbutton;
    public GameObject?[] puzzle1objectsToDeactivate = [];
    public GameObject?[] puzzle1objectsToEnable = [];
    public GameObject?[] MinigameObjectsDeactivate = [];
    public GameObject?[] MinigameObjectEnable = [];
    public GameObject?[] Bg_1SolvingobjectsToDeactivate = [];
    public GameObject?[] Bg_1SolvingobjectsToEnable = [];
    public GameObject?[] Bg_2SolvingobjectsToDeactivate = [];
    public GameObject?[] Bg_2SolvingobjectsToEnable = [];
    public GameObject?[] Bg_2NumSolvingobjectsToDeactivate = [];
    public GameObject?[] Bg_2NumSolvingobjectsToEnable = [];
    public GameObject?[] Bg_3NumSolvingobjectsToDeactivate = [];
    public GameObject?[] Bg_3NumSolvingobjectsToEnable = [];
    public GameObject?[] Bg_4NumSolvingobjectsToDeactivate = [];
    public GameObject?[] Bg_4NumSolvingobjectsToEnable = [];
    public GameObject?[] Bg_5SolvingobjectsToDeactivate = [];
    public GameObject?[] Bg_5SolvingobjectsToEnable = [];

    /// <summary>The start cutscene has finished.</summary>
    public bool isPlayed;

    /// <summary>The ending has finished, or was replayed as finished.</summary>
    public bool isEndScene;

    public bool isSCMiddleScene;

    /// <summary>The parts of the last task still to come.</summary>
    public int levelendCount = 2;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    /// <summary>An ending left unfinished plays again as the level opens.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Has(Tokens.OnEndScene) && !isEndScene) ShowEnding();
    }

    // The start

    public void GameStart()
    {
        if (changeToEndVoice is { } voice)
        {
            voice.Play();
            voice.playOnEnable = true;
        }
        startingCanvas?.SetActive(false);
        Save(Tokens.GameStart);
    }

    public void StartGame()
    {
        startingCanvas?.SetActive(false);
        if (isPlayed) return;
        StartingScene?.SetActive(true);
        Save(Tokens.StartGame);
    }

    public void StartScene() => Save(Tokens.firstScene);

    public void SkipButton() => skipbutton?.Deactive();

    public void ShowCurrentTask() => Hub.TaskManager?.JustShowTask();

    // Tasks

    public void ShowTask1Completed() => TaskStep(Tokens.ShowTask1Completed, Task1DelaySeconds, 1);

    public void ShowTask2Completed() => TaskStep(Tokens.ShowTask2Completed, Task2DelaySeconds, 2);

    public void ShowTask3Completed() => TaskStep(Tokens.ShowTask3Completed, Task3DelaySeconds, 3);

    /// <summary>The last task: its five progress steps come with its first completion only, however often it is replayed.</summary>
    public void ShowTask4Completed()
    {
        SaveWithProgress(Tokens.ShowTask4Completed, LastTaskProgressSteps);
        ShowTaskLater(Task4DelaySeconds, 3, () => -1);
    }

    private void TaskStep(string token, float delay, [LevelId(LevelIdKind.Task)] int task)
    {
        Save(token);
        ShowTaskLater(delay, task - 1, () => task);
    }

    // Finished sub-games: the result's close-up opens and the hint moves on inside it

    public void SolvingBg_1Completed()
    {
        Animations?.SetCanPlay(2, 2, true);
        ZoomShots?.OpenNewZoomShot(3, false);
        Switch(Bg_1SolvingobjectsToDeactivate, Bg_1SolvingobjectsToEnable);
        CompleteHints(9, 35);
        PointHint(7, 36);
        Save(Tokens.SolvingBg_1Completed);
    }

    public void SolvingBg_2Completed()
    {
        ZoomShots?.OpenNewZoomShot(21);
        Switch(Bg_2SolvingobjectsToDeactivate, Bg_2SolvingobjectsToEnable);
        CompleteHints(68, 69, 67);
        PointHint(70, 71);
        Save(Tokens.SolvingBg_2Completed);
    }

    public void NumSolvingBg_2Completed()
    {
        Animations?.SetCanPlay(8, 1, true);
        ZoomShots?.OpenNewZoomShot(13, false);
        Switch(Bg_2NumSolvingobjectsToDeactivate, Bg_2NumSolvingobjectsToEnable);
        CompleteHints(60, 61);
        PointHint(59, 62);
        Save(Tokens.NumSolvingBg_2Completed);
    }

    public void NumSolvingBg_3Completed()
    {
        AllowDrop(15, 1);
        ZoomShots?.OpenNewZoomShot(26, false);
        Switch(Bg_3NumSolvingobjectsToDeactivate, Bg_3NumSolvingobjectsToEnable);
        CompleteHints(90, 120);
        PointHint(89, 91);
        Save(Tokens.NumSolvingBg_3Completed);
    }

    public void NumSolvingBg_4Completed()
    {
        Animations?.PlayAnimation(42, 1, false);
        Hub.InnerPanelManager?.OpenNewInnerPanel(9, 0.1f);
        Switch(Bg_4NumSolvingobjectsToDeactivate, Bg_4NumSolvingobjectsToEnable);
        CompleteHints(106, 105);
        Inventory?.RemoveInventoryObject(45);
        PointHint(104, 107);
        Save(Tokens.NumSolvingBg_4Completed);
    }

    public void SolvingBg_5Completed()
    {
        Animations?.SetCanPlay(23, 1, true);
        ZoomShots?.OpenNewZoomShot(43, false);
        Switch(Bg_5SolvingobjectsToDeactivate, Bg_5SolvingobjectsToEnable);
        CompleteHints(125, 126);
        PointHint(124, 127);
        Save(Tokens.SolvingBg_5Completed);
    }

    // Side hints: the token is all; the replay shows them again

    public void SolvingBg_1SideHint() => Save(Tokens.SolvingBg_1SideHint);

    public void SolvingBg_2SideHint() => Save(Tokens.SolvingBg_2SideHint);

    public void NumSolvingBg_2SideHint() => Save(Tokens.NumSolvingBg_2SideHint);

    public void NumSolvingBg_3SideHint() => Save(Tokens.NumSolvingBg_3SideHint);

    public void NumSolvingBg_4SideHint() => Save(Tokens.NumSolvingBg_4SideHint);

    public void SolvingBg_5SideHint() => Save(Tokens.SolvingBg_5SideHint);

    public void OnEndReached() => Save(Tokens.OnEndReached);

    // The hidden-object game

    /// <summary>The game's object comes to the bar and its finds to the bag; its two buttons retire.</summary>
    public void CollectitemHiddenGame()
    {
        Inventory?.MoveInventoryObjectToSlot(HiddenGameItem, 1);
        RetireHiddenGame();
        CompleteHints(36, 5, 7);
        Save(Tokens.CollectitemHiddenGame);
    }

    private void RetireHiddenGame()
    {
        LarryWindowButton?.SetActive(false);
        HiddenGameButton?.SetActive(false);
        baseHiddenObjectManager?.AddAllHiddenObjectToUI();
    }

    // Objects used up by their drops

    public void WoodenBox() => Inventory?.RemoveInventoryObject(33);

    public void GoldScroll() => Inventory?.RemoveInventoryObject(0);

    public void FireGun() => Inventory?.RemoveInventoryObject(25);

    public void PaperBundle() => Inventory?.RemoveInventoryObject(10);

    public void Box() => Inventory?.RemoveInventoryObject(44);

    public void Piston() => Inventory?.RemoveInventoryObject(14);

    public void Powder() => Inventory?.RemoveInventoryObject(16);

    public void Tape() => Inventory?.RemoveInventoryObject(15);

    // The puzzle and the fight

    public void MinigameCompleted()
    {
        CompleteHints(143);
        Switch(MinigameObjectsDeactivate, MinigameObjectEnable);
        Save(Tokens.MinigameCompleted);
    }

    public void PuzzleCompleted()
    {
        Animations?.SetCanPlay(10, 1, true);
        ZoomShots?.OpenNewZoomShot(16, false);
        Switch(puzzle1objectsToDeactivate, puzzle1objectsToEnable);
        Save(Tokens.PuzzleCompleted);
    }

    public void puzzlePieceDrop()
    {
        ZoomShots?.CloseCurrentZoomShot();
        openPuzzle?.PuzzleOpen();
    }

    // Scene animations

    public void BatterDroppedInTruck()
    {
        Animations?.PlayAnimation(35, 1, true);
        Save(Tokens.BatterDroppedInTruck);
    }

    public void OpenGarger()
    {
        Animations?.PlayAnimation(11, 1, true);
        Save(Tokens.OpenGarger);
    }

    public void OpenShetterBg2Save() => Save(Tokens.OpenShetterBg2Save);

    public void OpenShutter()
    {
        Animations?.PlayAnimation(41, 1, true);
        Save(Tokens.OpenShutter);
    }

    public void OpenShutterSave() => Save(Tokens.OpenShutterSave);

    public void FingerPrintDrop()
    {
        Animations?.PlayAnimation(44, 1, true);
        Save(Tokens.FingerPrintDrop);
    }

    public void CanClickHint()
    {
        AllowHints();
        Save(Tokens.CanClickHint);
    }

    private void AllowHints()
    {
        SetCanClick(73, true);
        SetCanClick(74, true);
        SetCanClick(63, false);
        SetCanClick(64, false);
    }

    public void LeverOn()
    {
        ZoomShots?.OpenNewZoomShot(38);
        PointHint(117, 118);
    }

    public void cardDropped()
    {
        Animations?.SetCanPlay(33, 2, true);
        ZoomShots?.OpenNewZoomShot(34, false);
        if (BaseHintManager is { } hints) hints.SelectedHint = hints.GetHintClueObject(59);
    }

    // The middle cutscene and the way down

    public void SBCmiddelScene() => Save(Tokens.SBCmiddelScene);

    public void bg3bg4() => SCBmiddleScene?.SetActive(true);

    public void SBCmiddelSceneCompleted()
    {
        isSCMiddleScene = true;
        SCBmiddleScene?.SetActive(false);
        Save(Tokens.SBCmiddelSceneCompleted);
    }

    public void changebg() => Hub.ChangeToBG(3, true);

    public void SolvingManagerOn()
    {
        SwitchOnBallSolving();
        Save(Tokens.SolvingManagerOn);
    }

    // The last task: two parts, then the count

    public void DropflarGun() => Save(Tokens.DropflarGun);

    public void CollectParasute() => Save(Tokens.CollectParasute);

    /// <summary>One part of the last task is done; the last of them finishes the task.</summary>
    public void levelEndCount()
    {
        levelendCount--;
        if (levelendCount == 0) ShowTask4Completed();
        Save(Tokens.levelEndCount);
    }

    public void ShowTextBatteryCharged() => Hub.AlphaTextManager?.ShowAlphaText(BatteryChargedText);

    public void ShowTextOffMachine() => Hub.AlphaTextManager?.ShowAlphaText(MachineOffText);

    // The ending

    public void OnEndScene()
    {
        if (isEndScene) return;
        ShowEnding();
        Save(Tokens.OnEndScene);
    }

    private void ShowEnding()
    {
        EndingScene?.SetActive(true);
        SwitchOn(endaudiomanager);
    }

    /// <summary>The ending is over: the level ends once.</summary>
    public override void OnLevelCompleted()
    {
        isEndScene = true;
        base.OnLevelCompleted();
    }

    // Helpers

    /// <summary>A voice player switched on: its source plays when the player's voice-over setting is on.</summary>
    internal static void SwitchOn(AudioManager? voice)
    {
        if (voice is null) return;
        voice.gameObject.SetActive(true);
        voice.enabled = true;
    }

    private void CompleteHints([LevelId(LevelIdKind.CompletedClue)] params int[] clues)
    {
        foreach (int clue in clues) CompleteHint(clue);
    }

    /// <summary>The close-up just opened stands for clue <paramref name="selected"/>; the next hint press inside it shows <paramref name="next"/>.</summary>
    private void PointHint([LevelId(LevelIdKind.Clue)] int selected, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (BaseHintManager?.GetHintClueObject(selected) is not { } clue) return;
        BaseHintManager.SelectedHint = clue;
        clue.NextHintID = next;
    }

    private void SetCanClick([LevelId(LevelIdKind.Clue)] int clue, bool value)
    {
        if (BaseHintManager?.GetHintClueObject(clue) is { } hint) hint.CanClick = value;
    }

    private void AllowDrop([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
    {
        if (Animations?.FindAnimationTypes(animation, step) is { } type) type.CanDragDrop = true;
    }

    private void MarkDone([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
    {
        if (Animations?.FindAnimationTypes(animation, step) is { } type) type.IsDone = true;
    }
}
