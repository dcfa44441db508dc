using System.Numerics;

namespace QF_Common.QF_Level_53;

/// <summary>
/// The book shelf: eleven books dragged onto their places. The eleventh placed finishes it: the books give way to
/// the arranged picture, the level counts the arrangement towards the piano, and the completion follows half a
/// second later. Which place a book took is decided by its allowed places, not judged here.
/// </summary>
public sealed class Solved : Behaviour
{
    public const int BooksToPlace = 11;
    public const float CompleteDelay = 0.5f;

    /// <summary>Within this distance of its own place a book counts as exactly placed (shelf units).</summary>
    public const float PlacedDistance = 50f;

    [LevelId(LevelIdKind.CompletedClue)] public static readonly int[] ShelfClues = [12, 9];

    public LevelManager_53? levelManager53;
    public List<GameObject?> gameObjects = new();
    public List<Transform?> targetPoints = new();
    public Vector3[] initialPositions = [];
    public DragandDrop?[] dragandDrop = [];
    public GameObject?[] skipGameobjects = [];
    public BaseHintManager? BaseHintManager;
    public bool allObjectsCorrectlyPlaced;
    public bool IsSideHintViewed;
    public GameObject? sideHint;
    public EngineEvent OnSideClueViewed = new();
    public EngineEvent OnCompleted = new();

    protected override void Awake()
    {
        initialPositions = [.. gameObjects.Select(b => b?.transform.localPosition ?? Vector3.Zero)];
        foreach (GameObject? book in gameObjects)
            if (book?.GetComponent<DragandDrop>() is { } drag) drag.isDropped = false;
    }

    protected override void OnEnable()
    {
        if (IsSideHintViewed) sideHint?.SetActive(true);
    }

    protected override void OnDisable() => sideHint?.SetActive(false);

    /// <summary>A book snapped: with all eleven placed the shelf is finished.</summary>
    public void DragArea()
    {
        int placed = 0;
        for (int i = 0; i < targetPoints.Count && i < gameObjects.Count; i++)
            if (gameObjects[i]?.GetComponent<DragandDrop>() is { isDropped: true }) placed++;
        if (placed != BooksToPlace) return;
        Invoke(nameof(Completed), CompleteDelay);
        Arranged();
        levelManager53?.BookClueViewed(QF_Level_53.LevelManager_53.Tokens.BookArranged);
    }

    public void Skip()
    {
        Arranged();
        foreach (int id in ShelfClues)
        {
            if (BaseHintManager?.GetHintClueObject(id) is not { } clue) continue;
            clue.IsCompleted = true;
            BaseHintManager.AddCompletedHints(id);
        }
        levelManager53?.BookClueViewed(QF_Level_53.LevelManager_53.Tokens.BookArranged);
        Invoke(nameof(Completed), CompleteDelay);
    }

    private void Arranged()
    {
        foreach (GameObject? o in skipGameobjects) o?.SetActive(true);
        foreach (GameObject? book in gameObjects) book?.SetActive(false);
    }

    public void Completed() => OnCompleted.Invoke();

    public void Reset()
    {
        for (int i = 0; i < gameObjects.Count && i < initialPositions.Length; i++)
            if (gameObjects[i] is { } book) book.transform.localPosition = initialPositions[i];
        foreach (DragandDrop? drag in dragandDrop) drag?.ResetDragAndDrop();
    }

    public void CheckObjectPlacementOnObjectPlaced()
    {
        allObjectsCorrectlyPlaced = CheckObjectPlacement();
        if (allObjectsCorrectlyPlaced) OnCompleted.Invoke();
    }

    /// <summary>Every book within reach of its own solution place; the first one too far answers false.</summary>
    public bool CheckObjectPlacement()
    {
        if (gameObjects.Count != targetPoints.Count)
        {
            Debug.LogError("[BookShelf] the books and their places are lists of different lengths");
            return false;
        }
        for (int i = 0; i < gameObjects.Count; i++)
            if (gameObjects[i] is not { } book || targetPoints[i] is not { } place || Vector3.Distance(book.transform.localPosition, place.localPosition) > PlacedDistance) return false;
        return true;
    }

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }
}
