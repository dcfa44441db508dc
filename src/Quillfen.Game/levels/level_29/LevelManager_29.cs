namespace QF_Common.QF_Level_29;

/// <summary>
/// Level 29's story, the old sawmill at night: the foreman's strongbox (its code from the calendar and the photo)
/// holds the bunch of keys, the keys open the key cabinet's padlocks and its drawer, four lock pieces mend the back
/// door's lock, whose columns open the door, and the burning torch leads out into the woods. Each handler saves its
/// token first, then does its step; the replay rebuilds from the tokens what the framework does not keep itself.
/// The ending's cutscenes run in <see cref="Cutscene1"/> and <see cref="Cutscene2"/>.
/// </summary>
public sealed partial class LevelManager_29 : LevelScript
{
    public const float TaskDelaySeconds = 1.5f;

    /// <summary>A reload finishes the last task a little later than the live step.</summary>
    public const float ReplayLastTaskDelaySeconds = 2f;

    public const int PuzzlePieces = 4;

    public BaseHintManager? baseHintManager;

    /// <summary>Lock pieces placed on the back door's lock plate; rebuilt from the tokens.</summary>
    public int count;

    public PuzzleManager? puzzleManager;
    public GameObject? puzzleopenbtn;
    public GameObject? puzzleZsbtn;
    public GameObject? solvingopebbtn;
    public GameObject? keysolvingZSbtn;
    public BaseNumberSolving? baseNumberSolving;
    public SolvingManager? keysolving;
    public GameObject? Cutscene1;
    public GameObject? startingblackcanvas;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    public void showtask()
    {
        Save(Tokens.ShowTask);
        startingblackcanvas?.SetActive(false);
        Hub.TaskManager?.JustShowTask();
    }

    // Objects used up where they were put

    public void RemoveTorchinner() => Inventory?.RemoveInventoryObject(1);

    public void Remove_boxinner() => Inventory?.RemoveInventoryObject(9);

    public void RemoveStickinner() => Inventory?.RemoveInventoryObject(13);

    public void RemoveWoodinner() => Inventory?.RemoveInventoryObject(17);

    // The foreman's strongbox

    public void First_Clueviewed_numsolving()
    {
        Save(Tokens.FirstClue);
        baseNumberSolving?.ClueViewed(0);
    }

    public void Second_Clueviewed_numsolving()
    {
        Save(Tokens.SecondClue);
        baseNumberSolving?.ClueViewed(1);
    }

    public void afterCompleted_numSolving()
    {
        Save(Tokens.NumSolving);
        baseHintManager?.OnHintObjectSolved(25);
        Animations?.SetCanPlay(3, 0, true);
        ZoomShots?.OpenNewZoomShot(4);
    }

    // The key cabinet

    public void afterdrag_bunchofkeys()
    {
        Save(Tokens.BunchOfKeys);
        keysolvingZSbtn?.SetActive(false);
        solvingopebbtn?.SetActive(true);
        ZoomShots?.OpenNewZoomShot(19, true);
    }

    public void keysolvingsideclueviewed()
    {
        Save(Tokens.KeySideClue);
        keysolving?.ShowSolvingSideHint();
    }

    /// <summary>Called by the key solving itself when its padlocks hold their keys (or it was skipped).</summary>
    public void afterCompleted_keySolving()
    {
        Save(Tokens.KeySolving);
        baseHintManager?.CompleteGivenHints(40);
        Animations?.SetCanPlay(6, 0, true);
        ZoomShots?.OpenNewZoomShot(9, false);
    }

    // The back door's lock plate and its column puzzle

    public void afterdrag_puzzlepiece1() => CountPiece(Tokens.Piece1);

    public void afterdrag_puzzlepiece2() => CountPiece(Tokens.Piece2);

    public void afterdrag_puzzlepiece3() => CountPiece(Tokens.Piece3);

    public void afterdrag_puzzlepiece4() => CountPiece(Tokens.Piece4);

    /// <summary>Each piece counts once, however often its event comes, so a repeat cannot open the puzzle early.</summary>
    private void CountPiece(string token)
    {
        if (!Has(token)) count++;
        Save(token);
    }

    public void Allpuzzlepieces_drag()
    {
        Save(Tokens.AllPieces);
        if (count != PuzzlePieces) return;
        ZoomShots?.CloseCurrentZoomShot();
        puzzleManager?.PuzzleOpen();
        puzzleopenbtn?.SetActive(true);
    }

    public void after_PuzzleCompleted()
    {
        Save(Tokens.Puzzle);
        baseHintManager?.CompleteGivenHints(31);
        puzzleopenbtn?.SetActive(false);
        puzzleZsbtn?.SetActive(false);
        Hub.InnerPanelManager?.OpenNewInnerPanel(1);
        Animations?.PlayAnimation(7, 0, true);
    }

    // Tasks and the way out

    public void ShowTaskOneCompleted()
    {
        Save(Tokens.TaskOne);
        ShowTaskLater(TaskDelaySeconds, 0, () => 1);
    }

    public void ShowTaskTwoCompleted()
    {
        Save(Tokens.TaskTwo);
        ShowTaskLater(TaskDelaySeconds, 1, () => 2);
    }

    public void ShowTaskThreeCompleted()
    {
        Save(Tokens.TaskThree);
        ShowTaskLater(TaskDelaySeconds, 2, () => -1);
    }

    public void CutscenedoorClick()
    {
        Save(Tokens.Door);
        Cutscene1?.SetActive(true);
    }
}
