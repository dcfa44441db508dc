/*
 * Turns the scene's events into saved progress, hint changes and newly opened views. A typical
 * step method saves its token, changes clues and objects, then opens the next zoom shot and passes
 * an animation step to Allow. Helpers such as ComputerSolved hold the lasting state change alone,
 * without the save or the zoom shot, so the state can be rebuilt without repeating either.
 * ObjectCollected and Istask are the only progress kept in this class's own fields here; the rest
 * lives in the clues, scene objects and managers, which are reached through null checks.
 */
using Quillfen.Engine.Animation;

namespace QF_Common.QF_Level_;

/// <summary>
/// Level 39's story: six number locks, a spider-disk and a card-swap puzzle, the split hidden-object game whose finds
/// fill the bag, the bag's object that fixes the computer, the three finds that complete one clue together, and the
/// hammer scene with its two ways through. Each step saves its own name as its token; the replay rebuilds the state.
/// </summary>
public sealed partial class LevelManager_39 : LevelScript
{
    /// <summary>The progress total once the hammer scene is through.</summary>
    public const int HammerProgressTotal = 33;

    /// <summary>The three finds count down from 0; all three taken is this.</summary>
    public const int AllObjectsCollected = -3;

    public const string HammerDoneText = "QF_L39_Inner_8";
    public const float LastTaskDelay = 0.4f;
    public const float ZoomShotDelay = 0.5f;

    /// <summary>The hint clues the hammer's other way completes together.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] ListA = [52, 53, 54, 55, 56, 57];

    /// <summary>The hint clues the hammer's three blows complete together.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] ListB =
        [58, 59, 60, 61, 62, 63, 64, 65, 66, 67, 68, 69, 70, 71, 72, 73, 74, 75, 76, 77, 78, 79, 80, 81, 82, 83, 84];

    public BaseHintManager? BaseHintManager;
    public BaseHiddenObjectManager? HiddenObjectManager;
    public HiddenObjectBagManager? hiddenObjectbagManager;
    public BaseHiddenObjectManager? HiddengameObject;
    public HiddenGameManager? HiddenGameManager;
    public BaseHiddenGameHintManager? BaseHiddenGameHintManager;
    public BaseNumberSolving? TriangleSolving;
    public BaseNumberSolving? PyrimedSolving;
    public BaseNumberSolving? ComputerSolvingClueViewed;
    public BaseNumberSolving? BoxSolvingClueViewed;
    public BaseNumberSolving? ArrowSolvingClueViewed;
    public BaseNumberSolving? LastBGNumberSolving;
    public GameObject?[] ZSButtons = [];
    public GameObject?[] DynamicButtons = [];
    public GameObject?[] ZSButtonComputerClick = [];
    public Animator? Animation1;
    public Animator? Animation2;
    public GameObject? ButtonFalseHidden;
    public GameObject? TriangleClueZS;
    public GameObject? ComputerClue;
    public GameObject? PyrimedClue;
    public GameObject? ZSBG3Button;
    public GameObject? Buttonfalse;
    public GameObject? HammerHide;

    /// <summary>Counts down once for each of the hammer, the drawer paper and the book.</summary>
    public int ObjectCollected;

    /// <summary>The first task has been shown.</summary>
    public bool Istask;

    /// <summary>
    /// Looked up on the Hub at each use, so no copy can go stale; when it is null, the calls made
    /// through it are skipped.
    /// </summary>
    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    /// <summary>
    /// After the replay, a level seen for the first time shows its first task once. It waits for the level to be
    /// bound: before that a chapter entered for the first time has no save folder yet, and the token would be lost.
    /// </summary>
    protected override void Start()
    {
        // The base start runs first because Istask is tested straight after it: a replay that has
        // set the flag by then keeps the task from showing twice.
        base.Start();
        if (!Istask) StartCoroutine(ShowFirstTask());
    }

