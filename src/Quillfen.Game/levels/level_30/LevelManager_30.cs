namespace QF_Common.QF_Level_30;

/// <summary>
/// Level 30's story in the village post office after closing: the torn postcard's four pieces give the postmaster's
/// cabinet its code and key, the stamp poster the stamp drawer's, whose oil frees the sorting-room door; in the sorting
/// room the torch shows the parcel chest's code on the dark wall, the chest's letters are searched, the desk lamp
/// shows the locker's code, and the sorting machine's two parts start the parcel board that frees the back-door key. Every handler does its step, then saves its token; the
/// replay rebuilds the rest from the tokens, the hint clues included.
/// </summary>
public sealed partial class LevelManager_30 : LevelScript
{
    /// <summary>All four pieces on the postcard: the counter has come down to this.</summary>
    public const int AllPieces = -4;

    /// <summary>Both machine parts fitted.</summary>
    public const int BothParts = -2;

    public const float ZoomShotDelay = 0.5f;

    /// <summary>The achievement the parcel chest once unlocked; the hub's call does nothing.</summary>
    public const int ChestAchievement = 36;

    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? NumberSolving;
    public BaseNumberSolving? SymbolSolvingBG2;
    public BaseNumberSolving? NumberSolvingBG2;
    public GameObject? CutScene;
    public BaseNumberSolving? NumberSolvingBG1;
    public GameObject? Dialougepanel;
    public GameObject? StartingText;

    /// <summary>Minus the number of machine parts fitted.</summary>
    public int PuzzleOpen;

    public PuzzleManager? PuzzleManager;

    /// <summary>Minus the number of postcard pieces placed.</summary>
    public int IsClueViewed;

    public HiddenGameManager? HiddenManager;
    public BaseHiddenGameHintManager? HintManagerHidden;
    public GameObject? StartingCanvasText;
    public GameObject? StartBlockCanvas;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    // The opening

    public void BlockCanvasOff()
    {
        BlockLifted();
        Save(Tokens.BlockCanvasOff);
    }

    private void BlockLifted()
    {
        StartBlockCanvas?.SetActive(false);
        CutScene?.SetActive(true);
    }

    public void CutSceneOff()
    {
        CutSceneEnded();
        Save(Tokens.CutSceneOff);
    }

    private void CutSceneEnded()
    {
        Dialougepanel?.SetActive(false);
        CutScene?.SetActive(false);
        StartingText?.SetActive(true);
    }

    public void TextOff()
    {
        StartingCanvasText?.SetActive(false);
        Save(Tokens.TextOff);
    }

    // The counter hall: the postcard and the postmaster's cabinet

    public void SolvingPiece1Drag() => PiecePlaced(Tokens.SolvingPiece1Drag);

    public void SolvingPiece2Drag() => PiecePlaced(Tokens.SolvingPiece2Drag);

    public void SolvingPiece3Drag() => PiecePlaced(Tokens.SolvingPiece3Drag);

    public void SolvingPiece4Drag() => PiecePlaced(Tokens.SolvingPiece4Drag);

    /// <summary>Each piece counts once, however often its event comes, so a repeat cannot carry the count past the postcard.</summary>
    private void PiecePlaced(string token)
    {
        if (!Has(token)) IsClueViewed--;
        IsclueViewedNumberSolving();
        Save(token);
    }

    public void IsclueViewedNumberSolving()
    {
        if (IsClueViewed != AllPieces) return;
        PostcardWhole();
        Save(Tokens.IsclueViewedNumberSolving);
    }

    private void PostcardWhole()
    {
        NumberSolving?.ClueViewed(0);
        CompleteClues(6);
    }

    public void NumberSolvingCompleted()
    {
        CabinetSolved();
        ZoomShots?.OpenNewZoomShot(3, ZoomShotDelay, false);
        Animations?.SetCanPlay(1, 0, true);
        Save(Tokens.NumberSolvingCompleted);
    }

    private void CabinetSolved() => Solved([9, 10], 8, 11, 10);

    // The counter hall: the stamp drawer

    public void SymbolSolvingBG1()
    {
        NumberSolvingBG1?.ClueViewed(0);
        Save(Tokens.SymbolSolvingBG1);
    }

