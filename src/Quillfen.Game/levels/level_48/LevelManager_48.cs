using Quillfen.Engine.Animation;

namespace QF_Common.QF_Level_48;

/// <summary>
/// Level 48's story over three rooms: the chess problem, the button order and the store room's finds, the symbol lock,
/// the cycles board and the slider, the bucket chain and its yes/no choice, and the two cut-scenes. Each step saves
/// its own token; the replay rebuilds the state from them.
/// </summary>
public sealed partial class LevelManager_48 : LevelScript
{
    /// <summary>The three store-room finds count down from 0; all three taken is this.</summary>
    public const int AllBG2Finds = -3;

    /// <summary>The progress total once the no answer leaves part of the bucket chain out.</summary>
    public const int NoAnswerProgressTotal = 53;

    public const float ZoomShotDelay = 0.5f;
    public const float LastSceneDelay = 1f;

    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? NumberSolving;
    public GameObject? DynamicPanel;
    public GameObject?[] YesZSButtons = [];
    public GameObject?[] NoClickButtons = [];
    public GameObject? HiddenZSButton;
    public GameObject?[] ClueViewed = [];
    public GameObject?[] ClueNotViewed = [];
    public GameObject?[] IstextCutAftertheDynamic = [];
    public GameObject? ChessSolvingZSClue;
    public GameObject? NumberSolvingZSClue;
    public GameObject? StartingCutScene;
    public GameObject? LastCutScene;
    public HiddenGameManager? HiddenGameManager;
    public BaseHiddenGameHintManager? BaseHiddenGameHintManager;
    public GameObject?[] TharBuckect = [];
    public SolvingManager? Bg1ChessSolving;
    public SolvingManager? BG2ButtonSolving;
    public SolvingManager? BG3DialSolving;
    public BaseNumberSolving? BaseNumberSolving;

    /// <summary>The chess clue has been seen.</summary>
    public bool ISChessClue;

    /// <summary>The dial clue has been seen.</summary>
    public bool IsdialClue;

    /// <summary>Counts down once per store-room find (cycle, metal wheel, hidden-object game).</summary>
    public int BG2Check;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    // The cut-scenes and the tasks

    public void StartCutScene()
    {
        Save(Tokens.StartCutScene);
        StartingCutScene?.SetActive(false);
        Hub.TaskManager?.JustShowTask();
    }

    public void TaskCompleted1()
    {
        Save(Tokens.TaskCompleted1);
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
    }

    public void TaskCompleted2()
    {
        Save(Tokens.TaskCompleted2);
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
    }

    public void LastSceneOn()
    {
        Save(Tokens.LastSceneOn);
        Invoke(nameof(DelayTAsk), LastSceneDelay);
    }

    public void DelayTAsk() => LastCutScene?.SetActive(true);

    public void TaskCompleted3()
    {
        Save(Tokens.DelayTAsk);
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
    }

    public void LevelCompleted()
    {
        Save(Tokens.LevelCompleted);
        OnLevelCompleted();
    }

    // The hall: the chess problem

    public void ClueViewedBG1Chess()
    {
        Save(Tokens.ClueViewedBG1Chess);
        ChessClueSeen();
    }

    private void ChessClueSeen()
    {
        Switch([At(ClueViewed, 0)], [At(ClueViewed, 1)]);
        ISChessClue = true;
    }

    public void BG2DoorAnimation()
    {
        Save(Tokens.BG2DoorAnimation);
        Play(1, 0);
    }

    public void ChessSolvingCompleted()
    {
        Save(Tokens.ChessSolvingCompleted);
        ChessSolved();
        ZoomShots?.OpenNewZoomShot(3, ZoomShotDelay, false);
        Allow(3, 0);
    }

    private void ChessSolved()
    {
        ChessSolvingZSClue?.SetActive(false);
        CompleteClues(6, 7);
        PointNext(5, 8);
    }

