namespace QF_Common.QF_Level_53;

/// <summary>
/// Level 53's story: the start canvas gives way to three tasks. A two-part search yields the key; two books dropped
/// into place open the shelf, whose eleven books arranged and the paper clue read unlock the piano; the piano, the
/// four-button order, the photo lock, the tablet and the star tracks each open a further close-up or animation. The
/// drawer's button goes once the knife and the paper are picked up, and the end dialogue ends the level.
/// </summary>
public sealed partial class LevelManager_53 : SceneServiceScript
{
    public const float TaskDelay = 1f;

    /// <summary>Books to drop, clues the piano needs, pick-ups that empty the drawer.</summary>
    public const int DropsNeeded = 2;
    public const int PianoCluesNeeded = 2;
    public const int DrawerPickUps = 2;

    [LevelId(LevelIdKind.InventoryObject)] public const int SearchReward = 8;
    [LevelId(LevelIdKind.InventoryPiece)] public const int SearchRewardPiece = 1;
    [LevelId(LevelIdKind.InventoryObject)] public const int PaperClue = 2;
    [LevelId(LevelIdKind.InventoryObject)] public const int Tablet = 13;
    [LevelId(LevelIdKind.InventoryObject)] public const int Spring = 6;
    [LevelId(LevelIdKind.ZoomShot)] public const int PianoOpens = 7;
    [LevelId(LevelIdKind.ZoomShot)] public const int TracksOpen = 11;
    [LevelId(LevelIdKind.ZoomShot)] public const int LockOpens = 14;
    [LevelId(LevelIdKind.ZoomShot)] public const int ButtonsOpen = 17;
    [LevelId(LevelIdKind.Animation)] public const int LockedOrder = 7;

    [LevelId(LevelIdKind.CompletedClue)] public static readonly int[] SearchClues = [25, 24];
    [LevelId(LevelIdKind.CompletedClue)] public static readonly int[] ShelfClues = [12, 9];
    [LevelId(LevelIdKind.CompletedClue)] public static readonly int[] PianoClues = [20, 21];
    [LevelId(LevelIdKind.CompletedClue)] public static readonly int[] LockClues = [48, 49];
    [LevelId(LevelIdKind.CompletedClue)] public const int ButtonsClue = 55;
    [LevelId(LevelIdKind.CompletedClue)] public const int TabletClue = 59;
    [LevelId(LevelIdKind.CompletedClue)] public const int TracksClue = 39;

    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? NumSolving;
    public BaseNumberSolving? numSolving;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? hiddenGameHint;
    public Piano? pianoSolving;
    public ClickOrderAnimator? colorSolving;
    public PhoneSolving? tabSolving;
    public Solved? bookSolving;
    public DragandDrop?[] onscript = [];
    public GameObject? EndingScene;
    public GameObject?[] puzzle1objectsToDeactivate = [];
    public GameObject?[] puzzle1objectsToEnable = [];
    public GameObject?[] PianoSolvingobjectsToDeactivate = [];
    public GameObject?[] PianoSolvingobjectsToEnable = [];
    public GameObject?[] TabSolvingobjectsToDeactivate = [];
    public GameObject?[] TabSolvingobjectsToEnable = [];
    public GameObject?[] NumSolvingobjectsToDeactivate = [];
    public GameObject?[] NumSolvingobjectsToEnable = [];
    public GameObject?[] ColorSolvingobjectsToDeactivate = [];
    public GameObject?[] ColorSolvingobjectsToEnable = [];
    public GameObject? startingCanvas;
    public GameObject? bookSolvingManager;
    public GameObject? PianoSolvingManager;
    public GameObject?[] pinoKeys = [];
    public GameObject? clueText;
    public GameObject? offSolvingManager;
    public GameObject? OnImage;
    public GameObject? onbookimage;
    public GameObject? offbookimage;
    public GameObject? offdrawZoomButton;
    public GameObject? KeyDropZs;
    public int dropCount = DropsNeeded;
    public int PinoClueViewed = PianoCluesNeeded;
    public int drawZoomOff = DrawerPickUps;