    /// <summary>
    /// Checks once a frame while a level manager exists and is unbound. With no such manager the
    /// pattern does not match, so the task shows at once. The token is saved last, after the wait
    /// it depends on.
    /// </summary>
    private System.Collections.IEnumerator ShowFirstTask()
    {
        while (Hub.MainContainerLevelManager is { IsBound: false }) yield return null;
        Hub.TaskManager?.JustShowTask();
        Istask = true;
        Save(Tokens.Istask123);
    }

    // The solvings and puzzles: each opens what it guarded

    public void SolvingCompletedBG1ZS8()
    {
        Save(Tokens.SolvingCompletedBG1ZS8);
        ComputerSolved();
        ZoomShots?.OpenNewZoomShot(4, false);
        Allow(3, 0);
    }

    /// <summary>
    /// The number locks share one pattern around a parent clue n: complete n+1 and n+2, point n to
    /// n+3, select n+2. Here n is 9, so 10 and 11 complete, 9 leads to 12 and 11 is selected. The
    /// triangle uses 26, the pyramid 30, the box 39, the metal door 48 and the metal drawer 65.
    /// </summary>
    private void ComputerSolved()
    {
        ComputerClue?.SetActive(false);
        CompleteClues(10, 11);
        PointNext(9, 12);
        Select(11);
    }

    /// <summary>
    /// Unlike the number locks, the puzzle closes its own zoom shot first and opens the next one
    /// with the 0.5 delay.
    /// </summary>
    public void PuzzleCompletedBG1()
    {
        Save(Tokens.PuzzleCompletedBG1);
        SpiderBoxOpened();
        ZoomShots?.CloseCurrentZoomShot();
        ZoomShots?.OpenNewZoomShot(2, ZoomShotDelay);
        Allow(1, 0);
    }

    private void SpiderBoxOpened()
    {
        CompleteClues(1);
        PointNext(0, 2);
    }

    /// <summary>
    /// The achievement is unlocked here and not in HiddenGameFound, so running the helper alone
    /// rebuilds the state without unlocking it again.
    /// </summary>
    public void HiddengameCompleted()
    {
        Save(Tokens.HiddengameCompleted);
        HiddenGameFound();
        Hub.UnlockAchievementById(36);
    }

    /// <summary>
    /// Completing clue 5 is what lets SpecialObjectOpen through later. The finds added to the UI
    /// here are taken out again by WireFixed, so the two must run in that order.
    /// </summary>
    private void HiddenGameFound()
    {
        ButtonFalseHidden?.SetActive(false);
        CompleteClues(3, 4, 5);
        HiddenObjectManager?.AddAllHiddenObjectToUI();
    }

    public void TriangleSolvingCompleted()
    {
        Save(Tokens.TriangleSolvingCompleted);
        TriangleSolved();
        ZoomShots?.OpenNewZoomShot(7, false);
        Allow(8, 0);
    }

    private void TriangleSolved()
    {
        TriangleClueZS?.SetActive(false);
        CompleteClues(27, 28);
        PointNext(26, 29);
        Select(28);
    }

    /// <summary>
    /// Leads clue 26 to 30, the pyramid's parent clue, where TriangleSolved had led it to 29. Run
    /// in the other order, the link would end at 29.
    /// </summary>
    public void TraiangleSolvingClick()
    {
        Save(Tokens.TraiangleSolvingClick);
        PointNext(26, 30);
    }

    /// <summary>
    /// Reports entry 0 to the lock as viewed. The other methods that call ClueViewed work the same
    /// way, each on its own lock.
    /// </summary>
    public void TrianglesolvingClueViewed()
    {
        Save(Tokens.TrianglesolvingClueViewed);
        TriangleSolving?.ClueViewed(0);
    }

    public void PyrimedSolvingClueViewed()
    {
        Save(Tokens.PyrimedSolvingClueViewed);
        PyrimedSolving?.ClueViewed(0);
    }

    public void PyrimedSolvingCompleted()
    {
        Save(Tokens.PyrimedSolvingCompleted);
        PyramidSolved();
        ZoomShots?.OpenNewZoomShot(8, false);
        Allow(9, 0);
    }

    private void PyramidSolved()
    {
        PyrimedClue?.SetActive(false);
        CompleteClues(31, 32);
        PointNext(30, 33);
        Select(32);
    }

