namespace QF_Common.QF_Level_51;

/// <summary>
/// Level 51's story in the animal-research institute at night: the front office's two number locks (the tablet and
/// the photo, then the key close-up), the search of the shelf that gives the book, the bottle's panel, the push
/// puzzle; in the laboratory the statue clue that gives the computer's password and the rat maze. Tasks are done
/// through the scene's events; an end cut-scene with three lines ends the level.
/// </summary>
public sealed partial class LevelManager_51 : SceneServiceScript
{
    [LevelId(LevelIdKind.ZoomShot)] public const int KeyZoomShot = 3;
    [LevelId(LevelIdKind.InnerPanel)] public const int BottlePanel = 4;
    [LevelId(LevelIdKind.Clue)] public const int BottleClue = 39;
    [LevelId(LevelIdKind.CompletedClue)] public const int SearchClue = 12;
    [LevelId(LevelIdKind.CompletedClue)] public const int StatueClue = 82;

    public BaseHintManager? BaseHintManager;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? hiddenHintManager;
    public GameObject? locPanel;
    public GameObject? hiddenButton;
    public BaseNumberSolving? bg1NumSol;
    public BaseNumberSolving? bg2NumSol;
    public L51Bg2Key? bg2KeySol;
    public L51Bg2Clue? bg2ClueSol;
    public SolvingManager? clueSolManager;
    public GameObject? endCut;
    public GameObject?[] switchClue = new GameObject?[2];
    public int clueIndex;
    public GameObject?[] switchPuzzClue = new GameObject?[3];
    public int cluePuzzIndex;
    public PuzzleChallengeScript? puzzleChallenge;

    /// <summary>The level hub, for the boards that save their tokens through the script.</summary>
    public BaseLevelManager? BaseLevelManager => baseLevelManager;

    public void Level51SaveVariable(string variableName) => Save(variableName);

    public void LocaPanel()
    {
        Save(Tokens.LocalComp);
        locPanel?.SetActive(false);
        Hub.TaskManager?.JustShowTask();
    }

    public void KeyZoomClue()
    {
        Save(Tokens.Bg1KeyClue);
        bg2NumSol?.ClueViewed(0);
    }

    public void TabletClue()
    {
        Save(Tokens.TabClue);
        bg1NumSol?.ClueViewed(0);
    }

    public void PhotoClue()
    {
        Save(Tokens.PhotoClue);
        bg1NumSol?.ClueViewed(1);
    }

    public void BookCollect()
    {
        hiddenButton?.SetActive(false);
        BaseHintManager?.CompleteGivenHints(SearchClue);
        ZoomShots?.CloseCurrentZoomShot(false);
        Inventory?.MoveInventoryObjectToSlot(10, 1);
    }

    public void CloseCurrentZoom() => ZoomShots?.CloseCurrentZoomShot(false);

    public void BookClue()
    {
        Save(Tokens.BookClue);
        CapClickable();
    }

    private void CapClickable()
    {
        if (Inventory?.FindInventoryObjectCollectable(13, 1) is { } cap) cap.CanClick = true;
    }

    public void BottleInnerDrop()
    {
        Save(Tokens.BottleInner);
        BottleDropAllowed();
    }

    private void BottleDropAllowed()
    {
        if (Animations?.FindAnimationTypes(6, 1) is not { } step) return;
        step.CanDragDrop = true;
        step.CanShowText = true;
    }

    public void ReduceKeyZoomCol()
    {
        Save(Tokens.ReduceKeyCol);
        ReduceKeyCollectables();
    }

    /// <summary>
    /// One collectable less in the key close-up; none left, it takes no more taps and its hotspot goes quiet as the
    /// framework leaves an emptied close-up (a count already 0 only goes lower).
    /// </summary>
    private void ReduceKeyCollectables()
    {
        if (ZoomShots?.FindZoomShot(KeyZoomShot) is not { } zoom) return;
        zoom.NumberOfCollectableObjects--;
        if (zoom.NumberOfCollectableObjects != 0) return;
        zoom.CanClick = false;
        zoom.SetTriggerButtonState(false);
    }

    public void BottleInnerHintChange()
    {
        Save(Tokens.BottleInner39);
        BottleHint();
    }

    private void BottleHint()
    {
        if (Hub.InnerPanelManager?.FindInnerPanel(BottlePanel) is { } panel) panel.InnerPanelHintID = BottleClue;
        if (BaseHintManager?.GetHintClueObject(BottleClue) is { } clue) clue.CanClick = true;
    }

    // Things used up

    public void RemoveBg1TabPhotoInv()
    {
        Inventory?.RemoveInventoryObject(1);
        Inventory?.RemoveInventoryObject(4);
    }

    public void RemoveBg1BookInv() => Inventory?.RemoveInventoryObject(10);
    public void RemoveBg1CapInv() => Inventory?.RemoveInventoryObject(13);
    public void RemoveBg1BottleInv() => Inventory?.RemoveInventoryObject(9);
    public void RemoveBg1HardInv() => Inventory?.RemoveInventoryObject(5);
    public void DelCage() => Inventory?.RemoveInventoryObject(19);
    public void DelClue() => Inventory?.RemoveInventoryObject(23);

    public void Bg2KeyClueView()
    {
        Save(Tokens.KeyClueView);
        if (bg2KeySol is not null) bg2KeySol.clueView = true;
    }

    public void EndCut()
    {
        Save(Tokens.EndCutStart);
        endCut?.SetActive(true);
    }

    // The clue pages

    /// <summary>Two pages, one shown at a time.</summary>
    public void SwitchClue()
    {
        int next = clueIndex == 0 ? 1 : 0;
        Flip(switchClue, clueIndex, next);
        clueIndex = next;
    }

    /// <summary>Three pages in a cycle, one shown at a time.</summary>
    public void SwitchPuzzClue()
    {
        int next = (cluePuzzIndex + 1) % 3;
        Flip(switchPuzzClue, cluePuzzIndex, next);
        cluePuzzIndex = next;
    }

    private static void Flip(GameObject?[] pages, int shown, int next)
    {
        if ((uint)shown < (uint)pages.Length) pages[shown]?.SetActive(false);
        if ((uint)next < (uint)pages.Length) pages[next]?.SetActive(true);
    }
}
