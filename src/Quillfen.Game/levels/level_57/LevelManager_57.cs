using UTF;
using T = QF_Common.QF_Level_57.LevelManager_57.Tokens;

namespace QF_Common.QF_Level_57;

/// <summary>
/// Level 57's story: the clock tower's night. In the bell chamber two pairs of ropes come down from the beams and
/// two notes give the four hands of the tower clock, which opens its face. In the counting room below, the thief
/// who fell from the ladder is dragged into a chair and tied three times, the strongbox lock opens, the coins go
/// back into their boxes, and a splash of water wakes him for a talk; the closing cut-scene brings the watch.
/// </summary>
public sealed partial class LevelManager_57 : SceneServiceScript
{
    public const float TaskDelay = 1f;
    public const float RemoveLaterDelay = 1f;
    public const int ClockClueCount = 2;
    public const int RopePairCount = 2;
    public const int KnotCount = 3;

    [LevelId(LevelIdKind.InventoryObject)] public const int Knife = 2;
    [LevelId(LevelIdKind.InventoryObject)] public const int Pole = 20;
    [LevelId(LevelIdKind.InventoryObject)] public const int LockNote = 17;
    [LevelId(LevelIdKind.ZoomShot)] public const int ClockFace = 3;
    [LevelId(LevelIdKind.ZoomShot)] public const int Strongbox = 11;
    [LevelId(LevelIdKind.ZoomShot)] public const int CoinShelf = 19;
    [LevelId(LevelIdKind.CompletedClue)] public const int ClockClue = 6;
    [LevelId(LevelIdKind.CompletedClue)] public const int ClockFaceClue = 8;
    [LevelId(LevelIdKind.CompletedClue)] public const int DialogueClue = 28;
    [LevelId(LevelIdKind.CompletedClue)] public const int CoinsClue = 61;
    [LevelId(LevelIdKind.Animation)] public const int Thief = 4;
    [LevelId(LevelIdKind.Animation)] public const int WaterJug = 7;

    public HintManager_57? Hintmanager_57;
    public SolvingManager? BG1DragSolvignManager;
    public GameObject? BG1Solvignopener;
    public int BG1Ropegetcount;
    public int BG1DragSolvingClueCount;
    public DragandsetSG_57? BG1Solving;
    public List<GameObject?> BG2EnabletehUsefulButtons = new();
    public BaseNumberSolving? numsolvingmanager;

    /// <summary>Entry 0 the opening black canvas, entry 1 the closing cut-scene.</summary>
    public List<GameObject?> CutsceneandBlackcnvas = new();

    public List<string> texts = new();
    public LocalizeText? CharName;
    public LocalizeText? Dialog;
    public int CurrentCount;
    public AudioManager? audioManager;
    public GameObject? DialoguePanel;

    /// <summary>Entry 0 speaker 1's portrait, entry 1 speaker 2's.</summary>
    public List<GameObject?> CharactersImage = new();

    public GameObject? PourWaterZoom;
    public GameObject? ArrowDragobj;
    public PuzzleChallengeScript? PuzzleChallenge;
    public int RopeCollectingCount;
    public int tiecount;

    private GameObject? Entry(int index) => index < CutsceneandBlackcnvas.Count ? CutsceneandBlackcnvas[index] : null;

    // The opening

    public void BlackcanvasturOff()
    {
        Save(T.BlackCanvasEnded);
        Entry(0)?.SetActive(false);
        Hub.TaskManager?.JustShowTask();
    }

    // The bell chamber: the ropes and the clock

    /// <summary>A rope cut from the bell frame; the second one blunts the knife, which leaves the bar.</summary>
    public void BG1RopeHasCollectedCloseInner(string s)
    {
        Save(s);
        if (BG1Ropegetcount++ != 1) return;
        Inventory?.RemoveInventoryObject(Knife, 0, true);
        Save(T.RopesCloseInner);
    }

    /// <summary>A rope pulled down from the beams with the pole; after the second the pole goes back.</summary>
    public void BG1RopeRemoveinnerAfterCollectedTwo(string s)
    {
        RopeCollectingCount++;
        Save(s);
        if (RopeCollectingCount != RopePairCount) return;
        Save(T.CollectedTwo);
        Invoke(nameof(removelater), RemoveLaterDelay);
    }