    /// <summary>
    /// The state changes and the bag's process ends before the zoom shots change: the current one
    /// closes, then shot 9 opens after the delay.
    /// </summary>
    public void ComputerWireFixed()
    {
        Save(Tokens.ComputerWireFixed);
        WireFixed();
        hiddenObjectbagManager?.OnHiddenBagProcessCompleted();
        ZoomShots?.CloseCurrentZoomShot();
        ZoomShots?.OpenNewZoomShot(9, ZoomShotDelay);
        Allow(10, 0);
    }

    /// <summary>
    /// The length test covers the array's empty default, and the null check an unfilled entry. Clue
    /// 35 is both completed and pointed to 9, the computer lock's parent clue, so the chain runs on
    /// from the wire to the lock.
    /// </summary>
    private void WireFixed()
    {
        if (ZSButtonComputerClick.Length > 0) ZSButtonComputerClick[0]?.SetActive(false);
        PointNext(35, 9);
        CompleteClues(8, 37, 35, 36);
        HiddenObjectManager?.RemoveAllHiddenObjectFromUI();
    }

    public void ComputerSolvingClueViewedFN()
    {
        Save(Tokens.ComputerSolvingClueViewedFN);
        ComputerSolvingClueViewed?.ClueViewed(0);
    }

    /// <summary>
    /// The water bottle's clue belongs to the box lock, despite the different names.
    /// </summary>
    public void WaterBottleClueViewed()
    {
        Save(Tokens.WaterBottleClueViewed);
        BoxSolvingClueViewed?.ClueViewed(0);
    }

    public void BoxSolvingCompleted()
    {
        Save(Tokens.BoxSolvingCompleted);
        BoxSolved();
        ZoomShots?.OpenNewZoomShot(11, false);
        Allow(11, 0);
    }

    private void BoxSolved()
    {
        CompleteClues(40, 41);
        PointNext(39, 42);
        Select(41);
    }

    public void ClueViewedArrow()
    {
        Save(Tokens.ClueViewedArrow);
        ArrowSolvingClueViewed?.ClueViewed(0);
    }

    public void MetalDoorOpen()
    {
        Save(Tokens.MetalDoorOpen);
        MetalDoorOpened();
        ZoomShots?.OpenNewZoomShot(15, false);
        Allow(13, 0);
    }

    private void MetalDoorOpened()
    {
        CompleteClues(49, 50);
        PointNext(48, 51);
        Select(50);
    }

    public void LastBGNumberSolving1234()
    {
        Save(Tokens.LastBGNumberSolving1234);
        LastBGNumberSolving?.ClueViewed(0);
    }

    public void MetalDrawerOpen()
    {
        Save(Tokens.MetalDrawerOpen);
        MetalDrawerOpened();
        ZoomShots?.OpenNewZoomShot(16, false);
        Allow(14, 0);
    }

    private void MetalDrawerOpened()
    {
        CompleteClues(66, 67);
        PointNext(65, 68);
        Select(67);
    }

    /// <summary>
    /// Leads to the same zoom shot 18 as LockRelease, but passes step 0 of animation 16 where that
    /// passes step 1. Its one clue is completed in place, with no helper.
    /// </summary>
    public void PuzzleCompletedBG3()
    {
        Save(Tokens.PuzzleCompletedBG3);
        CompleteClues(53);
        ZoomShots?.CloseCurrentZoomShot();
        ZoomShots?.OpenNewZoomShot(18, ZoomShotDelay);
        Allow(16, 0);
    }

    public void LockRelease()
    {
        Save(Tokens.LockRelease);
        ZoomShots?.CloseCurrentZoomShot();
        ZoomShots?.OpenNewZoomShot(18, ZoomShotDelay);
        LockReleased();
    }

    /// <summary>
    /// Marks animation 17 as done directly instead of playing it; when it isn't found, only the
    /// step of animation 16 is passed on.
    /// </summary>
    private void LockReleased()
    {
        Allow(16, 1);
        if (Animations?.FindAnimations(17) is { } animation) animation.IsDone = true;
    }

