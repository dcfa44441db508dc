namespace QF_Common.QF2_Level_47;

/// <summary>
/// Level 47's story: the office safe and the centre door's tiles, the tile picture, the tool crate's search whose
/// fuse and drill bit start the driller, the sliding cards, the fish lock and the colour stones in the deep shaft,
/// the old miner's talk and his quiz, then one of two endings: the lift up (the level closes) or the last chest.
/// Each handler saves its token; the replay rebuilds from the tokens what the framework does not keep itself.
/// </summary>
public sealed partial class LevelManager_47 : LevelScript
{
    public const float DoorOpenDelaySeconds = 1f;
    public const float DoorTaskDelaySeconds = 2f;
    public const float ClosingSceneDelaySeconds = 3f;
    public const float ClosingEndDelaySeconds = 8f;
    public const int ClosingProgressSteps = 5;

    public BaseNumberSolving? BG1NumberSolving;
    public BaseNumberSolving? BG3FishNumberSolving;
    public BaseNumberSolving? dynamicsolving;
    public Solving1.ObjectToSwap? Swap;
    public SolvingManager? SolvingManager;
    public MiniGameManager? MiniGameManager;
    public bool dynamicOn;
    public bool dynamicOff;
    public HiddenGameManager? HiddenGameManager;
    public GameObject? hiddengamebtn;
    public CutsceanManager? CutsceanManager;
    public BaseHintManager? BaseHintManager;
    public bool taskshown;
    public PuzzleChallengeScript? PuzzleChallengeScript;
    public PuzzleChallengeScript? PuzzleChallengeScript1;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    /// <summary>Clue <paramref name="clue"/> marked done directly (the replay marks it again).</summary>
    private void Done([LevelId(LevelIdKind.CompletedClue)] int clue)
    {
        if (BaseHintManager?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Has(Tokens.Puzzle1ChallengeShown) && PuzzleChallengeScript is not null) PuzzleChallengeScript.ShowTimerChallengePage = false;
        if (Has(Tokens.Puzzle2ChallengeShown) && PuzzleChallengeScript1 is not null) PuzzleChallengeScript1.ShowTimerChallengePage = false;
    }

    /// <summary>The replay, then the task list once on the level's first start.</summary>
    protected override void Start()
    {
        base.Start();
        if (!taskshown) startingtask();
    }

    public void startingtask()
    {
        Hub.TaskManager?.JustShowTask();
        taskshown = true;
        Save(Tokens.TaskShown);
    }

    // The office

    public void OnBG1clueviewed()
    {
        BG1NumberSolving?.ClueViewed(0);
        Save(Tokens.BG1ClueViewed);
    }

    public void OnBG1SolvingCompleted()
    {
        ZoomShots?.OpenNewZoomShot(4, false);
        Animations?.PlayAnimation(1, 0, false);
        Done(10);
        Done(11);
        Save(Tokens.BG1SolvingCompleted);
    }

    public void CenterDoorSolvingClue()
    {
        AllowDoor();
        Save(Tokens.DoorClue);
    }

    private void AllowDoor()
    {
        if (Swap is not null) Swap.IsAllClueView = Swap.canclick = true;
        if (SolvingManager is not null) SolvingManager.CanShowSolvingCanvas = true;
    }

    public void centerdoorsolvingcompleted()
    {
        Save(Tokens.DoorCompleted);
        Invoke(nameof(afterccomleted), DoorOpenDelaySeconds);
        Invoke(nameof(taskcompleted1), DoorTaskDelaySeconds);
        Done(19);
        Done(18);
    }

    public void afterccomleted()
    {
        ZoomShots?.OpenNewZoomShot(6, false);
        Animations?.PlayAnimation(3, 0, false);
    }

    public void taskcompleted1() => Hub.TaskManager?.ShowTaskCompleted(0, 1);

    // The tunnel