    public void removelater() => Inventory?.RemoveInventoryObject(Pole, 0, true);

    /// <summary>One of the clock's two notes read; with both the clock takes turns.</summary>
    public void BG1DragSolvignClueview(string s)
    {
        if (BG1DragSolvingClueCount >= ClockClueCount) return;
        BG1DragSolvingClueCount++;
        Save(s);
        if (BG1DragSolvingClueCount == ClockClueCount) ClockCluesRead();
    }

    private void ClockCluesRead()
    {
        BG1Solving?.StopIntract(true);
        Save(T.ClockCluesViewed);
        if (BG1DragSolvignManager is not null) BG1DragSolvignManager.CanShowSolvingCanvas = true;
    }

    public void BG1DragSolvingHasCompleted()
    {
        Save(T.ClockSolved);
        Hintmanager_57?.OnHintObjectSolved(ClockClue);
        BG1Solvignopener?.SetActive(false);
        Animations?.SetCanPlay(0, 0, true);
        ZoomShots?.OpenNewZoomShot(ClockFace, false);
    }

    public void TaskOneHasCompleted() => Invoke(nameof(callatertaskoneHasCompleted), TaskDelay);

    public void callatertaskoneHasCompleted() => Hub.TaskManager?.ShowTaskCompleted(0, 1);

    // The counting room: the thief, the lock and the coins

    public void BG2EnableAllButtons()
    {
        Switch([], BG2EnabletehUsefulButtons);
        Save(T.ButtonsShown);
    }

    public void BG2Dargthepersonintothechair() => Animations?.PlayAnimation(Thief, 0, true);

    public void BG2AfterTiedtheman() => ThiefSeated();

    private void ThiefSeated()
    {
        Animations?.SetCanDragDrop(Thief, 2, true);
        Animations?.SetFollowOrder(Thief, false);
    }

    /// <summary>A knot tied round the thief; the third holds him.</summary>
    public void BG2manTiedsuccefully(string s)
    {
        tiecount++;
        Save(s);
        if (tiecount == KnotCount) Save(T.ThreeTied);
    }

    public void BG2mantiedPlayloop()
    {
        if (tiecount == KnotCount) Animations?.PlayAnimation(Thief, 5, true);
    }

    public void BG2solvignclueread()
    {
        numsolvingmanager?.ClueViewed(0);
        Save(T.LockClueRead);
    }

    /// <summary>The strongbox opens: the note with its code is spent, the lid may lift, and its close-up opens.</summary>
    public void BG2Solvingahascompelted()
    {
        Inventory?.RemoveInventoryObject(LockNote, 0, false);
        Animations?.SetCanPlay(8, 0, true);
        ZoomShots?.OpenNewZoomShot(Strongbox, false);
    }

    public void BG2PuzzleHasCompleted()
    {
        Hub.BaseHintManager?.CompleteGivenHints(CoinsClue);
        Animations?.SetCanPlay(10, 0, true);
        ZoomShots?.OpenNewZoomShot(CoinShelf);
    }

    // The talk and the end

    public void StarttheCuteness()
    {
        if (Animations?.FindAnimationTypes(WaterJug, 0) is not { IsDone: true }) return;
        BeginDialogue();
    }

    public void StarttheScenneinAnimationened()
    {
        ZoomShots?.CloseCurrentZoomShot();
        BeginDialogue();
    }

    private void BeginDialogue()
    {
        Save(T.DialogueStarted);
        DialoguePanel?.SetActive(true);
        StartCoroutine(DialogueRunAuto());
    }

    public void TasktwohasCompleted() => Invoke(nameof(Callatertasktwohascompelted), TaskDelay);

    public void Callatertasktwohascompelted() => Hub.TaskManager?.ShowTaskCompleted(1, 2);

    public void TaskthreeHasCompelted() => Invoke(nameof(CallatertaskThreeHasCompleted), TaskDelay);

    public void CallatertaskThreeHasCompleted()
    {
        Save(T.CutsceneStarted);
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
    }

    public void EnableTheCutscne()
    {
        Save(T.CutsceneStarted);
        Entry(1)?.SetActive(true);
    }

    public void SkiptheScenen() => OnLevelCompleted();
}
