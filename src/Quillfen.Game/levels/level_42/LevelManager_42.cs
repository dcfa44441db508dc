namespace QF_Common.QF_Level_42;

/// <summary>
/// Level 42's story at the fire station after dark: the tool cart's split search gives the hook, the dustbin moved
/// and the hook hung on the ladder open the climb to the upstairs window, and upstairs the locker box's lock, the
/// tilt maze on the chief's desk and the back door's lock lead out. Each handler saves its own name as its token;
/// the replay rebuilds what the framework does not keep.
/// </summary>
public sealed partial class LevelManager_42 : LevelScript
{
    public const float TaskTwoDelay = 1.5f;

    public BaseHintManager? baseHintManager;
    public HiddenGameManager? hiddengamemanager;

    /// <summary>The split search's own hints, whose clues the replay marks found again.</summary>
    public BaseHiddenGameHintManager? hiddenGameHintManager;

    public BaseNumberSolving? boxsolving;
    public BaseNumberSolving? doorsolving;

    /// <summary>How many of the two ladder steps (the dustbin moved, the hook hung) are done.</summary>
    public int count;

    public GameObject? minigameopenbtn;
    public GameObject? secondbgbtn;
    public GameObject? Closedwindow;
    public GameObject? openwindow;
    public GameObject? alphatextbtn;
    public GameObject? puzzleopenbtn;
    public GameObject? accesscardZsbtn;
    public GameObject? hiddengameopenbtn;
    public GameObject? ladderZsbtn;

    private BaseHintManager? Hints => baseHintManager;
    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    // Background 1: the station yard

    public void HiddengameCompleted()
    {
        Save(Tokens.HiddengameCompleted);
        hiddengameopenbtn?.SetActive(false);
        Hints?.CompleteGivenHints(45);
        Inventory?.MoveInventoryObjectToSlot(3, 0);
    }

    public void removebaginner() => Inventory?.RemoveInventoryObject(2);

    public void removehookinner() => Inventory?.RemoveInventoryObject(3);

    public void removetorchinner() => Inventory?.RemoveInventoryObject(5);

    public void dustbinmoved()
    {
        Save(Tokens.dustbinmoved);
        count++;
        thesetwothings_done();
    }

    public void hookdraggedinladder()
    {
        Save(Tokens.hookdraggedinladder);
        count++;
        ladderZsbtn?.SetActive(false);
        thesetwothings_done();
    }

    /// <summary>Saved after either ladder step; the climb opens only once both are done.</summary>
    public void thesetwothings_done()
    {
        Save(Tokens.thesetwothings_done);
        if (count == 2) LadderReady();
    }

    private void LadderReady()
    {
        alphatextbtn?.SetActive(false);
        minigameopenbtn?.SetActive(true);
        ladderZsbtn?.SetActive(false);
    }

    public void minigameCompleted()
    {
        Hints?.CompleteGivenHints(16);
        Save(Tokens.minigameCompleted);
        WindowOpened();
    }

    private void WindowOpened()
    {
        minigameopenbtn?.SetActive(false);
        secondbgbtn?.SetActive(true);
        Closedwindow?.SetActive(false);
        openwindow?.SetActive(true);
    }

    // Background 2: the locker room upstairs

    public void afterCompleted_boxsolving()
    {
        Save(Tokens.afterCompleted_boxsolving);
        Hints?.OnHintObjectSolved(29);
        Inventory?.RemoveInventoryObject(6);
        ZoomShots?.OpenNewZoomShot(6, false);
        Animations?.PlayAnimation(4, 0, false);
    }

    /// <summary>The box's code was read; a second reading saves nothing new.</summary>
    public void Boxsolving_Clueviewed()
    {
        Save(Tokens.Boxsolving_Clueviewed);
        boxsolving?.ClueViewed(0);
    }

    public void after_PuzzleCompleted()
    {
        Save(Tokens.after_PuzzleCompleted);
        Hints?.CompleteGivenHints(37);
        puzzleopenbtn?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(8);
        Animations?.PlayAnimation(7, 0, false);
    }

    public void Doorsolvingclueviewed()
    {
        Save(Tokens.Doorsolvingclueviewed);
        doorsolving?.ClueViewed(0);
    }

    public void afterCompleted_doorsolving()
    {
        Save(Tokens.afterCompleted_doorsolving);
        Hints?.OnHintObjectSolved(42);
        accesscardZsbtn?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(9, false);
        Animations?.PlayAnimation(8, 0, false);
    }

    public void afterlevelcompleted()
    {
        Save(Tokens.afterlevelcompleted);
        OnLevelCompleted();
    }

    // The tasks

    public void ShowTaskOneCompleted()
    {
        Save(Tokens.ShowTaskOneCompleted);
        Invoke(nameof(TaskOne), 0f);
    }

    public void ShowTaskTwoCompleted()
    {
        Save(Tokens.ShowTaskTwoCompleted);
        Invoke(nameof(TaskTwo), TaskTwoDelay);
    }

    public void ShowTaskThreeCompleted()
    {
        Save(Tokens.ShowTaskThreeCompleted);
        TaskThree();
    }

    public void TaskOne() => Hub.TaskManager?.ShowTaskCompleted(0, 1);

    public void TaskTwo() => Hub.TaskManager?.ShowTaskCompleted(1, 2);

    public void TaskThree() => Hub.TaskManager?.ShowTaskCompleted(2, -1);
}