    public void Onpuzzle1Completed()
    {
        ZoomShots?.OpenNewZoomShot(14);
        Animations?.PlayAnimation(6, 0, false);
        Done(38);
        Save(Tokens.Puzzle1Completed);
        Hub.UnlockAchievementById(31);
    }

    /// <summary>The battery, the hammer and the bulb that lie under the tool crate's finds.</summary>
    [LevelId(LevelIdKind.InventoryObject)]
    private static readonly int[] CrateTools = [10, 11, 7];

    public void Onhiddengameplaycompleted()
    {
        foreach (int tool in CrateTools) Inventory?.MoveInventoryObjectToSlot(tool, 0);
        Done(32);
        hiddengamebtn?.SetActive(false);
        Save(Tokens.HiddenGameCompleted);
    }

    public void junctionprocessesCompleted() => Inventory?.RemoveInventoryObject(10);

    public void drillerprocecescompleted() => Inventory?.RemoveInventoryObject(11);

    public void DrillerDrag()
    {
        Animations?.SetCanClick(10, 1, true);
        Save(Tokens.DrillerDrag);
    }

    public void puzzle2AfterCompleted()
    {
        ZoomShots?.OpenNewZoomShot(17);
        Animations?.PlayAnimation(11, 0, false);
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
        Done(53);
        Save(Tokens.Puzzle2Completed);
    }

    // The deep shaft

    public void OnFishSolvingClueviwed()
    {
        BG3FishNumberSolving?.ClueViewed(0);
        Save(Tokens.FishClue);
    }

    public void OnFishSolvingCompleted()
    {
        ZoomShots?.OpenNewZoomShot(19, false);
        Animations?.PlayAnimation(13, 0, false);
        if (BaseHintManager?.GetHintClueObject(57) is { } clue) BaseHintManager.SelectedHint = clue;
        Save(Tokens.FishCompleted);
    }

    public void MinigameStarted() => CutsceanManager?.Dialogueonestarted();

    public void close() => ZoomShots?.CloseCurrentZoomShot();

    public void latercall() { }

    public void minigameclue()
    {
        Animations?.SetCanDragDrop(15, 1, true);
        Save(Tokens.MiniGameClue);
    }

    /// <summary>The closing ending: the last task, five progress steps, the closing scene at 3 s and the level's end at 8 s.</summary>
    public void MinigameDynamicstarted()
    {
        dynamicOn = true;
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
        for (int i = 0; i < ClosingProgressSteps; i++) Hub.ProgressManager?.SetProgressPercent();
        Invoke(nameof(cutsceanend), ClosingSceneDelaySeconds);
        Invoke(nameof(minigamelatercall), ClosingEndDelaySeconds);
        Save(Tokens.Closing);
    }

    public void cutsceanend() => CutsceanManager?.ended();

    public void minigamelatercall() => OnLevelCompleted();

    /// <summary>The continuing ending: the quiz closes as won and the way to the last chest opens.</summary>
    public void MinigameDynamicNotStarted()
    {
        dynamicOff = true;
        MiniGameManager?.MiniGameClose(true);
        ZoomShots?.OpenNewZoomShot(24);
        Animations?.PlayAnimation(15, 2, false);
        Save(Tokens.Continuing);
    }

    public void Puzzle3oncompleted()
    {
        ZoomShots?.OpenNewZoomShot(20);
        Animations?.PlayAnimation(14, 0, false);
        Done(62);
        Save(Tokens.Puzzle3Completed);
    }

    public void DynamicSolvingClueView()
    {
        dynamicsolving?.ClueViewed(0);
        Save(Tokens.DynamicClue);
    }

    public void dynamicsolvingcompleted()
    {
        ZoomShots?.OpenNewZoomShot(22);
        Done(74);
        Done(75);
        Animations?.PlayAnimation(16, 0, false);
        Save(Tokens.DynamicCompleted);
    }

    public void aftermovingpicedrag() => Inventory?.RemoveInventoryObject(16);

    public void afterpaintbrushclt() => Inventory?.RemoveInventoryObject(19);
}
