namespace QF_Common.QF_Level_46;

/// <summary>
/// Level 46's story: the altar's missing piece, the walk past the fire skulls that opens the tomb door, and in the
/// burial chamber the scribe's chest (its code on the papyrus), the mural's two pieces whose animals give the
/// sarcophagus code, and the sarcophagus opened. Each handler saves its token; the replay rebuilds from the tokens
/// what the framework does not keep itself. The opening runs in <see cref="QF_Common.QF2_Level_46.CutscneManager_46"/>.
/// </summary>
public sealed partial class LevelManager_46 : LevelScript
{
    public const float TaskDelaySeconds = 1f;
    public const float DoorDelaySeconds = 0.1f;

    /// <summary>The two mural clues (1 and 2) the drop step waits for.</summary>
    public const int MuralClues = 2;

    public BaseHintManager? hintManager_46;
    public InteractionState BG1PuzzleCompleted = new();
    public InteractionState BG1MinigameCompleted = new();
    public PuzzleChallengeScript? BG1unchallengeable;
    public BaseNumberSolving? BF2AlphabetSolving;
    public BaseNumberSolving? BG2SymptomSolving;
    public InteractionState DroppedPiece = new();
    public int clucviewcount;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    // The antechamber

    public void PuzzlepiecehasColected()
    {
        Animations?.SetCanDragDrop(2, 0, true);
        Save(Tokens.PuzzlepiecehasColected);
    }

    public void BG1PuzzlehasCompleted()
    {
        hintManager_46?.CompleteGivenHints(25);
        BG1PuzzleCompleted.SetInteractionState();
        Animations?.SetCanPlay(3, 0, true);
        ZoomShots?.OpenNewZoomShot(7);
    }

    public void BG1ItHasDroppedPlaythat() => Animations?.PlayAnimation(14, 0, true);

    public void BG1MiniGameHasComplted()
    {
        hintManager_46?.CompleteGivenHints(21);
        if (hintManager_46?.GetHintClueObject(22) is { } door) hintManager_46.SelectedHint = door;
        BG1MinigameCompleted.SetInteractionState();
        ZoomShots?.OpenNewZoomShot(7, DoorDelaySeconds);
        Save(Tokens.BG1MiniGameHasComplted);
    }

    public void BG1TimerChanllengeHas() => Save(Tokens.ChallengeShown);

    // The burial chamber

    public void BL2AlphabetClueviewd()
    {
        Save(Tokens.AlphabetClue);
        BF2AlphabetSolving?.ClueViewed(0);
    }

    public void BG2SymbolSolvingClueView()
    {
        Save(Tokens.SymbolClue0);
        BG2SymptomSolving?.ClueViewed(0);
    }

    public void BG2SymbolSolvingClueView1() => CountMuralClue(Tokens.SymbolClue1);

    public void BG2SymbolSolvingClueView2() => CountMuralClue(Tokens.SymbolClue2);

    /// <summary>Each mural clue counts once, however often its event comes, so a repeat cannot lock the drop step out.</summary>
    private void CountMuralClue(string token)
    {
        if (!Has(token)) clucviewcount++;
        Save(token);
    }

    public void BG2AfterDroppedTwopiecese()
    {
        if (clucviewcount != MuralClues) return;
        DroppedPiece.SetInteractionState();
        ZoomShots?.OpenNewZoomShot(17);
    }

    public void BG2AlphaSolvingHasCompleted()
    {
        Inventory?.RemoveInventoryObject(7, 0, true);
        Animations?.SetCanPlay(7, 0, true);
        ZoomShots?.OpenNewZoomShot(11, false);
    }

    public void BG2SympolSolvingHasCompleted()
    {
        Animations?.SetCanPlay(10, 0, true);
        ZoomShots?.OpenNewZoomShot(16, false);
    }

    // Tasks and the end

    public void TaskOneHasCompleted()
    {
        Save(Tokens.TaskOne);
        ShowTaskLater(TaskDelaySeconds, 0, () => 1);
    }

    public void TaskTwoHasCompleted()
    {
        Save(Tokens.TaskTwo);
        Hub.ChangeToBG(1, true);
        ShowTaskLater(TaskDelaySeconds, 1, () => 2);
    }

    public void TaskThreeHasCompleted()
    {
        Save(Tokens.TaskThree);
        ShowTaskLater(TaskDelaySeconds, 2, () => -1);
    }

    public void incresetheprogress()
    {
        for (int i = 0; i < 4; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    public void GameEnd() => OnLevelCompleted();
}
