using QF_Common.QF2_Level_26;

namespace QF_Common.QF_Level_26;

/// <summary>
/// Level 26's story: the meal of the kitchen (juice behind a coin-fed lock, coffee from the cycle-the-sets solving,
/// a seasoned salad, cut vegetables and a hidden-object game, three final drops) and the parlour (a lock, three
/// puzzle pieces for the light-toggle puzzle, the ice-cream solving). Each handler saves its token; counted steps
/// act on the exact call that reaches their threshold and rebuild their counters from the part tokens at start.
/// </summary>
public sealed partial class LevelManager_26 : LevelScript
{
    public const int CoinsToOpenJuice = 3;
    public const int CoffeeItems = 2;
    public const int Seasonings = 3;
    public const int Cuts = 4;
    public const int FinalDrops = 3;
    public const int PuzzlePieces = 3;
    public const int BG1Solvings = 2;

    /// <summary>The background-2 puzzle is worth six progress steps at once.</summary>
    public const int PuzzleProgressSteps = 6;

    public const float TaskDelaySeconds = 0.5f;

    public HintManager_26? hintManager_26;
    public BaseNumberSolving? baseNumbersolvingBg1;
    public GameObject? juiceSolvingBtn;
    public BG2TapSolving_26? BG1Coffesolving;
    public GameObject? BG1CoffeeSolvingBTN;
    public GameObject? BG1CoffeeLeverBTN;
    public GameObject? CollectTheFinalSalad;
    public GameObject? BG1VegCutted;
    public GameObject? BG1SaldCollectwithsaltmixed;
    public GameObject? CluZoomHide;
    public InteractionState HiddenGameCompletedState = new();
    public HiddenGameManager? BG1HiddenGamemanager;
    public int CoindragCount;
    public int CoffeMacking;
    public int finalDropCount;
    public int CuttingCount;
    public int Oilsaltpeperdropcount;
    public int SolvingCompletedCount;
    public BaseNumberSolving? BG2NumSolving;
    public GameObject? BG2NumsolvingOpener;
    public int PuzzlePieceDropCount;
    public InteractionState BG2PuzzleDropped = new();
    public PuzzleManager? BG2PuzzleManager;
    public SolvingManager? BG2IcecreamSolving;
    public BaseSwapManager? BG2SwapVertical_26;
    public QF1_Level_26.Puzzle_1.Manager? manager_Puzzle;
    public MainTutorialManager? tutorialManager;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    // Background 1: the juice

    public void BG1SolvingClueviewed()
    {
        ReadRecipe();
        Save(Tokens.Bg1SolvingClueviewed);
    }

    private void ReadRecipe()
    {
        baseNumbersolvingBg1?.ClueViewed(0);
        if (BG1Coffesolving is not { } coffee) return;
        coffee.IsClueViewed = true;
        if (coffee.SolvingManager is { } frame) frame.CanShowSolvingCanvas = true;
    }

    public void BG1CoinDragCount(string DraggedString)
    {
        Save(DraggedString);
        if (++CoindragCount != CoinsToOpenJuice) return;
        juiceSolvingBtn?.SetActive(true);
        Save(Tokens.CoinThreeHasDoneDoSolving);
    }

    public void BG1NumberSolvingCompleted()
    {
        SolvingCompletedCount++;
        Animations?.SetCanPlay(1, 4, true);
        ZoomShots?.OpenNewZoomShot(7, false);
        juiceSolvingBtn?.SetActive(false);
        if (SolvingCompletedCount == BG1Solvings) CluZoomHide?.SetActive(false);
        Save(Tokens.BG1JuiceSolvingHasCompleted);
    }

    // Background 1: the coffee

    public void BG1CoffeeIssideHintHasViewd()
    {
        if (BG1Coffesolving is not null) BG1Coffesolving.IssideHintHasViewd = true;
    }

    public void BG1GlassHasDropped()
    {
        Save(Tokens.BG1GlassHasDropped);
        Animations?.SetFollowOrder(1, false);
    }

    public void BG1CoffeandBeenHasDragged(string DargString)
    {
        Save(DargString);
        if (++CoffeMacking != CoffeeItems) return;
        BG1CoffeeSolvingBTN?.SetActive(true);
        Save(Tokens.BG1CoffeandBeenHasDragged);
    }

    public void BG1CoffeeSolvingHasCompleted()
    {
        if (++SolvingCompletedCount == BG1Solvings) CluZoomHide?.SetActive(false);
        BG1CoffeeLeverBTN?.SetActive(true);
        BG1CoffeeSolvingBTN?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(6, false);
        Save(LevelTokens_26.BG1CoffeeSolvingHasCompleted);
    }

    // Background 1: the salad, the cutting and the meal

    public void BG1OilandPeperSalt(string dragstring)
    {
        Save(dragstring);
        if (++Oilsaltpeperdropcount != Seasonings) return;
        BG1SaldCollectwithsaltmixed?.SetActive(true);
        Save(Tokens.BG1OilandPeperSalt);
    }

    public void BG1KneifHasDropped()
    {
        Animations?.SetFollowOrder(4, false);
        Save(Tokens.BG1KneifHasDropped);
    }

    public void BG1VegitableCuttingCount(string VegCutted)
    {
        Save(VegCutted);
        if (++CuttingCount == Cuts) Save(Tokens.BG1VegitableCuttedCount);
    }

    public void BG1CuttingForAnimation()
    {
        if (CuttingCount != Cuts) return;
        Inventory?.MoveInventoryObjectToSlot(25, 0);
        Animations?.PlayAnimation(4, 5, true);
    }