    // The workshop: the symbol lock, the cycles board and the slider

    public void BG3DoorAnimation()
    {
        Save(Tokens.BG3DoorAnimation);
        Play(5, 0);
    }

    public void SymbolSolvingClueViewed()
    {
        Save(Tokens.SymbolSolvingClueViewed);
        NumberSolving?.ClueViewed(0);
    }

    public void SolvingCompletedBG3()
    {
        Save(Tokens.SolvingCompletedBG3);
        SymbolLockSolved();
        ZoomShots?.OpenNewZoomShot(16, ZoomShotDelay, false);
        Allow(9, 0);
    }

    private void SymbolLockSolved()
    {
        CompleteClues(68, 69);
        PointNext(67, 70);
        Select(69);
        NumberSolvingZSClue?.SetActive(false);
    }

    public void CustomSolvingCompleted()
    {
        Save(Tokens.CustomSolvingCompleted);
        CompleteClues(42, 43);
        ZoomShots?.OpenNewZoomShot(13, ZoomShotDelay, false);
        Allow(7, 4);
    }

    public void DailSolvingClueViewed()
    {
        Save(Tokens.DailSolvingClueViewed);
        DialClueSeen();
    }

    private void DialClueSeen()
    {
        Switch([At(ClueNotViewed, 0)], [At(ClueNotViewed, 1)]);
        IsdialClue = true;
    }

    public void DialSolvingCompleted()
    {
        Save(Tokens.DialSolvingCompleted);
        DialSolved();
        ZoomShots?.OpenNewZoomShot(22, ZoomShotDelay, false);
        Allow(19, 1);
    }

    private void DialSolved()
    {
        Hub.InventoryObjectManager?.RemoveInventoryObject(9);
        CompleteClues(85, 86);
        PointNext(83, 87);
    }

    public void PuzzleCompleted()
    {
        Save(Tokens.PuzzleCompleted);
        SliderSolved();
        ZoomShots?.OpenNewZoomShot(19, ZoomShotDelay, false);
    }

    private void SliderSolved()
    {
        PointNext(74, 77);
        CompleteClues(75);
        Allow(11, 0);
    }

    // The store room: its three finds

    public void HiddenGameCompleted()
    {
        Save(Tokens.HiddenGameCompleted);
        HiddenGameFound();
        BG2HIntCompleted();
        MoveFindsToBar();
    }

    private void HiddenGameFound()
    {
        HiddenZSButton?.SetActive(false);
        CompleteClues(29, 26);
        BG2Check--;
    }

    /// <summary>The four things the hidden-object game gives go into the bar.</summary>
    private void MoveFindsToBar()
    {
        foreach (int item in new[] { 18, 19, 20, 21 }) Hub.InventoryObjectManager?.MoveInventoryObjectToSlot(item, 0);
    }

    public void CycleCollected() => Found(Tokens.CycleCollected);

    public void MetalWheel() => Found(Tokens.MetalWheel);

    private void Found(string token)
    {
        Save(token);
        BG2Check--;
        BG2HIntCompleted();
    }

    public void BG2HIntCompleted()
    {
        if (BG2Check != AllBG2Finds) return;
        Save(Tokens.BG2HIntCompleted);
        CompleteClues(99);
    }

    public void FaceMaskCollected()
    {
        Save(Tokens.FaceMaskCollected);
        CompleteClues(91);
    }

    public void PuzzlePieceCollected()
    {
        Save(Tokens.PuzzlePieceCollected);
        PieceTaken();
    }

    private void PieceTaken()
    {
        ReopenClues(91);
        CompleteClues(96);
    }

    // The bucket chain

    public void BucketCollected() => SaveAndComplete(Tokens.BucketCollected, 12, 13);

    public void BuckettopCollected() => SaveAndComplete(Tokens.BuckettopCollected, 14, 15);

    public void BarrelClick() => SaveAndComplete(Tokens.BarrelClick, 41);