    // The hammer scene's two ways through (called by the hammer)

    /// <summary>The hammer was put away before the wall broke: the way on opens without it.</summary>
    public void AnimationDone()
    {
        Hub.ShowAlphaText(HammerDoneText);
        Save(Tokens.AnimationDone);
        HammerPutAway();
    }

    /// <summary>
    /// Marks the hammer's breaking step as done without a blow, then swaps the scene over: the
    /// first three zoom-shot buttons show, the hammer hides, and dynamic buttons 0 and 1 give way
    /// to 2 and 3. Clues 87, 88 and 17 are reopened because this way still has the paper to
    /// collect; PaperCollected completes those same three.
    /// </summary>
    private void HammerPutAway()
    {
        if (Animations?.FindAnimationTypes(HammerDrag.HammerAnimation, HammerDrag.BreakStep) is { } blow) blow.IsDone = true;
        Show(ZSButtons, 0, 1, 2);
        HammerHide?.SetActive(false);
        if (Animation1 is not null) Animation1.enabled = true;
        if (Animation2 is not null) Animation2.enabled = false;
        foreach (int clue in ListA) Hub.BaseHintManager?.CompleteGivenHints(clue);
        CompleteClues(56, 54);
        ReopenClues(87, 88, 17);
        Hide(DynamicButtons, 0, 1);
        Show(DynamicButtons, 2, 3);
    }

    /// <summary>Three blows broke the wall.</summary>
    public void HammerClickCompleted()
    {
        Save(Tokens.HammerClickCompleted);
        WallBroken();
    }

    /// <summary>
    /// ListB covers clues 58 to 84. Clue 57 is in neither that list nor the calls around it, so
    /// this method leaves it as it was and points clue 52 to it as the next hint. HammerPutAway, in
    /// contrast, completes 57 through ListA and leaves the progress total alone.
    /// </summary>
    private void WallBroken()
    {
        SetProgressTotal();
        CompleteClues(17);
        foreach (int clue in ListB) Hub.BaseHintManager?.CompleteGivenHints(clue);
        CompleteClues(67, 66, 56, 54, 53);
        PointNext(52, 57);
    }

    // The bag

    /// <summary>The bag opens for its objects once the hidden-object game is done (clue 5).</summary>
    public void SpecialObjectOpen()
    {
        if (!IsDone(5)) return;
        Save(Tokens.SpecialObjectOpen);
        hiddenObjectbagManager?.OnHiddenPageProcessStarted();
    }

    /// <summary>
    /// Ends the bag's process without touching clues or zoom shots; ComputerWireFixed makes the
    /// same call as part of its larger step.
    /// </summary>
    public void SpecialObjectCompleted()
    {
        Save(Tokens.SpecialObjectCompleted);
        hiddenObjectbagManager?.OnHiddenBagProcessCompleted();
    }

    public void BG3Buttonenabled()
    {
        Save(Tokens.BG3Buttonenabled);
        Bg3ButtonShown();
    }

    /// <summary>
    /// Swaps the two buttons: the real one appears as the false one goes.
    /// </summary>
    private void Bg3ButtonShown()
    {
        ZSBG3Button?.SetActive(true);
        Buttonfalse?.SetActive(false);
    }

    // The three finds: the third completes their clue

    public void HammerCollected() => Found(Tokens.HammerCollected);

    public void DrawerPaper() => Found(Tokens.DrawerPaper);

    public void BookCollected() => Found(Tokens.BookCollected);

    /// <summary>
    /// The find's token is saved before the count, so on the third find it comes ahead of the
    /// HintCompleted token.
    /// </summary>
    private void Found(string token)
    {
        Save(token);
        CountFind();
    }

    /// <summary>
    /// Counts 0, -1, -2, -3 and tests after each step, so only the third find passes. A fourth call
    /// would give -4 and match nothing, which is why each find must be counted once.
    /// </summary>
    private void CountFind()
    {
        ObjectCollected--;
        HintCompleted();
    }