    /// <summary>The values each counter has counted: a value counts once, however often the scene passes it.</summary>
    public readonly HashSet<string> viewedValues = new(StringComparer.Ordinal);
    public readonly HashSet<string> droppedValues = new(StringComparer.Ordinal);
    public readonly HashSet<string> pickedValues = new(StringComparer.Ordinal);

    /// <summary>The paper clue was counted before the quit.</summary>
    public bool paperclueViewed;

    /// <summary>The end dialogue has finished.</summary>
    public bool isEndScene;

    /// <summary>An end dialogue cut short by a quit starts again as the level opens.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (SaveManager.LevelData.customSave.Count > 0 && Has(Tokens.OnEndScene) && !isEndScene) EndingScene?.SetActive(true);
    }

    // The start and the tasks

    public void GameStart()
    {
        startingCanvas?.SetActive(false);
        ShowCurrentTask();
        Save(Tokens.GameStart);
    }

    public void ShowCurrentTask() => Hub.TaskManager?.JustShowTask();

    public void ShowTask1Completed()
    {
        Save(Tokens.Task1);
        Invoke(nameof(Task1), TaskDelay);
    }

    public void ShowTask2Completed()
    {
        Save(Tokens.Task2);
        Invoke(nameof(Task2), TaskDelay);
    }

    public void ShowTask3Completed()
    {
        Save(Tokens.Task3);
        Task3();
        TabRemove();
    }

    public void Task1() => Hub.TaskManager?.ShowTaskCompleted(0, 1);
    public void Task2() => Hub.TaskManager?.ShowTaskCompleted(1, 2);
    public void Task3() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    // The search

    public void CollectitemFromHiddenGame()
    {
        ZoomShots?.CloseCurrentZoomShot();
        Inventory?.MoveInventoryObjectToSlot(SearchReward, SearchRewardPiece);
        foreach (int clue in SearchClues) CompleteHint(clue);
        KeyDropZs?.SetActive(false);
        Save(Tokens.HiddenGameCompleted);
    }

    // The shelf and the piano

    /// <summary>A book dropped into place; the second distinct one opens the shelf.</summary>
    public void BookDropped(string value)
    {
        if (!Counted(droppedValues, ref dropCount, value)) return;
        Save(value);
        if (dropCount == 0) OpenShelf();
        if (dropCount == 0) Save(Tokens.BookDropped);
    }

    private void OpenShelf()
    {
        bookSolvingManager?.SetActive(true);
        foreach (DragandDrop? drag in onscript)
            if (drag is not null) drag.enabled = true;
    }

    /// <summary>The arranged books and the paper clue, each counted once; both in, the piano unlocks.</summary>
    public void BookClueViewed(string value)
    {
        if (paperclueViewed && value == Tokens.Cluepaper) return;
        if (!Counted(viewedValues, ref PinoClueViewed, value)) return;
        Save(value);
        if (PinoClueViewed != 0) return;
        PianoSolvingManager?.SetActive(true);
        UnlockPiano();
        Save(Tokens.BookClueViewed);
    }

    private void UnlockPiano()
    {
        if (pianoSolving is not null)
        {
            pianoSolving.enabled = true;
            pianoSolving.Bookclueviewed = true;
        }
        foreach (GameObject? key in pinoKeys) key?.SetActive(true);
        clueText?.SetActive(false);
    }

    /// <summary>The knife and the paper picked up: the drawer's button goes.</summary>
    public void OffDrawZoomButton(string value)
    {
        if (!Counted(pickedValues, ref drawZoomOff, value)) return;
        Save(value);
        if (drawZoomOff != 0) return;
        offdrawZoomButton?.SetActive(false);
        Save(Tokens.OffDrawZoomButton);
    }

    /// <summary>Counts <paramref name="value"/> down from <paramref name="counter"/> unless it was counted before.</summary>
    private static bool Counted(HashSet<string> counted, ref int counter, string value)
    {
        if (!counted.Add(value)) return false;
        counter--;
        return true;
    }

    public void OffSolvingManager()
    {
        offSolvingManager?.SetActive(false);
        OnImage?.SetActive(true);
        foreach (int clue in ShelfClues) CompleteHint(clue);
        onbookimage?.SetActive(true);
        offbookimage?.SetActive(false);
        Save(Tokens.OffSolvingManager);
    }

    // The solvings

    public void PianoSolvingCompleted()
    {
        Switch(PianoSolvingobjectsToDeactivate, PianoSolvingobjectsToEnable);
        Rewire(19, 22);
        foreach (int clue in PianoClues) CompleteHint(clue);
        Animations?.SetCanPlay(3, 1, true);
        ZoomShots?.OpenNewZoomShot(PianoOpens, false);
        cluepaperRemove();
        Save(Tokens.PianoSolvingCompleted);
    }

    public void ColorSolvingCompleted()
    {
        Switch(ColorSolvingobjectsToDeactivate, []);
        CompleteHint(ButtonsClue);
        Switch([], ColorSolvingobjectsToEnable);
        Animations?.SetCanPlay(10, 1, true);
        ZoomShots?.OpenNewZoomShot(ButtonsOpen, false);
        Save(Tokens.ColorSolvingCompleted);
        Rewire(54, 56);
    }

    public void NumSolvingCompleted()
    {
        Switch(NumSolvingobjectsToDeactivate, []);
        foreach (int clue in LockClues) CompleteHint(clue);
        Switch([], NumSolvingobjectsToEnable);
        ZoomShots?.OpenNewZoomShot(LockOpens);
        Animations?.PlayAnimation(8, 1, true);
        Save(Tokens.NumSolvingCompleted);
        Rewire(47, 50);
    }

    public void TabSolvingCompleted()
    {
        Switch(TabSolvingobjectsToDeactivate, TabSolvingobjectsToEnable);
        CompleteHint(TabletClue);
        Animations?.PlayAnimation(12, 2, true);
        Save(Tokens.TabSolvingCompleted);
        Rewire(64, 60);
    }

    public void TabSolvingClueViewed()
    {
        tabSolving?.MakeClueViewed();
        Save(Tokens.TabSolvingClueViewed);
    }

    public void Puzzle1Completed()
    {
        Animations?.PlayAnimation(6, 1, false);
        ZoomShots?.OpenNewZoomShot(TracksOpen, false);
        CompleteHint(TracksClue);
        Switch(puzzle1objectsToDeactivate, puzzle1objectsToEnable);
        Save(Tokens.Puzzle1Completed);
        Rewire(38, 41);
    }

    public void OffFollowOrder()
    {
        if (Animations?.FindAnimations(LockedOrder) is { } order) order.FollowOrder = false;
        Save(Tokens.OffFollowOrder);
    }

    public void Levelprogress()
    {
        for (int i = 0; i < 4; i++) Hub.ProgressManager?.SetProgressPercent();
        Save(Tokens.Levelprogress);
    }

    /// <summary>Clue <paramref name="clue"/> becomes the hint and hints <paramref name="next"/> after it.</summary>
    private void Rewire([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (BaseHintManager?.GetHintClueObject(clue) is not { } hint) return;
        BaseHintManager.SelectedHint = hint;
        hint.NextHintID = next;
    }

    // Things used up

    public void cluepaperRemove() => Inventory?.RemoveInventoryObject(PaperClue, false);
    public void TabRemove() => Inventory?.RemoveInventoryObject(Tablet, false);
    public void SpringRemove() => Inventory?.RemoveInventoryObject(Spring, false);

    // The end

    public void OnEndScene()
    {
        if (isEndScene) return;
        EndingScene?.SetActive(true);
        Save(Tokens.OnEndScene);
    }

    /// <summary>The end dialogue finished or was skipped: the level ends.</summary>
    public override void OnLevelCompleted()
    {
        isEndScene = true;
        base.OnLevelCompleted();
    }

    /// <summary>The scene's own steps save their fixed token through this.</summary>
    public void AddCustomStringToSaveData(string value) => Save(value);
}