    public void TharCompleted()
    {
        Save(Tokens.TharCompleted);
        Hide(TharBuckect, 1);
    }

    public void MopzCollected() => SaveAndComplete(Tokens.MopzCollected, 63, 64);

    public void BucketInnerHintCompleted() => SaveAndComplete(Tokens.BucketInnerHintCompleted, 34, 36);

    public void BucketTopInventory()
    {
        Save(Tokens.BucketTopInventory);
        BucketTopUsed();
    }

    private void BucketTopUsed()
    {
        CompleteClues(35);
        PointNext(34, 36);
    }

    public void FinalBucketInventory() => SaveAndComplete(Tokens.FinalBucketInventory, 39);

    public void MopzInventory() => SaveAndComplete(Tokens.MopzInventory, 40);

    public void ShovelInventory()
    {
        Save(Tokens.ShovelInventory);
        PointNext(17, 19);
    }

    public void AfterDragMapz()
    {
        Save(Tokens.AfterDragMapz);
        MopUnordered();
    }

    private void MopUnordered()
    {
        if (Animations?.FindAnimations(7) is { } tub) tub.FollowOrder = false;
    }

    private void SaveAndComplete(string token, [LevelId(LevelIdKind.CompletedClue)] params int[] clues)
    {
        Save(token);
        CompleteClues(clues);
    }

    // The yes/no choice

    public void DynamicProcessPanelOn()
    {
        Save(Tokens.DynamicProcessPanelOn);
        DynamicPanel?.SetActive(true);
    }

    /// <summary>Yes: the bucket, its top and the mop are fetched again, from the three places the answer shows.</summary>
    public void YesProcess()
    {
        Save(Tokens.YesProcess);
        Yes();
    }

    private void Yes()
    {
        Switch(IstextCutAftertheDynamic, []);
        // The bucket, its top and the mop are fetched anew and used in the corner.
        ReopenClues(34, 35, 36, 39, 40, 12, 13, 14, 15, 63, 64);
        PointNext(38, 39);
        CompleteClues(41, 100);
        DynamicPanel?.SetActive(false);
        Show(YesZSButtons, 0, 1, 2);
    }

    /// <summary>No: fewer steps; the barrel is tapped, and the tub's two middle steps count as played.</summary>
    public void NoProcess()
    {
        Save(Tokens.NoProcess);
        No();
    }

    private void No()
    {
        Switch(IstextCutAftertheDynamic, []);
        if (Hub.ProgressManager is { } progress) progress.totalObjectCount = NoAnswerProgressTotal;
        Switch([At(TharBuckect, 0)], [At(TharBuckect, 1)]);
        ReopenClues(41);
        CompleteClues(100);
        PointNext(100, 41);
        PointNext(37, 41);
        DynamicPanel?.SetActive(false);
        Show(NoClickButtons, 0);
        if (Animations?.FindAnimations(7) is not { } tub) return;
        tub.FollowOrder = false;
        foreach (int step in new[] { 1, 2 })
            if (step < tub.AnimationTypes.Count) tub.AnimationTypes[step].IsDone = true;
    }

    // Helpers: the wording of the level's tables

    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (Hub.BaseHintManager is { } hints) hints.SelectedHint = hints.GetHintClueObject(clue);
    }

    private void Allow([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step) => Animations?.PlayAnimation(animation, step, false);

    private void Play([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step) => Animations?.PlayAnimation(animation, step, true);

    private static GameObject? At(GameObject?[] objects, int entry) => (uint)entry < (uint)objects.Length ? objects[entry] : null;

    private static void Show(GameObject?[] objects, params int[] entries)
    {
        foreach (int i in entries) At(objects, i)?.SetActive(true);
    }

    private static void Hide(GameObject?[] objects, params int[] entries)
    {
        foreach (int i in entries) At(objects, i)?.SetActive(false);
    }
}