    /// <summary>
    /// Does nothing, and saves nothing, at any count other than -3, so it can be called early
    /// without effect.
    /// </summary>
    public void HintCompleted()
    {
        if (ObjectCollected != AllObjectsCollected) return;
        Save(Tokens.HintCompleted);
        CompleteClues(17);
    }

    public void BagColletced()
    {
        Save(Tokens.BagColletced);
        CompleteClues(38);
    }

    /// <summary>
    /// Closes the clues that HammerPutAway reopened. Clue 17 is also completed by the third find
    /// and by the broken wall.
    /// </summary>
    public void PaperCollected()
    {
        Save(Tokens.PaperCollected);
        CompleteClues(17, 87, 88);
    }

    // Tasks and the end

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

    /// <summary>
    /// Nothing is saved yet at this point. Invoke finds its target by name, so DelayTAsk must keep
    /// a signature without parameters.
    /// </summary>
    public void TaskCompleted3() => Invoke(nameof(DelayTAsk), LastTaskDelay);

    /// <summary>
    /// Passes -1 where the first two tasks pass the index of the next one, since task 2 is the last
    /// of the three.
    /// </summary>
    public void DelayTAsk()
    {
        Save(Tokens.TaskCompleted3);
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
    }

    public void LevelCompleted() => OnLevelCompleted();

    // The objects that redirect the hints of the clues they answer

    public void PowderInventory() => Rewire(Tokens.PowderInventory, 78, 80);

    public void LSizeMetalInventory() => Rewire(Tokens.LSizeMetalInventory, 78, 81);

    public void RoundSizeMetalInventory() => Rewire(Tokens.RoundSizeMetalInventory, 78, 82);

    public void RubberBandInventory() => Rewire(Tokens.RubberBandInventory, 78, 83);

    public void MatchBoxInventory() => Rewire(Tokens.MatchBoxInventory, 77, 84);

    public void SolvingClueViewedredirectHint() => Rewire(Tokens.SolvingClueViewedredirectHint, 44, 48);

    /// <summary>
    /// Four of the objects redirect the same clue 78, to 80, 81, 82 or 83, so the object taken last
    /// decides where it leads. The match box redirects 77 to 84, and the viewed clue 44 to 48.
    /// </summary>
    private void Rewire(string token, [LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        Save(token);
        PointNext(clue, next);
    }

    /// <summary>
    /// Sets the same total of 33 as WallBroken, but saves no token of its own.
    /// </summary>
    public void ProgressBarissuse() => SetProgressTotal();

    private void SetProgressTotal()
    {
        if (Hub.ProgressManager is { } progress) progress.totalObjectCount = HammerProgressTotal;
    }

    // Helpers: the wording of the level's tables

    private bool IsDone([LevelId(LevelIdKind.Clue)] int clue) => Hub.BaseHintManager?.GetHintClueObject(clue) is { IsCompleted: true };

    /// <summary>
    /// The selection takes whatever the lookup returns, so a clue that comes back as null clears
    /// it; without a hint manager it stays unchanged.
    /// </summary>
    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (Hub.BaseHintManager is { } hints) hints.SelectedHint = hints.GetHintClueObject(clue);
    }

    /// <summary>
    /// Passes false as PlayAnimation's last argument, where Play passes true.
    /// </summary>
    private void Allow([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step) => Animations?.PlayAnimation(animation, step, false);

    private void Play([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step) => Animations?.PlayAnimation(animation, step, true);

    private static void Show(GameObject?[] objects, params int[] entries) => SetEntries(objects, true, entries);

    private static void Hide(GameObject?[] objects, params int[] entries) => SetEntries(objects, false, entries);

    /// <summary>
    /// The cast to uint checks both ends at once: -1 becomes 4294967295 and fails against any array
    /// length. Entries outside the array or left null are skipped, so the empty default arrays are
    /// simply passed over.
    /// </summary>
    private static void SetEntries(GameObject?[] objects, bool on, int[] entries)
    {
        foreach (int i in entries)
            if ((uint)i < (uint)objects.Length) objects[i]?.SetActive(on);
    }
}