    public void CustomSolvingCompleted()
    {
        StampDrawerSolved();
        ZoomShots?.OpenNewZoomShot(8, ZoomShotDelay, false);
        Animations?.SetCanPlay(3, 0, true);
        Save(Tokens.CustomSolvingCompleted);
    }

    private void StampDrawerSolved() => Solved([14, 15], 13, 16, 15);

    // The sorting room: the dark wall, the parcel chest and its letters

    public void SymbolSolvingClueViewed()
    {
        SymbolSolvingBG2?.ClueViewed(0);
        Save(Tokens.SymbolSolvingClueViewed);
    }

    public void SymbolSolvingCompleted()
    {
        ChestSolved();
        ZoomShots?.OpenNewZoomShot(12, ZoomShotDelay, false);
        Animations?.SetCanPlay(6, 0, true);
        Save(Tokens.SymbolSolvingCompleted);
    }

    private void ChestSolved() => Solved([38, 39], 37, 40, 39);

    public void HiddenGameCompleted()
    {
        CompleteClues(37, 40);
        Hub.InventoryObjectManager?.MoveInventoryObjectToSlot(7, 0);
        Save(Tokens.HiddenGameCompleted);
        Hub.UnlockAchievementById(ChestAchievement);
    }

    // The sorting room: the parcel locker

    public void NumberSolvingClueviewed()
    {
        NumberSolvingBG2?.ClueViewed(0);
        Save(Tokens.NumberSolvingClueviewed);
    }

    public void NumberSolvingCompletedBG2()
    {
        LockerSolved();
        ZoomShots?.OpenNewZoomShot(15, ZoomShotDelay, false);
        Animations?.SetCanPlay(8, 0, true);
        Save(Tokens.NumberSolvingCompletedBG2);
    }

    private void LockerSolved() => Solved([44, 45], 43, 46, 45);

    // The sorting machine and its parcel board

    public void PuzzleInt1() => PartFitted(Tokens.PuzzleInt1);

    public void PuzzleInt2() => PartFitted(Tokens.PuzzleInt2);

    /// <summary>Each part counts once, as each piece does.</summary>
    private void PartFitted(string token)
    {
        if (!Has(token)) PuzzleOpen--;
        PuzzleOpened();
        Save(token);
    }

    public void PuzzleOpened()
    {
        if (PuzzleOpen != BothParts) return;
        PuzzleManager?.PuzzleOpen();
        PointNext(50, 53);
        Save(Tokens.PuzzleOpened);
    }

    public void PuzzleCompleted()
    {
        Animations?.PlayAnimation(10, 0, true);
        Save(Tokens.PuzzleCompleted);
    }

    // Things taken into the bar

    public void PuzzlePiece1Inventory()
    {
        PointNext(50, 52);
        Save(Tokens.PuzzlePiece1Inventory);
    }

    public void KeyInventory()
    {
        PointNext(27, 29);
        Save(Tokens.KeyInventory);
    }

    public void BatteryInventory()
    {
        PointNext(30, 34);
        Save(Tokens.BatteryInventory);
    }

    public void RemoteInventory()
    {
        PointNext(35, 55);
        Save(Tokens.RemoteInventory);
    }

    // Tasks and the end

    public void TaskCompleted1()
    {
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
        Save(Tokens.TaskCompleted1);
    }

    public void TaskCompleted2()
    {
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
        Save(Tokens.TaskCompleted2);
    }

    public void TaskCompleted3()
    {
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
        Save(Tokens.TaskCompleted3);
    }

    public void OnlevelCompleted() => OnLevelCompleted();

    // Helpers: the wording of the level's tables

    /// <summary>A lock opened: its clues done, its close-up's clue leading on to <paramref name="next"/>, and <paramref name="selected"/> the hint's clue.</summary>
    private void Solved([LevelId(LevelIdKind.CompletedClue)] int[] done, [LevelId(LevelIdKind.Clue)] int closeUp, [LevelId(LevelIdKind.Clue)] int next, [LevelId(LevelIdKind.Clue)] int selected)
    {
        CompleteClues(done);
        PointNext(closeUp, next);
        Select(selected);
    }

    private void Select([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (BaseHintManager is { } hints) hints.SelectedHint = hints.GetHintClueObject(clue);
    }
}