    public void BG1FinalInnerDropCount(string FinalDropString)
    {
        Save(FinalDropString);
        if (++finalDropCount != FinalDrops) return;
        CollectTheFinalSalad?.SetActive(true);
        Save(Tokens.BG1FinalInnerDropCount);
    }

    /// <summary>The vegetables are found: their four pieces come to the bar; the scene saves the game's token.</summary>
    public void HiddenGameCompleted()
    {
        Hub.BaseHintManager?.CompleteGivenHints(39);
        HiddenGameCompletedState.SetInteractionState();
        foreach (int item in HiddenGameItems) Inventory?.MoveInventoryObjectToSlot(item, 0);
        Hub.UnlockAchievementById(36);
    }

    // Background 2

    public void BG2NumSolvingClueHasViewd()
    {
        BG2NumSolving?.ClueViewed(0);
        Save(Tokens.BG2NumSolvingClueHasViewd);
    }

    /// <summary>The parlour's lock is open; the scene saves its token.</summary>
    public void BG2NumSolvingHasCompleted()
    {
        Animations?.SetCanPlay(9, 0, true);
        BG2NumsolvingOpener?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(10, false);
    }

    public void BG2PuzzlePieceDropCount(string DragString)
    {
        PuzzlePieceDropCount++;
        Save(DragString);
    }

    public void BG2AllPuzzlePiecesDragged()
    {
        if (PuzzlePieceDropCount != PuzzlePieces) return;
        BG2PuzzleDropped.SetInteractionState();
        ZoomShots?.CloseCurrentZoomShot();
        BG2PuzzleManager?.PuzzleOpen();
        Save(Tokens.BG2AllPuzzlePiecesDragged);
    }

    /// <summary>The board stored the token already; the six progress steps come once, with the first completion.</summary>
    public void BG2PuzzleHasCompleted()
    {
        Animations?.SetCanPlay(13, 0, true);
        ZoomShots?.OpenNewZoomShot(15, false);
        if (!_puzzleProgressAdded)
            for (int i = 0; i < PuzzleProgressSteps; i++) Hub.ProgressManager?.SetProgressPercent();
        _puzzleProgressAdded = true;
        Hub.BaseHintManager?.CompleteGivenHints(88);
        Save(LevelTokens_26.BG2PuzzleHasCompleted);
    }

    // A board saves its token before the level hears of the win, so the token cannot tell a first completion.
    private bool _puzzleProgressAdded;

    /// <summary>The ice-cream piece is in: the solving may open and swap; the scene saves its token.</summary>
    public void BG2SolvingpieceHasDropped()
    {
        AllowIceCream();
        ZoomShots?.OpenNewZoomShot(19, false);
        if (Hub.BaseHintManager is { } hints) hints.SelectedHint = hints.GetHintClueObject(79);
    }

    private void AllowIceCream()
    {
        if (BG2IcecreamSolving is not null) BG2IcecreamSolving.CanShowSolvingCanvas = true;
        if (BG2SwapVertical_26 is not null) BG2SwapVertical_26.CanSwap = true;
    }

    public void BG2IceCreamSolvingCompleted()
    {
        Save(LevelTokens_26.BG2IceCreamSolvingCompleted);
        Hub.BaseHintManager?.OnHintObjectSolved(81);
        Animations?.SetCanPlay(12, 0, true);
        ZoomShots?.OpenNewZoomShot(14, 0.1f);
    }

    // Tasks: tasks 0 to 2 in any order, each passing on to one not yet done; task 3 last

    public void ShowJuiceTask() => TaskStep(Tokens.taskonehasCompleted, nameof(callaterTask1));

    public void ShowCoffeeTask() => TaskStep(Tokens.tasktwohasCompleted, nameof(callaterTask2));

    public void Showthirdtask() => TaskStep(Tokens.taskthreehasCompleted, nameof(callaterTask3));

    public void Showfourthtask() => TaskStep(Tokens.taskfourthhasCompleted, nameof(callaterTask4));

    private void TaskStep(string token, string delayedCall)
    {
        Save(token);
        Invoke(delayedCall, TaskDelaySeconds);
    }

    public void callaterTask1() => Hub.TaskManager?.ShowTaskCompleted(0, NextTask(1, 2));
    public void callaterTask2() => Hub.TaskManager?.ShowTaskCompleted(1, NextTask(0, 2));
    public void callaterTask3() => Hub.TaskManager?.ShowTaskCompleted(2, NextTask(0, 1));
    public void callaterTask4() => Hub.TaskManager?.ShowTaskCompleted(3, -1);

    /// <summary>The first of the two other kitchen tasks not done yet, else the parlour's task.</summary>
    private int NextTask([LevelId(LevelIdKind.Task)] int first, [LevelId(LevelIdKind.Task)] int second) => !IsTaskDone(first) ? first : !IsTaskDone(second) ? second : 3;

    /// <summary>The way out is solved: its clue is done (a tap on the puzzle only opens it) and the level ends.</summary>
    public void LevelOnComplete()
    {
        Hub.BaseHintManager?.CompleteGivenHints(WayOutClue);
        OnLevelCompleted();
    }

    [LevelId(LevelIdKind.CompletedClue)]
    private const int WayOutClue = 71;

    /// <summary>The inventory objects the hidden-object game gives, in order.</summary>
    [LevelId(LevelIdKind.InventoryObject)]
    private static readonly int[] HiddenGameItems = [20, 21, 22, 23];
}
