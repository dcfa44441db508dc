namespace QF_Common.QF_Level_26;

/// <summary>
/// Level 26's three tutorials for a first-time player, each a canvas of pages closed one after another: the main
/// tutorial, the puzzle tutorial (its overlays sit on the puzzle frame's buttons, and the light-toggle board takes
/// no taps until it is finished) and the solving tutorial. Closing a tutorial's last page saves its token.
/// </summary>
public sealed class MainTutorialManager : Behaviour
{
    /// <summary>The zoom-shot close sound that a page turn plays.</summary>
    public const int PageTurnClip = 1;

    public bool isMainTutorialCompleted;
    public bool isPuzzleTutorialCompleted;
    public bool isSolvingTutorialCompleted;
    public bool isFirstPuzzleOpened;
    public BaseLevelManager? levelManager;
    public PuzzleManager? puzzleManager;
    public GameObject? mainTutorialObject;
    public GameObject? puzzleTutorialObject;
    public GameObject? solvingTutorialObject;
    public List<TutorialObjects> tutorialObjects = new();
    public List<TutorialObjects> puzzleTutorialObjects = new();
    public List<TutorialObjects> solvingTutorialObjects = new();
    public string mainTutorialSaveString = "";
    public string puzzleTutorialSaveString = "";
    public string solvingTutorialSaveString = "";
    public GameObject? resetOverlayTUT;
    public GameObject? freeHintOverlayTUT;
    public GameObject? paidHintOverlayTUT;
    public GameObject? skipOverlayTUT;
    public GameObject? walkthroughOverlayTUT;
    public QF1_Level_26.Puzzle_1.Manager? manager_Puzzle;
    public EngineEvent onMainTutorialComplete = new();

    protected override void Start()
    {
        foreach (TutorialObjects page in tutorialObjects.Concat(puzzleTutorialObjects).Concat(solvingTutorialObjects))
        {
            TutorialObjects p = page;
            p.closeButton?.onClick.AddListener(() => p.OnCloseButtonClicked.Invoke());
        }
    }

    protected override void OnEnable()
    {
        if (isMainTutorialCompleted) mainTutorialObject?.SetActive(false);
        if (isPuzzleTutorialCompleted) puzzleTutorialObject?.SetActive(false);
    }

    public void OnCloseButtonClicked(int index)
    {
        if (!TurnPage(tutorialObjects, index)) return;
        isMainTutorialCompleted = true;
        Finish(mainTutorialSaveString, mainTutorialObject);
        onMainTutorialComplete.Invoke();
    }

    public void OnPuzzleTutorialCloseButtonClicked(int index)
    {
        if (!TurnPage(puzzleTutorialObjects, index)) return;
        isPuzzleTutorialCompleted = true;
        levelManager?.AddCustomStringToSaveData(puzzleTutorialSaveString);
        if (manager_Puzzle is not null) manager_Puzzle.Canclick = true;
        puzzleTutorialObject?.SetActive(false);
    }

    public void OnSolvingTutorialCloseButtonClicked(int index)
    {
        if (!TurnPage(solvingTutorialObjects, index)) return;
        isSolvingTutorialCompleted = true;
        Finish(solvingTutorialSaveString, solvingTutorialObject);
    }

    /// <summary>The page turn: true when the last page was closed; else the page numbered one more shows alone.</summary>
    private bool TurnPage(List<TutorialObjects> pages, int index)
    {
        if (index < 0 || index > pages.Count - 1) return false;
        levelManager?.ZoomShotManager?.ZoomShotAudioManager?.StartPlayingAudio(PageTurnClip);
        if (index + 1 == pages.Count) return true;
        foreach (TutorialObjects page in pages) page.tutorialObject?.SetActive(page.index == index + 1);
        return false;
    }

    private void Finish(string token, GameObject? canvas)
    {
        levelManager?.AddCustomStringToSaveData(token);
        canvas?.SetActive(false);
    }

    public void EnableTutorialObject() => mainTutorialObject?.SetActive(true);
    public void DisableTutorialObject() => mainTutorialObject?.SetActive(false);
    public void EnableSolvingTutorialObject() => solvingTutorialObject?.SetActive(true);
    public void DisableSolvingTutorialObject() => solvingTutorialObject?.SetActive(false);
    public void DisablePuzzleTutorialObject() => puzzleTutorialObject?.SetActive(false);

    public void EnablePuzzleTutorialObject()
    {
        puzzleTutorialObject?.SetActive(true);
        SetPuzzleTutObjectsPosition();
        Debug.Log("Im Called");
    }

    /// <summary>Each overlay goes onto its button of the puzzle frame: reset, free hint, paid hint, skip, walkthrough.</summary>
    public void SetPuzzleTutObjectsPosition()
    {
        if (puzzleManager is not { } frame) return;
        Place(resetOverlayTUT, frame.ResetPuzzleButton);
        Place(freeHintOverlayTUT, frame.FreeHintButton);
        Place(paidHintOverlayTUT, frame.PaidHintButton);
        Place(skipOverlayTUT, frame.SkipButton);
        Place(walkthroughOverlayTUT, frame.WalkthroughButton);
    }

    private static void Place(GameObject? overlay, Quillfen.Engine.UI.Button? button)
    {
        if (overlay is null || button is null) return;
        System.Numerics.Vector3 at = button.transform.position;
        overlay.transform.position = new System.Numerics.Vector3(at.X, at.Y, 0f);
        Debug.Log("puzzOBJ Rect pos " + overlay.transform.position);
        Debug.Log("puzzOBJ Button pos " + at);
    }
}
